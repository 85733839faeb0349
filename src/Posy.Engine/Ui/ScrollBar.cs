namespace Posy.Engine.Ui;

/// <summary>Where a list stands, from 0 to 1: 0 is the left end of a row and the bottom of a column.</summary>
/// <param name="sameAs">Another bar that this one is a second handle on.</param>
public sealed class ScrollBar(ScrollBar? sameAs = null) : Component
{
    private float value;
    private bool isHeld;

    /// <summary>Where the list was sent while a finger held it, to go on to once the finger is lifted.</summary>
    private float? sentTo;

    /// <summary>
    /// Where the list stands. While a finger is down on the list, nothing else moves it: a value set meanwhile, by an arrow,
    /// a step or a slide, is where the list goes once the finger is lifted.
    /// </summary>
    public float Value
    {
        get => sameAs?.Value ?? value;
        set
        {
            if (sameAs is not null)
                sameAs.Value = value;
            else if (isHeld)
                sentTo = Math.Clamp(value, 0, 1);
            else
                this.value = Math.Clamp(value, 0, 1);
        }
    }

    /// <summary>The list's own move, under the finger: a scroll or a slide held up where the press caught it.</summary>
    internal void MoveTo(float to)
    {
        if (sameAs is not null)
            sameAs.MoveTo(to);
        else
            value = Math.Clamp(to, 0, 1);
    }

    /// <summary>A finger is down on the list. A slide that it caught goes on to its end once the finger is lifted.</summary>
    internal void Hold(float? goingTo)
    {
        if (sameAs is not null)
        {
            sameAs.Hold(goingTo);
            return;
        }
        (isHeld, sentTo) = (true, goingTo);
    }

    /// <summary>The child has scrolled: where the list was going before is forgotten.</summary>
    internal void Forget()
    {
        if (sameAs is not null)
            sameAs.Forget();
        else
            sentTo = null;
    }

    /// <summary>The finger is lifted, and the list goes where it was last sent.</summary>
    internal void LetGo()
    {
        if (sameAs is not null)
        {
            sameAs.LetGo();
            return;
        }
        isHeld = false;
        if (sentTo is { } to)
            value = to;
        sentTo = null;
    }
}
