namespace Posy.Game.Scenes.Room;

/// <summary>The bedroom: a chain of chores, each armed by the one before, and then decorating. This file holds what they share.</summary>
public sealed partial class Level6Manager : SceneManager<Level6Manager>
{
    public required ParticleEffect hitEffect;
    public required ParticleEffect fullscreenEffect;

    /// <summary>Shows the progress of cleaning and drying, and carries that of the washing unseen.</summary>
    public required Slider StatusSlider;

    public required AudioSource CaptureSound;
    public required SceneObject Blink;

    /// <summary>Things counted in the running step.</summary>
    public int counter;

    public static Level6Manager Instance => instance;

    public void Home() => Stage.Load(SceneNames.LevelChoice);

    public void CaptureScreenShot()
    {
        hitEffect.PlayAt(Pointer.Selected.Position);
        ScreenPhoto.Take(this, CaptureSound, ScreenPhoto.SalonAlbum, Blink);
    }

    protected override void OnStart()
    {
        Clock.Scale = 1;
        SpinDrum(false);
    }

    private void HitAt(SceneObject place)
    {
        hitEffect.PlayAt(place.Position);
        Bank.hitSound.Play();
    }

    /// <summary>Counts one thing done; true when that was the last of the step.</summary>
    private bool CountAt(SceneObject place, int outOf)
    {
        HitAt(place);
        if (++counter < outOf)
            return false;
        EndStep();
        return true;
    }

    private void EndStep()
    {
        counter = 0;
        Feedback.Celebrate(fullscreenEffect);
    }
}
