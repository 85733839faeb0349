using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Posy.Desktop.Window;

/// <summary>Draws on the CPU: the frame is recorded once and played into strips of the window in parallel.</summary>
internal sealed unsafe class BandPainter : IPainter
{
    /// <summary>
    /// Most of a frame's work lies in a few strips, where the girl is: with several strips to a core, the cores that get
    /// light ones take more, and the frame is done when the busiest core is.
    /// </summary>
    private static readonly int Bands = Math.Clamp(Environment.ProcessorCount * 2, 2, 64);

    private readonly SKPictureRecorder recorder = new();
    private SKBitmap? pixels;

    /// <summary>The window surface last made black around the drawn area: frames draw only inside it.</summary>
    private (nint Surface, nint Pixels, int Width, int Height) blackened;

    public BandPainter(WindowMaker makeWindow)
    {
        // These systems take plain pixels; left alone, SDL would go through OpenGL after all.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Window = makeWindow(0);
        if (Window is null)
            throw new CannotStartException($"The window could not be opened: {SDL_GetError()}");
    }

    public SDL_Window* Window { get; }

    public bool Paint(World world, int width, int height)
    {
        // A window that has no surface for the moment is left as it is; the next frame tries again.
        var surface = SDL_GetWindowSurface(Window);
        if (surface is null)
            return true;
        var area = DrawnArea.Of(surface->w, surface->h);
        var isDirect = surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        if (!isDirect && !HasPixels(area))
            return true;
        if (!area.Fills(surface->w, surface->h))
            Blacken(surface);

        world.Renderer.Draw(recorder.BeginRecording(SKRect.Create(area.Width, area.Height)), area.Width, area.Height);
        using var frame = recorder.EndRecording();
        var target = surface->pixels + area.Offset(surface->pitch, SDL_BYTESPERPIXEL(surface->format));
        if (isDirect)
        {
            Play(frame, target, surface->pitch, area.Width, area.Height);
        }
        else
        {
            Play(frame, pixels!.GetPixels(), pixels.RowBytes, area.Width, area.Height);
            SDL_ConvertPixels(
                area.Width, area.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes, surface->format, target, surface->pitch);
        }
        SDL_UpdateWindowSurface(Window);
        return true;
    }

    public void Dispose()
    {
        recorder.Dispose();
        pixels?.Dispose();
    }

    private static void Play(SKPicture frame, nint target, int pitch, int width, int height) => Parallel.For(0, Bands, band =>
    {
        var (top, bottom) = (height * band / Bands, height * (band + 1) / Bands);
        using var strip = SKSurface.Create(new(width, bottom - top, SKColorType.Bgra8888, SKAlphaType.Premul), target + ((nint)top * pitch), pitch);
        strip?.Canvas.DrawPicture(frame, 0, -top);
    });

    /// <summary>Whether there are pixels of the drawn area's size to draw into before converting; a frame waits for them.</summary>
    private bool HasPixels(DrawnArea area)
    {
        if (pixels is not null && pixels.Width == area.Width && pixels.Height == area.Height)
            return true;
        pixels?.Dispose();
        pixels = Pixels.TryMake(new(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        return pixels is not null;
    }

    /// <summary>Makes a new surface black once; the area drawn in it stays the same as long as the surface does.</summary>
    private void Blacken(SDL_Surface* surface)
    {
        var made = ((nint)surface, surface->pixels, surface->w, surface->h);
        if (blackened == made)
            return;
        SDL_FillSurfaceRect(surface, null, SDL_MapSurfaceRGB(surface, 0, 0, 0));
        blackened = made;
    }
}
