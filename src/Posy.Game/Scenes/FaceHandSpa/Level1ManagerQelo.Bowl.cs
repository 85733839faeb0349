/*
 * Runs the bowl from the first pour to the end of the steaming. The public methods answer touches,
 * and most start a coroutine that waits for the tweens, then calls up the next thing: jug,
 * dropper, petal plate, hand button, steamer. The waits are written to match the tween times, so
 * the two must be changed together. Petals are counted in the counter that the face steps use too,
 * which is why it is set back to 0 at the end.
 */
namespace Posy.Game.Scenes.FaceHandSpa;

// The steam bowl: water, scented drops, petals, and the steamer that runs while its button is held.
public sealed partial class Level1ManagerQelo
{
    /// <summary>
    /// Also the length of the filling and dripping sounds, so changing it keeps sound and pour
    /// together.
    /// </summary>
    public const float PourSeconds = 4;
    /// <summary>
    /// Looked at when the machine stops, not while it runs.
    /// </summary>
    public const float SteamedAt = 0.9f;
    public const int Petals = 5;

    /// <summary>Where each thing for the bowl is offered.</summary>
    public static readonly Vec3 BesideTheBowl = new(2, -4);

    /// <summary>
    /// A distance to add to a thing's position, not a place.
    /// </summary>
    private static readonly Vec3 OffTheTable = new(5, -1);
    private static readonly Vec3 PouringTilt = new(0, 0, 45);
    private static readonly Vec3 BowlRattle = new(0, 0, 5);

    /// <summary>Child 0 is the water and child 1 the scent; each grows while its pulse is on.</summary>
    public required SceneObject Bowl;

    public required SceneObject pingpongHand;
    public required SceneObject steam;
    public required SceneObject DropTool;
    public required SceneObject FlowerPlate;
    public required SceneObject PetalHand;
    public required SceneObject[] patelpos;
    public required SceneObject HandButton;
    public required SceneObject GirlArms;
    public required SceneObject handIndication;

    /// <summary>Child 0 shows while it is not held.</summary>
    public required SceneObject SteamerButon;

    /// <summary>
    /// True while the steamer's button is held; VibrateOn goes on for as long as it is.
    /// </summary>
    private bool isRotating;

    /// <summary>
    /// This class serves another scene as well, where the bowl, the girl and the jug have other
    /// places.
    /// </summary>
    private static bool IsFirstSalon => Stage.SceneName == SceneNames.Level1;

    /// <summary>
    /// Moving and tilting both take 0.5 seconds, the time that Pouring waits before anything flows.
    /// </summary>
    public void WaterJugTouch(SceneObject obj)
    {
        TakeToBowl(obj, new(3, IsFirstSalon ? 1.1f : 1.8f));
        obj.RotateTo(PouringTilt, seconds: 0.5f, Tweens.DefaultEase);
        Start(GoAway(obj, DropTool));
    }

    public void DropToolTouch(SceneObject obj)
    {
        TakeToBowl(obj, new(3, 1.1f));
        obj.RotateTo(PouringTilt, seconds: 0.5f, Tweens.DefaultEase);
        Bank.DropSound?.Play();
        Start(GoAway2(obj, FlowerPlate));
    }

    public void patelTouch(SceneObject obj)
    {
        TakeToBowl(obj, new(0, 1.1f));
        Start(patelWait(obj));
    }

    /// <summary>
    /// Hides the button that was just pressed and disarms the bowl, so neither can be used again
    /// while Handwait runs.
    /// </summary>
    public void ShowHand()
    {
        Start(Handwait());
        if (IsFirstSalon)
        {
            Girl.MoveTo(new(0.18f, -4.86f), seconds: 1);
            Girl.ScaleTo(Vec3.All(0.9418197f), seconds: 0.5f);
        }
        Pointer.Selected.Hide();
        Bowl.Disarm();
    }

    /// <summary>
    /// The flag is set before the loop starts, since the loop runs only while it is true. The first
    /// rattle comes at once and not with the first tick. The slider is not reset, so a child who
    /// lets go early carries on from where she was.
    /// </summary>
    public void TurnOnMachine()
    {
        Bank.SteamerSound.PlayUnlessPlaying();
        SteamerButon.Child(0).Hide();
        isRotating = true;
        RattleBowl();
        StatusSlider.Object.Show();
        Start(VibrateOn());
    }

    public void TurnOffMachine()
    {
        SteamerButon.Child(0).Show();
        isRotating = false;
        Bank.SteamerSound.Stop();
    }

