namespace Posy.Game.Scenes.SalonCare;

// The five looks, rubbed on with their tools, and the two bars of colours.
public sealed partial class Level1Scene
{
    private const float LookCell = 0.85f;
    private const float SwatchPitch = 88;

    /// <summary>The five looks, in the order of their tools: straight, wavy, more wavy, rolled and curled.</summary>
    private static readonly (Func<Sheet> Sheet, string Picture)[] Looks =
    [
        (() => SalonArt.Looks, "straight"), (() => SalonArt.Looks, "wavy"), (() => SalonArt.Hairstyles, "style-mermaid"),
        (() => SalonArt.Hairstyles, "style-flip"), (() => SalonArt.Looks, "curly"),
    ];

    private static readonly string[] LookToolPictures = ["iron-straight", "iron-wavy", "iron-crimp", "roller", "iron-curl"];

    /// <summary>Where the bars of colours hang, so that the rules' in and out put them at the left edge and off the stage.</summary>
    private static readonly Vec3 ColoursHang = new(-190, 84);

    /// <summary>The layers and pieces that the second box paints with, all in the coordinates of her figure.</summary>
    private sealed record SecondHair(
        SpriteRenderer Upper, SpriteRenderer Lower, SceneObject Pieces,
        SpriteRenderer Upper2, SpriteRenderer Lower2, SceneObject Pieces2, SceneObject Styles);

    private SecondHair AddHairLayers()
    {
        var figure = Girl.Figure;
        var (looks, styles) = (new MaskGroup(), new MaskGroup());
        var shapes = figure.AddChild("Shapes").Hidden();
        var lookShapes = Looks.Select(look => shapes.Draw(look.Sheet()[look.Picture])).ToArray();

        // A lifted hairstyle is drawn lifted from a place the rules lift: where it shows, it lies as the others do.
        var styleShapes = ChosenStyles.Select(style => shapes.Draw(SalonArt.Hairstyles[style.Replace("lifted-", "style-", StringComparison.Ordinal)])).ToArray();

        // A finished look lies over a hairstyle finished before it, which the rules leave faded but not gone.
        var grandParent = figure.AddChild("StylesGrandParent", -Level1B.PlaceOf(0)).Hidden();
        var upper2 = AddLayer(grandParent, "UpperLayer2", Level1B.PlaceOf(0), GirlFigure.FrontHairLayer + 1, styles);
        var lower2 = AddLayer(grandParent, "LowerLayer2", Level1B.PlaceOf(0), GirlFigure.FrontHairLayer, masks: null);
        var pieces2 = figure.AddChild("maskParent2").Hidden();
        pieces2.WithMasks(Tags.Mask2, Pieces.Cells(pieces2, LookCell, styleShapes), LookCell, on: false, styles);

        var upper = AddLayer(figure, "UpperLayer", Vec3.Zero, GirlFigure.FrontHairLayer + 1, looks);
        var lower = AddLayer(figure, "LowerLayer", Vec3.Zero, GirlFigure.FrontHairLayer, masks: null);
        var pieces = figure.AddChild("StyleMaskParent").Hidden();
        pieces.WithMasks(Tags.Mask, Pieces.Cells(pieces, LookCell, lookShapes), LookCell, on: false, looks);

        // Where a child rubs a new look or hairstyle on: wherever any of them lies.
        var all = lookShapes.Concat(styleShapes).Aggregate(default(Box), (area, shape) => area.With(shape.Renderer.LocalBounds));
        figure.AddChild(HairdoName).With(new BoxCollider(all) { Enabled = false });
        return new(upper.Renderer, lower.Renderer, pieces, upper2.Renderer, lower2.Renderer, pieces2, grandParent);
    }

