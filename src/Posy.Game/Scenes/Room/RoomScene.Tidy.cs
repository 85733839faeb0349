/*
 * Lays out what has to be tidied: clutter for the bin, and things that belong elsewhere, each with
 * a hidden marker at its proper place. AddBin, AddMisplaced and AddProperPlaces give the manager
 * its objects, so they run before LeadTidying, which reads them back to set up the guide. A thing
 * and its marker are matched by their index in Misplaced.
 */
namespace Posy.Game.Scenes.Room;

// What lies about. The rules use world positions as local ones, so its parents sit unscaled at the origin.
public sealed partial class RoomScene
{
    private const float GirlScale = 0.36f;
    private const float GhostAlpha = 0.55f;

    private static readonly Vec3 GirlPlace = new(0.5f, 0.62f);
    private static readonly Vec3 BinPlace = Level6Manager.BinAway with { Y = -5.05f };
    private static readonly Vec3 BinMouth = new(0, 0.6f);

    /// <summary>
    /// Zip pairs these with the litter pictures in order and stops at the shorter list, so a
    /// picture without a place here would not be drawn.
    /// </summary>
    private static readonly (Vec3 At, float Turn)[] ClutterPlaces =
        [(new(1.15f, -5.7f), 8), (new(2.9f, -5.6f), -24), (new(-1.15f, -2.45f), 0), (new(2.85f, -3.05f), 68), (new(-0.3f, -5.6f), -12), (new(0.65f, -3.6f), -70)];

    private static readonly (string Picture, Vec3 Dropped, float Turn, Vec3 Belongs)[] Misplaced =
    [
        ("pillow", new(-0.85f, -3.65f), 16, new(-2.6f, 0.06f)),
        ("teddy", new(0.4f, -4.62f), -74, new(-1.3f, 0.42f)),
        ("books", new(2.4f, -1.12f), 88, new(2.4f, 4.27f)),
    ];

    private static Sheet Mess => Sheet.Load("room/mess");

    private SceneObject AddBin()
    {
        var bin = bedroom.Draw(Mess["bin-back"], BinPlace, Level6Drag.Bin).OnLayer(LooseLayer - 1).AsTarget(Box.Sized(1.5f, 1.7f));
        for (var i = 0; i < Level6Manager.Clutter; i++)
        {
            // Rows of three fill from the bottom: slot 4 gets side 0 and row 1, so it stands at
            // (0, 0.92).
            var (side, row) = ((i % 3) - 1, i / 3);
            bin.AddChild("rubbish", new(side * 0.46f, 0.6f + (row * 0.32f))).With(new SpriteRenderer { Zoom = 0.7f }).Turned(side * -20).Hidden();
        }
        // The back, the loose things and the front lie on layers -6, -5 and -4, so clutter held
        // over the bin shows behind its front.
        bin.Draw(Mess["bin-front"]).OnLayer(LooseLayer + 1);
        return bin;
    }

    private SceneObject AddClutter()
    {
        var clutter = bedroom.AddChild("Clutter").OnLayer(LooseLayer);
        foreach (var (picture, (at, turn)) in Mess.All("litter-").Zip(ClutterPlaces))
            clutter.Draw(picture, at).Tagged(Level6Drag.Clutter).Turned(turn).AsTool(new Level6Drag()).Pulsing(by: 1.08f);
        return clutter;
    }

    private SceneObject[] AddMisplaced()
    {
        var parent = bedroom.AddChild("Misplaced").OnLayer(LooseLayer - 2);
        // Unlike the clutter, these start disarmed and with their heartbeat off, so they wait
        // until something arms them.
        return [.. Misplaced.Select((thing, i) => parent.Draw(Mess[thing.Picture], thing.Dropped, Numbered(i)).Tagged(Level6Drag.Misplaced).Turned(thing.Turn)
            .AsTool(new Level6Drag(), armed: false).With(new HeartBeatAnimationEffect { Enabled = false }))];
    }

    /// <summary>Each marker hangs under an empty place that is always there, for the glove to go to.</summary>
    private SceneObject[] AddProperPlaces()
    {
        var parent = bedroom.AddChild("Places").OnLayer(DirtLayer + 1);
        return [.. Misplaced.Select((thing, i) =>
        {
            var marker = parent.AddChild("place", thing.Belongs).Draw(Mess[thing.Picture], name: Numbered(i)).AsTarget().Hidden();
            marker.Renderer.Alpha = GhostAlpha;
            AddHalo(marker, size: 2.6f, DirtLayer).Pulsing();
            return marker;
        })];
    }

    private void LeadTidying(SceneObject clutter)
    {
        foreach (var piece in clutter.Children)
            kit.Guide.Drag(piece, manager.bin);
        // The marker itself starts hidden, so the guide is given its parent, which does not.
        foreach (var (thing, marker) in manager.RightItem.Zip(manager.RightItemShadow))
            kit.Guide.Drag(thing, marker.Parent!);

        var bed = bedroom.Child("Bed");
        // The duster's collider coming on is taken as the sign that the tidying is over, so the
        // bed is made then.
        kit.Cues.When(() => manager.DustTool.Collider.Enabled, () =>
        {
            bed.Renderer.Sprite = Rooms["bed-made"];
            bed.PunchScale(new(0, 0.2f), seconds: 0.8f);
        });
    }
}
