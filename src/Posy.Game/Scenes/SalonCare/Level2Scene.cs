namespace Posy.Game.Scenes.SalonCare;

/// <summary>
/// Stages the hair treatment on the salon's shared stage: after the wash come the dryer, oil and a massage, a face mask that
/// is rinsed off, a trim, the comb and the two machines, and then as much styling as she likes. The hair, the tools and the
/// styling have their own files.
/// </summary>
public sealed partial class Level2Scene
{
    private readonly SalonStage stage = new(MainTools);
    private readonly GirlFigure girl;
    private readonly Level1Manager manager;

    private Level2Scene()
    {
        (girl, manager) = (stage.Girl, stage.Manager);
        var hair = new Hair(this);
        stage.Hair.Clear();
        stage.Hair.AddRange([hair.Back, hair.Pictures[Level1Manager.TangledHair].Renderer]);

        // The treatment's tools lie in the second tool grid, which is open from the start.
        manager.ToolScroller = null;
        (manager.ToolGrid2, manager.Scroller2) = (stage.Tray.Object, stage.Tray.Bar);
        stage.BindArrowsToTheRules();
        foreach (var tool in new[] { manager.ShampoTool, manager.SpongeTool, manager.showerTool, manager.TowelTool })
            RestAtReleaseScale(tool);

        manager.RubbingEffect2 = Effects.Rubbing(Kit.Canvas, "RubbingEffect2");
        manager.scessorEffect = Effects.Burst(Kit.Canvas, "scessorEffect", Level2Art.Hair["ends"]);
        manager.FrontTable = Kit.World.Draw(Level2Art.Tools["table"], TableAt, "FrontTable").Scaled(TableScale).OnLayer(Layers.Tools - 2).Hidden();
        manager.DummyCollider = hair.Target;
        manager.DryerHair2 = hair.Blowing;
        manager.OilDropParent = hair.Oil;
        manager.DamagedHairs = hair.Damage;
        manager.RubText = Glove.Add(girl.Head, "RubText", new(0, 2.2f), Mime.Rub).Hidden();
        manager.RubbingHand = AddMassageHand();
        manager.FrontHairs = hair.Front;
        manager.others = hair.Pictures;
        manager.scessorMaskparent = hair.Ends;
        manager.ScessorMaskParent = hair.Lengths;
        manager.StyleMaskParent = hair.Paint;
        (manager.UpperLayer, manager.LowerLayer) = (hair.Upper, hair.Lower);
        manager.S2 = girl.Head.AddChild("S2").Hidden();
        manager.LevelUp = AddLevelUp();

        AddTools();
        StageStyling(hair);
        AddCues(hair);
        AddHints(hair);
    }

    public static SceneDefinition Definition { get; } = new(SceneNames.Level2, Orientation.Portrait, SalonStage.Margin, () => _ = new Level2Scene());

    private SceneKit Kit => stage.Kit;
}
