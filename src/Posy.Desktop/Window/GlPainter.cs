/*
 * Draws a world's frames through Skia into an OpenGL window. TryOpen makes the window, the context
 * and Skia in turn, and hands over a painter only once a surface for the window has been had;
 * otherwise it undoes what it made. Paint draws one frame and first calls Resize if the size has
 * changed, which replaces surface, target and letterbox together. Where the drawn area does not
 * fill the window, Skia draws into the letterbox's framebuffer, and the letterbox then shows that
 * in the window.
 */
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
    private GlLetterbox? letterbox;
    private (int Width, int Height) windowSize;
    private int scenesOpened;

    public SDL_Window* Window => window;

    /// <summary>Null where no context can be had, or none that can draw into the window.</summary>
    public static GlPainter? TryOpen(WindowMaker makeWindow, bool waitsForDisplay)
    {
        // SDL applies these to windows and contexts made afterwards, so they must be set before
        // makeWindow runs.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        XErrors.Try();
        var window = makeWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        var functions = new GlFunctions(name => SDL_GL_GetProcAddress(name));
        var gl = context is null ? null : GRGlInterface.Create(functions.Find);
        var skia = gl is null || !functions.BindsFramebuffers ? null : GRContext.CreateGl(gl);
        var painter = skia is null ? null : new GlPainter(window, context, skia);

        // Some drivers give a context and then no surface to draw into the window with; better to know before the first frame.
        int width = 0, height = 0;
        var canDraw = painter is not null && SDL_GetWindowSizeInPixels(window, &width, &height) && painter.Resize(width, height);
        var display = window is null ? 0 : SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        // Objected stands first so that it runs even when canDraw is false, since it also ends the
        // attempt that Try began.
        if (!XErrors.Objected(display) && canDraw)
        {
            SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
            return painter;
        }
        if (painter is not null)
            painter.Dispose();
        else if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        return null;
    }

    /// <summary>False where no surface can be had for a new size, and another painter must take over.</summary>
    public bool Paint(World world, int width, int height)
    {
        if ((surface is null || windowSize != (width, height)) && !Resize(width, height))
            return false;
        // A change of scene frees the cached GPU resources that nothing holds any more; those
        // still in use stay.
        if (scenesOpened != world.ScenesOpened)
            skia.PurgeUnlockedResources(scratchResourcesOnly: false);
        scenesOpened = world.ScenesOpened;

        var area = DrawnArea.Of(width, height);
        world.Renderer.Draw(surface!.Canvas, area.Width, area.Height);
        // Skia queues its drawing, so it is flushed before the letterbox shows the picture and
        // before the swap.
        skia.Flush();
        if (letterbox is not null)
        {
            letterbox.Show(area, height);
            skia.ResetContext();
        }
        SDL_GL_SwapWindow(window);
        return true;
    }

    public void Dispose()
    {
        // Surface and target go before the Skia context they were made with, and that goes before
        // the OpenGL context it calls into. The window is not destroyed here.
        DropSurface();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private bool Resize(int width, int height)
    {
        DropSurface();
        var area = DrawnArea.Of(width, height);
        if (!area.Fills(width, height))
        {
            letterbox = GlLetterbox.TryMake(area.Width, area.Height);
            skia.ResetContext();
            if (letterbox is null)
                return false;
        }
        windowSize = (width, height);
        // Framebuffer 0 is the window's own, used when there is no letterbox.
        target = new(area.Width, area.Height, 0, StencilBits, new GRGlFramebufferInfo(letterbox?.Framebuffer ?? 0, Rgba8));
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        // Above 1,048,576 pixels the limit grows with the area: 1920 by 1080 gives 99,532,800
        // bytes instead of the least, 50,331,648.
        skia.SetResourceCacheLimit(Math.Max(TextureBudget, 48L * area.Width * area.Height));
        return surface is not null;
    }

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
        (surface, target) = (null, null);
        if (letterbox is null)
            return;
        letterbox.Dispose();
        letterbox = null;
        skia.ResetContext();
    }
}
