namespace Posy.Desktop.Window;

/// <summary>
/// The part of the window that frames are drawn in, in its pixels with y down: the whole window, up to a size on each side
/// that covers the largest displays either way up. A larger window is drawn at that size in its middle, with black around.
/// </summary>
public readonly record struct DrawnArea(int X, int Y, int Width, int Height)
{
    /// <summary>
    /// An 8K display is 7680 by 4320 either way up. Beyond that, a frame would take a quarter of a gigabyte and more for its
    /// pixels and each layer, which neither the drivers' largest surfaces nor memory can be counted on for.
    /// </summary>
    public const int Largest = 8192;

    public static DrawnArea Of(int width, int height)
    {
        var (drawnWidth, drawnHeight) = (Math.Clamp(width, 0, Largest), Math.Clamp(height, 0, Largest));
        return new(Math.Max(0, (width - drawnWidth) / 2), Math.Max(0, (height - drawnHeight) / 2), drawnWidth, drawnHeight);
    }

    /// <summary>Whether the area is all of a window of this size, so that nothing is left black.</summary>
    public bool Fills(int width, int height) => Width == width && Height == height;

    /// <summary>Where the area begins in the pixels of a picture of the whole window, which may pass 2 GB.</summary>
    public nint Offset(int pitch, int bytesPerPixel) => ((nint)Y * pitch) + ((nint)X * bytesPerPixel);

    /// <summary>From window pixels to stage pixels.</summary>
    public Vec3 ToStage(SceneDefinition scene, float x, float y) => Viewport.Fit(scene, Width, Height).ToStage(x - X, y - Y);
}
