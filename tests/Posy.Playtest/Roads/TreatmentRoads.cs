/*
 * Plays the hair treatment from the wash to the level-up panel and, on most roads, on through the
 * styling tray. Treat does the whole treatment by way of ToTheMask and MaskAndRinse, and each step
 * relies on what the one before has left. Tapping MoreStyling then opens the styling, where Paint
 * and PutOn compare her look before and after a tool, and Finish brings the panel back. Reach
 * scrolls the tray for them, and many checks read the state of the static Level1Manager directly.
 */
using Posy.Game.Scenes.SalonCare;

namespace Posy.Playtest.Roads;

/// <summary>The hair treatment: the salon's wash, then care, a mask, a trim, the machines and the styling that the level-up panel offers.</summary>
public static class TreatmentRoads
{
    /// <summary>
    /// Tools are numbered from zero, so the six sprays are 0 to 5. A count smaller than what the
    /// tray holds would leave tools untried without any road failing.
    /// </summary>
    private const int Curlers = 3, Sprays = 6, Bands = 4, Glasses = 4;

    public static IEnumerable<Road> All =>
    [
        Treatment("every step", girl: 0, child =>
        {
            Treat(child, trimFreely: true);
            child.Tap("MoreStyling");
            child.WaitForHint();
            child.Shot("styling");
            Paint(child, "0/curlerTool", "waving");
            Paint(child, "2/sprayTool", "spraying");
            child.Expect(Manager.isSprayDone, "The waves are coloured.");
            Paint(child, Names.Straightener, "straightening");
            // Index 2 belongs to the spray used above, "2/sprayTool"; change one and the other
            // must follow.
            child.Expect(Manager.LowerLayer.Sprite == Manager.ColorImages[2], "Straightened, she keeps her colour.");
            PutOn(child, "band-1/bandTool", Names.Band);
            PutOn(child, "glasses-2/glassTool", Names.Glasses);
            child.Shot("styled");
            SalonRoads.TakePhoto(child);
            Finish(child);
            child.LeaveBy(Buttons.NextName, SceneNames.Level3);
        }),
        Treatment("a dark-skinned girl tries every style", girl: 5, child =>
        {
            Treat(child, trimFreely: false);
            child.Tap("MoreStyling");
            Browse(child);
            // Each tool in these loops must give a look unlike the one before it, because Paint
            // rubs on until the sprites differ.
            for (var curler = 0; curler < Curlers; curler++)
                Paint(child, $"{curler}/curlerTool", $"curler-{curler}");
            for (var spray = 0; spray < Sprays; spray++)
                Paint(child, $"{spray}/sprayTool", $"spray-{spray}");
            Paint(child, Names.Straightener, "straight-again");
            for (var band = 0; band < Bands; band++)
                PutOn(child, $"band-{band}/bandTool", Names.Band, $"band-{band}");
            for (var glasses = 0; glasses < Glasses; glasses++)
                PutOn(child, $"glasses-{glasses}/glassTool", Names.Glasses, $"glasses-{glasses}");
            Finish(child);
            child.LeaveBy("replay", SceneNames.Level2);
        }),
        Treatment("sprays before any look", girl: 1, child =>
        {
            Treat(child, trimFreely: false);
            child.Tap("MoreStyling");
            child.WaitForHint();
            for (var spray = Sprays - 1; spray >= 0; spray--)
                SprayTooSoon(child, $"{spray}/sprayTool", spray);
            Paint(child, "1/curlerTool", "curled-first");
            // A spray outside the tray's window is excused; those within it must be pressable.
            child.Expect(Enumerable.Range(0, Sprays).All(spray => child.CanPress($"{spray}/sprayTool") || IsBeyondTheTray(child, $"{spray}/sprayTool")), "After a look every spray, the locked one too, is ready.");
            Paint(child, $"{Sprays - 1}/sprayTool", "last-spray");
            child.Expect(Manager.isSprayDone && Manager.sprayNumber == Sprays - 1, "The last spray has coloured her curls.");
            child.Expect(WearsWholeHair(), "Her coloured hair is whole.");
            SalonRoads.TakePhoto(child);
            Finish(child);
            child.LeaveBy(Buttons.NextName, SceneNames.Level3);
        }),
        Treatment("straight on to styling", girl: 2, child =>
        {
            foreach (var arrow in new[] { "right", "left" })
                child.Tap($"Tools/{arrow}");
            Treat(child, trimFreely: false);
            // Leaves from the panel that Treat ended on, so no styling and no Finish come between.
            child.LeaveBy(Buttons.NextName, SceneNames.Level3);
        }),
        Exits.Leaving(SceneNames.Level2, Buttons.HomeName, SceneNames.LevelChoice),
    ];

