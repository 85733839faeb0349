namespace Posy.Game.Scenes.SalonCare;

/// <summary>The salon's own sounds; the rest of its bank comes from the kit.</summary>
internal static class SalonSounds
{
    /// <summary>A soft squeeze of the bottle, and the gel that plops out.</summary>
    public static readonly SoundClip Squeeze = new("salon-squeeze", 0.45f, synth =>
        synth.Noise(0, 0.18f, 700, 400, focus: 2, attack: 0.4f).Pop(0.2f, 300, 0.8f).Pop(0.3f, 420, 0.5f), loudness: 0.24f);

    /// <summary>A towel rubbed over damp hair.</summary>
    public static readonly SoundClip Towel = new("salon-towel", 0.6f, synth => synth.Noise(0, 0.6f, 600, 900, focus: 1.2f, attack: 0.3f, flutter: 9), loudness: 0.2f);

    /// <summary>Paint dabbed on, wet and gentle.</summary>
    public static readonly SoundClip Dab = new("salon-dab", 0.5f, synth =>
        Sounds.Bubbling(synth.Noise(0, 0.5f, 1100, 700, gain: 0.3f, focus: 2, attack: 0.3f), 0.5f, every: 0.09f, gain: 0.5f), loudness: 0.2f);
}
