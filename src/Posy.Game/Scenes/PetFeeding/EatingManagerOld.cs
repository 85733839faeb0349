/*
 * Takes the drink from an empty feeder to one that can be dragged into the machine. MilkTouch
 * opens the panel and resets its parts; MilkBottleTouch pours, and its sequence GoAway arms the
 * spoon; SpoonTouch sprinkles, and GoAway2 puts the top on, brings the machine up and frees the
 * feeder. Each step is thus unlocked by the end of the one before. The sequences share the key
 * Preparing so that the next MilkTouch can stop one that is still waiting, and feederdone tells a
 * late step that the feeder has been served.
 */
namespace Posy.Game.Scenes.PetFeeding;

/// <summary>Holds the pet's mouth and runs the feeder's preparation and the two machines. This file has the milk and the sugar.</summary>
public sealed partial class EatingManagerOld : SceneManager<EatingManagerOld>
{
    public const float FeederScale = 0.65f;
    public const float PourSeconds = 5;

    /// <summary>
    /// X is the milk's full width and Y its starting height. It grows to 0.6 both ways, so it
    /// starts at 0.02 / 0.6, a thirtieth of its height.
    /// </summary>
    public static readonly Vec3 EmptyMilk = new(0.6f, 0.02f, 0);
    public static readonly Vec3 BottleRest = new(0.05f, 0.52f);
    public static readonly Vec3 SpoonRest = new(0.312f, 0.562f);
    public static readonly Vec3 MachineReady = new(1.21f, 0);

    private const float Slide = Handling.SlideSeconds;
    private const float Tipped = 45;

    /// <summary>The key of the sequences that belong to one preparation.</summary>
    private static readonly object Preparing = new();

    private static readonly Vec3 FeederRest = new(-0.37126f, -0.2766252f);
    private static readonly Vec3 FeederReady = new(-1.68f, 0);
    private static readonly Vec3 TopOff = new(2.59f, -0.23f);
    private static readonly Vec3 TopOn = new(0, 2);
    private static readonly Vec3 MachineAway = new(1.543277f, -4.789983f);
    /// <summary>
    /// This and the next are offsets from the feeder. With it at FeederRest, the jug goes to about
    /// (2.13, 0.82) and the spoon to about (-1.87, 1.22).
    /// </summary>
    private static readonly Vec3 BottleOverFeeder = new(2.5f, 1.1f);
    private static readonly Vec3 SpoonOverFeeder = new(-1.5f, 1.5f);

    public required SceneObject MouthCollider;

    /// <summary>The panel. It must lie at the world's origin, because places in it are both local and world ones.</summary>
    public required SceneObject Zoom1;

    /// <summary>Child 0 is its milk and child 2 its top; child 3 shows while the machine runs.</summary>
    public required SceneObject MakingFeeder;

    /// <summary>Its child 0 is the stream.</summary>
    public required SceneObject MilkBottle;

    /// <summary>Its child 0 is the spoon, whose own children are the falling sugar and the heap.</summary>
    public required SceneObject Sugar;

    public required SceneObject FeederMachine;
    public required SceneObject FeederTick;
    public required ParticleEffect FullScreenEffect;

    private bool feederdone;
    /// <summary>
    /// Read once in OnStart, because the pot's hint moves it and its place at a later opening need
    /// not be the resting one.
    /// </summary>
    private Vec3 sugarRest;

    private SceneObject Milk => MakingFeeder.Child(0);
    private SceneObject Top => MakingFeeder.Child(2);
    private SceneObject Spoon => Sugar.Child(0);

    /// <summary>Opens the panel with everything laid out as new, however the last preparation ended.</summary>
    public void MilkTouch(SceneObject obj)
    {
        Bank.GuggleSound.Play();
        feederdone = false;
        FeederTick.Show();
        EatingManager.instance.DisabelTool();
        MouthCollider.Disarm();
        Zoom1.Show();

        // Comes before the laying out, or a waiting step would move the parts again afterwards. A
        // stopped sequence can't silence its own pouring either, hence the two stops that follow.
        Stop(Preparing);
        Bank.ShampoSound.Stop();
        Bank.SteamerSound.Stop();
        LayOutFeeder();
        LayOutBottleAndSpoon();
        PutBack(FeederMachine, MachineAway, scale: 0.72f);
        MachineButton.Child(1).Show();

        Zoom1.ScaleTo(Vec3.One, Slide);
        FoodHandling.ResetTool(obj);
    }

    public void MilkBottleTouch(SceneObject obj)
    {
        Bank.ShampoSound.Play();
        Start(GoAway(obj, Sugar), Preparing);
        // The growth takes PourSeconds + 0.5 = 5.5 s, the same as GoAway's first wait and its
        // pour, so the milk is full just as the stream is hidden.
        Milk.Enable<ScaleHelper2>();

        // Switching the hint off pauses the bottle's tweens, so it comes before them.
        obj.Disable<RotateHelper>();
        obj.MoveTo(MakingFeeder.Position + BottleOverFeeder, Slide);
        TurnTo(obj, Tipped, Slide);
        obj.Seize();
    }

