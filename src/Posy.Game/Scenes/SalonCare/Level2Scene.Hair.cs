/*
 * Builds what the treatment changes on her head: a picture for each state of her hair, the masks
 * that cut or paint it, damaged tufts, oil drops and two styling layers. The scene's constructor
 * makes the Hair once its girl and manager are set, since both are read here, and then hands the
 * parts to the manager. One mask group joins the hair pictures, side-lock cells, paint cells and
 * styling layers; a second joins the split ends to their four cutting places.
 */
using System.Globalization;
using Other = Posy.Game.Scenes.SalonCare.Level1Manager;

namespace Posy.Game.Scenes.SalonCare;

// Her hair and what lies on it. Places are measured from the origin of her head, in world units.
public sealed partial class Level2Scene
{
    private const int OnTheHair = SalonStage.OnTheHair;

    /// <summary>
    /// The oil drops are placed from these, but the tufts take only their number: index i picks the
    /// picture frizz-i. A sixth place needs a frizz-5, and moving a place moves its drop, not its
    /// tuft.
    /// </summary>
    private static readonly Vec3[] DamagePlaces = [new(-2.5f, 0.35f), new(2.5f, 0.75f), new(-2.5f, -2.05f), new(2.55f, -1.65f), new(-0.2f, 3.6f)];

    /// <summary>The ragged ends, two to a side.</summary>
    private static readonly Vec3[] EndPlaces = [new(-2.4f, -3.85f), new(-1.95f, -3.85f), new(1.95f, -3.85f), new(2.4f, -3.85f)];

    private sealed class Hair
    {
        private const float PaintSpacing = 0.9f;
        private const float LengthSpacing = 0.55f;

        public Hair(Level2Scene scene)
        {
            var (girl, art) = (scene.girl, Level2Art.Hair);
            var head = girl.Head;

            // Her own hair gives way to the treatment's, which changes at every step.
            foreach (var part in new[] { girl.FrontHair, girl.MiddleHair, girl.BackHair })
                part.Hide();
            Back = head.Draw(art["back"], name: "back").OnLayer(GirlFigure.BackHairLayer).Renderer;
            // Two groups, so that trimming an end hides the split ends alone, and a paint or
            // length cell leaves the split ends as they are.
            var (paint, ends) = (new MaskGroup(), new MaskGroup());

            // The pictures that stand for her hair until she is styled, in one parent that the first style puts away.
            Front = head.AddChild("FrontHairs").OnLayer(GirlFigure.FrontHairLayer).Add(new SpriteRenderer());
            Front.Object.Draw(Level2Art.OnGirl["cut-line"], name: "cut-line").OnLayer(OnTheHair).Hidden();
            // The machines' slots stay null until AddTools fills them, after the scene has given
            // the array to the manager.
            Pictures = new SceneObject[6];
            Pictures[Other.TangledHair] = Front.Object.Draw(art["tangled"], name: "TangledHair").Masked(Masking.Outside, paint);
            Pictures[Other.CombedHair] = Faded(Front.Object.Draw(art["combed"], name: "CombedHair").Masked(Masking.Outside, paint));
            Pictures[Other.CurledHair] = Faded(Front.Object.Draw(art["curled"], name: "CurledHair").Masked(Masking.Outside, paint));
            Pictures[Other.SplitEnds] = Front.Object.Draw(art["ends"], name: "SplitEnds").Masked(Masking.Outside, ends);

            Ends = head.AddChild("scessorMaskparent");
            foreach (var (i, place) in EndPlaces.Index())
            {
                // Neighbours on a side stand 0.45 apart: targets 0.42 wide leave a gap of 0.03,
                // while masks 0.62 wide overlap, so no sliver of ragged hair is left between two
                // cut ends.
                Ends.AddChild(i.ToString(CultureInfo.InvariantCulture), place).Tagged(Tags.Dummy).AsTarget(Box.Sized(0.42f, 0.95f))
                    .Add(new SpriteMask(ends) { Area = Box.Sized(0.62f, 1.3f), Enabled = false });
            }

            // The rubber shortens the side locks and the serum grows them back.
            Lengths = head.AddChild("ScessorMaskParent").Hidden();
            // Seven rows of four cells, y from -0.1 down to -0.1 - 6 * 0.55 = -3.4. They start
            // off, which leaves the locks long; a cell switched on hides the hair pictures there.
            List<Vec3> lengthCells = [];
            for (var row = 0; row < 7; row++)
            {
                foreach (var x in new[] { -2.35f, -1.85f, 1.85f, 2.35f })
                    lengthCells.Add(new(x, -0.1f - (row * LengthSpacing)));
            }
            Lengths.WithMasks(Tags.Mask, lengthCells, LengthSpacing, on: false, paint);

            var damage = head.AddChild("DamagedHairs").OnLayer(OnTheHair);
            Damage = [.. DamagePlaces.Select((_, i) =>
            {
                var tuft = damage.AddChild($"damage-{i}");
                tuft.Draw(art[$"frizz-{i}"], name: "frizz");
                return tuft;
            })];

            Oil = head.AddChild("OilDropParent").OnLayer(OnTheHair + 1).Hidden();
            Oil.WithDrops(Tags.ShampoDrops, DamagePlaces.Select(place => place + new Vec3(0, 0.1f)), [Level2Art.Tools["oil-drop"]], size: 0.75f);

            Mask = scene.manager.Masklayer;
            Mask.Child(0).Renderer.Sprite = Level2Art.OnGirl["face-mask"];

            // Over her hair, and clear of the table, where the comb waits.
            Target = head.AddChild(Names.HoldTarget).AsTarget(Box.Sized(5, 5.8f, new(0, 0.6f))).Hidden();
            Blowing = Effects.Steam(head, "DryerHair2", new(0, 2.6f), width: 520).OnLayer(OnTheHair + 2);

            var looks = head.AddChild("Looks").OnLayer(GirlFigure.FrontHairLayer);
            // The layers use the paint group from opposite sides: where a cell is on, Upper shows
            // and Lower does not, so a look can be painted in bit by bit.
            Lower = AddLayer(looks, "LowerLayer", Masking.Outside, paint).Hidden().Renderer;
            Upper = AddLayer(looks, "UpperLayer", Masking.Inside, paint).Hidden().Renderer;
            Paint = head.AddChild("StyleMaskParent").Hidden();
            // Nine rows of six cover her whole hair: x from -2.25 to 2.25, y from 3.5 down to 3.5
            // - 8 * 0.9 = -3.7.
            List<Vec3> paintCells = [];
            for (var row = 0; row < 9; row++)
            {
                for (var column = 0; column < 6; column++)
                    paintCells.Add(new(-2.25f + (column * PaintSpacing), 3.5f - (row * PaintSpacing)));
            }
            Paint.WithMasks(Tags.Sp, paintCells, PaintSpacing, on: false, paint);
        }

