using System.Runtime.InteropServices;
using System.Text.Json;

namespace Posy.Desktop.Files;

/// <summary>
/// The file that the preferences are kept in, and every way that keeping them can fail. A write is made under a lock that
/// copies of the game take turns by, into a file made fresh for it, which then takes the file's place whole; so a kill
/// leaves the old or the new values, and nothing that lies at any other name is ever written through.
/// <para>
/// A write that cannot be made now throws: <see cref="HeldElsewhereException"/> where another copy holds the lock, which it
/// lets go of in a moment, and any other <see cref="IOException"/> where the system refuses, in words that say what is wrong.
/// </para>
/// </summary>
internal sealed class PreferencesFile(string path, ILog log)
{
    private string Folder => Path.GetDirectoryName(Path.GetFullPath(path))!;

    private string LockFile => path + ".lock";

    /// <summary>Leftovers of a killed copy's writes are cleared once, under the lock, when nobody can be writing one.</summary>
    private bool hasClearedLeftovers;

    /// <summary>What says that the file holds something other than the game's own values.</summary>
    public static bool IsDamage(Exception error) => error is JsonException or InvalidOperationException or FormatException or FileTooLargeException or NotTextException;

    /// <summary>The values in the file, or null where there is none.</summary>
    public SortedDictionary<string, int>? Read()
    {
        if (PlainFile.Read(path) is not { } text)
            return null;
        using var file = JsonDocument.Parse(text);
        var read = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var entry in file.RootElement.EnumerateObject())
            read[entry.Name] = entry.Value.GetInt32();
        return read;
    }

    /// <summary>
    /// Puts the choices in, and adds the amounts to what the file holds, and answers what the file now holds. Where the file
    /// turns out damaged, it is set aside and <paramref name="held"/>, what this copy holds, takes its place.
    /// </summary>
    public SortedDictionary<string, int> Write(IReadOnlyDictionary<string, int> choices, IReadOnlyDictionary<string, long> more, Func<SortedDictionary<string, int>> held)
    {
        MakeFolder();
        using var locked = TryLock() ?? throw new HeldElsewhereException();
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
            now = held();
            if (!SetAside())
                throw new IOException($"{path.Quoted()} is damaged and cannot be set aside.");
        }
        foreach (var (key, value) in choices)
            now[key] = value;
        if (was is null || !now.SequenceEqual(was))
            Replace(now);
        return now;
    }

    /// <summary>
    /// Moves a damaged file out of the way, under the first free name. It is moved, never copied, so that a file that cannot
    /// be moved, such as one marked as unchangeable, stays the only one and is not set aside again at every start.
    /// </summary>
    public bool SetAside()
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

    public static int Clamped(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    private void MakeFolder()
    {
        try
        {
            Directory.CreateDirectory(Folder);
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            throw new IOException($"{Folder.Quoted()} cannot be made: {WhyNoFolder(error)}");
        }
    }

    /// <summary>Writes the values into a file made for them alone, and puts it in place once it is on the disk.</summary>
    private void Replace(SortedDictionary<string, int> now)
    {
        // A fresh name, made here and now: whatever lies at any other name, a link or a pipe, is never written through.
        var written = $"{path}.{FreshName.Make()}.new";
        FileStream file;
        try
        {
            file = new FileStream(written, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            throw new IOException($"{Folder.Quoted()} cannot be written to: {Reason(error, written)}");
        }
        try
        {
            using (file)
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
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            Discard(written);
            throw new IOException($"{Folder.Quoted()} cannot be written to: {Reason(error, written)}");
        }
        try
        {
            File.Move(written, path, overwrite: true);
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            Discard(written);
            throw new IOException($"{path.Quoted()} cannot be replaced: {Reason(error, path)}");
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

    /// <summary>
    /// What a copy killed in the middle of a write left: only plain files under a name of just the form that a write
    /// takes are removed. Anything else is somebody else's, whatever it is called.
    /// </summary>
    private void ClearLeftovers()
    {
        if (hasClearedLeftovers || OperatingSystem.IsWindows())
            return;
        hasClearedLeftovers = true;
        var name = Path.GetFileName(path);
        try
        {
            foreach (var leftover in Directory.EnumerateFiles(Folder, $"{name}.*.new"))
            {
                if (!IsWritten(name, Path.GetFileName(leftover)))
                    continue;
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

    /// <summary>Whether <paramref name="name"/> is one that a write of the file called <paramref name="file"/> takes.</summary>
    private static bool IsWritten(string file, string name) =>
        name.Length == file.Length + 1 + FreshName.Length + 4 && name.StartsWith(file + ".", StringComparison.Ordinal) && name.EndsWith(".new", StringComparison.Ordinal)
        && FreshName.IsFresh(name.AsSpan(file.Length + 1, FreshName.Length));

    /// <summary>Why the data folder cannot be made, in the plainest words to hand: what lies in its way, or the system's.</summary>
    private string WhyNoFolder(Exception error)
    {
        if (PlainFile.LinkTrouble(Folder) is { } link)
            return $"it {link}.";
        for (var above = Path.GetDirectoryName(Folder); above is not null; above = Path.GetDirectoryName(above))
        {
            if (Directory.Exists(above))
                break;
            if (File.Exists(above))
                return $"{above.Quoted()} is a file.";
        }
        return Reason(error, Folder);
    }

    /// <summary>What the system said, without the .NET wording around it or the path that the line names already.</summary>
    private static string Reason(Exception error, string about)
    {
        if (error is UnauthorizedAccessException)
            return error.InnerException is IOException { Message.Length: > 0 } system ? system.Message.Without(about) : "Permission denied.";
        if (error.GetType() == typeof(IOException) && error.HResult is > 0 and < 4096)
            return Marshal.GetPInvokeErrorMessage(error.HResult).Without(about);
        return error.Message.Without(about);
    }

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
}

/// <summary>Another copy of the game is writing the preferences, or is stuck in the middle of it.</summary>
internal sealed class HeldElsewhereException() : IOException("another copy of the game is holding them.");
