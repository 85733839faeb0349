/*
 * Lets the pet eat or drink what already stands on the table. Each entry method hands its food to
 * EatFromTable, which turns on the food's animator and starts a finishing sequence through Chew.
 * Most sequences come from FinishHidden or FinishInView, which differ in whether the food
 * disappears before or after the clap. The list was locked while the food was being prepared, so a
 * sequence must also unlock it unless a panel's tick has done so.
 */
namespace Posy.Game.Scenes.PetFeeding;

// The foods that have been made ready and wait on the table. Their own animators show them being eaten.
public sealed partial class EatingManager
{
    private static readonly Vec3 FarOffStage = new(-19, 0);

    public void DrinkFeeder(SceneObject obj, SceneObject collision) => EatFromTable(obj, Bank.ShowerSound, FinishFeeder(obj));

    public void dringkMilkk(SceneObject obj, SceneObject collision)
    {
        EatFromTable(obj, Bank.ShowerSound, FinishMilkk(obj));
        EatingManagerOld.instance.ReturnFeederToPanel();
    }

    public void EatIceCream(SceneObject obj, SceneObject collision) => EatFromTable(obj, sound: null, FinishIceCream(obj));

    public void EatDonut(SceneObject obj, SceneObject collision) => EatFromTable(obj, Bank.DryerSound, FinishDonuts(obj));

    public void EatBurger(SceneObject obj, SceneObject collision) => EatFromTable(obj, Bank.DryerSound, FinishBurger(obj));

    public void EatPizza(SceneObject obj, SceneObject collision) => EatFromTable(obj, Bank.DryerSound, FinishPizza(obj));

    public void EatFishh(SceneObject obj, SceneObject collision) => EatFromTable(obj, Bank.DryerSound, FinishFish(obj));

    private static void PoseLocally(SceneObject food, Helping helping)
    {
        // EatFromTable turned the animator on to show the eating. It goes off before the pose is
        // set, so that it no longer drives the food, and the next meal turns it on again.
        food.Disable<Animator>();
        food.Pose(helping.Position, helping.Scale);
    }

    /// <summary>
    /// Sets the position on the stage instead of the one under the parent, so the two helpers can't
    /// be swapped without changing the numbers in the Helping.
    /// </summary>
    private static void PoseInWorld(SceneObject food, Helping helping)
    {
        food.Disable<Animator>();
        (food.Position, food.LocalScale) = (helping.Position, Vec3.All(helping.Scale));
    }

    private static void ClearAway(SceneObject food)
    {
        food.Hide();
        food.Release();
    }

    private void ClearAwayAndUnlock(SceneObject food)
    {
        ClearAway(food);
        EnableTool();
    }

    /// <summary>
    /// Seizes the food but leaves the list's lock as it is, unlike TakeFromList. A null sound
    /// starts nothing.
    /// </summary>
    private void EatFromTable(SceneObject food, AudioSource? sound, IEnumerable<Wait> finish)
    {
        sound?.Play();
        food.Seize();
        food.Enable<Animator>();
        Chew(finish);
    }

    /// <summary>
    /// Drinking lasts 3 seconds; at 3.1 the feeder starts sliding off to the left and takes its
    /// scale, and at 3.4 it is hidden and the list unlocked.
    /// </summary>
    private IEnumerable<Wait> FinishFeeder(SceneObject obj) => Finishing(
        seconds: 3,
        eaten: () =>
        {
            obj.Disable<Animator>();
            StopChewing();
        },
        clapped: () =>
        {
            obj.MoveTo(FarOffStage, Handling.SlideSeconds);
            obj.LocalScale = Vec3.All(EatingManagerOld.FeederScale);
        },
        rest: 0.3f,
        cleared: () => ClearAwayAndUnlock(obj));

    private IEnumerable<Wait> FinishMilkk(SceneObject obj) => FinishHidden(obj, Helping.Milk, Praise);

    private IEnumerable<Wait> FinishIceCream(SceneObject obj) => FinishHidden(obj, Helping.IceCream, sounds: null);

    /// <summary>
    /// DonutTick leaves the list locked, so this food needs ClearAwayAndUnlock although it ends in
    /// view like the burger.
    /// </summary>
    private IEnumerable<Wait> FinishDonuts(SceneObject obj) => FinishInView(obj, Helping.Donut, ClearAwayAndUnlock, sounds: () =>
    {
        Bank.GuggleSound.Stop();
        StopMunchingAndPraise();
    });

    // The ticks of these three have unlocked the list already.
    private IEnumerable<Wait> FinishBurger(SceneObject obj) => FinishInView(obj, Helping.Burger, ClearAway, sounds: null);

    private IEnumerable<Wait> FinishPizza(SceneObject obj) => FinishInView(obj, Helping.Pizza, ClearAway, StopMunchingAndPraise);

    private IEnumerable<Wait> FinishFish(SceneObject obj) => FinishInView(obj, Helping.Fish, ClearAway, Bank.DryerSound.Stop);

    /// <summary>The end of a food that is hidden before the clap.</summary>
    private IEnumerable<Wait> FinishHidden(SceneObject food, Helping helping, Action? sounds) => Finishing(
        helping.Seconds,
        eaten: () =>
        {
            // Hiding comes first so that the jump back to the starting pose, 0.1 seconds later,
            // isn't seen.
            food.Hide();
            sounds?.Invoke();
            StopChewing();
        },
        clapped: () => PoseLocally(food, helping),
        rest: 0.1f,
        cleared: () => ClearAwayAndUnlock(food));

    /// <summary>The end of a food that is only hidden after it.</summary>
    private IEnumerable<Wait> FinishInView(SceneObject food, Helping helping, Action<SceneObject> clear, Action? sounds) => Finishing(
        helping.Seconds,
        eaten: () =>
        {
            // The food stays visible here: it is posed 0.1 seconds after this step and cleared 0.1
            // seconds after that.
            StopChewing();
            sounds?.Invoke();
        },
        clapped: () => PoseInWorld(food, helping),
        rest: 0.1f,
        cleared: () => clear(food));
}
