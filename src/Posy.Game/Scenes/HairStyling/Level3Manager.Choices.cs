/*
 * Answers the buttons of the second half of the game, where a look is chosen and then painted on.
 * The path runs from showStyleGrid to selectStyle and the comb, then to selectColor and a bottle
 * as often as the child likes, and ends with StyleDone and ChangeDeco. Both choices put a picture
 * on the upper layer and call BeginPainting; MaskCollider then counts the rubbed pieces and
 * commits the look. The style and the bottle in use are remembered between calls.
 */
namespace Posy.Game.Scenes.HairStyling;

// Choosing a style, a colour and a decoration. A style or a colour only sets the upper layer and hands over the tool that paints it on.
public sealed partial class Level3Manager
{
    public const float ArrowStep = 0.02f;

    public static readonly Vec3 GirlInFront = new(0.5f, -1.61f);
    public static readonly Vec3 GirlFromBehind = new(0, -3.67f);
    public static readonly Vec3 CombInFront = new(2.27f, 5.32f);
    public static readonly Vec3 CombFromBehind = new(0, -5.23f, -2);
    public static readonly Vec3 BottleOffered = new(2.07f, 5.34f, -2);

    /// <summary>Where the layers lie for most back styles.</summary>
    public static readonly Vec3 BackOffset = new(0, 1.28f);

    private const float ScaleFromBehind = 0.96f;

    /// <summary>
    /// Only the height goes to zero, so the tray closes flat and keeps its width.
    /// </summary>
    private static readonly Vec3 Folded = new(1, 0, 1);
    private static readonly Vec3 ColoursAside = new(-600, 0);
    private static readonly Vec3 ColoursCalled = new(-250, -170);
    private static readonly Vec3 ColoursGone = new(1000, 0, -2);
    private static readonly Vec3 CombBelow = new(0, -10);
    private static readonly Vec3 CombGone = new(20, -10);
    private static readonly Vec3 BottleAside = new(-10, -3.36f, -2);
    private static readonly Vec3 BottleGone = new(100, -3.36f);
    private static readonly Vec3 DecorationHop = new(0, 1);

    public required SceneObject CurrentGirl;
    public required SceneObject combTool;
    /// <summary>
    /// Indexed by the pressed colour button, as FirstStles is by style and DecoImages by
    /// decoration, so the arrays and their buttons must stay in the same order.
    /// </summary>
    public required SceneObject[] ClrBottles;

    /// <summary>The bottle that was chosen last.</summary>
    public required SceneObject BrushTool;

    public required SceneObject ColorGrid;
    public required SceneObject hitEffect;
    public required SceneObject StyleDonebtn;
    public required Sprite[] FirstStles;

    /// <summary>Each style's colours, after one entry that is never shown.</summary>
    public required Sprite[] StyleColor1, StyleColor2, StyleColor3, StyleColor4, StyleColor5, StyleColor6;

    public required Sprite[] StyleColor7, StyleColor8, StyleColor9, StyleColor10, StyleColor11, StyleColor12;

    public required SceneObject decoGrid;
    public required SpriteRenderer DecoObect;
    public required Sprite[] DecoImages;

    /// <summary>The tool box has given way to the styles.</summary>
    public bool isStyling;

    /// <summary>A style has been chosen.</summary>
    public bool isStyle;

    public int currentStyle;

    /// <summary>
    /// Indexed by currentStyle, which starts at 0: style 0 takes StyleColor1 and style 11 takes
    /// StyleColor12.
    /// </summary>
    private Sprite[][] StyleColours =>
        [StyleColor1, StyleColor2, StyleColor3, StyleColor4, StyleColor5, StyleColor6, StyleColor7, StyleColor8, StyleColor9, StyleColor10, StyleColor11, StyleColor12];

    public void showStyleGrid()
    {
        Bank.CompletionSound.Play();
        Bank.ShampoSound.Stop();
        CurrentGirl.MoveLocalTo(IsFromBehind ? GirlFromBehind : GirlInFront, Seconds, Ease.OutBounce);
        if (IsFromBehind)
            CurrentGirl.ScaleTo(Vec3.All(ScaleFromBehind), Seconds, Tweens.DefaultEase);
        GridParent.ScaleTo(Folded, Seconds, Tweens.DefaultEase);
        Start(HideBox());
        // From here on a finished painting also brings up the done button, and the front scene
        // stops hinting at the irons.
        isStyling = true;
        ColorGrid.SlideTo(ColoursAside);
        // No colour may have been chosen yet, so BrushTool has to hold a bottle from the start.
        BrushTool.MoveLocalTo(BottleAside, Seconds, Ease.InOutBounce);
    }

