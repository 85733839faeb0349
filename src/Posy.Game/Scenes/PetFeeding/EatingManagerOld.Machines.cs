/*
 * Turns the prepared feeder into a drink and fries the fish, both while a button is held.
 * MachineTouch puts the feeder in its machine, GoAway3 then shows the button, and StartMachine
 * runs a loop whose ticks shake the machine and raise the shared bar until ServeFeeder closes the
 * panel. The tick button reaches ServeFeeder directly, so that method has to cope with a
 * preparation at any step. The fish loop uses the same Rattle and bar but its own flag, and ends
 * in an effect.
 */
namespace Posy.Game.Scenes.PetFeeding;

// The feeder's machine, the end of the preparation, and the fish machine. The two machines share one bar.
public sealed partial class EatingManagerOld
{
    public const float TickSeconds = 0.05f;

    /// <summary>Where a machine's bar counts as full.</summary>
    public const float Full = 0.95f;

    /// <summary>
    /// Added to the machine's place at the touch: with the machine at MachineReady, (1.21, 0), the
    /// feeder goes to (1.21, -0.2).
    /// </summary>
    private static readonly Vec3 IntoTheMachine = new(0, -0.2f);
    private static readonly Vec3 MachineAtWork = new(-2, 0.18f);
    private static readonly Vec3 DrinkingFeederAway = new(13.3f, 0.78f);

    public required SceneObject AnimatedHand;
    public required Slider SatusSlider;

    /// <summary>Child 0 shows while it is held, child 1 while it is not.</summary>
    public required SceneObject MachineButton;

    public required SceneObject TableFeeder;
    public required SceneObject DrinkingFeeder;
    public required SceneObject fish;

    private bool isMachine;
    private bool isMachine2;

    public void MachineTouch(SceneObject obj)
    {
        AnimatedHand.Hide();
        obj.SetParent(FeederMachine);
        obj.MoveTo(FeederMachine.Position + IntoTheMachine, Slide);
        TurnTo(obj, 0, Slide);
        obj.Seize();
        Start(GoAway3(), Preparing);
    }

    public void StartMachine()
    {
        isMachine = true;
        ShowHeld(true, MakingFeeder);
        MouthCollider.Arm();
        // This loop isn't started under Preparing, so it relies on isMachine being cleared, by a
        // release or by ServeFeeder.
        Start(VibrateOn2());
    }

    /// <summary>
    /// Doesn't touch the bar's value, so letting go loses no progress here.
    /// </summary>
    public void StopMachine()
    {
        isMachine = false;
        ShowHeld(false, MakingFeeder);
        Bank.MachineSound.Stop();
    }

    /// <summary>Finishes the feeder at once, whatever step it is at.</summary>
    public void FeederTickCllick()
    {
        MouthCollider.Arm();
        Top.SlideTo(TopOn);
        ServeFeeder();
        Start(hidepop(), Preparing);
    }

    public void StartMachine2()
    {
        Bank.TeethSound.Play();
        isMachine2 = true;
        ShowHeld(true, EatingManager.instance.FishZoom);
        Start(VibrateOn3());
    }

    public void StopMachine2()
    {
        isMachine2 = false;
        ShowHeld(false, EatingManager.instance.FishZoom);
        Bank.TeethSound.Stop();
    }

    private IEnumerable<Wait> GoAway3()
    {
        yield return Wait.Seconds(0.8f);
        FeederMachine.MoveTo(MachineAtWork, Slide);
        // The tick may have served the feeder during the wait, and showing the button now would
        // undo what ServeFeeder hid.
        if (feederdone)
            yield break;
        MachineButton.Image.Enabled = true;
        MachineButton.Show();
        MachineButton.Child(0).Hide();
        MachineButton.Child(1).Image.Enabled = true;
    }

    private IEnumerable<Wait> hidepop()
    {
        // Zoom1 shrinks for Slide seconds, and hiding it sooner would cut that short.
        yield return Wait.Seconds(Slide);
        Zoom1.Hide();
    }

    /// <param name="worker">Its child 3 shows it at work.</param>
    private void ShowHeld(bool held, SceneObject worker)
    {
        MachineButton.Child(0).SetShown(held);
        MachineButton.Child(1).SetShown(!held);
        worker.Child(3).SetShown(held);
    }

    private IEnumerable<Wait> VibrateOn2() => MachineLoop.Run(() => isMachine, TickSeconds, tick: () =>
    {
        Bank.MachineSound.PlayUnlessPlaying();
        if (!Rattle(FeederMachine))
            return;
        Bank.MachineSound.Stop();
        ServeFeeder();
        DrinkingFeeder.SlideTo(DrinkingFeederAway);
        DrinkingFeeder.ScaleTo(Vec3.All(0.35f), seconds: 1);
        ReturnFeederToPanel();
    });

    private IEnumerable<Wait> VibrateOn3() => MachineLoop.Run(() => isMachine2, TickSeconds, tick: () =>
    {
        if (!Rattle(fish))
            return;
        // The button may still be held at this point; without this the next tick would start to
        // fill the emptied bar again.
        isMachine2 = false;
        SatusSlider.PutAway();
        FullScreenEffect.Play();
    });

    /// <summary>One tick of either machine; true when the bar is full.</summary>
    private bool Rattle(SceneObject shaken)
    {
        shaken.PunchRotation(new(0, 0, 3), seconds: 0.4f);
        shaken.PunchPosition(new(0, 0.05f), seconds: 1);
        SatusSlider.Value += MachineLoop.Increment;
        return SatusSlider.Value >= Full;
    }

    private void ServeFeeder()
    {
        Feedback.Celebrate(FullScreenEffect);
        (feederdone, isMachine) = (true, false);
        SatusSlider.PutAway();
        FeederTick.Hide();
        MachineButton.Hide();
        MachineButton.Child(1).Hide();
        // GoAway3 enables this image again and MilkTouch shows the child again; both are needed
        // before it can be seen.
        MachineButton.Child(1).Image.Enabled = false;
        Zoom1.ScaleTo(Vec3.Zero, Slide);
        FeederMachine.Position = MachineAway;
        DrinkingFeeder.SetParent(Zoom1);
        DrinkingFeeder.Offer();
        TableFeeder.Show();
        MakingFeeder.Child(3).Hide();
    }
}
