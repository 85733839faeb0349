/*
 * Keeps an OpenGL framebuffer with its renderbuffers, and calls OpenGL through function pointers
 * that it asks SDL for. TryMake looks the functions up, builds the framebuffer and gives it out
 * only if the driver calls it complete; frames are then drawn into Framebuffer, and Show copies
 * each to the window. The context it was made in must be current for each of these steps, Dispose
 * included. Its size is fixed when it is made, so the area given to Show must have the width and
 * height that TryMake was given.
 */
using static SDL.SDL3;

namespace Posy.Desktop.Window;

/// <summary>
/// For a window larger than the drawn area, which may well be larger than any surface the driver can make: a framebuffer
/// of the area's size that the frame is drawn into and then copied from to the middle of the window, with black around.
/// </summary>
internal sealed unsafe class GlLetterbox : IDisposable
{
    /// <summary>
    /// Values set by the OpenGL standard, passed to the driver as they are.
    /// </summary>
    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    private const uint Rgba8 = 0x8058, Depth24Stencil8 = 0x88F0;
    private const uint ColourAttachment = 0x8CE0, DepthAttachment = 0x8D00, StencilAttachment = 0x8D20;
    private const uint Complete = 0x8CD5, ColourBit = 0x4000, Nearest = 0x2600, ScissorTest = 0x0C11;

    /// <summary>
    /// The casts in the constructor check nothing, so each signature must match the C function's
    /// exactly, or the call goes wrong at run time. Any pointer may be null until HasEveryFunction
    /// has been asked.
    /// </summary>
    private readonly delegate* unmanaged<int, uint*, void> genFramebuffers, deleteFramebuffers, genRenderbuffers, deleteRenderbuffers;
    private readonly delegate* unmanaged<uint, uint, void> bindFramebuffer, bindRenderbuffer;
    private readonly delegate* unmanaged<uint, uint, int, int, void> renderbufferStorage;
    private readonly delegate* unmanaged<uint, uint, uint, uint, void> framebufferRenderbuffer;
    private readonly delegate* unmanaged<uint, uint> checkFramebufferStatus;
    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;
    private readonly delegate* unmanaged<float, float, float, float, void> clearColor;
    private readonly delegate* unmanaged<uint, void> clear, disable;
    /// <summary>
    /// The first is for colour, the second for depth and stencil together.
    /// </summary>
    private readonly uint[] renderbuffers = new uint[2];
    private uint framebuffer;

