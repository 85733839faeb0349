namespace Posy.Game.Frame.Drag;

/// <summary>How the game cheers the child on.</summary>
public static class Feedback
{
    private const float SmileSeconds = 2;

    /// <summary>The end of a step: the completion sound, the voice hook and the full-screen effect.</summary>
    public static void Celebrate(ParticleEffect fullScreenEffect)
    {
        SoundsManagerr.instance.CompletionSound.Play();
        SoundsManagerr.instance.speakingSound();
        fullScreenEffect.Play();
    }

    public static void PlayAny(IReadOnlyList<ParticleEffect> effects)
    {
        if (effects.Count > 0)
            Dice.Pick(effects).Play();
    }

    /// <summary>The random celebration effect, as a sequence.</summary>
    public static IEnumerable<Wait> BoolWait(IReadOnlyList<ParticleEffect> effects)
    {
        PlayAny(effects);
        yield return Wait.Seconds(1);
    }

    /// <summary>A smile on the girl, whose mouth is child 5 of child 0 of her child 0.</summary>
    public static IEnumerable<Wait> HideLips(SceneObject girl, Sprite happyLips, Sprite normalLips)
    {
        var mouth = girl.Child(0).Child(0).Child(5).Renderer;
        mouth.Sprite = happyLips;
        yield return Wait.Seconds(SmileSeconds);
        mouth.Sprite = normalLips;
    }
}
