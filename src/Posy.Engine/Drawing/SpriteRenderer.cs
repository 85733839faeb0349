namespace Posy.Engine.Drawing;

public enum Masking
{
    None,

    /// <summary>Shows only where a mask of its group is on.</summary>
    Inside,

    /// <summary>Shows everywhere else.</summary>
    Outside,
}

/// <summary>A picture that masks can reveal or rub out.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Masking Masking { get; set; }

    /// <summary>The masks that affect this picture.</summary>
    public MaskGroup? Masks { get; set; }

    private protected override Stamp Finish(Stamp stamp) => stamp with { Masking = Masking, Masks = Masks };
}
