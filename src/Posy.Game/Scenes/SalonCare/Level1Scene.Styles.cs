namespace Posy.Game.Scenes.SalonCare;

// Hairstyles from a list, combed in; accessories dragged onto her; and pictures to copy.
public sealed partial class Level1Scene
{
    /// <summary>The hairstyles on offer. The rules lay the eighth and ninth a little higher, so their pictures are lifted to match.</summary>
    private static readonly string[] ChosenStyles =
    [
        "style-plaits", "style-ponytail", "style-buns", "style-side-plait", "style-cloud",
        "style-ringlets", "style-hair-bow", "lifted-beads", "lifted-pixie", "style-bubbles",
    ];

    /// <summary>Pictures to copy: a hairstyle in a colour.</summary>
    private static readonly (string Colour, string Style)[] Models = [("rose", "style-buns"), ("sky", "style-ponytail"), ("lilac", "style-ringlets")];

    private const int AccessoryCount = 6, LockedAccessories = 2;
    private const float ListScale = 2;

    /// <summary>The lists' holders put the rules' places at the tray along the bottom.</summary>
    private static Vec3 StylesHang => Tray.BottomEdge - Level1B.StylesIn;

    private static readonly Vec3 StylesOut = Level1B.StylesIn - new Vec3(0, 280);

    private static Vec3 AccessoriesHang => Tray.BottomEdge - (Level1B.AccessoriesIn * ListScale);
    private static readonly Vec3 CopiesAt = new(300, 330);
    private static readonly Vec3 CopyHangs = new(-250, 330);
    private const float CardZoom = 0.8f, CopyFlight = 0.5f;

    private Tray AddStyleGrid()
    {
        var grid = new Tray(Kit.Canvas.AddChild("StyleHolder", StylesHang).OnLayer(Layers.Panels - 5), "StyleGrid", StylesOut, Axis.Horizontal, 712, ChosenStyles.Length, KitArt.Interface["tray-bottom"]);
        var own = SalonArt.Hairstyles.In(SalonArt.Colours[0]);
        foreach (var (i, style) in ChosenStyles.Select(style => own[style]).Index())
        {
            grid.AddTile(i, style, () =>
            {
                box.SelectStyle();
                grid.Object.MoveLocalTo(StylesOut, seconds: 0.6f, Ease.InBack);
            });
        }
        return grid;
    }

    private Tray AddAccessoryList()
    {
        var holder = Kit.Canvas.AddChild("AccessoryHolder", AccessoriesHang).Scaled(ListScale).OnLayer(Layers.Panels - 5);
        var list = new Tray(holder, AccessoriesName, Level1Manager.BarOut, Axis.Horizontal, 712, AccessoryCount, KitArt.Interface["tray-bottom"]);
        list.Object.LocalScale = Vec3.All(1 / ListScale);
        list.Object.LocalPosition = new(-400, 260);
        foreach (var (i, accessory) in SalonArt.Accessories.Take(AccessoryCount).Index())
            ShowingWhileHeld(SalonStage.AddTool(list, i, Names.AccessoryTool, accessory, new Drag2(), holder: $"{i}", armed: true));
        Kit.AddItemLocks(list.Items.Children.TakeLast(LockedAccessories).Select(holder => holder.Child(0)));
        return list;
    }

    private void DirectStyles(SecondHair hair, Tray grid, SceneObject stylesButton)
    {
        // The hairstyle being combed in lies where it will stay.
        Kit.Cues.Always(() => hair.Upper2.Object.LocalPosition = Level1B.PlaceOf(box.CurrentHairStyle));

        // Calling colours or accessories puts the hairstyles away.
        static bool IsComing(SceneObject list) => list.Destination is { X: > -400 };
        Kit.Cues.Always(() =>
        {
            var isIn = grid.Object.LocalPosition.Y > StylesOut.Y + 1;
            if (isIn && grid.Object.Destination is null && (IsComing(manager.ColorBar) || IsComing(manager.ColorBar2) || IsComing(box.AccessoryList)))
                grid.Object.MoveLocalTo(StylesOut, seconds: 0.6f, Ease.InBack);
        });
        Kit.Guide.Rub(box.comb, hair.Pieces2, when: () => box.isStyling);
        foreach (var tile in grid.Items.Children)
            Kit.Guide.Tap(tile, when: () => grid.Object.LocalPosition.Y > StylesOut.Y + 1);
        Kit.Guide.Tap(stylesButton, when: () => box.isBack && !box.isStyling);
    }

    private void DirectAccessories(Tray list, SceneObject accessoriesButton)
    {
        var slot = Girl.Head.AddChild(Names.Accessory).OnLayer(SalonStage.OnTheHair + 3).With(new SpriteRenderer { Enabled = false })
            .AsTarget(Box.Sized(4.4f, 3.4f, new(0, 2.1f)));
        foreach (var holder in list.Items.Children)
            Kit.Guide.Drag(holder.Child(0), slot, when: () => !slot.Renderer.Enabled && box.AccessoryList.LocalPosition.X > Level1Manager.BarOut.X);
        Kit.Guide.Tap(accessoriesButton, when: () => box.LowerLayer2.Object.IsShown && !slot.Renderer.Enabled);
    }

    /// <summary>
    /// Cards of hairstyles to copy. The card she taps flies up to hang by the mirror as the picture to copy, and glows there and
    /// in the list, as a choice does everywhere, so that the picture up there reads as the one she chose.
    /// </summary>
    private void StageCopies()
    {
        var copies = Kit.Canvas.AddChild("Copies", CopiesAt);
        Kit.Cues.Always(() => copies.SetShown(box.AccessoryImage.IsShown));
        manager.copyImages = [.. Models.Select(model => SalonArt.Hairstyles.In(model.Colour)[model.Style])];

        var (plain, glowing) = (KitArt.Interface["tile"], KitArt.Interface["tile-glow"]);
        var picture = Kit.Canvas.AddChild("CopyPicture", CopyHangs).OnLayer(Layers.Interface + 1).Hidden();
        manager.copyObect = picture.Add(new SpriteRenderer { Zoom = 0.16f, Offset = new(0, -20) });
        picture.AddImage(glowing).OnLayer(Layers.Interface);

        foreach (var (i, model) in manager.copyImages.Index())
        {
            SceneObject card = null!;
            card = copies.AddTile($"{i}", model, new(0, -i * 104), () =>
            {
                manager.CopyMode();
                foreach (var other in copies.Children)
                    other.Image.Sprite = other == card ? glowing : plain;
                (picture.Position, picture.LocalScale) = (card.Position, Vec3.All(CardZoom));
                picture.MoveLocalTo(CopyHangs, seconds: CopyFlight, Ease.OutBack);
                picture.ScaleTo(Vec3.One, seconds: CopyFlight, Ease.OutBack);
            }).Zoomed(CardZoom);
        }
    }
}
