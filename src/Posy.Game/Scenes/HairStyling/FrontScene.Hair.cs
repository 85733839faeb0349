/*
 * Builds the layers that lie on the girl's head and follows the state of the mousse. Blobs and
 * hair ends come from AddMaskedPiece and start visible; switching a piece's mask hides it, and a
 * cue that watches the mask then plays bubbles or shows a falling offcut. ShowShine makes the
 * blobs swell as the shine rises, and IsWiped reports when their masks are off. Tangles, wetness
 * and the whole-head target are simpler groups on the same head.
 */
namespace Posy.Game.Scenes.HairStyling;

// What lies on her hair until it is cared for. Places are measured from the origin of her head.
public sealed partial class FrontScene
{
    private static readonly Vec3 Crown = new(0, 2.7f);
    private static readonly Vec3 CutHeight = new(0, -2.4f);
    private static readonly Colour Dull = Colour.Hex(0xCFC8CC);
    private static readonly Colour MousseTint = Colour.Hex(0xFFE6F2);

    private static readonly Vec3[] TanglePlaces = [new(-0.9f, 2.8f), new(1.2f, 2.6f), new(-2.1f, 0.9f), new(2.15f, 0.6f), new(-1.95f, -0.7f), new(1.6f, -1.3f), new(-1.35f, -1.7f)];
    private static readonly Vec3[] MoussePlaces = [new(0.15f, 3.05f), new(-1.6f, 1.95f), new(1.85f, 1.6f), new(-2.05f, 0.1f), new(2.05f, -0.4f), new(-2.25f, -1.6f), new(2.35f, -1.8f)];

    /// <summary>
    /// A blob shows inside its mask, so a mask that is off means the blob is gone. Without blobs
    /// the answer is true.
    /// </summary>
    private static bool IsWiped(SceneObject mousse)
    {
        for (var i = 0; i < mousse.ChildCount; i++)
        {
            if (mousse.Child(i).Mask.Enabled)
                return false;
        }
        return true;
    }

    /// <summary>A piece with a picture that answers to the piece's own mask alone.</summary>
    private static SceneObject AddMaskedPiece(SceneObject parent, string name, Sprite picture, Vec3 at, Masking masking)
    {
        // A group of its own keeps one piece's mask from acting on its neighbours.
        var own = new MaskGroup();
        var piece = parent.Draw(picture, at, name).Masked(masking, own);
        // The square is sized by the longer side to cover the picture with room to spare: 0.5 by 1
        // gives 2.4 by 2.4.
        var side = 2.4f * Math.Max(piece.Renderer.LocalBounds.Width, piece.Renderer.LocalBounds.Height);
        // Inside pieces start with the mask on and Outside pieces with it off, so both begin
        // visible and a switch of the mask hides them.
        return piece.With(new SpriteMask(own) { Area = Box.Sized(side, side, piece.Renderer.LocalBounds.Centre), Enabled = masking == Masking.Inside });
    }

    private SceneObject AddWholeHead()
    {
        // Centred 0.6 above the head's origin, the box reaches from -2.2 to 3.4 in height.
        var target = girl.Head.AddChild(Level3Drag.Hair).AsTarget(Box.Sized(4.6f, 5.6f, new(0, 0.6f)));
        Effects.Rubbing(target).Object.Scaled(1.6f).LocalPosition = Crown;
        return target;
    }

    private SceneObject AddMousse()
    {
        var (mousse, foams) = (girl.Head.AddChild("Mousse").OnLayer(StylingRoom.OnTheHair), KitArt.Effects.All("foam-"));
        foreach (var (i, place) in MoussePlaces.Index())
        {
            var blob = AddMaskedPiece(mousse, "mousse", foams[i % foams.Length], place, Masking.Inside).Tagged(Tags.Respawn).AsTarget(Box.Sized(0.5f, 0.5f));
            blob.Renderer.Colour = MousseTint;
            var bubbles = Effects.Bubbles(blob);
            kit.Cues.When(() => !blob.Mask.Enabled, () =>
            {
                blob.Disarm();
                bubbles.Play();
            });
        }
        return mousse;
    }

    /// <summary>As the shine rises the dullness goes, and the blobs of mousse swell one after another.</summary>
    private void ShowShine(SceneObject mousse, float shine)
    {
        // Closes the given share of the gap to 1: at a shine of 0.5 a channel of 0.8 becomes 0.9,
        // and at 1 it is full.
        static float Brightened(float dull, float by) => dull + ((1 - dull) * by);
        var tint = Dull with { R = Brightened(Dull.R, shine), G = Brightened(Dull.G, shine), B = Brightened(Dull.B, shine) };
        manager.NormalHairs.Renderer.Colour = tint;
        // These pieces take the same tint, or they would stand out against the rest of the hair.
        for (var i = 0; i < manager.scessorMaskParent.ChildCount; i++)
            manager.scessorMaskParent.Child(i).Renderer.Colour = tint;
        // With seven blobs a shine of 0.5 gives 3.5, so blobs 0 to 2 are full size, blob 3 is at
        // half and the rest are at 0.
        for (var i = 0; i < mousse.ChildCount; i++)
            mousse.Child(i).LocalScale = Vec3.All(Math.Clamp((shine * mousse.ChildCount) - i, 0, 1));
    }

    private SceneObject AddTangles()
    {
        var (tangles, knots) = (girl.Head.AddChild("Tangles").OnLayer(StylingRoom.OnTheHair - 1), StylingArt.Care.All("tangle-"));
        // The pictures repeat when there are fewer than places, and the growing turn keeps the
        // repeats from looking alike.
        foreach (var (i, place) in TanglePlaces.Index())
            tangles.Draw(knots[i % knots.Length], place, "tangle").Tagged(Tags.Wrinkle2).Turned(i * 70).AsTarget(Box.Sized(0.3f, 0.3f)).With(new Body());
        return tangles;
    }

    /// <summary>The straggly ends. A cut masks one out, and a copy of it tumbles behind the counter.</summary>
    private SceneObject AddEnds()
    {
        const float Fall = 0.7f;
        var ends = girl.Head.AddChild("Ends").OnLayer(HairLayers.Order + 1);
        foreach (var (i, picture) in StylingArt.Care.All("end-").Index())
        {
            var end = AddMaskedPiece(ends, "end", picture, picture.Anchor / Stage.PixelsPerUnit, Masking.Outside).Tagged(Tags.Mask).AsTarget(Box.Sized(0.3f, 1.1f, new(0, -0.4f)));
            // Drawn without Masked, or the mask that cuts the end away would hide the offcut as
            // well.
            var offcut = end.Draw(picture, name: "offcut").Hidden();
            offcut.Playing(new Clip(Fall).Move(offcut, (Fall, new(0, -2.6f))).Turn(offcut, (Fall, i % 2 == 0 ? 30 : -24)).Show(offcut, from: 0, until: Fall));
            kit.Cues.When(() => end.Mask.Enabled, offcut.Show);
        }
        return ends;
    }

    private SceneObject AddWetness()
    {
        var (wetness, drops) = (girl.Head.AddChild("Wetness").OnLayer(StylingRoom.OnTheHair - 1).With(new CanvasGroup()).Hidden(), KitArt.Effects.All("water-"));
        // Fourteen drops reuse the places of the tangles and the mousse, drawn in by 5% towards
        // the middle: an x of 2 becomes 1.9.
        foreach (var (i, place) in TanglePlaces.Concat(MoussePlaces).Index())
            wetness.Draw(drops[i % drops.Length], place with { X = place.X * 0.95f }, "drop").Zoomed(0.75f);
        return wetness;
    }
}
