using SDL;

namespace Posy.Desktop.Window;

internal unsafe delegate SDL_Window* WindowMaker(SDL_WindowFlags flags);

/// <summary>A way of getting frames into a window, which it makes with the flags it needs.</summary>
internal unsafe interface IPainter : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>False once this painter can no longer draw into its window, and another must take over.</summary>
    bool Paint(World world, int width, int height);
}
