/*
 * Plays the Level1 scene through a simulated child and checks the shampoo's hold on the tray, the
 * place of the hairstyles and the photo. Each test opens its own Child, drives the scene by taps,
 * drags and waits, and then compares the state found through Level1Manager.instance or
 * Level1B.instance. Those instances are static, so they are read only after the Child has been
 * created.
 */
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
            // Only the first frame with the Done tag is recorded, while the drag still holds the
            // tool. A missing scroller counts as not locked, and any reading ends the drag.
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
    public void Every_hairstyle_in_every_colour_lies_on_her_head_where_the_rules_put_it()
    {
        using var child = new Child(SceneNames.Level1);
        child.Step();
        var box = Level1B.instance;
        // Row i must hold the colours of StylePart1[i], because both are indexed by the same
        // style; row 9 is Style11Part1.
        Sprite[][] colours = [box.Style1Part1, box.Style2Part1, box.Style3Part1, box.Style4Part1, box.Style5Part1, box.Style6Part1,
            box.Style7Part1, box.Style8Part1, box.Style9Part1, box.Style11Part1];
        for (var style = 0; style < box.StylePart1.Length; style++)
        {
            // A picture is drawn from its pivot, and every hairstyle is drawn for her head at the sheet's origin.
            var shift = Level1B.PlaceOf(style) - Level1B.PlaceOf(0);
            Assert.All(colours[style].Append(box.StylePart1[style]), picture => Assert.True((picture.Anchor / Stage.PixelsPerUnit - shift).Length < 0.01f, $"{picture} is off her head"));

            // The new style reaches UpperLayer2 only when a frame is played, so the step has to
            // come before the position is compared.
            box.CurrentHairStyle = style;
            child.Step();
            Assert.Equal(Level1B.PlaceOf(style), box.UpperLayer2.Object.LocalPosition);
        }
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
