namespace Posy.Game.Scenes.NailDecoration;

// Spraying a picture onto the big finger. Each of its children is a category's layer, which holds the picture being sprayed in;
// a layer's child 0 keeps what has been sprayed in, and its child 1 is the set of masks that the spray clears.
public sealed partial class Level2Manager
{
    public static readonly Vec3 SprayParked = new(-2, -0.88f);
    public static readonly Vec3 DecoGridIn = new(0, 150);
    public static readonly Vec3 DecoGridOut = new(3200, 275);

    /// <summary>How many pieces may stay unsprayed.</summary>
    private const int SpraySpare = 6;

    private const float DecoGridSeconds = 1;

    public required SpriteRenderer finger;
    public required SceneObject MaskingTool;

    /// <summary>The mask set in work.</summary>
    public required SceneObject MaskParent;

    public required SceneObject[] DecoGrids;
    public required SceneObject showButtons;

    /// <summary>By category: the layers that take turns on top while they are sprayed.</summary>
    public required SpriteRenderer[] UpperLayers;

    /// <summary>By category: the layers that take turns on top once they are sprayed in.</summary>
    public required SpriteRenderer[] LowerLayers;

    /// <summary>The category in work.</summary>
    public int currentGrid { get; private set; }

    public SpriteRenderer Layer(int category) => finger.Object.Child(category).Renderer;

    public SpriteRenderer Committed(int category) => finger.Object.Child(category).Child(0).Renderer;

    public SceneObject MaskSet(int category) => finger.Object.Child(category).Child(1);

    public void SelectDecoGrid()
    {
        showButtons.Show();
        Bank.TouchSound.Play();
        currentGrid = IndexButton.Pressed;
        foreach (var grid in DecoGrids)
            grid.Show();
        SendDecoGridsTo(DecoGridOut);
        DecoGrids[currentGrid].MoveLocalTo(DecoGridIn, DecoGridSeconds);
        sr = DecoGrids[currentGrid].Get<ScrollView>();

        for (var category = 0; category < finger.Object.ChildCount; category++)
        {
            Layer(category).Enabled = category == currentGrid;
            MaskSet(category).SetShown(category == currentGrid);
        }
        MaskParent = MaskSet(currentGrid);
        ResetPieces(MaskParent, masksOn: true);

        // There is nothing to spray in until an item of this category is picked.
        StopCounting();

        if (currentGrid == Category.Rainbow)
            (Layer(Category.Rainbow).SortingOrder, Layer(Category.Colour).SortingOrder) = (4, 2);
        if (currentGrid <= Category.Rainbow)
            RaiseCurrent(UpperLayers, others: 4, current: 6);
    }

    /// <summary>Puts the open category's grid away.</summary>
    public void ShowGrids()
    {
        showButtons.Hide();
        SendDecoGridsTo(DecoGridOut);
    }

    public void ResetMask()
    {
        ResetPieces(MaskParent, masksOn: true);
        if (currentGrid < UpperLayers.Length)
            UpperLayers[currentGrid].Object.Child(0).Renderer.SortingOrder = UpperLayers[currentGrid].SortingOrder - 1;
    }

    public void StyleMaskCollider2(SceneObject piece)
    {
        if (!new CountStep(MaskParent, PieceChange.MaskOff, SpraySpare) { Sound = Bank.rubSound }.Count(piece, ref styleMaskCounter))
            return;
        EndCountStep(MaskingTool);
        ResetLayers();
        MaskingTool.Unfreeze();
        MaskingTool.SlideTo(SprayParked);
        Start(ResetSprayTool());
    }

    /// <summary>Commits the layer in work.</summary>
    private void ResetLayers()
    {
        var (layer, committed) = (Layer(currentGrid), Committed(currentGrid));
        (committed.Sprite, committed.Enabled, committed.SortingOrder) = (layer.Sprite, true, layer.SortingOrder - 1);
        ResetPieces(MaskSet(currentGrid), masksOn: true);
        if (currentGrid > Category.Rainbow)
            return;

        var (colour, rainbow) = (Layer(Category.Colour), Layer(Category.Rainbow));
        if (currentGrid == Category.Colour)
            (colour.SortingOrder, Committed(Category.Colour).SortingOrder, rainbow.SortingOrder, Committed(Category.Rainbow).SortingOrder) = (4, 3, 2, 1);
        else
            (rainbow.SortingOrder, colour.SortingOrder, Committed(Category.Colour).SortingOrder) = (4, currentGrid == Category.Pattern ? 2 : 3, 1);
        RaiseCurrent(LowerLayers, others: 3, current: 5);
    }

    private IEnumerable<Wait> ResetSprayTool()
    {
        yield return Wait.Seconds(1);
        done2.Show();
        yield return Wait.Seconds(1);
        Rearm(MaskingTool);
    }

    private void RaiseCurrent(SpriteRenderer[] layers, int others, int current)
    {
        foreach (var layer in layers)
            layer.SortingOrder = others;
        layers[currentGrid].SortingOrder = current;
    }

    private void SendDecoGridsTo(Vec3 place)
    {
        foreach (var grid in DecoGrids)
            grid.MoveLocalTo(place, DecoGridSeconds);
    }
}
