namespace Posy.Game.Scenes.SalonCare;

/// <summary>
/// Stages the hair treatment: washing, drying, oil and a massage, a face mask that is rinsed off, a trim, the comb
/// and the two machines, and then as much styling as she likes. The hair, the tools and the styling have their own files.
/// </summary>
public sealed partial class Level2Scene
{
    public static readonly Colour Margin = Colour.Hex(0xFFE3EE);

    /// <summary>Her origin in the world: her face is a little above the middle of the stage.</summary>
    private static readonly Vec3 Seated = new(0, 0.05f);

    private readonly SceneKit kit = new(KitArt.Backdrops["salon"]);
    private readonly GirlFigure girl;
    private readonly Level1Manager manager;

    private Level2Scene()
    {
        kit.Bank.ShampoSound = new(Sounds.Suds);
        kit.Bank.ShowerSound = new(Sounds.Shower);
        kit.Bank.DryerSound = new(Sounds.Dryer);
        kit.Bank.CombSound = new(Sounds.Comb);
        kit.Bank.MachineSound = new(Sounds.Machine);
        kit.Bank.SecssorSound = new(Sounds.Snip);
        kit.Bank.LiquadSound = new(Sounds.Pour);

        girl = AddGirl();
        var hair = new Hair(this);
        tools = new Tray(kit.Canvas, "ToolGrid2", Tray.BottomEdge, Axis.Horizontal, 712, count: MainTools, KitArt.Interface["tray-bottom"]);
        var wash = AddWash();
        manager = kit.Director.Add(new Level1Manager
        {
            Girls = [girl.Object],
            HappyLips = girl.HappyLips,
            NormalLips = girl.NormalLips,
            Effects = [OverHerHead(Effects.Sparkle(girl.Head)), OverHerHead(Effects.Hearts(girl.Head))],
            FullScreenEffect = kit.FullScreenEffect,
            HitEffect = Effects.Sparkle(kit.Canvas, "HitEffect"),
            RubbingEffect = Effects.Rubbing(kit.Canvas, "RubbingEffect"),
            RubbingEffect2 = Effects.Rubbing(kit.Canvas, "RubbingEffect2"),
            scessorEffect = Effects.Burst(kit.Canvas, "scessorEffect", Level2Art.Hair["ends"]),
            StatusSlider = kit.AddProgressBar(),
            CaptureSound = new(Sounds.Shutter),
            Blink = kit.AddFlash(),

            ShampoTool = wash.Shampoo,
            SpongeTool = wash.Sponge,
            showerTool = wash.Shower,
            TowelTool = wash.Towel,
            ShamoDropParent = wash.ShampooDrops,
            spongeDropParent = wash.Foam,
            waterDropParent = wash.WaterDrops,

            ToolGrid2 = tools.Object,
            Scroller2 = tools.Bar,
            sb = tools.Bar,
            FrontTable = kit.World.Draw(Level2Art.Tools["table"], TableAt, "FrontTable").Scaled(TableScale).OnLayer(Layers.Tools - 2).Hidden(),

            Masklayer = hair.Mask,
            DummyCollider = hair.Target,
            DryerHair2 = hair.Blowing,
            OilDropParent = hair.Oil,
            DamagedHairs = hair.Damage,
            RubText = Glove.Add(girl.Head, "RubText", new(0, 2.2f), Mime.Rub).Hidden(),
            RubbingHand = AddMassageHand(),
            FrontHairs = hair.Front,
            others = hair.Pictures,
            scessorMaskparent = hair.Ends,
            ScessorMaskParent = hair.Lengths,
            StyleMaskParent = hair.Paint,
            UpperLayer = hair.Upper,
            LowerLayer = hair.Lower,
            S2 = girl.Head.AddChild("S2").Hidden(),
            LevelUp = AddLevelUp(),
        });
        AddTools();
        StageStyling(hair);

        kit.AddHome(manager.home);
        kit.AddCamera(manager.CaptureScreenShot);
        AddCues(hair);
        AddHints(hair, wash);
    }

    public static SceneDefinition Definition { get; } = new(SceneNames.Level2, Orientation.Portrait, Margin, () => _ = new Level2Scene());

    private static ParticleEffect OverHerHead(ParticleEffect effect)
    {
        effect.Object.LocalPosition = new(0, 3.2f);
        return effect;
    }

    private GirlFigure AddGirl()
    {
        kit.World.Draw(KitArt.Backdrops["salon-chair"]);
        var figure = new GirlFigure(kit.World, Seated);

        // Her own hair gives way to the treatment's, which changes at every step.
        foreach (var part in new[] { figure.FrontHair, figure.MiddleHair, figure.BackHair })
            part.Hide();
        figure.Dress.Renderer.Sprite = figure.Art["cape"];
        return figure;
    }
}
