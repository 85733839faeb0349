namespace Posy.Game.Scenes.SalonCare;

// The steamer softens her hair, and then she can have it cut and grown back as often as she likes.
public sealed partial class Level1Scene
{
    public const string SteamerButtonName = "SteamerButton", FreeCutName = "FreeCut";

    private const int ScissorsPlace = 8, GrowerPlace = 9;
    private const int FramesPerSnip = 16;

    /// <summary>Free cuts before the glove turns to the grower, and from there to the way on.</summary>
    private const int CutsToShow = 6;

    /// <summary>The cut pieces: columns of locks, each a chain down her lengths.</summary>
    private const float CutStep = 0.45f;

    /// <summary>The scissors cut her lengths from about her brows down; her crown stays.</summary>
    public const float CutTop = 1.8f;

    private static readonly Vec3 OverTheHead = SalonStage.Crown + new Vec3(0, 0.5f);
    private static readonly Vec3 HoodAway = new(0, 7);
    private static readonly Box Blades = Box.Sized(46, 70, new(0, 40));
    private static readonly Box Nozzle = Box.Sized(70, 70, new(0, 40));

    private void StageSteam()
    {
        var button = Kit.Canvas.AddPictureButton(SteamerButtonName, SalonArt.Tools["steamer-button"], "lilac", SceneKit.AboveTheTray with { X = -SceneKit.AboveTheTray.X }, manager.SteamerClick)
            .Pulsing().PoppingIn().Hidden();
        manager.SteamerButton = button;
        var steamer = manager.Steamer = Girl.Head.AddChild("Steamer", OverTheHead).OnLayer(SalonStage.OnTheHair + 2).Hidden();
        var hood = steamer.Draw(SalonArt.Tools["hood"]).Scaled(1.4f);
        Effects.Steam(steamer, "steam", new(0, -0.3f), width: 240).Show();

        Kit.Cues.When(() => manager.Masklayer.Renderer.Enabled, button.Show, after: 0.6f);
        Kit.Cues.When(() => manager.doneButton.IsShown, () =>
        {
            button.Hide();
            steamer.MoveLocalTo(HoodAway, seconds: 1, Ease.InBack, then: steamer.Hide);
        });
        Kit.Guide.Tap(button, when: () => button.Image.BlocksPresses);

        // The steam softens everything on her head: what the scissors cut is hidden with it.
        var cut = new MaskGroup();
        manager.DryerHair = [.. stage.Hair.Select(hair => hair.Object), Girl.Head.Child("frizz"), hood];
        foreach (var hair in manager.DryerHair)
            hair.Renderer.Masks = cut;
        manager.ScessorMaskParent = AddLocks(cut);
    }

    private void StageCutting()
    {
        var scissors = manager.ScessorTool = AddScissors();
        var grower = manager.GrowthTool = stage.AddTool(GrowerPlace, Names.Grower, SalonArt.Tools["grower"], new Level1Drag()).Rocking(on: false);
        grower.AddTip(Names.GrowHair, Nozzle, new Level1Drag());
        Effects.Stream(grower.Child(0), "sprinkle", new(0, 30), new(KitArt.Effects["twinkle"]) { Rate = 20, Speed = (60, 160), Direction = (60, 120), Size = (0.3f, 0.7f) });

        manager.FrontHairs = Girl.FrontHair.Renderer;
        Girl.FrontHair.Draw(SalonArt.Tools["cut-guide"], new(0, -1.6f)).Hidden();
        manager.scessorEffect = Effects.Burst(Kit.World, "scessorEffect", SalonArt.Tools["hair-lock"]);
        manager.scessorEffect.Object.Scaled(0.3f);
        manager.RubbingEffect2 = Effects.Rubbing(Kit.World, "RubbingEffect2");

        var next = manager.doneButton = manager.SecondButton = Kit.Canvas.AddRoundButton("done", SceneKit.AboveTheTray, manager.SecondWorking, FreeCutName).PoppingIn().Hidden();
        manager.FrontTable = Kit.Canvas.AddChild("FrontTable").Hidden();
        manager.scessorMaskparent = Kit.World.AddChild("scessorMaskparent").Hidden();

        var grown = false;
        Kit.Cues.When(() => scissors.Collider.Enabled, () => stage.Tray.View.BringIntoView(grower));
        Kit.Cues.When(() => IsHeld(grower), () => grown = true);
        Kit.Cues.When(() => manager.isTen, () => Array.ForEach([scissors, grower], tool => tool.Retire()));
        Kit.Guide.Rub(scissors, manager.ScessorMaskParent, when: () => manager.MaskCouner < CutsToShow);
        Kit.Guide.Rub(grower, manager.ScessorMaskParent, when: () => !grown);
        Kit.Guide.Tap(next);
    }

