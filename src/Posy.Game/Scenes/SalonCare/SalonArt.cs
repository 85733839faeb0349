namespace Posy.Game.Scenes.SalonCare;

/// <summary>The sheets of the salon. What lies on the girl is in the chosen girl's colours.</summary>
internal static class SalonArt
{
    public static Sheet Wash => KitArt.ForGirl("salon-care/wash");
    public static Sheet Boxes => Sheet.Load("salon-care/boxes");
}
