/*
 * Builds a command line with one subcommand per verb and runs the one that the arguments ask for.
 * Options and arguments are declared first, then attached to their commands, whose actions read
 * the parsed values, fill in what was left out and hand plain values to the verb's Run. The one
 * scene argument serves play, monkey and bench alike, so a change to it reaches those three. Main
 * returns what the invocation gives as the exit code.
 */
using System.CommandLine;
using Posy.Game.Scenes;
using Posy.Playtest.Verbs;

namespace Posy.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        Argument<string[]> scenes = new("SCENE") { Description = "The scenes to play; all if none is named." };
        scenes.AcceptOnlyFromAmong([.. SceneList.All.Select(scene => scene.Name)]);
        // The pattern needs at least one element, so both null and an empty array fall through to
        // the whole scene list.
        string[] Chosen(ParseResult given) => given.GetValue(scenes) is [_, ..] named ? named : [.. SceneList.All.Select(scene => scene.Name)];

        Option<string?> shots = new("--shots") { Description = "Write a PNG per step, and an overview per road, under this folder.", HelpName = "DIR" };
        Option<string?> only = new("--road") { Description = "Only the roads whose name contains this.", HelpName = "TEXT" };
        Command play = new("play", "Play the roads without a display.") { scenes, shots, only };
        play.SetAction(given => Play.Run(Chosen(given), given.GetValue(shots), given.GetValue(only)));

        // It is nullable so that a seed of 0 can be told from none: 0 is used as given, and only a
        // missing seed is replaced by a random one.
        Option<int?> seed = new("--seed") { HelpName = "N" };
        Option<double> minutes = new("--minutes") { Description = "Game time for each scene.", HelpName = "M", DefaultValueFactory = _ => 2 };
        Command monkey = new("monkey", "Play each scene as a sloppy child would, in one world, with seeded random input.") { scenes, seed, minutes };
        monkey.SetAction(given => Monkey.Run(Chosen(given), given.GetValue(seed) ?? Random.Shared.Next(), given.GetValue(minutes)));

        Option<bool> software = new("--software") { Description = "Draw on the CPU." };
        Option<int> every = new("--every") { Description = "Draw one frame in so many, to be done sooner.", HelpName = "N", DefaultValueFactory = _ => 1 };
        Command bench = new("bench", "Measure each scene along its first road, in the real window where there is a display.") { scenes, software, every };
        // Anything below 1 is raised to 1, so "--every 0" draws each frame just as the default
        // does.
        bench.SetAction(given => Bench.Run(Chosen(given), given.GetValue(software), Math.Max(1, given.GetValue(every))));

        Argument<string[]> sheets = new("SHEET") { Description = "Only the sheets whose path begins like this, and no sounds." };
        Option<string> output = new("--out") { HelpName = "DIR", Required = true };
        Command art = new("art", "Write contact sheets of all sprites, and all sounds as WAV files.") { sheets, output };
        art.SetAction(given => Art.Run(given.GetValue(output)!, given.GetValue(sheets) ?? []));

        Option<string> fittingsOutput = new("--out") { HelpName = "DIR", Required = true };
        Command fittings = new("fittings", "Write pictures of every dress-up item and make-up colour on each girl.") { fittingsOutput };
        fittings.SetAction(given => Fittings.Run(given.GetValue(fittingsOutput)!));

        Command list = new("scenes", "List the names of all scenes.");
        list.SetAction(_ => Console.WriteLine(string.Join('\n', SceneList.All.Select(scene => scene.Name))));

        return new RootCommand("Plays Posy Parlour the way a child would.") { play, monkey, bench, art, fittings, list }.Parse(args).Invoke();
    }
}
