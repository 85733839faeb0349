namespace Posy.Engine.Sound;

/// <summary>Plays one clip, and falls silent when its scene ends. It knows whether it is playing from the game clock.</summary>
public sealed class AudioSource
{
    private readonly World world = World.Current;
    private double endsAt;

    public AudioSource(SoundClip clip)
    {
        Clip = clip;
        world.Services.Speaker.Prepare(clip);
    }

    public SoundClip Clip { get; }
    public bool IsPlaying => world.RealTime < endsAt;

    /// <summary>Starts from the beginning, also when it is already playing.</summary>
    public void Play()
    {
        if (!world.Sources.Contains(this))
            world.Sources.Add(this);
        endsAt = Clip.Loops ? double.MaxValue : world.RealTime + Clip.Seconds;
        world.Services.Speaker.Play(this);
    }

    public void PlayUnlessPlaying()
    {
        if (!IsPlaying)
            Play();
    }

    public void Stop()
    {
        endsAt = 0;
        world.Services.Speaker.Stop(this);
    }
}
