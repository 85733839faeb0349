using System.Collections.Concurrent;
using System.Text;

namespace Posy.Desktop;

/// <summary>
/// Writes the log to standard error on a thread of its own, so that a full disk, a closed pipe or a terminal that nobody
/// reads can neither end the game nor hold up a frame: a line that cannot be written, or that finds too many waiting, is
/// dropped.
/// </summary>
public sealed class ConsoleLog : ILog, IDisposable
{
    /// <summary>Far more than a game writes at once; beyond this the writer is stuck, and more would only fill the memory.</summary>
    private const int MostLinesWaiting = 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly BlockingCollection<string> waiting = new(MostLinesWaiting);
    private readonly Stream target;
    private readonly Thread writer;

    /// <summary>Lines taken in and not yet written or dropped.</summary>
    private int pending;

    /// <param name="target">Where the lines go; standard error where none is given.</param>
    public ConsoleLog(Stream? target = null)
    {
        this.target = target ?? Console.OpenStandardError();
        writer = new(Write) { IsBackground = true, Name = "Log" };
        writer.Start();
    }

    public void Info(string line) => Add(line.Escaped());

    public void Error(string line) => Add($"error: {line.ReplaceLineEndings(" ").Escaped()}");

    /// <summary>Waits until what has been logged is written, but no longer than the given time.</summary>
    public void Flush(TimeSpan longest)
    {
        var until = DateTime.UtcNow + longest;
        while (Volatile.Read(ref pending) > 0 && DateTime.UtcNow < until)
            Thread.Sleep(1);
    }

    /// <summary>Writes what is left, if it can within a second, and stops the writer.</summary>
    public void Dispose()
    {
        waiting.CompleteAdding();
        Flush(TimeSpan.FromSeconds(1));
    }

    private void Add(string line)
    {
        try
        {
            Interlocked.Increment(ref pending);
            if (!waiting.TryAdd(line))
                Interlocked.Decrement(ref pending);
        }
        catch (InvalidOperationException)
        {
            // The log has been closed at the very end; the line has nowhere to go.
            Interlocked.Decrement(ref pending);
        }
    }

    private void Write()
    {
        foreach (var line in waiting.GetConsumingEnumerable())
        {
            try
            {
                target.Write(Utf8.GetBytes(line + Environment.NewLine));
                target.Flush();
            }
            catch (Exception)
            {
                // Dropped: there is nobody to tell, and a fault here must not end the game.
            }
            finally
            {
                Interlocked.Decrement(ref pending);
            }
        }
    }
}
