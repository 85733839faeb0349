namespace Posy.Game.Scenes.FaceHandSpa;

// One nail, close up: gel is poured, spread, trimmed, filed and set under the lamp.
public sealed partial class Level1ManagerQelo
{
    public const float GelPourSeconds = 3;

    public static readonly Vec3 SpreadGel = new(2, 4);
    public static readonly Vec3 BrushPlace = new(1.36f, -4.17f);
    public static readonly Vec3 CutterSetPlace = new(0, -4.64f);
    public static readonly Vec3 CutterGone = new(-10, 0.12f);
    public static readonly Vec3 MachinePlace = new(0, -4.35f);

    /// <summary>The cutter's strokes count towards these too.</summary>
    private const int FilingStrokes = 15;

    private static readonly Vec3 GelGrowth = new(0.002f, 0.01f);
    private static readonly Vec3 BrushGone = new(-10, -4.17f);

    /// <summary>Everything that gives way to the close-up.</summary>
    public required SceneObject part2;

    public required ParticleEffect FullScreenEffect2;

    /// <summary>Carries the clip of the pouring.</summary>
    public required SceneObject GelWorking;

    public required SceneObject bottle;
    public required SceneObject Brush;
    public required SceneObject NailHand;
    public required SceneObject cutterTool;
    public required SceneObject NailMaskParent;
    public required SceneObject filerTool;
    public required SceneObject circle;
    public required SceneObject MachineTool;

    public void BottleCollider()
    {
        bottle.Retire();
        GelWorking.Get<ClipPlayer>().Play();
        NailHand.Hide();
        Start(w1());
    }

    /// <param name="obj">The tip of the brush.</param>
    public void circleCollider(SceneObject obj, SceneObject collision)
    {
        NailHand.Hide();
        collision.LocalScale += GelGrowth;
        Bank.rubSound.PlayUnlessPlaying();
        if (collision.LocalScale.Y < SpreadGel.Y)
            return;

        collision.LocalScale = SpreadGel;
        Feedback.Celebrate(FullScreenEffect);

        // The tip has a collider of its own, and would end the step again for as long as it lay on the gel.
        obj.Disarm();
        Brush.Disarm();
        Brush.Disable<ScaleHelper2>();
        Park(Brush, BrushPlace);
        Start(showCutter());
    }

    /// <summary>Serves the whole hand's cutter as well as the gel's.</summary>
    public void CutterCollider(SceneObject obj, SceneObject collision)
    {
        Bank.CombSound.PlayUnlessPlaying();
        obj.Child(0).Get<ParticleEffect>().PlayUnlessPlaying();
        collision.Mask.Enabled = true;
        if (++counter >= FilingStrokes)
            counter = 0;
    }

    public void FillerCollider23(SceneObject obj, SceneObject collision)
    {
        obj.Child(0).Get<ParticleEffect>().PlayUnlessPlaying();
        Bank.rubSound.PlayUnlessPlaying();
        collision.Mask.Enabled = false;
        if (++counter < FilingStrokes)
            return;
        counter = 0;
        circle.Hide();
    }

    /// <summary>Swaps the cutter and the filer for the lamp.</summary>
    public void BringInMachine() => Start(w2());

    /// <param name="collision">The nail; its child 0 is its look once the gel has set.</param>
    public void MachineCollider(SceneObject obj, SceneObject collision)
    {
        var isDone = new HoldStep(StatusSlider, Increment: 0.004f) { Sound = Bank.SteamerSound }.Advance();
        collision.Renderer.Alpha = 1 - StatusSlider.Value;
        collision.Child(0).Renderer.Alpha = StatusSlider.Value;
        if (!isDone)
            return;
        Bank.SteamerSound.Stop();
        FullScreenEffect.Play();
        Stage.Load(SceneNames.Nails);
    }

    private void StartGelWorking()
    {
        FifththSet.MoveTo(HandSetGone, SetSeconds);
        Feedback.Celebrate(FullScreenEffect);
        FullScreenEffect2.Play();
        part2.Hide();
        GelWorking.Show();
    }

    private IEnumerable<Wait> w1()
    {
        yield return Wait.Seconds(GelPourSeconds);
        ApplyEffect.PlayAt(Vec3.Zero);
        Bank.CompletionSound.Play();
        Brush.Unlock<ScaleHelper2>();
        Brush.Unfreeze();
    }

    private IEnumerable<Wait> showCutter()
    {
        yield return Wait.Seconds(0.5f);
        Brush.SlideTo(BrushGone);
        bottle.SlideTo(BrushGone);
        cutterTool.Parent!.SlideTo(CutterSetPlace);
        counter = 0;
        NailMaskParent.Show();
    }

    private IEnumerable<Wait> w2()
    {
        yield return Wait.Seconds(1);
        filerTool.SlideTo(CutterGone);
        cutterTool.SlideTo(CutterGone);
        MachineTool.SlideTo(MachinePlace);
        MachineTool.Unlock<ScaleHelper2>();
    }
}
