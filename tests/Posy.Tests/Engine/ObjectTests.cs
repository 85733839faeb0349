/*
 * Covers the life of scene objects: when behaviours wake, how places and scales are worked out
 * through parents, how timed sequences run, and what survives a scene change or a failure. Each
 * test builds its own Fixture and moves it on by frames or seconds, since loading, waking and
 * waiting take effect only as the game steps. Probes and sequences write to the shared list, whose
 * order is often the very thing checked.
 */
namespace Posy.Tests.Engine;

public class ObjectTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void Behaviours_wake_once_the_scene_is_whole_or_when_first_shown()
    {
        // Assigned inside the scene's setup but needed outside it, so that the object can be shown
        // later.
        SceneObject late = null!;
        using var game = new Fixture(() =>
        {
            new SceneObject("a").Add(new Probe(heard));
            new SceneObject("b").Add(new Probe(heard));
            late = new SceneObject("late").With(new Probe(heard)).Hidden();
        });
        game.Step();
        late.Show();
        // The second Show changes nothing, and the expected list therefore has a single enable
        // here.
        late.Show();
        game.Step();
        late.Hide();
        late.Show();
        game.Step();

        // Both creates come before the first enable, and both enables before the first start, so a
        // behaviour can rely on its neighbours when it starts. Hiding and showing later repeats
        // enable but neither create nor start.
        Assert.Equal(
            ["a create", "b create", "a enable", "b enable", "a start", "b start", "late create", "late enable", "late start", "late disable", "late enable"],
            heard);
    }

    [Fact]
    public void A_scale_of_zero_is_ordinary()
    {
        using var game = new Fixture();
        var flat = new SceneObject("flat").Scaled(0);
        var item = new SceneObject("item") { LocalPosition = new(1, 2) }.Scaled(3).AsTarget(Box.Sized(9, 9)).With(new Probe(heard));
        new SceneObject("tool").AsTarget(Box.Sized(9, 9)).Add(new Body());

        item.SetParent(flat);
        // Under a parent of scale 0 no local position can give this world position, as it would
        // mean dividing by zero. The object must keep (1, 2), and the move below must leave it
        // there too.
        item.Position = new(5, 5);
        item.MoveTo(new(7, 7), 0.1f);
        game.Wait(0.2f);

        Assert.Equal((new Vec3(1, 2), Vec3.All(3)), (item.LocalPosition, item.LocalScale));
        // The flattened item falls on its parent's origin, inside the tool's box, yet something
        // without size must not count as touching.
        Assert.DoesNotContain("item touches tool", heard);
    }

    [Fact]
    public void The_canvas_follows_the_camera_and_a_new_parent_keeps_the_place()
    {
        using var game = new Fixture();
        var badge = Stage.AddCanvas("canvas", 100).AddChild("badge", new(200, 0));
        // 200 canvas units are 2 world units at the first camera size, that is 100 to a unit.
        Assert.Equal(2, badge.Position.X, 4);

        Stage.Camera.Object.LocalPosition = new(1, 1, -10);
        Stage.Camera.Size /= 2;
        // At half the size 200 canvas units are 1 world unit, which added to the camera's 1 gives
        // 2 across, and 1 up.
        Assert.True(badge.Position.IsNear(new(2, 1)));

        badge.SetParent(new SceneObject("world") { LocalPosition = new(4, 0) }.Scaled(2));
        Assert.True(badge.Position.IsNear(new(2, 1)));
        // One canvas unit is now 1/200 of a world unit, and the new parent's scale of 2 must not
        // change that.
        Assert.Equal(0.005f, badge.Scale.X, 5);
    }

    [Fact]
    public void Sequences_wait_in_their_own_time_and_end_with_their_key_or_object()
    {
        using var game = new Fixture();
        IEnumerable<Wait> Note(string name, Wait wait)
        {
            yield return wait;
            heard.Add($"{name} at {game.World.Frame}");
        }

        var (owner, hidden) = (new SceneObject("owner").Add(new Cues()), new SceneObject("hidden").Add(new Cues()));
        // At half speed 0.05 scaled seconds last 0.1 real ones. With 60 frames to a second that is
        // frame 6, against frame 3 for the real wait.
        Clock.Scale = 0.5f;
        owner.Start(Note("scaled", Wait.Seconds(0.05f)));
        owner.Start(Note("real", Wait.RealSeconds(0.05f)));
        owner.Start(Note("drawn", Wait.EndOfFrame));
        owner.Start(Note("stopped", Wait.NextFrame), key: "hit");
        owner.Stop("hit");
        hidden.Start(Note("cut", Wait.NextFrame));
        hidden.Object.Hide();
        // Showing the object again does not bring back the sequence that hiding it ended, so no
        // line for cut is expected.
        hidden.Object.Show();
        game.Step(10);

        Assert.Equal(["drawn at 1", "real at 3", "scaled at 6"], heard);
        Assert.Equal(0, game.World.SequenceCount);
    }

    [Fact]
    public void A_scene_change_takes_all_but_what_is_kept_alive()
    {
        using var game = new Fixture();
        var (kept, plain, doomed) = (new SceneObject("kept"), new SceneObject("plain"), new SceneObject("doomed"));
        var music = new AudioSource(Sounds.Music);
        kept.KeepAlive();
        music.Play();
        doomed.Destroy(afterSeconds: 1);
        // One frame short of a second, to show that the object is not destroyed too early.
        game.Step(59);
        Assert.False(doomed.IsDestroyed);
        game.Step();
        Assert.True(doomed.IsDestroyed);

        Stage.Load("Other");
        // The load is carried out by this step, so the checks have to come after it.
        game.Step();
        Assert.Equal((false, true, false), (kept.IsDestroyed, plain.IsDestroyed, music.IsPlaying));
    }

    [Fact]
    public void Failures_are_logged_and_the_game_goes_on()
    {
        using var game = new Fixture();
        var frames = 0;
        var faulty = new SceneObject("faulty").Add(new Probe(heard) { EachFrame = () => throw new InvalidOperationException("oops") });
        new SceneObject("sound").Add(new Probe(heard) { EachFrame = () => frames++ });
        game.Step();
        Assert.Contains("oops", game.TakeError());

        // Silences the first failure, so that the next error can only come from the load.
        faulty.Enabled = false;
        Stage.Load("Attic");
        game.Step();
        Assert.Contains("Attic", game.TakeError());
        // The other object counted both frames, the one with the exception too, and after the
        // failed load the old scene is still the current one.
        Assert.Equal((2, "Test"), (frames, Stage.SceneName));

        var calls = 0;
        // The first call throws and later ones only count. Reaching 3 in three seconds shows that
        // the repeat outlived its own failure.
        faulty.Repeat(1, 1, () => _ = ++calls > 1 ? calls : throw new InvalidOperationException("once"));
        game.Wait(3);
        Assert.Contains("once", game.TakeError());
        Assert.Equal(3, calls);
    }
}
