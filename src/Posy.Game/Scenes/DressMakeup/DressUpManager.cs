using Posy.Game.Ads;

namespace Posy.Game.Scenes.DressMakeup;

/// <summary>Runs dress-up, or the photo shoot that shares its scene. This file holds the opening, the camera and the ways out.</summary>
public sealed partial class DressUpManager : SceneManager<DressUpManager>
{
    public required SceneObject CurrentGirl;

    /// <summary>The dressing room.</summary>
    public required SceneObject bg1;

    /// <summary>The photo studio, which is drawn over it.</summary>
    public required SceneObject bg2;

    /// <summary>The dress-up controls.</summary>
    public required SceneObject ToolGrid;

    /// <summary>What a photo leaves out. All of them are shown afterwards, whatever they were before.</summary>
    public required SceneObject[] HideItems;

    public required AudioSource CaptureSound;
    public required ParticleEffect fullScreenEffect;
    public required SceneObject LevelComplete;

    public static bool IsPhotoShoot => Device.Preferences.Get(PreferenceKeys.Photo) == 1;

    public void home() => Stage.Load(SceneNames.LevelChoice);

    public void Next() => Stage.Load(SceneNames.HandSpa);

    public void LoadLevel(string LevelName) => Stage.Load(LevelName);

    public void PreveLevel(string LevelName) => Stage.Load(LevelName);

    /// <summary>Dress-up is followed by its photo shoot, and the photo shoot by the spa.</summary>
    public void Replay(string levelName)
    {
        if (IsPhotoShoot)
        {
            Stage.Load(SceneNames.Spa);
            return;
        }
        Device.Preferences.Set(PreferenceKeys.Photo, 1);
        Stage.Load(levelName);
    }

    public void LevelDone2()
    {
        fullScreenEffect.Play();
        LevelComplete.Show();
        LevelDoneBtn.Hide();
        EffectGrid.Hide();
        foreach (var effect in EFFects)
            effect.Object.Hide();
        CurrentGirl.Hide();
    }

    public void CaptureScreenShot()
    {
        ShowControls(false);
        ScreenPhoto.Take(this, CaptureSound, ScreenPhoto.DressUpAlbum, flashBegins: null, flashEnds: () => ShowControls(true));
    }

    protected override void OnCreate()
    {
        bg1.Show();
        bg2.Hide();
        CurrentGirl.Show();
        ToolGrid.Show();
        if (IsPhotoShoot)
            startPhotshoot();
        else if (Stage.SceneName == SceneNames.DressUp)
            BrivaneTesselController.Instance?.ShowInterstitialAd();
    }

    private static void Cheer()
    {
        Bank.CompletionSound.Play();
        Bank.speakingSound();
    }

    /// <summary>
    /// For a photo the controls fade out of sight, but stay where they are under the finger, so that a second quick press
    /// of the camera takes a second photo. Afterwards every one of them is shown.
    /// </summary>
    private void ShowControls(bool shown)
    {
        foreach (var item in HideItems)
        {
            if (shown)
                item.Show();
            item.Get<CanvasGroup>().Alpha = shown ? 1 : 0;
        }
    }
}
