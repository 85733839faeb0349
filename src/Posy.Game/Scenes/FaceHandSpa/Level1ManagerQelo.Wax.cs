/*
 * Takes the wax off by one of two routes and hands over to the next stretch. WaxMaskCollider
 * spreads the wax and, through WaitH, readies the pieces for the shower, whose WaxMaskCollider2
 * leads straight to NailRemovingWorking. The other route handles six strips in three rounds:
 * StripCollider places them, StripColliderr rubs them down and StripClick pulls them, after which
 * waitZ starts the massage. OfferStrips opens the second and third rounds, and stripCouner,
 * applyCounter and stCounter count one round each.
 */
namespace Posy.Game.Scenes.FaceHandSpa;

// Wax is spread, and comes off again either with six strips or under the shower.
public sealed partial class Level1ManagerQelo
{
    public const int Strips = 6;

    /// <summary>How long a pulled strip lingers before it flies off.</summary>
    public const float PeelSeconds = 1;

    public static readonly Vec3 StripToolPlace = new(7, -1.5f);

    private const float RubPerStep = 0.02f;

    public required SceneObject ThirdToolSet;
    public required SceneObject waxmaskParent;
    public required SceneObject HairLayer;
    public required SceneObject stripTool;

    /// <summary>A strip's child 0 marks it as waiting, and its child 1 is its look once it is rubbed down.</summary>
    public required SceneObject stParent;

    /// <summary>What the strips are rubbed down with.</summary>
    public required SceneObject stripCollider;

    public required SceneObject stripIndications;
    public required SceneObject RubText;
    public required Sprite OpenStrip;

    /// <summary>One mark for each pulled strip.</summary>
    public required SceneObject removingparent;

    /// <summary>Strips placed.</summary>
    public int stripCouner;

    /// <summary>Strips rubbed down.</summary>
    private int applyCounter;

    /// <summary>Strips pulled.</summary>
    private int stCounter;

    /// <summary>The strip that the strip tool would place.</summary>
    public SceneObject? NextStrip => stripCouner < Strips ? stParent.Child(stripCouner) : null;

    /// <param name="obj">The tip of the spatula.</param>
    public void WaxMaskCollider(SceneObject obj, SceneObject collision)
    {
        if (!Rubbing(waxmaskParent, PieceChange.MaskOff, spare: 1).Count(collision, ref counter))
            return;
        EndStep(obj.Parent!);
        HairLayer.Hide();
        // EndStep has disarmed the spatula itself, but the tip that did the touching has to be
        // disarmed separately.
        obj.Disarm();
        SetMasks(waxmaskParent, armed: false, on: false);
        stripTool.Unlock<ScaleHelper2>();
        obj.Hide();
        Park(obj.Parent!);
        Start(WaitH());
    }

    public void WaxMaskCollider2(SceneObject obj, SceneObject collision)
    {
        if (!Rubbing(waxmaskParent, PieceChange.MaskOn, spare: 1).Count(collision, ref counter))
            return;
        EndStep(obj);
        HairLayer.Hide();
        waxmaskParent.Hide();
        Park(obj);
        // The shower skips the strips and the massage and goes directly to the nails.
        NailRemovingWorking();
    }

    public void StripCollider(SceneObject obj, SceneObject collision)
    {
        collision.Disarm();
        ApplyEffect.PlayAt(collision.Position);
        collision.Renderer.Colour = Colour.White;
        Park(obj, StripToolPlace);
        obj.Disarm();
        StatusSlider.Object.Hide();
        Bank.TouchSound.Play();
        // Up to the fifth strip, wait3 hands the tool back after a second; after the sixth it
        // stays parked and disarmed.
        if (++stripCouner < Strips)
        {
            Start(wait3(obj));
            return;
        }

        RubText.Show();
        Feedback.Celebrate(FullScreenEffect);
        stripCollider.Show();
        stripCollider.Arm();
        stripIndications.Show();
        OfferStrips();
        stripCouner = 0;
        Start(hideTool3());
    }

