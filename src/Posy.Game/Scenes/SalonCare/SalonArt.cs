namespace Posy.Game.Scenes.SalonCare;

/// <summary>The sheets of the salon. What lies on the girl is in the chosen girl's colours.</summary>
internal static class SalonArt
{
    public static Sheet Wash => KitArt.ForGirl("salon-care/wash");
    public static Sheet Boxes => Sheet.Load("salon-care/boxes");
    public static Sheet Tools => Sheet.Load("salon-care/tools");
    public static Sheet Masks => Sheet.Load("salon-care/masks");
    public static Sheet Swatches => Sheet.Load("salon-care/swatches");
    public static Sheet Looks => Sheet.Load("kit/hair-looks");
    public static Sheet Hairstyles => Sheet.Load("kit/hairstyles");
    public static Sprite[] Accessories => KitArt.HairDecorations;

    /// <summary>The hair colours on offer: her own first, then the dyes.</summary>
    public static string[] Colours => [$"girl{Chosen.Girl}", "rose", "lemon", "mint", "sky", "lilac", "rainbow", "peach", "berry", "midnight"];
}
