using System.Numerics;
using System.Runtime.InteropServices;

namespace Posy.Engine.Drawing;

/// <summary>One picture of a frame, with everything needed to draw it.</summary>
/// <param name="Matrix">From the sprite's pixels to the world.</param>
public readonly record struct Stamp(SceneObject Owner, Sprite Sprite, Matrix3x2 Matrix, Colour Colour, int Order, Box Clip)
{
    public float Fill { get; init; } = 1;
    public Masking Masking { get; init; }
    public MaskGroup? Masks { get; init; }
    public bool IsParticle { get; init; }

    /// <summary>The part of the world that it may cover.</summary>
    public Box Bounds => Sprite.Bounds.Through(Matrix).Within(Clip);

    internal int Place { get; init; }
}

internal interface IDrawable
{
    void Draw(DrawList list, in Surroundings around);
}

/// <summary>What is in view, back to front: by sorting order, then by tree order.</summary>
public sealed class DrawList
{
    private const float Invisible = 0.004f;

    private readonly List<Stamp> stamps = [];
    private Box view;
    private bool isPhoto;

    public ReadOnlySpan<Stamp> Stamps => CollectionsMarshal.AsSpan(stamps);

    /// <param name="isPhoto">Leave out what is never in a photo.</param>
    public void Collect(World world, bool isPhoto = false)
    {
        stamps.Clear();
        (view, this.isPhoto) = (world.Camera.View, isPhoto);
        foreach (var root in world.Roots)
            Visit(root, Surroundings.Open);
        stamps.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Place.CompareTo(b.Place));
    }

    internal void Clear() => stamps.Clear();

    internal void Add(in Stamp stamp)
    {
        var isMaskedAway = stamp.Masking == Masking.Inside && stamp.Masks is not { AnyOn: true };
        if (stamp.Colour.A > Invisible && stamp.Fill > 0 && !isMaskedAway && stamp.Bounds.Overlaps(view))
            stamps.Add(stamp with { Place = stamps.Count });
    }

    private void Visit(SceneObject target, Surroundings around)
    {
        if (!target.IsActive || (isPhoto && target.IsLeftOutOfPhotos))
            return;
        around = around.Entering(target);
        foreach (var component in target.Components)
        {
            if (component.Enabled && component is IDrawable drawable)
                drawable.Draw(this, around);
        }
        if (target.ChildCount > 0)
            around = around.Inside(target);
        for (var i = 0; i < target.ChildCount; i++)
            Visit(target.Child(i), around);
    }
}
