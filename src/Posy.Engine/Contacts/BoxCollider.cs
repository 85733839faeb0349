namespace Posy.Engine.Contacts;

/// <summary>A trigger box in its object's own units.</summary>
public sealed class BoxCollider(Box area) : Component
{
    public Box Area { get; set; } = area;

    /// <summary>Takes pointer presses. Tools do; tips, pieces and targets don't.</summary>
    public bool Pressable { get; set; }

    /// <summary>The centre of the box.</summary>
    public Vec3 Offset
    {
        get => Area.Centre;
        set => Area = Box.Sized(Area.Width, Area.Height, value);
    }

    /// <summary>The box in the world; empty at scale zero.</summary>
    public Box Bounds => Area.Through(Object.Matrix);

    /// <summary>Rises each time the collider goes off, so that going off and on again makes new contacts.</summary>
    internal int TimesOff { get; private set; }

    internal override void Switched(bool running)
    {
        if (!running)
            TimesOff++;
    }

    protected override void OnAttach() => Object.World.Contacts.Add(this);
}
