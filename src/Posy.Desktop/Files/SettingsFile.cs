/*
 * Turns the settings file into a Settings record, or into a CannotStartException whose message
 * names the file and what is wrong in it. Read fetches the text through PlainFile, parses it and
 * hands the root object to Settings, which passes the nested advert object to AdSettings. Both
 * walk the entries in file order, look each key up in a table of setters and stop at the first key
 * or value that does not fit. The tables are the only state kept between calls.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Posy.Desktop.Files;

/// <summary>Reads the publisher's settings; anything in the file that is not a setting, or not text, stops the game at the start.</summary>
public static class SettingsFile
{
    /// <summary>
    /// Each setter returns a changed copy, so the result must be carried on. The keys match in any
    /// letter case, and Unknown lists them too, so an entry added here is both accepted and named
    /// in that message.
    /// </summary>
    private static readonly Dictionary<string, Func<Settings, string, Settings>> Top = new(StringComparer.OrdinalIgnoreCase)
    {
        ["storeAddress"] = (settings, text) => settings with { StoreAddress = text },
        ["packageId"] = (settings, text) => settings with { PackageId = text },
        ["moreGamesPackageId"] = (settings, text) => settings with { MoreGamesPackageId = text },
    };

    private static readonly Dictionary<string, Func<AdSettings, string, AdSettings>> Ads = new(StringComparer.OrdinalIgnoreCase)
    {
        ["bannerUnit"] = (ads, text) => ads with { BannerUnit = text },
        ["interstitialUnit"] = (ads, text) => ads with { InterstitialUnit = text },
        ["rewardedUnit"] = (ads, text) => ads with { RewardedUnit = text },
        ["rewardedInterstitialUnit"] = (ads, text) => ads with { RewardedInterstitialUnit = text },
        ["appOpenUnit"] = (ads, text) => ads with { AppOpenUnit = text },
        ["keyword"] = (ads, text) => ads with { Keyword = text },
        ["testDevice"] = (ads, text) => ads with { TestDevice = text },
    };

    /// <summary>
    /// Kept out of Top because its value is an object, not text; it also prefixes advert keys in
    /// messages, as in "ads.keyword".
    /// </summary>
    private const string AdsKey = "ads";

    /// <summary>The defaults where there is no file.</summary>
    public static Settings Read(string path)
    {
        try
        {
            // An empty file is not a missing one: its text is "", which the parser refuses, so it
            // ends as a JsonException.
            if (PlainFile.Read(path) is not { } text)
                return new();
            using var file = JsonDocument.Parse(text);
            return Settings(file.RootElement, path);
        }
        catch (JsonException error)
        {
            var where = error.LineNumber is { } line ? $" at line {line + 1}, column {error.BytePositionInLine + 1}" : "";
            throw new CannotStartException($"The settings in {path.Quoted()} are not JSON{where}: it must be one object in braces, such as {{ \"packageId\": \"my.game\" }}.");
        }
        catch (StrangeFileException error)
        {
            // Caught ahead of the broader clause below, since Reason leaves out the path that this
            // message already names.
            throw new CannotStartException($"The settings in {path.Quoted()} cannot be read: {error.Reason}.");
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            throw new CannotStartException($"The settings in {path.Quoted()} cannot be read: {error.Message.Without(path)}");
        }
    }

    private static Settings Settings(JsonElement root, string path)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw Wrong(path, "", "one object in braces, such as { \"packageId\": \"my.game\" }");
        var settings = new Settings();
        foreach (var entry in root.EnumerateObject())
        {
            var name = NameOf(entry);
            // A key given twice is no error: the later one wins, and a second "ads" object
            // replaces the first whole, starting again from the defaults.
            if (name.Equals(AdsKey, StringComparison.OrdinalIgnoreCase))
                settings = settings with { Ads = AdSettings(entry.Value, path) };
            else if (Top.TryGetValue(name, out var set))
                settings = set(settings, Text(entry, path, ""));
            else
                throw Unknown(path, name, "", [.. Top.Keys, AdsKey]);
        }
        return settings;
    }

    private static AdSettings AdSettings(JsonElement ads, string path)
    {
        if (ads.ValueKind != JsonValueKind.Object)
            throw Wrong(path, AdsKey, "an object in braces of the advert settings");
        var settings = new AdSettings();
        foreach (var entry in ads.EnumerateObject())
        {
            settings = Ads.TryGetValue(NameOf(entry), out var set)
                ? set(settings, Text(entry, path, $"{AdsKey}."))
                : throw Unknown(path, NameOf(entry), $"{AdsKey}.", Ads.Keys);
        }
        return settings;
    }

    /// <summary>
    /// Called only once the key has matched a table, so entry.Name can be decoded here without the
    /// care NameOf takes. Numbers, true, false and null are all refused.
    /// </summary>
    private static string Text(JsonProperty entry, string path, string within)
    {
        if (entry.Value.ValueKind != JsonValueKind.String)
            throw Wrong(path, within + entry.Name, "text in double quotes");
        try
        {
            return entry.Value.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // An escape such as \ud800 is half of a character, which no text can hold.
            throw Wrong(path, within + entry.Name, $"text of whole characters, and {entry.Value.GetRawText()[1..^1].Quoted()} holds half of one");
        }
    }

    /// <summary>The key as the file has it; one that holds half of a character is named as it is written there.</summary>
    private static string NameOf(JsonProperty entry)
    {
        try
        {
            return entry.Name;
        }
        catch (InvalidOperationException)
        {
            // The raw form keeps its backslash, so it matches no known key and ends up in
            // Unknown's message.
            return Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8PropertyName(entry));
        }
    }

    /// <summary>
    /// An empty key stands for the root of the file.
    /// </summary>
    private static CannotStartException Wrong(string path, string key, string wanted) =>
        new($"In the settings {path.Quoted()}, {(key.Length == 0 ? "the whole file" : key.Quoted())} must be {wanted}.");

    private static CannotStartException Unknown(string path, string key, string within, IEnumerable<string> known) =>
        new($"In the settings {path.Quoted()}, {(within + key).Quoted()} is not a setting; those there can be are {string.Join(", ", known.Select(name => within + name))}.");
}
