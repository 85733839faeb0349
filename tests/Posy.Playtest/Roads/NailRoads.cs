/*
 * Paints nails in three scenes with the same two walks. A finger is done in a fixed order: choose
 * a shape, dive in, load a spray, rub until the completion sound is heard, and dive out to see the
 * result on the hand. The public steps wait for the view they lead to, so they can be chained, but
 * the categories are in reach only inside a finger and the shape tab only outside it.
 * `Drag2Qelo.ItemsApply` and the scene's name decide which checks and targets hold in the scene
 * being played.
 */
using Posy.Game.Scenes.NailDecoration;

namespace Posy.Playtest.Roads;

public static class NailRoads
{
    /// <summary>
    /// Indexed by category number, so the order must follow the values of `Category.Colour`,
    /// `Category.Pattern` and the rest; otherwise `LoadSpray` would tap in the grid of another
    /// category.
    /// </summary>
    private static readonly string[] Grids = [Category.Colours, Category.Patterns, Category.Rainbows, Category.Textures, Category.Stones, Category.Rings];

    /// <summary>For each finger, a shape and what is sprayed on it.</summary>
    private static readonly (int Shape, (int Category, int Item)[] Coats)[] Manicure =
    [
        (2, [(Category.Colour, 0), (Category.Pattern, 0), (Category.Ring, 2)]),
        (3, [(Category.Rainbow, 1), (Category.Stone, 0), (Category.Ring, 0)]),
        (4, [(Category.Colour, 7), (Category.Texture, 0), (Category.Stone, 3), (Category.Ring, 3)]),
        (5, [(Category.Rainbow, 2), (Category.Texture, 5), (Category.Ring, 1)]),
        (1, [(Category.Colour, 4), (Category.Pattern, 5), (Category.Ring, 5)]),
    ];

    /// <summary>
    /// The last entry unfolds into three roads for each of its two scenes, six in all. Only the two
    /// walks in `SceneNames.Nails` go on to `StillWorks` after the monkey.
    /// </summary>
    public static IEnumerable<Road> All =>
    [
        new(SceneNames.Nails, "five fingers", FiveFingers) { AfterMonkey = StillWorks },
        new(SceneNames.Nails, "every item", EveryItem, (PreferenceKeys.CurrentGirl, 2)) { AfterMonkey = StillWorks },
        Exits.Leaving(SceneNames.Nails, "home", SceneNames.LevelChoice),
        .. new[] { SceneNames.Level4, SceneNames.Level5 }.SelectMany(scene => new Road[]
        {
            new(scene, "five fingers", FiveFingers),
            new(scene, "every item", EveryItem),
            Exits.Leaving(scene, "home", SceneNames.LevelChoice),
        }),
    ];

    public static void ChooseShape(this Child child, int shape)
    {
        child.Tap("Tabs/shapes");
        child.Tap($"Shapes/{shape}");
    }

    /// <summary>
    /// Returns only when the first category can be pressed, because `LoadSpray` taps a category
    /// next.
    /// </summary>
    public static void DiveInto(this Child child, int finger)
    {
        child.Tap($"Fingers/{finger}");
        child.WaitUntil(() => child.CanPress("Categories/0"));
    }

    /// <summary>
    /// Waits for the shape tab, which the next finger's `ChooseShape` taps first.
    /// </summary>
    public static void DiveOut(this Child child)
    {
        child.Tap("finger-done");
        child.WaitUntil(() => child.CanPress("Tabs/shapes"));
    }

    /// <summary>
    /// The category is tapped before the item, since the item is looked for in that category's
    /// grid: category 0 and item 7 tap `Categories/0`, then `7` in the grid named by `Grids[0]`.
    /// </summary>
    public static void LoadSpray(this Child child, int category, int item)
    {
        child.Tap($"Categories/{category}");
        child.Tap($"{Grids[category]}/{item}");
    }

    /// <summary>Sprays an item on until it is kept.</summary>
    public static void Spray(this Child child, int category, int item, string? shot = null)
    {
        child.LoadSpray(category, item);
        if (shot is not null)
            child.WaitForHint();
        SprayOn(child, category, shot);
    }

