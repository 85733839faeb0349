namespace Posy.Engine.Sound;

/// <summary>A sound made from a recipe, off the main thread, when it is first wanted.</summary>
/// <param name="loudness">The peak it is scaled to.</param>
/// <param name="loops">Whether it goes round seamlessly until it is stopped.</param>
public sealed class SoundClip(string name, float seconds, Action<Synth> recipe, float loudness = 0.4f, bool loops = false)
{
    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(() =>
    {
        var synth = new Synth(seconds, loops);
        recipe(synth);
        return synth.Finish(loudness);
    }));

    public string Name => name;
    public float Seconds => seconds;
    public bool Loops => loops;

    /// <summary>Mono samples at <see cref="Synth.SampleRate"/>.</summary>
    public Task<float[]> Samples => samples.Value;
}
