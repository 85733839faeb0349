/*
 * Builds the trays of tiles and the buttons for the hand view and the finger view, and keeps their
 * look in step with the manager's state. The constructor calls the Add methods while it gathers
 * the manager's parts, so `manager` is still null then, and what they build may read it only
 * inside cues and click handlers. Shapes, tones and categories are picked by a click, while
 * bracelets and tattoos are dragged off their tiles. Open switches the hand view between its two
 * pairs of grids, and ShapeTiles recuts the category tiles for a given nail shape.
 */
namespace Posy.Game.Scenes.NailDecoration;

// The grids along the bottom, and the buttons that open them.
public sealed partial class NailScene
{
    /// <summary>Six tiles of this scale fit across the stage.</summary>
    private const float TileScale = 0.9f;

    private const float TilePitch = 117;
    private const float TilePicture = 104;
    /// <summary>
    /// Six tiles take 6 * 117 = 702 of this length, so a seventh has to be scrolled to.
    /// </summary>
    private const float TrayLength = 712;
    private const float CategoryPitch = 108;

    /// <summary>The height of the tabs' row, and each tab's place in it: two on either side of the wrist.</summary>
    private const float TabHeight = -382;

    private static readonly float[] TabPlaces = [-304, -202, 202, 304];
    /// <summary>
    /// The other category buttons go down from here by CategoryPitch, so the sixth lies at 380 - 5
    /// * 108 = -160.
    /// </summary>
    private static readonly Vec3 FirstCategory = new(292, 380);

    /// <summary>
    /// The order is shared: a tab's number picks its place in TabPlaces, its look in AddTabs and
    /// its child of the tab row in the hints, so reorder them together.
    /// </summary>
    private enum Tab
    {
        Shapes,
        Tones,
        Bracelets,
        Tattoos,
    }

    /// <summary>
    /// Only lights the tab and steers the hints. Setting it brings in no grid, which is why a
    /// change goes through Open.
    /// </summary>
    private Tab openTab = Tab.Bracelets;

    /// <summary>
    /// The items are the children of the last child of the scrolled content, so nothing may be
    /// added to the content behind them. An ornament grid keeps its tile backs in the first child,
    /// where they aren't counted.
    /// </summary>
    private static IReadOnlyList<SceneObject> ItemsOf(SceneObject grid) => grid.Get<ScrollView>().Content.Children[^1].Children;

    /// <summary>
    /// The category grids go without a board of their own because they slide over the one from
    /// AddGridBoard.
    /// </summary>
    private static Tray AddTray(SceneObject parent, string name, Vec3 at, int count, bool hasBoard = true) =>
        new(parent, name, at, Axis.Horizontal, TrayLength, count, hasBoard ? KitArt.Interface["tray-bottom"] : null, TilePitch);

    /// <summary>Adds a tile that glows while it is the chosen one.</summary>
    private SceneObject AddTile(Tray tray, int index, Sprite? picture, Action click, Func<int> chosen)
    {
        var tile = tray.AddTile(index, picture, click).Scaled(TileScale);
        // The plain picture is remembered once, before the cue ever swaps it, so that it can be
        // put back. The glow is polled from `chosen`, so it also follows changes that no click on
        // this tile made.
        var (plain, lit) = (tile.Image.Sprite, KitArt.Interface["tile-glow"]);
        kit.Cues.Always(() => tile.Image.Sprite = chosen() == index ? lit : plain);
        return tile;
    }

    private SceneObject AddShapeGrid(SceneObject parent)
    {
        var tray = AddTray(parent, "Shapes", Level2Manager.LowerGridOut, NailArt.Shapes);
        for (var shape = 0; shape < NailArt.Shapes; shape++)
            AddTile(tray, shape, null, ChooseShape, () => manager.NailNumber).AddImage(NailArt.Items(Category.Colour, shape)[0], new(0, -19)).Zoomed(0.26f);
        return tray.Object;
    }

    private SceneObject AddToneGrid(SceneObject parent)
    {
        var cushions = NailArt.InEveryTone("little-cushion");
        var tray = AddTray(parent, "Tones", Level2Manager.LowerGridOut, cushions.Length);
        // The tone's index is compared with toneCounter, which also picks the big cushion's sprite
        // in AddCushion, so both sets of cushions must list the tones in the same order.
        foreach (var (tone, cushion) in cushions.Index())
            AddTile(tray, tone, cushion, () => manager.ChangeTone(), () => manager.toneCounter);
        return tray.Object;
    }

