/*
 * Brings in the massage machine and runs it while its button is held. StartMachine sets isMachine
 * and starts a loop that ticks while the flag is set, and StopMachine clears it. Each tick shakes
 * the machine and fills SatusSlider; when that is full the tick celebrates, hides the button and
 * stops the machine itself.
 */
namespace Posy.Game.Scenes.PetWashroom;

// The massage machine, which runs while its button is held.
public sealed partial class TubManager
{
    public static readonly Vec3 OnTheMachine = new(0.84f, -1.98f);
    public static readonly Vec3 AtTheMachineButton = new(-1.88f, -1.27f);

    public required SceneObject tub;

    /// <summary>Child 1 shakes; children 2 and 3 show while it runs.</summary>
    public required SceneObject machine;

    public required SceneObject machineButton;
    public required SceneObject doneButton;
    /// <summary>
    /// Separate from StatusSlider, which serves the washing steps.
    /// </summary>
    public required Slider SatusSlider;
    public bool isMachine;

    public void StartMachine()
    {
        // Set before the loop starts, because the loop runs on this flag and would otherwise find
        // it false.
        SetRunning(true);
        Bank.MachineSound.PlayUnlessPlaying();
        Start(VibrateOn2());
    }

    public void StopMachine()
    {
        SetRunning(false);
        Bank.MachineSound.Stop();
    }

    private IEnumerable<Wait> StartMachineWorking()
    {
        // Leaves time for the ear close-up to shrink away, which takes a second.
        yield return Wait.Seconds(3);
        // Starts from the camera's present size, so there is no jump whatever the view was.
        MoveCamera(height: 0, from: Stage.Camera.Size, to: WideView);
        Kitty1.SlideTo(OnTheMachine);
        tub.Hide();
        // The done button comes with the machine, so the massage can be skipped.
        foreach (var arrival in new[] { machine, machineButton, HOrnHand, doneButton })
            arrival.Show();
        HOrnHand.LocalPosition = AtTheMachineButton;
    }

    private void SetRunning(bool running)
    {
        isMachine = running;
        machine.Child(2).SetShown(running);
        machine.Child(3).SetShown(running);
    }

    private IEnumerable<Wait> VibrateOn2() => MachineLoop.Run(() => isMachine, period: 0.05f, tick: () =>
    {
        // Ticks come every 0.05 seconds and the punches last 0.4 and 1, so they overlap into a
        // steady shake.
        machine.Child(1).PunchRotation(new(0, 0, 3), seconds: 0.4f);
        machine.Child(1).PunchPosition(new(0, 0.05f), seconds: 1);

        // Quick presses leave two loops ticking, and the later one must not bring the bar back.
        if (!machineButton.IsShown || !new HoldStep(SatusSlider, MachineLoop.Increment, Threshold: 0.95f).Advance())
            return;
        SatusSlider.PutAway();
        Feedback.Celebrate(FullScreenEffect);
        // Hiding the button is what the check above looks for, so a second loop finds the work
        // done.
        machineButton.Hide();
        doneButton.Show();
        // Called here because the child may still be holding the button; clearing the flag ends
        // the loops.
        StopMachine();
        HOrnHand.Hide();
    });
}
