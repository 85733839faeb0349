/*
 * Synthesises two short, noise-based sound clips in code rather than loading recordings;
 * StylingRoom gives Smoothing to the sound bank as its rubSound.
 */
namespace Posy.Game.Scenes.HairStyling;

internal static class StylingSounds
{
    /// <summary>A puff of spray with a twinkle in it.</summary>
    public static readonly SoundClip ShineSpray = new("shine-spray", 0.6f, synth =>
        synth.Noise(0, 0.5f, 2600, 2000, focus: 1.6f, attack: 0.15f).Bell(0.16f, Synth.Pentatonic(12), 0.4f, gain: 0.2f), loudness: 0.16f);

    public static readonly SoundClip Smoothing = new("hair-smoothing", 0.55f, synth => synth.Noise(0, 0.55f, 1500, 800, focus: 1.8f, attack: 0.35f), loudness: 0.18f);
}
