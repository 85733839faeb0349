using System.Runtime.CompilerServices;

namespace Posy.Playtest;

/// <summary>What the child does with the thing it has picked up. <see cref="Onto"/>, <see cref="Until"/> and <see cref="For"/> end by letting go.</summary>
public sealed class Gesture(Child child, SceneObject held)
{
    private const float RowGap = 46;
    private const float RubbingPatience = 90;

    private IEnumerator<Vec3>? course;
    private (string Name, float After)? shot;

    /// <summary>Carries it to the middle of a target, rests there a moment and lets go.</summary>
    public void Onto(string target)
    {
        var goal = Aim(target).Centre;
        while (!child.MoveTowards(goal))
        {
        }
        child.Wait(0.1f);
        child.LetGo();
    }

    /// <summary>Rubs a plain zig-zag over what is seen of the target, again and again.</summary>
    public Gesture Over(string target) => Along(ZigZag(Aim(target)));

    /// <summary>Carries it to the middle of the target and keeps it there.</summary>
    public Gesture On(string target) => To(Aim(target).Centre);

    /// <summary>Carries it to a stage point and keeps it there.</summary>
    public Gesture To(Vec3 point) => Along([point]);

    /// <summary>Keeps it on each seen thing of that name in turn, for as long as that one is seen.</summary>
    public Gesture OnEach(string target) => Along(Visiting(target));

    /// <summary>Takes a shot in the middle of the gesture, with the tool at work.</summary>
    public Gesture Shot(string name, float afterSeconds)
    {
        shot = (name, afterSeconds);
        return this;
    }

    public void Until(Func<bool> done, float patience = RubbingPatience, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var frame = 0; !done(); frame++)
        {
            child.Expect(frame < patience * Clock.FramesPerSecond, $"\"{held.Name}\" was used in vain: never {what}.");
            if (course is null)
                child.Step();
            else if (child.MoveTowards(course.Current) && !course.MoveNext())
                course = null;
            if (shot is var (name, after) && frame == (int)(after * Clock.FramesPerSecond))
                child.Shot(name);
        }
        child.LetGo();
    }

    /// <summary>Goes on until the game takes the tool away or switches it off, as the end of its step does.</summary>
    public void UntilSpent() => Until(
        () => !held.IsActive || held.Find<BoxCollider>() is { Enabled: false } || held.Find<ToolDrag>() is { isStop: true },
        what: "finished its step");

    public void For(float seconds)
    {
        var end = child.World.Frame + (seconds * Clock.FramesPerSecond);
        Until(() => child.World.Frame >= end, seconds + 1);
    }

    private Gesture Along(IEnumerable<Vec3> points)
    {
        course = points.GetEnumerator();
        course.MoveNext();
        return this;
    }

    /// <summary>What is drawn of the target. A bare collider counts where it lies on something drawn, like a mouth on a face.</summary>
    private Box Aim(string target)
    {
        Box Area()
        {
            var thing = child.Find(target);
            if (child.Outline(thing) is { IsEmpty: false } seen)
                return seen;
            return thing is { IsActive: true, Parent: { } figure } && thing.Find<BoxCollider>() is { } collider
                ? collider.Bounds.Through(child.World.Camera.StageMatrix).Within(child.Outline(figure))
                : default;
        }

        child.WaitUntil(() => !Area().IsEmpty, what: $"\"{target}\" to come into view");
        return Area();
    }

    private static IEnumerable<Vec3> ZigZag(Box area)
    {
        var rows = Math.Max(2, (int)MathF.Ceiling(area.Height / RowGap));
        for (var pass = 0; ; pass++)
        {
            for (var row = 0; row <= rows; row++)
            {
                var down = (pass % 2 == 0 ? row : rows - row) / (float)rows;
                yield return new((row + pass) % 2 == 0 ? area.Left : area.Right, area.Top - (down * area.Height));
            }
        }
    }

    private IEnumerable<Vec3> Visiting(string target)
    {
        while (true)
            yield return child.Sees(target) ? child.Outline(child.Find(target)).Centre : child.Finger;
    }
}
