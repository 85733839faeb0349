namespace Posy.Game.Scenes.PetFeeding;

// The candy table: filled from the list, emptied candy by candy, and filled again.
public sealed partial class EatingManager
{
    public const int Candies = 5;

    private static readonly Vec3 CandyPutAway = new(-0.678f, 0);

    /// <summary>Its children are the candies.</summary>
    public required SceneObject tableCandy;

    /// <summary>Candies eaten since the table was filled.</summary>
    public int candyCounter;

    private int timesFilled;

    public void EnableTableCandy(SceneObject obj, SceneObject collision)
    {
        Bank.DryerSound.Stop();
        Bank.GuggleSound.Play();
        ApplyEffect.PlayAt(collision.Position);
        timesFilled++;
        foreach (var candy in collision.Children)
        {
            candy.Pose(candy.Get<ToolDrag>().startPos, Helping.Candy.Scale);
            candy.Offer();
            candy.Show();
        }
        collision.Disarm();
        FoodHandling.ResetTool(obj);
        DisabelTool();
    }

    public void EatCandy(SceneObject obj, SceneObject collision)
    {
        EatFromTable(obj, Bank.DryerSound, FinishCandy(obj));
        if (++candyCounter < Candies)
            return;
        StopMunchingAndPraise();
        tableCandy.Tag = Tags.Finish;
        tableCandy.Arm();
        candyCounter = 0;
        foreach (var candy in tableCandy.Children)
        {
            candy.Disable<Animator>();
            candy.Enable<ScaleHelper2>();
            candy.Hide();
            candy.Tag = Tags.Finish;
            candy.Pose(CandyPutAway, scale: 1);
        }
    }

    // If the table is filled again meanwhile, the object has become a fresh candy and must be left alone.
    private IEnumerable<Wait> FinishCandy(SceneObject obj)
    {
        var filling = timesFilled;
        return Finishing(
            Helping.Candy.Seconds,
            eaten: StopChewing,
            clapped: () =>
            {
                if (filling == timesFilled)
                    PoseInWorld(obj, Helping.Candy);
            },
            rest: 0.1f,
            cleared: () =>
            {
                if (filling == timesFilled)
                    ClearAway(obj);
                EnableTool();
            });
    }
}