    /// <summary>
    /// The rules fade the hair she wears while a new look or hairstyle is rubbed on piece by piece, and a child may stop half-way.
    /// Whatever she wears therefore fades into a copy of itself: the old and the new hair together cover her at every moment,
    /// and the room never shows through. A hairstyle that a look has replaced is not worn, and may fade out of sight.
    /// </summary>
    private void KeepHairWhole(SecondHair hair)
    {
        static float Whole() => 1;
        foreach (var own in box.UniCornHairs)
            own.Renderer.Floor = Whole;
        for (var i = 0; i < Level1B.Parts; i++)
        {
            hair.Lower.Part(i).Floor = Whole;
            hair.Lower2.Part(i).Floor = () => hair.Lower.Object.IsShown ? 0 : 1;
        }
    }

    /// <summary>A layer and its two parts, hidden.</summary>
    private static SceneObject AddLayer(SceneObject parent, string name, Vec3 at, int order, MaskGroup? masks)
    {
        var layer = parent.AddChild(name, at).OnLayer(order).Hidden();
        foreach (var part in new[] { layer, layer.AddChild("part1"), layer.AddChild("part2") })
            part.Add(masks is null ? new SpriteRenderer() : new SpriteRenderer { Masking = Masking.Inside, Masks = masks });
        return layer;
    }

    private SceneObject[] AddLookTools(Tray tray) => [.. Names.LookTools.Select((name, i) =>
    {
        var tool = ShowingWhileHeld(SalonStage.AddTool(tray, i, name, SalonArt.Tools[LookToolPictures[i]], new Drag2(), armed: true));
        return i == 0 ? tool.Rocking() : tool.Rocking(on: false);
    })];

    /// <summary>A tool of the second box hides its place in the list while it is out; this picture goes with it.</summary>
    private SceneObject ShowingWhileHeld(SceneObject tool)
    {
        var (image, picture) = (tool.Image, new SpriteRenderer { Enabled = false });
        (picture.Sprite, picture.Zoom, picture.Offset) = (image.Sprite, image.Zoom, image.Offset);
        tool.Add(picture);
        Kit.Cues.Whenever(() => IsHeld(tool), () => picture.Enabled = true);
        Kit.Cues.Whenever(() => !IsHeld(tool), () => picture.Enabled = false);
        return tool;
    }

    /// <summary>A column of hair colours, waiting off the stage, with a ring for the one chosen.</summary>
    private (SceneObject Bar, SceneObject Needle) AddColourBar(string name, Action choose)
    {
        var bar = Kit.Canvas.AddChild($"{name}Hang", ColoursHang).AddChild(name, Level1Manager.BarOut).OnLayer(Layers.Panels - 10);
        var hasChosen = false;
        foreach (var (i, colour) in SalonArt.Colours.Index())
        {
            var at = new Vec3(0, ((SalonArt.Colours.Length - 1) / 2f - i) * SwatchPitch);
            bar.AddImage(KitArt.Buttons["plain-butter"], at, $"{i}").Zoomed(0.84f).AsButton(() =>
            {
                choose();
                hasChosen = true;
            }, Box.Sized(SwatchPitch, SwatchPitch)).AddImage(SalonArt.Swatches.In(colour)["swatch"]).Fitted(58);
        }
        var needle = bar.AddImage(KitArt.Interface["touch"], name: "Needle").Scaled(1.3f);

        // The bar that has just come in asks for a colour; once one is chosen, the glove moves on.
        bool IsIn() => bar.LocalPosition.X > Level1Manager.BarOut.X + 1;
        Kit.Cues.Whenever(IsIn, () => hasChosen = false);
        Kit.Guide.Tap(bar.Child("1"), when: () => IsIn() && !hasChosen);
        return (bar, needle);
    }

