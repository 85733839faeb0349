/*
 * Smooths two wrinkles under the shower, then has oil poured on the cheeks before the bath moves
 * on to the ear. HandsWorking opens the step by showing the wrinkles; contacts fade them, and
 * CountWrinkle brings in the oil bottle at the second. Touching the bottle to a cheek runs
 * FinishOil, which ends with the ear button shown.
 */
namespace Posy.Game.Scenes.PetWashroom;

// Two wrinkles are showered away, then oiled.
public sealed partial class TubManager
{
    public const float OilSeconds = 4;

    private const int WrinklesToWash = 2;

    private static readonly FadeStep Smoothing = new(Decrement: 0.01f, Floor: 0.2f);
    private static readonly Vec3 AtTheWrinkles = new(-1, -0.32f);
    private static readonly Vec3 BesideTheCheek = new(2.4f, -0.13f);

    public required SceneObject Wrinkles;
    public required SceneObject Wrinkles2;
    public required SceneObject OilBottle;

    /// <summary>The oil's two targets.</summary>
    public required SceneObject wrinkleN1, wrinkleN2;

    public int WrinkleCouner;

    public void WrinkleCollider(SceneObject obj, SceneObject collision)
    {
        if (!Smoothing.Fade(collision))
            return;
        if (collision.ChildCount > 0)
            collision.Child(0).Hide();
        CountWrinkle(collision);
    }

    public void WrinkleCollider2(SceneObject obj, SceneObject collision)
    {
        if (Smoothing.Fade(collision))
            CountWrinkle(collision);
    }

    public void TouchOilBottle(SceneObject obj, SceneObject collision)
    {
        HOrnHand.Hide();
        SetToWork(obj);
        // The scene watches this child: showing it also starts the cue that puts gloss on the
        // cheeks 1.5 seconds later.
        obj.Child(0).Show();
        Start(FinishOil());
    }

    private IEnumerable<Wait> HandsWorking()
    {
        yield return Wait.Seconds(2);
        MoveCamera(height: 0.11f, from: HornView, to: CloseView);
        StatusSlider.Object.Hide();
        ShowerTool.Unlock<RotateHelper>();
        Wrinkles.Show();
        Wrinkles2.Show();
        HOrnHand.LocalPosition = AtTheWrinkles;
    }

    private void CountWrinkle(SceneObject wrinkle)
    {
        // Without its collider a faded wrinkle cannot be counted twice, and the scene's drag hint
        // for the first one lapses.
        wrinkle.Renderer.Enabled = wrinkle.Collider.Enabled = false;
        if (++WrinkleCouner < WrinklesToWash)
            return;
        Feedback.Celebrate(FullScreenEffect);
        ShowerTool.Disarm();
        BringIn(OilBottle, BesideTheCheek);
        HOrnHand.Hide();
        wrinkleN1.Arm();
        wrinkleN2.Arm();
    }

    /// <summary>
    /// The pour lasts 4 seconds and Pouring waits 1 more, so the bottle is hidden at about 5, after
    /// its 4.6-second clip has ended.
    /// </summary>
    private IEnumerable<Wait> FinishOil() => Pouring(Bank.ShampoSound, OilSeconds, then: () =>
    {
        OilBottle.Hide();
        MoveCamera(height: 0.85f, from: Stage.Camera.Size, to: CloseView);
        earButton.Show();
        HOrnHand.Show();
        HOrnHand.LocalPosition = AtTheEar;
    });
}
