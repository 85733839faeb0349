namespace Posy.Game.Scenes.HairStyling;

/// <summary>What both styling scenes are staged from: the room, the manager, and everything from the style list to the way out.</summary>
internal sealed partial class StylingRoom
{
    public const int OnTheHair = HairLayers.Order + 5;

    public static readonly Colour Margin = Colour.Hex(0xE2D6FB);

    /// <summary>The girl's origin in the world while she is styled.</summary>
    public static readonly Vec3 Seated = new(0, 0.28f);

    /// <summary>How much higher she sits until then.</summary>
    public static readonly Vec3 Raised = new(0, 0.14f);

    private const int CounterLayer = 70;

    /// <summary>A tool that bounces in comes and goes; once it has been in view this long it is there to stay.</summary>
    private const int BounceFrames = 15;

    private readonly SceneKit kit;
    private readonly HairLayers hair;
    private readonly Tray decorationList;
    private readonly bool fromBehind;

    /// <param name="head">What the decoration lies on.</param>
    public StylingRoom(SceneKit kit, SceneObject girl, SceneObject head, HairLayers hair, bool fromBehind)
    {
        (this.kit, this.hair, this.fromBehind) = (kit, hair, fromBehind);
        kit.Bank.CombSound = new(Sounds.Comb);
        kit.Bank.ShampoSound = new(Sounds.Suds);
        kit.Bank.rubSound = new(StylingSounds.Smoothing);
        kit.World.Draw(StylingArt.Room.In(Walls(fromBehind))["counter"]).OnLayer(CounterLayer);

        var sheet = StylingArt.Styles(fromBehind);
        var styles = sheet.All("style-");
        Sprite[] Dyed(int style) => [styles[style], .. StylingArt.Dyes.Select(dye => sheet.In(dye)[styles[style].Name])];

        StyleList = AddStyleList(styles);
        decorationList = AddDecorationList();
        var bottles = AddBottles();
        Manager = kit.Director.Add(new Level3Manager
        {
            others = new SceneObject[Level3Manager.Other.Count],
            CurrentGirl = girl,
            NormalHairs = hair.Normal,
            Layers = hair.Group,
            UpperLayer = hair.Upper,
            LowerLayer = hair.Lower,
            Maskparent = hair.Pieces,
            combTool = AddComb(),
            ClrBottles = bottles,
            BrushTool = bottles[0],
            ColorGrid = AddColours(),
            FirstStles = styles,
            StyleColor1 = Dyed(0),
            StyleColor2 = Dyed(1),
            StyleColor3 = Dyed(2),
            StyleColor4 = Dyed(3),
            StyleColor5 = Dyed(4),
            StyleColor6 = Dyed(5),
            StyleColor7 = Dyed(6),
            StyleColor8 = Dyed(7),
            StyleColor9 = Dyed(8),
            StyleColor10 = Dyed(9),
            StyleColor11 = Dyed(10),
            StyleColor12 = Dyed(11),
            StyleDonebtn = kit.Canvas.AddChild("Offer").AddRoundButton("done", AboveTheColours, () => Manager!.StyleDone(), "StyleDone").Hidden(),
            decoGrid = decorationList.Object,
            DecoImages = StylingArt.Decorations,
            DecoObect = head.AddChild("Decoration").OnLayer(OnTheHair).Add(new SpriteRenderer { Enabled = false }),
            hitEffect = Effects.Sparkle(kit.Canvas, "hitEffect").Object,
            Effects = [OverTheHead(Effects.Sparkle(head)), OverTheHead(Effects.Hearts(head))],
            fullScreenEffect = kit.FullScreenEffect,
            StatusSlider = kit.AddProgressBar(),
            CaptureSound = new(Sounds.Shutter),
            Blink = kit.AddFlash(),
            LevelComplete = AddLevelDone(),
        });
        Manager.others[Level3Manager.Other.Frizz] = hair.Frizz;
        kit.AddHome(Manager.Home);
        kit.AddCamera(Manager.CaptureScreenShot);

        var colourButton = kit.Canvas.AddPictureButton("Colours", StylingArt.Tools["drops"], "lilac", LeftOfTheTools, Manager.showColorGrid).Hidden();
        var finish = kit.AddNext(Manager.LevelDone2, SceneKit.AboveTheTray).Hidden();
        AddCues(colourButton, finish, Effects.Shine(head, "Gloss", new(0, 1.6f), 460, 460).OnLayer(Layers.SmallEffects));
        AddHints(finish);
    }

