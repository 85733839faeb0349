/*
 * Registers one staging under three scene names and builds it in a constructor: first the hand,
 * the close-up and their controls, then the Level2Manager that receives them, and last the cues
 * and hints that read the manager. The views' parts are made by methods in the other parts of the
 * class, which share `kit`, `manager` and the control holders. At the end of play, the finish
 * button calls ShowOff, which clears the controls and adds a button that calls EndLevel.
 */
namespace Posy.Game.Scenes.NailDecoration;

/// <summary>Stages the manicure table. This file puts it together; the hand, the big finger, the grids and the cues have their own.</summary>
public sealed partial class NailScene
{
    /// <summary>One staging under three names, which the rules treat a little differently.</summary>
    public static IEnumerable<SceneDefinition> Definitions { get; } =
    [
        .. new[] { SceneNames.Nails, SceneNames.Level4, SceneNames.Level5 }
            .Select(name => new SceneDefinition(name, Orientation.Portrait, Palette.Blush, () => _ = new NailScene())),
    ];

    /// <summary>Where the button that leads on lies: at the right edge, above the tabs.</summary>
    private static readonly Vec3 OnwardPlace = new(290, -262);

    private readonly SceneKit kit = new(NailArt.Table["table"]);
    /// <summary>
    /// Null until the constructor has built each part that goes into it. Handlers made before then
    /// must read it when they run, not when they are made.
    /// </summary>
    private readonly Level2Manager manager;

    /// <summary>Every grid and button but home and the camera.</summary>
    private readonly SceneObject controls;

    /// <summary>
    /// AddTabs hangs the tabs on this, so it has to be set before the manager's parts are built.
    /// </summary>
    private readonly SceneObject handControls;
    /// <summary>
    /// Set after the manager, and read by AddHandHints, which therefore has to come later still.
    /// </summary>
    private readonly SceneObject finish;

