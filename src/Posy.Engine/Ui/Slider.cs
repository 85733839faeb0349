namespace Posy.Engine.Ui;

/// <summary>A progress value from 0 to 1, shown by filling an image.</summary>
public sealed class Slider(Image? bar = null) : Component
{
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            bar?.Fill = field;
        }
    }

    protected override void OnAttach() => bar?.Fill = Value;
}
