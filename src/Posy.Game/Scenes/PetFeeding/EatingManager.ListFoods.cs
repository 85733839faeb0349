namespace Posy.Game.Scenes.PetFeeding;

// The foods that go straight from the list to the mouth, where a stand-in is eaten for them.
public sealed partial class EatingManager
{
    /// <summary>Its child 0 is the juice.</summary>
    public required SceneObject dummyJoice;

    public required SceneObject DummyChocolate, DummyPastery, DummyCookei, DummyPopcorn, DummyTea;

    public void DringShake(SceneObject obj, SceneObject collision)
    {
        TakeFromList(obj, Bank.ShowerSound, dummyJoice);
        FoodHandling.ResetTool(obj);

        // The last shake was hidden a frame before its tween ended, and that tween would empty this one at once.
        dummyJoice.Child(0).StopTweens();
        // The tween leaves the juice at scale zero, so the next shake has to be filled before it
        // drains. It drains over the same seconds that Finish waits.
        dummyJoice.Child(0).LocalScale = Vec3.One;
        dummyJoice.Child(0).ScaleTo(Vec3.Zero, Helping.Shake.Seconds);
        Chew(Finish(obj));
    }

    public void EatChocolate(SceneObject obj, SceneObject collision)
    {
        TakeFromList(obj, Bank.DryerSound, DummyChocolate);
        FoodHandling.ResetTool(obj);
        Chew(FinishChocolate(obj));
    }

    public void EatPastery(SceneObject obj, SceneObject collision) => EatStandIn(obj, Bank.DryerSound, DummyPastery, FinishPastery(obj));

    public void EatCookei(SceneObject obj, SceneObject collision) => EatStandIn(obj, Bank.DryerSound, DummyCookei, FinishCookei(obj));

    public void EatPopcorn(SceneObject obj, SceneObject collision) => EatStandIn(obj, Bank.DryerSound, DummyPopcorn, FinishPopcorn(obj));

    public void DrinkTea(SceneObject obj, SceneObject collision) => EatStandIn(obj, Bank.ShowerSound, DummyTea, FinishTea(obj));

    private static void StopMunchingAndPraise()
    {
        Bank.DryerSound.Stop();
        Praise();
    }

    /// <summary>
    /// Seizing and locking are undone only by the finishing sequence, so each one passed to Chew
    /// after this must call Release and EnableTool.
    /// </summary>
    private void TakeFromList(SceneObject food, AudioSource sound, SceneObject standIn)
    {
        sound.Play();
        DisabelTool();
        food.Seize();
        standIn.Show();
    }

    /// <summary>
    /// The food's image doubles as the busy mark: it goes off here and comes back in the last step
    /// of FinishStandIn. A touch that finds it off drops its finish unstarted, which has no effect
    /// because an iterator runs nothing until it is stepped through.
    /// </summary>
    private void EatStandIn(SceneObject food, AudioSource sound, SceneObject standIn, IEnumerable<Wait> finish)
    {
        // The end of a candy unlocks every food, also one that still lies at the mouth and so touches it anew.
        if (!food.Image.Enabled)
        {
            food.Seize();
            return;
        }
        TakeFromList(food, sound, standIn);
        food.Image.Enabled = false;
        Chew(finish);
    }

    /// <summary>
    /// The lips keep moving through the clap, since StopChewing waits for the last step, 0.1 + 0.5
    /// = 0.6 seconds after the shake is hidden.
    /// </summary>
    private IEnumerable<Wait> Finish(SceneObject obj) => Finishing(
        Helping.Shake.Seconds,
        eaten: () =>
        {
            Praise();
            dummyJoice.Hide();
        },
        clapped: null,
        rest: 0.5f,
        cleared: () =>
        {
            obj.Release();
            StopChewing();
            EnableTool();
        });

    private IEnumerable<Wait> FinishChocolate(SceneObject obj) => Finishing(
        Helping.Chocolate.Seconds,
        eaten: () =>
        {
            Bank.DryerSound.Stop();
            DummyChocolate.Hide();
            StopChewing();
        },
        clapped: () => obj.Pose(Vec3.Zero, scale: 1),
        rest: 0.1f,
        cleared: () =>
        {
            obj.Release();
            EnableTool();
        });

    private IEnumerable<Wait> FinishPastery(SceneObject obj) => FinishStandIn(obj, DummyPastery, Helping.Pastry, Bank.DryerSound.Stop);

    private IEnumerable<Wait> FinishCookei(SceneObject obj) => FinishStandIn(obj, DummyCookei, Helping.Cookie, StopMunchingAndPraise);

    private IEnumerable<Wait> FinishPopcorn(SceneObject obj) => FinishStandIn(obj, DummyPopcorn, Helping.Popcorn, StopMunchingAndPraise);

    private IEnumerable<Wait> FinishTea(SceneObject obj) => FinishStandIn(obj, DummyTea, Helping.Tea, Praise);

    private IEnumerable<Wait> FinishStandIn(SceneObject food, SceneObject standIn, Helping helping, Action sounds) => Finishing(
        helping.Seconds,
        eaten: () =>
        {
            sounds();
            standIn.Hide();
            standIn.Pose(helping.Position, helping.Scale);
            food.MoveTo(food.Parent!.Position, Handling.SlideSeconds);
        },
        clapped: null,
        rest: 0.5f,
        cleared: () =>
        {
            food.Release();
            StopChewing();
            // The food becomes visible only here, 0.6 seconds after its slide home began, and at
            // full scale.
            food.LocalScale = Vec3.One;
            food.Image.Enabled = true;
            EnableTool();
        });
}
