using System.Numerics;

namespace Posy.Engine.Drawing;

/// <summary>Shows a sprite on its object: at 100 pixels a unit in the world, at one on a canvas.</summary>
public abstract class Graphic : Component, IDrawable
{
    public Sprite? Sprite { get; set; }
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Scales the picture alone, to fit art to an object whose scale the rules fix.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Shifts the picture alone, in the object's units.</summary>
    public Vec3 Offset { get; set; }

    public bool FlipX { get; set; }

    /// <summary>
    /// How opaque the picture stays over what lies behind it, read as it is drawn: below this it is laid over a copy of
    /// itself, so that fading it blends it into its own colours and never lets the room show through.
    /// </summary>
    public Func<float>? Floor { get; set; }

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>Its own order once one is set; until then that of its object or the nearest ancestor with one.</summary>
    public int SortingOrder
    {
        get => OwnOrder ?? Surroundings.Of(Object).Order;
        set => OwnOrder = value;
    }

    /// <summary>The picture's box in the object's units.</summary>
    public Box LocalBounds => Sprite?.Bounds.Through(ToObject(Sprite)) ?? default;

    /// <summary>The picture's box in the world.</summary>
    public Box Bounds => Sprite?.Bounds.Through(ToObject(Sprite) * Object.Matrix) ?? default;

    internal int? OwnOrder { get; private set; }

    /// <summary>Whether there is paint at a world point, masks aside.</summary>
    public bool Covers(Vec3 point) =>
        Sprite is not null && Matrix3x2.Invert(ToObject(Sprite) * Object.Matrix, out var inverse) && Sprite.Covers(point.Through(inverse));

    void IDrawable.Draw(DrawList list, in Surroundings around)
    {
        if (Sprite is null)
            return;
        var stamp = Finish(new(Object, Sprite, ToObject(Sprite) * Object.Matrix, Colour.Faded(around.Alpha), around.OrderOf(this), around.Clip));
        if (Floor?.Invoke() is { } floor && floor > Colour.A)
            list.Add(stamp with { Colour = (Colour with { A = floor }).Faded(around.Alpha) });
        list.Add(stamp);
    }

    private protected virtual Matrix3x2 Fit(Sprite sprite) => Matrix3x2.CreateScale(Object.IsOnCanvas ? 1 : 1 / sprite.PixelsPerUnit);

    private protected abstract Stamp Finish(Stamp stamp);

    private Matrix3x2 ToObject(Sprite sprite) => Fit(sprite) * new Matrix3x2(FlipX ? -Zoom : Zoom, 0, 0, Zoom, Offset.X, Offset.Y);
}
