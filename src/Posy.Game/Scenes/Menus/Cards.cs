namespace Posy.Game.Scenes.Menus;

/// <summary>The framed picture cards of the two choice scenes.</summary>
internal static class Cards
{
    /// <summary>Above every layer of a girl on the card.</summary>
    public const int InFront = Layers.Interface + GirlFigure.FrontHairLayer + 1;

    private const float Sill = -150;
    private const float BustDepth = 390;

    public static Sheet Art => Sheet.Load("menus/cards");

    public static SceneObject Add(SceneObject parent, string name, string tone, Vec3 at, Action click)
    {
        var card = parent.AddImage(Art[$"card-{tone}"], at, name).AsButton(click);
        card.AddImage(Art["garland"], new(0, Sill)).OnLayer(InFront + 1);
        return card;
    }

    public static GirlFigure AddGirl(SceneObject card, int number, float x, float scale)
    {
        var girl = new GirlFigure(card, new(x, Sill + (BustDepth * scale)), number, Layers.Interface).AsBust();
        girl.Object.Scaled(scale);
        return girl;
    }
}
