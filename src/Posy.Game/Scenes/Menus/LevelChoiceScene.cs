/*
 * Builds the level menu as pages of cards that SelectionManager turns with the left and right
 * buttons. The Pages table drives it all: each row becomes a page, and each entry a card whose
 * click passes its scene to LoadLevel. The manager comes first because the cards' handlers need
 * it, and its Jeeps must be filled before the dots and hints, which are made from them. The first
 * page starts shown and the left button hidden, so those two must agree.
 */
namespace Posy.Game.Scenes.Menus;

/// <summary>Ten picture cards over three pages.</summary>
public static class LevelChoiceScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.LevelChoice, Orientation.Portrait, Palette.Blush, Build);

    private const float ArrowHeight = -500;

    /// <summary>
    /// The order here is the page order and the order of cards on a page. Button becomes the card's
    /// name, which is what tells the dress-up and photo-shoot cards apart, as both open DressUp.
    /// </summary>
    private static readonly Level[][] Pages =
    [
        [
            new("0", SceneNames.Level1, "sky", "wash", Wears: "foam-crown"),
            new("1", SceneNames.Spa, "rose", "spa", Wears: "face-mask"),
            new("2", SceneNames.Level2, "mint", "haircut"),
            new("3", SceneNames.MakeUp, "lilac", "make-up", Wears: "made-up"),
        ],
        [
            new("4", SceneNames.Level3, "butter", "styling", Wears: "big-bow"),
            new("5", SceneNames.DressUp, "sky", "dress-up", Wears: "tiara"),
            new(SelectionManager.PhotoShootButton, SceneNames.DressUp, "mint", "photo-shoot"),
        ],
        [
            new("7", SceneNames.HandSpa, "lilac", "hand-spa", ShowsGirl: false),
            new("8", SceneNames.Nails, "mint", "nails", ShowsGirl: false),
            new("9", SceneNames.Room, "butter", "room", ShowsGirl: false),
        ],
    ];

    private static void Build()
    {
        var kit = new SceneKit(Sheet.Load("menus/rooms")["gallery"]);
        var manager = kit.Director.Add(new SelectionManager());
        kit.AddHome(manager.home);
        manager.Jeeps = [.. Pages.Select((levels, number) => AddPage(kit, manager, levels, number))];
        manager.LeftButton = kit.Canvas.AddRoundButton("left", new(-230, ArrowHeight), manager.Left).Scaled(1.25f).Hidden().Get<Button>();
        manager.RightButton = kit.Canvas.AddRoundButton("right", new(230, ArrowHeight), manager.Right).Scaled(1.25f).Get<Button>();

        foreach (var (number, page) in manager.Jeeps.Index())
        {
            var dot = kit.Canvas.AddImage(Cards.Art["page-dot"], new((number - 1) * 72, ArrowHeight));
            // The dot grows as its page nears the middle: 1.1 at X 0, 0.85 at 500, and 0.6 from
            // 1000 on. That last is also the size for a hidden page, so hiding one that far out
            // makes no jump.
            kit.Cues.Always(() => dot.Image.Zoom = page.IsShown ? 1.1f - (0.5f * Math.Min(1, Math.Abs(page.LocalPosition.X) / 1000)) : 0.6f);
            kit.Guide.Tap(page.Child(0).Child(0));
        }
    }

    private static SceneObject AddPage(SceneKit kit, SelectionManager manager, Level[] levels, int number)
    {
        var page = kit.Canvas.AddChild($"Page{number}", SelectionManager.PageShown);
        page.SetShown(number == 0);
        foreach (var (i, level) in levels.Index())
        {
            // Cards fill two columns and two rows, but the third of three is centred: it goes to
            // (0, -220), where the third of four goes to (-168, -220).
            var isAlone = i == 2 && levels.Length == 3;
            var holder = page.AddChild("holder", new(isAlone ? 0 : i % 2 == 0 ? -168 : 168, i < 2 ? 170 : -220));
            var card = Cards.Add(holder, level.Button, level.Tone, default, () => manager.LoadLevel(level.Scene));
            if (level.ShowsGirl)
            {
                var girl = Cards.AddGirl(card, Chosen.Girl, x: -30, scale: 0.35f).Smiling();
                if (level.Wears is { } worn)
                    girl.Head.Draw(Sheet.Load("menus/worn")[worn]).OnLayer(Cards.InFront);
            }
            card.AddImage(Cards.Art[level.Emblem], level.ShowsGirl ? new(76, -72) : new(0, -8)).Fitted(level.ShowsGirl ? 160 : 250).OnLayer(Cards.InFront);
        }
        return page;
    }

    private sealed record Level(string Button, string Scene, string Tone, string Emblem, string? Wears = null, bool ShowsGirl = true);
}
