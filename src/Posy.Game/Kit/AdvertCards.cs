/*
 * Builds two kinds of advert on a canvas: a full-screen card with a girl or a pet in a frame, and
 * a banner strip. Each gets a close button that only calls the action it is given, so the caller
 * must hide or remove the advert there. Both are laid out through Follow, which keeps them in
 * place when the stage changes size.
 */
namespace Posy.Game.Kit;

/// <summary>Pictures of the game's own scenes, for a provider that has no other adverts to show.</summary>
public static class AdvertCards
{
    private const int Order = Layers.Adverts;
    /// <summary>
    /// 900 + 50 + 1 = 951: just above the girl's front hair, her topmost layer, and still below
    /// dialogs at 1000.
    /// </summary>
    private const int InFront = Order + GirlFigure.FrontHairLayer + 1;
    private const float BannerHeight = 112;

    private static Sheet Art => Sheet.Load("kit/adverts");

    /// <summary>Adds a card that fills the stage and takes all presses. Cards differ by their number.</summary>
    public static SceneObject AddFullScreen(SceneObject canvas, int number, Action close)
    {
        var advert = canvas.AddChild("Advert").OnLayer(Order);
        advert.AddVeil(Palette.Dusk);
        var card = advert.AddChild("card");
        // Even numbers give the salon and odd ones the garden, and half the number picks the
        // figure: 0 is girl 1, 1 is pet 0. The remainders wrap round when the figures run out.
        var frame = number % 2 == 0 ? AddSalon(card, girl: (1 + (number / 2)) % Chosen.Girls) : AddGarden(card, pet: number / 2 % Chosen.Pets);
        var button = advert.AddRoundButton(Buttons.CloseName, default, close).Scaled(1.35f).OnLayer(InFront).Pulsing(by: 1.06f);

        // It may outlive its scene, and the next may lie the other way.
        var size = frame.Image.LocalBounds;
        advert.Follow(() =>
        {
            // The smaller ratio decides, so the whole frame fits and takes 86% of the tighter
            // side.
            var scale = 0.86f * Math.Min(Stage.Width / size.Width, Stage.Height / size.Height);
            card.LocalScale = Vec3.All(scale);
            // The button isn't a child of the scaled card, so the frame's corner is scaled here by
            // hand.
            button.LocalPosition = (new Vec3(size.Right, size.Top) * scale) - new Vec3(36, 36);
        });
        return advert;
    }

    /// <summary>Adds a hidden strip along the bottom edge.</summary>
    public static SceneObject AddBanner(SceneObject canvas, Action close)
    {
        // One layer below the full-screen advert, which therefore covers it.
        var banner = canvas.AddImage(Art["banner"], name: "Banner").OnLayer(Order - 1).Hidden();
        banner.Image.BlocksPresses = true;
        banner.AddImage(Sheet.Load("kit/title")["title"], new(-40, -4)).Fitted(170);
        banner.AddImage(KitArt.Tools["dryer"], new(130, -4)).Fitted(84);
        banner.AddImage(KitArt.Tools["shampoo"], new(-200, -4)).Fitted(88);
        var button = banner.AddRoundButton(Buttons.CloseName, default, close);
        // The centre lies 56 above the bottom edge, half the banner's height.
        banner.Follow(() => (banner.LocalPosition, button.LocalPosition) = (new(0, Stage.Area.Bottom + (BannerHeight / 2)), new(Stage.Area.Right - 62, 0)));
        return banner;
    }

    /// <summary>
    /// Lays out at once, so nothing waits for the first frame, then again on every frame.
    /// </summary>
    private static void Follow(this SceneObject advert, Action layOut)
    {
        layOut();
        advert.Add(new Cues()).Always(layOut);
    }

    private static SceneObject AddSalon(SceneObject card, int girl)
    {
        card.Draw(KitArt.Backdrops["salon"]).Zoomed(0.5f);
        card.Draw(KitArt.Backdrops["salon-chair"], new(0, -80)).Zoomed(0.48f);
        new GirlFigure(card, new(0, -116), girl, Order, "advert girl").AsBust().Smiling().Object.Scaled(0.52f);
        return card.AddImage(Art["frame-tall"]).OnLayer(InFront);
    }

    private static SceneObject AddGarden(SceneObject card, int pet)
    {
        card.Draw(KitArt.Backdrops["garden"]).Zoomed(0.5f);
        // InFront is counted from the girl's layers, so the pet's must stay below it too.
        new PetFigure(card, new(0, -150), pet, zoom: 0.56f, order: Order, name: "advert pet").Animator.SetBool(PetFigure.Clapping, true);
        return card.AddImage(Art["frame-wide"]).OnLayer(InFront);
    }
}
