using System.Numerics;

namespace Posy.Engine.Objects;

/// <summary>A position, scale or set of angles. It keeps a z, but only x and y are drawn.</summary>
public readonly record struct Vec3(float X, float Y, float Z = 0)
{
    private const float SameWithinSquared = 9.9999994e-11f;

    public static Vec3 Zero => default;
    public static Vec3 One => All(1);

    public float LengthSquared => (X * X) + (Y * Y) + (Z * Z);
    public float Length => MathF.Sqrt(LengthSquared);
    public bool IsFinite => float.IsFinite(X) && float.IsFinite(Y) && float.IsFinite(Z);

    /// <summary>The same point with z 0.</summary>
    public Vec3 Flat => new(X, Y);

    public static Vec3 All(float value) => new(value, value, value);

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vec3 operator -(Vec3 a) => a * -1;
    public static Vec3 operator *(Vec3 a, float by) => new(a.X * by, a.Y * by, a.Z * by);
    public static Vec3 operator /(Vec3 a, float by) => new(a.X / by, a.Y / by, a.Z / by);

    /// <summary>Blends without clamping, and lands exactly on <paramref name="to"/> at 1.</summary>
    public static Vec3 Lerp(Vec3 from, Vec3 to, float amount) => amount == 1 ? to : from + ((to - from) * amount);

    /// <summary>Equal but for rounding.</summary>
    public bool IsNear(Vec3 other) => (this - other).LengthSquared < SameWithinSquared;

    /// <summary>One step of at most <paramref name="step"/>, landing exactly on the target when it is closer.</summary>
    public Vec3 Towards(Vec3 target, float step)
    {
        var distance = (target - this).Length;
        return distance <= step ? target : this + ((target - this) / distance * step);
    }

    public Vec3 Through(in Matrix3x2 matrix)
    {
        var point = Vector2.Transform(new(X, Y), matrix);
        return new(point.X, point.Y, Z);
    }

    public override string ToString() => $"({X:0.###}, {Y:0.###}, {Z:0.###})";
}
