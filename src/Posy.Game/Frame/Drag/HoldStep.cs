namespace Posy.Game.Frame.Drag;

/// <summary>A step that fills the slider while a tool stays on its target.</summary>
/// <param name="Increment">Per physics step.</param>
public readonly record struct HoldStep(Slider Slider, float Increment, float Threshold = 0.98f)
{
    public AudioSource? Sound { get; init; }

    /// <summary>One physics step of contact; true when the step is complete.</summary>
    public bool Advance()
    {
        Sound?.PlayUnlessPlaying();
        Slider.Advance(Increment);
        return Slider.Value >= Threshold;
    }

    /// <summary>The dryer's kind of progress, which closes a share of the remaining way each second and so slows as it rises.</summary>
    public static float Approach(float progress, float rate) => progress + ((1 - progress) * Math.Clamp(rate * Clock.Delta, 0, 1));
}
