using Posy.Game.Scenes.SalonCare;
using Posy.Playtest.Roads;

namespace Posy.Tests.Frame;

/// <summary>The quit dialog and the finger: what she holds or taps as Escape opens it.</summary>
public class QuitDialogTests
{
    /// <summary>How long she goes on scrubbing under the dialog once the tool is home.</summary>
    private const float ScrubbingOnSeconds = 1.5f;

    private static Level1Manager Salon => Level1Manager.instance;

    private static SoundsManagerr Bank => SoundsManagerr.instance;

    /// <summary>Where Escape comes in the two frames of a camera tap: with the press or with the lift, before it or after it.</summary>
    public enum EscapeAt
    {
        Never,
        BeforePress,
        AfterPress,
        BeforeLift,
        AfterLift,

        /// <summary>Press, Escape and lift all come before the next frame, as in a tap shorter than a frame.</summary>
        InAQuickTap,
    }

    [Theory]
    [InlineData(SceneNames.Level1, 2)]
    [InlineData(SceneNames.Level2, 0.15f)]
    public void Escape_takes_a_working_tool_from_her_hand_and_staying_lets_her_go_on(string scene, float working)
    {
        using var child = new Child(scene);
        var work = ToolAtWork(child, scene);
        var drag = child.Find(work.Tool).Get<ToolDrag>();
        var (frames, escaped, settled) = (0, 0, 0);
        var progress = 0f;
        (Vec3 Place, bool Held, bool Sounding, float Progress) underTheDialog = default;

        // She goes on scrubbing over her hair under the dialog, as a child does. A tool let go on her hair may still work
        // on its way home, as after any release; once home it does nothing more.
        child.Drag(work.Tool).Over(work.Target).Until(() =>
        {
            frames++;
            if (escaped == 0 && work.Progress() >= working)
            {
                Assert.True(Pointer.Held == drag.Object && work.Sound().IsPlaying, $"The {work.Tool} is at work before Escape.");
                child.World.Input.Back();
                escaped = frames;
            }
            else if (escaped > 0 && settled == 0 && ((!drag.IsHeld && !drag.isDone) || frames - escaped > 2 * Clock.FramesPerSecond))
            {
                (settled, progress) = (frames, work.Progress());
            }
            else if (settled > 0 && frames - settled == (int)(ScrubbingOnSeconds * Clock.FramesPerSecond))
            {
                underTheDialog = (drag.Object.LocalPosition, Pointer.Held is not null || drag.IsHeld, work.Sound().IsPlaying, work.Progress());
                return true;
            }
            return false;
        });
        Assert.True(child.CanPress(Buttons.CloseName) && !child.CanPress(work.Tool));
        Assert.Equal((drag.startPos, false, false, progress), underTheDialog);

        child.Tap(Buttons.CloseName);
        child.Wait(0.3f);
        child.Drag(work.Tool).Over(work.Target).Until(() => work.Progress() > progress && work.Sound().IsPlaying, patience: 5);
    }

    /// <summary>
    /// Escape and a camera tap in one frame, in either order. A tap whose lift comes with Escape, or before the next frame,
    /// saves the photo that she would have had without it; a finger that is still down once the dialog opens is taken from
    /// her before she lifts.
    /// </summary>
    [Theory]
    [InlineData(EscapeAt.InAQuickTap)]
    [InlineData(EscapeAt.BeforeLift)]
    [InlineData(EscapeAt.AfterLift)]
    [InlineData(EscapeAt.BeforePress)]
    [InlineData(EscapeAt.AfterPress)]
    public void A_photo_taken_as_escape_is_pressed_is_of_her_work_and_not_of_the_dialog(EscapeAt escape)
    {
        Snapshot wanted;
        using (var plain = new Child(SceneNames.Level1))
            wanted = Assert.Single(TapTheCamera(plain, EscapeAt.Never));
        using var child = new Child(SceneNames.Level1);
        var photos = TapTheCamera(child, escape);

        Assert.True(child.CanPress(Buttons.CloseName), "The dialog is open.");
        if (escape is EscapeAt.BeforePress or EscapeAt.AfterPress)
        {
            Assert.Empty(photos);
            return;
        }
        // The dialog's veil would change nearly every pixel. A quick tap opens the dialog a frame sooner, and a button's
        // pulse, a frame further on, may change a few hundred.
        var photo = Assert.Single(photos);
        var differing = Enumerable.Range(0, photo.Width * photo.Height).Count(at => photo[at % photo.Width, at / photo.Width] != wanted[at % photo.Width, at / photo.Width]);
        Assert.True(differing < photo.Width * photo.Height / 1000, $"The photo differs in {differing} pixels from the one taken without Escape.");
    }

    /// <summary>A tap on the camera, a frame down and a frame up, with Escape queued beside one of its two edges.</summary>
    private static List<Snapshot> TapTheCamera(Child child, EscapeAt escape)
    {
        child.Tap("FirstBox");
        child.Wait(1);
        var at = child.Outline(child.Find("camera")).Centre;
        var input = child.World.Input;
        var before = child.Machine.Photos.Count;

        void Edge(Action edge, EscapeAt first, EscapeAt then)
        {
            if (escape == first)
                input.Back();
            edge();
            if (escape == then)
                input.Back();
            child.Step();
        }

        if (escape == EscapeAt.InAQuickTap)
        {
            input.Press(at);
            input.Back();
            input.Release();
            child.Step();
            child.Step();
        }
        else
        {
            Edge(() => input.Press(at), EscapeAt.BeforePress, EscapeAt.AfterPress);
            Edge(input.Release, EscapeAt.BeforeLift, EscapeAt.AfterLift);
        }
        child.Wait(0.5f);
        return [.. child.Machine.Photos.Skip(before).Select(photo => photo.Picture)];
    }

    /// <summary>Brings out a tool that works while it is held, ready to be picked up: the shampoo, or the dryer after the wash.</summary>
    private static (string Tool, string Target, Func<float> Progress, Func<AudioSource> Sound) ToolAtWork(Child child, string scene)
    {
        if (scene == SceneNames.Level1)
        {
            child.Tap("FirstBox");
            child.WaitForHint();
            return (Names.Shampoo, "head", () => Salon.counter, () => Bank.ShampoSound);
        }
        SalonRoads.Wash(child);
        child.WaitForHint();
        return (Names.Dryer, "FrontHairs", () => Salon.sliderValue, () => Bank.DryerSound);
    }
}