    private SceneObject AddOrnamentGrid(SceneObject parent, string category, Sprite[] pictures, SceneObject dummy)
    {
        // The grid starts 1200 to the left of HandGridIn, its resting place.
        var tray = AddTray(parent, $"{category} grid", Level2Manager.HandGridIn + new Vec3(-1200, 0), pictures.Length);
        // The place on the hand carries this same category name.
        tray.Items.Name = category;
        foreach (var (i, sprite) in pictures.Index())
        {
            // The tile's back goes into the content's first child and not under the item, so it
            // stays in the tray when the item is dragged away.
            tray.View.Content.Child(0).AddImage(KitArt.Interface["tile"], tray.Place(i)).Scaled(TileScale);
            var drag = new Drag2Qelo { dragged = dummy };
            var item = tray.Items.AddChild($"{i}", tray.Place(i)).Tagged(Tags.GridItem).With(new BoxCollider(Box.Sized(TilePitch, TilePitch))).With(drag);

            // Bracelets are long, and lie larger across the tile's diagonal.
            var picture = category == Category.Bracelets ? item.AddImage(sprite).Fitted(114).Turned(36) : item.AddImage(sprite).Fitted(94);
            kit.Cues.Always(() =>
            {
                // With ItemsApply true, a held item's picture hides and leaves the shared dummy to
                // be seen under the finger. With it false, the picture stays on its tile even
                // while held.
                picture.SetShown(!drag.IsHeld || !Drag2Qelo.ItemsApply);

                // Caught on its way home, it would make its home in mid-air.
                item.Collider.Pressable = !drag.isDone;
            });
        }
        return tray.Object;
    }

    private SceneObject AddTabs()
    {
        // Taking UpperGridIn off the holder's place means that tabs standing at UpperGridIn within
        // it lie at exactly TabHeight.
        var tabs = handControls.AddChild("TabHolder", new Vec3(0, TabHeight) - Level2Manager.UpperGridIn).AddChild("Tabs");
        (string Name, Sprite Picture, string Tone)[] looks =
        [
            ("shapes", NailArt.Items(Category.Colour, shape: 3)[0], "sky"),
            ("tones", NailArt.Table["little-cushion"], "butter"),
            ("bracelets", NailArt.Tools["bracelet"], "sky"),
            ("tattoos", NailArt.Tattoos[0], "butter"),
        ];
        // Each pass of foreach has its own `i`, so the handlers keep 0 to 3. The variable of a for
        // loop would be shared, and leave all four at 4.
        foreach (var (i, look) in looks.Index())
            LightUp(tabs.AddPictureButton(look.Name, look.Picture, look.Tone, new(TabPlaces[i], 0), () => Open((Tab)i)), when: () => openTab == (Tab)i);
        return tabs;
    }

    /// <summary>
    /// The two grids of a pair share a parent, so showing ToneGrid's parent uncovers the shapes as
    /// well, and BracletGrid's the tattoos. The manager then brings in the one grid that was asked
    /// for.
    /// </summary>
    private void Open(Tab tab)
    {
        openTab = tab;
        var isStyle = tab is Tab.Shapes or Tab.Tones;
        manager.ToneGrid.Parent!.SetShown(isStyle);
        manager.Donebutton.SetShown(isStyle);
        manager.BracletGrid.Parent!.SetShown(!isStyle);
        // Tattoos fall to the default arm, and so would a new tab that is given no arm of its own.
        Action show = tab switch
        {
            Tab.Shapes => manager.ShowNailGrid,
            Tab.Tones => manager.ShowToneGrid,
            Tab.Bracelets => manager.ShowBraceletGrid,
            _ => manager.ShowTattoGrid,
        };
        show();
    }

    /// <summary>
    /// Opening the bracelets also hides the styles, together with the done button that called this.
    /// </summary>
    private void CloseStyles()
    {
        manager.Done();
        Open(Tab.Bracelets);
    }

    /// <summary>The board that the category grids slide over, and the button that puts them away.</summary>
    private SceneObject AddGridBoard(SceneObject parent)
    {
        var board = parent.AddChild("GridBoard").Hidden();
        board.AddImage(KitArt.Interface["tray-bottom"], Tray.BottomEdge);
        // A lambda, because `manager` is still null when the board is built; a bare method group
        // would need it at once.
        board.AddRoundButton("down", new(-SceneKit.AboveTheTray.X, TabHeight), () => manager.ShowGrids()).Scaled(TileScale);
        return board;
    }

