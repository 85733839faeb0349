using System.Runtime.InteropServices;

namespace Posy.Desktop.Window;

/// <summary>
/// Why SDL found no display to use, in one line: none at all, or one that SDL refuses, most often for colours that come
/// from a palette, as on a display of 256 colours. Which it is, the X server answers.
/// </summary>
internal static unsafe class XScreen
{
    public const string NoDisplay = "There is no display to open a window on.";

    /// <summary>The first kind of visual whose colours are made up of red, green and blue, rather than taken from a palette.</summary>
    private const int TrueColour = 4;

    /// <param name="sdlError">Why SDL could not start its video.</param>
    public static string WhyNone(string? sdlError)
    {
        // So SDL says where it could open no display at all. Only one that it opened is asked again, for the X library
        // writes a line of its own each time a display refuses to be opened.
        if (string.IsNullOrWhiteSpace(sdlError) || sdlError.EndsWith(" not available", StringComparison.Ordinal) || sdlError.StartsWith("No available video device", StringComparison.Ordinal))
            return NoDisplay;
        return PaletteColours() switch
        {
            null => $"The display cannot be used for the game's window: {sdlError.Escaped().TrimEnd('.')}.",
            0 => NoDisplay,
            var colours => $"The display shows only {colours} colours at a time, too few for the game's window.",
        };
    }

    /// <summary>How many colours the display's palette holds; null where its colours come from no palette, 0 where it is gone.</summary>
    private static int? PaletteColours()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var library))
            return null;
        if (!NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close))
            return null;
        if (!NativeLibrary.TryGetExport(library, "XDefaultScreen", out var defaultScreen) || !NativeLibrary.TryGetExport(library, "XDefaultVisual", out var defaultVisual))
            return null;
        var display = ((delegate* unmanaged[Cdecl]<byte*, nint>)open)(null);
        if (display == 0)
            return 0;
        try
        {
            var screen = ((delegate* unmanaged[Cdecl]<nint, int>)defaultScreen)(display);
            var visual = ((delegate* unmanaged[Cdecl]<nint, int, Visual*>)defaultVisual)(display, screen);
            return visual is not null && visual->Class < TrueColour ? Math.Max(visual->MapEntries, 1) : null;
        }
        finally
        {
            ((delegate* unmanaged[Cdecl]<nint, int>)close)(display);
        }
    }

    /// <summary>The start of the X library's description of a visual, as laid out in memory.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Visual
    {
        public nint ExtensionData;
        public nuint Id;
        public int Class;
        public nuint RedMask, GreenMask, BlueMask;
        public int BitsPerRgb;
        public int MapEntries;
    }
}
