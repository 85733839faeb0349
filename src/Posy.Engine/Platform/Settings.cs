namespace Posy.Engine.Platform;

/// <summary>What a publisher fills in. The defaults are placeholders.</summary>
public sealed record Settings
{
    /// <summary>A store's details page; a package identifier is put straight after it.</summary>
    public string StoreAddress { get; init; } = "https://store.example/details?id=";

    public string PackageId { get; init; } = "example.posyparlour";
    public string MoreGamesPackageId { get; init; } = "example.moregames";
    public AdSettings Ads { get; init; } = new();
}

public sealed record AdSettings
{
    public string BannerUnit { get; init; } = "banner";
    public string InterstitialUnit { get; init; } = "interstitial";
    public string RewardedUnit { get; init; } = "rewarded";
    public string RewardedInterstitialUnit { get; init; } = "rewarded-interstitial";
    public string AppOpenUnit { get; init; } = "app-open";

    /// <summary>Carried by every request.</summary>
    public string Keyword { get; init; } = "games";

    /// <summary>The developer's device, which is listed for test adverts beside the simulators.</summary>
    public string TestDevice { get; init; } = "developer-device";
}
