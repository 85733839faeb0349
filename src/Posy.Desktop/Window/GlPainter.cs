using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Posy.Desktop.Window;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlPainter(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : IPainter
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const long TextureBudget = 48 << 20;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private int scenesOpened;

    public SDL_Window* Window => window;

    /// <summary>Null where no context can be had.</summary>
    public static GlPainter? TryOpen(WindowMaker makeWindow, bool waitsForDisplay)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        XErrors.Try();
        var window = makeWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window is null ? null : SDL_GL_CreateContext(window);

        // Some drivers answer for any name at all, and Skia would then call EGL functions that are not there.
        var functions = context is null ? null : GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var skia = functions is null ? null : GRContext.CreateGl(functions);
        var display = window is null ? 0 : SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (!XErrors.Objected(display) && skia is not null)
        {
            SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
            return new(window, context, skia);
        }
        skia?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        return null;
    }

    public void Paint(World world, int width, int height)
    {
        if (target is null || target.Width != width || target.Height != height)
        {
            DropSurface();
            target = new(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            skia.SetResourceCacheLimit(Math.Max(TextureBudget, 48L * width * height));
        }
        if (scenesOpened != world.ScenesOpened)
            skia.PurgeUnlockedResources(scratchResourcesOnly: false);
        scenesOpened = world.ScenesOpened;

        world.Renderer.Draw(surface!.Canvas, width, height);
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
