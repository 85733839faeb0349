/*
 * Sets up the table foods and runs them once they are served. An AddTable method calls AddServing
 * to hang a hidden plate and food under one setting and list the pair in servings, draws the
 * food's other parts, and then makes it draggable and edible through Bitten or AsTableFood.
 * RunTable later walks servings and ties plate, layer and hint to two signs that are set
 * elsewhere: whether the food is shown, and whether its collider is on, for a collider that is off
 * means the food is being eaten. It reads manager and preparation, so both must exist before it is
 * called.
 */
namespace Posy.Game.Scenes.PetFeeding;

// The foods that are served on the table, each on a plate that takes the best free place.
public sealed partial class FeedingScene
{
    /// <summary>Where the top bun lies on the burger that is served, in its own pixels.</summary>
    private const float ServedBunHeight = 84;

    /// <summary>The places for plates, the best first.</summary>
    private static readonly Vec3[] Places = [new(-0.7f, -2.9f), new(-3.4f, -2.9f), new(1.9f, -1.85f), new(-5.15f, -1.85f), new(3.8f, -1.75f), new(-2.9f, -1.8f)];

    /// <summary>
    /// From the feeder's position to its teat, in world units, with the bottle tilted: the offset
    /// points about 53 degrees to the left of straight up, which fits the 49 to 54 degrees that the
    /// drinking clip turns to.
    /// </summary>
    private static readonly Vec3 TeatOfTheFeeder = new(-0.66f, 0.5f);

    /// <summary>
    /// Filled by AddServing while the scene is built and read by RunTable and Serve. The order of
    /// adding is also the order in which the foods get their hints.
    /// </summary>
    private readonly List<(SceneObject Plate, SceneObject Food)> servings = [];

    /// <summary>
    /// Call this last. It takes the present local position as the drag's start, and measures the
    /// touch area over the parts that have been drawn by then, so a part added afterwards isn't
    /// counted. The animator stays off, and the food hidden, until the food is used.
    /// </summary>
    private static SceneObject AsTableFood(SceneObject food, Clip eating, bool pulses = true) => food
        .AsTool(new EatingDrag { startPos = food.LocalPosition }, area: food.Family().Aggregate(food.FingerSized(), (all, part) => all.With(AreaIn(food, part))))
        .Pulsing(pulses, by: 1.06f).With(new Animator(eating) { Enabled = false }).Hidden();

    /// <summary>
    /// The part's world bounds as a box in the food's own space. Two opposite corners are enough
    /// only while the food isn't turned. A part without a graphic gives the empty default box.
    /// </summary>
    private static Box AreaIn(SceneObject food, SceneObject part) => part.Find<Graphic>()?.Bounds is { } world
        && (food.ToLocal(new(world.Left, world.Bottom)), food.ToLocal(new(world.Right, world.Top))) is var (low, high)
        ? new(low.X, low.Y, high.X, high.Y)
        : default;

    /// <summary>Adds a food whose picture is so many times its drawn size at the scale the rules give it.</summary>
    /// <param name="lift">From the middle of the plate to the middle of the food.</param>
    private SceneObject AddServing(string name, Sprite picture, Helping helping, float lift, float zoom = 1, string plate = "plate")
    {
        // The first place is only a start; Serve moves the whole setting when the food is shown.
        var setting = kit.World.AddChild("setting", Places[0]);
        var dish = setting.Draw(Kitchen.Room[plate]).OnLayer(Kitchen.PlateLayer).Hidden();
        // The holder takes back the helping's position, so the food can keep that local position
        // and still lie at the lift. For the donut the holder is at 0.42 - 1.12 = -0.7, and 1.12
        // above it is 0.42 again. Dividing the zoom by the scale likewise cancels it: 0.3 times
        // 0.92 / 0.3 draws the donut at 0.92.
        var food = setting.AddChild("holder", new Vec3(0, lift) - helping.Position)
            .Draw(picture, helping.Position, name).Scaled(helping.Scale).Zoomed(zoom / helping.Scale);
        servings.Add((dish, food));
        return food;
    }

    private SceneObject Bitten(SceneObject food, Helping helping, int bites, int inside, bool pulses = true) =>
        AsTableFood(food, new Bites(kit, food, Mouth, Colour.Hex(inside)).Lasting(helping.Seconds, bites), pulses);

    private SceneObject AddTableDonut() =>
        Bitten(AddServing(EatingDrag.TableDonut, Kitchen.Foods["plain-donut"], Helping.Donut, lift: 0.42f, zoom: 0.92f), Helping.Donut, bites: 4, inside: 0xFFEBC0);

    private SceneObject AddTableFish() =>
        Bitten(AddServing(EatingDrag.TableFish, Kitchen.Foods["fried-fish"], Helping.Fish, lift: 0.32f), Helping.Fish, bites: 5, inside: 0xFFF3E4);

