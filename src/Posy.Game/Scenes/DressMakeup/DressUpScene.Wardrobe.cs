using System.Globalization;

namespace Posy.Game.Scenes.DressMakeup;

// The category buttons down both sides of the girl, and their panels of items.
public sealed partial class DressUpScene
{
    private const int ButtonsInAColumn = 5;
    private const float ButtonPitch = 114;
    private const float ItemPicture = 100;

    /// <summary>How much larger an item is in the hand than in its list.</summary>
    private const float CarriedZoom = 1.6f;

    private static readonly Vec3 FirstButton = new(-298, 440);
    /// <summary>
    /// The parked place with only X changed, so an open panel and a parked one stand at the same
    /// height.
    /// </summary>
    private static readonly Vec3 PanelOpen = DressUpManager.PanelAside with { X = 0 };

    /// <summary>In the order of the body parts. The rules bring the girl closer for the first, third and fourth.</summary>
    private static Category[] Categories =>
    [
        new(DressUpManager.Crown, "sky", Accessories.All("crown-")),
        new(DressUpManager.Dress, "mint", Dresses.All("dress-")),
        new(DressUpManager.Earrings, "butter", Accessories.All("icon-earrings-")),
        new(DressUpManager.Necklace, "lilac", Accessories.All("necklace-"), Emblem: 1),
        new(DressUpManager.Bag, "peach", Accessories.All("bag-"), Emblem: 1),
        new(DressUpManager.Gloves, "rose", Accessories.All("icon-glove-")),
        new(DressUpManager.Bracelet, "mint", Accessories.All("icon-bracelet-"), Emblem: 3),
        new(DressUpManager.Shoes, "sky", Accessories.All("icon-shoe-")),
        new(DressUpManager.Wings, "butter", [Dresses["wings"]]),
        new(DressUpManager.Tail, "lilac", [Dresses["tail"]]),
    ];

    private SceneObject AddCategoryButtons()
    {
        var grid = controls.AddChild("Categories");
        foreach (var (i, category) in Categories.Index())
        {
            // The first five go down the left column and the rest down the right, which mirrors
            // it. Button 7, for example, has 7 % 5 = 2, so it stands at X 298 and Y 440 - 2 * 114
            // = 212.
            var at = new Vec3(i < ButtonsInAColumn ? FirstButton.X : -FirstButton.X, FirstButton.Y - (i % ButtonsInAColumn * ButtonPitch));
            // The emblem indexes the category's own items, so it must stay below their count: the
            // bracelets' 3 needs at least four pictures.
            grid.AddPictureButton(i.ToString(CultureInfo.InvariantCulture), category.Items[category.Emblem], category.Tone, at, () => manager.ShowGrids());
        }
        return grid;
    }

    /// <summary>The stand-in has the only body: the items of stacked panels share names, and must not meet each other.</summary>
    private SceneObject AddProxy()
    {
        var proxy = kit.Canvas.AddChild("Proxy").Tagged(Tags.Dummy).OnLayer(Layers.SmallEffects);
        // It starts unseen and unarmed, so it meets nothing before an item is taken up.
        return proxy.With(new SpriteRenderer { Enabled = false }).AsTarget(Box.Sized(60, 60), armed: false).With(new Body()).With(new Drag3 { dragged = proxy });
    }

    private SceneObject AddPanel(SceneObject shelf, Category category, SceneObject proxy)
    {
        var list = Tray.Row(shelf, $"{category.Part} panel", category.Items.Length, DressUpManager.PanelAside);
        Boutique.BindArrows(list, () => manager.UpScroller(), () => manager.DownScroller(), DressUpManager.ArrowsBar);

        // An item learns its body part from its grandparent's name.
        list.Items.Name = category.Part;
        foreach (var (i, picture) in category.Items.Index())
        {
            var item = AddItem(list.AddHolder(i), i, picture, proxy);
            // The locks go on the last item, and only if there are others. Wings and tail have a
            // single item each, which therefore stays unlocked.
            if (i == category.Items.Length - 1 && i > 0)
                kit.AddItemLocks(item);
        }
        return list.Object;
    }

    private SceneObject AddItem(SceneObject holder, int number, Sprite sprite, SceneObject proxy)
    {
        holder.AddImage(KitArt.Interface["tile"]);
        var (item, drag) = (holder.AddChild(number.ToString(CultureInfo.InvariantCulture)).Tagged(Tags.Tool), new Drag3 { dragged = proxy });
        var picture = item.AddImage(sprite).Fitted(ItemPicture).Image;
        item.With(new BoxCollider(Box.Sized(Boutique.ItemWidth, Boutique.ItemWidth)) { Pressable = true }).With(drag);
        Boutique.LetItGetHome(kit, item);

        // In the hand only the stand-in is seen. An item that missed flies home; one that she now wears is simply there again.
        var isWorn = false;
        kit.Cues.Always(() =>
        {
            picture.Enabled = !drag.IsHeld;
            if (drag.IsHeld)
                (proxy.Renderer.Zoom, proxy.Renderer.Offset, isWorn) = (picture.Zoom * CarriedZoom, picture.Offset * CarriedZoom, !proxy.Renderer.Enabled);
            else if (drag.isDone && isWorn)
                item.LocalPosition = drag.startPos;
        });
        return item;
    }

    private void DirectDressUp(SceneObject[] parts)
    {
        var wearers = Array.ConvertAll(parts, part => part.Get<Wearer>());
        // Added after the category buttons, so that children 0 to 9 of the grid remain the
        // categories, as the lookups by index below expect.
        var done = AddDone(manager.ToolGrid, "outfit-done", Finish);
        var wings = parts.Single(part => part.Name == DressUpManager.Wings).Get<ScaleHelper2>();
        kit.Cues.When(() => manager.ApplyEffect.IsPlaying, done.Show);
        kit.Cues.Whenever(() => manager.ApplyEffect.IsPlaying, Smile);
        kit.Cues.Whenever(() => wings.Enabled, new AudioSource(DressMakeupSounds.Flutter).Play);

        var glow = controls.AddImage(KitArt.Interface["halo"]).Fitted(190).OnLayer(Layers.Interface - 1).Image;
        // The glow copies a position measured inside the button grid but is itself a child of the
        // controls, so it fits only while the grid has no offset of its own.
        kit.Cues.Always(() => (glow.Enabled, glow.Object.LocalPosition) = (manager.hideButton.IsShown, manager.ToolGrid.Child(manager.GridNumber).LocalPosition));

        foreach (var (i, panel) in manager.DecoGrid.Index())
        {
            // Holders and tiles carry no tool tag, so only the items get a hint, and only while
            // their panel is the chosen one and the part is still bare.
            foreach (var item in panel.Family().Where(thing => thing.Tag == Tags.Tool))
                kit.Guide.Drag(item, parts[i], when: () => manager.GridNumber == i && !wearers[i].IsDressed);
        }
        foreach (var (i, wearer) in wearers.Index())
            kit.Guide.Tap(manager.ToolGrid.Child(i), when: () => !wearer.IsDressed);
        kit.Guide.Tap(done);
    }

    private void Smile()
    {
        // A smile still running under this key is stopped first. Otherwise its end could put the
        // normal lips back in the middle of the new smile.
        kit.Cues.Stop(girl);
        kit.Cues.Start(Feedback.HideLips(girl.Object, girl.HappyLips, girl.NormalLips), key: girl);
    }

    /// <param name="Emblem">Which item is shown on its button.</param>
    private sealed record Category(string Part, string Tone, Sprite[] Items, int Emblem = 0);
}
