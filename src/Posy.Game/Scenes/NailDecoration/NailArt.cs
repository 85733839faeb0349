namespace Posy.Game.Scenes.NailDecoration;

/// <summary>The nail scene's pictures. Whatever lies on a nail is drawn at the big finger's size, around the middle of the nail.</summary>
public static class NailArt
{
    /// <summary>Shape 0 is the natural nail, and every other shape covers it.</summary>
    public const int Shapes = 6;

    public static Sheet Hand => KitArt.ForGirl("nail-decoration/hand");
    public static Sheet Table => Sheet.Load("nail-decoration/table");
    public static Sheet Tools => Sheet.Load("nail-decoration/tools");
    public static Sprite[] BareNails => Polish.All("bare-");
    public static Sprite[] Bracelets => Jewels.All("bracelet-");
    public static Sprite[] Tattoos => Jewels.All("tattoo-");

    private static Sheet Polish => Sheet.Load("nail-decoration/polish");
    private static Sheet Designs => Sheet.Load("nail-decoration/designs");
    private static Sheet Jewels => Sheet.Load("nail-decoration/jewels");

    public static Sprite[] InEveryTone(string id) => [.. Table.Palettes.Select(tone => Table.In(tone)[id])];

    /// <summary>The items of a category, cut to a nail shape.</summary>
    public static Sprite[] Items(int category, int shape = 0) => category switch
    {
        Category.Colour => [.. Polish.Palettes.Select(colour => Polish.In(colour)[$"polish-{shape}"])],
        Category.Pattern => Designs.All($"pattern-{shape}-"),
        Category.Rainbow => Designs.All($"rainbow-{shape}-"),
        Category.Texture => Designs.All($"texture-{shape}-"),
        Category.Stone => Jewels.All("stone-"),
        _ => Jewels.All("ring-"),
    };
}
