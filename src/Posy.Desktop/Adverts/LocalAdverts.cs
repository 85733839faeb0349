using System.Collections.Concurrent;
using Posy.Game.Kit;

namespace Posy.Desktop.Adverts;

/// <summary>A provider that uses no network and collects nothing: its adverts are pictures of the game itself.</summary>
/// <param name="inBackground">Runs work on another thread.</param>
public sealed class LocalAdverts(Action<Action> inBackground) : IAdverts
{
    private const float LoadSeconds = 0.5f;

    private readonly ConcurrentQueue<Action> posted = [];
    private AppState state = AppState.Foreground;
    private Cues? host;
    private int cardsShown;

    public event Action<AppState>? AppStateChanged;

    public string SimulatorDevice => "SIMULATOR";
    public bool PausesOnBackground { get; set; }

    /// <summary>The canvas that adverts are shown on, which outlives the scenes and gives the provider its turn in each frame.</summary>
    internal Cues Host => host ??= MakeHost();

    /// <summary>Told by the window.</summary>
    public void SetForeground(bool isInFront)
    {
        var before = state;
        state = isInFront ? AppState.Foreground : AppState.Background;
        if (state != before)
            AppStateChanged?.Invoke(state);
    }

    /// <summary>The adverts are the same for everyone, so there is nothing to configure.</summary>
    public void Configure(AdConfiguration configuration) { }

    public void Initialise(Action completed)
    {
        _ = Host;
        inBackground(completed);
    }

    public void RunOnMainThread(Action action) => posted.Enqueue(action);

    public IBannerAd CreateBottomBanner(string unitId) => new LocalBanner(this);

    public void Load(AdFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, AdError?> loaded) =>
        AfterLoading(() => loaded(new LocalCard(this), null));

    /// <summary>All there is to inspect is the next card.</summary>
    public void OpenInspector(Action<AdError?> opened)
    {
        new LocalCard(this).Show();
        opened(null);
    }

    internal void AfterLoading(Action then) => Host.After(LoadSeconds, then);

    internal SceneObject ShowNextCard(Action close) => AdvertCards.AddFullScreen(Host.Object, cardsShown++, close);

    private Cues MakeHost()
    {
        var canvas = Stage.AddCanvas("Adverts", Layers.Adverts);
        canvas.KeepAlive();
        var cues = canvas.Add(new Cues());
        cues.Always(() =>
        {
            for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
                action();
        });
        return cues;
    }
}
