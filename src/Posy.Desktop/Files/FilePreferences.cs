using System.Text.Json;

namespace Posy.Desktop.Files;

/// <summary>
/// One flat JSON object of integers. A change is put into the file as it is at that moment, under a lock, so that two copies
/// of the game on one folder keep each other's choices; and the file is replaced whole, once the new one is on the disk, so
/// that a kill leaves the old or the new values.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    /// <summary>Another copy holds the lock for the moment of one write; one that holds it longer is stuck, and is not waited for.</summary>
    private static readonly TimeSpan LongestWaitForLock = TimeSpan.FromSeconds(2);

    private readonly string path;
    private readonly ILog log;
    private readonly SortedDictionary<string, int> values = new(StringComparer.Ordinal);

    /// <summary>What this copy has changed and not yet got into the file.</summary>
    private readonly SortedDictionary<string, int> unsaved = new(StringComparer.Ordinal);

    /// <summary>False while a file that we could not read, and that may be sound, lies in the way.</summary>
    private readonly bool mayWrite = true;

    /// <summary>Whether the last write failed: the trouble is told once, and again only after a write has worked.</summary>
    private bool isFailing;

    public FilePreferences(string path, ILog log)
    {
        (this.path, this.log) = (path, log);
        try
        {
            values = Read() ?? values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            mayWrite = SetAside();
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            mayWrite = LeaveAlone(error);
        }
    }

    private string Temporary => path + ".new";

    private string LockFile => path + ".lock";

    public int Get(string key) => values.GetValueOrDefault(key);

    public bool Has(string key) => values.ContainsKey(key);

    public void Set(string key, int value)
    {
        if (Has(key) && Get(key) == value && !unsaved.ContainsKey(key))
            return;
        values[key] = value;
        unsaved[key] = value;
        if (!mayWrite)
            return;
        try
        {
            Write();
            unsaved.Clear();
            isFailing = false;
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            if (!isFailing)
                log.Error($"The preferences could not be saved, and will not be kept until they can: {error.Message}");
            isFailing = true;
        }
    }

    /// <summary>The values in the file, or null where there is none.</summary>
    private SortedDictionary<string, int>? Read()
    {
        if (!File.Exists(path))
            return null;
        using var file = JsonDocument.Parse(File.ReadAllText(path));
        var read = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var entry in file.RootElement.EnumerateObject())
            read[entry.Name] = entry.Value.GetInt32();
        return read;
    }

    private void Write()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var held = Lock();
        SortedDictionary<string, int> now;
        try
        {
            now = Read() ?? [];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            // Damaged since we read it: it goes aside as at the start, and what we hold takes its place.
            now = new(values, StringComparer.Ordinal);
            if (!SetAside())
                throw new IOException($"{path} is damaged and cannot be set aside.");
        }
        foreach (var (key, value) in unsaved)
            now[key] = value;

        try
        {
            using (var file = new FileStream(Temporary, FileMode.Create, FileAccess.Write))
            {
                using (var json = new Utf8JsonWriter(file, new() { Indented = true }))
                {
                    json.WriteStartObject();
                    foreach (var (key, value) in now)
                        json.WriteNumber(key, value);
                    json.WriteEndObject();
                }
                file.Flush(flushToDisk: true);
            }
            File.Move(Temporary, path, overwrite: true);
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            Discard(Temporary);
            throw;
        }
    }

    /// <summary>Waits for any other copy of the game to finish its write.</summary>
    private FileStream Lock()
    {
        var until = DateTime.UtcNow + LongestWaitForLock;
        while (true)
        {
            try
            {
                return new FileStream(LockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < until && File.Exists(LockFile))
            {
                Thread.Sleep(5);
            }
        }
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

    private static void Discard(string halfWritten)
    {
        try
        {
            File.Delete(halfWritten);
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            // Left for the next write, which replaces it.
        }
    }
}
