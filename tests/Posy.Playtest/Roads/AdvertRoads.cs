/*
 * Walks the consent card and the advert that covers dress-up, as roads for a Child to play. The
 * interstitial road opens dress-up twice through OpenDressUp: it closes the first advert by hand
 * and leaves the second untouched.
 */
namespace Posy.Playtest.Roads;

internal static class AdvertRoads
{
    public static IEnumerable<Road> All =>
    [
        new(SceneNames.Consent, "card", Card),
        Exits.Leaving(SceneNames.Consent, "home", SceneNames.MainMenu),
        new(SceneNames.LevelChoice, "interstitial", Interstitial),
    ];

    private static void Card(Child child)
    {
        child.WaitForHint();
        child.Shot("card");
        child.LeaveBy("done", SceneNames.MainMenu);
    }

    private static void Interstitial(Child child)
    {
        OpenDressUp(child);
        child.Shot("interstitial");
        child.Expect(!child.CanPress("home") && !child.CanPress("Categories/0"), "The advert takes all presses.");
        child.Tap("Advert/close");
        child.Expect(!child.Sees("Advert") && child.CanPress("Categories/0"), "Closing it gives the scene back.");

        child.Wait(3);
        child.LeaveBy("home", SceneNames.LevelChoice);
        OpenDressUp(child);
        child.Shot("next-interstitial");
        // Nothing is pressed this time: the advert must go by itself, and the road fails if it is
        // still in view after three seconds of game time.
        child.WaitTillGone("Advert", patience: 3);
        child.LeaveBy("home", SceneNames.LevelChoice);
    }

    private static void OpenDressUp(Child child)
    {
        child.Tap("right");
        child.LeaveBy("Page1/5", SceneNames.DressUp);
        child.Wait(0.2f);
        child.Expect(child.Sees("Advert"), "Dress-up opens with an advert.");
    }
}
