namespace Posy.Game.Scenes.SalonCare;

/// <summary>The sheets of the hair treatment. Her hair is in the chosen girl's colour until it is sprayed.</summary>
internal static class Level2Art
{
    /// <summary>The palettes of the sprays, in the order of their holders.</summary>
    public static readonly string[] Dyes = ["rose", "lemon", "mint", "sky", "lilac", "rainbow"];

    /// <summary>The curl looks, by curler: soft waves, ringlets and big bouncy curls.</summary>
    public static readonly string[] Curls = ["wave", "ringlet", "bouncy"];

    public static Sheet Tools => Sheet.Load("salon-care/level2-tools");
    public static Sheet OnGirl => Sheet.Load("salon-care/level2-on-girl");
    public static Sheet Hair => KitArt.ForGirl("salon-care/level2-hair");

    public static Sheet Dyed(int dye) => Sheet.Load("salon-care/level2-hair").In(Dyes[dye]);

    /// <summary>The two parts of a look in her own colour: the side lock and the fringe.</summary>
    public static (Sprite Lock, Sprite Fringe) Look(string name) => (Hair[$"{name}-a"], Hair[$"{name}-b"]);

    /// <summary>The same look sprayed.</summary>
    public static (Sprite Lock, Sprite Fringe) DyedLook(string name, int dye) => (Dyed(dye)[$"{name}-a"], Dyed(dye)[$"{name}-b"]);
}
