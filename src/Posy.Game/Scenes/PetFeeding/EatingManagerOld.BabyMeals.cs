/*
 * Serves a food picked from the grid to one of two babies and pays for it in coins. GridClick
 * stores the choice in index and arms both tables, ChangeEatingItem puts that food on the table it
 * was dropped on, and Eat1 feeds it to a baby. LipsAnim3 then plays the chewing and ends by
 * starting GenrateCoins. Because index is the link between these steps, the grid's numbers must
 * match the order of the foods on both tables.
 */
namespace Posy.Game.Scenes.PetFeeding;

// The two babies' meals: a food is chosen from the grid, put on a table and given to a baby, which earns five coins.
public sealed partial class EatingManagerOld
{
    private const int FoodWithCandle = 5;
    private const int CoinsPerMeal = 5;
    private const float MealSeconds = 2;

    private static readonly Vec3 AtTheBib = new(0, -0.2f);
    private static readonly Vec3 AtTheLips = new(-0.1f, 0.2f);
    private static readonly (string Table, string Lips)[] Seats = [("FrontTable1", "lips1"), ("FrontTable2", "lips2")];

    /// <summary>The scale of each food on a table.</summary>
    public Vec3[] TempScale1 = [];

    /// <summary>Shows the chosen food, and is dragged onto a table.</summary>
    public SceneObject Dummy = null!;

    public NumberText CoinsText = null!;
    public Template CoinPrefabe = null!;
    public SceneObject CoinBar = null!;
    public ParticleEffect EatingEffect = null!;

    /// <summary>
    /// Also picks the scale in TempScale1 and the baby's reaction. BlowEffect and LipsAnim3 read it
    /// again after their waits, not just when they start.
    /// </summary>
    private int index;

    public void GridClick(SceneObject obj)
    {
        index = obj.Number;
        Dummy.Renderer.Sprite = obj.Child(0).Child(0).Image.Sprite;
        Dummy.Renderer.Enabled = Dummy.Collider.Enabled = true;
        Table1.Child(1).Arm();
        Table2.Child(1).Arm();
    }

    public void ChangeEatingItem(SceneObject obj, SceneObject collision)
    {
        Bank.ApplySound.Play();
        Dummy.Renderer.Enabled = Dummy.Collider.Enabled = false;
        collision.Disarm();
        foreach (var food in collision.Children)
        {
            food.Hide();
            food.Disarm();
        }
        collision.Child(index).Show();
        collision.Child(index).Arm();
        Start(BlowEffect(collision));
    }

    public void Eat1(SceneObject obj, SceneObject collision)
    {
        Bank.EatSound.Play();
        // An eaten food has shrunk to zero, so the scales are restored before the next one
        // shrinks. TempScale1 needs an entry for each food on the first table, and the second
        // table at least as many foods.
        for (var i = 0; i < Table1.Child(1).ChildCount; i++)
            Table1.Child(1).Child(i).LocalScale = Table2.Child(1).Child(i).LocalScale = TempScale1[i];

        // Food 8 turns the eating look red and stops 0.2 below the baby at full size; food 3 goes
        // to the lips, shrinks away in 2 seconds and is hidden. Both go on to LipsAnim3 and the
        // coins.
        var isRefused = index is 8 or 12 or 13;
        collision.Child(2).Renderer.Colour = isRefused ? new(1, 0, 0) : Colour.White;
        obj.MoveLocalTo(collision.LocalPosition + (isRefused ? AtTheBib : AtTheLips), MealSeconds);
        if (isRefused)
        {
            collision.Child(3).Get<ParticleEffect>().Play();
        }
        else
        {
            obj.ScaleTo(Vec3.Zero, MealSeconds);
            Start(HideEatenFood(obj));
        }
        Start(LipsAnim3(collision));
    }

    private static void ShowBlowing(string lipsName, bool blowing)
    {
        var lips = Stage.Find(lipsName)!;
        lips.Child(6).SetShown(blowing);
        lips.Child(0).Renderer.Enabled = !blowing;
    }

    private static IEnumerable<Wait> HideEatenFood(SceneObject obj)
    {
        yield return Wait.Seconds(MealSeconds);
        obj.Hide();
        Bank.EatSound.Stop();
    }

    private IEnumerable<Wait> BlowEffect(SceneObject collision)
    {
        yield return Wait.Seconds(1);
        if (index != FoodWithCandle)
            yield break;
        // Only the baby at this table blows: a food on FrontTable2 changes lips2 alone. The loop
        // that ends the blowing needs no such filter, as it just sets both babies back to their
        // normal lips.
        foreach (var seat in Seats.Where(seat => seat.Table == collision.Parent!.Name))
            ShowBlowing(seat.Lips, true);
        yield return Wait.Seconds(1);
        collision.Child(index).Child(0).Hide();
        foreach (var seat in Seats)
            ShowBlowing(seat.Lips, false);
    }

    private IEnumerable<Wait> LipsAnim3(SceneObject collision)
    {
        // Seven chews of 0.4 seconds, then 0.4 and 0.5 of rest, put the first coin 3.7 seconds
        // after the start.
        SceneObject EatingLook() => collision.Child(index is 10 or 11 ? 5 : 2);

        for (var chew = 0; chew < 7; chew++)
        {
            collision.Child(0).Hide();
            EatingLook().Hide();
            yield return Wait.Seconds(0.2f);
            collision.Child(0).Show();
            EatingLook().Show();
            if (index == 0)
                collision.Child(4).Show();
            yield return Wait.Seconds(0.2f);
        }
        collision.Child(1).Show();
        yield return Wait.Seconds(0.4f);
        EatingEffect.PlayAt(collision.Position);
        yield return Wait.Seconds(0.5f);
        foreach (var look in new[] { 1, 2, 5 })
            collision.Child(look).Hide();
        Start(GenrateCoins(collision));
    }

    private IEnumerable<Wait> GenrateCoins(SceneObject collision)
    {
        const float FlightSeconds = 2;
        for (var i = 0; i < CoinsPerMeal; i++)
        {
            Bank.CoinSound.Play();
            var coin = Stage.Spawn(CoinPrefabe, collision.Position);
            coin.MoveLocalTo(CoinBar.Position, FlightSeconds);
            coin.Destroy(FlightSeconds);
            // The total grows 0.3 seconds after each coin appears, not when it lands, so all five
            // are counted after 1.5 seconds while the later ones are still flying.
            yield return Wait.Seconds(0.3f);
            CoinsText.Text = CoinTotal.Shown(CoinTotal.AddOne());
        }
    }
}
