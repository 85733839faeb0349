/*
 * Decides what happens when a dragged thing in the feeding scene touches another. Rows pairs each
 * thing with its target and a handler, which passes the work to EatingManager, or to
 * EatingManagerOld for the milk and the feeder's preparation. Pressed and Released deal with what
 * surrounds a drag: the list's scrolling, the ice cream machine and the targets that appear on the
 * table. Names select a row, while tags tell list foods, ice cream and delivered foods apart.
 */
namespace Posy.Game.Scenes.PetFeeding;

/// <summary>Everything that is picked up in the feeding scene: list foods, table foods, flavours and the things for the feeder.</summary>
public sealed class EatingDrag : FencedDrag
{
    /// <summary>
    /// These are matched against the names of scene objects, so the spellings, odd ones included,
    /// must stay the same on both sides. A food that is first put on the table has a second name
    /// there, such as GridDonut and TableDonut.
    /// </summary>
    public const string Shake = "shake", Chocolate = "choclate", Pastry = "GridPastery", Cookie = "GridCookei", Popcorn = "GridPopCorn", Tea = "GridTea";
    public const string IceCream = "iceCream", Donut = "GridDonut", Pizza = "GridPizza", Burger = "GridBurger", Fish = "GridFish";
    public const string Cake = "GridCake", Candy = "GridCandy", Milk = "milk";
    public const string TableIceCream = "IceCreamEat", TableDonut = "TableDonut", TablePizza = "tablePizza", TableBurger = "tableBurger";
    public const string TableFish = "TableFish", TableCake = "cake", TableCandies = "TableCandies", TableFeeder = "tableFeeder";
    public const string MilkBottle = "MilkBottle", Spoon = "Spoon", Feeder = "Feeder", Machine = "Machine", Mouth = "MouthCollider";

    /// <summary>
    /// One table serves all drags. Its lambdas look up the managers only when a contact happens, so
    /// it can be built before they exist.
    /// </summary>
    private static readonly ContactRow[] Rows =
    [
        BarrierRow,
        AtTheMouth(Shake, (food, mouth) => Meals.DringShake(food, mouth)),
        AtTheMouth(Chocolate, (food, mouth) => Meals.EatChocolate(food, mouth)),
        AtTheMouth(TableFeeder, (food, mouth) => Meals.dringkMilkk(food, mouth)),
        AtTheMouth(Milk, (food, _) => Preparation.MilkTouch(food)),
        AtTheMouth(IceCream, (food, _) => Meals.IceCreamTouch(food)),
        AtTheMouth(TableIceCream, (food, mouth) => Meals.EatIceCream(food, mouth)),
        new(Named(Cake), Named(TableCake), (food, cake) => Meals.CakeTouch(Delivered(food), cake)),
        AtTheMouth(TableCake, (food, mouth) => Meals.EatCakeF(food, mouth)),
        new(Named(MilkBottle), Named(Feeder), (bottle, _) => Preparation.MilkBottleTouch(bottle)),
        new(Named(Spoon), Named(Feeder), (spoon, _) => Preparation.SpoonTouch(spoon)),
        new(Named(Feeder), Named(Machine), (feeder, _) => Preparation.MachineTouch(feeder)),
        AtTheMouth(Feeder, (feeder, mouth) => Meals.DrinkFeeder(feeder, mouth)),
        AtTheMouth(Donut, (food, _) => Meals.DonutTouch(food)),
        AtTheMouth(Pizza, (food, _) => Meals.PizzaTouch(food)),
        AtTheMouth(Burger, (food, _) => Meals.BurgerTouch(food)),
        AtTheMouth(TableDonut, (food, mouth) => Meals.EatDonut(food, mouth)),
        AtTheMouth(TableBurger, (food, mouth) => Meals.EatBurger(food, mouth)),
        AtTheMouth(TablePizza, (food, mouth) => Meals.EatPizza(food, mouth)),
        AtTheMouth(Pastry, (food, mouth) => Meals.EatPastery(food, mouth)),
        AtTheMouth(Cookie, (food, mouth) => Meals.EatCookei(food, mouth)),
        AtTheMouth(Popcorn, (food, mouth) => Meals.EatPopcorn(food, mouth)),
        AtTheMouth(Tea, (food, mouth) => Meals.DrinkTea(food, mouth)),
        AtTheMouth(Fish, (food, mouth) => Meals.Teaf(food, mouth)),
        AtTheMouth(TableFish, (food, mouth) => Meals.EatFishh(food, mouth)),

        // The candies have the same name as their table, so the name won't do here.
        new(Named(Candy), other => other == Meals.tableCandy, (food, table) => Meals.EnableTableCandy(Delivered(food), table)),
        AtTheMouth(TableCandies, (food, mouth) => Meals.EatCandy(food, mouth)),
    ];

    protected override ContactRow[] Starts => Rows;

    protected override AudioSource? ReleaseSound => Bank.PickSound;

    /// <summary>A list food keeps its slot even when it is caught on the way back: from a home by the mouth it would be eaten without end.</summary>
    protected override Vec3 HomeAtPress => Object.IsOnCanvas ? startPos : Place;

    /// <summary>
    /// Read afresh at each use instead of being stored, so a drag follows whichever manager is
    /// current.
    /// </summary>
    private static EatingManager Meals => EatingManager.instance;
    private static EatingManagerOld Preparation => EatingManagerOld.instance;

    /// <summary>What comes onto the table while this food is held, for it to be dropped on.</summary>
    private SceneObject? DropTarget => Object.Name switch
    {
        Candy => Meals.tableCandy,
        Cake => Meals.EatingCake,
        _ => null,
    };

    protected override void Pressed()
    {
        base.Pressed();
        // Keeps the list from scrolling along with a food that is being pulled out of it.
        if (Object.Tag == Tags.Tool)
            Meals.ToolScroller.Vertical = false;
        // The spoon needs a parent and at least two children, since its second child is shown and
        // its parent's helper is switched off.
        if (Object.Name == Spoon)
        {
            Object.Renderer.Enabled = true;
            Object.Child(1).Show();
            Object.Parent!.Disable<MoveHelperGen>();
        }
        if (Object.Tag == Tags.IceCream)
            Meals.StartMachine(Object);
        // Does nothing except for the list's candy and cake, the two names with a target.
        DropTarget?.Show();
    }

    protected override void Released()
    {
        // Has to come before the tag check below, which returns early for anything tagged IceCream
        // and would leave the machine running.
        if (Object.Tag == Tags.IceCream)
            Meals.StopMachine(Object);
        if (Object.Tag != Tags.Tool)
            return;
        // Reached only while the food still has its list tag. A candy let go away from the table
        // takes the table away again.
        DropTarget?.Hide();
        Meals.ToolScroller.Vertical = true;
    }

    private static ContactRow AtTheMouth(string food, Action<SceneObject, SceneObject> action) => new(Named(food), Named(Mouth), action);

    /// <summary>From now on, letting go of it leaves its target on the table.</summary>
    private static SceneObject Delivered(SceneObject food)
    {
        // Runs while the handler's arguments are being worked out, so the food already has its new
        // tag when CakeTouch or EnableTableCandy begins.
        food.Tag = Tags.Done;
        return food;
    }
}
