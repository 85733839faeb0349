/*
 * Builds the tools of the case. AddTool puts a picture in a holder, fits it to size, leaves it
 * disarmed and seats it in the tray; the other Add methods call it and then hang on what their
 * tool needs, such as a tip, a stream of particles or a rubbing effect. AddShiner arms its tool at
 * once, while the others leave theirs to be armed later. Cues that run on with the scene resize a
 * tool in the hand and work the scissors' blades.
 */
namespace Posy.Game.Scenes.HairStyling;

// The eight tools of the case, in stage pixels.
public sealed partial class FrontScene
{
    private const float SizeInTheCase = 122;
    private const float SizeInTheHand = 168;
    private const float GrowthPerFrame = 8;

    private static readonly Box WorkingEnd = Box.Sized(90, 90, new(0, 16));

    /// <summary>Takes a tool out of use but lets it glide home.</summary>
    private static void PutDown(SceneObject tool)
    {
        tool.Disarm();
        tool.Disable<ScaleHelper2>();
    }

    private void ShowLastTools() => tray.Bar.Value = 1;

    private SceneObject AddTool(int place, string name, Sprite picture, Vec3 rest = default, string holder = "holder", float scale = 1)
    {
        // Scale and fit cancel out: at a scale of 0.5 the picture is fitted to 244, which shows as
        // 122 like the rest.
        var tool = tray.AddHolder(place, holder, rest).AddImage(picture, rest, name).Tagged(Tags.Tool).Scaled(scale)
            .Fitted(SizeInTheCase / scale).AsTool(new Level3Drag(), armed: false);
        var (image, size) = (tool.Image, SizeInTheCase);
        // Kept per pixel of size, so that the cue can scale zoom and offset together and the
        // picture doesn't drift as it grows.
        var (zoom, offset) = (image.Zoom / size, image.Offset / size);
        kit.Cues.Always(() =>
        {
            // Going from 122 to 168 takes six frames, as 46 / 8 is 5.75 and the clamp cuts the
            // last step short. The tool shrinks at the same rate once it is let go or can't be
            // used.
            size = Math.Clamp(size + (tool.IsLifted && Guide.IsUsable(tool) ? GrowthPerFrame : -GrowthPerFrame), SizeInTheCase, SizeInTheHand);
            (image.Zoom, image.Offset) = (zoom * size, offset * size);
        });
        return tray.Seat(place, tool);
    }

    private SceneObject AddShiner()
    {
        var shiner = AddTool(0, Level3Drag.Shiner, StylingArt.Tools["shine-spray"]).Pulsing();
        var tip = shiner.AddTip(Level3Drag.ShinerTip, WorkingEnd, new Level3Drag()).Hidden();
        // The stream is shown from the start but hangs on the hidden tip, so the mist appears when
        // the tip does.
        Effects.Stream(tip, "mist", new(-30, 50), new(KitArt.Effects["twinkle"], KitArt.Effects["steam"])
        {
            Rate = 36,
            Life = (0.3f, 0.5f),
            Speed = (200, 340),
            Direction = (160, 205),
            Size = (0.3f, 0.6f),
        }).Show();
        shiner.Arm();
        return shiner;
    }

    private SceneObject AddRemover()
    {
        var mitt = AddTool(1, Level3Drag.Remover, StylingArt.Tools["mitt"]).Pulsing(on: false);
        mitt.AddTip(Level3Drag.RemoverTip, WorkingEnd, new Level3Drag()).Hidden();
        return mitt;
    }

    private SceneObject AddDetangler()
    {
        var brush = AddTool(2, Level3Drag.Detangler, StylingArt.Tools["brush"], Level3Manager.LaidDown).Pulsing(on: false);
        // The brush has no tip, so the effect sits on the tool itself.
        Effects.Rubbing(brush);
        return brush;
    }

    private SceneObject AddScissors()
    {
        const int FramesPerSnip = 16;
        var (open, shut) = (StylingArt.Tools["scissors"], StylingArt.Tools["scissors-shut"]);
        var scissors = AddTool(3, Level3Drag.Scissors, open).Pulsing(on: false);

        // The blades hang where the rules will park them, and reach up from there.
        var blades = scissors.AddTip(Level3Drag.Blades, Box.Sized(30, 100, Level3Manager.LaidDown), new Level3Drag());
        blades.Collider.Offset = new(0, 54);
        Effects.Burst(blades, "snippets", StylingArt.Care["snippet"]).Object.Scaled(0.7f).LocalPosition = new(0, 60);

        var frames = 0;
        kit.Cues.Always(() =>
        {
            // Silence sets the count back to 0, which leaves the blades open between cuts.
            frames = kit.Bank.SecssorSound.IsPlaying ? frames + 1 : 0;
            // In each round of 16, frames 1 to 7 are shut and the others open: 5 is shut, 12 is
            // open and 17 is shut again.
            scissors.Image.Sprite = frames % FramesPerSnip is > 0 and < FramesPerSnip / 2 ? shut : open;
        });
        return scissors;
    }

    private SceneObject AddDryer()
    {
        var dryer = AddTool(4, Level3Drag.Dryer, KitArt.Tools["dryer"], scale: Level3Drag.DryerScale).Pulsing(on: false);
        // The stream hangs on a scaled tool, so its place and its scale are divided by DryerScale
        // to come out in stage pixels.
        Effects.Stream(dryer, "air", new Vec3(-86, 30) / Level3Drag.DryerScale, new(StylingArt.Tools["puff-of-air"])
        {
            Rate = 16,
            Area = Box.Sized(10, 44),
            Life = (0.3f, 0.45f),
            Speed = (280, 380),
            Direction = (168, 196),
        }).Scaled(1 / Level3Drag.DryerScale);
        return dryer;
    }

    private SceneObject AddCurler()
    {
        var curler = AddTool(5, Level3Drag.Curler, StylingArt.Tools["curler"], Level3Manager.Parked, Level3Manager.CurlerHolder);
        Effects.Rubbing(curler);
        // The curler gets a heartbeat, switched off for now, where other tools get Pulsing.
        return curler.With(new HeartBeatAnimationEffect { Enabled = false });
    }

    /// <summary>The scissors arm it, so it starts frozen: there is nothing to paint until the hair is dry.</summary>
    private SceneObject AddIron(int place, string holder, string name, string picture)
    {
        var iron = AddTool(place, name, StylingArt.Tools[picture], Level3Manager.Parked, holder);
        // This tip isn't hidden like those of the shiner and the mitt; the freeze below is what
        // holds the iron back.
        Effects.Rubbing(iron.AddTip(Level3Drag.IronTip, WorkingEnd, new Level3Drag()));
        iron.Freeze();
        return iron;
    }
}
