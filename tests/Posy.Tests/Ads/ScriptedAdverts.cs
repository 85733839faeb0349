/*
 * Stands in for an advert provider and a clock, recording what it is asked and answering only when
 * a test says so. Configurations, initialisations, loads and banners are kept for the test to
 * inspect, and their callbacks wait there until the test calls them. Work meant for the main
 * thread is queued until RunPosted. Deliver answers a load with an Advert, which counts its shows
 * and remembers its release.
 */
using System.Collections.Concurrent;

namespace Posy.Tests.Ads;

/// <summary>A provider, and a wall clock, that do only what the test tells them to.</summary>
internal sealed class ScriptedAdverts : TimeProvider, IAdverts
{
    /// <summary>
    /// Callbacks run by OnAnotherThread post from that thread, so the queue must bear use from more
    /// than one.
    /// </summary>
    private readonly ConcurrentQueue<Action> posted = [];

    public event Action<AppState>? AppStateChanged;

    public string SimulatorDevice => "simulator";
    public bool PausesOnBackground { get; set; }
    public AdConfiguration? Configuration { get; private set; }
    public List<Action> Initialisations { get; } = [];
    public List<(AdFormat Format, string Unit, AdRequest Request, Action<IFullScreenAd?, AdError?> Answer)> Loads { get; } = [];
    public List<Advert> Banners { get; } = [];
    public AdError? InspectorError { get; set; }
    public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Configure(AdConfiguration configuration) => Configuration = configuration;

    public void Initialise(Action completed) => Initialisations.Add(completed);

    public void RunOnMainThread(Action action) => posted.Enqueue(action);

    public IBannerAd CreateBottomBanner(string unitId)
    {
        Banners.Add(new());
        return Banners[^1];
    }

    public void Load(AdFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, AdError?> loaded) => Loads.Add((format, unitId, request, loaded));

    public void OpenInspector(Action<AdError?> opened) => opened(InspectorError);

    public static void OnAnotherThread(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        // Waiting for the thread keeps the test's order fixed while the action still sees a
        // foreign thread.
        thread.Join();
    }

    public void Report(AppState state) => OnAnotherThread(() => AppStateChanged!(state));

    public void RunPosted()
    {
        // Work that is posted by an action runs in the same call, since the loop goes on until the
        // queue is empty.
        while (posted.TryDequeue(out var action))
            action();
    }

    /// <summary>Answers the latest load with an advert.</summary>
    public Advert Deliver()
    {
        var advert = new Advert();
        // At least one load must have been made. The entry stays in the list, so one load can be
        // answered several times.
        Loads[^1].Answer(advert, null);
        return advert;
    }

    public sealed class Advert : IFullScreenAd, IBannerAd
    {
        public AdEvents Events { get; } = new();
        public bool CanShow => Shows == 0 && !IsReleased;
        public int Shows { get; private set; }
        public bool IsReleased { get; private set; }

        public void Show(Action<double>? rewarded)
        {
            Shows++;
            rewarded?.Invoke(2.5);
        }

        /// <summary>
        /// A released banner throws before the count changes.
        /// </summary>
        public void Show() => Shows += IsReleased ? throw new InvalidOperationException("gone") : 1;

        public void Load(AdRequest request) { }

        public void Hide() { }

        public void Release() => IsReleased = true;
    }
}
