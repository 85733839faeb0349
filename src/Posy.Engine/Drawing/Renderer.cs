using System.Numerics;
using SkiaSharp;

namespace Posy.Engine.Drawing;

/// <summary>Draws the world onto any canvas: the window's, a photo's or a test's.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly World world;
    private readonly DrawList list = new();
    private readonly RasterCache cache = new();
    private readonly List<Raster> chosen = [];
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly SKPaint paint = new();
    private Matrix3x2 toWindow;
    private float lastCameraSize;
    private float lastScale = 1;

    internal Renderer(World world) => this.world = world;

    /// <param name="patient">Never show a picture at the wrong sharpness, however long the right one takes.</param>
    /// <param name="isPhoto">Leave out what is never in a photo.</param>
    public void Draw(SKCanvas canvas, int width, int height, bool patient = false, bool isPhoto = false)
    {
        var viewport = Viewport.Fit(world.Scene, width, height);
        toWindow = world.Camera.StageMatrix * viewport.Matrix;
        (cache.IsZooming, cache.IsPatient) = (lastCameraSize != 0 && world.Camera.Size != lastCameraSize, patient);
        (lastCameraSize, lastScale) = (world.Camera.Size, viewport.Scale);
        cache.BeginFrame(viewport.Scale);

        list.Collect(world, isPhoto);
        chosen.Clear();
        foreach (ref readonly var stamp in list.Stamps)
            chosen.Add(cache.Get(stamp.Sprite, stamp.IsParticle ? viewport.Scale : ScaleOf(stamp.Matrix * toWindow)));

        canvas.Clear(world.Scene.Backdrop.ToSkia());
        canvas.Save();
        canvas.ClipRect(ToRect(Stage.Area.Through(viewport.Matrix)));
        for (var i = 0; i < chosen.Count; i++)
            DrawStamp(canvas, list.Stamps[i], chosen[i]);
        canvas.Restore();
    }

    /// <summary>The stage alone, at the size it was last drawn, with everything that is on the screen.</summary>
    public Snapshot Capture() => Picture(lastScale, isPhoto: false);

    /// <summary>The stage at its own size, whatever the window's, without what is left out of photos.</summary>
    public Snapshot Photo() => Picture(1, isPhoto: true);

    private Snapshot Picture(float scale, bool isPhoto)
    {
        var (width, height) = ((int)MathF.Round(world.Scene.Width * scale), (int)MathF.Round(world.Scene.Height * scale));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            var shown = lastScale;
            Draw(canvas, width, height, patient: true, isPhoto);
            lastScale = shown;
        }
        return new(width, height, bitmap.Bytes);
    }

    public void Dispose()
    {
        ForgetPictures();
        paint.Dispose();
    }

    internal void ForgetPictures()
    {
        list.Clear();
        cache.Dispose();
        paint.ColorFilter = null;
        foreach (var tint in tints.Values)
            tint.Dispose();
        tints.Clear();
        lastCameraSize = 0;
    }

    private static float ScaleOf(in Matrix3x2 m) => MathF.Sqrt(Math.Max((m.M11 * m.M11) + (m.M12 * m.M12), (m.M21 * m.M21) + (m.M22 * m.M22)));

    /// <summary>Of a box that is already in window pixels.</summary>
    private static SKRect ToRect(Box box) => new(box.Left, box.Bottom, box.Right, box.Top);

    private void DrawStamp(SKCanvas canvas, in Stamp stamp, Raster raster)
    {
        var depth = canvas.Save();
        if (stamp.Clip != Box.Everywhere)
            canvas.ClipRect(ToRect(stamp.Clip.Within(world.Camera.View).Through(toWindow)));

        if (stamp.Masking == Masking.None || stamp.Masks is not { AnyOn: true } masks)
        {
            DrawImage(canvas, raster, stamp.Matrix, stamp.Colour, SKBlendMode.SrcOver, stamp.Fill);
        }
        else if (stamp.Masking == Masking.Outside)
        {
            BeginLayer(canvas, raster, stamp, stamp.Bounds);
            DrawImage(canvas, raster, stamp.Matrix, stamp.Colour, SKBlendMode.SrcOver);
            DrawMasks(canvas, masks, stamp.Bounds, SKBlendMode.DstOut);
        }
        else
        {
            BeginLayer(canvas, raster, stamp, stamp.Bounds.Within(BoundsOf(masks)));
            DrawMasks(canvas, masks, stamp.Bounds, SKBlendMode.SrcOver);
            DrawImage(canvas, raster, stamp.Matrix, stamp.Colour, SKBlendMode.SrcIn);
        }
        canvas.RestoreToCount(depth);
    }

    // The layer is cut to the picture's own quad: dabs outside it would otherwise be left showing.
    private void BeginLayer(SKCanvas canvas, Raster raster, in Stamp stamp, Box area)
    {
        canvas.SetMatrix(Placing(raster, stamp.Matrix));
        canvas.ClipRect(SKRect.Inflate(raster.Area, -0.5f, -0.5f));
        canvas.ResetMatrix();
        canvas.ClipRect(ToRect(area.Through(toWindow)));
        canvas.SaveLayer();
    }

    private static Box BoundsOf(MaskGroup masks)
    {
        Box bounds = default;
        foreach (var mask in masks.Members)
        {
            if (mask.IsRunning)
                bounds = bounds.With((mask.Shape ?? Sprite.Dab).Bounds.Through(mask.Matrix));
        }
        return bounds;
    }

    private void DrawMasks(SKCanvas canvas, MaskGroup masks, Box over, SKBlendMode blend)
    {
        foreach (var mask in masks.Members)
        {
            var shape = mask.Shape ?? Sprite.Dab;
            if (mask.IsRunning && shape.Bounds.Through(mask.Matrix).Overlaps(over))
                DrawImage(canvas, cache.Get(shape, ScaleOf(mask.Matrix * toWindow)), mask.Matrix, Colour.White, blend);
        }
    }

    private void DrawImage(SKCanvas canvas, Raster raster, in Matrix3x2 matrix, Colour colour, SKBlendMode blend, float fill = 1)
    {
        var tint = colour.ToSkia();
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        paint.ColorFilter = TintFor(tint.WithAlpha(255));
        paint.BlendMode = blend;
        canvas.SetMatrix(Placing(raster, matrix));

        var area = raster.Area;
        if (fill < 1)
            canvas.ClipRect(SKRect.Create(area.Left, area.Top, area.Width * fill, area.Height));
        canvas.DrawImage(raster.Image, area.Left, area.Top, Smooth, paint);
    }

    /// <summary>From an image's pixels to the window's. An image of just the right size is snapped to whole pixels, which is crisp and fast.</summary>
    private SKMatrix Placing(Raster raster, in Matrix3x2 matrix)
    {
        var m = Matrix3x2.CreateScale(1 / raster.Scale, -1 / raster.Scale) * matrix * toWindow;
        const float Hair = 2e-5f;
        var isUnscaled = Math.Abs(m.M11 - 1) < Hair && Math.Abs(m.M22 - 1) < Hair && Math.Abs(m.M12) < Hair && Math.Abs(m.M21) < Hair;
        return isUnscaled
            ? SKMatrix.CreateTranslation(MathF.Round(m.M31), MathF.Round(m.M32))
            : new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }

    private SKColorFilter? TintFor(SKColor colour)
    {
        if (colour == SKColors.White)
            return null;
        if (!tints.TryGetValue(colour, out var tint))
            tints[colour] = tint = SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);
        return tint;
    }
}
