/*
 * Cuts the sprites of an SVG sheet into serialized Skia pictures and writes them, followed by an
 * index, to one baked file. BakeIfChanged renders the sheet once for each palette, lets Cut record
 * each sprite around its pivot, and stores equal pictures once. PaintedArea then measures what a
 * newly stored picture covers, and the index entries point to its bytes by start and length. A
 * fingerprint in the index lets an unchanged sheet be skipped.
 */
using System.Security.Cryptography;
using Posy.Engine.Drawing;
using SkiaSharp;
using Svg.Skia;

namespace Posy.ArtBaker;

/// <summary>Turns each sprite of a sheet, in each palette, into a serialized picture around its pivot.</summary>
internal static class Baker
{
    /// <summary>Room for strokes, which a shape's geometry leaves out.</summary>
    private const float StrokeRoom = 48;

    /// <summary>
    /// Half the side of the square, centred on the origin, that a sprite is first drawn in; drawing
    /// has to lie within 4000 units of the origin in each direction.
    /// </summary>
    private const float Reach = 4000;

    /// <summary>
    /// Returns true if the target was written and false if its fingerprint already matched.
    /// </summary>
    public static bool BakeIfChanged(SourceSheet source, string target)
    {
        if (File.Exists(target) && SheetFile.ReadIndex(target).Fingerprint == source.Fingerprint)
            return false;

        using var output = new MemoryStream();
        List<SheetFile.Entry> entries = [];
        // Keyed by the hash of the serialized picture. A sprite that a palette leaves unchanged
        // gives the same bytes, so its entry reuses the stored place and bounds.
        Dictionary<string, (long Start, SKRect Bounds)> stored = [];
        foreach (var (palette, rules) in source.Palettes)
        {
            using var svg = new SKSvg();
            svg.FromSvg(source.InPalette(rules));
            foreach (var (id, pivot, anchor) in source.Sprites)
            {
                using var picture = Cut(svg, id, pivot);
                using var data = picture.Serialize();
                var hash = Convert.ToHexString(SHA256.HashData(data.AsSpan()));
                if (!stored.TryGetValue(hash, out var place))
                {
                    // The position is read before the write, so it is where the picture starts.
                    stored[hash] = place = (output.Position, PaintedArea(picture, id));
                    output.Write(data.AsSpan());
                }
                entries.Add(new(palette, id, place.Bounds, anchor, place.Start, (int)data.Size));
            }
        }
        // The index goes behind the pictures, so the starts noted above stay valid as offsets from
        // the beginning of the file.
        new SheetFile(source.Fingerprint, source.PixelsPerUnit, entries).AppendIndex(output);

        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        // The bytes go to a neighbouring file first, so a write that breaks off leaves the old
        // target whole.
        File.WriteAllBytes(target + ".new", output.ToArray());
        File.Move(target + ".new", target, overwrite: true);
        return true;
    }

    private static SKPicture Cut(SKSvg svg, string id, SKPoint pivot)
    {
        if (!svg.TryGetRetainedSceneNodeById(id, out var node) || node is null)
            throw new InvalidDataException($"The sprite \"{id}\" draws nothing.");
        using var drawing = svg.CreateRetainedSceneNodePicture(node, new ShimSkiaSharp.SKRect(-Reach, -Reach, Reach, Reach));

        var shape = node.TransformedBounds;
        var area = SKRect.Inflate(new(shape.Left, shape.Top, shape.Right, shape.Bottom), StrokeRoom, StrokeRoom);
        // The area moves with the drawing so that the pivot becomes the origin. A shape from 100
        // to 200 with its pivot at 150 is widened to 52 to 248 and ends as -98 to 98.
        area.Offset(-pivot.X, -pivot.Y);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(area);
        canvas.Translate(-pivot.X, -pivot.Y);
        drawing?.Playback(canvas);
        return recorder.EndRecording();
    }

    /// <summary>Paints the picture to see what it really covers, since clips make the geometry too generous.</summary>
    private static SKRect PaintedArea(SKPicture picture, string id)
    {
        var area = SKRectI.Ceiling(picture.CullRect, outwards: true);
        // Only coverage matters here, so the bitmap keeps nothing but alpha.
        using var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPicture(picture);

        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < area.Height; y++)
        {
            // A row in memory may be longer than the picture is wide, so rows start at RowBytes
            // and are cut to the width.
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, area.Width);
            // Rows are read downwards, so the latest painted row is the bottom so far and needs no
            // comparison.
            if (row.IndexOfAnyExcept((byte)0) is var first and >= 0)
                (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, row.LastIndexOfAnyExcept((byte)0)), y);
        }
        // Right stays -1 if no pixel was painted. Otherwise columns 48 to 147 in an area starting
        // at -98 give -50 to 50; the 1 is added because right and bottom lie just past the last
        // pixel.
        return right < 0
            ? throw new InvalidDataException($"The sprite \"{id}\" draws nothing.")
            : new(area.Left + left, area.Top + top, area.Left + right + 1, area.Top + bottom + 1);
    }
}