    private GlLetterbox()
    {
        // SDL looks these up for the current context, so one must be current before the
        // constructor runs.
        genFramebuffers = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glGenFramebuffers");
        deleteFramebuffers = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glDeleteFramebuffers");
        genRenderbuffers = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glGenRenderbuffers");
        deleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glDeleteRenderbuffers");
        bindFramebuffer = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindFramebuffer");
        bindRenderbuffer = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindRenderbuffer");
        renderbufferStorage = (delegate* unmanaged<uint, uint, int, int, void>)SDL_GL_GetProcAddress("glRenderbufferStorage");
        framebufferRenderbuffer = (delegate* unmanaged<uint, uint, uint, uint, void>)SDL_GL_GetProcAddress("glFramebufferRenderbuffer");
        checkFramebufferStatus = (delegate* unmanaged<uint, uint>)SDL_GL_GetProcAddress("glCheckFramebufferStatus");
        blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)SDL_GL_GetProcAddress("glBlitFramebuffer");
        clearColor = (delegate* unmanaged<float, float, float, float, void>)SDL_GL_GetProcAddress("glClearColor");
        clear = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear");
        disable = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glDisable");
    }

    /// <summary>The framebuffer that frames are drawn into.</summary>
    public uint Framebuffer => framebuffer;

    private bool HasEveryFunction =>
        genFramebuffers is not null && deleteFramebuffers is not null && genRenderbuffers is not null && deleteRenderbuffers is not null
        && bindFramebuffer is not null && bindRenderbuffer is not null && renderbufferStorage is not null && framebufferRenderbuffer is not null
        && checkFramebufferStatus is not null && blitFramebuffer is not null && clearColor is not null && clear is not null && disable is not null;

    /// <summary>Null where the driver has no such framebuffer to give, or no way to copy it into the window.</summary>
    public static GlLetterbox? TryMake(int width, int height)
    {
        var letterbox = new GlLetterbox();
        // Returned without Dispose: nothing has been made yet, and the functions that Dispose
        // calls may be the missing ones.
        if (!letterbox.HasEveryFunction)
            return null;
        if (letterbox.Make(width, height))
            return letterbox;
        // Make has already generated its names by the time it fails, so they are given back here.
        letterbox.Dispose();
        return null;
    }

    /// <summary>Copies the frame into the window, which it leaves bound; the area is in the window's pixels with y down.</summary>
    public void Show(DrawnArea area, int windowHeight)
    {
        // OpenGL counts y from the bottom of the window. In a window 9001 high, an area 8192 high
        // begins at 404 from the top, so its bottom edge is at 9001 - 404 - 8192 = 405.
        var bottom = windowHeight - area.Y - area.Height;
        bindFramebuffer(ReadFramebuffer, framebuffer);
        bindFramebuffer(DrawFramebuffer, 0);
        // A scissor left on from drawing the frame would limit both the clear and the copy. It
        // stays off afterwards, and the clear colour stays black, so code that remembers OpenGL's
        // state must not count on the former values.
        disable(ScissorTest);
        clearColor(0, 0, 0, 1);
        // Clears the whole window, since the copy covers only the middle and the borders would
        // otherwise keep old pixels.
        clear(ColourBit);
        // Both rectangles have the same size, so nothing is scaled, and only colour is copied.
        blitFramebuffer(0, 0, area.Width, area.Height, area.X, bottom, area.X + area.Width, bottom + area.Height, ColourBit, Nearest);
    }

    /// <summary>
    /// Needs the delete functions, so it may only be called on a letterbox that passed
    /// HasEveryFunction. OpenGL ignores a name of 0. The window's framebuffer is left bound for
    /// drawing.
    /// </summary>
    public void Dispose()
    {
        fixed (uint* id = &framebuffer)
            deleteFramebuffers(1, id);
        fixed (uint* ids = renderbuffers)
            deleteRenderbuffers(renderbuffers.Length, ids);
        bindFramebuffer(DrawFramebuffer, 0);
    }

    private bool Make(int width, int height)
    {
        fixed (uint* id = &framebuffer)
            genFramebuffers(1, id);
        fixed (uint* ids = renderbuffers)
            genRenderbuffers(renderbuffers.Length, ids);
        var (colour, stencil) = (renderbuffers[0], renderbuffers[1]);
        bindRenderbuffer(Renderbuffer, colour);
        renderbufferStorage(Renderbuffer, Rgba8, width, height);
        bindRenderbuffer(Renderbuffer, stencil);
        // One packed renderbuffer holds 24 bits of depth and 8 of stencil for each pixel, which is
        // why it is attached twice below.
        renderbufferStorage(Renderbuffer, Depth24Stencil8, width, height);
        bindRenderbuffer(Renderbuffer, 0);

        bindFramebuffer(DrawFramebuffer, framebuffer);
        framebufferRenderbuffer(DrawFramebuffer, ColourAttachment, Renderbuffer, colour);
        framebufferRenderbuffer(DrawFramebuffer, DepthAttachment, Renderbuffer, stencil);
        framebufferRenderbuffer(DrawFramebuffer, StencilAttachment, Renderbuffer, stencil);
        // A size or format that the driver cannot provide shows up here as an incomplete
        // framebuffer, and TryMake then returns null.
        var isComplete = checkFramebufferStatus(DrawFramebuffer) == Complete;
        // The window is bound for drawing again whether or not this worked, so that a caller
        // without a letterbox does not go on drawing into this framebuffer.
        bindFramebuffer(DrawFramebuffer, 0);
        return isComplete;
    }
}
