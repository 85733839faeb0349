/*
 * Checks draggable tools, the hint animations on them and the trays that hold them. The AddTool
 * helpers put a PlainTool or PetTool on the shared canvas or in a tray, and the tests then send
 * presses, moves and releases through the fixture and let frames pass. The pointer works in stage
 * pixels, 100 to a world unit, so a target at x = 2 is met with the finger at 200. Contacts,
 * glides and tray slides need frames to happen, which is why steps stand between a gesture and its
 * assertion.
 */
namespace Posy.Tests.Frame;

public sealed class ToolTests : IDisposable
{
    private readonly Fixture game = new();
    private readonly SceneObject canvas = Stage.AddCanvas("canvas", 100);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_released_tool_glides_home_even_if_it_is_caught_but_not_if_it_is_frozen()
    {
        var (tool, drag) = AddTool(new PlainTool());
        Carry(from: Vec3.Zero, to: new(350, 0));
        // isDone stays true while the tool glides and clears on arrival, which falls between frame
        // 28 and frame 30.
        game.Step(28);
        Assert.True(drag.isDone);
        game.Step(2);
        Assert.Equal((Vec3.Zero, false), (tool.LocalPosition, drag.isDone));

        Carry(from: Vec3.Zero, to: new(350, 0));
        // Fourteen frames leave the tool part of the way back. The second release must still take
        // it to its first home, not to the place where it was caught.
        game.Step(14);
        var caught = tool.LocalPosition;
        Carry(from: caught, to: new(0, 300));
        game.Wait(1);
        Assert.Equal(Vec3.Zero, tool.LocalPosition);

        game.Press(Vec3.Zero);
        game.Move(new(200, 0));
        // Frozen at 200 with the finger still down, the tool ignores the later move, and the
        // release starts no glide.
        tool.Freeze();
        game.Move(new(0, 300));
        game.Release();
        game.Wait(1);
        Assert.Equal(200, tool.LocalPosition.X, 2);
    }

    [Fact]
    public void A_tool_caught_as_it_slides_in_makes_the_end_of_the_slide_its_home()
    {
        var (tool, _) = AddTool(new PlainTool());
        tool.Pulsing().SlideTo(new(0, 400));
        // The catch comes in the middle of the slide, so its start, the point of the catch and its
        // end all differ. Only the end, (0, 400), may become the home.
        game.Wait(0.25f);
        Carry(from: tool.LocalPosition, to: new(300, 0));
        game.Wait(1);
        Assert.Equal(new(0, 400), tool.LocalPosition);
    }

    [Fact]
    public void Every_matching_row_runs_in_order_and_a_release_undoes_the_lock_whatever_the_tag_has_become()
    {
        var list = Tray.Row(canvas, "tray", 9).View;
        var (tool, drag) = AddTool(new PlainTool { List = list });
        // This target meets two of PlainTool's four rows, one by its name and one by its tag. The
        // wait of two frames below lets the contact be noticed.
        new SceneObject("spot") { LocalPosition = new(2, 0), Tag = "mask" }.AsTarget(Box.Sized(1, 1));
        game.Press(Vec3.Zero);
        game.Move(new(200, 0));
        game.Step(2);
        Assert.Equal(["by name", "by tag"], drag.Rows);
        Assert.False(list.Horizontal);

        // The tag changes while the list is locked. The unlocking on release must not depend on
        // the tag the tool had when it was pressed.
        tool.Tag = Tags.Done;
        game.Release();
        Assert.True(list.Horizontal);
    }

    [Fact]
    public void The_barrier_sends_a_tool_home_until_the_release()
    {
        var (tool, drag) = AddTool(new PetTool());
        new SceneObject(FencedDrag.BarrierName) { LocalPosition = new(2, 0) }.AsTarget(Box.Sized(1, 1));
        game.Press(Vec3.Zero);
        game.Move(new(200, 0));
        game.Step(3);
        // The tool is home although the finger is still down at 200. isStop keeps it from
        // following again until the release clears the flag.
        Assert.Equal((Vec3.Zero, true), (tool.LocalPosition, drag.isStop));
        game.Release();
        Assert.False(drag.isStop || drag.done2);
    }

    [Fact]
    public void Disabling_a_hint_pauses_other_tweens_and_enabling_it_leaves_one_pulse()
    {
        var tool = canvas.AddChild("tool").Pulsing();
        tool.SlideTo(new(100, 0));
        game.Wait(0.25f);
        // The slide is half way, at x = 50. Disabling the hint pauses it along with the pulse, so
        // a further second moves nothing.
        tool.Disable<ScaleHelper2>();
        game.Wait(1);
        Assert.Equal(50, tool.LocalPosition.X, 2);

        tool.Enable<ScaleHelper2>();
        game.Wait(1);
        // The slide has resumed and ended at 100, so the one tween left is the pulse. A second
        // pulse would make the count 2.
        Assert.Equal((100, 1), (tool.LocalPosition.X, game.World.TweenCount));
    }

