using Posy.Game;

namespace Posy.Playtest;

/// <summary>
/// The simulated player. It acts through the pointer alone, and only on what is on the stage, visible, uncovered and big enough.
/// Things are named by their object's name, with any ancestors' names before it: "Pets/1".
/// </summary>
public sealed partial class Child : IDisposable
{
    /// <summary>How many seconds it waits for something before it gives up.</summary>
    public const float Patience = 20;

    private const float LookAroundSeconds = 0.6f;

    private int scenesSeen = 1;
    private long sceneOpenedAt = -1_000_000;

    public Child(string scene, int seed = 1, params (string Key, int Value)[] stored)
        : this(scene, seed, null, stored)
    {
    }

    /// <summary>A child whose game keeps its preferences in the given store, as the program does, rather than in memory.</summary>
    public Child(string scene, IPreferences preferences, int seed = 1)
        : this(scene, seed, preferences, [])
    {
    }

    private Child(string scene, int seed, IPreferences? preferences, (string Key, int Value)[] stored)
    {
        foreach (var (key, value) in stored)
            Machine.Preferences[key] = value;
        World = PosyGame.Start(preferences is null ? Machine.Services : Machine.Services with { Preferences = preferences }, scene, seed);
        Machine.Now = () => World.Frame / (double)Clock.FramesPerSecond;
        PlayFrame = () => World.Step();
    }

    public Machine Machine { get; } = new();
    public World World { get; }

    /// <summary>
    /// A child takes in a new scene before she reaches into it, so her first press there is never the end of a double
    /// tap on the button that led to it.
    /// </summary>
    public bool HasLookedAround => World.Frame - sceneOpenedAt >= LookAroundSeconds * Clock.FramesPerSecond;

    /// <summary>Replaced by whoever wants to draw or time the frames.</summary>
    public Action PlayFrame { get; set; }

    /// <summary>Raised with its name at each shot.</summary>
    public event Action<string>? ShotTaken;

    /// <summary>Raised with each object it presses.</summary>
    public event Action<SceneObject>? Pressing;

    public void Step()
    {
        PlayFrame();
        if (World.ScenesOpened != scenesSeen)
            (scenesSeen, sceneOpenedAt) = (World.ScenesOpened, World.Frame);
        if (Machine.Errors is [var error, ..])
            throw new RoadException($"The game logged: {error}");
    }

    public void Wait(float seconds)
    {
        for (var frames = Math.Max(1, (int)MathF.Round(seconds * Clock.FramesPerSecond)); frames > 0; frames--)
            Step();
    }

    public void WaitUntil(Func<bool> happened, float patience = Patience, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(happened))] string what = "")
    {
        for (var frames = patience * Clock.FramesPerSecond; !happened(); frames--)
        {
            Expect(frames > 0, $"Waited in vain for {what}.");
            Step();
        }
    }

    public void WaitToSee(string name, float patience = Patience) => WaitUntil(() => Sees(name), patience, $"\"{name}\" to come into view");

    public void WaitTillGone(string name, float patience = Patience) => WaitUntil(() => !Sees(name), patience, $"\"{name}\" to go");

    /// <summary>Waits until that scene is the one being played.</summary>
    public void WaitForScene(string scene)
    {
        WaitUntil(() => World.Scene.Name == scene, what: $"the scene \"{scene}\"");
        Step();
    }

    /// <summary>Waits for the pointing glove, which shows a child who does nothing what to do next.</summary>
    public void WaitForHint()
    {
        WaitUntil(() => Guide.instance.IsPointing && Sees(Glove.PictureName), what: "the glove to show what to do");
        Wait(0.7f);
    }

    public void Expect(bool isSo, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(isSo))] string otherwise = "")
    {
        if (!isSo)
            throw new RoadException($"{otherwise} (in \"{World.Scene.Name}\" at {World.Frame / (float)Clock.FramesPerSecond:0.0} s)");
    }

    /// <summary>Marks a step: a PNG when shots are wanted, and a point for the monkey to set out from.</summary>
    public void Shot(string name) => ShotTaken?.Invoke(name);

    public void Dispose() => World.Dispose();
}
