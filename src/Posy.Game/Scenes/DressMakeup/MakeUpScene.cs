/*
 * Builds the make-up stage and wires it to a MakeUpManager, whose fields hold the open category,
 * the current tool and colour, and the lens. The constructor makes the girl, panels, applicators
 * and cells, hands them over in one initialiser, then registers cues and hints that read the
 * manager as play goes on. A category is an index into Kinds that also picks its panel, tool,
 * layer and cells, so these arrays must keep one order. Whether a category is being coloured or is
 * finished is not stored here but read from colliders and renderers.
 */
namespace Posy.Game.Scenes.DressMakeup;

/// <summary>Stages make-up: the girl at her mirror. This file puts it together; her face and the panels have their own.</summary>
public sealed partial class MakeUpScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.MakeUp, Orientation.Portrait, Colour.Hex(0xD5F4E9), () => _ = new MakeUpScene());

    /// <summary>
    /// InEachShade counts from shade0 to shade5 with this, so each sheet it reads needs all six
    /// groups, and CurrentColor, used as an index, must lie from 0 to 5.
    /// </summary>
    private const int Shades = 6;

    /// <summary>Lengthens the applicators' slide, so that they park well off the stage.</summary>
    private const float ReachScale = 1.3f;

    /// <summary>Where an applicator's tip waits: low enough to slide in under her chin without touching a cell.</summary>
    private static readonly Vec3 TipAtRest = new(2.2f, -1.5f);

    private static readonly Vec3 DonePlace = new(-288, -228);

    private readonly SceneKit kit = new(Boutique.Rooms["vanity"]);
    private readonly GirlFigure girl;
    private readonly MakeUpManager manager;

    private MakeUpScene()
    {
        kit.Bank.rubSound = new(DressMakeupSounds.Powder);
        girl = AddGirl();
        var shelf = kit.Canvas.AddChild("Panels", ShelfPlace);
        var categories = AddCategories();
        // The offset cancels out for a tool at ToolReady: TipAtRest - 1.3 * ToolReady + 1.3 *
        // ToolReady is TipAtRest, while the way from there to ToolParked grows by 1.3.
        var reach = kit.World.AddChild("Applicators", TipAtRest - (MakeUpManager.ToolReady * ReachScale)).Scaled(ReachScale).OnLayer(Layers.Tools);
        // One mask group per category goes both to its layer and to its cells and so ties the two
        // together; glitter has its own. The cells hang from the head, so that they move with her
        // face.
        var (cells, masks, glitterMasks) = (girl.Head.AddChild("Cells").OnLayer(Layers.Tools - 1), Array.ConvertAll(Kinds, _ => new MaskGroup()), new MaskGroup());

        // The LevelComplete buttons name manager before it is assigned. Their lambdas read the
        // field only on a click, after this statement has finished.
        manager = kit.Director.Add(new MakeUpManager
        {
            ToolGrid = categories.Object,
            sb = categories.Bar,
            DecoGrid = [.. Enumerable.Range(0, Kinds.Length).Select(category => AddPanel(shelf, category))],
            pos = shelf.AddChild("pos"),
            Tools = [.. Kinds.Select(kind => AddApplicator(reach, kind))],
            UpperLayers = [.. Kinds.Zip(masks, AddLayer)],
            MaskParents = [.. Kinds.Zip(masks, (kind, group) => AddCells(cells, kind.Name, kind.Cell, kind.Zones, group))],
            UpperLayerN2 = girl.Head.Draw(Art["glitter"]).OnLayer(TopLayer).Masked(Masking.Inside, glitterMasks),
            MaskParentN2 = AddGlitterCells(cells, glitterMasks),
            RoughDrawing = AddSketch(side: -1),
            RoughDrawing2 = AddSketch(side: 1),
            BlushOnSprites = InEachShade("blush"),
            EyeShadowSprites = InEachShade("shadow"),
            MascaraSprites = Art.All("mascara-"),
            StoneSprites = Art.All("stones-"),
            EyeBrowSprites = Art.All("brow-"),
            EyeLinerSprites = Art.All("liner-"),
            GlowLipsSprites = InEachShade("gloss"),
            DrawingSprites = Art.All("drawing-"),
            ClosedEye = girl.Head.Draw(girl.Art[ShutLashes], name: "ClosedEye").OnLayer(TopLayer).Hidden(),
            LensImage = AddEyesTarget(),
            lensImages = Art.All("lens-"),
            StatusSlider = kit.AddProgressBar(),
            ApplyEffect = Effects.Sparkle(kit.Canvas),
            hitefect = Effects.Rubbing(kit.Canvas),
            FullScreenEffect = kit.FullScreenEffect,
            CaptureSound = new(Sounds.Shutter),
            Blink = kit.AddFlash(),
            Girls = girl.Object,
            LevelComplete = Boutique.AddLevelDone(kit, new("replay", () => manager!.PreveLevel(SceneNames.MakeUp)), new(Buttons.NextName, () => manager!.Next())),
        });
        kit.AddHome(manager.home);
        kit.AddCamera(manager.CaptureScreenShot);
        var done = kit.Canvas.AddRoundButton("done", DonePlace, () =>
        {
            // Tools and cells go first, so that they are off the stage when the keepsake is taken
            // and the level ends.
            reach.Hide();
            cells.Hide();
            Boutique.TakeKeepsake(kit, manager.LevelComplete);
            manager.LevelDone2();
        }).Hidden();

        Boutique.KeepEyesOpenForPhotos(kit, girl);
        // One full-screen effect or a pair of lenses is enough to bring up the button; the hint to
        // tap it waits until every category's layer shows.
        kit.Cues.When(() => kit.FullScreenEffect.IsPlaying || manager.LensImage.Sprite is not null, done.Show);
        Boutique.Follow(girl.Object, ShowFace);
        foreach (var category in Enumerable.Range(0, Kinds.Length))
            DirectApplicator(category);
        AddHints(categories, done);
    }

    private static Sheet Art => Sheet.Load("dress-makeup/make-up");

    private static Sprite[] InEachShade(string id, string sheet = "make-up") =>
        [.. Enumerable.Range(0, Shades).Select(shade => Sheet.Load($"dress-makeup/{sheet}").In($"shade{shade}")[id])];

    private static SceneObject AddApplicator(SceneObject reach, Kind kind)
    {
        // 1 / 1.3 undoes the parent's scale, so the tool keeps its own size although its slide is
        // longer.
        var tool = reach.Draw(InEachShade(kind.Name, "applicators")[0], MakeUpManager.ToolParked, kind.Tool).Scaled(1 / ReachScale);
        tool.AsTool(new MakeUpDrag(), area: tool.Renderer.LocalBounds.Grown(0.1f));
        // The tip must be child 0 and the halo child 1, because IsColouring and DirectApplicator
        // find them by index. The tip starts unarmed, since its enabled collider counts as a
        // chosen colour.
        tool.AddTip(kind.Tip, kind.Tip == MakeUpDrag.BroadTip ? Box.Sized(0.7f, 0.6f) : Box.Sized(0.5f, 0.5f), new MakeUpDrag(), armed: false);
        tool.Draw(KitArt.Interface["halo"], tool.Renderer.LocalBounds.Centre).OnLayer(Layers.Tools - 1).Pulsing();
        return tool;
    }

    /// <summary>Whether a colour of that category has been chosen and waits to be rubbed on.</summary>
    private bool IsColouring(int category) => manager.GridNumber == category && manager.Tools[category].Child(0).Collider.Enabled
        && (manager.Tools[category].Get<ToolDrag>().IsHeld || manager.Tools[category].LocalPosition.IsNear(MakeUpManager.ToolReady));

    private bool IsKept(int category) => manager.UpperLayers[category].Child(0).Renderer.Enabled;

    private void DirectApplicator(int category)
    {
        var (tool, cells, dipped) = (manager.Tools[category], manager.MaskParents[category], InEachShade(Kinds[category].Name, "applicators"));
        var (drag, tip, halo) = (tool.Get<ToolDrag>(), tool.Child(0).Collider, tool.Child(1).Renderer);
        // A tool whose tip is switched off while in the player's hand stays there, and slides away
        // only once it is let go.
        kit.Cues.Whenever(() => !tip.Enabled && !drag.IsHeld, () => tool.SlideTo(MakeUpManager.ToolParked));
        kit.Cues.Always(() =>
        {
            // One that was caught as it slid away would stay, and paint for whatever category had been opened meanwhile.
            var isAtWork = tool.Collider.Pressable = IsColouring(category);
            halo.Enabled = isAtWork && !drag.IsHeld;
            // CurrentColor belongs to the current tool, so the others keep the shade they were
            // last dipped in.
            if (manager.CurrentTool == tool)
                tool.Renderer.Sprite = dipped[manager.CurrentColor];

            // A twinkle marks each spot that still wants rubbing.
            for (var i = 0; cells.IsShown && i < cells.ChildCount; i++)
                cells.Child(i).Renderer.Enabled = isAtWork && cells.Child(i).Collider.Enabled;
        });
    }

    private void AddHints(Tray categories, SceneObject done)
    {
        var guide = kit.Guide;
        foreach (var (category, panel) in manager.DecoGrid.Index())
        {
            guide.Rub(manager.Tools[category], manager.MaskParents[category], when: () => IsColouring(category));
            // Colours and category buttons are both hinted only until IsKept holds, so a finished
            // category drops out of the hints.
            foreach (var colour in panel.Child(0).Child("items").Children)
                guide.Tap(colour, when: () => manager.GridNumber == category && !IsKept(category));
        }

        // The lenses lie to the left of the lipsticks.
        var lips = manager.DecoGrid[MakeUpManager.Lipstick];
        foreach (var lens in lips.Child(0).Child(Lenses).Children)
            guide.Drag(lens, manager.LensImage.Object, when: () => manager.LensImage.Sprite is null);
        guide.Tap(lips.Child("arrows").Child("left"), when: () => manager.LensImage.Sprite is null);

        foreach (var (category, button) in categories.Items.Children.Index())
            guide.Tap(button, when: () => !IsKept(category));
        guide.Tap(done, when: () => Array.TrueForAll(manager.UpperLayers, static layer => layer.Child(0).Renderer.Enabled));
    }
}
