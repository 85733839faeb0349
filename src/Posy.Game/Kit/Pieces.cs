using System.Globalization;

namespace Posy.Game.Kit;

/// <summary>Fields of small pieces laid over a shape, for a tool to touch one by one. Pieces are named by their index.</summary>
public static class Pieces
{
    /// <summary>A dab this much wider than its cell is solid out to the cell's corners.</summary>
    private const float DabToCell = 1.42f / SpriteMask.SolidShare;

    /// <summary>Staggered points on the paint of some pictures, in the units of the parent that the pieces will have.</summary>
    public static List<Vec3> Scatter(SceneObject parent, float spacing, params SceneObject[] shapes) =>
        Lay(parent, spacing, shapes, stagger: true, samples: [Vec3.Zero]);

    /// <summary>The middles of the square cells that it takes to cover some pictures whole.</summary>
    public static List<Vec3> Cells(SceneObject parent, float spacing, params SceneObject[] shapes) =>
        Lay(parent, spacing, shapes, stagger: false, CellSamples(spacing));

    /// <summary>Points spread evenly over a square cell around its middle, so many to a side; more find thinner slivers of paint.</summary>
    public static Vec3[] CellSamples(float spacing, int across = 4)
    {
        var shares = Enumerable.Range(0, across).Select(i => ((i + 0.5f) / across) - 0.5f).ToArray();
        return [.. shares.SelectMany(x => shares.Select(y => new Vec3(x, y) * spacing))];
    }

    /// <summary>A soft dab for a square cell, solid out to the cell's corners, so that neighbouring cells leave no gaps.</summary>
    public static SpriteMask SoftMask(float spacing, bool on, params MaskGroup[] groups) =>
        new(groups) { Area = Box.Sized(spacing * DabToCell, spacing * DabToCell), Enabled = on };

    extension(SceneObject parent)
    {
        /// <summary>Adds armed pieces whose pictures are off until they are applied, each with a gentle pulse for the rules to start.</summary>
        /// <param name="size">The side of each piece's box, in the parent's units.</param>
        public SceneObject WithDrops(string tag, IEnumerable<Vec3> points, Sprite[] pictures, float size, float zoom = 1)
        {
            foreach (var (i, point) in points.Index())
            {
                var drop = AddPiece(parent, tag, point, size).Turned((i * 37 % 30) - 15).Pulsing(on: false, by: 1.06f);
                drop.Add(new SpriteRenderer { Sprite = pictures[i % pictures.Length], Zoom = zoom * (0.9f + (i * 7 % 5 * 0.06f)), Enabled = false });
            }
            return parent;
        }

        /// <summary>Adds armed pieces that are soft masks, big enough to leave no gaps between cells of that spacing.</summary>
        public SceneObject WithMasks(string tag, IEnumerable<Vec3> cells, float spacing, bool on, params MaskGroup[] groups)
        {
            foreach (var cell in cells)
                AddPiece(parent, tag, cell, spacing).Add(SoftMask(spacing, on, groups));
            return parent;
        }
    }

    private static SceneObject AddPiece(SceneObject parent, string tag, Vec3 at, float size) =>
        parent.AddChild(parent.ChildCount.ToString(CultureInfo.InvariantCulture), at).Tagged(tag).AsTarget(Box.Sized(size, size));

    private static List<Vec3> Lay(SceneObject parent, float spacing, SceneObject[] shapes, bool stagger, Vec3[] samples)
    {
        var pictures = shapes.Select(shape => shape.Get<Graphic>()).ToList();
        var world = pictures.Aggregate(default(Box), (all, picture) => all.With(picture.Bounds));
        var area = System.Numerics.Matrix3x2.Invert(parent.Matrix, out var toLocal)
            ? world.Through(toLocal)
            : throw new InvalidOperationException($"Lay the pieces of {parent.Path} before scaling it to nothing.");
        var (columns, rows) = ((int)MathF.Ceiling(area.Width / spacing), (int)MathF.Ceiling(area.Height / spacing));

        List<Vec3> points = [];
        for (var row = 0; row < rows; row++)
        {
            var count = stagger && row % 2 == 1 ? columns - 1 : columns;
            for (var column = 0; column < count; column++)
            {
                var point = area.Centre + (new Vec3(column - ((count - 1) / 2f), ((rows - 1) / 2f) - row) * spacing);
                if (samples.Any(sample => pictures.Any(picture => picture.Covers(parent.ToWorld(point + sample)))))
                    points.Add(point);
            }
        }
        return points;
    }
}
