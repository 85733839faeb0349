using System.Numerics;

namespace Posy.Engine.Drawing;

/// <summary>The masks that act together on the renderers which name the group.</summary>
public sealed class MaskGroup
{
    internal List<SpriteMask> Members { get; } = [];

    internal bool AnyOn => Members.Exists(static mask => mask.IsRunning);
}

/// <summary>A soft-edged dab, or a sprite's silhouette, that belongs to one or more mask groups.</summary>
public sealed class SpriteMask(params MaskGroup[] groups) : Component
{
    /// <summary>The share of a dab's radius that is solid; the rest fades out.</summary>
    public const float SolidShare = 0.66f;

    /// <summary>The dab's whole oval, in the object's units.</summary>
    public Box Area { get; set; }

    /// <summary>A silhouette to use in place of the dab.</summary>
    public Sprite? Shape { get; set; }

    /// <summary>From the pixels of the picture that is used to the world.</summary>
    internal Matrix3x2 Matrix => (Shape is null
        ? new Matrix3x2(Area.Width / Sprite.DabSize, 0, 0, Area.Height / Sprite.DabSize, Area.Centre.X, Area.Centre.Y)
        : Matrix3x2.CreateScale(Object.IsOnCanvas ? 1 : 1 / Shape.PixelsPerUnit)) * Object.Matrix;

    protected override void OnAttach()
    {
        foreach (var group in groups)
            group.Members.Add(this);
    }
}
