/*
 * Plays the pet playground from the choice of pet to the way out. `Visit` chooses a pet, sends
 * every activity through `Play`, paints the remaining houses and leaves for the feeding scene.
 * `Play` opens an activity and hands it to the helper that knows its gestures and checks its
 * outcome. Coins are read from the label on screen, so the helpers take a reading first and
 * compare it later. `StillPlays` uses the same path to show that everything can still be played
 * after the monkey.
 */
using Posy.Game.Scenes.PetPlayground;

namespace Posy.Playtest.Roads;

public static class PlaygroundRoads
{
    public static IEnumerable<Road> All =>
    [
        new(SceneNames.Playground, "first pet", child => Visit(child, pet: 0)) { AfterMonkey = StillPlays },
        new(SceneNames.Playground, "second pet", child => Visit(child, pet: 1), (PreferenceKeys.TotalCoins, 985)) { AfterMonkey = StillPlays },
        new(SceneNames.Playground, "the list and the exits", ListAndExits),
    ];

    /// <summary>The tile or tool of the list that opens an activity.</summary>
    public static string EntryOf(Activity activity) =>
        activity switch { Activity.Plant => MakingDrag.Can, Activity.Heart => MakingDrag.Heart, _ => $"go-{activity}" };

    /// <summary>Opens an activity from the list, scrolling to it first.</summary>
    public static void Open(Child child, Activity activity)
    {
        child.Tap(EntryOf(activity));
        child.Wait(0.6f);
    }

    /// <summary>Opens an activity and plays it through.</summary>
    public static void Play(Child child, Activity activity)
    {
        Open(child, activity);
        child.WaitForHint();
        child.Shot($"{activity}");
        // There is no default case, so an activity missing here would be opened and photographed
        // but not played.
        switch (activity)
        {
            case Activity.Ball: Catch(child, MakingDrag.Ball); break;
            case Activity.Frisbee: Catch(child, MakingDrag.Frisbee); break;
            case Activity.Rope: Hold(child, "RopeButton", Pet); break;
            case Activity.Music: Hold(child, "MusicButton", Pet); break;
            // The spring is watched through `kitty1` whichever pet was chosen, while the rope and
            // the music watch the chosen one.
            case Activity.Spring: Hold(child, "SpringButton", "kitty1"); break;
            case Activity.Piano: Piano(child); break;
            case Activity.Heart: Kiss(child); break;
            case Activity.Plant: Water(child); break;
            case Activity.MudHouse: Build(child); break;
        }
    }

    /// <summary>
    /// Names count from one and `Chosen.Pet` from zero, so pet 0 is `kitty1`.
    /// </summary>
    private static string Pet => $"kitty{Chosen.Pet + 1}";

    /// <summary>
    /// Parses the label itself, so any text but a plain whole number throws, even one with a
    /// thousands separator. A road may start with coins, 985 for the second pet, so only
    /// differences between two readings mean anything.
    /// </summary>
    private static int Coins => int.Parse(PlayManager.instance.CoinsText.Text, System.Globalization.CultureInfo.InvariantCulture);

    private static void Visit(Child child, int pet)
    {
        child.WaitForHint();
        child.Shot("choice");
        child.Expect(child.Sees("kitty1") && child.Sees("kitty2") && !child.Sees("Activities"), "There are two pets to choose from, and nothing else.");
        // Choosing a pet leads to the playground again, now without the choice, so the scene
        // expected is the one just left.
        child.LeaveBy($"Choice/{pet}", SceneNames.Playground);
        child.WaitForHint();
        child.Shot("chosen");
        // `2 - pet` names the other pet: for pet 0 it gives `kitty2`, for pet 1 `kitty1`.
        child.Expect(child.Sees($"kitty{pet + 1}") && !child.Sees($"kitty{2 - pet}") && !child.Sees("Choice"), "The chosen pet has the lawn to itself.");

        foreach (var activity in Enum.GetValues<Activity>())
        {
            Play(child, activity);
            child.Expect(child.Sees(Pet), "The chosen pet is always there.");
            child.WaitForHint();
            // `Play` has watered once already, and the flowers counted in `WaterTwiceMore` include
            // that first time.
            if (activity == Activity.Plant)
                WaterTwiceMore(child);
        }
        child.Shot("way-on");
        // House 0 was painted at the end of the mud house activity, so only the other two are
        // left.
        foreach (var house in (int[])[1, 2])
            Paint(child, house);
        child.LeaveBy("next", SceneNames.Feeding);
    }

