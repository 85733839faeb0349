/*
 * Turns what the child does with a playground toy into calls on PlayManager. The object's name
 * decides everything: the contact tables pair it with what it touches, and Pressed and Released
 * switch on it. PlayManager keeps the state of the game, and the list's scrolling is locked on a
 * press and freed on release.
 */
namespace Posy.Game.Scenes.PetPlayground;

/// <summary>Every toy and tool of the playground. Home is a place in the world, whatever the tool hangs under.</summary>
public sealed class MakingDrag : FencedDrag
{
    /// <summary>
    /// Matched against the names of scene objects, so both must change together.
    /// </summary>
    public const string Ball = "Ball", Frisbee = "Frisbee", Heart = "HeartKiss", Can = "WaterCatle", Spoon = "Spoon";
    public const string MudBucket = "mudBucket", WaterBucket = "waterBucket", Digger = "Digger", Brush = "Tool";
    public const string Plant = "Plant", MudSpot = "MudCollider";

    protected override ContactRow[] Starts { get; } =
    [
        BarrierRow,
        new(Named(Heart), Tagged(Tags.Player), (_, pet) => Play.ApplyHeart(pet)),
        new(Named(Can), Named(Plant), (_, _) => Play.PlantTouch()),
        new(Named(MudBucket), Named(MudSpot), (_, _) => Play.MudLayerTouch()),
        new(Named(WaterBucket), Named(MudSpot), (_, _) => Play.waterLayerTouch()),
        new(Named(Digger), Named(MudSpot), (_, _) => Play.DiggerCollider()),
    ];

    /// <summary>
    /// The digger is in both tables, so it digs from the first touch and keeps on; the brush works
    /// only through these.
    /// </summary>
    protected override ContactRow[] Stays { get; } =
    [
        new(Named(Digger), Named(MudSpot), (_, _) => Play.DiggerCollider()),
        new(Named(Brush), Named(MudSpot), (_, _) => Play.ShowHouse()),
    ];

    /// <summary>
    /// Leaving the spot halts the mud where it is.
    /// </summary>
    protected override ContactRow[] Ends { get; } = [new(Named(Digger), Named(MudSpot), (_, _) => Play.mudLayer.StopTweens())];

    protected override Vec3 Place
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    /// <summary>The two tools of the list jump back into it instead.</summary>
    protected override float GlideSpeed => Object.Name is Heart or Can ? 0 : 7;

    private static PlayManager Play => PlayManager.instance;

    protected override void Pressed()
    {
        base.Pressed();
        switch (Object.Name)
        {
            case Spoon:
                Object.Renderer.Enabled = true;
                Object.Child(1).Show();
                Object.Parent!.Disable<MoveHelperGen>();
                break;
            case MudBucket:
                Play.TryAgainText.Hide();
                break;
            case Ball:
                Play.TapOnBall();
                break;
            case Frisbee:
                Play.TapOnBall2();
                break;
            case Can:
                Play.Plant.Parent!.Show();
                Play.ClearForPlant();
                Play.sb.Vertical = false;
                break;
            case Heart:
                Play.sb.Vertical = false;
                Play.HidePrompts();
                Play.MouthHand.Show();
                break;
        }
    }

    protected override void Released()
    {
        // In other scenes a release ends here, before PlayManager is touched.
        if (Stage.SceneName != SceneNames.Playground)
            return;
        if (Object.Name == Heart)
            Play.MouthHand.Hide();
        // Back to the slot, with the list free to scroll again. While isPlant is set the can stays
        // where it was let go and the list stays locked.
        if (Object.Name == Heart || (Object.Name == Can && !Play.isPlant))
            (Object.LocalPosition, Play.sb.Vertical) = (Vec3.Zero, true);
    }
}
