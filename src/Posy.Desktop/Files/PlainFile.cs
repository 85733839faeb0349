using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Posy.Desktop.Files;

/// <summary>
/// Reads a data file only where it is a plain file of a sane size. A pipe in its place would hold the game up until someone
/// wrote to it, and a device such as /dev/zero would fill the memory; both are refused without waiting.
/// </summary>
public static class PlainFile
{
    /// <summary>Bytes that are not UTF-8 are damage, not letters to guess at.</summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>A thousand times what the game writes, and still nothing to a computer.</summary>
    public const int LargestBytes = 1 << 20;

    /// <summary>The file's text, or null where there is no file (or a folder) by that name.</summary>
    /// <exception cref="LinkNowhereException">It is a link that leads to no file.</exception>
    /// <exception cref="NotPlainFileException">It is a pipe, a device or anything else that is not a plain file.</exception>
    /// <exception cref="FileTooLargeException">It holds more than <see cref="LargestBytes"/>.</exception>
    /// <exception cref="NotTextException">Its bytes are not text.</exception>
    public static string? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        if (LinkTrouble(path) is not null)
            throw new LinkNowhereException(path);
        if (!IsPlain(path))
            throw new NotPlainFileException(path);

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (file.Length > LargestBytes)
            throw new FileTooLargeException(path);
        var bytes = new byte[Math.Min(file.Length + 1, LargestBytes + 1)];
        var read = 0;
        while (read < bytes.Length && file.Read(bytes, read, bytes.Length - read) is > 0 and var more)
            read += more;
        if (read > LargestBytes)
            throw new FileTooLargeException(path);
        using var text = new StreamReader(new MemoryStream(bytes, 0, read), StrictUtf8, detectEncodingFromByteOrderMarks: true);
        try
        {
            return text.ReadToEnd();
        }
        catch (DecoderFallbackException)
        {
            throw new NotTextException(path);
        }
    }

    /// <summary>
    /// A file that the game left behind, opened to be cleared away: only a plain file under this very name, and not one
    /// that a link leads to, is ours.
    /// </summary>
    /// <returns>Null where there is nothing of ours by that name.</returns>
    public static SafeFileHandle? OpenLeftover(string path)
    {
        var handle = NativeFiles.OpenToLook(path, followLinks: false, out _);
        if (handle is null || IsPlain(handle))
            return handle;
        handle.Dispose();
        return null;
    }

    /// <summary>What is wrong with a link at this name that leads to nothing: null where the name leads somewhere, or nowhere at all.</summary>
    public static string? LinkTrouble(string path)
    {
        if (OperatingSystem.IsWindows() || new FileInfo(path).LinkTarget is null)
            return null;
        using var handle = NativeFiles.OpenToLook(path, followLinks: true, out var error);
        return handle is not null ? null : error == NativeFiles.NoSuchFile ? "is a link that leads nowhere" : error == NativeFiles.TooManyLinks ? "is a link in a loop" : null;
    }

    /// <summary>Looks at the file without waiting for it. Where it cannot be looked at, the ordinary open says why.</summary>
    private static bool IsPlain(string path)
    {
        if (OperatingSystem.IsWindows())
            return true;
        using var handle = NativeFiles.OpenToLook(path, followLinks: true, out _);
        return handle is null || IsPlain(handle);
    }

    /// <summary>A pipe cannot seek, a device gives bytes past its end, and a folder cannot be read.</summary>
    private static bool IsPlain(SafeFileHandle handle)
    {
        try
        {
            Span<byte> past = stackalloc byte[1];
            return RandomAccess.Read(handle, past, RandomAccess.GetLength(handle)) == 0;
        }
        catch (Exception error) when (error is IOException or NotSupportedException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}

/// <summary>A data file that is not of the game's making.</summary>
public abstract class StrangeFileException(string path, string reason) : IOException($"{path.Quoted()} {reason}.")
{
    /// <summary>What is wrong, as in "it is not a plain file".</summary>
    public string Reason => $"it {reason}";
}

/// <summary>A data file's place is taken by a link that leads to no file, or round in a loop.</summary>
public sealed class LinkNowhereException(string path) : StrangeFileException(path, PlainFile.LinkTrouble(path) ?? "is a link that leads nowhere");

/// <summary>A data file's place is taken by a pipe, a device or the like.</summary>
public sealed class NotPlainFileException(string path) : StrangeFileException(path, "is not a plain file");

/// <summary>A data file far larger than the game would ever write.</summary>
public sealed class FileTooLargeException(string path) : StrangeFileException(path, $"is larger than {PlainFile.LargestBytes >> 20} MB");

/// <summary>A data file whose bytes are not text in UTF-8.</summary>
public sealed class NotTextException(string path) : StrangeFileException(path, "is not text in UTF-8");
