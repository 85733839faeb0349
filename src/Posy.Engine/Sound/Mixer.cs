/*
 * Mixes voices, one for each start of a source, into the buffer an audio device hands over. Play
 * and Stop edit the voice list while Mix walks it on another thread, so all of them hold the gate.
 * A stopped voice stays listed until Mix has faded it out.
 */
namespace Posy.Engine.Sound;

/// <summary>Adds up the playing sources for an audio device, which calls <see cref="Mix"/> from its own thread.</summary>
public sealed class Mixer : ISpeaker
{
    /// <summary>A stopped voice fades over 20 ms, since a sudden stop clicks.</summary>
    private const float FadeStep = 1 / (0.02f * Synth.SampleRate);

    private const float Ceiling = 0.92f;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    /// <summary>
    /// Reading the property starts the lazy synthesis, and nothing waits for it here.
    /// </summary>
    public void Prepare(SoundClip clip) => _ = clip.Samples;

    public void Play(AudioSource source)
    {
        lock (gate)
        {
            // The lock can be taken again by its own thread. The old voice fades under the new
            // one.
            Stop(source);
            voices.Add(new(source));
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
        {
            // A voice still at 0 has not been heard, so it can go without a fade.
            voices.RemoveAll(voice => voice.Source == source && voice.Position == 0);
            foreach (var voice in voices)
                voice.IsStopping |= voice.Source == source;
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(static voice => voice.Gain <= 0);
        }

        // Sounds that pile up are squeezed, never cut off.
        foreach (ref var sample in output)
            sample = Ceiling * MathF.Tanh(sample / Ceiling);
    }

    private sealed class Voice(AudioSource source)
    {
        public AudioSource Source => source;
        public long Position { get; private set; }
        public float Gain { get; private set; } = 1;
        public bool IsStopping { get; set; }

        public void AddTo(Span<float> output)
        {
            // Until its samples are ready a voice keeps Position 0, so it later starts from its
            // beginning.
            if (!source.Clip.Samples.IsCompletedSuccessfully)
                return;
            var samples = source.Clip.Samples.Result;
            for (var i = 0; i < output.Length && Gain > 0; i++)
            {
                output[i] += samples[Position++ % samples.Length] * Gain;
                if (IsStopping)
                    Gain -= FadeStep;
                if (Position >= samples.Length && !source.Clip.Loops)
                    Gain = 0;
            }
        }
    }
}
