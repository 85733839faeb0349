using System.Text.Json;

namespace Posy.Desktop.Files;

/// <summary>
/// One flat JSON object of integers. A change is put into the file as it is at that moment, under a lock, so that two copies
/// of the game on one folder keep each other's choices, and an amount such as the coins gets what each copy adds to it; and
/// the file is replaced whole, once the new one is on the disk, so that a kill leaves the old or the new values.
/// <para>
/// The frame never waits for any of it: a change is taken in at once, and a thread of its own puts it into the file, in
/// order. A change that cannot be saved now, because another copy holds the lock or the disk says no, is kept and saved at
/// the next chance; what is still waiting at the end is given a moment to be saved.
/// </para>
/// </summary>
public sealed class FilePreferences : IPreferences, IDisposable
{
    /// <summary>Another copy holds the lock for the moment of one write; one that holds it longer is stuck, and is told of.</summary>
    private static readonly TimeSpan LongestHeld = TimeSpan.FromSeconds(2);

    /// <summary>How long the end waits for what is still to be saved.</summary>
    private static readonly TimeSpan LongestEnd = TimeSpan.FromSeconds(2);

    private static readonly TimeSpan FirstRetry = TimeSpan.FromMilliseconds(20);
    private static readonly TimeSpan LongestRetry = TimeSpan.FromSeconds(1);

    private readonly string? path;
    private readonly ILog log;

    /// <summary>Guards what the frame and the saving thread share; nobody holds it while touching a file.</summary>
    private readonly Lock gate = new();

    private readonly SortedDictionary<string, int> values = new(StringComparer.Ordinal);

    /// <summary>What this copy has chosen and not yet got into the file.</summary>
    private readonly SortedDictionary<string, int> unsaved = new(StringComparer.Ordinal);

    /// <summary>The keys whose values are amounts, which a write adds to rather than replaces.</summary>
    private readonly HashSet<string> amounts;

    /// <summary>What this copy has added to each amount since it last put it into the file.</summary>
    private readonly SortedDictionary<string, long> added = new(StringComparer.Ordinal);

    private readonly Thread? saver;
    private readonly AutoResetEvent wake = new(initialState: false);
    private volatile bool isEnding;

    /// <summary>Changes taken in, and changes known to be in the file: the saving thread is idle when they are equal.</summary>
    private long changes, saved;

    /// <summary>Leftovers of a killed copy's writes are cleared once, under the lock, when nobody can be writing one.</summary>
    private bool hasClearedLeftovers;

