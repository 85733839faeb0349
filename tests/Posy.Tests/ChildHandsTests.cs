using Posy.Game.Scenes;
using Posy.Game.Scenes.NailDecoration;
using Posy.Playtest.Roads;
using SkiaSharp;

namespace Posy.Tests;

/// <summary>
/// What small hands do to the buttons of every scene: a double tap on a way out, and two quick presses of a camera. The
/// buttons are found by bringing out each button of each scene's opening in a fresh world and tapping it once.
/// </summary>
public class ChildHandsTests
{
    /// <summary>Longer than any button takes to lead on: the menu waits two seconds for its burst.</summary>
    private const float LeadsOnWithin = 2.6f;

    /// <summary>A small window, which a photo must not shrink to.</summary>
    private const int WindowWidth = 400, WindowHeight = 300;

    /// <summary>Frames from the first press of a double tap to the second: 0.03, 0.1, 0.25 and 0.5 s.</summary>
    private static readonly int[] DoubleTapGaps = [2, 6, 15, 30];

    /// <summary>Every button of every opening of every scene, each tried once in a fresh world.</summary>
    private static readonly Lazy<List<Found>> Buttons = new(() => [.. Openings().SelectMany(TryEach)]);

    public static TheoryData<string, int> Exits => [.. Buttons.Value.Where(button => button.LeadsTo is not null).Select(Row)];

    public static TheoryData<string, int> Cameras => [.. Buttons.Value.Where(button => button.TakesPhotos).Select(Row)];

    [Fact]
    public void Every_scene_has_a_way_out_and_every_camera_is_tried()
    {
        var found = Buttons.Value;
        Assert.Equal(SceneList.All.Select(scene => scene.Name).Order(), found.Where(button => button.LeadsTo is not null).Select(button => button.Opening.Scene).Distinct().Order());
        string[] withCameras = [SceneNames.Level1, SceneNames.Level2, SceneNames.Spa, SceneNames.Spa2, SceneNames.Level3, SceneNames.Level3B, SceneNames.DressUp, SceneNames.MakeUp, SceneNames.HandSpa, SceneNames.Room];
        Assert.Equal([.. withCameras.Concat(NailScene.Definitions.Select(scene => scene.Name)).Order()], found.Where(button => button.TakesPhotos).Select(button => button.Opening.Scene).Distinct().Order());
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

    [Theory]
    [MemberData(nameof(Cameras))]
    public void Two_quick_camera_presses_in_a_small_window_take_two_clean_photos_at_the_stage_size(string opening, int index)
    {
        var camera = Buttons.Value.Single(button => button.Opening.ToString() == opening && button.Index == index);
        using var child = camera.Opening.Begin();
        child.Wait(0.2f);
        PressTwice(child, ButtonsOf(child)[index]);
    }

    /// <summary>The photo shoot's camera comes out only when the child has chosen a background, so she goes there by her road.</summary>
    [Fact]
    public void The_photo_shoots_camera_takes_two_clean_photos_too()
    {
        var road = RoadList.Of(SceneNames.DressUp).First(road => road.Stored.Contains((PreferenceKeys.Photo, 1)));
        using var child = road.Begin();
        SceneObject? camera = null;
        child.Pressing += thing =>
        {
            if (thing.Name == "CameraProp")
                throw new ReachedException(camera = thing);
        };
        Assert.Throws<ReachedException>(() => road.Walk(child));
        PressTwice(child, camera!);
    }

    /// <summary>Presses a camera twice, 50 ms apart, beside a glove, with the game drawn in a small window.</summary>
    private static void PressTwice(Child child, SceneObject camera)
    {
        using var window = SKSurface.Create(new SKImageInfo(WindowWidth, WindowHeight));
        List<(Snapshot Photo, Snapshot Frame)> taken = [];
        var pressed = long.MaxValue;
        Snapshot? drawn = null;
        child.PlayFrame = () =>
        {
            var photos = child.Machine.Photos.Count;
            child.World.Step(() =>
            {
                // The window is drawn last, as it would be, so that the photo knows only the window's size.
                drawn = child.World.Frame >= pressed ? StageWithoutOurs(child) : null;
                child.World.Renderer.Draw(window.Canvas, WindowWidth, WindowHeight);
            });
            if (child.Machine.Photos.Count > photos)
                taken.Add((child.Machine.Photos[^1].Picture, drawn!));
        };

        // A glove that acts out a hint beside the camera, as rules show them, must not be in her photos.
        var canvas = child.World.Objects.First(thing => thing.Name == "Canvas" && thing.Parent is null);
        Glove.Add(canvas, "Hint", SceneKit.TopRight - new Vec3(0, 200));
        child.Wait(0.5f);
        Assert.True(BringOut(child, camera, out var at));
        pressed = child.World.Frame + 1;
        Tap(child, at, Frames(child));
        child.Step();
        Tap(child, at, Frames(child));
        child.Wait(0.5f);

        Assert.Equal(2, taken.Count);
        foreach (var ((photo, frame), which) in taken.Zip(["first", "second"]))
        {
            Assert.Equal((Stage.Width, Stage.Height), (photo.Width, photo.Height));
            var differing = Differing(photo, frame);
            Assert.True(differing < 0.001f, $"The {which} photo of {camera.Path} differs from the stage in {differing:P1} of its pixels.");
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

    /// <summary>The stage as it is drawn in this frame, at its own size, but without gloves and the flash: what a photo must show.</summary>
    private static Snapshot StageWithoutOurs(Child child)
    {
        var ours = child.World.Objects.Where(thing => thing.IsActive && (thing.Name == "Flash" || thing.Find<Glove>() is not null))
            .SelectMany(thing => thing.Family()).Select(thing => thing.Find<Graphic>()).OfType<Graphic>().Where(graphic => graphic.Enabled).ToList();
        ours.ForEach(graphic => graphic.Enabled = false);
        using var bitmap = new SKBitmap(Stage.Width, Stage.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
            child.World.Renderer.Draw(canvas, Stage.Width, Stage.Height, patient: true);
        ours.ForEach(graphic => graphic.Enabled = true);
        return new(Stage.Width, Stage.Height, bitmap.Bytes);
    }

    /// <summary>The share of pixels that differ visibly.</summary>
    private static float Differing(Snapshot photo, Snapshot frame)
    {
        var count = 0;
        for (var y = 0; y < frame.Height; y++)
        {
            for (var x = 0; x < frame.Width; x++)
            {
                var (a, b) = (photo[x, y], frame[x, y]);
                if (Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))) > 0.03f)
                    count++;
            }
        }
        return count / (float)(frame.Width * frame.Height);
    }

    /// <summary>A button that leads to another scene or takes a photo.</summary>
    /// <param name="ScenesOpened">How many scenes opened after one tap, in the time that any button takes.</param>
    private sealed record Found(Road Opening, int Index, string Path, string? LeadsTo, int ScenesOpened, bool TakesPhotos);

    /// <summary>Ends a road at the press of a thing.</summary>
    private sealed class ReachedException(SceneObject thing) : Exception(thing.Path);
}
