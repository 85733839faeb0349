/*
 * Builds the scene where a girl is picked from a grid of cards. A card's click goes to
 * SelectionManager.Next, and pressing it also makes its girl smile. The manager's windows are kept
 * in girl order and must be filled before the guide looks up the card of Chosen.Girl.
 */
namespace Posy.Game.Scenes.Menus;

/// <summary>Six girls, each on her own card.</summary>
public static class GirlChoiceScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.GirlChoice, Orientation.Portrait, Palette.Blush, Build);

    /// <summary>Each sets off the girl's dress.</summary>
    private static readonly string[] CardTones = ["mint", "sky", "lilac", "rose", "butter", "sky"];

    private static void Build()
    {
        var kit = new SceneKit(Sheet.Load("menus/rooms")["gallery"]);
        var manager = kit.Director.Add(new SelectionManager
        {
            buttonsound = new(Sounds.Chime),
            BlastEffect = Effects.Hearts(kit.Canvas).Object,
        });
        kit.AddHome(manager.home);

        var cards = kit.Canvas.AddChild("Girls");
        manager.windows = [.. Enumerable.Range(0, Chosen.Girls).Select(number => AddCard(cards, number, manager))];
        kit.Guide.Tap(manager.windows[Chosen.Girl]);
    }

    private static SceneObject AddCard(SceneObject cards, int number, SelectionManager manager)
    {
        // Two columns, with a new row after every second girl: 0 stands at (-168, 316) and 5 at
        // (168, -428), as 5 / 2 is cut to 2.
        var at = new Vec3(number % 2 == 0 ? -168 : 168, 316 - (number / 2 * 372));
        var card = Cards.Add(cards, $"{number}", CardTones[number], at, manager.Next).PoppingIn(delay: number * 0.05f);
        var girl = Cards.AddGirl(card, number, x: 0, scale: 0.36f);
        card.Get<Button>().Pressed += () => girl.Smiling();
        return card;
    }
}
