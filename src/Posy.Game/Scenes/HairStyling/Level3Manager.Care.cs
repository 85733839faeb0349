/*
 * Carries the care of the hair from the first spray to the dry head, called by the contact tables
 * of Level3Drag. Shine and drying fill the shared slider while contact lasts; tangles and cuts add
 * to the shared counter, one per piece. Each finished step puts its own tool away and unlocks the
 * next through the others table, so the scene must have filled that table and the fields below
 * before the first contact.
 */
namespace Posy.Game.Scenes.HairStyling;

// Shine, tangles, scissors and dryer. Only the front scene has these.
public sealed partial class Level3Manager
{
    /// <summary>
    /// A tangle is disarmed when it counts, so the scene needs at least this many or the step can
    /// never end. The same holds for the ends and Cuts.
    /// </summary>
    public const int Tangles = 7;
    public const int Cuts = 9;

    /// <summary>Where the detangler lies in its holder, and the blades on the scissors.</summary>
    public static readonly Vec3 LaidDown = new(0, -33);

    /// <summary>
    /// On a slider that runs from 0 to 1, this takes about 250 calls to fill.
    /// </summary>
    private const float HoldIncrement = 0.004f;
    /// <summary>
    /// Seven tangles add only 0.014 to the slider, so the counter alone decides when the combing is
    /// over.
    /// </summary>
    private const float TangleIncrement = 0.002f;
    private const float FallSeconds = 5;

    /// <summary>
    /// These are null until the front scene stages its tools, so the care methods must not run
    /// earlier.
    /// </summary>
    public SceneObject shiningHand = null!;
    public SceneObject ScessorHand = null!;
    public SceneObject scessorMaskParent = null!;
    public SceneObject DryerTool = null!;
    public SceneObject DryerHairs = null!;
    public SceneObject CurlerTool = null!;
    public SceneObject[] styleButtons = [];

    /// <summary>The hair once it is trimmed.</summary>
    public Sprite StraigtHair2 = null!;

    public void shineCol(SceneObject obj, SceneObject collision)
    {
        collision.Child(0).Get<ParticleEffect>().PlayUnlessPlaying();
        if (!new HoldStep(StatusSlider, HoldIncrement) { Sound = Bank.failSound }.Advance())
            return;
        // The contact comes from the tip. Hiding it ends the spraying, but the tool that has to go
        // home is its parent.
        obj.Hide();
        obj.Parent!.Retire();
        obj.Parent!.SlideTo(Vec3.Zero);
        EndStep();
        others[Other.Detangler].Unlock<ScaleHelper2>();
        Feedback.PlayAny(Effects);
    }

    public void ShineCollider(SceneObject obj, SceneObject collision) => Bank.failSound.PlayUnlessPlaying();

    public void RemoverCollider(SceneObject obj, SceneObject collision)
    {
        // Pieces are not counted: the scene looks at the mousse itself to see whether it is wiped.
        // Touching a piece again changes nothing but the sound.
        collision.Mask.Enabled = false;
        Bank.rubSound.PlayUnlessPlaying();
    }

    public void combCol(SceneObject obj, SceneObject collision)
    {
        // Disarming comes first so that a tangle counts once, even if the comb brushes it again
        // while it falls.
        collision.Disarm();
        collision.Get<Body>().GravityScale = 1;
        collision.Destroy(FallSeconds);
        Bank.CombSound.PlayUnlessPlaying();
        obj.Child(0).Get<ParticleEffect>().PlayUnlessPlaying();
        StatusSlider.Object.Hide();
        StatusSlider.Value += TangleIncrement;
        if (++counter < Tangles)
            return;

        obj.Retire();
        obj.SlideTo(LaidDown);
        EndStep();
        others[Other.Scissors].Unlock<ScaleHelper2>();
        others[Other.Scissors].Show();
        others[Other.CutLine].Show();
        Feedback.PlayAny(Effects);
    }

    /// <summary>Cuts one end. The count stands after the last, until the dryer clears it.</summary>
    public void ScessorCollider(SceneObject obj, SceneObject collision)
    {
        Bank.SecssorSound.PlayUnlessPlaying();
        obj.Child(0).Get<ParticleEffect>().PlayUnlessPlaying();
        ScessorHand.Hide();
        collision.Disarm();
        collision.Mask.Enabled = true;
        // The count goes up inside the log message, so this line cannot be removed or made
        // conditional without moving the increment; the ninth cut would never be reached.
        Device.Log.Info($"{++counter}");
        if (counter < Cuts)
            return;

        Feedback.Celebrate(fullScreenEffect);
        obj.Retire();
        obj.MoveLocalTo(LaidDown, Seconds, Ease.OutBounce);
        others[Other.Dryer].Unlock<ScaleHelper2>();
        others[Other.Straightener].Arm();
        others[Other.Crimper].Arm();
        others[Other.CutLine].Hide();
        others[Other.Hair].Renderer.Sprite = StraigtHair2;
        others[Other.Wetness].Show();
        foreach (var button in styleButtons)
            button.Image.BlocksPresses = true;
        Feedback.PlayAny(Effects);
    }

    public void StartDryer(SceneObject obj, SceneObject collision)
    {
        DryerHairs.Show();
        if (!new HoldStep(StatusSlider, HoldIncrement) { Sound = Bank.DryerSound }.Advance())
            return;
        // The tool is about to be retired, so the steam and the sound are ended here without
        // waiting for a release or the end of the contact.
        stopDryer();
        EndStep();
        // This is also the signal that the hair is dry: the front scene's cues react by clearing
        // the wetness, offering the styles and unfreezing the irons.
        Layers.Show();
        DryerTool.Retire();
        DryerTool.MoveLocalTo(Vec3.Zero, Seconds, Ease.OutBounce);
        CurlerTool.Unlock<HeartBeatAnimationEffect>();
        scessorMaskParent.Hide();
    }

    /// <summary>Pauses the drying; the slider keeps what has been done.</summary>
    public void stopDryer()
    {
        DryerHairs.Hide();
        Bank.DryerSound.Stop();
    }
}
