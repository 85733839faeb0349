namespace Posy.Game.Kit;

/// <summary>Sorting orders. The world lies between the backdrop and the interface; a held tool is lifted to 150.</summary>
public static class Layers
{
    public const int Backdrop = -100;

    /// <summary>Tools that stand in the world, above the figures.</summary>
    public const int Tools = 80;

    public const int Interface = 100;
    public const int SmallEffects = 155;
    public const int Hints = 160;
    public const int Panels = 200;

    /// <summary>The home button, which works at every moment.</summary>
    public const int Navigation = 250;

    public const int Celebration = 300;
    public const int Flash = 400;
    public const int Adverts = 900;
    public const int Dialogs = 1000;
}
