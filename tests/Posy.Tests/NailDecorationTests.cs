/*
 * Plays the nail scenes through a Child and checks them against the live Level2Manager. The usual
 * course is to choose a shape, dive into a finger, load a layer, spray it and dive back out to the
 * hand. Bracelets and tattoos are dragged onto the hand outside the dive. Rubbing a tattoo and
 * spraying a nail both count their pieces in StyleMaskCounter, so several tests interrupt one with
 * the other. Manager is usable only after a Child has loaded a scene.
 */
using Posy.Game.Scenes.NailDecoration;
using Posy.Playtest.Roads;

namespace Posy.Tests;

public class NailDecorationTests
{
    private static Level2Manager Manager => Level2Manager.instance;

    [Fact]
    public void The_camera_dives_to_the_finger_and_comes_back_to_rest()
    {
        using var child = new Child(SceneNames.Nails);
        var button = child.Find("Fingers/3");
        child.Tap("Fingers/3");
        // At 0.95 seconds the camera is at its closest, with a size under 0.4 against 6.4 at rest.
        // By 2.05 seconds it must be back exactly, since a small error would show on the hand.
        child.Wait(0.95f);
        Assert.True((Stage.Camera.Object.Position.Flat - button.Position).Length < 0.2f && Stage.Camera.Size < 0.4f);
        Assert.True(Manager.DecoratedHand.IsShown && button.Image.Alpha == 0);

        child.Wait(1.1f);
        Assert.Equal((Camera.Home, 6.4f, false), (Stage.Camera.Object.Position, Stage.Camera.Size, Manager.DecoratedHand.IsShown));

        child.Spray(Category.Colour, 0);
        child.DiveOut();
        Assert.Equal((Camera.Home, 6.4f), (Stage.Camera.Object.Position, Stage.Camera.Size));
        // Only the finger that was painted may be visible on the decorated hand.
        Assert.Equal([3], Manager.DFingers.Index().Where(finger => finger.Item.IsShown).Select(finger => finger.Index));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void Every_item_loads_its_own_layer_with_the_picture_on_its_tile(int shape)
    {
        using var child = InAFinger(shape: shape);
        for (var category = 0; category < Category.Count; category++)
        {
            child.LoadSpray(category, 3);
            // The tile's last child holds its picture, so this compares what the child tapped with
            // what was loaded. The next line checks both against the item list for that shape.
            Assert.Equal(Pointer.Selected.Children[^1].Image.Sprite, Manager.Layer(category).Sprite);
            Assert.Equal(NailArt.Items(category, shape)[3], Manager.Layer(category).Sprite);
        }
    }

    [Fact]
    public void Loose_buttons_load_the_stone_layer_and_strays_load_nothing()
    {
        using var child = InAFinger();
        // With the stone category open, each of the buttons fills the stone layer and leaves the
        // ring layer empty. The setter chooses the list of sprites, and the button's name, 2, is
        // the index into it.
        child.Tap($"Categories/{Category.Stone}");
        (string Parent, Action Setter, Sprite Loaded)[] cases =
        [
            (Category.Stones, Manager.Changestone, Manager.StonesSprites[2]),
            (Category.Rings, Manager.ChangeRing, Manager.RingSprites[2]),
            (Category.Stones, Manager.ChangeFingerStone, Manager.RingSprites[2]),
        ];
        foreach (var (parent, setter, loaded) in cases)
        {
            child.Find("Canvas").AddChild("Loose").AddChild(parent).AddTile("2", null, default, setter);
            child.Tap("Loose/2");
            Assert.Equal((loaded, null), (Manager.Layer(Category.Stone).Sprite, Manager.Layer(Category.Ring).Sprite));
        }
    }

    [Fact]
    public void A_layer_is_kept_with_six_pieces_to_spare_and_the_spray_then_rests()
    {
        using var child = InAFinger();
        child.LoadSpray(Category.Pattern, 1);
        var (pieces, tip) = (Manager.MaskParent.Children, Manager.MaskingTool.Child(0).Collider);
        // Seven pieces are left untouched, one too many for the layer to be kept. Touching one
        // more leaves six and commits it.
        foreach (var piece in pieces.Skip(7))
            Manager.StyleMaskCollider2(piece);
        Assert.Null(Manager.Committed(Category.Pattern).Sprite);

        Manager.StyleMaskCollider2(pieces[0]);
        Assert.Equal(Manager.PatternSprites[1], Manager.Committed(Category.Pattern).Sprite);
        // The commit arms all the pieces again, used or not, ready for the next layer.
        Assert.All(pieces, piece => Assert.True(piece.Mask.Enabled && piece.Collider.Enabled));
        // The tip is still off after 1.5 seconds and on again at 2.1, so a spray held in place
        // cannot start on the fresh pieces at once.
        child.Wait(1.5f);
        Assert.True(child.Sees("finger-done") && !tip.Enabled);
        child.Wait(0.6f);
        Assert.True(tip.Enabled);
    }

    [Fact]
    public void Changing_category_in_mid_spray_cannot_commit_an_empty_layer()
    {
        using var child = InAFinger();
        child.LoadSpray(Category.Pattern, 1);
        // More than twenty pieces are already counted when the category changes. If they carried
        // over, the new layer could be committed before it was sprayed.
        child.Drag("spray").Over("finger/pattern").Until(() => Manager.StyleMaskCounter > 20);
        child.Tap($"Categories/{Category.Colour}");
        Assert.Equal(0, Manager.StyleMaskCounter);
        Assert.False(child.CanPress("spray"));

        // The pattern grid is still sliding away.
        child.Drag($"{Category.Patterns}/0", moving: true).For(0);
        // The grid has had time to leave. The tile grabbed on its way out must not have brought
        // the spray back.
        child.Wait(0.6f);
        Assert.False(child.Sees("spray"));
    }

    [Fact]
    public void The_next_finger_starts_bare()
    {
        using var child = InAFinger(shape: 2);
        child.Spray(Category.Stone, 0);
        child.Spray(Category.Ring, 0);
        child.DiveOut();
        child.DiveInto(1);
        // The first finger was left with a stone and a ring, and nothing of that may show on the
        // second one.
        Assert.False(child.Sees("finger/ring") || child.Sees("ring grid") || child.Sees("spray") || child.Sees("finger-done"));

        child.Spray(Category.Pattern, 0);
        child.DiveOut();
        // For shape 2 the patterns come from PatternSprites3. The layers not sprayed on this
        // finger must hold no sprite at all, rather than one left over from the first.
        Assert.Equal([NailArt.BareNails[2], Manager.PatternSprites3[0], null, null, null, null], Manager.DFingers[1].Children.Select(layer => layer.Renderer.Sprite));
        Assert.True(child.Sees("Decorated0/ring"));
    }

    /// <summary>
    /// Colour and rainbow replace each other, and either can lie under a pattern. A pattern goes
    /// when a colour is sprayed after it. Texture and stone stay, and lie above the colour even if
    /// they were sprayed first.
    /// </summary>
    [Theory]
    [InlineData(new[] { Category.Rainbow, Category.Colour }, Category.Rainbow, "colour")]
    [InlineData(new[] { Category.Colour, Category.Rainbow }, Category.Stone, "rainbow")]
    [InlineData(new[] { Category.Pattern, Category.Colour }, Category.Pattern, "colour")]
    [InlineData(new[] { Category.Colour, Category.Pattern }, Category.Colour, "colour pattern")]
    [InlineData(new[] { Category.Rainbow, Category.Pattern }, Category.Rainbow, "rainbow pattern")]
    [InlineData(new[] { Category.Rainbow, Category.Colour, Category.Pattern }, Category.Ring, "colour pattern")]
    [InlineData(new[] { Category.Stone, Category.Texture, Category.Colour }, Category.Colour, "colour texture stone")]
    public void The_hand_shows_the_coats_as_they_were_sprayed_whichever_category_is_left_open(int[] sprayed, int leftOpen, string bottomToTop)
    {
        using var child = InAFinger();
        foreach (var category in sprayed)
            child.Spray(category, 1);
        // An item is loaded here but not sprayed. It must change neither the finger nor the hand.
        child.LoadSpray(leftOpen, 2);
        // In the close-up the kept picture is on the first child of a layer, while on the hand it
        // is on the layer itself, hence the function passed in.
        Assert.Equal(bottomToTop, Stack(Manager.finger.Object, layer => layer.Child(0).Renderer));
        child.DiveOut();
        Assert.Equal(bottomToTop, Stack(Manager.DFingers[0], layer => layer.Renderer));

        // Layers without a sprite are left out, and the lowest sorting order comes first, so the
        // text reads from bottom to top.
        static string Stack(SceneObject finger, Func<SceneObject, SpriteRenderer> picture) =>
            string.Join(' ', finger.Children.Where(layer => picture(layer).Sprite is not null).OrderBy(layer => picture(layer).SortingOrder).Select(layer => layer.Name));
    }

    /// <summary>
    /// The same choice of shape 2 acts differently in the two scenes. Level4 puts it on the hand
    /// but keeps the patterns of shape 0, while Nails leaves the hand at shape 0 and takes the
    /// patterns of shape 2.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Nails, 0, 2)]
    [InlineData(SceneNames.Level4, 2, 0)]
    public void Level4_reshapes_the_hand_and_keeps_to_the_first_patterns(string scene, int shapeOnTheHand, int shapeOfPatterns)
    {
        using var child = InAFinger(scene, shape: 2);
        child.LoadSpray(Category.Pattern, 4);
        Assert.All(Manager.lowerLayer2.Object.Children, nail => Assert.Equal(NailArt.BareNails[shapeOnTheHand], nail.Renderer.Sprite));
        Assert.Equal(NailArt.Items(Category.Pattern, shapeOfPatterns)[4], Manager.Layer(Category.Pattern).Sprite);
    }

    [Fact]
    public void Level5_only_carries_items_about()
    {
        using var child = new Child(SceneNames.Level5);
        child.Drag("bracelet/4").To(Stage.Camera.ToStage(Manager.braclet.Position));
        child.MoveTowards(default, speed: 1000);
        // The dummy is being carried, yet the list is not locked on either axis and the item
        // number stays 0, although item 4 was picked up.
        Assert.True(child.Sees("Dummy") && Manager.sr is { Horizontal: true, Vertical: true } && Manager.decoNUmber == 0);

        // Not even a dummy that has met its place is put on.
        Manager.dummySprite.Name = Category.Bracelets;
        // The name, the arming and the visible wrist are set by hand, so none of them can be the
        // reason why the drop is refused.
        Manager.dummySprite.Arm();
        Manager.braclet.Show();
        child.MoveTowards(Stage.Camera.ToStage(Manager.braclet.Position), speed: 1000);
        child.Wait(0.1f);
        child.LetGo();
        Assert.False(Manager.dummySprite.Renderer.Enabled || Manager.braclet.Tag == Level2Manager.Dressed);
    }

    [Fact]
    public void A_missed_drop_leaves_the_wrist_as_it_was()
    {
        using var child = new Child(SceneNames.Nails);
        var (aside, home) = (new Vec3(-300, -300), child.Find("bracelet/0").LocalPosition);
        // The drag goes on until the finger is at the empty spot, the wrist shows and the list is
        // locked. The next line needs that state to have existed, because it checks that all of it
        // is undone.
        child.Drag("bracelet/0").To(aside).Until(() => child.Finger == aside && child.Sees("Wrist") && !Manager.sr!.Horizontal, patience: 2);
        Assert.False(child.Sees("Wrist") || child.Sees("World/bracelet") || !Manager.sr!.Horizontal);

        // Bracelet 2 is put on first. A missed drop of bracelet 0 must then leave 2 on the wrist
        // and return 0 to its place in the list.
        child.Drag("bracelet/2").Onto("Wrist");
        child.Drag("bracelet/0").To(aside).For(1);
        child.Wait(1);
        Assert.True(child.Sees("Wrist") && !Manager.done2.IsShown);
        Assert.Equal((Manager.BraceletSprite[2], home), (Manager.braclet.Renderer.Sprite, child.Find("bracelet/0").LocalPosition));
    }

    [Theory]
    [InlineData("tab")]
    [InlineData("dive")]
    [InlineData("another tattoo")]
    public void A_half_rubbed_tattoo_can_be_finished_after(string interruption)
    {
        using var child = WithAHalfRubbedTattoo();
        // Each case disturbs the rubbing differently. The tab only changes the list, the dive
        // sprays a nail to the end with the same counter, and the second tattoo replaces the
        // first.
        switch (interruption)
        {
            case "tab":
                child.Tap("Tabs/bracelets");
                break;
            case "dive":
                child.DiveInto(0);
                child.Spray(Category.Colour, 0);
                child.DiveOut();
                break;
            default:
                child.Drag("tatto/4").Onto("BackOfTheHand");
                // A new tattoo starts unrubbed, so no piece of the old rubbing may still be
                // showing.
                Assert.DoesNotContain(Manager.TattoMaskParent.Children, piece => piece.Mask.Enabled);
                break;
        }
        // Whatever came between, rubbing must be able to finish: the paper goes within ten seconds
        // and the sponge soon after it.
        child.Drag("sponge").Over("transfer").Until(() => !child.Sees("transfer"), patience: 10);
        child.WaitTillGone("sponge", patience: 2);
    }

    [Fact]
    public void Finishing_leaves_no_transfer_paper_in_the_photo()
    {
        using var child = WithAHalfRubbedTattoo();
        child.DiveInto(0);
        child.Spray(Category.Colour, 0);
        child.DiveOut();
        child.Tap("finish");
        child.Wait(1.5f);
        // The rubbing was never finished, so the tattoo must come through while the paper and the
        // sponge are cleared away.
        Assert.True(child.Sees("BackOfTheHand/tatto") && !child.Sees("transfer") && !child.Sees("sponge"));
    }

    [Theory]
    [InlineData("MaskingToolCollider2N")]
    [InlineData("MaskingToolCollider2NN")]
    public void A_blunt_tip_uses_pieces_up_without_counting_them(string tip)
    {
        using var child = InAFinger();
        child.LoadSpray(Category.Colour, 0);
        // The name of the tip decides whether its touches count. Both of these names switch off
        // the colliders of the pieces they meet but leave the counter at 0, so such a tip cannot
        // complete a layer.
        Manager.MaskingTool.Child(0).Name = tip;
        child.Drag("spray").Over("finger/colour").For(1);
        Assert.Contains(Manager.MaskParent.Children, piece => !piece.Collider.Enabled);
        Assert.Equal(0, Manager.StyleMaskCounter);
    }

    [Fact]
    public void The_dummy_can_carry_nail_items_too()
    {
        using var child = InAFinger(SceneNames.Level4, shape: 3);
        Manager.decoNUmber = 5;
        (string Name, int Shows)[] cases =
        [
            (Category.Colours, Category.Colour), (Category.Patterns, Category.Pattern), (Category.Rainbows, Category.Rainbow),
            (Category.Stones, Category.Stone), (Category.Rings, Category.Ring), (Category.Textures, Category.Ring),
        ];
        // The dummy's name selects the list and decoNUmber the item in it. Textures is the odd
        // one: it shows a ring.
        foreach (var (name, shows) in cases)
        {
            Manager.dummySprite.Name = name;
            Manager.changeDummy();
            Assert.Equal(NailArt.Items(shows, shape: 3)[5], Manager.dummySprite.Renderer.Sprite);
        }
        Manager.ApplyDress(Manager.dummySprite, Manager.finger.Object);
        Assert.Equal((true, NailArt.Hand["finger"]), (Manager.done2.IsShown, Manager.finger.Sprite));
    }

    private static Child InAFinger(string scene = SceneNames.Nails, int shape = 0)
    {
        var child = new Child(scene);
        // The shape is chosen before the dive, because it settles which nails and items the finger
        // gets.
        child.ChooseShape(shape);
        child.DiveInto(0);
        return child;
    }

    private static Child WithAHalfRubbedTattoo()
    {
        var child = new Child(SceneNames.Nails);
        child.Tap("Tabs/tattoos");
        child.Drag("tatto/1").Onto("transfer");
        // Stopping just after the twelfth piece leaves the paper in place and the tattoo
        // unfinished, as the tests of interruptions need.
        child.Drag("sponge").Over("transfer").Until(() => Manager.StyleMaskCounter > 12);
        return child;
    }
}
