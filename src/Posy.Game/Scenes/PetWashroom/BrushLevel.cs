/*
 * Runs tooth brushing as a chain in which each finished step brings in the next tool: paste,
 * brush, glass, towel. The contact tables of SpaDrag call the Touch and Collider methods. Paste
 * and glass then run as timed coroutines, while brush and towel move StatusSlider a little with
 * each call. The two rubbing steps share that bar, so it must be back at 0 before the towel
 * starts.
 */
namespace Posy.Game.Scenes.PetWashroom;

/// <summary>Tooth brushing: paste, brush, glass, gargle and six splashes to wipe.</summary>
public sealed class BrushLevel() : WashroomManager<BrushLevel>(SceneNames.Toilet)
{
    /// <summary>
    /// Also the length of the pouring clips built in BrushScene, so a change here keeps the wait
    /// and the picture together.
    /// </summary>
    public const float ToolSeconds = 3.5f;
    /// <summary>
    /// Must equal the number of splash places in BrushScene, or the count in TowelCollider is not
    /// reached.
    /// </summary>
    public const int Splashes = 6;

    public static readonly Vec3 BrushReady = new(-3.18f, -1.52f);

    private static readonly Vec3 PasteReady = new(-5.89f, -1.19f);
    private static readonly Vec3 BrushAway = new(-3.68f, -5.93f);
    private static readonly Vec3 OnTheRight = new(3.65f, -1.72f);

    /// <summary>Frozen until it has paste, which is its child 0.</summary>
    public required SceneObject Brush;

    public required SceneObject past;
    public required SceneObject Glass;
    public required SceneObject Towel;
    public required SceneObject OpenMouth;

    /// <summary>The gargling face of each pet.</summary>
    public required SceneObject[] Guggles;

    public required SceneObject waterSplash;
    public required SceneObject DoneButton;
    public required Slider StatusSlider;
    public required ParticleEffect FullScreenEffect;
    public required ParticleEffect HitEffect;
    public required ParticleEffect Bubbleparti;
    public int TowelCounter;

    public void TouchPaste(SceneObject obj, SceneObject collision)
    {
        SetToWork(obj);
        // The blob can be shown at once, as its growing clip holds it at size 0 for the first 0.7
        // seconds.
        Brush.Child(0).Show();
        Bank.rubSound.Play();
        Start(FinisPast());
    }

    public void BrushCollider(SceneObject obj, SceneObject collision)
    {
        Bubbleparti.PlayUnlessPlaying();
        // Runs once per call while the brush is on the mouth. At 0.007 a call, raising the bar by
        // 1 takes about 143 calls.
        if (!new HoldStep(StatusSlider, Increment: 0.007f) { Sound = Bank.rubSound }.Advance())
            return;
        // Takes the crumbs and froth with it, as they are its children.
        OpenMouth.Hide();
        StatusSlider.PutAway();
        Feedback.Celebrate(FullScreenEffect);
        obj.Retire();
        obj.SlideTo(BrushAway);
        BringIn(Glass, OnTheRight);
    }

    public void TouchGlass(SceneObject obj, SceneObject collision)
    {
        SetToWork(obj);
        Bank.LiquadSound.Play();
        // The brush left the bar full and the towel needs it empty. The open mouth is already
        // hidden, so the crumbs tied to this value don't reappear.
        StatusSlider.Value = 0;
        Start(FinisGlass());
    }

    public void TowelCollider(SceneObject obj, SceneObject collision)
    {
        // A splash at full alpha needs about 115 calls to fall to 0.2 in steps of 0.007.
        if (!new FadeStep(Decrement: 0.007f, Floor: 0.2f) { Slider = StatusSlider, Sound = Bank.rubSound }.Fade(collision))
            return;
        HitEffect.PlayAt(collision.Position);
        // The bar measures one splash at a time.
        StatusSlider.Value = 0;
        collision.Hide();
        if (++TowelCounter < Splashes)
            return;
        StatusSlider.Object.Hide();
        Feedback.Celebrate(FullScreenEffect);
        DoneButton.Show();
        // The scene slides the towel away once the child lets go of it.
        obj.Disarm();
    }

    protected override void OnStart()
    {
        BringIn(Brush, BrushReady);
        BringIn(past, PasteReady);
    }

    private IEnumerable<Wait> FinisPast()
    {
        yield return Wait.Seconds(ToolSeconds);
        HitEffect.PlayAt(Brush.Position);
        Brush.Enable<ScaleHelper2>();
        // Until now the brush was just a target for the paste. Freeing it after the wait keeps the
        // child from brushing with a half-grown blob.
        Brush.Unfreeze();
        PutAway(past);
        OpenMouth.Show();
    }

    private IEnumerable<Wait> FinisGlass()
    {
        yield return Wait.Seconds(ToolSeconds);
        BringIn(Towel, OnTheRight);
        PutAway(Glass);
        // The faces are in order of pet number, so the index picks the one to show.
        foreach (var (pet, figure) in Guggles.Index())
            figure.SetShown(pet == Chosen.Pet);
        yield return Wait.Seconds(2);
        Guggles[Chosen.Pet].Hide();
        waterSplash.Show();
        // The next button comes with the splashes, so wiping them is optional.
        DoneButton.Show();
    }

    private void PutAway(SceneObject usedTool)
    {
        usedTool.Hide();
        Bank.ShampoSound.Stop();
        Feedback.Celebrate(FullScreenEffect);
    }
}
