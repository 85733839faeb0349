/*
 * Walks through the two hair styling scenes, Level3 from the front and Level3B from behind. The
 * front scene asks for care, trimming and drying before the styles appear, which CareFor and Iron
 * do in full and Hurry in short, while the one behind goes from the case straight to the styles.
 * Irons, comb and dye all go through Paint, which checks that the look has changed. The styling
 * walks end with Finish and then leave by one of the buttons that lead on.
 */
using Posy.Game.Scenes.HairStyling;

namespace Posy.Playtest.Roads;

public static class HairStylingRoads
{
    /// <summary>
    /// These are the numbers of tiles that TryEverything goes through, so they must match the tiles
    /// in the scenes.
    /// </summary>
    private const int Styles = 12, Colours = 6, Decorations = 8;

    public static IEnumerable<Road> All =>
    [
        Styling(SceneNames.Level3, "every step", girl: 0, child =>
        {
            CareFor(child);
            Iron(child);
            StyleOnce(child, style: 5, colour: 5, decoration: 1);
            child.LeaveBy("turn", SceneNames.Level3B);
        }),
        Styling(SceneNames.Level3, "every style", girl: 2, child =>
        {
            Hurry(child);
            TryEverything(child);
            // Replay opens the scene the child is already in. LeaveBy can still tell, because it
            // waits for the count of opened scenes to rise before it looks at the name.
            child.LeaveBy("replay", SceneNames.Level3);
        }),
        Styling(SceneNames.Level3, "in a hurry", girl: 1, child =>
        {
            Hurry(child);
            ColourAtOnce(child, style: 9);
            child.LeaveBy(Buttons.NextName, SceneNames.DressUp);
        }),
        Exits.Leaving(SceneNames.Level3, Buttons.HomeName, SceneNames.LevelChoice),

        Styling(SceneNames.Level3B, "every step", girl: 5, child =>
        {
            child.WaitForHint();
            child.Shot("from-behind");
            child.Tap("case");
            StyleOnce(child, style: 3, colour: 0, decoration: 3);
            child.LeaveBy("turn", SceneNames.Level3);
        }),
        Styling(SceneNames.Level3B, "every style", girl: 1, child =>
        {
            child.Tap("case");
            TryEverything(child);
            child.LeaveBy("replay", SceneNames.Level3B);
        }),
        Styling(SceneNames.Level3B, "in a hurry", girl: 3, child =>
        {
            child.Tap("case");
            ColourAtOnce(child, style: 10);
            child.LeaveBy(Buttons.NextName, SceneNames.DressUp);
        }),
        Exits.Leaving(SceneNames.Level3B, Buttons.HomeName, SceneNames.LevelChoice),
    ];

    /// <summary>The shortest way from the front scene's opening to the dryer, which leaves the mousse unwiped.</summary>
    public static void Trim(Child child)
    {
        // No hint is waited for between the steps, unlike in CareFor. Drying is left to the
        // caller.
        child.Tap("case");
        child.Drag(Level3Drag.Shiner).On("face").UntilSpent();
        child.Drag(Level3Drag.Detangler).Over("Tangles").UntilSpent();
        child.Drag(Level3Drag.Scissors).Over("Ends").UntilSpent();
    }

    /// <summary>Rubs over what is seen of her, which must be enough whatever the old and new shapes are.</summary>
    public static void Paint(Child child, string tool, string? shot = null)
    {
        // Has to be read before the drag, which replaces the sprite.
        var before = Worn(child);
        // While a ghost is shown the rubbing covers the whole figure, and otherwise the hair layer
        // alone.
        var gesture = child.Drag(tool).Over(child.Sees("ghost") ? "figure" : "LowerLayer");
        (shot is null ? gesture : gesture.Shot(shot, afterSeconds: 3)).UntilSpent();
        child.Wait(0.7f);
        // The sprite must differ from the one before, so painting the look she already wears would
        // fail here. Callers pick another style, iron or colour each time.
        child.Expect(Worn(child) != before && child.Sees("LowerLayer") && !child.Sees("NormalHairs") && !child.Sees("ghost"), "She wears the new look, and only that.");
        child.Expect(!child.Sees("Progress") && !child.Sees(Level3Drag.Comb) && !child.Sees(Level3Drag.Bottle), "The painting has been cleared away.");
    }

