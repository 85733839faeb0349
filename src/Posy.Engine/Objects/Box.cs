/*
 * Holds a rectangle by its edges, with the tests and combinations that picking and clipping build
 * on. Nothing orders the edges on construction, so crossed ones are legal and mean an empty box,
 * which contains and overlaps nothing.
 */
using System.Numerics;

namespace Posy.Engine.Objects;

/// <summary>An upright rectangle; y is up.</summary>
public readonly record struct Box(float Left, float Bottom, float Right, float Top)
{
    public static Box Everywhere => new(-1e6f, -1e6f, 1e6f, 1e6f);

    public float Width => Right - Left;
    public float Height => Top - Bottom;
    public Vec3 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);
    /// <summary>
    /// Negated so that a NaN size counts as empty too.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Box Sized(float width, float height, Vec3 centre = default) =>
        new(centre.X - (width / 2), centre.Y - (height / 2), centre.X + (width / 2), centre.Y + (height / 2));

    /// <summary>
    /// Edges count as inside here, whereas boxes that only touch do not overlap.
    /// </summary>
    public bool Contains(Vec3 point) =>
        !IsEmpty && point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(in Box other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top && !IsEmpty && !other.IsEmpty;

    /// <summary>
    /// Boxes that lie apart give crossed edges: 0 to 2 within 5 to 8 has width -3, hence empty.
    /// </summary>
    public Box Within(in Box other) =>
        new(Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    /// <summary>The smallest box around both; an empty box adds nothing.</summary>
    public Box With(in Box other) => IsEmpty ? other : other.IsEmpty ? this
        : new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    public Box Grown(float by) => new(Left - by, Bottom - by, Right + by, Top + by);

    /// <summary>
    /// Math.Clamp throws when the edges are crossed, so the box must not be inside out.
    /// </summary>
    public Vec3 Clamp(Vec3 point) => new(Math.Clamp(point.X, Left, Right), Math.Clamp(point.Y, Bottom, Top), point.Z);

    /// <summary>The upright box around this one once it is transformed; empty if the transform flattens it.</summary>
    public Box Through(in Matrix3x2 matrix)
    {
        if (IsEmpty || matrix.GetDeterminant() == 0)
            return default;
        // A 4 by 2 box turned by 90 degrees comes out 2 by 4.
        return Sized(
            Math.Abs(Width * matrix.M11) + Math.Abs(Height * matrix.M21),
            Math.Abs(Width * matrix.M12) + Math.Abs(Height * matrix.M22),
            Centre.Through(matrix));
    }
}
