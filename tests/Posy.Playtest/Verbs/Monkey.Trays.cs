namespace Posy.Playtest.Verbs;

/// <summary>
/// A child aims at a tool where it was seen, and a tray that slides by itself, after an arrow, a fling or a step,
/// may have carried it on by the time the finger lands. Whatever the finger lands on, the tray must stand still under it.
/// </summary>
public sealed partial class Monkey
{
    /// <summary>A finger lands this many frames after the child saw the tool: 0 to 0.13 s.</summary>
    private const int LatestLanding = 8;

    /// <summary>How long the finger stays on the tool and the tray is watched, in frames.</summary>
    private const int HeldOnTray = 12;

    private readonly List<(ScrollView List, Vec3 Content, Vec3 Place)> lists = [];
    private int listsOfScene = -1;
    private long listsCounted;
    private int pressesOnSlidingTrays;
    private long sceneOpenedAt;

    /// <summary>A list whose content moved in the last frame while no finger was down, or that moved itself, as a panel slides in.</summary>
    private ScrollView? slidingList;

    /// <summary>Called every frame: notes a list that is sliding by itself.</summary>
    private void WatchLists()
    {
        if (listsOfScene != World.ScenesOpened || World.Frame - listsCounted > Clock.FramesPerSecond)
        {
            if (listsOfScene != World.ScenesOpened)
                sceneOpenedAt = World.Frame;
            (listsOfScene, listsCounted) = (World.ScenesOpened, World.Frame);
            lists.Clear();
            lists.AddRange(World.Objects.Select(thing => thing.Find<ScrollView>()).OfType<ScrollView>().Select(list => (list, list.Content.LocalPosition, list.Object.Position)));
        }
        slidingList = null;
        for (var i = 0; i < lists.Count; i++)
        {
            var (list, was, place) = lists[i];
            if (!list.IsAlive)
                continue;

            var (now, standsAt) = (list.Content.LocalPosition, list.Object.Position);
            if ((now != was || standsAt != place) && list.IsRunning && !Pointer.IsHeld)
                slidingList = list;
            lists[i] = (list, now, standsAt);
        }
    }

    /// <summary>Presses a tool of a sliding tray where it was seen a moment ago, and holds it while the tray is watched.</summary>
    private void ReachIntoASlidingTray(ScrollView list)
    {
        var (window, place) = (list.Bounds.Through(World.Camera.StageMatrix), list.Object.Position);
        Vec3 Seat(SceneObject tool) => list.Content.ToLocal(tool.Position);
        var tools = World.Objects.Where(thing => thing.IsActive && thing.IsUnder(list.Content) && TakesPresses(thing))
            .Select(thing => (Thing: thing, At: World.Camera.ToStage(thing.Find<BoxCollider>()?.Bounds.Centre ?? thing.Image.PressBounds.Centre), Seat: Seat(thing)))
            .Where(tool => window.Contains(tool.At) && Stage.Area.Contains(tool.At) && World.Input.Pick(tool.At) == tool.Thing).ToList();

        // Only what sits in its place in the tray: a tool that glides home after a drag moves by itself, tray or not.
        child.Step();
        tools.RemoveAll(tool => Seat(tool.Thing) != tool.Seat);
        if (tools.Count == 0)
            return;
        var (aimed, seen, _) = tools[random.Next(tools.Count)];
        var late = random.Next(LatestLanding);
        Doing = $"reaching for {aimed.Path} in a sliding tray, {(late + 1) / (float)Clock.FramesPerSecond:0.00} s after seeing it";
        child.Wait(late / (float)Clock.FramesPerSecond);
        // Something other than the tray may have come over the spot meanwhile, as a toy thrown across it or the way home:
        // the press is its.
        if (World.Input.Pick(seen) is { } over && !over.IsUnder(list.Object))
            return;

        // A press so soon after a scene opened may be the end of a double tap, which the scene rightly ignores.
        if (World.Frame - sceneOpenedAt < ComingBackSeconds * Clock.FramesPerSecond)
            return;
        child.PressAt(seen);
        figures.Note(Figures.PressesOnSlidingTrays, ++pressesOnSlidingTrays);
        var (held, content) = (Pointer.Held, list.Content.LocalPosition);

        // The press may already have used what it took, as the steamer that a press sets going, so what it went to is asked
        // only whether it is a tool. A panel sliding in, tray and all, may bring something else under the finger: then only
        // a press that took one of its tools is watched.
        var isTool = held is not null && held.IsUnder(list.Content) && (held.Find<BoxCollider>() ?? (Component?)held.Find<Button>()) is not null;
        if (!isTool && list.Object.Position != place)
        {
            Release();
            return;
        }
        child.Expect(isTool, $"The press went to {held?.Path ?? "nothing"}, not to a tool of the tray.");

        // Off the tray, across it, as a tool is carried out to be used.
        var outward = list.Axis == Axis.Vertical ? new Vec3(-1, 0) : new Vec3(0, 1);
        for (var frame = 0; frame < HeldOnTray; frame++)
        {
            child.MoveTowards(seen + (outward * 240), 30);
            child.Expect(list.Content.LocalPosition == content, $"The tray slid on under a finger holding {held!.Path}{(list.Object.Position != place ? ", as the tray itself moved" : "")}.");
        }
        Release();
    }

    private static bool TakesPresses(SceneObject thing) =>
        thing.Find<BoxCollider>() is { IsRunning: true, Pressable: true } || thing.Find<Button>() is { AcceptsPresses: true };
}
