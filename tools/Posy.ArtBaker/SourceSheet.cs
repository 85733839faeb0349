/*
 * Loads an SVG sheet and makes it complete in itself, so that it can be rendered in each of its
 * palettes. The constructor borrows missing shapes from shared.svg, checks the ids, reads the
 * palettes and sprites, and last takes a fingerprint of it all. InPalette then gives the text of
 * the sheet for one palette, working on a copy so that the loaded tree stays as it was
 * fingerprinted.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Posy.Engine.Drawing;
using SkiaSharp;

namespace Posy.ArtBaker;

/// <summary>An SVG sheet with its palettes and the shared shapes it uses. The format is described in docs/art.md.</summary>
internal sealed partial class SourceSheet
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly XElement root;
    private readonly string ownStyle;

    public SourceSheet(string path, string artFolder)
    {
        root = XElement.Load(path);
        // Borrowing comes before the id check, so an id that a borrowed shape brings along is
        // checked against the sheet's own.
        BorrowShapes(XElement.Load(Path.Combine(artFolder, "shared.svg")));
        CheckIds();

        var sets = ((string?)root.Attribute("data-palettes") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(set => ReadPalettes(set, Path.GetDirectoryName(path)!, artFolder)).ToList();
        // The first palette of each set serves as the sheet's own colours, followed by the sheet's
        // style elements. A set without a palette block makes set[0] throw.
        ownStyle = string.Concat(sets.Select(set => set[0].Rules)) + string.Concat(root.Descendants(Svg + "style").Select(style => style.Value));
        Palettes = [(SheetFile.OwnColours, ""), .. sets.SelectMany(set => set)];

        var origin = Point(root, "data-origin") ?? default;
        // Only groups directly under the root that have an id become sprites. The anchor is the
        // pivot seen from the origin: origin 500 400 and pivot 520 380 give 20 -20.
        Sprites = [.. root.Elements(Svg + "g").Where(group => group.Attribute("id") is not null).Select(group =>
        {
            var pivot = Point(group, "data-pivot") ?? origin;
            return ((string)group.Attribute("id")!, pivot, pivot - origin);
        })];
        PixelsPerUnit = (float?)root.Attribute("data-pixels-per-unit") ?? 100;

        // The module's version id is included so that a changed baker bakes the sheets again. The
        // root already holds the borrowed shapes, so an edit to a shared shape touches only the
        // sheets that use it.
        var everything = $"{typeof(SourceSheet).Module.ModuleVersionId}{root}{ownStyle}{string.Concat(Palettes)}";
        Fingerprint = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(everything)));
    }

    public string Fingerprint { get; }
    public float PixelsPerUnit { get; }
    public List<(string Name, string Rules)> Palettes { get; }
    public List<(string Id, SKPoint Pivot, SKPoint Anchor)> Sprites { get; }

    /// <summary>The sheet in one palette, with every sprite back at its own coordinates.</summary>
    public string InPalette(string rules)
    {
        var copy = new XElement(root);
        // Without a viewBox nothing is scaled, so the units of the drawing stay those of the
        // pivots.
        copy.SetAttributeValue("viewBox", null);
        copy.SetAttributeValue("width", 100);
        copy.SetAttributeValue("height", 100);
        copy.Descendants(Svg + "style").Remove();
        // The palette's rules come last, because in CSS the later of two equally specific rules
        // wins.
        copy.AddFirst(new XElement(Svg + "style", new XAttribute("type", "text/css"), ownStyle + rules));

        // A sprite's own transform only lays the sheet out for the eye.
        foreach (var sprite in copy.Elements(Svg + "g"))
            sprite.SetAttributeValue("transform", null);
        return copy.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// Needs exactly two numbers with one space between them, as in "10 20"; a missing attribute or
    /// any other count gives null, and the caller's default applies.
    /// </summary>
    private static SKPoint? Point(XElement element, string attribute) =>
        ((string?)element.Attribute(attribute))?.Split(' ') is [var x, var y]
            ? new(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
            : null;

    private static List<(string Name, string Rules)> ReadPalettes(string set, string besideSheet, string artFolder)
    {
        var own = Path.Combine(besideSheet, set + ".css");
        // A style file beside the sheet takes precedence over the one of the same name in the kit
        // folder.
        var text = File.ReadAllText(File.Exists(own) ? own : Path.Combine(artFolder, "kit", set + ".css"));
        return [.. PaletteBlock().Matches(text).Select(block => (block.Groups[1].Value, block.Groups[2].Value))];
    }

    private static IEnumerable<string> Ids(XElement tree) => tree.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    /// <summary>
    /// Gives the ids that attributes refer to, by href or url(#id), but that no element carries. An
    /// attribute without a reference yields an empty match, which is dropped.
    /// </summary>
    private IEnumerable<string> Unresolved() => root.Descendants().Attributes()
        .Select(attribute => attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#') : UrlReference().Match(attribute.Value).Groups[1].Value)
        .Where(id => id != "").Except(Ids(root));

    private void BorrowShapes(XElement shared)
    {
        var defs = new XElement(Svg + "defs");
        root.AddFirst(defs);
        // The query runs again in each round, since a borrowed shape may itself refer to others:
        // if a uses b, the first round adds a and the next finds b missing. The loop ends when
        // every reference is met.
        while (Unresolved().FirstOrDefault() is { } id)
        {
            defs.Add(shared.Elements(Svg + "defs").Elements().FirstOrDefault(shape => (string?)shape.Attribute("id") == id)
                ?? throw new InvalidDataException($"Nothing has the id \"{id}\"."));
        }
    }

    private void CheckIds()
    {
        // With no repeated id the default pair comes back, whose key is null, so nothing is
        // thrown.
        if (Ids(root).CountBy(id => id).FirstOrDefault(count => count.Value > 1).Key is { } repeated)
            throw new InvalidDataException($"The id \"{repeated}\" is used twice.");
    }

    [GeneratedRegex(@"@palette\s+(\S+)\s*\{((?:[^{}]*\{[^{}]*\})*)\s*\}")]
    private static partial Regex PaletteBlock();

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
