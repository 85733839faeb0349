/*
 * Checks the scene-object and array shortcuts: moves, fades, random orders, hit tests and sums.
 * xUnit builds the class anew for each test, so both objects start from their field values, and
 * Dispose ends the game. Tweens advance only through game.Wait, so an assertion placed before it
 * sees what the call did at once.
 */
using Posy.Game.Frame.Objects;

namespace Posy.Tests.Frame;

public sealed class ShortcutTests : IDisposable
{
    private readonly Fixture game = new();
    private readonly SceneObject thing = new SceneObject("thing") { LocalPosition = new(1, 1, 1) }.With(new Image()).Hidden();
    private readonly SceneObject there = new("there") { LocalPosition = new(5, 0, 3) };

    public void Dispose() => game.Dispose();

    [Fact]
    public void Moves_begin_and_end_where_they_say_and_call_back()
    {
        var told = 0;
        // Shown at there's position at once, thing then travels back to its own (1, 1, 1), and the
        // callback receives the 7.
        thing.moveFromEffect(there, Ease.OutBack, 1, number => told = number, 7);
        Assert.Equal((true, there.Position), (thing.IsShown, thing.Position));
        game.Wait(1);
        Assert.Equal((new Vec3(1, 1, 1), 7), (thing.Position, told));

        thing.moveTo(there, addX: 1, addY: 2, time: 1);
        game.Wait(1);
        // The offsets are added to there, 5 + 1 and 0 + 2, while its z of 3 is not taken over.
        Assert.Equal(new(6, 2, 0), thing.Position);
    }

    [Fact]
    public void A_new_fade_replaces_the_old_and_ignores_the_time_scale()
    {
        Clock.Scale = 0;
        thing.FadeTo(1, 0, 2);
        // The first fade would end at 0 after two seconds. Waiting three outlasts both, so 0.5
        // proves that it was dropped.
        thing.FadeTo(0, 0.5f, 1);
        game.Wait(3);
        Assert.Equal(0.5f, thing.Image.RenderAlpha);
    }

    [Fact]
    public void Random_orders_hold_each_value_once_and_leave_the_rest()
    {
        int[] order = [.. Enumerable.Repeat(-1, 12)];
        // A negative count changes nothing, 10 fills ten of the twelve places, and 0 means the
        // whole length.
        Assert.Equal([-1, -1], new[] { -1, -1 }.GenerateRandArray(-3));
        Assert.Equal([-1, -1, .. Enumerable.Range(0, 10)], order.GenerateRandArray(10).Order());
        Assert.Equal(Enumerable.Range(0, 12), order.GenerateRandArray(0).Order());
        Assert.NotEqual(Enumerable.Range(0, 12), Enumerable.Range(0, 12).ToArray().ShuffleArray());
    }

    [Fact]
    public void Tests_are_strict_and_sums_are_sums()
    {
        // The two stand 5 - 1 = 4 apart in x, so a limit of exactly 4 misses.
        Assert.Equal((false, true), (thing.CheckHit(there, 4, 2), thing.CheckHit(there, 4.1f, 2)));
        Assert.Equal([false, true, true, true], new[] { true, false, false, true }.CheckLevels("0a "));
        SceneObject[] both = [thing, there];
        both.VisibleObj(true);
        // Two objects at 1 each give 2, where an average would give 1.
        Assert.Equal((2, Vec3.All(2)), (both.getAlpha(), both.GetScale()));
    }
}
