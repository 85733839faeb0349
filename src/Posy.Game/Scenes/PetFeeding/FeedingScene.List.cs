namespace Posy.Game.Scenes.PetFeeding;

// The food list, and the stand-ins that are eaten for its simple foods.
public sealed partial class FeedingScene
{
    /// <summary>How wide a food is in the list, in stage pixels.</summary>
    private const float ListFoodWidth = 112;

    private const float SnackZoom = 0.85f;

    /// <summary>
    /// The order here is the order in the list, from the shake at place 0 to the tea at 13. The
    /// name becomes the tool's name, which SuggestFoods switches on, and the picture is a key in
    /// Kitchen.Foods.
    /// </summary>
    private static readonly (string Name, string Picture)[] Menu =
    [
        (EatingDrag.Shake, "shake"), (EatingDrag.Donut, "donut-0"), (EatingDrag.Pizza, "pizza-slice"), (EatingDrag.IceCream, "ice-cream"),
        (EatingDrag.Cookie, "cookie"), (EatingDrag.Cake, "birthday-cake"), (EatingDrag.Burger, "burger"), (EatingDrag.Milk, "milk"),
        (EatingDrag.Popcorn, "popcorn"), (EatingDrag.Fish, "fish"), (EatingDrag.Candy, "candy-jar"), (EatingDrag.Chocolate, "chocolate"),
        (EatingDrag.Pastry, "tart"), (EatingDrag.Tea, "tea"),
    ];

    // In the pictures of the shake, the popcorn and the tea cup.
    private static readonly Vec3 StrawTip = new(0.3f, 1.24f);
    private static readonly Vec3 GlassBottom = new(0, -0.62f);
    private static readonly Vec3 BoxRim = new(0, 0.1f);
    private static readonly Vec3 TeaLevel = new(0, 0.3f);

    private static SceneObject[] AddListFoods(Tray list) => [.. Menu.Select((food, place) => list.Seat(
        place,
        list.AddHolder(place).AddImage(Kitchen.Foods[food.Picture], name: food.Name).Tagged(Tags.Tool).Fitted(ListFoodWidth).AsTool(new EatingDrag()),
        glows: false))];

    /// <summary>The glove offers the foods in view that have not been tried, then the arrow that leads to more, and at last the way on.</summary>
    private void SuggestFoods(Tray list, SceneObject next)
    {
        // A copy, because tried foods are removed from it while ToolButtons has to stay whole.
        var untried = manager.ToolButtons.ToList();
        var (dish, stand) = (kit.World.AddChild("dish place", DishPlace), kit.World.AddChild("cake place", Places[0]));
        foreach (var food in manager.ToolButtons)
        {
            var drag = food.Get<EatingDrag>();
            // Candy and cake are led to markers of their own; any other name falls through to the
            // mouth.
            var target = food.Name switch { EatingDrag.Candy => dish, EatingDrag.Cake => stand, _ => preparation.MouthCollider };
            kit.Cues.When(() => drag is { isStop: true, done2: false }, () => untried.Remove(food));
            kit.Guide.Drag(food, target, when: () => untried.Contains(food) && list.View.Bounds.Contains(food.Position));
        }

        bool IsFree() => manager.ToolButtons[0].Collider.Enabled;
        // An empty list doesn't match. Otherwise the last untried food decides: below the middle,
        // Y < 0, the way is down; if not, the next line offers the way up.
        kit.Guide.Tap(list.Arrows.Child("down"), when: () => IsFree() && untried is [.., var last] && last.Position.Y < 0);
        kit.Guide.Tap(list.Arrows.Child("up"), when: () => IsFree() && untried.Count > 0);
        kit.Guide.Tap(next, when: IsFree);
    }

    /// <summary>Adds a hidden stand-in whose holder brings the pose that the rules give it to a place by the mouth.</summary>
    private SceneObject AddStandIn(string picture, Helping helping, Vec3 fromMouth, float zoom = 1) => kit.World
        .AddChild("holder", Mouth + fromMouth - helping.Position).OnLayer(Kitchen.AtTheMouthLayer)
        .Draw(Kitchen.Foods[picture], helping.Position, $"eaten {picture}").Scaled(helping.Scale).Zoomed(zoom / helping.Scale).Hidden();

