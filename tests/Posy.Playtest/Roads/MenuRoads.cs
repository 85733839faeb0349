/*
 * Walks a child through the main menu, the choice of girl and the level pages, checking what is
 * shown and which scene follows. `All` hands out the roads, each with its starting scene, its name
 * and its walk. The walks keep no state between them, so each must bring the child to the place
 * its next step needs. The card roads are generated from `Levels`, one for each row.
 */
namespace Posy.Playtest.Roads;

internal static class MenuRoads
{
    /// <summary>Every card of the level pages, with its page and the scene it opens.</summary>
    internal static readonly (string Card, int Page, string Scene)[] Levels =
    [
        ("0", 0, SceneNames.Level1), ("1", 0, SceneNames.Spa), ("2", 0, SceneNames.Level2), ("3", 0, SceneNames.MakeUp),
        ("4", 1, SceneNames.Level3), ("5", 1, SceneNames.DressUp), ("6", 1, SceneNames.DressUp),
        ("7", 2, SceneNames.HandSpa), ("8", 2, SceneNames.Nails), ("9", 2, SceneNames.Room),
    ];

    public static IEnumerable<Road> All =>
    [
        new(SceneNames.MainMenu, "girl line", GirlLine) { AfterMonkey = LeadsOn },
        new(SceneNames.MainMenu, "quit dialog", QuitDialog),
        Exits.Leaving(SceneNames.MainMenu, "pet-line", SceneNames.Playground),
        new(SceneNames.GirlChoice, "every girl", EveryGirl),
        new(SceneNames.LevelChoice, "pages", Paging),
        .. Levels.Select(level => new Road(SceneNames.LevelChoice, $"card {level.Card}", child => OpenLevel(child, level))),
    ];

    /// <summary>The menu has no home button: its own two lines are its way on.</summary>
    private static void LeadsOn(Child child) => child.LeaveBy("girl-line", SceneNames.GirlChoice);

    private static void GirlLine(Child child)
    {
        child.WaitForHint();
        child.Shot("menu");
        child.Tap("rate");
        child.Tap("more");
        // The list pattern matches only when exactly two links were recorded, so a button that
        // opens nothing, or opens its page twice, fails as surely as two equal links.
        child.Expect(child.Machine.Links is [var own, var sibling] && own != sibling, "The two store buttons open two different pages.");
        child.LeaveBy("girl-line", SceneNames.GirlChoice);
    }

    private static void QuitDialog(Child child)
    {
        child.PressBack();
        child.Wait(0.3f);
        child.Shot("dialog");
        child.Expect(!child.CanPress("girl-line"), "The dialog takes the presses.");
        child.Tap("close");
        child.Expect(!child.Sees("QuitDialog") && !child.World.IsQuitting, "Staying puts the dialog away.");

        // Back is pressed this time from the choice of girl, and one press must be enough to bring
        // the quit button.
        child.LeaveBy("girl-line", SceneNames.GirlChoice);
        child.PressBack();
        child.Tap("quit");
        child.Expect(child.World.IsQuitting, "The door button quits.");
    }

    private static void EveryGirl(Child child)
    {
        child.WaitForHint();
        child.Shot("cards");
        // Each lap ends where it began, on the choice of girl: the card leads to the level pages,
        // home to the menu, and the girl line back here.
        for (var girl = 0; girl < Chosen.Girls; girl++)
        {
            child.LeaveBy($"Girls/{girl}", SceneNames.LevelChoice);
            child.Expect(child.Find("dress").Renderer.Sprite!.Name == $"bust-{girl}", "The level cards show the chosen girl.");
            child.Shot($"girl-{girl}");
            child.LeaveBy("home", SceneNames.MainMenu);
            child.LeaveBy("girl-line", SceneNames.GirlChoice);
        }
        child.LeaveBy("home", SceneNames.MainMenu);
    }

    private static void Paging(Child child)
    {
        for (var page = 0; page < 3; page++)
        {
            child.WaitForHint();
            // Each arrow's presence must equal its condition: page 0 wants only the right one,
            // page 1 both, page 2 only the left one.
            child.Expect(child.Sees($"Page{page}") && child.Sees("left") == page > 0 && child.Sees("right") == page < 2, "Arrows lead only where there is a page.");
            child.Shot($"page-{page}");
            // The last page has nothing to its right, so the third tap goes left, which is why
            // page 1 is expected after the loop.
            child.Tap(page < 2 ? "right" : "left");
        }
        child.Wait(1);
        child.Expect(child.Sees("Page1") && !child.Sees("Page2"), "The left arrow turns back.");
        child.LeaveBy("home", SceneNames.MainMenu);
    }

    private static void OpenLevel(Child child, (string Card, int Page, string Scene) level)
    {
        // The pages open at 0, so the page number is also the number of taps: card 8, on page 2,
        // needs two.
        for (var page = 0; page < level.Page; page++)
            child.Tap("right");
        child.LeaveBy($"Page{level.Page}/{level.Card}", level.Scene);
    }
}
