/*
 * Sets up the wash on her head and in the tray. AddWash lays three sets of drops over her hair,
 * adds the four tools in order of use, and returns them together in a Wash record. At the start
 * only the shampoo is armed and pulsing, and only its drops have a visible parent; foam, water and
 * the later tools wait to be brought in.
 */
namespace Posy.Game.Scenes.SalonCare;

// The wash with which the treatment opens: shampoo, sponge, shower and towel, in the first four places of the tray.
public sealed partial class Level2Scene
{
    private static readonly Vec3[] ShampooPlaces = [new(-1.3f, 3.2f), new(0.9f, 3.4f), new(-2.4f, 1.4f), new(2.4f, 1.1f), new(-2.45f, -0.9f), new(2.45f, -1.2f)];
    private static readonly Vec3[] FoamPlaces = [new(-0.3f, 3.55f), new(-1.8f, 2.6f), new(1.8f, 2.5f), new(-2.5f, 0.3f), new(2.5f, 0.1f), new(-2.4f, -2), new(2.4f, -2.2f)];

    private sealed record Wash(SceneObject Shampoo, SceneObject Sponge, SceneObject Shower, SceneObject Towel, SceneObject ShampooDrops, SceneObject Foam, SceneObject WaterDrops);

    private Wash AddWash()
    {
        var head = girl.Head;
        var effects = KitArt.Effects;
        var shampooDrops = head.AddChild("ShamoDropParent").OnLayer(OnTheHair).WithDrops(Tags.ShampoDrops, ShampooPlaces, effects.All("foam-"), size: 0.8f, zoom: 0.75f);
        var foam = head.AddChild("spongeDropParent").OnLayer(OnTheHair).Hidden().WithDrops(Tags.SpongeDrops, FoamPlaces, effects.All("foam-"), size: 0.9f, zoom: 0.9f);
        // Water falls where shampoo and foam lie, 6 + 7 = 13 drops, each drawn 4% towards the
        // head's origin: (-2.5, 0.3) becomes (-2.4, 0.288). A change to either list moves the
        // water too.
        var water = head.AddChild("waterDropParent").OnLayer(OnTheHair).Hidden()
            .WithDrops(Tags.WaterDrops, ShampooPlaces.Concat(FoamPlaces).Select(place => place * 0.96f), effects.All("water-"), size: 0.75f, zoom: 0.6f);

        // Each wash tool must have a treatment scale: a missing one throws here, while the scene
        // is being built.
        var shampoo = AddTool(tools, 0, Names.Shampoo, KitArt.Tools["shampoo"], scale: Slots.TreatmentScale(Names.Shampoo)!.Value).Pulsing();
        shampoo.Arm();
        // The sponge goes by the name Soap, so a rule that looks for Names.Sponge does not match
        // it.
        var sponge = AddTool(tools, 1, Names.Soap, KitArt.Tools["sponge"], scale: Slots.TreatmentScale(Names.Soap)!.Value).Pulsing(on: false);

        var shower = AddTool(tools, 2, Names.Shower, KitArt.Tools["shower"], scale: Slots.TreatmentScale(Names.Shower)!.Value).Pulsing(on: false);
        shower.AddTip(Names.ShowerTip, Box.Sized(150, 150, new(-40, -90)), new Level1Drag(), armed: false);
        Effects.Spray(shower, "stream", new(-50, -10)).Scaled(1.4f);
        shower.AddImage(Level2Art.OnGirl["face-mask"], new(60, 60), "rinse-mask").Fitted(80).Hidden();

        var towel = AddTool(tools, 3, Names.Towel, KitArt.Tools["towel"], scale: Slots.TreatmentScale(Names.Towel)!.Value).Pulsing(on: false);
        towel.AddImage(KitArt.Tools["towel"], name: "open-towel").Fitted(190).Hidden();
        return new(shampoo, sponge, shower, towel, shampooDrops, foam, water);
    }
}