    /// <summary>
    /// The new scene is discarded by the factory in Definitions; from then on it works through the
    /// cues and handlers registered here.
    /// </summary>
    private NailScene()
    {
        kit.Bank.failSound = new(Sounds.Shutter);
        controls = kit.Canvas.AddChild("Controls");
        handControls = controls.AddChild("HandControls");
        var fingerControls = controls.AddChild("FingerControls");
        // The big finger is added to the close-up and the tattoo to the hand, so these come first.
        // The one dummy serves both ornament grids.
        var (hand, closeUp, dummy) = (AddHand(), AddCloseUp(), AddDummy());
        var (finger, tattoo) = (AddBigFinger(closeUp), AddTattooPlace(hand));
        // The ornaments' holder takes HandGridIn off, so a grid resting at HandGridIn lies at the
        // tray's bottom edge. The styles' holder has no such shift.
        var (styles, ornaments) = (handControls.AddChild("Styles", Tray.BottomEdge), handControls.AddChild("Ornaments", Tray.BottomEdge - Level2Manager.HandGridIn));
        // The finger's layers numbered below Texture. Each must have a renderer of its own and
        // another on its first child, since the children become LowerLayers in the same order.
        SpriteRenderer[] coats = [.. finger.Children.Take(Category.Texture).Select(layer => layer.Renderer)];

        // The initialisers run from top to bottom, and all of them before `manager` is assigned,
        // so the handlers among them are lambdas that look it up on the click. Several parts are
        // found by child index, such as the tattoo's masks at child 0, so the order in which those
        // children are added matters. The numbered sprite sets run one ahead of their shape:
        // ColorSprites4 holds shape 3, and the set without a number holds shape 0.
        manager = kit.Director.Add(new Level2Manager
        {
            DecoratedHand = hand,
            lowerLayer2 = AddOwnNails(hand),
            DFingers = AddDecoratedFingers(hand),
            FingerButtons = AddFingerButtons(hand),
            braclet = AddBraceletPlace(hand),
            tatto = tattoo,
            TattoMaskParent = tattoo.Child(0),
            TattoTool = AddSponge(),
            dummySprite = dummy,
            NaiGrid = AddShapeGrid(styles),
            ToneGrid = AddToneGrid(styles),
            BracletGrid = AddOrnamentGrid(ornaments, Category.Bracelets, NailArt.Bracelets, dummy),
            TattoGrid = AddOrnamentGrid(ornaments, Category.Tattoos, NailArt.Tattoos, dummy),
            UpperGrid2 = AddTabs(),
            Donebutton = handControls.AddRoundButton("done", OnwardPlace, CloseStyles, "styles-done"),

            // The hand view's grids outlast the first dive; only the twinkles that greet the child go with it.
            Grid1Parent = Effects.Shine(hand, "Welcome", new(0, 3.2f), 560, 300).OnLayer(Layers.SmallEffects),
            FirtWorking = kit.World.AddChild("FirtWorking"),

            SecondWorking = closeUp,
            finger = finger.Renderer,
            UpperLayers = coats,
            LowerLayers = [.. coats.Select(coat => coat.Object.Child(0).Renderer)],
            MaskParent = finger.Child(0).Child(1),
            MaskingTool = AddSpray(closeUp),
            Grid2Parent = fingerControls,
            showButtons = AddGridBoard(fingerControls),
            DecoGrids = AddDecoGrids(fingerControls),
            ButtonsGridss = AddCategoryButtons(fingerControls),
            done2 = fingerControls.AddRoundButton("done", SceneKit.AboveTheTray, () => manager!.DecoDone(), "finger-done").Scaled(1.1f).PoppingIn().Hidden(),

            DefaultNailSprite = [NailArt.BareNails[0]],
            HandNailSprites = NailArt.BareNails,
            ColorSprites = NailArt.Items(Category.Colour, shape: 0),
            ColorSprites2 = NailArt.Items(Category.Colour, shape: 1),
            ColorSprites3 = NailArt.Items(Category.Colour, shape: 2),
            ColorSprites4 = NailArt.Items(Category.Colour, shape: 3),
            ColorSprites5 = NailArt.Items(Category.Colour, shape: 4),
            ColorSprites6 = NailArt.Items(Category.Colour, shape: 5),
            PatternSprites = NailArt.Items(Category.Pattern, shape: 0),
            PatternSprites2 = NailArt.Items(Category.Pattern, shape: 1),
            PatternSprites3 = NailArt.Items(Category.Pattern, shape: 2),
            PatternSprites4 = NailArt.Items(Category.Pattern, shape: 3),
            PatternSprites5 = NailArt.Items(Category.Pattern, shape: 4),
            PatternSprites6 = NailArt.Items(Category.Pattern, shape: 5),
            RainbowSprites = NailArt.Items(Category.Rainbow, shape: 0),
            RainbowSprites2 = NailArt.Items(Category.Rainbow, shape: 1),
            RainbowSprites3 = NailArt.Items(Category.Rainbow, shape: 2),
            RainbowSprites4 = NailArt.Items(Category.Rainbow, shape: 3),
            RainbowSprites5 = NailArt.Items(Category.Rainbow, shape: 4),
            RainbowSprites6 = NailArt.Items(Category.Rainbow, shape: 5),
            TextureSprites = [.. Enumerable.Range(0, NailArt.Shapes).Select(shape => NailArt.Items(Category.Texture, shape))],
            StonesSprites = NailArt.Items(Category.Stone),
            RingSprites = NailArt.Items(Category.Ring),
            BraceletSprite = NailArt.Bracelets,
            TattoSprite = NailArt.Tattoos,

            fullScreenEffect = kit.FullScreenEffect,
            ApplyEffect = Effects.Hearts(kit.World),
            Blink = kit.AddFlash(),
            LevelComplete = kit.AddLevelDone(
                "LevelComplete", stars: 3, new("replay", () => manager!.Replay(Stage.SceneName)), new(Buttons.NextName, () => manager!.LoadNextScene(SceneNames.Room))),
        });
        // Shares its place with the styles' done button, and starts hidden.
        finish = handControls.AddRoundButton(Buttons.NextName, OnwardPlace, ShowOff, "finish").PoppingIn().Hidden();
        kit.AddHome(manager.home);
        // By now the manager exists, so its method can be handed over directly, without a lambda.
        kit.AddCamera(manager.CaptureScreenShot);

        // Under its other names the scene's locks would leave buttons shut.
        if (Stage.SceneName == SceneNames.Nails)
            kit.AddItemLocks(manager.DecoGrids.Append(manager.BracletGrid).Append(manager.TattoGrid).Select(grid => ItemsOf(grid)[^1]));
        // Cues and hints come last because they need the finished manager; AddFingerHints, for
        // one, walks through its DecoGrids straight away.
        AddDiveCues();
        AddFingerCues();
        AddHandCues();
        AddFingerHints();
        AddHandHints();
    }

    /// <summary>Clears the table for a photo of the finished hand.</summary>
    private void ShowOff()
    {
        // The manager's part comes first, and then the controls go, the finish button that called
        // this among them.
        manager.showHandDeco();
        controls.Hide();
        Feedback.Celebrate(kit.FullScreenEffect);
        Effects.Shine(manager.DecoratedHand, "Shine", new(0, 0.8f), 600, 820).OnLayer(Layers.SmallEffects).Show();
        // This button hangs on the canvas and not on `controls`, which has just been hidden and
        // would hide it too. It goes away when the level-done panel shows.
        var next = kit.Canvas.AddRoundButton(Buttons.NextName, SceneKit.BottomRight, EndLevel, "level-done").PoppingIn(delay: 0.8f);
        kit.Cues.When(() => manager.LevelComplete.IsShown, next.Hide);
        kit.Guide.Tap(next);
    }

    /// <summary>
    /// Both moves take SlideSeconds with the same easing, so the hand rises and shrinks as one
    /// motion. The goals are fixed values, a local place of (0, 0.9) and a scale of 0.88, and not
    /// steps from where the hand is.
    /// </summary>
    private void EndLevel()
    {
        manager.LevelDone2();
        manager.DecoratedHand.MoveLocalTo(ClearOfThePanel, Handling.SlideSeconds, Ease.OutQuad);
        manager.DecoratedHand.ScaleTo(Vec3.All(ScaleAboveThePanel), Handling.SlideSeconds, Ease.OutQuad);
    }
}
