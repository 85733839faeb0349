/*
 * Plays the pet playground through a simulated child and checks coins, toys, sounds, and what is
 * left of an interrupted activity. Except where the choice itself or a shared save is tested, a
 * test starts in WithPet, which stores a coin total, picks a pet and arrives back in the
 * playground. PlaygroundRoads.Open only opens an activity, while Begin also has one go and returns
 * without waiting for it to end, which is how the tests interrupt things half-way. Results are
 * read from the scene's manager through Play, from the stored preferences, or from what the child
 * can see.
 */
using System.Globalization;
using Posy.Desktop.Files;
using Posy.Game.Scenes.PetPlayground;
using Posy.Playtest.Roads;

namespace Posy.Tests;

public class PlaygroundTests
{
    /// <summary>
    /// The pairs come from the pet count and the enum itself, so a new pet or activity is tested
    /// here without a change to this list.
    /// </summary>
    public static TheoryData<int, Activity> EachPetAndActivity =>
        [.. from pet in Enumerable.Range(0, Chosen.Pets) from activity in Enum.GetValues<Activity>() select (pet, activity)];

    /// <summary>
    /// Looked up afresh at each use, because the choice of a pet loads the playground again and a
    /// manager kept from before could be the wrong one.
    /// </summary>
    private static PlayManager Play => PlayManager.instance;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void The_choice_is_stored_for_the_later_scenes_and_asked_again_at_the_next_visit(int pet, int kittyNumber)
    {
        // The other pet is stored first (1 for pet 0, 0 for pet 1), so the check on CurrentKitty
        // can pass only if the choice really writes it.
        using var child = new Child(SceneNames.Playground, stored: (PreferenceKeys.CurrentKitty, 1 - pet));
        child.LeaveBy($"Choice/{pet}", SceneNames.Playground);

        var stored = child.Machine.Preferences;
        // KittyNumber counts from one and CurrentKitty from zero: pet 0 is stored as 1 and 0.
        // StartPlaying must be back at 0 by the time the playground has loaded again.
        Assert.Equal((kittyNumber, pet, 0), (stored[PreferenceKeys.KittyNumber], stored[PreferenceKeys.CurrentKitty], stored[PreferenceKeys.StartPlaying]));
    }

    [Theory]
    [MemberData(nameof(EachPetAndActivity))]
    public void Every_activity_plays_when_opened_in_the_middle_of(int pet, Activity interrupted)
    {
        foreach (var next in Enum.GetValues<Activity>().Where(activity => activity != interrupted))
        {
            // A new child for each pair, so that nothing left over from one interruption can help
            // or hinder the next.
            using var child = WithPet(pet);
            Begin(child, interrupted);
            PlaygroundRoads.Play(child, next);
        }
    }

    [Fact]
    public void Goes_at_different_games_add_up_and_the_total_survives_a_restart()
    {
        (string, int)[] stored;
        // This child is disposed at the end of the block, before the next day's starts, so the
        // total can reach the second one only through the copied preferences.
        using (var child = WithPet(0, coins: 7))
        {
            // Four goes at four different activities: one short of a payment if goes are counted
            // together, far from it if each game counted its own.
            foreach (var activity in (Activity[])[Activity.Ball, Activity.Rope, Activity.Spring, Activity.Heart])
                Begin(child, activity);
            child.Wait(2);
            Assert.Equal("7", Play.CoinsText.Text); // The heart pays only at the fifth go.

            Begin(child, Activity.Music);
            child.Wait(4);
            // The fifth go pays five coins, 7 + 5 = 12, and after four seconds no flying coin is
            // left in the scene.
            Assert.Equal(("12", 0), (Play.CoinsText.Text, child.Count("FlyingCoin")));
            stored = [.. child.Machine.Preferences.Select(entry => (entry.Key, entry.Value))];
        }

        using var nextDay = new Child(SceneNames.Playground, stored: stored);
        // The other pet is chosen this time, so the total must not depend on the pet that earned
        // it.
        nextDay.LeaveBy("Choice/1", SceneNames.Playground);
        Assert.Equal("12", Play.CoinsText.Text);
    }

