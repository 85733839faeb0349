/*
 * Checks the level choice and the main menu: which page slides in, what a level card stores, how
 * stored values out of range are read, and that one quit dialog serves the whole game. Preferences
 * are handed to the Child before its scene starts, and the results are read from the screen or
 * from the machine's preferences.
 */
using Posy.Playtest.Roads;

namespace Posy.Tests;

public class MenuTests
{
    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    [InlineData(7, 0)]
    [InlineData(-2, 0)]
    public void The_page_after_the_last_one_played_slides_in(int? stored, int page)
    {
        // A null stores nothing, which differs from a stored 0: the first leaves page 0 in view,
        // the second brings page 1. Page 2 has no successor, so it leads to page 0, as 7 and -2
        // do.
        using var child = new Child(SceneNames.LevelChoice, stored: stored is { } last ? [(PreferenceKeys.LevelPage, last)] : []);
        child.Wait(6);
        Assert.Equal([page], PagesInView(child));
        Assert.Equal((page > 0, page < 2), (child.Sees("left"), child.Sees("right")));
    }

    [Fact]
    public void The_restore_leaves_a_child_who_has_paged_alone()
    {
        // The stored 0 would bring page 1. The two taps reach page 2 first, and six seconds later
        // it must still be there.
        using var child = new Child(SceneNames.LevelChoice, stored: (PreferenceKeys.LevelPage, 0));
        child.Tap("right");
        child.Tap("right");
        child.Wait(6);
        Assert.Equal([2], PagesInView(child));
    }

    [Theory]
    [InlineData("5", 0)]
    [InlineData("6", 1)]
    public void A_level_card_stores_its_page_and_whether_it_is_the_photo_shoot(string card, int photo)
    {
        using var child = new Child(SceneNames.LevelChoice);
        child.Tap("right");
        child.Tap($"Page1/{card}");
        Assert.Equal((1, photo), (child.Machine.Preferences[PreferenceKeys.LevelPage], child.Machine.Preferences[PreferenceKeys.Photo]));
    }

    /// <summary>
    /// Girls run from 0 to 5, so 5 is the last one accepted, and 6 and -1 both fall back to the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(5, "bust-5")]
    [InlineData(6, "bust-0")]
    [InlineData(-1, "bust-0")]
    public void A_stored_girl_out_of_range_counts_as_absent(int stored, string shown)
    {
        using var child = new Child(SceneNames.MainMenu, stored: (PreferenceKeys.CurrentGirl, stored));
        Assert.Equal(shown, child.Find("dress").Renderer.Sprite!.Name);
    }

    [Fact]
    public void One_quit_dialog_serves_both_orientations_whichever_scene_is_first()
    {
        using var child = new Child(SceneNames.Tub);
        var first = ExitPanel.Instance;
        // The loop names the scene to go to, not the one the child is in: home leads from the tub
        // to the main menu, and girl-line from there to the choice of girls.
        foreach (var scene in new[] { SceneNames.MainMenu, SceneNames.GirlChoice })
        {
            child.Wait(0.2f);
            child.PressBack();
            var way = scene == SceneNames.MainMenu ? "home" : "girl-line";
            Assert.False(child.CanPress(way));
            child.Tap("close");
            child.LeaveBy(way, scene);
        }
        Assert.Same(first, ExitPanel.Instance);
        Assert.Single(child.World.Objects, thing => thing.Name == "QuitDialog");
    }

    /// <summary>
    /// This lists every page in view, so two pages showing at once fail the comparison with a
    /// single one.
    /// </summary>
    private static IEnumerable<int> PagesInView(Child child) => Enumerable.Range(0, 3).Where(page => child.Sees($"Page{page}"));
}
