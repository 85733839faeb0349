/*
 * Carries the hand from the waxing to the gel close-up. StartMassageWorking swaps the tool sets
 * and opens the count in counter1. OilDropCollider counts drops until the step is done and then
 * unlocks MassageHand, whose strokes reach MassageHandCollider. Once that hold step is full,
 * hideFifth waits and calls StartGelWorking. Both steps show their progress on StatusSlider, so
 * one has to end before the other begins.
 */
namespace Posy.Game.Scenes.FaceHandSpa;

// Oil is dripped on the hand and massaged in.
public sealed partial class Level1ManagerQelo
{
    private static readonly Vec3 HandSetGone = new(-10, -4);
    private static readonly Vec3 MassageHandGone = new(6.66f, -1);

    public required SceneObject FifththSet;
    public required SceneObject OilDropParent;
    public required SceneObject MassageHand;
    public required SceneObject DummyCollider;
    public required SpriteRenderer OilLayer;
    public required SpriteRenderer WrinkleLayer;

    public void StartMassageWorking()
    {
        FourthSet.MoveTo(HandSetGone, SetSeconds);
        FifththSet.MoveTo(HandSetPlace, SetSeconds);
        OilDropParent.Show();
        counter1 = 0;
    }

    public void OilDropCollider(SceneObject obj, SceneObject collision)
    {
        var dripping = new CountStep(OilDropParent, PieceChange.Apply, Spare: 1) { Slider = StatusSlider, Sound = Bank.DropSound, Pulses = true };
        if (!dripping.Count(collision, ref counter1))
            return;
        Bank.DropSound.Stop();
        EndStep(obj);
        ShowerTool.Child(0).Hide();
        counter1 = 0;
        // The drops can't be hit again, but they stay visible because the massage fades them out.
        SetDrops(OilDropParent, armed: false, seen: true);
        MassageHand.Unlock<ScaleHelper2>();
        DummyCollider.Show();
    }

    public void MassageHandCollider(SceneObject obj, SceneObject collision)
    {
        var isDone = new HoldStep(StatusSlider, Increment: 0.005f) { Sound = Bank.rubSound }.Advance();
        // Read after Advance, so the fades match the slider as it now stands: at 0.25 the drops
        // and wrinkles are at 0.75 and the oil is at 0.25.
        var share = StatusSlider.Value;
        foreach (var drop in OilDropParent.Children)
            drop.Renderer.Alpha = 1 - share;
        FadeLayer(WrinkleLayer, 1 - share);
        FadeLayer(OilLayer, share);
        if (Bank.DropSound.IsPlaying)
            Bank.DropSound.Stop();
        if (!isDone)
            return;

        EndStep(obj);
        obj.Freeze();
        counter1 = 0;
        DummyCollider.Hide();
        MassageHand.MoveLocalTo(MassageHandGone, SetSeconds);
        Start(hideFifth());
        WrinkleLayer.Object.Hide();
        OilDropParent.Hide();
    }

    private static void FadeLayer(SpriteRenderer layer, float alpha)
    {
        layer.Alpha = alpha;
        if (layer.Object.ChildCount > 0)
            layer.Object.Child(0).Renderer.Colour = layer.Colour;
    }

    private IEnumerable<Wait> hideFifth()
    {
        // Two seconds outlast the 1.5 that MassageHand takes to slide off, so FifththSet isn't
        // sent away in the middle of that move.
        yield return Wait.Seconds(2);
        StartGelWorking();
    }
}
