namespace Posy.Game.Scenes.SalonCare;

// The tray of the treatment and the two tools that stand in the world. Tray places are in stage pixels.
public sealed partial class Level2Scene
{
    private const int MainTools = 12;
    private const int MaskPlace = 4, DryerPlace = 5, OilPlace = 6, ScissorsPlace = 7, CurlerPlace = 8, IronPlace = 9, EraserPlace = 10, GrowerPlace = 11;

    private const float TableScale = 0.62f;

    /// <summary>The comb's holder is in stage pixels, so that its slots are as in the tray.</summary>
    private const float PixelScale = 0.01f;

    private static readonly Vec3 TableAt = new(2.72f, -3.6f);

    /// <summary>The comb lies on the little table, between its home and the place it is put down at.</summary>
    private static readonly Vec3 CombHolderAt = TableAt + new Vec3(0.27f, -0.5f);

    private static readonly Vec3 HandHolderAt = new(1.5f, -1.5f);

    private static readonly Box WorkingEnd = Box.Sized(80, 80, new(0, 10));

    /// <summary>The tray of the treatment.</summary>
    private Tray tools => stage.Tray;

    /// <summary>
    /// The treatment gives some tools a scale when they are let go; they are built at it, in holders that make up for it.
    /// </summary>
    private static void RestAtReleaseScale(SceneObject tool)
    {
        if (Slots.TreatmentScale(tool.Name) is not { } scale)
            return;
        var holder = tool.Parent!;
        var place = holder.LocalPosition + tool.LocalPosition;
        (tool.LocalScale, holder.LocalScale) = (Vec3.All(scale), Vec3.All(1 / scale));
        holder.LocalPosition = place - (tool.LocalPosition / scale);
        if (tool.Find<ScaleHelper2>() is { } pulse)
            pulse.FinalScale *= scale;
    }

    /// <summary>A tool that the rules put down for good rests midway between its home and that place.</summary>
    private static SceneObject Midway(SceneObject tool, Vec3 park)
    {
        var middle = (tool.LocalPosition + park) / 2;
        tool.Parent!.LocalPosition += (tool.LocalPosition - middle) * tool.Parent.LocalScale.X;
        tool.LocalPosition = middle;
        return tool;
    }

    /// <summary>A tool of the styling tray.</summary>
    private static SceneObject AddTool(Tray tray, int place, string name, Sprite picture, string holder = "holder") =>
        SalonStage.AddTool(tray, place, name, picture, new Level1Drag(), holder);

    private SceneObject AddTool(int place, string name, Sprite picture) => stage.AddTool(place, name, picture, new Level1Drag());

    private void AddTools()
    {
        manager.MaskTool = AddTool(MaskPlace, Names.MaskTool, Level2Art.Tools["clay"]).Pulsing(on: false);
        RestAtReleaseScale(manager.MaskTool);

        var dryer = manager.DryerTool = Midway(AddTool(DryerPlace, Names.Dryer, KitArt.Tools["dryer"]), Level1Manager.DryerPark).Pulsing(on: false);
        Effects.Stream(dryer, "air", new(-70, 24), new(KitArt.Effects["steam"])
        {
            Rate = 16,
            Area = Box.Sized(10, 40),
            Life = (0.3f, 0.45f),
            Speed = (280, 380),
            Direction = (168, 196),
            Size = (0.3f, 0.5f),
        });

        manager.OilBottle = manager.BackShine = AddTool(OilPlace, Names.OilBottle, Level2Art.Tools["oil"]).Pulsing(on: false);

        manager.ScessorTool = AddScissors();
        manager.others[Level1Manager.CurlingMachine] = AddMachine(CurlerPlace, Names.CurlingMachine, "wand");
        manager.others[Level1Manager.StraighteningMachine] = AddMachine(IronPlace, Names.StraighteningMachine, "iron");

        var eraser = AddTool(EraserPlace, Names.Eraser, Level2Art.Tools["eraser"]).Rocking(on: false);
        var rubber = eraser.AddTip(Names.EraserTip, WorkingEnd, new Level1Drag());
        Effects.Burst(rubber, "crumbs", KitArt.Effects["twinkle"]);
        var grower = manager.GrowthTool = AddTool(GrowerPlace, Names.Grower, Level2Art.Tools["grower"]).Rocking(on: false);
        grower.AddTip(Names.GrowerTip, WorkingEnd, new Level1Drag());

        manager.BoxLid = AddComb();
    }

    private SceneObject AddScissors()
    {
        const int FramesPerSnip = 16;
        var (open, shut) = (Level2Art.Tools["scissors"], Level2Art.Tools["scissors-shut"]);
        var scissors = Midway(AddTool(ScissorsPlace, Names.Scissors, open), Level1Manager.ScissorsPark).Rocking(on: false);
        Effects.Burst(scissors, "snippets", Level2Art.Hair["ends"]).Object.Scaled(0.4f);

        // The blades snap while they cut.
        var frames = 0;
        Kit.Cues.Always(() =>
        {
            frames = Kit.Bank.SecssorSound.IsPlaying ? frames + 1 : 0;
            scissors.Image.Sprite = frames % FramesPerSnip is > 0 and < FramesPerSnip / 2 ? shut : open;
        });
        return scissors;
    }

    private SceneObject AddMachine(int place, string name, string picture)
    {
        var machine = Midway(AddTool(place, name, Level2Art.Tools[picture]), Slots.Bottle).Pulsing(on: false);
        Effects.Rubbing(machine);
        return machine;
    }

    /// <summary>The comb lies on the table in front of her, in a holder that measures in stage pixels.</summary>
    private SceneObject AddComb()
    {
        var holder = Kit.World.AddChild("CombHolder", CombHolderAt).Scaled(PixelScale).OnLayer(Layers.Tools);
        var comb = holder.Draw(Level2Art.Tools["comb"], Slots.Of(Names.Comb, holder.Name), Names.Comb).Tagged(Tags.Tool).Fitted(SalonStage.ToolSize)
            .AsTool(new Level1Drag(), armed: false);
        Midway(comb, Level1Manager.CombPark).Pulsing(on: false);
        Effects.Rubbing(comb);
        return comb;
    }

    /// <summary>The massage hand waits below the stage, in a holder that the rules' places are measured from.</summary>
    private SceneObject AddMassageHand()
    {
        var holder = Kit.World.AddChild("HandHolder", HandHolderAt).OnLayer(Layers.Tools);
        return holder.Draw(Level2Art.Tools["hand"], Level1Manager.HandOut, Names.MassageHand).Scaled(1.2f).AsTool(new Drag(), armed: false).Pulsing(on: false);
    }
}
