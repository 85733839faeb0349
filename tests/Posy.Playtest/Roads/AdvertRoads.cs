using Posy.Game.Ads;

namespace Posy.Playtest.Roads;

internal static class AdvertRoads
{
    public static IEnumerable<Road> All =>
    [
        new(SceneNames.Consent, "card", Card),
        Exits.Leaving(SceneNames.Consent, "home", SceneNames.MainMenu),
        new(SceneNames.Consent, "adverts", Adverts),
    ];

    private static void Card(Child child)
    {
        child.WaitForHint();
        child.Shot("card");
        child.LeaveBy("done", SceneNames.MainMenu);
    }

    /// <summary>No button asks for a banner, so the road asks the service as a scene would; the child only deals with what appears.</summary>
    private static void Adverts(Child child)
    {
        child.LeaveBy("home", SceneNames.MainMenu);
        child.Wait(1);
        child.Expect(child.Machine.Lines.Contains("Banner ad loaded.") && !child.Sees("Banner"), "A loaded banner stays hidden.");
        var service = BrivaneTesselController.Instance!;
        service.ShowBannerAd();
        child.Wait(0.2f);
        child.Shot("banner");

        service.ShowInterstitialAd();
        child.Wait(0.2f);
        child.Shot("interstitial");
        child.Expect(child.Sees("Advert") && !child.CanPress("girl-line") && !child.CanPress("Banner/close"), "The advert takes all presses.");
        child.Tap("Advert/close");
        child.Expect(!child.Sees("Advert") && child.CanPress("girl-line"), "Closing it gives the scene back.");
        child.Tap("Banner/close");

        child.Wait(4);
        service.ShowInterstitialAd();
        child.Wait(0.2f);
        child.Shot("next-interstitial");
        child.WaitTillGone("Advert", patience: 3);
        child.LeaveBy("girl-line", SceneNames.GirlChoice);
    }
}
