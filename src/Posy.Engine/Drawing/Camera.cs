using System.Numerics;

namespace Posy.Engine.Drawing;

/// <summary>The scene's one camera. Move it by moving its object.</summary>
public sealed class Camera : Component
{
    public const string ObjectName = "Main Camera";

    public static Vec3 Home => new(0, 0, -10);

    /// <summary>The size at which a world unit is a hundred stage pixels.</summary>
    public static float RestingSize => Stage.Height / 2f / Stage.PixelsPerUnit;

    /// <summary>Half the visible height, in world units.</summary>
    public float Size
    {
        get;
        set
        {
            field = Math.Max(value, 0.001f);
            Object.World.InvalidateCanvases();
        }
    }

    public float UnitsPerPixel => Size * 2 / Stage.Height;

    /// <summary>The part of the world that is on the stage.</summary>
    public Box View => Stage.Area.Through(CanvasMatrix);

    /// <summary>From stage pixels to the world.</summary>
    internal Matrix3x2 CanvasMatrix => new(UnitsPerPixel, 0, 0, UnitsPerPixel, Object.Matrix.M31, Object.Matrix.M32);

    /// <summary>From the world to stage pixels.</summary>
    public Matrix3x2 StageMatrix => Matrix3x2.CreateTranslation(-Object.Matrix.Translation) * Matrix3x2.CreateScale(1 / UnitsPerPixel);

    public Vec3 ToWorld(Vec3 stagePoint) => stagePoint.Flat.Through(CanvasMatrix);

    public Vec3 ToStage(Vec3 worldPoint) => worldPoint.Flat.Through(StageMatrix);
}
