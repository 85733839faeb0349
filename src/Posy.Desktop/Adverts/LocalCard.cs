/*
 * Puts one card on the provider's canvas and reports its life through Events; the card's own close
 * action and a call from outside both end in Release, which raises Closed only if a card was up.
 */
namespace Posy.Desktop.Adverts;

/// <summary>A full-screen advert, good for one showing.</summary>
internal sealed class LocalCard(LocalAdverts provider) : IFullScreenAd
{
    private const double Reward = 1;

    private SceneObject? onScreen;

    public AdEvents Events { get; } = new();
    public bool CanShow { get; private set; } = true;

    public void Show(Action<double>? rewarded = null)
    {
        if (!CanShow)
        {
            Events.FailedToShow?.Invoke(new("The advert has already been used."));
            return;
        }
        CanShow = false;
        onScreen = provider.ShowNextCard(close: () =>
        {
            // Paid before Release, so the reward is heard ahead of Closed; Release called directly
            // pays nothing.
            rewarded?.Invoke(Reward);
            Release();
        });
        Events.Opened?.Invoke();
        Events.Impression?.Invoke();
    }

    public void Release()
    {
        CanShow = false;
        if (onScreen is null)
            return;
        onScreen.Hide();
        onScreen.Destroy();
        onScreen = null;
        Events.Closed?.Invoke();
    }
}
