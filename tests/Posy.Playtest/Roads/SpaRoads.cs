/*
 * Plays the two spa scenes as a child would and checks what shows after each treatment. First and
 * Second are the walks: both begin with the salon's wash and the clay, then go on to their own
 * steps, and both end when the steamer makes the game open another scene. Tools are taken up
 * through Pick, which waits until the thing can be pressed and the hint has come, so a walk moves
 * on only as fast as the scene offers the next tool. The steps follow the order in which the scene
 * hands out its tools and cannot be swapped freely.
 */
using Posy.Game.Scenes.SalonCare;

namespace Posy.Playtest.Roads;

/// <summary>The two spa visits, each after the salon's wash.</summary>
internal static class SpaRoads
{
    private static Level1Manager Spa => Level1Manager.instance;

    public static IEnumerable<Road> All =>
    [
        Visit(SceneNames.Spa, "every step", girl: 0, First),
        Visit(SceneNames.Spa, "a dark-skinned girl", girl: 5, First),
        Exits.Leaving(SceneNames.Spa, Buttons.HomeName, SceneNames.LevelChoice),
        Visit(SceneNames.Spa2, "every step", girl: 1, Second),
        Visit(SceneNames.Spa2, "a dark-skinned girl", girl: 2, Second),
        Exits.Leaving(SceneNames.Spa2, Buttons.HomeName, SceneNames.LevelChoice),
    ];

    /// <summary>
    /// The girl is set through the stored preference before the walk, so the walk itself never
    /// chooses her.
    /// </summary>
    private static Road Visit(string scene, string name, int girl, Action<Child> walk) =>
        new(scene, name, walk, (PreferenceKeys.CurrentGirl, girl)) { AfterMonkey = ShowsTheWayOn };

    private static void ShowsTheWayOn(Child child) => child.WaitForHint();

    private static void First(Child child)
    {
        SalonRoads.Wash(child);
        PaintTheClay(child);

        var (left, right) = (Spa.EyesFruit1, Spa.EyesFruit2);
        // The drag goes on until the slice on that eye is drawn, so its renderer, not the release,
        // tells that the kiwi has landed.
        Pick(child, Names.Fruit, "clay-on").To(StageOf(child, left)).Until(() => left.Renderer.Enabled);
        child.Wait(1.2f);
        child.Shot("one-kiwi");
        Pick(child, Names.Fruit).To(StageOf(child, right)).Until(() => right.Renderer.Enabled);
        child.Expect(child.Count(Names.EyeFruit) == 2 && !child.Sees(Names.Fruit), "A slice of kiwi lies on each eye.");

        PeelTheClay(child, "kiwis");
        child.WaitToSee(Names.Bin);
        child.Expect(!child.Sees("spots") && child.Sees(Names.Bin), "The spots have come away with the clay, and the bin is here.");
        // The check on the first kiwi has to run between the two throws, because ThrowAway returns
        // only once the bin has gone.
        ThrowAway(child, Names.EyeFruit, "bin", () => child.Expect(child.Sees("Bin/last"), "The first kiwi is in the bin."));
        child.Expect(!child.Sees(Names.EyeFruit), "Both kiwis are in the bin.");

        Pick(child, Names.Tweezers, "stray-hairs").Over("stray-brows").Shot("plucking", afterSeconds: 1.5f).UntilSpent();
        child.Expect(!child.Sees("stray-brows"), "Her brows are neat.");
        Pick(child, Names.NoseStrip, "blackheads").Onto(Names.BlackHeads);
        child.WaitToSee("clock");
        child.Wait(0.6f);
        child.Shot("nose-strip");

        // While the strip sets, a look along the tray and back.
        child.Tap("arrows/left");
        child.Tap("arrows/right");
        child.WaitTillGone("clock");
        child.Expect(!child.Sees(Names.BlackHeads) && !child.Sees("strip"), "The strip has lifted the blackheads.");
        SalonRoads.TakePhoto(child);

        // Counted before the steamer is lifted, since the steaming itself opens the next scene.
        // Counted later, the number could already include that scene and the wait would never end.
        var opened = child.World.ScenesOpened;
        Pick(child, Names.Steamer, "fresh").Over("face").Shot("steaming", afterSeconds: 1.5f).Until(() => child.World.ScenesOpened > opened);
        child.WaitForScene(SceneNames.Spa2);
    }

    private static void Second(Child child)
    {
        SalonRoads.Wash(child);
        PaintTheClay(child);
        PeelTheClay(child, "clay-on");
        child.Expect(!child.Sees("dry-skin") && !child.CanPress(Names.SteamerButton), "The dry patches are gone, and the steamer waits for the sheet mask.");

        string[] parts = ["sheet-forehead", "sheet-cheek-left", "sheet-cheek-right", "sheet-nose", "sheet-chin"];
        foreach (var (i, part) in parts.Index())
        {
            Pick(child, part, i == 0 ? "sheet-offered" : null).Onto("face");
            child.Wait(0.8f);
            if (i == 2)
                child.Shot("sheet-half");
        }
        child.Expect(child.Count(Names.BinItem) == 5, "The whole sheet mask is on her face.");
        child.Tap("arrows/left");
        child.Tap("arrows/right");
        // All five pieces go by the name BinItem, yet ThrowAway carries just twice; the check
        // below asks that none is left in sight after that.
        ThrowAway(child, Names.BinItem, "sheet-on");
        child.WaitToSee(Names.SteamerButton);
        child.Expect(!child.Sees(Names.BinItem), "The sheet mask has come off.");
        SalonRoads.TakePhoto(child);

        var opened = child.World.ScenesOpened;
        // A short touch is enough here: the big steamer then blows by itself, and the scene
        // changes without further rubbing.
        Pick(child, Names.SteamerButton, "glowing").For(0.1f);
        child.Wait(1.5f);
        child.Shot("big-steamer");
        child.Expect(child.Sees("BigSteamer"), "The big steamer blows on her face.");

        child.WaitUntil(() => child.World.ScenesOpened > opened, what: "the steamer to lead on");
        child.WaitForScene(SceneNames.Level2);
    }

    private static void PaintTheClay(Child child)
    {
        Pick(child, Names.MaskTool, "washed").Over("face").Shot("painting", afterSeconds: 2).UntilSpent();
        child.Expect(child.Sees("Masklayer"), "The clay covers her face.");
    }

    private static void PeelTheClay(Child child, string shot)
    {
        Pick(child, Names.Strip, shot).Over("face").Shot("peeling", afterSeconds: 2).UntilSpent();
        child.Expect(!child.Sees("Masklayer"), "The clay has peeled away.");
    }

    /// <summary>Carries both things of that name to the bin, one after the other.</summary>
    private static void ThrowAway(Child child, string item, string shot, Action? afterTheFirst = null)
    {
        Pick(child, item, shot).Onto(Names.Bin);
        afterTheFirst?.Invoke();
        // The same name is picked again, so Pick has to find a second thing that can be pressed.
        Pick(child, item).Onto(Names.Bin);
        child.WaitTillGone(Names.Bin);
    }

    /// <summary>Waits until a thing is offered and the glove has shown its use, and picks it up.</summary>
    private static Gesture Pick(Child child, string tool, string? shot = null)
    {
        child.WaitUntil(() => child.CanPress(tool), what: $"\"{tool}\" to be offered");
        child.WaitForHint();
        // Taken after both waits, so the picture shows the tool on offer together with its hint.
        if (shot is not null)
            child.Shot(shot);
        return child.Drag(tool);
    }

    private static Vec3 StageOf(Child child, SceneObject thing) => child.World.Camera.ToStage(thing.Position);
}
