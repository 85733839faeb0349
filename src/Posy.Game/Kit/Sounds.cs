/*
 * Describes each shared sound as a length in seconds, a recipe that draws it on a synth and, for
 * nearly all, a loudness. SceneKit puts seven of the clips in a scene's bank and plays Music from
 * a source of its own. The wet sounds lay a bed of noise first, then hand the synth to Bubbling
 * for the pops. Music reads its notes from Tune and Bass, and Beat sets both its length and the
 * time of each note.
 */
namespace Posy.Game.Kit;

/// <summary>The sounds that several scenes share. A family keeps its own in a class like this one.</summary>
public static class Sounds
{
    /// <summary>
    /// Seconds per step of Tune: eight steps make a bar of 2.88 seconds.
    /// </summary>
    private const float Beat = 0.36f;

    /// <summary>Eight bars of a lullaby, as steps of the pentatonic scale; -9 is a rest.</summary>
    private static readonly int[] Tune =
    [
        7, 8, 7, 5, 6, -9, 5, -9, 4, 5, 6, 8, 7, -9, -9, -9, 7, 8, 9, 8, 7, -9, 5, -9, 6, 7, 6, 4, 3, -9, -9, -9,
        8, 9, 10, 9, 8, -9, 7, -9, 9, 8, 7, 5, 6, -9, -9, -9, 7, 8, 7, 5, 4, -9, 6, -9, 7, 6, 4, 6, 5, -9, -9, -9,
    ];

    /// <summary>
    /// One root per bar, so it needs an entry for every eight steps of Tune; a longer Tune alone
    /// would make the recipe index past the end.
    /// </summary>
    private static readonly int[] Bass = [0, -1, 0, -2, 0, -1, -1, 0];

    public static readonly SoundClip Tap = new("tap", 0.09f, synth => synth.Tone(0, 0.08f, 620, 760), loudness: 0.2f);
    public static readonly SoundClip Pick = new("pick", 0.14f, synth => synth.Tone(0, 0.13f, 420, 700, reedy: 0.2f), loudness: 0.26f);
    public static readonly SoundClip Drop = new("drop", 0.14f, synth => synth.Tone(0, 0.13f, 560, 380, reedy: 0.2f), loudness: 0.26f);
    public static readonly SoundClip Pop = new("pop", 0.17f, synth => synth.Pop(0, 380).Pop(0.08f, 560, 0.6f), loudness: 0.32f);
    public static readonly SoundClip Chime = new("chime", 0.7f, synth => synth.Bell(0, Synth.Pentatonic(8), 0.5f).Bell(0.09f, Synth.Pentatonic(10), 0.6f), loudness: 0.3f);
    public static readonly SoundClip Rub = new("rub", 0.5f, synth => synth.Noise(0, 0.5f, 900, 1200, focus: 1.5f, steady: true, flutter: 6), loudness: 0.18f);
    public static readonly SoundClip Comb = new("comb", 0.45f, synth => synth.Noise(0, 0.45f, 1900, 1100, focus: 2, attack: 0.3f, flutter: 34), loudness: 0.18f);
    public static readonly SoundClip Steam = new("steam", 1.6f, synth => synth.Noise(0, 1.6f, 2200, 2800, steady: true), loudness: 0.14f);
    public static readonly SoundClip Swish = new("swish", 0.5f, synth => synth.Noise(0, 0.5f, 500, 1800, focus: 2, attack: 0.45f), loudness: 0.24f);
    public static readonly SoundClip Snip = new("snip", 0.3f, synth => synth.Noise(0, 0.07f, 2400, 3400, focus: 4).Noise(0.14f, 0.08f, 2800, 3600, focus: 4), loudness: 0.28f);
    public static readonly SoundClip Shutter = new("shutter", 0.2f, synth => synth.Noise(0, 0.04f, 1800, focus: 2).Noise(0.08f, 0.08f, 1200, 800, focus: 2), loudness: 0.34f);
    public static readonly SoundClip Dryer = new("dryer", 4, synth => synth.Noise(0, 4, 650, steady: true).Noise(0, 4, 190, gain: 0.7f, focus: 8, steady: true), loudness: 0.24f);
    public static readonly SoundClip Machine = new("machine", 6, synth => synth.Noise(0, 6, 130, focus: 8, steady: true, flutter: 14).Noise(0, 6, 420, gain: 0.3f, focus: 4, steady: true), loudness: 0.28f);
    /// <summary>
    /// The length stands in three places, the clip, the noise and Bubbling, and they must change
    /// together or the pops and the noise stop matching the clip.
    /// </summary>
    public static readonly SoundClip Shower = new("shower", 8, synth => Bubbling(synth.Noise(0, 8, 1700, focus: 0.8f, steady: true), 8, every: 0.11f, gain: 0.22f), loudness: 0.22f);
    public static readonly SoundClip Pour = new("pour", 3, synth => Bubbling(synth.Noise(0, 3, 500, 900, gain: 0.2f, focus: 3, steady: true), 3, every: 0.13f), loudness: 0.26f);
    public static readonly SoundClip Suds = new("suds", 0.6f, synth => Bubbling(synth.Noise(0, 0.6f, 1400, gain: 0.15f, steady: true), 0.6f, every: 0.07f), loudness: 0.24f);

    public static readonly SoundClip Completion = new("completion", 1.3f, synth =>
    {
        foreach (var (i, step) in new[] { 5, 7, 8, 10 }.Index())
            synth.Bell(i * 0.1f, Synth.Pentatonic(step), 0.9f);
    });

    /// <summary>
    /// Tune must stay declared above this field, because static initialisers run in textual order
    /// and the length is read from it here: 64 steps of 0.36 make 23.04 seconds.
    /// </summary>
    public static readonly SoundClip Music = new("music", Tune.Length * Beat, synth =>
    {
        // Index comes before the filter, so rests still take up their time: the 5 after the first
        // rest is step 6 and sounds at 2.16 seconds.
        foreach (var (i, step) in Tune.Index().Where(note => note.Item > -9))
            synth.Bell(i * Beat, Synth.Pentatonic(step), 1.1f);
        // Bass notes fall on even steps, alternating the bar's root with the note three scale
        // steps above. In the second bar, whose root is -1, step 8 plays -1 and step 10 plays 2.
        for (var i = 0; i < Tune.Length; i += 2)
            synth.Bell(i * Beat, Synth.Pentatonic(Bass[i / 8] + (i % 4 == 0 ? 0 : 3)), 1.3f, gain: 0.45f);
    }, loudness: 0.13f, loops: true);

    /// <summary>Scatters little pops through a recipe.</summary>
    public static void Bubbling(Synth synth, float seconds, float every, float gain = 1, float lowHz = 260, float highHz = 620)
    {
        // Each gap is 0.6 to 1.4 times "every", so 0.07 gives 0.042 to 0.098 seconds. "every" must
        // be above zero or the loop never ends. No pop starts in the last tenth of a second, and a
        // length of 0.12 or less gets none.
        for (var at = 0.02f; at < seconds - 0.1f; at += every * synth.Between(0.6f, 1.4f))
            synth.Pop(at, synth.Between(lowHz, highHz), gain * synth.Between(0.5f, 1));
    }
}
