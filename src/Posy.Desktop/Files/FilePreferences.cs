namespace Posy.Desktop.Files;

/// <summary>
/// One flat JSON object of integers (<see cref="PreferencesFile"/>), kept so that two copies of the game on one folder keep
/// each other's choices, and an amount such as the coins gets what each copy adds to it.
/// <para>
/// The frame never waits for any of it: a change is taken in at once, and a thread of its own puts it into the file, in
/// order. A change that cannot be saved now is kept. Where another copy holds the lock, it is saved as soon as that copy
/// lets go, and the end gives it a moment; where the system refuses, it is tried again now and then, and the end gives it
/// one last try.
/// </para>
/// </summary>
public sealed class FilePreferences : IPreferences, IDisposable
{
    /// <summary>Another copy holds the lock for the moment of one write; one that holds it longer is stuck, and is told of.</summary>
    private static readonly TimeSpan LongestHeld = TimeSpan.FromSeconds(2);

    /// <summary>How long the end waits for a save that another copy holds up.</summary>
    private static readonly TimeSpan LongestEnd = TimeSpan.FromSeconds(2);

    private static readonly TimeSpan FirstRetry = TimeSpan.FromMilliseconds(20);
    private static readonly TimeSpan LongestRetry = TimeSpan.FromSeconds(1);

    private readonly PreferencesFile? file;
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

    /// <param name="path">The file; null where there is nowhere to keep it, and nothing is kept.</param>
    /// <param name="amounts">The keys of amounts, such as the coins, that two copies of the game may add to at once.</param>
    public FilePreferences(string? path, ILog log, IEnumerable<string>? amounts = null)
    {
        (this.log, this.amounts) = (log, [.. amounts ?? []]);
        if (path is null)
            return;
        var kept = new PreferencesFile(path, log);
        try
        {
            values = kept.Read() ?? values;
        }
        catch (Exception error) when (PreferencesFile.IsDamage(error))
        {
            if (!kept.SetAside())
                return;
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            log.Error($"The preferences cannot be read, and choices will not be kept: {error.Message}");
            return;
        }
        file = kept;
        saver = new(Save) { IsBackground = true, Name = "Preferences" };
        saver.Start();
    }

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
        wake.Set();
    }

    public int Add(string key, int amount)
    {
        int total;
        lock (gate)
        {
            var was = values.GetValueOrDefault(key);
            total = PreferencesFile.Clamped((long)was + amount);
            if (total == was && values.ContainsKey(key))
                return total;
            if (amounts.Contains(key))
                added[key] = added.GetValueOrDefault(key) + total - (long)was;
            else
                unsaved[key] = total;
            values[key] = total;
            changes++;
        }
        wake.Set();
        return total;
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

    /// <summary>Saves what is left, if it can, and stops the saving thread.</summary>
    public void Dispose()
    {
        if (saver is null)
            return;
        isEnding = true;
        wake.Set();
        saver.Join(LongestEnd + TimeSpan.FromSeconds(0.5));
    }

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

            // A copy that holds the lock lets go of it in a moment; what the system refuses it may well go on refusing.
            var isHeld = trouble is HeldElsewhereException;
            heldSince = isHeld ? heldSince ?? DateTime.UtcNow : null;
            if (!isTold && (!isHeld || DateTime.UtcNow - heldSince > LongestHeld))
            {
                log.Error(isHeld
                    ? $"The preferences could not be saved, and will be saved as soon as they can: {trouble.Message}"
                    : $"The preferences cannot be saved, so choices are not kept for now: {trouble.Message}");
                isTold = true;
            }
            if (isEnding && !isHeld)
                return;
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
            var now = file!.Write(choices, more, held: () =>
            {
                lock (gate)
                    return new(values, StringComparer.Ordinal);
            });

            // The file's amounts, and what this copy has added to them since it wrote.
            lock (gate)
            {
                foreach (var (key, total) in now.Where(entry => amounts.Contains(entry.Key)))
                    values[key] = PreferencesFile.Clamped(total + added.GetValueOrDefault(key));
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
}
