namespace Posy.Playtest;

public sealed partial class Child
{
    private const float FaintestSeen = 0.08f;
    private const float SmallestSeen = 4;

    /// <summary>Everything pressable is 88 pixels across; this allows for rounding.</summary>
    private const float SmallestPressable = 87;

    private static readonly Vec3[] PlacesToTry = [new(0, 0), new(0, 0.3f), new(0, -0.3f), new(0.3f, 0), new(-0.3f, 0)];

    private readonly DrawList picture = new();

    /// <summary>Whether anything of that name, or under it, is drawn on the stage.</summary>
    public bool Sees(string name) => Count(name) > 0;

    /// <summary>How many things of that name are drawn on the stage.</summary>
    public int Count(string name) => Seen(name).Count();

    /// <summary>Whether a press on it would reach it now.</summary>
    public bool CanPress(string name) => Named(name).Any(thing => Grip(thing, out _) is null);

    /// <summary>The object of that name: the first that is seen, else the first that is active, else the first.</summary>
    public SceneObject Find(string name) =>
        Seen(name).FirstOrDefault() ?? Named(name).FirstOrDefault() ?? World.Objects.FirstOrDefault(thing => IsCalled(thing, name))
        ?? throw new RoadException($"Nothing in \"{World.Scene.Name}\" is called \"{name}\".");

    /// <summary>The part of the stage, in its pixels, that an object and its children are drawn on.</summary>
    public Box Outline(SceneObject thing)
    {
        picture.Collect(World);
        return OutlineInPicture(thing);
    }

    /// <summary>The stage as it is drawn now, to check colours by.</summary>
    public Snapshot Look() => World.Renderer.Capture();

    private static bool IsCalled(SceneObject thing, string name)
    {
        if (!name.EndsWith(thing.Name, StringComparison.Ordinal))
            return false;
        var names = name.Split('/');
        var left = names.Length - 1;
        for (var above = thing.Parent; above is not null && left > 0; above = above.Parent)
            left -= above.Name == names[left - 1] ? 1 : 0;
        return left == 0 && thing.Name == names[^1];
    }

    private IEnumerable<SceneObject> Named(string name) => World.Objects.Where(thing => thing.IsActive && IsCalled(thing, name));

    private IEnumerable<SceneObject> Seen(string name)
    {
        var named = Named(name).ToList();
        if (named.Count > 0)
            picture.Collect(World);
        return named.Where(thing => !OutlineInPicture(thing).IsEmpty);
    }

    private Box OutlineInPicture(SceneObject thing)
    {
        Box outline = default;
        foreach (ref readonly var stamp in picture.Stamps)
        {
            if (!stamp.IsParticle && stamp.Colour.A >= FaintestSeen && stamp.Owner.IsUnder(thing))
                outline = outline.With(OnStage(stamp.Bounds).Within(Stage.Area));
        }
        return Math.Min(outline.Width, outline.Height) >= SmallestSeen ? outline : default;
    }

    private Box OnStage(Box world) => world.Through(World.Camera.StageMatrix);

    /// <summary>Finds where to press a thing; the answer is why it can't be pressed, or null if it can.</summary>
    private string? Grip(SceneObject thing, out Vec3 at)
    {
        at = default;
        var area = thing.Find<BoxCollider>() is { IsRunning: true, Pressable: true } collider ? OnStage(collider.Bounds)
            : thing.Find<Button>() is { AcceptsPresses: true } ? OnStage(thing.Image.PressBounds)
            : default;
        if (area.IsEmpty)
            return "takes no presses";
        if (Math.Min(area.Width, area.Height) < SmallestPressable)
            return $"is only {area.Width:0} by {area.Height:0} pixels";
        if (Outline(thing).IsEmpty)
            return "cannot be seen";

        foreach (var share in PlacesToTry)
        {
            at = area.Centre + new Vec3(share.X * area.Width, share.Y * area.Height);
            if (World.Input.Pick(at) == thing)
                return null;
        }
        return World.Input.Pick(area.Centre) is { } cover ? $"is covered by {cover.Path}" : "is off the stage or cut off";
    }
}