    /// <summary>One physics step of rubbing a placed strip.</summary>
    public void StripColliderr(SceneObject obj, SceneObject collision)
    {
        var (loose, stuck) = (collision.Renderer, collision.Child(1).Renderer);
        loose.Alpha -= RubPerStep;
        stuck.Alpha += RubPerStep;
        Bank.rubSound.PlayUnlessPlaying();
        StatusSlider.Advance(RubPerStep);
        // Both alphas move by 0.02 a step, so a strip whose stuck look starts at 0 needs about 50
        // steps. The limit lies below 1 because summed floats may not land on it exactly; the
        // final values are set below.
        if (stuck.Alpha <= 0.98f)
            return;

        // The slider shows the progress of a single strip, so it starts again for the next one.
        StatusSlider.Value = 0;
        collision.Child(0).Hide();
        stripIndications.Hide();
        Bank.ApplySound.Play();
        collision.Disarm();
        ApplyEffect.PlayAt(collision.Position);
        (loose.Alpha, stuck.Colour) = (0, Colour.White);
        if (++applyCounter < Strips)
            return;

        RubText.Hide();
        StatusSlider.PutAway();
        Feedback.Celebrate(FullScreenEffect);
        stripCollider.Hide();
        // Brings back the child 0 marks that the rubbing hid, and retags the strips so that they
        // are now there to be pulled.
        OfferStrips(DragQelo.PullTag);
    }

    public void StripClick(SceneObject obj)
    {
        StatusSlider.Object.Hide();
        // stCounter still holds the number pulled before this one, so the first pull shows mark 0.
        // If there are fewer marks than strips, the extra pulls show none.
        if (stCounter < removingparent.ChildCount)
            removingparent.Child(stCounter).Show();
        Bank.TouchSound.Play();
        obj.Disarm();
        obj.Child(0).Hide();
        obj.Child(1).Renderer.Sprite = OpenStrip;
        if (++stCounter >= Strips)
        {
            Feedback.Celebrate(FullScreenEffect);
            stripCouner = 0;
            Start(waitZ());
        }
        // The sixth strip needs this too, so it runs alongside waitZ.
        Start(hideStrip(obj));
    }

    private static IEnumerable<Wait> wait3(SceneObject obj)
    {
        yield return Wait.Seconds(1);
        obj.Unfreeze();
        obj.Arm();
    }

    private static IEnumerable<Wait> hideStrip(SceneObject obj)
    {
        obj.LocalScale = Vec3.All(1.1f);
        yield return Wait.Seconds(PeelSeconds);
        // Keeps the strip's own height, so it leaves sideways.
        obj.MoveTo(new(10, obj.Position.Y), seconds: 1.5f);
    }

    private void OfferStrips(string? tag = null)
    {
        // Children beyond the sixth are left alone, and a null tag lets a strip keep the one it
        // has.
        foreach (var strip in stParent.Children.Take(Strips))
        {
            strip.Unlock<DragQelo>();
            strip.Child(0).Show();
            strip.Tag = tag ?? strip.Tag;
        }
    }

    private IEnumerable<Wait> WaitH()
    {
        yield return Wait.Seconds(1);
        // The masks stay off, so that WaxMaskCollider2 can switch them on piece by piece and count
        // them.
        SetMasks(waxmaskParent, armed: true, on: false);
    }

    private IEnumerable<Wait> hideTool3()
    {
        yield return Wait.Seconds(1);
        ThirdToolSet.MoveTo(OffToTheLeft, SetSeconds);
        stripCouner = 0;
        stripCollider.Arm();
    }

    private IEnumerable<Wait> waitZ()
    {
        yield return Wait.Seconds(1);
        StartMassageWorking();
        Start(hidewaxx());
    }

    /// <summary>
    /// waitZ has already waited 1 second, so the wax goes 3 seconds after the last pull. By then
    /// that strip has finished its 1 second of lingering and 1.5 of flight.
    /// </summary>
    private IEnumerable<Wait> hidewaxx()
    {
        yield return Wait.Seconds(2);
        waxmaskParent.Hide();
    }
}
