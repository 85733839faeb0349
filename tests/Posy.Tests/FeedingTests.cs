/*
 * Plays the feeding scene as a child would, with drags, taps and holds, and checks when the food
 * list is locked and what becomes of each food. Foods either go straight from the list to the
 * mouth, or open a panel where they are prepared; the tick then puts them on the table to be fed.
 * EatingManager handles the list and the meals, EatingManagerOld the milk. Much of the behaviour
 * is timed, so the waits are part of what is tested. All sounds heard since the scene opened stay
 * in one list, from which the praises are counted.
 */
using Posy.Game.Scenes.PetFeeding;
using Posy.Playtest.Roads;

namespace Posy.Tests;

public sealed class FeedingTests : IDisposable
{
    /// <summary>
    /// Name of the button that closes a preparation panel and serves its food.
    /// </summary>
    private const string Tick = "done";

    private readonly Child child = new(SceneNames.Feeding, stored: (PreferenceKeys.Ad, 1));

    private static EatingManager Meals => EatingManager.instance;
    private static EatingManagerOld Preparation => EatingManagerOld.instance;
    /// <summary>
    /// One food with an enabled collider is enough for the list to count as open.
    /// </summary>
    private static bool IsLocked => !Meals.ToolButtons.Any(food => food.Collider.Enabled);

    /// <summary>
    /// A running total for the whole visit, so later rounds expect 2, 3 and so on.
    /// </summary>
    private int Praises => child.Machine.Heard.Count(clip => clip == Sounds.Completion);

    public void Dispose() => child.Dispose();

    [Fact]
    public void Nothing_is_eaten_by_itself_and_the_visit_is_noted()
    {
        child.Wait(20);
        Assert.Equal([Sounds.Music], child.Machine.Heard);
        // The visit began with 1 stored, so the 0 was written by the scene.
        Assert.Equal(0, child.Machine.Preferences[PreferenceKeys.Ad]);
    }

    [Theory]
    [InlineData(EatingDrag.Shake, 5.6f, 1)]
    [InlineData(EatingDrag.Chocolate, 5.1f, 0)]
    [InlineData(EatingDrag.Pastry, 5.6f, 0)]
    [InlineData(EatingDrag.Cookie, 5.1f, 1)]
    [InlineData(EatingDrag.Popcorn, 5.6f, 1)]
    [InlineData(EatingDrag.Tea, 5.6f, 1)]
    public void A_list_food_locks_the_list_for_its_time_and_leaves_the_lips_open(string food, float seconds, int praises)
    {
        child.Drag(food).On(EatingDrag.Mouth).UntilSpent();
        // Brackets the end of the lock: for 5.6 s the list must be locked at 5.5 and open by 5.65.
        child.Wait(seconds - 0.1f);
        Assert.True(IsLocked);
        child.Wait(0.15f);
        Assert.Equal((false, praises, false), (IsLocked, Praises, Meals.CloseLips.IsShown));
    }

    [Theory]
    [InlineData(EatingDrag.IceCream, EatingDrag.TableIceCream, true)]
    [InlineData(EatingDrag.Donut, EatingDrag.TableDonut, true)]
    [InlineData(EatingDrag.Milk, EatingDrag.TableFeeder, true)]
    [InlineData(EatingDrag.Pizza, EatingDrag.TablePizza, false)]
    [InlineData(EatingDrag.Burger, EatingDrag.TableBurger, false)]
    [InlineData(EatingDrag.Fish, EatingDrag.TableFish, false)]
    public void A_panel_ticked_at_once_serves_its_food_and_some_keep_the_list_locked_until_it_is_eaten(string food, string served, bool keepsLock)
    {
        child.OpenPanel(food);
        Assert.True(IsLocked);
        child.Tap(Tick);
        child.Wait(4);
        // Nothing has been eaten yet. Ice cream, donut and milk still hold the list here, while
        // for pizza, burger and fish it has opened with the food waiting on the table.
        Assert.Equal(keepsLock, IsLocked);
        child.Give(served);
        child.Wait(5.3f);
        Assert.Equal((false, false, false), (IsLocked, child.Sees(served), Meals.CloseLips.IsShown));
    }

