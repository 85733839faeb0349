using SkiaSharp;

namespace Posy.Engine.Drawing;

/// <summary>The format of a baked sheet, shared with the baker: serialized pictures, then an index, then where the index starts.</summary>
/// <param name="Fingerprint">Of everything the sheet was baked from.</param>
internal sealed record SheetFile(string Fingerprint, float PixelsPerUnit, IReadOnlyList<SheetFile.Entry> Entries)
{
    public const string Extension = ".sheet";

    /// <summary>The palette name of the sheet as it is drawn.</summary>
    public const string OwnColours = "";

    public static SheetFile ReadIndex(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        reader.BaseStream.Seek(-sizeof(long), SeekOrigin.End);
        reader.BaseStream.Position = reader.ReadInt64();
        var (fingerprint, pixelsPerUnit, entries) = (reader.ReadString(), reader.ReadSingle(), new Entry[reader.ReadInt32()]);
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i] = new(
                reader.ReadString(), reader.ReadString(),
                new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
                new(reader.ReadSingle(), reader.ReadSingle()), reader.ReadInt64(), reader.ReadInt32());
        }
        return new(fingerprint, pixelsPerUnit, entries);
    }

    public static byte[] ReadPicture(string path, Entry entry)
    {
        using var file = File.OpenRead(path);
        var bytes = new byte[entry.Length];
        file.Position = entry.Start;
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Finishes a stream that already holds the pictures.</summary>
    public void AppendIndex(Stream pictures)
    {
        using var writer = new BinaryWriter(pictures, System.Text.Encoding.UTF8, leaveOpen: true);
        var indexStart = pictures.Position;
        writer.Write(Fingerprint);
        writer.Write(PixelsPerUnit);
        writer.Write(Entries.Count);
        foreach (var (palette, id, bounds, anchor, start, length) in Entries)
        {
            writer.Write(palette);
            writer.Write(id);
            foreach (var number in new[] { bounds.Left, bounds.Top, bounds.Right, bounds.Bottom, anchor.X, anchor.Y })
                writer.Write(number);
            writer.Write(start);
            writer.Write(length);
        }
        writer.Write(indexStart);
    }

    /// <summary>One sprite in one palette; its measures are the sheet's, with y down.</summary>
    public sealed record Entry(string Palette, string Id, SKRect Bounds, SKPoint Anchor, long Start, int Length);
}
