/*
 * Plays the dress-up, photo shoot and make-up scenes as roads, checking sprites and visibility
 * along the way. ForEachGirl stores a girl's number as a preference and hands the same number to
 * the walk, which uses it to pick items and, by whether it is even, the exit. The walks share
 * helpers: PutOn drags clothes, TakeApplicator and Colour rub make-up on, Choose picks tiles,
 * TakePhoto and Finish close a level. Two further roads try misses and abandoned work. Positions
 * in Wardrobe and MakeUp double as the game's category numbers.
 */
using Posy.Game.Scenes.DressMakeup;

namespace Posy.Playtest.Roads;

/// <summary>Each girl's road takes the choices of her own number, so that the six of them use everything.</summary>
internal static class DressMakeupRoads
{
    private const int Choices = 6;

    /// <summary>By category: the body part, and the start of the name of what it then shows.</summary>
    private static readonly (string Part, string Worn)[] Wardrobe =
    [
        (DressUpManager.Crown, "crown"), (DressUpManager.Dress, "dress"), (DressUpManager.Earrings, "earrings"), (DressUpManager.Necklace, "necklace"),
        (DressUpManager.Bag, "bag"), (DressUpManager.Gloves, "left-glove"), (DressUpManager.Bracelet, "bracelet"), (DressUpManager.Shoes, "left-shoe"),
    ];

    /// <summary>
    /// The order must match the manager's constants, since an index here is compared with
    /// MakeUpManager.Lipstick and looks up UpperLayers. The words themselves build object names
    /// such as "blush panel" and "kept blush".
    /// </summary>
    private static readonly string[] MakeUp = ["blush", "shadow", "lipstick", "mascara", "stones", "brow", "liner", "gloss", "drawing"];

    public static IEnumerable<Road> All =>
    [
        .. ForEachGirl(SceneNames.DressUp, "outfit", DressUp),
        .. ForEachGirl(SceneNames.DressUp, "photo shoot", PhotoShoot, (PreferenceKeys.Photo, 1)),
        new(SceneNames.DressUp, "browsing", BrowseWardrobe),
        .. ForEachGirl(SceneNames.MakeUp, "face", MakeUpFace),
        new(SceneNames.MakeUp, "changing her mind", ChangeMind) { AfterMonkey = FinishSomeColour },
    ];

    /// <summary>
    /// The girl's preference goes in first, and the child writes them in order, so a stored entry
    /// with the same key would win over it.
    /// </summary>
    private static IEnumerable<Road> ForEachGirl(string scene, string name, Action<Child, int> walk, params (string, int)[] stored) =>
        Enumerable.Range(0, Chosen.Girls).Select(girl => new Road(scene, $"{name} {girl}", child => walk(child, girl), [(PreferenceKeys.CurrentGirl, girl), .. stored]));

    private static void DressUp(Child child, int choice)
    {
        child.WaitForHint();
        Portrait(child, "dressing-room");
        foreach (var (category, (part, worn)) in Wardrobe.Index())
        {
            PutOn(child, category, part, choice);
            // Girl 3 must end up with "dress-3" somewhere under the dress part. Of gloves and
            // shoes only the left one is looked for.
            child.Expect(child.Find($"Girl/{part}").Family().Any(thing => thing.Find<SpriteRenderer>()?.Sprite?.Name == $"{worn}-{choice}"), $"She wears the {worn} that was dragged.");
        }
        // Wings and tail follow the wardrobe's eight categories, as 8 and 9. They take item 0 for
        // whichever girl it is, and are checked by being unseen before and seen after.
        foreach (var (i, part) in new[] { DressUpManager.Wings, DressUpManager.Tail }.Index())
        {
            child.Expect(!child.Sees($"Girl/{part}"), $"She has no {part} to begin with.");
            PutOn(child, Wardrobe.Length + i, part, item: 0);
            child.Expect(child.Sees($"Girl/{part}"), $"The {part} can be seen.");
        }

        child.Tap("hide");
        child.WaitForHint();
        Portrait(child, "dressed");
        TakePhoto(child, "camera", ScreenPhoto.DressUpAlbum);
        Finish(child, "outfit-done");
        if (choice % 2 == 0)
        {
            child.LeaveBy("next", SceneNames.HandSpa);
            return;
        }
        child.LeaveBy("replay", SceneNames.DressUp);
        child.Expect(child.Sees("Backgrounds") && !child.Sees("Categories"), "The replay opens the photo shoot.");
    }

