/*
 * Builds and runs the two treats that start out empty on the table. The cake's stand and the candy
 * dish come into view while the matching list food is held, as a place to drop it. The cake counts
 * as empty while its renderer is off, and the dish while its collider is on; the manager holds
 * both objects, and the cues here only read those signs. The Add methods run while the manager is
 * being built and the Run methods after it, since they look up their objects and the list's foods
 * in it.
 */
namespace Posy.Game.Scenes.PetFeeding;

// The cake and the candies, which are dropped on the table and not on the mouth.
public sealed partial class FeedingScene
{
    private static readonly Vec3 DishPlace = new(2.85f, -2.72f);
    /// <summary>
    /// From the middle of the cake; the wick below is measured from the candle.
    /// </summary>
    private static readonly Vec3[] CandlePlaces = [new(-0.46f, 0.42f), new(0, 0.5f), new(0.46f, 0.42f)];
    private static readonly Vec3 Wick = new(0, 0.5f);
    private static readonly Vec3[] CandyPlaces = [new(-0.55f, 0.52f), new(0.55f, 0.52f), new(-1.08f, -0.12f), new(0, -0.2f), new(1.08f, -0.12f)];

    private (SceneObject Cake, SceneObject[] Smoke) AddCake()
    {
        var art = Kitchen.Foods;
        var cake = AddServing(EatingDrag.TableCake, art["cake"], Helping.Cake, lift: 0.72f, zoom: 0.95f, plate: "cake-stand");
        // Only the picture is off, not the object, so that showing the empty cake still brings out
        // its stand through RunTable.
        Bitten(cake, Helping.Cake, bites: 4, inside: 0xFFE9B0, pulses: false).Renderer.Enabled = false;

        SceneObject AddCandle(Vec3 place)
        {
            var candle = cake.Draw(art["candle"], place).Hidden();
            var flame = candle.Draw(art["flame"], Wick);
            // The swing ends at the angle it began with, so the loop has no jump.
            flame.Playing(new Clip(0.3f, loops: true).Turn(flame, (0, -7), (0.15f, 7), (0.3f, -7)));
            var smoke = candle.Draw(art["smoke"], Wick).Hidden();
            // Showing the smoke is all it takes to put a candle out, and hiding it lights the
            // flame again.
            kit.Cues.Always(() => flame.SetShown(!smoke.IsShown));
            // The smoke rises from 0.5 to 0.85 above the candle and fades from 0.6 seconds on. It
            // is the smoke that is returned; its candle is reached as the parent.
            return smoke.Playing(new Clip(1.3f).Move(smoke, (0, Wick), (1.3f, Wick * 1.7f)).Fade(smoke.Renderer, (0, 1), (0.6f, 1), (1.3f, 0)));
        }

        return (cake, [.. CandlePlaces.Select(AddCandle)]);
    }

    private void RunCake()
    {
        var (cake, cues) = (manager.EatingCake, kit.Cues);
        var inTheList = ListFood(EatingDrag.Cake);
        // Hung under the holder and not the cake, at the spot where the cake rests, so it can show
        // while the cake's picture is off.
        var outline = cake.Parent!.Draw(Kitchen.Foods["cake-outline"], Helping.Cake.Position).Zoomed(cake.Renderer.Zoom).OnLayer(Layers.Tools);
        Glove.Add(outline, "CakeHand", Vec3.Zero);

        // Until the list's cake is dropped on it there is only an empty stand, which can't be fed to the pet.
        cues.Always(() =>
        {
            var isEmpty = !cake.Renderer.Enabled;
            if (isEmpty)
            {
                cake.Freeze();
                cake.SetShown(inTheList.IsHeld);
            }
            outline.SetShown(isEmpty && cake.IsShown);
        });
        // The candles go as the eating starts. The smoke is hidden by itself as well as with its
        // candle, or the candle would come back smoking and without a flame.
        cues.Whenever(() => !cake.Collider.Enabled, () =>
        {
            foreach (var smoke in manager.candleEffect)
            {
                smoke.Hide();
                smoke.Parent!.Hide();
            }
        });

        var (breath, puff) = (pet.Face.Draw(Kitchen.OnPet["breath"]).OnLayer(Kitchen.AtTheMouthLayer), new AudioSource(FeedingSounds.Puff));
        // The blowing mouth is the sign for the breath, and the breath in turn for the puff.
        cues.Always(() => breath.SetShown(manager.mouth.Sprite == manager.CircleMouth));
        cues.Whenever(() => breath.IsShown, puff.Play);
    }

    private SceneObject AddCandyDish()
    {
        var dish = kit.World.Draw(Kitchen.Room["candy-dish"], DishPlace, EatingDrag.TableCandies).OnLayer(Kitchen.PlateLayer + 1).AsTarget().Hidden();
        // Zip stops at the shorter of the two, so there are never more candies than the five
        // places. The zoom undoes the scale: 0.43 times 1 / 0.43 is the drawn size.
        foreach (var (picture, place) in Kitchen.Foods.All("sweet-").Zip(CandyPlaces))
        {
            var candy = dish.Draw(picture, place, EatingDrag.TableCandies).Scaled(Helping.Candy.Scale).Zoomed(1 / Helping.Candy.Scale).OnLayer(Kitchen.AtTheMouthLayer);

            // A candy is soon gone, and the pet goes on chewing.
            AsTableFood(candy, new Bites(kit, candy, Mouth, Palette.Cream).Lasting(seconds: 1.6f, count: 2));
        }
        return dish;
    }

    private void RunCandyDish()
    {
        var (dish, inTheList) = (manager.tableCandy, ListFood(EatingDrag.Candy));
        var hand = Glove.Add(kit.World, "CandyHand", DishPlace);
        kit.Cues.Always(() =>
        {
            var isEmpty = dish.Collider.Enabled;
            // Once filled the dish stays in view; before that it shows only while the list's candy
            // is held.
            dish.SetShown(!isEmpty || inTheList.IsHeld);
            hand.SetShown(isEmpty && inTheList.IsHeld);
        });
        // Reversed, so the hints begin with the candy that was added last.
        foreach (var candy in dish.Children.Reverse())
            kit.Guide.Drag(candy, preparation.MouthCollider);
    }

    /// <summary>
    /// Needs the manager, and throws if no list food has the name.
    /// </summary>
    private EatingDrag ListFood(string name) => manager.ToolButtons.First(food => food.Name == name).Get<EatingDrag>();
}
