/*
 * Holds the strings that link the salon's scenes to its contact rules: a scene gives an object its
 * name, and rows such as those in SalonDrag match on it. The odd spellings are plain values, so
 * builders and rules should both use the constants.
 */
namespace Posy.Game.Scenes.SalonCare;

/// <summary>The object names that the salon's tools and handlers tell things apart by.</summary>
public static class Names
{
    public const string Shampoo = "shampo", Soap = "soap", Sponge = "sponge", Shower = "shower", ShowerTip = "showerCollider", Towel = "towel", Dryer = "Dryer";
    public const string OilBottle = "OilBottle", MassageHand = "MassageHand", FrontHand = "FrontHandMove", MaskTool = "MaskTool";
    public const string Glitter = "glitterTool", GlitterEraser = "eraser";

    public const string Fruit = "FruitTool", Strip = "StTool", Tweezers = "tuzor", TweezersTip = "tuzorCollider", NoseStrip = "noseStrip";
    public const string Steamer = "steamer", SteamerButton = "steamer11";
    public const string EyeFruit = "EyeFruit", BinItem = "EyeFruit2", Bin = "Bin", FaceMaskParent = "FaceMaskParent", BlackHeads = "blackHeads";

    public const string Scissors = "scessor", ScissorsTip = "scessorCollider", GrowHair = "growHair";
    /// <summary>
    /// Not to be confused with GlitterEraser, whose value is "eraser". The tips are objects of
    /// their own, added to the tools as their working ends.
    /// </summary>
    public const string Eraser = "ErazerTool", EraserTip = "ErazerCollider", Grower = "grower", GrowerTip = "growerCollider";

    public const string Comb = "comb", CurlingMachine = "curlHair", StraighteningMachine = "strTool", HoldTarget = "DummyCollider";
    public const string Curler = "curlerTool", Straightener = "straightTool", Spray = "sprayTool", SprayTip = "SprayCollider";
    /// <summary>
    /// The tool lies in the tray; Band and Glasses are the targets on her head where it is worn.
    /// </summary>
    public const string BandTool = "bandTool", Band = "band", GlassesTool = "glassTool", Glasses = "Glasses";

    /// <summary>
    /// LookTools gathers these five, and a new look must be added there to reach the styling row.
    /// </summary>
    public const string StraightLook = "staitner", WavyLook = "wavyHair", WavierLook = "morewavy", RolledLook = "roller", CurledLook = "curl";
    public const string AccessoryTool = "Ac", Accessory = "accessory";

    /// <summary>The second box's five styling tools.</summary>
    public static string[] LookTools => [StraightLook, WavyLook, WavierLook, RolledLook, CurledLook];
}
