namespace Posy.Game.Scenes.SalonCare;

// The comb, the curling machine and the straightening machine, each of which fades one hair picture into another.
public sealed partial class Level1Manager
{
    /// <summary>The places in <see cref="others"/>.</summary>
    public const int TangledHair = 0, CombedHair = 1, SplitEnds = 2, CurlingMachine = 3, StraighteningMachine = 4, CurledHair = 5;

    /// <summary>Where the tool bar shows the curling machine.</summary>
    public const float MachineScroll = 0.7f;

    public static readonly Vec3 CombPark = new(0, 86);

    public SceneObject[] others = [];

    public void CombCollider(SceneObject obj, SceneObject collision)
    {
        if (!CrossFade(obj, Bank.CombSound, from: TangledHair, to: CombedHair, CombPark))
            return;
        others[TangledHair].Hide();
        others[CurlingMachine].Unlock<ScaleHelper2>();
        if (Scene == SceneNames.Level2)
            sb.Value = MachineScroll;
    }

    public void curlCollider(SceneObject obj, SceneObject collision)
    {
        if (CrossFade(obj, Bank.MachineSound, from: CombedHair, to: CurledHair, Slots.Bottle))
            others[StraighteningMachine].Unlock<ScaleHelper2>();
    }

    public void strCollider(SceneObject obj, SceneObject collision)
    {
        if (CrossFade(obj, Bank.MachineSound, from: CurledHair, to: CombedHair, Slots.Bottle))
            LevelUp.Show();
    }

    /// <summary>One physics step of a machine; true when it has finished.</summary>
    private bool CrossFade(SceneObject tool, AudioSource sound, int from, int to, Vec3 park)
    {
        tool.Child(0).Get<ParticleEffect>().PlayUnlessPlaying();
        var isFinished = new HoldStep(StatusSlider, Increment: 0.004f) { Sound = sound }.Advance();
        (others[from].Renderer.Alpha, others[to].Renderer.Alpha) = (1 - StatusSlider.Value, StatusSlider.Value);
        if (!isFinished)
            return false;
        Park(tool, park);
        Cheer();
        others[to].Renderer.Colour = Colour.White;
        StatusSlider.PutAway();
        return true;
    }
}
