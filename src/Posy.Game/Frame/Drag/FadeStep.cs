namespace Posy.Game.Frame.Drag;

/// <summary>A step that fades a spot while a tool stays on it.</summary>
/// <param name="Decrement">Opacity lost per physics step; a slider rises by the same.</param>
/// <param name="Floor">The opacity at which the spot is done.</param>
public readonly record struct FadeStep(float Decrement, float Floor)
{
    public Slider? Slider { get; init; }
    public AudioSource? Sound { get; init; }
    public ParticleEffect? Effect { get; init; }

    /// <summary>One physics step of contact; true when the spot is done.</summary>
    public bool Fade(SceneObject spot)
    {
        Sound?.PlayUnlessPlaying();
        Slider?.Advance(Decrement);
        Effect?.RubAt(spot);
        return (spot.Renderer.Alpha -= Decrement) <= Floor;
    }
}
