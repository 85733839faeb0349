using Posy.Game.Scenes.SalonCare;

namespace Posy.Tests;

/// <summary>Her hair in the first salon, cut, grown and restyled: whatever a child does, it never looks broken.</summary>
public class SalonHairTests
{
    /// <summary>A colour channel may differ this much where two pictures show the same thing.</summary>
    private const float Alike = 0.03f;

    /// <summary>Where a sparkle crosses the soft outline of her hair, a pixel or two may differ between pictures.</summary>
    private const int StrayPixels = 16;

    /// <summary>Three pixels, in world units.</summary>
    private const float Reach = 0.03f;

    private static Level1Manager Salon => Level1Manager.instance;
    private static Level1B Box => Level1B.instance;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_cut_from_the_top_of_each_side_leaves_no_tip_tie_or_lattice_below_it(int girl)
    {
        using var child = new Child(SceneNames.Level1, stored: (PreferenceKeys.CurrentGirl, girl));
        child.Step();
        var locks = Salon.ScessorMaskParent;
        locks.Show();

        // As the wash and the steam leave it: her flyaways smoothed, and what is cut hidden.
        child.Find("head/frizz").Hide();
        foreach (var part in Salon.DryerHair)
            part.Renderer.Masking = Masking.Outside;
        foreach (var side in locks.Children.ToList())
            Salon.MaskCollider2(Salon.ScessorTool, side);
        var cut = child.Look();

        // Without her hair the picture below the cut must be the same: nothing of a cut lock is left to see.
        var hair = Salon.DryerHair.Select(part => part.Get<Graphic>()).Where(part => part.Enabled).ToList();
        hair.ForEach(part => part.Enabled = false);
        var bare = child.Look();
        var head = child.Find("head");
        var left = Differing(child, cut, bare, world => head.ToLocal(world).Y < Level1Scene.CutTop - 0.1f);
        Assert.True(left.Count == 0, $"{left.Count} pixels of cut hair are left, the first at {string.Join(", ", left.Take(5))}");
    }

    [Fact]
    public void Her_hair_is_whole_and_opaque_while_looks_are_begun_left_half_way_and_finished_one_over_another()
    {
        using var child = new Child(SceneNames.Level1);
        child.Step();
        Box.UniCornHairs.ToList().ForEach(hair => hair.Show());
        child.Find("head/frizz").Hide();

        // She sits still, so that pictures taken one after another line up.
        child.Find("Girl").Disable<Animator>();
        var own = Box.UniCornHairs.Select(hair => hair.Renderer).ToArray();
        var ownAsItIs = SeeThrough(child, own);

        Begin(child, Names.WavyLook);
        RubHalf();
        AssertWhole(child, "half-way through the first look", own, ownAsItIs);

        // Another tool starts a new pass, and the one left half-way is not finished.
        Begin(child, Names.CurledLook);
        AssertWhole(child, "after a look left half-way", own, ownAsItIs);
        RubHalf();
        AssertWhole(child, "half-way through a second look", own, ownAsItIs);

        RubAll();
        Assert.True(Box.LowerLayer.Object.IsShown, "The look is finished.");
        var look = PartsOf(Box.LowerLayer);
        var lookAsItIs = SeeThrough(child, look);
        Begin(child, Names.StraightLook);
        RubHalf();
        AssertWhole(child, "half-way through a look over a finished one", look, lookAsItIs);
    }

    [Fact]
    public void The_picture_to_copy_flies_up_from_the_card_she_taps_and_that_card_glows()
    {
        using var child = new Child(SceneNames.Level1);
        child.Step();
        Box.AccessoryImage.Show();
        child.Wait(1);
        foreach (var chosen in new[] { 2, 0 })
        {
            var card = child.Find($"Copies/{chosen}");
            child.Tap($"Copies/{chosen}");
            var picture = child.Find("CopyPicture");
            Assert.True(child.Sees("CopyPicture") && (picture.Position - card.Position).Length < 3, "The picture sets out from the card.");
            child.Wait(1);
            Assert.True((picture.Position - card.Position).Length > 5, "The picture hangs by the mirror.");
            Assert.Same(Salon.copyImages[chosen], Salon.copyObect.Sprite);
            Assert.All(child.Find("Copies").Children, other => Assert.Equal(other == card ? "tile-glow" : "tile", other.Image.Sprite!.Name));
        }
    }

