namespace Posy.Engine.Sound;

/// <summary>A small synthesizer: a recipe lays tones, bells and noise onto a stretch of silence. Times are seconds.</summary>
public sealed class Synth
{
    public const int SampleRate = 44100;

    private const float EdgeSeconds = 0.006f;

    private readonly float[] samples;
    private readonly bool loops;
    private readonly Random random = new(7);

    internal Synth(float seconds, bool loops) => (samples, this.loops) = (new float[(int)(seconds * SampleRate)], loops);

    /// <summary>The pitch of a step of the C major pentatonic scale, whose notes sound well in any order; 0 is middle C.</summary>
    public static float Pentatonic(int step)
    {
        ReadOnlySpan<int> semitones = [0, 2, 4, 7, 9];
        var octave = (int)MathF.Floor(step / 5f);
        return 261.63f * MathF.Pow(2, octave + (semitones[step - (octave * 5)] / 12f));
    }

    /// <summary>A random number that is the same each time the recipe is run.</summary>
    public float Between(float low, float high) => low + ((high - low) * random.NextSingle());

    /// <summary>A tone that glides from one pitch to another.</summary>
    /// <param name="attack">The share of its length that it takes to swell; the rest dies away.</param>
    /// <param name="reedy">How much of the overtones to add, from 0 for a flute.</param>
    /// <param name="vibrato">Wobbles of the pitch per second.</param>
    public Synth Tone(float at, float seconds, float hz, float? toHz = null, float gain = 1, float attack = 0.05f, float reedy = 0, float vibrato = 0)
    {
        var (phase, glide) = (0f, (toHz ?? hz) / hz);
        return Lay(at, seconds, t =>
        {
            var pitch = hz * MathF.Pow(glide, t) * (1 + (0.04f * MathF.Sin(MathF.Tau * vibrato * t * seconds)));
            phase = (phase + (MathF.Tau * pitch / SampleRate)) % MathF.Tau;
            var wave = MathF.Sin(phase) + (reedy * ((0.5f * MathF.Sin(2 * phase)) + (0.3f * MathF.Sin(3 * phase))));
            return wave * gain * Envelope(t, attack);
        });
    }

    /// <summary>One struck note of a music box.</summary>
    public Synth Bell(float at, float hz, float seconds = 0.7f, float gain = 1) => Lay(at, seconds, t =>
    {
        var (time, angle) = (t * seconds, MathF.Tau * hz * t * seconds);
        var wave = MathF.Sin(angle) + (0.25f * MathF.Sin(2 * angle) * MathF.Exp(-6 * time)) + (0.1f * MathF.Sin(4 * angle) * MathF.Exp(-18 * time));
        return wave * gain * Math.Min(1, time / 0.004f) * MathF.Exp(-3.5f * t) * (1 - t);
    });

    /// <summary>A bubble bursting.</summary>
    public Synth Pop(float at, float hz, float gain = 1) => Tone(at, 0.07f, hz, hz * 1.9f, gain, attack: 0.12f);

    /// <summary>Noise in a band around a pitch that may glide.</summary>
    /// <param name="focus">From about 0.5 for a wide hiss to 8 for a whistle.</param>
    /// <param name="steady">Holds its level between a short swell and a short fade, like running water.</param>
    /// <param name="flutter">Strokes per second.</param>
    public Synth Noise(
        float at, float seconds, float hz, float? toHz = null, float gain = 1, float focus = 1, float attack = 0.1f, bool steady = false, float flutter = 0)
    {
        var (low, band, soft, glide) = (0f, 0f, 0f, (toHz ?? hz) / hz);
        return Lay(at, seconds, t =>
        {
            var tuning = 2 * MathF.Sin(MathF.PI * Math.Min(hz * MathF.Pow(glide, t), 5000) / SampleRate);
            low += tuning * band;
            band += tuning * (Between(-1, 1) - low - (band / Math.Max(focus, 0.7f)));
            soft += (band - soft) * Math.Min(1, tuning * 1.5f);
            var level = steady ? Easing.SmoothStep(Math.Min(t, 1 - t) * seconds / 0.08f) : Envelope(t, attack);
            var strokes = flutter > 0 ? 0.6f - (0.4f * MathF.Cos(MathF.Tau * flutter * t * seconds)) : 1;
            return soft * gain * level * strokes * 2 / MathF.Sqrt(tuning * focus * 8);
        });
    }

    internal float[] Finish(float loudness)
    {
        var scale = loudness / Math.Max(1e-6f, samples.Max(Math.Abs));
        for (var i = 0; i < samples.Length; i++)
        {
            var fromEdge = Math.Min(i, samples.Length - 1 - i) / (EdgeSeconds * SampleRate);
            samples[i] *= scale * Math.Min(1, fromEdge);
        }
        return samples;
    }

    private static float Envelope(float t, float attack) => t < attack ? Easing.SmoothStep(t / attack) : MathF.Pow((1 - t) / (1 - attack), 2);

    // In a loop, what runs over the end rings on into the beginning.
    private Synth Lay(float at, float seconds, Func<float, float> wave)
    {
        var (first, count) = ((int)(at * SampleRate), (int)(seconds * SampleRate));
        for (var i = 0; i < count && (loops || first + i < samples.Length); i++)
            samples[(first + i) % samples.Length] += wave(i / (float)count);
        return this;
    }
}
