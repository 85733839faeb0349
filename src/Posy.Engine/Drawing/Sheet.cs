using SkiaSharp;

namespace Posy.Engine.Drawing;

/// <summary>The baked sprites of one SVG sheet, in one of its palettes.</summary>
public sealed class Sheet
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "art");
    private static readonly Dictionary<string, Dictionary<string, Sheet>> Loaded = [];

    private readonly OrderedDictionary<string, Sprite> sprites = [];

    private Sheet(string name) => Name = name;

    /// <summary>The names of all baked sheets.</summary>
    public static IEnumerable<string> Names => Directory.EnumerateFiles(Folder, "*" + SheetFile.Extension, SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'))
        .Order();

    /// <summary>Its path under the art folder, without the extension: "kit/buttons".</summary>
    public string Name { get; }

    public IEnumerable<Sprite> Sprites => sprites.Values;
    public IEnumerable<string> Palettes => Loaded[Name].Keys.Where(palette => palette != SheetFile.OwnColours);

    public Sprite this[string id] =>
        sprites.TryGetValue(id, out var sprite) ? sprite : throw new KeyNotFoundException($"The sheet {Name} has no sprite \"{id}\".");

    public static Sheet Load(string name)
    {
        if (!Loaded.TryGetValue(name, out var palettes))
            Loaded[name] = palettes = Read(name);
        return palettes[SheetFile.OwnColours];
    }

    /// <summary>The same drawings in another palette.</summary>
    public Sheet In(string palette) =>
        Loaded[Name].GetValueOrDefault(palette) ?? throw new KeyNotFoundException($"The sheet {Name} has no palette \"{palette}\".");

    public bool Has(string id) => sprites.ContainsKey(id);

    /// <summary>The sprites whose ids begin with the prefix, in the order they are drawn in the sheet.</summary>
    public Sprite[] All(string prefix) => [.. Sprites.Where(sprite => sprite.Name.StartsWith(prefix, StringComparison.Ordinal))];

    private static Dictionary<string, Sheet> Read(string name)
    {
        var path = Path.Combine(Folder, name + SheetFile.Extension);
        var file = SheetFile.ReadIndex(path);
        Dictionary<string, Sheet> palettes = [];

        // A drawing that a palette leaves alone is one picture, so it is rasterized once.
        Dictionary<(string, long), Sprite> shared = [];
        foreach (var entry in file.Entries)
        {
            if (!palettes.TryGetValue(entry.Palette, out var sheet))
                palettes[entry.Palette] = sheet = new(name);
            if (!shared.TryGetValue((entry.Id, entry.Start), out var sprite))
            {
                var bounds = new Box(entry.Bounds.Left, -entry.Bounds.Bottom, entry.Bounds.Right, -entry.Bounds.Top);
                shared[(entry.Id, entry.Start)] = sprite = new(entry.Id, bounds, () => SKPicture.Deserialize(SheetFile.ReadPicture(path, entry)))
                {
                    Anchor = new(entry.Anchor.X, -entry.Anchor.Y),
                    PixelsPerUnit = file.PixelsPerUnit,
                };
            }
            sheet.sprites[entry.Id] = sprite;
        }
        return palettes;
    }
}
