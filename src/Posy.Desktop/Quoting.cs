namespace Posy.Desktop;

internal static class Quoting
{
    /// <summary>Long enough to recognise a value by, short enough to keep a message on one line.</summary>
    public const int LongestQuote = 80;

    /// <summary>The value in double quotes, cut short where it is long.</summary>
    public static string Quoted(this string value) =>
        value.Length <= LongestQuote ? $"\"{value}\"" : $"\"{value[..LongestQuote]}…\" ({value.Length} characters)";

    /// <summary>A message of the system's, with a long value in it cut short.</summary>
    public static string Mentioning(this string message, string value)
    {
        if (value.Length <= LongestQuote)
            return message;
        foreach (var form in new[] { FullPath(value), value }.Where(form => form.Length > LongestQuote))
            message = message.Replace($"'{form}'", form.Quoted()).Replace(form, form.Quoted());
        return message;
    }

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
