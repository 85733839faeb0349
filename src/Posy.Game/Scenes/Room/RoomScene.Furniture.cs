namespace Posy.Game.Scenes.Room;

// The room itself, shabby to begin with.
public sealed partial class RoomScene
{
    private static readonly Vec3 WallPlace = new(0, 3);
    private static readonly Vec3 FloorPlace = new(0, -2.1f);
    private static readonly Vec3 OtherHalf = new(3.6f, 0);
    private static readonly Vec3 MatPlace = new(0.1f, -2.55f);
    private static readonly Vec3 WindowPlace = new(-1.8f, 3.05f);
    private static readonly Vec3 ShelfPlace = new(2.5f, 3.82f);
    private static readonly Vec3 LampPlace = new(0.72f, 4.45f);
    private static readonly Vec3 BedPlace = new(-1.8f, -0.6f);
    private static readonly Vec3 TablePlace = new(2.3f, 0.68f);
    private static readonly Vec3 MirrorPlace = new(2.3f, 1.86f);
    private static readonly Vec3 ChairPlace = new(2.4f, -1.35f);
    private static readonly Vec3 PotPlace = new(-2.8f, -1.95f);

    /// <summary>Ends well above the grids, whose pictures would otherwise apply themselves.</summary>
    private static readonly Box FloorArea = new(-3.6f, -0.7f, 3.6f, 1.5f);

    private static Sheet Surfaces => Sheet.Load("room/surfaces");
    private static Sheet Furnishings => Sheet.Load("room/furnishings");

    /// <summary>Furnishes the bedroom from back to front, and gives the parts that can be changed in the order of their buttons.</summary>
    private SceneObject[] AddParts()
    {
        // Wall and floor are each drawn as two halves.
        var wall = bedroom.AddImage(Surfaces["old-wall"], WallPlace, Level6Manager.Wall).AsTarget(Box.Sized(7.2f, 6.8f), armed: false);
        wall.AddImage(Surfaces["old-wall"], OtherHalf);
        var floor = bedroom.AddImage(Surfaces["old-floor"], FloorPlace, Level6Manager.Floor).AsTarget(FloorArea, armed: false);
        floor.AddImage(Surfaces["old-floor"]).Image.FlipX = true;

        // Dulls wall and floor together until the chores are done. A veil is far cheaper to draw than tinting both.
        bedroom.Draw(Rooms["gloom"], name: "Gloom").Renderer.Alpha = GloomVeil;

        var mat = AddPart(Level6Manager.Mat, "old-mat", MatPlace, Box.Sized(3.6f, 0.9f));
        bedroom.Draw(Rooms["window-rain"], WindowPlace, "Window");
        var curtain = AddPart(Level6Manager.Curtain, "old-curtain", WindowPlace, Box.Sized(2.8f, 3));
        bedroom.Draw(Rooms["wall-shelf"], ShelfPlace);
        bedroom.Draw(Rooms["cord"], LampPlace);
        var lamp = AddTintedPart(Level6Manager.Lamp, "old-lamp", LampPlace);
        bedroom.Draw(Rooms["bed-rumpled"], BedPlace, "Bed");
        bedroom.Draw(Rooms["dressing-table"], TablePlace);
        var mirror = AddPart(Level6Manager.Mirror, "old-mirror", MirrorPlace, Box.Sized(1.6f, 2));
        var chair = AddPart(Level6Manager.Chair, "old-chair", ChairPlace, Box.Sized(1.6f, 1.9f));
        return [wall, floor, mat, curtain, mirror, chair, AddTintedPart(Level6Manager.Pot, "old-pot", PotPlace), lamp];
    }

    private SceneObject AddPart(string name, string picture, Vec3 at, Box area) => bedroom.AddImage(Furnishings[picture], at, name).AsTarget(area, armed: false);

    private SceneObject AddTintedPart(string name, string picture, Vec3 at)
    {
        var part = bedroom.Draw(Furnishings[picture], at, name).Tagged(Tags.Done).AsTarget(Box.Sized(1.5f, 1.7f), armed: false);
        part.Renderer.Colour = Gloom;
        return part;
    }
}
