/*
 * Plays the hand spa visit from the bowl of water to the lamp that opens the nail scene. Visit
 * runs the stages in their fixed order and takes the one stage that can go two ways, getting the
 * wax off, as an argument. Pick starts most steps by waiting for the tool to be offered, and
 * returns a gesture that the stage then aims and ends. Finish follows no script: after the monkey
 * it tries whatever is offered, using the table of targets and tools, until the lamp can be
 * pressed.
 */
using Posy.Game.Scenes.DressMakeup;
using Posy.Game.Scenes.FaceHandSpa;

namespace Posy.Playtest.Roads;

internal static class HandSpaRoads
{
    /// <summary>Everything that can be offered before the lamp, and what it is used on.</summary>
    private static readonly (string Target, string[] Tools)[] Uses =
    [
        (DragQelo.Bowl, [DragQelo.Jug, DragQelo.Dropper, DragQelo.Petal, "HandButton", "SteamerButton"]),
        ("face", [DragQelo.Soap, DragQelo.Shower, DragQelo.Towel, "MaskBrush", DragQelo.Cotton, DragQelo.SpotTool]),
        ("arm", ["Spatula", DragQelo.StripTool, Drag3.StripRubber, DragQelo.Rinse, DragQelo.Remover, DragQelo.Filer, DragQelo.Oil, DragQelo.MassageHand]),
        ("Strips", [.. Enumerable.Range(0, Level1ManagerQelo.Strips).Select(strip => $"strip-{strip}")]),
        ("Desk", [DragQelo.GelBottle, DragQelo.Brush, DragQelo.Cutter, DragQelo.GelFiler]),
    ];

    /// <summary>
    /// Rinsing closes the strips and strips close the rinsing, so it takes two full roads to cover
    /// both.
    /// </summary>
    public static IEnumerable<Road> All =>
    [
        new(SceneNames.HandSpa, "rinse and nails", child => Visit(child, RinseAndNails)) { AfterMonkey = Finish },
        new(SceneNames.HandSpa, "strips", child => Visit(child, Strips), (PreferenceKeys.CurrentGirl, 2)) { AfterMonkey = Finish },
        Exits.Leaving(SceneNames.HandSpa, "home", SceneNames.LevelChoice),
    ];

    private static void Visit(Child child, Action<Child> takeOffWax)
    {
        Steam(child);
        Wash(child);
        MaskAndSpots(child);
        Pick(child, "Spatula", "arm").Over("fuzz").Shot("waxing", afterSeconds: 1.6f).UntilSpent();
        // Both ways must be open before one is chosen, as each of the two stages goes on to check
        // that the other gets closed.
        child.WaitUntil(() => child.CanPress(DragQelo.Rinse) && child.CanPress(DragQelo.StripTool));
        child.Expect(child.Sees("wax") && !child.Sees("fuzz"), "Wax has covered the fuzz.");
        takeOffWax(child);
        Massage(child);
        Gel(child);
    }

    /// <summary>From wherever the visit has got to, using whatever is offered leads to the lamp.</summary>
    private static void Finish(Child child)
    {
        // Each turn goes through the whole table once and may use several tools. The limit of 100
        // turns makes a visit that no longer moves on fail instead of looping for ever.
        for (var turns = 0; !child.CanPress(DragQelo.Machine); turns++)
        {
            child.Expect(turns < 100, "The visit has come to a dead end.");
            child.Wait(2);
            foreach (var (target, name) in Uses.SelectMany(use => use.Tools.Select(tool => (use.Target, tool))))
            {
                // Strips tagged Strip2 are passed over even when they can be pressed.
                if (!child.CanPress(name) || child.Find(name).Tag == Tags.Strip2)
                    continue;
                // A deadline in frames, 40 seconds from now: at 60 frames per second that would be
                // 2400 frames ahead. It frees the child from a tool that never gets used up.
                var end = child.World.Frame + (40 * Clock.FramesPerSecond);
                var gesture = child.Drag(name, moving: true);
                // Must be read while the drag is on. Keeping the object lets the condition below
                // ask about this very tool, without looking its name up again.
                var tool = Pointer.Held!;
                // The two buttons are not rubbed over anything. The hand needs only a press, and
                // 10 on the steamer is as much as the two holds of 5 in Steam together.
                if (name == "HandButton")
                    child.LetGo();
                else if (name == "SteamerButton")
                    gesture.For(10);
                else
                    gesture.Over(target).Until(() => !Guide.IsUsable(tool) || child.World.Frame > end);
            }
        }
    }

