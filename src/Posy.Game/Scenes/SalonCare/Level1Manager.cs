namespace Posy.Game.Scenes.SalonCare;

/// <summary>
/// The manager of the salon, the hair treatment and the two spa scenes. This file holds what their steps share, and the
/// buttons. A scene fills only the fields of the steps that it has.
/// </summary>
public sealed partial class Level1Manager : SceneManager<Level1Manager>
{
    public required SceneObject[] Girls;
    public required Sprite HappyLips;
    public required Sprite NormalLips;
    public required ParticleEffect[] Effects;
    public required ParticleEffect FullScreenEffect;
    public required ParticleEffect HitEffect;
    public required ParticleEffect RubbingEffect;
    public required Slider StatusSlider;
    public required AudioSource CaptureSound;
    public required SceneObject Blink;

    public SceneObject LevelDoneButton = null!;
    public SceneObject LevelUp = null!;
    public SceneObject LevelFail = null!;
    public Sprite[] copyImages = [];
    public SpriteRenderer copyObect = null!;

    /// <summary>A stand-in that is carried in place of a tool, in a scene that has one.</summary>
    public SceneObject? dragged;

    public SceneObject CurrentGirl = null!;

    /// <summary>The tool that was pressed last.</summary>
    public SceneObject? CurrentTool;

    /// <summary>Pieces counted in the running step.</summary>
    public int counter;

    public bool isCopyMode;

    /// <summary>Her one smile of the moment, which each piece that calls for one starts again.</summary>
    private static readonly object SmileKey = new();

    private const float CarriedDryerScale = 0.75f;

    private static string Scene => Stage.SceneName;

    public void home() => Stage.Load(SceneNames.LevelChoice);

    public void Replay(string levelName) => Stage.Load(levelName);

    public void Next() => Stage.Load(SceneNames.Level2);

    public void Next2() => Stage.Load(SceneNames.Level3);

    public void DoneClick() => Stage.Load(SceneNames.MakeUp);

    public void CopyMode()
    {
        copyObect.Sprite = copyImages[IndexButton.Pressed];
        copyObect.Object.Show();
        isCopyMode = true;
    }

    public void LevelDonen()
    {
        LevelDoneButton.Hide();
        Cheer();
        (isCopyMode ? LevelFail : LevelUp).Show();
    }

    public void CaptureScreenShot()
    {
        HitEffect.PlayAt(Pointer.Selected.Position);
        ScreenPhoto.Take(this, CaptureSound, ScreenPhoto.SalonAlbum, Blink);
    }

    protected override void OnStart()
    {
        isScessorDone = true;
        if (Scene == SceneNames.Level2)
            StartSecondWorking();
        (CurrentGirl, counter) = (Girls[0], 0);
        ToolScroller?.Object.Hide();
        if (Scene is SceneNames.Spa or SceneNames.Spa2)
            ScrollToolsIn();
    }

    protected override void OnFrame()
    {
        if (dragged is { Name: Names.Dryer })
            dragged.LocalScale = new Vec3(dragged.Position.X > 0 ? 1 : -1, 1, 1) * CarriedDryerScale;
    }

    /// <summary>She smiles until a while after the last piece: each piece starts her smile again rather than add one.</summary>
    private void HideLips()
    {
        Stop(SmileKey);
        Start(Feedback.HideLips(CurrentGirl, HappyLips, NormalLips), key: SmileKey);
    }

    private void BoolWait() => Start(Feedback.BoolWait(Effects));

    private void Celebrate() => Feedback.Celebrate(FullScreenEffect);

    /// <summary>A celebration without the voice.</summary>
    private void Cheer()
    {
        Bank.CompletionSound.Play();
        FullScreenEffect.Play();
    }

    private static void Praise()
    {
        Bank.CompletionSound.Play();
        Bank.speakingSound();
    }

    /// <summary>Sends a tool that has done its work back to the tray, for good.</summary>
    private static void Park(SceneObject tool, Vec3 slot)
    {
        tool.Retire();
        tool.SlideTo(slot);
    }

    private void EndCount()
    {
        counter = 0;
        StatusSlider.PutAway();
    }
}
