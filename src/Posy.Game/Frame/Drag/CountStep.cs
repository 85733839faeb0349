namespace Posy.Game.Frame.Drag;

/// <summary>What touching a piece does to it.</summary>
public enum PieceChange
{
    None,

    /// <summary>Its picture comes on.</summary>
    Apply,

    /// <summary>Its picture goes off.</summary>
    Wipe,

    MaskOn,
    MaskOff,
}

/// <summary>A step that ends when enough of a parent's pieces have been touched.</summary>
/// <param name="Spare">How many pieces may stay untouched; -1 asks for one touch more than there are pieces.</param>
public readonly record struct CountStep(SceneObject Pieces, PieceChange Change, int Spare = 0)
{
    public Slider? Slider { get; init; }
    public AudioSource? Sound { get; init; }
    public ParticleEffect? Effect { get; init; }

    /// <summary>Starts each touched piece's pulse.</summary>
    public bool Pulses { get; init; }

    /// <summary>Leaves pieces armed, so that each new contact counts again.</summary>
    public bool CountsAgain { get; init; }

    /// <summary>From this count on, each piece calls for a smile.</summary>
    public (int From, Action Smile)? Lips { get; init; }

    /// <summary>Counts a touched piece; true when that completes the step.</summary>
    public bool Count(SceneObject piece, ref int counter)
    {
        if (!CountsAgain)
            piece.Disarm();
        if (Change is PieceChange.Apply or PieceChange.Wipe)
            piece.Renderer.Enabled = Change == PieceChange.Apply;
        if (Change is PieceChange.MaskOn or PieceChange.MaskOff)
            piece.Mask.Enabled = Change == PieceChange.MaskOn;
        if (Pulses)
            piece.Enable<ScaleHelper2>();

        counter++;
        Slider?.Advance(1f / Pieces.ChildCount);
        Sound?.PlayUnlessPlaying();
        Effect?.RubAt(piece);
        if (counter >= Lips?.From)
            Lips.Value.Smile();
        return counter >= Pieces.ChildCount - Spare;
    }
}
