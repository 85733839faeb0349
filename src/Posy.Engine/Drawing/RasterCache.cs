using SkiaSharp;

namespace Posy.Engine.Drawing;

/// <summary>A sprite painted at one size.</summary>
internal sealed class Raster(Sprite sprite, float scale) : IDisposable
{
    public float Scale => scale;
    public SKRectI Area { get; } = sprite.PixelArea(scale);
    /// <summary>Where there is no room for the pixels, the sprite is left out at this size rather than ending the frame.</summary>
    public Task<SKImage> Painting { get; } = Task.Run(() => sprite.TryRasterize(scale) ?? SKImage.FromPixelCopy(new(1, 1), new byte[4]));
    public SKImage Image => Painting.Result;
    public long LastUsed { get; set; }
    public long Bytes => 4L * Area.Width * Area.Height;

    public void Dispose() => Painting.ContinueWith(static painting => painting.Result.Dispose(), TaskContinuationOptions.ExecuteSynchronously);
}

/// <summary>Keeps each sprite as images of about the sizes it is shown at. Painting runs on other threads.</summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>A pulse may stretch an image this far before a sharper one is painted.</summary>
    private const float Stretch = 1.13f;

    /// <summary>Beyond this, shrinking an image would make it glitter.</summary>
    private const float Shrink = 2;

    private const float Smallest = 0.125f;
    private const float Largest = 4;
    private const float MostStages = 4;
    private const long ByteBudget = 64 << 20;
    private const int FramesInUse = 90;

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];
    private long bytes;
    private long frame;
    private float stageScale;

    /// <summary>The camera is on its way, so sizes are passing and not worth painting.</summary>
    public bool IsZooming { get; set; }

    /// <summary>Wait for the right size, where a window would show a blurred one for a few frames.</summary>
    public bool IsPatient { get; set; }

    public int Count => rasters.Values.Sum(static sizes => sizes.Count);

    public void BeginFrame(float pixelsPerStagePixel)
    {
        (frame, stageScale) = (frame + 1, pixelsPerStagePixel);
        if (bytes > ByteBudget * Math.Max(1, stageScale * stageScale))
            Drop(before: frame - FramesInUse);
    }

    /// <summary>The image to draw at a scale. It may still be being painted, so ask for all before using any.</summary>
    /// <param name="exact">A scale that the steps of sizes pass through exactly: what a picture at its own size is shown at.</param>
    public Raster Get(Sprite sprite, float scale, float exact)
    {
        var roomFor = MathF.Sqrt(MostStages * Stage.Width * Stage.Height / (sprite.Bounds.Width * sprite.Bounds.Height));
        var limit = Math.Min(Largest, roomFor) * stageScale;
        scale = Math.Min(Math.Max(scale, Smallest * stageScale), limit);
        if (!rasters.TryGetValue(sprite, out var sizes))
            rasters[sprite] = sizes = [];

        Raster? fitting = null, ready = null;
        foreach (var raster in sizes)
        {
            if (raster.Scale * Stretch >= scale && raster.Scale <= scale * Shrink && IsCloser(raster, fitting, scale))
                fitting = raster;
            if (raster.Painting.IsCompleted && IsCloser(raster, ready, scale))
                ready = raster;
        }
        if (fitting is null && (IsPatient || !IsZooming || sizes.Count == 0))
        {
            sizes.Add(fitting = new(sprite, Math.Min(StepAbove(scale, exact), IsZooming && !IsPatient ? Math.Min(limit, stageScale) : limit)));
            bytes += fitting.Bytes;
        }
        fitting?.LastUsed = frame;

        var chosen = fitting is not null && (IsPatient || fitting.Painting.IsCompleted) ? fitting : ready ?? fitting ?? sizes[0];
        chosen.LastUsed = frame;
        return chosen;
    }

    public void Dispose()
    {
        Drop(before: long.MaxValue);
        rasters.Clear();
    }

    private static bool IsCloser(Raster raster, Raster? than, float scale) =>
        than is null || Math.Abs(MathF.Log(raster.Scale / scale)) < Math.Abs(MathF.Log(than.Scale / scale));

    /// <summary>
    /// Sizes come in steps of a quarter octave, one of which is exactly the size that pictures are shown at: the stage's
    /// own, or the camera's when it has come closer. A picture at just that size is drawn without resampling, which on
    /// the processor is several times faster than a picture shrunk from the next step up.
    /// </summary>
    private static float StepAbove(float scale, float exact) => exact * MathF.Pow(2, MathF.Ceiling((4 * MathF.Log2(scale / exact)) - 0.4f) / 4);

    private void Drop(long before)
    {
        foreach (var sizes in rasters.Values)
        {
            for (var i = sizes.Count - 1; i >= 0; i--)
            {
                if (sizes[i].LastUsed >= before)
                    continue;
                bytes -= sizes[i].Bytes;
                sizes[i].Dispose();
                sizes.RemoveAt(i);
            }
        }
    }
}
