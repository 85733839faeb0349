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

    private readonly string pictures;
    private readonly ILog log;
    private Task pending = Task.CompletedTask;

    /// <param name="albums">The albums whose photos that a stopped run left unfinished are cleared away now.</param>
    public FolderGallery(string pictures, ILog log, IEnumerable<string> albums)
    {
        (this.pictures, this.log) = (pictures, log);
        foreach (var album in albums.Select(album => Path.Combine(pictures, album)).Where(Directory.Exists))
        {
            foreach (var leftover in Directory.EnumerateFiles(album, $".*{Unfinished}"))
                ClearAway(leftover);
        }
    }

    public GalleryPermission Save(Snapshot picture, string album, string fileName)
    {
        try
        {
            // The hidden file is made here and now, so that the answer is the truth.
            var folder = Directory.CreateDirectory(Path.Combine(pictures, album)).FullName;
            // Others may read it, and it may be renamed while open, but nobody else holds it alone while it is being written.
            var file = new FileStream(Path.Combine(folder, $".{fileName}-{Guid.NewGuid():N}{Unfinished}"), FileMode.CreateNew, FileAccess.Write, FileShare.Read | FileShare.Delete);
            pending = pending.ContinueWith(_ => Write(picture, file, fileName), TaskScheduler.Default);
            return GalleryPermission.Granted;
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            return GalleryPermission.Denied;
        }
    }

    public void Dispose() => pending.Wait();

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
            log.Error($"A photo could not be saved in {Path.GetDirectoryName(file.Name)}: {error.Message}");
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

    /// <summary>Removes a photo that a stopped run left unfinished; one that a running copy holds open is its own, and is left.</summary>
    private static void ClearAway(string leftover)
    {
        try
        {
            using var alone = new FileStream(leftover, FileMode.Open, FileAccess.Read, FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose);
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
            log.Error($"{unfinished} could not be removed: {error.Message}");
        }
    }
}