    /// <summary>As pressing a look tool does.</summary>
    private static void Begin(Child child, string tool)
    {
        Box.CurrentTool = child.Find(tool);
        Box.SelectWavyTool();
    }

    private static void RubHalf() => Rub(Box.StyleMaskParent.ChildCount / 2);

    private static void RubAll() => Rub(Box.StyleMaskParent.ChildCount);

    /// <summary>As the tools' contact rows do: each piece is switched off, then counted; a finished look ends the rubbing.</summary>
    private static void Rub(int pieces)
    {
        foreach (var piece in Box.StyleMaskParent.Children.Take(pieces).ToList())
        {
            piece.Collider.Enabled = false;
            Box.StyleMaskCollider(piece);
            if (Box.StyleMaskCounter == 0)
                return;
        }
    }

    /// <summary>A layer of the second box is a picture and its first two children.</summary>
    private static SpriteRenderer[] PartsOf(SpriteRenderer layer) => [layer, layer.Object.Child(0).Renderer, layer.Object.Child(1).Renderer];

    /// <summary>Wherever the hair she had covers, what lies behind her shows through no more than it did through that hair alone.</summary>
    private static void AssertWhole(Child child, string when, SpriteRenderer[] had, HashSet<(int, int)> asItWas)
    {
        var showing = SeeThrough(child, had).Except(asItWas).ToList();
        Assert.True(showing.Count <= StrayPixels, $"{when}: {showing.Count} pixels of her hair are see-through, the first at {string.Join(", ", showing.Take(5))}");
    }

    /// <summary>The pixels of some hair through which what lies behind her shows: they change when all of that is taken away.</summary>
    private static HashSet<(int, int)> SeeThrough(Child child, SpriteRenderer[] had)
    {
        var seen = child.Look();
        var hair = new[] { Box.UpperLayer, Box.LowerLayer, Box.UpperLayer2, Box.LowerLayer2 }
            .SelectMany(PartsOf).Concat(Box.UniCornHairs.Select(part => part.Renderer)).ToHashSet();
        var behind = child.World.Objects.Select(item => item.Find<Graphic>())
            .OfType<Graphic>().Where(part => part.Enabled && !hair.Contains(part) && part.SortingOrder <= GirlFigure.FrontHairLayer + 1).ToList();
        behind.ForEach(part => part.Enabled = false);
        var alone = child.Look();
        behind.ForEach(part => part.Enabled = true);

        // Where something of her own lies over that hair, as her face over her back hair, it is not looked at; nor are the soft
        // edges of her hair, which are meant to blend.
        Vec3[] edge = [new(Reach, 0), new(-Reach, 0), new(0, Reach), new(0, -Reach)];
        bool OnTop(Vec3 world)
        {
            var top = had.Where(part => part.Object.IsActive && part.Covers(world)).MaxBy(part => part.SortingOrder);
            return top is not null && edge.All(step => top.Covers(world + step))
                && !behind.Any(part => part.SortingOrder > top.SortingOrder && part.Covers(world));
        }
        return [.. Differing(child, seen, alone, OnTop)];
    }

    /// <summary>The pixels, every other one, where two pictures differ within a part of the world.</summary>
    private static List<(int X, int Y)> Differing(Child child, Snapshot one, Snapshot other, Func<Vec3, bool> within)
    {
        var camera = child.World.Camera;
        List<(int, int)> found = [];
        for (var y = 0; y < one.Height; y += 2)
        {
            for (var x = 0; x < one.Width; x += 2)
            {
                var (a, b) = (one[x, y], other[x, y]);
                var differs = Math.Abs(a.R - b.R) > Alike || Math.Abs(a.G - b.G) > Alike || Math.Abs(a.B - b.B) > Alike;
                if (differs && within(camera.ToWorld(new(x + Stage.Area.Left, Stage.Area.Top - y))))
                    found.Add((x, y));
            }
        }
        return found;
    }
}
