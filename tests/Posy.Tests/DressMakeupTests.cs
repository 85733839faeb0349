/*
 * Plays the dress-up and make-up scenes through a Child, which taps, drags and waits as a player
 * would, and then reads the outcome from the screen or from the two managers. Most tests start in
 * OpenCategory, which waits for the scene and the category's list to settle before anything is
 * touched. The photo tests compare pictures pixel by pixel, with Pixel turning an object's place
 * into picture coordinates. Waits are in seconds of game time and belong to what is tested, since
 * several cases look at a moment in the middle of a movement.
 */
using Posy.Game.Scenes.DressMakeup;
using Posy.Playtest.Roads;

namespace Posy.Tests;

public class DressMakeupTests
{
    /// <summary>
    /// A property, so that instance is looked up at each use, after the test has opened its scene,
    /// and not once when the class is loaded.
    /// </summary>
    private static DressUpManager Wardrobe => DressUpManager.instance;
    private static MakeUpManager Vanity => MakeUpManager.instance;

    [Theory]
    [InlineData("5", true)]
    [InlineData(SelectionManager.PhotoShootButton, false)]
    public void Dress_up_opens_with_an_interstitial_and_the_photo_shoot_without(string card, bool hasAdvert)
    {
        using var child = new Child(SceneNames.LevelChoice);
        child.Tap("right");
        child.LeaveBy($"Page1/{card}", SceneNames.DressUp);
        child.Wait(0.5f);
        Assert.Equal(hasAdvert, child.Sees("Advert"));
        if (hasAdvert)
            child.Tap("Advert/close");
        // Just one of the two lists may answer: card 5 expects (true, false), categories without
        // backgrounds, and the photo shoot expects (false, true).
        Assert.Equal((hasAdvert, !hasAdvert), (child.CanPress("Categories/0"), child.CanPress("Backgrounds/0")));
    }

    [Theory]
    [InlineData(0, DressUpManager.Crown, 0.655f, false)]
    [InlineData(1, DressUpManager.Dress, Drag3.FullLengthScale, false)]
    [InlineData(3, DressUpManager.Necklace, 0.655f, false)]
    [InlineData(4, DressUpManager.Bag, Drag3.FullLengthScale, true)]
    public void A_held_item_locks_its_list_and_brings_her_closer_only_for_small_things(int category, string part, float scale, bool logs)
    {
        using var child = OpenCategory(SceneNames.DressUp, category);
        child.Drag($"{part} panel/1");
        child.Wait(0.6f);
        // The wait before this lets the change of scale finish, so exact equality holds. The crown
        // and necklace expect 0.655, while the dress and bag leave her at FullLengthScale.
        Assert.Equal((scale, logs), (Wardrobe.CurrentGirl.LocalScale.X, child.Machine.Lines.Contains("default")));
        // With an item in hand the list must not scroll sideways as well, so its horizontal axis
        // is off until the item is let go.
        Assert.True(Wardrobe.CurrentHand.IsShown && !Wardrobe.CurrentGrid!.Horizontal);

        child.LetGo();
        child.Wait(0.6f);
        Assert.Equal((Drag3.FullLength, Drag3.FullLengthScale), (Wardrobe.CurrentGirl.LocalPosition, Wardrobe.CurrentGirl.LocalScale.X));
        Assert.True(!Wardrobe.CurrentHand.IsShown && Wardrobe.CurrentGrid.Horizontal);
        Assert.DoesNotContain(Sounds.Completion, child.Machine.Heard);
    }

    [Fact]
    public void Each_glove_takes_its_picture_from_the_list_with_the_other_number()
    {
        using var child = OpenCategory(SceneNames.DressUp, 5);
        child.Drag("Gloves panel/2").Onto("Girl/Dress");
        // The pairs are crossed on purpose: Glove1Object shows entry 2 of Gloves2Images and
        // Glove2Object shows entry 2 of Gloves1Images. Pairing equal numbers would swap the two
        // pictures.
        Assert.Equal((Wardrobe.Gloves2Images[2], Wardrobe.Gloves1Images[2]), (Wardrobe.Glove1Object.Sprite, Wardrobe.Glove2Object.Sprite));
        Assert.Equal("play-dress", child.Find("Girl/Dress").Renderer.Sprite!.Name);
    }

    [Fact]
    public void A_category_opened_during_the_last_ones_preview_gets_a_whole_one_and_closing_rewinds_both()
    {
        using var child = new Child(SceneNames.DressUp);
        child.Tap("Categories/0");
        child.Wait(1.2f);
        // The first category's preview is kept here because Wardrobe.sb2 refers to another one
        // once the second category is opened, and both are checked later.
        var first = Wardrobe.sb2;
        child.Tap("Categories/1");
        child.WaitUntil(() => Wardrobe.sb2.Value > 0.9f, patience: 1);
        // The new preview has passed 0.9 while the old one is still part of the way, which shows
        // that the second did not take over the first one's progress.
        Assert.InRange(first.Value, 0.1f, 0.9f);
        child.WaitUntil(() => Wardrobe.sb2.Value == 0, patience: 1.1f);

        child.Tap("hide");
        child.Wait(0.6f);
        Assert.Equal(0, first.Value);
        Assert.DoesNotContain(Wardrobe.DecoGrid, panel => child.Sees(panel.Name));
    }

