/*
 * Synthesises the spa's own sounds as static clips, each with a name, a length and a recipe. Clips
 * that go with a wait take their length from the manager's constants.
 */
namespace Posy.Game.Scenes.FaceHandSpa;

internal static class HandSpaSounds
{
    private const float PourSeconds = Level1ManagerQelo.PourSeconds;

    /// <summary>The pitch climbs as the bowl fills.</summary>
    public static readonly SoundClip Filling = new("bowl-filling", PourSeconds, synth =>
        Sounds.Bubbling(synth.Noise(0, PourSeconds, 420, 1000, gain: 0.25f, focus: 3, steady: true), PourSeconds, every: 0.12f), loudness: 0.26f);

    public static readonly SoundClip Drips = new("scent-drips", PourSeconds, synth =>
        Sounds.Bubbling(synth, PourSeconds, every: 0.26f, lowHz: 520, highHz: 820), loudness: 0.22f);

    /// <summary>
    /// The length stands here three times, for the clip, its noise and its bubbles; change them
    /// together.
    /// </summary>
    public static readonly SoundClip Simmer = new("simmer", 14, synth =>
        Sounds.Bubbling(synth.Noise(0, 14, 1900, 2600, gain: 0.5f, steady: true), 14, every: 0.09f, gain: 0.6f, lowHz: 180, highHz: 420), loudness: 0.22f);

    public static readonly SoundClip Timer = new("mask-timer", Level1ManagerQelo.MaskSetsSeconds, synth =>
    {
        // Ticks start every 0.3 seconds up to 2.1, and the bell follows at 2.45. These times are
        // fixed and do not stretch with MaskSetsSeconds.
        for (var tick = 0; tick < 8; tick++)
            synth.Tone(tick * 0.3f, 0.05f, tick % 2 == 0 ? 840 : 640, reedy: 0.4f);
        synth.Bell(2.45f, Synth.Pentatonic(10), 0.5f);
    }, loudness: 0.2f);

    public static readonly SoundClip Peel = new("peel", 0.3f, synth => synth.Noise(0, 0.3f, 800, 2400, focus: 2, attack: 0.5f, flutter: 45), loudness: 0.26f);

    public static readonly SoundClip Gloop = new("gloop", 2.2f, synth =>
    {
        // Four gulps, at about 0.8, 1.1, 1.4 and 1.7 seconds, starting from 202 and rising to 238.
        for (var at = 0.8f; at < 2; at += 0.3f)
            synth.Tone(at, 0.2f, 170 + (at * 40), 330, attack: 0.3f);
    }, loudness: 0.26f);

    public static readonly SoundClip Lamp = new("nail-lamp", 5, synth =>
    {
        synth.Noise(0, 5, 260, gain: 0.5f, focus: 8, steady: true);
        // Runs of four notes, each run a step higher: 5 to 8, 6 to 9, 7 to 10, then 8 and 9.
        for (var note = 0; note < 14; note++)
            synth.Bell(note * 0.32f, Synth.Pentatonic(5 + (note % 4) + (note / 4)), 0.5f, gain: 0.6f);
    }, loudness: 0.2f);
}
