/*
 * Walks through the feeding scene as a child would and checks what the pet, the table and the food
 * list do. Snacks go from the list to the mouth and are eaten at once. Foods with a panel are
 * opened by OpenPanel, prepared, served on the table and then fed by Served, while the cake and
 * the candies are set out without a panel. The list is locked while the pet eats, so the helpers
 * end with WaitForTheList before another list food is taken. CanStillBeFed runs after each road's
 * monkey and reuses the same helpers to show that the scene still works.
 */
using Posy.Game.Scenes.PetFeeding;

namespace Posy.Playtest.Roads;

public static class FeedingRoads
{
    /// <summary>
    /// Doubles as the sign that a panel is open: OpenPanel waits until it can be pressed, and
    /// CanStillBeFed taps it for as long as it can.
    /// </summary>
    private const string Tick = "done";

    /// <summary>
    /// CanStillBeFed feeds the first of these that can be pressed, so the order here is the order
    /// in which a crowded table is cleared. Candy is computed on each read, so it can be used in
    /// this initializer although it is declared further down.
    /// </summary>
    private static readonly string[] TableFoods =
    [
        EatingDrag.TableIceCream, EatingDrag.TableDonut, EatingDrag.TablePizza, EatingDrag.TableBurger,
        EatingDrag.TableFish, EatingDrag.TableCake, EatingDrag.TableFeeder, Candy,
    ];

    /// <summary>
    /// The hurried road sets CurrentKitty to 1, and the others pass no preference of their own.
    /// </summary>
    public static IEnumerable<Road> All =>
    [
        new(SceneNames.Feeding, "every food twice", EveryFoodTwice) { AfterMonkey = CanStillBeFed },
        new(SceneNames.Feeding, "second pet in a hurry", InAHurry, (PreferenceKeys.CurrentKitty, 1)) { AfterMonkey = CanStillBeFed },
        Exits.Leaving(SceneNames.Feeding, "back", SceneNames.Playground) with { AfterMonkey = CanStillBeFed },
        Exits.Leaving(SceneNames.Feeding, "home", SceneNames.MainMenu) with { AfterMonkey = CanStillBeFed },
    ];

    /// <summary>One of the candies, which have the same name as their dish.</summary>
    public static string Candy => $"{EatingDrag.TableCandies}/{EatingDrag.TableCandies}";

    /// <summary>
    /// One locked button is enough to make this false. The manager is looked up on each call, so
    /// the answer is current inside a wait.
    /// </summary>
    private static bool IsListFree => EatingManager.instance.ToolButtons.All(Guide.IsUsable);

    /// <summary>
    /// Serves list foods and table foods alike: what follows, a panel or eating, depends on which
    /// food is given.
    /// </summary>
    public static void Give(this Child child, string food) => child.Drag(food).Onto(EatingDrag.Mouth);

    public static void WaitForTheList(this Child child) => child.WaitUntil(() => IsListFree, what: "the food list to be unlocked");

    /// <summary>Brings a list food to the mouth and waits for its panel to be wide open.</summary>
    public static void OpenPanel(this Child child, string food)
    {
        child.Give(food);
        child.WaitUntil(() => child.CanPress(Tick));
        // The tick can be pressed before the panel has finished opening, hence the further wait.
        child.Wait(0.4f);
    }

    /// <summary>The dish and the stand come out only once the food is in the hand.</summary>
    public static void FillTheDish(this Child child) => child.Drag(EatingDrag.Candy).Onto(EatingDrag.TableCandies);

    /// <summary>The whole preparation, from the list to the table.</summary>
    public static void MakeMilk(this Child child)
    {
        child.OpenPanel(EatingDrag.Milk);
        child.PrepareTheFeeder();
    }

    public static void PrepareTheFeeder(this Child child)
    {
        // The order is the recipe: bottle and spoon are both brought to the feeder, and only then
        // does the feeder itself become the tool and go to the machine.
        foreach (var (tool, onto) in new[] { (EatingDrag.MilkBottle, EatingDrag.Feeder), (EatingDrag.Spoon, EatingDrag.Feeder), (EatingDrag.Feeder, EatingDrag.Machine) })
        {
            // A tool becomes usable only when its turn comes, so dragging without this wait could
            // come too early.
            child.WaitUntil(() => Guide.IsUsable(child.Find(tool)), what: $"the turn of \"{tool}\"");
            child.WaitForHint();
            child.Shot($"before-{tool}");
            child.Drag(tool, moving: true).Onto(onto);
            child.Wait(tool == EatingDrag.Feeder ? 1 : 3);
            child.Shot($"using-{tool}");
        }
        child.WaitForHint();
        // No tick is tapped after this. The panel closes by itself once the button is spent, and
        // the short wait catches it on its way out.
        child.Hold("MachineButton").Shot("warming", afterSeconds: 2).UntilSpent();
        child.Wait(0.15f);
        child.Shot("panel-closing");
    }

