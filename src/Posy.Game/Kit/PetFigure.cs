namespace Posy.Game.Kit;

/// <summary>
/// A pet that idles and blinks, claps while its animator's bool "clapping" is set, and chews while "chewing" is.
/// At zoom 1 it is 445 pixels tall. Child 0 is the body with the legs; child 1 holds the face and the arms, and blinks.
/// </summary>
public sealed class PetFigure
{
    public const string Clapping = "clapping";
    public const string Chewing = "chewing";

    /// <summary>Its layers, counted from the order it is given.</summary>
    public const int TailLayer = 10, BodyLayer = 14, FaceLayer = 20, ArmLayer = 24;

    private const float Tilt = 5;
    private const float ArmsDown = -38;
    private const float ArmsApart = 40;
    private const float ArmsTogether = 122;

    private readonly float zoom;

    /// <param name="pet">Which pet; the chosen one if none is named.</param>
    /// <param name="zoom">Scales the drawing inside the object, whose own scale the rules may fix.</param>
    /// <param name="feet">Where it stands, in the object's units.</param>
    public PetFigure(SceneObject parent, Vec3 at = default, int? pet = null, float zoom = 1, Vec3 feet = default, int order = 0, string name = "Pet")
    {
        this.zoom = zoom;
        Art = KitArt.ForPet("kit/pet", pet);
        Object = parent.AddChild(name, at).OnLayer(order + FaceLayer);

        Body = Object.Draw(Art["body"], feet).Scaled(zoom).OnLayer(order + BodyLayer);
        RightLeg = Join(Body, "leg-right").OnLayer(order + TailLayer + 1);
        LeftLeg = Join(Body, "leg-left").OnLayer(order + TailLayer + 1);
        Tail = Join(Body, "tail").OnLayer(order + TailLayer);
        Shadow = Join(Body, "shadow").OnLayer(order + TailLayer - 1);

        Upper = Object.AddChild("upper", feet).Scaled(zoom);
        Face = Join(Upper, "face").Turned(Tilt);
        RightArm = Join(Upper, "arm-right").Turned(ArmsDown).OnLayer(order + ArmLayer);
        LeftArm = Join(Upper, "arm-left").Turned(-ArmsDown).OnLayer(order + ArmLayer);
        ClosedEyes = Face.Draw(Art["eyes-closed"]).Hidden();
        Mouth = Face.Draw(Art["mouth-smile"], name: "mouth");
        Upper.Add(new EyeClose { closeEye = ClosedEyes });
        Animator = Object.Add(new Animator(Idle()).With(Clapping, Clap()).With(Chewing, Chew()));
    }

    /// <summary>The sheet kit/pet in this pet's colours.</summary>
    public Sheet Art { get; }

    public SceneObject Object { get; }
    public Animator Animator { get; }
    public SceneObject Body { get; }
    public SceneObject RightLeg { get; }
    public SceneObject LeftLeg { get; }
    public SceneObject Tail { get; }
    public SceneObject Shadow { get; }
    public SceneObject Upper { get; }

    /// <summary>Turns about the neck. The eyes are 116 pixels above it, the mouth 36 and the horn's tip 275.</summary>
    public SceneObject Face { get; }

    public SceneObject RightArm { get; }
    public SceneObject LeftArm { get; }
    public SceneObject ClosedEyes { get; }

    /// <summary>Shows "mouth-smile"; the sheet also has "mouth-closed" and "mouth-open".</summary>
    public SceneObject Mouth { get; }

    private SceneObject Join(SceneObject parent, string limb) => parent.Draw(Art[limb], Art[limb].Anchor * parent.Pixel);

    private Clip Idle()
    {
        var neck = Face.LocalPosition;
        return Arms(new Clip(2.8f, loops: true), (0, ArmsDown), (1.4f, ArmsDown + 12), (2.8f, ArmsDown))
            .Scale(Body, (0, Vec3.All(zoom)), (1.4f, new Vec3(1.01f, 1.02f, 1) * zoom), (2.8f, Vec3.All(zoom)))
            .Move(Face, (0, neck), (1.4f, neck + (new Vec3(0, 4) * Object.Pixel)), (2.8f, neck))
            .Turn(Face, (0, Tilt), (1.4f, Tilt - 3), (2.8f, Tilt))
            .Turn(Tail, (0, 9), (0.7f, 1), (1.4f, 9), (2.1f, 1), (2.8f, 9));
    }

    private Clip Clap() => Arms(
            new Clip(1.5f),
            (0.25f, ArmsTogether), (0.42f, ArmsApart), (0.59f, ArmsTogether), (0.76f, ArmsApart), (0.93f, ArmsTogether), (1.1f, ArmsApart), (1.5f, ArmsDown))
        .Turn(Face, (0.35f, -4), (0.75f, 8), (1.1f, -2), (1.5f, Tilt))
        .Turn(Tail, (0.3f, -8), (0.6f, 12), (0.9f, -8), (1.5f, 9));

    private Clip Chew()
    {
        var (open, closed, smile, squashed) = (Art["mouth-open"], Art["mouth-closed"], Art["mouth-smile"], new Vec3(1.025f, 0.975f, 1));
        return new Clip(0.4f)
            .Scale(Face, (0, Vec3.One), (0.2f, squashed), (0.4f, Vec3.One))
            .Pose(time => Mouth.Renderer.Sprite = time < 0.12f ? open : time < 0.4f ? closed : smile);
    }

    private Clip Arms(Clip clip, params (float At, float Degrees)[] right) =>
        clip.Turn(RightArm, right).Turn(LeftArm, [.. right.Select(key => (key.At, -key.Degrees))]);
}
