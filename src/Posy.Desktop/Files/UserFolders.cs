using SDL;

namespace Posy.Desktop.Files;

/// <summary>Where the player's files are.</summary>
public sealed record UserFolders(string Data, string Pictures)
{
    public string Preferences => Path.Combine(Data, "preferences.json");
    public string Settings => Path.Combine(Data, "settings.json");

    /// <summary>A data folder that is given must be one, or one that can be made: anything else would keep nothing.</summary>
    public static UserFolders Find(string? dataDir)
    {
        if (dataDir is not null)
            return new(Made(dataDir), Path.Combine(dataDir, "Pictures"));
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return new(
            SDL3.SDL_GetPrefPath("", "PosyParlour") ?? Path.Combine(home, ".posy-parlour"),
            SDL3.SDL_GetUserFolder(SDL_Folder.SDL_FOLDER_PICTURES) ?? Path.Combine(home, "Pictures"));
    }

    private static string Made(string dataDir)
    {
        if (string.IsNullOrWhiteSpace(dataDir))
            throw new CannotStartException("--data-dir needs a folder.");
        if (File.Exists(dataDir))
            throw new CannotStartException($"--data-dir needs a folder, and {dataDir.Quoted()} is a file.");
        try
        {
            Directory.CreateDirectory(dataDir);
            return dataDir;
        }
        catch (Exception error) when (error.IsFileTrouble() || error is ArgumentException or NotSupportedException)
        {
            throw new CannotStartException($"--data-dir needs a folder, and {dataDir.Quoted()} cannot be made: {error.Message.Mentioning(dataDir)}");
        }
    }
}
