/*
 * Blows out the candles on a cake and then lets the pet eat it. CakeTouch shows the cake with its
 * candles, locks the food list and starts BlowCandle, which unfreezes EatingCake only after the
 * last candle. EatCakeF then runs the shared eating, and FinishEatingCake puts the cake back in
 * its starting pose and unlocks the list.
 */
namespace Posy.Game.Scenes.PetFeeding;

// The cake, whose three candles the pet blows out first.
public sealed partial class EatingManager
{
    public const int Candles = 3;

    /// <summary>Its first children are the candles.</summary>
    public required SceneObject EatingCake;

    /// <summary>What shows as each candle goes out.</summary>
    public required SceneObject[] candleEffect;

    public required SpriteRenderer mouth;
    public required Sprite CircleMouth;
    public required Sprite NormalMouth;

    public void CakeTouch(SceneObject obj, SceneObject collision)
    {
        Bank.GuggleSound.Play();
        collision.Renderer.Enabled = true;
        for (var i = 0; i < Candles; i++)
            collision.Child(i).Show();
        Start(BlowCandle());
        FoodHandling.ResetTool(obj);
        DisabelTool();
    }

    public void EatCakeF(SceneObject obj, SceneObject collision) => EatFromTable(obj, Bank.DryerSound, FinishEatingCake(obj));

    private IEnumerable<Wait> BlowCandle()
    {
        for (var i = 0; i < Candles; i++)
        {
            // The first candle waits 0.2 seconds and the others 0.5, and each holds the round
            // mouth for 0.2 more, so the cake unfreezes after 0.2 + 0.5 + 0.5 + 3 * 0.2 = 1.8
            // seconds.
            yield return Wait.Seconds(i == 0 ? 0.2f : 0.5f);
            mouth.Sprite = CircleMouth;
            candleEffect[i].Show();
            yield return Wait.Seconds(0.2f);
            mouth.Sprite = NormalMouth;
        }
        EatingCake.Enable<ScaleHelper2>();
        EatingCake.Unfreeze();
    }

    private IEnumerable<Wait> FinishEatingCake(SceneObject obj) => Finishing(
        Helping.Cake.Seconds,
        eaten: () =>
        {
            StopMunchingAndPraise();
            StopChewing();
            obj.Disable<Animator>();
            obj.Hide();
        },
        clapped: () =>
        {
            obj.Renderer.Enabled = false;
            PoseLocally(obj, Helping.Cake);
        },
        rest: 0.1f,
        cleared: () =>
        {
            obj.Release();
            EnableTool();
        });
}
