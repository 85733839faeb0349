/*
 * Checks the two spa visits, Spa and Spa2: the fruit on the eyes, what the peel brings, the
 * waiting sheet pieces, the steamer's progress and the photo. Most of the work of reaching a state
 * is left to At, which walks a scene's road and breaks off at a named shot, so a test starts from
 * the state the road has there. From then on the test drives the child itself and reads
 * Level1Manager.instance.
 */
using Posy.Game.Scenes.SalonCare;
using Posy.Playtest.Roads;

namespace Posy.Tests;

public class SpaTests
{
    /// <summary>
    /// Read anew at each use, so after a change of scene it gives the manager that is the instance
    /// then.
    /// </summary>
    private static Level1Manager Spa => Level1Manager.instance;

    [Fact]
    public void An_eye_touched_twice_counts_once_and_only_the_other_eye_brings_the_strip()
    {
        using var child = At(SceneNames.Spa, "clay-on");
        var (left, right) = (Spa.EyesFruit1, Spa.EyesFruit2);
        // Both rounds touch the same eye and expect the same result: the counter stays at 1 and
        // the strip stays out of reach.
        for (var touch = 0; touch < 2; touch++)
        {
            child.Drag(Names.Fruit).To(StageOf(child, left)).Until(() => Spa.FruitTool.Get<ToolDrag>().isStop);
            Assert.Equal((1, false), (Spa.counter, Spa.StripTool.Collider.Enabled));
            // The wait is a little over the second the fruit takes to come back; without it the
            // next drag would find nothing to hold.
            child.Wait(1.1f);
            Assert.True(child.CanPress(Names.Fruit), "The fruit comes back after a second.");
        }

        child.Drag(Names.Fruit).To(StageOf(child, right)).Until(() => right.Renderer.Enabled);
        // With both eyes covered the counter is back at 0, not at 2, and the strip can be touched.
        Assert.Equal((0, true), (Spa.counter, Spa.StripTool.Collider.Enabled));
        Assert.False(Spa.FruitTool.IsShown);
        Assert.True(left.Renderer.Enabled);
    }

    [Theory]
    [InlineData(SceneNames.Spa, "bin")]
    [InlineData(SceneNames.Spa2, "sheet-offered")]
    public void The_peel_brings_the_bin_to_the_first_visit_and_the_sheet_mask_to_the_second(string scene, string shot)
    {
        using var child = At(scene, shot);
        // The flag turns one set of assertions into two opposite expectations: the bin and
        // draggable eye fruit for the first visit, a working steamer collider for the second.
        var isFirst = scene == SceneNames.Spa;
        Assert.Equal(isFirst, Spa.Bin.LocalPosition.IsNear(Level1Manager.BinIn));
        Assert.Equal(isFirst, Spa.EyesFruit1.Find<Level1Drag>() is not null);
        Assert.Equal(!isFirst, Spa.steamer.Collider.Enabled);
        Assert.Equal(0, Spa.MaskCouner);
        Assert.False(Spa.Masklayer.IsShown);
    }

    [Fact]
    public void A_sheet_piece_waits_clear_of_her_face_until_it_is_carried_there()
    {
        using var child = At(SceneNames.Spa2, "sheet-offered");
        var piece = Spa.Masks[0];
        Assert.True(piece.LocalPosition.IsNear(Level1Manager.PieceWaiting));
        Assert.False(piece.Collider.Bounds.Overlaps(Spa.MaskParent.Collider.Bounds));
        // Time alone must not place the piece, so the counter has to be 0 still after a second of
        // waiting.
        child.Wait(1);
        Assert.Equal((0, true), (Spa.counter2, piece.IsShown));
        Assert.All(Spa.Masks.Skip(1), waiting => Assert.False(child.Sees(waiting.Name)));
    }

    [Fact]
    public void The_steam_keeps_its_progress_when_it_is_lifted_off_and_moves_on_at_its_mark()
    {
        using var child = At(SceneNames.Spa, "fresh");
        child.Drag(Names.Steamer).Over("face").Until(() => Spa.StatusSlider.Value > 0.5f);
        child.Wait(0.5f);
        Assert.Equal(SceneNames.Spa, child.World.Scene.Name);
        // The drag ended just above 0.5, so a value below that would mean lost progress, and one
        // near 1 would mean that the steam went on without the child.
        Assert.InRange(Spa.StatusSlider.Value, 0.5f, 0.9f);
        Assert.Equal(Slots.SteamerScale, Spa.steamer.LocalScale.X, tolerance: 0.001f);

        // The count is taken before the second drag, which then ends as soon as one more scene has
        // been opened.
        var opened = child.World.ScenesOpened;
        child.Drag(Names.Steamer).Over("face").Until(() => child.World.ScenesOpened > opened);
        Assert.Equal(SceneNames.Spa2, child.World.Scene.Name);
    }

    [Theory]
    [InlineData(SceneNames.Spa, "washed")]
    [InlineData(SceneNames.Spa2, "glowing")]
    public void A_photo_of_a_visit_shows_her_face_and_not_the_flash(string scene, string shot)
    {
        using var child = At(scene, shot);
        SalonRoads.TakePhoto(child);
        var photo = child.Machine.Photos[^1];
        Assert.Equal(ScreenPhoto.SalonAlbum, photo.Album);
        Assert.InRange(photo.Picture[photo.Picture.Width / 2, photo.Picture.Height / 2].B, 0, 0.85f);
    }

    private static Vec3 StageOf(Child child, SceneObject thing) => child.World.Camera.ToStage(thing.Position);

    /// <summary>Walks the scene's first road up to a shot.</summary>
    private static Child At(string scene, string shot)
    {
        var road = RoadList.Of(scene).First();
        var child = road.Begin();
        // The exception is the way out of the road, thrown from inside the walk at the wanted
        // shot. The scene is compared too, so a shot of the same name in another scene lets the
        // walk go on. The handler stays attached to the returned child, so taking that shot again
        // in that scene throws again.
        child.ShotTaken += name =>
        {
            if (name == shot && child.World.Scene.Name == scene)
                throw new OperationCanceledException();
        };
        // If the road ends without reaching the shot, nothing is thrown and the test fails here,
        // not later in a wrong state.
        Assert.Throws<OperationCanceledException>(() => road.Walk(child));
        return child;
    }
}
