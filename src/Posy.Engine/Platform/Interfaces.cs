namespace Posy.Engine.Platform;

/// <summary>The debug log. Any thread may write to it.</summary>
public interface ILog
{
    void Info(string line);

    void Error(string line);
}

/// <summary>Integers kept between runs, stored as soon as they change.</summary>
public interface IPreferences
{
    /// <summary>0 for a key that was never set.</summary>
    int Get(string key);

    bool Has(string key);

    void Set(string key, int value);

    /// <summary>
    /// Adds to the value in one step, and answers the new value; one as large or as small as can be kept stays as it is
    /// rather than turn over.
    /// </summary>
    int Add(string key, int amount);
}

public enum GalleryPermission
{
    Denied,
    Granted,
    ShouldAsk,
}

public interface IGallery
{
    /// <summary>Returns at once; the picture may be written later.</summary>
    GalleryPermission Save(Snapshot picture, string album, string fileName);
}

public interface ILinks
{
    void Open(string address);
}

public interface IVibration
{
    /// <summary>One short rumble.</summary>
    void Vibrate();
}

public interface ISpeaker
{
    /// <summary>A hint that the clip will be played.</summary>
    void Prepare(SoundClip clip);

    void Play(AudioSource source);

    void Stop(AudioSource source);
}
