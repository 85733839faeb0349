/*
 * Gathers the scene definitions of the game's areas into one read-only list and names the main
 * menu as the first scene.
 */
namespace Posy.Game.Scenes;

/// <summary>The one list of scenes.</summary>
public static class SceneList
{
    /// <summary>
    /// A constant, so reading it doesn't build the list below.
    /// </summary>
    public const string First = SceneNames.MainMenu;

    /// <summary>
    /// Built once and then kept. The spa's two entries hold a factory, so listing them stages
    /// nothing; the spread puts the nail scenes' definitions in line, between the hand spa and the
    /// playground.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        Menus.MainMenuScene.Definition,
        Menus.GirlChoiceScene.Definition,
        Menus.LevelChoiceScene.Definition,
        Menus.ConsentScene.Definition,
        SalonCare.Level1Scene.Definition,
        SalonCare.Level2Scene.Definition,
        SalonCare.SpaScene.First,
        SalonCare.SpaScene.Second,
        HairStyling.FrontScene.Definition,
        HairStyling.BackScene.Definition,
        PetFeeding.FeedingScene.Definition,
        DressMakeup.DressUpScene.Definition,
        DressMakeup.MakeUpScene.Definition,
        FaceHandSpa.HandSpaScene.Definition,
        .. NailDecoration.NailScene.Definitions,
        PetPlayground.PlaygroundScene.Definition,
        Room.RoomScene.Definition,
        PetWashroom.HubScene.Definition,
        PetWashroom.TubScene.Definition,
        PetWashroom.BrushScene.Definition,
        PetWashroom.ToiletScene.Definition,
    ];
}
