/*
 * Measures launch time, memory, frame and update times, scene changes and the cost of saving, and
 * prints them beside their budgets. Run opens a window if it can, times a separate launch, tours
 * the scenes for memory, then has Measure walk a road of each scene and LongestAroundSaves walk
 * one with real saves. The walks are timed by replacing the child's PlayFrame with a step that
 * reads the clock. Draw sends each picture to the window or, without one, to the offscreen
 * surface, and a step draws only when its frame number divides by every.
 */
using System.Diagnostics;
using Posy.Desktop;
using Posy.Desktop.Files;
using Posy.Desktop.Window;
using Posy.Game.Scenes;
using Posy.Playtest.Roads;
using SkiaSharp;

namespace Posy.Playtest.Verbs;

/// <summary>Measures the budgets. It reports and never fails on a figure, since machines differ.</summary>
internal sealed class Bench(GameWindow? window, int every) : IDisposable
{
    private const int Tours = 3;
    private const int FramesPerVisit = 90;
    private const int IdleFrames = 300;

    private readonly SKSurface offscreen = SKSurface.Create(new SKImageInfo(1280, 1280));

    /// <summary>
    /// Needs at least one scene, since the tour begins in the first. Returns 1 only when a road
    /// cannot be walked to its end; a figure over budget still returns 0.
    /// </summary>
    public static int Run(string[] scenes, bool software, int every)
    {
        using var window = OpenWindow(software);
        using var bench = new Bench(window, every);
        if (window is not null)
            Console.WriteLine($"Launch to the menu: {Launch(software):0} ms (budget 1000)");
        Console.WriteLine($"Memory after each tour: {string.Join(", ", bench.Tour(scenes))} MB (budget 350)");
        Console.WriteLine($"{"scene",-20}{"frame ms",10}{"99th",8}{"update ms",11}{"idle bytes",12}{"change ms",11}");
        Console.WriteLine($"{"budget",-20}{8,10}{16.7,8}{0.3,11}{0,12}{250,11}");
        try
        {
            Array.ForEach(scenes, bench.Measure);
            foreach (var isLockHeld in new[] { false, true })
            {
                var (frame, saving) = bench.LongestAroundSaves(isLockHeld);
                Console.WriteLine($"Girl choice, saving to a file{(isLockHeld ? " whose lock a stuck copy holds" : "")}: longest frame {frame:0.0} ms "
                    + $"(a scene change is in it, budget 250), longest save {saving:0.00} ms");
            }
            return 0;
        }
        catch (RoadException wrong)
        {
            Console.WriteLine($"FAILED  {wrong.Message}");
            return 1;
        }
    }

    public void Dispose() => offscreen.Dispose();

    /// <summary>
    /// Null means that no window could be opened, and Draw then uses the offscreen surface.
    /// </summary>
    private static GameWindow? OpenWindow(bool software)
    {
        try
        {
            return new(SceneList.All[0], software, new ConsoleLog(), waitsForDisplay: false);
        }
        catch (CannotStartException)
        {
            Console.WriteLine("No display: frames are drawn off screen on one thread, which is slower than the window.");
            return null;
        }
    }

    /// <summary>
    /// Starts the real program with an empty data folder of its own and times it until it reports
    /// its first frame on standard error.
    /// </summary>
    private static double Launch(bool software)
    {
        var data = Directory.CreateTempSubdirectory("posy-bench-");
        var program = Path.Combine(AppContext.BaseDirectory, "Posy.Desktop");
        var began = Stopwatch.GetTimestamp();
        using var game = Process.Start(new ProcessStartInfo(program, ["--data-dir", data.FullName, $"--software={software}"]) { RedirectStandardError = true })!;
        // Null is the end of the stream, so a program that exits early ends the loop too.
        while (game.StandardError.ReadLine() is not (null or GameLoop.FirstFrameLine))
        {
        }
        // Read before the program is stopped, so that closing it does not count.
        var took = Since(began);
        game.Kill();
        // Kill only asks for the end; the folder is deleted once the process is gone and no longer
        // uses it.
        game.WaitForExit();
        data.Delete(recursive: true);
        return took;
    }

    private static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>
    /// Takes a value that was really measured, rounding the rank down: of 300 values, a share of
    /// 0.5 gives index 149, the 150th smallest. An empty list throws.
    /// </summary>
    private static T Percentile<T>(List<T> values, double share) => values.Order().ElementAt((int)((values.Count - 1) * share));

    private void Draw(World world)
    {
        window?.ReadEvents(world);
        if (window is null)
            world.Renderer.Draw(offscreen.Canvas, world.Scene.Width, world.Scene.Height);
        else
            window.Show(world);
    }

    /// <summary>
    /// One child and its world last through all tours, so memory that scenes leave behind adds up
    /// from one figure to the next.
    /// </summary>
    private List<long> Tour(string[] scenes)
    {
        using var child = new Child(scenes[0]);
        List<long> megabytes = [];
        for (var tour = 0; tour < Tours; tour++)
        {
            foreach (var scene in scenes)
            {
                Stage.Load(scene);
                for (var frame = 0; frame < FramesPerVisit; frame++)
                    child.World.Step(frame % every == 0 ? () => Draw(child.World) : null);
            }
            GC.Collect();
            GC.WaitForPendingFinalizers();
            // The working set covers the whole process, not just managed memory; the shift turns
            // bytes into megabytes.
            megabytes.Add(Environment.WorkingSet >> 20);
        }
        return megabytes;
    }