    private static void ListAndExits(Child child)
    {
        child.LeaveBy("Choice/0", SceneNames.Playground);
        child.Tap("down");
        child.Wait(0.6f);
        // Checks both ends of the list: the ball must have moved out of reach and the piano into
        // it.
        child.Expect(!child.CanPress("go-Ball") && child.CanPress("go-Piano"), "The arrow scrolls the list.");
        child.Tap("up");
        child.Wait(0.6f);
        child.Expect(child.CanPress("go-Ball"), "The other arrow scrolls it back.");
        child.LeaveBy("back", SceneNames.Playground);
        child.Expect(child.Sees("Choice"), "Back leads to the choice of pet.");
        child.LeaveBy("home", SceneNames.MainMenu);
    }

    private static void StillPlays(Child child)
    {
        // The monkey may have left the playground at either stage, and the activities are there
        // only once a pet is chosen.
        if (child.Sees("Choice"))
            child.LeaveBy("Choice/0", SceneNames.Playground);
        child.Wait(9);
        foreach (var activity in Enum.GetValues<Activity>())
            Play(child, activity);
    }

    /// <summary>
    /// Throws the toy four times and then leaves it alone, so that one run covers both the coins
    /// earned and the miss.
    /// </summary>
    private static void Catch(Child child, string toy)
    {
        var coins = Coins;
        for (var throws = 0; throws < 4; throws++)
        {
            child.Drag(toy, moving: true).For(0.05f);
            // The pause of 1.2 seconds between throws is split, so that the first throw can be
            // photographed in flight.
            child.Wait(0.75f);
            if (throws == 0)
                child.Shot($"{toy}-flying");
            child.Wait(0.45f);
        }
        child.Shot($"{toy}-coins");
        child.Wait(0.3f);
        child.Expect(Coins > coins, "Four throws earn coins.");
        // Nobody touches the toy from here on: it must go, the call to try again must show, and
        // the toy must come back.
        child.WaitTillGone(toy);
        child.WaitToSee("try-again");
        child.Wait(1.5f);
        child.Shot($"{toy}-missed");
        child.Expect(child.CanPress(toy), "After a miss the toy is back in reach.");
    }

    private static void Hold(Child child, string button, string dancer)
    {
        var coins = Coins;
        // Every hold lasts a further 1.3 seconds after the check, and only the first two are
        // photographed, at 0.95 and 1.2 seconds, so that the pictures show different moments of
        // the movement.
        for (var holds = 0; holds < 4; holds++)
        {
            var before = child.Find(dancer).Position;
            var hold = child.Hold(button);
            // The button is already held here, so the pet has a quarter of a second to move before
            // its position is compared.
            child.Wait(0.25f);
            child.Expect((child.Find(dancer).Position - before).Length > 0.3f, "The pet moves while the button is held.");
            (holds < 2 ? hold.Shot($"{button}-held", afterSeconds: 0.95f + (holds * 0.25f)) : hold).For(1.3f);
            child.Wait(0.7f);
        }
        child.Expect(Coins > coins, "Four holds earn coins.");
    }

    private static void Piano(Child child)
    {
        foreach (var key in child.Find("Keys").Children)
        {
            // Remembers how long the log is, so that only sounds made by this key are searched and
            // an earlier key cannot answer for it.
            var heard = child.Machine.Heard.Count;
            child.Hold($"Keys/{key.Name}").For(0.3f);
            child.Expect(child.Machine.Heard.Skip(heard).Any(clip => clip.Name.StartsWith("piano", StringComparison.Ordinal)), "Each key sounds.");
        }
        child.Hold("Keys/3").Shot("playing", afterSeconds: 0.4f).For(0.5f);
    }

