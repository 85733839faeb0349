using Posy.ArtBaker;
using Posy.Engine.Drawing;

if (args is not [var artFolder, var bakedFolder])
{
    Console.Error.WriteLine("usage: Posy.ArtBaker ART_FOLDER BAKED_FOLDER");
    return 2;
}

// Sheets live in the family folders; what lies at the top is shared by all of them.
var sheets = Directory.GetDirectories(artFolder)
    .SelectMany(family => Directory.GetFiles(family, "*.svg", SearchOption.AllDirectories))
    .ToDictionary(svg => Path.GetFullPath(Path.Combine(bakedFolder, Path.ChangeExtension(Path.GetRelativePath(artFolder, svg), SheetFile.Extension))));

Directory.CreateDirectory(bakedFolder);
foreach (var orphan in Directory.GetFiles(bakedFolder, "*", SearchOption.AllDirectories).Where(file => !sheets.ContainsKey(Path.GetFullPath(file))))
    File.Delete(orphan);

var (baked, failed) = (0, 0);
Parallel.ForEach(sheets, sheet =>
{
    try
    {
        if (Baker.BakeIfChanged(new SourceSheet(sheet.Value, artFolder), sheet.Key))
            Interlocked.Increment(ref baked);
    }
    catch (Exception error)
    {
        // The build shows lines of this shape as errors in the sheet.
        Console.Error.WriteLine($"{sheet.Value} : error ART1: {error.Message}");
        Interlocked.Increment(ref failed);
    }
});
Console.WriteLine($"Baked {baked} of {sheets.Count} sheets.");
return failed == 0 ? 0 : 1;
