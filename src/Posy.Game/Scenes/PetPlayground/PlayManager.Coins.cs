/*
 * Counts goes across the activities and pays out five coins once enough have been made; each coin
 * flies from the pet to the coin bar, and the shown total goes up by one.
 */
namespace Posy.Game.Scenes.PetPlayground;

public sealed partial class PlayManager
{
    public const int CoinsPerPayout = 5;
    public const float CoinSeconds = 2;

    public required NumberText CoinsText;
    public required Template CoinPrefabe;
    public required SceneObject CoinBar;

    /// <summary>Goes at any of the games since the last payout.</summary>
    public int coinsCounter;

    private void CountGo(int paysAt = 4)
    {
        if (++coinsCounter < paysAt)
            return;
        coinsCounter = 0;
        Start(GenrateCoins());
    }

    private IEnumerable<Wait> GenrateCoins()
    {
        for (var i = 0; i < CoinsPerPayout; i++)
        {
            Bank.CoinSound.Play();
            var temp = Stage.Spawn(CoinPrefabe, Pet.Position);
            temp.MoveLocalTo(CoinBar.Position, CoinSeconds);
            temp.Destroy(CoinSeconds);
            yield return Wait.Seconds(0.3f);
            var tempInt = CoinTotal.AddOne();
            CoinsText.Text = CoinTotal.Shown(tempInt);
        }
        // Cleared again after the last coin, so goes made during the payout, about 1.5 seconds,
        // don't count towards the next.
        coinsCounter = 0;
        Bank.CompletionSound.Play();
    }
}
