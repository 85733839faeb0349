namespace Posy.Game.Scenes.DressMakeup;

/// <summary>The dress-up items and the stand-in that carries them to the girl; also the hand spa's strip rubber.</summary>
public sealed class Drag3 : ProxyDrag
{
    public const string StripRubber = "stripCollider";

    /// <summary>The girl's scale while no item is held.</summary>
    public const float FullLengthScale = 0.5179052f;

    public static readonly Vec3 FullLength = new(0.22f, 1.55f);

    private const float CloseUpScale = 0.655f;

    private static readonly Vec3 CloseUp = new(-0.13f, -0.91f);

    protected override ContactRow[] Starts { get; } =
    [
        new(Anything, Anything, (proxy, part) => Manager.ApplyDress(proxy, part)) { OnlyIf = (own, other) => own.Name == other.Name },
    ];

    protected override ContactRow[] Stays { get; } =
    [
        new(Named(StripRubber), Tagged(Tags.Strip2), (rubber, strip) => FaceHandSpa.Level1ManagerQelo.instance.StripColliderr(rubber, strip)),
    ];

    private static DressUpManager Manager => DressUpManager.instance;

    private SceneObject Proxy => dragged!;

    protected override void Pressed()
    {
        Proxy.Arm();
        if (Object.Tag != Tags.Tool)
            return;
        Manager.CurrentItem = Object.Number;
        // The body part's name comes from the item's grandparent, so renaming that object breaks
        // the match in Starts.
        StandIn.TakeUp(Proxy, Object, partName: Object.Parent!.Parent!.Name);

        // What is worn on the head and neck is small, so she comes closer for it.
        if (Manager.GridNumber is 0 or 2 or 3)
            BringGirl(CloseUp, CloseUpScale);
        else if (Manager.GridNumber != 1)
            Device.Log.Info("default");
    }

    protected override void Dragged()
    {
        if (!isStop && Proxy.Name == StripRubber)
            Proxy.Arm();
    }

    protected override void Released()
    {
        if (Object.Tag != Tags.Tool)
            return;
        StandIn.PutDown(Proxy);
        BringGirl(FullLength, FullLengthScale);
    }

    protected override void PutAway(SceneObject proxy)
    {
        if (proxy.Name != StripRubber)
            proxy.Disarm();
        // The hand spa is left out because this step belongs to the dress-up manager's open list.
        if (Stage.SceneName != SceneNames.HandSpa)
            Manager.CurrentGrid?.Horizontal = true;
    }

    private static void BringGirl(Vec3 to, float scale)
    {
        Manager.CurrentGirl.SlideTo(to);
        Manager.CurrentGirl.ScaleTo(Vec3.All(scale), Handling.SlideSeconds);
    }
}
