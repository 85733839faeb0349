using Posy.Desktop;
using Posy.Desktop.Devices;
using Posy.Desktop.Files;
using SkiaSharp;

namespace Posy.Tests.Desktop;

public sealed class FileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("posy-").FullName;
    private readonly Machine log = new();

    private string Preferences => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Preferences_survive_a_restart_and_a_half_written_successor()
    {
        new FilePreferences(Preferences, log).Set("zero", 0);
        new FilePreferences(Preferences, log).Set("coins", 7);
        File.WriteAllText(Preferences + ".new", "{ \"coi");

        var again = new FilePreferences(Preferences, log);
        Assert.Equal((7, true, false), (again.Get("coins"), again.Has("zero"), again.Has("other")));
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 3")]
    [InlineData("[1]")]
    [InlineData("{ \"coins\": 3, \"girl\": \"two\" }")]
    [InlineData("{ \"coins\": 99999999999 }")]
    public void Damaged_preferences_are_set_aside_and_never_overwritten(string damaged)
    {
        File.WriteAllText(Preferences + ".damaged", "earlier");
        File.WriteAllText(Preferences, damaged);
        var preferences = new FilePreferences(Preferences, log);
        Assert.False(preferences.Has("coins"));
        preferences.Set("coins", 1);

        Assert.Equal(("earlier", damaged), (File.ReadAllText(Preferences + ".damaged"), File.ReadAllText(Preferences + ".damaged-2")));
        Assert.Equal(1, new FilePreferences(Preferences, log).Get("coins"));
    }

    [Fact]
    public void A_sound_file_that_is_busy_or_has_a_byte_order_mark_is_not_taken_for_damaged()
    {
        File.WriteAllText(Preferences, "{ \"coins\": 3 }", System.Text.Encoding.UTF8);
        using (File.Open(Preferences, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            new FilePreferences(Preferences, log).Set("coins", 0);
        Assert.Equal(3, new FilePreferences(Preferences, log).Get("coins"));
    }

    [Theory]
    [InlineData(".new")]
    [InlineData("")]
    public void A_write_that_keeps_failing_is_told_once_leaves_nothing_behind_and_is_made_good_later(string inTheWay)
    {
        var preferences = new FilePreferences(Preferences, log);
        preferences.Set("coins", 1);
        File.Delete(Preferences);
        var obstacle = Directory.CreateDirectory(Preferences + inTheWay);
        for (var coins = 2; coins <= 4; coins++)
            preferences.Set("coins", coins);
        Assert.Single(log.Errors);
        Assert.Equal(new[] { "preferences.json" + inTheWay, "preferences.json.lock" }.Order(), Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());

        obstacle.Delete();
        preferences.Set("girl", 1);
        Assert.Equal((4, 1), (new FilePreferences(Preferences, log).Get("coins"), new FilePreferences(Preferences, log).Get("girl")));
        Directory.CreateDirectory(Preferences + ".new");
        preferences.Set("coins", 5);
        Assert.Equal(2, log.Errors.Count);
    }

    [Fact]
    public void Two_copies_on_one_folder_keep_each_others_choices()
    {
        var (one, other) = (new FilePreferences(Preferences, log), new FilePreferences(Preferences, log));
        one.Set("CurrentGirl", 2);
        other.Set("counerVal", 1);
        one.Set("CurrentKitty", 5);
        other.Set("CurrentKitty", 6);
        Assert.Equal(6, new FilePreferences(Preferences, log).Get("CurrentKitty"));

        // The first copy's child picks her pet again: the last choice made in either copy is what is kept.
        one.Set("CurrentKitty", 5);
        var later = new FilePreferences(Preferences, log);
        Assert.Equal((2, 1, 5), (later.Get("CurrentGirl"), later.Get("counerVal"), later.Get("CurrentKitty")));
    }

    [Fact]
    public void Coins_earned_in_two_copies_at_once_are_all_kept()
    {
        string[] amounts = ["TotalCoins"];
        new FilePreferences(Preferences, log, amounts).Set("TotalCoins", 10);
        var (one, other) = (new FilePreferences(Preferences, log, amounts), new FilePreferences(Preferences, log, amounts));
        for (var coin = 0; coin < 5; coin++)
        {
            // As the game earns them: one more than what the copy has.
            one.Set("TotalCoins", one.Get("TotalCoins") + 1);
            other.Set("TotalCoins", other.Get("TotalCoins") + 1);
        }
        one.Set("CurrentGirl", 3);
        other.Set("CurrentGirl", 4);

        var later = new FilePreferences(Preferences, log, amounts);
        Assert.Equal((20, 4), (later.Get("TotalCoins"), later.Get("CurrentGirl")));
        Assert.Equal(20, other.Get("TotalCoins"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public async Task A_write_waits_while_another_copy_is_writing()
    {
        var preferences = new FilePreferences(Preferences, log);
        Task writing;
        using (new FileStream(Preferences + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            writing = Task.Run(() => preferences.Set("coins", 1), TestContext.Current.CancellationToken);
            await Task.Delay(300, TestContext.Current.CancellationToken);
            Assert.False(File.Exists(Preferences));
        }
        await writing;
        Assert.Equal(1, new FilePreferences(Preferences, log).Get("coins"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Photos_never_replace_each_other_and_are_all_there_at_exit()
    {
        using (var gallery = new FolderGallery(folder, log, ["Album"]))
        {
            for (var width = 1; width <= 3; width++)
                Assert.Equal(GalleryPermission.Granted, gallery.Save(new(width, 900, new byte[width * 900 * 4]), "Album", "Image.png"));
        }

        string[] names = ["Image.png", "Image (2).png", "Image (3).png"];
        var saved = names.Select(name => SKBitmap.DecodeBounds(Path.Combine(folder, "Album", name))).ToList();
        Assert.Equal([1, 2, 3], saved.Select(picture => picture.Width));
        Assert.All(saved, picture => Assert.True(picture.IsOpaque));
    }

    [Fact]
    public void A_photo_that_another_copy_saves_under_the_same_name_meanwhile_is_never_replaced()
    {
        var album = Path.Combine(folder, "Album");
        var others = 0;
        using (var gallery = new FolderGallery(folder, log, ["Album"])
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
        Assert.Equal(2, SKBitmap.DecodeBounds(Path.Combine(album, "Image (3).png")).Width);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void An_album_that_cannot_be_written_is_denied()
    {
        File.WriteAllText(Path.Combine(folder, "Album"), "in the way");
        using var gallery = new FolderGallery(folder, log, ["Album"]);
        Assert.Equal(GalleryPermission.Denied, gallery.Save(new(1, 1, new byte[4]), "Album", "Image.png"));
    }

    [Fact]
    public void A_photo_is_in_the_album_only_once_whole_and_what_a_stopped_run_left_is_cleared()
    {
        var album = Directory.CreateDirectory(Path.Combine(folder, "Album")).FullName;
        File.WriteAllText(Path.Combine(album, ".Image.png-1.unfinished"), "");
        File.WriteAllText(Path.Combine(album, "notes.txt"), "mine");

        // Another copy of the game, still running, is writing this one.
        using (new FileStream(Path.Combine(album, ".Image.png-2.unfinished"), FileMode.CreateNew, FileAccess.Write, FileShare.Read | FileShare.Delete))
        {
            using var gallery = new FolderGallery(folder, log, ["Album", "Elsewhere"]);
            Assert.Equal([".Image.png-2.unfinished", "notes.txt"], Directory.GetFiles(album).Select(Path.GetFileName).Order());
        }
        File.Delete(Path.Combine(album, ".Image.png-2.unfinished"));
        using (var gallery = new FolderGallery(folder, log, ["Album", "Elsewhere"]))
        {
            Assert.Equal(["notes.txt"], Directory.GetFiles(album).Select(Path.GetFileName));
            for (var photo = 0; photo < 3; photo++)
            {
                gallery.Save(new(720, 1280, new byte[720 * 1280 * 4]), "Album", "Image.png");
                Assert.All(Directory.GetFiles(album, "Image*.png"), saved => Assert.Equal(720, SKBitmap.DecodeBounds(saved).Width));
            }
        }
        Assert.Equal(["Image (2).png", "Image (3).png", "Image.png", "notes.txt"], Directory.GetFiles(album).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Settings_are_optional_and_may_be_partial()
    {
        var path = Path.Combine(folder, "settings.json");
        Assert.Equal(new Settings(), SettingsFile.Read(path));
        File.WriteAllText(path, """{ "packageId": "mine", "ads": { "keyword": "pets" } }""");
        Assert.Equal(new Settings { PackageId = "mine", Ads = new() { Keyword = "pets" } }, SettingsFile.Read(path));
    }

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
        Assert.DoesNotContain(refusal.Message, letter => char.IsControl(letter) || char.IsSurrogate(letter));
    }

    [Fact]
    public void Long_values_are_quoted_only_in_part()
    {
        var key = new string('k', 100_000);
        var path = Path.Combine(folder, "settings.json");
        File.WriteAllText(path, $$"""{ "{{key}}": "x" }""");
        var refusal = Assert.Throws<CannotStartException>(() => SettingsFile.Read(path)).Message;
        Assert.InRange(refusal.Length, 100, 500);
        Assert.Contains($"\"{key[..80]}…\" (100000 characters) is not a setting", refusal, StringComparison.Ordinal);

        new SystemLinks(log, _ => false).Open("https://store.example/?id=" + new string('x', 2 << 20));
        Assert.InRange(Assert.Single(log.Errors).Length, 80, 150);
    }

    [Theory]
    [InlineData("a file", "is a file")]
    [InlineData("a file/below", "cannot be made")]
    public void A_data_folder_that_cannot_be_one_is_refused(string dataDir, string told)
    {
        File.WriteAllText(Path.Combine(folder, "a file"), "");
        var refusal = Assert.Throws<CannotStartException>(() => UserFolders.Find(Path.Combine(folder, dataDir)));
        Assert.Contains(told, refusal.Message, StringComparison.Ordinal);
        Assert.Equal(Path.Combine(folder, "new", "Pictures"), UserFolders.Find(Path.Combine(folder, "new")).Pictures);
        Assert.True(Directory.Exists(Path.Combine(folder, "new")));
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
        new SystemLinks(log, _ => opened = true).Open(address);
        Assert.Equal((isOpened, isOpened ? 0 : 1), (opened, log.Errors.Count));
    }
}
