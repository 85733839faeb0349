/*
 * Fills the tub and makes the foam, the first two steps of the bath. Each tool starts a timed pour
 * on touching the tub, and the end of the pour sets up what follows: the foam bottle after the
 * water, then the pet, the tool grid and the soap spots.
 */
namespace Posy.Game.Scenes.PetWashroom;

// Water, then foam.
public sealed partial class TubManager
{
    public const float FillSeconds = 3;
    public const float FoamSeconds = 6;

    public static readonly Vec3 InTheBath = new(0, -1.1f);

    private static readonly Vec3 BesideTheTub = new(-5.65f, -2.2f);

    public required SceneObject shower;
    public required SceneObject foamLiquid;
    public required SceneObject waterLayer;
    public required SceneObject IndicationHand;

    /// <summary>Its local position is where the tool grid comes to.</summary>
    public required SceneObject GridPos;

    public void TouchShower(SceneObject obj, SceneObject collision)
    {
        obj.Retire();
        // The shower is retired first, so the child can't drag it while its clip moves it.
        obj.Get<ClipPlayer>().Play();
        waterLayer.Enable<ScaleHelper2>();
        // SpaDrag showed the hand on press; the tool now works by itself.
        IndicationHand.Hide();
        Start(Finish());
    }

    public void TouchFoamLiquid(SceneObject obj, SceneObject collision)
    {
        SetToWork(obj);
        IndicationHand.Hide();
        Start(FinishFoam());
    }

    private IEnumerable<Wait> Finish() => Pouring(Bank.ShowerSound, FillSeconds, then: () => BringIn(foamLiquid, BesideTheTub));

    /// <summary>
    /// After 6 seconds the pet gets in, and a second later come the grid and the soap spots. The
    /// delay keeps the child from soaping a pet that is still sliding.
    /// </summary>
    private IEnumerable<Wait> FinishFoam() => Pouring(Bank.ShampoSound, FoamSeconds, then: () =>
    {
        foamLiquid.Hide();
        Kitty1.SlideTo(InTheBath);
        After(1, () =>
        {
            GridParent.SlideTo(GridPos.LocalPosition);
            SoapBubbleParent.Show();
        });
    });
}
