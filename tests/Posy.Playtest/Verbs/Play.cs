/*
 * Plays the roads of each given scene, reports how each one went, and turns the sum into an exit
 * code. Run passes the scenes to Walk one by one and gives 0 only if no failures come back. Walk
 * begins a new child for each road and lets the road drive it; a RoadException ends that road
 * alone, and the next still runs. Keep collects snapshots in a list that belongs to the road, and
 * WriteOverviews lays that list out on sheets once the road is over. Without a shot folder neither
 * leaves anything.
 */
using Posy.Playtest.Roads;
using SkiaSharp;

namespace Posy.Playtest.Verbs;

/// <summary>Walks roads without a display.</summary>
public static class Play
{
    private const int OverviewWidth = 1800;
    private const int OverviewRows = 3;

    public static int Run(string[] scenes, string? shotFolder, string? only)
    {
        var failures = scenes.SelectMany(scene => Walk(scene, shotFolder, only, Console.Out)).ToList();
        Console.WriteLine(failures.Count == 0 ? "All roads passed." : $"{failures.Count} failed.");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>Walks a scene's roads and gives what went wrong. Together they must use every tool and button that comes into view.</summary>
    public static List<string> Walk(string scene, string? shotFolder, string? only, TextWriter report)
    {
        List<string> failures = [];
        var coverage = new Coverage(scene);
        var roads = RoadList.Of(scene).Where(road => only is null || road.Name.Contains(only, StringComparison.Ordinal)).ToList();
        foreach (var road in roads)
        {
            using var child = road.Begin();
            List<Snapshot> shots = [];
            var folder = shotFolder is null ? null : Directory.CreateDirectory(Path.Combine(shotFolder, scene, road.Name.Replace(' ', '-'))).FullName;
            // File names carry the number and name of a shot, so a shorter or changed road would
            // otherwise leave old pictures among the new.
            if (folder is not null)
                Array.ForEach(Directory.GetFiles(folder, "*.png"), File.Delete);
            child.ShotTaken += name => Keep(child, shots, folder, name);
            coverage.Watch(child);
            try
            {
                road.Walk(child);
                report.WriteLine($"ok      {road} ({child.World.Frame / Clock.FramesPerSecond} s of play)");
            }
            catch (RoadException wrong)
            {
                Keep(child, shots, folder, "FAILED");
                var line = wrong.StackTrace?.Split('\n').FirstOrDefault(frame => frame.Contains(".Roads.", StringComparison.Ordinal));
                Fail($"{road}: {wrong.Message}{line}");
            }
            // This comes after the catch, so a failed road gets its sheets too, with the FAILED
            // shot last.
            if (folder is not null)
                WriteOverviews(shots, folder);
        }

        if (roads.Count == 0)
            Fail($"{scene} has no road.");
        // A filter or a road cut short leaves things unused for no fault of the scene, so coverage
        // is judged only when the whole list passed.
        if (only is null && failures.Count == 0 && coverage.Unused is [_, ..] unused)
            Fail($"{scene}: no road presses {string.Join(", ", unused)}");
        return failures;

        void Fail(string why)
        {
            failures.Add(why);
            report.WriteLine($"FAILED  {why}");
        }
    }

    private static void Keep(Child child, List<Snapshot> shots, string? folder, string name)
    {
        if (folder is null)
            return;
        shots.Add(child.Look());
        using var file = File.Create(Path.Combine(folder, $"{shots.Count:00}-{name}.png"));
        shots[^1].WritePng(file);
    }

    private static void WriteOverviews(List<Snapshot> shots, string folder)
    {
        // Wide shots go 3 to a row and 12 to a sheet, others 6 to a row and 18 to a sheet. Twenty
        // tall shots give sheets of 18 and 2, and the second is (2 + 5) / 6 = 1 row high. With no
        // shots there is no chunk, so shots[0] is not reached.
        var columns = shots is [{ } first, ..] && first.Width > first.Height ? 3 : 6;
        foreach (var (page, pictures) in shots.Chunk(columns == 3 ? columns * (OverviewRows + 1) : columns * OverviewRows).Index())
        {
            var width = OverviewWidth / columns;
            var height = width * shots[0].Height / shots[0].Width;
            Pictures.Write(Path.Combine(folder, $"overview-{page + 1}.png"), OverviewWidth, height * ((pictures.Length + columns - 1) / columns), canvas =>
            {
                foreach (var (i, picture) in pictures.Index())
                {
                    using var image = picture.ToImage();
                    Pictures.Fit(canvas, image, SKRect.Create(i % columns * width, i / columns * height, width - 4, height - 4));
                }
            });
        }
    }
}
