using Posy.Game.Scenes.SalonCare;

namespace Posy.Tests;

/// <summary>Her hair in the first salon, cut, grown and restyled: whatever a child does, it never looks broken.</summary>
public class SalonHairTests
{
    /// <summary>A colour channel may differ this much where two pictures show the same thing.</summary>
    private const float Alike = 0.03f;


    private static Level1Manager Salon => Level1Manager.instance;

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
