namespace Posy.Game.Scenes.NailDecoration;

// The hand view: the hand on its cushion, what it wears, and the tattoo sponge.
public sealed partial class NailScene
{
    private const int CushionLayer = -50;
    private const int FingerButtonLayer = 20;
    private const float TattooCell = 0.4f;

    /// <summary>Lifts and shrinks the finished hand until its bracelet shows above the level-done panel.</summary>
    private const float ScaleAboveThePanel = 0.88f;

    private static readonly Vec3 ClearOfThePanel = new(0, 0.9f);
    private static readonly Vec3 Wrist = new(0, -3.12f);
    private static readonly Vec3 BackOfTheHand = new(-0.14f, -1.08f);

    /// <summary>Holds the parked sponge clear of the hand and the tabs.</summary>
    private static readonly Vec3 SpongeShift = new(-0.72f, 0.42f);

    /// <summary>From the little finger to the thumb.</summary>
    private static readonly Fingertip[] Fingertips =
    [
        new(new(-2.5f, 2.08f), Lean: 23, Scale: 0.225f, ToRing: 1.26f),
        new(new(-1.39f, 3.66f), Lean: 11, Scale: 0.25f, ToRing: 2.1f),
        new(new(0, 4.2f), Lean: 0, Scale: 0.262f, ToRing: 2.46f),
        new(new(1.36f, 3.68f), Lean: -11, Scale: 0.255f, ToRing: 2.1f),
        new(new(2.72f, 0.28f), Lean: -40, Scale: 0.272f, ToRing: 0.8f),
    ];

    private SceneObject AddHand()
    {
        var hand = kit.World.AddChild("DecoratedHand");
        AddCushion(hand, at: default, scale: 1);
        hand.Draw(NailArt.Hand["hand"]);
        return hand;
    }

    /// <summary>The cushion takes the chosen tone.</summary>
    private void AddCushion(SceneObject view, Vec3 at, float scale)
    {
        var tones = NailArt.InEveryTone("cushion");
        var cushion = view.Draw(tones[0], at).Scaled(scale).OnLayer(CushionLayer).Renderer;
        kit.Cues.Always(() => cushion.Sprite = tones[manager.toneCounter]);
    }

    private static SpriteRenderer AddOwnNails(SceneObject hand)
    {
        var nails = hand.AddChild("OwnNails");
        foreach (var tip in Fingertips)
            nails.Draw(NailArt.BareNails[0], tip.Nail, "nail").Turned(tip.Lean).Zoomed(tip.Scale);
        return nails.Add(new SpriteRenderer());
    }

    private static SceneObject[] AddDecoratedFingers(SceneObject hand) => [.. Fingertips.Select((tip, number) =>
    {
        var finger = hand.AddChild($"Decorated{number}", tip.Nail).Turned(tip.Lean).Scaled(tip.Scale).Hidden();
        for (var category = 0; category < Category.Count; category++)
            finger.AddChild(LayerNames[category]).With(new SpriteRenderer { SortingOrder = LayerOrder(category) - 1 });
        finger.Child(Category.Ring).LocalPosition = new(0, -tip.ToRing / tip.Scale);
        finger.Child(Category.Ring).Zoomed(RingOnTheHand);
        return finger;
    })];

    /// <summary>Until its finger is chosen, each button is a glowing nail of the chosen shape.</summary>
    private SceneObject AddFingerButtons(SceneObject hand)
    {
        var buttons = hand.AddChild("Fingers").OnLayer(FingerButtonLayer);
        foreach (var (number, tip) in Fingertips.Index())
        {
            var button = buttons.AddImage(NailArt.BareNails[0], tip.Nail, $"{number}").Turned(tip.Lean).Zoomed(tip.Scale)
                .AsButton(() => manager.SelectFinger(), Box.Sized(1.05f, 1.3f));
            var glow = button.Draw(NailArt.Tools["invitation"], new(0, 0.08f)).OnLayer(CushionLayer + 1).Pulsing(by: 1.14f);
            kit.Cues.When(() => button.Image.Alpha == 0, glow.Hide);
        }
        return buttons;
    }

    private static SceneObject AddBraceletPlace(SceneObject hand) =>
        hand.AddChild("Wrist", Wrist).Draw(NailArt.Tools["wrist-mark"], name: Category.Bracelets).AsTarget(Box.Sized(2.4f, 1.1f)).Hidden();

    /// <summary>The tattoo shows inside its masks, and the transfer paper with a pale print of it outside them. Child 0 holds the masks.</summary>
    private SceneObject AddTattooPlace(SceneObject hand)
    {
        var masks = new MaskGroup();
        var tattoo = hand.AddChild("BackOfTheHand", BackOfTheHand).AddChild(Category.Tattoos).With(new SpriteRenderer()).AsTarget(Box.Sized(2, 2)).Hidden();
        var (pieces, paper) = (tattoo.AddChild("TattooPieces"), tattoo.Draw(NailArt.Tools["transfer"]).Masked(Masking.Outside, masks));
        var print = paper.AddChild("print").With(new SpriteRenderer { Alpha = 0.3f });
        pieces.WithMasks(Tags.Mask, Pieces.Cells(pieces, TattooCell, paper), TattooCell, on: false, masks);

        // Once it is rubbed in, there is no more need to draw it through its masks.
        kit.Cues.Always(() =>
        {
            var isRubbedIn = tattoo.Tag == Level2Manager.Dressed && !TattooWaits;
            paper.SetShown(!isRubbedIn);
            print.Renderer.Sprite = tattoo.Renderer.Sprite;
            (tattoo.Renderer.Masking, tattoo.Renderer.Masks) = (isRubbedIn ? Masking.None : Masking.Inside, masks);
        });
        return tattoo;
    }

    private SceneObject AddSponge()
    {
        var sponge = kit.World.AddChild("SpongeHolder", SpongeShift).Draw(NailArt.Tools["sponge"], Level2Manager.ToolAway).OnLayer(Layers.Tools).AsTool(new Drag2Qelo());
        sponge.AddTip(Drag2Qelo.TattooTip, Box.Sized(0.8f, 0.7f), new Drag2Qelo());
        AddGlow(sponge, when: () => TattooWaits);
        var twinkles = Effects.Rubbing(kit.World);
        kit.Cues.Always(() =>
        {
            if (sponge.IsLifted && kit.Bank.rubSound.IsPlaying)
                twinkles.RubAt(sponge);
        });
        return sponge;
    }

    /// <summary>A pulsing glow behind a tool that is waiting to be picked up.</summary>
    private void AddGlow(SceneObject tool, Func<bool> when)
    {
        var glow = tool.Draw(KitArt.Interface["halo"], tool.Collider.Offset).Zoomed(1.15f).OnLayer(Layers.Tools - 1).Pulsing(by: 1.15f);
        kit.Cues.Always(() => glow.SetShown(!tool.IsLifted && when()));
    }

    private SceneObject AddDummy() => kit.World.AddChild("Dummy").Tagged(Tags.Dummy).OnLayer(Layers.SmallEffects)
        .With(new SpriteRenderer { Sprite = KitArt.Effects["twinkle"], Enabled = false })
        .AsTarget(Box.Sized(0.6f, 0.6f), armed: false).With(new Body()).With(new Drag2Qelo());

    /// <param name="Nail">The middle of the nail.</param>
    /// <param name="Lean">Anticlockwise, in degrees.</param>
    /// <param name="Scale">Against the big finger.</param>
    /// <param name="ToRing">How far below the nail a ring is worn.</param>
    private sealed record Fingertip(Vec3 Nail, float Lean, float Scale, float ToRing);
}
