/*
 * Takes the bedroom from its mess to a decorated room and a photo. `Play` runs the chores in the
 * order the room needs: tidy, clean, load, wash and dry, pack two kits, then decorate. Each chore
 * first waits for what the one before brings on, so calling one out of turn leaves it waiting for
 * things that are not there. `FinishChores` covers the same ground from an unknown state, trying a
 * flat list of drags in the same order. `Parts` links the decorating categories to the things in
 * the room.
 */
using Posy.Game.Scenes.Room;

namespace Posy.Playtest.Roads;

/// <summary>The bedroom's roads. Its chores are public so that a test can set out from any of them.</summary>
public static class RoomRoads
{
    /// <summary>
    /// The index is the category number used in `Categories/` and `Grid`, so the order must match
    /// the scene's: category 2 decorates the mat.
    /// </summary>
    public static readonly string[] Parts =
    [
        Level6Manager.Wall, Level6Manager.Floor, Level6Manager.Mat, Level6Manager.Curtain,
        Level6Manager.Mirror, Level6Manager.Chair, Level6Manager.Pot, Level6Manager.Lamp,
    ];

    /// <summary>
    /// The number of looks each part has; `Decorate` wraps around at it.
    /// </summary>
    private const int Looks = 5;

    public static IEnumerable<Road> All =>
    [
        new(SceneNames.Room, "every look", child => Play(child, [0, 1, 2, 3, 4])) { AfterMonkey = FinishChores },
        new(SceneNames.Room, "another girl", child => Play(child, [1]), (PreferenceKeys.CurrentGirl, 2)) { AfterMonkey = FinishChores },
        Exits.Leaving(SceneNames.Room, "home", SceneNames.LevelChoice),
    ];

    public static void Tidy(Child child)
    {
        child.WaitForHint();
        child.Shot("mess");
        foreach (var (i, piece) in child.Find("Clutter").Children.Index())
        {
            child.Drag($"Clutter/{piece.Name}").Onto(Level6Drag.Bin);
            if (i == 4)
                child.Shot("bin");
        }
        // The bin leaves after the last piece is in, and the clutter is checked only then.
        child.WaitTillGone(Level6Drag.Bin);
        child.Expect(!child.Sees("Clutter"), "The clutter has left with the bin.");

        child.WaitForHint();
        for (var i = 0; i < 3; i++)
        {
            var carrying = child.Drag($"Misplaced/{i}").On($"Places/{i}");
            (i == 1 ? carrying.Shot("placing", afterSeconds: 0.3f) : carrying).UntilSpent();
        }
    }

    public static void Clean(Child child)
    {
        foreach (var (tool, dirt) in new[] { (Level6Drag.Duster, "dust"), (Level6Drag.Wiper, "stain"), (Level6Drag.WebBrush, "web") })
        {
            // The tools come one after another, so each is waited for before its spots are
            // counted.
            child.WaitUntil(() => child.CanPress(tool));
            child.WaitForHint();
            child.Expect(child.Count(dirt) == 4 && child.Count("spot-ring") == 4, "Four spots are marked.");
            child.Shot(dirt);
            // The first drag stops as soon as one of the four spots is gone, which gives time for
            // a picture of the rubbing. The second goes to each spot that is left, until the tool
            // is spent.
            child.Drag(tool).Over(dirt).Shot($"{dirt}-rubbing", afterSeconds: 3).Until(() => child.Count(dirt) < 4);
            child.Drag(tool).OnEach(dirt).UntilSpent();
            child.Expect(!child.Sees(dirt), "The dirt is gone.");
        }
    }

    public static void LoadMachine(Child child)
    {
        child.WaitToSee("Laundry");
        child.WaitForHint();
        child.Shot("laundry");
        foreach (var garment in child.Find("Clothes").Children)
            child.Drag(garment.Name).Onto(Level6Drag.Drum);
        child.WaitToSee("MachineButton");
        // Every garment must have arrived, and still be muddy, before the machine is started.
        child.Expect(child.Count("load/mud") == Level6Manager.Laundry, "The muddy clothes lie in the drum.");
    }

    public static void WashAndDry(Child child)
    {
        child.WaitForHint();
        child.Shot("loaded");
        // The button is held down until the wash is over, not just tapped.
        child.Hold("MachineButton").Shot("washing", afterSeconds: 5).UntilSpent();
        child.WaitForHint();
        // The door must be off before the dryer is rubbed over the drum.
        child.Expect(!child.Sees("mud") && child.Sees("damp") && !child.Sees("Door"), "The wash is clean and wet, and the door is off.");
        child.Shot("wet");
        child.Drag(Level6Drag.Dryer).Over(Level6Drag.Drum).Shot("drying", afterSeconds: 3).UntilSpent();
    }

