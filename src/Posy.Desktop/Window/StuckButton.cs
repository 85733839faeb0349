using SDL;
using static SDL.SDL3;

namespace Posy.Desktop.Window;

/// <summary>
/// A window that is put away in the middle of a drag never hears the button go up. SDL then takes it to be still down and
/// swallows the next press, so until it has caught up, the desktop's own word on the button is used.
/// </summary>
internal sealed unsafe class StuckButton
{
    private bool isStuck;
    private bool wasDown;

    public void Suspect() => isStuck = wasDown = IsDown(SDL_GetMouseState(null, null));

    public void Forget() => isStuck = false;

    /// <summary>Where in the window the button has just gone down without an event, if it has.</summary>
    public (float X, float Y)? MissedPress(SDL_Window* window)
    {
        if (!isStuck)
            return null;
        float x, y;
        int left, top;
        var before = wasDown;
        wasDown = IsDown(SDL_GetGlobalMouseState(&x, &y));
        return wasDown && !before && SDL_GetKeyboardFocus() == window && SDL_GetWindowPosition(window, &left, &top) ? (x - left, y - top) : null;
    }

    private static bool IsDown(SDL_MouseButtonFlags buttons) => buttons.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK);
}
