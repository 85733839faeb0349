namespace Posy.Game.Scenes.PetFeeding;

// The ice-cream machine, which runs while a flavour is held. A flavour's child 2 shows meanwhile.
public sealed partial class EatingManager
{
    public required SceneObject IceCreamZoom;
    public required ScrollView IceCreamScroller;
    public required Slider SatusSlider;

    /// <summary>Its child 0 takes the picture of the flavour that was pressed last.</summary>
    public required SceneObject IceCreamEating;

    public bool isMachine;

    /// <summary>The ice cream on a flavour's cone; its height is how full the cone is.</summary>
    public static SceneObject FillOf(SceneObject flavour) => flavour.Child(1).Child(0);

    public void IceCreamTouch(SceneObject obj) => Open(IceCreamZoom, obj);

    public void StartMachine(SceneObject obj)
    {
        SetRunning(obj, true);
        IceCreamEating.Child(0).Renderer.Sprite = FillOf(obj).Image.Sprite;
        Start(VibrateOn2(obj));
    }

    public void StopMachine(SceneObject obj)
    {
        SetRunning(obj, false);
        Bank.MachineSound.Stop();
    }

    public void IceCreamTick()
    {
        ArmMouth();
        Serve(IceCreamZoom, IceCreamEating);
        Praise();
    }

    private void SetRunning(SceneObject flavour, bool running)
    {
        (isMachine, IceCreamScroller.Horizontal) = (running, !running);
        flavour.Child(2).SetShown(running);
    }

    // A full bar doesn't stop the machine: it celebrates and begins again.
    private IEnumerable<Wait> VibrateOn2(SceneObject obj) => MachineLoop.Run(() => isMachine, EatingManagerOld.TickSeconds, tick: () =>
    {
        SatusSlider.Value += MachineLoop.Increment;
        FillOf(obj).LocalScale = new(1, Math.Min(1, FillOf(obj).LocalScale.Y + MachineLoop.Increment), 1);
        Bank.MachineSound.PlayUnlessPlaying();
        if (SatusSlider.Value < EatingManagerOld.Full)
            return;
        SatusSlider.PutAway();
        Feedback.Celebrate(FullScreenEffect);
    });
}