    public static void Pack(Child child, string tray, string kit)
    {
        child.WaitToSee(tray);
        child.WaitForHint();
        child.Shot($"{kit}-empty");
        for (var i = 0; i < Level6Manager.KitItems; i++)
        {
            // Item `i` belongs in slot `i` of the kit, so the tray and the kit must be numbered
            // alike.
            var carrying = child.Drag($"{tray}/{i}").On($"{kit}/{i}");
            (i == 8 ? carrying.Shot($"{kit}-filling", afterSeconds: 0.1f) : carrying).UntilSpent();
        }
        // The next kit is packed only after this tray has gone.
        child.WaitTillGone(tray);
    }

    public static Sprite? LookOf(Child child, string part) => child.Find("Bedroom").Child(part).Get<Graphic>().Sprite;

    /// <summary>
    /// Returns the gesture unfinished, so the caller decides how it ends. The part's position is in
    /// the world and the gesture aims at the stage, hence the conversion through the camera.
    /// </summary>
    public static Gesture Carry(Child child, int category, int look) =>
        child.Drag($"Grid{category}/{look}").To(child.World.Camera.ToStage(child.Find("Bedroom").Child(Parts[category]).Position));

    private static void Play(Child child, int[] looks)
    {
        Tidy(child);
        Clean(child);
        LoadMachine(child);
        WashAndDry(child);
        Pack(child, "MakeUpTray", "MakeUpKit");
        Pack(child, "NailTray", "NailKit");

        child.WaitForHint();
        child.Expect(child.Sees("Girl") && !child.Sees("Shine"), "The girl is back in her room.");
        child.Shot("tidy");
        foreach (var look in looks)
            Decorate(child, look);

        child.WaitForHint();
        child.Tap("camera");
        child.WaitForHint();
        child.Expect(child.Machine.Photos is [(_, ScreenPhoto.SalonAlbum, ScreenPhoto.FileName)], "One photo is saved.");
        child.LeaveBy("home", SceneNames.LevelChoice);
    }

    /// <summary>Does whatever is left to do, however the room was left.</summary>
    private static void FinishChores(Child child)
    {
        (string Thing, string Target)[] chores =
        [
            .. child.Find("Clutter").Children.Select(piece => ($"Clutter/{piece.Name}", Level6Drag.Bin)),
            .. Enumerable.Range(0, 3).Select(i => ($"Misplaced/{i}", $"Places/{i}")),
            (Level6Drag.Duster, "dust"), (Level6Drag.Wiper, "stain"), (Level6Drag.WebBrush, "web"),
            .. Sheet.Load("room/laundry").All("wash-").Select(garment => (garment.Name, Level6Drag.Drum)),
            ("MachineButton", "MachineButton"), (Level6Drag.Dryer, Level6Drag.Drum),
            .. Enumerable.Range(0, Level6Manager.KitItems).Select(i => ($"MakeUpTray/{i}", $"MakeUpKit/{i}")),
            .. Enumerable.Range(0, Level6Manager.KitItems).Select(i => ($"NailTray/{i}", $"NailKit/{i}")),
        ];
        // The list is gone through once, in the order of the chores, and whatever cannot be
        // pressed at its turn is skipped for good. The machine's button is its own target, so the
        // common drag amounts to holding it.
        foreach (var (thing, target) in chores)
        {
            if (!child.CanPress(thing))
                continue;
            child.Drag(thing).OnEach(target).UntilSpent();
            // Gives the room time to bring on the next chore, whose things would otherwise be out
            // of reach and skipped.
            child.Wait(1.4f);
        }
        // The categories show that no chore is left.
        child.WaitToSee("Categories");
        child.WaitForHint();
    }

    /// <summary>Gives every part a look, a different one of the five from its neighbour's.</summary>
    private static void Decorate(Child child, int first)
    {
        foreach (var (category, part) in Parts.Index())
        {
            // Halving the category gives each pair of parts one look, and the remainder wraps it.
            // With `first` 3, the pairs take looks 3, 4, 0 and 1; over five rounds every part gets
            // all five.
            var look = (first + (category / 2)) % Looks;
            child.WaitForHint();
            child.Tap($"Categories/{category}");
            Carry(child, category, look).UntilSpent();
            // The sprite's name ends in the number of its look, so look 3 must end in `-3`.
            child.Expect(LookOf(child, part)!.Name.EndsWith($"-{look}", StringComparison.Ordinal), $"The part \"{part}\" takes the look that was carried to it.");
            // Only the first round is photographed by category, and only for categories 0, 2, 4
            // and 6.
            if (first == 0 && category % 2 == 0)
                child.Shot($"category-{category}");
        }
        child.Wait(0.9f);
        child.Shot($"room-{first}");
    }
}
