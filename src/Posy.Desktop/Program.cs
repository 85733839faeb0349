/*
 * Starts the desktop game from its command line. Main parses the options and hands them to Play,
 * which finds the folders, opens the window, the audio and the stores, gives them to the game as
 * services and runs the loop. A CannotStartException from anywhere on that path becomes one line
 * in the log and exit status 1. The order of the using declarations in Play matters: they are
 * disposed in reverse, so the world goes before the stores and the audio it uses, and the window
 * goes last.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Posy.Desktop.Adverts;
using Posy.Desktop.Devices;
using Posy.Desktop.Files;
using Posy.Desktop.Window;
using Posy.Game;
using Posy.Game.Frame;
using Posy.Game.Frame.Photo;
using Posy.Game.Scenes;

namespace Posy.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        StopSignals.Listen();
        Option<string> scene = new("--scene") { Description = "The first scene.", HelpName = "NAME", DefaultValueFactory = _ => SceneList.First };
        Option<string?> dataDir = new("--data-dir") { Description = "Keep preferences, settings and photos under this folder.", HelpName = "DIR" };
        Option<int?> seed = new("--seed") { Description = "Seed of the random source.", HelpName = "N", CustomParser = WholeNumber };
        Option<bool> software = new("--software") { Description = "Draw on the CPU, without OpenGL." };
        RootCommand command = new("Posy Parlour, a care game for children of three to eight.") { scene, dataDir, seed, software };
        using var log = new ConsoleLog();
        command.SetAction(given => Play(log, given.GetValue(scene)!, given.GetValue(dataDir), given.GetValue(seed), given.GetValue(software)));
        try
        {
            var parsed = command.Parse(args);
            // Only the first error is told. Its message passes through Mentioning once for each
            // token, so that a long token, or one with control characters, is shown cut short and
            // escaped. The library's own exception handler is turned off so that what Play throws
            // reaches the catch below.
            return parsed.Errors is [var first, ..]
                ? throw new CannotStartException($"{parsed.Tokens.Aggregate(first.Message, (message, token) => message.Mentioning(token.Value))} Try --help.")
                : parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (CannotStartException reason)
        {
            log.Error(reason.Message);
            return 1;
        }
    }

    private static int? WholeNumber(ArgumentResult given)
    {
        // A sign is allowed, but no spaces or separators, whatever the system's language: "-5" is
        // taken, while "1,000" and "3000000000", which is past int.MaxValue, add an error.
        if (given.Tokens is [var token] && int.TryParse(token.Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            return number;
        given.AddError($"--seed needs a whole number from {int.MinValue} to {int.MaxValue}, and {string.Join(" ", given.Tokens.Select(token => token.Value)).Quoted()} is not one.");
        return null;
    }

    private static void Play(ConsoleLog log, string firstScene, string? dataDir, int? seed, bool software)
    {
        // Checked before anything is opened, so that First below is sure to find the scene.
        if (!SceneList.All.Any(scene => scene.Name == firstScene))
            throw new CannotStartException($"--scene needs the name of a scene, and there is none called {firstScene.Quoted()}. The scenes are {string.Join(", ", SceneList.All.Select(scene => scene.Name))}.");

        var folders = UserFolders.Find(dataDir);
        var settings = folders.Settings is null ? new() : SettingsFile.Read(folders.Settings);
        // A stop heard while the folders and settings were being read ends the program here,
        // before a window appears.
        if (StopSignals.IsHeard)
            return;
        var ending = new SuddenEnd(log, StopSignals.EndAtOnce);
        // Comes before the window is made, since its constructor may already start listening for X
        // errors. A loss met before Finishing is set below ends the game with nothing to save.
        XErrors.EndOnLoss(ending);
        using var window = new GameWindow(SceneList.All.First(scene => scene.Name == firstScene), software, log);
        using var audio = AudioDevice.Open(log);
        using var rumble = new Rumble();
        if (folders.Missing is { } missing)
            log.Error(missing);
        using var gallery = new FolderGallery(folders.Pictures, log, [ScreenPhoto.SalonAlbum, ScreenPhoto.DressUpAlbum, ScreenPhoto.MakeUpAlbum], ScreenPhoto.FileName);
        using var preferences = new FilePreferences(folders.Preferences, log, amounts: [PreferenceKeys.TotalCoins]);

        // Ended on the spot, the game still saves what is pending, each within its own time; the window is left alone.
        ending.Finishing = () =>
        {
            preferences.Dispose();
            gallery.Dispose();
        };
        var adverts = new LocalAdverts(inBackground: work => Task.Run(work));
        window.ForegroundChanged += adverts.SetForeground;
        var services = new Services
        {
            Log = log,
            Preferences = preferences,
            Gallery = gallery,
            Links = new SystemLinks(log),
            Vibration = rumble,
            Adverts = adverts,
            Settings = settings,
        };

        // Without an audio device, the services keep the Speaker they were made with.
        using var world = PosyGame.Start(audio is null ? services : services with { Speaker = audio.Mixer }, firstScene, seed ?? Random.Shared.Next());
        GameLoop.Run(world, window, audio);
    }
}
