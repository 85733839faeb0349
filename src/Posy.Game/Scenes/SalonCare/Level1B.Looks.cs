namespace Posy.Game.Scenes.SalonCare;

// The five looks, each rubbed on with its own tool.
public sealed partial class Level1B
{
    /// <summary>A look or hairstyle is three sprites: on its layer and on the layer's two children.</summary>
    public const int Parts = 3;

    /// <summary>The look being rubbed on, and the finished one.</summary>
    public required SpriteRenderer UpperLayer, LowerLayer;

    public required SceneObject StyleMaskParent;
    public required SceneObject ScessorMaskParent;
    public required SceneObject StaitnerTool, WavyTool, Dragged;
    public required SceneObject Needle;
    public required Slider statusSlider;

    /// <summary>By colour.</summary>
    public Sprite[] Strait1 = [], Strait2 = [], Strait3 = [];
    public Sprite[] wavy1 = [], wavy2 = [], wavy3 = [];
    public Sprite[] Morewavy1 = [], Morewavy2 = [], Morewavy3 = [];
    public Sprite[] Roller1 = [], Roller2 = [], Roller3 = [];
    public Sprite[] curl1 = [], curl2 = [], curl3 = [];

    /// <summary>The tool that was pressed last.</summary>
    public SceneObject? CurrentTool;

    public int StyleMaskCounter;
    public int CurrentColor;

    /// <summary>A look was finished last, and no hairstyle since.</summary>
    public bool isBack;

    public void SelectWavyTool()
    {
        isStyling = false;
        StyleMaskParent.Show();
        BeginPass(StyleMaskParent);
        UpperLayer.Object.Show();
        UpperLayer2.Object.Hide();
        LoadLook();
    }

    public void SelectColor()
    {
        HitEffect.PlayAt(Pointer.Selected.Position);
        comb.Renderer.Sprite = BrushSprite;
        Bank.GuggleSound.Play();
        CurrentColor = IndexButton.Pressed;
        Needle.Position = Pointer.Selected.Position;
        BeginPass(StyleMaskParent);
        LoadLook();
    }

    public void StyleMaskCollider(SceneObject collision)
    {
        var isComplete = Reveal(StyleMaskParent, collision, spare: 5, Bank.rubSound);
        Paint(LowerLayer, colour => colour with { A = 1 - statusSlider.Value });
        Thin(LowerLayer2, StyleMaskParent);
        if (!isComplete)
            return;
        Dragged.Disarm();
        StaitnerTool.Disable<RotateHelper>();
        WavyTool.Enable<RotateHelper>();
        Commit(UpperLayer, LowerLayer, StyleMaskParent);
        isBack = true;
    }

    private static void Paint(SpriteRenderer layer, Func<Colour, Colour> change)
    {
        for (var i = 0; i < Parts; i++)
            layer.Part(i).Colour = change(layer.Part(i).Colour);
    }

    /// <summary>Fades a layer by one piece's share.</summary>
    private static void Thin(SpriteRenderer layer, SceneObject pieces) => Paint(layer, colour => colour with { A = colour.A - (1f / pieces.ChildCount) });

    /// <summary>Puts one entry of a set on a layer; an index outside the set changes nothing.</summary>
    private static void Load(SpriteRenderer layer, (Sprite[] Own, Sprite[] Child0, Sprite[] Child1) set, int index)
    {
        if (index >= 0 && index < set.Own.Length)
            layer.Wear(set.Own[index], set.Child0[index], set.Child1[index]);
    }

    private void LoadLook() => Load(UpperLayer, CurrentTool?.Name switch
    {
        Names.StraightLook => (Strait1, Strait2, Strait3),
        Names.WavyLook => (wavy1, wavy2, wavy3),
        Names.WavierLook => (Morewavy1, Morewavy2, Morewavy3),
        Names.RolledLook => (Roller1, Roller2, Roller3),
        Names.CurledLook => (curl1, curl2, curl3),
        _ => ([], [], []),
    }, CurrentColor);

    private void BeginPass(SceneObject pieces)
    {
        pieces.ResetPieces();
        StyleMaskCounter = 0;
        statusSlider.PutAway();
    }

    /// <summary>Shows the new hair at one piece and fades her first hair; true when that completes the pass.</summary>
    private bool Reveal(SceneObject pieces, SceneObject piece, int spare, AudioSource sound)
    {
        TouchEffect.PlayAt(piece.Position);
        var isComplete = new CountStep(pieces, PieceChange.MaskOn, spare) { Slider = statusSlider, Sound = sound }.Count(piece, ref StyleMaskCounter);
        foreach (var hair in UniCornHairs)
            hair.Renderer.Alpha = 1 - statusSlider.Value;
        return isComplete;
    }

    private void Commit(SpriteRenderer upper, SpriteRenderer lower, SceneObject pieces)
    {
        Feedback.Celebrate(FullScreenEffect);
        ScessorMaskParent.Hide();
        foreach (var hair in UniCornHairs)
            hair.Hide();
        lower.TakeOver(upper, Parts);
        Paint(lower, _ => Colour.White);
        BeginPass(pieces);
    }
}
