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

    [Fact]
    public void A_failed_write_is_logged_keeps_the_old_file_and_is_made_good_later()
    {
        var preferences = new FilePreferences(Preferences, log);
        preferences.Set("coins", 1);
        var obstacle = Directory.CreateDirectory(Preferences + ".new");
        preferences.Set("coins", 2);
        Assert.Single(log.Errors);
        Assert.Equal((2, 1), (preferences.Get("coins"), new FilePreferences(Preferences, log).Get("coins")));

        obstacle.Delete();
        preferences.Set("coins", 2);
        Assert.Equal(2, new FilePreferences(Preferences, log).Get("coins"));
    }

    [Fact]
    public void Photos_never_replace_each_other_and_are_all_there_at_exit()
    {
        using (var gallery = new FolderGallery(folder, log))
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
    public void An_album_that_cannot_be_written_is_denied()
    {
        File.WriteAllText(Path.Combine(folder, "Album"), "in the way");
        using var gallery = new FolderGallery(folder, log);
        Assert.Equal(GalleryPermission.Denied, gallery.Save(new(1, 1, new byte[4]), "Album", "Image.png"));
    }

    [Fact]
    public void Settings_are_optional_and_may_be_partial_but_not_damaged()
    {
        var path = Path.Combine(folder, "settings.json");
        Assert.Equal(new Settings(), SettingsFile.Read(path));
        File.WriteAllText(path, """{ "packageId": "mine", "ads": { "keyword": "pets" } }""");
        Assert.Equal(new Settings { PackageId = "mine", Ads = new() { Keyword = "pets" } }, SettingsFile.Read(path));

        foreach (var damaged in new[] { "{", "null", """{ "packageId": null }""", """{ "ads": 3 }""" })
        {
            File.WriteAllText(path, damaged);
            Assert.Throws<CannotStartException>(() => SettingsFile.Read(path));
        }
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
