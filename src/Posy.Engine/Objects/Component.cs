namespace Posy.Engine.Objects;

/// <summary>Something an object carries: a picture, a collider, a behaviour.</summary>
public abstract class Component
{
    /// <summary>The object that carries this.</summary>
    public SceneObject Object { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Object is { World.IsBuilding: false })
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object of a finished scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Attached to an object that has not been destroyed.</summary>
    public bool IsAlive => Object is { IsDestroyed: false };

    internal void AttachTo(SceneObject owner)
    {
        Object = owner;
        OnAttach();
        if (!owner.World.IsBuilding)
            Refresh();
    }

    internal virtual void Refresh()
    {
        var running = Enabled && Object.IsActive;
        if (running == IsRunning)
            return;
        IsRunning = running;
        Switched(running);
    }

    internal virtual void Switched(bool running) { }

    internal virtual void Destroyed() { }

    /// <summary>The moment the component is added, while its scene may still be half built.</summary>
    protected virtual void OnAttach() { }
}