    private static Level1Manager Manager => Level1Manager.instance;

    /// <summary>How many pieces of her locks the rubber has taken away.</summary>
    private static int Erased() => Manager.ScessorMaskParent.Children.Count(piece => piece.Mask.Enabled);

    /// <summary>The wash, the dryer, the oil and the massage, up to the face mask.</summary>
    public static void ToTheMask(Child child)
    {
        SalonRoads.Wash(child);
        Use(child, Names.Dryer, "FrontHairs", "drying");
        child.WaitForHint();
        child.Expect(child.CanPress(Names.OilBottle) && child.Sees("frizz"), "The oil is ready for the frizzy tufts.");
        Use(child, Names.OilBottle, "FrontHairs", "oiling");
        child.Expect(!child.Sees("frizz") && child.Sees("RubText"), "The oil has smoothed the tufts, and wants rubbing in.");
        Use(child, Names.MassageHand, "FrontHairs", "massage");
        child.Wait(0.6f);
        child.Expect(!child.Sees("OilDropParent") && child.CanPress(Names.MaskTool), "The oil is rubbed in, and the mask is in view.");
    }

    /// <summary>The mask, washed off by the shower and dried by the towel.</summary>
    public static void MaskAndRinse(Child child)
    {
        Use(child, Names.MaskTool, "face", "mask");
        child.Expect(child.Sees("Masklayer") && child.Sees("rinse"), "The mask is on, and the shower sparkles to wash it off.");
        child.WaitForHint();
        child.Shot("masked");
        Use(child, Names.Shower, "head", "rinsing");
        child.Expect(!child.Sees("Masklayer"), "The mask is washed off.");
        // Has to come between the shower and the towel, before the towel gets to work on the
        // drops.
        SalonRoads.EveryDropIsInSight(child);
        Use(child, Names.Towel, "head", "drying-again");
        child.Wait(2.5f);
        child.Expect(child.CanPress(Names.Scissors) && child.Sees("FrontTable"), "The second round begins with the scissors.");
    }

    /// <summary>Everything up to the level-up panel.</summary>
    public static void Treat(Child child, bool trimFreely)
    {
        ToTheMask(child);
        MaskAndRinse(child);
        Use(child, Names.Scissors, "SplitEnds", "trimming");
        child.Wait(1);
        child.Expect(!child.Sees("SplitEnds") && child.CanPress(Names.Comb) && child.Sees("TangledHair"), "Her ends are trimmed, and the comb waits for the child.");
        if (trimFreely)
        {
            // These two drags end by the count of erased pieces, not when the tool is spent: at
            // least seven must go, and then every one must be back before the comb is used.
            child.Drag(Names.Eraser).Over("TangledHair").Shot("shortening", afterSeconds: 3).Until(() => Erased() > 6);
            child.Shot("shortened");
            child.Drag(Names.Grower).Over("TangledHair").Shot("growing", afterSeconds: 3).Until(() => Erased() == 0);
            child.Shot("grown");
        }
        Use(child, Names.Comb, "FrontHairs", "combing");
        child.Expect(!child.Sees("TangledHair") && child.CanPress(Names.CurlingMachine), "She is combed smooth, and the curling machine is in view.");
        Use(child, Names.CurlingMachine, "FrontHairs", "curling-machine");
        Use(child, Names.StraighteningMachine, "FrontHairs", "straightening-machine");
        child.WaitToSee("LevelUp");
        child.WaitForHint();
        child.Shot("level-up");
    }

