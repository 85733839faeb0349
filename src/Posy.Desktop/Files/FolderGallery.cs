namespace Posy.Desktop.Files;

/// <summary>Saves photos into album folders, never over an earlier one. Disposing waits for those still being written.</summary>
public sealed class FolderGallery(string pictures, ILog log) : IGallery, IDisposable
{
    private Task pending = Task.CompletedTask;

    public GalleryPermission Save(Snapshot picture, string album, string fileName)
    {
        try
        {
            // The file is made here and now, so that the answer is the truth and the name is taken.
            var file = CreateUnused(Directory.CreateDirectory(Path.Combine(pictures, album)).FullName, fileName);
            pending = pending.ContinueWith(_ => Write(picture, file), TaskScheduler.Default);
            return GalleryPermission.Granted;
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            return GalleryPermission.Denied;
        }
    }

    public void Dispose() => pending.Wait();

    private static FileStream CreateUnused(string folder, string fileName)
    {
        for (var n = 1; ; n++)
        {
            var path = Path.Combine(folder, n == 1 ? fileName : $"{Path.GetFileNameWithoutExtension(fileName)} ({n}){Path.GetExtension(fileName)}");
            if (!Path.Exists(path))
                return new(path, FileMode.CreateNew);
        }
    }

    private void Write(Snapshot picture, FileStream file)
    {
        try
        {
            // Encoded first: an error thrown into the native encoder could not be caught.
            using var png = new MemoryStream();
            picture.WritePng(png);
            using (file)
                png.WriteTo(file);
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            log.Error($"The photo {file.Name} could not be saved: {error.Message}");
            Discard(file.Name);
        }
    }

    private void Discard(string halfWritten)
    {
        try
        {
            File.Delete(halfWritten);
        }
        catch (Exception error) when (error.IsFileTrouble())
        {
            log.Error($"{halfWritten} could not be removed: {error.Message}");
        }
    }
}
