/*
 * Checks that the second tap of a double tap is swallowed when the first has opened a new scene,
 * and let through when it has not. The scene's button notes the opening it was made in, so the
 * shared list tells which scene a press reached. The field leaves decides at the moment of a click
 * whether the scene is opened again.
 */
namespace Posy.Tests.Engine;

public sealed class DoubleTapTests : IDisposable
{
    private readonly List<string> heard = [];
    private readonly Fixture game;
    private bool leaves;

    /// <summary>Each opening of the scene has one button in the middle, which reopens the scene when it leaves.</summary>
    public DoubleTapTests() => game = new(() =>
    {
        // Taken while the scene is built, so a button goes on reporting its own opening even after
        // the counter has moved on.
        var opening = World.Current.ScenesOpened;
        var button = Stage.AddCanvas("canvas", 100).AddVeil(Colour.White, "button").AsButton(() =>
        {
            heard.Add($"click in {opening}");
            if (leaves)
                Stage.Load("Test");
        });
        button.Get<Button>().Pressed += () => heard.Add($"press in {opening}");
    });

    public void Dispose() => game.Dispose();

    /// <summary>Two one-frame taps on one spot, the second so many frames after the first.</summary>
    [Theory]
    [InlineData(true, 2, new[] { "press in 1", "click in 1" })]
    [InlineData(true, 15, new[] { "press in 1", "click in 1" })]
    [InlineData(true, 31, new[] { "press in 1", "click in 1" })]
    [InlineData(true, 36, new[] { "press in 1", "click in 1", "press in 2", "click in 2" })]
    [InlineData(false, 2, new[] { "press in 1", "click in 1", "press in 1", "click in 1" })]
    public void The_second_tap_of_a_double_tap_never_reaches_the_scene_that_the_first_opened(bool leaves, int frames, string[] expected)
    {
        this.leaves = leaves;
        game.Tap(default);
        // The first tap accounts for two of the frames, so a case of 2 steps no further and the
        // taps follow directly.
        game.Step(frames - 2);
        game.Tap(default);
        game.Step(3);
        Assert.Equal(expected, heard);
        // Openings include the first: staying gives 1, one reopening gives 2, and at 36 frames the
        // second tap reopens it again and gives 3.
        Assert.Equal(leaves && frames > 31 ? 3 : leaves ? 2 : 1, game.World.ScenesOpened);
    }

    [Fact]
    public void The_next_press_after_a_swallowed_one_answers_at_once()
    {
        leaves = true;
        game.Tap(default);
        // This press comes straight after the reopening and is swallowed. Holding it for 0.6
        // seconds must not bring it to life later.
        game.Press(default);
        game.Move(new(5, 5));
        game.Wait(0.6f);
        game.Release();
        Assert.Equal(["press in 1", "click in 1"], heard);
        Assert.False(Pointer.IsHeld);

        // Otherwise the tap below would open a third scene.
        leaves = false;
        game.Tap(default);
        Assert.Equal(["press in 1", "click in 1", "press in 2", "click in 2"], heard);
    }
}
