namespace Posy.Game.Scenes.PetFeeding;

/// <summary>The feeding scene's sheets and layers.</summary>
internal static class Kitchen
{
    /// <summary>The table hides the pet's body, and its arms lie on top.</summary>
    public const int TableLayer = PetFigure.BodyLayer + 2;

    public const int PlateLayer = PetFigure.ArmLayer + 6;
    public const int AtTheMouthLayer = Layers.Tools + 10;

    /// <summary>Over the food list, but under the glove and whatever the child is holding.</summary>
    public const int PanelLayer = Layers.Interface + 20;

    public static Sheet Room => Sheet.Load("pet-feeding/kitchen");
    public static Sheet Foods => Sheet.Load("pet-feeding/foods");
    public static Sheet Cooking => Sheet.Load("pet-feeding/cooking");
    public static Sheet IceCream => Sheet.Load("pet-feeding/ice-cream");
    public static Sheet OnPet => KitArt.ForPet("pet-feeding/on-pet");
}
