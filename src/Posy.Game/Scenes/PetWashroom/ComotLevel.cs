/*
 * Runs the toilet visit as two coroutines with the child's help in between. The start button calls
 * startComot, which sends the pet off and starts ShowClock; that ends by putting out the paw and
 * unlocking the tissue. Bringing the tissue to the paw calls TissueTouch through SpaDrag, and
 * HideCurtain then opens up, sends the pet back and celebrates.
 */
namespace Posy.Game.Scenes.PetWashroom;

/// <summary>The toilet: the curtain closes, the clock runs, and a paw asks for a tissue. Next starts it over.</summary>
public sealed class ComotLevel() : WashroomManager<ComotLevel>(SceneNames.Toilet)
{
    /// <summary>
    /// Time on the clock, not for the visit: the paw comes out 8.5 seconds after the start.
    /// </summary>
    public const float ClockSeconds = 5;
    public const float WaitingScale = 0.37f;

    public static readonly Vec3 WaitingPlace = new(-3.36f, -2.33f);
    public static readonly Vec3 OnTheToilet = new(0.63f, -0.22f);
    /// <summary>
    /// A fifth of the full width, gathered at the side.
    /// </summary>
    public static readonly Vec3 CurtainOpen = new(0.2f, 1, 1);
    /// <summary>
    /// Local to the paw's holder, which ToiletScene places to suit.
    /// </summary>
    public static readonly Vec3 PawWithdrawn = new(-2.21f, -1.86f);

    /// <summary>Its scale hint closes it.</summary>
    public required SceneObject curtain;

    public required SceneObject kitty1;
    public required SceneObject clockpanel;

    /// <summary>Its child 0 is the tissue it has been given.</summary>
    public required SceneObject unicornHand;

    public required SceneObject tissue;
    public required ParticleEffect HitEffect;
    public required ParticleEffect fullScreenEffect;

    /// <summary>
    /// Must be called from a button press, as it takes the button from Pointer.Selected. It reads
    /// the position for the sparkle before hiding the button.
    /// </summary>
    public void startComot()
    {
        HitEffect.PlayAt(Pointer.Selected.Position);
        Bank.GuggleSound.Play();
        SendPet(OnTheToilet, scale: 0.267f);
        Pointer.Selected.Hide();
        Start(ShowClock());
    }

    public void TissueTouch()
    {
        HitEffect.PlayAt(unicornHand.Position);
        // The paw has what it asked for and must not take part in another contact while it slides
        // back.
        unicornHand.Disarm();
        unicornHand.Child(0).Show();
        tissue.Hide();
        unicornHand.SlideTo(PawWithdrawn);
        Start(HideCurtain());
    }

    private IEnumerable<Wait> ShowClock()
    {
        yield return Wait.Seconds(1);
        curtain.Enable<ScaleHelper2>();
        Bank.SecssorSound.Play();
        yield return Wait.Seconds(2);
        clockpanel.Show();
        Bank.DryerSound.Play();
        Bank.CombSound.Play();
        yield return Wait.Seconds(ClockSeconds);
        clockpanel.Hide();
        Bank.GuggleSound.Play();
        yield return Wait.Seconds(0.5f);
        unicornHand.Show();
        // The tissue is built unarmed and gets free together with the paw, so it can't be
        // delivered early.
        tissue.Unlock<ScaleHelper2>();
    }

    private IEnumerable<Wait> HideCurtain()
    {
        // Gives the paw a second to slide back before it is hidden and the curtain opens.
        yield return Wait.Seconds(1);
        unicornHand.Hide();
        curtain.ScaleTo(CurtainOpen, Handling.SlideSeconds);
        Bank.SecssorSound.Play();
        yield return Wait.Seconds(1);
        SendPet(WaitingPlace, WaitingScale);
        // ToiletScene watches this effect to bring out the replay button.
        Feedback.Celebrate(fullScreenEffect);
    }

    private void SendPet(Vec3 to, float scale)
    {
        kitty1.SlideTo(to);
        kitty1.ScaleTo(Vec3.All(scale), Handling.SlideSeconds);
    }
}