    /// <summary>
    /// The tattoo's paper must already lie on the hand, because the sponge is rubbed over
    /// `transfer`.
    /// </summary>
    public static void RubTattooIn(this Child child) => child.Drag("sponge").Over("transfer").Shot("rubbing", afterSeconds: 0.8f).UntilSpent();

    private static void SprayOn(Child child, int category, string? shot = null)
    {
        // The finger's children are taken by category number, so they must stand in the same order
        // as the categories.
        var layer = child.Find("finger").Child(category);
        // The cheers are counted before the rubbing starts, because the log still holds those of
        // earlier coats. With two heard already, the drag ends at the third.
        var (spraying, cheers) = (child.Drag("spray").Over($"finger/{layer.Name}"), Cheers(child));
        (shot is null ? spraying : spraying.Shot(shot, afterSeconds: 1)).Until(() => Cheers(child) > cheers, patience: 12);
        // The layer's first child must carry the same sprite as the layer itself, which shows that
        // the kept coat is the one just sprayed.
        child.Expect(child.Sees($"{layer.Name}/committed") && layer.Child(0).Renderer.Sprite == layer.Renderer.Sprite, "What was sprayed on stays on.");
    }

    private static int Cheers(Child child) => child.Machine.Heard.Count(clip => clip == Sounds.Completion);

    private static void FiveFingers(Child child)
    {
        child.WaitForHint();
        child.Shot("bare-hand");
        // The row's index in `Manicure` is the finger's number, so moving a row gives its coats to
        // another finger.
        foreach (var (finger, (shape, coats)) in Manicure.Index())
        {
            child.ChooseShape(shape);
            child.WaitForHint();
            child.Shot($"shape-{shape}");
            child.DiveInto(finger);
            child.WaitForHint();
            if (finger == 0)
                child.Shot("bare-finger");
            // The first finger has every coat photographed, the others only their last: finger 2
            // has four coats, so its one picture is `spraying-2-3`.
            foreach (var (i, (category, item)) in coats.Index())
                child.Spray(category, item, i == coats.Length - 1 || finger == 0 ? $"spraying-{finger}-{i}" : null);
            child.WaitForHint();
            child.Shot($"finger-{finger}");
            child.DiveOut();
            foreach (var (category, item) in coats)
            {
                var worn = child.Find($"Decorated{finger}").Child(category);
                child.Expect(child.Sees($"Decorated{finger}/{worn.Name}"), "The hand wears what was sprayed on the finger.");
                // In `Level4` only the presence of the coat is checked. Elsewhere the sprite must
                // match as well: the texture on finger 2 must be item 0 of the textures for shape
                // 4.
                child.Expect(worn.Renderer.Sprite == NailArt.Items(category, shape)[item] || Stage.SceneName == SceneNames.Level4, "It is the picked item, in the chosen shape.");
            }
        }
        if (Drag2Qelo.ItemsApply)
            BraceletAndTattoo(child);
        child.WaitForHint();
        child.Shot("decorated");
        child.Tap("finish");
        child.WaitForHint();
        child.Tap("camera");
        child.Wait(0.3f);
        // The pattern demands exactly one photo, in the salon's album, so a second press or a
        // stray photo would fail here.
        child.Expect(child.Machine.Photos is [(_, ScreenPhoto.SalonAlbum, _)] && !child.Sees("Tabs"), "The finished hand is photographed on a clear table.");
        child.Shot("finished");
        child.Tap("level-done");
        child.WaitForHint();
        child.Wait(1);
        child.Shot("level-done");
        child.LeaveBy("LevelComplete/next", SceneNames.Room);
    }

