/*
 * Takes the spa from eyebrows to nose to steam and on to the next scene. The last plucked hair
 * unlocks the nose strip, laying the strip starts w2, and w2 unlocks the steamer when the strip
 * comes off. A held steamer fills the status slider and loads Spa2, while the pressed one slides
 * in, waits and loads Level2. The counter and slider are shared with other steps, so each step
 * must leave them ready for the next.
 */
namespace Posy.Game.Scenes.SalonCare;

// The spa: tweezers, nose strip and the two steamers.
public sealed partial class Level1Manager
{
    public const float NoseStripSeconds = 3;
    public const float FinaleSeconds = 4;

    public static readonly Vec3 SteamerIn = new(0, 4.37f);
    public static readonly Vec3 SteamerOut = new(-10, 4.37f);

    public SceneObject EyeBrowParent = null!;
    public SceneObject EyeBrowHand = null!;

    /// <summary>The tool that follows the bin.</summary>
    public SceneObject TuzorTool = null!;

    /// <summary>Its child 0 is the strip laid on the nose.</summary>
    public SceneObject NoseBlackHead = null!;

    public SceneObject NoseStrip = null!;
    public SceneObject NoseHand = null!;
    public SceneObject clock = null!;

    /// <summary>The scene's last tool: the steamer to hold, or the one to press.</summary>
    public SceneObject steamer = null!;

    /// <summary>The steamer that slides in at the very end.</summary>
    public SceneObject steamer2 = null!;

    public SceneObject DoneButton = null!;

    public void TuzorCollider(SceneObject collision)
    {
        EyeBrowHand.Hide();
        if (!new CountStep(EyeBrowParent, PieceChange.MaskOn) { Sound = Bank.rubSound }.Count(collision, ref counter))
            return;
        // Oil drops and haircut pieces use the same counter, so it must return to zero here.
        counter = 0;
        Celebrate();
        TuzorTool.Disable<ScaleHelper2>();
        Park(TuzorTool, SpaPark);
        NoseBlackHead.Show();
        NoseBlackHead.Arm();
        NoseStrip.Unlock<ScaleHelper2>();
    }

    public void NoseCollider(SceneObject obj, SceneObject collision)
    {
        // Disarmed first, so that one strip cannot start w2 twice.
        collision.Disarm();
        collision.Child(0).Show();
        collision.Child(0).Renderer.Sprite = obj.Image.Sprite;
        obj.Disarm();
        Praise();
        Start(w2(collision));
    }

    public void SteamerCollider(SceneObject obj)
    {
        RubbingEffect.RubAt(obj);
        // Called while the steamer is held over the face; nothing below runs until the slider
        // passes 0.9.
        if (!new HoldStep(StatusSlider, Increment: 0.007f, Threshold: 0.9f) { Sound = Bank.SteamerSound }.Advance())
            return;
        Bank.SteamerSound.Stop();
        MaskParent.Hide();
        StatusSlider.PutAway();
        Park(obj, SpaPark);
        DoneButton.Show();
        Celebrate();
        Stage.Load(SceneNames.Spa2);
    }

    public void ShowSteamer()
    {
        steamer2.Show();
        steamer2.SlideTo(SteamerIn);
        Start(steamerWait());
    }

    private IEnumerable<Wait> w2(SceneObject collision)
    {
        yield return Wait.Seconds(0.5f);
        // Only the renderer goes off, because hiding the object would take the strip, its child 0,
        // with it. The strip stays until 3.5 seconds after it was laid.
        collision.Renderer.Enabled = false;
        clock.Show();
        yield return Wait.Seconds(NoseStripSeconds);
        FullScreenEffect.Play();
        collision.Child(0).Hide();
        clock.Hide();
        steamer.Unlock<ScaleHelper2>();
        MaskParent.Show();
        MaskParent.Arm();
        StatusSlider.PutAway();
    }

    private IEnumerable<Wait> steamerWait()
    {
        yield return Wait.Seconds(FinaleSeconds);
        steamer2.SlideTo(SteamerOut);
        // Leaves time for the slide out to be seen before the scene changes.
        yield return Wait.Seconds(Handling.SlideSeconds);
        Stage.Load(SceneNames.Level2);
    }
}
