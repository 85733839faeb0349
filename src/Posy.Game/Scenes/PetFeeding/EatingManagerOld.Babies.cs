/*
 * Gives two babies their feeders and then switches the scene over to the meals. Each touch method
 * lays a feeder at its baby through GiveFeeder and starts Drinking, which records the end in
 * Feeder1 or Feeder2. Whichever baby finishes second triggers FeederCompletion, and Skip calls it
 * directly. That method swaps the feeding objects for the tables, the food grid and Dummy, which
 * the meals need.
 */
namespace Posy.Game.Scenes.PetFeeding;

// A layout with two babies, each given a feeder first. No scene stages it at present, so none of its fields is required.
// A baby's children: 0 lips, 1 the look after eating, 2 the eating look, 3 an effect, 4 and 5 the looks of special foods.
public sealed partial class EatingManagerOld
{
    private static readonly Vec3 MommyAway = new(-12.1f, -1.85f);
    private static readonly Vec3 BabiesAtTheTables = new(-2, 0);
    private static readonly Vec3 AtBaby1 = new(1, 0.8f);
    private static readonly Vec3 AtBaby2 = new(0.93f, 0.9f);
    private static readonly Vec3 BesideBaby2 = new(1.136f, 0.65f);

    public SceneObject Zoom2 = null!, Mommy = null!, BabySitting = null!, ItemGrid = null!, skipButton = null!, nextbtn = null!;

    /// <summary>Child 0 shows while the feeders are drunk; child 1 holds one of each food.</summary>
    public SceneObject Table1 = null!, Table2 = null!;

    /// <summary>
    /// Set when the first baby has drunk. With one flag for each baby, the two may drink in either
    /// order or at the same time.
    /// </summary>
    private bool Feeder1;
    private bool Feeder2;

    public void Home() => Stage.Load(SceneNames.GirlChoice);

    public void Next() => Stage.Load(SceneNames.Playground);

    public void Skip() => FeederCompletion();

    public void Feeder1Touch(SceneObject obj, SceneObject collision)
    {
        Bank.MachineSound.Stop();
        GiveFeeder(obj, AtBaby1);
        Start(LipsAnim(obj, collision));
    }

    public void Feeder1Touch2(SceneObject obj, SceneObject collision)
    {
        GiveFeeder(obj, AtBaby2);
        Start(LipsAnim2(obj, collision));
    }

    /// <summary>
    /// Seizes the feeder so that it stays at the baby, and tilts it to 60; Drinking turns it back
    /// to 0.
    /// </summary>
    private static void GiveFeeder(SceneObject feeder, Vec3 at)
    {
        Bank.DrinkSound.Play();
        feeder.Seize();
        feeder.Child(0).Enable<ScaleHelper2>();
        feeder.SlideTo(at);
        TurnTo(feeder, 60, Slide);
    }

    private IEnumerable<Wait> LipsAnim(SceneObject obj, SceneObject collision) => Drinking(obj, collision, AtBaby1, () => Feeder1 = true);

    private IEnumerable<Wait> LipsAnim2(SceneObject obj, SceneObject collision) => Drinking(obj, collision, BesideBaby2, () => Feeder2 = true);

    /// <summary>
    /// Ten sips of 0.4 seconds and a pause of 0.2 make 4.2 seconds before the feeder is put down.
    /// The flag is set through a callback because an iterator can't take a ref parameter.
    /// </summary>
    private IEnumerable<Wait> Drinking(SceneObject feeder, SceneObject baby, Vec3 putDownAt, Action markDrunk)
    {
        for (var sip = 0; sip < 10; sip++)
        {
            baby.Child(0).Hide();
            yield return Wait.Seconds(0.2f);
            baby.Child(0).Show();
            yield return Wait.Seconds(0.2f);
        }
        yield return Wait.Seconds(0.2f);
        feeder.SlideTo(putDownAt);
        TurnTo(feeder, 0, Slide);
        baby.Child(0).Show();
        markDrunk();
        if (Feeder1 && Feeder2)
            FeederCompletion();
    }

    private void FeederCompletion()
    {
        Feedback.Celebrate(FullScreenEffect);
        // Child 0 of each table gives way to child 1, whose children are the foods that GridClick
        // and ChangeEatingItem work on.
        foreach (var gone in new[] { Zoom1, Zoom2, SatusSlider.Object, Table1.Child(0), Table2.Child(0), skipButton })
            gone.Hide();
        foreach (var arrival in new[] { BabySitting, Table1.Child(1), Table2.Child(1), ItemGrid, Dummy, nextbtn })
            arrival.Show();
        Mommy.SlideTo(MommyAway);
        BabySitting.SlideTo(BabiesAtTheTables);
    }
}
