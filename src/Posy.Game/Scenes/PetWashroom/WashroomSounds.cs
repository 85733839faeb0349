/*
 * Synthesises the washroom's sounds from noise, tones and pops at timed offsets. Clips that
 * accompany a step take their length from that step's constant. Some offsets inside them are fixed
 * seconds, so check those when a constant changes.
 */
namespace Posy.Game.Scenes.PetWashroom;

internal static class WashroomSounds
{
    public static readonly SoundClip Glugs = new("glugs", TubManager.FoamSeconds, synth =>
        Sounds.Bubbling(synth, TubManager.FoamSeconds, every: 0.2f, lowHz: 180, highHz: 380), loudness: 0.26f);

    public static readonly SoundClip Scrub = new("scrub", 0.6f, synth => synth.Noise(0, 0.6f, 1700, focus: 2, steady: true, flutter: 8.3f), loudness: 0.2f);

    /// <summary>Sips while the glass tips, then the gargle.</summary>
    public static readonly SoundClip Gargle = new("gargle", BrushLevel.ToolSeconds + 2, synth =>
    {
        // Sips start at 0.7, 1.25, 1.8 and so on, and stop 0.4 seconds short of ToolSeconds, so
        // the last has ended before the gargle begins.
        for (var at = 0.7f; at < BrushLevel.ToolSeconds - 0.4f; at += 0.55f)
            synth.Tone(at, 0.16f, 200, 340, attack: 0.3f);
        for (var at = BrushLevel.ToolSeconds; at < BrushLevel.ToolSeconds + 1.8f; at += 0.06f)
            synth.Pop(at, synth.Between(220, 420), gain: 0.7f);
    }, loudness: 0.28f);

    public static readonly SoundClip TickTock = new("tick-tock", ComotLevel.ClockSeconds, synth =>
    {
        // The last of the 14 ticks starts at 13 times 0.35, or 4.55 seconds; the count does not
        // follow ClockSeconds.
        for (var tick = 0; tick < 14; tick++)
            synth.Tone(tick * 0.35f, 0.05f, tick % 2 == 0 ? 900 : 680, reedy: 0.4f);
    }, loudness: 0.2f);

    /// <summary>Silent until the clock has nearly run out.</summary>
    public static readonly SoundClip Flush = new("flush", ComotLevel.ClockSeconds + 0.6f, synth =>
        synth.Noise(3.4f, 2.2f, 1400, 320, focus: 1.4f, attack: 0.25f, flutter: 5), loudness: 0.26f);
}
