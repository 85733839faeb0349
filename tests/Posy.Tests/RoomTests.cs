/*
 * Plays the room level from its clutter to its decoration and checks that quick, clumsy or
 * interrupted handling still counts right. The stages build on one another: tidying, cleaning,
 * loading the machine, washing and drying, packing two kits, then choosing looks for the room.
 * ReachTheMachine and ReachTheKits go through the earlier stages with RoomRoads, so that a test
 * can start at the one it is about. State is read from the level's manager through Room, whose
 * counter and slider are used again from stage to stage.
 */
using Posy.Game.Scenes.Room;
using Posy.Playtest.Roads;

namespace Posy.Tests;

public sealed class RoomTests : IDisposable
{
    /// <summary>
    /// Positions of parts of the room. The same number picks the category button, its grid of
    /// pictures, the entry in DecoItems and the entry in RoomRoads.Parts, so those orders must
    /// agree.
    /// </summary>
    private const int Wall = 0, Floor = 1, Pot = 6;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each starts with its own
    /// room, and Dispose ends it.
    /// </summary>
    private readonly Child child = new(SceneNames.Room);

    /// <summary>
    /// One frame is played first, so that the scene has started before a test reads it.
    /// </summary>
    public RoomTests() => child.Step();

    private static Level6Manager Room => Level6Manager.Instance;

    /// <summary>
    /// One sound serves both the washing and the hum that lasts until the dryer is used.
    /// </summary>
    private static bool IsHumming => SoundsManagerr.instance.SteamerSound.IsPlaying;

    public void Dispose() => child.Dispose();

    [Fact]
    public void Things_flung_in_quick_succession_are_each_counted_once()
    {
        var clutter = child.Find("Clutter").Children;
        foreach (var piece in clutter)
            Fling(piece, Room.bin);
        // Asked with no wait after the last fling: the count must be settled when a piece is let
        // go, not when it lands. A piece missed or counted twice would leave another number.
        Assert.Equal(0, Room.counter);
        // The next things stay out of reach until the clutter has finished flying.
        Assert.False(child.CanPress("Misplaced/0"));
        child.Wait(0.8f);
        // Compared by picture and in order, so a piece that landed twice or not at all shows up.
        Assert.Equal(clutter.Select(piece => piece.Renderer.Sprite), Room.bin.Children.Take(Level6Manager.Clutter).Select(rubbish => rubbish.Renderer.Sprite));

        foreach (var (thing, place) in Room.RightItem.Zip(Room.RightItemShadow))
            Fling(thing, place);
        child.Wait(1.2f);
        // Each thing must lie exactly on its place, upright, with the shadow that marked the place
        // hidden.
        Assert.Equal(Room.RightItemShadow.Select(place => (place.Position, 0f, false)), Room.RightItem.Zip(Room.RightItemShadow, (thing, place) => (thing.Position, thing.Rotation.Z, place.IsShown)));
        Assert.Equal(0, Room.counter);
        Assert.True(child.CanPress(Level6Drag.Duster));

        RoomRoads.Clean(child);
        child.WaitToSee("Laundry");
        child.Wait(0.6f);
        var laundry = child.Find("Clothes").Children;
        foreach (var garment in laundry)
            Fling(garment, Room.machine.Child(Level6Drag.Drum));
        child.Wait(0.8f);
        Assert.Equal(laundry.Select(garment => garment.Renderer.Sprite), Room.machine.Child(Level6Drag.Drum).Children.Select(load => load.Renderer.Sprite));
        Assert.Equal((0, true), (Room.counter, Room.MachineButton.IsShown));
    }

    [Fact]
    public void Dust_fades_only_under_the_duster_and_stays_faded()
    {
        RoomRoads.Tidy(child);
        var spot = Room.DustParent.Child(0).Renderer;
        // Stops part of the way, so there is a half-faded spot that could wrongly recover or go on
        // fading.
        child.Drag(Level6Drag.Duster).On("dust").Until(() => spot.Alpha < 0.6f);
        var left = spot.Alpha;
        child.Wait(2);
        Assert.Equal(left, spot.Alpha);
        // The slider shows how much of the current spot is gone: with 0.58 of it left it stands at
        // 0.42.
        Assert.Equal(1 - left, Room.StatusSlider.Value, 0.001f);

        child.Drag(Level6Drag.Duster).On("stain").For(2);
        // The duster has no effect on the stains, even after two seconds over them.
        Assert.All(Room.waterParent.Children, stain => Assert.Equal(1, stain.Renderer.Alpha));

        child.Drag(Level6Drag.Duster).On("dust").Until(() => !spot.Object.IsShown);
        // A finished spot adds to the count and sets the slider back to 0 for the next one.
        Assert.Equal((1, 0f), (Room.counter, Room.StatusSlider.Value));
    }

    [Fact]
    public void A_tool_snatched_as_it_slides_in_goes_to_its_place_when_let_go()
    {
        RoomRoads.Tidy(child);
        // Caught while still on the move and let go after a tenth of a second; it must then end at
        // its proper place, not where it was dropped.
        child.Drag(Level6Drag.Duster, moving: true).For(0.1f);
        child.Wait(1);
        Assert.Equal(Level6Manager.ToolEntry, Room.DustTool.LocalPosition);
    }

