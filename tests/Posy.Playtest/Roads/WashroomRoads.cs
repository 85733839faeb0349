/*
 * Walks a playtest child through the washroom and its three activities, checking along the way
 * what is on screen. All lists the roads: Hub covers the washroom itself, and Activity gives the
 * tub, the brushing and the toilet one set of four roads each. Bath, Teeth and Toilet share Pour
 * for tipping one thing onto another, and Bath runs Wash twice, for the body and for the horn. The
 * methods keep no state of their own, so each step relies on what earlier steps did in the child's
 * scene, and their order matters.
 */
using Posy.Game.Scenes.PetWashroom;

namespace Posy.Playtest.Roads;

internal static class WashroomRoads
{
    public static IEnumerable<Road> All =>
    [
        new(SceneNames.Washroom, "pets and activities", Hub),
        Exits.Leaving(SceneNames.Washroom, "back", SceneNames.Feeding),
        .. Activity(SceneNames.Tub, Bath),
        .. Activity(SceneNames.Brushing, Teeth),
        .. Activity(SceneNames.Toilet, Toilet),
    ];

    /// <summary>
    /// The same walk runs twice, the second time with CurrentKitty preset to 1, so a walk must hold
    /// for either pet. The two exits are roads of their own because a walk ends by leaving through
    /// another button.
    /// </summary>
    private static Road[] Activity(string scene, Action<Child> walk) =>
    [
        new(scene, "first pet", walk),
        new(scene, "second pet", walk, (PreferenceKeys.CurrentKitty, 1)),
        Exits.Leaving(scene, "back", SceneNames.Washroom),
        Exits.Leaving(scene, "home", SceneNames.MainMenu),
    ];

    private static void Hub(Child child)
    {
        child.WaitForHint();
        child.Shot("bathroom");
        // Kept from before the first tap, so that the same sprite can show both that the pet
        // changed and that it changed back.
        var firstFace = child.Find("Pet/face").Renderer.Sprite;
        child.Tap("Pets/1");
        child.Wait(0.3f);
        child.Shot("second-pet");
        child.Expect(child.Find("Pet/face").Renderer.Sprite != firstFace, "The pet button changes the pet.");
        child.Expect(child.Find("Pets/1").LocalScale.X > child.Find("Pets/0").LocalScale.X, "The chosen pet's button stands out.");
        child.Tap("Pets/0");
        child.Expect(child.Find("Pet/face").Renderer.Sprite == firstFace, "The other button changes it back.");
        child.Expect(child.Find("Pets/0").LocalScale.X > child.Find("Pets/1").LocalScale.X, "Only the chosen pet's button stands out.");

        // Each activity is left again by its back button, since the next go- button is pressed in
        // the washroom. Home comes last because it leads away to the main menu.
        foreach (var (button, scene) in new[] { ("go-bath", SceneNames.Tub), ("go-teeth", SceneNames.Brushing), ("go-toilet", SceneNames.Toilet) })
        {
            child.LeaveBy(button, scene);
            child.LeaveBy("back", SceneNames.Washroom);
        }
        child.LeaveBy("home", SceneNames.MainMenu);
    }

    private static void Bath(Child child)
    {
        Pour(child, SpaDrag.Shower, onto: SpaDrag.TubFront, "water");
        child.Expect(child.Sees("water") && child.Sees("mud-face"), "A muddy pet stands in water.");
        child.WaitTillGone(SpaDrag.Shower);
        Pour(child, SpaDrag.FoamLiquid, onto: SpaDrag.TubFront, "foam", seconds: 4);
        Wash(child, "Pet", "body", foam: "Soap", drops: "Drops");
        // The first wash goes over the pet and must leave the horn's mud alone, or the horn's own
        // wash below would have nothing to show.
        child.Expect(!child.Sees("mud-face") && child.Sees("mud-horn"), "Only the horn is still muddy.");

        Pour(child, SpaDrag.HornLiquid, onto: SpaDrag.Horn, "horn-liquid");
        Wash(child, "mud-horn", "horn", foam: "HornSoap", drops: "HornDrops");
        child.Expect(!child.Sees("mud-horn"), "The horn is clean.");

        child.WaitToSee("wrinkle");
        child.WaitForHint();
        child.Drag(SpaDrag.GridShower).OnEach("wrinkle").Shot("wrinkles", afterSeconds: 1).UntilSpent();
        Pour(child, SpaDrag.OilBottle, onto: "cheek", "oil");

        child.WaitToSee("EarButton");
        child.Wait(0.6f);
        child.Shot("ear-button");
        child.Tap("EarButton");
        child.WaitForHint();
        child.Shot("germs");
        child.Drag("CottonBud").OnEach("germ").Shot("cleaning", afterSeconds: 3).UntilSpent();

        child.WaitToSee("Machine");
        child.WaitForHint();
        child.Hold("MachineButton").Shot("massage", afterSeconds: 2).UntilSpent();
        child.Wait(2);
        child.Expect(!child.Sees("MachineButton") && !child.Sees("mud-face") && !child.Sees("mud-horn"), "The massage is over and the pet is clean.");
        child.Shot("sparkling");
        child.LeaveBy("next", SceneNames.Brushing);
    }