    /// <summary>
    /// A grid's index is its category number, so this list must keep the order of the Category
    /// constants, which also index LayerNames and NailArt.Items.
    /// </summary>
    private SceneObject[] AddDecoGrids(SceneObject parent)
    {
        var holder = parent.AddChild("DecoGrids", Tray.BottomEdge - Level2Manager.DecoGridIn);
        (string Name, Action Pick)[] categories =
        [
            (Category.Colours, () => manager.ChangeColor()),
            (Category.Patterns, () => manager.ChangePatter()),
            (Category.Rainbows, () => manager.ChangeRainbow()),
            (Category.Textures, () => manager.ChangeTexture()),
            (Category.Stones, () => manager.ChangeFingerStone()),
            (Category.Rings, () => manager.ChangeFingerRing()),
        ];
        return [.. categories.Select((each, category) =>
        {
            var pictures = NailArt.Items(category);
            var tray = AddTray(holder, $"{LayerNames[category]} grid", Level2Manager.DecoGridOut, pictures.Length, hasBoard: false);
            tray.View.Content.Name = each.Name;
            foreach (var (i, picture) in pictures.Index())
            {
                // Categories below Stone get no picture here, only the empty "coat" and "design"
                // images that ShapeTiles fills. Up to ChoosingItem the chosen index is -1, which
                // matches no tile, so none glows.
                var tile = AddTile(tray, i, category < Category.Stone ? null : picture, () => LoadSpray(each.Pick), () => step > FingerStep.ChoosingItem ? manager.decoNUmber : -1);
                if (category < Category.Stone)
                    Array.ForEach(["coat", "design"], name => tile.AddChild(name).Add(new Image()));
                else if (category == Category.Ring)
                    tile.Child(0).Turned(36).Image.Zoom *= 1.35f;
            }
            return tray.Object;
        })];
    }

    /// <summary>Cuts the nails on the tiles to a shape. See-through designs are shown on a coat of polish.</summary>
    private void ShapeTiles(int shape)
    {
        var polishes = NailArt.Items(Category.Colour, shape);
        // A polish 208 high gives a zoom of 104 / 208 = 0.5, and a middle at (0, 20) then gives an
        // offset of (0, -10), which centres it on the tile.
        var (zoom, middle) = (TilePicture / polishes[0].Bounds.Height, polishes[0].Bounds.Centre);
        for (var category = 0; category < Category.Stone; category++)
        {
            foreach (var (tile, design) in ItemsOf(manager.DecoGrids[category]).Zip(NailArt.Items(category, shape)))
            {
                // Coat and design share the zoom and offset measured from the first polish, so
                // they stay aligned. Patterns lie on the first polish and textures on the last but
                // one, so a shape needs at least two.
                var (under, over) = (tile.Child("coat").Image, tile.Child("design").Image);
                (under.Sprite, over.Sprite) = (category switch { Category.Pattern => polishes[0], Category.Texture => polishes[^2], _ => null }, design);
                (under.Zoom, under.Offset) = (over.Zoom, over.Offset) = (zoom, -middle * zoom);
            }
        }
    }

    private SceneObject AddCategoryButtons(SceneObject parent)
    {
        var buttons = parent.AddChild("Categories").Hidden();
        (Sprite Picture, string Tone)[] looks =
        [
            (NailArt.Tools["polish-bottle"], "sky"),
            (NailArt.Tools["dotted-nail"], "butter"),
            (NailArt.Tools["rainbow"], "sky"),
            (NailArt.Tools["glitter"], "lilac"),
            (NailArt.Tools["gem"], "butter"),
            (NailArt.Tools["ring"], "rose"),
        ];
        // Buttons are added in category order, which lets the hints find them by category number.
        foreach (var (category, look) in looks.Index())
        {
            var button = buttons.AddPictureButton($"{category}", look.Picture, look.Tone, FirstCategory - new Vec3(0, category * CategoryPitch), OpenCategory);
            LightUp(button, when: () => manager.showButtons.IsShown && manager.currentGrid == category);
        }
        return buttons;
    }

    /// <summary>Makes a button stand out from its row while what it opens is open.</summary>
    private void LightUp(SceneObject button, Func<bool> when)
    {
        // One layer below the interface, so that the halo shows behind its button.
        var glow = button.AddImage(KitArt.Interface["halo"]).Zoomed(0.9f).OnLayer(Layers.Interface - 1);
        kit.Cues.Always(() =>
        {
            glow.SetShown(when());
            button.LocalScale = Vec3.All(glow.IsShown ? 1.06f : TileScale);
        });
    }
}
