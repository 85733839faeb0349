namespace Posy.Engine.Objects;

public enum Orientation
{
    Portrait,
    Landscape,
}

/// <summary>A scene that can be loaded by name.</summary>
/// <param name="Backdrop">The colour behind everything, and of the window's margins.</param>
/// <param name="Build">Makes the scene's objects.</param>
public sealed record SceneDefinition(string Name, Orientation Orientation, Colour Backdrop, Action Build)
{
    public int Width => Orientation == Orientation.Portrait ? 720 : 1280;
    public int Height => Orientation == Orientation.Portrait ? 1280 : 720;
}
