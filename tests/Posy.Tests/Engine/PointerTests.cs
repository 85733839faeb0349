/*
 * Checks where presses go and which of press, drag, release and click follow. Canvas buttons and
 * colliders in the world compete for the same pointer, and their callbacks write to one shared
 * list. The Fixture's own Press, Move and Release play ordinary input, while calls straight to
 * World.Input reach cases within a single frame or ask what a press would hit.
 */
namespace Posy.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    private readonly Fixture game = new();
    private readonly SceneObject canvas = Stage.AddCanvas("canvas", 100);
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_press_goes_to_the_topmost_thing_that_takes_presses()
    {
        var button = AddButton("button");
        var later = AddButton("later");
        var tool = AddTool().OnLayer(120);
        // On the highest layer but not made pressable, so it must never be picked although it
        // covers the spot.
        new SceneObject("piece").OnLayer(500).AsTarget(Box.Sized(9, 9));
        var veil = canvas.AddVeil(Colour.White).OnLayer(200);

        List<SceneObject?> picked = [];
        // Picks first, then removes the winner in a different way each time, so the list of picks
        // shows the order from top to bottom and that each way works.
        foreach (var takeAway in new Action[] { () => veil.Image.BlocksPresses = false, tool.Disarm, () => later.Add(new CanvasGroup { BlocksPresses = false }), button.Hide })
        {
            picked.Add(game.World.Input.Pick(default));
            takeAway();
        }
        Assert.Equal([veil, tool, later, button, null], [.. picked, game.World.Input.Pick(default)]);
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_is_pressed_dragged_and_released()
    {
        AddTool();
        game.Step();
        // Drops the lines from the probe's waking, which are not part of the tap.
        heard.Clear();
        // Press and release both arrive before a frame is stepped, and still each of the three
        // calls must come once and in order.
        game.World.Input.Press(default);
        game.World.Input.Release();
        game.Step(3);
        Assert.Equal(["tool press", "tool drag", "tool release"], heard);
    }

    [Fact]
    public void A_hidden_collider_gets_its_release_and_a_hidden_button_does_not()
    {
        var tool = AddTool();
        game.Press(default);
        tool.Hide();
        game.Release();
        Assert.Contains("tool release", heard);

        var button = AddButton("button");
        game.Press(default);
        button.Hide();
        // Shown again before the release, the button is back under the pointer, but hiding it has
        // already ended the press: neither release nor click may follow.
        button.Show();
        game.Release();
        Assert.Equal(["button pressed"], heard.Where(line => line.StartsWith("button", StringComparison.Ordinal)));
    }

    [Fact]
    public void Losing_focus_or_sliding_off_releases_without_a_click()
    {
        var button = AddButton("button");
        game.Press(default);
        game.World.Input.Cancel();
        game.Step();
        game.Press(default);
        // Carries the pointer off the button, so the release is reported to it but is no click.
        game.Move(new(300, 0));
        game.Release();
        Assert.Equal(["button pressed", "button released", "button pressed", "button released"], heard);

        button.Get<Button>().Interactable = false;
        game.Tap(default);
        // The four lines from before are still the only ones, so a button that is not interactable
        // reports no press either.
        Assert.Equal(4, heard.Count);
    }

    [Fact]
    public void A_list_scrolls_along_its_enabled_axis_and_clips_only_that_way()
    {
        var tray = Tray.Row(canvas, "tray", count: 10, at: Vec3.Zero);
        var tiles = Enumerable.Range(0, 10).Select(i => tray.AddTile(i, null, () => heard.Add($"tile {i}"))).ToList();
        // Lifts a tile far above the row. It can still be picked there, as a horizontal list clips
        // only its left and right, while tile 4 is past the end and cannot.
        tiles[0].LocalPosition += new Vec3(0, 400);
        Assert.Equal(tiles[0], game.World.Input.Pick(Stage.Camera.ToStage(tiles[0].Position)));
        Assert.NotEqual(tiles[4], game.World.Input.Pick(Stage.Camera.ToStage(tiles[4].Position)));

        tray.View.Horizontal = false;
        Swipe();
        Assert.Equal(0, tray.Bar.Value);

        tray.View.Horizontal = true;
        Swipe();
        // The bar holds a share of the whole travel, so multiplying by Travel turns it back into
        // the 200 units that the pointer moved.
        Assert.Equal(200, tray.Bar.Value * tray.View.Travel, 1);
        // Far more than the list is long, which brings it to its end and tile 9 into reach.
        game.World.Input.Wheel(-99);
        game.Wait(1);
        game.Tap(Stage.Camera.ToStage(tiles[9].Position));
        // Both swipes began and ended over the list, so this also shows that scrolling clicks no
        // tile.
        Assert.Equal(["tile 9"], heard);

        void Swipe()
        {
            game.Press(new(100, 0));
            game.Move(new(-100, 0));
            game.Step();
            game.Release();
        }
    }

    private SceneObject AddTool() => new SceneObject("tool").With(new BoxCollider(Box.Sized(1, 1)) { Pressable = true }).With(new Probe(heard));

    /// <summary>
    /// All buttons share one place, so the one added later lies on top. The name prefixes each line
    /// to tell them apart.
    /// </summary>
    private SceneObject AddButton(string name) => canvas.AddRoundButton("home", default, () => heard.Add($"{name} clicked"), name)
        .Held(() => heard.Add($"{name} pressed"), () => heard.Add($"{name} released"));
}
