namespace Posy.Playtest.Verbs;

/// <summary>The monkey's gestures: sloppy, twice, half-way and impatient.</summary>
public sealed partial class Monkey
{
    private const string CameraName = "camera";

    /// <summary>Second presses of a double tap come this soon after the first, in frames: 0.03 to 0.5 s.</summary>
    private const int SoonestSecondTap = 2;

    private const int LatestSecondTap = 30;

    /// <summary>Two camera presses come 0.03 to 0.1 s apart.</summary>
    private const int LatestSecondPhoto = 6;

    /// <summary>A photo this white is a photo of the flash, which whitens the whole stage; the brightest, the room, came to 58 %.</summary>
    private const float WhitestPhoto = 0.9f;

    /// <summary>What the monkey was doing when something went wrong.</summary>
    private string Doing { get; set; } = "setting out";

    private void Act()
    {
        if (slidingList is { } list && random.Next(2) == 0)
        {
            ReachIntoASlidingTray(list);
            return;
        }
        switch (random.Next(100))
        {
            case < 1:
                Doing = "pressing Back";
                child.PressBack();
                child.Wait(0.1f);
                Press(Anywhere());
                child.LetGo();
                CloseDialogs();
                break;
            case < 2:
                EscapeInADrag();
                break;
            case < 5:
                OffTheWindow();
                break;
            case < 10:
                Doing = "turning the wheel";
                World.Input.Move(Anywhere());
                World.Input.Wheel(random.Next(-3, 4));
                child.Step();
                break;
            case < 14:
                Doing = "waiting";
                child.Wait(random.NextSingle() * 2);
                break;
            case < 40:
                Tap(Something());
                break;
            case < 48:
                DoubleTap(Something());
                break;
            case < 51:
                TwinPhotos();
                break;
            case < 58:
                Doing = "holding";
                Press(Something());
                child.Wait(random.NextSingle() * 3);
                Release();
                break;
            default:
                Doing = "scribbling";
                Press(Something());
                Scribble();
                Release();
                break;
        }
    }

    private static bool IsExit(SceneObject? thing) => thing?.Name is Buttons.HomeName or Buttons.BackName or Buttons.NextName;

    /// <summary>Puts the finger down, except on most presses of an exit, or no spell would stay in its scene for long.</summary>
    /// <returns>Whether it pressed.</returns>
    private bool Press(Vec3 at)
    {
        if (IsExit(World.Input.Pick(at)) && random.Next(25) != 0)
            return false;
        child.PressAt(at);
        return true;
    }

    private void Tap(Vec3 at)
    {
        var (target, opened) = (World.Input.Pick(at), World.ScenesOpened);
        Doing = $"tapping {target?.Path ?? "nothing"}";
        if (!Press(at))
            return;
        child.Wait(random.Next(1, 6) / (float)Clock.FramesPerSecond);
        child.LetGo();
        if (IsExit(target) || (target?.Find<Button>() is not null && random.Next(3) == 0))
            TapOnImpatiently(opened, $"A tap on {target!.Path}, and taps while the scene changed,");
    }

    /// <summary>Taps about while a button may be taking the child somewhere, then watches that only one scene opens.</summary>
    private void TapOnImpatiently(int opened, string what)
    {
        for (var frames = random.Next(30, 150); World.ScenesOpened == opened && frames > 0; frames--)
        {
            if (random.Next(6) == 0 && Press(Something()))
                World.Input.Release();
            child.Step();
        }
        child.LetGo();
        if (World.ScenesOpened > opened)
            ExpectOneSceneChange(opened, what);
    }

    /// <summary>Two presses on one spot, as small fingers do; a scene that the first opens must take no notice of the second.</summary>
    private void DoubleTap(Vec3 at)
    {
        var (target, opened) = (World.Input.Pick(at), World.ScenesOpened);
        if (IsExit(target) && random.Next(3) != 0)
            return;
        var gap = random.Next(SoonestSecondTap, LatestSecondTap + 1);
        Doing = $"double-tapping {target?.Path ?? "nothing"}, {gap / (float)Clock.FramesPerSecond:0.00} s apart";
        var held = random.Next(1, gap);
        child.PressAt(at);
        child.Wait(held / (float)Clock.FramesPerSecond);
        World.Input.Release();
        child.Wait((gap - held - 1) / (float)Clock.FramesPerSecond);
        child.PressAt(at + new Vec3(random.Next(-6, 7), random.Next(-6, 7)));
        child.Wait(random.Next(1, 6) / (float)Clock.FramesPerSecond);
        child.LetGo();
        if (target?.Find<Button>() is not null)
            ExpectOneSceneChange(opened, $"A double tap on {target.Path}, {gap / (float)Clock.FramesPerSecond:0.00} s apart,");
    }