    [Fact]
    public void The_shoots_picture_has_the_girl_but_no_flash_or_controls_and_the_flash_comes_after_it()
    {
        using var child = new Child(SceneNames.DressUp, stored: (PreferenceKeys.Photo, 1));
        child.Tap("Backgrounds/5");
        child.Tap("background-done");
        child.Wait(3);
        // This look at the screen is taken before the tap, with the controls still showing. The
        // photo must match it at the dress and differ from it where the prop and the home button
        // stand.
        var before = child.Look();
        var (dress, prop, home) = (Pixel(child, "Girl/Dress"), Pixel(child, "CameraProp"), Pixel(child, "home"));

        child.Tap("CameraProp");
        var photo = Assert.Single(child.Machine.Photos).Picture;
        Assert.Equal(before[dress.X, dress.Y], photo[dress.X, dress.Y]);
        Assert.NotEqual(before[prop.X, prop.Y], photo[prop.X, prop.Y]);
        Assert.NotEqual(before[home.X, home.Y], photo[home.X, home.Y]);
        // The flash is on screen right after the tap although the photo is already stored, so it
        // came too late to be in the picture.
        Assert.True(child.Sees("Flash"));
        child.WaitTillGone("Flash", patience: 0.2f);
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(4)]
    public void The_shoots_picture_has_no_confetti_however_soon_it_is_taken(float secondsAfterTheLastBurst)
    {
        using var child = new Child(SceneNames.DressUp, stored: (PreferenceKeys.Photo, 1));
        child.Tap("Backgrounds/5");
        child.Wait(4);
        child.Tap("camera");
        child.Tap("background-done");
        child.Wait(secondsAfterTheLastBurst);
        child.Tap("CameraProp");
        // Without this check the test could pass for the wrong reason: the effect has to be
        // playing still when the second photo is taken.
        Assert.True(Wardrobe.fullScreenEffect.IsPlaying);

        // She sways, but all around her the two photos should be the same.
        var (calm, shot, girl) = (child.Machine.Photos[0].Picture, child.Machine.Photos[1].Picture, child.Outline(child.Find("Girl")).Grown(30));
        // Goes over the stage one pixel at a time and keeps those outside her outline, widened by
        // 30 to allow for the swaying, that differ between the photos. Five at most are taken,
        // which is enough for a readable failure.
        var specks = from x in Enumerable.Range(0, (int)Stage.Area.Width)
                     from y in Enumerable.Range(0, (int)Stage.Area.Height)
                     where !girl.Contains(new Vec3(Stage.Area.Left + x, Stage.Area.Top - y)) && calm[x, y] != shot[x, y]
                     select (x, y);
        Assert.Empty(specks.Take(5));
    }

    [Theory]
    [InlineData(SceneNames.DressUp, 0, "horn panel/2")]
    [InlineData(SceneNames.MakeUp, MakeUpManager.Lipstick, "lenses/2")]
    public void A_list_item_cannot_be_caught_on_its_way_home(string scene, int category, string name)
    {
        using var child = OpenCategory(scene, category);
        var carrying = child.Drag(name);
        var item = Pointer.Held!;
        // The resting place is read while the item is held, so the later checks compare with the
        // value from before the second press.
        var home = item.Get<ToolDrag>().startPos;
        carrying.To(child.Finger + new Vec3(0, 220)).For(1);
        Assert.NotEqual(home, item.LocalPosition);

        // Presses where the item is now, away from its place in the list. Had the press caught it,
        // it could stay there or take that spot as its new home.
        child.PressAt(child.World.Camera.ToStage(item.Position));
        child.LetGo();
        child.Wait(1);
        Assert.Equal(home, item.LocalPosition);
        Assert.True(child.CanPress(name));
    }

    [Fact]
    public void A_colour_that_is_sliding_away_is_not_taken_for_one_of_the_new_category()
    {
        using var child = OpenCategory(SceneNames.MakeUp, MakeUpManager.Blush);
        child.Tap($"Categories/{MakeUpManager.Lipstick}");
        Assert.True(child.Sees("blush panel/0"));
        // The old colour is still visible here, so only its refusal of presses keeps it from being
        // chosen under the new category.
        Assert.False(child.CanPress("blush panel/0"));
    }

