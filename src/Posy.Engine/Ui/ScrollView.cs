namespace Posy.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A window onto a longer row or column, scrolled by drag, wheel or its bar. It clips along its axis only,
/// so that a tool can be carried out of it. The content rests at the origin when its left or top end is in view.
/// </summary>
public sealed class ScrollView : Behaviour
{
    private const float DragThreshold = 14;
    private const float WheelStep = 90;
    private const float FlingFrames = 9;
    private const float CatchUp = 0.22f;

    private float grabbedAt;
    private float grabbedOffset;
    private float lastStep;
    private bool isDragged;

    public required Axis Axis { get; init; }

    /// <summary>The part in view, in the object's units.</summary>
    public required Box Window { get; init; }

    public required SceneObject Content { get; init; }
    public required ScrollBar Bar { get; init; }

    /// <summary>How much longer the content is than the window.</summary>
    public float Travel { get; set; }

    /// <summary>Whether the child may scroll sideways. The bar moves the list either way.</summary>
    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public Box Bounds => Window.Through(Object.Matrix);

    internal Box Clip => Axis == Axis.Horizontal
        ? Box.Everywhere with { Left = Bounds.Left, Right = Bounds.Right }
        : Box.Everywhere with { Bottom = Bounds.Bottom, Top = Bounds.Top };

    private bool IsFree => Travel > 0 && (Axis == Axis.Horizontal ? Horizontal : Vertical);

    /// <summary>How far the list is scrolled from its left or top end.</summary>
    private float Offset
    {
        get => (Axis == Axis.Horizontal ? Bar.Value : 1 - Bar.Value) * Travel;
        set => Bar.Value = Axis == Axis.Horizontal ? value / Travel : 1 - (value / Travel);
    }

    private Vec3 RestingPlace => Axis == Axis.Horizontal ? new(-Offset, 0) : new(0, Offset);

    /// <summary>The list that an object is in, or is.</summary>
    public static ScrollView? Around(SceneObject? item) => item is null ? null : item.Find<ScrollView>() ?? Around(item.Parent);

    /// <summary>Scrolls towards the far end, or back for a negative distance.</summary>
    public void ScrollBy(float distance)
    {
        if (Travel > 0)
            Offset += distance;
    }

    /// <summary>Scrolls so that an item is as near the middle as it can be.</summary>
    public void BringIntoView(SceneObject item)
    {
        var fromMiddle = Content.ToLocal(item.Position) + RestingPlace - Window.Centre;
        ScrollBy(Axis == Axis.Horizontal ? fromMiddle.X : -fromMiddle.Y);
    }

    protected internal override void OnStart() => Content.LocalPosition = RestingPlace;

    protected internal override void OnFrame()
    {
        var gap = (RestingPlace - Content.LocalPosition).Length;
        if (gap > 0)
            Content.LocalPosition = Content.LocalPosition.Towards(RestingPlace, isDragged ? gap : (gap * CatchUp) + (Object.Pixel / 2));
    }

    internal void Grab(Vec3 point) => (grabbedAt, grabbedOffset, lastStep, isDragged) = (Along(point), Offset, 0, false);

    /// <summary>Follows the pointer, and says whether the press has become a scroll.</summary>
    internal bool DragTo(Vec3 point)
    {
        var moved = Along(point) - grabbedAt;
        isDragged = IsFree && (isDragged || Math.Abs(moved) > DragThreshold * Object.Pixel);
        if (!isDragged)
            return false;
        var before = Offset;
        Offset = grabbedOffset + moved;
        lastStep = Offset - before;
        return true;
    }

    internal void LetGo()
    {
        if (isDragged)
            Offset += lastStep * FlingFrames;
        isDragged = false;
    }

    internal void Wheel(float notches)
    {
        if (IsFree)
            Offset -= notches * WheelStep * Object.Pixel;
    }

    private float Along(Vec3 point) => Axis == Axis.Horizontal ? -Object.ToLocal(point).X : Object.ToLocal(point).Y;
}