    public void SpoonTouch(SceneObject obj)
    {
        MouthCollider.Disarm();
        Bank.SteamerSound.Play();
        obj.MoveTo(MakingFeeder.LocalPosition + SpoonOverFeeder, Slide);
        TurnTo(obj, 0, Slide);
        obj.Seize();
        Start(GoAway2(obj), Preparing);
    }

    public void ReturnFeederToPanel()
    {
        MakingFeeder.SetParent(Zoom1);
        // The place it got when the panel was built, right after the counter.
        MakingFeeder.SiblingIndex = 1;
    }

    protected override void OnStart() => (Clock.Scale, sugarRest) = (1, Sugar.LocalPosition);

    private static void TurnTo(SceneObject thing, float degrees, float seconds) => thing.RotateTo(new(0, 0, degrees), seconds, Tweens.DefaultEase);

    /// <summary>
    /// Tweens are stopped first, as a running one would pull the thing away from its new pose. A
    /// thing without a ToolDrag is posed all the same.
    /// </summary>
    private static void PutBack(SceneObject thing, Vec3 place, float scale = 1)
    {
        thing.StopTweens();
        thing.Pose(place, scale);
        thing.LocalRotation = Vec3.Zero;
        thing.Find<ToolDrag>()?.isDone = false;
    }

    private void LayOutFeeder()
    {
        // MachineTouch may have left the feeder under the machine, and FeederRest is a place in
        // the panel, so the parent has to be set before the pose.
        ReturnFeederToPanel();
        PutBack(MakingFeeder, FeederRest, FeederScale);
        PutBack(Top, TopOff);
        Milk.Disable<ScaleHelper2>();
        Milk.StopTweens();
        Milk.LocalScale = EmptyMilk;
        // The feeder is a target before it is a tool: armed for the jug and the spoon, but frozen
        // and without its drag until GoAway2 ends.
        MakingFeeder.Disable<EatingDrag>();
        MakingFeeder.Freeze();
        MakingFeeder.Arm();
        MakingFeeder.Show();
    }

    private void LayOutBottleAndSpoon()
    {
        MilkBottle.Disable<RotateHelper>();
        PutBack(MilkBottle, BottleRest);
        MilkBottle.Child(0).Hide();
        MilkBottle.Unfreeze();
        MilkBottle.Unlock<RotateHelper>();

        Sugar.Disable<MoveHelperGen>();
        PutBack(Sugar, sugarRest);
        PutBack(Spoon, SpoonRest);
        Spoon.Child(0).Hide();
        var heap = Spoon.Child(1);
        heap.Disable<ScaleHelper2>();
        PutBack(heap, heap.LocalPosition);
        heap.Hide();
        // GoAway arms it once the jug is back, which keeps the sugar after the milk.
        Spoon.Disarm();
        Spoon.Unfreeze();
        Spoon.Show();
    }

    private static IEnumerable<Wait> GoAway(SceneObject obj, SceneObject nextItem)
    {
        yield return Wait.Seconds(0.5f);
        obj.Child(0).Show();
        yield return Wait.Seconds(PourSeconds);
        Bank.ShampoSound.Stop();
        obj.Child(0).Hide();
        TurnTo(obj, 0, seconds: 0.3f);
        yield return Wait.Seconds(0.5f);
        obj.SlideTo(BottleRest);
        yield return Wait.Seconds(0.5f);
        nextItem.Enable<MoveHelperGen>();
        nextItem.Child(0).Arm();
    }

    private IEnumerable<Wait> GoAway2(SceneObject obj)
    {
        yield return Wait.Seconds(0.5f);
        obj.Child(0).Show();
        obj.Child(1).Enable<ScaleHelper2>();
        yield return Wait.Seconds(PourSeconds);
        Bank.SteamerSound.Stop();
        Bank.CompletionSound.Play();
        obj.Child(0).Hide();
        TurnTo(obj, Tipped, seconds: 0.3f);
        yield return Wait.Seconds(0.5f);
        obj.SlideTo(SpoonRest);
        yield return Wait.Seconds(0.5f);
        obj.Hide();
        Top.SlideTo(TopOn);
        yield return Wait.Seconds(0.7f);
        MakingFeeder.SlideTo(FeederReady);
        MakingFeeder.ScaleTo(Vec3.All(0.67f), Slide);
        yield return Wait.Seconds(0.5f);
        FeederMachine.SlideTo(MachineReady);
        yield return Wait.Seconds(0.5f);
        // Reached 8.2 s after the spoon's touch, and last, so that the feeder can't be taken
        // before the machine stands ready.
        MakingFeeder.Enable<EatingDrag>();
        MakingFeeder.Unfreeze();
    }
}
