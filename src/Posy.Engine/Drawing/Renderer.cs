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
    private readonly SKPaint keepInside = new() { BlendMode = SKBlendMode.SrcIn };
    private Matrix3x2 toWindow;
    private float lastCameraSize;
    private float lastScale = 1;

    /// <summary>Window pixels to a stage pixel, and to a pixel of a world picture at its own size.</summary>
    private float stageScale = 1, worldScale = 1;

    internal Renderer(World world) => this.world = world;

    /// <summary>How many sprites are kept painted, counting each size.</summary>
    public int CachedPictures => cache.Count;

    /// <param name="patient">Never show a picture at the wrong sharpness, however long the right one takes.</param>
    /// <param name="isPhoto">Leave out what is never in a photo.</param>
    public void Draw(SKCanvas canvas, int width, int height, bool patient = false, bool isPhoto = false)
    {
        var viewport = Viewport.Fit(world.Scene, width, height);
        toWindow = world.Camera.StageMatrix * viewport.Matrix;
        (cache.IsZooming, cache.IsPatient) = (lastCameraSize != 0 && world.Camera.Size != lastCameraSize, patient);
        (lastCameraSize, lastScale) = (world.Camera.Size, viewport.Scale);
        cache.BeginFrame(viewport.Scale);
        (stageScale, worldScale) = (viewport.Scale, viewport.Scale * Camera.RestingSize / world.Camera.Size);

        list.Collect(world, isPhoto);
        chosen.Clear();
        foreach (ref readonly var stamp in list.Stamps)
            chosen.Add(cache.Get(stamp.Sprite, stamp.IsParticle ? viewport.Scale : ScaleOf(stamp.Matrix * toWindow), stamp.IsParticle ? stageScale : ExactFor(stamp.Owner)));

        canvas.Clear(world.Scene.Backdrop.ToSkia());
        canvas.Save();
        canvas.ClipRect(ToRect(Stage.Area.Through(viewport.Matrix)));
        for (var i = 0; i < chosen.Count;)
        {
            var run = MaskedRun(i);
            if (run > 1 || list.Stamps[i] is { Masking: Masking.Outside, Masks.AnyOn: true })
                DrawMaskedRun(canvas, i, run);
            else
                DrawStamp(canvas, list.Stamps[i], chosen[i]);
            i += run;
        }
        canvas.Restore();
    }

    /// <summary>The stage alone, at the size it was last drawn, with everything that is on the screen.</summary>
    public Snapshot Capture() => Picture(lastScale, isPhoto: false);

    /// <summary>The stage at its own size, whatever the window's, without what is left out of photos.</summary>
    public Snapshot Photo() => Picture(1, isPhoto: true);

    private Snapshot Picture(float scale, bool isPhoto)
    {
        var (width, height) = ((int)MathF.Round(world.Scene.Width * scale), (int)MathF.Round(world.Scene.Height * scale));
        using var bitmap = Pixels.TryMake(new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

        // Where a picture as sharp as the window's has no room, one at the stage's own size will do.
        if (bitmap is null)
            return scale != 1 ? Picture(1, isPhoto) : throw new InsufficientMemoryException("There is no room for a picture of the stage.");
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
        keepInside.Dispose();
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

    /// <summary>The scale at which a picture of this object, at its own size, meets the window's pixels one to one.</summary>
    private float ExactFor(SceneObject owner) => owner.IsOnCanvas ? stageScale : worldScale;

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
        else
        {
            // A lone picture shown inside its masks: every other masked picture is drawn by DrawMaskedRun.
            BeginLayer(canvas, raster, stamp, stamp.Bounds.Within(BoundsOf(masks)));
            DrawMasks(canvas, masks, stamp.Bounds, SKBlendMode.SrcOver);
            DrawImage(canvas, raster, stamp.Matrix, stamp.Colour, SKBlendMode.SrcIn);
        }
        canvas.RestoreToCount(depth);
    }

    /// <summary>How many stamps from this one on are masked alike, one after another, so that they can share one layer.</summary>
    private int MaskedRun(int first)
    {
        var stamps = list.Stamps;
        ref readonly var head = ref stamps[first];
        if (head.Masking == Masking.None || head.Masks is not { AnyOn: true })
            return 1;
        var end = first + 1;
        while (end < stamps.Length && stamps[end] is var next && next.Masks == head.Masks && next.Masking == head.Masking && next.Clip == head.Clip && !next.IsParticle)
            end++;
        return end - first;
    }

    /// <summary>
    /// Draws the parts of a masked picture in one layer, and its masks once: a layer costs as much as the area it covers,
    /// and a look of several parts would otherwise take a layer and every mask for each part.
    /// </summary>
    private void DrawMaskedRun(SKCanvas canvas, int first, int count)
    {
        var stamps = list.Stamps.Slice(first, count);
        var (masks, area) = (stamps[0].Masks!, default(Box));
        foreach (ref readonly var stamp in stamps)
            area = area.With(stamp.Bounds);

        var depth = canvas.Save();
        if (stamps[0].Clip != Box.Everywhere)
            canvas.ClipRect(ToRect(stamps[0].Clip.Within(world.Camera.View).Through(toWindow)));
        var isInside = stamps[0].Masking == Masking.Inside;

        // Only where a mask can reach does it take a layer; elsewhere a picture that masks rub out is drawn as it is.
        var reach = (SKRect)SKRectI.Ceiling(ToRect(area.Within(BoundsOf(masks)).Through(toWindow)), outwards: true);
        if (!isInside)
        {
            canvas.Save();
            canvas.ClipRect(reach, SKClipOperation.Difference);
            DrawImages(canvas, first, count);
            canvas.Restore();
        }
        canvas.ClipRect(reach);
        canvas.SaveLayer();
        if (isInside)
        {
            // The pictures go onto the masks in a layer of their own, so that the masks show nowhere that no picture covers.
            DrawMasks(canvas, masks, area, SKBlendMode.SrcOver);
            canvas.SaveLayer(keepInside);
        }
        DrawImages(canvas, first, count);
        if (!isInside)
            DrawMasks(canvas, masks, area, SKBlendMode.DstOut);
        canvas.RestoreToCount(depth);
    }

    private void DrawImages(SKCanvas canvas, int first, int count)
    {
        for (var i = first; i < first + count; i++)
            DrawImage(canvas, chosen[i], list.Stamps[i].Matrix, list.Stamps[i].Colour, SKBlendMode.SrcOver);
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
                DrawImage(canvas, cache.Get(shape, ScaleOf(mask.Matrix * toWindow), ExactFor(mask.Object)), mask.Matrix, Colour.White, blend);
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
