namespace Posy.Playtest.Roads;

public static class Exits
{
    /// <summary>Taps a button and waits for the scene it leads to.</summary>
    public static void LeaveBy(this Child child, string button, string scene)
    {
        var opened = child.World.ScenesOpened;
        child.Tap(button);
        child.WaitUntil(() => child.World.ScenesOpened > opened, what: $"\"{button}\" to lead somewhere");
        child.WaitForScene(scene);
    }

    /// <summary>A road that only leaves, for an exit that the scene's other roads don't take.</summary>
    public static Road Leaving(string scene, string button, string to) => new(scene, $"leaves by {button}", child => child.LeaveBy(button, to));
}
