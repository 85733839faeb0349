namespace Posy.Engine.Objects;

/// <summary>A component with a life cycle, events and timed sequences.</summary>
public abstract class Behaviour : Component
{
    private static readonly object Calls = new();

    private bool isCreated;

    internal bool IsStarted { get; set; }

    /// <summary>Runs a sequence up to its first wait at once, and on from there until it ends or the object is hidden.</summary>
    public void Start(IEnumerable<Wait> sequence, object? key = null) => Object.World.Sequences.Start(this, sequence, key);

    /// <summary>Ends this behaviour's sequences that were started with the key.</summary>
    public void Stop(object key) => Object.World.Sequences.Stop(this, key);

    /// <summary>Ends all this behaviour's sequences and calls.</summary>
    public void StopAll() => Object.World.Sequences.Stop(this, null);

    public void After(float seconds, Action call) => Start(Calling(call, seconds, null), Calls);

    public void Repeat(float firstAfter, float every, Action call) => Start(Calling(call, firstAfter, every), Calls);

    /// <summary>Cancels what <see cref="After"/> and <see cref="Repeat"/> have scheduled.</summary>
    public void CancelCalls() => Stop(Calls);

    /// <summary>Once: when the whole scene is built, or when the object is first shown.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Once, before the first enabled frame.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnPress() { }

    /// <summary>Every frame while the pointer stays down on this object, moving or not.</summary>
    protected internal virtual void OnDrag() { }

    protected internal virtual void OnRelease() { }

    protected internal virtual void OnContactStart(SceneObject other) { }

    protected internal virtual void OnContactStay(SceneObject other) { }

    protected internal virtual void OnContactEnd(SceneObject other) { }

    protected internal virtual void OnDestroy() { }

    /// <summary>After the frame's sequences and tweens: the turn of clips and particles.</summary>
    internal virtual void Animate(float seconds) { }

    internal void Create()
    {
        if (isCreated || !Object.IsActive)
            return;
        isCreated = true;
        Object.World.Behaviours.Add(this);
        Send(static behaviour => behaviour.OnCreate());
    }

    internal override void Refresh()
    {
        Create();
        base.Refresh();
    }

    internal override void Switched(bool running) =>
        Send(running ? static behaviour => behaviour.OnEnable() : static behaviour => behaviour.OnDisable());

    internal override void Destroyed() => Send(static behaviour => behaviour.OnDestroy());

    internal void Send(Action<Behaviour> message) => Object.World.Guard(message, this);

    private IEnumerable<Wait> Calling(Action call, float first, float? every)
    {
        if (first > 0 || every is null)
            yield return Wait.Seconds(first);
        while (true)
        {
            // Guarded by itself, so that one failure does not end a repetition.
            Object.World.Guard(static due => due(), call);
            if (every is not { } seconds)
                yield break;
            yield return Wait.Seconds(seconds);
        }
    }
}