    /// <summary>Waits until a tool is offered and the glove has shown its use, and picks it up.</summary>
    private static Gesture Pick(Child child, string tool, string? shot = null)
    {
        child.WaitUntil(() => child.CanPress(tool), what: $"\"{tool}\" to be offered");
        child.Wait(1.5f);
        child.WaitForHint();
        // Taken before the pick-up, so it shows the scene with the tool still in its place.
        if (shot is not null)
            child.Shot(shot);
        // The gesture is still open here, and the caller must say where it goes and when it ends.
        return child.Drag(tool);
    }

    private static void Steam(Child child)
    {
        Pick(child, DragQelo.Jug, "table").Onto(DragQelo.Bowl);
        child.Wait(3);
        child.Shot("water");
        Pick(child, DragQelo.Dropper).Onto(DragQelo.Bowl);
        child.Wait(3);
        child.Shot("scent");
        Pick(child, DragQelo.Petal, "petals").Onto(DragQelo.Bowl);
        // Starts at 1 because Pick has already brought the first petal.
        for (var petal = 1; petal < Level1ManagerQelo.Petals; petal++)
            child.Drag(DragQelo.Petal).Onto(DragQelo.Bowl);
        Pick(child, "HandButton", "bowl-ready").For(0.1f);
        child.Expect(child.Count($"{DragQelo.Bowl}/{DragQelo.Petal}") == Level1ManagerQelo.Petals, "The petals float in the bowl.");

        // The steaming needs 10 in all and is let go halfway on purpose. Progress must stay in
        // view and the arms in the bowl, and only the second hold makes the bowl go.
        Pick(child, "SteamerButton").Shot("steaming", afterSeconds: 4).For(5);
        child.Wait(0.5f);
        child.Expect(child.Sees("Progress") && child.Sees("arms-in-bowl"), "Half a steaming waits for the other half.");
        child.Hold("SteamerButton").For(5);
        child.WaitTillGone(DragQelo.Bowl);
    }

    /// <summary>
    /// Each tool works on what the one before it left: soap turns dust into foam, the shower turns
    /// foam into drops, and the towel takes the drops.
    /// </summary>
    private static void Wash(Child child)
    {
        Pick(child, DragQelo.Soap, "face").Over("face").UntilSpent();
        child.Expect(child.Sees("Foam") && !child.Sees("dust"), "Foam has taken the dust's place.");
        Pick(child, DragQelo.Shower, "soaped").Over("face").Shot("rinsing", afterSeconds: 2.6f).UntilSpent();
        child.Expect(child.Sees("Drops") && !child.Sees("Foam"), "Foam has given way to water.");
        Pick(child, DragQelo.Towel).Over("Drops").Shot("drying", afterSeconds: 1.4f).UntilSpent();
        child.Expect(!child.Sees("Drops"), "The towel has taken the drops.");
    }

    private static void MaskAndSpots(Child child)
    {
        Pick(child, "MaskBrush").Over("face").Shot("spreading", afterSeconds: 5.6f).UntilSpent();
        child.Wait(1.8f);
        // The cotton is held back while the mask sets, so the next Pick also waits out the setting
        // time.
        child.Expect(child.Sees("cucumbers") && !child.CanPress(DragQelo.Cotton), "The mask has to set.");
        child.Shot("resting");
        Pick(child, DragQelo.Cotton).Over("cream").Shot("wiping", afterSeconds: 4).UntilSpent();
        // Wiping must not touch the spots, which the next tool needs in full number.
        child.Expect(!child.Sees("cream") && child.Count("spot") == Level1ManagerQelo.Spots, "Only the spots are left.");
        Pick(child, DragQelo.SpotTool, "spots").OnEach("spot").UntilSpent();
        child.Wait(1.6f);
        child.Shot("clear-skin");
        child.Tap("camera");
    }

