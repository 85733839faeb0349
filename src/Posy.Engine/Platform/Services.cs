/*
 * Bundles the platform services that a world carries for its game. Whoever builds the record must
 * set the required ones, while the speaker, settings and clock have defaults.
 */
namespace Posy.Engine.Platform;

/// <summary>Everything the game needs from the machine it runs on.</summary>
public sealed record Services
{
    public required ILog Log { get; init; }
    public required IPreferences Preferences { get; init; }
    public required IGallery Gallery { get; init; }
    public required ILinks Links { get; init; }
    public required IVibration Vibration { get; init; }
    public required IAdverts Adverts { get; init; }
    public ISpeaker Speaker { get; init; } = new Silence();
    public Settings Settings { get; init; } = new();

    /// <summary>The wall clock.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>
    /// The default speaker accepts every call and does nothing, so callers need no null check.
    /// </summary>
    private sealed class Silence : ISpeaker
    {
        public void Prepare(SoundClip clip) { }

        public void Play(AudioSource source) { }

        public void Stop(AudioSource source) { }
    }
}