    [Fact]
    public void A_colouring_is_done_with_one_cell_to_spare_and_starts_afresh_when_a_colour_is_chosen_again()
    {
        using var child = OpenCategory(SceneNames.MakeUp, MakeUpManager.Blush);
        var kept = Vanity.UpperLayers[MakeUpManager.Blush].Child(0).Renderer;
        // Calls the manager's collision handler directly with the first so many cells, which gives
        // an exact count that dragging the tool could not promise.
        void Touch(int cells)
        {
            foreach (var cell in Vanity.CurrentMaskParent.Children.Take(cells))
                Vanity.MaskCollider(Vanity.CurrentTool.Child(0), cell);
        }

        child.Tap("blush panel/1");
        var all = Vanity.CurrentMaskParent.ChildCount;
        // Two cells short is not enough and one short is: with 10 cells, 8 leave the kept layer
        // off and 9 turn it on.
        Touch(all - 2);
        Assert.False(kept.Enabled);
        child.Tap("blush panel/2");
        // Choosing another colour must clear the count, the slider and the cells together. Any
        // progress left over would finish the second colouring too early.
        Assert.Equal((0, 0), (Vanity.MaskCouner, Vanity.StatusSlider.Value));
        Assert.All(Vanity.CurrentMaskParent.Children, cell => Assert.True(cell.Collider.Enabled && !cell.Mask.Enabled));

        Touch(all - 1);
        // The kept picture belongs to the second colour chosen, and the applicator's collider is
        // off so that it cannot go on painting.
        Assert.Equal((true, Vanity.BlushOnSprites[2], false), (kept.Enabled, kept.Sprite, Vanity.CurrentTool.Child(0).Collider.Enabled));
    }

    [Fact]
    public void An_applicator_cannot_be_snatched_back_to_paint_for_another_category()
    {
        using var child = OpenCategory(SceneNames.MakeUp, MakeUpManager.Blush);
        child.Tap("blush panel/0");
        child.WaitUntil(() => child.CanPress("BlushTool"));
        child.Tap("Categories/1");
        // The tool is still in sight on its way out, so the next check is about a refused press
        // and not about a tool that has gone.
        Assert.True(child.Sees("BlushTool"));
        Assert.False(child.CanPress("BlushTool"));
    }

    [Fact]
    public void Her_eyes_are_shut_while_the_shadow_is_held_and_are_always_either_open_or_shut()
    {
        using var child = OpenCategory(SceneNames.MakeUp, MakeUpManager.EyeShadow);
        child.Tap("shadow panel/0");
        child.Drag(MakeUpDrag.EyeShadowTool).To(new(-300, -200)).Until(() => child.Sees("ClosedEye") && !child.Sees("eyes") && child.Finger.X == -300);
        for (var frame = 0; frame < 5 * Clock.FramesPerSecond; frame++)
        {
            Assert.False(child.Sees("ClosedEye"));
            // NotEqual on two booleans demands exactly one of them, so a frame with both pairs of
            // eyes, or with neither, fails. Checking frame by frame for five seconds takes in the
            // blinks.
            Assert.NotEqual(child.Sees("eyes"), child.Sees("eyes-closed"));
            child.Step();
        }
    }

    [Fact]
    public void Every_colour_lies_under_its_cells_so_nothing_pops_up_when_it_is_kept()
    {
        // Margin is how far paint may reach beyond a cell, and Sampling is the distance between
        // test points, so paint 0.5 wide is tried at 12 columns. A coarser step could miss a thin
        // bare strip.
        const float Margin = 0.06f, Sampling = 0.04f;
        using var child = new Child(SceneNames.MakeUp);
        child.Wait(1.5f);
        foreach (var (category, layer) in Vanity.UpperLayers.Index())
        {
            child.Tap($"Categories/{category}");
            for (var colour = 0; colour < 6; colour++)
            {
                child.Tap($"{Vanity.DecoGrid[category].Name}/items/{colour}");
                var (paint, cells) = (layer.Renderer.Bounds, Vanity.CurrentMaskParent.Children.Select(cell => cell.Collider.Bounds.Grown(Margin)).ToList());
                // Lists the points where the layer has paint but no widened cell lies over it.
                // Such paint would appear suddenly when the layer is kept, as no cell could have
                // uncovered it before.
                var bare = from column in Enumerable.Range(0, (int)(paint.Width / Sampling))
                           from row in Enumerable.Range(0, (int)(paint.Height / Sampling))
                           let point = new Vec3(paint.Left + (column * Sampling), paint.Bottom + (row * Sampling))
                           where layer.Renderer.Covers(point) && !cells.Exists(cell => cell.Contains(point))
                           select $"{layer.Renderer.Sprite} at {layer.ToLocal(point)}";
                Assert.Empty(bare);
            }
        }
    }

    /// <summary>
    /// Waits before the tap for the scene to open and after it for the list and its preview to
    /// finish. The caller owns the Child and has to dispose of it.
    /// </summary>
    private static Child OpenCategory(string scene, int category)
    {
        var child = new Child(scene);
        child.Wait(1.5f);
        child.Tap($"Categories/{category}");
        child.Wait(2.2f);
        return child;
    }

    private static (int X, int Y) Pixel(Child child, string name)
    {
        var at = child.World.Camera.ToStage(child.Find(name).Position);
        // Stage points have y upwards and pictures count rows down from the top left. With Left at
        // -360 and Top at 640, the stage point (100, 50) becomes pixel (460, 590).
        return ((int)(at.X - Stage.Area.Left), (int)(Stage.Area.Top - at.Y));
    }
}
