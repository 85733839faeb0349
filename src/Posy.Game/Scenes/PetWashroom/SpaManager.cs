/*
 * Loads whichever scene a hub button names; going on and going back differ just in the name
 * passed.
 */
namespace Posy.Game.Scenes.PetWashroom;

/// <summary>The washroom hub.</summary>
public sealed class SpaManager : SceneManager<SpaManager>
{
    public void PreveLevel(string LevelName) => Stage.Load(LevelName);

    public void LoadLevel(string LevelName) => Stage.Load(LevelName);

    public void Home() => Stage.Load(SceneNames.MainMenu);
}
