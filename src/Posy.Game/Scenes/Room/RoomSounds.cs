namespace Posy.Game.Scenes.Room;

internal static class RoomSounds
{
    /// <summary>A little longer than a whole wash, so that the drum is heard running down.</summary>
    private const float WashSeconds = 9.5f;

    /// <summary>Something lands where it belongs.</summary>
    public static readonly SoundClip Plonk = new("plonk", 0.45f, synth =>
        synth.Tone(0, 0.12f, 330, 220, reedy: 0.3f).Bell(0.05f, Synth.Pentatonic(8), 0.4f, gain: 0.55f), loudness: 0.3f);

    public static readonly SoundClip Squeak = new("wiper-squeak", 0.7f, synth => synth
        .Noise(0, 0.7f, 1100, gain: 0.5f, focus: 1.5f, steady: true, flutter: 2.9f)
        .Tone(0.08f, 0.18f, 760, 1020, gain: 0.35f, attack: 0.4f)
        .Tone(0.43f, 0.18f, 980, 720, gain: 0.3f, attack: 0.4f), loudness: 0.18f);

    public static readonly SoundClip Slosh = new("washer-slosh", WashSeconds, synth =>
    {
        synth.Noise(0, WashSeconds - 1, 120, 150, focus: 8, steady: true, flutter: 9).Noise(WashSeconds - 1.1f, 1.1f, 150, 70, focus: 8);
        synth.Noise(0, WashSeconds - 1, 620, gain: 0.5f, focus: 2, steady: true, flutter: 1.6f);
        Sounds.Bubbling(synth, WashSeconds - 1, every: 0.22f, gain: 0.4f);
    }, loudness: 0.28f);

    /// <summary>Short, because nothing stops it when the dryer is taken away.</summary>
    public static readonly SoundClip Gust = new("dryer-gust", 1.2f, synth =>
        synth.Noise(0, 1.2f, 650, steady: true).Noise(0, 1.2f, 190, gain: 0.7f, focus: 8, steady: true), loudness: 0.22f);
}
