namespace Posy.Game.Kit;

/// <summary>The pointing glove. It is the same size on the stage wherever it hangs and however the camera zooms.</summary>
public sealed class Glove : Behaviour
{
    public const string PictureName = "glove";

    /// <summary>The room the hand needs beside its fingertip, in stage pixels.</summary>
    private const float Reach = 130;

    private readonly SceneObject hand;
    private readonly SceneObject picture;
    private readonly SceneObject ring;
    private readonly bool isGuide;
    private Hint hint;
    private float time;

    private Glove(SceneObject root, Hint hint, bool isGuide)
    {
        (this.hint, this.isGuide) = (hint, isGuide);
        hand = root.AddChild("hand");
        ring = hand.Draw(KitArt.Interface["touch"]);
        picture = hand.Draw(KitArt.Interface[PictureName]);
    }

    /// <summary>
    /// Adds a glove for the rules to show, hide and move: it taps or rubs at its own position. It steps aside
    /// while the guide is pointing, so there are never two.
    /// </summary>
    public static SceneObject Add(SceneObject parent, string name, Vec3 at, Mime mime = Mime.Tap, bool isGuide = false)
    {
        // The glove only shows the way: it is not part of what the child made, so her photos never show it.
        var root = parent.AddChild(name, at).OnLayer(Layers.Hints);
        root.IsLeftOutOfPhotos = true;
        return root.With(new Glove(root, new(mime, root), isGuide));
    }

    /// <summary>Acts out a gesture over and over, or goes away for none.</summary>
    public void Act(Hint? gesture)
    {
        if (gesture is not null && !ReferenceEquals(gesture, hint))
            (hint, time) = (gesture, 0);
        Object.SetShown(gesture is not null);
    }

    protected override void OnEnable()
    {
        time = 0;
        Pose();
    }

    protected override void OnFrame()
    {
        time += Clock.Delta;
        Pose();
    }

    private static float Phase(float time, float from, float to) => Easing.SmoothStep((time - from) / (to - from));

    private void Pose()
    {
        hand.SetShown(isGuide || !(Guide.Exists && Guide.instance.IsPointing));
        var travels = hint.To is not null;
        var length = travels ? (hint.Mime == Mime.Rub ? 3.2f : 2.2f) : hint.Mime == Mime.Tap ? 0.9f : 2f;
        var t = time % length;
        var down = Phase(t, 0.1f, 0.35f) - Phase(t, length - 0.45f, length - 0.2f);
        var (start, end, pixel) = (hint.Start, hint.End, Stage.Camera.UnitsPerPixel);

        var at = Vec3.Lerp(start, end, Phase(t, 0.45f, 1.45f));
        if (hint.Mime == Mime.Rub)
            at += new Vec3(MathF.Sin(t * 11) * 46, MathF.Sin(t * 3.5f) * 16) * pixel * down * (travels ? Phase(t, 1.3f, 1.6f) : 1);
        hand.Position = at;
        hand.LocalScale = Vec3.All(Object.Scale.X == 0 ? 0 : pixel / Math.Abs(Object.Scale.X) / Object.Pixel);

        // The wrist trails down and to the right, unless an edge of the stage is in the way.
        var (from, to) = (Stage.Camera.ToStage(start), Stage.Camera.ToStage(end));
        var side = Math.Max(from.X, to.X) > Stage.Area.Right - Reach ? -1 : 1;
        var angle = side * (Math.Min(from.Y, to.Y) < Stage.Area.Bottom + Reach ? 135 : 35);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        picture.LocalRotation = new(0, 0, angle);
        picture.LocalPosition = new Vec3(sin, -cos) * (1 - down) * 20 * Object.Pixel;
        picture.Renderer.FlipX = side * cos < 0;
        picture.Renderer.Alpha = travels ? Math.Min(Phase(t, -0.05f, 0.15f), 1 - Phase(t, length - 0.2f, length)) : 1;
        ring.LocalScale = Vec3.All(0.5f + (down * (hint.Mime == Mime.Hold ? 0.5f + (t * 0.4f) : 0.5f)));
        ring.Renderer.Alpha = down;
    }
}
