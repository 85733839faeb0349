/*
 * Holds the scene names that are passed to Stage.Load and compared with Stage.SceneName. The
 * comparison is case-sensitive, so a value must match its scene letter for letter.
 */
namespace Posy.Game.Frame;

public static class SceneNames
{
    public const string MainMenu = "MainMenu";
    public const string GirlChoice = "Selection";
    public const string LevelChoice = "selection2";
    public const string Consent = "BrivaneCorvelScene";

    public const string Level1 = "Level1";
    public const string Level2 = "Level2";
    public const string Spa = "spaLevel";
    public const string Spa2 = "spaLevel2";
    public const string Level3 = "Level3";
    public const string Level3B = "Level3B";
    public const string DressUp = "DressUp";
    public const string MakeUp = "MakeUp";
    /// <summary>
    /// The endings of this value and the next differ in case, and constants such as Room do not
    /// resemble their values, so search for both when renaming a scene.
    /// </summary>
    public const string HandSpa = "Level1Qelo";
    public const string Nails = "Level2qelo";
    public const string Level4 = "Level4";
    public const string Level5 = "Level5";
    public const string Room = "Level6";

    public const string Playground = "PlayGround";
    public const string Feeding = "EatingLevel";
    public const string Washroom = "WashroomSpa";
    public const string Tub = "TubLevel";
    public const string Brushing = "BrushLevel";
    public const string Toilet = "comotLevel";
}
