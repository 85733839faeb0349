/*
 * Turns presses, contacts and releases into make-up or dress-up actions, telling by the dragged
 * object's name and tag, and by which manager exists, what it has in hand.
 */
namespace Posy.Game.Scenes.DressMakeup;

/// <summary>The make-up applicators and their tips.</summary>
public sealed class MakeUpDrag : ProxyDrag
{
    public const string EyeShadowTool = "EyeShadowTool", DrawingTool = "drawingTool";
    public const string BroadTip = "BlushOnCollider", FineTip = "EyeShadowCollider";

    protected override ContactRow[] Starts { get; } =
    [
        new(Named(BroadTip, FineTip), Tagged(Tags.Mask), (tip, cell) =>
        {
            // Must come before the count. The contact that completes a colour makes MaskCollider
            // arm all the cells again, and disarming afterwards would leave this one dead for the
            // next colour.
            cell.Disarm();
            MakeUpManager.instance.MaskCollider(tip, cell);
        }),
    ];

    /// <summary>The stand-in, if this is a list item of a dress-up scene.</summary>
    private SceneObject? ItemsProxy => Object.Tag == Tags.Tool && DressUpManager.Exists ? dragged : null;

    protected override void Pressed()
    {
        CloseEyes(true);
        if (ItemsProxy is { } proxy)
            StandIn.TakeUp(proxy, Object, partName: Object.Parent!.Name);
    }

    protected override void Dragged() => ClearHint();

    protected override void Released()
    {
        CloseEyes(false);
        if (ItemsProxy is not { } proxy)
            return;
        proxy.Disarm();
        StandIn.PutDown(proxy);
    }

    protected override void PutAway(SceneObject proxy)
    {
        proxy.Disarm();
        // If no grid is current, the ?. skips the assignment.
        if (DressUpManager.Exists)
            DressUpManager.instance.CurrentGrid?.Horizontal = true;
    }

    private void CloseEyes(bool closed)
    {
        // The names are checked before the manager is touched, so items of a dress-up scene never
        // reach for a MakeUpManager.
        if (Object.Name is EyeShadowTool or DrawingTool)
            MakeUpManager.instance.ClosedEye.SetShown(closed);
    }
}
