namespace Posy.Game.Scenes.SalonCare;

/// <summary>Shows a tool's pointing hands while it is pressed.</summary>
public sealed class OnOff : Behaviour
{
    public required SceneObject[] Hand;

    public void off() => ShowHands(false);

    protected override void OnPress() => ShowHands(true);

    protected override void OnRelease() => off();

    private void ShowHands(bool shown)
    {
        foreach (var hand in Hand)
            hand.SetShown(shown);
    }
}
