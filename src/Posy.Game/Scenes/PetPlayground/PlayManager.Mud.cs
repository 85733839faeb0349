/*
 * Runs the building site up to the choice of a house: mud, water, then digging. EnableMudHouse
 * offers the mud bucket at ToolReady, and the end of each Pour offers the next tool there.
 * MudLayerTouch and waterLayerTouch tip a bucket and start its timed routine under the name in
 * Pourings, by which EnableMudHouse can stop it. DiggerCollider fills the slider and finally
 * brings in the grid of houses. ClearBuildingSite puts the tools, mud and houses back whenever an
 * activity opens.
 */
namespace Posy.Game.Scenes.PetPlayground;

public sealed partial class PlayManager
{
    public const float PourSeconds = 4;
    public const float BucketTilt = 55;

    /// <summary>Where each tool in turn is offered.</summary>
    public static readonly Vec3 ToolReady = new(3.24f, -2.35f);

    public static readonly Vec3 ToolsWaiting = new(2.82f, -5.53f);

    private const string Pourings = "pourings";

    private static readonly Vec3 BehindTheTools = new(3.2f, -1.62f);
    private static readonly Vec3 PouringMud = new(0, -0.53f);
    private static readonly Vec3 PouringWater = Vec3.Zero;
    private static readonly Vec3 BucketAway = new(0, -8);
    private static readonly Vec3 DiggerAway = new(0, -6);

    public required SceneObject HouseWorking;
    public required Button housButton;

    /// <summary>Child 0 of either bucket is what pours from it.</summary>
    public required SceneObject MudBucket;

    public required SceneObject WaterBucket;
    public required SceneObject Digger;
    public required SceneObject mudLayer;
    public required SceneObject FirstMudHand;
    public required Slider sl;

    public void EnableMudHouse()
    {
        // What is left of an earlier pouring would snatch the new bucket away.
        Stop(Pourings);
        sl.Value = 0;
        Open(Activity.MudHouse);
        // Open clears the building site, which hides HouseWorking and makes this button
        // interactable, so both are set after it.
        housButton.Interactable = false;
        HouseWorking.Show();
        MudBucket.SlideTo(ToolReady);
        SendKitty1(BehindTheTools);
    }

    public void MudLayerTouch()
    {
        Bank.TeethSound.Play();
        TipBucket(MudBucket, PouringMud);
        FirstMudHand.Hide();
        HidePrompts();
        Start(StopMud(), Pourings);
    }

    public void waterLayerTouch()
    {
        TipBucket(WaterBucket, PouringWater);
        WaterBucket.Child(0).Show();
        TryAgainText.Hide();
        Bank.ShowerSound.Play();
        Start(StopMud2(), Pourings);
    }

    public void DiggerCollider()
    {
        mudLayer.Shake(new(0.2f, 0.2f), seconds: 5, loop: Loop.PingPong, delay: 0.2f);
        // The HoldStep is new on each call; the progress between calls is kept in sl, which
        // EnableMudHouse has set to 0.
        if (!new HoldStep(sl, Increment: 0.008f) { Sound = Bank.rubSound }.Advance())
            return;
        TakeOver(Digger, DiggerAway);
        // The shake is an endless ping-pong and would go on after the digging.
        mudLayer.StopTweens();
        Feedback.Celebrate(fullScreeenEffect);
        sl.Object.Hide();
        HouseGrid.Show();
        HouseGrid.SlideTo(HouseGridPos.LocalPosition);
        TryAgainText.Hide();
    }

    /// <summary>Takes a tool out of the child's hand, or out of its glide home.</summary>
    private static void TakeOver(SceneObject used, Vec3 to)
    {
        used.Retire();
        used.Get<ToolDrag>().isDone = false;
        used.SlideTo(to);
    }

    private static void TipBucket(SceneObject bucket, Vec3 at)
    {
        TakeOver(bucket, at);
        bucket.RotateTo(new(0, 0, BucketTilt), Handling.SlideSeconds);
    }

    private IEnumerable<Wait> StopMud()
    {
        yield return Wait.Seconds(1);
        MudBucket.Child(0).Show();
        // Begins 1 second into the routine and takes 5, so the mud reaches full size at second 6,
        // just as the water bucket is sent out.
        mudLayer.ScaleTo(Vec3.One, seconds: 5);
        // Passing on Pour's waits keeps it inside this routine, so stopping Pourings cuts it short
        // too.
        foreach (var wait in Pour(MudBucket, next: WaterBucket))
            yield return wait;
    }

    private IEnumerable<Wait> StopMud2() => Pour(WaterBucket, next: Digger);

    /// <summary>
    /// The next tool sets off 5 seconds after the start: 4 of pouring, then half a second before
    /// and half a second after the bucket is sent away.
    /// </summary>
    private IEnumerable<Wait> Pour(SceneObject bucket, SceneObject next)
    {
        yield return Wait.Seconds(PourSeconds);
        bucket.Child(0).Hide();
        bucket.RotateTo(Vec3.Zero, Handling.SlideSeconds);
        Feedback.Celebrate(fullScreeenEffect);
        yield return Wait.Seconds(0.5f);
        bucket.SlideTo(BucketAway);
        yield return Wait.Seconds(0.5f);
        next.SlideTo(ToolReady);
    }

    private void ClearBuildingSite()
    {
        HouseWorking.Hide();
        HouseGrid.Hide();
        housButton.Interactable = true;
        foreach (var bucket in (SceneObject[])[MudBucket, WaterBucket])
        {
            PutBack(bucket, ToolsWaiting);
            bucket.LocalRotation = Vec3.Zero;
            bucket.Child(0).Hide();
        }
        PutBack(Digger, ToolsWaiting);
        PutBack(tool, BrushWaiting);

        // Growth or shaking still under way would otherwise go on changing the mud after its
        // reset.
        mudLayer.StopTweens();
        (mudLayer.LocalScale, mudLayer.Renderer.Colour) = (Vec3.Zero, Colour.White);
        foreach (var house in Housees)
            Unpaint(house);

        // A slide or a glide that was cut short must not bring its tool back out of turn.
        static void PutBack(SceneObject used, Vec3 place)
        {
            used.StopTweens();
            used.Get<ToolDrag>().isDone = false;
            used.Position = place;
            used.Arm();
            used.Unfreeze();
        }
    }
}
