namespace Posy.Playtest.Roads;

/// <summary>
/// The two lines of the game played from the main menu, scene after scene, as a child goes from one to the next: every way
/// between scenes is a button, so whatever one scene leaves behind meets the next.
/// </summary>
internal static class TourRoads
{
    private const int Pages = 3;
    private const float PageSettles = 6;

    public static IEnumerable<Road> All =>
    [
        new(SceneNames.MainMenu, "girl line tour", GirlLine),
        new(SceneNames.MainMenu, "pet line tour", PetLine),
    ];

    /// <summary>Every level card in turn: the level is played through its first road, which leaves by its way on, and the scene it leads to is left by its home button.</summary>
    private static void GirlLine(Child child)
    {
        child.LeaveBy("girl-line", SceneNames.GirlChoice);
        child.LeaveBy($"Girls/{Chosen.Girls - 1}", SceneNames.LevelChoice);
        foreach (var (card, page, scene) in MenuRoads.Levels)
        {
            TurnTo(child, page);
            child.Shot($"card-{card}");
            child.LeaveBy($"Page{page}/{card}", scene);
            CloseAnyAdvert(child);
            child.Expect(child.Machine.Preferences[PreferenceKeys.CurrentGirl] == Chosen.Girls - 1, "The chosen girl is still the one.");
            // Each level's road counts the photos that it takes itself.
            child.Machine.Photos.Clear();
            FirstRoadFor(child, scene).Walk(child);
            child.Shot($"after-{scene}");
            LeaveForTheLevels(child);
        }
        child.LeaveBy("home", SceneNames.MainMenu);
    }

    /// <summary>From the choice of pet on through feeding and the washroom to the toilet, and all the way back by the back buttons.</summary>
    private static void PetLine(Child child)
    {
        child.LeaveBy("pet-line", SceneNames.Playground);
        child.LeaveBy("Choice/1", SceneNames.Playground);
        child.Expect(child.Machine.Preferences[PreferenceKeys.CurrentKitty] == 1, "The choice of pet is kept for the other pet scenes.");
        child.Shot("playground");
        child.LeaveBy("next", SceneNames.Feeding);
        child.Shot("feeding");
        child.LeaveBy("next", SceneNames.Washroom);
        child.Shot("washroom");
        child.LeaveBy("go-toilet", SceneNames.Toilet);
        child.Shot("toilet");
        child.LeaveBy("back", SceneNames.Washroom);
        child.LeaveBy("back", SceneNames.Feeding);
        child.LeaveBy("back", SceneNames.Playground);
        child.LeaveBy("home", SceneNames.MainMenu);
    }

    /// <summary>The first road of the scene that expects the choices which the child has made on the way here, the girl aside.</summary>
    private static Road FirstRoadFor(Child child, string scene)
    {
        var roads = RoadList.Of(scene).ToList();
        var keys = roads.SelectMany(road => road.Stored).Select(stored => stored.Key).Where(key => key != PreferenceKeys.CurrentGirl).ToHashSet();
        return roads.First(road => keys.All(key =>
            road.Stored.FirstOrDefault(stored => stored.Key == key).Value == child.Machine.Preferences.GetValueOrDefault(key)));
    }

    private static void TurnTo(Child child, int page)
    {
        // The pages slide to where the child was last, so wait for them to come to rest before counting.
        child.Wait(PageSettles);
        var now = Enumerable.Range(0, Pages).Single(shown => child.Sees($"Page{shown}"));
        for (; now < page; now++)
            child.Tap("right");
        for (; now > page; now--)
            child.Tap("left");
        child.Wait(1);
    }

    private static void CloseAnyAdvert(Child child)
    {
        child.Wait(0.3f);
        if (child.CanPress("Advert/close"))
            child.Tap("Advert/close");
    }

    /// <summary>Wherever the last level led, its home button goes back towards the level pages.</summary>
    private static void LeaveForTheLevels(Child child)
    {
        CloseAnyAdvert(child);
        if (child.World.Scene.Name != SceneNames.LevelChoice)
            child.LeaveBy("home", child.World.Scene.Name is SceneNames.Playground or SceneNames.Feeding or SceneNames.Washroom ? SceneNames.MainMenu : SceneNames.LevelChoice);
        if (child.World.Scene.Name == SceneNames.MainMenu)
        {
            child.LeaveBy("girl-line", SceneNames.GirlChoice);
            child.LeaveBy($"Girls/{Chosen.Girls - 1}", SceneNames.LevelChoice);
        }
    }
}