    /// <summary>
    /// Watering the plant pays 5. From int.MaxValue - 2 a plain sum would pass the top and turn
    /// negative, so the total stops at 2147483647; -3 becomes 2; and the lowest int rises to
    /// -2147483643 and stays negative.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 2, "2147483647", false)]
    [InlineData(-3, "2", false)]
    [InlineData(-2147483648, "-2147483643", true)]
    public void The_coin_total_never_turns_over_and_shows_its_minus(int stored, string shown, bool hasMinus)
    {
        using var child = WithPet(0, coins: stored);
        Begin(child, Activity.Plant);
        child.Wait(20);
        Assert.Equal(shown, Play.CoinsText.Text);
        Assert.Equal(int.Parse(shown, CultureInfo.InvariantCulture), child.Machine.Preferences[PreferenceKeys.TotalCoins]);

        // The minus is looked for among the sprites actually drawn for the coin text, since the
        // text may hold the sign without a picture of it reaching the screen.
        var drawn = new DrawList();
        drawn.Collect(child.World);
        Assert.Equal(hasMinus, drawn.Stamps.ToArray().Any(stamp => stamp.Owner == Play.CoinsText.Object && stamp.Sprite == KitArt.Minus));
    }

    [Theory]
    [InlineData(Activity.Ball, MakingDrag.Ball)]
    [InlineData(Activity.Frisbee, MakingDrag.Frisbee)]
    public void A_toy_stays_up_while_it_is_tapped_and_comes_back_to_rest_after_a_miss(Activity activity, string name)
    {
        using var child = WithPet(0);
        PlaygroundRoads.Open(child, activity);
        // The resting place is noted before the first tap, to compare with where the toy ends
        // after the miss.
        var (toy, rest) = (child.Find(name), child.Find(name).Position);
        for (var taps = 0; taps < 5; taps++)
        {
            child.Drag(name, moving: true).For(0.05f);
            // Checked on every frame between taps, not just at the end, so that a short dip or a
            // brief flash of the text is caught too.
            for (var frames = 0; frames < 70; frames++)
            {
                child.Step();
                Assert.True(toy.Position.Y > -2.6f && !Play.TryAgainText.IsShown);
            }
        }

        // No more taps: the toy now has to fall well below the height it kept above, within 1.2
        // seconds.
        child.WaitUntil(() => toy.Position.Y < -5, patience: 1.2f);
        child.Wait(2);
        Assert.True(Play.TryAgainText.IsShown && toy.Child(1).IsShown);
        Assert.Equal(rest, toy.Position);
    }

