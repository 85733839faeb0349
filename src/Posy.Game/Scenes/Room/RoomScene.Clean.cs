namespace Posy.Game.Scenes.Room;

// The dirt and the three tools for it.
public sealed partial class RoomScene
{
    /// <summary>How small a spot has shrunk by the time it has faded.</summary>
    private const float RubbedDown = 0.6f;

    private const float ToolZoom = 1.15f;

    /// <summary>How much the veil of gloom darkens wall and floor: about as much as a tint of <see cref="Gloom"/> on the pot and lamp.</summary>
    private const float GloomVeil = 0.125f;

    private static readonly Colour Gloom = Colour.Hex(0xE2DFEA);

    /// <summary>Where the working end of the tool in use lies: on the open floor, with room for its handle.</summary>
    private static readonly Vec3 ToolRest = new(-0.3f, -4.7f);

    private static readonly Vec3[] DustPlaces = [new(-1.45f, -1.5f), new(2.05f, -4.9f), new(-2.6f, -3.6f), new(2.75f, 1.05f)];
    private static readonly Vec3[] StainPlaces = [new(0.62f, 2.75f), new(-1.75f, 2.75f), new(1.85f, -3.85f), new(-2.15f, -5.25f)];
    private static readonly Vec3[] WebPlaces = [new(-2.8f, 4.25f), new(2.8f, 3.05f), new(-0.45f, 4.6f), new(-2.8f, 1.6f)];

    private SceneObject AddSpots(string kind, string tag, Vec3[] places)
    {
        var (parent, pictures) = (bedroom.AddChild($"{kind} spots").OnLayer(DirtLayer), Mess.All($"{kind}-"));
        foreach (var (i, place) in places.Index())
        {
            var spot = parent.Draw(pictures[i % pictures.Length], place, kind).Tagged(tag).AsTarget(Box.Sized(1.3f, 1.1f), armed: false);
            spot.Draw(Mess["spot-ring"]).Pulsing(by: 1.08f).Hidden();
            kit.Cues.Always(() => spot.Renderer.Zoom = float.Lerp(RubbedDown, 1, spot.Renderer.Alpha));
        }
        return parent;
    }

    /// <param name="dirt">What flies off as it rubs.</param>
    private SceneObject AddCleaningTool(string name, string tipName, Sprite picture, Sprite dirt, float flying = 1)
    {
        var holder = bedroom.AddChild("ToolHolder", ToolRest - Level6Manager.ToolEntry).OnLayer(Layers.Tools);
        var tool = holder.Draw(picture, Level6Manager.ToolParking, name).Zoomed(ToolZoom)
            .AsTool(new Level6Drag(), armed: false).Pulsing(on: false);
        var flurry = tool.AddTip(tipName, Box.Sized(0.9f, 0.9f), new Level6Drag()).Hidden().AddChild("flurry").Add(new ParticleEffect(new(dirt, KitArt.Effects["twinkle"])
        {
            Rate = 16,
            Seconds = 0.2f,
            Area = Box.Sized(80, 70),
            Speed = (90, 200),
            Size = (0.5f * flying, flying),
            Spin = 160,
            Drag = 1.5f,
        }));

        // It scrubs by itself under a finger that keeps still.
        kit.Cues.Always(() => tool.LocalRotation = new(0, 0, flurry.IsPlaying ? (float)Math.Sin(Clock.Now * 16) * 11 : 0));
        return tool;
    }

    /// <summary>The room brightens a little with every chore.</summary>
    private void LiftGloom()
    {
        var veil = bedroom.Child("Gloom");
        SceneObject[] chores = [manager.RightItem[0], manager.DustTool, manager.wiperTool, manager.SpiderTool];
        foreach (var (i, next) in chores.Index())
        {
            var (from, to) = (1 - (i / (float)chores.Length), 1 - ((i + 1f) / chores.Length));
            kit.Cues.When(() => next.Collider.Enabled, () => veil.TweenValue(from, to, FadeSeconds, left => veil.Renderer.Alpha = GloomVeil * left, then: to > 0 ? null : veil.Hide));
        }
    }

    private void LeadCleaning()
    {
        kit.Guide.Rub(manager.DustTool, manager.DustParent);
        kit.Guide.Rub(manager.wiperTool, manager.waterParent);
        kit.Guide.Rub(manager.SpiderTool, manager.SpiderParent);

        LiftGloom();
        var window = bedroom.Child("Window");
        kit.Cues.When(() => manager.SpiderTool.Collider.Enabled, () => FadeIn(window.Draw(Rooms["window-sun"])));
    }
}
