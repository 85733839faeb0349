namespace Posy.Engine.Ui;

/// <summary>Makes its object's image a button, which gives way under the finger.</summary>
public sealed class Button : Component
{
    private const float Give = 0.08f;

    /// <summary>Small fingers wander: a release this many stage pixels outside still clicks.</summary>
    private const float Forgiveness = 30;

    private int timesHiddenAtPress;

    public event Action? Pressed;

    /// <summary>The finger came off, wherever it is. A button that was hidden meanwhile hears nothing.</summary>
    public event Action? Released;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Running, interactable and not switched off by a canvas group.</summary>
    public bool AcceptsPresses => IsRunning && Interactable && Surroundings.Of(Object).IsInteractive;

    internal bool IsStillUnder(Vec3 point) =>
        IsRunning && Object.Image.PressBounds.Grown(Forgiveness * Stage.Camera.UnitsPerPixel).Contains(point);

    internal void Press()
    {
        timesHiddenAtPress = Object.TimesHidden;
        Object.Squeeze = Give;
        Pressed?.Invoke();
    }

    internal void Release(bool clicks)
    {
        Object.Squeeze = 0;
        if (Object.TimesHidden != timesHiddenAtPress)
            return;
        Released?.Invoke();
        if (clicks && AcceptsPresses)
            Clicked?.Invoke();
    }

    protected override void OnAttach() => (Object.Find<Image>() ?? Object.Add(new Image())).BlocksPresses = true;
}
