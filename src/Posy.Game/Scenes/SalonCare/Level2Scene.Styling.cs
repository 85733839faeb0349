using System.Globalization;

namespace Posy.Game.Scenes.SalonCare;

// The level-up panel, and the styling that it offers: curlers, a straightener, sprays, bands and glasses.
public sealed partial class Level2Scene
{
    private const int Curlers = 3, Sprays = 6, Bands = 4, Glasses = 4;
    private const int StraightenerPlace = Curlers, FirstSpray = StraightenerPlace + 1, FirstBand = FirstSpray + Sprays, FirstGlasses = FirstBand + Bands;

    private static readonly Vec3 BandPlace = new(0, 3.3f);
    private static readonly Vec3 EyesPlace = new(0, 0.87f);

    private Tray styleTools = null!;
    private SceneObject finish = null!;
    private readonly List<SceneObject> sprays = [];

    private SceneObject AddLevelUp() => Kit.AddLevelDone(
        "LevelUp", stars: 3,
        new("replay", () => manager.Replay(SceneNames.Level2)),
        new("plain-mint", MoreStyling, "MoreStyling", Level2Art.Tools["roller-0"]),
        new(Buttons.NextName, () => manager.Next2()));

    private void StageStyling(Hair hair)
    {
        var head = girl.Head;
        manager.BandHand = Glove.Add(head, "BandHand", BandPlace).Hidden();
        manager.GlassHand = Glove.Add(head, "GlassHand", EyesPlace).Hidden();
        // Each stands where it is worn, so that the sparkle of putting it on is there; its picture is drawn around her head's origin.
        head.AddChild(Names.Band, BandPlace).OnLayer(GirlFigure.FrontHairLayer + 8).With(new SpriteRenderer { Enabled = false, Offset = -BandPlace }).AsTarget(Box.Sized(4.2f, 1.8f));
        head.AddChild(Names.Glasses, EyesPlace).OnLayer(GirlFigure.FrontHairLayer + 7).With(new SpriteRenderer { Enabled = false, Offset = -EyesPlace }).AsTarget(Box.Sized(3.2f, 1.3f));

        styleTools = new Tray(Kit.Canvas, "StyleTools", Tray.BottomEdge, Axis.Horizontal, 712, count: FirstGlasses + Glasses, KitArt.Interface["tray-bottom"]);
        styleTools.Object.Hide();

        var straight = Level2Art.Look("straight");
        (manager.StImage1, manager.StImage2) = straight;
        var curls = Level2Art.Curls.Select(Level2Art.Look).ToArray();
        (manager.CurlImage1, manager.CurlImage2) = ([.. curls.Select(look => look.Lock)], [.. curls.Select(look => look.Fringe)]);
        (manager.ColorImages, manager.ColorImages2) = Dyed("straight");
        (manager.CurlColors, manager.CurlColors2) = Dyed(Level2Art.Curls[0]);
        (manager.CurlColors2Z1, manager.CurlColors2N1) = Dyed(Level2Art.Curls[1]);
        (manager.CurlColors2Z2, manager.CurlColors2N2) = Dyed(Level2Art.Curls[2]);
        hair.Upper.Wear(straight.Lock, straight.Fringe, straight.Lock, straight.Fringe);

        for (var i = 0; i < Curlers; i++)
        {
            var holder = i.ToString(CultureInfo.InvariantCulture);
            Effects.Rubbing(AddTool(styleTools, i, Names.Curler, Level2Art.Tools[$"roller-{i}"], holder).Pulsing(on: false));
        }
        manager.straightnerTool = AddTool(styleTools, StraightenerPlace, Names.Straightener, Level2Art.Tools["paddle"]).Pulsing(on: false);
        Effects.Rubbing(manager.straightnerTool);
        for (var i = 0; i < Sprays; i++)
        {
            var spray = AddTool(styleTools, FirstSpray + i, Names.Spray, Level2Art.Dyed(i)["spray"], i.ToString(CultureInfo.InvariantCulture)).Pulsing(on: false);
            var mist = spray.AddTip(Names.SprayTip, Box.Sized(110, 110, new(-40, 60)), new Level1Drag(), armed: false).Hidden();
            Effects.Stream(mist, "mist", Vec3.Zero, new(KitArt.Effects["twinkle"]) { Rate = 30, Life = (0.3f, 0.5f), Speed = (60, 160), Size = (0.3f, 0.6f) }).Show();
            sprays.Add(spray);
        }
        for (var i = 0; i < Bands; i++)
            AddTool(styleTools, FirstBand + i, Names.BandTool, Level2Art.OnGirl[$"band-{i}"], $"band-{i}").Pulsing(on: false);
        for (var i = 0; i < Glasses; i++)
            AddTool(styleTools, FirstGlasses + i, Names.GlassesTool, Level2Art.OnGirl[$"glasses-{i}"], $"glasses-{i}").Pulsing(on: false);

        // The last of the sprays, bands and glasses are rewards, which the scene opens from its start.
        var last = styleTools.Items.Children.Select(holder => holder.Child(0)).ToList();
        Kit.AddItemLocks(last[FirstBand - 1], last[FirstGlasses - 1], last[^1]);

        // Done with styling, she is cheered as at every level's end.
        finish = manager.LevelDoneButton = Kit.AddNext(manager.LevelDonen, SceneKit.AboveTheTray).Hidden();
        Kit.Cues.Always(() => finish.SetShown(styleTools.Object.IsShown && !manager.LevelUp.IsShown));
        Kit.Cues.When(() => manager.S2.IsShown, () => sprays.ForEach(spray => spray.Arm()));

        // A coloured look is laid out wider than a plain one; every look is drawn for the plain layout and shown where it belongs.
        Kit.Cues.Always(() =>
        {
            FitToPlainLayout(hair.Upper);
            FitToPlainLayout(hair.Lower);
        });
    }

    /// <summary>Offsets the pictures of a layer's parts from wherever the rules have laid them out to where the plain layout puts them.</summary>
    private static void FitToPlainLayout(SpriteRenderer layer)
    {
        var plain = Level1Manager.PlainLayout;
        var at = layer.Object.LocalPosition;
        layer.Offset = plain[0] - at;
        for (var i = 1; i < Level1Manager.LookParts; i++)
        {
            var part = layer.Part(i);
            var (wanted, scale) = (plain[0] + plain[i] - (at + part.Object.LocalPosition), part.Object.LocalScale);
            part.Offset = new(wanted.X / scale.X, wanted.Y / scale.Y);
        }
    }

    private static (Sprite[] Locks, Sprite[] Fringes) Dyed(string look)
    {
        var dyed = Enumerable.Range(0, Level2Art.Dyes.Length).Select(dye => Level2Art.DyedLook(look, dye)).ToArray();
        return ([.. dyed.Select(part => part.Lock)], [.. dyed.Select(part => part.Fringe)]);
    }

    /// <summary>The panel's other choice: the styling tray takes the place of the treatment's.</summary>
    private void MoreStyling()
    {
        manager.LevelUp.Hide();
        tools.Object.Hide();
        styleTools.Object.Show();
        manager.StyleMaskParent.Show();
        foreach (var tool in styleTools.Items.Children.Select(holder => holder.Child(0)))
        {
            if (tool.Name != Names.Spray || manager.S2.IsShown)
                tool.Arm();
        }
    }
}
