/*
 * Checks the pet washroom and its three activities, Tub, Brushing and Toilet: which pet is shown,
 * that nothing happens without the child, and that odd presses and catches leave no tool or bar
 * stranded. Most tests drive a Child by hand, while the one on idle tools walks a whole road and
 * inspects the tools around each frame. State is read from TubManager.instance,
 * BrushLevel.instance or the objects of the child's world.
 */
using Posy.Game.Scenes.PetWashroom;
using Posy.Playtest.Roads;

namespace Posy.Tests;

public class WashroomTests
{
    /// <summary>
    /// Stored 1 gives pet 1, while 2 and -1, one beyond either end, both fall back to pet 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(-1, 0)]
    public void The_rig_shows_the_stored_pet_and_the_first_for_any_other_value(int stored, int pet)
    {
        using var child = new Child(SceneNames.Washroom, stored: (PreferenceKeys.CurrentKitty, stored));
        child.Step();
        Assert.Equal(KitArt.ForPet("kit/pet", pet)["eyes-closed"], child.Find("Pet/eyes-closed").Renderer.Sprite);
    }

    [Theory]
    [InlineData(SceneNames.Tub)]
    [InlineData(SceneNames.Brushing)]
    [InlineData(SceneNames.Toilet)]
    public void Nothing_happens_by_itself_and_going_back_is_noted(string scene)
    {
        using var child = new Child(scene);
        child.Wait(20);
        Assert.DoesNotContain(Sounds.Completion, child.Machine.Heard);
        child.LeaveBy("back", SceneNames.Washroom);
        Assert.Equal(1, child.Machine.Preferences[PreferenceKeys.Ad]);
    }

    /// <summary>A tool that slides in or glides home over its target would do its work without the child.</summary>
    [Theory]
    [InlineData(SceneNames.Tub)]
    [InlineData(SceneNames.Brushing)]
    [InlineData(SceneNames.Toilet)]
    public void No_tool_goes_to_work_unless_the_child_holds_it(string scene)
    {
        var road = RoadList.Of(scene).First();
        using var child = road.Begin();
        // Holds, for each tool seen so far, whether it was ready after the last frame.
        Dictionary<SpaDrag, bool> ready = [];
        // Climbs the parents, so a tool also counts as held while the child holds something it
        // hangs from; the climb ends with false at the top.
        static bool IsHeld(SceneObject? thing) => thing is not null && (thing.Find<SpaDrag>() is { IsHeld: true } || IsHeld(thing.Parent));
        // Ready means that the collider runs and the tool is not stopped, so losing this state is
        // taken as the sign that the tool went to work.
        static bool IsReady(SpaDrag tool) => tool.Object.Find<BoxCollider>() is { IsRunning: true } && !tool.isStop;

        var playFrame = child.PlayFrame;
        // Wraps the child's own frame, so the check runs at each frame the road plays. The old
        // delegate is kept first, since the wrapper would otherwise call itself.
        child.PlayFrame = () =>
        {
            // Who is held is noted before the frame, because a tool may be let go in the very
            // frame in which it starts its work.
            var held = child.World.Objects.Where(thing => IsHeld(thing)).ToHashSet();
            playFrame();
            var tools = child.World.Objects.Select(thing => thing.Find<SpaDrag>()).OfType<SpaDrag>();
            foreach (var tool in tools)
            {
                // A tool met for the first time counts as not ready, so it cannot fail in its
                // first frame.
                var wasReady = ready.GetValueOrDefault(tool);
                ready[tool] = IsReady(tool);
                // Only the change from ready to not ready is judged, and it is allowed if the tool
                // was held before or after the frame.
                Assert.True(!wasReady || ready[tool] || held.Contains(tool.Object) || IsHeld(tool.Object), $"{tool.Object.Path} went to work by itself.");
            }
        };
        road.Walk(child);
        // Proves that the walk met the scene's expected tool, so the check inside the frames was
        // not idle.
        Assert.Contains(ready.Keys, tool => tool.Object.Name == (scene == SceneNames.Tub ? SpaDrag.OilBottle : scene == SceneNames.Brushing ? SpaDrag.Glass : SpaDrag.Tissue));
    }

    [Fact]
    public void The_brush_waits_for_its_paste()
    {
        using var child = new Child(SceneNames.Brushing);
        child.Drag(SpaDrag.Brush).On(SpaDrag.Mouth).For(4);
        // Four seconds of brushing without paste must leave the brush at its ready place and the
        // progress at 0.
        Assert.Equal((BrushLevel.BrushReady, 0), (BrushLevel.instance.Brush.LocalPosition, BrushLevel.instance.StatusSlider.Value));
    }

    [Theory]
    [InlineData(SceneNames.Brushing, SpaDrag.Paste, -1)]
    [InlineData(SceneNames.Tub, SpaDrag.HornLiquid, 1)]
    public void A_tool_snatched_at_the_edge_as_it_slides_in_still_comes_to_its_place(string scene, string name, int side)
    {
        using var child = new Child(scene);
        if (scene == SceneNames.Tub)
        {
            // The horn's bottle comes while the view narrows, so the place where it is caught leaves the stage.
            child.Wait(1);
            var tub = TubManager.instance;
            // Passes all but the last two drops to the towel's collider handler directly, which
            // spares the test the rubbing.
            foreach (var drop in tub.WaterDropParent.Children.SkipLast(2))
                tub.TowelCollider(tub.TowelTool, drop);
        }

        var tool = child.Find(name);
        // Takes the tool's current height but fixes X one unit inside the stage's edge: side 1
        // gives Right - 1 and side -1 gives 1 - Right. It is worked out anew at each call because
        // the tool moves.
        Vec3 AtTheEdge() => Stage.Camera.ToStage(tool.Position) with { X = side * (Stage.Area.Right - 1) };
        child.WaitUntil(() => child.World.Input.Pick(AtTheEdge()) == tool);
        child.PressAt(AtTheEdge());
        child.LetGo();
        child.Wait(1);
        Assert.True(Stage.Camera.View.Contains(tool.Position));
        child.WaitForHint();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_machine_keeps_its_progress_and_leaves_no_bar_behind_however_it_is_pressed(int extraLoops)
    {
        using var child = new Child(SceneNames.Tub);
        var tub = TubManager.instance;
        tub.machineButton.Show();
        child.Hold("MachineButton").For(1);
        child.Wait(1);
        // One second of holding gives about 0.2, and the second of waiting after it must add
        // nothing.
        Assert.InRange(tub.SatusSlider.Value, 0.2f, 0.22f);

        var at = Stage.Camera.ToStage(tub.machineButton.Position);
        // Each round presses and releases before a frame is played, the shortest press there can
        // be.
        for (var i = 0; i < extraLoops; i++)
        {
            child.PressAt(at);
            child.World.Input.Release();
            child.Step();
        }
        // This press is not released. At about 0.2 a second the remaining 0.8 takes some 4 of the
        // 5 seconds.
        child.PressAt(at);
        child.Wait(5);
        Assert.False(tub.machineButton.IsShown || tub.isMachine || tub.SatusSlider.Object.IsShown);
        Assert.Single(child.Machine.Heard, Sounds.Completion);
    }
}