    /// <summary>
    /// Opens a category, drags one of its items onto the girl's body part and waits for it to
    /// settle before the portrait. The item's panel must carry the part's name.
    /// </summary>
    private static void PutOn(Child child, int category, string part, int item)
    {
        child.Tap($"Categories/{category}");
        child.Wait(1.5f);
        child.WaitForHint();

        // A bare wrist or head has no picture of its own to aim at, so the child goes where the glove went.
        var place = child.World.Camera.ToStage(child.Find($"Girl/{part}").Collider.Bounds.Centre);
        var carrying = child.Drag($"{part} panel/{item}").To(place);
        // The shot has to be asked for before For, which plays the gesture to its end. Shot
        // returns the same gesture, so its result can be dropped.
        if (part == DressUpManager.Crown)
            carrying.Shot("close-up", afterSeconds: 0.6f);
        // These seconds include the journey, at 12 stage pixels a frame, and not just the rest at
        // the end. An item with too far to go would be let go short of its place.
        carrying.For(1.6f);
        child.Wait(0.7f);
        Portrait(child, part);
    }

    /// <summary>Takes a shot between her blinks.</summary>
    private static void Portrait(Child child, string shot)
    {
        child.WaitUntil(() => !child.Sees("eyes-closed"));
        child.Shot(shot);
    }

    private static void BrowseWardrobe(Child child)
    {
        foreach (var (category, (part, _)) in Wardrobe.Index())
        {
            child.Tap($"Categories/{category}");
            child.Wait(2.2f);
            Browse(child, $"{part} panel", taps: 2, first: "0", last: "5");
        }
        // Category 4 is the bag's place in Wardrobe, and its panel must be open before the bag can
        // be dragged.
        child.Tap("Categories/4");
        child.Wait(2.2f);
        child.Drag("bag panel/3").To(new(180, 300)).For(1.5f);
        child.Wait(2);
        child.Expect(!child.Sees("Girl/bag") && !child.Sees("outfit-done") && child.CanPress("bag panel/3"), "A bag that misses her hand goes back to its place.");
        Portrait(child, "missed");
        child.LeaveBy("home", SceneNames.LevelChoice);
    }

    /// <summary>Goes to the far end of a list and back by its arrows.</summary>
    private static void Browse(Child child, string list, int taps, string first, string last)
    {
        // Right comes before left, so the list ends where it began and callers find its first
        // items in view. CanPress does the checking because Tap would turn the wheel itself to
        // reach an item, and so cover up for a dead arrow.
        foreach (var (arrow, reached) in new[] { ("right", last), ("left", first) })
        {
            for (var tap = 0; tap < taps; tap++)
                child.Tap($"{list}/{arrow}");
            child.Wait(0.5f);
            child.Expect(child.CanPress($"{list}/{reached}"), $"The {arrow} arrow of {list} leads to {reached}.");
        }
    }

    private static void PhotoShoot(Child child, int choice)
    {
        child.WaitForHint();
        Portrait(child, "studio");
        Browse(child, "Backgrounds", taps: 2, first: "0", last: "5");
        Choose(child, $"Backgrounds/{choice}", "background");
        child.Expect(child.Find("Background").Image.Sprite?.Name == $"background-{choice}", "The background is the chosen one.");
        child.Tap("background-done");
        child.WaitForHint();
        Portrait(child, "camera");
        TakePhoto(child, "CameraProp", ScreenPhoto.DressUpAlbum);

        child.WaitToSee("Frames");
        child.WaitForHint();
        child.Shot("print");
        Browse(child, "Frames", taps: 2, first: "0", last: "5");
        Choose(child, $"Frames/{choice}", "frame");
        child.Expect(child.Sees("Frame") && !child.Sees("Flash") && !child.Sees("CameraProp"), "The print has its frame, and nothing is in the way.");
        child.Tap("frame-done");
        child.WaitForHint();
        // The remainder keeps the tile between 0 and 3, so girls 4 and 5 use effects 0 and 1
        // again.
        Choose(child, $"Effects/{choice % 4}", "effect");
        child.Tap("effect-done");
        child.WaitForHint();
        child.Shot("framed");
        child.Expect((child.Outline(child.Find("Frame")).Centre - child.Outline(child.Find("Background")).Centre).Length < 20, "The frame hangs around the print.");
        Finish(child, "done");
        child.LeaveBy(choice % 2 == 0 ? "replay" : "next", choice % 2 == 0 ? SceneNames.Spa : SceneNames.HandSpa);
    }

    private static void Choose(Child child, string tile, string shot)
    {
        child.Tap(tile);
        child.WaitForHint();
        Portrait(child, shot);
    }

    private static void MakeUpFace(Child child, int choice)
    {
        child.WaitForHint();
        Portrait(child, "mirror");
        foreach (var (category, kind) in MakeUp.Index())
        {
            Colour(child, category, choice, shot: kind);
            if (category != MakeUpManager.Lipstick)
                continue;
            child.WaitForHint();
            // The lenses lie in the lipstick panel, so they are put in while that category is
            // still open.
            child.Drag($"lenses/{choice}").On("eyes").Shot("lenses", afterSeconds: 0.3f).For(1.2f);
            child.Expect(child.Find("Lenses worn").Renderer.Sprite?.Name == $"lens-{choice}", "The lenses that were dragged are in her eyes.");
        }
        child.Wait(1);
        child.WaitForHint();
        child.Expect(MakeUp.All(kind => child.Find($"kept {kind}").Renderer.Enabled), "Every colour has stayed on.");
        Portrait(child, "made-up");
        TakePhoto(child, "camera", ScreenPhoto.MakeUpAlbum);
        Finish(child, "done");
        child.LeaveBy(choice % 2 == 0 ? "next" : "replay", choice % 2 == 0 ? SceneNames.Level2 : SceneNames.MakeUp);
    }

