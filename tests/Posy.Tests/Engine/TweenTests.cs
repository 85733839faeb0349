/*
 * Checks tweens and the animator by playing a set number of frames in a fresh world and comparing
 * the outcome with values worked out by hand. Apart from the ease test, which only samples curves,
 * the tests give requests to an object, let the fixture turn seconds into frames, and read the
 * object afterwards. Disposing the fixture also fails a test that logged an error.
 */
namespace Posy.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private static readonly Vec3 Target = new(6, 0);

    private readonly Fixture game = new();
    private readonly SceneObject thing = new("thing");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(6, false, 6)] // dropped, so the first arrives on time
    [InlineData(9, false, 6)] // replaced: half way from 3 to 9
    [InlineData(6, true, 4.5)] // a paused one is replaced even by its equal
    public void A_second_request_is_dropped_only_if_it_equals_the_running_one(float secondTarget, bool paused, float expected)
    {
        thing.MoveLocalTo(Target, 1);
        thing.ScaleTo(Vec3.All(2), 1);
        game.Wait(0.5f);
        if (paused)
            thing.PauseTweens();
        thing.MoveLocalTo(new(secondTarget, 0), 1);
        game.Wait(0.5f);

        Assert.Equal(expected, thing.LocalPosition.X, 3);
        // Only the position gets a second request, so a paused scale stays half way from 1 to 2,
        // at 1.5, while an unpaused one finishes.
        Assert.Equal(paused ? 1.5f : 2, thing.LocalScale.X, 3);
    }

    [Fact]
    public void Hiding_holds_a_tween_and_the_start_is_read_after_the_delay()
    {
        thing.MoveLocalTo(Target, 1, delay: 0.5f);
        game.Wait(0.25f);
        thing.LocalPosition = new(2, 0);
        game.Wait(0.75f);
        thing.Hide();
        game.Wait(5);
        // One second has passed, half of it delay, so the move is half way from 2 to 6. A start
        // read at the request would give 3, and a tween running while hidden would give 6.
        Assert.Equal(4, thing.LocalPosition.X, 3);

        thing.Show();
        game.Wait(0.5f);
        Assert.Equal((Target, 0), (thing.LocalPosition, game.World.TweenCount));
    }

    [Fact]
    public void Punches_and_shakes_leave_the_object_exactly_where_it_would_have_been()
    {
        var twin = new SceneObject("twin");
        thing.MoveLocalTo(Target, 1);
        twin.MoveLocalTo(Target, 1);
        var (rider, twinRider) = (thing.AddChild("rider"), twin.AddChild("rider"));
        rider.MoveTo(Vec3.One, 0.5f);
        twinRider.MoveTo(Vec3.One, 0.5f);
        for (var i = 1; i <= 40; i++)
        {
            thing.PunchPosition(new(i, 1), 0.5f);
            thing.PunchScale(Vec3.All(i), 0.5f);
            thing.PunchRotation(new(0, 0, i), 0.5f);
            thing.Shake(Vec3.One, 0.3f);
            game.Step(2);
            Assert.NotEqual(twin.Matrix, thing.Matrix);
        }
        // Outlasts the longest punch, 0.5 s, so nothing is left of the last round. The twins had
        // the same moves without punches, and the riders show whether a parent's displacement
        // leaked into a child's own tween.
        game.Wait(0.5f);
        Assert.Equal((twin.Matrix, twinRider.Matrix), (thing.Matrix, rider.Matrix));
    }

    [Theory]
    [InlineData(Loop.Restart, 1.5)]
    [InlineData(Loop.PingPong, 4.5)]
    [InlineData(Loop.None, 6)]
    public void Loops_go_round_or_back(Loop loop, float expected)
    {
        thing.MoveLocalTo(Target, 1, loop: loop);
        game.Wait(1.25f);
        // A quarter of the second lap is done: 0.25 * 6 = 1.5 when restarting, 0.75 * 6 = 4.5 on
        // the way back.
        Assert.Equal(expected, thing.LocalPosition.X, 3);
    }

    [Fact]
    public void Every_ease_runs_from_start_to_end_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var steps = Enumerable.Range(0, 1000).Select(i => Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)));
            // Neighbouring samples lie 0.001 apart, so the bound allows a slope of up to 20 and
            // still catches a step.
            Assert.True(steps.Max() < 0.02f, $"{ease} jumps");
        }
    }

    [Fact]
    public void A_bool_set_for_a_moment_plays_its_state_through_at_the_animators_speed()
    {
        // At speed 2 the two-second clip lasts one second: it still plays at 0.9 s, long after the
        // bool was cleared, and has ended by 1.05 s.
        var animator = thing.Add(new Animator(new Clip(1, loops: true)).With("clapping", new Clip(2).Move(thing, (2, Target))));
        animator.Speed = 2;
        animator.SetBool("clapping", true);
        game.Wait(0.1f);
        animator.SetBool("clapping", false);
        game.Wait(0.8f);
        Assert.Equal("clapping", animator.State);
        game.Wait(0.15f);
        Assert.Equal((Animator.RestingState, Target), (animator.State, thing.LocalPosition));
    }
}
