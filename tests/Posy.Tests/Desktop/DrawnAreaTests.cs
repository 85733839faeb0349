/*
 * Checks how DrawnArea places the picture in a window and maps a press back to the stage. The
 * first test covers the area's place, size and byte offset, the second sends window points through
 * ToStage. Both use windows within and beyond 8192 pixels a side, where the area stops growing and
 * is centred.
 */
using Posy.Desktop.Window;

namespace Posy.Tests.Desktop;

/// <summary>A window of any size is drawn at a size that can be had, in its middle, and presses land on what it shows.</summary>
public sealed class DrawnAreaTests
{
    [Theory]
    [InlineData(720, 1280, 0, 0, 720, 1280, 0)]
    [InlineData(7680, 4320, 0, 0, 7680, 4320, 0)]
    [InlineData(4320, 7680, 0, 0, 4320, 7680, 0)]
    [InlineData(8192, 8192, 0, 0, 8192, 8192, 0)]
    [InlineData(8193, 8194, 0, 1, 8192, 8192, 32772)]
    [InlineData(32000, 32000, 11904, 11904, 8192, 8192, 1_523_759_616)]
    [InlineData(64000, 64000, 27904, 27904, 8192, 8192, 7_143_535_616)]
    [InlineData(32000, 240, 11904, 0, 8192, 240, 47_616)]
    [InlineData(240, 32000, 0, 11904, 240, 8192, 11_427_840)]
    [InlineData(1, 1, 0, 0, 1, 1, 0)]
    [InlineData(0, 0, 0, 0, 0, 0, 0)]
    public void A_window_is_drawn_whole_up_to_the_largest_displays_and_in_its_middle_beyond(
        int width, int height, int x, int y, int drawnWidth, int drawnHeight, long offset)
    {
        var area = DrawnArea.Of(width, height);
        Assert.Equal(new DrawnArea(x, y, drawnWidth, drawnHeight), area);
        Assert.Equal(drawnWidth == width && drawnHeight == height, area.Fills(width, height));
        // For 8193 by 8194 the spare pixels halve to 0 and 1, so the offset is one row of 8193 * 4
        // = 32772 bytes. The offset for 64000 by 64000 is beyond an int, hence the long.
        Assert.Equal(offset, area.Offset(pitch: width * 4, bytesPerPixel: 4));
    }

    [Theory]
    [InlineData(720, 1280, Orientation.Portrait, 360, 640, 0, 0)]
    [InlineData(720, 1280, Orientation.Portrait, 0, 0, -360, 640)]
    [InlineData(32000, 32000, Orientation.Portrait, 16000, 16000, 0, 0)]
    [InlineData(32000, 32000, Orientation.Portrait, 13696, 11904, -360, 640)]
    [InlineData(32000, 32000, Orientation.Portrait, 18304, 20096, 360, -640)]
    [InlineData(32000, 32000, Orientation.Portrait, 0, 0, -2500, 2500)]
    [InlineData(32000, 32000, Orientation.Landscape, 11904, 13696, -640, 360)]
    [InlineData(32000, 240, Orientation.Portrait, 15932.5f, 0, -360, 640)]
    [InlineData(240, 32000, Orientation.Portrait, 240, 16000, 360, 0)]
    public void A_press_lands_where_the_stage_is_drawn(int width, int height, Orientation orientation, float x, float y, float stageX, float stageY)
    {
        // In the 32000 square, the area begins at 11904 and a 720 by 1280 stage is scaled by 8192
        // / 1280 = 6.4. It is 4608 wide, so its left edge is at 11904 + 1792 = 13696, which is
        // -360 on the stage. Presses outside the area still map: 0 gives -16000 / 6.4 = -2500.
        var landed = DrawnArea.Of(width, height).ToStage(new("any", orientation, Colour.White, () => { }), x, y);
        Assert.Equal(stageX, landed.X, 0.01f);
        Assert.Equal(stageY, landed.Y, 0.01f);
    }
}
