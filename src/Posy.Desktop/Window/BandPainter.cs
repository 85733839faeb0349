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
        (width, height) = (surface->w, surface->h);
        world.Renderer.Draw(recorder.BeginRecording(SKRect.Create(width, height)), width, height);
        using var frame = recorder.EndRecording();

        if (surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            Play(frame, surface->pixels, surface->pitch, width, height);
        }
        else
        {
            if (pixels is null || pixels.Width != width || pixels.Height != height)
            {
                pixels?.Dispose();
                pixels = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            }
            Play(frame, pixels.GetPixels(), pixels.RowBytes, width, height);
            SDL_ConvertPixels(
                width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes, surface->format, surface->pixels, surface->pitch);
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
        using var strip = SKSurface.Create(new(width, bottom - top, SKColorType.Bgra8888, SKAlphaType.Premul), target + (top * pitch), pitch);
        strip?.Canvas.DrawPicture(frame, 0, -top);
    });
}
