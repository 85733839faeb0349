namespace Posy.Engine.Time;

/// <summary>Plays one clip on request.</summary>
public sealed class ClipPlayer(Clip clip) : Behaviour
{
    private float time;
    private bool isOn;

    /// <summary>Starts by itself each time it is enabled or shown.</summary>
    public bool PlaysByItself { get; init; }

    public bool IsPlaying => isOn && IsRunning;

    public void Play()
    {
        (time, isOn) = (0, true);
        clip.Begin();
    }

    /// <summary>Leaves the objects as they are.</summary>
    public void Stop() => isOn = false;

    protected internal override void OnEnable()
    {
        if (PlaysByItself)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    internal override void Animate(float seconds)
    {
        if (!isOn)
            return;
        time += seconds;
        isOn = clip.Loops || time < clip.Seconds;
        clip.Sample(time);
    }
}