    /// <summary>
    /// Sets the girl for the visit. After the monkey it is enough that the scene still comes to
    /// offer a hint, whatever state it was left in.
    /// </summary>
    private static Road Styling(string scene, string name, int girl, Action<Child> walk) =>
        new(scene, name, walk, (PreferenceKeys.CurrentGirl, girl)) { AfterMonkey = child => child.WaitForHint() };

    private static Sprite? Worn(Child child) => child.Find("LowerLayer").Renderer.Sprite;

    /// <summary>
    /// Fits the front scene only. Because Trim never wipes the mousse, this is where the dryer's
    /// effect on it is checked.
    /// </summary>
    private static void Hurry(Child child)
    {
        Trim(child);
        child.Drag(Level3Drag.Dryer).On("face").UntilSpent();
        child.Expect(!child.Sees("mousse"), "The dryer has blown the mousse away.");
        child.Tap("ShowStyles");
    }

    private static void CareFor(Child child)
    {
        child.WaitForHint();
        child.Shot("untidy");
        child.Tap("case");
        child.WaitForHint();
        child.Shot("case-open");
        child.Drag(Level3Drag.Shiner).Over("NormalHairs").Shot("shining", afterSeconds: 3.4f).UntilSpent();
        child.Expect(child.Sees("mousse"), "The spray leaves mousse.");
        child.WaitForHint();
        child.Drag(Level3Drag.Remover).Over("Mousse").Shot("wiping", afterSeconds: 2).UntilSpent();
        // The mitt and the detangler are told apart here: wiping must leave the full number of
        // tangles for the next tool.
        child.Expect(!child.Sees("mousse") && child.Count("tangle") == Level3Manager.Tangles, "The mitt takes the mousse, and leaves the tangles.");

        child.WaitForHint();
        child.Drag(Level3Drag.Detangler).Over("Tangles").Shot("detangling", afterSeconds: 1.6f).UntilSpent();
        // The detangler can be spent while tangles are still on their way out, so their going is
        // waited for separately.
        child.WaitTillGone("tangle");
        child.WaitForHint();
        child.Shot("cut-line");
        child.Drag(Level3Drag.Scissors).Over("Ends").Shot("cutting", afterSeconds: 1.1f).UntilSpent();
        child.WaitForHint();
        child.Expect(!child.Sees("offcut") && !child.Sees("cut-line") && child.Sees("drop"), "Her hair is trimmed and damp.");
        // Checked while her hair is still damp, before the dryer is used. Iron taps the button
        // later, once she is dry.
        child.Expect(!child.Sees("ShowStyles"), "The styles wait for dry hair.");
        child.Shot("trimmed");
        child.Drag(Level3Drag.Dryer).Over("NormalHairs").Shot("drying", afterSeconds: 2.2f).UntilSpent();
        child.Expect(!child.Sees("drop"), "Her hair is dry.");
    }

    private static void Iron(Child child)
    {
        // Each iron follows a different one, so every pass gives Paint a new sprite to find.
        foreach (var (iron, shot) in new[] { (Level3Drag.Curler, "curling"), (Level3Drag.Straightener, "straightening"), (Level3Drag.Crimper, "crimping") })
        {
            child.WaitForHint();
            Paint(child, iron, shot);
            child.Expect(!child.Sees("ColorGrid"), "Colours come only with the styles.");
        }
        foreach (var arrow in new[] { "left", "right" })
            child.Tap($"Tools/{arrow}");
        child.WaitForHint();
        child.Shot("ironed");
        child.Tap("ShowStyles");
    }

