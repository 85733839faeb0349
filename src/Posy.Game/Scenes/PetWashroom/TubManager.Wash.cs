/*
 * Washes the body and then the horn with the same three grid tools. Each round goes soap, rinse,
 * towel, and the end of one step unlocks the next tool and arms the pieces it works on. The body's
 * towel step leads to HornsWorking, which sets up the horn, and the horn's towel step starts
 * HandsWorking. The steps share counter and StatusSlider, so EndCountStep clears them in between.
 */
namespace Posy.Game.Scenes.PetWashroom;

// Soap, rinse and towel: first the body, then the horn.
public sealed partial class TubManager
{
    public const float HornLiquidSeconds = 4;

    /// <summary>How many pieces of the body may be missed. On the horn, none.</summary>
    private const int BodySpare = 2;

    private static readonly Vec3 BesideTheHorn = new(2.79f, 0.8f);

    public required SceneObject SoapBubbleParent;
    public required SceneObject WaterDropParent;
    public required SceneObject HornLiquid;
    public required SceneObject HornSoapParent;
    public required SceneObject HornWaterDropParent;

    /// <summary>The horn has had its liquid; from now on a held grid tool shows the hint hand.</summary>
    public bool isSecond;

    public void SoapDropCollider(SceneObject obj, SceneObject collision)
    {
        // The step object is made anew on each call, so progress is kept in counter, passed by
        // reference.
        if (Soaping(SoapBubbleParent, BodySpare).Count(collision, ref counter))
            EndSoaping(obj, SoapBubbleParent, WaterDropParent);
    }

    public void WaterDropCollider(SceneObject obj, SceneObject collision)
    {
        if (Rinsing(WaterDropParent, BodySpare).Count(collision, ref counter))
            EndRinsing(obj, WaterDropParent);
    }

    public void TowelCollider(SceneObject obj, SceneObject collision)
    {
        // Works on the same drops as the rinse, now wiped off.
        if (!Drying(WaterDropParent, BodySpare).Count(collision, ref counter))
            return;
        // Must come before HornsWorking, so that the horn starts from a cleared counter and bar.
        EndDrying(obj, WaterDropParent);
        HornsWorking();
    }

    public void TouchHornLiquid(SceneObject obj, SceneObject collision)
    {
        HOrnHand.Hide();
        // Read by SpaDrag whenever a grid tool is pressed or released.
        isSecond = true;
        SetToWork(obj);
        Start(FinishHornLiq());
    }

    public void HornSoapDropCollider(SceneObject obj, SceneObject collision)
    {
        if (!Soaping(HornSoapParent, spare: 0).Count(collision, ref counter))
            return;
        // The soap is still held at this point, and holding it is what shows the hand.
        HOrnHand.Hide();
        EndSoaping(obj, HornSoapParent, HornWaterDropParent);
    }

    public void HornWaterDropCollider(SceneObject obj, SceneObject collision)
    {
        if (!Rinsing(HornWaterDropParent, spare: 0).Count(collision, ref counter))
            return;
        EndRinsing(obj, HornWaterDropParent);
        // EndRinsing hides just the body's soap, so the horn's needs its own line.
        HornSoapParent.Hide();
    }

    public void HornTowelCollider(SceneObject obj, SceneObject collision)
    {
        if (!Drying(HornWaterDropParent, spare: 0).Count(collision, ref counter))
            return;
        EndDrying(obj, HornWaterDropParent);
        Start(HandsWorking());
    }

    /// <summary>
    /// Moves the view in to the horn, clears the body's drops and brings in the liquid. The horn's
    /// soap spots come now, but the soap stays disarmed until the liquid has poured.
    /// </summary>
    private void HornsWorking()
    {
        MoveCamera(height: 1.67f, from: WideView, to: HornView);
        BringIn(HornLiquid, BesideTheHorn);
        WaterDropParent.Hide();
        HornSoapParent.Show();
        HOrnHand.Show();
    }

    private IEnumerable<Wait> FinishHornLiq() => Pouring(Bank.ShampoSound, HornLiquidSeconds, then: () =>
    {
        HornLiquid.Hide();
        // The soap was disarmed when the body was done, and this makes it usable for the horn.
        SoapTool.Unlock<ScaleHelper2>();
    });

    private CountStep Soaping(SceneObject spots, int spare) =>
        new(spots, PieceChange.Apply, spare) { Slider = StatusSlider, Sound = Bank.rubSound, Effect = RubbingEffect };

    private CountStep Rinsing(SceneObject drops, int spare) => new(drops, PieceChange.Apply, spare) { Slider = StatusSlider };

    /// <summary>
    /// Wipe, where soaping and rinsing apply: the same drops that the rinse put on now come off.
    /// </summary>
    private CountStep Drying(SceneObject drops, int spare) => new(drops, PieceChange.Wipe, spare) { Slider = StatusSlider, Sound = Bank.rubSound };

    /// <summary>
    /// Shows the drops and unlocks the shower, then arms the soap pieces so that the shower can
    /// hide them on touch.
    /// </summary>
    private void EndSoaping(SceneObject soap, SceneObject spots, SceneObject drops)
    {
        EndCountStep(soap);
        drops.Show();
        ShowerTool.Unlock<RotateHelper>();
        spots.ArmPieces();
    }

    private void EndRinsing(SceneObject showerHead, SceneObject drops)
    {
        EndCountStep(showerHead);
        TowelTool.Unlock<ScaleHelper2>();
        // The towel needs the drops to answer to touch once more.
        drops.ArmPieces();
        SoapBubbleParent.Hide();
    }

    private void EndDrying(SceneObject towel, SceneObject drops)
    {
        EndCountStep(towel);
        // Covers drops the child missed too, up to two on the body, so that none stay in view or
        // catch the towel.
        foreach (var drop in drops.Children)
            drop.Collider.Enabled = drop.Renderer.Enabled = false;
    }

    private void EndCountStep(SceneObject tool)
    {
        Feedback.Celebrate(FullScreenEffect);
        tool.Disarm();
        // Without this the next step would start from the old count and end too early.
        counter = 0;
        StatusSlider.PutAway();
    }
}
