using Posy.Game.Scenes;
using Posy.Playtest.Roads;

namespace Posy.Tests;

/// <summary>
/// What small hands do to the buttons of every scene: a double tap on a way out. The buttons are found by bringing out
/// each button of each scene's opening in a fresh world and tapping it once.
/// </summary>
public class ChildHandsTests
{
    /// <summary>Longer than any button takes to lead on: the menu waits two seconds for its burst.</summary>
    private const float LeadsOnWithin = 2.6f;

    /// <summary>Frames from the first press of a double tap to the second: 0.03, 0.1, 0.25 and 0.5 s.</summary>
    private static readonly int[] DoubleTapGaps = [2, 6, 15, 30];

    /// <summary>Every button of every opening of every scene, each tried once in a fresh world.</summary>
    private static readonly Lazy<List<Found>> Buttons = new(() => [.. Openings().SelectMany(TryEach)]);

    public static TheoryData<string, int> Exits => [.. Buttons.Value.Where(button => button.LeadsTo is not null).Select(Row)];

    [Fact]
    public void Every_scene_has_a_way_out()
    {
        var found = Buttons.Value;
        Assert.Equal(SceneList.All.Select(scene => scene.Name).Order(), found.Where(button => button.LeadsTo is not null).Select(button => button.Opening.Scene).Distinct().Order());
    }

    [Theory]
    [MemberData(nameof(Exits))]
    public void A_double_tap_on_a_way_out_goes_one_scene_on_and_never_reaches_into_it(string opening, int index)
    {
        var exit = Buttons.Value.Single(button => button.Opening.ToString() == opening && button.Index == index);
        foreach (var gap in DoubleTapGaps)
        {
            using var child = exit.Opening.Begin();
            child.Wait(0.2f);
            Assert.True(BringOut(child, ButtonsOf(child)[index], out var at));
            var opened = child.World.ScenesOpened;
            var reached = false;
            void Play(int frames)
            {
                for (; frames > 0; frames--)
                {
                    child.Step();
                    reached |= child.World.ScenesOpened > opened && (Pointer.IsHeld || Pointer.WasPressed);
                }
            }

            Tap(child, at, Play);
            Play(gap - 2);
            Tap(child, at, Play);
            Play((int)(LeadsOnWithin * Clock.FramesPerSecond));
            Assert.False(reached, $"{exit.Path}: a second tap {gap} frames after the first was pressed in \"{child.World.Scene.Name}\".");
            Assert.Equal((exit.ScenesOpened, exit.LeadsTo), (child.World.ScenesOpened - opened, child.World.Scene.Name));
        }
    }

    private static (string, int) Row(Found button) => (button.Opening.ToString(), button.Index);

    /// <summary>One opening per scene and set of buttons: roads that begin alike need trying only once.</summary>
    private static IEnumerable<Road> Openings()
    {
        HashSet<string> seen = [];
        foreach (var road in RoadList.All)
        {
            using var child = road.Begin();
            child.Wait(0.2f);
            if (seen.Add($"{road.Scene}: {string.Join(' ', ButtonsOf(child).Select(button => button.Path))}"))
                yield return road;
        }
    }

    private static IEnumerable<Found> TryEach(Road opening)
    {
        int count;
        using (var child = opening.Begin())
        {
            child.Wait(0.2f);
            count = ButtonsOf(child).Count;
        }
        for (var index = 0; index < count; index++)
        {
            if (TryOne(opening, index) is { } found)
                yield return found;
        }
    }

    /// <summary>What a button does when it is brought out and tapped, if it can be; some only make sense in their own time.</summary>
    private static Found? TryOne(Road opening, int index)
    {
        using var child = opening.Begin();
        try
        {
            child.Wait(0.2f);
            var button = ButtonsOf(child)[index];
            if (!BringOut(child, button, out var at))
                return null;
            var (opened, photos) = (child.World.ScenesOpened, child.Machine.Photos.Count);
            Tap(child, at, Frames(child));
            for (var frames = LeadsOnWithin * Clock.FramesPerSecond; frames > 0 && child.Machine.Photos.Count == photos; frames--)
                child.Step();
            return child.World.ScenesOpened == opened && child.Machine.Photos.Count == photos ? null
                : new(opening, index, button.Path, child.World.ScenesOpened > opened ? child.World.Scene.Name : null, child.World.ScenesOpened - opened, child.Machine.Photos.Count > photos);
        }
        catch (RoadException)
        {
            child.Machine.Errors.Clear();
            return null;
        }
    }

    private static Action<int> Frames(Child child) => frames =>
    {
        for (; frames > 0; frames--)
            child.Step();
    };

    /// <summary>A tap a frame long, the quickest there is.</summary>
    private static void Tap(Child child, Vec3 at, Action<int> play)
    {
        child.World.Input.Press(at);
        play(1);
        child.World.Input.Release();
        play(1);
    }

    private static List<SceneObject> ButtonsOf(Child child) => [.. child.World.Objects.Where(thing => thing.Find<Button>() is not null)];

    /// <summary>Shows a button and all that it hangs from, lets it pop in, and finds the point where a press reaches it.</summary>
    private static bool BringOut(Child child, SceneObject button, out Vec3 at)
    {
        for (var thing = button; thing is not null; thing = thing.Parent)
            thing.Show();
        child.Wait(0.6f);
        at = button.Image.PressBounds.Through(child.World.Camera.StageMatrix).Centre;
        return button.Find<Button>() is { AcceptsPresses: true } && child.World.Input.Pick(at) == button;
    }

    /// <summary>A button that leads to another scene or takes a photo.</summary>
    /// <param name="ScenesOpened">How many scenes opened after one tap, in the time that any button takes.</param>
    private sealed record Found(Road Opening, int Index, string Path, string? LeadsTo, int ScenesOpened, bool TakesPhotos);
}
