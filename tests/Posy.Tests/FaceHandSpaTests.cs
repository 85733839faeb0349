/*
 * Tests the hand spa scene from chosen points in its course. At walks the scene's first road until
 * a named shot is taken and hands back the child with the scene as it stood then. From there a
 * test either goes on with gestures, which pass through the pointer and take time, or calls the
 * manager's collider methods directly to count strokes exactly. The results are read from the
 * manager, the child's machine and the scene objects.
 */
using Posy.Game.Scenes.FaceHandSpa;
using Posy.Playtest.Roads;

namespace Posy.Tests;

public class FaceHandSpaTests
{
    /// <summary>
    /// Looked up at each use, so it must be read only after the test's child has begun the scene.
    /// </summary>
    private static Level1ManagerQelo Spa => Level1ManagerQelo.instance;

    [Fact]
    public void The_spreading_ends_once_though_the_brush_still_lies_on_the_gel()
    {
        using var child = At("gel");
        var brush = child.Drag(DragQelo.Brush).On(DragQelo.Gel);
        // The walk to this shot has left its own sounds in the list; without clearing them the
        // single completion could not be told from earlier ones.
        child.Machine.Heard.Clear();
        brush.Until(() => Spa.NailMaskParent.IsShown);
        Assert.Single(child.Machine.Heard, Sounds.Completion);
        Assert.Equal(Level1ManagerQelo.SpreadGel, Spa.circle.LocalScale);
    }

    [Fact]
    public void Every_petal_travels_with_the_bowl()
    {
        using var child = At("bowl-ready");
        // A petal that is the one child of its slot, at local zero, is carried wherever the slot
        // goes.
        Assert.All(Spa.patelpos, slot => Assert.Equal(Vec3.Zero, Assert.Single(slot.Children).LocalPosition));
    }

    [Theory]
    [InlineData(89, false)]
    [InlineData(90, true)]
    [InlineData(120, true)]
    public void The_steaming_is_judged_one_tick_after_the_release(int ticks, bool ends)
    {
        using var child = At("bowl-ready");
        child.Tap("HandButton");
        child.Hold("SteamerButton").Until(() => child.Machine.Vibrations == ticks);
        Assert.True(Spa.SteamerButon.IsShown);
        child.Wait(0.3f);
        // One more tick follows the release: 89 becomes 90 and the button stays, 90 becomes 91 and
        // it goes. The check before the wait shows that even 120 ticks end nothing while the
        // button is held.
        Assert.Equal((ticks + 1, !ends), (child.Machine.Vibrations, Spa.SteamerButon.IsShown));
    }

    [Fact]
    public void Strips_begun_before_the_rinse_is_offered_close_it_for_good_and_can_be_laid_without_lifting_the_finger()
    {
        using var child = At("arm");
        child.Drag("Spatula").Over("fuzz").UntilSpent();
        child.Drag(DragQelo.StripTool, moving: true);
        child.MoveTowards(Stage.Camera.ToStage(Spa.NextStrip!.Position), speed: 1000);
        child.Wait(0.1f);
        Assert.Equal(1, Spa.stripCouner);

        // Built on the tool directly instead of through Drag, so the finger carries on from the
        // strip just laid.
        new Gesture(child, Spa.stripTool).Over("wax").Until(() => Spa.stripCollider.IsShown);
        // Gives an offer of the rinse that was already under way time to show itself.
        child.Wait(0.5f);
        Assert.False(child.CanPress(DragQelo.Rinse));
    }

    [Fact]
    public void The_oil_bottle_tilts_in_the_hand_although_its_pulse_was_running()
    {
        using var child = At("filed");
        child.Drag(DragQelo.Oil);
        child.Wait(0.6f);
        Assert.Equal(-45, child.Find(DragQelo.Oil).Rotation.Z, tolerance: 0.1f);
    }

    [Fact]
    public void A_nail_is_filed_at_its_fourth_stroke_and_can_be_offered_again()
    {
        using var child = At("cut");
        var (nail, ring) = (Spa.NailsParent.Child(3), Spa.CutterCircles[3]);
        for (var round = 0; round < 2; round++)
        {
            for (var stroke = 0; stroke < 4; stroke++)
            {
                // Checked before each stroke, so the ring may vanish only with the fourth. The
                // second round also needs the count to start again from zero.
                Assert.True(ring.IsShown);
                Spa.NailFilerCollider(Spa.Nailfiler, nail.Child(0));
            }
            Assert.Same(ring, Assert.Single(Spa.CutterCircles, other => !other.IsShown));
            // Offers the nails again; the next round begins by asserting that the ring is back.
            Spa.NailFilerWorking();
        }
    }

    [Theory]
    [InlineData(0, 15)]
    [InlineData(14, 1)]
    [InlineData(16, 14)]
    public void The_gel_s_cutter_and_file_share_fifteen_strokes(int cuts, int strokes)
    {
        using var child = At("spread");
        var piece = Spa.NailMaskParent.Child(0);
        for (var cut = 0; cut < cuts; cut++)
            Spa.CutterCollider(Spa.cutterTool, piece);
        for (var stroke = 0; stroke < strokes; stroke++)
        {
            // The cases add up to 15, 15 and 30. With 16 cuts the ring is still there when filing
            // starts, and it goes at the next multiple of fifteen, on the 14th stroke.
            Assert.True(Spa.circle.IsShown);
            Spa.FillerCollider23(Spa.filerTool, piece);
        }
        Assert.False(Spa.circle.IsShown);
    }

    [Fact]
    public void The_front_hand_keeps_to_its_reach_and_stays_where_it_is_left()
    {
        using var child = new Child(SceneNames.HandSpa);
        var hand = new SceneObject("holder").Draw(KitArt.Tools["towel"], name: DragQelo.FrontHand).OnLayer(Layers.Tools).AsTool(new DragQelo());
        child.Drag(DragQelo.FrontHand).To(new(300, 300)).For(1);
        child.Wait(0.2f);
        // The drag aims beyond the hand's reach, so this is the point where it was stopped;
        // finding it there 0.2 s after the release shows that it does not go home.
        Assert.Equal(new(0.9f, -2.87f), hand.Position);
    }

    /// <summary>A child who has followed the road with the rinse as far as one of its shots.</summary>
    private static Child At(string shot)
    {
        var road = RoadList.Of(SceneNames.HandSpa).First();
        var child = road.Begin();
        child.ShotTaken += name =>
        {
            if (name == shot)
                throw new OperationCanceledException();
        };
        // Throwing from the shot handler is what stops the walk midway. Assert.Throws swallows
        // that exception, and fails the test if the road ends without the named shot. The caller
        // owns the child and must dispose it.
        Assert.Throws<OperationCanceledException>(() => road.Walk(child));
        return child;
    }
}
