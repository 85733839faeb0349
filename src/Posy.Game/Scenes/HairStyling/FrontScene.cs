/*
 * Builds the salon as seen from the front and wires it to the Level3Manager that runs the play.
 * The constructor seats the girl, opens the room, fills the manager's fields and then calls the
 * staging methods, which register the tools the manager looks up later. Contacts drive the steps
 * through the manager in a fixed order: shine, tangles, scissors, dryer, then irons. Cues
 * registered here watch colliders, the slider and the layers, and add what the manager leaves out,
 * such as fading the wetness.
 */
using Other = Posy.Game.Scenes.HairStyling.Level3Manager.Other;

namespace Posy.Game.Scenes.HairStyling;

/// <summary>Stages the styling from the front, which begins with the care of her hair. The tools and what lies on the hair have their own files.</summary>
public sealed partial class FrontScene
{
    /// <summary>
    /// The new scene is not kept here: the constructor does all the work, and the cues it registers
    /// hold on to the instance through their lambdas.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.Level3, Orientation.Portrait, StylingRoom.Margin, () => _ = new FrontScene());

    private readonly SceneKit kit = StylingRoom.Open(fromBehind: false);
    private readonly GirlFigure girl;
    private readonly Level3Manager manager;
    private readonly Tray tray;

    private FrontScene()
    {
        // shineCol plays failSound while the shine is held over the hair, so in this scene that
        // slot has to carry the spray.
        kit.Bank.failSound = new(StylingSounds.ShineSpray);
        kit.Bank.SecssorSound = new(Sounds.Snip);
        kit.Bank.DryerSound = new(Sounds.Dryer);

        kit.World.Draw(KitArt.Backdrops["salon-chair"]);
        girl = AddGirl();

        // Her hair is drawn with the tilt of her head in it, since upright layers are much cheaper to mask.
        var care = StylingArt.Care;
        var room = new StylingRoom(kit, girl.Object, girl.Head, new(girl.Figure, care["long"], kit.Cues), fromBehind: false);
        // These pictures are read later: the last cut puts on the trimmed hair, and taking up an
        // iron puts the straight, curly or wavy look on the upper layer.
        manager = room.Manager;
        (manager.StraigtHair2, manager.StraigtHair, manager.CurlHair, manager.CurlHair3) = (care["trimmed"], care["straight"], care["curly"], care["wavy"]);

        room.AddCase(manager.showGrid);
        manager.lid1 = AddLid();
        manager.lidHand = Glove.Add(manager.Box, "lidHand", Tray.BottomEdge);
        tray = new(manager.Box, "Tools", Tray.BottomEdge, Axis.Horizontal, StylingRoom.TrayLength, count: 8, StylingArt.Tools["open-case"], StylingRoom.Pitch);
        (manager.GridParent, manager.ToolGrid, manager.sb) = (tray.Object, tray.View, tray.Bar);
        manager.styleButtons = [AddStyleButton()];

        // The shiner and the dryer are both held over the head as a whole, so their hints share
        // this one target.
        var wholeHead = AddWholeHead();
        StageShine(wholeHead);
        StageTangles();
        StageCutting();
        StageDrying(wholeHead);
        StageIrons();
        kit.Guide.Tap(manager.styleButtons[0]);
        kit.Cues.Always(Smile);

        // The tools have been measured; now the case can be shut.
        tray.Object.LocalScale = new(1, 0, 1);
    }

    /// <summary>
    /// StartDryer shows the layers only when the drying is complete, so their visibility doubles as
    /// the flag. Hiding them for another purpose would bring the wetness back and take the style
    /// button away.
    /// </summary>
    private bool IsDry => manager.Layers.IsShown;

    private GirlFigure AddGirl()
    {
        // The seat subtracts GirlInFront and the figure adds it again, so she begins at Seated
        // plus Raised. When showStyleGrid moves her to the local position GirlInFront, only the
        // Raised part is taken away.
        var figure = new GirlFigure(kit.World.AddChild("Seat", StylingRoom.Seated - Level3Manager.GirlInFront), Level3Manager.GirlInFront + StylingRoom.Raised);
        foreach (var part in new[] { figure.FrontHair, figure.MiddleHair, figure.BackHair, figure.Earrings })
            part.Hide();
        figure.Dress.Renderer.Sprite = figure.Art["cape"];
        figure.Object.Disable<Animator>();
        StylingRoom.Breathe(figure.Figure);
        return figure;
    }

    private SceneObject AddLid()
    {
        var lid = manager.Box.AddImage(StylingArt.Tools["lid"], Tray.BottomEdge).OnLayer(Layers.Interface + 1).Hidden();
        // The lid is fully visible at 0.15 seconds and gone at 0.45, just as its move and its turn
        // end, so it vanishes in flight and needs no resting place.
        return lid.Playing(new Clip(0.45f).Move(lid, (0.45f, Tray.BottomEdge + new Vec3(60, 220))).Turn(lid, (0.45f, -14)).Fade(lid.Image, (0.15f, 1), (0.45f, 0)));
    }

    /// <summary>It waits until the hair is dry, since the cuts would count towards a painting before that.</summary>
    private SceneObject AddStyleButton()
    {
        var button = kit.Canvas.AddRoundButton("plain-mint", SceneKit.AboveTheTray, manager.showStyleGrid, "ShowStyles")
            .WithPortrait(StylingArt.Styles(fromBehind: false)["style-buns"], fromBehind: false, size: 72).Scaled(1.15f).PoppingIn().Hidden();
        // ScessorCollider turns this on for the buttons in styleButtons at the last cut.
        button.Image.BlocksPresses = false;
        // Once showStyleGrid sets isStyling the button goes away, though the hair is still dry.
        kit.Cues.Always(() => button.SetShown(IsDry && !manager.isStyling));
        return button;
    }

