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

    /// <summary>Its other thread is waited for, so that the same input gives the same game.</summary>
    public LocalAdverts Adverts { get; } = new(inBackground: work => Task.Run(work).Wait());

    public Services Services => new() { Log = this, Preferences = this, Gallery = this, Links = this, Vibration = this, Speaker = this, Adverts = Adverts };

    void ILog.Info(string line)
    {
        lock (Lines)
            Lines.Add(line);
    }

    void ILog.Error(string line) => Errors.Add(line);

    int IPreferences.Get(string key) => Preferences.GetValueOrDefault(key);

    bool IPreferences.Has(string key) => Preferences.ContainsKey(key);

    void IPreferences.Set(string key, int value) => Preferences[key] = value;

    GalleryPermission IGallery.Save(Snapshot picture, string album, string fileName)
    {
        Photos.Add((picture, album, fileName));
        return GalleryPermission.Granted;
    }

    void ILinks.Open(string address) => Links.Add(address);

    void IVibration.Vibrate() => Vibrations++;

    void ISpeaker.Prepare(SoundClip clip) { }

    void ISpeaker.Play(AudioSource source)
    {
        Heard.Add(source.Clip);
        Sources.Add(source);
    }

    void ISpeaker.Stop(AudioSource source) { }
}
