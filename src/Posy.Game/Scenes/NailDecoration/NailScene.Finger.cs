namespace Posy.Game.Scenes.NailDecoration;

// The finger view: the big finger with its layers, and the spray.
public sealed partial class NailScene
{
    /// <summary>Rings are drawn for the big finger, which widens more than those of the hand.</summary>
    private const float RingOnTheHand = 0.94f;

    private static readonly string[] LayerNames = ["colour", "pattern", "rainbow", "texture", "stone", "ring"];
    private static readonly Vec3 BigNail = new(0, 1.85f);
    private static readonly Vec3 BelowTheNail = new(0, -4.5f);

    /// <summary>Keeps the bottle, which hangs to the left of its mist, on the stage.</summary>
    private static readonly Vec3 SprayShift = new(0.26f, 0.1f);

    // On the spray.
    private static readonly Vec3 Nozzle = new(-0.3f, 0.22f);
    private static readonly Vec3 Label = new(-0.52f, -0.8f);

    /// <summary>The three coats start level, and the rules move them between 1 and 6; the other layers lie above, with room for what they have committed.</summary>
    private static int LayerOrder(int category) => category < Category.Texture ? 4 : 2 + (2 * category);

    private SceneObject AddCloseUp()
    {
        var closeUp = kit.World.AddChild("CloseUp");
        AddCushion(closeUp, at: new(0, -1.3f), scale: 1.12f);
        return closeUp;
    }

    private static SceneObject AddBigFinger(SceneObject closeUp)
    {
        var finger = closeUp.Draw(NailArt.Hand["finger"], BigNail);
        for (var category = 0; category < Category.Count; category++)
        {
            var (masks, isRing) = (new MaskGroup(), category == Category.Ring);
            var layer = finger.AddChild(LayerNames[category], isRing ? BelowTheNail : default)
                .With(new SpriteRenderer { SortingOrder = LayerOrder(category), Enabled = false }).Masked(Masking.Outside, masks);
            layer.AddChild("committed").With(new SpriteRenderer { SortingOrder = LayerOrder(category) - 1 });
            var (columns, rows) = isRing ? (10, 5) : (6, 9);
            var cells = Enumerable.Range(0, columns * rows).Select(i => new Vec3((i % columns) - ((columns - 1) / 2f), (i / columns) - ((rows - 1) / 2f)));
            Stretch(layer.AddChild("pieces").Hidden().WithMasks(Tags.Mask, cells, spacing: 1, on: true, masks), over: Box.Sized(1, 1));
        }
        return finger;
    }

    /// <summary>Stretches a set of masks over just the picture that it hides, so that spraying what is seen is always enough.</summary>
    private static void Stretch(SceneObject maskSet, Box over)
    {
        var span = maskSet.Children[^1].LocalPosition - maskSet.Child(0).LocalPosition + new Vec3(1, 1);
        (maskSet.LocalPosition, maskSet.LocalScale) = (over.Centre, new(over.Width / span.X, over.Height / span.Y, 1));
    }

    private SceneObject AddSpray(SceneObject closeUp)
    {
        var spray = closeUp.AddChild("SprayHolder", SprayShift).Draw(NailArt.Tools["spray"], Level2Manager.ToolAway).OnLayer(Layers.Tools).AsTool(new Drag2Qelo());
        var tip = spray.AddTip(Drag2Qelo.SprayTip, Box.Sized(0.8f, 0.8f, new(0.08f, 0.08f)), new Drag2Qelo());
        spray.AddChild("label", Label).Turned(8).With(new SpriteRenderer());
        AddGlow(spray, when: () => step == FingerStep.Spraying);
        var mist = Effects.Stream(spray, "mist", Nozzle, new(NailArt.Tools["mist"], NailArt.Tools["mist"], KitArt.Effects["twinkle"])
        {
            Colours = [Colour.White, Palette.Blush],
            Rate = 50,
            Life = (0.25f, 0.4f),
            Speed = (130, 280),
            Direction = (-22, 38),
            Size = (0.3f, 0.8f),
        });
        kit.Cues.Always(() => mist.SetShown(spray.IsLifted && tip.Collider.Enabled));
        return spray;
    }

    /// <summary>The spray's label shows what it is loaded with.</summary>
    private void ShowOnTheLabel(Sprite picture)
    {
        var label = manager.MaskingTool.Child("label");
        (label.Renderer.Sprite, label.Renderer.Offset) = (picture, default);
        label.Fitted(0.62f);
    }
}
