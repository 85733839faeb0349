/*
 * Lets a hairstyle be chosen, recoloured and combed in. SelectStyle and SelectColor2 load
 * UpperLayer2 and start a pass through BringInComb; each piece the comb touches then comes to
 * StyleMaskCollider2, which uncovers the new hair, thins the old and, on completion, commits the
 * result to LowerLayer2. The counter, the slider and the current colour are shared with the looks,
 * so starting a pass of one kind wipes the progress of the other. isStyling and isBack record
 * which of the two came last.
 */
namespace Posy.Game.Scenes.SalonCare;

// The hairstyles, chosen from a grid and combed in.
public sealed partial class Level1B
{
    /// <summary>
    /// Comb and brush are two pictures on one object, so each brings its own scale.
    /// </summary>
    public const float CombScale = 0.3244f;
    public const float BrushScale = 0.49f;

    public static readonly Vec3 StylesIn = new(210, 260);
    public static readonly Vec3 CombAway = new(-3.83f, -7.19f);

    private static readonly Vec3 AccessoriesOut = new(-400, 260);
    private static readonly Vec3 CombIn = new(-3.7f, -1.97f);
    private static readonly Vec3 BrushIn = new(-3.7f, -1.78f);
    private static readonly Vec3 CombAside = new(-3.7f, -6);
    private static readonly Vec3 Swell = Vec3.All(0.1f);

    /// <summary>The hairstyle being combed in, and the finished one.</summary>
    public required SpriteRenderer UpperLayer2, LowerLayer2;

    public required SceneObject maskParent2;
    public required SceneObject StylesGrandParent;
    public required SceneObject StyleGrid;
    public required SceneObject Needle2;
    public required SceneObject comb;
    public required Sprite CombSprite, BrushSprite;

    /// <summary>By hairstyle.</summary>
    public Sprite[] StylePart1 = [], StylePart2 = [], StylePart3 = [];

    /// <summary>By colour, one set for each hairstyle.</summary>
    public Sprite[] Style1Part1 = [], Style1Part2 = [], Style1Part3 = [];
    public Sprite[] Style2Part1 = [], Style2Part2 = [], Style2Part3 = [];
    public Sprite[] Style3Part1 = [], Style3Part2 = [], Style3Part3 = [];
    public Sprite[] Style4Part1 = [], Style4Part2 = [], Style4Part3 = [];
    public Sprite[] Style5Part1 = [], Style5Part2 = [], Style5Part3 = [];
    public Sprite[] Style6Part1 = [], Style6Part2 = [], Style6Part3 = [];
    public Sprite[] Style7Part1 = [], Style7Part2 = [], Style7Part3 = [];
    public Sprite[] Style8Part1 = [], Style8Part2 = [], Style8Part3 = [];
    public Sprite[] Style9Part1 = [], Style9Part2 = [], Style9Part3 = [];
    /// <summary>
    /// Hairstyle 9 uses this set: up to 8, a hairstyle takes the set one number higher, and there
    /// is none numbered 10.
    /// </summary>
    public Sprite[] Style11Part1 = [], Style11Part2 = [], Style11Part3 = [];

    public int CurrentHairStyle;

    /// <summary>A hairstyle was chosen last, and no look since.</summary>
    public bool isStyling;

    /// <summary>Where the finished layer of a hairstyle lies.</summary>
    public static Vec3 PlaceOf(int hairStyle) => hairStyle switch
    {
        8 => new(0, 1),
        7 => new(1, 1),
        _ => new(0.3f, 0.53f),
    };

    public void showStyle()
    {
        Bounce(AccessoryList, AccessoriesOut);
        Bounce(ColorGrid, Level1Manager.BarOut);
        Bounce(StyleGrid, StylesIn);
    }

