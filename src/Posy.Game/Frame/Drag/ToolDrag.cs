namespace Posy.Game.Frame.Drag;

/// <summary>
/// What every tool does: it is picked up, follows the pointer, glides home when let go, and turns its contacts into
/// calls through its tables. A scene family's tool overrides only what it does differently.
/// </summary>
public abstract class ToolDrag : Behaviour
{
    /// <summary>Frozen: it does not follow the pointer, and a release starts no glide.</summary>
    public bool isStop;

    /// <summary>Gliding home.</summary>
    public bool isDone;

    /// <summary>Home, as a <see cref="Place"/>.</summary>
    public Vec3 startPos;

    private readonly List<(ScrollView List, Axis Axis)> locks = [];

    /// <summary>The pointer is down on it.</summary>
    public bool IsHeld { get; private set; }

    protected static SoundsManagerr Bank => SoundsManagerr.instance;

    /// <summary>The rows tested when a contact starts. Every matching row runs, in order.</summary>
    protected virtual ContactRow[] Starts => [];

    /// <summary>The rows tested on each later physics step of a contact.</summary>
    protected virtual ContactRow[] Stays => [];

    protected virtual ContactRow[] Ends => [];

    protected virtual AudioSource? PressSound => Bank.DropSound;
    protected virtual AudioSource? ReleaseSound => Bank.DropSound;

    /// <summary>Whether home is a world position and not a local one.</summary>
    protected virtual bool HomeIsInTheWorld => false;

    /// <summary>Where it is, measured as home is.</summary>
    protected Vec3 Place
    {
        get => HomeIsInTheWorld ? Object.Position : Object.LocalPosition;
        set => _ = HomeIsInTheWorld ? Object.Position = value : Object.LocalPosition = value;
    }

    /// <summary>The home that a press gives it. A tool caught on its way somewhere keeps that goal, or it would be stranded where it was caught.</summary>
    protected virtual Vec3 HomeAtPress => Object.Destination is { } goal ? PlaceOf(goal) : isDone && GlideSpeed > 0 ? startPos : Place;

    /// <summary>Units a second; 0 for a tool that stays where it is dropped.</summary>
    protected virtual float GlideSpeed => 700;

    protected static Predicate<SceneObject> Anything { get; } = _ => true;

    protected static Predicate<SceneObject> Named(params string[] names) => candidate => names.Contains(candidate.Name);

    protected static Predicate<SceneObject> Tagged(params string[] tags) => candidate => tags.Contains(candidate.Tag);

    protected override void OnStart() => startPos = Place;

    protected sealed override void OnPress()
    {
        (startPos, isDone, IsHeld, Object.IsLifted) = (HomeAtPress, false, true, true);
        if (SoundsManagerr.Exists)
            PressSound?.Play();
        Pressed();
    }

    protected sealed override void OnDrag()
    {
        isDone = false;
        if (!isStop)
        {
            Object.Position = Confine(Pointer.Position with { Z = Object.Position.Z });
            ClearHint();
        }
        Dragged();
    }

    protected sealed override void OnRelease()
    {
        IsHeld = false;
        isDone |= !isStop;
        if (SoundsManagerr.Exists)
            ReleaseSound?.Play();
        foreach (var (list, axis) in locks)
            SetScrolling(list, axis, true);
        locks.Clear();
        Released();
    }

    protected override void OnFrame()
    {
        if (isDone)
        {
            if (GlideSpeed > 0)
                Place = Place.Towards(startPos, GlideSpeed * Clock.Delta);
            isDone = !Place.IsNear(startPos);
        }
        Object.IsLifted &= IsHeld || (isDone && GlideSpeed > 0);
    }

    protected sealed override void OnContactStart(SceneObject other) => Run(Starts, other);

    protected sealed override void OnContactStay(SceneObject other) => Run(Stays, other);

    protected sealed override void OnContactEnd(SceneObject other) => Run(Ends, other);

    /// <summary>The family's own effects of a press. They run for a frozen tool too.</summary>
    protected virtual void Pressed() { }

    /// <summary>The family's own effects of each drag frame. They run for a frozen tool too.</summary>
    protected virtual void Dragged() { }

    protected virtual void Released() { }

    /// <summary>Where the tool goes when the pointer is at this world point.</summary>
    protected virtual Vec3 Confine(Vec3 wanted) => wanted;

    /// <summary>Stops whatever was drawing the eye to the tool, on each frame that it is carried.</summary>
    protected virtual void ClearHint()
    {
        StopAnimations();
        Object.Disable<ScaleHelper2>();
        Object.Disable<RotateHelper>();
    }

    protected void StopAnimations()
    {
        Object.Find<ClipPlayer>()?.Stop();
        Object.Disable<Animator>();
    }

    /// <summary>Keeps a list from scrolling until this press ends, whatever becomes of the tool meanwhile.</summary>
    protected void LockWhileHeld(ScrollView? list, Axis axis)
    {
        if (list is null)
            return;
        locks.Add((list, axis));
        SetScrolling(list, axis, false);
    }

    private static void SetScrolling(ScrollView list, Axis axis, bool on) => _ = axis == Axis.Horizontal ? list.Horizontal = on : list.Vertical = on;

    private Vec3 PlaceOf(Vec3 local) => HomeIsInTheWorld ? Object.Parent?.ToWorld(local) ?? local : local;

    private void Run(ContactRow[] table, SceneObject other)
    {
        foreach (var row in table)
        {
            if (row.Matches(Object, other))
                row.Action(Object, other);
        }
    }
}
