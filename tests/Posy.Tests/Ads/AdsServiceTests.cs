/*
 * Checks how the advert service asks for, shows, replaces and logs adverts, with a scripted
 * provider in place of a real one. Each test gets a new game whose adverts and calendar are the
 * same ScriptedAdverts, so the test decides when a load is answered, what time it is and when
 * posted work runs. The constructor brings the service up and empties the log, and each test then
 * calls the service and compares the provider's records with the log lines. Callbacks that come
 * from another thread take effect only after RunPosted.
 */
using Posy.Game.Ads;

namespace Posy.Tests.Ads;

public sealed class AdsServiceTests : IDisposable
{
    private readonly ScriptedAdverts provider = new();
    private readonly Fixture game;
    private readonly BrivaneTesselController service;

    public AdsServiceTests()
    {
        // One object is both advert source and clock, so moving provider.Now ages an advert
        // without any waiting.
        game = new(services: services => services with { Adverts = provider, Calendar = provider });
        service = new SceneObject("ads", new("parent")).Add(new BrivaneTesselController());
        // The step lets the service start and register with the provider. The log is cleared only
        // afterwards, so that tests compare just the lines they cause.
        game.Step();
        Log.Clear();
    }

    private List<string> Log => game.Machine.Lines;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Initialisation_on_another_thread_only_logs_there_and_requests_on_the_main_one()
    {
        Assert.Equal(["simulator", new AdSettings().TestDevice], provider.Configuration!.TestDevices);
        ScriptedAdverts.OnAnotherThread(Assert.Single(provider.Initialisations));
        Assert.Equal(["Initialization complete."], Log);

        // The requests were posted, not made, by the callback; they appear only now, on the test's
        // own thread.
        provider.RunPosted();
        Assert.Equal(["Initialization complete.", "Requesting Banner ad.", "Requesting Interstitial ad."], Log);
        Assert.Equal((0, AdFormat.Interstitial), (Assert.Single(provider.Banners).Shows, Assert.Single(provider.Loads).Format));
    }

    [Fact]
    public void A_second_copy_goes_without_starting_and_the_first_outlives_its_scene()
    {
        var copy = new SceneObject("copy").With(new BrivaneTesselController());
        game.Step();
        Assert.True(copy.IsDestroyed);
        Stage.Load("Other");
        game.Step(2);
        Assert.Same(service, BrivaneTesselController.Instance);
        Assert.Single(provider.Initialisations);
    }

    [Fact]
    public void Every_show_request_reloads_after_three_seconds_even_before_initialisation_or_across_scenes()
    {
        service.ShowInterstitialAd();
        Stage.Load("Other");
        // 2.95 s and then 0.05 s close in on the three seconds from both sides: no load before,
        // one after.
        game.Wait(2.95f);
        Assert.Empty(provider.Loads);
        game.Wait(0.05f);
        var advert = provider.Deliver();

        service.ShowInterstitialAd();
        game.Wait(2.95f);
        // The shown advert is kept until its successor is asked for, so it is not yet released
        // here.
        Assert.Equal((1, false), (advert.Shows, advert.IsReleased));
        game.Wait(0.05f);
        Assert.Equal((true, 2), (advert.IsReleased, provider.Loads.Count));
        Assert.Equal(["Interstitial ad is not ready yet.", "Interstitial ad is shown"], Log.Where(line => line.Contains(" is ")));
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, "Interstitial")]
    [InlineData(AdFormat.AppOpen, "App open")]
    [InlineData(AdFormat.Rewarded, "Rewarded")]
    [InlineData(AdFormat.RewardedInterstitial, "Rewarded intersitial")]
    public void A_failed_load_is_logged_and_not_retried_and_a_loaded_advert_reports_its_events(AdFormat format, string name)
    {
        // The format's number is the index, so this order must follow the values of AdFormat. The
        // check of the load's format below would catch a mix-up.
        Action[] requests = [service.RequestAndLoadInterstitialAd, service.RequestAndLoadRewardedAd, service.RequestAndLoadRewardedInterstitialAd, service.RequestAndLoadAppOpenAd];
        requests[(int)format]();
        provider.Loads[0].Answer(null, new("no fill"));
        provider.Loads[0].Answer(null, null);
        game.Wait(10);
        // The first line is the request's own, so it is left out.
        Assert.Equal([$"{name} ad failed to load with error: no fill", $"{name} ad failed to load."], Log[1..]);
        Assert.Equal(format, Assert.Single(provider.Loads).Format);

        var events = provider.Deliver().Events;
        service.OnAdClosedEvent += () => Log.Add("listener");
        Log.Clear();
        events.Closed!();
        // The value is larger than an int can hold and must be logged in full.
        events.Paid!("EUR", 5_000_000_000);
        Assert.Equal([$"{name} ad closed.", "listener", $"{name} ad received a paid event. (currency: EUR, value: 5000000000"], Log);
    }

    [Theory]
    [InlineData(AppState.Foreground, 239, true)]
    [InlineData(AppState.Foreground, 240, false)]
    [InlineData(AppState.Background, 0, false)]
    public void An_app_open_advert_is_shown_on_return_for_four_hours(AppState state, int minutesOld, bool isShown)
    {
        service.RequestAndLoadAppOpenAd();
        var advert = provider.Deliver();
        provider.Now += TimeSpan.FromMinutes(minutesOld);
        provider.Report(state);
        // The report arrives on another thread, where the service may log but not show.
        Assert.Equal((0, $"App State is {state}"), (advert.Shows, Log[^1]));

        provider.RunPosted();
        // 240 minutes is exactly four hours and already too old. A shown advert is released and a
        // second load made at once; one that is not shown stays as it was, with the single load.
        Assert.Equal(isShown ? (1, true, 2) : (0, false, 1), (advert.Shows, advert.IsReleased, provider.Loads.Count));
    }

    [Fact]
    public void Rewards_banner_errors_and_the_inspector_are_only_logged()
    {
        service.ShowRewardedAd();
        service.RequestAndLoadRewardedInterstitialAd();
        provider.Deliver();
        service.ShowRewardedInterstitialAd();
        // Showing a banner after it was destroyed makes the scripted one throw "gone"; the service
        // has to catch that and log its message.
        service.RequestBannerAd();
        service.DestroyBannerAd();
        service.ShowBannerAd();
        provider.InspectorError = new("busy");
        service.OpenAdInspector();

        // Only these four lines are required; the log may hold others, such as those of the
        // requests.
        Assert.Superset(
            new HashSet<string> { "Rewarded ad is not ready yet.", "Rewarded interstitial granded a reward: 2.5", "gone", "Ad inspector failed to open with error: busy" },
            Log.ToHashSet());
    }
}