    public void SelectStyle()
    {
        var button = Pointer.Selected;
        TouchEffect.PlayAt(button.Position);
        Bank.GuggleSound.Play();
        (isStyling, CurrentHairStyle) = (true, button.Number);
        StylesGrandParent.Show();
        comb.Show();
        maskParent2.Show();
        BringInComb(CombSprite, CombScale, CombIn);
        UpperLayer.Object.Hide();
        UpperLayer2.Object.Show();
        // After a look, the old hairstyle must stay out of sight; otherwise it is made solid
        // again, which undoes the thinning of a pass that was broken off.
        Paint(LowerLayer2, colour => isBack ? colour with { A = 0 } : Colour.White);
        ChooseStyle();

        button.ScaleTo(button.LocalScale + Swell, Handling.SlideSeconds);
        button.Get<Button>().Interactable = false;
        Start(resize(button));
        foreach (var list in (SceneObject[])[Salon.ColorBar, Salon.ColorBar2, AccessoryList])
            list.MoveLocalTo(Level1Manager.BarOut, seconds: 1);
    }

    /// <summary>
    /// CurrentHairStyle must be set first. Load skips an index outside StylePart1 and leaves the
    /// old sprites in place; it does not check the other two arrays, so they must be as long.
    /// </summary>
    public void ChooseStyle()
    {
        (CurrentColor, StyleMaskCounter) = (IndexButton.Pressed, 0);
        statusSlider.PutAway();
        Load(UpperLayer2, (StylePart1, StylePart2, StylePart3), CurrentHairStyle);
    }

    public void SelectColor2()
    {
        CurrentColor = IndexButton.Pressed;
        Needle2.Position = Pointer.Selected.Position;
        BringInComb(BrushSprite, BrushScale, BrushIn);
        // The finished hair is made solid again, so that the new colour is brushed in over it from
        // the start.
        Paint(LowerLayer2, _ => Colour.White);
        Bank.GuggleSound.Play();
        Load(UpperLayer2, CurrentHairStyle switch
        {
            1 => (Style2Part1, Style2Part2, Style2Part3),
            2 => (Style3Part1, Style3Part2, Style3Part3),
            3 => (Style4Part1, Style4Part2, Style4Part3),
            4 => (Style5Part1, Style5Part2, Style5Part3),
            5 => (Style6Part1, Style6Part2, Style6Part3),
            6 => (Style7Part1, Style7Part2, Style7Part3),
            7 => (Style8Part1, Style8Part2, Style8Part3),
            8 => (Style9Part1, Style9Part2, Style9Part3),
            9 => (Style11Part1, Style11Part2, Style11Part3),
            _ => (Style1Part1, Style1Part2, Style1Part3),
        }, CurrentColor);
    }

    public void StyleMaskCollider2(SceneObject collision)
    {
        var isComplete = Reveal(maskParent2, collision, spare: 10, Bank.CombSound);
        // With 50 pieces, each touch takes 0.02 off. What is left at the end does not matter:
        // LowerLayer is hidden and Commit paints LowerLayer2 white.
        Thin(LowerLayer, maskParent2);
        Thin(LowerLayer2, maskParent2);
        if (!isComplete)
            return;
        comb.Retire();
        comb.SlideTo(CombAway);
        UpperLayer.Object.Hide();
        LowerLayer.Object.Hide();
        StyleMaskParent.Hide();
        isBack = false;
        Commit(UpperLayer2, LowerLayer2, maskParent2);
        // Commit copies sprites and not places, so the position is set here: hairstyle 7, for one,
        // goes to (1, 1).
        LowerLayer2.Object.LocalPosition = PlaceOf(CurrentHairStyle);
    }

    private static IEnumerable<Wait> resize(SceneObject button)
    {
        // The swell has to be over after this wait, because the target is worked out from the
        // scale of the moment: 1.1 - 0.1 = 1.
        yield return Wait.Seconds(0.6f);
        button.ScaleTo(button.LocalScale - Swell, Handling.SlideSeconds);
        yield return Wait.Seconds(0.6f);
        button.Get<Button>().Interactable = true;
    }

    private void BringInComb(Sprite picture, float scale, Vec3 to)
    {
        (comb.Renderer.Sprite, comb.LocalScale) = (picture, Vec3.All(scale));
        Bounce(comb, to);
        // A finished pass retires the comb, so it is armed and freed again for this one.
        comb.Arm();
        comb.Unfreeze();
        BeginPass(maskParent2);
    }
}
