/*
 * Carries the bedroom from loading the washing machine to opening the make-up kit. MachineTouch
 * sends an item through two hops, and the fourth one stowed reveals the button. StartMachine and
 * StopMachine switch isMachine, which lets OnFrame push the wash along in StatusSlider until
 * FinishWashing brings in the dryer. DryerCollider reuses that slider while it fades DropLayer,
 * and AfterDry then clears the step away.
 */
namespace Posy.Game.Scenes.Room;

// The washing machine is loaded and runs while its button is held; then the wash is blown dry.
public sealed partial class Level6Manager
{
    public const int Laundry = 4;
    public const float Washed = 0.98f;

    public static readonly Vec3 LaundryPlace = new(0, -0.38f);
    public static readonly Vec3 InTheDrum = new(0, 5);
    public static readonly Vec3 DryerPlace = new(0, -5.28f);
    public static readonly Vec3 BelowTheStage = new(0, -10);

    /// <summary>
    /// Added per frame, not per second: from 0 to Washed takes about 490 frames, some 8 seconds at
    /// 60 frames per second.
    /// </summary>
    private const float WashPerFrame = 0.002f;

    private static readonly Vec3 AboveTheDrum = new(0, 6);
    private static readonly Vec3 DoorAway = new(10, 0);

    public required SceneObject machinePopUP;

    /// <summary>Child 0 is its door.</summary>
    public required SceneObject machine;

    public required SceneObject machineHand;
    public required SceneObject MachineButton;

    /// <summary>What spins while it runs.</summary>
    public required SceneObject[] machineItems;

    public required ParticleEffect machineParti;
    public required SceneObject Dryer;
    public required SceneObject DropLayer;

    /// <summary>The button is held.</summary>
    public bool isMachine;

    /// <summary>The washing is done.</summary>
    public bool isss;

    public void MachineTouch(SceneObject item, SceneObject items)
    {
        machineHand.Hide();
        item.Retire();
        Hop(item, items.Position + AboveTheDrum);
        Start(HideBinItem2(item, items));
    }

    public void StartMachine()
    {
        SetRunning(true);
        Device.Vibrate();
        Bank.SteamerSound.Play();
    }

    /// <summary>
    /// StatusSlider keeps its value here, so letting go pauses the wash and the next hold carries
    /// on from there.
    /// </summary>
    public void StopMachine()
    {
        SetRunning(false);
        Bank.SteamerSound.Stop();
    }

    public void DryerCollider()
    {
        foreach (var drop in DropLayer.Children)
            drop.Renderer.Alpha -= 0.005f;
        if (!new FadeStep(Decrement: 0.004f, Faded) { Slider = StatusSlider, Sound = Bank.DryerSound }.Fade(DropLayer))
            return;
        Dryer.Retire();
        Dryer.SlideTo(BelowTheStage);
        EndStep();
        AfterDry();
    }

    public void AfterDry()
    {
        machinePopUP.SlideTo(BelowTheStage);
        machinePopUP.Destroy(afterSeconds: 0.6f);
        MachineButton.Hide();
        // Silences the steamer sound, which FinishWashing leaves playing.
        StopMachine();
        StatusSlider.PutAway();
        Open(makupKit, makupKitGrid);
    }

    protected override void OnFrame()
    {
        if (!isMachine)
            return;
        StatusSlider.Value += WashPerFrame;
        if (StatusSlider.Value >= Washed && !isss)
            FinishWashing();
    }

    private IEnumerable<Wait> HideBinItem2(SceneObject item, SceneObject items)
    {
        yield return Wait.Seconds(HoverSeconds);
        Hop(item, items.Position + InTheDrum);
        yield return Wait.Seconds(HopSeconds);
        // Stow takes counter as the index of the free place and CountAt then raises it, so this
        // order matters. With no wait between the two, items in flight together cannot land in the
        // same place.
        Stow(item, items);
        if (CountAt(items, outOf: Laundry))
            MachineButton.Show();
    }

    // The machine's sound is left to run down.
    private void FinishWashing()
    {
        // Stops OnFrame from finishing the wash a second time if the slider reaches Washed again.
        isss = true;
        fullscreenEffect.Play();
        machine.Child(0).SlideTo(DoorAway);
        Dryer.SlideTo(DryerPlace);
        Dryer.Arm();
        DropLayer.Show();
        MachineButton.Hide();
        SetRunning(false);
        StatusSlider.Value = 0;
    }

    private void SetRunning(bool running)
    {
        machine.Get<RotateHelper>().Enabled = isMachine = running;
        SpinDrum(running);
        if (running)
            machineParti.Play();
        else
            machineParti.Stop();
    }

    private void SpinDrum(bool spinning)
    {
        foreach (var item in machineItems)
            item.Get<Rotate>().Enabled = spinning;
    }
}