    private static void BraceletAndTattoo(Child child)
    {
        child.WaitForHint();
        child.Shot("nails-done");
        child.Drag("bracelet/2").On("Wrist").Shot("carrying", afterSeconds: 0.1f).For(1);
        child.Expect(child.Sees("Wrist/bracelet"), "The bracelet stays on the wrist.");
        child.WaitForHint();
        child.Tap("Tabs/tattoos");
        child.WaitForHint();
        child.Drag("tatto/0").Onto("transfer");
        child.WaitForHint();
        child.Shot("transfer");
        child.RubTattooIn();
        // The check below is about the end state, so it waits until the sponge has gone.
        child.WaitTillGone("sponge");
        child.Expect(child.Sees("BackOfTheHand/tatto") && !child.Sees("transfer"), "The paper has gone and left the tattoo.");
    }

    private static void EveryItem(Child child)
    {
        child.Tap("Tabs/tones");
        // Taps tones 5 down to 2; tones 1 and 0 follow in the list below, which ends its tones
        // with 3.
        for (var tone = 5; tone > 1; tone--)
            child.Tap($"Tones/{tone}");
        child.Wait(2);
        child.Shot("tones");
        foreach (var name in new[] { "Tones/1", "Tones/0", "Tones/3", "Tabs/shapes", "Shapes/0", "styles-done" })
            child.Tap(name);

        child.Tap("Fingers/1");
        for (var i = 0; i < 3; i++)
        {
            child.Wait(0.5f);
            child.Shot("diving");
        }
        foreach (var category in new[] { Category.Rainbow, Category.Colour, Category.Pattern, Category.Texture, Category.Stone, Category.Ring })
        {
            child.Tap($"Categories/{category}");
            child.WaitForHint();
            // The shifted index taps each item once and, in a grid of three or more, ends on item
            // 2. With six items the order is 1, 0, 5, 4, 3, 2.
            for (var item = NailArt.Items(category).Length - 1; item >= 0; item--)
                child.Tap($"{Grids[category]}/{(item + 2) % NailArt.Items(category).Length}");
            child.WaitForHint();
            child.Shot(Grids[category]);
            // Nothing needs loading, because the last tap above has left an item in the spray.
            SprayOn(child, category);
            if (category == Category.Colour)
                Array.ForEach(["right", "left"], child.Tap);
        }
        child.Tap("down");
        // The rings came last in the loop, so theirs is the grid that must go away.
        child.WaitTillGone("ring grid");
        // `DiveOut` is not used here, because it would wait past the moment that the first picture
        // is meant to catch, 1.6 seconds after the tap.
        child.Tap("finger-done");
        child.Wait(1.6f);
        child.Shot("surfacing");
        child.Wait(0.4f);
        child.Shot("surfaced");

        foreach (var (tab, grid, place) in new[] { ("tattoos", Category.Tattoos, "transfer"), ("bracelets", Category.Bracelets, "Wrist") })
        {
            child.Tap($"Tabs/{tab}");
            // Where items do not apply, the same drags end on the hand instead of the place named
            // for them.
            for (var item = 0; item < 6; item++)
                child.Drag($"{grid}/{item}").Onto(Drag2Qelo.ItemsApply ? place : "hand");
        }
        if (Drag2Qelo.ItemsApply)
            child.RubTattooIn();
        child.Tap("finish");
        child.Wait(2.5f);
        child.Shot("finished");
        child.Tap("level-done");
        // The walk serves several scenes, so replay is expected to lead to whichever one is
        // running.
        child.LeaveBy("replay", child.World.Scene.Name);
        child.Expect(!child.Sees("Decorated1"), "The hand is bare again.");
    }

    /// <summary>Whatever has been done, a finger can be painted and a tattoo rubbed in, unless the hand is finished.</summary>
    private static void StillWorks(Child child)
    {
        // The order matters: diving out of the finger brings the tabs back, so the tattoo below is
        // tried as well. With neither view open, only the hint is awaited.
        if (child.Sees("CloseUp"))
        {
            child.Spray(Category.Colour, 1);
            child.DiveOut();
        }
        if (child.Sees("Tabs"))
        {
            child.Tap("Tabs/tattoos");
            child.Drag("tatto/3").Onto("BackOfTheHand");
            child.RubTattooIn();
        }
        child.WaitForHint();
    }
}