    [Theory]
    [InlineData(Activity.Ball, Activity.Piano, -4.36f)]
    [InlineData(Activity.Frisbee, Activity.MudHouse, 3.2f)]
    [InlineData(Activity.Frisbee, Activity.Heart, 0)]
    public void Opening_another_activity_ends_a_flight(Activity thrown, Activity next, float petX)
    {
        using var child = WithPet(0);
        PlaygroundRoads.Open(child, thrown);
        // The next entry is scrolled into view and left to settle before the throw, so that
        // scrolling does not use up the flight that is to be interrupted.
        Play.sb.BringIntoView(child.Find(PlaygroundRoads.EntryOf(next)));
        child.Wait(1);
        var toy = thrown == Activity.Ball ? Play.ball : Play.FrisBee;
        // Taken before the tap, as an interrupted flight must not leave the toy at another size.
        var size = toy.LocalScale;
        child.Tap(toy.Name);
        PlaygroundRoads.Open(child, next);
        child.Wait(4);

        Assert.Equal(petX, Play.kitty1.Position.X, tolerance: 0.001f);
        Assert.False(Play.TryAgainText.IsShown);
        Assert.Equal(size, toy.LocalScale);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_frisbee_takes_the_pet_off_the_spring(int pet)
    {
        using var child = WithPet(pet);
        PlaygroundRoads.Open(child, Activity.Spring);
        PlaygroundRoads.Open(child, Activity.Frisbee);

        // The right parent alone would not prove that the pet is visible, so the next line asks
        // that as well.
        Assert.Same(Play.UnicornParent, Play.kitty1.Parent);
        Assert.True(child.Sees("kitty1"));
    }

    [Theory]
    [InlineData(Activity.Rope, false)]
    [InlineData(Activity.Rope, true)]
    [InlineData(Activity.Music, false)]
    [InlineData(Activity.Music, true)]
    public void A_held_sound_ends_with_its_hold_also_when_the_window_is_put_away(Activity activity, bool windowPutAway)
    {
        using var child = WithPet(0);
        PlaygroundRoads.Open(child, activity);
        var sound = activity == Activity.Rope ? SoundsManagerr.instance.JumpSound : SoundsManagerr.instance.MusicSound;
        // The hold is kept in a variable and not finished, so the button stays down through the
        // wait and the sound has to last with it.
        var hold = child.Hold($"{activity}Button");
        child.Wait(3);
        Assert.True(sound.IsPlaying);
        if (windowPutAway)
        {
            // Cancelling takes the touch away without a release; the single step lets the scene
            // notice it.
            child.World.Input.Cancel();
            child.Step();
        }
        else
        {
            // No more holding time: the button is let go in the ordinary way. In both cases the
            // sound must have stopped without a further wait.
            hold.For(0);
        }
        Assert.False(sound.IsPlaying);
    }

    [Fact]
    public void The_kiss_shows_on_the_pet_that_got_it()
    {
        using var child = WithPet(1);
        PlaygroundRoads.Open(child, Activity.Heart);

        // Over the head of the chosen pet, to its friend.
        var friend = child.World.Camera.ToStage(Play.kitty1.Position);
        var carrying = child.Drag(MakingDrag.Heart);
        // Both corners are worked out before the finger moves: straight up from where it is, then
        // across to above the friend. Going down comes last, so the heart does not touch the
        // chosen pet on the way.
        foreach (var corner in (Vec3[])[child.Finger with { Y = 300 }, friend with { Y = 300 }])
            child.WaitUntil(() => child.MoveTowards(corner));
        carrying.To(friend).UntilSpent();
        child.Wait(1);

        Assert.Equal((true, false), (child.Sees("kitty1/kiss"), child.Sees("kitty2/kiss")));
    }

    [Fact]
    public void Bubbles_that_leave_the_stage_are_gone_and_the_next_activity_ends_the_stream()
    {
        using var child = WithPet(0);
        // Searches the world again at each call, so two calls can be compared to find bubbles born
        // in between.
        List<SceneObject> Bubbles() => [.. child.World.Objects.Where(thing => thing.Find<Bubble>() is not null)];
        Begin(child, Activity.Heart);
        child.Wait(120);
        // At least 5 shows that the stream still runs after two minutes; at most 40 shows that old
        // bubbles are removed and do not pile up.
        Assert.InRange(Bubbles().Count, 5, 40);
        Assert.All(Bubbles(), bubble => Assert.True(Stage.Camera.View.Grown(1).Contains(bubble.Position)));

        PlaygroundRoads.Open(child, Activity.Piano);
        child.Wait(2);
        var last = Bubbles();
        child.Wait(4);
        // Bubbles already in the air may still drift, so only ones that were not there four
        // seconds earlier count as a failure.
        Assert.Empty(Bubbles().Except(last));
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 5)]
    public void A_can_caught_on_its_way_back_ends_up_in_a_list_that_scrolls(bool watersAgain, int coins)
    {
        using var child = WithPet(0);
        Begin(child, Activity.Plant);
        // The can's collider comes back on when it may be caught again; the short wait after it
        // lets the can get under way.
        child.WaitUntil(() => Play.waterCatle.Collider.Enabled);
        child.Wait(0.2f);
        // Held near the plant for 2.5 seconds it waters a second time, which makes 5 + 5 = 10
        // coins. Carried elsewhere it earns nothing more, and the first 5 remain.
        child.Drag(MakingDrag.Can, moving: true).To(watersAgain ? new(35, -150) : new(300, 200)).For(watersAgain ? 2.5f : 0.82f);
        if (watersAgain)
            Assert.Equal(Play.Plant.Position.X + 3, Play.waterCatle.Position.X, tolerance: 0.001f);
        child.Wait(20);

        Assert.Equal(coins, child.Machine.Preferences[PreferenceKeys.TotalCoins]);
        Assert.True(Play.waterCatle.LocalPosition == Vec3.Zero && Play.sb.Vertical && !Play.isPlant);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 6)]
    public void Building_starts_afresh_after_an_interrupted_pouring(bool atTheWater, float secondsAway)
    {
        using var child = WithPet(0);
        Begin(child, Activity.MudHouse);
        if (atTheWater)
            child.Drag(MakingDrag.WaterBucket).Onto("mud");
        PlaygroundRoads.Open(child, Activity.Spring);
        // With 0 the site is opened again at once; with 6 anything the pouring left running has
        // had time to act while the child was away.
        child.Wait(secondsAway);
        PlaygroundRoads.Open(child, Activity.MudHouse);
        child.Wait(8);

        // Filtering four things by what is seen checks both sides at once: the mud bucket is
        // there, and the water bucket, digger and mud are not.
        Assert.Equal([MakingDrag.MudBucket], new[] { MakingDrag.MudBucket, MakingDrag.WaterBucket, MakingDrag.Digger, "mud" }.Where(child.Sees));
    }

    [Fact]
    public void The_brush_paints_only_in_the_hand_and_another_house_starts_from_the_mud()
    {
        using var child = WithPet(0);
        PlaygroundRoads.Play(child, Activity.MudHouse);
        child.Tap("HouseGrid/1");
        // Painting goes as far as the roof, so the next house has earlier work to clear away.
        child.Drag(MakingDrag.Brush).On("house-1").Until(() => child.Sees("roof"));
        child.Drag(MakingDrag.Brush, moving: true).For(0.1f);
        child.Wait(1);
        child.Tap("HouseGrid/2");
        child.Wait(5);

        Assert.Equal((0, 0f), (Play.childNumber, Play.sl.Value));
        Assert.True(child.Sees("mud") && !child.Sees("walls") && !child.Sees("house-1"));
    }

    [Fact]
    public void Coins_that_another_copy_of_the_game_earns_while_these_are_paid_are_all_kept()
    {
        var folder = Directory.CreateTempSubdirectory("posy-").FullName;
        try
        {
            var path = Path.Combine(folder, "preferences.json");
            File.WriteAllText(path, """{ "TotalCoins": 100 }""");
            using var ours = new FilePreferences(path, new Machine(), [PreferenceKeys.TotalCoins]);
            using var other = new FilePreferences(path, new Machine(), [PreferenceKeys.TotalCoins]);
            // The scene gets the wrapper as its preferences, so its own looks at the coins set off
            // the other copy's earnings.
            var racing = new RacingCopy(ours, other);
            using (var child = new Child(SceneNames.Playground, racing))
            {
                child.LeaveBy("Choice/0", SceneNames.Playground);
                Begin(child, Activity.Plant);
                child.Wait(20);
                // The number of looks is up to the scene, so the sum follows it: three looks would
                // give 100 + 30 + 5 = 135.
                Assert.Equal(CoinTotal.Shown(100 + 10 * racing.Turns + 5), Play.CoinsText.Text);
            }
            Assert.True(ours.Flush(TimeSpan.FromSeconds(10)));
            // A third copy, opened after the flush, shows what the file holds and not what the
            // first one remembers.
            using var later = new FilePreferences(path, new Machine());
            Assert.Equal(100 + 10 * racing.Turns + 5, later.Get(PreferenceKeys.TotalCoins));
        }
        finally
        {
            // The preferences above are disposed on leaving the try block, before this runs, so
            // they are finished with the folder when it is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Each time this copy looks at its coins, another copy on the same folder earns ten, and this copy's saving thread takes
    /// them in straight after the look, before anything this copy does next.
    /// </summary>
    private sealed class RacingCopy(FilePreferences ours, FilePreferences other) : IPreferences
    {
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

        public int Turns { get; private set; }

        public int Get(string key)
        {
            // Read before the other copy earns, so the caller gets a number that is already ten
            // behind: 100 when the file is about to hold 110.
            var value = ours.Get(key);
            if (key == PreferenceKeys.TotalCoins)
            {
                other.Add(key, 10);
                Assert.True(other.Flush(Patience));
                // The count goes up each time, so this copy has a changed value to save, and
                // saving is when it takes in the other's ten. The other copy must have flushed
                // first, or there would be nothing to take in.
                ours.Set("turns", ++Turns);
                Assert.True(ours.Flush(Patience));
            }
            return value;
        }

        public bool Has(string key) => ours.Has(key);

        public void Set(string key, int value) => ours.Set(key, value);

        /// <summary>
        /// Passed on as an amount. After a look that gave 100, setting 105 would lose the other
        /// copy's ten, while adding 5 to 110 gives 115.
        /// </summary>
        public int Add(string key, int amount) => ours.Add(key, amount);
    }

    /// <summary>
    /// The caller owns the child and must dispose it.
    /// </summary>
    private static Child WithPet(int pet, int coins = 0)
    {
        var child = new Child(SceneNames.Playground, stored: (PreferenceKeys.TotalCoins, coins));
        child.LeaveBy($"Choice/{pet}", SceneNames.Playground);
        return child;
    }

    /// <summary>Opens an activity and has one go at it, leaving whatever that starts running.</summary>
    private static void Begin(Child child, Activity activity)
    {
        if (activity is not (Activity.Heart or Activity.Plant))
            PlaygroundRoads.Open(child, activity);
        // A new activity needs a case here; without one it would be opened but not played.
        switch (activity)
        {
            case Activity.Ball or Activity.Frisbee: child.Tap($"{activity}"); break;
            // The button names are built from the enum names, as RopeButton from Rope, so renaming
            // one side breaks the other.
            case Activity.Rope or Activity.Music or Activity.Spring: child.Hold($"{activity}Button").For(0.5f); break;
            case Activity.Piano: child.Tap("Keys/0"); break;
            case Activity.Heart: child.Drag(MakingDrag.Heart).To(new(0, -100)).UntilSpent(); break;
            case Activity.Plant: child.Drag(MakingDrag.Can).Onto(MakingDrag.Plant); break;
            case Activity.MudHouse: child.Drag(MakingDrag.MudBucket).Onto("site"); break;
        }
    }
}