    public Level3Manager Manager { get; }
    public Tray StyleList { get; }

    public static SceneKit Open(bool fromBehind) => new(StylingArt.Room.In(Walls(fromBehind))["room"]);

    /// <summary>The styles are cut to fit round her neck and shoulders, so she breathes all in one piece.</summary>
    public static void Breathe(SceneObject figure) =>
        figure.Playing(new Clip(3.6f, loops: true).Move(figure, (0, Vec3.Zero), (1.8f, new(0, -0.04f)), (3.6f, Vec3.Zero)));

    /// <summary>Stands the shut vanity case on the counter, as a button, in a new <see cref="Level3Manager.Box"/>.</summary>
    public SceneObject AddCase(Action open)
    {
        Manager.Box = kit.Canvas.AddChild("Box");
        var shut = Manager.Box.AddImage(StylingArt.Tools["case"], Tray.BottomEdge).AsButton(open);
        kit.Guide.Tap(shut);
        return shut;
    }

    private static string Walls(bool fromBehind) => fromBehind ? "back" : "front";

    private static ParticleEffect OverTheHead(ParticleEffect effect)
    {
        effect.Object.LocalPosition = new(0, 3);
        return effect;
    }

    private SceneObject AddLevelDone()
    {
        const string Turn = "turn";
        var panel = kit.AddLevelDone(
            "LevelComplete", stars: 3,
            new("replay", () => Manager.Replay(Stage.SceneName)),
            new("plain-sky", fromBehind ? () => Manager.GoToFrontStyling() : () => Manager.GoToBackStyling(), Turn),
            new(Buttons.NextName, () => Manager.Next()));
        panel.Family().First(part => part.Name == Turn).WithPortrait(StylingArt.Styles(!fromBehind)[fromBehind ? "style-buns" : "style-bunches"], !fromBehind, size: 76);
        return panel;
    }

    private void AddCues(SceneObject colourButton, SceneObject finish, SceneObject gloss)
    {
        var cues = kit.Cues;
        cues.When(() => Manager.isStyling, () => SlideUp(StyleList.Object), after: 0.4f);
        cues.When(() => Manager.decoGrid.IsShown, () => SlideUp(Manager.decoGrid));
        cues.When(() => Manager.decoGrid.IsShown, StyleList.Object.Hide);
        cues.When(() => Manager.decoGrid.IsShown, finish.Show, after: 1);
        cues.When(() => Manager.LevelComplete.IsShown, () => Array.ForEach([finish, Manager.decoGrid], thing => thing.Hide()));
        cues.When(() => Manager.decoGrid.IsShown, gloss.Show);

        // The places that the colours are sent to before and after the styling are not quite off the stage.
        cues.When(() => Manager.isStyling, Manager.ColorGrid.Hide);
        cues.When(() => Manager.decoGrid.IsShown, Manager.ColorGrid.Hide);

        var halo = kit.World.Draw(KitArt.Interface["halo"], ToolsWait).OnLayer(Layers.Tools - 1).Hidden();
        var (combFrames, bottleFrames) = (0, 0);
        cues.Always(() =>
        {
            var (combIsOut, bottleIsOut) = (IsOut(Manager.combTool), IsOut(Manager.BrushTool));
            (combFrames, bottleFrames) = (combIsOut ? combFrames + 1 : 0, bottleIsOut ? bottleFrames + 1 : 0);
            halo.SetShown(Math.Max(combFrames, bottleFrames) > BounceFrames && !Pointer.IsHeld);

            // Calling the colours sends the comb away, but not a bottle; and styling must not end on half a hairdo.
            colourButton.SetShown(combFrames > BounceFrames && !bottleIsOut);
            Manager.StyleDonebtn.Parent!.SetShown(!hair.IsUnfinished && !combIsOut && !bottleIsOut);
        });
    }

    private void AddHints(SceneObject finish)
    {
        var guide = kit.Guide;
        foreach (var tool in Manager.ClrBottles.Prepend(Manager.combTool))
            guide.Rub(tool, hair.Pieces);

        // Once she has a colour the glove leads on, though the child may go on choosing.
        guide.Tap(Manager.StyleDonebtn, when: () => !Manager.FirstStles.Contains(hair.Lower.Sprite));
        guide.Tap(Manager.ColorGrid.Child(0));
        foreach (var tile in StyleList.Items.Children)
            guide.Tap(tile);
        guide.Tap(finish, when: () => Manager.DecoObect.Enabled);
        foreach (var tile in decorationList.Items.Children)
            guide.Tap(tile);
    }
}
