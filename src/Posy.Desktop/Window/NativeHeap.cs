using System.Runtime.InteropServices;

namespace Posy.Desktop.Window;

/// <summary>
/// Images are painted on many threads and freed on another, and the GNU C library would keep each thread's high-water mark
/// for good. Other systems hand such memory back by themselves, and there this does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MostArenasOption = -8;
    private const int OwnMappingOption = -3;
    private const int OwnMappingBytes = 1 << 20;

    public static void Tune()
    {
        var set = (delegate* unmanaged[Cdecl]<int, int, int>)Find("mallopt");
        if (set is null)
            return;
        set(MostArenasOption, 2);
        set(OwnMappingOption, OwnMappingBytes);
    }

    /// <summary>Returns what a scene that has ended left free.</summary>
    public static void GiveBack()
    {
        var trim = (delegate* unmanaged[Cdecl]<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0;
}
