/*
 * Plays the two hair-styling scenes through a Child, which taps, drags and waits like a player.
 * Trimmed brings the front scene to the point after the cuts, and FromBehind opens the case in the
 * back scene. The assertions read the live manager: its counter rises with cuts and with painted
 * pieces, and its slider shows the progress. Salon has a value to give only after a Child has
 * loaded one of the scenes, so the child must come first.
 */
using Posy.Game.Scenes.HairStyling;
using Posy.Playtest.Roads;

namespace Posy.Tests;

public class HairStylingTests
{
    /// <summary>
    /// Read afresh at each use, because each new Child brings its own manager.
    /// </summary>
    private static Level3Manager Salon => Level3Manager.instance;

    [Theory]
    [InlineData(SceneNames.Level3, false)]
    [InlineData(SceneNames.Level3B, true)]
    public void Nothing_happens_by_itself_and_only_the_back_scene_is_noted(string scene, bool isNoted)
    {
        using var child = new Child(scene);
        child.Wait(10);
        Assert.DoesNotContain(Sounds.Completion, child.Machine.Heard);
        // The default covers the front scene, where no selection is stored and the lookup gives 0.
        Assert.Equal(isNoted ? 1 : 0, child.Machine.Preferences.GetValueOrDefault(PreferenceKeys.Selection));
    }

    [Fact]
    public void Cuts_are_logged_and_never_count_towards_a_painting()
    {
        using var child = Trimmed();
        Assert.Equal(["1", "2", "3", "4", "5", "6", "7", "8", "9"], child.Machine.Lines.TakeLast(9));
        Assert.False(child.CanPress(Level3Drag.Scissors));

        child.Drag(Level3Drag.Crimper).Over("NormalHairs").For(3);
        // The crimper changes nothing at this point: the counter still holds the nine cuts and no
        // layer appears. Using up the dryer is what sets the counter back to 0.
        Assert.Equal((9, false), (Salon.counter, child.Sees("UpperLayer")));
        child.Drag(Level3Drag.Dryer).On("face").UntilSpent();
        Assert.Equal(0, Salon.counter);
    }

    [Theory]
    [InlineData(-100, -Level3Drag.DryerScale)]
    [InlineData(100, Level3Drag.DryerScale)]
    public void The_dryer_faces_the_head_and_keeps_its_progress_when_put_down(float x, float scale)
    {
        using var child = Trimmed();
        child.Drag(Level3Drag.Dryer).To(new(x, 100)).For(2);
        child.Wait(1.5f);
        // The progress is read once the dryer is back and again a second later, and the two must
        // agree. The range shows that drying had begun but was not finished, so neither an empty
        // nor a full slider can pass.
        var dried = Salon.StatusSlider.Value;
        child.Wait(1);
        Assert.InRange(dried, 0.2f, 0.6f);
        Assert.Equal((scale, dried), (Salon.DryerTool.LocalScale.X, Salon.StatusSlider.Value));
        Assert.False(Salon.DryerHairs.IsShown || SoundsManagerr.instance.DryerSound.IsPlaying);
    }

    [Fact]
    public void The_curler_paints_nothing_on_its_way_home()
    {
        using var child = Trimmed();
        child.Drag(Level3Drag.Dryer).On("face").UntilSpent();
        child.Drag(Level3Drag.Curler);
        child.MoveTowards(new(-200, 300), speed: 2000);
        // A tenth of a second over the hair paints a few pieces. The way home crosses the hair
        // again, so a curler that still painted would raise the counter during the wait.
        child.Wait(0.1f);
        var painted = Salon.counter;
        child.LetGo();
        child.Wait(2);
        Assert.InRange(painted, 1, 30);
        Assert.Equal(painted, Salon.counter);
    }

    [Fact]
    public void A_tool_caught_on_its_way_back_still_returns_to_the_case()
    {
        using var child = new Child(SceneNames.Level3);
        child.Tap("case");
        child.Drag(Level3Drag.Shiner).To(new(-358, -500)).For(0.5f);
        // This catches the shiner in flight, away from the case. It must not take that place for
        // its home.
        child.Drag(Level3Drag.Shiner, moving: true).For(0.2f);
        child.Wait(1);
        Assert.Equal(Vec3.Zero, child.Find(Level3Drag.Shiner).LocalPosition.Flat);
    }

