namespace Posy.Game.Scenes.DressMakeup;

internal static class DressMakeupSounds
{
    /// <summary>Cloth picked up or put down.</summary>
    public static readonly SoundClip Rustle = new("rustle", 0.26f, synth =>
        synth.Noise(0, 0.26f, 1100, 2000, focus: 1.2f, attack: 0.3f, flutter: 19).Tone(0, 0.1f, 480, 620, gain: 0.25f), loudness: 0.2f);

    /// <summary>Wing beats under a run of little bells.</summary>
    public static readonly SoundClip Flutter = new("flutter", 2, synth =>
    {
        synth.Noise(0, 2, 600, 900, gain: 0.6f, focus: 2, steady: true, flutter: 4);
        for (var note = 0; note < 6; note++)
            synth.Bell(0.5f + (note * 0.17f), Synth.Pentatonic(7 + note), 0.5f, gain: 0.35f);
    }, loudness: 0.2f);

    /// <summary>A soft brush on skin.</summary>
    public static readonly SoundClip Powder = new("powder", 0.5f, synth =>
        synth.Noise(0, 0.5f, 1300, 1700, focus: 1.2f, steady: true, flutter: 4).Bell(0.05f, Synth.Pentatonic(12), 0.4f, gain: 0.12f), loudness: 0.16f);
}
