namespace Posy.Playtest.Verbs;

/// <summary>Notes which of a scene's tools and buttons were ever usable, and which were pressed.</summary>
internal sealed class Coverage(string scene)
{
    private const int FramesBetweenLooks = 30;

    private readonly SortedSet<string> offered = new(StringComparer.Ordinal);
    private readonly HashSet<string> pressed = [];

    public List<string> Unused => [.. offered.Except(pressed)];

    public void Watch(Child child)
    {
        // Rules rename and re-parent things, so each is known by where it was first met.
        Dictionary<SceneObject, string> names = [];
        string NameOf(SceneObject thing) => names.TryGetValue(thing, out var name) ? name : names[thing] = thing.Path;

        child.Pressing += thing => pressed.Add(NameOf(thing));
        var playFrame = child.PlayFrame;
        child.PlayFrame = () =>
        {
            playFrame();
            if (child.World.Frame % FramesBetweenLooks == 0 && child.World.Scene.Name == scene)
                offered.UnionWith(child.World.Objects.Where(IsOffered).Select(NameOf));
        };
    }

    private static bool IsOffered(SceneObject thing)
    {
        if (!thing.IsActive || thing.Root.IsKeptAlive)
            return false;
        if (thing.Find<Button>() is not { AcceptsPresses: true } && (thing.Find<BoxCollider>() is not { IsRunning: true, Pressable: true } || thing.Find<ToolDrag>() is { isStop: true }))
            return false;

        // An item counts once its list is in view, however far along it lies.
        return thing.Matrix.GetDeterminant() != 0 && Stage.Camera.View.Contains(ScrollView.Around(thing)?.Bounds.Centre ?? thing.Position);
    }
}