    /// <summary>Waits without a touch and fails if the game has gone on through more than one scene.</summary>
    private void ExpectOneSceneChange(int opened, string what)
    {
        child.Wait(QuietAfterLeaving);
        child.Expect(World.ScenesOpened <= opened + 1, $"{what} went from \"{journey[opened - 1]}\" through {string.Join(" to ", journey.Skip(opened).Select(name => $"\"{name}\""))}.");
    }

    /// <summary>Two quick presses of the camera: each takes a photo of its own, the stage's size and clean of the flash.</summary>
    private void TwinPhotos()
    {
        var camera = World.Objects.FirstOrDefault(thing =>
            thing is { Name: CameraName, IsActive: true } && thing.Find<Button>() is { AcceptsPresses: true } && World.Input.Pick(child.Outline(thing).Centre) == thing);
        if (camera is null)
        {
            Tap(Something());
            return;
        }
        var at = child.Outline(camera).Centre;
        var gap = random.Next(SoonestSecondTap, LatestSecondPhoto + 1);
        Doing = $"pressing the camera twice, {gap / (float)Clock.FramesPerSecond:0.00} s apart";
        var (before, presses) = (child.Machine.Photos.Count, 0);
        for (var press = 0; press < 2; press++)
        {
            // A button answers a press with its tap; a press that the game rightly ignores, just after a scene change, takes no photo.
            var heard = child.Machine.Heard.Count;
            child.PressAt(at);
            presses += child.Machine.Heard.Skip(heard).Contains(Sounds.Tap) ? 1 : 0;
            World.Input.Release();
            child.Wait((gap - 1) / (float)Clock.FramesPerSecond);
        }
        child.Wait(0.5f);
        var photos = child.Machine.Photos.Skip(before).Select(photo => photo.Picture).ToList();
        child.Expect(photos.Count == presses, $"{presses} presses of the camera saved {photos.Count} photos.");
        foreach (var photo in photos)
        {
            child.Expect((photo.Width, photo.Height) == (World.Scene.Width, World.Scene.Height), $"A photo is {photo.Width} by {photo.Height}, not the stage's size.");
            var white = WhiteShare(photo);
            figures.Note(Figures.WhitestPhoto, white);
            child.Expect(white < WhitestPhoto, $"A photo is almost all white ({white:P0}): it took the flash.");
        }
    }

    private static float WhiteShare(Snapshot photo)
    {
        var (white, all) = (0, 0);
        for (var y = 0; y < photo.Height; y += 8)
        {
            for (var x = 0; x < photo.Width; x += 8, all++)
                white += photo[x, y] is { R: > 0.88f, G: > 0.88f, B: > 0.88f } ? 1 : 0;
        }
        return white / (float)all;
    }

    /// <summary>A drag that leaves the window, and ends out there with the button let go or the focus lost.</summary>
    private void OffTheWindow()
    {
        Doing = "dragging out of the window";
        if (!Press(Something()))
            return;
        var past = random.Next(40, 400);
        Vec3 outside = random.Next(4) switch
        {
            0 => new(-(Stage.Width / 2) - past, Finger().Y),
            1 => new((Stage.Width / 2) + past, Finger().Y),
            2 => new(Finger().X, -(Stage.Height / 2) - past),
            _ => new(Finger().X, (Stage.Height / 2) + past),
        };
        var speed = random.Next(20, 90);
        while (!child.MoveTowards(outside, speed))
        {
        }
        child.Wait(random.NextSingle() * 0.5f);
        switch (random.Next(3))
        {
            case 0:
                World.Input.Cancel();
                break;
            case 1:
                while (!child.MoveTowards(Anywhere(), speed))
                {
                }
                break;
        }
        child.LetGo();
    }

    /// <summary>Escape in the middle of a drag, and the finger goes on. The dialog lets go of what it held, as a lost focus does.</summary>
    private void EscapeInADrag()
    {
        Doing = "pressing Escape in a drag";
        if (!Press(Something()))
            return;
        child.MoveTowards(Anywhere(), random.Next(8, 40));
        var held = Pointer.Held;
        child.PressBack();
        child.Expect(!Pointer.IsHeld, $"The quit dialog opened with {held?.Path ?? "the finger"} still held.");
        Scribble();
        Release();
        if (random.Next(2) == 0)
            CloseDialogs();
    }

    private Vec3 Finger() => child.Finger;

    private void Scribble()
    {
        var speed = random.Next(8, 90);
        for (var strokes = random.Next(1, 7); strokes > 0; strokes--)
        {
            var to = random.Next(3) == 0 ? Anywhere() : Near(thing => thing.Find<BoxCollider>() is { IsRunning: true });
            while (!child.MoveTowards(to, speed))
            {
            }
        }
        child.Wait(random.NextSingle() * 0.5f);
    }

    private void Release()
    {
        if (random.Next(12) == 0)
            World.Input.Cancel();
        child.LetGo();
    }

    private Vec3 Anywhere() => new((random.NextSingle() - 0.5f) * Stage.Width, (random.NextSingle() - 0.5f) * Stage.Height);

    private Vec3 Something() => random.Next(8) == 0
        ? Anywhere()
        : Near(thing => thing.Find<Button>() is { IsRunning: true } || thing.Find<BoxCollider>() is { IsRunning: true, Pressable: true });

    private Vec3 Near(Func<SceneObject, bool> isWanted)
    {
        var places = World.Objects.Where(thing => thing.IsActive && isWanted(thing))
            .Select(thing => World.Camera.ToStage(thing.Find<BoxCollider>()?.Bounds.Centre ?? thing.Image.PressBounds.Centre))
            .Where(Stage.Area.Contains).ToList();
        return places.Count == 0 ? Anywhere() : places[random.Next(places.Count)] + new Vec3(random.Next(-20, 21), random.Next(-20, 21));
    }
}
