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

    /// <summary>Columns of pieces down her lengths; a cut takes the whole lock below it.</summary>
    private SceneObject AddLocks(MaskGroup cut)
    {
        var locks = Girl.Head.AddChild("ScessorMaskParent").OnLayer(SalonStage.OnTheHair).Hidden();
        var face = Girl.Face.Get<Graphic>();
        bool OnHair(Vec3 local) => !face.Covers(locks.ToWorld(local)) && stage.Hair.Any(hair => hair.Covers(locks.ToWorld(local)));
        for (var x = -2.6f; x <= 2.61f; x += CutStep)
        {
            SceneObject? above = null;
            for (var y = 1.8f; y > -4.2f; y -= CutStep)
            {
                var at = new Vec3(x, y);
                if (!OnHair(at))
                {
                    if (above is not null)
                        break;
                    continue;
                }
                var parent = above ?? locks;
                var piece = parent.AddChild($"lock{locks.Family().Count()}", above is null ? at : new Vec3(0, -CutStep)).Tagged(Tags.Mask2).AsTarget(Box.Sized(CutStep, CutStep));
                piece.Add(new SpriteMask(cut) { Area = Box.Sized(CutStep * 1.6f, CutStep * 1.6f), Enabled = false });
                above = piece;
            }
        }
        return locks;
    }
}
