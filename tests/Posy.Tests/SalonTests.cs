using Posy.Game.Scenes.SalonCare;
using Posy.Playtest.Roads;

namespace Posy.Tests;

public class SalonTests
{
    private static Level1Manager Salon => Level1Manager.instance;

    [Fact]
    public void The_shampoo_gives_the_tray_back_its_scrolling_though_it_finished_while_held()
    {
        using var child = new Child(SceneNames.Level1);
        child.Tap("FirstBox");
        bool? lockedAtTheEnd = null;
        child.Drag(Names.Shampoo).Over("head").Until(() =>
        {
            if (Salon.ShampoTool.Tag == Tags.Done)
                lockedAtTheEnd ??= Salon.ToolScroller is { Horizontal: false };
            return lockedAtTheEnd is not null;
        });
        child.Wait(0.2f);
        Assert.True(lockedAtTheEnd);
        Assert.True(Salon.ToolScroller!.Horizontal);
        Assert.True(child.CanPress(Names.Soap));
    }

    [Fact]
    public void The_photo_is_of_the_salon_and_not_of_the_flash()
    {
        using var child = new Child(SceneNames.Level1);
        child.Tap("FirstBox");
        SalonRoads.TakePhoto(child);
        var photo = Assert.Single(child.Machine.Photos);
        Assert.Equal(ScreenPhoto.SalonAlbum, photo.Album);

        // Her face is in the middle, and under the flash it would be nearly white.
        Assert.InRange(photo.Picture[photo.Picture.Width / 2, photo.Picture.Height / 2].B, 0, 0.85f);
    }
}