    /// <summary>
    /// Leaves the finger down on the applicator, so the caller must end the gesture. The tool's
    /// name is asked of the manager only after the category and the item have been tapped.
    /// </summary>
    private static Gesture TakeApplicator(Child child, int category, int choice)
    {
        child.Tap($"Categories/{category}");
        child.WaitForHint();
        child.Tap($"{MakeUp[category]} panel/items/{choice}");
        child.WaitForHint();
        child.Expect(!child.Sees("Progress"), "The applicator slides in without touching her.");
        return child.Drag($"Applicators/{MakeUpManager.instance.CurrentTool.Name}");
    }

    private static void Colour(Child child, int category, int choice, string? shot = null)
    {
        var (rubbing, manager) = (TakeApplicator(child, category, choice).Over("face"), MakeUpManager.instance);
        // Without a name the shot counts as taken already. Otherwise the condition below, asked
        // once a frame, flips this the first time the slider passes 0.45: at 0.3 it stays false,
        // at 0.46 the shot is taken, and later frames skip it.
        var isShot = shot is null;
        rubbing.Until(() =>
        {
            if (!isShot && (isShot = manager.StatusSlider.Value > 0.45f))
                child.Shot(shot!);
            // The colour is finished when the tool's first child has its collider switched off,
            // not when the slider reaches some value.
            return !manager.CurrentTool.Child(0).Collider.Enabled;
        });
        child.Expect(child.Find($"kept {MakeUp[category]}").Renderer.Sprite == manager.UpperLayers[category].Renderer.Sprite, "The colour is kept.");
    }

    private static void ChangeMind(Child child)
    {
        child.WaitForHint();
        Browse(child, "Categories", taps: 3, first: "0", last: "8");
        // Stops a fifth of the way and lets go, so that the lipstick which follows finds a drawing
        // half done.
        TakeApplicator(child, MakeUpManager.Drawing, choice: 0).Over("face").Until(() => MakeUpManager.instance.StatusSlider.Value > 0.2f);
        child.Shot("half-drawn");
        Colour(child, MakeUpManager.Lipstick, choice: 0);
        child.Expect(!child.Sees("sketch") && !child.Sees("drawing layer"), "A drawing that was given up leaves nothing behind.");
        Colour(child, MakeUpManager.Lipstick, choice: 3, shot: "second-lipstick");

        Browse(child, "lipstick panel", taps: 5, first: "lenses/0", last: "items/5");
        // Browse has just brought the list back to its start, where the lenses are. The drop point
        // is a fixed spot away from her eyes.
        child.Drag("lenses/2").To(new(-300, -100)).For(1);
        child.Expect(!child.Sees("Lenses worn"), "Lenses that are dropped beside her don't go in.");
        child.Tap("lenses/1");
        child.WaitToSee("Lenses worn");
        child.Expect(child.Find("Lenses worn").Renderer.Sprite?.Name == "lens-1", "A tap puts lenses in.");
        child.WaitForHint();
        Portrait(child, "tapped-lenses");
        child.LeaveBy("home", SceneNames.LevelChoice);
    }

    private static void FinishSomeColour(Child child)
    {
        // The monkey may have finished the level already, and then there is nothing left to prove.
        // Otherwise a whole blush, with the last item, 5, must still work from whatever state it
        // left.
        if (!child.Sees("LevelComplete"))
            Colour(child, MakeUpManager.Blush, Choices - 1);
    }

    private static void TakePhoto(Child child, string button, string album)
    {
        child.Tap(button);
        child.Wait(0.3f);
        // The pattern wants exactly one photo, and the machine keeps them until it is told to
        // forget, so a second call for the same child would fail. The album is compared apart
        // because a pattern takes only constants.
        child.Expect(child.Machine.Photos is [{ FileName: ScreenPhoto.FileName } photo] && photo.Album == album, $"One photo lands in {album}.");
        child.Expect(child.CanPress("home") && !child.Sees("Flash"), "The controls are back after the photo.");
    }

    /// <summary>
    /// Callers go on from here to "next" or "replay", once the keepsake has replaced the girl.
    /// </summary>
    private static void Finish(Child child, string button)
    {
        child.Tap(button);
        child.WaitForHint();
        child.Expect(!child.Sees("Girl") && child.Sees("Keepsake/picture"), "A picture of her takes her place.");
        child.Shot("level-done");
    }
}
