namespace Posy.Game.Scenes.DressMakeup;

// The girl at full length, and the body parts that wear things.
public sealed partial class DressUpScene
{
    /// <summary>Her size at rest, against the sheets she is drawn in.</summary>
    private const float GirlZoom = 0.66f;

    /// <summary>Shortens the moves that the rules give her, so that the close-up and the framed picture both keep her on the stage.</summary>
    private const float StepScale = 0.306f;

    private const int BehindHer = GirlFigure.BackHairLayer - 2, OverHerHair = GirlFigure.FrontHairLayer + 1;
    private const int GloveLayer = GirlFigure.BodyLayer + 1, DressLayer = GloveLayer + 1, OverHerDress = DressLayer + 1;

    private static readonly Vec3 MouthAtRest = new(0, 2.66f);
    private static readonly string[] Limbs = ["legs", "arms", "chest"];

    private static Sheet Dresses => Sheet.Load("dress-makeup/dresses");
    private static Sheet Accessories => Sheet.Load("dress-makeup/accessories");

    private GirlFigure AddGirl()
    {
        const string Body = "dress-makeup/body";
        var stand = kit.World.AddChild("Stand", MouthAtRest - (Drag3.FullLength * StepScale)).Scaled(StepScale);
        var figure = new GirlFigure(stand, Drag3.FullLength);
        figure.Object.Scaled(Drag3.FullLengthScale);
        figure.Figure.Scaled(GirlZoom / Drag3.FullLengthScale / StepScale);
        figure.Body.Hide();
        figure.Dress.Hide();
        figure.Earrings.Hide();

        // Long hair hangs behind her shoulders here, to leave the dress in view.
        var controller = Boutique.AddController(figure, "eyes-closed", middleHairLayer: GirlFigure.BackHairLayer + 1);
        controller.BodyObj = [.. Limbs.Select(limb => figure.Figure.Draw(Sheet.Load(Body)[limb]).OnLayer(GirlFigure.BodyLayer))];
        controller.BodyImage = [.. Limbs.Select(limb => Boutique.DarkSkinned(Body)[limb])];
        return figure;
    }

    /// <summary>By category. Their boxes are generous: an item only ever goes to its own part.</summary>
    private SceneObject[] AddBodyParts()
    {
        var (head, body) = (girl.Head, girl.Figure);
        SceneObject[] parts =
        [
            AddPart(head, DressUpManager.Crown, OverHerHair, Boutique.OnGirl(0, 310), Boutique.OnGirl(-220, 160, 220, 520)),
            AddPart(body, DressUpManager.Dress, DressLayer, Boutique.OnGirl(0, 1020), Boutique.OnGirl(-240, 760, 240, 1300)),
            AddPart(head, DressUpManager.Earrings, OverHerHair, Boutique.OnGirl(176, 620), Boutique.OnGirl(-230, 500, 230, 690)),
            AddPart(body, DressUpManager.Necklace, OverHerDress, Boutique.OnGirl(0, 790), Boutique.OnGirl(-160, 690, 160, 880)),
            AddPart(body, DressUpManager.Bag, OverHerDress, Boutique.OnGirl(-262, 1150), Boutique.OnGirl(-380, 980, -80, 1280)),
            AddPart(body, DressUpManager.Gloves, GloveLayer, Boutique.OnGirl(250, 1090), Boutique.OnGirl(-340, 960, 340, 1170)),
            AddPart(body, DressUpManager.Bracelet, OverHerDress, Boutique.OnGirl(225, 1044), Boutique.OnGirl(80, 920, 370, 1170)),
            AddPart(body, DressUpManager.Shoes, GloveLayer, Boutique.OnGirl(0, 1600), Boutique.OnGirl(-170, 1400, 170, 1600)),
            AddPart(body, DressUpManager.Wings, BehindHer, Boutique.OnGirl(0, 960), Boutique.OnGirl(-340, 720, 340, 1120)),
            AddPart(body, DressUpManager.Tail, BehindHer, Boutique.OnGirl(70, 1210), Boutique.OnGirl(-40, 1080, 400, 1400)),
        ];
        var named = parts.ToDictionary(part => part.Name);
        named[DressUpManager.Dress].Renderer.Sprite = KitArt.ForGirl("dress-makeup/body")["play-dress"];
        AddPair(named[DressUpManager.Gloves]);
        AddPair(named[DressUpManager.Shoes]);
        Grow(named[DressUpManager.Tail], Dresses["tail"]);
        Grow(named[DressUpManager.Wings], Dresses["wings"]);
        named[DressUpManager.Wings].Add(new ScaleHelper2 { FinalScale = new(0.8f, 1.04f, 1), time = 0.25f, easeType = Ease.InOutSine, loopType = Loop.PingPong, Enabled = false });
        return parts;
    }

    /// <param name="at">Where it sparkles, and where the glove points.</param>
    private static SceneObject AddPart(SceneObject parent, string name, int layer, Vec3 at, Box reach) => parent.AddChild(name, at).OnLayer(layer)
        .With(new SpriteRenderer { Offset = -at }).With(new Wearer()).AsTarget(Box.Sized(reach.Width, reach.Height, reach.Centre - at));

    private static void AddPair(SceneObject part)
    {
        part.AddChild("left", -part.LocalPosition).With(new SpriteRenderer());
        part.AddChild("right", -part.LocalPosition).With(new SpriteRenderer());
    }

    /// <summary>Wings and tail are hers from the start, drawn about their roots, and unseen until they are first put on.</summary>
    private static void Grow(SceneObject part, Sprite picture) => (part.Renderer.Sprite, part.Renderer.Offset, part.Renderer.Enabled) = (picture, default, false);

    /// <summary>A body part that shows itself, and remembers it, once an item has reached it.</summary>
    private sealed class Wearer : Behaviour
    {
        public bool IsDressed { get; private set; }

        protected override void OnContactStart(SceneObject other)
        {
            if (other.Name == Object.Name)
                IsDressed = Object.Renderer.Enabled = true;
        }
    }
}
