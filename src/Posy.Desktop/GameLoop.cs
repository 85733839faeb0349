using System.Diagnostics;
using Posy.Desktop.Devices;
using Posy.Desktop.Window;

namespace Posy.Desktop;

/// <summary>Plays sixty frames a second, whatever the display does, and rests while the window is minimised.</summary>
public static class GameLoop
{
    public const string FirstFrameLine = "First frame shown.";

    private const int MostFramesCaughtUp = 5;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    internal static void Run(World world, GameWindow window, AudioDevice? audio)
    {
        Action show = () => window.Show(world);
        world.Step(show);
        world.Services.Log.Info(FirstFrameLine);

        StopSignals.PlayBegins();
        var watch = Stopwatch.StartNew();
        var next = Frame;
        // A stop signal ends the loop as closing the window does, and what is being saved is finished on the way out.
        while (!world.IsQuitting && !StopSignals.IsHeard && window.ReadEvents(world))
        {
            audio?.IsPaused = window.IsMinimised;
            if (window.IsMinimised)
            {
                window.WaitForEvent();
                next = watch.Elapsed;
                continue;
            }

            var due = 1 + (int)(Math.Max(0, (watch.Elapsed - next).Ticks) / Frame.Ticks);
            for (var behind = Math.Min(due, MostFramesCaughtUp) - 1; behind >= 0; behind--)
                world.Step(behind == 0 ? show : null);
            next += due * Frame;
            if (next - watch.Elapsed is { Ticks: > 0 } rest)
                SDL.SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }
}
