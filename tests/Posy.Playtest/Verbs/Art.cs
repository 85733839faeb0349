/*
 * Exports sprite sheets as PNG contact sheets and sound clips as WAV files into one folder. Run
 * picks the sheets by name and hands their sprites to WriteContactSheet, once for the sheet and
 * once more for its palettes if it has some. AllSounds finds the clips by reflection, and WriteWav
 * stores each one.
 */
using System.Reflection;
using Posy.Game;
using SkiaSharp;

namespace Posy.Playtest.Verbs;

/// <summary>Writes the game's pictures and sounds out to be looked at and listened to.</summary>
public static class Art
{
    private const int PageWidth = 1800;
    private const int Gap = 14;

    /// <summary>Every clip that the game keeps in a static member.</summary>
    public static IEnumerable<SoundClip> AllSounds => typeof(PosyGame).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(member => member.FieldType == typeof(SoundClip) || member.FieldType == typeof(SoundClip[]))
        .SelectMany(member => member.GetValue(null) as SoundClip[] ?? [(SoundClip)member.GetValue(null)!])
        .Distinct();

    /// <summary>
    /// Each entry of only is a case-sensitive start of a sheet name. With none given, all sheets
    /// and the sounds are written; with any, sounds are left out. Returns 1 when no sheet matched.
    /// </summary>
    public static int Run(string folder, string[] only)
    {
        Directory.CreateDirectory(folder);
        var names = Sheet.Names.Where(name => only.Length == 0 || only.Any(start => name.StartsWith(start, StringComparison.Ordinal))).ToList();
        foreach (var sheet in names.Select(Sheet.Load))
        {
            // A slash in a sheet's name would point into a subfolder that nobody has created, so
            // "a/b" becomes "a-b".
            var path = Path.Combine(folder, sheet.Name.Replace('/', '-'));
            WriteContactSheet($"{path}.png", [.. sheet.Sprites], largest: 640);
            if (sheet.Palettes.Any())
                WriteContactSheet($"{path}-palettes.png", [.. sheet.Palettes.SelectMany(palette => sheet.In(palette).Sprites).Distinct()], largest: 170);
        }
        foreach (var clip in only.Length == 0 ? AllSounds : [])
            WriteWav(Path.Combine(folder, $"{clip.Name}.wav"), clip.Samples.Result);
        Console.WriteLine($"Wrote {names.Count} sheets to {folder}.");
        return names.Count > 0 ? 0 : 1;
    }

    /// <summary>
    /// Fills rows from left to right and starts a new one when a picture would cross the page's
    /// width. Three pictures 640 wide would start at 14, 668 and 1322, but 1322 + 640 passes 1800,
    /// so the third opens a row.
    /// </summary>
    private static void WriteContactSheet(string path, Sprite[] sprites, float largest)
    {
        List<(SKImage Image, SKPoint At)> placed = [];
        var (x, y, rowHeight) = (Gap, Gap, 0);
        foreach (var sprite in sprites)
        {
            // Shrinks the longer side to the limit but enlarges at most 1.5 times: with a limit of
            // 640, a side of 1280 gives 0.5, and a side of 100 gives 1.5 instead of 6.4.
            var image = sprite.Rasterize(Math.Min(1.5f, largest / Math.Max(sprite.Bounds.Width, sprite.Bounds.Height)));
            if (x + image.Width > PageWidth)
                (x, y, rowHeight) = (Gap, y + rowHeight + Gap, 0);
            placed.Add((image, new(x, y)));
            (x, rowHeight) = (x + image.Width + Gap, Math.Max(rowHeight, image.Height));
        }
        // The page's height is known only after the last picture is placed, so the images are held
        // until here and disposed of after drawing.
        Pictures.Write(path, PageWidth, y + rowHeight + Gap, canvas => placed.ForEach(each => canvas.DrawImage(each.Image, each.At, SKSamplingOptions.Default)));
        placed.ForEach(each => each.Image.Dispose());
    }

    private static void WriteWav(string path, float[] samples)
    {
        // The type matters: BinaryWriter writes two bytes for a short, as these header fields
        // require, and four for an int, which would shift everything after it.
        const short Pcm = 1, Channels = 1, Bits = 16;
        using var wav = new BinaryWriter(File.Create(path));
        wav.Write("RIFF"u8);
        // The size of all that follows this field: 4 bytes for "WAVE", 24 for the format chunk, 8
        // for the data chunk's header, then two per sample. 1000 samples give 2036.
        wav.Write(36 + (samples.Length * sizeof(short)));
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write(Pcm);
        wav.Write(Channels);
        wav.Write(Synth.SampleRate);
        wav.Write(Synth.SampleRate * sizeof(short));
        wav.Write((short)sizeof(short));
        wav.Write(Bits);
        wav.Write("data"u8);
        wav.Write(samples.Length * sizeof(short));
        foreach (var sample in samples)
            wav.Write((short)(sample * short.MaxValue));
    }
}