    /// <summary>
    /// The holder's offset cancels helping.Position, so the picture starts at Mouth + (0, -1.1),
    /// and dividing the zoom by the helping's scale leaves it at 0.85 of its size.
    /// </summary>
    private SceneObject AddSnack(string picture, Helping helping, int inside)
    {
        var snack = AddStandIn(picture, helping, new(0, -1.1f), SnackZoom);
        return snack.Playing(new Bites(kit, snack, Mouth, Colour.Hex(inside)).Lasting(helping.Seconds, count: 5));
    }

    /// <summary>The glass is a cone, so the shake sinks in it as it shrinks towards the bottom.</summary>
    private SceneObject AddShake()
    {
        // Puts the tip of the straw on the mouth: the glass sits at Mouth - (0.3, 1.24), and the
        // tip is (0.3, 1.24) from there.
        var glass = AddStandIn("shake-glass", Helping.Shake, -StrawTip);
        glass.Draw(Kitchen.Foods["shake-juice"], GlassBottom);
        glass.Draw(Kitchen.Foods["shake-front"]);
        return glass;
    }

    private SceneObject AddPopcorn()
    {
        var (helping, art) = (Helping.Popcorn, Kitchen.Foods);
        var box = AddStandIn("popcorn-back", helping, new(0, -1.4f));
        // Undoes the helping's scale, so that BoxRim and the clip's distances hold in the
        // picture's own units.
        var inside = box.AddChild("inside").Scaled(1 / helping.Scale);
        // Drawn before the box, so that the box covers the heap as it sinks from Y 0.1 to -0.4 and
        // shrinks to half.
        var heap = inside.Draw(art["popcorn-heap"], BoxRim);
        inside.Draw(art["popcorn-box"]);
        Effects.Stream(inside, "kernels", new(0, 0.5f), new(art["kernel"])
        {
            Rate = 6,
            Area = Box.Sized(50, 10),
            Life = (0.42f, 0.5f),
            Speed = (340, 370),
            Direction = (86, 94),
            Size = (0.8f, 1),
            Spin = 300,
            Gravity = 700,
        }).Show();
        return box.Playing(new Clip(helping.Seconds)
            .Move(heap, (0, BoxRim), (helping.Seconds, BoxRim + new Vec3(0, -0.5f)))
            .Grow(heap, (0, 1), (helping.Seconds, 0.5f)));
    }

    private SceneObject AddTea()
    {
        var helping = Helping.Tea;
        var cup = AddStandIn("cup", helping, new(0.25f, -0.85f));
        var inside = cup.AddChild("inside").Scaled(1 / helping.Scale);
        var tea = inside.Draw(Kitchen.Foods["cup-tea"], TeaLevel);
        inside.Draw(Kitchen.Foods["cup-front"]);

        var (low, high) = (helping.Position, helping.Position + new Vec3(0.08f, 0.28f));
        // Three sips, raised at 0.5, 2.1 and 3.7 s, each tipping further (16, 20, then 26 degrees)
        // as the tea sinks. These times are fixed, the last at 4.9 s, while the clip's length is
        // helping.Seconds, so the two have to be changed together.
        return cup.Playing(new Clip(helping.Seconds)
            .Move(cup, (0, low), (0.5f, high), (1.3f, high), (1.7f, low), (2.1f, high), (2.9f, high), (3.3f, low), (3.7f, high), (4.5f, high), (4.9f, low))
            .Turn(cup, (0, 0), (0.6f, 14), (1.3f, 16), (1.7f, 0), (2.2f, 18), (2.9f, 20), (3.3f, 0), (3.8f, 22), (4.5f, 26), (4.9f, 0))
            .Move(tea, (0, TeaLevel), (4.5f, TeaLevel + new Vec3(0, -0.17f)))
            .Grow(tea, (0, 1), (4.5f, 0.65f)));
    }
}