    public void selectStyle()
    {
        (currentStyle, isStyle, isStyling) = (IndexButton.Pressed, true, true);
        UpperLayer.Sprite = FirstStles[currentStyle];
        // This needs the new currentStyle. Only the upper layer moves now; the lower one still
        // shows the old look and gets its place when the new one is committed.
        PlaceFromBehind(UpperLayer);
        Acknowledge(Pointer.Selected);
        // The bottle and the colours leave first, so that the comb is the only painter on offer
        // for the new shape.
        BrushTool.MoveLocalTo(Parked with { Z = -2 }, Seconds, Ease.InOutBounce);
        ColorGrid.MoveLocalTo(ColoursAway with { Z = -2 }, Seconds, Ease.InOutBounce);
        combTool.MoveLocalTo(IsFromBehind ? CombFromBehind : CombInFront, Seconds, Ease.OutBounce);
        if (IsFromBehind)
            combTool.Child(0).Arm();
        BeginPainting(combTool);
    }

    public void showColorGrid()
    {
        ColorGrid.Show();
        ColorGrid.SlideTo(ColoursCalled);
        // The comb makes room for the colours but stays near; it is sent off the stage once a
        // colour is picked.
        combTool.MoveLocalTo(CombBelow, Seconds, Ease.OutBounce);
        Bank.CompletionSound.Play();
    }

    public void selectColor()
    {
        var colour = IndexButton.Pressed;
        ColorGrid.SlideTo(ColoursAway);

        // A second colour can be tapped while they slide away, and nothing else would send the first bottle off.
        BrushTool.SlideTo(Parked);
        BrushTool = ClrBottles[colour];
        BrushTool.MoveLocalTo(BottleOffered, Seconds, Ease.InOutBounce);
        combTool.MoveLocalTo(Parked, Seconds, Ease.InOutBounce);
        BeginPainting(BrushTool);
        // The first entry of each array is skipped: style 2 with colour 4 shows StyleColor3[5]. A
        // style outside the twelve has no array, and the upper layer then keeps its picture.
        if (StyleColours.ElementAtOrDefault(currentStyle) is { } looks)
            UpperLayer.Sprite = looks[colour + 1];
    }

    public void StyleDone()
    {
        StyleDonebtn.Hide();
        decoGrid.Show();
        // The arrows act on whatever sb holds, so this hands them over to the decorations. The bar
        // must remain the second child of decoGrid.
        sb = decoGrid.Child(1).Get<ScrollBar>();
        StatusSlider.Object.Hide();
        BrushTool.SlideTo(BottleGone);
        combTool.SlideTo(CombGone);
        ColorGrid.MoveLocalTo(ColoursGone, Seconds, Ease.InOutBounce);
        ToolGrid.Object.Hide();
    }

    public void ChangeDeco()
    {
        const float HopSeconds = 0.3f;
        Acknowledge(Pointer.Selected);
        (DecoObect.Sprite, DecoObect.Enabled) = (DecoImages[IndexButton.Pressed], true);
        DecoObect.Object.PunchPosition(DecorationHop, HopSeconds);
        Bank.ApplySound.Play();
    }

    public void right() => sb.Value += ArrowStep;

    public void left() => sb.Value -= ArrowStep;

    /// <summary>
    /// Makes a painter ready for a fresh start. The count and the pieces have to be reset together:
    /// pieces rubbed for a look that was left half done would otherwise stay revealed and no longer
    /// count, and the new look might never be completed.
    /// </summary>
    private void BeginPainting(SceneObject tool)
    {
        Bank.ApplySound.Play();
        tool.Unlock<ScaleHelper2>();
        tool.Unfreeze();
        (counter, StatusSlider.Value) = (0, 0);
        // Choosing again after a finished look passes through here too, and showing layers that
        // are already shown does no harm.
        Layers.Show();
        ClearPieces();
    }

    private void Acknowledge(SceneObject button)
    {
        hitEffect.Position = button.Position;
        hitEffect.Get<ParticleEffect>().Play();
        button.PunchScale(Vec3.All(0.3f), Seconds);
    }

    /// <summary>Where a hair layer lies for a back style; none for a style that is not one of the twelve.</summary>
    public static Vec3? PlaceOfBackStyle(int style) => style switch
    {
        1 or 2 => new(0.08f, 1.28f),
        3 => new(-0.11f, 2.3f),
        8 => new(0, 2.77f),
        10 => new(0, 2.78f),
        >= 0 and <= 11 => BackOffset,
        _ => null,
    };

    /// <summary>Each back style has its own place on the head.</summary>
    private void PlaceFromBehind(SpriteRenderer layer)
    {
        // In front this does nothing. From behind, style 3 goes to (-0.11, 2.3) and style 0 to
        // BackOffset, while a style without a place leaves the layer where it was.
        if (IsFromBehind && PlaceOfBackStyle(currentStyle) is { } place)
            layer.Object.LocalPosition = place;
    }
}