    [Fact]
    public void A_food_caught_on_its_way_back_still_goes_home_to_its_slot()
    {
        child.Drag(EatingDrag.Shake).To(new(-300, 250)).For(1.4f);
        child.Wait(0.3f);
        // Picks the shake up in mid-flight. If home were taken from the place of the pick-up, it
        // would come to rest there and not at its slot's zero.
        child.Drag(EatingDrag.Shake, moving: true).For(0.1f);
        child.Wait(2);
        Assert.Equal(Vec3.Zero, child.Find(EatingDrag.Shake).LocalPosition);
    }

    [Fact]
    public void A_table_food_that_the_barrier_sent_home_can_be_fed_after_the_release()
    {
        child.OpenPanel(EatingDrag.Donut);
        child.Tap(Tick);
        var home = Meals.TableDonut.Position;
        // The drag ends when the food is taken from the finger, not by a release at the target;
        // the food must then be at home and still accept a new drag.
        child.Drag(EatingDrag.TableDonut).To(new(-640, -200)).UntilSpent();
        Assert.Equal(home, Meals.TableDonut.Position);
        child.Give(EatingDrag.TableDonut);
        child.WaitForTheList();
    }

    [Fact]
    public void The_cake_waits_for_its_candles_every_time()
    {
        // The second round shows that the wait, over between 1.6 and 1.9 s after the drop, starts
        // afresh with each cake.
        for (var round = 0; round < 2; round++)
        {
            child.Drag(EatingDrag.Cake).On(EatingDrag.TableCake).UntilSpent();
            child.Wait(1.6f);
            Assert.False(Guide.IsUsable(Meals.EatingCake));
            child.Wait(0.3f);
            child.Give(EatingDrag.TableCake);
            child.WaitForTheList();
        }
    }

