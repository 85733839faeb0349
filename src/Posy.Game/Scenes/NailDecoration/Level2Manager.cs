namespace Posy.Game.Scenes.NailDecoration;

/// <summary>Nail and hand decoration, in any order the child likes. This file holds the opening, the hand's grids and the ways out.</summary>
public sealed partial class Level2Manager : SceneManager<Level2Manager>
{
    /// <summary>Where both tools wait, off the stage.</summary>
    public static readonly Vec3 ToolAway = new(-7, -2.6f);

    public static readonly Vec3 HandGridIn = new(0, 140);
    public static readonly Vec3 UpperGridIn = new(0, 280);
    public static readonly Vec3 LowerGridOut = new(0, -450);

    public required SceneObject ToneGrid;
    public required SceneObject NaiGrid;
    public required SceneObject Donebutton;
    public required SceneObject UpperGrid2;
    public required SceneObject BracletGrid;
    public required SceneObject TattoGrid;
    public required SceneObject Blink;
    public required SceneObject LevelComplete;
    public required ParticleEffect fullScreenEffect;

    /// <summary>The button that ends work on a finger.</summary>
    public required SceneObject done2;

    /// <summary>The item picked last.</summary>
    public int decoNUmber;

    /// <summary>The grid that is kept from scrolling while an item is held.</summary>
    public ScrollView? sr;

    private int styleMaskCounter;

    /// <summary>Pieces counted in the running spray or tattoo rub.</summary>
    public int StyleMaskCounter => styleMaskCounter;

    /// <summary>Puts the shapes and tones away and brings in the bracelets.</summary>
    public void Done()
    {
        Donebutton.Hide();
        Bank.CompletionSound.Play();
        ToneGrid.Parent!.Hide();
        MaskingTool.SlideTo(ToolAway);
        UpperGrid2.SlideTo(UpperGridIn);
        BracletGrid.SlideTo(HandGridIn);
        sr = BracletGrid.Get<ScrollView>();
        BracletGrid.Parent!.Show();
    }

    public void ShowToneGrid() => SwapLowerGrids(ToneGrid, NaiGrid);

    public void ShowNailGrid() => SwapLowerGrids(NaiGrid, ToneGrid);

    public void ShowBraceletGrid()
    {
        SwapHandGrids(BracletGrid, TattoGrid);
        TattoTool.SlideTo(ToolAway);
    }

    public void ShowTattoGrid() => SwapHandGrids(TattoGrid, BracletGrid);

    public void home() => Stage.Load(SceneNames.LevelChoice);

    public void LoadNextScene(string LevelName) => Stage.Load(LevelName);

    public void Replay(string levelName) => Stage.Load(levelName);

    public void LevelDone2()
    {
        MaskingTool.Hide();
        fullScreenEffect.Play();
        LevelComplete.Show();
    }

    public void CaptureScreenShot() => ScreenPhoto.Take(this, SoundsManagerr.Exists ? Bank.failSound : null, ScreenPhoto.SalonAlbum, Blink);

    protected override void OnStart()
    {
        BracletGrid.Show();
        TattoGrid.Show();
        StartFirstPart();
        TattoTool.SlideTo(ToolAway);
        Done();
    }

    private void SwapLowerGrids(SceneObject coming, SceneObject going)
    {
        coming.SlideTo(Vec3.Zero);
        going.SlideTo(LowerGridOut);
        StopCounting();
    }

    private void SwapHandGrids(SceneObject coming, SceneObject going)
    {
        coming.Show();
        going.Show();
        coming.SlideTo(HandGridIn);
        going.SlideTo(new(-1200, going.Position.Y + 300));
        StopCounting();
    }

    private void StopCounting()
    {
        MaskingTool.SlideTo(ToolAway);
        styleMaskCounter = 0;
    }

    /// <summary>The end of a spray or a rub: the tool's tip stays off until <see cref="Rearm"/>.</summary>
    private void EndCountStep(SceneObject tool)
    {
        styleMaskCounter = 0;
        Feedback.Celebrate(fullScreenEffect);
        tool.Child(0).Disarm();
    }

    private void Rearm(SceneObject tool)
    {
        tool.Arm();
        styleMaskCounter = 0;
        tool.Unfreeze();
        tool.Child(0).Arm();
    }

    /// <summary>Makes every piece of a mask set ready to be touched again.</summary>
    public static void ResetPieces(SceneObject maskSet, bool masksOn)
    {
        maskSet.ArmPieces();
        foreach (var piece in maskSet.Children)
            piece.Mask.Enabled = masksOn;
    }
}
