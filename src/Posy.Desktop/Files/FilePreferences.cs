using System.Text.Json;

namespace Posy.Desktop.Files;

/// <summary>
/// One flat JSON object of integers. A change is put into the file as it is at that moment, under a lock, so that two copies
/// of the game on one folder keep each other's choices, and an amount such as the coins gets what each copy adds to it; and
/// the file is replaced whole, once the new one is on the disk, so that a kill leaves the old or the new values.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    /// <summary>Another copy holds the lock for the moment of one write; one that holds it longer is stuck, and is not waited for.</summary>
    private static readonly TimeSpan LongestWaitForLock = TimeSpan.FromSeconds(2);

    private readonly string path;
    private readonly ILog log;
    private readonly SortedDictionary<string, int> values = new(StringComparer.Ordinal);

    /// <summary>What this copy has chosen and not yet got into the file.</summary>
    private readonly SortedDictionary<string, int> unsaved = new(StringComparer.Ordinal);

    /// <summary>The keys whose values are amounts, which a write adds to rather than replaces.</summary>
    private readonly HashSet<string> amounts;

    /// <summary>What this copy has added to each amount since it last put it into the file.</summary>
    private readonly SortedDictionary<string, long> added = new(StringComparer.Ordinal);

    /// <summary>False while a file that we could not read, and that may be sound, lies in the way.</summary>
    private readonly bool mayWrite = true;

    /// <summary>Whether the last write failed: the trouble is told once, and again only after a write has worked.</summary>
    private bool isFailing;

    /// <param name="amounts">The keys of amounts, such as the coins, that two copies of the game may add to at once.</param>
    public FilePreferences(string path, ILog log, IEnumerable<string>? amounts = null)
    {
        (this.path, this.log, this.amounts) = (path, log, [.. amounts ?? []]);
        try
        {
            values = Read() ?? values;
        }
        catch (Exception error) when (IsDamage(error))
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
        // A choice made again is written again where another copy may have put its own in the file meanwhile.
        if (Has(key) && Get(key) == value && !unsaved.ContainsKey(key) && (amounts.Contains(key) || IsInTheFile(key, value)))
            return;
        if (amounts.Contains(key))
            added[key] = added.GetValueOrDefault(key) + value - (long)Get(key);
        else
            unsaved[key] = value;
        values[key] = value;
        if (!mayWrite)
            return;
        try
        {
            foreach (var (amount, total) in Write().Where(entry => amounts.Contains(entry.Key)))
                values[amount] = total;
            unsaved.Clear();
            added.Clear();
            isFailing = false;
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            if (!isFailing)
                log.Error($"The preferences could not be saved, and will not be kept until they can: {error.Message}");
            isFailing = true;
        }
    }

    /// <summary>What says that the file holds something other than the game's own values.</summary>
    private static bool IsDamage(Exception error) => error is JsonException or InvalidOperationException or FormatException or FileTooLargeException or NotTextException;

    /// <summary>Whether the file holds this value, as far as it can be told: where it can't, there is nothing to put right.</summary>
    private bool IsInTheFile(string key, int value)
    {
        if (!mayWrite)
            return true;
        try
        {
            return Read() is { } now && now.TryGetValue(key, out var there) && there == value;
        }
        catch (Exception error) when (IsDamage(error))
        {
            return false;
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            return true;
        }
    }

    /// <summary>The values in the file, or null where there is none.</summary>
    private SortedDictionary<string, int>? Read()
    {
        if (PlainFile.Read(path) is not { } text)
            return null;
        using var file = JsonDocument.Parse(text);
        var read = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var entry in file.RootElement.EnumerateObject())
            read[entry.Name] = entry.Value.GetInt32();
        return read;
    }

    /// <summary>Puts what this copy has changed into the file, and answers what the file now holds.</summary>
    private SortedDictionary<string, int> Write()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var held = Lock();
        SortedDictionary<string, int> now;
        try
        {
            now = Read() ?? [];
            foreach (var (key, more) in added)
                now[key] = (int)Math.Clamp(now.GetValueOrDefault(key) + more, int.MinValue, int.MaxValue);
        }
        catch (Exception error) when (IsDamage(error))
        {
            // Damaged since we read it: it goes aside as at the start, and what we hold, amounts included, takes its place.
            now = new(values, StringComparer.Ordinal);
            if (!SetAside())
                throw new IOException($"{path.Quoted()} is damaged and cannot be set aside.");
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
        return now;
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

    /// <summary>
    /// Moves a damaged file out of the way, under the first free name. It is moved, never copied, so that a file that cannot
    /// be moved, such as one marked as unchangeable, stays the only one and is not set aside again at every start.
    /// </summary>
    private bool SetAside()
    {
        try
        {
            for (var n = 1; ; n++)
            {
                var aside = $"{path}.damaged{(n == 1 ? "" : $"-{n}")}";
                if (Path.Exists(aside) || !NewName.TryMove(path, aside))
                    continue;
                log.Error($"The preferences were damaged and have been set aside as {aside.Quoted()}.");
                return true;
            }
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            log.Error($"The preferences are damaged and cannot be set aside, so they are left as they are and choices will not be kept: {error.Message}");
            return false;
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
