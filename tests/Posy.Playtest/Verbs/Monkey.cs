using Posy.Playtest.Roads;

namespace Posy.Playtest.Verbs;

/// <summary>
/// Plays one scene the way a small child does, in one world for the whole spell: random presses, double taps, drags
/// off the window, holds and keys. When a button leads out, the child comes back and goes on. It watches for errors,
/// for things that pile up, for flashes in photos, for taps that go through two scenes, and at the end for the glove
/// and the way home.
/// </summary>
public sealed partial class Monkey
{
    private const int FramesBetweenDrawings = 3 * Clock.FramesPerSecond;
    private const int FramesBetweenWeighings = 30 * Clock.FramesPerSecond;
    private const float GlovePatience = 25;
    private const float ComingBackSeconds = 0.6f;

    /// <summary>After a button has led out, how long the game is watched, without a touch, for a second scene change.</summary>
    private const float QuietAfterLeaving = 3;

    /// <summary>Window sizes that a family might give the game, the photo's size among them.</summary>
    private static readonly (int Width, int Height)[] WindowSizes = [(400, 300), (720, 1280), (1280, 720), (1000, 900)];

    private readonly Child child;
    private readonly Random random;
    private readonly Road road;
    private readonly Figures figures;
    private readonly DrawList picture = new();
    private readonly List<Road> roads;

    /// <summary>The name of every scene opened, in order.</summary>
    private readonly List<string> journey;
    private long nextDrawing;
    private long nextWeighing;
    private long spellBegan;

    private Monkey(Child child, Random random, Road road, Figures figures)
    {
        (this.child, this.random, this.road, this.figures) = (child, random, road, figures);
        roads = [.. RoadList.Of(road.Scene)];
        journey = [child.World.Scene.Name];
        (nextDrawing, nextWeighing) = (child.World.Frame + FramesBetweenDrawings, child.World.Frame);
        var playFrame = child.PlayFrame;
        child.PlayFrame = () =>
        {
            playFrame();
            if (World.ScenesOpened > journey.Count)
                journey.Add(World.Scene.Name);
            WatchLists();
        };
    }

    private World World => child.World;

    private string Scene => road.Scene;

