namespace Posy.Engine.Drawing;

/// <summary>What a particle effect emits. Lengths are pixels of art, times are seconds, and pairs are random ranges.</summary>
public sealed record ParticleRecipe(params Sprite[] Sprites)
{
    /// <summary>Tints to pick from.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>How many come at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second while it emits.</summary>
    public float Rate { get; init; }

    /// <summary>How long it emits; infinite for a stream that runs until it is stopped.</summary>
    public float Seconds { get; init; }

    /// <summary>Where they are born, around the object.</summary>
    public Box Area { get; init; }

    public (float Low, float High) Life { get; init; } = (0.6f, 0.9f);
    public (float Low, float High) Speed { get; init; } = (80, 200);

    /// <summary>In degrees; 90 is up.</summary>
    public (float Low, float High) Direction { get; init; } = (0, 360);

    public (float Low, float High) Size { get; init; } = (0.6f, 1);

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Downward pull; negative floats.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag { get; init; }
}
