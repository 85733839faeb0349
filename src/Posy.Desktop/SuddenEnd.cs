namespace Posy.Desktop;

/// <summary>
/// The end of the game from wherever it stands, for a loss that it cannot go on from, such as the display going away: one
/// line says why, what is pending gets the time it gets at any end, and the program ends at once with a status that is not
/// 0. It never goes back to what met the loss, which has nothing left to draw on or ask.
/// </summary>
/// <param name="end">Ends the program with the given status, and does not come back.</param>
public sealed class SuddenEnd(ConsoleLog log, Action<int> end)
{
    private const int Status = 1;

    /// <summary>How long the log is given to write out its last lines.</summary>
    private static readonly TimeSpan LongestLog = TimeSpan.FromSeconds(1);

    private int isEnding;

    /// <summary>What must be finished before the end, such as the saving of choices and photos, each in the time it has at any end.</summary>
    public Action? Finishing { get; set; }

    public void Now(string line)
    {
        // The first loss ends the game; one met on another thread meanwhile waits for that end rather than cut it short.
        if (Interlocked.Exchange(ref isEnding, 1) != 0)
            Thread.Sleep(Timeout.Infinite);
        StopSignals.EndingBegins();
        log.Error(line);
        try
        {
            Finishing?.Invoke();
        }
        catch (Exception error)
        {
            log.Error($"Not everything could be finished before the game ended: {error.Message}");
        }
        log.Flush(LongestLog);
        end(Status);
    }
}
