using System.Globalization;
using System.Text;

namespace Posy.Desktop;

internal static class Quoting
{
    /// <summary>Long enough to recognise a value by, short enough to keep a message on one line.</summary>
    public const int LongestQuote = 80;

    /// <summary>The value in double quotes, cut short where it is long, with what a terminal would act on written out.</summary>
    public static string Quoted(this string value) =>
        value.Length <= LongestQuote ? $"\"{value.Escaped()}\"" : $"\"{value[..LongestQuote].Escaped()}…\" ({value.Length} characters)";

    /// <summary>A message of the system's, with a long value in it cut short and any control character in it written out.</summary>
    public static string Mentioning(this string message, string value)
    {
        if (value.Length <= LongestQuote && !NeedsEscaping(value))
            return message;
        foreach (var form in new[] { FullPath(value), value }.Where(form => form.Length > 0).Distinct())
            message = message.Replace($"'{form}'", form.Quoted()).Replace(form, form.Quoted());
        return message;
    }

    /// <summary>
    /// A message of the system's about a file that the line around it names already, without the file's path, so that the
    /// path is told once: "Could not find file '/a/b'." becomes "Could not find file.".
    /// </summary>
    public static string Without(this string message, string path)
    {
        foreach (var form in new[] { FullPath(path), path }.Where(form => form.Length > 0).Distinct())
            message = message.Replace($" : '{form}'", "").Replace($" '{form}'", "").Replace($"'{form}'", "");
        message = message.Trim();
        return message.Length == 0 || message[^1] is '.' or '!' or '?' ? message : message + ".";
    }

    /// <summary>
    /// The text with each control character, each character that steers the text, and each half of a character that stands
    /// alone, written as an escape such as \u001b, so that what is printed can neither move the terminal's cursor, nor change
    /// its colours, nor turn the line around.
    /// </summary>
    public static string Escaped(this string text)
    {
        if (!NeedsEscaping(text))
            return text;
        var written = new StringBuilder(text.Length + 16);
        for (var at = 0; at < text.Length; at++)
        {
            var letter = text[at];
            if (char.IsHighSurrogate(letter) && at + 1 < text.Length && char.IsLowSurrogate(text[at + 1]))
                written.Append(letter).Append(text[++at]);
            else if (IsUnprintable(letter))
                written.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:x4}");
            else
                written.Append(letter);
        }
        return written.ToString();
    }

    private static bool NeedsEscaping(string text)
    {
        foreach (var letter in text)
        {
            if (IsUnprintable(letter))
                return true;
        }
        return false;
    }

    /// <summary>A control, a half character, or one that only steers the text, as one that turns it right to left.</summary>
    private static bool IsUnprintable(char letter) =>
        char.IsControl(letter) || char.IsSurrogate(letter)
        || CharUnicodeInfo.GetUnicodeCategory(letter) is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    private static string FullPath(string path)
    {
        try
        {
            return Path.GetFullPath(path);
        }
        catch (Exception error) when (error is ArgumentException or IOException or NotSupportedException)
        {
            return "";
        }
    }
}
