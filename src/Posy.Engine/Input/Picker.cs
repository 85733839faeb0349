/*
 * Walks the scene tree from its roots to find what a press at one world point lands on. Each
 * object is tested before its children, under the order, clip and press settings handed down to
 * it. The best hit so far lives in the struct itself, so the whole walk must run on one copy.
 */
namespace Posy.Engine.Input;

/// <summary>Finds the topmost button, blocking image, list or pressable collider under a world point.</summary>
internal struct Picker(Vec3 point)
{
    private SceneObject? best;
    private int bestOrder = int.MinValue;

    public static SceneObject? Topmost(World world, Vec3 point)
    {
        var picker = new Picker(point);
        foreach (var root in world.Roots)
            picker.Visit(root, Surroundings.Open);
        return picker.best;
    }

    private void Visit(SceneObject candidate, Surroundings around)
    {
        if (!candidate.IsActive)
            return;
        around = around.Entering(candidate);
        if (around.TakesPresses && around.Clip.Contains(point) && IsHit(candidate))
        {
            var order = around.OrderOf(candidate.Find<Graphic>());
            // On equal orders the later visit wins, so a child beats its parent.
            if (order >= bestOrder)
                (best, bestOrder) = (candidate, order);
        }
        // Children are visited even when this object is missed, as they may reach beyond it.
        around = around.Inside(candidate);
        for (var i = 0; i < candidate.ChildCount; i++)
            Visit(candidate.Child(i), around);
    }

    private readonly bool IsHit(SceneObject candidate) =>
        (candidate.Find<BoxCollider>() is { IsRunning: true, Pressable: true } collider && collider.Bounds.Contains(point))
        || (candidate.Find<Image>() is { IsRunning: true, BlocksPresses: true } image && image.PressBounds.Contains(point))
        || (candidate.Find<ScrollView>() is { IsRunning: true } list && list.Bounds.Contains(point));
}
