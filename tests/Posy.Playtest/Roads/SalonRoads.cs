using Posy.Game.Scenes.SalonCare;

namespace Posy.Playtest.Roads;

/// <summary>The salon's roads. <see cref="Wash"/> is the opening that every salon scene shares.</summary>
public static class SalonRoads
{
    public static IEnumerable<Road> All =>
    [
        Salon(SceneNames.Level1, "every step", girl: 0, child =>
        {
            OpenTheBox(child);
            Wash(child);
            Finish(child);
            TakePhoto(child);
            child.LeaveBy(Buttons.NextName, SceneNames.MakeUp);
        }),
        Salon(SceneNames.Level1, "a dark-skinned girl", girl: 5, child =>
        {
            OpenTheBox(child);
            Wash(child);
            Finish(child);
            child.LeaveBy("replay", SceneNames.Level1);
        }),
        .. LeavingTheLevel(Level1Scene.TreatmentName, SceneNames.Level2),
        .. LeavingTheLevel(Level1Scene.StylingName, SceneNames.Level3),
        Exits.Leaving(SceneNames.Level1, Buttons.HomeName, SceneNames.LevelChoice),
    ];

    /// <summary>Shampoo, sponge, shower and towel, each rubbed over her hair until it has done its work.</summary>
    public static void Wash(Child child)
    {
        child.WaitForHint();
        child.Shot("messy");
        child.Drag(Names.Shampoo).Over("head").Shot("shampoo", afterSeconds: 2).UntilSpent();
        child.Expect(child.Sees("ShampooDrops/0") && child.CanPress(Names.Soap), "Shampoo is on her hair, and the sponge is ready.");

        child.WaitForHint();
        child.Drag(Names.Soap).Over("head").Shot("sponge", afterSeconds: 2.5f).UntilSpent();
        child.Expect(!child.Sees("ShampooDrops") && child.CanPress(Names.Shower), "The shampoo is worked into foam.");
        child.Shot("foamy");

        child.WaitForHint();
        child.Drag(Names.Shower).Over("head").Shot("shower", afterSeconds: 2.5f).UntilSpent();
        child.Expect(!child.Sees("Foam/0") && !child.Sees("spray"), "The foam is rinsed away, and the water is off.");
        child.Shot("wet");

        child.WaitForHint();
        child.Drag(Names.Towel).Over("head").Shot("towel", afterSeconds: 2).UntilSpent();
        child.Wait(0.6f);
        child.Expect(!child.Sees("WaterDrops") && child.Find("Shine").IsActive, "Her hair is dry and shines.");
        child.Shot("clean");
    }

    /// <summary>The photo shows the salon, not the white of the flash.</summary>
    public static void TakePhoto(Child child)
    {
        var taken = child.Machine.Photos.Count;
        child.Tap("camera");
        child.Wait(0.5f);
        child.Expect(child.Machine.Photos.Count == taken + 1, "The photo is in the gallery.");
        child.Expect(!child.Sees("Flash"), "The flash is over.");
    }

    private static void Finish(Child child)
    {
        child.WaitForHint();
        child.Tap(Level1Scene.LevelDoneName);
        child.WaitToSee("LevelUp");
        child.Wait(1);
        child.Shot("level-done");
    }

    private static Road[] LeavingTheLevel(string button, string scene) =>
    [
        Salon(SceneNames.Level1, $"on to {scene}", girl: 2, child =>
        {
            OpenTheBox(child);
            Wash(child);
            Finish(child);
            child.LeaveBy(button, scene);
        }),
    ];

    private static void OpenTheBox(Child child)
    {
        child.WaitForHint();
        child.Shot("shut-box");
        child.Tap("FirstBox");
        child.WaitToSee(Names.Shampoo);
    }

    private static Road Salon(string scene, string name, int girl, Action<Child> walk) =>
        new(scene, name, walk, (PreferenceKeys.CurrentGirl, girl)) { AfterMonkey = child => child.WaitForHint() };
}
