namespace Posy.Game.Scenes.SalonCare;

// The spa's tools, after the wash's four in the tray.
public sealed partial class SpaScene
{
    private const int FirstOwnPlace = 4;

    /// <summary>Where the peel-off strip's tab and the curl of peeled clay lie, in the tool's units.</summary>
    private static readonly Vec3 StripTab = new(46, 18), PeeledCurl = new(52, 36);

    /// <summary>The tweezers' tip, in the tool's units.</summary>
    private static readonly Box TweezersTip = Box.Sized(70, 70, new(-18, -26));

    /// <summary>The steamer's nozzle, in the tool's units.</summary>
    private static readonly Vec3 SteamerNozzle = new(40, 36);

    private SceneObject steam = null!;

    private void AddTools()
    {
        var place = FirstOwnPlace;
        manager.MaskTool = stage.AddTool(place++, Names.MaskTool, Tools["clay-jar"], new Level1Drag()).Pulsing(on: false);
        if (!second)
            manager.FruitTool = stage.AddTool(place++, Names.Fruit, Tools["kiwi"], new Level1Drag()).Pulsing(on: false);
        manager.StripTool = AddStrip(place++);
        if (second)
        {
            // It waits out of sight until the sheet mask has been put on and taken off.
            manager.steamer = manager.TuzorTool = stage.AddTool(place, Names.SteamerButton, Tools["steamer"], new Level1Drag()).Pulsing(on: false);
            manager.steamer.Parent!.Hide();
            return;
        }
        manager.TuzorTool = AddTweezers(place++);
        manager.NoseStrip = stage.AddTool(place++, Names.NoseStrip, Tools["nose-strip"], new Level1Drag()).Pulsing(on: false);
        manager.steamer = AddSteamer(place);
        manager.DoneButton = Kit.AddNext(() => manager.Replay(SceneNames.Spa2)).Hidden();
    }

    /// <summary>The peel-off strip. Its child 1 is the mask curling up behind it while it is held.</summary>
    private SceneObject AddStrip(int place)
    {
        var strip = stage.AddTool(place, Names.Strip, Tools["peel-strip"], new Level1Drag()).Pulsing(on: false);
        strip.AddChild("tab", StripTab);
        strip.AddImage(Tools["peel-curl"], PeeledCurl, "curl").Zoomed(0.8f).Hidden();
        return strip;
    }

    /// <summary>The tweezers. Their child 0 is the tip, which plucks only while they are held.</summary>
    private SceneObject AddTweezers(int place)
    {
        var tweezers = stage.AddTool(place, Names.Tweezers, Tools["tweezers"], new Level1Drag()).Pulsing(on: false);
        tweezers.AddTip(Names.TweezersTip, TweezersTip, new Level1Drag()).Hidden();
        return tweezers;
    }

    /// <summary>The steamer lies small in the tray and grows in the hand, as the rules scale it.</summary>
    private SceneObject AddSteamer(int place)
    {
        var rest = Slots.Of(Names.Steamer, null);
        var steamer = stage.Tray.AddHolder(place, rest: rest).AddImage(Tools["steamer"], rest, Names.Steamer).Tagged(Tags.Tool)
            .Scaled(Slots.SteamerScale).Fitted(SalonStage.ToolSize / Slots.SteamerScale).AsTool(new Level1Drag(), armed: false).Pulsing(on: false);
        steam = Effects.Stream(steamer, "steam", SteamerNozzle, new ParticleRecipe(KitArt.Effects["steam"])
        {
            Rate = 14,
            Area = Box.Sized(12, 12),
            Life = (0.6f, 1),
            Speed = (40, 70),
            Direction = (300, 345),
            Size = (0.2f, 0.35f),
        });
        return stage.Tray.Seat(place, steamer);
    }
}