    private SceneObject AddTablePizza()
    {
        var pizza = AddServing(EatingDrag.TablePizza, Kitchen.Foods["pizza"], Helping.Pizza, lift: 0.25f, zoom: 0.95f);
        // The toppings are drawn before Bitten, which measures the family, and take the pizza's
        // zoom to match its size. They stay hidden until they are chosen.
        foreach (var topping in Kitchen.Foods.All("on-pizza-"))
            pizza.Draw(topping).Zoomed(pizza.Renderer.Zoom).Hidden();
        return Bitten(pizza, Helping.Pizza, bites: 5, inside: 0xFFE9B8);
    }

    private SceneObject AddTableBurger()
    {
        var burger = AddServing(EatingDrag.TableBurger, Kitchen.Foods["bottom-bun"], Helping.Burger, lift: 0.66f, zoom: 0.92f);
        var zoom = burger.Renderer.Zoom;
        foreach (var filling in Kitchen.Foods.All("filling-"))
            burger.Draw(filling).Zoomed(zoom).Hidden();
        // The bun's height is in picture pixels, so it is turned into local units by Pixel and
        // then zoomed like the buns themselves, or the gap between them wouldn't fit their size.
        burger.Draw(Kitchen.Foods["top-bun"], new Vec3(0, ServedBunHeight * burger.Pixel) * zoom).Zoomed(zoom);
        return Bitten(burger, Helping.Burger, bites: 4, inside: 0xFFEBC0);
    }

    private SceneObject AddTableIceCream()
    {
        var cone = AddServing(EatingDrag.TableIceCream, Kitchen.IceCream["cone"], Helping.IceCream, lift: 0.92f, zoom: 0.78f, plate: "cone-stand");
        cone.Draw(Kitchen.IceCream["swirl"]).Zoomed(cone.Renderer.Zoom);
        Bitten(cone, Helping.IceCream, bites: 5, inside: 0xFFF3E4);
        kit.Cues.Whenever(() => !cone.Collider.Enabled, new AudioSource(FeedingSounds.Licking).Play);
        return cone;
    }

    private SceneObject AddTableFeeder()
    {
        const float Size = 0.42f;
        var (helping, art) = (Helping.Milk, Kitchen.Cooking);
        var feeder = AddServing(EatingDrag.TableFeeder, art["feeder"], helping, lift: 0.78f, Size);
        // The parts inside are sized by scale where the feeder's own picture is sized by zoom.
        // Both come to 0.42 / 0.25 = 1.68, which the feeder's scale of 0.25 brings back to 0.42,
        // so the layers line up.
        var inside = feeder.AddChild("inside").Scaled(Size / helping.Scale);
        var milk = inside.Draw(art["feeder-milk"], FeederBottom);
        inside.Draw(art["feeder-front"]);
        inside.Draw(art["feeder-top"], new(0, 2));

        // Each step takes the bottle a fifth of the way that is left, until the teat is at the
        // mouth. Meanwhile it tilts, and the milk sinks from full at 0.3 seconds to nothing at
        // 3.2, just before the clip ends at 3.4.
        var drinking = new Clip(helping.Seconds)
            .Pose(_ => feeder.Position = Vec3.Lerp(feeder.Position, Mouth - TeatOfTheFeeder, 0.2f))
            .Turn(feeder, (0, 0), (0.4f, 50), (1.2f, 54), (2, 49), (helping.Seconds, 54))
            .Scale(milk, (0.3f, Vec3.One), (helping.Seconds - 0.2f, new(1, 0, 1)));
        // The clip leaves the bottle tilted and empty, so it is set upright and filled when it can
        // be taken again.
        kit.Cues.Whenever(() => feeder.Collider.Enabled, () => (feeder.LocalRotation, milk.LocalScale) = (Vec3.Zero, Vec3.One));
        return AsTableFood(feeder, drinking);
    }

    private void RunTable()
    {
        foreach (var (plate, food) in servings)
        {
            kit.Cues.Whenever(() => food.IsShown, () => Serve(plate, food));
            kit.Cues.Whenever(() => !food.IsShown, plate.Hide);
            // A food that is being eaten comes in front of the others. Serve gives it a table
            // layer again the next time it is shown.
            kit.Cues.Whenever(() => !food.Collider.Enabled, () => food.Order = Kitchen.AtTheMouthLayer);
            kit.Guide.Drag(food, preparation.MouthCollider);
        }
        RunCake();
        RunCandyDish();
    }

    private void Serve(SceneObject plate, SceneObject food)
    {
        // The food's own plate is still hidden here, so it doesn't count as taken. With all six
        // places in use the last one is shared.
        var taken = servings.Where(other => other.Plate.IsShown).Select(other => other.Plate.Parent!.LocalPosition);
        var place = Places.Except(taken).DefaultIfEmpty(Places[^1]).First();
        plate.Parent!.LocalPosition = place;
        plate.Show();
        // The places further back have a higher Y, such as -1.85 against -2.9, and their foods go
        // one layer under those in front.
        food.Order = place.Y > Places[0].Y ? Layers.Tools - 1 : Layers.Tools;
        // The cake was set up without pulses, so it is left out.
        if (food != manager.EatingCake)
            food.Enable<ScaleHelper2>();
    }
}