    private static void Kiss(Child child)
    {
        child.Drag(MakingDrag.Heart).On(Pet).Shot("heart-held", afterSeconds: 0.3f).UntilSpent();
        child.Wait(3.5f);
        child.Shot("bubbles");
        child.Expect(child.Sees("kiss") && child.Count("Bubble") > 2 && child.CanPress(MakingDrag.Heart), "A kiss brings bubbles, and the heart comes back.");
        for (var pops = 0; pops < 4; pops++)
        {
            child.Drag("Bubble", moving: true);
            // The bubble is kept by reference before it is let go, because several share one name
            // and a search afterwards could find another.
            var bubble = Pointer.Held!;
            child.LetGo();
            child.Wait(0.6f);
            child.Expect(bubble.IsDestroyed, "A tapped bubble pops.");
        }
    }

    private static void Water(Child child)
    {
        child.Drag(MakingDrag.Can).Onto(MakingDrag.Plant);
        child.Wait(3);
        child.Shot("watering");
        // Read three seconds into the watering and before the payout, since the check below wants
        // the sum to rise by exactly one payout.
        var coins = Coins;
        child.Wait(6.5f);
        child.Shot("grown");
        child.Expect(child.Outline(child.Find(MakingDrag.Plant)).Height > 280, "The plant has grown.");
        // The extra time would let a second payout show itself, and the exact comparison would
        // then fail.
        child.Wait(3);
        child.Expect(Coins == coins + PlayManager.CoinsPerPayout && !PlayManager.instance.isPlant, "Watering pays once, and is over.");
    }

    private static void WaterTwiceMore(Child child)
    {
        for (var times = 0; times < 2; times++)
        {
            child.Drag(MakingDrag.Can).Onto(MakingDrag.Plant);
            child.Wait(7.5f);
        }
        child.Shot("flowers");
        // Three stalks are one from `Water` and two from this loop.
        child.Expect(child.Count("stalk") == 3 && child.Sees("butterfly"), "More water brings more flowers, and a butterfly.");
    }

    /// <summary>
    /// Mud, water and digger must come in this order. Each next tool is waited for until it can be
    /// pressed, because the step before has to run its course first.
    /// </summary>
    private static void Build(Child child)
    {
        child.Drag(MakingDrag.MudBucket).Onto("site");
        child.Wait(3);
        child.Shot("mud");
        child.WaitUntil(() => child.CanPress(MakingDrag.WaterBucket));
        child.WaitForHint();
        child.Drag(MakingDrag.WaterBucket).Onto("mud");
        child.Wait(2.5f);
        child.Shot("water");
        child.WaitUntil(() => child.CanPress(MakingDrag.Digger));
        child.WaitForHint();
        child.Expect(child.Sees("wet-mud"), "The mud is wet.");
        child.Drag(MakingDrag.Digger).Over("mud").Shot("digging", afterSeconds: 1.8f).UntilSpent();
        child.WaitForHint();
        child.Shot("bricks");
        Paint(child, house: 0);
    }

    private static void Paint(Child child, int house)
    {
        child.Tap($"HouseGrid/{house}");
        child.WaitForHint();
        child.Shot($"plan-{house}");
        // Walls still standing from the house before would fail here, so the new plan must have
        // cleared them.
        child.Expect(child.Sees($"house-{house}") && !child.Sees("walls"), "The house waits to be painted.");
        // The brush is rubbed until the second hand is no longer shown, not until the brush is
        // spent.
        child.Drag(MakingDrag.Brush).Over($"house-{house}").Until(() => !PlayManager.instance.secondHand.IsShown);
        child.Wait(2);
        child.Shot($"house-{house}");
        child.Expect(child.Sees("walls") && child.Sees("roof") && child.Sees("trim") && !child.Sees("mud"), "A whole house stands where the mud was.");
    }
}
