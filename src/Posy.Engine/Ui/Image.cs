namespace Posy.Engine.Ui;

/// <summary>An interface picture: it can be partly filled, stretched, and can stop presses.</summary>
public sealed class Image : Graphic
{
    /// <summary>How much shows, from the left.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The raycast flag: a press that lands here goes no further. A button needs it.</summary>
    public bool BlocksPresses { get; set; }

    /// <summary>Where presses count, in the object's units, if not on the whole picture.</summary>
    public Box? PressArea { get; set; }

    /// <summary>A second opacity, multiplied in, for cross-fades that leave the colour alone.</summary>
    public float RenderAlpha { get; set; } = 1;

    /// <summary>A size to stretch the picture to, in the object's units.</summary>
    public Vec3? Size { get; set; }

    /// <summary>The point of the picture that sits on the object, from (0, 0) at its lower left to (1, 1), if not the sprite's own.</summary>
    public Vec3? Pivot { get; set; }

    public Box PressBounds => PressArea?.Through(Object.Matrix) ?? Bounds;

    private protected override System.Numerics.Matrix3x2 Fit(Sprite sprite)
    {
        var own = sprite.Bounds;
        var shift = Pivot is { } pivot ? new Vec3(-own.Left - (pivot.X * own.Width), -own.Bottom - (pivot.Y * own.Height)) : default;
        var fit = Size is { } size ? System.Numerics.Matrix3x2.CreateScale(size.X / own.Width, size.Y / own.Height) : base.Fit(sprite);
        return System.Numerics.Matrix3x2.CreateTranslation(shift.X, shift.Y) * fit;
    }

    private protected override Stamp Finish(Stamp stamp) => stamp with { Fill = Fill, Colour = stamp.Colour.Faded(RenderAlpha) };
}
