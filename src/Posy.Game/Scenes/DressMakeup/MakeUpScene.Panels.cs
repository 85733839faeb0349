using System.Globalization;
using Posy.Game.Scenes.SalonCare;

namespace Posy.Game.Scenes.DressMakeup;

// The row of categories, and above it the shelves of colours and lenses.
public sealed partial class MakeUpScene
{
    /// <summary>The item locks know a lens by this name on its parent.</summary>
    private const string Lenses = "lenses";

    /// <summary>Close enough for six colours to be in view at once.</summary>
    private const float ColourPitch = 117;

    private const float TileZoom = 0.86f;
    private const float TilePicture = 86;

    private static readonly Vec3 ShelfPlace = new(0, -372);

    /// <summary>What the colour buttons of a category show.</summary>
    private static Sprite[] Swatches(int category) => category switch
    {
        MakeUpManager.Lipstick => InEachShade(Kinds[category].Name),
        MakeUpManager.Blush or MakeUpManager.EyeShadow or MakeUpManager.GlowLips => InEachShade($"icon-{Kinds[category].Name}"),
        MakeUpManager.Drawing => Art.All("motif-"),
        _ => Art.All($"icon-{Kinds[category].Name}-"),
    };

    private Tray AddCategories()
    {
        var tray = Tray.Row(kit.Canvas, "Categories", Kinds.Length);
        foreach (var (category, kind) in Kinds.Index())
        {
            var tile = tray.AddTile(category, null, () => manager.ShowGrids());
            var hasLenses = category == MakeUpManager.Lipstick;
            tile.AddImage(Swatches(category)[0], new(-12, hasLenses ? 28 : 14)).Fitted(hasLenses ? 70 : 76);
            if (hasLenses)
                tile.AddImage(Art["icon-lens-0"], new(-26, -24)).Fitted(50);
            tile.AddImage(InEachShade(kind.Name, "applicators")[0], new(28, -20)).Fitted(68);
        }
        return tray;
    }

    private SceneObject AddPanel(SceneObject shelf, int category)
    {
        var first = category == MakeUpManager.Lipstick ? Shades : 0;
        var board = Sheet.Load("dress-makeup/applicators")["shelf"];
        var list = new Tray(shelf, $"{Kinds[category].Name} panel", MakeUpManager.PanelAside, Axis.Horizontal, length: 712, first + Shades, board, ColourPitch);
        list.Bar.Object.SiblingIndex = MakeUpManager.BarIndex;
        Boutique.BindArrows(list, () => manager.UpScroller(), () => manager.DownScroller(), MakeUpManager.BarIndex);

        foreach (var (i, swatch) in Swatches(category).Index())
        {
            var tile = list.Items.AddImage(KitArt.Interface["tile"], list.Place(first + i), NameOf(i)).Zoomed(TileZoom).AsButton(() => manager.SelectBlushOn());
            tile.AddImage(swatch).Fitted(TilePicture);
        }
        kit.AddItemLocks(list.Items.Children[^1]);

        // A colour that was pressed as it slid away would be taken for one of the category that is coming in.
        var group = list.Object.Add(new CanvasGroup());
        kit.Cues.Always(() => group.BlocksPresses = manager.GridNumber == category);

        // The panel opens by scrolling to its far end, so the lenses come first and are seen on the way.
        if (first > 0)
            AddLenses(list);
        return list.Object;
    }

    private void AddLenses(Tray list)
    {
        var (tiles, lenses) = (list.View.Content.AddChild("tiles"), list.View.Content.AddChild(Lenses));
        foreach (var (i, pair) in Art.All("lens-").Index())
        {
            tiles.AddImage(KitArt.Interface["tile"], list.Place(i)).Zoomed(TileZoom);

            // A tap puts it on, and so does carrying it to her eyes. It is one big lens in the list and the pair in the hand.
            var (lens, drag) = (lenses.AddImage(pair, list.Place(i), NameOf(i)).Tagged(Tags.GameController), new Level1Drag());
            var (single, area) = (lens.AddImage(Art[$"icon-lens-{i}"]).Fitted(TilePicture).Image, Box.Sized(Boutique.ItemWidth, Boutique.ItemWidth));
            lens.Fitted(pair.Bounds.Width * GirlScale).AsTool(drag, area: area).AsButton(() => TapLens(list), area);
            Boutique.LetItGetHome(kit, lens);
            kit.Cues.Always(() => single.Alpha = 1 - (lens.Image.Alpha = drag.IsHeld && !IsOver(list) ? 1 : 0));
        }
        kit.AddItemLocks(lenses.Children[^1]);
    }

    /// <summary>A lens is under the finger wherever it is let go, so only a release on its shelf counts as a tap.</summary>
    private void TapLens(Tray list)
    {
        if (IsOver(list))
            manager.ChangeLense();
    }

    private static bool IsOver(Tray list) => list.View.Bounds.Contains(Pointer.Position);

    private static string NameOf(int index) => index.ToString(CultureInfo.InvariantCulture);
}
