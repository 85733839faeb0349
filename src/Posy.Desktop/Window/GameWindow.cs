/*
 * Opens the game's SDL window and carries traffic both ways: Show paints the world through a
 * painter, and ReadEvents turns SDL's events into the world's input, in stage coordinates. The
 * constructor takes an OpenGL painter if it can get one and a CPU painter otherwise, and Show
 * changes to the CPU if painting fails later. The window is made by the first painter but
 * destroyed here, so it outlives a change of painter. When a scene of another orientation comes,
 * the window is resized for it, unless the player has chosen a size.
 */
using Posy.Game;
using SDL;
using static SDL.SDL3;

namespace Posy.Desktop.Window;

/// <summary>The one window: it shows the world and tells it what the player does.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfScreen = 0.9f;
    private const int SmallestSide = 240;

    private const string CpuLine = "OpenGL is not available; drawing on the CPU.";

    private readonly ILog log;
    private readonly StuckButton stuckButton = new();
    private readonly SDL_Window* window;
    /// <summary>
    /// Replaced at most once: BandPainter's Paint returns true in all cases, so Show has no cause
    /// to change it again.
    /// </summary>
    private IPainter painter;
    private Orientation orientation;
    /// <summary>
    /// The world's count at the last frame shown; a different count means that a scene has been
    /// opened since.
    /// </summary>
    private int scenesOpened;

    /// <summary>The size we last gave the window; any other size is the player's.</summary>
    private (int Width, int Height) ownSize;

    /// <param name="waitsForDisplay">Whether showing a frame waits for the display's refresh.</param>
    public GameWindow(SceneDefinition firstScene, bool software, ILog log, bool waitsForDisplay = true)
    {
        this.log = log;
        NativeHeap.Tune();
        // With this hint, the click that brings the window to the front also arrives as a press,
        // rather than being spent on the focus.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Looking for a Wayland display that is not there writes an error line of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException(XScreen.WhyNone(SDL_GetError()));
        // SDL can start on these drivers, but they show nothing, so the game would run unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotStartException(XScreen.NoDisplay);
        if (SDL_GetCurrentVideoDriver() is "x11")
            XErrors.Listen(log);

        orientation = firstScene.Orientation;
        var (width, height) = SizeFor(firstScene, SDL_GetPrimaryDisplay());
        // The painter calls back to make the window, because OpenGL has to be asked for in the
        // flags at creation. With --software a CPU painter is what was asked for, so no line is
        // logged.
        var gl = software ? null : GlPainter.TryOpen(flags => Create(width, height, flags), waitsForDisplay);
        if (gl is null && !software)
            log.Info(CpuLine);
        painter = gl ?? (IPainter)new BandPainter(flags => Create(width, height, flags));
        window = painter.Window;

        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        SetIcon();
        // Create leaves the window hidden, so its least size and icon are set before it is first
        // seen. The sync lets the system's changes arrive, so that ownSize holds the size really
        // given rather than the one asked for.
        SDL_ShowWindow(window);
        SDL_SyncWindow(window);
        ownSize = Size;
    }

    /// <summary>True when the game comes to the front, false when it leaves it.</summary>
    public event Action<bool>? ForegroundChanged;

    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    private (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>
    /// In pixels, where Size is in window units: at a density of 2, a window of 800 by 600 units
    /// has 1600 by 1200 pixels.
    /// </summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    public void Show(World world)
    {
        if (world.Scene.Orientation != orientation)
            TurnFor(world.Scene);
        // A window without any area is not painted. When the painter reports failure, the same
        // frame is painted again on the CPU, so it is not lost.
        if (PixelSize is ( > 0, > 0) and var (width, height) && !painter.Paint(world, width, height))
        {
            DrawOnCpu();
            painter.Paint(world, width, height);
        }
        if (scenesOpened != world.ScenesOpened)
            NativeHeap.GiveBack();
        scenesOpened = world.ScenesOpened;
    }

    /// <summary>Passes on what has happened; false once the player has closed the window.</summary>
    public bool ReadEvents(World world)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            // The first finger arrives as the left button, and further fingers not at all.
            switch (happening.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    return false;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    world.Input.Press(ToStage(world, happening.button.x, happening.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    world.Input.Release();
                    stuckButton.Forget();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    world.Input.Move(ToStage(world, happening.motion.x, happening.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    // Both axes make one amount. SDL counts up and right as positive, so one step
                    // right gives -1, the same as one step down.
                    world.Input.Wheel(happening.wheel.y - happening.wheel.x);
                    break;
                // The "or" belongs to the pattern, so the check for repeats covers both keys, and
                // holding one down goes back only once.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when !happening.key.repeat && happening.key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK:
                    world.Input.Back();
                    break;
                // The button may be let go over another window, whose release never arrives here,
                // so the press is cancelled now. Losing the focus and being minimised are separate
                // events: subscribers can hear false twice running and must bear it.
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    world.Input.Cancel();
                    stuckButton.Suspect();
                    ForegroundChanged?.Invoke(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                    ForegroundChanged?.Invoke(true);
                    break;
            }
        }
        // Asked once the queue is empty, when a release that was waiting in it has already reached
        // Forget.
        if (stuckButton.MissedPress(window) is var (x, y))
            world.Input.Press(ToStage(world, x, y));
        return true;
    }

    /// <summary>
    /// Returns when an event is waiting, or after 500 milliseconds. Given null, SDL leaves the
    /// event in the queue for ReadEvents.
    /// </summary>
    public void WaitForEvent() => SDL_WaitEventTimeout(null, 500);

    public void Dispose()
    {
        // The painter goes first, while the window it draws into still exists, and SDL itself goes
        // last.
        painter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Goes on without OpenGL, which can no longer draw into the window.</summary>
    private void DrawOnCpu()
    {
        // Once its context is gone, a window made for OpenGL takes plain pixels like any other.
        painter.Dispose();
        // The flags are ignored and the existing window is handed back, so the window field stays
        // valid.
        painter = new BandPainter(_ => window);
        log.Info(CpuLine);
    }

    private static SDL_Window* Create(int width, int height, SDL_WindowFlags flags) => SDL_CreateWindow(
        PosyGame.Title, width, height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    /// <summary>
    /// The display's content scale, at least 1, held down so that the window fits in 0.9 of the
    /// usable room. A scene of 600 by 1000 in a room of 1920 by 1005 at content scale 2 gets min(2,
    /// 0.9 × 1.005) = 0.9045, and so 542 by 904 after truncation. If the room is unknown, the
    /// content scale alone decides.
    /// </summary>
    private static (int Width, int Height) SizeFor(SceneDefinition scene, SDL_DisplayID display)
    {
        SDL_Rect room;
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, ShareOfScreen * Math.Min(room.w / (float)scene.Width, room.h / (float)scene.Height));
        return ((int)(scene.Width * scale), (int)(scene.Height * scale));
    }

    private void TurnFor(SceneDefinition scene)
    {
        // Noted even if the size is then left alone, or Show would come back here at each frame.
        orientation = scene.Orientation;
        if (Size != ownSize)
            return;
        var display = SDL_GetDisplayForWindow(window);
        var (width, height) = SizeFor(scene, display);
        // Centred on the display the window is on now, which need not be the primary one.
        var middle = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)display);
        SDL_SetWindowSize(window, width, height);
        SDL_SetWindowPosition(window, middle, middle);
        // Without this wait, Size could still be the old one, and the next turn would take the
        // window for one resized by the player.
        SDL_SyncWindow(window);
        ownSize = Size;
    }

    /// <summary>
    /// Events come in window units and are scaled to pixels first. The area is worked out as
    /// BandPainter does it, so that a press lands on what is drawn under it.
    /// </summary>
    private Vec3 ToStage(World world, float x, float y)
    {
        var ((width, height), density) = (PixelSize, SDL_GetWindowPixelDensity(window));
        return DrawnArea.Of(width, height).ToStage(world.Scene, x * density, y * density);
    }

    private void SetIcon()
    {
        using var icon = PosyGame.Icon.Rasterize(1);
        using var bitmap = new SkiaSharp.SKBitmap(icon.Width, icon.Height, SkiaSharp.SKColorType.Bgra8888, SkiaSharp.SKAlphaType.Unpremul);
        icon.ReadPixels(bitmap.Info, bitmap.GetPixels());
        // The surface borrows the bitmap's memory, so the bitmap must outlive it. SDL keeps its
        // own copy of the icon, which is why both can go at once. Skia's Bgra8888 and SDL's
        // ARGB8888 are the same bytes on a little-endian machine.
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
