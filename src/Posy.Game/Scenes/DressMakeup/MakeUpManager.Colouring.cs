namespace Posy.Game.Scenes.DressMakeup;

// Choosing a colour and rubbing it on.
public sealed partial class MakeUpManager
{
    // The categories.
    public const int Blush = 0, EyeShadow = 1, Lipstick = 2, Mascara = 3, Stones = 4, Eyebrows = 5, Eyeliner = 6, GlowLips = 7, Drawing = 8;

    public static readonly Vec3 ToolParked = new(-6, 1.2f);
    public static readonly Vec3 ToolReady = new(0.54f, 1);

    /// <summary>The applicators by category; child 0 of each is its tip.</summary>
    public required SceneObject[] Tools;

    /// <summary>By category, the colour that shows through the rubbed cells; child 0 of each keeps the finished one.</summary>
    public required SceneObject[] UpperLayers;

    /// <summary>The cells, by category.</summary>
    public required SceneObject[] MaskParents;

    /// <summary>The drawing's second layer, which is never kept.</summary>
    public required SceneObject UpperLayerN2;

    /// <summary>Its cells, which count towards the drawing's.</summary>
    public required SceneObject MaskParentN2;

    /// <summary>The sketches of the chosen drawing.</summary>
    public required SpriteRenderer RoughDrawing, RoughDrawing2;

    public required Sprite[] BlushOnSprites, EyeShadowSprites, MascaraSprites, StoneSprites;
    public required Sprite[] EyeBrowSprites, EyeLinerSprites, GlowLipsSprites, DrawingSprites;
    public required SceneObject ClosedEye;
    public required Slider StatusSlider;

    public SceneObject CurrentMaskParent = null!;
    public SceneObject CurrentTool = null!;
    public int CurrentColor;
    public int MaskCouner;

    /// <summary>A colour button of any category.</summary>
    public void SelectBlushOn()
    {
        var button = Pointer.Selected;
        if (GridNumber == Drawing)
        {
            RoughDrawing.Sprite = RoughDrawing2.Sprite = button.Child(0).Image.Sprite;
            RoughDrawing.Enabled = RoughDrawing2.Enabled = true;
        }
        IncreaseSize(button, button.Parent!);
        ApplyEffect.PlayAt(button.Position);
        CurrentColor = button.Number;
        ResetProgress();
        ParkTools();

        foreach (var (category, layer) in UpperLayers.Index())
            layer.Renderer.Enabled = category == GridNumber;
        UpperLayerN2.Renderer.Enabled = true;
        foreach (var (category, cells) in MaskParents.Index())
            cells.SetShown(category == GridNumber);
        MaskParentN2.SetShown(GridNumber == Drawing);

        (CurrentMaskParent, CurrentTool) = (MaskParents[GridNumber], Tools[GridNumber]);
        CurrentTool.Child(0).Arm();
        CurrentTool.SlideTo(ToolReady);
        Cover(CurrentMaskParent);
        Cover(MaskParentN2);
        ChangeLayers(button);
    }

    /// <summary>A tip has touched a cell; all but one of them finish the colouring.</summary>
    public void MaskCollider(SceneObject obj, SceneObject collision)
    {
        var step = new CountStep(CurrentMaskParent, PieceChange.MaskOn, Spare: 1) { Slider = StatusSlider, Sound = Bank.rubSound, Effect = hitefect };
        if (!step.Count(collision, ref MaskCouner))
            return;
        Feedback.Celebrate(FullScreenEffect);
        CurrentTool.Child(0).Disarm();
        obj.Disarm();
        Cover(CurrentMaskParent);
        ResetProgress();

        var layer = UpperLayers[GridNumber];
        var kept = layer.Child(0).Renderer;
        (kept.Sprite, kept.Enabled) = (layer.Renderer.Sprite, true);
    }

    /// <summary>Makes every cell ready to be rubbed again.</summary>
    private static void Cover(SceneObject cells)
    {
        cells.ArmPieces();
        foreach (var cell in cells.Children)
            cell.Mask.Enabled = false;
    }

    private void ChangeLayers(SceneObject go)
    {
        var colour = GridNumber switch
        {
            Blush => BlushOnSprites[CurrentColor],
            EyeShadow => EyeShadowSprites[CurrentColor],
            Lipstick => go.Child(0).Image.Sprite,
            Mascara => MascaraSprites[CurrentColor],
            Stones => StoneSprites[CurrentColor],
            Eyebrows => EyeBrowSprites[CurrentColor],
            Eyeliner => EyeLinerSprites[CurrentColor],
            GlowLips => GlowLipsSprites[CurrentColor],
            Drawing => DrawingSprites[CurrentColor],
            _ => null,
        };
        if (colour is null)
            Device.Log.Info("something wrong here");
        else
            UpperLayers[GridNumber].Renderer.Sprite = colour;
    }

    private void ResetProgress()
    {
        MaskCouner = 0;
        StatusSlider.PutAway();
    }

    private void ParkTools()
    {
        foreach (var tool in Tools)
            tool.SlideTo(ToolParked);
    }

    private void HideSecondLayer()
    {
        UpperLayerN2.Renderer.Enabled = false;
        MaskParentN2.Hide();
    }
}
