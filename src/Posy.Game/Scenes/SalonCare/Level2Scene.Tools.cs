namespace Posy.Game.Scenes.SalonCare;

// The tray of the treatment and the two tools that stand in the world. Tray places are in stage pixels.
public sealed partial class Level2Scene
{
    private const int MainTools = 12;
    private const int MaskPlace = 4, DryerPlace = 5, OilPlace = 6, ScissorsPlace = 7, CurlerPlace = 8, IronPlace = 9, EraserPlace = 10, GrowerPlace = 11;

    /// <summary>How wide a tool is in its place, in stage pixels.</summary>
    private const float ToolWidth = 122;

    private const float TableScale = 0.62f;

    /// <summary>The comb's holder is in stage pixels, so that its slots are as in the tray.</summary>
    private const float PixelScale = 0.01f;

    private static readonly Vec3 TableAt = new(2.45f, -3.2f);

    /// <summary>The comb lies on the little table, between its home and the place it is put down at.</summary>
    private static readonly Vec3 CombHolderAt = TableAt + new Vec3(0.27f, -0.5f);

    private static readonly Vec3 HandHolderAt = new(1.5f, -1.5f);

    private static readonly Box WorkingEnd = Box.Sized(80, 80, new(0, 10));

    private readonly Tray tools;

    /// <summary>A tool rests midway between the home that a press gives it and the place where the rules put it down for good.</summary>
    private static Vec3 Rest(string name, string holder, Vec3? park = null) =>
        park is { } down ? (Slots.Of(name, holder) + down) / 2 : Slots.Of(name, holder);

    private static SceneObject AddTool(Tray tray, int place, string name, Sprite picture, string holder = "holder", Vec3? park = null, float scale = 1)
    {
        var rest = Rest(name, holder, park);
        var tool = tray.AddHolder(place, holder, rest).AddImage(picture, rest, name).Tagged(Tags.Tool).Scaled(scale)
            .Fitted(ToolWidth / scale).AsTool(new Level1Drag(), armed: false);
        return tray.Seat(place, tool);
    }

    private void AddTools()
    {
        manager.MaskTool = AddTool(tools, MaskPlace, Names.MaskTool, Level2Art.Tools["clay"], park: Level1Manager.TreatmentMaskPark, scale: Slots.TreatmentScale(Names.MaskTool)!.Value)
            .Pulsing(on: false);

        var dryer = manager.DryerTool = AddTool(tools, DryerPlace, Names.Dryer, KitArt.Tools["dryer"], park: Level1Manager.DryerPark).Pulsing(on: false);
        Effects.Stream(dryer, "air", new(-70, 24), new(KitArt.Effects["steam"])
        {
            Rate = 16,
            Area = Box.Sized(10, 40),
            Life = (0.3f, 0.45f),
            Speed = (280, 380),
            Direction = (168, 196),
            Size = (0.3f, 0.5f),
        });

        manager.OilBottle = manager.BackShine = AddTool(tools, OilPlace, Names.OilBottle, Level2Art.Tools["oil"]).Pulsing(on: false);

        manager.ScessorTool = AddScissors();
        manager.others[Level1Manager.CurlingMachine] = AddMachine(CurlerPlace, Names.CurlingMachine, "wand");
        manager.others[Level1Manager.StraighteningMachine] = AddMachine(IronPlace, Names.StraighteningMachine, "iron");

        var eraser = AddTool(tools, EraserPlace, Names.Eraser, Level2Art.Tools["eraser"]).Rocking(on: false);
        var rubber = eraser.AddTip(Names.EraserTip, WorkingEnd, new Level1Drag());
        Effects.Burst(rubber, "crumbs", KitArt.Effects["twinkle"]);
        var grower = manager.GrowthTool = AddTool(tools, GrowerPlace, Names.Grower, Level2Art.Tools["grower"]).Rocking(on: false);
        grower.AddTip(Names.GrowerTip, WorkingEnd, new Level1Drag());

        manager.BoxLid = AddComb();
    }

    private SceneObject AddScissors()
    {
        const int FramesPerSnip = 16;
        var (open, shut) = (Level2Art.Tools["scissors"], Level2Art.Tools["scissors-shut"]);
        var scissors = AddTool(tools, ScissorsPlace, Names.Scissors, open, park: Level1Manager.ScissorsPark).Rocking(on: false);
        Effects.Burst(scissors, "snippets", Level2Art.Hair["ends"]).Object.Scaled(0.4f);

        // The blades snap while they cut.
        var frames = 0;
        kit.Cues.Always(() =>
        {
            frames = kit.Bank.SecssorSound.IsPlaying ? frames + 1 : 0;
            scissors.Image.Sprite = frames % FramesPerSnip is > 0 and < FramesPerSnip / 2 ? shut : open;
        });
        return scissors;
    }

    private SceneObject AddMachine(int place, string name, string picture)
    {
        var machine = AddTool(tools, place, name, Level2Art.Tools[picture], park: Slots.Bottle).Pulsing(on: false);
        Effects.Rubbing(machine);
        return machine;
    }

    /// <summary>The comb lies on the table in front of her, in a holder that measures in stage pixels.</summary>
    private SceneObject AddComb()
    {
        var holder = kit.World.AddChild("CombHolder", CombHolderAt).Scaled(PixelScale).OnLayer(Layers.Tools);
        var rest = Rest(Names.Comb, "CombHolder", Level1Manager.CombPark);
        var comb = holder.Draw(Level2Art.Tools["comb"], rest, Names.Comb).Tagged(Tags.Tool).Fitted(ToolWidth).AsTool(new Level1Drag(), armed: false).Pulsing(on: false);
        Effects.Rubbing(comb);
        return comb;
    }

    /// <summary>The massage hand waits below the stage, in a holder that the rules' places are measured from.</summary>
    private SceneObject AddMassageHand()
    {
        var holder = kit.World.AddChild("HandHolder", HandHolderAt).OnLayer(Layers.Tools);
        return holder.Draw(Level2Art.Tools["hand"], Level1Manager.HandOut, Names.MassageHand).Scaled(1.2f).AsTool(new Drag(), armed: false).Pulsing(on: false);
    }
}