    [Fact]
    public void A_punch_starts_every_one_point_two_seconds_and_a_disabled_one_stays_paused()
    {
        var lid = canvas.AddChild("lid");
        var punch = lid.Add(new PunchRotation { FinalRotation = new(0, 0, 30) });
        var (starts, running) = (0, 0);
        // A rise in the tween count marks a new punch. The right-hand side is evaluated before
        // either variable is assigned, so running still holds the count of the frame before.
        for (var frame = 0; frame < 200; frame++, game.Step())
            (starts, running) = (starts + (game.World.TweenCount > running ? 1 : 0), game.World.TweenCount);
        Assert.Equal(3, starts);

        // Paused, the punch stays on the lid; another request would replace it, run out and leave none.
        punch.Enabled = false;
        // One frame without a tween would pull least down to 0 for good.
        var least = 1;
        for (var frame = 0; frame < 120; frame++, game.Step())
            least = Math.Min(least, game.World.TweenCount);
        Assert.Equal(1, least);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    public void A_heart_keeps_beating_and_finishes_its_beat_when_disabled(float scale)
    {
        var beat = canvas.AddChild("heart").Scaled(scale).Add(new HeartBeatAnimationEffect());
        game.Wait(3);
        // The peak is taken without its sign, so a mirrored heart is measured like a plain one: 2
        // × 1.1 = 2.2 for both scales.
        var peak = 0f;
        for (var frame = 0; frame < 60; frame++, game.Step())
            peak = Math.Max(peak, Math.Abs(beat.Object.LocalScale.X));
        beat.Enabled = false;
        game.Wait(1);
        Assert.Equal((2.2f, scale), (peak, beat.Object.LocalScale.X));
    }

    [Fact]
    public void A_figure_hidden_in_a_blink_comes_back_with_open_eyes_and_blinks_on()
    {
        var girl = new GirlFigure(new("world"));
        while (!girl.ClosedEyes.IsShown)
            game.Step();
        // Hiding and showing happen with no frame between them, so the eyes must be opened by that
        // pair of calls and not by the blink running on.
        girl.Object.Hide();
        girl.Object.Show();
        Assert.False(girl.ClosedEyes.IsShown);

        // The second half guards against a blink that was cut off by the hiding and never started
        // again.
        var blinked = false;
        for (var frame = 0; frame < 130; frame++, game.Step())
            blinked |= girl.ClosedEyes.IsShown;
        Assert.True(blinked);
    }

    [Fact]
    public void A_pupil_follows_the_pointer_within_its_eye_and_returns()
    {
        var pupil = new SceneObject("pupil").With(new EyeMovement());
        // The pointer is three units away on both axes, far beyond the eye, so the pupil stops at
        // its limits of 0.15 and 0.1.
        game.Press(new(300, 300));
        game.Wait(1);
        Assert.Equal(new(0.15f, 0.1f), pupil.LocalPosition);
        game.Release();
        game.Wait(0.6f);
        Assert.Equal(Vec3.Zero, pupil.LocalPosition);
    }

    /// <summary>
    /// A child aims at a tool as it was seen, and a tray that slides by itself, catching up with its bar or driven by a
    /// step's slide, may have carried it on by the time the finger lands. The press must pick that tool, not scroll the
    /// tray; the tray waits under the finger, and goes on to where it was sliding once the finger is lifted.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(8, false)]
    [InlineData(3, true)]
    [InlineData(24, true)]
    public void A_press_meant_for_a_tool_in_a_sliding_tray_picks_it_and_stops_the_tray(int framesLate, bool slidByAStep)
    {
        var tray = Tray.Row(canvas, "tray", 10, at: Vec3.Zero);
        var (first, tool) = (AddTool(tray, 0), AddTool(tray, 8));
        // The tray is sent to its far end first and given 30 frames to get there, so that the
        // slide back has a distance to cover.
        tray.Bar.Value = 1;
        game.Step(30);
        if (slidByAStep)
            tray.Object.TweenValue(1, 0, seconds: 2, value => tray.Bar.Value = value);
        else
            tray.View.BringIntoView(first);
        // The place where the tool is seen is noted before the late frames pass, and the press
        // goes there even if the tool has moved on. The goal is 0 for the step's tween. For
        // BringIntoView it is the bar's value, which is already set while the content still
        // catches up.
        var (seen, drag, goal) = (Stage.Camera.ToStage(tool.Position), tool.Get<ToolDrag>(), slidByAStep ? 0 : tray.Bar.Value);
        game.Step(framesLate);

        game.Press(seen);
        var content = tray.View.Content.LocalPosition;
        game.Move(seen + new Vec3(-120, 300));
        game.Step(10);
        Assert.True(drag.IsHeld);
        Assert.True((Stage.Camera.ToStage(tool.Position) - (seen + new Vec3(-120, 300))).Length < 0.5f);
        // The finger has moved sideways as well as up, so a tray that took the gesture as a scroll
        // would have shifted its content.
        Assert.Equal(content, tray.View.Content.LocalPosition);
        game.Release();
        // This outlasts the two-second slide, which has to go on after the release, and the tool's
        // glide home.
        game.Wait(2.5f);
        Assert.Equal((goal, false), (tray.Bar.Value, drag.isDone));
    }

    /// <summary>
    /// A step that sends the tray elsewhere while a finger is on one of its buttons, by its bar, by a distance or to bring a
    /// tool into view, must not take the button from under it.
    /// </summary>
    [Theory]
    [InlineData("bar")]
    [InlineData("distance")]
    [InlineData("tool")]
    public void A_tray_stands_still_under_a_finger_and_goes_where_it_was_sent_once_the_finger_is_lifted(string sentBy)
    {
        var (tray, item, clicks) = AddTrayWithAButton();
        var at = Stage.Camera.ToStage(item.Position);
        game.Press(at);
        // Only the chosen action runs, and only after the press. The tool for the last place is
        // thus added with the finger already down.
        Action send = sentBy switch
        {
            "bar" => () => tray.Bar.Value = 1,
            "distance" => () => tray.View.ScrollBy(tray.View.Travel),
            _ => () => tray.View.BringIntoView(AddTool(tray, 9)),
        };
        send();
        game.Wait(1);
        Assert.Equal(at, Stage.Camera.ToStage(item.Position));
        game.Release();
        game.Wait(1);
        // The press still counts as one click, and all three ways of sending end with the bar at
        // 1.
        Assert.Equal((1, 1), (clicks(), tray.Bar.Value));
        Assert.NotEqual(at, Stage.Camera.ToStage(item.Position));
    }

    /// <summary>A panel that slides in, tray and all, under a finger that is still: the finger has not scrolled, and the button it is on still clicks.</summary>
    [Fact]
    public void A_tray_that_slides_in_under_a_still_finger_is_not_scrolled_by_it()
    {
        var (tray, item, clicks) = AddTrayWithAButton();
        var (bar, at) = (tray.Bar.Value, Stage.Camera.ToStage(item.Position));
        game.Press(at);
        // The shift of 25 is less than half the button's 118, so the finger is still on the button
        // when it is lifted.
        tray.Object.MoveLocalTo(tray.Object.LocalPosition + new Vec3(25, 0), seconds: 0.5f);
        game.Wait(1);
        game.Release();
        game.Step(2);
        Assert.Equal((1, bar), (clicks(), tray.Bar.Value));
    }

    /// <summary>A tray longer than its window, with a button in its third place, and how often that button has clicked.</summary>
    private (Tray Tray, SceneObject Item, Func<int> Clicks) AddTrayWithAButton()
    {
        var tray = Tray.Row(canvas, "tray", 10, at: Vec3.Zero);
        var item = tray.Seat(2, tray.AddHolder(2).AddImage(KitArt.Tools["sponge"], name: "item").Fitted(118));
        var clicks = 0;
        item.Add(new Button()).Clicked += () => clicks++;
        game.Step(2);
        // The count is handed out as a function because the local goes on changing after the
        // return.
        return (tray, item, () => clicks);
    }

    private static SceneObject AddTool(Tray tray, int place) =>
        tray.Seat(place, tray.AddHolder(place).AddImage(KitArt.Tools["sponge"], name: $"tool {place}").Fitted(118).AsTool(new PlainTool()));

    /// <summary>
    /// The drag comes back with its own type, so a test can read what only PlainTool has, such as
    /// Rows.
    /// </summary>
    private (SceneObject Tool, T Drag) AddTool<T>(T drag) where T : ToolDrag => (canvas.AddImage(KitArt.Tools["sponge"], name: "tool").AsTool(drag), drag);

    /// <summary>
    /// No frame passes between the three events. A test that needs a contact on the way must press,
    /// move and step by itself.
    /// </summary>
    private void Carry(Vec3 from, Vec3 to)
    {
        game.Press(from);
        game.Move(to);
        game.Release();
    }

    private sealed class PlainTool : ToolDrag
    {
        public ScrollView? List { get; init; }
        public List<string> Rows { get; } = [];

        /// <summary>
        /// Rows are tried from the top, and the order of the names in the list proves it. The
        /// second row fails on the tool's name, and the third matches anything but is refused by
        /// OnlyIf.
        /// </summary>
        protected override ContactRow[] Starts =>
        [
            new(Named("tool"), Named("spot"), (_, _) => Rows.Add("by name")),
            new(Named("other"), Anything, (_, _) => Rows.Add("wrong tool")),
            new(Anything, Anything, (_, _) => Rows.Add("wrong moment")) { OnlyIf = (_, _) => false },
            new(Anything, Tagged("mask"), (_, _) => Rows.Add("by tag")),
        ];

        /// <summary>
        /// Only the test of the rows sets List. Elsewhere it is null, and the lock has to accept
        /// that.
        /// </summary>
        protected override void Pressed() => LockWhileHeld(List, Axis.Horizontal);
    }

    private sealed class PetTool : FencedDrag
    {
        protected override ContactRow[] Starts => [BarrierRow];
    }
}