    private static void Strips(Child child)
    {
        // The first strip is lifted and let go away from the arm. Only a strip that is placed
        // makes the choice, so the rinse must still be on offer.
        Pick(child, DragQelo.StripTool, "choice").To(new(-280, 0)).Shot("first-strip", afterSeconds: 1).For(1.1f);
        child.Expect(!child.Sees("Strips") && child.CanPress(DragQelo.Rinse), "A strip that is not placed decides nothing.");
        for (var strip = 0; strip < Level1ManagerQelo.Strips; strip++)
        {
            // The rinse has to be closed from the first placed strip on, so this is checked after
            // each one.
            child.Drag(DragQelo.StripTool).On($"strip-{strip}").UntilSpent();
            child.Expect(!child.CanPress(DragQelo.Rinse), "The strips have closed the other way.");
        }
        Pick(child, Drag3.StripRubber, "strips").Over("Strips").Shot("rubbing", afterSeconds: 3).UntilSpent();

        child.WaitToSee("PullHand");
        child.Wait(2);
        child.Shot("stuck-down");
        // Pulled out of order, to show that any strip can go next. The list must name every strip,
        // here 0 to 5, or the wait for them all to go would not end well; the loop above goes by
        // Level1ManagerQelo.Strips instead.
        foreach (var strip in new[] { 4, 0, 1, 5, 2, 3 })
        {
            child.Tap($"strip-{strip}");
            child.Wait(0.5f);
            if (strip == 1)
                child.Shot("pulling");
        }
        child.WaitTillGone("Strips");
    }

    private static void RinseAndNails(Child child)
    {
        var rinsing = Pick(child, DragQelo.Rinse, "choice").Over("wax").Shot("rinsing-wax", afterSeconds: 1.8f);
        // Stops before the wax is gone, to show that even a rinse only begun closes the strips.
        // The tool is then picked up again to finish the job.
        rinsing.For(2);
        child.Expect(!child.CanPress(DragQelo.StripTool), "The rinse has closed the other way.");
        Pick(child, DragQelo.Rinse).Over("wax").UntilSpent();

        Pick(child, DragQelo.Remover, "old-polish").Over("old-polish").Shot("removing", afterSeconds: 1.2f).UntilSpent();
        child.Expect(!child.Sees("old-polish") && child.Count("nail-ring") == 5, "Every nail is bare, and marked.");
        // The cutter leaves blunt tips, which are what the filer works on, so the two can't change
        // places.
        Pick(child, DragQelo.Cutter, "long-nails").Over("Nails").UntilSpent();
        Pick(child, DragQelo.Filer, "cut").Over("BluntTips").UntilSpent();
        child.Wait(1.3f);
        child.Expect(!child.Sees("nail-ring") && !child.Sees("BluntTips"), "Every nail is smooth.");
        child.Shot("filed");
    }

    private static void Massage(Child child)
    {
        Pick(child, DragQelo.Oil).Over("arm").Shot("oiling", afterSeconds: 6).UntilSpent();
        Pick(child, DragQelo.MassageHand, "oiled").Over("OilDrops").UntilSpent();
        child.Wait(1.7f);
        // Runs on both roads. The one with strips never uses the remover, yet the old polish must
        // be gone there too.
        child.Expect(child.Sees("sheen") && !child.Sees("dry-skin") && !child.Sees("old-polish") && !child.Sees("wax"), "Her hand is soft and clean.");
        child.Shot("soft");
    }

    private static void Gel(Child child)
    {
        // The gel is laid, spread, trimmed and filed in this order, and the lamp is offered only
        // at the end.
        Pick(child, DragQelo.GelBottle, "close-up").Onto(DragQelo.Gel);
        child.Wait(1.3f);
        child.Shot("gel");
        Pick(child, DragQelo.Brush).Over(DragQelo.Gel).Shot("brushing", afterSeconds: 3).UntilSpent();
        Pick(child, DragQelo.Cutter, "spread").OnEach("spill-ring").Shot("trimming", afterSeconds: 1.4f).UntilSpent();
        Pick(child, DragQelo.GelFiler, "trimmed").Over("GelEdge").UntilSpent();

        // The lamp ends the scene while it is still in the hand, so the gesture runs until the
        // nail scene is open instead of until the tool is spent.
        Pick(child, DragQelo.Machine, "shaped").Over(DragQelo.GelNail).Shot("setting", afterSeconds: 4.8f).Until(() => child.World.Scene.Name == SceneNames.Nails);
    }
}
