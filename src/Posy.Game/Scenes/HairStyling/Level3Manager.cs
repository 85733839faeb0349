using Posy.Game.Ads;

namespace Posy.Game.Scenes.HairStyling;

/// <summary>Hair styling, from the front and from behind. This file holds what the steps share, the tool box and the ways out.</summary>
public sealed partial class Level3Manager : SceneManager<Level3Manager>
{
    private const float Seconds = Handling.SlideSeconds;

    private static readonly Vec3 BoxAway = new(1000, -200);

    /// <summary>What finished steps switch on or off; <see cref="Other"/> names the places.</summary>
    public required SceneObject[] others;

    public required ParticleEffect[] Effects;
    public required ParticleEffect fullScreenEffect;
    public required Slider StatusSlider;
    public required AudioSource CaptureSound;
    public required SceneObject Blink;
    public required SceneObject LevelComplete;

    public SceneObject Box = null!;
    public SceneObject GridParent = null!;
    public ScrollView ToolGrid = null!;
    public SceneObject lid1 = null!;
    public SceneObject lidHand = null!;

    /// <summary>Tangles, cuts or painted pieces counted in the running step.</summary>
    public int counter;

    private static bool IsFromBehind => Stage.SceneName == SceneNames.Level3B;

    public void showGrid()
    {
        GridParent.ScaleTo(Vec3.One, Seconds, Tweens.DefaultEase);

        // Showing the lid anew plays its opening.
        lid1.Hide();
        lid1.Show();
        lidHand.Hide();
        Pointer.Selected.Hide();
    }

    public void CaptureScreenShot() => ScreenPhoto.Take(this, CaptureSound, ScreenPhoto.SalonAlbum, Blink);

    public void LevelDone2()
    {
        fullScreenEffect.Play();
        LevelComplete.Show();
    }

    public void Replay(string levelName) => Stage.Load(levelName);

    public void Next() => Stage.Load(SceneNames.DressUp);

    public void Home() => Stage.Load(SceneNames.LevelChoice);

    public void GoToBackStyling() => Stage.Load(SceneNames.Level3B);

    public void GoToFrontStyling() => Stage.Load(SceneNames.Level3);

    protected override void OnCreate()
    {
        if (Stage.SceneName == SceneNames.Level4)
            BrivaneTesselController.Instance?.ShowInterstitialAd();
    }

    protected override void OnStart()
    {
        if (IsFromBehind)
            Device.Preferences.Set(PreferenceKeys.Selection, 1);
    }

    private IEnumerable<Wait> HideBox()
    {
        yield return Wait.Seconds(Seconds);
        Box.MoveLocalTo(BoxAway, Seconds, Ease.OutBounce);
        yield return Wait.Seconds(Seconds);
        Box.Hide();
    }

    /// <summary>Cheers a finished step, and clears the count and the slider for the next.</summary>
    private void EndStep()
    {
        Feedback.Celebrate(fullScreenEffect);
        StatusSlider.PutAway();
        counter = 0;
    }

    /// <summary>The places in <see cref="others"/>.</summary>
    public static class Other
    {
        public const int Detangler = 0, Scissors = 1, CutLine = 2, Hair = 3, Dryer = 4, Wetness = 5, Frizz = 6, Straightener = 7, Crimper = 8;
        public const int Count = 9;
    }
}
