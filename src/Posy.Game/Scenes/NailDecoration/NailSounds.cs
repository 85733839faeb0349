/*
 * Holds the nail scene's own sounds, each described once as a recipe of noise and bells.
 */
namespace Posy.Game.Scenes.NailDecoration;

internal static class NailSounds
{
    /// <summary>A soft puff with a little glitter in it.</summary>
    public static readonly SoundClip Spritz = new("nail-spritz", 0.45f, synth => synth
        .Noise(0, 0.45f, 2300, 2700, focus: 1.6f, steady: true)
        .Bell(0.05f, Synth.Pentatonic(12), 0.25f, gain: 0.2f)
        .Bell(0.2f, Synth.Pentatonic(13), 0.25f, gain: 0.16f), loudness: 0.16f);

    /// <summary>
    /// The second sweep begins at 0.95, before the first ends at 1.1, and ends with the clip at
    /// 0.95 + 1.05 = 2.
    /// </summary>
    public static readonly SoundClip Dive = new("nail-dive", 2, synth => synth
        .Noise(0, 1.1f, 400, 1700, focus: 3, attack: 0.8f)
        .Noise(0.95f, 1.05f, 1700, 450, focus: 3, attack: 0.1f), loudness: 0.14f);
}
