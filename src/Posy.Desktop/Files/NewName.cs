using System.Runtime.InteropServices;

namespace Posy.Desktop.Files;

/// <summary>
/// Moves a file to a name that nobody has, in one step that fails where the name has been taken, so that another copy of
/// the game cannot slip a file in under it; and a file that cannot be moved is never copied instead.
/// </summary>
public static partial class NewName
{
    private const int AtWorkingFolder = -100;
    private const uint NoReplace = 1;
    private const int Exists = 17;

    /// <summary>What a file system says that has no move that keeps a name: an old one, or one shared over a network.</summary>
    private static readonly int[] NoSuchMove = [22, 38, 95];

    /// <summary>True once the file is under its new name; false, with nothing changed, where that name is taken.</summary>
    /// <exception cref="IOException">The file cannot be moved; it keeps its name.</exception>
    public static bool TryMove(string from, string to)
    {
        if (OperatingSystem.IsWindows())
            return MoveUnlessTaken(from, to);
        if (OperatingSystem.IsLinux())
        {
            if (RenameAt(AtWorkingFolder, from, AtWorkingFolder, to, NoReplace) == 0)
                return true;
            var error = Marshal.GetLastPInvokeError();
            if (error == Exists)
                return false;
            if (!NoSuchMove.Contains(error))
                throw Trouble(from, error);
        }
        return Link(from, to);
    }

    /// <summary>A second name for the file, then the first taken away: if that fails, the file has its old name alone.</summary>
    private static bool Link(string from, string to)
    {
        if (HardLink(from, to) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == Exists)
                return false;

            // Without hard links, all that is left is to look and then move, which is the best such a file system offers.
            if (Path.Exists(to))
                return false;
            return Rename(from, to) == 0 ? true : throw Trouble(from, Marshal.GetLastPInvokeError());
        }
        try
        {
            File.Delete(from);
            return true;
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            File.Delete(to);
            throw;
        }
    }

    private static bool MoveUnlessTaken(string from, string to)
    {
        try
        {
            File.Move(from, to, overwrite: false);
            return true;
        }
        catch (IOException) when (Path.Exists(to) && File.Exists(from))
        {
            return false;
        }
    }

    private static IOException Trouble(string from, int error) => new($"{from.Quoted()} cannot be moved: {Marshal.GetPInvokeErrorMessage(error)}.");

    [LibraryImport("libc", EntryPoint = "renameat2", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int RenameAt(int fromFolder, string from, int toFolder, string to, uint flags);

    [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int HardLink(string from, string to);

    [LibraryImport("libc", EntryPoint = "rename", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Rename(string from, string to);
}
