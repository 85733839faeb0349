// There is one world at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Posy.Tests;

/// <summary>A small world with one scene built by the test. Any error that it logs fails the test, unless the test takes it.</summary>
public sealed class Fixture : IDisposable
{
    /// <param name="build">Makes objects that must wake together; most can be made after the fixture.</param>
    public Fixture(Action? build = null, string scene = "Test", Orientation orientation = Orientation.Portrait, Func<Services, Services>? services = null) =>
        World = new(
            [new(scene, orientation, Colour.White, build ?? (() => { })), new("Other", orientation, Colour.White, () => { })],
            scene, services?.Invoke(Machine.Services) ?? Machine.Services, seed: 1);

    public Machine Machine { get; } = new();
    public World World { get; }

    public void Step(int frames = 1)
    {
        for (; frames > 0; frames--)
            World.Step();
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Presses at a stage point and plays that frame.</summary>
    public void Press(Vec3 at)
    {
        World.Input.Press(at);
        Step();
    }

    public void Move(Vec3 to)
    {
        World.Input.Move(to);
        Step();
    }

    public void Release()
    {
        World.Input.Release();
        Step();
    }

    public void Tap(Vec3 at)
    {
        Press(at);
        Release();
    }

    /// <summary>The one error that was logged.</summary>
    public string TakeError()
    {
        var error = Assert.Single(Machine.Errors);
        Machine.Errors.Clear();
        return error;
    }

    public void Dispose()
    {
        World.Dispose();
        Assert.Empty(Machine.Errors);
    }
}
