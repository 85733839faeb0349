namespace Posy.Game.Frame.Lists;

/// <summary>Arrow buttons that step a list's scroll bar, which is a sibling of theirs.</summary>
public static class ScrollArrows
{
    private const float Step = 0.1f;

    /// <summary>The scroll bar at a child index of the pressed arrow's parent.</summary>
    public static ScrollBar BarBesidePressed(int childIndex) => Pointer.Selected.Parent!.Child(childIndex).Get<ScrollBar>();

    public static void Up1(ScrollBar ToolScroller) => ToolScroller.Value += Step;

    public static void Down1(ScrollBar ToolScroller) => ToolScroller.Value -= Step;
}
