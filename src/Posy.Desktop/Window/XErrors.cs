using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Posy.Desktop.Window;

/// <summary>
/// The X library ends the whole program at the first error that it hears of unless someone listens for them, and an OpenGL
/// driver that cannot make a context answers with just such an error. So the game listens: while OpenGL is being tried, an
/// error means that it cannot be had; at any other time it is logged and play goes on. A display that goes away, which the
/// X library would answer by ending the program on the spot, ends the game as a stop does, saving what is pending.
/// </summary>
internal static unsafe class XErrors
{
    private static delegate* unmanaged[Cdecl]<nint, int> sync;
    private static ILog? log;
    private static SuddenEnd? ending;
    private static int heard;
    private static bool isTrying;

    /// <summary>How the game ends when the display goes away; until this is given, the X library ends it.</summary>
    public static void EndOnLoss(SuddenEnd end) => ending = end;

    /// <summary>Starts listening, where the window is on an X display.</summary>
    public static void Listen(ILog gameLog)
    {
        log = gameLog;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var library))
            return;
        if (!NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setHandler) || !NativeLibrary.TryGetExport(library, "XSync", out var syncAddress))
            return;
        sync = (delegate* unmanaged[Cdecl]<nint, int>)syncAddress;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint>)setHandler)(&Heard);
        if (NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setLossHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)setLossHandler)(&Lost);
    }

    /// <summary>From now on an error counts against what is being tried.</summary>
    public static void Try() => (isTrying, heard) = (true, 0);

    /// <summary>Ends the attempt and answers whether the display objected to any of it.</summary>
    /// <param name="display">The X display of the window being tried; 0 where there is none.</param>
    public static bool Objected(nint display)
    {
        // The display answers in its own time; this waits until it has answered everything asked of it so far.
        if (display != 0 && sync is not null)
            sync(display);
        isTrying = false;
        return heard > 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Heard(nint display, nint error)
    {
        heard++;

        // The error code follows a type, the display, a resource and a serial number, each in a word of its own.
        if (!isTrying)
            log?.Error($"The display refused a request (error {Marshal.ReadByte(error, 4 * IntPtr.Size)}).");
        return 0;
    }

    /// <summary>
    /// Heard on the thread that found the display gone, deep inside the window or the OpenGL driver. The X library ends the
    /// program as soon as this returns, so where the game has a way to end it does not return at all: the window is neither
    /// drawn into nor asked anything again.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Lost(nint display)
    {
        ending?.Now("The display has gone away, so the game ends.");
        return 0;
    }
}