    /// <param name="path">The file; null where there is nowhere to keep it, and nothing is kept.</param>
    /// <param name="amounts">The keys of amounts, such as the coins, that two copies of the game may add to at once.</param>
    public FilePreferences(string? path, ILog log, IEnumerable<string>? amounts = null)
    {
        (this.path, this.log, this.amounts) = (path, log, [.. amounts ?? []]);
        if (path is null)
            return;
        var mayWrite = true;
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
            log.Error($"The preferences cannot be read, and choices will not be kept: {error.Message}");
            mayWrite = false;
        }
        if (!mayWrite)
            return;
        saver = new(Save) { IsBackground = true, Name = "Preferences" };
        saver.Start();
    }

    private string Folder => Path.GetDirectoryName(Path.GetFullPath(path!))!;

    private string LockFile => path + ".lock";

    public int Get(string key)
    {
        lock (gate)
            return values.GetValueOrDefault(key);
    }

    public bool Has(string key)
    {
        lock (gate)
            return values.ContainsKey(key);
    }

    public void Set(string key, int value)
    {
        lock (gate)
        {
            var isAmount = amounts.Contains(key);
            if (isAmount && values.TryGetValue(key, out var now) && now == value)
                return;

            // A choice made again is put in again: another copy may have put its own in the file meanwhile.
            if (isAmount)
                added[key] = added.GetValueOrDefault(key) + value - (long)values.GetValueOrDefault(key);
            else
                unsaved[key] = value;
            values[key] = value;
            changes++;
        }
        if (saver is not null)
            wake.Set();
    }

    /// <summary>Waits until what has been set is in the file, but no longer than the given time; false where it is not.</summary>
    public bool Flush(TimeSpan longest)
    {
        var until = DateTime.UtcNow + longest;
        long wanted;
        lock (gate)
            wanted = changes;
        while (saver is not null && Volatile.Read(ref saved) < wanted && saver.IsAlive)
        {
            if (DateTime.UtcNow >= until)
                return false;
            Thread.Sleep(1);
        }
        return saver is null || Volatile.Read(ref saved) >= wanted;
    }

    /// <summary>Saves what is left, if it can within a moment, and stops the saving thread.</summary>
    public void Dispose()
    {
        if (saver is null)
            return;
        isEnding = true;
        wake.Set();
        saver.Join(LongestEnd + TimeSpan.FromSeconds(0.5));
    }

    /// <summary>What says that the file holds something other than the game's own values.</summary>
    private static bool IsDamage(Exception error) => error is JsonException or InvalidOperationException or FormatException or FileTooLargeException or NotTextException;

    /// <summary>The saving thread: each change goes into the file in turn, and one that cannot is tried again a little later.</summary>
    private void Save()
    {
        var retry = FirstRetry;
        var endBy = DateTime.MaxValue;
        var heldSince = (DateTime?)null;
        var isTold = false;
        while (true)
        {
            long asked;
            lock (gate)
                asked = changes;
            if (asked == Volatile.Read(ref saved))
            {
                if (isEnding)
                    return;
                wake.WaitOne();
                continue;
            }
            if (isEnding && endBy == DateTime.MaxValue)
                endBy = DateTime.UtcNow + LongestEnd;

            var trouble = TrySave(asked);
            if (trouble is null)
            {
                if (isTold)
                    log.Info("The preferences are saved again.");
                (retry, heldSince, isTold) = (FirstRetry, null, false);
                continue;
            }

            if (trouble is HeldElsewhereException)
                heldSince ??= DateTime.UtcNow;
            if (!isTold && (trouble is not HeldElsewhereException || DateTime.UtcNow - heldSince > LongestHeld))
            {
                log.Error($"The preferences could not be saved, and will be saved as soon as they can: {trouble.Message}");
                isTold = true;
            }
            if (DateTime.UtcNow >= endBy)
            {
                log.Error("The last choices could not be saved before the game ended.");
                return;
            }
            wake.WaitOne(isEnding ? FirstRetry : retry);
            retry = TimeSpan.FromTicks(Math.Min(retry.Ticks * 2, LongestRetry.Ticks));
        }
    }

    /// <summary>Puts what has been set up to change number <paramref name="asked"/> into the file; the trouble, where it could not.</summary>
    private Exception? TrySave(long asked)
    {
        SortedDictionary<string, int> choices;
        SortedDictionary<string, long> more;
        lock (gate)
        {
            (choices, more) = (new(unsaved, StringComparer.Ordinal), new(added, StringComparer.Ordinal));
            unsaved.Clear();
            added.Clear();
        }
        try
        {
            var now = Write(choices, more);
            lock (gate)
            {
                foreach (var (key, total) in now.Where(entry => amounts.Contains(entry.Key)))
                    values[key] = Clamped(total + added.GetValueOrDefault(key));
            }
            Volatile.Write(ref saved, asked);
            return null;
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            // Kept for the next try; a choice made again meanwhile is the newer one.
            lock (gate)
            {
                foreach (var (key, value) in choices)
                    unsaved.TryAdd(key, value);
                foreach (var (key, amount) in more)
                    added[key] = added.GetValueOrDefault(key) + amount;
            }
            return error;
        }
    }

    /// <summary>The values in the file, or null where there is none.</summary>
    private SortedDictionary<string, int>? Read()
    {
        if (PlainFile.Read(path!) is not { } text)
            return null;
        using var file = JsonDocument.Parse(text);
        var read = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var entry in file.RootElement.EnumerateObject())
            read[entry.Name] = entry.Value.GetInt32();
        return read;
    }

    /// <summary>Puts these changes into the file, and answers what the file now holds.</summary>
    private SortedDictionary<string, int> Write(SortedDictionary<string, int> choices, SortedDictionary<string, long> more)
    {
        Directory.CreateDirectory(Folder);
        using var held = TryLock() ?? throw new HeldElsewhereException();
        ClearLeftovers();
        SortedDictionary<string, int> now;
        var was = (SortedDictionary<string, int>?)null;
        try
        {
            was = Read();
            now = new(was ?? [], StringComparer.Ordinal);
            foreach (var (key, amount) in more)
                now[key] = Clamped(now.GetValueOrDefault(key) + amount);
        }
        catch (Exception error) when (IsDamage(error))
        {
            // Damaged since we read it: it goes aside as at the start, and what we hold, amounts included, takes its place.
            lock (gate)
                now = new(values, StringComparer.Ordinal);
            if (!SetAside())
                throw new IOException($"{path!.Quoted()} is damaged and cannot be set aside.");
        }
        foreach (var (key, value) in choices)
            now[key] = value;
        if (was is null || !now.SequenceEqual(was))
            Replace(now);
        return now;
    }

    /// <summary>Writes the values into a file made for them alone, and puts it in place once it is on the disk.</summary>
    private void Replace(SortedDictionary<string, int> now)
    {
        // A fresh name, made here and now: whatever lies at any other name, a link or a pipe, is never written through.
        var written = $"{path}.{Guid.NewGuid():N}.new";
        try
        {
            using (var file = new FileStream(written, FileMode.CreateNew, FileAccess.Write, FileShare.None))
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
            File.Move(written, path!, overwrite: true);
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            Discard(written);
            throw;
        }
    }

    /// <summary>
    /// Takes the lock that copies of the game take turns by, without waiting: null where another holds it. It is taken on
    /// the file beside the preferences, opened only for reading, so that it may be a folder or another user's file; where
    /// even that cannot be opened, as a link that leads nowhere, the data folder itself is locked in its place.
    /// </summary>
    private IDisposable? TryLock()
    {
        if (OperatingSystem.IsWindows())
        {
            try
            {
                return new FileStream(LockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (File.Exists(LockFile))
            {
                return null;
            }
        }
        var file = NativeFiles.OpenOrMakeForLock(LockFile, out var error) ?? NativeFiles.OpenToLook(Folder, followLinks: true, out _)
            ?? throw NativeFiles.Trouble(LockFile, "cannot be opened", error);
        try
        {
            if (NativeFiles.TryLockAlone(file, LockFile))
                return file;
        }
        catch (IOException)
        {
            file.Dispose();
            throw;
        }
        file.Dispose();
        return null;
    }

    /// <summary>What a copy killed in the middle of a write left: only plain files of the game's own naming are removed.</summary>
    private void ClearLeftovers()
    {
        if (hasClearedLeftovers || OperatingSystem.IsWindows())
            return;
        hasClearedLeftovers = true;
        try
        {
            foreach (var leftover in Directory.EnumerateFiles(Folder, $"{Path.GetFileName(path)}.*.new"))
            {
                using var file = PlainFile.OpenLeftover(leftover);
                if (file is not null)
                    Discard(leftover);
            }
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            // A folder that may be written but not looked into: what lies in it stays.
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
                if (Path.Exists(aside) || !NewName.TryMove(path!, aside))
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

    private static int Clamped(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    private static void Discard(string halfWritten)
    {
        try
        {
            File.Delete(halfWritten);
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            // Left for the next start, which clears it away.
        }
    }

    /// <summary>Another copy of the game is writing the preferences, or is stuck in the middle of it.</summary>
    private sealed class HeldElsewhereException() : IOException("another copy of the game is holding them.");
}
