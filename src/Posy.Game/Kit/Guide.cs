namespace Posy.Game.Kit;

/// <summary>
/// Shows a child who has paused what to do next. A scene lists its hints, most urgent first; the glove acts out
/// the first whose condition holds and whose tool or button can be pressed.
/// </summary>
public sealed class Guide : SceneManager<Guide>
{
    private const float PauseSeconds = 1;
    private const float ScrollAfterSeconds = 3;
    private const int FramesBetweenLooks = 12;

    private readonly List<(Hint Hint, Func<bool>? When)> hints = [];
    private readonly Glove glove;
    private int idleFrames;

    public Guide(SceneObject canvas) => glove = Glove.Add(canvas, "Guide", default, isGuide: true).Hidden().Get<Glove>();

    public bool IsPointing => glove.Object.IsShown;

    /// <summary>Whether a button takes presses, or a tool is armed and not frozen.</summary>
    public static bool IsUsable(SceneObject thing) => thing.Find<Button>() is { } button
        ? button.AcceptsPresses
        : thing.Find<BoxCollider>() is { IsRunning: true } && thing.Find<ToolDrag>() is not { isStop: true };

    public void Tap(SceneObject button, Func<bool>? when = null) => hints.Add((new(Mime.Tap, button), when));

    public void Hold(SceneObject button, Func<bool>? when = null) => hints.Add((new(Mime.Hold, button), when));

    /// <summary>Applies only while the target is shown.</summary>
    public void Drag(SceneObject tool, SceneObject onto, Func<bool>? when = null) => hints.Add((new(Mime.Drag, tool, onto), when));

    /// <summary>Applies only while the target is shown. For a parent of pieces, the glove goes to one that is still armed.</summary>
    public void Rub(SceneObject tool, SceneObject over, Func<bool>? when = null) => hints.Add((new(Mime.Rub, tool, over), when));

    protected override void OnFrame()
    {
        idleFrames = Pointer.IsHeld || Pointer.WheelWasTurned ? 0 : idleFrames + 1;
        if (idleFrames < PauseSeconds * Clock.FramesPerSecond)
            glove.Object.Hide();
        else if (idleFrames % FramesBetweenLooks == 0)
            glove.Act(Choose());
    }

    /// <summary>A frozen tool can't be carried, but it can be held down.</summary>
    private static bool CanBegin(Hint hint) => IsUsable(hint.From) || (hint.Mime == Mime.Hold && hint.From.Find<BoxCollider>() is { IsRunning: true });

    private Hint? Choose()
    {
        SceneObject? outOfReach = null;
        foreach (var (hint, when) in hints)
        {
            if (!CanBegin(hint) || hint.To is { IsActive: false } || when?.Invoke() == false)
                continue;
            if (Pointer.WouldReach(hint.From, hint.Start))
                return hint;
            if (ScrollView.Around(hint.From) is { } list && Stage.Camera.View.Contains(list.Bounds.Centre))
                outOfReach ??= hint.From;
        }

        // What is needed has been scrolled away, and the child may not know to scroll back.
        if (outOfReach is not null && idleFrames > ScrollAfterSeconds * Clock.FramesPerSecond)
            ScrollView.Around(outOfReach)!.BringIntoView(outOfReach);
        return null;
    }
}
