/*
 * Puts pipes, links, folders, damaged data and failing streams in the way of the preferences,
 * settings, gallery and log code, and checks that nothing hangs, that files elsewhere keep their
 * content and that errors read as expected. Each test works in its own temporary folder, where
 * Make builds the obstacle, with Run calling system commands for what .NET has no method for here.
 * The code under test then runs within a time limit, and a second FilePreferences often reads back
 * what really reached the disk. BrokenStream stands in for an output that fails or blocks.
 */
using System.Diagnostics;
using System.Text;
using Posy.Desktop;
using Posy.Desktop.Files;

namespace Posy.Tests.Desktop;

/// <summary>Data files that are not what the game wrote, and a log that nobody can write to.</summary>
public sealed class StrangeFileTests : IDisposable
{
    /// <summary>
    /// An upper limit, not a delay: a wait ends as soon as the work does, and only a hang uses up
    /// the ten seconds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly string folder = Directory.CreateTempSubdirectory("posy-").FullName;
    private readonly Machine log = new();

    private string Preferences => Path.Combine(folder, "preferences.json");

    private string Settings => Path.Combine(folder, "settings.json");

    public void Dispose()
    {
        // Lifts the mark that the test of an unmovable file sets, since a file so marked cannot be
        // deleted and would stop the recursive delete. For the other tests the result does not
        // matter, so it is ignored.
        Run("chattr", "-i", Preferences);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Each thing that can take a data file's place, whether the game sets it aside as damaged, and why it is not read.</summary>
    public static TheoryData<string, bool, string> InPlaceOfAFile => new()
    {
        { "a pipe", false, "is not a plain file" },
        { "a link to an endless device", false, "is not a plain file" },
        { "a link that leads nowhere", false, "is a link that leads nowhere" },
        { "a link in a loop", false, "is a link in a loop" },
        { "two megabytes", true, "is larger than 1 MB" },
        { "bytes that are not text", true, "is not text in UTF-8" },
    };

    [Theory]
    [MemberData(nameof(InPlaceOfAFile))]
    public async Task Only_a_plain_file_of_a_sane_size_is_read_and_nothing_waits_for_one(string strange, bool isSetAside, string reason)
    {
        Make(strange, Preferences);
        // Opening a pipe that has no writer can block for good inside the constructor. Running it
        // on another thread under WaitAsync turns such a hang into a failed test.
        using (var preferences = await Task.Run(() => new FilePreferences(Preferences, log), TestContext.Current.CancellationToken).WaitAsync(Patience, TestContext.Current.CancellationToken))
        {
            preferences.Set("CurrentGirl", 2);
            Assert.True(preferences.Flush(Patience));
        }

        // Assert.Single also demands that the whole run, with its Set and Flush, logs exactly one
        // error.
        Assert.Contains(isSetAside ? "have been set aside" : $"cannot be read, and choices will not be kept: \"{Preferences}\" {reason}.", Assert.Single(log.Errors), StringComparison.Ordinal);
        Assert.Equal(isSetAside, File.Exists(Preferences + ".damaged"));
        // A file set aside frees its name, so the 2 is saved and read back. One left in place
        // keeps choices from being saved, so the later reader gets 0. It has a Machine of its own,
        // which keeps its errors out of log.
        using (var later = new FilePreferences(Preferences, new Machine()))
            Assert.Equal(isSetAside ? 2 : 0, later.Get("CurrentGirl"));

        // The same obstacle stops the settings from loading: where preferences log an error and
        // carry on, SettingsFile.Read throws, giving the same reason.
        Make(strange, Settings);
        var refusal = await Assert.ThrowsAsync<CannotStartException>(() => Task.Run(() => SettingsFile.Read(Settings)).WaitAsync(Patience, TestContext.Current.CancellationToken));
        Assert.Equal($"The settings in \"{Settings}\" cannot be read: it {reason}.", refusal.Message);
    }

    /// <summary>The names the game writes under, and what it uses each for.</summary>
    public static TheoryData<string, string> InTheWayOfAWrite => new()
    {
        { "preferences.json.new", "a pipe" },
        { "preferences.json.new", "a link" },
        { "preferences.json.new", "a folder" },
        { FileTests.Written("preferences.json"), "a pipe" },
        { FileTests.Written("preferences.json"), "a link" },
        { "preferences.json.lock", "a pipe" },
        { "preferences.json.lock", "a link" },
        { "preferences.json.lock", "a link that leads nowhere" },
        { "preferences.json.lock", "a folder" },
    };

    [Theory]
    [MemberData(nameof(InTheWayOfAWrite))]
    public void Whatever_lies_at_a_name_the_game_writes_under_is_neither_written_through_nor_waited_for_and_saving_goes_on(string name, string strange)
    {
        var elsewhere = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName, "mine.txt");
        File.WriteAllText(elsewhere, "not the game's");
        var path = Path.Combine(folder, name);
        Make(strange, path, elsewhere);
        // Taken before the save and compared afterwards, so replacing the obstacle with a file
        // that has content, or pointing the link elsewhere, fails the test.
        var kind = Kind(path);

        using (var preferences = new FilePreferences(Preferences, log, amounts: ["TotalCoins"]))
        {
            preferences.Set("CurrentGirl", 2);
            preferences.Set("TotalCoins", 5);
            Assert.True(preferences.Flush(Patience), $"{strange} at {name} held up the save");
        }
        // Opened only after the first one is disposed, so both values must come from the disk and
        // not from memory.
        using (var later = new FilePreferences(Preferences, log))
            Assert.Equal((2, 5), (later.Get("CurrentGirl"), later.Get("TotalCoins")));
        Assert.Equal("not the game's", File.ReadAllText(elsewhere));
        Assert.Equal(kind, Kind(path));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public async Task An_album_that_holds_a_pipe_or_a_link_by_a_leftover_photo_name_starts_at_once_and_keeps_them()
    {
        var album = Directory.CreateDirectory(Path.Combine(folder, "Pictures", "Album")).FullName;
        var elsewhere = Path.Combine(folder, "mine.png");
        File.WriteAllText(elsewhere, "not the game's");
        var (pipe, link) = (FileTests.Unfinished("Image.png", '1'), FileTests.Unfinished("Image.png", '2'));
        Make("a pipe", Path.Combine(album, pipe));
        File.CreateSymbolicLink(Path.Combine(album, link), elsewhere);
        // The one plain file among the three leftovers. It is missing from the names expected
        // below, which proves that the clean-up ran and passed over the pipe and the link on
        // purpose.
        File.WriteAllText(Path.Combine(album, FileTests.Unfinished("Image.png", '3')), "cut short");

        using var gallery = await Task.Run(() => new FolderGallery(Path.Combine(folder, "Pictures"), log, ["Album"], "Image.png"), TestContext.Current.CancellationToken).WaitAsync(Patience, TestContext.Current.CancellationToken);
        // Sorted because a directory listing has no promised order.
        Assert.Equal([pipe, link], Directory.GetFileSystemEntries(album).Select(Path.GetFileName).Order());
        Assert.Equal("not the game's", File.ReadAllText(elsewhere));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_is_left_alone_said_so_and_never_copied()
    {
        File.WriteAllText(Preferences, "{ \"coi");
        // Marking a file as unchangeable needs both a file system that supports it and sufficient
        // rights, so the test is skipped where the command fails. The mark blocks renaming and
        // deleting the file, while the folder still accepts new ones.
        if (!Run("chattr", "+i", Preferences))
            Assert.Skip("This file system cannot mark a file as unchangeable.");

        // Three starts, each closed at the end of its turn, would leave up to three copies if a
        // damaged file were copied instead of moved. One file and three errors, one for each
        // start, are expected.
        for (var start = 0; start < 3; start++)
        {
            using var preferences = new FilePreferences(Preferences, log);
            preferences.Set("CurrentGirl", 1);
        }

        Assert.Equal(["preferences.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
        Assert.Equal(3, log.Errors.Count);
        Assert.All(log.Errors, line => Assert.StartsWith("The preferences are damaged and cannot be set aside", line, StringComparison.Ordinal));
    }

    [Fact]
    public void A_log_that_cannot_be_written_or_is_never_read_holds_nothing_up()
    {
        var written = new MemoryStream();
        using (var good = new ConsoleLog(written))
        {
            good.Info("First frame shown.");
            good.Error("Two\nlines, one \u001b[31mred");
            good.Flush(Patience);
        }
        Assert.Equal("First frame shown.\nerror: Two lines, one \\u001b[31mred\n", Encoding.UTF8.GetString(written.ToArray()).ReplaceLineEndings("\n"));

        // Starts at zero, so a write that waits on it blocks until the Release at the end of the
        // test.
        using var stuck = new SemaphoreSlim(0);
        foreach (var target in new Stream[] { new BrokenStream(null), new BrokenStream(stuck) })
        {
            var watch = Stopwatch.StartNew();
            using (var log = new ConsoleLog(target))
            {
                for (var line = 0; line < 10_000; line++)
                    log.Error("The preferences could not be saved.");
            }
            // Measured after the log is disposed, so the three seconds cover both queuing 10,000
            // lines and closing on a stream that fails or blocks.
            Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(3));
        }
        // Lets one blocked write go on, which then ends with the same IOException as on the full
        // disk.
        stuck.Release();
    }

    private void Make(string strange, string path, string? elsewhere = null)
    {
        // Clears what an earlier step left at the name. A link is removed itself, not its target,
        // and a missing file is no error.
        File.Delete(path);
        switch (strange)
        {
            case "a pipe":
                Assert.True(Run("mkfifo", path));
                break;
            case "a link":
                File.CreateSymbolicLink(path, elsewhere!);
                break;
            case "a link that leads nowhere":
                File.CreateSymbolicLink(path, Path.Combine(folder, "nowhere", "lock"));
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a link in a loop":
                File.CreateSymbolicLink(path, path);
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "bytes that are not text":
                // The three bytes would encode U+D800, half of a surrogate pair, which UTF-8
                // forbids. The JSON around them is well formed, so they alone cause the refusal.
                File.WriteAllBytes(path, [.. "{ \"packageId\": \"x"u8, 0xED, 0xA0, 0x80, .. "\" }"u8]);
                break;
            default:
                // Valid JSON padded with 2 << 20 = 2,097,152 spaces, so only its size can be the
                // reason to turn it down. Any name without a case of its own also ends up here.
                File.WriteAllText(path, $"{{ \"coins\": 1, \"pad\": \"{new string(' ', 2 << 20)}\" }}");
                break;
        }
    }

    /// <summary>What lies at the name itself, a link not followed.</summary>
    private static string Kind(string path)
    {
        var entry = new FileInfo(path);
        // The link is checked first, so its target is reported and not followed. The folder check
        // has to precede Length, which throws for a directory.
        return entry.LinkTarget is { } target ? $"a link to {target}" : entry.Attributes.HasFlag(FileAttributes.Directory) ? "a folder" : $"a file of {entry.Length} bytes";
    }

    /// <summary>
    /// True only if the command ran and exited with zero. A command that is not installed raises
    /// Win32Exception and counts as a failure, so callers can assert, skip or ignore it alike.
    /// </summary>
    private static bool Run(string command, params string[] arguments)
    {
        try
        {
            using var run = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            run.WaitForExit();
            return run.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>A standard error on a full disk, or, given something to wait for, a pipe that nobody reads.</summary>
    private sealed class BrokenStream(SemaphoreSlim? stuck) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => 0; set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count)
        {
            // Without a semaphore the write fails at once. With one, it first blocks the calling
            // thread until released.
            stuck?.Wait();
            throw new IOException("No space left on device");
        }

        /// <summary>
        /// Does nothing, so that failures come from Write alone.
        /// </summary>
        public override void Flush()
        {
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
