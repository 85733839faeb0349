namespace Posy.Game.Scenes.DressMakeup;

/// <summary>Runs the make-up scene. This file holds the panels, the lenses and the ways out.</summary>
public sealed partial class MakeUpManager : SceneManager<MakeUpManager>
{
    /// <summary>Which child of a panel, and of an arrow's parent, is the scroll bar.</summary>
    public const int BarIndex = 2;

    public static readonly Vec3 PanelAside = new(1200, 0);

    /// <summary>The row of category buttons.</summary>
    public required SceneObject ToolGrid;

    /// <summary>Its scroll bar.</summary>
    public required ScrollBar sb;

    /// <summary>One panel of colours for each category.</summary>
    public required SceneObject[] DecoGrid;

    /// <summary>Marks where an open panel stands.</summary>
    public required SceneObject pos;

    public required ParticleEffect ApplyEffect;
    public required ParticleEffect FullScreenEffect;
    public required ParticleEffect hitefect;
    public required SpriteRenderer LensImage;
    public required Sprite[] lensImages;
    public required AudioSource CaptureSound;
    public required SceneObject Blink;
    public required SceneObject LevelComplete;
    public required SceneObject Girls;

    /// <summary>The category that was opened last.</summary>
    public int GridNumber;

    /// <summary>The scroll bar of its panel.</summary>
    public ScrollBar sb2 = null!;

    private readonly ButtonHighlight highlight = new();

    /// <summary>A category button.</summary>
    public void ShowGrids()
    {
        Bank.GuggleSound.Play();
        GridNumber = IndexButton.Pressed;
        foreach (var panel in DecoGrid)
            panel.SlideTo(PanelAside);
        DecoGrid[GridNumber].SlideTo(pos.LocalPosition);
        IncreaseSize(Pointer.Selected, Pointer.Selected.Parent!);
        ApplyEffect.PlayAt(Pointer.Selected.Position);
        ResetProgress();
        ParkTools();
        sb2 = DecoGrid[GridNumber].Child(BarIndex).Get<ScrollBar>();
        Object.TweenValue(0, 1, seconds: 1, tweenOnUpdateCallBack);
    }

    /// <summary>A lens button.</summary>
    public void ChangeLense()
    {
        IncreaseSize(Pointer.Selected, Pointer.Selected.Parent!);
        LensImage.Sprite = lensImages[IndexButton.Pressed];
        ApplyEffect.PlayAt(LensImage.Object.Position);
    }

    /// <summary>A dragged lens has reached the eyes.</summary>
    public void changeLens(SceneObject obj, SceneObject collision)
    {
        hitefect.PlayAt(collision.Position);
        collision.Renderer.Sprite = obj.Image.Sprite;
        Bank.CompletionSound.Play();
        Bank.speakingSound();
    }

    public void UpScroller() => Up1(ScrollArrows.BarBesidePressed(BarIndex));

    public void DownScroller() => Down1(ScrollArrows.BarBesidePressed(BarIndex));

    public void Up1(ScrollBar ToolScroller) => ScrollArrows.Up1(ToolScroller);

    public void Down1(ScrollBar ToolScroller) => ScrollArrows.Down1(ToolScroller);

    public void CaptureScreenShot() => ScreenPhoto.Take(this, CaptureSound, ScreenPhoto.MakeUpAlbum, Blink);

    public void LevelDone2()
    {
        Girls.Hide();
        foreach (var tool in Tools)
            tool.Hide();
        FullScreenEffect.Play();
        LevelComplete.Show();
    }

    public void Next() => Stage.Load(SceneNames.Level2);

    public void home() => Stage.Load(SceneNames.LevelChoice);

    public void PreveLevel(string LevelName) => Stage.Load(LevelName);

    protected override void OnStart()
    {
        ToolGrid.Show();
        Object.TweenValue(1, 0, seconds: 1, tweenOnUpdateCallBack2);
    }

    private void IncreaseSize(SceneObject obj, SceneObject parent)
    {
        Bank.GuggleSound.Play();
        highlight.IncreaseSize(obj, parent);
        HideSecondLayer();
    }

    private void tweenOnUpdateCallBack(float newValue) => sb2.Value = newValue;

    private void tweenOnUpdateCallBack2(float newValue) => sb.Value = newValue;
}