    /// <summary>
    /// Takes one style through each stage, with the numbers naming tiles counted from 0. It waits
    /// for a hint at nearly every stage, so a missing hint stops the walk there.
    /// </summary>
    private static void StyleOnce(Child child, int style, int colour, int decoration)
    {
        child.WaitForHint();
        child.Shot("styles");
        child.Tap($"Styles/{style}");
        child.WaitForHint();
        child.Shot("comb");
        Paint(child, Level3Drag.Comb, "combing");
        child.WaitForHint();
        child.Shot("colours");
        child.Tap($"ColorGrid/{colour}");
        child.WaitForHint();
        // The done button is hidden until the dyeing is over, which is why it is tapped only after
        // Paint.
        child.Expect(!child.Sees("StyleDone") && !child.Sees("Colours"), "With a bottle in hand there is only painting, or another style.");
        Paint(child, Level3Drag.Bottle, "dyeing");
        child.WaitForHint();
        child.Tap("StyleDone");
        child.WaitForHint();
        child.Tap($"Decorations/{decoration}");
        child.WaitForHint();
        child.Shot("decorated");
        Finish(child);
        child.WaitForHint();
        child.Shot("level-done");
        child.Tap("camera");
        child.Wait(0.3f);
        // Expects a gallery that was empty at the start, so a road can take only one photo this
        // way.
        child.Expect(child.Machine.Photos.Count == 1, "The photo is in the gallery.");
    }

    private static void TryEverything(Child child)
    {
        Browse(child, "Styles");
        for (var style = 0; style < Styles; style++)
        {
            child.Tap($"Styles/{style}");
            Paint(child, Level3Drag.Comb);
            child.Wait(1.2f);
            child.Shot($"style-{style}");
            // Even styles stay undyed, so the next style is combed over plain hair, and after each
            // odd one over dyed hair.
            if (style % 2 == 0)
                continue;
            // Spreads the colours over the odd styles: 1 gives 0, 3 gives 1, and so on to 11,
            // which gives 5. All six colours are used once.
            child.Tap($"ColorGrid/{style / 2 % Colours}");
            Paint(child, Level3Drag.Bottle);
            child.Wait(1.2f);
            child.Shot($"dyed-{style}");
        }
        child.Tap("StyleDone");
        Browse(child, "Decorations");
        for (var decoration = 0; decoration < Decorations; decoration++)
        {
            // Compared after the tap, so each decoration must differ in sprite from the one worn
            // before it.
            var before = child.Find("Decoration").Renderer.Sprite;
            child.Tap($"Decorations/{decoration}");
            child.Wait(0.9f);
            child.Expect(child.Sees("Decoration") && child.Find("Decoration").Renderer.Sprite != before, "She wears the new decoration.");
            child.Shot($"decoration-{decoration}");
        }
        Finish(child);
    }

    /// <summary>
    /// One tap on the arrow must bring tile 5 into reach and push tile 0 out. The list is then
    /// scrolled back, since the loops that follow begin at tile 0.
    /// </summary>
    private static void Browse(Child child, string list)
    {
        child.Tap($"{list}/right");
        child.Wait(0.6f);
        child.Expect(child.CanPress($"{list}/5") && !child.CanPress($"{list}/0"), "An arrow brings two more tiles.");
        child.Tap($"{list}/left");
    }

    /// <summary>Calls the colours in place of combing, so that style and colour go on together, and wears no decoration.</summary>
    private static void ColourAtOnce(Child child, int style)
    {
        child.Tap($"Styles/{style}");
        child.Tap("Colours");
        child.WaitForHint();
        // Every colour must be within reach without scrolling, and the comb must have given way to
        // them.
        child.Expect(Enumerable.Range(0, Colours).All(colour => child.CanPress($"ColorGrid/{colour}")) && !child.Sees(Level3Drag.Comb));
        child.Shot("colours-called");
        child.Tap("ColorGrid/3");
        Paint(child, Level3Drag.Bottle, "dyeing");
        child.Tap("StyleDone");
        Finish(child);
    }

    /// <summary>
    /// The next button serves twice. Its first tap, here, brings up the completed level, and on the
    /// hurried roads LeaveBy taps it again to go on to dressing up.
    /// </summary>
    private static void Finish(Child child)
    {
        child.Tap(Buttons.NextName);
        child.WaitToSee("LevelComplete");
    }
}