    [Fact]
    public void The_candy_jar_dropped_on_a_candy_does_nothing()
    {
        child.FillTheDish();
        child.Give(FeedingRoads.Candy);
        child.WaitForTheList();
        child.Drag(EatingDrag.Candy).Onto(FeedingRoads.Candy);
        Assert.False(IsLocked);
        // Four are left after the one eaten, so the jar neither refilled the dish nor used up a
        // candy.
        Assert.Equal(4, Meals.tableCandy.Children.Count(Guide.IsUsable));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void Every_round_of_candies_is_like_the_first_however_soon_the_dish_is_refilled(float pause)
    {
        // Read before the first filling, so a drift that adds up over the rounds would show.
        // ToList matters: a lazy query would read the positions again at the comparison and
        // compare them with themselves.
        var places = Meals.tableCandy.Children.Select(candy => candy.Position).ToList();
        for (var round = 1; round <= 3; round++)
        {
            child.FillTheDish();
            child.Wait(6);
            Assert.Equal(places, Meals.tableCandy.Children.Select(candy => candy.Position));
            Assert.All(Meals.tableCandy.Children, candy => Assert.True(Guide.IsUsable(candy) && candy.LocalScale.X < 0.5f));
            Assert.Equal(EatingManager.Candies, child.Count(FeedingRoads.Candy));

            for (var i = 0; i < EatingManager.Candies; i++)
                child.Give(FeedingRoads.Candy);
            // One praise for each emptied dish, not for each candy. With no pause the next filling
            // follows at once, while the last candy's effects may still be running.
            Assert.Equal(round, Praises);
            child.Wait(pause);
        }
    }

    [Fact]
    public void A_cookie_is_eaten_once_although_a_candy_unlocks_the_list_meanwhile()
    {
        child.FillTheDish();
        child.Give(FeedingRoads.Candy);
        child.Wait(2);
        // Given two seconds after the first, so its unlocking comes later too: the list opens for
        // the first candy, the cookie is taken, and the second candy opens the list again during
        // the meal.
        child.Give(FeedingRoads.Candy);
        child.WaitForTheList();
        child.Give(EatingDrag.Cookie);
        child.Wait(10);
        Assert.Equal((1, true), (Praises, child.CanPress(EatingDrag.Cookie)));
    }

    [Fact]
    public void Burger_fillings_add_up_under_a_bun_that_lies_on_the_last()
    {
        child.OpenPanel(EatingDrag.Burger);
        child.Tap("toppings/0");
        child.Tap("toppings/2");
        // Taps on toppings 0 and 2 show those layers and leave 1 hidden; layer 3 is the bun. The
        // layers are read from the burger on the table and the bun's height from the one in the
        // panel, so both must follow the taps.
        Assert.Equal([true, false, true, true], Meals.TableBurger.Children.Select(layer => layer.IsShown));
        Assert.Equal(95, Meals.MainBurger.Child(3).LocalPosition.Y);
    }

    [Fact]
    public void The_ice_cream_machine_goes_on_where_it_stopped_and_celebrates_every_96_ticks()
    {
        child.OpenPanel(EatingDrag.IceCream);
        child.Hold("mint").For(2);
        child.Wait(1);
        Assert.False(SoundsManagerr.instance.MachineSound.IsPlaying);
        // Ticks from the first two seconds count towards the first 96. Had the machine started
        // over, they would come on top and the total below would be higher.
        child.Hold("mint").Until(() => Praises == 2);
        child.Wait(1);

        // One more tick follows the release.
        Assert.Equal((2 * 96) + 1, child.Machine.Vibrations);
        Assert.Equal(Vec3.One, EatingManager.FillOf(child.Find("mint")).LocalScale);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(2, 9)]
    [InlineData(3, 0)]
    [InlineData(3, 2)]
    public void Milk_can_be_made_afresh_wherever_the_last_preparation_was_cut_short(int steps, float secondsIn)
    {
        child.OpenPanel(EatingDrag.Milk);
        (string Tool, string Onto)[] work = [(EatingDrag.MilkBottle, EatingDrag.Feeder), (EatingDrag.Spoon, EatingDrag.Feeder), (EatingDrag.Feeder, EatingDrag.Machine)];
        // Plays only the first steps of the preparation; with 2, the feeder is filled but not
        // taken to the machine. Each tool must become usable before it is dragged, as the step
        // before it takes time.
        foreach (var (tool, onto) in work.Take(steps))
        {
            child.WaitUntil(() => Guide.IsUsable(child.Find(tool)));
            child.Drag(tool, moving: true).Onto(onto);
        }
        child.Wait(secondsIn);
        child.Tap(Tick);
        child.Wait(1);
        // The tick must also cancel what was still to come: a step left running would sound the
        // shower after the panel has closed.
        Assert.DoesNotContain(child.Machine.Heard, clip => clip == SoundsManagerr.instance.ShowerSound.Clip);

        // A candy that is finished just now would unlock the list like this, with the feeder not yet drunk.
        Meals.EnableTool();
        child.OpenPanel(EatingDrag.Milk);
        // Long enough for leftovers of the abandoned attempt to show. Only the bottle, the first
        // tool, may be usable, and the milk must be back at its empty scale.
        child.Wait(9);
        Assert.Equal(
            (true, false, false, false),
            (Guide.IsUsable(Preparation.MilkBottle), Guide.IsUsable(child.Find(EatingDrag.Spoon)), Guide.IsUsable(Preparation.MakingFeeder), child.Sees(EatingDrag.Machine)));
        Assert.Equal(EatingManagerOld.EmptyMilk, Preparation.MakingFeeder.Child(0).LocalScale);

        // Going through the whole preparation and the meal proves that no step is blocked, which
        // the state checks above cannot.
        child.PrepareTheFeeder();
        child.Give(EatingDrag.TableFeeder);
        child.WaitForTheList();
    }

    [Fact]
    public void An_unfinished_feeder_that_reaches_the_mouth_is_drunk_and_comes_back_with_the_next_milk()
    {
        child.OpenPanel(EatingDrag.Milk);
        // Enabling the drag and arming the mouth by hand brings about the early drink without any
        // preparation. The feeder must then vanish, and MakeMilk can succeed only if it has come
        // back.
        Preparation.MakingFeeder.Enable<EatingDrag>();
        Preparation.MouthCollider.Arm();
        child.WaitForTheList();
        Assert.False(child.Sees(EatingDrag.Feeder));

        child.Tap(Tick);
        child.MakeMilk();
    }
}