        public SpriteRenderer Back { get; }
        public SpriteRenderer Front { get; }

        /// <summary>By <see cref="Level1Manager.others"/>; the machines go in at 3 and 4.</summary>
        public SceneObject[] Pictures { get; }

        public SceneObject Ends { get; }
        public SceneObject Lengths { get; }
        public SceneObject[] Damage { get; }
        public SceneObject Oil { get; }
        public SceneObject Mask { get; }
        public SceneObject Target { get; }
        public SceneObject Blowing { get; }
        public SpriteRenderer Lower { get; }
        public SpriteRenderer Upper { get; }
        public SceneObject Paint { get; }

        private static SceneObject Faded(SceneObject picture)
        {
            // Transparent rather than hidden, so only the alpha has to rise for the picture to
            // appear.
            picture.Renderer.Alpha = 0;
            return picture;
        }

        /// <summary>A layer and three children, for the halves of a look; the right half is the left one mirrored.</summary>
        private static SceneObject AddLayer(SceneObject parent, string name, Masking masking, MaskGroup masks)
        {
            var layer = parent.AddChild(name, Level1Manager.PlainLayout[0]).Add(new SpriteRenderer { Masking = masking, Masks = masks }).Object;
            for (var i = 1; i < Level1Manager.LookParts; i++)
            {
                var part = layer.AddChild($"part-{i}", Level1Manager.PlainLayout[i]).With(new SpriteRenderer { Masking = masking, Masks = masks });
                // Parts 0 and 1 are the left lock and fringe; 2 and 3 wear the same two pictures
                // flipped. FitToPlainLayout divides by this scale, so it must not be zero.
                if (i > 1)
                    part.LocalScale = new(-1, 1, 1);
            }
            return layer;
        }

    }
}