    /// <summary>
    /// The second round repeats each food with other toppings or flavours, so that anything left
    /// over from the first shows up. The pizza goes from four toppings to one, and a leftover would
    /// make Topped count more than one.
    /// </summary>
    private static void EveryFoodTwice(Child child)
    {
        child.WaitForHint();
        child.Shot("hungry");
        for (var round = 0; round < 2; round++)
        {
            Snack(child, EatingDrag.Shake, "shake-glass");
            Topped(child, EatingDrag.Donut, EatingDrag.TableDonut, round == 0 ? [1, 0] : [2, 3]);
            Topped(child, EatingDrag.Pizza, EatingDrag.TablePizza, round == 0 ? [0, 1, 2, 3] : [1]);
            IceCream(child, round == 0 ? ["chocolate", "strawberry"] : ["blueberry", "mint"]);
            Snack(child, EatingDrag.Cookie, "cookie");
            Cake(child);
            Topped(child, EatingDrag.Burger, EatingDrag.TableBurger, round == 0 ? [0, 1, 2] : [2]);
            child.MakeMilk();
            Served(child, EatingDrag.TableFeeder);
            Snack(child, EatingDrag.Popcorn, "popcorn-back");
            Fish(child);
            Candies(child);
            Snack(child, EatingDrag.Chocolate, "chocolate-bar");
            Snack(child, EatingDrag.Pastry, "tart");
            Snack(child, EatingDrag.Tea, "cup");
        }
        child.WaitForHint();
        child.Shot("full");
        child.LeaveBy("next", SceneNames.Washroom);
    }

    /// <summary>Ticks every panel at once, and crowds the table before anything is eaten.</summary>
    private static void InAHurry(Child child)
    {
        // The first food must leave the visible part of the list and come back, which shows that
        // both arrows work.
        child.Tap("down");
        child.Wait(0.5f);
        child.Expect(!child.CanPress(EatingDrag.Shake), "The arrow scrolls the first food away.");
        child.Tap("up");
        child.Wait(0.5f);
        child.Expect(child.CanPress(EatingDrag.Shake), "The other arrow brings it back.");

        child.FillTheDish();
        child.Give(Candy);
        foreach (var food in new[] { EatingDrag.Burger, EatingDrag.Pizza, EatingDrag.Fish, EatingDrag.Milk })
        {
            child.OpenPanel(food);
            // The tick comes with nothing done in the panel: no toppings, no frying, no milk. Each
            // food must still reach the table.
            child.Tap(Tick);
        }
        child.WaitForHint();
        child.Shot("crowded-table");
        foreach (var food in new[] { EatingDrag.TableBurger, EatingDrag.TablePizza, EatingDrag.TableFish, EatingDrag.TableFeeder })
            Served(child, food, unlocks: food == EatingDrag.TableFeeder);

        child.Drag(EatingDrag.Cake).To(new(100, 40)).Shot("empty-stand", afterSeconds: 1).For(1.1f);
        child.Expect(!child.Sees("cake-stand"), "The stand goes when the cake is let go elsewhere.");
        child.LeaveBy("next", SceneNames.Washroom);
    }

    /// <summary>
    /// For foods eaten straight from the list. The checks made halfway are reversed at the end:
    /// first the eaten picture shows and the list is locked, then the picture is gone and the food
    /// can be pressed again.
    /// </summary>
    private static void Snack(Child child, string food, string picture)
    {
        child.WaitForHint();
        child.Give(food);
        child.Wait(2.2f);
        child.Expect(child.Sees($"eaten {picture}") && !IsListFree, $"The pet is busy with \"{food}\".");
        // Tests the glass for the shake only; for other foods the first half is already true.
        child.Expect(food != EatingDrag.Shake || child.Sees("shake-juice"), "There is still some shake in the glass.");
        child.Shot(food);
        child.WaitForTheList();
        child.Wait(0.2f);
        child.Expect(!child.Sees($"eaten {picture}") && child.CanPress(food), $"\"{food}\" is eaten, and back in the list.");
    }

    /// <summary>
    /// The toppings must not be empty for a donut, whose last one is looked up, nor repeated for a
    /// pizza, whose visible toppings are counted against the array's length.
    /// </summary>
    private static void Topped(Child child, string food, string served, int[] toppings)
    {
        child.OpenPanel(food);
        child.WaitForHint();
        child.Shot($"{food}-panel");
        foreach (var topping in toppings)
            child.Tap($"toppings/{topping}");
        child.WaitForHint();
        child.Shot($"{food}-topped");
        child.Tap(Tick);
        if (food == EatingDrag.Pizza)
            child.Expect(child.Find(served).Children.Count(topping => topping.IsShown) == toppings.Length, "The pizza has this visit's toppings only.");
        // A donut wears one topping at a time, so tapping 1 and then 0 must serve "donut-0".
        if (food == EatingDrag.Donut)
            child.Expect(child.Find(served).Renderer.Sprite!.Name == $"donut-{toppings[^1]}", "The donut has the last topping.");
        Served(child, served);
    }

