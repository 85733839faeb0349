namespace Posy.Game.Kit;

/// <summary>
/// A girl from the waist up, who breathes and blinks. Her origin is just above her chin; at scale 1 the face is 330 pixels wide.
/// Whatever is drawn in the coordinates of the sheet kit/girl lines up when it is put under <see cref="Figure"/> or <see cref="Head"/>.
/// </summary>
public sealed class GirlFigure
{
    /// <summary>Her layers, counted from the order she is given; there is room between them for a scene's own.</summary>
    public const int BackHairLayer = 10, BodyLayer = 20, MiddleHairLayer = 30, FaceLayer = 40, FrontHairLayer = 50;

    private const float Tilt = 4;

    /// <param name="girl">Which girl; the chosen one if none is named.</param>
    /// <param name="order">Added to her layers: 0 in the world, more to stand on a canvas.</param>
    public GirlFigure(SceneObject parent, Vec3 at = default, int? girl = null, int order = 0, string name = "Girl")
    {
        Number = girl ?? Chosen.Girl;
        Art = KitArt.ForGirl("kit/girl", Number);
        var hair = KitArt.ForGirl("kit/hair", Number);
        Object = parent.AddChild(name, at).OnLayer(order + FaceLayer);
        Figure = Object.AddChild("figure");

        // The smile looks for the mouth at child 5 of child 0 of child 0.
        Head = Figure.AddChild("head").Turned(Tilt);
        Ears = Head.Draw(Art["ears"]);
        Face = Head.Draw(Art["face"]);
        Eyes = Head.Draw(Art["eyes"]);
        ClosedEyes = Head.Draw(Art["eyes-closed"]).Hidden();
        Brows = Head.Draw(Art["brows"]);
        Mouth = Head.Draw(NormalLips, name: "mouth");
        Earrings = Head.Draw(Art["earrings"]);
        FrontHair = Head.Draw(hair[$"front-{Number}"], name: "front hair").OnLayer(order + FrontHairLayer);
        BackHair = Head.Draw(hair[$"back-{Number}"], name: "back hair").OnLayer(order + BackHairLayer);
        MiddleHair = Head.AddChild("middle hair").OnLayer(order + MiddleHairLayer)
            .With(new SpriteRenderer { Sprite = hair.Has($"middle-{Number}") ? hair[$"middle-{Number}"] : null });

        Body = Figure.Draw(Art["body"]).OnLayer(order + BodyLayer);
        Dress = Figure.Draw(Art[$"dress-{Number}"], name: "dress").OnLayer(order + BodyLayer);
        Head.Add(new EyeClose { closeEye = ClosedEyes });
        Object.Add(new Animator(new Clip(3.6f, loops: true)
            .Move(Head, (0, Vec3.Zero), (1.8f, new Vec3(0, -3) * Object.Pixel), (3.6f, Vec3.Zero))
            .Turn(Head, (0, Tilt), (1.8f, Tilt - 1.5f), (3.6f, Tilt))));
    }

    public int Number { get; }

    /// <summary>The sheet kit/girl in her colours.</summary>
    public Sheet Art { get; }

    /// <summary>Carries the animator that sways her head.</summary>
    public SceneObject Object { get; }

    public SceneObject Figure { get; }
    public SceneObject Head { get; }
    public SceneObject Ears { get; }
    public SceneObject Face { get; }
    public SceneObject Eyes { get; }
    public SceneObject ClosedEyes { get; }
    public SceneObject Brows { get; }
    public SceneObject Mouth { get; }
    public SceneObject Earrings { get; }
    public SceneObject FrontHair { get; }
    public SceneObject MiddleHair { get; }
    public SceneObject BackHair { get; }
    public SceneObject Body { get; }
    public SceneObject Dress { get; }

    public Sprite NormalLips => Art["mouth-normal"];
    public Sprite HappyLips => Art["mouth-happy"];

    public GirlFigure Smiling()
    {
        Mouth.Renderer.Sprite = HappyLips;
        return this;
    }

    /// <summary>Keeps her eyes shut, as under steam or water, or lets her blink again. It does nothing when she already does as asked.</summary>
    public void KeepEyesShut(bool shut)
    {
        var blinking = Head.Get<EyeClose>();
        if (shut != blinking.Enabled)
            return;
        blinking.Enabled = !shut;
        ClosedEyes.SetShown(shut);
    }

    /// <summary>Cuts her off level, 390 pixels below her origin, to stand in a frame.</summary>
    public GirlFigure AsBust()
    {
        Body.Hide();
        Dress.Renderer.Sprite = Art[$"bust-{Number}"];
        return this;
    }
}
