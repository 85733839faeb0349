using Posy.Playtest.Roads;

namespace Posy.Playtest.Verbs;

/// <summary>Random presses, drags, holds and keys, in spells that set out from a scene's opening and from the steps of its roads.</summary>
public sealed class Monkey(Child child, Random random)
{
    private const int SpellFrames = 90 * Clock.FramesPerSecond;
    private const int MostExtraObjects = 400;
    private const int MostTweens = 600;
    private const int MostSequences = 400;

    private readonly DrawList picture = new();

    public static int Run(string[] scenes, int seed, double minutes)
    {
        Console.WriteLine($"Seed {seed}.");
        var failures = 0;
        foreach (var scene in scenes)
        {
            try
            {
                Visit(scene, seed, minutes);
                Console.WriteLine($"ok      {scene}");
            }
            catch (RoadException wrong)
            {
                Console.WriteLine($"FAILED  {scene}, seed {seed}: {wrong.Message}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    public static void Visit(string scene, int seed, double minutes)
    {
        var random = new Random(seed);
        var starts = RoadList.Of(scene).SelectMany(road => Enumerable.Range(0, StepsIn(road) + 1).Select(steps => (road, steps))).ToList();
        var left = (long)(minutes * 60 * Clock.FramesPerSecond);
        for (var (road, steps) = starts[0]; left > 0; (road, steps) = starts[random.Next(starts.Count)])
        {
            using var child = road.Begin();
            WalkTo(child, road, steps);
            var began = child.World.Frame;
            try
            {
                new Monkey(child, random).Spell(road, Math.Min(left, SpellFrames));
            }
            catch (RoadException wrong)
            {
                throw new RoadException($"from step {steps} of \"{road.Name}\": {wrong.Message}");
            }
            left -= Math.Clamp(child.World.Frame - began, 1, SpellFrames);
        }
    }

    private static int StepsIn(Road road)
    {
        using var child = road.Begin();
        var steps = 0;
        child.ShotTaken += _ => steps += child.World.Scene.Name == road.Scene ? 1 : 0;
        road.Walk(child);
        return steps;
    }

    private static void WalkTo(Child child, Road road, int steps)
    {
        void Count(string shot)
        {
            if (child.World.Scene.Name == road.Scene && --steps == 0)
                throw new OperationCanceledException();
        }

        child.ShotTaken += Count;
        try
        {
            if (steps > 0)
                road.Walk(child);
        }
        catch (OperationCanceledException)
        {
            child.LetGo();
        }
        child.ShotTaken -= Count;
    }

    private void Spell(Road road, long frames)
    {
        var (world, end) = (child.World, child.World.Frame + frames);
        var objectsAtStart = world.Objects.Count();
        while (world.Frame < end && world.Scene.Name == road.Scene)
        {
            Act();
            CheckHealth(road.Scene, objectsAtStart);
        }

        // A scene change that the monkey has asked for may still be on its way.
        child.Wait(3);
        if (world.Scene.Name != road.Scene)
            return;
        CloseDialogs();
        road.AfterMonkey?.Invoke(child);
        if (world.Objects.Any(thing => thing.Name == Buttons.HomeName))
        {
            child.Tap(Buttons.HomeName);
            child.WaitUntil(() => world.Scene.Name != road.Scene, what: "the home button to leave the scene");
        }
    }

    private void CloseDialogs()
    {
        for (var tries = 0; tries < 4 && child.CanPress(Buttons.CloseName); tries++)
            child.Tap(Buttons.CloseName);
    }

    private void Act()
    {
        switch (random.Next(100))
        {
            case < 1:
                child.PressBack();
                child.Wait(0.1f);
                Press(Anywhere());
                child.LetGo();
                CloseDialogs();
                break;
            case < 7:
                child.World.Input.Move(Anywhere());
                child.World.Input.Wheel(random.Next(-3, 4));
                child.Step();
                break;
            case < 12:
                child.Wait(random.NextSingle() * 2);
                break;
            case < 45:
                Press(Something());
                child.LetGo();
                break;
            case < 55:
                Press(Something());
                child.Wait(random.NextSingle() * 3);
                Release();
                break;
            default:
                Press(Something());
                Scribble();
                Release();
                break;
        }
    }

    // Most presses on an exit are held back, or no spell would last.
    private void Press(Vec3 at)
    {
        if (child.World.Input.Pick(at)?.Name is not (Buttons.HomeName or Buttons.BackName or Buttons.NextName) || random.Next(25) == 0)
            child.PressAt(at);
    }

    private void Scribble()
    {
        var speed = random.Next(8, 90);
        for (var strokes = random.Next(1, 7); strokes > 0; strokes--)
        {
            var to = random.Next(3) == 0 ? Anywhere() : Near(thing => thing.Find<BoxCollider>() is { IsRunning: true });
            while (!child.MoveTowards(to, speed))
            {
            }
        }
        child.Wait(random.NextSingle() * 0.5f);
    }

    private void Release()
    {
        if (random.Next(12) == 0)
            child.World.Input.Cancel();
        child.LetGo();
    }

    private Vec3 Anywhere() => new((random.NextSingle() - 0.5f) * Stage.Width, (random.NextSingle() - 0.5f) * Stage.Height);

    private Vec3 Something() => random.Next(8) == 0
        ? Anywhere()
        : Near(thing => thing.Find<Button>() is { IsRunning: true } || thing.Find<BoxCollider>() is { IsRunning: true, Pressable: true });

    private Vec3 Near(Func<SceneObject, bool> isWanted)
    {
        var places = child.World.Objects.Where(thing => thing.IsActive && isWanted(thing))
            .Select(thing => child.World.Camera.ToStage(thing.Find<BoxCollider>()?.Bounds.Centre ?? thing.Image.PressBounds.Centre))
            .Where(Stage.Area.Contains).ToList();
        return places.Count == 0 ? Anywhere() : places[random.Next(places.Count)] + new Vec3(random.Next(-20, 21), random.Next(-20, 21));
    }

    private void CheckHealth(string scene, int objectsAtStart)
    {
        var (world, objects) = (child.World, 0);
        foreach (var thing in world.Objects)
        {
            objects++;
            if (!(thing.LocalPosition.IsFinite && thing.LocalScale.IsFinite && thing.LocalRotation.IsFinite))
                child.Expect(false, $"{thing.Path} has a transform that is not finite.");
        }
        picture.Collect(world);
        child.Expect(objects < objectsAtStart + MostExtraObjects || world.Scene.Name != scene, $"Objects pile up: {objects}, from {objectsAtStart}.");
        child.Expect(world.TweenCount < MostTweens, $"Tweens pile up: {world.TweenCount}.");
        child.Expect(world.SequenceCount < MostSequences, $"Sequences pile up: {world.SequenceCount}.");
    }
}
