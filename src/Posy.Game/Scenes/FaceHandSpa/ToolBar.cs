namespace Posy.Game.Scenes.FaceHandSpa;

/// <summary>
/// The spa's tools slide on and off by world coordinates, so they stand in the world and not in a <see cref="Tray"/>.
/// These words give them a tray's look all the same.
/// </summary>
internal static class ToolBar
{
    public const int BoardLayer = 70;

    /// <summary>The x of the outer places of a set of three, and of a set of two.</summary>
    public const float OfThree = 1.92f, OfTwo = 1.36f;

    private const float SlotZoom = 1.14f;
    private const float FadeRate = 5;

    /// <summary>The world height of every tool at rest.</summary>
    public static float Height => Level1ManagerQelo.TowelPlace.Y;

    /// <summary>From where a set is offered to where it waits.</summary>
    public static Vec3 InTheWings => new(8, 0);

    extension(SceneObject parent)
    {
        /// <summary>Adds a parent for one tool, which lies on the bar at a world x when its local position is <paramref name="rest"/>.</summary>
        public SceneObject AddHolder(float x, Vec3 rest = default) => parent.AddChild("holder", new Vec3(x, Height) - rest - parent.Position);

        /// <summary>Adds a tool in a hollow that glows while it can be used, and fades once it has left the stage.</summary>
        public SceneObject AddSeated(string name, Sprite picture, bool armed = false, Vec3 at = default, ToolDrag? drag = null)
        {
            var (dull, glowing) = (KitArt.Interface["slot"], KitArt.Interface["slot-glow"]);
            var slot = parent.Draw(dull, at).Zoomed(SlotZoom).OnLayer(BoardLayer + 1);
            var tool = parent.Draw(picture, at, name).OnLayer(Layers.Tools);
            var (size, paleness) = (tool.FingerSized(), tool.Add(new CanvasGroup()));
            tool.Renderer.Offset = -size.Centre;
            tool.AsTool(drag ?? new DragQelo(), armed, Box.Sized(size.Width, size.Height));

            slot.Renderer.Alpha = 0;
            slot.Add(new Cues()).Always(() =>
            {
                var isUsable = Guide.IsUsable(tool);
                var isHere = tool.IsActive && (tool.IsLifted || Stage.Camera.View.Contains(tool.Position));
                slot.Renderer.Sprite = isUsable ? glowing : dull;
                slot.Renderer.Alpha = Math.Clamp(slot.Renderer.Alpha + ((isHere ? FadeRate : -FadeRate) * Clock.Delta), 0, 1);
                paleness.Alpha = isUsable || tool.IsLifted || !tool.LocalPosition.IsNear(at) ? 1 : 0.6f;
            });
            return tool;
        }

        /// <summary>Sends a set that was built where it is offered to wait off the stage.</summary>
        public SceneObject Waiting()
        {
            parent.LocalPosition += InTheWings;
            return parent;
        }

        /// <summary>Slides a waiting set in.</summary>
        public void ComeIn(float seconds = Level1ManagerQelo.SetSeconds) => parent.MoveLocalTo(parent.LocalPosition - InTheWings, seconds);

        /// <summary>Ends a tool's turn where no rule does. It stays in the child's hand, and goes home when it is let go.</summary>
        public void Spend()
        {
            parent.Tag = Tags.Done;
            parent.Disarm();
            parent.Disable<ScaleHelper2>();
        }
    }
}
