namespace Posy.Engine.Platform;

/// <summary>
/// An advertising provider. Its initialisation and app-state callbacks may come on any thread; load results and
/// the events of adverts come on the main thread.
/// </summary>
public interface IAdverts
{
    event Action<AppState>? AppStateChanged;

    /// <summary>The test-device entry that stands for every simulator.</summary>
    string SimulatorDevice { get; }

    bool PausesOnBackground { get; set; }

    void Configure(AdConfiguration configuration);

    void Initialise(Action completed);

    /// <summary>Runs the action on the main thread during a later frame. Any thread may call this.</summary>
    void RunOnMainThread(Action action);

    /// <summary>A hidden banner across the full width of the bottom edge, in whatever orientation the stage has.</summary>
    IBannerAd CreateBottomBanner(string unitId);

    /// <param name="loaded">Is given the advert or an error, and now and then neither.</param>
    void Load(AdFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, AdError?> loaded);

    void OpenInspector(Action<AdError?> opened);
}

public enum AppState
{
    Foreground,
    Background,
}

public enum AdFormat
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}

/// <param name="IsChildDirected">Null leaves it unspecified.</param>
public sealed record AdConfiguration(bool? IsChildDirected, IReadOnlyList<string> TestDevices);

public sealed record AdRequest(string Keyword, Orientation? Orientation = null);

public sealed record AdError(string Message)
{
    public override string ToString() => Message;
}

/// <summary>Where a provider tells the holder of an advert what becomes of it.</summary>
public sealed class AdEvents
{
    public Action? Opened, Closed, Impression, Clicked;
    public Action<AdError>? FailedToShow;

    /// <summary>With a currency code and a value.</summary>
    public Action<string, long>? Paid;

    /// <summary>Banners only.</summary>
    public Action? Loaded;

    /// <summary>Banners only.</summary>
    public Action<AdError>? FailedToLoad;
}

public interface IAdvert
{
    AdEvents Events { get; }

    /// <summary>May be called more than once.</summary>
    void Release();
}

public interface IBannerAd : IAdvert
{
    void Load(AdRequest request);

    void Show();

    void Hide();
}

public interface IFullScreenAd : IAdvert
{
    bool CanShow { get; }

    /// <param name="rewarded">Is given the amount, by the two rewarded formats.</param>
    void Show(Action<double>? rewarded = null);
}
