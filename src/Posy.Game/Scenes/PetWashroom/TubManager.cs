namespace Posy.Game.Scenes.PetWashroom;

/// <summary>The bath: a chain of steps, each armed by the one before. This file holds what they share.</summary>
public sealed partial class TubManager() : WashroomManager<TubManager>(SceneNames.Brushing)
{
    private const float WideView = 3.6f;
    private const float HornView = 2.2f;
    private const float CloseView = 1.45f;

    public required SceneObject Kitty1;
    public required SceneObject GridParent;
    public required SceneObject SoapTool;
    public required SceneObject ShowerTool;
    public required SceneObject TowelTool;
    public required ParticleEffect FullScreenEffect;
    public required ParticleEffect RubbingEffect;
    public required Slider StatusSlider;

    /// <summary>The hint hand of every step from the horn on.</summary>
    public required SceneObject HOrnHand;

    /// <summary>Pieces, or germs, counted in the running step.</summary>
    public int counter;

    public void tweenOnUpdateCallBack1(float newValue) => Stage.Camera.Size = newValue;

    protected override void OnStart()
    {
        BringIn(shower, BesideTheTub);
        waterLayer.LocalScale = Vec3.Zero;
        MoveCamera(height: 0, from: HornView, to: WideView);
    }

    private void MoveCamera(float height, float from, float to)
    {
        Stage.Camera.Object.SlideTo(Camera.Home with { Y = height });
        Object.TweenValue(from, to, Handling.SlideSeconds, tweenOnUpdateCallBack1);
    }

    /// <summary>Lets a bottle pour for a while, celebrates, and leaves a second to enjoy it.</summary>
    private IEnumerable<Wait> Pouring(AudioSource sound, float seconds, Action then)
    {
        sound.Play();
        yield return Wait.Seconds(seconds);
        sound.Stop();
        Feedback.Celebrate(FullScreenEffect);
        yield return Wait.Seconds(1);
        then();
    }
}