    private SceneObject AddScissors()
    {
        var (open, shut) = (SalonArt.Tools["scissors"], SalonArt.Tools["scissors-shut"]);
        var scissors = stage.AddTool(ScissorsPlace, Names.Scissors, open, new Level1Drag()).Rocking(on: false);
        Effects.Burst(scissors, "snippets", SalonArt.Tools["hair-lock"]).Object.Scaled(0.3f);
        scissors.AddTip(Names.ScissorsTip, Blades, new Level1Drag());

        var frames = 0;
        Kit.Cues.Always(() =>
        {
            frames = Kit.Bank.SecssorSound.IsPlaying ? frames + 1 : 0;
            scissors.Image.Sprite = frames % FramesPerSnip is > 0 and < FramesPerSnip / 2 ? shut : open;
        });
        return scissors;
    }

    /// <summary>
    /// Each side of her hair is one lock of pieces, threaded row by row from her brows down, to and fro: a cut takes all that hangs
    /// below it, across any gap, so that it is level and leaves no tip or tie hanging. A piece goes wherever any of its cell shows
    /// hair, and its soft mask is solid out to the cell's corners, so that nothing of a cut lock is left to see.
    /// </summary>
    private SceneObject AddLocks(MaskGroup cut)
    {
        var locks = Girl.Head.AddChild("ScessorMaskParent").OnLayer(SalonStage.OnTheHair).Hidden();
        var (back, face) = (Girl.BackHair.Renderer, Girl.Face.Get<Graphic>());
        Graphic[] over = [Girl.MiddleHair.Renderer, Girl.FrontHair.Renderer];

        // Her back hair is out of sight behind her face. The tips of her locks are thin: a cell is looked at closely.
        bool Shows(Vec3 world) => Array.Exists(over, hair => hair.Covers(world)) || (back.Covers(world) && !face.Covers(world));
        var samples = Pieces.CellSamples(CutStep, across: 8);
        bool OnHair(Vec3 at) => Array.Exists(samples, sample => Shows(locks.ToWorld(at + sample)));

        var area = System.Numerics.Matrix3x2.Invert(locks.Matrix, out var toLocks)
            ? stage.Hair.Aggregate(default(Box), (all, hair) => all.With(hair.Bounds)).Through(toLocks)
            : default;
        var columns = Enumerable.Range(0, (int)MathF.Ceiling(area.Width / CutStep)).Select(i => area.Left + (CutStep * (i + 0.5f))).ToArray();
        float[][] sides = [[.. columns.Where(x => x < 0).Reverse()], [.. columns.Where(x => x >= 0)]];
        foreach (var side in sides)
        {
            (SceneObject Piece, Vec3 At)? above = null;
            var row = 0;
            for (var y = Math.Min(area.Top, CutTop) - (CutStep / 2); y > area.Bottom; y -= CutStep)
            {
                foreach (var x in row++ % 2 == 0 ? side : side.Reverse())
                {
                    var at = new Vec3(x, y);
                    if (!OnHair(at))
                        continue;
                    var (parent, from) = above ?? (locks, Vec3.Zero);
                    var piece = parent.AddChild($"lock{locks.Family().Count()}", at - from).Tagged(Tags.Mask2).AsTarget(Box.Sized(CutStep, CutStep));
                    piece.Add(Pieces.SoftMask(CutStep, on: false, cut));
                    above = (piece, at);
                }
            }
        }
        return locks;
    }
}
