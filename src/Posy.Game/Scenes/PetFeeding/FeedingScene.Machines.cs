/*
 * Builds and runs the two canvas machines that work while something is held. AddFlavours and
 * AddStove only build the pictures; RunIceCreamMachine and RunStove have to come later, as they
 * find those parts by tag, name or index and tie the bars, the glove and the browning to the
 * managers' state. The stove's knob calls StartMachine2 and StopMachine2, and the rest of that
 * panel follows what they change.
 */
namespace Posy.Game.Scenes.PetFeeding;

// The ice-cream machine and the stove, in their panels.
public sealed partial class FeedingScene
{
    private const float FlavourPitch = 190;

    /// <summary>
    /// Each name is also the key to the flavour's art in Kitchen, so a new one needs pictures under
    /// the same name.
    /// </summary>
    private static readonly string[] Flavours = ["strawberry", "chocolate", "mint", "blueberry"];

    // From a flavour's tap.
    private static readonly Vec3 TapRow = new(16, 106);
    private static readonly Vec3 ConeRim = new(0, -262);
    /// <summary>
    /// Left, bottom, right and top around a tap and the cone below it. It is 176 wide, less than
    /// FlavourPitch, so neighbouring areas don't overlap.
    /// </summary>
    private static readonly Box TapAndCone = new(-88, -380, 88, 85);

    private static readonly Vec3 InThePan = new(-60, -10);
    private static readonly Vec3 StoveKnob = new(-60, -232);

    private static ScrollView AddFlavours(SceneObject panel)
    {
        panel.AddImage(Kitchen.Cooking["ice-cream-machine"], TapRow);
        var row = new Tray(panel, "Flavours", TapRow, Axis.Horizontal, Flavours.Length * FlavourPitch, Flavours.Length, pitch: FlavourPitch);
        foreach (var (i, name) in Flavours.Index())
        {
            var art = Kitchen.IceCream.In(name);
            var flavour = row.AddHolder(i).AddImage(art["tap"], name: name).Tagged(Tags.IceCream).AsTool(new EatingDrag { isStop = true }, area: TapAndCone);
            flavour.AddImage(Kitchen.Cooking[name]);

            // A press lifts the whole flavour, and the ice cream has to stay in front of the stream even then.
            flavour.AddImage(art["cone"], ConeRim).AddImage(art["swirl"]).OnLayer(Layers.SmallEffects - 1).LocalScale = new(1, 0, 1);
            var stream = flavour.AddImage(art["stream"]).Hidden();
            stream.Playing(new Clip(0.3f, loops: true).Turn(stream, (0, -1.5f), (0.15f, 1.5f), (0.3f, -1.5f)));
        }
        return row.View;
    }

    private void RunIceCreamMachine()
    {
        var (panel, bar) = (manager.IceCreamZoom, manager.SatusSlider);
        var flavours = panel.Family().Where(thing => thing.Tag == Tags.IceCream).ToList();
        kit.Cues.Whenever(() => manager.isMachine, bar.Object.Show);
        // A scale below 1 means that the panel is closing or closed, so the bar leaves as the
        // shrinking begins.
        kit.Cues.Whenever(() => panel.LocalScale.X < 1, bar.PutAway);

        // The glove follows the flavour that will be served.
        bool IsChosen(SceneObject flavour) => EatingManager.FillOf(flavour).Image.Sprite == manager.IceCreamEating.Child(0).Renderer.Sprite;
        foreach (var flavour in flavours)
            kit.Guide.Hold(flavour, when: () => IsChosen(flavour) && EatingManager.FillOf(flavour).LocalScale.Y < EatingManagerOld.Full);
        kit.Guide.Tap(AddTick(panel, manager.IceCreamTick));
    }

    /// <returns>The fish in the pan.</returns>
    private static SceneObject AddStove(SceneObject panel)
    {
        var art = Kitchen.Cooking;
        panel.Child("counter").AddImage(Kitchen.Room["wall-things"]);
        panel.AddImage(art["stove"], InThePan);
        var fish = panel.AddImage(Kitchen.Foods["fish"], InThePan).Scaled(1.55f);
        // The fried fish lies over the raw one and shows only inside this mask, so scaling the
        // child "browning" is what spreads the gold.
        var browned = new MaskGroup();
        fish.Draw(Kitchen.Foods["fried-fish"]).Masked(Masking.Inside, browned);
        fish.AddChild("browning").With(new SpriteMask(browned) { Area = Box.Sized(380, 300) });

        // Has to stay the panel's child 3, after the counter, the stove and the fish: ShowHeld
        // shows it by that index, and RunStove reads it to bring up the bar.
        var heat = panel.AddChild("heat", InThePan).Hidden();
        var flames = heat.AddImage(art["flames"]);
        flames.Playing(new Clip(0.24f, loops: true).Scale(flames, (0, Vec3.One), (0.12f, new(1.02f, 0.97f, 1)), (0.24f, Vec3.One)));
        Effects.Steam(heat, "steam", new(0, 60), width: 300).Show();
        return fish;
    }

    private void RunStove()
    {
        var (panel, bar, browning) = (manager.FishZoom, preparation.SatusSlider, preparation.fish.Child("browning"));
        var knob = panel.AddPictureButton("StoveButton", Kitchen.Foods["flame"], "rose", StoveKnob, click: null)
            .Held(preparation.StartMachine2, preparation.StopMachine2).Scaled(1.1f).Pulsing(by: 1.06f);
        kit.Cues.Whenever(() => panel.Child(3).IsShown, bar.Object.Show);
        kit.Cues.Whenever(() => panel.LocalScale.X < 1, bar.PutAway);

        // Gold spreads from the middle. The bar is emptied in the tick that fills it, so the fish is done a little before.
        kit.Cues.Always(() => browning.LocalScale = Vec3.All(IsClosed(panel) ? 0 : Math.Clamp(bar.Value / 0.9f, browning.LocalScale.X, 1)));
        // With the bar at 0.45 the browning is 0.5; at 0.9 it is 1 and the offer ends. Its own
        // last scale is the clamp's lower bound, so the gold stays when the bar is emptied and
        // goes only when the panel is closed.
        kit.Guide.Hold(knob, when: () => browning.LocalScale.X < 1);
        kit.Guide.Tap(AddTick(panel, manager.FishTick));
    }
}
