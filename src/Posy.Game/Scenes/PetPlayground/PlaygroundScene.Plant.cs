namespace Posy.Game.Scenes.PetPlayground;

public sealed partial class PlaygroundScene
{
    /// <summary>The can grows more than threefold at the plant; its picture makes up for some of that in the list.</summary>
    private const float CanZoomInTheList = 1.38f;

    /// <summary>High above its pot, because the can is held level with it and must pour down.</summary>
    private static readonly Vec3 PlantPlace = new(0.35f, -1);

    private static readonly Vec3 Soil = new(0, -1.2f);
    private static readonly Vec3 Spout = new(-108, 70);
    private static readonly Vec3 StalkTop = new(0, 2.4f);

    /// <summary>Each flower, with the watering that brings it up.</summary>
    private static readonly (string Picture, float Lean, float Size, int Watering)[] Flowers =
        [("flower-1", 30, 0.62f, 1), ("flower-2", -32, 0.66f, 1), ("flower-0", 0, 0.95f, 0)];

    /// <summary>How often the plant has been watered; it rises while the water runs.</summary>
    private float waterings;

    private static Sheet Garden => Sheet.Load("pet-playground/plant");

    private static bool IsWatering => Play.Plant.IsActive && Play.waterCatle.Get<ToolDrag>().isStop;

    private SceneObject AddPlant()
    {
        var panel = kit.World.AddChild("PlantPanel").OnLayer(BeforeThePet).Hidden();
        panel.Draw(Garden["soil"], PlantPlace + Soil);

        // Narrow enough to stay clear of the can when that is armed again beside it.
        var plant = panel.AddChild(MakingDrag.Plant, PlantPlace).AsTarget(new(-0.6f, -2.2f, 0.6f, 0.9f)).Pulsing(on: false, by: 1.03f);
        panel.Draw(Garden["pot"], PlantPlace + Soil);
        return plant;
    }

    private SceneObject AddCan()
    {
        var can = AddHolder(Activity.Plant).AddImage(Toys["can"], name: MakingDrag.Can).Scaled(PlayManager.CanScale);
        can.AsTool(new MakingDrag(), area: Box.Sized(310, 310));

        // Turned against the can's tilt, so that the drops fall straight.
        Effects.Stream(can.AddChild("water", Spout).Turned(-30).Hidden(), "drops", default, new(KitArt.Effects["droplet"])
        {
            Rate = 50,
            Area = Box.Sized(24, 40),
            Life = (0.75f, 0.9f),
            Speed = (160, 250),
            Direction = (172, 190),
            Size = (0.7f, 1.1f),
            Gravity = 620,
        });
        tour.Add(Activity.Plant, can);
        return can;
    }

    private void StagePlant()
    {
        var (can, plant) = (Play.waterCatle, Play.Plant);
        var (water, drag, arrows) = (can.Child(0), can.Get<ToolDrag>(), list.Arrows.Add(new CanvasGroup()));
        kit.Cues.Always(() =>
        {
            can.Image.Zoom = float.Lerp(CanZoomInTheList, 1, (can.LocalScale.X - PlayManager.CanScale) / (1 - PlayManager.CanScale));
            water.Child(0).SetShown(IsWatering);
            can.Image.Alpha = drag.isStop && !IsWatering ? 0.6f : 1;
            waterings += water.Child(0).IsActive ? Clock.Delta / PlayManager.WateringSeconds : 0;

            // The can hangs in the list even while it waters, and would be scrolled away with it.
            if (drag.isStop)
                list.View.Vertical = !IsWatering;
            arrows.Interactable = list.View.Vertical;
        });

        // A can that was caught on its way back, and let go, would stay where it fell.
        kit.Cues.Whenever(() => !Play.isPlant && !drag.IsHeld, () => (can.LocalPosition, list.View.Vertical) = (Vec3.Zero, true));
        AddFlowers(plant);

        // The pot stands where the other games are played.
        Play.Opened += activity =>
        {
            if (activity == Activity.Plant)
                return;
            plant.Parent!.Hide();
            if (drag.isStop)
                Play.SendCanHome();
        };
        kit.Cues.Whenever(() => !IsWatering && !Play.WaterBucket.Child(0).IsActive, kit.Bank.ShowerSound.Stop);
        kit.Cues.Whenever(() => Play.isPlant && !drag.isStop, () => tour.Finish(Activity.Plant));
        kit.Guide.Drag(can, plant, when: () => tour.IsNew(Activity.Plant));
    }

    private void AddFlowers(SceneObject plant)
    {
        var sprout = plant.Draw(Garden["sprout"], Soil);
        kit.Cues.Always(() => sprout.LocalScale = Vec3.All(1 - Easing.SmoothStep(waterings * 3)));
        foreach (var (picture, lean, size, watering) in Flowers)
        {
            var stalk = plant.Draw(Garden["stalk"], Soil).Turned(lean);
            var flower = stalk.Draw(Garden[picture], StalkTop).Turned(-lean / 2);
            kit.Cues.Always(() =>
            {
                var growth = waterings - watering;
                stalk.LocalScale = Vec3.All(size * Ease.OutQuad.At(growth / 0.7f));
                flower.LocalScale = Vec3.All(0.25f + (0.75f * Ease.OutBack.At((growth - 0.45f) / 0.45f)));
            });
        }

        var butterfly = plant.Draw(Garden["butterfly"]).Turned(-15).Hidden();
        butterfly.Playing(new Clip(6, loops: true).Pose(time =>
        {
            butterfly.LocalPosition = new(0.8f + MathF.Sin(time * MathF.Tau / 6), 2.2f + (0.3f * MathF.Sin(time * MathF.Tau / 3)));
            butterfly.LocalScale = new(0.7f + (0.3f * MathF.Cos(time * MathF.Tau * 3)), 1, 1);
        }));
        kit.Cues.When(() => waterings > 2.5f, butterfly.Show);
    }
}
