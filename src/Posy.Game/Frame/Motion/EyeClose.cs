namespace Posy.Game.Frame.Motion;

/// <summary>Blinks every second or two. A figure that was hidden comes back with open eyes and blinks on.</summary>
public sealed class EyeClose : Behaviour
{
    private const float BlinkSeconds = 0.2f;

    public required SceneObject closeEye;

    private bool isShut;

    protected override void OnEnable() => Start(CloseEye());

    protected override void OnDisable()
    {
        StopAll();
        if (isShut)
            Shut(false);
    }

    private IEnumerable<Wait> CloseEye()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(1.5f, 2f));
            Shut(true);
            yield return Wait.Seconds(BlinkSeconds);
            Shut(false);
        }
    }

    private void Shut(bool shut) => closeEye.SetShown(isShut = shut);
}
