namespace Posy.Game.Frame.Drag;

/// <summary>A list item that is carried by a stand-in, which stays under the pointer whenever it is held.</summary>
public abstract class ProxyDrag : ToolDrag
{
    public SceneObject? dragged;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (dragged is null)
            return;
        if (Pointer.IsHeld)
            dragged.Position = Pointer.Position;
        if (Pointer.WasReleased && dragged.Tag == Tags.Dummy)
            PutAway(dragged);
    }

    /// <summary>Called on each release of the pointer, anywhere, for a stand-in tagged as a dummy.</summary>
    protected abstract void PutAway(SceneObject proxy);
}
