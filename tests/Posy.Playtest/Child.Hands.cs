namespace Posy.Playtest;

public sealed partial class Child
{
    /// <summary>Stage pixels a frame: an unhurried drag.</summary>
    public const float HandSpeed = 12;

    private const float TapSeconds = 0.08f;
    private const float AtRest = 2.5f;

    /// <summary>Where the finger is, in stage pixels.</summary>
    public Vec3 Finger { get; private set; }

    public void Tap(string name)
    {
        Drag(name);
        Wait(TapSeconds);
        LetGo();
    }

    /// <summary>Presses a thing and keeps the finger on it, to be ended by <see cref="Gesture.Until"/> or <see cref="Gesture.For"/>.</summary>
    public Gesture Hold(string name) => Drag(name);

    /// <summary>Waits until a thing can be pressed and has come to rest, and picks it up. It scrolls a list to get at it.</summary>
    /// <param name="moving">Snatch it while it moves.</param>
    public Gesture Drag(string name, bool moving = false)
    {
        Vec3? before = null;
        var trouble = "is not there";
        for (var frames = Patience * Clock.FramesPerSecond; frames > 0; frames--)
        {
            var (thing, at) = (default(SceneObject), default(Vec3));
            foreach (var candidate in Named(name).ToList())
            {
                var why = Grip(candidate, out at);
                (thing, trouble) = why is null ? (candidate, "never comes to rest") : (null, why);
                if (thing is not null)
                    break;
            }
            if (thing is not null && HasLookedAround && (moving || (at - before)?.Length < AtRest))
            {
                Pressing?.Invoke(thing);
                PressAt(at);
                return new(this, thing);
            }
            before = thing is null ? null : at;
            if (thing is null && ScrollTowards(name))
                frames -= 20;
            Step();
        }
        Expect(false, $"\"{name}\" {trouble}.");
        throw new System.Diagnostics.UnreachableException();
    }

    /// <summary>Puts the finger down on a stage point, whatever is there.</summary>
    public void PressAt(Vec3 at)
    {
        World.Input.Press(Finger = at);
        Step();
    }

    /// <summary>One frame's move of the finger; true once it is there.</summary>
    public bool MoveTowards(Vec3 to, float speed = HandSpeed)
    {
        World.Input.Move(Finger = Finger.Towards(to.Flat, speed));
        Step();
        return Finger == to.Flat;
    }

    public void LetGo()
    {
        World.Input.Release();
        Step();
        Step();
    }

    public void PressBack()
    {
        World.Input.Back();
        Step();
    }

    /// <summary>One turn of the wheel over a list in view whose item of that name lies beyond its edge.</summary>
    private bool ScrollTowards(string name)
    {
        foreach (var item in Named(name))
        {
            if (ScrollView.Around(item) is not { } list || World.Input.Pick(OnStage(list.Bounds).Centre)?.IsUnder(list.Object) != true)
                continue;

            var (window, place) = (OnStage(list.Bounds), World.Camera.ToStage(item.Position));
            var beyond = place - window.Grown(-SmallestPressable / 4).Clamp(place);
            var forwards = list.Axis == Axis.Horizontal ? beyond.X : -beyond.Y;
            if (forwards == 0)
                continue;
            World.Input.Move(window.Centre);
            World.Input.Wheel(-Math.Sign(forwards));
            Wait(0.25f);
            return true;
        }
        return false;
    }
}
