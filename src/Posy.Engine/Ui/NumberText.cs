using System.Numerics;

namespace Posy.Engine.Ui;

/// <summary>A number written with ten digit pictures and a minus, centred on its object and squeezed to fit.</summary>
public sealed class NumberText(IReadOnlyList<Sprite> digits, Sprite minus, float digitWidth, float maxWidth) : Component, IDrawable
{
    /// <summary>Anything but a digit or a minus is left blank.</summary>
    public string Text { get; set; } = "";

    void IDrawable.Draw(DrawList list, in Surroundings around)
    {
        var fit = Matrix3x2.CreateScale(Math.Min(1, maxWidth / (Text.Length * digitWidth)) * Object.Pixel) * Object.Matrix;
        for (var i = 0; i < Text.Length; i++)
        {
            var place = Matrix3x2.CreateTranslation((i - ((Text.Length - 1) / 2f)) * digitWidth, 0);
            var sprite = Text[i] == '-' ? minus : char.IsAsciiDigit(Text[i]) ? digits[Text[i] - '0'] : null;
            if (sprite is not null)
                list.Add(new Stamp(Object, sprite, place * fit, Colour.White.Faded(around.Alpha), around.OrderOf(null), around.Clip));
        }
    }
}
