/*
 * Draws small scenes and checks single pixels of the captured picture, and in one test the samples
 * of mixed sound. Squares of plain colour hang under one root, and At captures the stage afresh
 * and reads a point on its middle row, so a change made between two calls is seen at once.
 * Expected colours follow from which squares and masks cover that point, with white where nothing
 * is drawn.
 */
using SkiaSharp;

namespace Posy.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
    private static readonly Colour Red = new(1, 0, 0), Blue = new(0, 0, 1);

    private readonly Fixture game = new();
    private readonly SceneObject root = new("root");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Masking.Inside)]
    [InlineData(Masking.Outside)]
    public void A_mask_softly_reveals_or_hides_only_its_own_group(Masking masking)
    {
        var (own, others) = (new MaskGroup(), new MaskGroup());
        Square(Red, side: 4).Masked(masking, own);
        var dab = root.AddChild("dab", new(1.5f, 0)).Add(new SpriteMask(own) { Area = Box.Sized(2, 2) });
        root.AddChild("other", new(-1, 0)).Add(new SpriteMask(others) { Area = Box.Sized(2, 2) });
        var (masked, unmasked) = masking == Masking.Inside ? (Red, Colour.White) : (Colour.White, Red);

        // The square reaches from -2 to 2. The dab covers 0.5 to 2.5 and so the point 1.5, while
        // -1 lies only under the other group's mask, which must have no effect.
        Assert.Equal((masked, unmasked), (At(1.5f), At(-1)));
        // Near the dab's edge at 0.5 the mask is partly open. Red has no green and white has it in
        // full, so a value in between proves the soft edge.
        Assert.InRange(At(0.67f).G, 0.2f, 0.8f);
        dab.Enabled = false;
        Assert.Equal(unmasked, At(1.5f));
    }

    [Fact]
    public void A_mask_paints_nothing_beyond_the_picture()
    {
        var masks = new MaskGroup();
        Square(Blue, side: 7);
        Square(Red, side: 2).Turned(45).Masked(Masking.Inside, masks);
        root.Add(new SpriteMask(masks) { Area = Box.Sized(6, 6) });

        var picture = Stage.Capture();
        // The second point is 1.1 right and 1.1 down from the middle. The turned square ends where
        // the two distances add up to about 1.41, so the point is outside it, though inside its
        // bounding box and the mask.
        Assert.Equal((Red, Blue), (At(0), picture[360 + 110, 640 + 110]));
        // Red and blue both lack green, so any green along this row would be the mask's own white
        // showing at the slanted edge.
        Assert.All(Enumerable.Range(360, 200), x => Assert.Equal(0, picture[x, 640 + 30].G));
    }

    /// <summary>Pictures masked alike, one after the other, share a layer: each must still show, or be hidden, only as its own mask says.</summary>
    [Theory]
    [InlineData(Masking.Inside)]
    [InlineData(Masking.Outside)]
    public void Parts_masked_alike_show_each_in_its_own_colour_and_the_masks_nowhere_else(Masking masking)
    {
        var masks = new MaskGroup();
        Square(Red, side: 2).Masked(masking, masks).LocalPosition = new(-1, 0);
        Square(Blue, side: 2).Masked(masking, masks).LocalPosition = new(1, 0);
        root.AddChild("dab", new(0, 0)).Add(new SpriteMask(masks) { Area = Box.Sized(3, 3) });
        root.AddChild("beyond", new(3, 0)).Add(new SpriteMask(masks) { Area = Box.Sized(1, 1) });

        var shown = masking == Masking.Inside ? (Red, Blue, Colour.White, Colour.White) : (Colour.White, Colour.White, Red, Blue);
        // The squares meet at 0 and the dab covers -1.5 to 1.5, so 0.3 on either side is under the
        // mask and 1.8 is on a square but outside it.
        Assert.Equal(shown, (At(-0.3f), At(0.3f), At(-1.8f), At(1.8f)));
        // A mask lies here with no picture under it, and it must not be seen itself.
        Assert.Equal(Colour.White, At(3));
    }

    [Fact]
    public void Drawing_goes_by_order_then_by_tree_and_follows_the_camera()
    {
        var (first, second) = (Square(Red, side: 1), Square(Blue, side: 1));
        Assert.Equal(Blue, At(0));
        first.Renderer.SortingOrder = 1;
        // On equal order the later square won. The point 0.9 is beyond the half unit that a square
        // reaches.
        Assert.Equal((Red, Colour.White), (At(0), At(0.9f)));

        second.Hide();
        // Half the camera size doubles everything on screen, so the same pixel now shows the place
        // 0.45, inside the square.
        Stage.Camera.Size /= 2;
        Assert.Equal(Red, At(0.9f));
    }

    /// <summary>Pictures that no memory has room for, asked of a frame or of a snapshot, are left out or made smaller.</summary>
    [Fact]
    public void A_frame_beyond_all_memory_ends_nothing_and_a_snapshot_after_it_comes_at_the_stage_size()
    {
        Square(Red, side: 1);
        using (var recorder = new SKPictureRecorder())
        {
            // The test only needs this call to return: an exception for the impossible size would
            // fail it.
            game.World.Renderer.Draw(recorder.BeginRecording(SKRect.Create(1000, 1000)), int.MaxValue, int.MaxValue);
            recorder.EndRecording().Dispose();
        }

        var picture = Stage.Capture();
        Assert.Equal((720, 1280, Red), (picture.Width, picture.Height, picture[360, 640]));
    }

    [Fact]
    public async Task Piled_up_sounds_do_not_clip_and_a_stop_does_not_click()
    {
        var mixer = new Mixer();
        var hum = new SoundClip("hum", 1, synth => synth.Tone(0, 1, 100, attack: 0.01f), loudness: 0.5f);
        // The samples are awaited first, so the mixer has the finished sound from its first block.
        await hum.Samples;
        var sources = Enumerable.Range(0, 12).Select(_ => new AudioSource(hum)).ToList();
        var output = new float[8000];

        // Twelve equal sounds start together and add up in step, the hardest case for staying
        // below full level.
        sources.ForEach(mixer.Play);
        mixer.Mix(output.AsSpan(0, 4100));
        sources.ForEach(mixer.Stop);
        mixer.Mix(output.AsSpan(4100));

        Assert.InRange(output.Max(Math.Abs), 0.8f, 0.95f);
        // The largest jump between neighbouring samples shows a click, and the stop at sample 4100
        // is where one would arise.
        Assert.InRange(output.Zip(output.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.12f);
        Assert.Equal(0, output[^1]);
    }

    /// <summary>
    /// A world unit is 100 pixels and the middle of the picture is (360, 640), so At(1.5) reads
    /// column 510.
    /// </summary>
    private static Colour At(float x) => Stage.Capture()[360 + (int)(x * 100), 640];

    private SceneObject Square(Colour colour, float side) =>
        root.AddChild("square").With(new SpriteRenderer { Sprite = KitArt.Interface["white"], Zoom = side, Colour = colour });
}
