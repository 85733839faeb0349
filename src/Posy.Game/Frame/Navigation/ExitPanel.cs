namespace Posy.Game.Frame.Navigation;

/// <summary>
/// The quit dialog, child 0 of this object, which the Back key opens in every scene. It takes the finger from whatever
/// it held, so that a tool goes home and stops working behind the veil; what was tapped in the same frame still counts.
/// </summary>
public sealed class ExitPanel : KeepAlive<ExitPanel>
{
    private static readonly Vec3 FarAway = new(5000, 0);

    private SceneObject Dialog => Object.Child(0);

    public void No() => Dialog.Position = FarAway;

    public void ExitApplication() => Device.Quit();

    protected override void OnCreate()
    {
        Dialog.Hide();
        base.OnCreate();
    }

    protected override void OnFrame()
    {
        if (!Pointer.BackWasPressed)
            return;
        Dialog.Show();
        Dialog.LocalPosition = Vec3.Zero;
        Pointer.LetGo();
    }
}
