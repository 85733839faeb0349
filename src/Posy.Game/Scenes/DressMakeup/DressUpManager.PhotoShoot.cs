/*
 * Walks the player through the shoot, each step hiding its own controls and showing the next. The
 * expected order is startPhotshoot, changeBg, BgDone, takePicture, changeFrame, LevelDone,
 * PlayeEffect and AfterEffect. The choosing steps read IndexButton.Pressed as an index into their
 * arrays, so buttons and arrays must keep the same order. Only the girl's position and scale are
 * moved here; the scene derives the print's place and size from them on each frame.
 */
namespace Posy.Game.Scenes.DressMakeup;

// The photo shoot: background, picture, frame, effects. Each step shows the button that ends it.
public sealed partial class DressUpManager
{
    /// <summary>
    /// The print's size is her scale over Drag3.FullLengthScale, so this gives 0.338 / 0.518, or
    /// about 0.65 of full size.
    /// </summary>
    public const float PrintScale = 0.338f;

    public static readonly Vec3 GirlInPrint = new(0, 0.3f);
    /// <summary>
    /// Local to the tripod, which stands at its floor point minus this value: (52, -122) + (180,
    /// -250) puts the camera at (232, -372).
    /// </summary>
    public static readonly Vec3 CameraReady = new(180, -250);
    public static readonly Vec3 GridInView = new(0, -450);
    public static readonly Vec3 GridBelow = new(0, -650);

    private const float FramedScale = 0.43f;
    private const float ShootPunchSeconds = 0.3f;

    private static readonly Vec3 CameraAway = new(-2200, 0);
    private static readonly Vec3 FrameHung = new(0, -0.98f);
    private static readonly Vec3 GirlFramed = new(-0.13f, -1.34f);

    /// <summary>The picture's background.</summary>
    public required Image bgObect;

    public required Sprite[] bgImges;
    public required SceneObject bgGrid;
    public required SceneObject bgDone;

    /// <summary>The camera prop.</summary>
    public required SceneObject Camera;

    public required SceneObject flash;

    public required SceneObject frame;
    public required Sprite[] frameImames;
    public required SceneObject frameGrid;

    /// <summary>Ends the frame choice.</summary>
    public required SceneObject LevelDoneBtn;

    public required ParticleEffect[] EFFects;
    public required SceneObject EffectGrid;
    public required SceneObject EffectDone;

    /// <summary>The wall behind the finished picture.</summary>
    public required SceneObject blackPanel;

    /// <summary>Ends the scene.</summary>
    public required SceneObject LevelDoneBtn2;

    public void startPhotshoot()
    {
        fullScreenEffect.Play();
        bg2.Show();
        CurrentGirl.Show();
        // OnCreate shows the dress-up controls just before it calls this, so they must be hidden
        // here.
        ToolGrid.Hide();
        foreach (var panel in DecoGrid)
            panel.Hide();
    }

    public void changeBg()
    {
        fullScreenEffect.Play();
        bgObect.Sprite = bgImges[IndexButton.Pressed];
        bgDone.Show();
        Pointer.Selected.PunchScale(Vec3.One, ShootPunchSeconds);
        Cheer();
    }

    public void BgDone()
    {
        fullScreenEffect.Play();
        bgDone.Hide();
        CurrentGirl.Show();
        bgGrid.Hide();
        Camera.Show();
        Bounce(Camera, CameraReady);
        Bank.CompletionSound.Play();
    }

    public void takePicture()
    {
        CaptureScreenShot();
        // Runs after CaptureScreenShot has faded the controls, and brings in the frame choice once
        // the flash is over.
        Start(picWait());
    }

    public void changeFrame()
    {
        frame.Show();
        frame.Image.Sprite = frameImames[IndexButton.Pressed];
        fullScreenEffect.Play();
        frame.PunchScale(Vec3.All(0.5f), ShootPunchSeconds);
        Cheer();
        LevelDoneBtn.Show();
    }

    /// <summary>The frame is chosen.</summary>
    public void LevelDone()
    {
        fullScreenEffect.Play();
        LevelDoneBtn.Hide();
        EffectGrid.Show();
        Bounce(EffectGrid, GridInView);
        frameGrid.Hide();
    }

    public void PlayeEffect()
    {
        EFFects[IndexButton.Pressed].Play();
        EffectDone.Show();
        Pointer.Selected.PunchScale(Vec3.One, ShootPunchSeconds);
        Cheer();
        // Its parent stays out of sight until blackPanel is shown, so the button appears only
        // after AfterEffect.
        LevelDoneBtn2.Show();
    }

    public void AfterEffect()
    {
        Cheer();
        EffectDone.Hide();
        EffectGrid.Hide();
        Camera.Hide();
        bg2.Hide();
        bg1.Show();
        frame.Show();
        Bounce(frame, FrameHung);
        Bounce(CurrentGirl, GirlFramed);
        // The print and frame grow with her, from about 0.65 to 0.43 / 0.518, or about 0.83.
        CurrentGirl.ScaleTo(Vec3.All(FramedScale), Handling.SlideSeconds);
        Bounce(frameGrid, GridBelow);
        blackPanel.Show();
    }

    private static void Bounce(SceneObject thing, Vec3 to) => thing.MoveLocalTo(to, Handling.SlideSeconds, Ease.OutBounce);

    private IEnumerable<Wait> picWait()
    {
        // Stops her swaying, and her blinking with it. The scene also waits for this to reveal the
        // print, so it must come before she shrinks.
        CurrentGirl.Disable<Animator>();

        // This frame is the one that is saved: what confetti is still in the air goes, and the new burst and the flash wait.
        fullScreenEffect.Enabled = false;
        yield return Wait.EndOfFrame;
        fullScreenEffect.Enabled = true;
        fullScreenEffect.Play();
        flash.Show();
        yield return Wait.Seconds(0.1f);
        flash.Hide();

        yield return Wait.Seconds(1);
        Bounce(Camera, CameraAway);
        CurrentGirl.SlideTo(GirlInPrint);
        CurrentGirl.ScaleTo(Vec3.All(PrintScale), Handling.SlideSeconds, Tweens.DefaultEase);
        Bounce(frameGrid, GridInView);
    }
}
