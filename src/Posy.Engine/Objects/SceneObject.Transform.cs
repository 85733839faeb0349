using System.Numerics;

namespace Posy.Engine.Objects;

public sealed partial class SceneObject
{
    private const float Radians = MathF.PI / 180;

    private Matrix3x2 matrix;
    private Matrix3x2 steadyMatrix;
    private bool isStale = true;

    public Vec3 LocalPosition { get; set { field = value; Invalidate(); } }
    public Vec3 LocalScale { get; set { field = value; Invalidate(); } } = Vec3.One;

    /// <summary>Angles in degrees; z turns the picture anticlockwise.</summary>
    public Vec3 LocalRotation { get; set { field = value; Invalidate(); } }

    /// <summary>The world position. Under a parent of scale zero there is none to set, and the local one stays.</summary>
    public Vec3 Position
    {
        get => LocalPosition.Through(SteadyParentMatrix) with { Z = ParentZ + LocalPosition.Z };
        set
        {
            if (Matrix3x2.Invert(SteadyParentMatrix, out var inverse) && value.Through(inverse) is { IsFinite: true } local)
                LocalPosition = local with { Z = value.Z - ParentZ };
        }
    }

    public Vec3 Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? default);
        set => LocalRotation = value - (Parent?.Rotation ?? default);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vec3 Scale => new(LocalScale.X * ParentScale.X, LocalScale.Y * ParentScale.Y, LocalScale.Z * ParentScale.Z);

    /// <summary>From this object's space to the world, as it is drawn: punches and shakes included.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            Freshen();
            return matrix;
        }
    }

    public Matrix3x2 ParentMatrix => Parent?.Matrix ?? (FollowsCamera ? World.Camera.CanvasMatrix : Matrix3x2.Identity);

    /// <summary>Under an interface root, where a unit is a stage pixel.</summary>
    public bool IsOnCanvas => Root.FollowsCamera;

    /// <summary>The length of one pixel of art in this object's units.</summary>
    public float Pixel => IsOnCanvas ? 1 : 1 / Stage.PixelsPerUnit;

    internal bool FollowsCamera { get; set { field = value; Invalidate(); } }

    /// <summary>What punches and shakes add. It is kept apart from the real values so that it can never drift into them.</summary>
    internal Wobble Wobble { get; set { field = value; Invalidate(); } }

    /// <summary>How far a pressed button gives way.</summary>
    internal float Squeeze { get; set { field = value; Invalidate(); } }

    /// <summary>Without punches and shakes, so that none is caught up in a position that is read or set meanwhile.</summary>
    private Matrix3x2 SteadyParentMatrix => Parent?.Freshen().steadyMatrix ?? ParentMatrix;

    private float ParentZ => Parent is null ? 0 : Parent.ParentZ + Parent.LocalPosition.Z;

    private Vec3 ParentScale => Parent?.Scale ?? Vec3.All(FollowsCamera ? World.Camera.UnitsPerPixel : 1);

    public Vec3 ToWorld(Vec3 local) => local.Through(Matrix);

    /// <summary>A world point in this object's space; the origin when its scale is zero.</summary>
    public Vec3 ToLocal(Vec3 world) => Matrix3x2.Invert(Matrix, out var inverse) ? world.Through(inverse) : default;

    public void Translate(Vec3 by) => Position += by;

    public void Turn(float degrees) => LocalRotation = LocalRotation with { Z = (LocalRotation.Z + degrees) % 360 };

    /// <summary>Makes this the last child of another object, keeping its place in the world where that can be done.</summary>
    public void SetParent(SceneObject? parent, bool keepPlace = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{Path} cannot go under itself.");

        var (position, rotation, scale, outerZ) = (Position, Rotation, Scale, LocalScale.Z);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Invalidate();

        var outer = ParentScale;
        if (keepPlace && outer.X * outer.Y != 0)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = new(scale.X / outer.X, scale.Y / outer.Y, outer.Z == 0 ? outerZ : scale.Z / outer.Z);
        }
        RefreshActivity();
    }

    internal void Invalidate()
    {
        if (this == World.Camera?.Object)
            World.InvalidateCanvases();
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private SceneObject Freshen()
    {
        if (!isStale)
            return this;
        isStale = false;
        var local = Placing(LocalScale, LocalRotation.Z);
        var isSteady = Wobble == default && Squeeze == 0;
        steadyMatrix = local * SteadyParentMatrix;
        matrix = (isSteady ? local : Placing((LocalScale + Wobble.Scale) * (1 - Squeeze), LocalRotation.Z + Wobble.Rotation.Z)) * ParentMatrix;
        matrix.Translation += new Vector2(Wobble.Position.X, Wobble.Position.Y);
        return this;
    }

    private Matrix3x2 Placing(Vec3 scale, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Radians);
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, LocalPosition.X, LocalPosition.Y);
    }
}

/// <summary>A passing offset: position in world units, rotation in degrees.</summary>
internal readonly record struct Wobble(Vec3 Position, Vec3 Rotation, Vec3 Scale);
