using System.Runtime.InteropServices;

namespace Posy.Desktop;

/// <summary>
/// Every way the system has of asking a program to stop, heard from the first line of the program to its last. Each asks
/// the game to end as it does for the player, however often it comes, so that a photo being written is finished.
/// </summary>
internal static class StopSignals
{
    private static readonly PosixSignal[] Stops = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];

    /// <summary>Held for as long as the program runs: once let go, a signal would end it on the spot.</summary>
    private static PosixSignalRegistration[] registrations = [];

    private static volatile bool isHeard;

    public static bool IsHeard => isHeard;

    public static void Listen()
    {
        if (registrations.Length == 0)
            registrations = [.. Stops.Select(stop => PosixSignalRegistration.Create(stop, Heard))];
    }

    private static void Heard(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isHeard = true;
    }
}
