using System.Runtime.InteropServices;

namespace Posy.Desktop;

/// <summary>
/// Every way the system has of asking a program to stop, heard from the first line of the program to its last. Each asks
/// the game to end as it does for the player, however often it comes, so that a photo being written is finished. Before
/// play begins there is nothing to finish: the start is left at its next step, and if something holds it up, such as a
/// display that does not answer, the program ends anyway a moment later, at once and without writing out what is left.
/// </summary>
internal static class StopSignals
{
    private static readonly PosixSignal[] Stops = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];

    /// <summary>How long a start that has been asked to stop may take to notice.</summary>
    private static readonly TimeSpan LongestStop = TimeSpan.FromSeconds(2);

    /// <summary>Held for as long as the program runs: once let go, a signal would end it on the spot.</summary>
    private static PosixSignalRegistration[] registrations = [];

    /// <summary>
    /// The C library's end of the process, which flushes none of its streams; looked up at the start, since whatever holds
    /// the start up later may also hold what a look-up needs. Null where there is none.
    /// </summary>
    private static unsafe delegate* unmanaged<int, void> exitAtOnce;

    private static volatile bool isHeard;
    private static volatile bool isPlaying;
    private static int isForcing;

    public static bool IsHeard => isHeard;

    public static unsafe void Listen()
    {
        if (registrations.Length != 0)
            return;
        if (NativeLibrary.TryLoad("libc", typeof(StopSignals).Assembly, null, out var libc) && NativeLibrary.TryGetExport(libc, "_exit", out var end))
            exitAtOnce = (delegate* unmanaged<int, void>)end;
        registrations = [.. Stops.Select(stop => PosixSignalRegistration.Create(stop, Heard))];
    }

    /// <summary>From now on a stop waits for the game to end by itself, which finishes what it is saving.</summary>
    public static void PlayBegins() => isPlaying = true;

    /// <summary>The game is ending by itself from wherever it stood: a stop, even one before play, waits for that end too.</summary>
    public static void EndingBegins() => isPlaying = true;

    private static void Heard(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isHeard = true;
        if (!isPlaying && Interlocked.Exchange(ref isForcing, 1) == 0)
        {
            _ = Task.Delay(LongestStop).ContinueWith(_ =>
            {
                if (!isPlaying)
                    EndAtOnce(0);
            }, TaskScheduler.Default);
        }
    }

    /// <summary>
    /// Ends the program without flushing the C library's streams. Whatever holds the game up may be a library blocked on a
    /// standard error that nobody reads, and while it holds that stream's lock a flush would wait for it forever.
    /// </summary>
    public static unsafe void EndAtOnce(int status)
    {
        if (exitAtOnce != null)
            exitAtOnce(status);
        Environment.Exit(status);
    }
}
