namespace Posy.Engine.Ui;

/// <summary>Where a list stands, from 0 to 1: 0 is the left end of a row and the bottom of a column.</summary>
/// <param name="sameAs">Another bar that this one is a second handle on.</param>
public sealed class ScrollBar(ScrollBar? sameAs = null) : Component
{
    public float Value
    {
        get => sameAs?.Value ?? field;
        set
        {
            field = Math.Clamp(value, 0, 1);
            sameAs?.Value = value;
        }
    }
}
