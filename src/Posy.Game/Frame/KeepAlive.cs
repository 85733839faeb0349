namespace Posy.Game.Frame;

/// <summary>A behaviour whose first copy lives for the whole run; later copies remove themselves.</summary>
public abstract class KeepAlive<T> : Behaviour where T : KeepAlive<T>
{
    public static T? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        set;
    }

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            // It lingers until the end of the frame, and must not start meanwhile.
            Enabled = false;
            Object.Destroy();
            return;
        }
        Object.SetParent(null);
        Instance = (T)this;
        Object.KeepAlive();
    }
}
