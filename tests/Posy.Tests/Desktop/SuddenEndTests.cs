/*
 * Gives SuddenEnd a callback in place of the real program's end, so that the test outlives it and
 * can see what was done and in which order. The first test calls Now on its own thread and checks
 * that Finishing runs, then the log is written, then the end is asked for. The second sets two
 * threads against each other, with one event to tell that the first is inside Finishing and
 * another to hold it there.
 */
using System.Text;
using Posy.Desktop;

namespace Posy.Tests.Desktop;

/// <summary>
/// The end for a display that has gone away, with the program's end made up here: in the game it never comes back, and
/// whatever met the loss must not go on to the X library's own end, which would cut the saving short.
/// </summary>
public sealed class SuddenEndTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_line_and_what_is_pending_come_before_an_end_that_is_not_clean(bool finishingFails)
    {
        var written = new MemoryStream();
        using var log = new ConsoleLog(written);
        // The log's text is copied inside the end callback, so a line written only after the end
        // was asked for would be missing from it and fail the test.
        var (finished, ends, writtenAtEnd) = (0, new List<int>(), "");
        var ending = new SuddenEnd(log, status =>
        {
            ends.Add(status);
            writtenAtEnd = Encoding.UTF8.GetString(written.ToArray());
        });
        ending.Finishing = () =>
        {
            finished++;
            if (finishingFails)
                throw new InvalidOperationException("The saving thread is gone.");
        };

        ending.Now("The display has gone away.");

        Assert.Equal(1, finished);
        Assert.NotEqual(0, Assert.Single(ends));
        Assert.StartsWith("error: The display has gone away.", writtenAtEnd, StringComparison.Ordinal);
        Assert.Equal(finishingFails, writtenAtEnd.Contains("The saving thread is gone.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_loss_while_the_first_is_saving_waits_for_that_end()
    {
        using var log = new ConsoleLog(Stream.Null);
        using var saving = new ManualResetEventSlim();
        using var saved = new ManualResetEventSlim();
        var ends = 0;
        // Finishing reports that it has begun and then blocks, which keeps the first loss half
        // done for as long as the test needs.
        var ending = new SuddenEnd(log, _ => Interlocked.Increment(ref ends)) { Finishing = () => { saving.Set(); saved.Wait(Patience, TestContext.Current.CancellationToken); } };
        // Both are background threads, because the second is expected never to return from Now and
        // would otherwise keep the test process alive.
        var first = new Thread(() => ending.Now("Gone.")) { IsBackground = true };
        var second = new Thread(() => ending.Now("Gone again.")) { IsBackground = true };

        first.Start();
        Assert.True(saving.Wait(Patience, TestContext.Current.CancellationToken));
        second.Start();
        var secondReturned = second.Join(TimeSpan.FromMilliseconds(300));
        saved.Set();

        Assert.True(first.Join(Patience));
        // The second call must still be waiting even after the first has ended: returning would
        // let its caller carry on, and ends would not show that.
        Assert.False(secondReturned || second.Join(TimeSpan.FromMilliseconds(100)), "a second loss went on to its own end while the first was saving");
        Assert.Equal(1, ends);
    }
}
