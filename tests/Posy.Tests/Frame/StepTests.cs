/*
 * Checks the building blocks of a play step: counting touches, holding a tool, the machine loop,
 * the smile, the photo and the button highlight. Counting and holding are called directly in a
 * loop, with no finger or clock. The timed ones run as routines on a Cues component and advance
 * only when the fixture steps or waits, so the number of frames between assertions matters.
 */
namespace Posy.Tests.Frame;

public sealed class StepTests : IDisposable
{
    private readonly Fixture game = new();
    private readonly Slider slider = new SceneObject("slider").Hidden().Add(new Slider());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The end comes at 10 pieces less the spare ones: 10 - 0, 10 - 2 = 8 and 10 - (-1) = 11. The
    /// last needs more touches than there are pieces, so the index wraps round to piece 0.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(2, 8)]
    [InlineData(-1, 11)]
    public void A_count_step_ends_at_its_pieces_less_the_spare_ones(int spare, int touches)
    {
        var pieces = new SceneObject("pieces").WithDrops(Tags.Mask, Enumerable.Repeat(Vec3.Zero, 10), KitArt.Effects.All("foam-"), size: 1);
        var (counter, smiles) = (0, 0);
        var step = new CountStep(pieces, PieceChange.Apply, spare) { Slider = slider, Lips = (5, () => smiles++) };
        // The child is looked up before Count raises the counter through the ref, so the first
        // touch takes piece 0.
        while (!step.Count(pieces.Child(counter % 10), ref counter))
        {
        }
        // Lips starts at the fifth touch and fires on every one from there, which makes touches -
        // 4 smiles: 6 for 10 touches.
        Assert.Equal((touches, touches - 4, true), (counter, smiles, slider.Object.IsShown));
        Assert.Equal(Math.Min(touches, 10), pieces.Children.Count(piece => piece.Renderer.Enabled && !piece.Collider.Enabled));
    }

    /// <summary>
    /// Exact division gives 140, 95 and 90 steps, but the running float sum takes 140, 96 and 91.
    /// Summing in double, or multiplying instead, could shift these counts.
    /// </summary>
    [Theory]
    [InlineData(0.007f, 0.98f, 140)]
    [InlineData(0.01f, 0.95f, 96)]
    [InlineData(0.01f, 0.9f, 91)]
    public void A_hold_step_counts_in_single_precision(float increment, float threshold, int steps) =>
        Assert.Equal(steps, Enumerable.Range(1, 999).First(_ => new HoldStep(slider, increment, threshold).Advance()));

    [Fact]
    public void A_machine_first_ticks_a_period_after_the_press_and_once_more_after_the_release()
    {
        var (isHeld, ticks, stopped) = (true, 0, false);
        new SceneObject("manager").Add(new Cues()).Start(MachineLoop.Run(() => isHeld, 0.05f, () => ticks++, () => stopped = true));
        game.Step(2);
        // Two frames are shorter than the 0.05 second period, so nothing has ticked yet.
        Assert.Equal(0, ticks);
        game.Step(5);
        isHeld = false;
        game.Wait(1);
        // The three ticks include the one that still falls after the release, and each tick
        // vibrates once.
        Assert.Equal((3, 3, true), (ticks, game.Machine.Vibrations, stopped));
    }

    [Fact]
    public void The_smile_finds_the_kit_girls_mouth_and_lasts_two_seconds()
    {
        var girl = new GirlFigure(new("world"));
        girl.Object.Add(new Cues()).Start(Feedback.HideLips(girl.Object, girl.HappyLips, girl.NormalLips));
        // The two waits fall on either side of the two-second mark, at 1.9 and 2.1.
        game.Wait(1.9f);
        Assert.Equal(girl.HappyLips, girl.Mouth.Renderer.Sprite);
        game.Wait(0.2f);
        Assert.Equal(girl.NormalLips, girl.Mouth.Renderer.Sprite);
    }

    [Fact]
    public void A_photo_shows_the_frame_of_the_press_and_not_the_flash()
    {
        var canvas = Stage.AddCanvas("canvas", 100);
        canvas.AddVeil(new(1, 0, 0));
        var flash = canvas.AddVeil(Colour.White).Hidden();
        ScreenPhoto.Take(canvas.Add(new Cues()), click: null, "Album", flash);

        var flashFrames = 0;
        // The body runs before game.Step, so the frame of the press is counted too.
        for (var frame = 0; frame < 20; frame++, game.Step())
            flashFrames += flash.IsShown ? 1 : 0;
        var (picture, album, name) = Assert.Single(game.Machine.Photos);
        // A red pixel shows that the white flash lying over the veil stayed out of the picture,
        // though it was up for four frames.
        Assert.Equal((new Colour(1, 0, 0), 720, "Album", "Image.png", 4), (picture[9, 9], picture.Width, album, name, flashFrames));
        Assert.Contains("Permission result: Granted", game.Machine.Lines);
    }

    [Fact]
    public void The_highlight_moves_between_buttons_and_does_not_grow_twice()
    {
        var list = new SceneObject("list");
        var (first, second, highlight) = (list.AddChild("0"), list.AddChild("1"), new ButtonHighlight());
        // Pressing first twice and then second tests both rules: first must come back to exactly
        // 1, and the button pressed last stands at 1.1.
        foreach (var pressed in new[] { first, first, second })
            highlight.IncreaseSize(pressed, list);
        Assert.Equal((1, 1.1f), (first.LocalScale.X, second.LocalScale.X));
    }
}
