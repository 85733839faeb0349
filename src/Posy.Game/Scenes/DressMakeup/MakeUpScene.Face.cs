namespace Posy.Game.Scenes.DressMakeup;

// The girl's face: a layer and a field of cells for each kind of make-up.
public sealed partial class MakeUpScene
{
    private const float GirlScale = 1.4f;

    /// <summary>Her shut eyes are lashes alone, so that the eye shadow shows on the lids.</summary>
    private const string ShutLashes = "lashes-closed";

    // Each kind of make-up takes two layers: the colour that is kept lies just under the one being rubbed on.
    private const int OnTheSkin = GirlFigure.FaceLayer + 2, FeatureLayer = OnTheSkin + 1, OnTheFeatures = FeatureLayer + 3, Uppermost = OnTheFeatures + 2, TopLayer = Uppermost + 1;

    private static readonly Vec3 MouthPlace = new(0, -0.2f);
    private static readonly Vec3 RightCheek = Boutique.OnGirl(96, 630);

    /// <summary>By category.</summary>
    private static readonly Kind[] Kinds =
    [
        new("blush", "BlushTool", OnTheSkin, Cell: 0.28f, BothSides(49, 574, 157, 654)) { Tip = MakeUpDrag.BroadTip },
        new("shadow", MakeUpDrag.EyeShadowTool, OnTheSkin, Cell: 0.3f, BothSides(32, 487, 148, 576)),
        new("lipstick", "LipstickTool", OnTheFeatures, Cell: 0.16f, [Boutique.OnGirl(-46, 614, 46, 660)]),
        new("mascara", "MascaraTool", Uppermost, Cell: 0.32f, BothSides(34, 474, 160, 600)) { BlinksWithHer = true },
        new("stones", "StoneTool", Uppermost, Cell: 0.2f, [Boutique.OnGirl(-28, 470, 28, 526), .. BothSides(88, 556, 146, 610)]),
        new("brow", "BrowTool", OnTheFeatures, Cell: 0.2f, BothSides(34, 455, 132, 494)),
        new("liner", "LinerTool", OnTheFeatures, Cell: 0.32f, BothSides(30, 502, 154, 597)) { BlinksWithHer = true },
        new("gloss", "GlossTool", Uppermost, Cell: 0.2f, [Boutique.OnGirl(-49, 608, 49, 666)]) { Tip = MakeUpDrag.BroadTip },
        new("drawing", MakeUpDrag.DrawingTool, OnTheFeatures, Cell: 0.2f, BothSides(58, 601, 134, 660)),
    ];

    private static Box[] BothSides(float inner, float top, float outer, float bottom) =>
        [Boutique.OnGirl(-outer, top, -inner, bottom), Boutique.OnGirl(inner, top, outer, bottom)];

    private GirlFigure AddGirl()
    {
        var figure = new GirlFigure(kit.World, MouthPlace);
        figure.Object.Scaled(GirlScale);
        figure.Eyes.OnLayer(FeatureLayer).Add(new CanvasGroup());
        figure.Brows.OnLayer(FeatureLayer);
        figure.ClosedEyes.OnLayer(TopLayer);
        figure.Dress.Hide();
        Boutique.AddController(figure, ShutLashes, GirlFigure.MiddleHairLayer).Dresses =
        [
            .. Enumerable.Range(0, Chosen.Girls).Select(number => figure.Figure.Draw(KitArt.ForGirl("kit/girl", number)[$"dress-{number}"]).OnLayer(GirlFigure.BodyLayer).Hidden()),
        ];
        return figure;
    }

    private SceneObject AddLayer(Kind kind, MaskGroup masks)
    {
        var layer = (kind.BlinksWithHer ? girl.Eyes : girl.Head).AddChild($"{kind.Name} layer").OnLayer(kind.Layer)
            .With(new SpriteRenderer { Enabled = false }).Masked(Masking.Inside, masks);
        layer.AddChild($"kept {kind.Name}").OnLayer(kind.Layer - 1).With(new SpriteRenderer { Enabled = false });
        return layer;
    }

    private static SceneObject AddCells(SceneObject parent, string name, float side, Box[] zones, MaskGroup masks)
    {
        var cells = parent.AddChild($"{name} cells").Hidden().WithMasks(Tags.Mask, zones.SelectMany(zone => Tile(zone, side)), side, on: false, masks);
        foreach (var (i, cell) in cells.Children.Index())
            cell.Add(new SpriteRenderer { Sprite = KitArt.Effects["twinkle"], Zoom = i * 7 % 3 == 0 ? 0.22f : 0.14f, Enabled = false });
        return cells;
    }

    /// <summary>The middles of the squares that cover a zone.</summary>
    private static IEnumerable<Vec3> Tile(Box zone, float side)
    {
        var (columns, rows) = ((int)MathF.Ceiling(zone.Width / side), (int)MathF.Ceiling(zone.Height / side));
        for (var i = 0; i < columns * rows; i++)
            yield return zone.Centre + (new Vec3((i % columns) - ((columns - 1) / 2f), (i / columns) - ((rows - 1) / 2f)) * side);
    }

    /// <summary>Only one on each cheek, since each of them is a cell fewer to rub of the drawing itself.</summary>
    private static SceneObject AddGlitterCells(SceneObject parent, MaskGroup masks) =>
        parent.AddChild("glitter cells").Hidden().WithMasks(Tags.Mask, [RightCheek, RightCheek with { X = -RightCheek.X }], spacing: 0.6f, on: false, masks);

    private SpriteRenderer AddSketch(int side) => girl.Head.AddChild("sketch", RightCheek with { X = side * RightCheek.X }).OnLayer(FeatureLayer)
        .Add(new SpriteRenderer { FlipX = side > 0, Enabled = false });

    /// <summary>One target spans both eyes, and its picture is the pair of lenses.</summary>
    private SpriteRenderer AddEyesTarget()
    {
        var eyes = Boutique.OnGirl(-130, 500, 130, 600);
        return girl.Eyes.AddChild("Lenses worn", eyes.Centre).Tagged(Tags.Finish).AsTarget(Box.Sized(eyes.Width, eyes.Height)).Add(new SpriteRenderer { Offset = -eyes.Centre });
    }

    private void ShowFace()
    {
        girl.Eyes.Get<CanvasGroup>().Alpha = girl.ClosedEyes.IsShown || manager.ClosedEye.IsShown ? 0 : 1;
        girl.Brows.SetShown(!IsKept(MakeUpManager.Eyebrows));
        manager.RoughDrawing.Alpha = manager.RoughDrawing2.Alpha = IsColouring(MakeUpManager.Drawing) ? 0.3f : 0;
    }

    /// <summary>A kind of make-up.</summary>
    /// <param name="Name">Also that of its applicator's picture.</param>
    /// <param name="Cell">The side of its cells.</param>
    /// <param name="Zones">What they cover.</param>
    private sealed record Kind(string Name, string Tool, int Layer, float Cell, Box[] Zones)
    {
        public string Tip { get; init; } = MakeUpDrag.FineTip;

        /// <summary>Drawn for open eyes, and gone while they are shut.</summary>
        public bool BlinksWithHer { get; init; }
    }
}
