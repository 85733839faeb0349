namespace Posy.Game.Scenes.NailDecoration;

/// <summary>The kinds of decoration. Each number is that of the kind's button, its grid and its layer on a finger.</summary>
public static class Category
{
    public const int Colour = 0, Pattern = 1, Rainbow = 2, Texture = 3, Stone = 4, Ring = 5, Count = 6;

    // What the items of each kind are gathered under.
    public const string Colours = "NailColor", Patterns = "NailPattern", Rainbows = "NailRainbow", Textures = "TextureParent", Stones = "NailStone", Rings = "fingerring";

    // These two also name the places on the hand that their items go to.
    public const string Bracelets = "bracelet", Tattoos = "tatto";
}
