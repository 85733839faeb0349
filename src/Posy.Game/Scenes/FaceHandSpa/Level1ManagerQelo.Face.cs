/*
 * Takes the face through its two chains of tools. Each collider method receives one touch at a
 * time, counts it and returns until the step is full; then it ends the step, tidies up the pieces
 * that were missed and unlocks the next tool. The count lives in fields shared between steps, so
 * it has to be back at 0 before another step begins. The coroutines hold the pauses, and both
 * chains meet in hideTool2.
 */
namespace Posy.Game.Scenes.FaceHandSpa;

// The face: soap, shower and towel; then mask, cotton and spots. Both chains end by calling for the wax.
public sealed partial class Level1ManagerQelo
{
    /// <summary>
    /// Both the wait before the cotton is unlocked and the length of the timer's sound.
    /// </summary>
    public const float MaskSetsSeconds = 3;
    /// <summary>
    /// SpotsParent must hold at least this many, or the last step cannot end.
    /// </summary>
    public const int Spots = 6;

    public static readonly Vec3 TowelPlace = new(1.92f, -4.2f);
    public static readonly Vec3 WaxSetPlace = new(-1.34f, -3.67f);
    public static readonly Vec3 OffToTheLeft = new(-10, -3.67f);

    private static readonly Vec3 WashToolsGone = new(-6, -4.2f);
    private static readonly Vec3 SpotToolGone = new(10.51f, -0.68f);

    public required SceneObject SoapBubbleParent;
    public required SceneObject DustLaye;
    public required SceneObject waterDropParent;
    public required SceneObject ShowerTool;
    public required SceneObject Towel;
    public required SceneObject SoapTool;
    public required SceneObject MaskTool;
    public required SceneObject maskParent;
    public required SceneObject WaitPanel;
    public required SceneObject cottonTool;
    public required SceneObject SpotTool;

    /// <summary>Each spot's child 0 marks it.</summary>
    public required SceneObject SpotsParent;

    /// <summary>Drops counted by the shower, and later by the oil.</summary>
    private int counter1;

    public void SoapCollider(SceneObject obj, SceneObject collision)
    {
        if (!(Rubbing(SoapBubbleParent, PieceChange.Apply, spare: 0) with { Pulses = true }).Count(collision, ref counter))
            return;
        EndStep(obj);
        ShowerTool.Unlock<ScaleHelper2>();
        DustLaye.Hide();
        waterDropParent.Show();
        // The bubbles were soap's to bring out; they are armed again now that it is done.
        SoapBubbleParent.ArmPieces();
        Park(obj);
    }

    public void ShowerCollider(SceneObject obj, SceneObject collision)
    {
        if (!new CountStep(waterDropParent, PieceChange.Apply, Spare: 2) { Slider = StatusSlider, Pulses = true }.Count(collision, ref counter1))
            return;
        EndStep(obj);
        ShowerTool.Child(0).Hide();
        Towel.Unlock<ScaleHelper2>();
        // All drops are shown and armed, those the shower missed too, so the towel starts from a
        // full set.
        SetDrops(waterDropParent, armed: true, seen: true);
        foreach (var drop in waterDropParent.Children)
            drop.Enable<ScaleHelper2>();
        foreach (var bubble in SoapBubbleParent.Children)
            bubble.Hide();
        Park(obj);
    }

    public void TowelCollider(SceneObject obj, SceneObject collision)
    {
        if (!(Rubbing(waterDropParent, PieceChange.Wipe, spare: 1) with { Pulses = true }).Count(collision, ref counter))
            return;
        EndStep(obj);
        // Clears whatever the towel left over.
        SetDrops(waterDropParent, armed: false, seen: false);
        Towel.Freeze();
        Towel.MoveTo(TowelPlace, seconds: 1);
        Start(hideTool());
    }

    /// <param name="obj">The tip of the mask brush.</param>
    public void MaskCollider(SceneObject obj, SceneObject collision)
    {
        if (!Rubbing(maskParent, PieceChange.MaskOff, spare: 5).Count(collision, ref counter))
            return;
        // The tip does the touching, but the step belongs to the brush, which is its parent.
        EndStep(obj.Parent!);
        obj.Disarm();
        // With all the masks off the cream lies whole, even where the brush did not reach.
        SetMasks(maskParent, armed: false, on: false);
        WaitPanel.Show();
        Start(wait2());
    }

    public void MaskCollider2(SceneObject obj, SceneObject collision)
    {
        if (!Rubbing(maskParent, PieceChange.MaskOn, spare: 1).Count(collision, ref counter))
            return;
        EndStep(obj);
        // The reverse of the brush: masks switched on take the cream away.
        SetMasks(maskParent, armed: false, on: true);
        SpotTool.Unlock<ScaleHelper2>();
        maskParent.Hide();
        foreach (var spot in SpotsParent.Children)
            spot.Child(0).Show();
    }

    public void SpotCollider(SceneObject obj, SceneObject collision)
    {
        // A spot is hidden as it is touched, so it is not counted twice. Each moves the slider by
        // a sixth, and the sixth spot ends the step.
        collision.Hide();
        ApplyEffect.PlayAt(collision.Position);
        StatusSlider.Advance(1f / Spots);
        Bank.TouchSound.Play();
        if (++counter < Spots)
            return;
        EndStep(obj);
        SpotsParent.Hide();
        Park(SpotTool, SpotToolGone);
        Start(hideTool2());
    }

    private IEnumerable<Wait> hideTool()
    {
        // Gives the towel its second to reach TowelPlace. Then the holders move, not the tools,
        // and carry them off together.
        yield return Wait.Seconds(1);
        foreach (var tool in new[] { Towel, ShowerTool, SoapTool })
            tool.Parent!.MoveTo(WashToolsGone, seconds: 1);
        counter = 0;
        Start(hideTool2());
    }

    private IEnumerable<Wait> wait2()
    {
        yield return Wait.Seconds(MaskSetsSeconds);
        WaitPanel.Hide();
        cottonTool.Unlock<ScaleHelper2>();
        // Armed again for the cotton, but still off, so the cream stays until it is wiped.
        SetMasks(maskParent, armed: true, on: false);
    }

    /// <summary>
    /// Runs after the wash and again after the spots. Both moves go to fixed places, so a second
    /// run ends where the first did.
    /// </summary>
    private IEnumerable<Wait> hideTool2()
    {
        yield return Wait.Seconds(1);
        MaskTool.MoveTo(OffToTheLeft, SetSeconds);
        ThirdToolSet.MoveTo(WaxSetPlace, SetSeconds);
        counter = 0;
        waxmaskParent.Show();
    }
}
