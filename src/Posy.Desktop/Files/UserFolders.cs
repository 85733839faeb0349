using SDL;

namespace Posy.Desktop.Files;

/// <summary>
/// Where the player's files are: always a full path, so that what is kept never depends on the folder the game was started
/// from. Null where the system names none, as where a service runs without a home; then nothing of that kind is kept.
/// </summary>
public sealed record UserFolders(string? Data, string? Pictures)
{
    private const string GameFolder = "PosyParlour";

    public string? Preferences => Data is null ? null : Path.Combine(Data, "preferences.json");
    public string? Settings => Data is null ? null : Path.Combine(Data, "settings.json");

    /// <summary>What is not kept for want of a folder, in one line; null where both folders are known.</summary>
    public string? Missing => (Data, Pictures) switch
    {
        (null, null) => "There is no home folder to keep things in, so choices and photos will not be kept.",
        (null, _) => "There is no home folder to keep things in, so choices will not be kept.",
        (_, null) => "There is no pictures folder, so photos will not be kept.",
        _ => null,
    };

    /// <summary>A data folder that is given must be one, or one that can be made: anything else would keep nothing.</summary>
    public static UserFolders Find(string? dataDir) => dataDir is null ? OfTheUser(Environment.GetEnvironmentVariable) : Given(dataDir);

    /// <summary>The user's own folders, as the system names them.</summary>
    public static UserFolders OfTheUser(Func<string, string?> environment)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return new(FullOrNone(SDL3.SDL_GetPrefPath("", GameFolder)), FullOrNone(SDL3.SDL_GetUserFolder(SDL_Folder.SDL_FOLDER_PICTURES)));

        // Looked up here rather than asked of SDL, which makes the folder it answers, even one relative to where we stand.
        var home = FullOrNone(environment("HOME"));
        var data = FullOrNone(environment("XDG_DATA_HOME")) ?? (home is null ? null : Path.Combine(home, ".local", "share"));
        return new(
            data is null ? null : Path.Combine(data, GameFolder),
            home is null ? null : FullOrNone(SDL3.SDL_GetUserFolder(SDL_Folder.SDL_FOLDER_PICTURES)) ?? Path.Combine(home, "Pictures"));
    }

    private static string? FullOrNone(string? path) => path is not null && Path.IsPathFullyQualified(path) ? path : null;

    private static UserFolders Given(string dataDir)
    {
        if (string.IsNullOrWhiteSpace(dataDir))
            throw new CannotStartException("--data-dir needs a folder.");
        // A slash at the end, as a shell may add, asks for a folder all the same, and whatever stands there is told as it is.
        if (Path.TrimEndingDirectorySeparator(dataDir) is var entry && File.Exists(entry))
            throw new CannotStartException($"--data-dir needs a folder, and {dataDir.Quoted()} {NoFolderAt(entry)}.");
        try
        {
            var data = Directory.CreateDirectory(dataDir).FullName;
            return new(data, Path.Combine(data, "Pictures"));
        }
        catch (Exception error) when (error.IsFileTrouble() || error is ArgumentException or NotSupportedException)
        {
            throw new CannotStartException($"--data-dir needs a folder, and {dataDir.Quoted()} cannot be made: {error.Message.Without(dataDir).Mentioning(dataDir)}");
        }
    }

    /// <summary>What stands where a folder was asked for, and neither is one nor leads to one, as the end of a line.</summary>
    private static string NoFolderAt(string path)
    {
        var link = new FileInfo(path);
        if (link.LinkTarget is null)
            return "is a file";
        if (PlainFile.LinkTrouble(path) is "is a link in a loop" and var loop)
            return loop;
        string end;
        try
        {
            end = link.ResolveLinkTarget(returnFinalTarget: true)!.FullName;
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            return $"is a link that cannot be followed: {error.Message.Without(path).Mentioning(path)}";
        }
        if (File.Exists(end))
            return $"is a link to a file, {end.Quoted()}";
        try
        {
            // Asked of the system, for a link into a folder that may not be entered leads somewhere all the same.
            using var entries = Directory.EnumerateFileSystemEntries(path).GetEnumerator();
        }
        catch (UnauthorizedAccessException)
        {
            return $"is a link to {end.Quoted()}, which may not be reached";
        }
        catch (IOException)
        {
        }
        return $"is a link that leads nowhere: there is nothing at {end.Quoted()}";
    }
}
