using Posy.Game.Ads;
using Posy.Game.Scenes;

namespace Posy.Game;

public static class PosyGame
{
    public const string Title = "Posy Parlour";

    public static Sprite Icon => Sheet.Load("kit/title")["icon"];

    /// <summary>Starts a run. Any scene can be the first, so each brings the objects that live for the whole game.</summary>
    public static World Start(Services services, string firstScene, int seed) =>
        new(SceneList.All.Select(scene => scene with { Build = scene.Build + QuitDialog.Build + AddAdsService }), firstScene, services, seed);

    private static void AddAdsService() => new SceneObject("AdsService").Add(new BrivaneTesselController());
}
