using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Posy.Desktop.Files;

/// <summary>
/// What the game needs of the system's own file calls, where the library's would wait: opening a file that may be a pipe
/// without waiting for a writer, opening without following a link, and taking a lock that another copy may hold without
/// waiting for it. On Windows none of these is called.
/// </summary>
internal static partial class NativeFiles
{
    private static readonly bool IsBsd = OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD();

    /// <summary>The flags of open(2); they differ between Linux's processors, and again on the BSDs.</summary>
    private static readonly int NoWait = IsBsd ? 0x4 : 0x800;
    private static readonly int Create = IsBsd ? 0x200 : 0x40;
    private static readonly int Exclusive = IsBsd ? 0x800 : 0x80;
    private static readonly int NoTerminal = IsBsd ? 0x20000 : 0x100;
    private static readonly int NoLinks = IsBsd ? 0x100 : RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x8000 : 0x20000;
    private static readonly int NotForChildren = IsBsd ? 0x1000000 : 0x80000;

    public const int NoSuchFile = 2;
    public static readonly int TooManyLinks = IsBsd ? 62 : 40;
    private static readonly int Taken = 17;
    private static readonly int WouldWait = IsBsd ? 35 : 11;

    private const int LockAlone = 2;
    private const int DontWait = 4;
    private const int ReadAndWrite = 0x1B6;

    /// <summary>Opens for reading without waiting, whatever the file is: a pipe opens at once, and no terminal becomes ours.</summary>
    /// <returns>Null, with the system's error number, where it cannot be opened.</returns>
    public static SafeFileHandle? OpenToLook(string path, bool followLinks, out int error)
    {
        var descriptor = Open(path, NoWait | NoTerminal | NotForChildren | (followLinks ? 0 : NoLinks), 0);
        error = descriptor < 0 ? Marshal.GetLastPInvokeError() : 0;
        return descriptor < 0 ? null : new SafeFileHandle(descriptor, ownsHandle: true);
    }

    /// <summary>
    /// The file to take turns by, opened for reading alone, since a lock needs no more: it may be another user's, or a
    /// folder. It is made where there is none, never through a link.
    /// </summary>
    /// <returns>Null, with the system's error number, where it can be neither opened nor made.</returns>
    public static SafeFileHandle? OpenOrMakeForLock(string path, out int error)
    {
        error = Taken;
        for (var attempt = 0; attempt < 3; attempt++)
        {
            if (OpenToLook(path, followLinks: true, out error) is { } open)
                return open;
            if (error != NoSuchFile)
                return null;
            var made = Open(path, Create | Exclusive | NoLinks | NoWait | NotForChildren, ReadAndWrite);
            if (made >= 0)
                return new SafeFileHandle(made, ownsHandle: true);
            error = Marshal.GetLastPInvokeError();

            // Something came in its place meanwhile, or a link that leads nowhere lies there: it is opened as it is.
            if (error != Taken)
                return null;
        }
        return null;
    }

    /// <summary>True once the file is locked by this handle alone; false, at once, where someone else holds it.</summary>
    /// <exception cref="IOException">It cannot be locked at all.</exception>
    public static bool TryLockAlone(SafeFileHandle file, string path)
    {
        if (Flock(file, LockAlone | DontWait) == 0)
            return true;
        var error = Marshal.GetLastPInvokeError();
        return error == WouldWait ? false : throw Trouble(path, "cannot be locked", error);
    }

    public static IOException Trouble(string path, string what, int error) => new($"{path.Quoted()} {what}: {Marshal.GetPInvokeErrorMessage(error)}.");

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle file, int operation);
}
