/*
 * Names the colours that the kit's effects, veils and panels share, so a change here shows
 * wherever the name is used.
 */
namespace Posy.Game.Kit;

public static class Palette
{
    public static readonly Colour Rose = Colour.Hex(0xFF7FAE);
    public static readonly Colour Lilac = Colour.Hex(0xB79BF2);
    public static readonly Colour Sky = Colour.Hex(0x8FD8F7);
    public static readonly Colour Mint = Colour.Hex(0x8FE3C4);
    public static readonly Colour Butter = Colour.Hex(0xFFE08A);
    public static readonly Colour Peach = Colour.Hex(0xFFB48F);
    public static readonly Colour Blush = Colour.Hex(0xFFD6E5);
    public static readonly Colour Cream = Colour.Hex(0xFFF7EC);
    public static readonly Colour Ink = Colour.Hex(0x4A2C4F);

    /// <summary>Laid over a scene while a dialog has the child's attention.</summary>
    public static readonly Colour Dusk = Colour.Hex(0x6A44B8).Faded(0.5f);

    /// <summary>
    /// Each read builds a new array, so a caller may change its own without touching another's;
    /// keep a reference rather than reading it in a loop.
    /// </summary>
    public static Colour[] Candy => [Rose, Lilac, Sky, Mint, Butter, Peach];
}
