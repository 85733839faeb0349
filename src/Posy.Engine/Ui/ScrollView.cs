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

    /// <summary>How far apart, in stage pixels, a press looks along a slide for what it was meant for.</summary>
    private const float CatchStep = 12;

    /// <summary>Where the finger came down, in the world: what it has moved is measured against the list as it stands now, so a list that moves under a still finger is not scrolled by it.</summary>
    private Vec3 grabbedAt;
    private float grabbedOffset;
    private float lastStep;
    private bool isDragged;

    /// <summary>How far back, in frames, a press looks for where the child saw what it aimed at: half a second.</summary>
    private const int LookBackFrames = 30;

    /// <summary>Where the content was in each of the last frames, along the axis.</summary>
    private readonly float[] lately = new float[LookBackFrames];
    private int frames;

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
        set => Bar.MoveTo(ToBar(value));
    }

    private Vec3 RestingPlace => Axis == Axis.Horizontal ? new(-Offset, 0) : new(0, Offset);

    /// <summary>Moving by itself: towards where its bar was set, or coasting after a fling.</summary>
    internal bool IsSliding => !isDragged && Content.LocalPosition != RestingPlace;

    /// <summary>The list that an object is in, or is.</summary>
    public static ScrollView? Around(SceneObject? item) => item is null ? null : item.Find<ScrollView>() ?? Around(item.Parent);

    /// <summary>
    /// Scrolls towards the far end, or back for a negative distance. It is sent as an arrow or a step sends it, through the
    /// bar, so that it waits while a finger is down on the list.
    /// </summary>
    public void ScrollBy(float distance)
    {
        if (Travel > 0)
            Bar.Value = ToBar(Offset + distance);
    }

    private float ToBar(float offset) => Axis == Axis.Horizontal ? offset / Travel : 1 - (offset / Travel);

    /// <summary>Scrolls so that an item is as near the middle as it can be.</summary>
    public void BringIntoView(SceneObject item)
    {
        var fromMiddle = Content.ToLocal(item.Position) + RestingPlace - Window.Centre;
        ScrollBy(Axis == Axis.Horizontal ? fromMiddle.X : -fromMiddle.Y);
    }

    protected internal override void OnStart()
    {
        Content.LocalPosition = RestingPlace;
        Array.Fill(lately, Coordinate(Content.LocalPosition));
    }

    protected internal override void OnFrame()
    {
        var gap = (RestingPlace - Content.LocalPosition).Length;
        if (gap > 0)
            Content.LocalPosition = Content.LocalPosition.Towards(RestingPlace, isDragged ? gap : (gap * CatchUp) + (Object.Pixel / 2));
        lately[frames++ % LookBackFrames] = Coordinate(Content.LocalPosition);
    }

    /// <summary>Where the content stands along the axis.</summary>
    private float Coordinate(Vec3 content) => Axis == Axis.Horizontal ? content.X : content.Y;

    private Vec3 Shift(float distance) => Axis == Axis.Horizontal ? new(distance, 0) : new(0, distance);

    /// <summary>
    /// A finger is down on the list, and nothing else moves it until the finger is lifted. A press on a list that slides by
    /// itself holds the slide up: a child aims at a thing as it was seen, and a slide carries things away faster than a
    /// finger follows, so the list waits where the press finds what it could take, the nearest first, anywhere the list has
    /// passed in the last half second or is still going to; else it waits where it is. Once the finger is lifted the slide goes on.
    /// </summary>
    /// <param name="pickAt">What the press would go to with the content where it stands now.</param>
    /// <param name="takes">Whether a press can take that.</param>
    internal SceneObject? Press(Func<SceneObject?> pickAt, Func<SceneObject, bool> takes)
    {
        if (!IsSliding)
        {
            Bar.Hold(goingTo: null);
            return pickAt();
        }

        // Where it was in the last moments and where it is going: the thing aimed at passed under the finger somewhere there.
        var (now, step) = (Content.LocalPosition, CatchStep * Object.Pixel);
        var (here, towards) = (Coordinate(now), Coordinate(RestingPlace) < Coordinate(now) ? -1 : 1);
        var (from, to) = (Math.Min(lately.Min(), Coordinate(RestingPlace)), Math.Max(lately.Max(), Coordinate(RestingPlace)));
        SceneObject? At(float distance)
        {
            if (here + distance < from - step || here + distance > to + step)
                return null;
            Content.LocalPosition = now + Shift(Math.Clamp(here + distance, from, to) - here);
            return pickAt() is { } thing && takes(thing) ? thing : null;
        }

        var found = pickAt() is { } there && takes(there) ? there : null;
        for (var distance = step; found is null && distance < Math.Max(to - here, here - from) + step; distance += step)
            found = At(towards * distance) ?? At(-towards * distance);
        if (found is null)
            Content.LocalPosition = now;
        var goingTo = Bar.Value;
        if (Travel > 0)
            Offset = Axis == Axis.Horizontal ? -Content.LocalPosition.X : Content.LocalPosition.Y;
        Bar.Hold(goingTo);
        return found ?? pickAt();
    }

    /// <summary>The finger is lifted: the list goes where it was last sent, or on with a slide that the press held up.</summary>
    internal void Release() => Bar.LetGo();

    internal void Grab(Vec3 point) => (grabbedAt, grabbedOffset, lastStep, isDragged) = (point, Offset, 0, false);

    /// <summary>Follows the pointer, and says whether the press has become a scroll.</summary>
    internal bool DragTo(Vec3 point)
    {
        var moved = Along(point) - Along(grabbedAt);
        isDragged = IsFree && (isDragged || Math.Abs(moved) > DragThreshold * Object.Pixel);
        if (!isDragged)
            return false;
        Bar.Forget();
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
