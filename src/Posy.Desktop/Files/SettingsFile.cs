using System.Text.Json;

namespace Posy.Desktop.Files;

public static class SettingsFile
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The defaults where there is no file.</summary>
    public static Settings Read(string path)
    {
        try
        {
            return !File.Exists(path) ? new() : JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Format) ?? throw new JsonException("It is empty.");
        }
        catch (Exception error) when (error is JsonException || error.IsFileTrouble())
        {
            throw new CannotStartException($"The settings in {path} cannot be read: {error.Message}");
        }
    }
}