    /// <summary>
    /// Waits until the bottle can be pressed, so a caller may start the next pour while the last
    /// one is still playing out. It checks no result itself: the caller does that after the wait.
    /// With shot "water" it takes the pictures "before-water" and "water".
    /// </summary>
    private static void Pour(Child child, string bottle, string onto, string shot, float seconds = 2)
    {
        child.WaitUntil(() => child.CanPress(bottle));
        child.WaitForHint();
        child.Shot($"before-{shot}");
        child.Drag(bottle).Onto(onto);
        child.Wait(seconds);
        child.Shot(shot);
    }

    /// <summary>
    /// Each tool works on what the one before it left: soap on the target, the shower on the foam,
    /// the towel on the drops. The foam and drops names differ between body and horn, so that a
    /// wash checks its own. With shot "body" the pictures are "body-soaped", "body-rinsing" and
    /// "body-drying".
    /// </summary>
    private static void Wash(Child child, string over, string shot, string foam, string drops)
    {
        child.WaitUntil(() => child.CanPress(SpaDrag.GridSoap));
        child.WaitForHint();
        child.Drag(SpaDrag.GridSoap).Over(over).UntilSpent();
        child.WaitForHint();
        child.Shot($"{shot}-soaped");
        child.Drag(SpaDrag.GridShower).Over(foam).Shot($"{shot}-rinsing", afterSeconds: 1).UntilSpent();
        child.Expect(!child.Sees(foam) && child.Sees(drops), "Foam has given way to water.");
        child.WaitForHint();
        child.Drag(SpaDrag.GridTowel).Over(drops).Shot($"{shot}-drying", afterSeconds: 0.9f).UntilSpent();
        child.Expect(!child.Sees(drops), "The towel has taken the drops.");
    }

    private static void Teeth(Child child)
    {
        Pour(child, SpaDrag.Paste, onto: SpaDrag.Brush, "paste");
        child.WaitToSee("OpenMouth");
        child.WaitForHint();
        child.Shot("open-mouth");
        child.Drag(SpaDrag.Brush).Over("OpenMouth").Shot("brushing", afterSeconds: 2).UntilSpent();
        Pour(child, SpaDrag.Glass, onto: SpaDrag.Mouth, "sip");

        child.WaitToSee("Gargle");
        child.Wait(1.6f);
        child.Shot("gargle");
        child.WaitToSee("splash");
        // Compared with the level's own constant, so the check follows if the number of splashes
        // is changed there.
        child.Expect(child.Count("splash") == BrushLevel.Splashes);
        child.Shot("splashes");
        child.Drag(SpaDrag.Towel).Over("Splashes").UntilSpent();
        child.WaitTillGone(SpaDrag.Towel);
        child.WaitForHint();
        child.Shot("clean");
        child.LeaveBy("next", SceneNames.Toilet);
    }

    private static void Toilet(Child child)
    {
        child.WaitForHint();
        child.Shot("waiting");
        child.Tap("start");
        child.Wait(0.8f);
        child.Shot("seated");
        child.WaitToSee("clock");
        child.Wait(1);
        // Has to come before Pour, whose first step waits for the tissue to become pressable and
        // would hide one that was offered too early.
        child.Expect(!child.CanPress(SpaDrag.Tissue), "The tissue waits for the paw.");
        child.Shot("clock");
        Pour(child, SpaDrag.Tissue, onto: SpaDrag.Paw, "tissue", seconds: 1.6f);
        child.WaitToSee("replay");
        child.WaitForHint();
        child.Shot("done");
        // Replay leads to the scene it is pressed in, so the start button, tapped at the beginning
        // of this walk, is awaited as the sign of a fresh round.
        child.LeaveBy("replay", SceneNames.Toilet);
        child.WaitToSee("start");
    }
}
