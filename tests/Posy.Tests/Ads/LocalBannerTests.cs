using Posy.Game.Ads;

namespace Posy.Tests.Ads;

public class LocalBannerTests
{
    /// <summary>No button of the game asks for a banner, so the test asks the service as a scene would, and the child deals with what appears.</summary>
    [Fact]
    public void A_loaded_banner_waits_to_be_shown_and_its_button_puts_it_away()
    {
        using var child = new Child(SceneNames.MainMenu);
        child.Wait(1);
        Assert.Contains("Banner ad loaded.", child.Machine.Lines);
        Assert.False(child.Sees("Banner"));

        BrivaneTesselController.Instance!.ShowBannerAd();
        child.WaitToSee("Banner");
        Assert.True(child.CanPress("girl-line"));
        child.Tap("Banner/close");
        Assert.False(child.Sees("Banner"));
    }
}
