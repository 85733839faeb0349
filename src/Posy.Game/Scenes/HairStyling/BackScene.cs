/*
 * Builds the back view of the styling scene on the kit that StylingRoom opens. Build seats the
 * girl, draws her figure, makes a StylingRoom around them and then gives the room's manager its
 * case and style list.
 */
namespace Posy.Game.Scenes.HairStyling;

/// <summary>Stages the styling from behind, where the case holds nothing but the styles.</summary>
public static class BackScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Level3B, Orientation.Portrait, StylingRoom.Margin, Build);

    private static void Build()
    {
        var (kit, art) = (StylingRoom.Open(fromBehind: true), StylingArt.FromBehind);
        // The seat subtracts GirlFromBehind and the girl adds it back, so together they put her at
        // Seated + Raised.
        var girl = kit.World.AddChild("Seat", StylingRoom.Seated - Level3Manager.GirlFromBehind).AddChild("Girl", Level3Manager.GirlFromBehind + StylingRoom.Raised);
        var figure = girl.AddChild("figure");
        figure.Draw(art["head"]);
        figure.Draw(art["cape"]);
        StylingRoom.Breathe(figure);

        var room = new StylingRoom(kit, girl, figure, new(figure, art["loose-hair"], kit.Cues, Level3Manager.BackOffset), fromBehind: true);
        var manager = room.Manager;
        manager.GridParent = room.AddCase(manager.showStyleGrid);
        manager.ToolGrid = room.StyleList.View;
        // Once styling has begun, the case no longer answers as a button.
        kit.Cues.When(() => manager.isStyling, manager.GridParent.Disable<Button>);
    }
}