    [Fact]
    public void The_machine_runs_only_while_held_and_goes_on_where_it_stopped()
    {
        ReachTheMachine();
        child.Hold("MachineButton").For(4);
        var (washed, angle) = (Room.StatusSlider.Value, Room.machineItems[0].LocalRotation);
        child.Wait(1);
        // Four seconds give 0.48, about 0.12 a second. The 4.3 seconds held below bring that to
        // about 1 and finish the wash, which they could not do from 0.
        Assert.Equal(0.48f, washed, 0.01f);
        Assert.Equal((washed, angle, false), (Room.StatusSlider.Value, Room.machineItems[0].LocalRotation, IsHumming));
        Assert.Equal(2, child.Count("lit-heart"));
        Assert.False(child.Sees("Progress") || child.CanPress(Level6Drag.Dryer));

        child.Hold("MachineButton").For(4.3f);
        // When the wash is done the slider is back at 0, but the hum goes on after the button is
        // let go, until the dryer has been used.
        Assert.Equal((true, 0f, 2, true), (Room.isss, Room.StatusSlider.Value, child.Machine.Vibrations, IsHumming));

        child.Drag(Level6Drag.Dryer).On(Level6Drag.Drum).UntilSpent();
        Assert.False(IsHumming);
        child.Wait(0.7f);
        Assert.True(Room.machinePopUP.IsDestroyed);
    }

    [Fact]
    public void Kit_things_fit_only_their_own_slots_and_the_leaving_kit_takes_none()
    {
        ReachTheKits();
        var (things, slots) = (Room.makupKitGrid.Child("things").Children, Room.KitItemShadows);
        // A thing let go over its neighbour's slot must fill neither slot; the wait then gives it
        // time to return before it is flung again.
        Fling(things[0], slots[1]);
        Assert.False(slots[0].IsShown || slots[1].IsShown);
        child.Wait(1.5f);

        foreach (var (thing, slot) in things.Zip(slots))
            Fling(thing, slot);
        child.WaitToSee("NailTray");
        Assert.All(slots, slot => Assert.True(slot.IsShown && slot.Renderer.Colour == Colour.White));

        // Held in the path of its namesake's slot, as a quick child's would be.
        child.Drag("NailTray/2", moving: true).To(new(0, -560)).For(1.5f);
        // The tray that is still arriving must not take the thing held in its way: nothing is
        // counted and no thing disappears.
        Assert.Equal(0, Room.counter);
        Assert.All(Room.NailGrid.Child("things").Children, thing => Assert.True(thing.IsShown));

        foreach (var (thing, slot) in Room.NailGrid.Child("things").Children.Zip(Room.NailItemShadows))
            Fling(thing, slot);
        child.WaitToSee("Categories");
        Assert.All(Room.NailItemShadows, slot => Assert.True(slot.IsShown && slot.Renderer.Colour == Colour.White));
        Assert.Equal(0, Room.counter);
    }

    [Fact]
    public void The_machine_falls_silent_when_the_child_goes_home_during_its_hum()
    {
        ReachTheMachine();
        // Kept before leaving, so that the same sound is asked about once the room is gone.
        var hum = SoundsManagerr.instance.SteamerSound;
        child.Hold("MachineButton").UntilSpent();
        // Makes sure that the hum is really on, or the silence after leaving would prove nothing.
        Assert.True(Room.isss && hum.IsPlaying);
        child.LeaveBy("home", SceneNames.LevelChoice);
        Assert.False(hum.IsPlaying);
    }

    [Fact]
    public void A_picture_changes_only_its_own_part_and_only_once_a_press()
    {
        ReachTheKits();
        RoomRoads.Pack(child, "MakeUpTray", "MakeUpKit");
        RoomRoads.Pack(child, "NailTray", "NailKit");
        // Reads the room anew at each call, while the array below holds what is expected and is
        // changed by hand when a look should change.
        string[] Looks() => [.. RoomRoads.Parts.Select(part => RoomRoads.LookOf(child, part)!.Name)];
        var looks = Looks();

        // Pictures lying in their grid, or carried over their numbered neighbours and other parts, change nothing.
        child.Tap($"Categories/{Floor}");
        child.Tap($"Categories/{Pot}");
        child.Drag($"Grid{Pot}/1").On($"Grid{Pot}/0").For(0.5f);
        child.Drag($"Grid{Pot}/3").Onto("Bedroom/chair");
        Assert.Equal(looks, Looks());

        child.Tap($"Categories/{Wall}");
        var carrying = RoomRoads.Carry(child, Wall, look: 4);
        // Sounds from before are forgotten, so that the single hit heard in three seconds of
        // holding shows the look was put on once and not at every frame.
        child.Machine.Heard.Clear();
        carrying.For(3);
        looks[Wall] = "wall-4";
        Assert.Equal(looks, Looks());
        Assert.Equal("wall-4", Room.DecoItems[Wall].Child(0).Image.Sprite!.Name);
        Assert.Single(child.Machine.Heard, SoundsManagerr.instance.hitSound.Clip);

        RoomRoads.Carry(child, Wall, look: 0).UntilSpent();
        RoomRoads.Carry(child, Wall, look: 4).UntilSpent();
        // After look 0, look 4 must go on again: a picture can be used more than once.
        Assert.Equal(looks, Looks());
    }

    private void ReachTheMachine()
    {
        RoomRoads.Tidy(child);
        RoomRoads.Clean(child);
        RoomRoads.LoadMachine(child);
    }

    private void ReachTheKits()
    {
        ReachTheMachine();
        RoomRoads.WashAndDry(child);
        child.Wait(1);
    }

    /// <summary>A drag of six frames.</summary>
    private void Fling(SceneObject thing, SceneObject onto)
    {
        child.PressAt(child.World.Camera.ToStage(thing.Position));
        // The target is worked out again at each step, so the finger follows a place that is
        // itself moving.
        for (var frame = 0; frame < 3; frame++)
            child.MoveTowards(child.World.Camera.ToStage(onto.Position), speed: 2000);
        child.LetGo();
    }
}
