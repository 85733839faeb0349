/*
 * Starts the ad provider, runs the bottom banner and holds what the formats share: the request
 * builder, the log and the common event wiring. OnStart configures and initialises the provider,
 * whose completion callback requests the banner and the first interstitial on the main thread. App
 * state changes take the same route, and a return to the foreground tries the app-open ad.
 */
namespace Posy.Game.Ads;

/// <summary>The ads service, which stands between the scenes and the provider for the whole run. This file: start-up and the banner.</summary>
public sealed partial class BrivaneTesselController : KeepAlive<BrivaneTesselController>
{
    /// <summary>
    /// Null while nobody listens. Opening and closed are raised for the banner and the full-screen
    /// formats alike, so a listener cannot tell which one it was.
    /// </summary>
    public Action? OnAdLoadedEvent, OnAdFailedToLoadEvent, OnAdOpeningEvent, OnAdFailedToShowEvent, OnUserEarnedRewardEvent, OnAdClosedEvent;

    // Kept here because the provider calls back from other threads, which must not reach for the running world.
    private readonly IAdverts provider = Device.Adverts;
    private readonly ILog log = Device.Log;
    private readonly AdSettings settings = Device.Settings.Ads;

    private IBannerAd? bannerView;

    public void RequestBannerAd()
    {
        PrintStatus("Requesting Banner ad.");
        DestroyBannerAd();
        bannerView = provider.CreateBottomBanner(settings.BannerUnit);
        Subscribe(bannerView.Events, "Banner", "opening");
        // The delegate field is read when the event fires, so listeners added after this request
        // are still called.
        bannerView.Events.Loaded += () => Announce("Banner ad loaded.", OnAdLoadedEvent);
        bannerView.Events.FailedToLoad += error => Announce($"Banner ad failed to load with error: {error.Message}", OnAdFailedToLoadEvent);
        // Comes last, so that the handlers are in place before any answer can arrive.
        bannerView.Load(CreateAdRequest());
    }

    public void ShowBannerAd()
    {
        // A missing banner and a failing Show both end as a log line, and the caller sees no
        // exception.
        try
        {
            (bannerView ?? throw new InvalidOperationException("There is no banner to show.")).Show();
        }
        catch (Exception error)
        {
            PrintStatus(error.Message);
        }
    }

    /// <summary>
    /// Keeps the banner object, so ShowBannerAd can use it again without a new request.
    /// </summary>
    public void RemoveBannerAd() => bannerView?.Hide();

    public void DestroyBannerAd() => bannerView?.Release();

    public void OpenAdInspector()
    {
        PrintStatus("Opening Ad inspector.");
        provider.OpenInspector(error => PrintStatus(error is null ? "Ad inspector opened successfully." : $"Ad inspector failed to open with error: {error}"));
    }

    public void LoadCorvelScene() => Stage.Load(SceneNames.Consent);

    public void setAdOpenBoolOn() => Device.Preferences.Set(PreferenceKeys.AppOpenAd, 0);

    /// <summary>May come on any thread.</summary>
    public void OnAppStateChanged(AppState state)
    {
        PrintStatus($"App State is {state}");
        // Logging uses a kept field and can happen at once; showing reads Device.Calendar and so
        // waits for the main thread.
        provider.RunOnMainThread(() =>
        {
            if (state == AppState.Foreground)
                ShowAppOpenAd();
        });
    }

    /// <summary>
    /// KeepAlive disables a later copy before it starts, so only the surviving copy subscribes
    /// here.
    /// </summary>
    protected override void OnStart()
    {
        provider.PausesOnBackground = true;
        // Set before Initialise so that it already applies when the completion callback sends the
        // first requests.
        provider.Configure(new(IsChildDirected: null, [provider.SimulatorDevice, settings.TestDevice]));
        provider.Initialise(HandleInitCompleteAction);
        provider.AppStateChanged += OnAppStateChanged;
    }

    /// <summary>May come on any thread.</summary>
    private void HandleInitCompleteAction()
    {
        PrintStatus("Initialization complete.");
        provider.RunOnMainThread(() =>
        {
            RequestBannerAd();
            RequestAndLoadInterstitialAd();
        });
    }

    private AdRequest CreateAdRequest() => new(settings.Keyword);

    private void PrintStatus(string message) => log.Info(message);

    /// <summary>
    /// Logs first, so the line is written even if a listener throws. Listeners run on whichever
    /// thread raised the event.
    /// </summary>
    private void Announce(string message, Action? listeners)
    {
        PrintStatus(message);
        listeners?.Invoke();
    }

    /// <summary>The events that every format has.</summary>
    private void Subscribe(AdEvents events, string name, string opening)
    {
        events.Opened += () => Announce($"{name} ad {opening}.", OnAdOpeningEvent);
        events.Closed += () => Announce($"{name} ad closed.", OnAdClosedEvent);
        events.Paid += (currency, value) => PrintStatus($"{name} ad received a paid event. (currency: {currency}, value: {value}");
    }
}
