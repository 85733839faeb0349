namespace Posy.Game.Scenes.Menus;

/// <summary>A plain card: the game collects nothing, so there is nothing to agree to, only the way back.</summary>
public static class ConsentScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Consent, Orientation.Portrait, Palette.Blush, Build);

    private static void Build()
    {
        static void GoHome() => Stage.Load(SceneNames.MainMenu);

        var kit = new SceneKit(Sheet.Load("menus/rooms")["gallery"]);
        var card = kit.Canvas.AddImage(KitArt.Interface["panel"], new(0, 60));
        card.AddImage(Sheet.Load("kit/adverts")["shield"], new(0, 76)).Fitted(250);
        kit.AddHome(GoHome);
        kit.Guide.Tap(card.AddButtonRow(-140, new PanelButton("done", GoHome))[0]);
    }
}
