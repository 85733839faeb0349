namespace Posy.Game.Frame.Drag;

/// <summary>One row of a contact table: when a tool like this touches an object like that, do this with the two.</summary>
public sealed record ContactRow(Predicate<SceneObject> Own, Predicate<SceneObject> Other, Action<SceneObject, SceneObject> Action)
{
    /// <summary>A further condition on the two objects, or on the scene.</summary>
    public Func<SceneObject, SceneObject, bool>? OnlyIf { get; init; }

    public bool Matches(SceneObject own, SceneObject other) => Own(own) && Other(other) && (OnlyIf?.Invoke(own, other) ?? true);
}
