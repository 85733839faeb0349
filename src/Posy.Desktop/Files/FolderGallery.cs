namespace Posy.Desktop.Files;

/// <summary>
/// Saves photos into album folders, never over an earlier one. A photo is written under a hidden name and takes its own
/// name only once it is whole and on the disk, so that a photo cut short by a kill is never in an album. The hidden file is
/// held open until then, so that another copy of the game, starting meanwhile, knows it from one that a kill left behind.
/// Disposing waits for those still being written.
/// </summary>
public sealed class FolderGallery : IGallery, IDisposable
{
    private const string Unfinished = ".unfinished";


    private readonly string? pictures;
    private readonly ILog log;
    private Task pending = Task.CompletedTask;

    /// <param name="pictures">The pictures folder; null where there is none, and every photo is refused.</param>
    /// <param name="albums">
    /// The albums whose photos that a stopped run left unfinished are cleared away now. An album that cannot be looked into
    /// is passed over: its photos, if it takes any, are saved as in any other.
    /// </param>
    /// <param name="photoName">
    /// The name that the game's photos are saved under. Only what is hidden under just the name that such a photo takes
    /// while it is written is cleared away: an album may be a folder of the player's own, and all else in it is theirs.
    /// </param>
    public FolderGallery(string? pictures, ILog log, IEnumerable<string> albums, string photoName)
    {
        (this.pictures, this.log) = (pictures, log);
        foreach (var album in pictures is null ? [] : albums.Select(album => Path.Combine(pictures, album)))
        {
            try
            {
                foreach (var leftover in Directory.EnumerateFiles(album, $".{photoName}-*{Unfinished}"))
                {
                    if (IsUnfinished(photoName, Path.GetFileName(leftover)))
                        ClearAway(leftover);
                }
            }
            catch (Exception error) when (error.IsFileTrouble())
            {
                // Not there yet, or not ours to look into.
            }
        }
    }

    public GalleryPermission Save(Snapshot picture, string album, string fileName)
    {
        if (pictures is null)
            return GalleryPermission.Denied;
        try
        {
            // The hidden file is made here and now, so that the answer is the truth. It is a new file, never one that lies
            // there already, nor one that a link leads to.
            var folder = Directory.CreateDirectory(Path.Combine(pictures, album)).FullName;
            // Others may read it, and it may be renamed while open, but nobody else holds it alone while it is being written.
            var file = new FileStream(Path.Combine(folder, UnfinishedName(fileName)), FileMode.CreateNew, FileAccess.Write, FileShare.Read | FileShare.Delete);
            pending = pending.ContinueWith(_ => Write(picture, file, fileName), TaskScheduler.Default);
            return GalleryPermission.Granted;
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            return GalleryPermission.Denied;
        }
    }

    public void Dispose() => pending.Wait();

    /// <summary>A hidden name of its own for a photo that is being written.</summary>
    private static string UnfinishedName(string fileName) => $".{fileName}-{FreshName.Make()}{Unfinished}";

    /// <summary>Whether <paramref name="name"/> is one that <see cref="UnfinishedName"/> gives a photo called <paramref name="fileName"/>.</summary>
    private static bool IsUnfinished(string fileName, string name) =>
        name.Length == 1 + fileName.Length + 1 + FreshName.Length + Unfinished.Length && name.StartsWith($".{fileName}-", StringComparison.Ordinal)
        && name.EndsWith(Unfinished, StringComparison.Ordinal) && FreshName.IsFresh(name.AsSpan(fileName.Length + 2, FreshName.Length));

    private void Write(Snapshot picture, FileStream file, string fileName)
    {
        try
        {
            // Encoded first: an error thrown into the native encoder could not be caught.
            using var png = new MemoryStream();
            picture.WritePng(png);
            using (file)
            {
                png.WriteTo(file);
                file.Flush(flushToDisk: true);
                PutInPlace(file.Name, fileName);
            }
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            log.Error($"A photo could not be saved in {Path.GetDirectoryName(file.Name)!.Quoted()}: {error.Message.Without(file.Name)}");
            Discard(file.Name);
        }
    }

    /// <summary>Heard as a photo is about to take a name, with that name: the moment at which another copy may take it first.</summary>
    public Action<string>? Naming { get; init; }

    /// <summary>Gives the whole photo the first free name: "Image.png", then "Image (2).png" and so on.</summary>
    private void PutInPlace(string written, string fileName)
    {
        var folder = Path.GetDirectoryName(written)!;
        for (var n = 1; ; n++)
        {
            var name = Path.Combine(folder, n == 1 ? fileName : $"{Path.GetFileNameWithoutExtension(fileName)} ({n}){Path.GetExtension(fileName)}");
            if (Path.Exists(name))
                continue;
            Naming?.Invoke(name);

            // Never over another file: should one have come meanwhile, this fails and the next name is tried.
            if (NewName.TryMove(written, name))
                return;
        }
    }

    /// <summary>
    /// Removes a photo that a stopped run left unfinished; one that a running copy holds open is its own, and is left. Only a
    /// plain file is ours, and nothing else by such a name is opened to be read or waited for.
    /// </summary>
    private static void ClearAway(string leftover)
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                using var alone = new FileStream(leftover, FileMode.Open, FileAccess.Read, FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose);
                return;
            }
            using var file = PlainFile.OpenLeftover(leftover);
            if (file is not null && NativeFiles.TryLockAlone(file, leftover))
                File.Delete(leftover);
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            // Still being written, or gone already.
        }
    }

    private void Discard(string unfinished)
    {
        try
        {
            File.Delete(unfinished);
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            log.Error($"{unfinished.Quoted()} could not be removed: {error.Message.Without(unfinished)}");
        }
    }
}
