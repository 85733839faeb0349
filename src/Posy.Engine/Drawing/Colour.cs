/*
 * Holds a colour as floats, which can be faded through its alpha and turned into Skia's bytes.
 */
namespace Posy.Engine.Drawing;

/// <summary>A tint or fill, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f);

    public Colour Faded(float by) => this with { A = A * by };

    internal SkiaSharp.SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Clamped first, as the cast needs 0 to 255; 0.5 gives 127.5, which rounds to 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