    private void Measure(string scene)
    {
        var road = RoadList.Of(scene).First();
        // Runs in a child of its own, which is finished with before the road's walk begins.
        var (change, idleBytes) = MeasureOpening(road);

        using var child = road.Begin();
        List<double> frames = [], updates = [];
        var scenesDrawn = 0;
        child.PlayFrame = () =>
        {
            var (world, drawing) = (child.World, 0.0);

            // A scene's first frame is part of the scene change, which has a budget of its own.
            var isInScene = world.Scene.Name == scene && scenesDrawn == world.ScenesOpened;
            var began = Stopwatch.GetTimestamp();
            // A step without a picture leaves drawing at 0. It then counts as an update only,
            // while a drawn step of 10 ms with 7 ms of drawing adds 3 to the updates and 10 to the
            // frames.
            world.Step(world.Frame % every != 0 ? null : () =>
            {
                var drawBegan = Stopwatch.GetTimestamp();
                Draw(world);
                (drawing, scenesDrawn) = (Since(drawBegan), world.ScenesOpened);
            });
            var whole = Since(began);
            if (isInScene)
                updates.Add(whole - drawing);
            if (isInScene && drawing > 0)
                frames.Add(whole);
        };
        road.Walk(child);
        Console.WriteLine($"{scene,-20}{Percentile(frames, 0.5),10:0.0}{Percentile(frames, 0.99),8:0.0}{Percentile(updates, 0.5),11:0.00}{idleBytes,12}{change,11:0}");
    }

    /// <summary>
    /// The longest frame along the girl choice's road, whose presses save the preferences to a real file, where another copy
    /// of the game may hold their lock all the while.
    /// </summary>
    private (double Frame, double Saving) LongestAroundSaves(bool isLockHeld)
    {
        // A fresh folder, so the road starts without saved preferences and CreateNew finds no lock
        // file in its way.
        var data = Directory.CreateTempSubdirectory("posy-bench-");
        var path = Path.Combine(data.FullName, "preferences.json");
        var longest = 0.0;
        // Declared outside the block because its figure is read after the files are closed and
        // their folder deleted.
        TimedPreferences timed;
        // Plays the stuck copy by holding the lock file open and unshared. It is opened before the
        // preferences and, as the outer using, closed after them, so the lock lasts for the whole
        // walk.
        using (var stuck = isLockHeld ? new FileStream(path + ".lock", FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None) : null)
        {
            using var preferences = new FilePreferences(path, new ConsoleLog());
            timed = new TimedPreferences(preferences);
            var road = RoadList.Of("Selection").First();
            using var child = new Child(road.Scene, timed);
            child.PlayFrame = () =>
            {
                var began = Stopwatch.GetTimestamp();
                child.World.Step(child.World.Frame % every != 0 ? null : () => Draw(child.World));
                longest = Math.Max(longest, Since(began));
            };
            road.Walk(child);
            preferences.Flush(TimeSpan.FromSeconds(1));
        }
        data.Delete(recursive: true);
        return (longest, timed.Longest);
    }

    /// <summary>
    /// Passes each call on and remembers the longest Set or Add, which is the time the game itself
    /// waits for a save. Reads are not timed.
    /// </summary>
    private sealed class TimedPreferences(IPreferences inner) : IPreferences
    {
        public double Longest { get; private set; }

        public int Get(string key) => inner.Get(key);

        public bool Has(string key) => inner.Has(key);

        public void Set(string key, int value)
        {
            var began = Stopwatch.GetTimestamp();
            inner.Set(key, value);
            Longest = Math.Max(Longest, Since(began));
        }

        public int Add(string key, int amount)
        {
            var began = Stopwatch.GetTimestamp();
            var total = inner.Add(key, amount);
            Longest = Math.Max(Longest, Since(began));
            return total;
        }
    }

    /// <summary>The time from a scene change to its first drawn frame, and what the median idle frame then allocates.</summary>
    private (double Change, long IdleBytes) MeasureOpening(Road road)
    {
        using var child = road.Begin();
        var world = child.World;
        // Draws once before the change, so the cost of the very first frame stays out of the
        // figure.
        world.Step(() => Draw(world));
        Stage.Load(road.Scene);
        // Covers the two steps after the load, of which only the second draws.
        var began = Stopwatch.GetTimestamp();
        world.Step();
        world.Step(() => Draw(world));
        var change = Since(began);

        // Keeps the allocations of the scene's first three seconds out of the idle figure.
        child.Wait(3);
        List<long> allocated = new(IdleFrames);
        for (var frame = 0; frame < IdleFrames; frame++)
        {
            // Counts this thread's allocations alone, around a step that draws nothing.
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Step();
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        // The median lets a rare step that allocates pass; a figure above 0 means that at least
        // half of the steps do.
        return (change, Percentile(allocated, 0.5));
    }
}
