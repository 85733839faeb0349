/*
 * Builds the tools the child drags: the filling shower, the bottles and the cotton bud in the
 * world, and the soap, shower and towel in the tray. World tools wait off the stage until the
 * manager slides them in. The filling shower and the bottles also carry a timed clip that does the
 * work once they have been put in place.
 */
namespace Posy.Game.Scenes.PetWashroom;

// The tools. Those that stand in the world wait off the stage, level with the place they slide to.
public sealed partial class TubScene
{
    private const float OffStage = 9;

    /// <summary>How wide a grid tool is in its place, in stage pixels.</summary>
    private const float GridToolWidth = 104;

    private static readonly Vec3 GridHome = new(-556, -70);

    /// <summary>Holds the oil and the cotton bud inside the close view, whose edge is at 2.58.</summary>
    private static readonly Vec3 IntoTheCloseView = new(-0.4f, 0);

    private SceneObject AddFillingShower()
    {
        var shower = Washroom.AddTool(kit.World, SpaDrag.Shower, Washroom.Tools["tap-shower"], new(-OffStage, -2.2f));
        var spray = Effects.Spray(shower, "spray", new(0.3f, -0.05f), direction: 290).Scaled(1.5f);
        var over = new Vec3(-2.9f, -0.1f);
        // The clip keeps the shower over the tub until FillSeconds, then takes 0.7 seconds to
        // carry it off the stage. The spray stops at FillSeconds, before it leaves.
        return shower.With(new ClipPlayer(new Clip(TubManager.FillSeconds + 0.7f)
            .Move(shower, (0.4f, over), (1.7f, over + new Vec3(0.3f, 0.1f)), (TubManager.FillSeconds, over), (TubManager.FillSeconds + 0.7f, new(-OffStage, 1)))
            .Show(spray, from: 0.2f, until: TubManager.FillSeconds)));
    }

    private SceneObject AddFoamBottle(SceneObject foam)
    {
        var bottle = Washroom.AddTool(kit.World, SpaDrag.FoamLiquid, Washroom.Tools["bubble-bath"], new(-OffStage, -2.2f));
        // Pours returns its clip so that the foam can grow on the same timeline: flat at 0.8
        // seconds, full size as the pouring ends. AddTub left it at scale 0.
        Washroom.Pours(bottle, from: new(-2.9f, 0.1f), degrees: -140, TubManager.FoamSeconds, Washroom.AddDrips(bottle, new(0, 0.8f), "drip-pink", size: 1.2f))
            .Scale(foam, (0.8f, new Vec3(0.8f, 0, 1)), (TubManager.FoamSeconds, Vec3.One));
        return bottle;
    }

    private SceneObject AddHornBottle()
    {
        // AddHints looks this target up on the face by its name, so the bottle must be built
        // before the hints.
        pet.Face.AddChild(SpaDrag.Horn, new(0, 2.3f)).AsTarget(Box.Sized(0.8f, 1));
        var bottle = Washroom.AddTool(kit.World, SpaDrag.HornLiquid, Washroom.Tools["horn-polish"], new(OffStage, 0.8f), zoom: 0.7f);
        Washroom.Pours(bottle, from: new(0.55f, 2.85f), degrees: 135, TubManager.HornLiquidSeconds, Washroom.AddDrips(bottle, new(0, 0.5f), "drip-lilac", size: 0.7f, speed: 110));
        return bottle;
    }

    private SceneObject AddOilBottle()
    {
        // The holder shifts the bottle's whole path: its resting x of 2.4 becomes 2.0, inside the
        // edge of the view.
        var bottle = Washroom.AddTool(kit.World.AddChild("OilHolder", IntoTheCloseView), SpaDrag.OilBottle, Washroom.Tools["oil"], new(OffStage, -0.13f), zoom: 0.5f);
        // These drips are not passed to Pours, so its clip does not time them; TouchOilBottle
        // shows the bottle's first child instead.
        Washroom.AddDrips(bottle, new(0, 0.36f), "drip-gold", size: 0.45f, speed: 70);
        Washroom.Pours(bottle, from: new(1.85f, 0.2f), degrees: 140, TubManager.OilSeconds);
        return bottle;
    }

    private SceneObject AddCottonBud()
    {
        var bud = Washroom.AddTool(kit.World.AddChild("BudHolder", IntoTheCloseView + new Vec3(-0.2f, 0.3f)), "CottonBud", Washroom.Tools["cotton-bud"], new(OffStage, 0.78f), zoom: 0.5f);
        bud.AddTip(SpaDrag.EarTip, Box.Sized(0.3f, 0.3f), new SpaDrag());
        return bud;
    }

    /// <summary>
    /// Dividing by RestingScale cancels the scale set just before, so the tool still shows 104
    /// pixels wide: at a scale of 0.5 the picture would be fitted to 208.
    /// </summary>
    private static SceneObject AddGridTool(Tray grid, int place, string name, Sprite picture, bool armed = false) => grid.Seat(
        place,
        grid.AddHolder(place).AddImage(picture, name: name).Tagged(Tags.Bigger).Scaled(SpaDrag.RestingScale)
            .Fitted(GridToolWidth / SpaDrag.RestingScale).AsTool(new SpaDrag(), armed));

    private static SceneObject AddGridShower(Tray grid, int place)
    {
        var shower = AddGridTool(grid, place, SpaDrag.GridShower, KitArt.Tools["shower"]).Rocking(on: false);
        Effects.Spray(shower, "spray", new(-34, 10));
        return shower;
    }

    private static SceneObject AddGridTowel(Tray grid, int place)
    {
        var towel = AddGridTool(grid, place, SpaDrag.GridTowel, KitArt.Tools["towel"]).Pulsing(on: false);
        towel.AddImage(Washroom.Tools["open-towel"]).Hidden();
        return towel;
    }
}
