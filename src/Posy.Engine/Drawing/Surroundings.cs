namespace Posy.Engine.Drawing;

/// <summary>What an object inherits from its ancestors when it is drawn or pressed.</summary>
internal readonly record struct Surroundings(int Order, bool IsLifted, float Alpha, Box Clip, bool TakesPresses, bool IsInteractive)
{
    /// <summary>Above the interface and below panels and effects.</summary>
    private const int LiftedOrder = 150;

    public static Surroundings Open => new(0, false, 1, Box.Everywhere, true, true);

    public static Surroundings Of(SceneObject target) =>
        (target.Parent is { } parent ? Of(parent).Inside(parent) : Open).Entering(target);

    public int OrderOf(Graphic? graphic)
    {
        var order = graphic?.OwnOrder ?? Order;
        return IsLifted ? Math.Max(order, LiftedOrder) : order;
    }

    /// <summary>What holds for an object itself.</summary>
    public Surroundings Entering(SceneObject target)
    {
        var next = this with { Order = target.Order ?? Order };
        if (target.IsLifted)
            next = next with { IsLifted = true, Clip = Box.Everywhere };
        if (target.Find<CanvasGroup>() is not { Enabled: true } group)
            return next;
        var outer = group.IgnoresParentGroups ? Open : this;
        return next with
        {
            Alpha = outer.Alpha * group.Alpha,
            TakesPresses = outer.TakesPresses && group.BlocksPresses,
            IsInteractive = outer.IsInteractive && group.Interactable,
        };
    }

    /// <summary>What holds for an object's children: a list clips its content.</summary>
    public Surroundings Inside(SceneObject target) =>
        target.Parent?.Find<ScrollView>() is { } list && list.Content == target ? this with { Clip = Clip.Within(list.Clip) } : this;
}
