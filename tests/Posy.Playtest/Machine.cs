using Posy.Desktop.Adverts;

namespace Posy.Playtest;

/// <summary>A device that lives in memory and remembers what the game did to it.</summary>
public sealed class Machine : ILog, IPreferences, IGallery, ILinks, IVibration, ISpeaker
{
    public List<string> Lines { get; } = [];
    public List<string> Errors { get; } = [];
    public Dictionary<string, int> Preferences { get; } = [];
    public List<(Snapshot Picture, string Album, string FileName)> Photos { get; } = [];
    public List<string> Links { get; } = [];
    public int Vibrations { get; private set; }

    /// <summary>Every sound that was started, in order.</summary>
    public List<SoundClip> Heard { get; } = [];

    /// <summary>What started them, in the same order.</summary>
    public List<AudioSource> Sources { get; } = [];

    /// <summary>The game clock in seconds, by which the speaker knows when a sound has played out.</summary>
    public Func<double> Now { get; set; } = () => 0;

    /// <summary>How many sounds the speaker is playing now, as a device would, honouring every stop.</summary>
    public int SoundsAtOnce => Playing().Count();

    /// <summary>How many of them loop.</summary>
    public int Loops => Playing().Count(source => source.Clip.Loops);

    /// <summary>When each started sound will have played out, unless it is stopped first.</summary>
    private readonly Dictionary<AudioSource, double> voices = [];

    /// <summary>Its other thread is waited for, so that the same input gives the same game.</summary>
    public LocalAdverts Adverts { get; } = new(inBackground: work => Task.Run(work).Wait());

    public Services Services => new() { Log = this, Preferences = this, Gallery = this, Links = this, Vibration = this, Speaker = this, Adverts = Adverts };

    void ILog.Info(string line)
    {
        lock (Lines)
            Lines.Add(line);
    }

    void ILog.Error(string line)
    {
        lock (Errors)
            Errors.Add(line);
    }

    int IPreferences.Get(string key) => Preferences.GetValueOrDefault(key);

    bool IPreferences.Has(string key) => Preferences.ContainsKey(key);

    void IPreferences.Set(string key, int value) => Preferences[key] = value;

    int IPreferences.Add(string key, int amount) => Preferences[key] = (int)Math.Clamp((long)Preferences.GetValueOrDefault(key) + amount, int.MinValue, int.MaxValue);

    GalleryPermission IGallery.Save(Snapshot picture, string album, string fileName)
    {
        Photos.Add((picture, album, fileName));
        return GalleryPermission.Granted;
    }

    void ILinks.Open(string address) => Links.Add(address);

    void IVibration.Vibrate() => Vibrations++;

    void ISpeaker.Prepare(SoundClip clip) { }

    /// <summary>Lets go of what it has heard and seen so far, so that a long game does not fill the memory with its record.</summary>
    public void Forget()
    {
        Heard.Clear();
        Sources.Clear();
        Photos.Clear();
        Links.Clear();
        lock (Lines)
            Lines.Clear();
        foreach (var (source, _) in voices.Where(voice => voice.Value <= Now()).ToList())
            voices.Remove(source);
    }

    void ISpeaker.Play(AudioSource source)
    {
        Heard.Add(source.Clip);
        Sources.Add(source);
        voices[source] = source.Clip.Loops ? double.PositiveInfinity : Now() + source.Clip.Seconds;
    }

    void ISpeaker.Stop(AudioSource source) => voices.Remove(source);

    private IEnumerable<AudioSource> Playing() => voices.Where(voice => voice.Value > Now()).Select(voice => voice.Key);
}
