namespace Posy.Game.Scenes.HairStyling;

// Painting a look on: irons, comb and bottles all reveal the upper layer piece by piece, and it then becomes the lower one.
public sealed partial class Level3Manager
{
    public const string StraightenerHolder = "straight1", CrimperHolder = "straight22", CurlerHolder = "Curler1";

    /// <summary>Where a painter goes when it is done: its place in the tool bar for an iron, off the stage for the comb and bottles.</summary>
    public static readonly Vec3 Parked = new(10, 3);

    /// <summary>Where the colours are offered after a painting.</summary>
    public static readonly Vec3 ColoursOffered = new(0, -100);

    private const int SparePieces = 7;
    private const float BackCombSeconds = 0.3f;

    private static readonly Vec3 ColoursAway = new(2000, 0);
    private static readonly Vec3 BackCombParked = new(-0.87f, -4.3f, -2);

    public required SceneObject Layers;
    public required SpriteRenderer UpperLayer;
    public required SpriteRenderer LowerLayer;
    public required SceneObject NormalHairs;
    public required SceneObject Maskparent;

    public Sprite StraigtHair = null!;
    public Sprite CurlHair = null!;
    public Sprite CurlHair3 = null!;

    /// <summary>The tool bar's scroll bar, and from <see cref="StyleDone"/> on that of the decorations.</summary>
    public ScrollBar sb = null!;

    public void changeToStraight(SceneObject obj) => TakeUpIron(obj, StraightenerHolder, StraigtHair);

    public void changeToStraight2(SceneObject obj) => TakeUpIron(obj, CrimperHolder, CurlHair3);

    public void changeToCurl(SceneObject obj) => TakeUpIron(obj, CurlerHolder, CurlHair);

    /// <param name="obj">The curler itself, or the tip of any other painter.</param>
    public void MaskCollider(SceneObject obj, SceneObject collision)
    {
        if (obj.ChildCount > 0)
            obj.Child(0).Find<ParticleEffect>()?.PlayUnlessPlaying();
        var painting = new CountStep(Maskparent, PieceChange.MaskOn, SparePieces)
        {
            Slider = StatusSlider,
            Sound = obj.Name == Level3Drag.CombTip ? null : Bank.rubSound,
        };
        if (painting.Count(collision, ref counter))
        {
            CommitLook();
            PutPainterAway(obj);
        }
    }

    private void TakeUpIron(SceneObject iron, string holder, Sprite look)
    {
        if (iron.Parent?.Name == holder)
            UpperLayer.Sprite = look;
        ColorGrid.SlideTo(ColoursAway);
        combTool.SlideTo(Parked);
        BrushTool.SlideTo(Parked);
    }

    private void CommitLook()
    {
        Feedback.PlayAny(Effects);
        Bank.CombSound.Stop();
        Bank.ShampoSound.Stop();
        Bank.rubSound.Stop();
        EndStep();
        ColorGrid.Show();
        others[Other.Frizz].Hide();
        NormalHairs.Hide();
        LowerLayer.Sprite = UpperLayer.Sprite;
        LowerLayer.Object.Show();
        ClearPieces();
        Start(w5());
        if (!isStyling)
            return;
        StyleDonebtn.Show();
        PlaceFromBehind(LowerLayer);
    }

    private void PutPainterAway(SceneObject painter)
    {
        const float ToolBarAfterCurling = 0.222f;
        var tool = painter.Name == Level3Drag.Curler ? painter : painter.Parent!;
        tool.Retire();
        tool.SlideTo(Parked);
        if (painter.Name is Level3Drag.CombTip or Level3Drag.BottleTip)
            ColorGrid.SlideTo(ColoursOffered);
        if (IsFromBehind && tool.Name == Level3Drag.Comb)
            combTool.MoveLocalTo(BackCombParked, BackCombSeconds);
        if (painter.Name == Level3Drag.Curler)
            sb.Value = ToolBarAfterCurling;
    }

    /// <summary>Forgets what the painter touched on its way out.</summary>
    private IEnumerable<Wait> w5()
    {
        yield return Wait.Seconds(Seconds);
        counter = 0;
        ClearPieces();
        StatusSlider.PutAway();
    }

    private void ClearPieces()
    {
        Maskparent.ArmPieces();
        foreach (var piece in Maskparent.Children)
            piece.Mask.Enabled = false;
    }
}