    private static Road Treatment(string name, int girl, Action<Child> walk) =>
        new(SceneNames.Level2, name, walk, (PreferenceKeys.CurrentGirl, girl)) { AfterMonkey = child => child.WaitForHint() };

    /// <summary>
    /// Serves the treatment tools, which are rubbed until they are spent; styling tools go through
    /// Paint, which watches her look instead.
    /// </summary>
    private static void Use(Child child, string tool, string over, string shot)
    {
        child.WaitForHint();
        Reach(child, tool);
        child.Drag(tool).Over(over).Shot(shot, afterSeconds: 1.5f).UntilSpent();
    }

    /// <summary>Rubs a styling tool over her until she wears what it paints.</summary>
    private static void Paint(Child child, string tool, string shot)
    {
        // Taken before the tool is lifted, as the drag below ends by comparing with it. Before any
        // look this is a pair of nulls, so the first look counts as a change too.
        var before = Worn(child);
        child.WaitForHint();
        Reach(child, tool);
        // The second condition matters: if the lower layer is hidden while she wears a look, Worn
        // falls back to nulls and already differs from before, though no new look is on her.
        child.Drag(tool).Over("head").Shot(shot, afterSeconds: 2).Until(() => Worn(child) != before && child.Sees("LowerLayer"));
        child.Wait(1.2f);
        child.Expect(!child.Sees("FrontHairs") && !child.Sees("Progress"), "She wears the new look, and only that.");
        child.Expect(LiesWherePainted(Manager.LowerLayer, Manager.UpperLayer), "Her hair stays where it was painted.");
    }

    private static void PutOn(Child child, string tool, string target, string? shot = null)
    {
        // The target must exist even while nothing is worn, since its sprite is read first.
        // Putting on the same thing twice running would fail the check below, as the sprite would
        // not change.
        var before = child.Find(target).Renderer.Sprite;
        Reach(child, tool);
        child.Drag(tool).Onto(target);
        child.Wait(0.5f);
        child.Expect(child.Sees(target) && child.Find(target).Renderer.Sprite != before, $"She wears the new {target}.");
        if (shot is not null)
            child.Shot(shot);
    }

    /// <summary>Whether each part of the look she wears is drawn where the look being painted is.</summary>
    private static bool LiesWherePainted(SpriteRenderer worn, SpriteRenderer painted) => Enumerable.Range(0, Level1Manager.LookParts).All(part =>
    {
        // Each offset is turned into world space by its own object, so the two layers may hang in
        // different places and still match, within 0.01.
        var (wornPart, paintedPart) = (Part(worn, part), Part(painted, part));
        return (wornPart.Object.ToWorld(wornPart.Offset) - paintedPart.Object.ToWorld(paintedPart.Offset)).Length < 0.01f;
    });

    /// <summary>
    /// Part 0 is the layer itself and the rest are its children, so part 1 is child 0.
    /// </summary>
    private static SpriteRenderer Part(SpriteRenderer layer, int part) => part == 0 ? layer : layer.Object.Child(part - 1).Renderer;

    private static (Sprite? Lock, Sprite? Fringe) Worn(Child child)
    {
        var lower = child.Find("LowerLayer").Renderer;
        // Lock and fringe are compared as a pair, so a change in either one makes a new look.
        return lower.Object.IsShown ? (lower.Sprite, lower.Object.Child(0).Renderer.Sprite) : default;
    }

    /// <summary>Scrolls the styling tray with its arrows until the tool can be pressed.</summary>
    private static void Reach(Child child, string tool)
    {
        var tray = child.Sees("StyleTools") ? "StyleTools" : "Tools";
        // Taps 0 to 7 go right and 8 to 15 go left, so a tool on either side can be found. After
        // 16 taps the loop gives up silently, and the caller's drag is the first to meet the
        // missing tool.
        for (var taps = 0; !child.CanPress(tool) && taps < 16; taps++)
        {
            child.Tap($"{tray}/{(taps < 8 ? "right" : "left")}");
            child.Wait(0.4f);
        }
    }