    private void TakeToBowl(SceneObject thing, Vec3 fromTheBowl)
    {
        pingpongHand.Hide();
        thing.Tag = Tags.Done;
        thing.Disable<ScaleHelper2>();
        thing.Retire();
        thing.Get<ToolDrag>().isDone = false;
        thing.MoveTo(Bowl.Position + fromTheBowl, seconds: 0.5f);
    }

    /// <summary>
    /// An iterator does nothing until it is walked through, so the waits of Pouring are passed on
    /// one by one. The steam rises when the water is in.
    /// </summary>
    private IEnumerable<Wait> GoAway(SceneObject obj, SceneObject nextItem)
    {
        foreach (var wait in Pouring(obj, Bowl.Child(0), nextItem, poured: steam.Show))
            yield return wait;
        DropTool.Enable<ScaleHelper2>();
    }

    private IEnumerable<Wait> GoAway2(SceneObject obj, SceneObject nextItem)
    {
        foreach (var wait in Pouring(obj, Bowl.Child(1), nextItem, poured: () => Bank.DropSound?.Stop()))
            yield return wait;
        // The plate takes one second to arrive; the hand that points to the petals comes up only
        // then.
        yield return Wait.Seconds(1);
        PetalHand.Show();
    }

    /// <summary>A vessel pours, rights itself and leaves, and the next thing sets out for its place.</summary>
    private static IEnumerable<Wait> Pouring(SceneObject vessel, SceneObject liquid, SceneObject nextItem, Action poured)
    {
        // From the touch it takes 0.5 + 4 + 0.5 + 0.5 = 5.5 seconds until the next thing sets out.
        yield return Wait.Seconds(0.5f);
        vessel.Child(0).Show();
        liquid.Enable<ScaleHelper2>();
        yield return Wait.Seconds(PourSeconds);
        // What ends with the pour differs: water brings up the steam, scent stops its dripping
        // sound.
        poured();
        Bank.CompletionSound.Play();
        vessel.Child(0).Hide();
        vessel.RotateTo(Vec3.Zero, seconds: 0.3f, Tweens.DefaultEase);
        yield return Wait.Seconds(0.5f);
        vessel.MoveTo(vessel.Position + OffTheTable, seconds: 0.5f);
        yield return Wait.Seconds(0.5f);
        vessel.Hide();
        nextItem.MoveTo(BesideTheBowl, seconds: 1);
    }

    private IEnumerable<Wait> patelWait(SceneObject obj)
    {
        yield return Wait.Seconds(1);
        // The slot is chosen after the wait and not at the touch, so petals dropped in quick
        // succession still get one each. The slots must number at least Petals.
        var slot = patelpos[counter];
        obj.SetParent(slot);

        // To the slot and not to where it is now: the last petal is still sinking when the bowl sets off.
        obj.SlideTo(Vec3.Zero);
        // The fifth petal raises the count from 4 to 5 and is the one that goes on.
        if (++counter < Petals)
            yield break;

        counter = 0;
        Bank.CompletionSound.Play();
        FlowerPlate.MoveTo(FlowerPlate.Position + OffTheTable, seconds: 0.5f);
        Bowl.MoveTo(IsFirstSalon ? new(0.16f, -4) : new(0, -0.32f), seconds: 1);
        Bowl.ScaleTo(Vec3.All(IsFirstSalon ? 1 : 0.827f), seconds: 0.5f);
        HandButton.Show();
    }

    private IEnumerable<Wait> Handwait()
    {
        yield return Wait.Seconds(1);
        // Swapped a second after the press. The first salon then stops at its hand sign; here the
        // slider is emptied for the steamer.
        GirlArms.Hide();
        FrontHand.Show();
        if (IsFirstSalon)
        {
            handIndication.Show();
            yield break;
        }
        SteamerButon.Show();
        StatusSlider.Value = 0;
    }

    private IEnumerable<Wait> VibrateOn() => MachineLoop.Run(() => isRotating, period: 0.1f, SteamTick, stopped: EndSteamingIfDone);

    private void SteamTick()
    {
        StatusSlider.Value += MachineLoop.Increment;
        RattleBowl();
        Bowl.Child(0).PunchPosition(new(0, 0.2f), seconds: 0.3f);
    }

    private void EndSteamingIfDone()
    {
        // Below 0.9 the button stays and can be held again.
        if (StatusSlider.Value < SteamedAt)
            return;
        // TurnOffMachine has just shown this child again, so it is hidden once more before the
        // button goes.
        SteamerButon.Child(0).Hide();
        StatusSlider.PutAway();
        SteamerButon.Hide();
        StartSecondPart();
        Bank.SteamerSound.Stop();
    }

    private void RattleBowl()
    {
        Bowl.PunchRotation(BowlRattle, seconds: 0.5f);
        Bowl.Child(0).PunchRotation(BowlRattle, seconds: 0.5f);
    }
}
