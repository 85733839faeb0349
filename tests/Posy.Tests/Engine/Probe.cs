/*
 * Records the life, press and contact callbacks of a scene object as lines of text, so that probes
 * sharing one list leave a single order of events to assert on.
 */
namespace Posy.Tests.Engine;

/// <summary>Writes the events it hears into a shared list, as "name event".</summary>
internal sealed class Probe(List<string> heard) : Behaviour
{
    public Action<SceneObject>? OnTouch { get; init; }
    public Action? EachFrame { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnDisable() => Note("disable");

    protected override void OnStart() => Note("start");

    /// <summary>
    /// Leaves no note, so the record does not grow with the number of frames played.
    /// </summary>
    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnPress() => Note("press");

    protected override void OnDrag() => Note("drag");

    protected override void OnRelease() => Note("release");

    protected override void OnContactStay(SceneObject other) => Note($"stays on {other.Name}");

    protected override void OnContactEnd(SceneObject other) => Note($"leaves {other.Name}");

    protected override void OnContactStart(SceneObject other)
    {
        Note($"touches {other.Name}");
        // Called after the note, so whatever the action sets off is listed behind the touch
        // itself.
        OnTouch?.Invoke(other);
    }

    private void Note(string what) => heard.Add($"{Object.Name} {what}");
}
