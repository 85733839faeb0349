namespace Posy.Game.Kit;

/// <summary>The words that scenes are staged in. Each gives back an object, so they chain.</summary>
public static class Staging
{
    /// <summary>The least that anything pressable measures, in stage pixels, with a little to spare.</summary>
    public const float FingerWidth = 92;

    private const float PulseSeconds = 0.45f;

    extension(SceneObject target)
    {
        /// <summary>Adds a child that shows a sprite, named after the sprite unless it is given a name.</summary>
        public SceneObject Draw(Sprite sprite, Vec3 at = default, string? name = null) =>
            target.AddChild(name ?? sprite.Name, at).With(new SpriteRenderer { Sprite = sprite });

        /// <summary>Adds a child with an interface image.</summary>
        public SceneObject AddImage(Sprite sprite, Vec3 at = default, string? name = null) =>
            target.AddChild(name ?? sprite.Name, at).With(new Image { Sprite = sprite });

        /// <summary>Adds a sheet of colour over the whole stage, in either orientation.</summary>
        public SceneObject AddVeil(Colour colour, string name = "veil", bool blocks = true) => target.AddChild(name)
            .With(new Image { Sprite = KitArt.Interface["white"], Size = new(2800, 2800), Colour = colour, BlocksPresses = blocks });

        public SceneObject With(Component component)
        {
            target.Add(component);
            return target;
        }

        public SceneObject Hidden() => target.Changed(it => it.Hide());

        public SceneObject Tagged(string tag) => target.Changed(it => it.Tag = tag);

        public SceneObject OnLayer(int order) => target.Changed(it => it.Order = order);

        public SceneObject Scaled(float scale) => target.Changed(it => it.LocalScale = Vec3.All(scale));

        /// <summary>Anticlockwise, in degrees.</summary>
        public SceneObject Turned(float degrees) => target.Changed(it => it.LocalRotation = new(0, 0, degrees));

        /// <summary>Scales the picture and not the object.</summary>
        public SceneObject Zoomed(float zoom) => target.Changed(it => it.Get<Graphic>().Zoom = zoom);

        /// <summary>Centres the picture on the object and zooms it until its longer side is so many of the object's units.</summary>
        public SceneObject Fitted(float size)
        {
            var picture = target.Get<Graphic>();
            picture.Zoom *= size / Math.Max(picture.LocalBounds.Width, picture.LocalBounds.Height);
            picture.Offset -= picture.LocalBounds.Centre;
            return target;
        }

        /// <summary>Shows the object's picture only inside, or only outside, a group's masks.</summary>
        public SceneObject Masked(Masking masking, MaskGroup masks) => target.Changed(it => (it.Renderer.Masking, it.Renderer.Masks) = (masking, masks));

        /// <summary>Makes it something to pick up: a pressable box over its picture, a body and a drag behaviour. Scale it first.</summary>
        public SceneObject AsTool(ToolDrag drag, bool armed = true, Box? area = null) =>
            target.With(new BoxCollider(area ?? target.FingerSized()) { Pressable = true, Enabled = armed }).With(new Body()).With(drag);

        /// <summary>Adds the working end of a tool: a child with a box, a body and its own drag behaviour, which takes no presses.</summary>
        public SceneObject AddTip(string name, Box area, ToolDrag drag, bool armed = true) =>
            target.AddChild(name, area.Centre).AsTarget(Box.Sized(area.Width, area.Height), armed).With(new Body()).With(drag);

        /// <summary>Gives it a box that tools can touch, over its picture unless an area is given.</summary>
        public SceneObject AsTarget(Box? area = null, bool armed = true) =>
            target.With(new BoxCollider(area ?? target.Get<Graphic>().LocalBounds) { Enabled = armed });

        /// <summary>Gives it the swelling hint, from the scale it has now.</summary>
        public SceneObject Pulsing(bool on = true, float by = 1.1f) => target.With(
            new ScaleHelper2 { FinalScale = target.LocalScale * by, easeType = Ease.InOutSine, loopType = Loop.PingPong, time = PulseSeconds, Enabled = on });

        /// <summary>Gives it the rocking hint.</summary>
        public SceneObject Rocking(bool on = true, float degrees = 12) => target.With(new RotateHelper
        {
            FinalScale = target.Rotation + new Vec3(0, 0, degrees),
            easeType = Ease.InOutSine,
            loopType = Loop.PingPong,
            time = PulseSeconds,
            Enabled = on,
        });

        /// <summary>Makes it spring up to its present scale each time it is shown.</summary>
        public SceneObject PoppingIn(float delay = 0)
        {
            var scale = target.LocalScale;
            const float Seconds = 0.35f;
            return target.Playing(new Clip(delay + Seconds).Pose(time => target.LocalScale = scale * Ease.OutBack.At((time - delay) / Seconds)));
        }

        /// <summary>Plays a clip whenever it is shown.</summary>
        public SceneObject Playing(Clip clip) => target.With(new ClipPlayer(clip) { PlaysByItself = true });

        /// <summary>The box of its picture in its own units, widened to a finger where it is narrower.</summary>
        public Box FingerSized()
        {
            var (picture, scale) = (target.Get<Graphic>().LocalBounds, Math.Abs(target.Scale.X));
            var finger = scale == 0 ? 0 : FingerWidth / Stage.PixelsPerUnit / scale;
            return Box.Sized(Math.Max(picture.Width, finger), Math.Max(picture.Height, finger), picture.Centre);
        }

        private SceneObject Changed(Action<SceneObject> change)
        {
            change(target);
            return target;
        }
    }
}