    private static void IceCream(Child child, string[] flavours)
    {
        child.OpenPanel(EatingDrag.IceCream);
        child.WaitForHint();
        // Letting go early must leave the progress bar in view. The second flavour is then held
        // for longer, and that is the one expected on the table.
        child.Hold(flavours[0]).For(2);
        child.Expect(child.Sees("IceCreamProgress"), "The bar shows the machine's progress.");
        child.Hold(flavours[1]).Shot("ice-cream-machine", afterSeconds: 2.4f).For(5.1f);
        child.WaitForHint();
        child.Tap(Tick);
        var chosen = EatingManager.FillOf(child.Find(flavours[1])).Image.Sprite;
        child.Expect(child.Find(EatingDrag.TableIceCream).Child(0).Renderer.Sprite == chosen, "The last flavour is served.");
        Served(child, EatingDrag.TableIceCream);
    }

    private static void Cake(Child child)
    {
        child.WaitForHint();
        child.Drag(EatingDrag.Cake).On(EatingDrag.TableCake).UntilSpent();
        child.Expect(child.Count("flame") == EatingManager.Candles, "Every candle burns.");
        // The picture falls between the lighting and the end of the blowing, so the flames are
        // checked only after the second wait.
        child.Wait(0.95f);
        child.Shot("blowing");
        child.Wait(1);
        child.Expect(!child.Sees("flame"), "The candles are out.");
        Served(child, EatingDrag.TableCake);
    }

    private static void Fish(Child child)
    {
        bool IsRaw()
        {
            // A new picture is taken on each call, so the same test can be made before and after
            // frying. The offset leads from the middle of the fish to its cheek.
            var (picture, cheek) = (child.Look(), child.Outline(child.Find("FishZoom/fish")).Centre + new Vec3(-105, -22));
            // Scene positions start at the centre with y upwards, pixels at the top left with y
            // downwards. In an 800 by 600 picture, a cheek at (-105, 30) is pixel (295, 270).
            var colour = picture[(int)cheek.X + (picture.Width / 2), (picture.Height / 2) - (int)cheek.Y];
            return colour.B > colour.R;
        }

        child.OpenPanel(EatingDrag.Fish);
        child.WaitForHint();
        child.Expect(IsRaw(), "The fish is raw.");
        child.Shot("raw-fish");
        child.Hold("StoveButton").Shot("frying", afterSeconds: 2.4f).For(5);
        child.Expect(!IsRaw(), "The fish is golden.");
        child.WaitForHint();
        child.Tap(Tick);
        Served(child, EatingDrag.TableFish);
    }

    private static void Candies(Child child)
    {
        child.FillTheDish();
        child.WaitForHint();
        child.Shot("candies");
        // Counting down from a full dish checks that each gift removes exactly one candy, so the
        // dish must be newly filled when this starts.
        for (var left = EatingManager.Candies; left > 0; left--)
        {
            child.Expect(child.Count(Candy) == left, $"{left} candies are left.");
            child.Give(Candy);
            child.Wait(1.8f);
        }
        child.Wait(3.5f);
        child.WaitForTheList();
    }

    /// <summary>
    /// The food must already be on the table. It has to be still visible partway through the
    /// eating, and the pet must clap as soon as it has gone. Pass false for unlocks when the walk
    /// should go on without waiting for the list.
    /// </summary>
    private static void Served(Child child, string food, bool unlocks = true)
    {
        child.WaitForHint();
        child.Shot($"{food}-served");
        child.Give(food);
        child.Wait(1.3f);
        child.Expect(child.Sees(food), $"\"{food}\" is eaten bit by bit.");
        child.Shot($"{food}-eating");
        child.WaitUntil(() => !child.Find(food).IsShown);
        child.Expect(child.Find("Pet").Get<Animator>().State == PetFigure.Clapping, "The pet claps.");
        child.Wait(0.4f);
        // The munching and sipping are checked through DryerSound and ShowerSound, whatever those
        // names suggest.
        child.Expect(SoundsManagerr.instance is { DryerSound.IsPlaying: false, ShowerSound.IsPlaying: false }, "The munching and sipping end with the food.");
        if (food == EatingDrag.TableDonut)
            child.Shot("clapping");
        if (unlocks)
            child.WaitForTheList();
    }

    /// <summary>Finishes whatever the monkey began, and then feeds the foods that have the most steps.</summary>
    private static void CanStillBeFed(Child child)
    {
        child.Wait(6);
        // An open panel has to be closed first, since its food reaches the table only by the tick.
        while (child.CanPress(Tick))
        {
            child.Tap(Tick);
            child.Wait(1);
        }
        // Ends when no table food can be pressed, because FirstOrDefault then gives null.
        while (TableFoods.FirstOrDefault(child.CanPress) is { } food)
        {
            child.Give(food);
            child.Wait(6);
        }
        child.WaitForTheList();
        // A food dropped midway by the monkey must be back within 20 units of its slot, with its
        // picture on.
        child.Expect(EatingManager.instance.ToolButtons.All(food => food.LocalPosition.Length < 20 && food.Image.Enabled), "Every food is in its slot.");
        Snack(child, EatingDrag.Cookie, "cookie");
        Cake(child);
        Candies(child);
        child.MakeMilk();
        Served(child, EatingDrag.TableFeeder);
    }
}
