using System.Text.Json;

namespace Posy.Desktop.Files;

/// <summary>One flat JSON object of integers, replaced whole on each change, so that a kill leaves the old or the new values.</summary>
public sealed class FilePreferences : IPreferences
{
    private readonly string path;
    private readonly ILog log;
    private readonly SortedDictionary<string, int> values = new(StringComparer.Ordinal);

    /// <summary>False while a file that we could not read, and that may be sound, lies in the way.</summary>
    private readonly bool mayWrite = true;

    private bool isUnsaved;

    public FilePreferences(string path, ILog log)
    {
        (this.path, this.log) = (path, log);
        if (!File.Exists(path))
            return;
        try
        {
            using var file = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var entry in file.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.GetInt32();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            values.Clear();
            mayWrite = SetAside();
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            mayWrite = LeaveAlone(error);
        }
    }

    public int Get(string key) => values.GetValueOrDefault(key);

    public bool Has(string key) => values.ContainsKey(key);

    public void Set(string key, int value)
    {
        isUnsaved |= !Has(key) || Get(key) != value;
        values[key] = value;
        if (!isUnsaved || !mayWrite)
            return;
        try
        {
            Write();
            isUnsaved = false;
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            log.Error($"The preferences could not be saved: {error.Message}");
        }
    }

    private void Write()
    {
        var temporary = path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var file = File.Create(temporary))
        using (var json = new Utf8JsonWriter(file, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
                json.WriteNumber(key, value);
            json.WriteEndObject();
        }
        File.Move(temporary, path, overwrite: true);
    }

    private bool SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged{(n == 1 ? "" : $"-{n}")}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            log.Error($"The preferences were damaged and have been set aside as {aside}.");
            return true;
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            return LeaveAlone(error);
        }
    }

    private bool LeaveAlone(Exception trouble)
    {
        log.Error($"The preferences cannot be read, and choices will not be kept: {trouble.Message}");
        return false;
    }
}
