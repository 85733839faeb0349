namespace Posy.Game.Scenes.PetPlayground;

public sealed partial class PlaygroundScene
{
    /// <summary>On the face, from its neck.</summary>
    private static readonly Vec3 Cheek = new(0.86f, 0.44f);

    private static readonly Vec3 JarPlace = new(2.75f, -3);
    private static readonly Vec3 WandRing = new(0, 2.9f);

    /// <summary>It is its own button: picking it up calls the pet over.</summary>
    private SceneObject AddHeart()
    {
        var heart = AddHolder(Activity.Heart).AddImage(Toys["heart-kiss"], name: MakingDrag.Heart).Zoomed(0.92f).AsTool(new MakingDrag());
        heart.Add(new Button()).Pressed += () => Play.HeartClick();
        tour.Add(Activity.Heart, heart);
        return heart;
    }

    private SceneObject AddBubbleWand()
    {
        var jar = kit.World.AddChild("BubbleJar", JarPlace).OnLayer(BeforeThePet).PoppingIn().Hidden();
        var wand = jar.Draw(Toys["bubble-wand"], new(0, 1.55f));
        wand.Playing(new Clip(1.9f, loops: true).Turn(wand, (0, -7), (0.95f, 7), (1.9f, -7)));
        jar.Draw(Toys["bubble-jar"]);
        return jar;
    }

    /// <summary>Below the tools, so that a stray bubble never takes a press that was meant for one.</summary>
    private static SceneObject MakeBubble() => new SceneObject("Bubble").Scaled(0.3f).Tagged(Tags.Glitter).OnLayer(Layers.Tools - 5)
        .With(new SpriteRenderer { Sprite = Dice.Pick(Toys.All("floating-")), Zoom = 0.72f })
        .With(new BoxCollider(Box.Sized(0.76f, 0.76f)) { Pressable = true })
        .With(new Bubble());

    private void StageHeart()
    {
        foreach (var pet in (PetFigure[])[first, second])
        {
            var kiss = pet.Face.Draw(Toys["kiss"], Cheek).Turned(-14).PoppingIn().Hidden();
            kit.Cues.Always(() => kiss.SetShown(Play.BubbleTool.IsShown && Play.Kissed == pet.Object));
        }

        var (hearts, smack) = (Effects.Hearts(kit.World), new AudioSource(PlaygroundSounds.Kiss));
        kit.Cues.Whenever(() => !Play.HeartTool.Image.Enabled, () =>
        {
            smack.Play();
            hearts.PlayAt(Play.HeartTool.Position);
            Applaud();
        });

        // New bubbles keep coming out of the ring, so that is where to tap.
        var popHint = Glove.Add(Play.BubbleTool, "PopHint", WandRing);
        kit.Cues.Always(() => popHint.SetShown(tour.IsNew(Activity.Heart)));
        kit.Guide.Drag(Play.HeartTool, Pet.Object, when: () => tour.IsNew(Activity.Heart) && !Play.BubbleTool.IsShown);
    }
}
