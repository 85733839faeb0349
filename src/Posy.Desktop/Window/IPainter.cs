using SDL;

namespace Posy.Desktop.Window;

internal unsafe delegate SDL_Window* WindowMaker(SDL_WindowFlags flags);

/// <summary>A way of getting frames into a window, which it makes with the flags it needs.</summary>
internal unsafe interface IPainter : IDisposable
{
    SDL_Window* Window { get; }

    void Paint(World world, int width, int height);
}
