/*
 * Opens a close-up of the ear and has its germs rubbed away one by one. ShowEarZoom clears the
 * counter and bar shared with washing and clears the tool grid from view; GermsCollider then
 * counts germs, and the last one leads on to the massage machine.
 */
namespace Posy.Game.Scenes.PetWashroom;

// The close-up of the ear, with its germs.
public sealed partial class TubManager
{
    /// <summary>
    /// GermsCollider ends at this count, so the close-up needs at least as many germs.
    /// </summary>
    public const int Germs = 6;

    public static readonly Vec3 AtTheEar = new(0.87f, 1.08f);

    private static readonly Vec3 BesideTheEar = new(2.33f, 0.78f);
    private static readonly Vec3 GridAway = new(-1212, 0);

    public required SceneObject earButton;
    public required SceneObject EarZoom;
    public required SceneObject EarTool;

    /// <summary>
    /// Must come from a button press, since it hides Pointer.Selected.
    /// </summary>
    public void ShowEarZoom()
    {
        Bank.GuggleSound.Play();
        HOrnHand.Hide();
        EarZoom.Show();
        Pointer.Selected.Hide();
        BringIn(EarTool, BesideTheEar);
        (StatusSlider.Value, counter) = (0, 0);
        GridParent.SlideTo(GridAway);
    }

    public void GermsCollider(SceneObject obj, SceneObject collision)
    {
        // From full alpha, about 70 calls bring a germ down to 0.3.
        if (!new FadeStep(Decrement: 0.01f, Floor: 0.3f) { Sound = Bank.rubSound, Effect = RubbingEffect }.Fade(collision))
            return;
        // The germ takes half a second to shrink, and without this it could be counted again
        // meanwhile.
        collision.Disarm();
        collision.ScaleTo(Vec3.Zero, seconds: 0.5f);
        Bank.GuggleSound.Play();
        if (++counter < Germs)
            return;
        Feedback.Celebrate(FullScreenEffect);
        EarZoom.ScaleTo(Vec3.Zero, seconds: 1);
        EarTool.Hide();
        Start(StartMachineWorking());
    }
}
