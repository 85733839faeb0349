/*
 * Holds the tag texts as compile-time constants, so they can stand in case labels and other
 * constant expressions as well as in comparisons. C# compares strings case by case, and the texts
 * mix styles: "Respawn" and "Bigger" start with a capital, "germs" and "mask" don't. Use the
 * constant instead of typing the text again.
 */
namespace Posy.Game.Frame;

/// <summary>Tags mean different things in different scenes, so they are named for their text.</summary>
public static class Tags
{
    public const string Tool = "tool";
    public const string Done = "done";
    public const string Dummy = "dummy";
    public const string Mask = "mask";
    public const string Mask2 = "mask2";
    public const string Mask3 = "mask3";
    public const string Mask4 = "mask4";
    public const string Wrinkle = "wrinkle";
    public const string Wrinkle2 = "wrinkle2";
    public const string Respawn = "Respawn";
    public const string Germs = "germs";
    public const string Sp = "sp";
    public const string Bigger = "Bigger";
    public const string ShampoDrops = "shampoDrops";
    public const string SpongeDrops = "spongeDrops";
    public const string WaterDrops = "waterDrops";
    public const string Glitter = "glitter";
    public const string Strip = "strip";
    public const string Strip2 = "strip2";
    public const string IceCream = "iceCream";
    public const string GameController = "GameController";
    public const string Finish = "Finish";
    public const string Player = "Player";
    public const string GridItem = "GridItem";
}
