namespace Posy.Game.Scenes.Room;

// The category buttons and the grids of new looks.
public sealed partial class RoomScene
{
    private const float CategoryPitch = 89.5f;
    private const float CategoryScale = 0.72f;
    private const float CategoryHeight = -398;
    private const float PictureWidth = 108;
    private const float IconWidth = 96;

    /// <summary>How the names of the pictures that the room starts with begin.</summary>
    private const string Shabby = "old-";

    /// <summary>In the order of their buttons: the part, what its pictures are called, and the button's own picture.</summary>
    private static readonly (string Part, string Pictures, string Icon)[] Categories =
    [
        (Level6Manager.Wall, "swatch-wall-", "roller"),
        (Level6Manager.Floor, "swatch-floor-", "swatch-floor-1"),
        (Level6Manager.Mat, "mat-", "mat-1"),
        (Level6Manager.Curtain, "curtain-", "curtain-0"),
        (Level6Manager.Mirror, "mirror-", "mirror-0"),
        (Level6Manager.Chair, "chair-", "chair-1"),
        (Level6Manager.Pot, "pot-", "pot-0"),
        (Level6Manager.Lamp, "lamp-", "lamp-0"),
    ];

    private static Sprite[] PicturesCalled(string prefix) => [.. Surfaces.All(prefix), .. Furnishings.All(prefix)];

    /// <summary>Adds a small picture of a look. A mat lies too flat to be made out at that size, so it is shown as from above.</summary>
    private static SceneObject AddSample(SceneObject parent, Sprite picture, string part, float width, string? name = null)
    {
        var sample = parent.AddImage(picture, name: name);
        if (part == Level6Manager.Mat)
            sample.Image.Size = new(width, width * 0.8f);
        return sample.Fitted(width);
    }

    private SceneObject[] AddGrids()
    {
        var parent = kit.Canvas.AddChild("Grids").Hidden();
        List<SceneObject> grids = [], locked = [];
        foreach (var (part, prefix, _) in Categories)
        {
            var pictures = PicturesCalled(prefix);
            var grid = Tray.Row(parent, $"Grid{grids.Count}", pictures.Length, Tray.BottomEdge + Level6Manager.GridAway);
            grid.Items.Name = part;
            foreach (var (i, picture) in pictures.Index())
            {
                var cell = grid.AddHolder(i, $"{prefix}{i}");
                var choice = AddSample(cell, picture, part, PictureWidth, Numbered(i)).Tagged(Level6Drag.Picture)
                    .AsTool(new Level6Drag(), armed: true, Box.Sized(PictureWidth, PictureWidth));
                grid.Seat(i, choice, glows: false);

                // A locked picture is as ready as the others: its lock covers it, and opening the lock arms no tool.
                if (i == pictures.Length - 1)
                    locked.Add(cell);
            }
            grids.Add(grid.Object);
        }
        kit.AddItemLocks([.. locked]);
        return [.. grids];
    }

    private SceneObject AddCategoryButtons()
    {
        var row = kit.Canvas.AddChild("Categories", new(0, CategoryHeight)).Hidden();
        foreach (var (i, (part, _, icon)) in Categories.Index())
        {
            var at = new Vec3((i - ((Categories.Length - 1) / 2f)) * CategoryPitch, 0);
            var button = row.AddTile(Numbered(i), picture: null, at, () => manager.showGrid()).Scaled(CategoryScale).PoppingIn(delay: i * 0.05f);
            AddSample(button, PicturesCalled(icon)[0], part, IconWidth);
        }
        return row;
    }

    private bool IsOpen(int category) => manager.CurrentGrid.Object == manager.DecoGrids[category];

    private bool IsShabby(int category) => manager.DecoItems[category].Get<Graphic>().Sprite!.Name.StartsWith(Shabby, StringComparison.Ordinal);

    private void LeadDecorating(SceneObject home, SceneObject camera)
    {
        var (cues, guide, parts) = (kit.Cues, kit.Guide, manager.DecoItems);
        cues.When(() => manager.decoButtonParent.IsShown, () =>
        {
            manager.CurrentGrid.Object.Parent!.Show();
            manager.CurrentGrid.Object.SlideTo(manager.DecoGridPos.LocalPosition);
        });

        var shine = Effects.Shine(bedroom, "Shine", new(0, 1), 660, 820).OnLayer(Layers.SmallEffects);
        var (renewed, isPhotographed) = (0, false);
        foreach (var (i, part) in parts.Index())
        {
            var (button, plain, lit) = (manager.decoButtonParent.Child(i), KitArt.Interface["tile"], KitArt.Interface["tile-glow"]);
            cues.Always(() => button.Image.Sprite = IsOpen(i) ? lit : plain);
            cues.When(() => !IsShabby(i), () =>
            {
                RoomGirl.Cheer(manager.girl);
                shine.SetShown(++renewed == parts.Length);
            });

            var firstPicture = manager.DecoGrids[i].Get<ScrollView>().Content.Child(part.Name).Child(0).Child(0);
            guide.Drag(firstPicture, part, when: () => IsOpen(i) && IsShabby(i));
            guide.Tap(button, when: () => IsShabby(i) && !IsShabby(Array.IndexOf(manager.DecoGrids, manager.CurrentGrid.Object)));
        }

        // Once nothing shabby is left the room sparkles, and is worth a photo.
        cues.When(() => shine.IsShown && manager.Blink.IsShown, () => isPhotographed = true);
        guide.Tap(camera, when: () => shine.IsShown && !isPhotographed);
        guide.Tap(home, when: () => isPhotographed);
    }
}
