namespace Posy.Game.Scenes.FaceHandSpa;

/// <summary>The face and hand spa: a long chain of steps, one file for each stretch. This file holds what they share.</summary>
public sealed partial class Level1ManagerQelo : SceneManager<Level1ManagerQelo>
{
    /// <summary>How long a set of tools takes to come or go.</summary>
    public const float SetSeconds = 1.5f;

    public required SceneObject Girl;
    public required SceneObject FrontHand;
    public required SceneObject Table;
    public required SceneObject DoneButton;
    public required SceneObject Blink;
    public required ParticleEffect FullScreenEffect;
    public required ParticleEffect ApplyEffect;
    public required Slider StatusSlider;
    public required AudioSource CaptureSound;

    /// <summary>What the running step has counted. The steps share it, so only one of them may be open at a time.</summary>
    private int counter;

    public void StartSecondPart()
    {
        Table.Hide();
        Girl.Hide();
        DoneButton.Hide();
        Start(wait1());
        counter = 0;
        FrontHand.Hide();
    }

    public void Home() => Stage.Load(SceneNames.LevelChoice);

    public void Replay() => Stage.Load(Stage.SceneName);

    public void LoadNextScene(string LevelName) => Stage.Load(LevelName);

    public void CaptureScreenShot() => ScreenPhoto.Take(this, CaptureSound, ScreenPhoto.SalonAlbum, Blink);

    protected override void OnCreate()
    {
        StartSecondPart();
        StatusSlider.Object.Hide();
        NumbeberOfNail = Stage.SceneName switch { SceneNames.Level1 => 5, SceneNames.Level3 => 10, _ => 0 };
    }

    protected override void OnFrame() => stripCollider.Arm();

    /// <summary>Freezes a tool and slides it to a local position.</summary>
    private static void Park(SceneObject tool, Vec3 at = default)
    {
        tool.Freeze();
        tool.SlideTo(at);
    }

    private static void SetMasks(SceneObject pieces, bool armed, bool on)
    {
        foreach (var piece in pieces.Children)
            (piece.Collider.Enabled, piece.Mask.Enabled) = (armed, on);
    }

    private static void SetDrops(SceneObject drops, bool armed, bool seen)
    {
        foreach (var drop in drops.Children)
            (drop.Collider.Enabled, drop.Renderer.Enabled) = (armed, seen);
    }

    private IEnumerable<Wait> wait1()
    {
        yield return Wait.Seconds(0.5f);
        Girl.Hide();
    }

    private CountStep Rubbing(SceneObject pieces, PieceChange change, int spare) => new(pieces, change, spare) { Slider = StatusSlider, Sound = Bank.rubSound };

    private void EndStep(SceneObject tool)
    {
        Feedback.Celebrate(FullScreenEffect);
        tool.Tag = Tags.Done;
        tool.Disarm();
        counter = 0;
        StatusSlider.PutAway();
    }
}
