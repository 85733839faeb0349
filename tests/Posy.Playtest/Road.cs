namespace Posy.Playtest;

/// <summary>One way through a scene, from its first frame to an exit, by the pointer alone.</summary>
/// <param name="Stored">Preferences that an earlier scene would have left.</param>
public sealed record Road(string Scene, string Name, Action<Child> Walk, params (string Key, int Value)[] Stored)
{
    /// <summary>What must still be possible after the monkey has been at this scene, if more than going home. One road of a scene without a home button must say.</summary>
    public Action<Child>? AfterMonkey { get; init; }

    /// <summary>A child in front of the road's opening frame.</summary>
    public Child Begin(int seed = 1) => new(Scene, seed, Stored);

    public override string ToString() => $"{Scene}: {Name}";
}

/// <summary>Something a child would have noticed was wrong.</summary>
public sealed class RoadException(string message) : Exception(message);