    private void FillSets()
    {
        Sprite[] Dyed(Sheet sheet, string picture) => [.. SalonArt.Colours.Select(colour => sheet.In(colour)[picture])];
        var none = new Sprite[SalonArt.Colours.Length];
        Sprite[] Look(int i) => Dyed(Looks[i].Sheet(), Looks[i].Picture);
        (box.Strait1, box.Strait2, box.Strait3) = (Look(0), none, none);
        (box.wavy1, box.wavy2, box.wavy3) = (Look(1), none, none);
        (box.Morewavy1, box.Morewavy2, box.Morewavy3) = (Look(2), none, none);
        (box.Roller1, box.Roller2, box.Roller3) = (Look(3), none, none);
        (box.curl1, box.curl2, box.curl3) = (Look(4), none, none);

        var own = SalonArt.Hairstyles.In(SalonArt.Colours[0]);
        var noStyle = new Sprite[ChosenStyles.Length];
        (box.StylePart1, box.StylePart2, box.StylePart3) = ([.. ChosenStyles.Select(style => own[style])], noStyle, noStyle);
        Sprite[] Style(int i) => Dyed(SalonArt.Hairstyles, ChosenStyles[i]);
        (box.Style1Part1, box.Style1Part2, box.Style1Part3) = (Style(0), none, none);
        (box.Style2Part1, box.Style2Part2, box.Style2Part3) = (Style(1), none, none);
        (box.Style3Part1, box.Style3Part2, box.Style3Part3) = (Style(2), none, none);
        (box.Style4Part1, box.Style4Part2, box.Style4Part3) = (Style(3), none, none);
        (box.Style5Part1, box.Style5Part2, box.Style5Part3) = (Style(4), none, none);
        (box.Style6Part1, box.Style6Part2, box.Style6Part3) = (Style(5), none, none);
        (box.Style7Part1, box.Style7Part2, box.Style7Part3) = (Style(6), none, none);
        (box.Style8Part1, box.Style8Part2, box.Style8Part3) = (Style(7), none, none);
        (box.Style9Part1, box.Style9Part2, box.Style9Part3) = (Style(8), none, none);
        (box.Style11Part1, box.Style11Part2, box.Style11Part3) = (Style(9), none, none);
    }

    /// <summary>
    /// Nearly all pieces must be touched, but no child rubs thin air: while a picture is being rubbed on, a piece off it
    /// is touched with the nearest one on it.
    /// </summary>
    private void FitPieces(SceneObject pieces, SpriteRenderer upper)
    {
        Vec3[] samples = [new(0, 0), new(-0.3f, -0.3f), new(0.3f, -0.3f), new(-0.3f, 0.3f), new(0.3f, 0.3f)];
        Sprite? fittedTo = null;
        Kit.Cues.Always(() =>
        {
            if (upper.Sprite == fittedTo || upper.Sprite is null)
                return;
            fittedTo = upper.Sprite;
            var onIt = pieces.Children.Where(piece => samples.Any(sample => upper.Covers(piece.ToWorld(sample * LookCell)))).ToList();
            if (onIt.Count == 0)
                return;
            foreach (var piece in pieces.Children)
                piece.Collider.Area = Box.Sized(LookCell, LookCell, onIt.Select(other => other.LocalPosition - piece.LocalPosition).MinBy(gap => gap.LengthSquared));
        });
    }

    private void DirectLooks(SecondHair hair, SceneObject[] tools)
    {
        FitPieces(hair.Pieces, hair.Upper);
        FitPieces(hair.Pieces2, hair.Upper2);
        foreach (var tool in tools)
        {
            // Picking a tool up shows its look.
            Kit.Cues.Whenever(() => IsHeld(tool), box.SelectWavyTool);
            Kit.Guide.Rub(tool, hair.Pieces, when: () => !box.isStyling && !BarIsIn && !ListIsIn && !hair.Lower.Object.IsShown && !hair.Lower2.Object.IsShown);
        }
    }

    private bool BarIsIn => manager.ColorBar.LocalPosition.X > Level1Manager.BarOut.X || manager.ColorBar2.LocalPosition.X > Level1Manager.BarOut.X;

    private bool ListIsIn => box.AccessoryList.LocalPosition.X > Level1Manager.BarOut.X || box.StyleGrid.LocalPosition.Y > StylesOut.Y;
}
