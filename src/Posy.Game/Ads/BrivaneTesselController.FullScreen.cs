/*
 * Loads, shows and releases the four full-screen formats. Each request goes through Load, whose
 * callback stores the ad in its format's field and wires its events, so a field stays null until a
 * load first succeeds. The interstitial and app-open requests release the previous ad first; the
 * two rewarded ones do not. Showing an interstitial schedules the next request, showing an
 * app-open ad makes one at once, and showing a rewarded ad makes none.
 */
namespace Posy.Game.Ads;

// The four full-screen formats. Their log lines are spelled as those who search the log know them.
public sealed partial class BrivaneTesselController
{
    private const float ReloadAfterSeconds = 3;

    /// <summary>
    /// Counted from the moment of loading, not of showing: an ad loaded at 10:00 stops being
    /// available at 14:00 exactly, since the comparison is strict.
    /// </summary>
    private static readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);

    private IFullScreenAd? interstitialAd, appOpenAd, rewardedAd, rewardedInterstitialAd;
    /// <summary>
    /// Set together with appOpenAd and meaningful only while that is not null.
    /// </summary>
    private DateTimeOffset appOpenExpireTime;

    public bool IsAppOpenAdAvailable => appOpenAd is { CanShow: true } && Device.Calendar.GetLocalNow() < appOpenExpireTime;

    public void RequestAndLoadInterstitialAd()
    {
        PrintStatus("Requesting Interstitial ad.");
        DestroyInterstitialAd();
        Load(AdFormat.Interstitial, settings.InterstitialUnit, "Interstitial", "Interstitial ad loaded.", ad => interstitialAd = ad);
    }

    /// <summary>Shows the interstitial if one is ready. Either way the next is fetched shortly, which closes this one.</summary>
    public void ShowInterstitialAd()
    {
        // Null covers both no ad and one that cannot show now; testing once keeps the call and the
        // log line in agreement.
        var ready = interstitialAd is { CanShow: true } ? interstitialAd : null;
        ready?.Show();
        PrintStatus(ready is null ? "Interstitial ad is not ready yet." : "Interstitial ad is shown");
        // Load does not retry after a failure, so asking again even when nothing was ready gives
        // the format another chance.
        After(ReloadAfterSeconds, RequestAndLoadInterstitialAd);
    }

    public void DestroyInterstitialAd() => interstitialAd?.Release();

    public void RequestAndLoadAppOpenAd()
    {
        PrintStatus("Requesting App Open ad.");
        DestroyAppOpenAd();
        Load(AdFormat.AppOpen, settings.AppOpenUnit, "App open", "App Open ad loaded. Please background the app and return.", ad =>
            (appOpenAd, appOpenExpireTime) = (ad, Device.Calendar.GetLocalNow() + APPOPEN_TIMEOUT));
    }

    public void ShowAppOpenAd()
    {
        if (!IsAppOpenAdAvailable)
            return;
        appOpenAd!.Show();
        RequestAndLoadAppOpenAd();
    }

    public void DestroyAppOpenAd()
    {
        appOpenAd?.Release();
        // Makes IsAppOpenAdAvailable false until the next load succeeds, whatever expiry time is
        // left over.
        appOpenAd = null;
    }

    public void RequestAndLoadRewardedAd()
    {
        PrintStatus("Requesting Rewarded ad.");
        Load(AdFormat.Rewarded, settings.RewardedUnit, "Rewarded", "Rewarded ad loaded.", ad => rewardedAd = ad);
    }

    public void ShowRewardedAd() => ShowRewarding(rewardedAd, "Rewarded ad is not ready yet.", "Rewarded ad granted a reward: ");

    public void RequestAndLoadRewardedInterstitialAd()
    {
        PrintStatus("Requesting Rewarded Interstitial ad.");
        Load(AdFormat.RewardedInterstitial, settings.RewardedInterstitialUnit, "Rewarded intersitial", "Rewarded interstitial ad loaded.", ad => rewardedInterstitialAd = ad);
    }

    public void ShowRewardedInterstitialAd() =>
        ShowRewarding(rewardedInterstitialAd, "Rewarded Interstitial ad is not ready yet.", "Rewarded interstitial granded a reward: ");

    private void ShowRewarding(IFullScreenAd? ad, string notReady, string granted)
    {
        if (ad is null)
            PrintStatus(notReady);
        else
            ad.Show(amount => PrintStatus($"{granted}{amount}"));
    }

    /// <summary>
    /// Runs keep only on success, so a failed load leaves the format's field as the request left
    /// it: null for app open, the earlier ad for the rewarded formats.
    /// </summary>
    private void Load(AdFormat format, string unitId, string name, string loaded, Action<IFullScreenAd> keep)
    {
        // Decides two things: the portrait orientation, and the log wording, "App open ad opened."
        // against "Interstitial ad opening."
        var isAppOpen = format == AdFormat.AppOpen;
        provider.Load(format, unitId, CreateAdRequest() with { Orientation = isAppOpen ? Orientation.Portrait : null }, (ad, error) =>
        {
            // An answer with neither error nor ad also counts as a failure; past this block ad is
            // not null.
            if (error is not null || ad is null)
            {
                PrintStatus(error is null ? $"{name} ad failed to load." : $"{name} ad failed to load with error: {error.Message}");
                return;
            }
            PrintStatus(loaded);
            keep(ad);
            // Handlers belong to this one ad object, so each successful load must wire its own.
            Subscribe(ad.Events, name, isAppOpen ? "opened" : "opening");
            ad.Events.Impression += () => PrintStatus($"{name} ad recorded an impression.");
            ad.Events.Clicked += () => PrintStatus($"{name} ad recorded a click.");
            ad.Events.FailedToShow += failure => PrintStatus($"{name} ad failed to show with error: {failure.Message}");
        });
    }
}
