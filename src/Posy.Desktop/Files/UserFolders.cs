using SDL;

namespace Posy.Desktop.Files;

/// <summary>Where the player's files are.</summary>
internal sealed record UserFolders(string Data, string Pictures)
{
    public string Preferences => Path.Combine(Data, "preferences.json");
    public string Settings => Path.Combine(Data, "settings.json");

    public static UserFolders Find(string? dataDir)
    {
        if (dataDir is not null)
            return string.IsNullOrWhiteSpace(dataDir) ? throw new CannotStartException("--data-dir needs a folder.") : new(dataDir, Path.Combine(dataDir, "Pictures"));
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return new(
            SDL3.SDL_GetPrefPath("", "PosyParlour") ?? Path.Combine(home, ".posy-parlour"),
            SDL3.SDL_GetUserFolder(SDL_Folder.SDL_FOLDER_PICTURES) ?? Path.Combine(home, "Pictures"));
    }
}