    private void Smile()
    {
        // The sounds act as timers: she smiles for as long as one plays and goes back to her
        // normal lips after it, unless the decorations or the level's end are on show.
        var isPleased = kit.Bank.CompletionSound.IsPlaying || kit.Bank.ApplySound.IsPlaying || manager.decoGrid.IsShown || manager.LevelComplete.IsShown;
        girl.Mouth.Renderer.Sprite = isPleased ? girl.HappyLips : girl.NormalLips;
    }

    private void StageShine(SceneObject wholeHead)
    {
        var (shiner, remover, mousse) = (AddShiner(), AddRemover(), AddMousse());
        manager.shiningHand = Glove.Add(girl.Head, "shiningHand", Crown, Mime.Rub).Hidden();
        // The slider measures the shine only while the shiner can still be used. Later steps reuse
        // it, so the amount is then held at 1; otherwise the mousse would shrink as the slider
        // starts over.
        kit.Cues.Always(() => ShowShine(mousse, shiner.Collider.Enabled ? manager.StatusSlider.Value : 1));
        // The same moment frees the detangler in shineCol, so the child can go on to the tangles
        // without wiping first.
        kit.Cues.When(() => !shiner.Collider.Enabled, remover.Unlock<ScaleHelper2>);

        // Wiping has no end of its own, and a child may skip it: the dryer then blows the mousse away.
        kit.Cues.When(() => IsDry || IsWiped(mousse), () => PutDown(remover));
        kit.Cues.When(() => IsDry, mousse.Hide);
        kit.Guide.Rub(shiner, wholeHead);
        kit.Guide.Rub(remover, mousse);
    }

    /// <summary>
    /// shineCol finds the detangler under this key when the shine is full, so it has to be
    /// registered even though nothing else here reads it.
    /// </summary>
    private void StageTangles() => kit.Guide.Rub(manager.others[Other.Detangler] = AddDetangler(), AddTangles());

    private void StageCutting()
    {
        var scissors = manager.others[Other.Scissors] = AddScissors();
        // The last cut swaps the picture on this object for the trimmed one, so the key must lead
        // to the hair she came in with and not to a painted layer.
        manager.others[Other.Hair] = manager.NormalHairs;
        // It stays hidden until combCol has counted the last tangle, and the last cut hides it
        // again.
        manager.others[Other.CutLine] = girl.Head.Draw(StylingArt.Tools["cut-line"], CutHeight).OnLayer(StylingRoom.OnTheHair).Hidden();
        manager.scessorMaskParent = AddEnds();
        manager.ScessorHand = Glove.Add(girl.Head, "ScessorHand", CutHeight with { X = -1.7f }, Mime.Rub).Hidden();

        // The last cut stops only the blades.
        kit.Cues.When(() => !scissors.Child(0).Collider.Enabled, () =>
        {
            // The manager was handed child 0, the blades, and laid those down; the holder around
            // them has to be retired here, or it could still be dragged.
            scissors.Retire();
            scissors.SlideTo(Vec3.Zero);
        });
        kit.Guide.Rub(scissors, manager.scessorMaskParent);
    }

    private void StageDrying(SceneObject wholeHead)
    {
        // One object under two names: ScessorCollider unlocks it through the table, and StartDryer
        // puts it away through DryerTool.
        var dryer = manager.others[Other.Dryer] = manager.DryerTool = AddDryer();
        var wetness = manager.others[Other.Wetness] = AddWetness();
        manager.DryerHairs = Effects.Steam(girl.Head, "DryerHairs", Crown, width: 760).Scaled(0.5f).OnLayer(StylingRoom.OnTheHair);
        kit.Cues.When(() => dryer.Collider.Enabled, ShowLastTools, after: 0.6f);
        // The wetness fades as the slider fills: at 0.25 it has an alpha of 0.75. Once dry it is
        // fixed at 0, because painting moves the same slider from the start again.
        kit.Cues.Always(() => wetness.Get<CanvasGroup>().Alpha = IsDry ? 0 : 1 - manager.StatusSlider.Value);
        kit.Guide.Rub(dryer, wholeHead);
    }

    private void StageIrons()
    {
        var curler = manager.CurlerTool = AddCurler();
        var straightener = manager.others[Other.Straightener] = AddIron(6, Level3Manager.StraightenerHolder, Level3Drag.Straightener, "straightener");
        var crimper = manager.others[Other.Crimper] = AddIron(7, Level3Manager.CrimperHolder, Level3Drag.Crimper, "crimper");

        // A press shows the straightener's tip, but nothing shows the crimper's.
        straightener.Child(0).Hide();
        // The last cut already arms both irons, but they stay frozen until the dryer is done, so
        // wet hair cannot be styled.
        kit.Cues.When(() => IsDry, () => Array.ForEach([straightener, crimper], iron => iron.Unfreeze()));
        // The curler's collider is also off before StartDryer unlocks it. Only together with IsDry
        // does it mean that the curler has been used.
        kit.Cues.When(() => IsDry && !curler.Collider.Enabled, ShowLastTools);
        // After the style grid opens, the comb and the bottles paint these same pieces, so hints
        // for the irons would mislead.
        foreach (var iron in new[] { curler, straightener, crimper })
            kit.Guide.Rub(iron, manager.Maskparent, when: () => !manager.isStyling);
    }
}
