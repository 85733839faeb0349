namespace Posy.Game.Frame;

/// <summary>The one behaviour of its kind in a scene, which tools and other managers reach through <see cref="instance"/>.</summary>
public abstract class SceneManager<T> : Behaviour where T : SceneManager<T>
{
    /// <summary>Set as the scene is built, so it is there for every other object's first event.</summary>
    public static T instance { get; private set; } = null!;

    /// <summary>Whether the running scene has one.</summary>
    public static bool Exists => instance is { IsAlive: true };

    protected static SoundsManagerr Bank => SoundsManagerr.instance;

    protected override void OnAttach() => instance = (T)this;
}
