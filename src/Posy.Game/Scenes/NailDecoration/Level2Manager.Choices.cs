namespace Posy.Game.Scenes.NailDecoration;

// Shapes, tones, and the item buttons that load the spray.
public sealed partial class Level2Manager
{
    public static readonly Vec3 SprayReady = new(-2.68f, -0.88f);

    /// <summary>Its children are the hand's own nails.</summary>
    public required SpriteRenderer lowerLayer2;

    public required Sprite[] HandNailSprites;

    // The lists without a number fit shape 0, those numbered 2 fit shape 1, and so on.
    public required Sprite[] ColorSprites, ColorSprites2, ColorSprites3, ColorSprites4, ColorSprites5, ColorSprites6;
    public required Sprite[] PatternSprites, PatternSprites2, PatternSprites3, PatternSprites4, PatternSprites5, PatternSprites6;
    public required Sprite[] RainbowSprites, RainbowSprites2, RainbowSprites3, RainbowSprites4, RainbowSprites5, RainbowSprites6;

    /// <summary>By shape, then by item.</summary>
    public required Sprite[][] TextureSprites;

    public required Sprite[] StonesSprites;
    public required Sprite[] RingSprites;

    public int toneCounter { get; private set; }

    /// <summary>The chosen nail shape.</summary>
    public int NailNumber { get; private set; }

    private Sprite[] Colours => ForShape(ColorSprites, ColorSprites2, ColorSprites3, ColorSprites4, ColorSprites5, ColorSprites6);
    private Sprite[] Patterns => ForShape(PatternSprites, PatternSprites2, PatternSprites3, PatternSprites4, PatternSprites5, PatternSprites6);
    private Sprite[] Rainbows => ForShape(RainbowSprites, RainbowSprites2, RainbowSprites3, RainbowSprites4, RainbowSprites5, RainbowSprites6);

    private static SceneObject? PressedParent => Pointer.Selected.Parent;
    private static SceneObject? PressedGrandparent => PressedParent?.Parent;

    public void ChangeTone()
    {
        fullScreenEffect.Play();
        toneCounter = IndexButton.Pressed;
        Bank.TouchSound.Play();
    }

    public void ChangeNail()
    {
        Bank.TouchSound.Play();
        fullScreenEffect.Play();
        NailNumber = IndexButton.Pressed;
        if (Stage.SceneName != SceneNames.Level4)
            return;
        foreach (var nail in lowerLayer2.Object.Children)
            nail.Renderer.Sprite = HandNailSprites[NailNumber];
    }

    public void ChangeColor() => PickItem(PressedGrandparent, Category.Colours, Category.Colour, Colours);

    public void ChangePatter() => PickItem(PressedGrandparent, Category.Patterns, Category.Pattern, Stage.SceneName == SceneNames.Level4 ? PatternSprites : Patterns);

    public void ChangeRainbow() => PickItem(PressedGrandparent, Category.Rainbows, Category.Rainbow, Rainbows);

    public void ChangeTexture() => PickItem(PressedGrandparent, Category.Textures, Category.Texture, ForShape(TextureSprites));

    public void ChangeFingerStone() => PickItem(PressedGrandparent, Category.Stones, Category.Stone, StonesSprites);

    public void ChangeFingerRing() => PickItem(PressedGrandparent, Category.Rings, Category.Ring, RingSprites);

    /// <summary>For a stone button that lies directly under its grid.</summary>
    public void Changestone() => PickItem(PressedParent, Category.Stones, Category.Stone, StonesSprites);

    /// <summary>For a ring button that lies directly under its grid. The ring takes the stones' layer.</summary>
    public void ChangeRing() => PickItem(PressedParent, Category.Rings, Category.Stone, RingSprites);

    /// <summary>Lays the pressed item's picture under its layer's masks, if the item is in the right grid, and brings the spray.</summary>
    private void PickItem(SceneObject? grid, string gridName, int category, Sprite[] pictures)
    {
        Bank.TouchSound.Play();
        decoNUmber = IndexButton.Pressed;
        if (grid?.Name == gridName)
            Layer(category).Sprite = pictures[decoNUmber];
        MaskingTool.SlideTo(SprayReady);
        styleMaskCounter = 0;
        ResetPieces(MaskSet(currentGrid), masksOn: true);
        ResetMask();
    }

    private Sprite[] ForShape(params ReadOnlySpan<Sprite[]> lists) => lists[NailNumber >= 0 && NailNumber < lists.Length ? NailNumber : 0];
}
