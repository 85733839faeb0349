namespace Posy.Game.Kit;

public enum Mime
{
    Tap,
    Hold,
    Drag,
    Rub,
}

/// <summary>A gesture for the glove to act out.</summary>
public sealed record Hint(Mime Mime, SceneObject From, SceneObject? To = null)
{
    /// <summary>In the world.</summary>
    public Vec3 Start => Middle(From);

    public Vec3 End => To is null ? Start : Middle(To.Find<BoxCollider>() is null ? NextPiece(To) ?? To : To);

    private static Vec3 Middle(SceneObject thing) => thing.Find<BoxCollider>()?.Bounds.Centre ?? thing.Position;

    /// <summary>An armed child, from the middle of the row outwards.</summary>
    private static SceneObject? NextPiece(SceneObject parent)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var piece = parent.Child((i + (parent.ChildCount / 2)) % parent.ChildCount);
            if (piece.Find<BoxCollider>() is { IsRunning: true })
                return piece;
        }
        return null;
    }
}
