/*
 * Keeps a strip on the provider's canvas visible only while two flags agree: Load sets one after
 * the provider's delay, Show sets the other, in either order, and Refresh then makes the strip on
 * first need.
 */
using Posy.Game.Kit;

namespace Posy.Desktop.Adverts;

/// <summary>A banner, which stays hidden until it is both loaded and asked for.</summary>
internal sealed class LocalBanner(LocalAdverts provider) : IBannerAd
{
    private SceneObject? strip;
    private bool isLoaded, isWanted, isReleased;

    public AdEvents Events { get; } = new();

    public void Load(AdRequest request) => provider.AfterLoading(() =>
    {
        if (isReleased)
            return;
        isLoaded = true;
        Refresh();
        Events.Loaded?.Invoke();
    });

    public void Show()
    {
        if (isReleased)
            throw new InvalidOperationException("The banner has been released.");
        isWanted = true;
        Refresh();
    }

    public void Hide()
    {
        isWanted = false;
        Refresh();
    }

    public void Release()
    {
        // Set before anything else, so that a load still waiting returns without raising Loaded.
        isReleased = true;
        Hide();
        strip?.Destroy();
    }

    private void Refresh()
    {
        if (isLoaded && isWanted)
            strip ??= AdvertCards.AddBanner(provider.Host.Object, Hide);
        strip?.SetShown(isLoaded && isWanted);
    }
}
