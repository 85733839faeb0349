namespace Posy.Engine.Platform;

/// <summary>What a publisher fills in. The defaults are placeholders.</summary>
public sealed record Settings
{
    /// <summary>A store's details page; a package identifier is put straight after it.</summary>
    public string StoreAddress { get; init; } = "https://store.example/details?id=";

    public string PackageId { get; init; } = "example.posyparlour";
    public string MoreGamesPackageId { get; init; } = "example.moregames";
}
