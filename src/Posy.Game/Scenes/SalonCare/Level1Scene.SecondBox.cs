/*
 * Builds the second box and hands its objects to one Level1B, which carries out the swap of boxes,
 * the looks, the hairstyles and the accessories. StageSecondBox first makes the trays, hair
 * layers, tools, colour bars and lists with the help of the class's other methods, then creates
 * the Level1B from them. Only after that does it fill the picture sets and add the cues and hints,
 * since these read the box field. The box itself shrinks to nothing last, once its trays have been
 * laid out at full size.
 */
namespace Posy.Game.Scenes.SalonCare;

// The second box: the boxes swap, and the buttons that bring in colours, hairstyles and accessories.
public sealed partial class Level1Scene
{
    /// <summary>
    /// AccessoriesName is given both to the button and to the tray of accessories that it calls in,
    /// so a search by that name can meet either. HairdoName belongs to the collider that
    /// AddHairLayers puts round the looks and hairstyles.
    /// </summary>
    public const string ColoursName = "Colours", StylesName = "Styles", AccessoriesName = "Accessories", HairdoName = "Hairdo";

    private static readonly Vec3 SparePlace = new(-230, -160);
    /// <summary>
    /// Used in the coordinates of each box's own tool box: the second tray starts here, and the
    /// first box's FirstScrollerpos marks the same place.
    /// </summary>
    private static readonly Vec3 ToolsBelow = new(0, -260);
    private static readonly Vec3 ButtonRow = new(64, -362);
    private const float ButtonPitch = 112;

    private Level1B box = null!;

