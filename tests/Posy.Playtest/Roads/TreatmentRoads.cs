using Posy.Game.Scenes.SalonCare;

namespace Posy.Playtest.Roads;

/// <summary>The hair treatment, from the wash to the styling.</summary>
public static class TreatmentRoads
{
    public static IEnumerable<Road> All =>
    [
        Treatment("every step", girl: 0, child =>
        {
            Treat(child);
            child.Tap("MoreStyling");
            child.WaitForHint();
            child.Shot("styling");
            Paint(child, "1/curlerTool", "curling");
            child.Shot("curled");
        }),
    ];

    private static Road Treatment(string name, int girl, Action<Child> walk) =>
        new(SceneNames.Level2, name, walk, (PreferenceKeys.CurrentGirl, girl)) { AfterMonkey = child => child.WaitForHint() };

    /// <summary>Everything up to the level-up panel.</summary>
    public static void Treat(Child child)
    {
        SalonRoads.Wash(child);
        Use(child, Names.Dryer, "FrontHairs", "dryer");
        Use(child, Names.OilBottle, "FrontHairs", "oil");
        Use(child, Names.MassageHand, "FrontHairs", "massage");
        Use(child, Names.MaskTool, "face", "mask");
        child.Wait(2.2f);
        Use(child, Names.Shower, "head", "rinse");
        Use(child, Names.Towel, "FrontHairs", "second-towel");
        Use(child, Names.Scissors, "SplitEnds", "haircut");
        Use(child, Names.Comb, "FrontHairs", "comb");
        Use(child, Names.CurlingMachine, "FrontHairs", "curling-machine");
        Use(child, Names.StraighteningMachine, "FrontHairs", "straightening-machine");
        child.WaitToSee("LevelUp");
        child.WaitForHint();
        child.Shot("level-up");
    }

    private static void Use(Child child, string tool, string over, string shot)
    {
        child.WaitForHint();
        child.Drag(tool).Over(over).Shot(shot, afterSeconds: 1.5f).UntilSpent();
    }

    /// <summary>Rubs a styling tool over her until she wears what it paints.</summary>
    private static void Paint(Child child, string tool, string shot)
    {
        var before = Worn(child);
        child.WaitForHint();
        child.Drag(tool).Over("head").Shot(shot, afterSeconds: 2).Until(() => Worn(child) != before && child.Sees("LowerLayer"));
        child.Wait(1.2f);
    }

    private static string? Worn(Child child)
    {
        var lower = child.Find("LowerLayer").Renderer;
        return lower.Object.IsShown ? lower.Sprite?.Name + lower.Object.Child(0).Renderer.Sprite?.Name : null;
    }
}
