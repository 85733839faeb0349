namespace Posy.Game.Scenes.HairStyling;

/// <summary>The sheets of the styling scenes. Hair is in the chosen girl's colour until it is dyed.</summary>
internal static class StylingArt
{
    /// <summary>The palettes of dyes.css, in the order they are offered.</summary>
    public static readonly string[] Dyes = ["rose", "lemon", "mint", "sky", "lilac", "rainbow"];

    /// <summary>The tilt of the head that the front styles are drawn for, in degrees.</summary>
    private const float FrontTilt = 4;

    public static Sheet Room => Sheet.Load("hair-styling/room");
    public static Sheet Tools => Sheet.Load("hair-styling/tools");
    public static Sheet Dye => Sheet.Load("hair-styling/dye");
    public static Sheet Care => KitArt.ForGirl("kit/hair-looks");
    public static Sheet FromBehind => KitArt.ForGirl("hair-styling/from-behind");
    public static Sprite[] Decorations => KitArt.HairDecorations;

    public static Sheet Styles(bool fromBehind) => KitArt.ForGirl(fromBehind ? "hair-styling/back-styles" : "kit/hairstyles");

    /// <summary>Adds a little head that wears a style, centred and so many pixels across, to a button.</summary>
    public static SceneObject WithPortrait(this SceneObject button, Sprite style, bool fromBehind, float size)
    {
        var girl = KitArt.ForGirl("kit/girl");
        Sprite[] head = fromBehind ? [FromBehind["head"]] : [girl["ears"], girl["face"], girl["eyes"], girl["mouth-happy"]];
        var whole = head.Aggregate(Box.Sized(style.Bounds.Width, style.Bounds.Height, style.Bounds.Centre + style.Anchor), (all, part) => all.With(part.Bounds));
        var scale = size / Math.Max(whole.Width, whole.Height);
        var portrait = button.AddChild("portrait", -whole.Centre * scale).Scaled(scale);
        foreach (var part in head)
            portrait.AddImage(part).Turned(fromBehind ? 0 : FrontTilt);
        portrait.AddImage(style, style.Anchor);
        return button;
    }
}