    /// <summary>
    /// Must run after AddFirstBox and StageGlitter, because the Level1B below copies manager.BoxLid
    /// and manager.ToolGrid2, which those two set.
    /// </summary>
    private void StageSecondBox(SceneObject box1)
    {
        var box2 = Kit.Canvas.AddChild("Box2", SecondBoxWaits);
        var second = box2.AddImage(SalonArt.Boxes["case-lilac"], Tray.BottomEdge + new Vec3(0, 10), "SecondBox");
        // Added first, the open case is child 0 of SecondBox, the same arrangement as in the first
        // box.
        second.AddImage(SalonArt.Boxes["case-lilac-open"], new(0, 40)).OnLayer(Layers.Interface - 1).Hidden();
        var toolBox2 = box2.AddChild("ToolBox2", Tray.BottomEdge);
        var looks = new Tray(toolBox2, "Looks", ToolsBelow, Axis.Horizontal, 712, Names.LookTools.Length, KitArt.Interface["tray-bottom"]);
        // Becomes AccessoryImage, and StageCopies shows the cards to copy just while this holder
        // is shown.
        var buttons = Kit.Canvas.AddChild("SecondButtons").Hidden();
        var hair = AddHairLayers();
        var lookTools = AddLookTools(looks);
        // The lambdas look up box when a colour is tapped, so the bars can be made before box is
        // assigned. Passing box.SelectColor itself would fail here, with box still null.
        var (lookColours, needle) = AddColourBar("ColorBar", () => box.SelectColor());
        var (styleColours, needle2) = AddColourBar("ColorBar2", () => box.SelectColor2());
        var styleGrid = AddStyleGrid();
        var accessories = AddAccessoryList();
        (manager.ColorBar, manager.ColorBar2) = (lookColours, styleColours);

        // From here on box is set. The calls below read its members or bind its methods at once,
        // so they can't move above this.
        box = Kit.Director.Add(new Level1B
        {
            FirstBox = manager.BoxLid,
            SecondBox = second,
            Box1 = box1,
            Box2 = box2,
            Box2Pos = Kit.Canvas.AddChild("Box2Pos", SparePlace),
            FirstScroller = manager.ToolGrid2,
            FirstScrollerpos = stage.ToolBox.AddChild("FirstScrollerpos", ToolsBelow),
            FirstScrollerParent = stage.ToolBox,
            FirstBoxParticles = Effects.Shine(box1, "FirstBoxParticles", Tray.BottomEdge, 680, 160),
            BackShine = box1.AddImage(KitArt.Interface["halo"], Tray.BottomEdge, "BackShine").OnLayer(Layers.Interface - 2).Scaled(2.4f),
            Clothes = stage.Cape,
            SecondScroller = looks.Object.Hidden(),
            SecondScrollerpos = toolBox2.AddChild("SecondScrollerpos"),
            SecondScrollerParent = toolBox2,
            SecondBoxParticles = Effects.Shine(box2, "SecondBoxParticles", Tray.BottomEdge, 680, 160),
            SecondBackShine = box2.AddImage(KitArt.Interface["halo"], Tray.BottomEdge, "SecondBackShine").OnLayer(Layers.Interface - 2).Scaled(2.4f).Hidden(),
            AccessoryImage = buttons,
            AccessoryList = accessories.Object,
            ColorGrid = lookColours,
            ColorGrid2 = styleColours,
            StyleGrid = styleGrid.Object,
            ToolScroller = looks.View,
            AccessorySCroller = accessories.View,
            HitEffect = manager.HitEffect,
            TouchEffect = Effects.Rubbing(Kit.World, "TouchEffect"),
            FullScreenEffect = Kit.FullScreenEffect,
            ColorButton = AddSecondButton(buttons, 0, ColoursName, SalonArt.Tools["palette"], "lilac", manager.ShowColorBar).Image,
            CurrentGirl = Girl.Object,
            UniCornHairs = [.. stage.Hair.Select(layer => layer.Object)],
            statusSlider = manager.StatusSlider,
            ScessorMaskParent = manager.ScessorMaskParent,
            UpperLayer = hair.Upper,
            LowerLayer = hair.Lower,
            StyleMaskParent = hair.Pieces,
            UpperLayer2 = hair.Upper2,
            LowerLayer2 = hair.Lower2,
            maskParent2 = hair.Pieces2,
            StylesGrandParent = hair.Styles,
            StaitnerTool = lookTools[0],
            WavyTool = lookTools[1],

            // The first look takes this collider away for good, so it belongs to nothing that a child uses.
            Dragged = Kit.World.AddChild("Dragged").With(new BoxCollider(Box.Sized(0.1f, 0.1f)) { Enabled = false }),
            Needle = needle,
            Needle2 = needle2,
            comb = AddComb(),
            CombSprite = SalonArt.Tools["comb"],
            BrushSprite = SalonArt.Tools["brush"],
        });
        // One picture per colour goes into each first part, in the order of SalonArt.Colours. The
        // second and third parts get equally long arrays of nulls, so a colour's index fits all
        // three.
        FillSets();
        KeepHairWhole(hair);
        box.ColorButton.BlocksPresses = false;
        Kit.Cues.When(() => manager.BoxLid.Child(0).IsShown, box.FirstBoxParticles.Show);

        // Once the second box is chosen, the first is put away shut for good: it opens no more, and the glove leaves it.
        Kit.Cues.When(() => !manager.Box2Lid.IsShown, () => manager.BoxLid.Get<Button>().Interactable = false);
        DirectLooks(hair, lookTools);
        DirectStyles(hair, styleGrid, AddSecondButton(buttons, 1, StylesName, SalonArt.Hairstyles.In(SalonArt.Colours[0])["style-buns"], "rose", box.showStyle));
        DirectAccessories(accessories, AddSecondButton(buttons, 2, AccessoriesName, SalonArt.Tools["bow"], "peach", box.showAccessory));
        StageCopies();

        // Measured, the second box can wait to be opened.
        box2.LocalScale = toolBox2.LocalScale = Vec3.Zero;
    }

    /// <summary>
    /// Places run from 0 to 2, giving x = 64, 176 and 288, and the buttons pop in 0, 0.1 and 0.2
    /// seconds late, one after another.
    /// </summary>
    private static SceneObject AddSecondButton(SceneObject buttons, int place, string name, Sprite picture, string tone, Action click) =>
        buttons.AddPictureButton(name, picture, tone, ButtonRow + new Vec3(place * ButtonPitch, 0), click).PoppingIn(delay: place * 0.1f);

    private SceneObject AddComb()
    {
        // The rules send the comb along fixed places: from here they lie beside her, or below the stage.
        var holder = Kit.World.AddChild("CombHolder", new(1.5f, -2));
        // Offset from the holder, the comb starts hidden at (-2.2, -8) in the world's coordinates.
        var comb = holder.Draw(SalonArt.Tools["comb"], new(-3.7f, -6), Names.Comb).OnLayer(Layers.Tools).Hidden();

        // Small as the rules make it, it still takes a finger.
        var reach = (Staging.FingerWidth + 8) / Stage.PixelsPerUnit / Level1B.CombScale;
        // Dividing by CombScale cancels the shrinking: at a scale of 0.5, say, reach doubles, so
        // the area still spans FingerWidth + 8 pixels. It is as wide as the picture where that is
        // wider, and centred on the picture.
        return comb.AsTool(new Drag(), armed: false, Box.Sized(Math.Max(comb.Renderer.LocalBounds.Width, reach), reach, comb.Renderer.LocalBounds.Centre));
    }
}
