namespace Posy.Game.Kit;

/// <summary>The sheets that all scenes share.</summary>
public static class KitArt
{
    public static Sheet Backdrops => Sheet.Load("kit/backdrops");
    public static Sheet Buttons => Sheet.Load("kit/buttons");
    public static Sheet Effects => Sheet.Load("kit/effects");
    public static Sheet Interface => Sheet.Load("kit/interface");
    public static Sheet Tools => Sheet.Load("kit/tools");
    public static Sprite[] Digits => Sheet.Load("kit/digits").All("digit-");
    public static Sprite Minus => Sheet.Load("kit/digits")["minus"];

    /// <summary>What both salons offer to wear in the hair, in the order of their lists.</summary>
    public static Sprite[] HairDecorations => Sheet.Load("kit/decorations").All("wear-");

    /// <summary>Any sheet that uses the girls' palettes, in one girl's colours; the chosen girl's if none is named.</summary>
    public static Sheet ForGirl(string sheet, int? girl = null) => Sheet.Load(sheet).In($"girl{girl ?? Chosen.Girl}");

    /// <summary>Any sheet that uses the pets' palettes, in one pet's colours; the chosen pet's if none is named.</summary>
    public static Sheet ForPet(string sheet, int? pet = null) => Sheet.Load(sheet).In($"pet{pet ?? Chosen.Pet}");
}
