using System.Numerics;

namespace Posy.Engine.Ui;

/// <summary>A number written with ten digit pictures, centred on its object and squeezed to fit.</summary>
public sealed class NumberText(IReadOnlyList<Sprite> digits, float digitWidth, float maxWidth) : Component, IDrawable
{
    /// <summary>Anything but a digit is left blank.</summary>
    public string Text { get; set; } = "";

    void IDrawable.Draw(DrawList list, in Surroundings around)
    {
        var fit = Matrix3x2.CreateScale(Math.Min(1, maxWidth / (Text.Length * digitWidth)) * Object.Pixel) * Object.Matrix;
        for (var i = 0; i < Text.Length; i++)
        {
            var place = Matrix3x2.CreateTranslation((i - ((Text.Length - 1) / 2f)) * digitWidth, 0);
            if (char.IsAsciiDigit(Text[i]))
                list.Add(new Stamp(Object, digits[Text[i] - '0'], place * fit, Colour.White.Faded(around.Alpha), around.OrderOf(null), around.Clip));
        }
    }
}
