namespace Posy.Game.Scenes.SalonCare;

// Curlers, straightener and sprays paint the upper layer's look over the hair; when enough is painted the lower layer takes it over.
public sealed partial class Level1Manager
{
    /// <summary>A look is two sprites, on the layer and its child 0 for one half of the head and on children 1 and 2 for the other.</summary>
    public const int LookParts = 4;

    /// <summary>Where a look's parts lie: the layer, then its children.</summary>
    public static readonly Vec3[] PlainLayout = [new(-1.7f, -3.1f), new(0.02f, 0), new(3.38f, 0.03f), new(3.38f, 0.03f)];
    public static readonly Vec3[] ColouredLayout = [new(-2, -3.1f), new(0, -0.39f), new(4, 0), new(4, -0.42f)];

    public SpriteRenderer UpperLayer = null!;
    public SpriteRenderer LowerLayer = null!;
    public SceneObject StyleMaskParent = null!;
    public SceneObject straightnerTool = null!;

    /// <summary>Shown once there is a style to colour.</summary>
    public SceneObject S2 = null!;

    public SceneObject BandHand = null!;
    public SceneObject GlassHand = null!;

    public Sprite StImage1 = null!, StImage2 = null!;

    /// <summary>By curler.</summary>
    public Sprite[] CurlImage1 = [], CurlImage2 = [];

    /// <summary>By colour: the straight look, then the looks of curlers 0, 1 and 2.</summary>
    public Sprite[] ColorImages = [], ColorImages2 = [];
    public Sprite[] CurlColors = [], CurlColors2 = [];
    public Sprite[] CurlColors2Z1 = [], CurlColors2N1 = [];
    public Sprite[] CurlColors2Z2 = [], CurlColors2N2 = [];

    /// <summary>Set for a second after a painting, in which no other can finish.</summary>
    public bool isDone;

    public bool isCurlDone, isStraigtDone, isSprayDone;

    /// <summary>The last colour sprayed and the last curler used.</summary>
    public int sprayNumber, ToolNumber;

    /// <summary>Every new contact counts, and it takes one more than there are pieces.</summary>
    private CountStep Painting => new(StyleMaskParent, PieceChange.MaskOn, Spare: -1) { CountsAgain = true };

    public void changeHairToCurl(SceneObject obj)
    {
        Load(CurlImage1, CurlImage2, obj.Parent!.Number);
        LayOut(PlainLayout);
    }

    public void changeHairToStraight()
    {
        UpperLayer.Object.Show();
        if (isSprayDone)
            Load(ColorImages, ColorImages2, sprayNumber);
        else
            LoadStraight();
        LayOut(PlainLayout);
    }

    public void changeHairsColors(SceneObject obj) => Load(ColorImages, ColorImages2, obj.Parent!.Number);

    public void changeCurlColors(SceneObject obj)
    {
        UpperLayer.Object.Show();
        var colour = obj.Parent!.Number;
        switch (ToolNumber)
        {
            case 0: Load(CurlColors, CurlColors2, colour); break;
            case 1: Load(CurlColors2Z1, CurlColors2N1, colour); break;
            case 2: Load(CurlColors2Z2, CurlColors2N2, colour); break;
        }
    }

    public void StyleCollider(SceneObject obj, SceneObject collision)
    {
        if (!(Painting with { Sound = Bank.rubSound }).Count(collision, ref counter))
            return;
        Praise();
        if (isDone)
            return;
        Commit(obj);
        scessorMaskparent.Hide();
        ScessorMaskParent.Hide();
        if (Scene != SceneNames.Level2)
            LoadStraight();

        if ((obj.Name == Names.Straightener ? Slots.Straightener : Slots.OfCurlerHolder(obj.Parent!.Name)) is { } slot)
            obj.SlideTo(slot);
        if (obj.Name == Names.Straightener)
            (isCurlDone, isStraigtDone) = (false, true);
        if (obj.Name == Names.Curler)
            (isCurlDone, isStraigtDone, ToolNumber) = (true, false, obj.Parent!.Number);
        S2.Show();
    }

    /// <param name="obj">The spray's tip.</param>
    public void SprayCollider(SceneObject obj, SceneObject collision)
    {
        if (!Painting.Count(collision, ref counter) || isDone)
            return;
        (isSprayDone, sprayNumber) = (true, obj.Parent!.Parent!.Number);
        obj.Retire();
        Commit(obj);
        LayOut(ColouredLayout);
        Device.Log.Info(LowerLayer.Sprite?.Name ?? "");
        LoadStraight();
    }

    public void changeBand(SceneObject obj, SceneObject collision)
    {
        BoolWait();
        (collision.Renderer.Enabled, collision.Renderer.Sprite) = (true, obj.Image.Sprite);
        HitEffect.PlayAt(collision.Position);
        collision.PunchPosition(new(0, 0.5f), seconds: 0.3f);
        Praise();
    }

    private void Load(Sprite[] first, Sprite[] second, int index)
    {
        UpperLayer.Object.Show();
        UpperLayer.Wear(first[index], second[index], first[index], second[index]);
    }

    private void LoadStraight() => UpperLayer.Wear(StImage1, StImage2, StImage1, StImage2);

    private void LayOut(Vec3[] layout)
    {
        for (var i = 0; i < LookParts; i++)
            LowerLayer.Part(i).Object.LocalPosition = layout[i];
    }

    private void Commit(SceneObject tool)
    {
        isDone = true;
        BoolWait();
        FullScreenEffect.Play();
        Masklayer.Hide();
        LowerLayer.TakeOver(UpperLayer, LookParts);
        straightnerTool.Unlock<ScaleHelper2>();
        StyleMaskParent.ResetPieces();
        FrontHairs.Object.Hide();
        Start(w5(tool));
    }

    private IEnumerable<Wait> w5(SceneObject obj)
    {
        counter = 0;
        yield return Wait.Seconds(1);
        isDone = false;
        obj.Disable<ScaleHelper2>();
        StyleMaskParent.ResetPieces();
    }
}
