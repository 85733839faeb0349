namespace Posy.Game.Scenes.SalonCare;

// The level-done button and its two panels, with the ways on.
public sealed partial class Level1Scene
{
    public const string LevelDoneName = "LevelDone", TreatmentName = "treatment", StylingName = "styling";

    private void AddFinish()
    {
        manager.LevelDoneButton = Kit.Canvas.AddRoundButton(Buttons.NextName, SceneKit.AboveTheTray + new Vec3(0, ButtonPitch), manager.LevelDonen, LevelDoneName).PoppingIn().Hidden();
        manager.LevelUp = Kit.AddLevelDone("LevelUp", stars: 3, WaysOn());

        // Copying a picture is never quite like it, and that is fine: one star, and the same ways on.
        manager.LevelFail = Kit.AddLevelDone("LevelFail", stars: 1, WaysOn());
    }

    private PanelButton[] WaysOn() =>
    [
        new("replay", () => manager.Replay(SceneNames.Level1)),
        new("plain-sky", manager.Next, TreatmentName, KitArt.Tools["dryer"]),
        new("plain-lilac", manager.Next2, StylingName, KitArt.ForGirl("kit/hair")["front-3"]),
        new(Buttons.NextName, manager.DoneClick),
    ];
}
