/*
 * Tests the feeding of two babies by calling the manager's methods directly, with no gestures. The
 * constructor opens the feeding scene and fills the manager's fields with babies, tables and
 * buttons whose child order matches the indices used later. A test then either gives both bottles
 * or calls Serve, which picks a food from the grid and puts it on a table. After waiting out the
 * timed steps, it reads which objects are shown and how many coins are stored.
 */
using Posy.Game.Scenes.PetFeeding;

namespace Posy.Tests;

/// <summary>No scene stages the two babies, so they are added to the feeding scene here as bare objects.</summary>
public sealed class FeedingBabiesTests : IDisposable
{
    /// <summary>
    /// Serves both as the number of foods on a table and as the length of the scale list, so each
    /// food number from 0 to 13 has an entry in both.
    /// </summary>
    private const int Foods = 14;

    /// <summary>
    /// Must stay above the manager field: initialisers run in the order written, and the manager's
    /// instance comes from the scene that this child opens. The 7 stored coins make 12 after one
    /// meal.
    /// </summary>
    private readonly Child child = new(SceneNames.Feeding, stored: (PreferenceKeys.TotalCoins, 7));
    private readonly SceneObject root = new("Babies");
    private readonly EatingManagerOld manager = EatingManagerOld.instance;
    private readonly SceneObject baby1;
    private readonly SceneObject baby2;

    public FeedingBabiesTests()
    {
        var bank = SoundsManagerr.instance;
        (bank.DrinkSound, bank.EatSound, bank.CoinSound) = (new(Sounds.Pour), new(Sounds.Shower), new(Sounds.Chime));
        (baby1, baby2) = (AddBaby("lips1"), AddBaby("lips2"));
        (manager.Table1, manager.Table2) = (AddTable("FrontTable1"), AddTable("FrontTable2"));
        (manager.Zoom2, manager.Mommy, manager.BabySitting, manager.CoinBar) = (Add(root), Add(root), Add(root), Add(root));
        (manager.ItemGrid, manager.Dummy, manager.nextbtn, manager.skipButton) = (Add(root).Hidden(), Add(root).Hidden(), Add(root).Hidden(), Add(root));
        manager.TempScale1 = [.. Enumerable.Repeat(Vec3.All(0.5f), Foods)];
        manager.CoinsText = root.Add(new NumberText(KitArt.Digits, KitArt.Minus, 30, 100));
        // The name lets a test look for coins left on the stage once the payment is over.
        manager.CoinPrefabe = () => new("coin");
        manager.EatingEffect = Effects.Sparkle(root);
    }

    public void Dispose() => child.Dispose();

    [Fact]
    public void The_meals_begin_once_both_babies_have_drunk()
    {
        manager.Feeder1Touch2(AddFeeder(), baby2);
        // The second baby drinks first and is given ample time. The grid is still closed 9.1 s
        // after that bottle, but opens between 4.1 and 4.8 s after the other, so it waits for
        // both.
        child.Wait(5);
        manager.Feeder1Touch(AddFeeder(), baby1);
        child.Wait(4.1f);
        Assert.False(manager.ItemGrid.IsShown);
        child.Wait(0.7f);
        Assert.Equal((true, true, false), (manager.ItemGrid.IsShown, manager.Table2.Child(1).IsShown, manager.skipButton.IsShown));
        Assert.Equal(new Vec3(-12.1f, -1.85f), manager.Mommy.LocalPosition);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(10, true)]
    [InlineData(8, false)]
    [InlineData(13, false)]
    public void A_meal_earns_five_coins_whether_the_food_is_eaten_or_refused(int number, bool isEaten)
    {
        var food = Serve(number, manager.Table1);
        Assert.Equal([food], food.Parent!.Children.Where(each => each.IsShown));
        manager.Eat1(food, baby1);
        child.Wait(8);
        // An eaten food disappears and leaves the baby's child 2 white; a refused one stays on the
        // table and turns it red. The coins are the same, 7 + 5.
        Assert.Equal((!isEaten, isEaten ? Colour.White : new(1, 0, 0)), (food.IsShown, baby1.Child(2).Renderer.Colour));
        Assert.Equal((12, "12"), (child.Machine.Preferences[PreferenceKeys.TotalCoins], manager.CoinsText.Text));
        Assert.Null(Stage.Find("coin"));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void Only_the_food_with_a_candle_is_blown_at_and_by_the_baby_at_that_table(int number, bool blows)
    {
        var food = Serve(number, manager.Table2);
        child.Wait(1.5f);
        // Child 6 of a baby is shown only while it blows. Food 5 on the second table sets off the
        // second baby alone.
        Assert.Equal((false, blows), (baby1.Child(6).IsShown, baby2.Child(6).IsShown));
        child.Wait(1);
        // A second later the blowing is over and the candle, the food's child 0, is out; food 4
        // keeps its child 0.
        Assert.Equal((false, !blows), (baby2.Child(6).IsShown, food.Child(0).IsShown));
    }

    private static SceneObject Add(SceneObject parent, string name = "thing", int children = 0)
    {
        var thing = parent.Draw(KitArt.Effects["gold-star"], name: name).AsTarget();
        // The inner call asks for no children, so the nesting stops after one level.
        for (var i = 0; i < children; i++)
            Add(thing);
        return thing;
    }

    private SceneObject AddBaby(string name)
    {
        // Seven children give indices 0 to 6: the tests read the colour of 2 and the showing of 6,
        // and 3 carries the particles.
        var baby = Add(root, name, children: 7);
        baby.Child(3).Add(new ParticleEffect(new(KitArt.Effects["steam"])));
        baby.Child(6).Hide();
        return baby;
    }

    private SceneObject AddTable(string name)
    {
        // The child made here takes index 0, so the hidden holder of the foods becomes Child(1),
        // where Serve looks for it. Each food gets a child of its own, which the candle test
        // reads.
        var table = Add(root, name, children: 1);
        foreach (var food in Add(table, children: Foods).Hidden().Children)
            Add(food);
        return table;
    }

    private SceneObject AddFeeder() => Add(root, children: 1).With(new EatingDrag());

    private SceneObject Serve(int number, SceneObject table)
    {
        var entry = root.AddChild($"{number}");
        entry.AddChild("tile").AddImage(KitArt.Effects["pink-heart"]);
        // Skips the bottles, so a food can be served though neither baby has drunk.
        manager.Skip();
        // The number reaches the manager only as the entry's name; its tile's picture must turn up
        // on the dummy.
        manager.GridClick(entry);
        Assert.Equal(KitArt.Effects["pink-heart"], manager.Dummy.Renderer.Sprite);
        manager.ChangeEatingItem(manager.Dummy, table.Child(1));
        return table.Child(1).Child(number);
    }
}