    [Fact]
    public void Every_back_style_sits_on_the_head_in_both_layers()
    {
        using var child = FromBehind();
        for (var style = 0; style < Salon.FirstStles.Length; style++)
        {
            child.Tap($"Styles/{style}");
            // Both layers are checked after painting, when they carry the sprites of the chosen
            // style.
            HairStylingRoads.Paint(child, Level3Drag.Comb);
            foreach (var layer in new[] { Salon.UpperLayer, Salon.LowerLayer })
            {
                // The anchor is in pixels from the head, so it is divided into units before the
                // head's transform turns it into a world position.
                var pivot = child.Find("head").ToWorld(Salon.FirstStles[style].Anchor / Stage.PixelsPerUnit);
                Assert.True((layer.Object.Position - pivot).Length < 0.01f, $"{layer.Sprite} is off the head");
            }
        }
    }

    [Theory]
    [InlineData(SceneNames.Level3)]
    [InlineData(SceneNames.Level3B)]
    public void The_pieces_can_reveal_all_of_every_style(string scene)
    {
        using var child = new Child(scene);
        child.Step();
        // Each piece counts as a box of one unit around its centre, and the reach is the box
        // around them all. Testing two opposite corners of a style is enough, since both shapes
        // are upright rectangles.
        var reach = Salon.Maskparent.Children.Aggregate(default(Box), (all, piece) => all.With(Box.Sized(1, 1, piece.LocalPosition)));
        Assert.All(Salon.FirstStles, style => Assert.True(
            new[] { new Vec3(style.Bounds.Left, style.Bounds.Top), new Vec3(style.Bounds.Right, style.Bounds.Bottom) }
                .All(corner => reach.Contains((corner + style.Anchor) / Stage.PixelsPerUnit))));
    }

    [Fact]
    public void A_new_style_starts_the_painting_and_its_progress_afresh()
    {
        using var child = FromBehind();
        child.Tap("Styles/0");
        child.Drag(Level3Drag.Comb).Over("NormalHairs").For(2);
        // Without this check the test would pass even if the comb had painted nothing.
        Assert.True(Salon.StatusSlider.Value > 0);
        child.Tap("Styles/1");
        Assert.Equal((0, 0f, false), (Salon.counter, Salon.StatusSlider.Value, child.Sees("UpperLayer")));
    }

    [Fact]
    public void Two_colours_tapped_at_once_leave_only_the_second_bottle()
    {
        using var child = FromBehind();
        child.Tap("Styles/2");
        HairStylingRoads.Paint(child, Level3Drag.Comb);
        child.Tap("ColorGrid/3");
        // The second colour is grabbed while the first is still being dealt with, and letting go
        // at once makes it a tap.
        child.Drag("ColorGrid/0", moving: true);
        child.LetGo();
        child.Wait(1);
        Assert.Equal((1, Salon.ClrBottles[0]), (child.Count(Level3Drag.Bottle), child.Find(Level3Drag.Bottle)));
        // Style 2 is the half-up one and colour 0 is rose, so the hair must match the bottle that
        // is left.
        Assert.Equal(Sheet.Load("hair-styling/back-styles").In("rose")["style-half-up"], Salon.UpperLayer.Sprite);
    }

    [Fact]
    public void A_finished_comb_that_is_still_held_paints_no_more()
    {
        using var child = FromBehind();
        child.Tap("Styles/2");
        // Twenty seconds is longer than the painting takes. The comb goes while the finger is
        // down, and a piece painted afterwards would lift the counter from 0.
        child.Drag(Level3Drag.Comb).Over("NormalHairs").For(20);
        Assert.Equal((0, false, false), (Salon.counter, child.Sees("Progress"), child.Sees(Level3Drag.Comb)));
        Assert.True(child.CanPress("StyleDone"));
    }

    private static Child FromBehind()
    {
        var child = new Child(SceneNames.Level3B);
        child.Tap("case");
        return child;
    }

    private static Child Trimmed()
    {
        var child = new Child(SceneNames.Level3);
        HairStylingRoads.Trim(child);
        child.Wait(1.5f);
        return child;
    }
}
