/*
 * Holds the scene's sounds, which are synthesised and not recorded. Each clip has a name, a length
 * in seconds, a loudness and a function that lays noises, tones and bells on the synth at given
 * times. The repeating ones step through the clip and stop early enough for the last sound to end
 * within its length, so a change of length, step or note has to be checked against the others.
 * FeedingScene puts most of them in the bank's slots and plays the rest from its own cues.
 */
namespace Posy.Game.Scenes.PetFeeding;

internal static class FeedingSounds
{
    /// <summary>
    /// No Helping lasts longer, so the munching and the sipping cover any of those meals.
    /// </summary>
    private const float LongestMeal = 5;

    /// <summary>A crisp bite and two softer chews, over and over.</summary>
    public static readonly SoundClip Munching = new("munching", LongestMeal, synth =>
    {
        // The last chew starts at 0.1 + 16 * 0.28 = 4.58 seconds and is over by 4.71.
        for (var chew = 0; chew < 17; chew++)
        {
            // Chews 1, 4, 7 and so on are the bites, so a soft chew comes first. A bite is higher
            // as well as louder.
            var (at, isBite) = (0.1f + (chew * 0.28f), chew % 3 == 1);
            synth.Noise(at, 0.13f, synth.Between(1100, 1500) * (isBite ? 1.3f : 0.7f), 600, gain: isBite ? 1 : 0.55f, focus: 1.5f, flutter: 48)
                .Tone(at, 0.09f, synth.Between(150, 190), 110, gain: 0.5f);
        }
    }, loudness: 0.28f);

    /// <summary>A slurp and a gulp, over and over.</summary>
    public static readonly SoundClip Sipping = new("sipping", LongestMeal, synth =>
    {
        // Seven slurps, the last at 4.35 seconds; its gulp ends at 4.86.
        for (var at = 0.15f; at < LongestMeal - 0.6f; at += 0.7f)
            synth.Noise(at, 0.3f, 700, 1500, gain: 0.4f, focus: 5, attack: 0.5f, flutter: 26).Tone(at + 0.36f, 0.15f, 190, 340, attack: 0.3f);
    }, loudness: 0.26f);

    public static readonly SoundClip Licking = new("licking", Helping.IceCream.Seconds, synth =>
    {
        // With 2.9 seconds this gives five licks, at 0.2 to 2.28, as many as the ice cream has
        // bites. The length follows the helping, but the step doesn't.
        for (var at = 0.2f; at < Helping.IceCream.Seconds - 0.4f; at += 0.52f)
            synth.Noise(at, 0.2f, 600, 1400, gain: 0.5f, focus: 4, attack: 0.6f).Pop(at + 0.2f, 420);
    }, loudness: 0.22f);

    public static readonly SoundClip Sizzling = new("sizzling", 7, synth =>
        Sounds.Bubbling(synth.Noise(0, 7, 2600, focus: 1.2f, steady: true, flutter: 19), 7, every: 0.09f, gain: 0.3f, lowHz: 700, highHz: 1300), loudness: 0.16f);

    /// <summary>One turn of a machine. It is short because a machine's last tick starts it again after the release.</summary>
    public static readonly SoundClip Churn = new("churn", 0.39f, synth =>
        synth.Noise(0, 0.39f, 150, focus: 8, steady: true, flutter: 15).Tone(0, 0.39f, 196, 220, gain: 0.4f, attack: 0.5f, reedy: 0.5f), loudness: 0.22f);

    /// <summary>
    /// The stream starts at 0.4 seconds and lasts 5.1, just to the end of the clip.
    /// </summary>
    public static readonly SoundClip MilkPouring = new("milk-pouring", 5.5f, synth =>
        Sounds.Bubbling(synth.Noise(0.4f, 5.1f, 420, 1100, gain: 0.4f, focus: 4, steady: true), 5.5f, every: 0.16f, lowHz: 220, highHz: 460), loudness: 0.24f);

    public static readonly SoundClip Sprinkling = new("sprinkling", 5.5f, synth =>
    {
        synth.Noise(0.5f, 5, 2800, gain: 0.25f, focus: 2, steady: true, flutter: 7);
        // Fourteen bells over the hiss. The cast drops the fraction, so the random notes are whole
        // steps from 8 up.
        for (var at = 0.5f; at < 5.1f; at += 0.33f)
            synth.Bell(at, Synth.Pentatonic((int)synth.Between(8, 13)), 0.35f, gain: 0.5f);
    }, loudness: 0.16f);

    public static readonly SoundClip Puff = new("candle-puff", 0.3f, synth => synth.Noise(0, 0.3f, 900, 500, attack: 0.2f), loudness: 0.24f);

    public static readonly SoundClip Claps = new("paw-claps", 1.1f, synth =>
    {
        // The claps fall at 0.25, 0.59 and 0.93 seconds, and the last is over by 1.01.
        for (var clap = 0; clap < 3; clap++)
            synth.Noise(0.25f + (clap * 0.34f), 0.08f, 1100, 800, focus: 2);
    }, loudness: 0.22f);
}
