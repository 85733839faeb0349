namespace Posy.Game.Scenes.SalonCare;

// Shampoo, sponge, shower and towel, and how her hair looks at each step: dull and messy, foamy, wet, then clean and shining.
public sealed partial class SalonStage
{
    /// <summary>The top of her head, in the head's units.</summary>
    public static readonly Vec3 Crown = new(0, 2.6f);

    /// <summary>Her hair before the wash: tired and flat.</summary>
    private static readonly Colour Dull = new(0.72f, 0.68f, 0.64f);

    /// <summary>Her hair under the shower: dark and sleek.</summary>
    private static readonly Colour Wet = new(0.66f, 0.68f, 0.82f);

    private static readonly Box ShowerTip = Box.Sized(120, 120, new(-14, -20));

    /// <summary>The piece parents of the wash.</summary>
    private SceneObject Drops => Manager.ShamoDropParent;

    private SceneObject AddShampoo() => AddTool(0, Names.Shampoo, KitArt.Tools["shampoo"], new Level1Drag(), armed: true).Pulsing();

    private SceneObject AddSponge()
    {
        var sponge = AddTool(1, Names.Soap, KitArt.Tools["sponge"], new Level1Drag()).Pulsing(on: false);
        return WithHand(sponge, "SpongeHand");
    }

    /// <summary>Child 0 is the spray's reach, child 1 the spray, child 2 the sparkle that shows it will wash off a mask.</summary>
    private SceneObject AddShower()
    {
        var shower = AddTool(2, Names.Shower, KitArt.Tools["shower"], new Level1Drag()).Pulsing(on: false);
        shower.AddTip(Names.ShowerTip, ShowerTip, new Level1Drag(), armed: false);
        Effects.Spray(shower, "spray", new(-30, -10)).Scaled(1.3f);
        shower.AddImage(KitArt.Effects["twinkle"], new(-40, 40), "rinse").Scaled(1.4f).Hidden();
        return WithHand(shower, "ShowerHand");
    }

    /// <summary>Child 0 is the towel unfolded, which she is dried with.</summary>
    private SceneObject AddTowel()
    {
        var towel = AddTool(3, Names.Towel, KitArt.Tools["towel"], new Level1Drag()).Pulsing(on: false);
        towel.AddImage(SalonArt.Wash["open-towel"]).Scaled(0.9f).Hidden();
        return WithHand(towel, "TowelHand");
    }

    /// <summary>A glove on her hair while the tool is held, until the tool finds its work.</summary>
    private SceneObject WithHand(SceneObject tool, string name)
    {
        var hand = Glove.Add(Girl.Head, name, Crown + new Vec3(0.4f, -0.6f), Mime.Rub).Hidden();
        return tool.With(new OnOff { Hand = [hand] });
    }

    private SceneObject AddPieces(string name, string tag, Sprite[] pictures, float spacing, params SceneObject[] over)
    {
        var parent = Girl.Head.AddChild(name).OnLayer(OnTheHair);
        var face = Girl.Face.Get<Graphic>();
        var onTheHair = Pieces.Scatter(parent, spacing, over).Where(point => !face.Covers(parent.ToWorld(point)));
        return parent.WithDrops(tag, onTheHair, pictures, size: 0.55f);
    }

    /// <summary>The face-paint mask: its child 0 shows the paint where its pieces have been touched.</summary>
    private SceneObject AddMaskLayer()
    {
        const float Cell = 0.56f;
        var masks = new MaskGroup();
        var layer = Girl.Head.AddChild("Masklayer").OnLayer(GirlFigure.FaceLayer + 2).With(new SpriteRenderer { Enabled = false }).Hidden();
        var paint = layer.AddChild("MaskPaint").With(new SpriteRenderer()).Masked(Masking.Inside, masks);
        paint.WithMasks(Tags.Mask, Pieces.Cells(paint, Cell, Girl.Face), Cell, on: false, masks);
        foreach (var piece in paint.Children)
            piece.Disarm();
        return layer;
    }

    private void DirectWash()
    {
        var (m, cues, guide) = (Manager, Kit.Cues, Kit.Guide);
        var frizz = Girl.Head.Draw(SalonArt.Wash["frizz"]).OnLayer(GirlFigure.FrontHairLayer + 1);
        var shine = Effects.Shine(Girl.Head, "Shine", Crown + new Vec3(0, -1.4f), 460, 420).OnLayer(OnTheHair + 1);
        var (showered, dried) = (false, false);
        cues.When(() => m.TowelTool.Collider.Enabled, () => showered = true);

        // What shampoo the sponge missed has gone into the foam.
        cues.When(() => m.showerTool.Collider.Enabled, Drops.Hide);

        // The shower may stop short of a few drops, and the towel must dry every one, so those come into sight too.
        cues.Whenever(() => m.TowelTool.Collider.Enabled, () =>
        {
            foreach (var drop in m.waterDropParent.Children.Where(drop => drop.Collider.Enabled && !drop.Renderer.Enabled))
            {
                drop.Renderer.Enabled = true;
                drop.Enable<ScaleHelper2>();
            }
        });
        cues.When(() => showered && !m.waterDropParent.IsShown, () =>
        {
            dried = true;
            shine.Show();
        });
        cues.Always(() =>
        {
            var (foamed, watered) = (Shown(m.spongeDropParent), Shown(m.waterDropParent));
            var clean = showered ? 1 : Math.Max(foamed * 0.5f, watered);
            var wet = dried ? 0 : watered;
            var tint = Mix(Mix(Dull, Colour.White, clean), Wet, wet);
            foreach (var hair in Hair)
                hair.Colour = hair.Colour with { R = tint.R, G = tint.G, B = tint.B };
            frizz.Renderer.Alpha = 1 - Math.Max(foamed * 1.4f, clean);
        });

        guide.Rub(m.ShampoTool, Drops);
        guide.Rub(m.SpongeTool, m.spongeDropParent);
        guide.Rub(m.showerTool, m.waterDropParent);
        guide.Rub(m.TowelTool, m.waterDropParent);
    }

    /// <summary>The share of a parent's pieces whose pictures are on, while it is shown.</summary>
    private static float Shown(SceneObject pieces)
    {
        if (!pieces.IsShown || pieces.ChildCount == 0)
            return 0;
        var on = 0;
        for (var i = 0; i < pieces.ChildCount; i++)
            on += pieces.Child(i) is { IsShown: true } piece && piece.Renderer.Enabled ? 1 : 0;
        return (float)on / pieces.ChildCount;
    }

    private static Colour Mix(Colour from, Colour to, float share) => new(
        from.R + ((to.R - from.R) * share), from.G + ((to.G - from.G) * share), from.B + ((to.B - from.B) * share));
}
