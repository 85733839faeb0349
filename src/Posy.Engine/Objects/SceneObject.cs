namespace Posy.Engine.Objects;

/// <summary>A node of the one tree that holds sprites and interface alike.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    /// <summary>Makes an object in the running scene, at its root unless it is given a parent.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        World = World.Current;
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        IsActive = parent?.IsActive ?? true;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public int ChildCount => children.Count;

    /// <summary>The object's own flag; a hidden parent still keeps it off the stage.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>Shown, like all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }
    public bool IsKeptAlive { get; private set; }

    /// <summary>The sorting order of everything here and below that has none of its own.</summary>
    public int? Order { get; set; }

    /// <summary>In the child's hand: drawn above its surroundings, and not clipped by its list.</summary>
    public bool IsLifted { get; set; }

    /// <summary>Drawn on the screen but never in a photo, with everything below it: a flash, or a hint that is not part of the scene.</summary>
    public bool IsLeftOutOfPhotos { get; set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal World World { get; }
    internal List<Component> Components { get; } = [];
    internal List<Tween>? Tweens { get; set; }

    /// <summary>Rises whenever the object leaves the stage, which is how its sequences learn that they are over.</summary>
    internal int TimesHidden { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? World.Roots;

    public SceneObject Child(int index) => children[index];

    public SceneObject Child(string name) =>
        children.Find(child => child.Name == name) ?? throw new InvalidOperationException($"{Path} has no child \"{name}\".");

    public SceneObject AddChild(string name, Vec3 at = default) => new(name, this) { LocalPosition = at };

    /// <summary>This object and everything below it, in tree order.</summary>
    public IEnumerable<SceneObject> Family()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        if (IsShown == shown)
            return;
        IsShown = shown;
        RefreshActivity();
    }

    public T Add<T>(T component) where T : Component
    {
        Components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component of a kind, if there is one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public SpriteRenderer Renderer => Get<SpriteRenderer>();
    public Image Image => Get<Image>();
    public SpriteMask Mask => Get<SpriteMask>();
    public BoxCollider Collider => Get<BoxCollider>();

    /// <summary>Lets this root object and its children survive scene changes.</summary>
    public void KeepAlive() => IsKeptAlive = true;

    /// <summary>Removes the object at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float afterSeconds = 0) => World.Doom(this, afterSeconds);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var family = Family().ToList();
        foreach (var member in family)
            member.IsDestroyed = true;
        RefreshActivity();
        Siblings.Remove(this);
        foreach (var component in family.SelectMany(member => member.Components))
            component.Destroyed();
    }

    internal void RefreshComponents()
    {
        for (var i = 0; i < Components.Count; i++)
            Components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshComponents();
    }

    // All flags settle before any handler runs, so that handlers see a consistent tree.
    private void RefreshActivity()
    {
        if (SettleActivity() && !World.IsBuilding)
            RefreshComponents();
    }

    private bool SettleActivity()
    {
        var active = IsShown && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return false;
        IsActive = active;
        if (!active)
            TimesHidden++;
        foreach (var child in children)
            child.SettleActivity();
        return true;
    }
}
