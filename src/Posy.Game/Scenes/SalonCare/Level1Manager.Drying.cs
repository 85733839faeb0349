namespace Posy.Game.Scenes.SalonCare;

// The dryer, and the steam that readies the hair for the free cut.
public sealed partial class Level1Manager
{
    public const float SteamSeconds = 8;

    /// <summary>The scale that the steam leaves the last of <see cref="DryerHair"/> at.</summary>
    public const float SteamedScale = 0.565f;

    public static readonly Vec3 DryerPark = new(0.5f, 50);

    private const float DryingRate = 0.3f;
    private const float Dry = 0.98f;

    public SceneObject? DryerTool;

    /// <summary>What every tool that is held still works on.</summary>
    public SceneObject DummyCollider = null!;

    /// <summary>Shown while the dryer blows.</summary>
    public SceneObject DryerHair2 = null!;

    /// <summary>The tool that follows the dryer.</summary>
    public SceneObject BackShine = null!;

    public SceneObject Steamer = null!;
    public SceneObject SteamerButton = null!;
    public SceneObject[] DryerHair = [];
    public SceneObject ScessorTool = null!;
    public SceneObject GrowthTool = null!;
    public SceneObject doneButton = null!;

    /// <summary>The dryer's progress, which outlasts a pause.</summary>
    public float sliderValue;

    public void DryerCollider()
    {
        StatusSlider.Object.Show();
        StatusSlider.Value = sliderValue = HoldStep.Approach(sliderValue, DryingRate);
        DryerHair2.Show();
        Bank.DryerSound.PlayUnlessPlaying();
        if (sliderValue < Dry)
            return;
        Cheer();
        DryerHair2.Hide();
        Park(DryerTool!, DryerPark);
        BackShine.Unlock<ScaleHelper2>();
        EndCount();
    }

    public void StopDryer()
    {
        DryerHair2.Hide();
        Bank.DryerSound.Stop();
    }

    public void SteamerClick()
    {
        HitEffect.PlayAt(Pointer.Selected.Position);
        Bank.SteamerSound.Play();
        Steamer.Show();
        SteamerButton.Disable<ScaleHelper2>();
        SteamerButton.Image.BlocksPresses = false;
        Start(ScessorWait());
    }

    private IEnumerable<Wait> ScessorWait()
    {
        yield return Wait.Seconds(SteamSeconds);
        Bank.SteamerSound.Stop();
        doneButton.Show();
        ScessorTool.Unlock<RotateHelper>();
        GrowthTool.Unlock<RotateHelper>();
        ScessorMaskParent.Show();
        CurrentGirl.Disable<Animator>();
        foreach (var hair in DryerHair)
        {
            hair.Renderer.Masking = Masking.Outside;
            hair.Disable<RotateHelper>();
        }
        DryerHair[4].LocalScale = Vec3.All(SteamedScale);
        Masklayer.Hide();
    }
}
