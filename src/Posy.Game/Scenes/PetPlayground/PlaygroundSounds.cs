/*
 * Describes the playground's sounds as short programs for a synthesizer, with times in seconds
 * from the start of the clip. The scene takes Kiss and Piano directly, while the private clips
 * reach the game through Fill, which puts them into the sound bank. Several lengths come from
 * PlayManager's timings, so the sounds follow when those change.
 */
namespace Posy.Game.Scenes.PetPlayground;

internal static class PlaygroundSounds
{
    /// <summary>The beat of the background music, which plays on under the dance.</summary>
    public const float DanceBeat = 0.36f;

    /// <summary>
    /// Steps of the scale, each half a beat long: 16 times 0.18 makes a loop of 2.88 seconds. The
    /// clip takes its length from here.
    /// </summary>
    private static readonly int[] DanceTune = [5, 5, 7, 8, 7, 5, 8, 8, 9, 8, 7, 5, 6, 7, 5, 3];

    public static readonly SoundClip Boing = new("boing", 0.5f, synth => synth.Tone(0, 0.5f, 150, 420, reedy: 0.5f, vibrato: 18), loudness: 0.28f);
    public static readonly SoundClip Kiss = new("kiss", 0.24f, synth => synth.Noise(0, 0.1f, 1200, 2200, gain: 0.4f, focus: 5, attack: 0.7f).Tone(0.1f, 0.12f, 700, 1300), loudness: 0.26f);

    /// <summary>Seven notes of the pentatonic scale, and a little run up it.</summary>
    public static readonly SoundClip[] Piano =
    [
        .. Enumerable.Range(2, 7).Select(step => new SoundClip($"piano-{step}", 1.2f, synth => Strike(synth, 0, step), loudness: 0.34f)),
        new("piano-run", 1.6f, synth =>
        {
            // The last note starts at 0.33 and rings for 1.2, so it just fits into 1.6 seconds.
            // This run is the eighth clip, after the seven single notes.
            for (var i = 0; i < 4; i++)
                Strike(synth, i * 0.11f, 5 + i);
        }, loudness: 0.34f),
    ];

    private static readonly SoundClip Bop = new("bop", 0.22f, synth => synth.Tone(0, 0.2f, 240, 520, reedy: 0.3f).Noise(0, 0.04f, 700, gain: 0.4f), loudness: 0.32f);
    private static readonly SoundClip Oops = new("oops", 0.6f, synth => synth.Tone(0, 0.22f, 440, 420, reedy: 0.2f).Tone(0.22f, 0.36f, 349, 330, reedy: 0.2f), loudness: 0.2f);
    private static readonly SoundClip Coin = new("coin", 0.45f, synth => synth.Bell(0, Synth.Pentatonic(10), 0.15f).Bell(0.07f, Synth.Pentatonic(12), 0.38f), loudness: 0.22f);

    /// <summary>
    /// Sounds only in its first 0.34 seconds; the silence after that spaces the hops two
    /// SkipSeconds apart.
    /// </summary>
    private static readonly SoundClip Skipping = new("skipping", 2 * PlayManager.SkipSeconds, synth =>
        synth.Tone(0, 0.12f, 200, 330, reedy: 0.2f).Noise(0.1f, 0.24f, 700, 1500, gain: 0.5f, focus: 2, attack: 0.45f), loudness: 0.24f, loops: true);

    private static readonly SoundClip Dance = new("dance", DanceTune.Length * DanceBeat / 2, synth =>
    {
        foreach (var (i, step) in DanceTune.Index())
        {
            var at = i * DanceBeat / 2;
            synth.Tone(at, 0.17f, Synth.Pentatonic(step), gain: 0.6f, reedy: 0.6f);
            // Even steps carry the bass and a thump, with the bass alternating between two notes;
            // odd steps get a short hiss.
            if (i % 2 == 0)
                synth.Tone(at, 0.2f, Synth.Pentatonic(i % 4 == 0 ? -5 : -2), reedy: 0.7f).Tone(at, 0.1f, 140, 60);
            else
                synth.Noise(at, 0.06f, 2600, gain: 0.25f);
        }
    }, loudness: 0.32f, loops: true);

    /// <summary>Silent for the second that the bucket takes to tip.</summary>
    private static readonly SoundClip Glops = new("glops", PlayManager.PourSeconds + 1, synth =>
    {
        // The last glop starts before PourSeconds + 0.8 and lasts 0.14, so the end of the clip
        // does not cut it. Gaps of at least 0.14 keep the tones from overlapping.
        for (var at = 1.1f; at < PlayManager.PourSeconds + 0.8f; at += synth.Between(0.14f, 0.3f))
            synth.Tone(at, 0.14f, synth.Between(110, 170), synth.Between(220, 330), attack: 0.25f).Noise(at, 0.1f, 500, gain: 0.25f);
    }, loudness: 0.3f);

    /// <summary>
    /// The bank's names do not always tell the sound: TeethSound gets the pouring mud and JumpSound
    /// the skipping rope.
    /// </summary>
    public static void Fill(SoundsManagerr bank)
    {
        bank.hitSound = new(Bop);
        bank.failSound = new(Oops);
        bank.CoinSound = new(Coin);
        bank.JumpSound = new(Skipping);
        bank.MusicSound = new(Dance);
        bank.TeethSound = new(Glops);
        bank.ShowerSound = new(Sounds.Shower);
    }

    /// <summary>
    /// The tone ends halfway through the bell, which rings on alone, so a note needs 1.2 seconds of
    /// clip after its start.
    /// </summary>
    private static void Strike(Synth synth, float at, int step) =>
        synth.Bell(at, Synth.Pentatonic(step), 1.2f).Tone(at, 0.6f, Synth.Pentatonic(step), gain: 0.5f, attack: 0.01f, reedy: 0.9f);
}
