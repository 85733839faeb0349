namespace Posy.Game.Frame.Drag;

/// <summary>A tool of the pet scenes, which a barrier sends home until the pointer is next released.</summary>
public abstract class FencedDrag : ToolDrag
{
    public const string BarrierName = "Black Strip";

    /// <summary>Frozen by the barrier.</summary>
    public bool done2;

    /// <summary>The first row of every such tool's start table.</summary>
    protected static ContactRow BarrierRow { get; } = new(Anything, Named(BarrierName), (tool, _) => tool.Get<FencedDrag>().SendHome());

    protected override AudioSource? PressSound => Bank.PickSound;

    /// <summary>Undoes what the barrier did.</summary>
    public void ReActive()
    {
        (isStop, done2) = (false, false);
        Object.Enable<ScaleHelper2>();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (done2 && Pointer.WasReleased)
            ReActive();
    }

    protected override void Pressed()
    {
        Object.Disable<ScaleHelper2>();
        Object.Disable<MoveHelperGen>();
        Object.Disable<RotateHelper>();
    }

    protected override void ClearHint()
    {
        if (Object.Name != "HandGrander")
            StopAnimations();
    }

    private void SendHome() => (isStop, isDone, Place, done2) = (true, false, startPos, true);
}
