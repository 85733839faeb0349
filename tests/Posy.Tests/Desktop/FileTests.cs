/*
 * Checks what the desktop game keeps on disk and what it refuses: preferences, photos, settings,
 * the user's folders and web links. Each test works in its own temporary folder with a Machine as
 * its log, and both the files and the log lines are compared. A restart or a second copy of the
 * game is played by another FilePreferences or FolderGallery on the same folder. Saving is
 * separate from setting, so tests call Flush, mostly through Saved, before they look at the file.
 * Obstacles are real ones: folders, links, sockets and locked files; several expected messages are
 * those of a Unix system.
 */
using System.Diagnostics;
using System.Globalization;
using Posy.Desktop;
using Posy.Desktop.Devices;
using Posy.Desktop.Files;
using SkiaSharp;

namespace Posy.Tests.Desktop;

public sealed class FileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("posy-").FullName;
    private readonly Machine log = new();

    /// <summary>
    /// The limit for a flush that should succeed. Tests that expect a flush to fail pass a shorter
    /// one.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Open adds to this list so that Dispose can end every copy it made before the folder is
    /// deleted beneath them. A copy that a test has already disposed is disposed again there, so a
    /// second Dispose must do no harm.
    /// </summary>
    private readonly List<FilePreferences> opened = [];

    private string Preferences => Path.Combine(folder, "preferences.json");

    public void Dispose()
    {
        foreach (var preferences in opened)
            preferences.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The preferences as a start of the game finds them.</summary>
    private FilePreferences Open(params string[] amounts)
    {
        // The amounts are keys whose changes are added up across copies, where for other keys the
        // last choice wins; the test with coins in two copies shows the difference.
        var preferences = new FilePreferences(Preferences, log, amounts);
        opened.Add(preferences);
        return preferences;
    }

    /// <summary>Sets a value and waits until it is in the file, where the next start will find it.</summary>
    private static void Saved(FilePreferences preferences, string key, int value)
    {
        preferences.Set(key, value);
        Assert.True(preferences.Flush(Patience), $"{key} was not saved");
    }

    [Fact]
    public void Preferences_survive_a_restart_and_a_half_written_successor()
    {
        // Each Open reads the file anew while the earlier copies stay open, so the second save
        // must keep the "zero" that the first one wrote.
        Saved(Open(), "zero", 0);
        Saved(Open(), "coins", 7);
        File.WriteAllText(Preferences + ".new", "{ \"coi");
        File.WriteAllText(Written(Preferences), "{ \"coi");

        var again = Open();
        // A stored 0 still counts as present, so Has differs from asking whether the value is 0.
        Assert.Equal((7, true, false), (again.Get("coins"), again.Has("zero"), again.Has("other")));
        Assert.Empty(log.Errors);

        // What a write cut short left is cleared away by the next one.
        Saved(again, "zero", 1);
        // The leftover with 32 digits in its name is gone. The plain "preferences.json.new" is not
        // a name the game writes under, so it stays, and the lock file remains between saves.
        Assert.Equal(["preferences.json", "preferences.json.lock", "preferences.json.new"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }

    /// <summary>The names of just the forms that the game writes a file or a photo under, with 32 digits of <paramref name="digit"/>.</summary>
    public static string Written(string file, char digit = 'a') => $"{file}.{new string(digit, 32)}.new";

    /// <inheritdoc cref="Written"/>
    public static string Unfinished(string photo, char digit = 'a') => $".{photo}-{new string(digit, 32)}.unfinished";

    /// <summary>
    /// The cases are an empty file, one cut short, a list in place of an object, a value that is
    /// text, and a number too large for an int. One bad value condemns the whole file: in the
    /// fourth case the sound "coins" is not taken either.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 3")]
    [InlineData("[1]")]
    [InlineData("{ \"coins\": 3, \"girl\": \"two\" }")]
    [InlineData("{ \"coins\": 99999999999 }")]
    public void Damaged_preferences_are_set_aside_and_never_overwritten(string damaged)
    {
        // With ".damaged" already taken, the new file must go to ".damaged-2" and the earlier one
        // keep its text.
        File.WriteAllText(Preferences + ".damaged", "earlier");
        File.WriteAllText(Preferences, damaged);
        var preferences = Open();
        Assert.False(preferences.Has("coins"));
        Saved(preferences, "coins", 1);

        Assert.Equal(("earlier", damaged), (File.ReadAllText(Preferences + ".damaged"), File.ReadAllText(Preferences + ".damaged-2")));
        Assert.Equal(1, Open().Get("coins"));
    }

    [Fact]
    public void A_sound_file_that_is_busy_or_has_a_byte_order_mark_is_not_taken_for_damaged()
    {
        // Encoding.UTF8 puts a byte order mark at the front, which a JSON reader may stumble over.
        File.WriteAllText(Preferences, "{ \"coins\": 3 }", System.Text.Encoding.UTF8);
        // The exclusive handle keeps the copy opened inside from reading the file. What that copy
        // sets must not replace contents it could not read, so the next start still finds 3.
        using (File.Open(Preferences, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Open().Set("coins", 0);
        Assert.Equal(3, Open().Get("coins"));
    }

    [Fact]
    public void A_write_that_keeps_failing_is_told_once_leaves_nothing_behind_and_is_made_good_later()
    {
        var preferences = Open();
        Saved(preferences, "coins", 1);
        File.Delete(Preferences);
        // A folder under the file's name lets the new file be written but not moved into place, so
        // the save fails at its last step.
        var obstacle = Directory.CreateDirectory(Preferences);
        for (var coins = 2; coins <= 4; coins++)
            preferences.Set("coins", coins);
        Assert.False(preferences.Flush(TimeSpan.FromSeconds(1.5)));
        // Three choices and repeated tries fail for the same reason, yet Assert.Single allows only
        // one message.
        Assert.EndsWith("cannot be saved, so choices are not kept for now: \"" + Preferences + "\" cannot be replaced: Is a directory.", Assert.Single(log.Errors), StringComparison.Ordinal);
        // Here "preferences.json" is the folder itself. No temporary file may remain from any of
        // the failed tries.
        Assert.Equal(new[] { "preferences.json", "preferences.json.lock" }, Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());

        // Once the way is clear, what was kept is saved, by itself or with the next choice.
        obstacle.Delete();
        Saved(preferences, "girl", 1);
        // Only "girl" was set after the way was cleared, so the 4 shows that the last unsaved
        // choice was kept and went along with it.
        Assert.Equal((4, 1), (Open().Get("coins"), Open().Get("girl")));
        Assert.Contains("The preferences are saved again.", log.Lines);
        File.Delete(Preferences);
        Directory.CreateDirectory(Preferences);
        preferences.Set("coins", 5);
        Assert.False(preferences.Flush(TimeSpan.FromSeconds(0.5)));
        // A success in between ends the silence: the second run of failures is told once more,
        // which makes two.
        Assert.Equal(2, log.Errors.Count);
    }

    /// <summary>What can stand in the way of every save, whoever the player is; and the words that say so.</summary>
    public static TheoryData<string, string> Refusals => new()
    {
        { "a folder in place of the file", "\"{data}/preferences.json\" cannot be replaced: Is a directory." },
        { "a data folder that is a link that leads nowhere", "\"{data}\" cannot be made: it is a link that leads nowhere." },
        { "a data folder that is a link in a loop", "\"{data}\" cannot be made: it is a link in a loop." },
        { "a data folder below a file", "\"{data}\" cannot be made: \"{folder}/home\" is a file." },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_save_that_the_system_refuses_is_told_once_tried_again_quietly_and_not_waited_for_at_the_end(string refusal, string told)
    {
        var data = Path.Combine(folder, "data");
        switch (refusal)
        {
            case "a folder in place of the file":
                Directory.CreateDirectory(Path.Combine(data, "preferences.json"));
                break;
            case "a data folder that is a link that leads nowhere":
                Directory.CreateSymbolicLink(data, Path.Combine(folder, "gone"));
                break;
            case "a data folder that is a link in a loop":
                // The link names itself as its target, so following it has no end.
                Directory.CreateSymbolicLink(data, data);
                break;
            default:
                File.WriteAllText(Path.Combine(folder, "home"), "");
                // "home" is a file, so none of the folders below it can be made. The variable is
                // changed as well, because the path and the expected message are built from it.
                data = Path.Combine(folder, "home", ".local", "share", "PosyParlour");
                break;
        }
        // This copy is made without Open because the test times its Dispose.
        var preferences = new FilePreferences(Path.Combine(data, "preferences.json"), log);
        for (var girl = 1; girl <= 3; girl++)
            preferences.Set("CurrentGirl", girl);
        Assert.False(preferences.Flush(TimeSpan.FromSeconds(1)));

        var watch = Stopwatch.StartNew();
        preferences.Dispose();
        // An obstacle of this kind will not pass by itself, so the end must not wait for it. A
        // lock held by another copy is different and is waited for, as a later test shows.
        Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(0.5));
        // The folder is new for each test, so the shared theory data can only hold placeholders,
        // which are filled in here.
        Assert.Equal(
            "The preferences cannot be saved, so choices are not kept for now: " + told.Replace("{data}", data).Replace("{folder}", folder),
            Assert.Single(log.Errors));
    }

    [Fact]
    public void Two_copies_on_one_folder_keep_each_others_choices()
    {
        // Both copies open before anything is saved, so neither has read the other's choices. Each
        // save must therefore merge into the file and not write out only what its own copy knows.
        var (one, other) = (Open(), Open());
        Saved(one, "CurrentGirl", 2);
        Saved(other, "counerVal", 1);
        Saved(one, "CurrentKitty", 5);
        Saved(other, "CurrentKitty", 6);
        Assert.Equal(6, Open().Get("CurrentKitty"));

        // The first copy's child picks her pet again: the last choice made in either copy is what is kept.
        Saved(one, "CurrentKitty", 5);
        // The first copy had itself set 5 before, while the file held 6. If setting the same value
        // again were passed over as no change, 6 would remain.
        var later = Open();
        Assert.Equal((2, 1, 5), (later.Get("CurrentGirl"), later.Get("counerVal"), later.Get("CurrentKitty")));
    }

    [Fact]
    public void Coins_earned_in_two_copies_at_once_are_all_kept()
    {
        Saved(Open("TotalCoins"), "TotalCoins", 10);
        // Both copies start from 10 and earn 5 each, so the file must end at 10 + 5 + 5 = 20. If
        // the last value won, as for other keys, one copy's coins could be lost and 15 remain.
        var (one, other) = (Open("TotalCoins"), Open("TotalCoins"));
        for (var coin = 0; coin < 5; coin++)
        {
            // As the game earns them: one more than what the copy has.
            one.Set("TotalCoins", one.Get("TotalCoins") + 1);
            other.Set("TotalCoins", other.Get("TotalCoins") + 1);
        }
        // Saving another key flushes the waiting coins with it. "CurrentGirl" is no amount, so the
        // later 4 replaces the 3 and is not added to it.
        Saved(one, "CurrentGirl", 3);
        Saved(other, "CurrentGirl", 4);

        var later = Open("TotalCoins");
        Assert.Equal((20, 4), (later.Get("TotalCoins"), later.Get("CurrentGirl")));
        // The copy that saved last also takes in the coins it found in the file, so its own count
        // is 20 without a restart.
        Assert.Equal(20, other.Get("TotalCoins"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_save_waits_for_another_copy_that_is_writing_but_the_frame_never_does()
    {
        var preferences = Open();
        // The open handle on the lock file plays another copy in the middle of a save.
        using (new FileStream(Preferences + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            var watch = Stopwatch.StartNew();
            for (var girl = 1; girl <= 3; girl++)
                preferences.Set("CurrentGirl", girl);
            // Set is called while a frame is played, so it must return without waiting for the
            // lock, and Get must give the new value at once.
            Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromMilliseconds(50));
            Assert.Equal(3, preferences.Get("CurrentGirl"));
            Assert.False(preferences.Flush(TimeSpan.FromSeconds(0.3)));
            Assert.False(File.Exists(Preferences));
        }
        Assert.True(preferences.Flush(Patience));
        Assert.Equal(3, Open().Get("CurrentGirl"));
        // A wait this short is ordinary between two copies and is not reported; the next test
        // holds the lock long enough for a message.
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_copy_stuck_with_the_lock_is_told_of_once_and_what_waits_is_saved_when_it_lets_go_or_given_up_at_the_end()
    {
        var preferences = Open();
        using (new FileStream(Preferences + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            preferences.Set("CurrentGirl", 2);
            preferences.Set("CurrentKitty", 1);
            // Three seconds with the lock held is enough for the copy to be called stuck, and two
            // waiting choices still make one message.
            Assert.False(preferences.Flush(TimeSpan.FromSeconds(3)));
            Assert.EndsWith("another copy of the game is holding them.", Assert.Single(log.Errors), StringComparison.Ordinal);
        }
        Assert.True(preferences.Flush(Patience));
        Assert.Contains("The preferences are saved again.", log.Lines);
        Assert.Equal((2, 1), (Open().Get("CurrentGirl"), Open().Get("CurrentKitty")));

        var ending = Open();
        using (new FileStream(Preferences + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            ending.Set("CurrentGirl", 5);
            var watch = Stopwatch.StartNew();
            ending.Dispose();
            // Unlike a refusal by the system, a lock may be let go at any moment, so Dispose goes
            // on trying for a while. The upper bound makes sure that the game still ends.
            Assert.InRange(watch.Elapsed, TimeSpan.FromSeconds(1.5), TimeSpan.FromSeconds(3.5));
        }
        Assert.Equal("The last choices could not be saved before the game ended.", log.Errors[^1]);
        // The 5 was given up with the lock still held, so the file keeps the 2 saved before.
        Assert.Equal(2, Open().Get("CurrentGirl"));
    }

    [Fact]
    public void Photos_never_replace_each_other_and_are_all_there_at_exit()
    {
        // The block ends before the files are read because disposing the gallery is what makes
        // sure that every photo is written.
        using (var gallery = new FolderGallery(folder, log, ["Album"], "Image.png"))
        {
            // The widths 1, 2 and 3 mark the photos, so the check below can tell which one got
            // which name. The array holds four bytes for each pixel.
            for (var width = 1; width <= 3; width++)
                Assert.Equal(GalleryPermission.Granted, gallery.Save(new(width, 900, new byte[width * 900 * 4]), "Album", "Image.png"));
        }

        string[] names = ["Image.png", "Image (2).png", "Image (3).png"];
        var saved = names.Select(name => SKBitmap.DecodeBounds(Path.Combine(folder, "Album", name))).ToList();
        Assert.Equal([1, 2, 3], saved.Select(picture => picture.Width));
        // The pixels given are all zero, alpha included, yet the saved pictures must have no
        // transparency.
        Assert.All(saved, picture => Assert.True(picture.IsOpaque));
    }

    [Fact]
    public void A_photo_that_another_copy_saves_under_the_same_name_meanwhile_is_never_replaced()
    {
        var album = Path.Combine(folder, "Album");
        var others = 0;
        using (var gallery = new FolderGallery(folder, log, ["Album"], "Image.png")
        {
            // The other copy takes each of the first two names just before this one can.
            Naming = name =>
            {
                if (others++ < 2)
                    File.WriteAllText(name, $"the other copy's photo {others}");
            },
        })
        {
            gallery.Save(new(2, 2, new byte[2 * 2 * 4]), "Album", "Image.png");
        }

        Assert.Equal(["the other copy's photo 1", "the other copy's photo 2"], new[] { "Image.png", "Image (2).png" }.Select(name => File.ReadAllText(Path.Combine(album, name))));
        // A width of 2 shows that the third file is this copy's photo.
        Assert.Equal(2, SKBitmap.DecodeBounds(Path.Combine(album, "Image (3).png")).Width);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void An_album_that_cannot_be_written_is_denied()
    {
        // A file stands where the album's folder should be, so the folder cannot be made and Save
        // must answer Denied, not throw.
        File.WriteAllText(Path.Combine(folder, "Album"), "in the way");
        using var gallery = new FolderGallery(folder, log, ["Album"], "Image.png");
        Assert.Equal(GalleryPermission.Denied, gallery.Save(new(1, 1, new byte[4]), "Album", "Image.png"));
    }

    [Fact]
    public void A_photo_is_in_the_album_only_once_whole_and_what_a_stopped_run_left_is_cleared()
    {
        var album = Directory.CreateDirectory(Path.Combine(folder, "Album")).FullName;
        // Both names have the form the game writes under, so only the open handle on the second
        // tells a running copy from a stopped one.
        var (stopped, running) = (Unfinished("Image.png", '1'), Unfinished("Image.png", '2'));
        File.WriteAllText(Path.Combine(album, stopped), "");
        File.WriteAllText(Path.Combine(album, "notes.txt"), "mine");

        // Another copy of the game, still running, is writing this one.
        using (new FileStream(Path.Combine(album, running), FileMode.CreateNew, FileAccess.Write, FileShare.Read | FileShare.Delete))
        {
            // Making the gallery is what clears the leftovers; no photo is saved here. "Elsewhere"
            // does not exist, and that must not stop the clearing.
            using var gallery = new FolderGallery(folder, log, ["Album", "Elsewhere"], "Image.png");
            Assert.Equal([running, "notes.txt"], Directory.GetFiles(album).Select(Path.GetFileName).Order());
        }
        File.Delete(Path.Combine(album, running));
        using (var gallery = new FolderGallery(folder, log, ["Album", "Elsewhere"], "Image.png"))
        {
            Assert.Equal(["notes.txt"], Directory.GetFiles(album).Select(Path.GetFileName));
            for (var photo = 0; photo < 3; photo++)
            {
                gallery.Save(new(720, 1280, new byte[720 * 1280 * 4]), "Album", "Image.png");
                // This looks into the album while photos may still be being written. A file under
                // its final name must already decode at full width, so the writing has to happen
                // under another name first.
                Assert.All(Directory.GetFiles(album, "Image*.png"), saved => Assert.Equal(720, SKBitmap.DecodeBounds(saved).Width));
            }
        }
        Assert.Equal(["Image (2).png", "Image (3).png", "Image.png", "notes.txt"], Directory.GetFiles(album).Select(Path.GetFileName).Order());
    }

    /// <summary>Names in the data folder or an album, and whether each is one that the game writes under and so clears.</summary>
    public static TheoryData<string, bool> Leftovers => new()
    {
        { Written("preferences.json"), true },
        { Unfinished("Image.png", '7'), true },
        { "preferences.json.0f3a.new", false },
        { "preferences.json.my notes.new", false },
        { Written("preferences.json", 'A'), false },
        { Written("preferences.json") + ".new", false },
        { ".novel.unfinished", false },
        { ".tax return.unfinished", false },
        { ".Image.png-1.unfinished", false },
        { Unfinished("Image.png", 'F'), false },
        { Unfinished("Image.png", 'g'), false },
        { Unfinished("Other.png"), false },
        { Unfinished("Image.png") + ".unfinished", false },
        { Unfinished("Image.png").Remove(12, 1), false },
    };

    /// <summary>
    /// The form is the full file name with exactly 32 digits, 0 to 9 or a to f in lower case, so
    /// 'A', 'F' and 'g' are refused. ".Image.png-" is 11 characters long, so Remove(12, 1) takes
    /// out one digit and leaves 31, which is too few.
    /// </summary>
    [Theory]
    [MemberData(nameof(Leftovers))]
    public void Only_a_name_of_just_the_form_the_game_writes_under_is_cleared_even_in_an_album_that_is_a_folder_of_the_players(string name, bool isCleared)
    {
        // The album is a link to a folder of the player's own, which is followed as the player made it.
        var mine = Directory.CreateDirectory(Path.Combine(folder, "mine")).FullName;
        Directory.CreateDirectory(Path.Combine(folder, "Pictures"));
        Directory.CreateSymbolicLink(Path.Combine(folder, "Pictures", "Album"), mine);
        // Names that start with "preferences" belong in the data folder, the others in the album,
        // since each is cleared by a different class.
        var path = Path.Combine(name.StartsWith("preferences", StringComparison.Ordinal) ? folder : mine, name);
        File.WriteAllText(path, "the player's own");

        // Making the gallery clears the album and the save clears the data folder, so both have
        // had their chance before the check.
        using (new FolderGallery(Path.Combine(folder, "Pictures"), log, ["Album"], "Image.png"))
            Saved(Open(), "CurrentGirl", 1);
        Assert.Equal(!isCleared, File.Exists(path));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Settings_are_optional_and_may_be_partial()
    {
        var path = Path.Combine(folder, "settings.json");
        // A missing file gives the defaults and keys left out keep theirs. The settings are
        // compared by value, as the two sides are different objects.
        Assert.Equal(new Settings(), SettingsFile.Read(path));
        File.WriteAllText(path, """{ "packageId": "mine", "ads": { "keyword": "pets" } }""");
        Assert.Equal(new Settings { PackageId = "mine", Ads = new() { Keyword = "pets" } }, SettingsFile.Read(path));
    }

    /// <summary>
    /// The later cases hold half of a surrogate pair, an escape character and U+202E, which
    /// reverses the direction of text. The message must show them as written escapes, or it could
    /// not be read or printed properly.
    /// </summary>
    [Theory]
    [InlineData("{", "are not JSON at line 1, column 2")]
    [InlineData("null", "the whole file must be one object")]
    [InlineData("""{ "packageId": null }""", "\"packageId\" must be text in double quotes")]
    [InlineData("""{ "ads": 3 }""", "\"ads\" must be an object")]
    [InlineData("""{ "ads": { "keyword": ["pets"] } }""", "\"ads.keyword\" must be text")]
    [InlineData("""{ "colour": "pink" }""", "\"colour\" is not a setting; those there can be are storeAddress, packageId")]
    [InlineData("""{ "ads": { "banner": "x" } }""", "\"ads.banner\" is not a setting; those there can be are ads.bannerUnit")]
    [InlineData("""{ "packageId": "\ud800" }""", "\"packageId\" must be text of whole characters, and \"\\ud800\" holds half of one")]
    [InlineData("""{ "ads": { "keyword": "pets\udc00" } }""", "\"ads.keyword\" must be text of whole characters, and \"pets\\udc00\" holds half")]
    [InlineData("""{ "\ud800": "x" }""", "\"\\ud800\" is not a setting")]
    [InlineData("""{ "ads": { "\ud800key": "x" } }""", "\"ads.\\ud800key\" is not a setting")]
    [InlineData("{ \"col\\u001bour\": \"x\" }", "\"col\\u001bour\" is not a setting")]
    [InlineData("{ \"col\\u202eour\": \"x\" }", "\"col\\u202eour\" is not a setting")]
    public void Damaged_settings_are_refused_in_plain_words(string damaged, string told)
    {
        var path = Path.Combine(folder, "settings.json");
        File.WriteAllText(path, damaged);
        var refusal = Assert.Throws<CannotStartException>(() => SettingsFile.Read(path));
        Assert.Contains(told, refusal.Message, StringComparison.Ordinal);
        Assert.Contains(path, refusal.Message, StringComparison.Ordinal);
        // U+202E is neither a control nor a surrogate to these methods, so for that case the
        // expected text above is what proves the escape.
        Assert.DoesNotContain(refusal.Message, letter => char.IsControl(letter) || char.IsSurrogate(letter));
    }

    [Fact]
    public void Long_values_are_quoted_only_in_part()
    {
        var key = new string('k', 100_000);
        var path = Path.Combine(folder, "settings.json");
        File.WriteAllText(path, $$"""{ "{{key}}": "x" }""");
        var refusal = Assert.Throws<CannotStartException>(() => SettingsFile.Read(path)).Message;
        // The key has 100,000 characters but only the first 80 are quoted, with the full length
        // beside them.
        Assert.InRange(refusal.Length, 100, 500);
        Assert.Contains($"\"{key[..80]}…\" (100000 characters) is not a setting", refusal, StringComparison.Ordinal);

        // 2 << 20 is 2,097,152 characters, yet the one error about the address must stay within
        // 150.
        new SystemLinks(log, _ => false).Open("https://store.example/?id=" + new string('x', 2 << 20));
        Assert.InRange(Assert.Single(log.Errors).Length, 80, 150);
    }

    [Theory]
    [InlineData("a file", "is a file.")]
    [InlineData("a file/below", "cannot be made")]
    [InlineData("loop", "is a link in a loop.")]
    [InlineData("one/", "is a link in a loop.")]
    [InlineData("dangling", "is a link that leads nowhere: there is nothing at \"{0}/nowhere\".")]
    [InlineData("to a file", "is a link to a file, \"{0}/a file\".")]
    public void A_data_folder_that_cannot_be_one_is_refused(string dataDir, string told)
    {
        // Relative link targets count from the folder that holds the link. "one" and "two" point
        // at each other, which makes a loop that is seen only after two steps.
        File.WriteAllText(Path.Combine(folder, "a file"), "");
        File.CreateSymbolicLink(Path.Combine(folder, "loop"), "loop");
        File.CreateSymbolicLink(Path.Combine(folder, "one"), "two");
        File.CreateSymbolicLink(Path.Combine(folder, "two"), "one");
        File.CreateSymbolicLink(Path.Combine(folder, "dangling"), "nowhere");
        File.CreateSymbolicLink(Path.Combine(folder, "to a file"), "a file");
        Directory.CreateDirectory(Path.Combine(folder, "a folder"));
        File.CreateSymbolicLink(Path.Combine(folder, "to a folder"), "a folder");

        var refusal = Assert.Throws<CannotStartException>(() => UserFolders.Find(Path.Combine(folder, dataDir)));
        Assert.Contains(string.Format(CultureInfo.InvariantCulture, told, folder), refusal.Message, StringComparison.Ordinal);
        // A refusal must not make the folder that a dangling link points to.
        Assert.False(Path.Exists(Path.Combine(folder, "nowhere")));
        // Folders that are fine are accepted beside the refused ones: a new one is made, and a
        // link to a folder is kept under the link's own name, not its target's.
        Assert.Equal(Path.Combine(folder, "new", "Pictures"), UserFolders.Find(Path.Combine(folder, "new")).Pictures);
        Assert.True(Directory.Exists(Path.Combine(folder, "new")));
        Assert.Equal(Path.Combine(folder, "to a folder"), UserFolders.Find(Path.Combine(folder, "to a folder")).Data);
    }

    [Theory]
    [InlineData("/home/ann", null, "/home/ann/.local/share/PosyParlour", true)]
    [InlineData("/home/ann", "/data/ann", "/data/ann/PosyParlour", true)]
    [InlineData("/home/ann", "relative/data", "/home/ann/.local/share/PosyParlour", true)]
    [InlineData(null, "/data/ann", "/data/ann/PosyParlour", false)]
    [InlineData(null, null, null, false)]
    [InlineData("", null, null, false)]
    [InlineData("ann", null, null, false)]
    [InlineData("./ann", "data", null, false)]
    public void The_users_folders_are_full_paths_or_none(string? home, string? dataHome, string? data, bool hasPictures)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            Assert.Skip("There the system names the folders.");
        // The variables come from this dictionary, so the result does not depend on who runs the
        // test. An absent name and a null value look alike to OfTheUser.
        var environment = new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = dataHome };
        var folders = UserFolders.OfTheUser(name => environment.GetValueOrDefault(name));

        // A full XDG_DATA_HOME wins, a relative one is passed over for HOME, and a HOME that is
        // not a full path counts as none. Pictures depend on HOME alone.
        Assert.Equal((data, hasPictures), (folders.Data, folders.Pictures is not null));
        Assert.True(folders.Pictures is null || Path.IsPathFullyQualified(folders.Pictures), folders.Pictures);
        // Missing speaks up when either folder is lacking: in the fourth case there is a data
        // folder but no place for pictures.
        Assert.Equal(data is null || !hasPictures, folders.Missing is not null);
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void Without_a_data_folder_nothing_is_kept_and_nothing_is_refused()
    {
        // With null for a path, choices live in memory only and photos are denied. Neither is an
        // error, so the log stays empty.
        using var preferences = new FilePreferences(null, log);
        preferences.Set("CurrentGirl", 2);
        Assert.Equal(2, preferences.Get("CurrentGirl"));
        using var gallery = new FolderGallery(null, log, ["Album"], "Image.png");
        Assert.Equal(GalleryPermission.Denied, gallery.Save(new(1, 1, new byte[4]), "Album", "Image.png"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_message_about_a_file_names_it_once()
    {
        var path = Path.Combine(folder, "settings.json");
        // A socket cannot be opened as a file: the system's message names the file too.
        using var socket = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.Unix, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Unspecified);
        // Binding makes the socket's file at this path. Comparing the whole message shows that the
        // path is not repeated from the system's own words.
        socket.Bind(new System.Net.Sockets.UnixDomainSocketEndPoint(path));
        var refusal = Assert.Throws<CannotStartException>(() => SettingsFile.Read(path)).Message;
        Assert.Equal($"The settings in \"{path}\" cannot be read: No such device or address.", refusal);
    }

    [Theory]
    [InlineData("https://store.example/?id=a", true)]
    [InlineData("http://store.example/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/calculator", false)]
    [InlineData("--help", false)]
    public void Only_web_addresses_are_opened(string address, bool isOpened)
    {
        var opened = false;
        // The assignment also gives true as the opener's answer, so an address that is passed on
        // logs nothing. A refused one does not reach the opener and logs one error.
        new SystemLinks(log, _ => opened = true).Open(address);
        Assert.Equal((isOpened, isOpened ? 0 : 1), (opened, log.Errors.Count));
    }
}
