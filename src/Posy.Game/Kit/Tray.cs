using System.Globalization;

namespace Posy.Game.Kit;

/// <summary>
/// A row or column of places for tools or tiles, on a canvas. It scrolls, with arrows, when they don't all fit.
/// Its object carries the scroll view; child 0 is the content, child 1 the scroll bar and child 2 holds the arrows.
/// </summary>
public sealed class Tray
{
    public const float Pitch = 138;

    private const float Thickness = 170;
    private const float ArrowRoom = 84;
    private const float ArrowScale = 0.72f;
    private const float Dimmed = 0.45f;

    private readonly SceneObject sockets;
    private readonly Vec3 first;
    private readonly Vec3 step;

    /// <param name="length">The room it has along its axis, arrows included.</param>
    /// <param name="board">What it is drawn on, if anything.</param>
    public Tray(SceneObject parent, string name, Vec3 at, Axis axis, float length, int count, Sprite? board = null, float pitch = Pitch)
    {
        var isRow = axis == Axis.Horizontal;
        var forwards = isRow ? new Vec3(1, 0) : new Vec3(0, -1);
        var window = count * pitch <= length ? length : length - (2 * ArrowRoom);
        (step, first) = (forwards * pitch, forwards * ((pitch - Math.Min(window, count * pitch)) / 2));

        Object = parent.AddChild(name, at).With(new Image { Sprite = board, BlocksPresses = true });
        var content = Object.AddChild("content");
        (sockets, Items) = (content.AddChild("sockets"), content.AddChild("items"));
        Bar = Object.AddChild("bar").Add(new ScrollBar { Value = isRow ? 0 : 1 });
        View = Object.Add(new ScrollView
        {
            Axis = axis,
            Window = isRow ? Box.Sized(window, Thickness) : Box.Sized(Thickness, window),
            Content = content,
            Bar = Bar,
            Travel = Math.Max(0, (count * pitch) - window),
        });

        Arrows = Object.AddChild("arrows");
        (Raise, Lower) = (() => View.ScrollBy(isRow ? 2 * pitch : -2 * pitch), () => View.ScrollBy(isRow ? -2 * pitch : 2 * pitch));
        var end = (isRow ? forwards : -forwards) * ((length - ArrowRoom) / 2);
        AddArrow(isRow ? "left" : "down", -end, () => Lower(), stopsAt: 0);
        AddArrow(isRow ? "right" : "up", end, () => Raise(), stopsAt: 1);
        Arrows.AddChild("bar").Add(new ScrollBar(Bar));
        Arrows.SetShown(View.Travel > 0);
    }

    /// <summary>Where a tray along the bottom of the stage rests.</summary>
    public static Vec3 BottomEdge => new(0, Stage.Area.Bottom + 102);

    /// <summary>Where a tray down the right side of a landscape stage rests.</summary>
    public static Vec3 RightEdge => new(Stage.Area.Right - 80, 0);

    public SceneObject Object { get; }
    public ScrollView View { get; }
    public ScrollBar Bar { get; }

    /// <summary>The parent of the tiles or holders, and of nothing else.</summary>
    public SceneObject Items { get; }

    public SceneObject Arrows { get; }

    private Action Raise { get; set; }
    private Action Lower { get; set; }

    /// <summary>The cream tray that spans a portrait stage.</summary>
    public static Tray Row(SceneObject parent, string name, int count, Vec3? at = null) =>
        new(parent, name, at ?? BottomEdge, Axis.Horizontal, 712, count, KitArt.Interface["tray-bottom"]);

    /// <summary>The lilac tray as tall as a landscape stage.</summary>
    public static Tray Column(SceneObject parent, string name, int count, Vec3? at = null) =>
        new(parent, name, at ?? RightEdge, Axis.Vertical, 700, count, KitArt.Interface["tray-side"], pitch: 146);

    /// <summary>The middle of a place, under <see cref="Items"/>.</summary>
    public Vec3 Place(int index) => first + (step * index);

    /// <summary>Adds a choice tile, named by its index unless it is given a name.</summary>
    public SceneObject AddTile(int index, Sprite? picture, Action? click, string? name = null) =>
        Items.AddTile(name ?? index.ToString(CultureInfo.InvariantCulture), picture, Place(index), click);

    /// <summary>Adds a parent for one tool, placed so that the tool sits in its place when its local position is <paramref name="rest"/>.</summary>
    public SceneObject AddHolder(int index, string name = "holder", Vec3 rest = default) => Items.AddChild(name, Place(index) - rest);

    /// <summary>Draws the hollow that a tool lies in. The tool is paler while it can't be used.</summary>
    /// <param name="glows">Whether the hollow lights up while it can; not for a free choice of many.</param>
    public SceneObject Seat(int index, SceneObject tool, bool glows = true)
    {
        var (plain, lit) = View.Axis == Axis.Horizontal ? ("slot", "slot-glow") : ("tile", "tile-glow");
        var socket = sockets.AddImage(KitArt.Interface[plain], Place(index));
        var paleness = tool.Find<CanvasGroup>() ?? tool.Add(new CanvasGroup());
        var (dull, glowing) = (socket.Image.Sprite, glows ? KitArt.Interface[lit] : socket.Image.Sprite);
        socket.Add(new Cues()).Always(() =>
        {
            var isUsable = Guide.IsUsable(tool);
            socket.Image.Sprite = isUsable ? glowing : dull;
            paleness.Alpha = isUsable || tool.IsLifted ? 1 : 0.6f;
        });
        return tool;
    }

    /// <summary>Binds the arrows to a manager's own handlers, which find the bar at a child index of the arrows' parent.</summary>
    public void BindArrows(Action raise, Action lower, int barIndex)
    {
        (Raise, Lower) = (raise, lower);
        Arrows.Child("bar").SiblingIndex = barIndex;
    }

    private void AddArrow(string icon, Vec3 at, Action click, float stopsAt)
    {
        var arrow = Arrows.AddImage(KitArt.Buttons[icon], at).Zoomed(ArrowScale).AsButton(click, Box.Sized(Staging.FingerWidth, Staging.FingerWidth));
        arrow.Add(new Cues()).Always(() => arrow.Image.Alpha = Bar.Value == stopsAt ? Dimmed : 1);
    }
}
