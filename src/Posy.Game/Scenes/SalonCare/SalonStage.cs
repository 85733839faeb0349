namespace Posy.Game.Scenes.SalonCare;

/// <summary>
/// What the four salon scenes are staged from: the room, the chosen girl in the chair, the tray with the wash tools,
/// the corner buttons, the sound bank and the manager with the fields that every scene fills. A scene adds its own tools
/// to the tray and fills the manager's other fields. The wash has its own file.
/// </summary>
public sealed partial class SalonStage
{
    public static readonly Colour Margin = Colour.Hex(0xFFD6E5);

    /// <summary>Above her front hair: what is put on her hair or face.</summary>
    public const int OnTheHair = GirlFigure.FrontHairLayer + 4;

    /// <summary>How wide a tool is in its tray place, in stage pixels.</summary>
    public const float ToolSize = 118;

    private const float TrayLength = 712;

    public SalonStage(int trayPlaces)
    {
        Kit = new(KitArt.Backdrops["salon"]);
        FillBank(Kit.Bank);
        Kit.World.Draw(KitArt.Backdrops["salon-chair"]);
        Girl = AddGirl();
        Hair = [Girl.BackHair.Renderer, Girl.MiddleHair.Renderer, Girl.FrontHair.Renderer];
        Cape = Girl.Figure.Draw(Girl.Art["cape"], name: "Cape").OnLayer(GirlFigure.BodyLayer + 1);

        Box1 = Kit.Canvas.AddChild("Box1");
        ToolBox = Box1.AddChild("ToolBox", Tray.BottomEdge);
        Tray = new(ToolBox, "Tools", Vec3.Zero, Axis.Horizontal, TrayLength, trayPlaces, KitArt.Interface["tray-bottom"]);

        var (shampoo, sponge, shower, towel) = (AddShampoo(), AddSponge(), AddShower(), AddTowel());
        var foam = AddPieces("Foam", Tags.SpongeDrops, KitArt.Effects.All("foam-"), spacing: 0.9f, Girl.BackHair, Girl.FrontHair).Hidden();
        Manager = Kit.Director.Add(new Level1Manager
        {
            Girls = [Girl.Object],
            HappyLips = Girl.HappyLips,
            NormalLips = Girl.NormalLips,
            Effects = [OverTheHead(Effects.Sparkle(Girl.Head)), OverTheHead(Effects.Hearts(Girl.Head))],
            FullScreenEffect = Kit.FullScreenEffect,
            HitEffect = Effects.Sparkle(Kit.Canvas, "HitEffect"),
            RubbingEffect = Effects.Bubbles(Kit.World, "RubbingEffect"),
            StatusSlider = Kit.AddProgressBar(),
            CaptureSound = new(Sounds.Shutter),
            Blink = Kit.AddFlash(),
            ShampoTool = shampoo,
            SpongeTool = sponge,
            showerTool = shower,
            TowelTool = towel,
            ShamoDropParent = AddPieces("ShampooDrops", Tags.ShampoDrops, [SalonArt.Wash["shampoo-drop"], SalonArt.Wash["shampoo-swirl"]], spacing: 0.8f, Girl.FrontHair),
            spongeDropParent = foam,
            waterDropParent = AddPieces("WaterDrops", Tags.WaterDrops, KitArt.Effects.All("water-"), spacing: 0.95f, Girl.BackHair, Girl.FrontHair).Hidden(),
            Masklayer = AddMaskLayer(),
            sb = Tray.Bar,
            ToolScroller = Tray.View,
            ToolSlider = Tray.Bar,
            ToolScrollerParent = ToolBox,
        });
        Home = Kit.AddHome(Manager.home);
        Kit.AddCamera(Manager.CaptureScreenShot);
        DirectWash();
    }

    public SceneKit Kit { get; }
    public Level1Manager Manager { get; }
    public GirlFigure Girl { get; }

    /// <summary>Over her dress while she is cared for.</summary>
    public SceneObject Cape { get; }

    /// <summary>The pictures of her hair that the wash changes; a scene may add its own.</summary>
    public List<SpriteRenderer> Hair { get; }

    /// <summary>Holds <see cref="ToolBox"/>, and whatever else a scene puts away with the first box.</summary>
    public SceneObject Box1 { get; }

    /// <summary>Holds the tray, so that a scene can open it like a box.</summary>
    public SceneObject ToolBox { get; }

    public Tray Tray { get; }
    public SceneObject Home { get; }

    /// <summary>Adds a tool to a tray, in a holder of its own, resting at the place that the rules send it home to.</summary>
    public static SceneObject AddTool(Tray tray, int place, string name, Sprite picture, ToolDrag drag, string holder = "holder", bool armed = false, float size = ToolSize)
    {
        var rest = Slots.Of(name, holder);
        var tool = tray.AddHolder(place, holder, rest).AddImage(picture, rest, name).Tagged(Tags.Tool).Fitted(size).AsTool(drag, armed);
        return tray.Seat(place, tool);
    }

    /// <summary>Adds a tool to the first tray.</summary>
    public SceneObject AddTool(int place, string name, Sprite picture, ToolDrag drag, string holder = "holder", bool armed = false) =>
        AddTool(Tray, place, name, picture, drag, holder, armed);

    /// <summary>Lets the tray's arrows move the bar through the rules' own buttons, which move it by a sliver a press; so a press takes enough of them for two tools.</summary>
    public void BindArrowsToTheRules()
    {
        var steps = (int)MathF.Ceiling(2 * Tray.Pitch / Tray.View.Travel / 0.02f);
        Action Repeated(Action step) => () =>
        {
            for (var i = 0; i < steps; i++)
                step();
        };
        Tray.BindArrows(Repeated(Manager.right), Repeated(Manager.left), barIndex: 2);
    }

    private static ParticleEffect OverTheHead(ParticleEffect effect)
    {
        effect.Object.LocalPosition = new(0, 3.2f);
        return effect;
    }

    private static void FillBank(SoundsManagerr bank)
    {
        bank.ShampoSound = new(SalonSounds.Squeeze);
        bank.ShowerSound = new(Sounds.Shower);
        bank.DryerSound = new(Sounds.Dryer);
        bank.SteamerSound = new(Sounds.Steam);
        bank.SecssorSound = new(Sounds.Snip);
        bank.CombSound = new(Sounds.Comb);
        bank.LiquadSound = new(SalonSounds.Dab);
        bank.MachineSound = new(Sounds.Machine);
        bank.failSound = new(Sounds.Swish);
    }

    private GirlFigure AddGirl()
    {
        var girl = new GirlFigure(Kit.World);
        girl.Earrings.Hide();
        return girl;
    }
}
