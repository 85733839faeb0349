using System.Numerics;

namespace Posy.Engine.Drawing;

/// <summary>The stage fitted into the middle of a window, in the window's pixels with y down.</summary>
public readonly record struct Viewport(int CentreX, int CentreY, float Scale)
{
    /// <summary>From stage pixels to window pixels.</summary>
    public Matrix3x2 Matrix => new(Scale, 0, 0, -Scale, CentreX, CentreY);

    public static Viewport Fit(SceneDefinition scene, int width, int height) =>
        new(width / 2, height / 2, Math.Max(0.01f, Math.Min(width / (float)scene.Width, height / (float)scene.Height)));

    public Vec3 ToStage(float x, float y) => new((x - CentreX) / Scale, (CentreY - y) / Scale);
}
