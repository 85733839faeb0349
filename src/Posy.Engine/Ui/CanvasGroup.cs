namespace Posy.Engine.Ui;

/// <summary>Fades, or switches off presses for, an object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the buttons below answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether anything below catches presses; if not, they go through.</summary>
    public bool BlocksPresses { get; set; } = true;

    public bool IgnoresParentGroups { get; set; }
}