    private static void Browse(Child child)
    {
        child.WaitForHint();
        child.Shot("styling");
        child.Tap("StyleTools/right");
        child.Wait(0.6f);
        // The first curler being out of reach proves that the tray has moved; the left arrow then
        // brings it back for the loops that follow.
        child.Expect(!child.CanPress("0/curlerTool"), "An arrow brings more tools.");
        child.Tap("StyleTools/left");
        child.Wait(0.6f);
    }

    /// <summary>Brings a spray into view by the arrows and tries to carry it over her before any look: nothing may come of it.</summary>
    private static void SprayTooSoon(Child child, string spray, int number)
    {
        // Reach would not do here: it scrolls until the tool can be pressed, and this spray must
        // not be pressable yet. Its place in the window is measured instead.
        for (var taps = 0; IsBeyondTheTray(child, spray) && taps < 8; taps++)
        {
            child.Tap("StyleTools/right");
            child.Wait(0.4f);
        }
        child.Expect(!child.CanPress(spray), $"Spray {number} waits for a look.");
        // Pressed, moved and released by hand, because the spray is not on offer as a tool at this
        // point.
        child.PressAt(child.World.Camera.ToStage(child.Find(spray).Position));
        var head = child.World.Camera.ToStage(child.Find("head").Position);
        // The body is empty because the call in the condition does the moving, again and again
        // until it reports that the head is reached.
        while (!child.MoveTowards(head))
        {
        }
        // The spray is held over her for a second, so that it would have time to colour her if it
        // could.
        child.Wait(1);
        child.LetGo();
        child.Wait(0.5f);
        child.Expect(!Manager.isSprayDone && !child.Sees("Progress") && !Manager.S2.IsShown, "A spray before any look neither counts nor cheers.");
        child.Expect(WearsWholeHair(), "Her hair is whole and opaque.");
        child.Shot($"spray-{number}-too-soon");
    }

    /// <summary>Whether a tool lies less than half a place inside its tray's window.</summary>
    private static bool IsBeyondTheTray(Child child, string tool)
    {
        var (thing, camera) = (child.Find(tool), child.World.Camera);
        // The tool must lie in a scroll view, or this line throws.
        var window = ScrollView.Around(thing)!.Bounds;
        var (left, right, at) = (camera.ToStage(new(window.Left, window.Bottom)).X, camera.ToStage(new(window.Right, window.Top)).X, camera.ToStage(thing.Position).X);
        // With a window from 100 to 500 and a pitch of 80, a tool is beyond the tray below 140 or
        // above 460; at exactly 140 it still counts as in view.
        return at < left + (Tray.Pitch / 2) || at > right - (Tray.Pitch / 2);
    }

    /// <summary>Whether the hair she wears is drawn fully opaque: the look she was given last, or else her treated hair.</summary>
    private static bool WearsWholeHair()
    {
        var worn = Manager.LowerLayer.Object.IsShown ? Manager.LowerLayer : Manager.others[1].Renderer;
        // Children with no renderer, or with one switched off, are passed over; those that are
        // drawn need an alpha of exactly 1, so a half-finished fade fails.
        return worn.Object.IsShown && worn.Alpha == 1 && Enumerable.Range(0, worn.Object.ChildCount).All(part => worn.Object.Child(part).Renderer is not { Enabled: true } shown || shown.Alpha == 1);
    }

    private static void Finish(Child child)
    {
        // Here the next button opens the panel and does not leave the scene. The road leaves
        // afterwards, by a button of its own choice.
        child.Tap(Buttons.NextName);
        child.WaitToSee("LevelUp");
        // Checked before the wait, which the effect or the sound might not outlast.
        child.Expect(Manager.FullScreenEffect.IsPlaying && SoundsManagerr.instance.CompletionSound.IsPlaying, "She is cheered for her styling, as at every level's end.");
        child.Wait(1);
        child.Shot("done");
    }
}
