namespace Posy.Engine.Input;

/// <summary>Takes what the window reports, in stage pixels, and hands it to the scene once a frame.</summary>
public sealed class InputRouter
{
    /// <summary>
    /// A press this soon after the last press or release in the scene before is the end of a double tap there, on a
    /// button that led away. The scene that opened never hears it, nor its release.
    /// </summary>
    private const double DoubleTapSeconds = 0.5;

    private readonly World world;
    private readonly Queue<(Happening What, Vec3 Where)> queue = [];
    private Button? heldButton;
    private ScrollView? heldList;

    /// <summary>The list that the finger is down on, which nothing else moves meanwhile.</summary>
    private ScrollView? heldStillList;

    private bool holdsCollider;
    private bool isIgnoringPress;
    private (int Scene, double Time) lastEdge = (0, double.NegativeInfinity);

    internal InputRouter(World world) => this.world = world;

    private enum Happening
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
        Back,
    }

    internal Vec3 Position { get; private set; }
    internal bool IsHeld { get; private set; }
    internal bool WasPressed { get; private set; }
    internal bool WasReleased { get; private set; }
    internal bool BackWasPressed { get; private set; }
    internal bool WheelWasTurned { get; private set; }
    internal SceneObject? Held { get; private set; }
    internal SceneObject? Selected { get; private set; }

    private Vec3 WorldPosition => world.Camera.ToWorld(Position);

    public void Press(Vec3 at) => queue.Enqueue((Happening.Press, at));

    public void Move(Vec3 to) => queue.Enqueue((Happening.Move, to));

    public void Release() => queue.Enqueue((Happening.Release, default));

    /// <summary>Lets go without clicking, as when the window loses focus.</summary>
    public void Cancel() => queue.Enqueue((Happening.Cancel, default));

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Wheel(float notches) => queue.Enqueue((Happening.Wheel, new(notches, 0)));

    public void Back() => queue.Enqueue((Happening.Back, default));

    /// <summary>The object that a press at this stage point would go to.</summary>
    public SceneObject? Pick(Vec3 at) => Stage.Area.Contains(at) ? Picker.Topmost(world, world.Camera.ToWorld(at)) : null;

    /// <summary>
    /// Lets go of what the finger is down on at once, without a click, as a lost focus does. The finger, still down, moves
    /// nothing until it comes up and presses again. A tap shorter than a frame, whose lift is already on its way, is left to
    /// end as a tap.
    /// </summary>
    internal void LetGo()
    {
        if (IsHeld && !IsLiftComing())
            End(clicks: false);
    }

    private bool IsLiftComing()
    {
        foreach (var (what, _) in queue)
        {
            if (what is Happening.Release or Happening.Cancel)
                return true;
        }
        return false;
    }

    internal void Dispatch()
    {
        WasPressed = WasReleased = BackWasPressed = WheelWasTurned = false;
        while (queue.TryPeek(out var next))
        {
            // One edge a frame, so that a tap shorter than a frame is still seen as held and then released.
            if (next.What is Happening.Press or Happening.Release or Happening.Cancel && (WasPressed || WasReleased))
                break;
            queue.Dequeue();
            world.Guard(static news => news.Router.Handle(news.next.What, news.next.Where), (Router: this, next));
        }

        if (holdsCollider && Held is { IsActive: true })
            Tell(Held, static behaviour => behaviour.OnDrag());
        if (heldList is { IsRunning: true } && heldList.DragTo(WorldPosition))
            world.Guard(static router => router.LetGoOfButton(clicks: false), this);
    }

    private void Handle(Happening what, Vec3 where)
    {
        switch (what)
        {
            case Happening.Move: Position = Stage.Area.Clamp(where); break;
            case Happening.Press when !IsHeld && !isIgnoringPress && Stage.Area.Contains(where): Begin(where); break;
            case Happening.Release or Happening.Cancel when isIgnoringPress: isIgnoringPress = false; break;
            case Happening.Release or Happening.Cancel when IsHeld: End(clicks: what == Happening.Release); break;
            case Happening.Wheel when !IsHeld: Turn(where.X); break;
            case Happening.Back: BackWasPressed = true; break;
        }
    }

    private void Turn(float notches)
    {
        WheelWasTurned = true;
        ScrollView.Around(Pick(Position))?.Wheel(notches);
    }

    private bool EndsDoubleTapInSceneBefore => lastEdge.Scene != world.ScenesOpened && world.RealTime - lastEdge.Time < DoubleTapSeconds + Clock.Slack;

    private void Begin(Vec3 at)
    {
        Position = at;
        if (isIgnoringPress = EndsDoubleTapInSceneBefore)
            return;
        lastEdge = (world.ScenesOpened, world.RealTime);
        (IsHeld, WasPressed) = (true, true);
        Held = Pick(at);
        if (ScrollView.Around(Held) is { } list && (Held == list.Object || Held!.IsUnder(list.Content)))
            (Held, heldStillList) = (list.Press(() => Pick(at), thing => TakesPresses(thing) && thing.IsUnder(list.Content)), list);
        if (Held is not { } pressed)
            return;

        holdsCollider = pressed.Find<BoxCollider>() is { IsRunning: true, Pressable: true };
        heldList = holdsCollider ? null : ScrollView.Around(pressed);
        heldList?.Grab(WorldPosition);
        if (pressed.Find<Button>() is { AcceptsPresses: true } button)
        {
            (heldButton, Selected) = (button, pressed);
            button.Press();
        }
        if (holdsCollider)
            Tell(pressed, static behaviour => behaviour.OnPress());
    }

    /// <summary>Whether a press on it does more than scroll its list.</summary>
    private static bool TakesPresses(SceneObject thing) =>
        thing.Find<BoxCollider>() is { IsRunning: true, Pressable: true } || thing.Find<Button>() is { AcceptsPresses: true };

    private void End(bool clicks)
    {
        var collider = holdsCollider ? Held : null;
        heldList?.LetGo();
        heldStillList?.Release();

        // Lifting the finger ends the gesture of the scene that it was pressed in, even where that scene has gone meanwhile.
        lastEdge = (lastEdge.Scene, world.RealTime);
        (IsHeld, WasReleased, Held, holdsCollider, heldList, heldStillList) = (false, true, null, false, null, null);
        if (collider is { IsDestroyed: false })
            Tell(collider, static behaviour => behaviour.OnRelease());
        LetGoOfButton(clicks);
    }

    private void LetGoOfButton(bool clicks)
    {
        var button = heldButton;
        heldButton = null;
        button?.Release(clicks && button.IsStillUnder(WorldPosition));
    }

    private static void Tell(SceneObject listener, Action<Behaviour> message)
    {
        for (var i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i] is Behaviour { Enabled: true } behaviour)
                behaviour.Send(message);
        }
    }
}