    /// <summary>Plays every scene under one seed and prints its figures.</summary>
    public static int Run(string[] scenes, int seed, double minutes)
    {
        Console.WriteLine($"Seed {seed}, {minutes} minutes of game time a scene.");
        var failures = 0;
        foreach (var scene in scenes)
        {
            try
            {
                var figures = Visit(scene, seed, minutes);
                Console.WriteLine($"ok      {scene}: {figures}");
            }
            catch (RoadException wrong)
            {
                Console.WriteLine($"FAILED  {scene}, seed {seed}: {wrong.Message}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Sets out from the opening or a step of one of the scene's roads, and plays there for so many minutes of game time.</summary>
    /// <param name="meddle">Called before every gesture, for a test that wants to see the monkey catch a fault.</param>
    public static Figures Visit(string scene, int seed, double minutes, Action<Child>? meddle = null)
    {
        var random = new Random(seed);
        var roads = new Figures(minutes);
        var starts = RoadList.Of(scene).SelectMany(road => Enumerable.Range(0, StepsIn(road, roads) + 1).Select(steps => (road, steps))).ToList();
        var (road, steps) = starts[random.Next(starts.Count)];
        var figures = new Figures(minutes, roads);
        using var child = road.Begin(seed);
        var monkey = new Monkey(child, random, road, figures);
        try
        {
            monkey.Watch();
            WalkTo(child, road, steps);
            monkey.Play((long)(minutes * 60 * Clock.FramesPerSecond), meddle);
            monkey.Finish();
        }
        catch (RoadException wrong)
        {
            throw new RoadException($"from step {steps} of \"{road.Name}\", {monkey.Doing}: {wrong.Message}");
        }
        return figures;
    }

    /// <summary>Walks a road in a fresh world, counting its steps and what its world holds on the way.</summary>
    private static int StepsIn(Road road, Figures figures)
    {
        using var child = road.Begin();
        var steps = 0;
        child.ShotTaken += _ => steps += child.World.Scene.Name == road.Scene ? 1 : 0;
        var playFrame = child.PlayFrame;
        child.PlayFrame = () =>
        {
            playFrame();
            if (child.World.Scene.Name == road.Scene)
                figures.Count(child.World, child.Machine);
        };
        road.Walk(child);
        return steps;
    }

    /// <summary>
    /// Walks a road as far as a step, or until it leaves the scene. A road is written for seed 1 and a fresh world, so where
    /// the game has gone otherwise it may stop early, and the monkey goes on from there.
    /// </summary>
    private static void WalkTo(Child child, Road road, int steps)
    {
        void Count(string shot)
        {
            if (child.World.Scene.Name == road.Scene && --steps == 0)
                throw new OperationCanceledException();
        }

        var playFrame = child.PlayFrame;
        child.PlayFrame = () =>
        {
            playFrame();
            if (child.World.Scene.Name != road.Scene)
                throw new OperationCanceledException();
        };
        child.ShotTaken += Count;
        try
        {
            if (steps > 0)
                road.Walk(child);
        }
        catch (OperationCanceledException)
        {
        }
        catch (RoadException) when (child.Machine.Errors.Count == 0)
        {
        }
        finally
        {
            child.ShotTaken -= Count;
            child.PlayFrame = playFrame;
        }
        child.LetGo();
    }

    private void Play(long frames, Action<Child>? meddle)
    {
        spellBegan = World.Frame;
        var end = World.Frame + frames;
        while (World.Frame < end)
        {
            if (World.Scene.Name != Scene)
                ComeBack();
            meddle?.Invoke(child);
            Act();
            Watch();
        }
    }

    /// <summary>Back in the scene, at its opening or, as often, at a step of one of its roads.</summary>
    private void ComeBack(bool mayWalk = true)
    {
        Doing = "coming back";
        child.LetGo();

        // A load that the scene being left had asked for may land in the same frame and win; then the child asks again.
        for (var tries = 0; World.Scene.Name != Scene; tries++)
        {
            child.Expect(tries < 3, $"\"{Scene}\" does not open again: {string.Join(" to ", journey.TakeLast(4))}.");
            var opened = World.ScenesOpened;
            Stage.Load(Scene);
            child.WaitUntil(() => World.ScenesOpened > opened, what: $"the scene \"{Scene}\"");
        }

        // A child coming back takes a moment; a press at once could be the end of a double tap, which the scene ignores.
        child.Wait(ComingBackSeconds);
        CloseDialogs();
        if (!mayWalk || random.Next(2) == 0)
            return;

        // Roads read the stage's colours at its own size, so the window goes back to that first.
        DrawInWindow(World.Scene.Width, World.Scene.Height);
        var chosen = roads[random.Next(roads.Count)];
        Doing = $"walking \"{chosen.Name}\" again";
        WalkTo(child, chosen, 1 + random.Next(8));
    }

    /// <summary>What a child would still expect after all that: the glove when it waits, and the way home.</summary>
    private void Finish()
    {
        Doing = "idling at the end";
        child.LetGo();
        CloseDialogs();
        var began = World.Frame;
        // The guide's glove, or one that the scene shows by itself, as the playground's over the bubble ring: either shows the way.
        while (World.Scene.Name != Scene || !child.Sees(Glove.PictureName))
        {
            if (World.Scene.Name != Scene)
            {
                ComeBack(mayWalk: false);
                CloseDialogs();
                began = World.Frame;
                continue;
            }
            child.Expect(World.Frame - began < GlovePatience * Clock.FramesPerSecond, $"The glove did not show in {GlovePatience} s of waiting.");
            child.Step();
        }
        figures.Note(Figures.GloveSeconds, (World.Frame - began) / (double)Clock.FramesPerSecond);

        // A button pressed just before may still be taking the child somewhere.
        child.Wait(QuietAfterLeaving);
        if (World.Scene.Name != Scene)
            ComeBack(mayWalk: false);

        Doing = "checking the way on";
        var hasHome = World.Objects.Any(thing => thing.Name == Buttons.HomeName);
        var check = road.AfterMonkey ?? (hasHome ? null : roads.Select(each => each.AfterMonkey).FirstOrDefault(check => check is not null));
        child.Expect(hasHome || check is not null, $"Nothing checks that \"{Scene}\" still leads anywhere: it has no home button and no road a check after the monkey.");
        check?.Invoke(child);
        if (!hasHome)
            return;
        if (World.Scene.Name != Scene)
            ComeBack(mayWalk: false);
        Doing = "going home";
        var hub = HubOf(World.Scene);
        var opened = World.ScenesOpened;
        child.Tap(Buttons.HomeName);
        child.WaitUntil(() => World.ScenesOpened > opened, what: "the home button to leave the scene");
        child.Wait(QuietAfterLeaving);
        child.Expect(World.Scene.Name == hub && World.ScenesOpened == opened + 1, $"Home led to \"{World.Scene.Name}\", {World.ScenesOpened - opened} scene(s) on, not to \"{hub}\".");
    }

    /// <summary>Where the home button leads: the menu from the pet line and the menus, else the level cards.</summary>
    private static string HubOf(SceneDefinition scene) =>
        scene.Orientation == Orientation.Landscape || scene.Name is SceneNames.GirlChoice or SceneNames.LevelChoice or SceneNames.Consent
            ? SceneNames.MainMenu
            : SceneNames.LevelChoice;

    /// <summary>Shuts the quit dialog, an advert or a lock's card, pulsing or not.</summary>
    private void CloseDialogs()
    {
        for (var tries = 0; tries < 4 && child.CanPress(Buttons.CloseName); tries++)
        {
            child.Drag(Buttons.CloseName, moving: true);
            child.LetGo();
        }
    }

    /// <summary>Counts everything that could pile up, and fails as soon as anything is past its limit.</summary>
    private void Watch()
    {
        if (World.Scene.Name != Scene)
            return;
        foreach (var thing in World.Objects)
        {
            if (!(thing.LocalPosition.IsFinite && thing.LocalScale.IsFinite && thing.LocalRotation.IsFinite))
                child.Expect(false, $"{thing.Path} has a transform that is not finite.");
        }
        picture.Collect(World);
        var elapsed = World.Frame;
        figures.Clock = (elapsed - spellBegan) / (double)Clock.FramesPerSecond;
        figures.Count(World, child.Machine);

        if (elapsed >= nextDrawing)
        {
            nextDrawing = elapsed + FramesBetweenDrawings;
            var (width, height) = WindowSizes[random.Next(WindowSizes.Length)];
            DrawInWindow(width, height);
        }
        if (elapsed >= nextWeighing)
        {
            nextWeighing = elapsed + FramesBetweenWeighings;
            child.Machine.Forget();
            figures.Weigh();
        }
        if (figures.Breach() is { } breach)
            child.Expect(false, breach);
    }

    /// <summary>Draws the frame as a window of that size would. A photo comes out at the stage's own size all the same.</summary>
    private void DrawInWindow(int width, int height)
    {
        using var bitmap = new SkiaSharp.SKBitmap(width, height);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        World.Renderer.Draw(canvas, width, height);
    }
}
