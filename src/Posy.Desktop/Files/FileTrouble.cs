namespace Posy.Desktop.Files;

internal static class FileTrouble
{
    /// <summary>The file system said no, as opposed to a fault of ours.</summary>
    public static bool IsFileTrouble(this Exception error) => error is IOException or UnauthorizedAccessException;
}
