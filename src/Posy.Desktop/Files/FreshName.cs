using System.Buffers;

namespace Posy.Desktop.Files;

/// <summary>
/// The part that makes each name the game writes under its own: 32 hexadecimal digits, at random. A name is taken for one
/// of the game's only where it holds just such a part, so that nothing of anybody else's is ever cleared away for it.
/// </summary>
internal static class FreshName
{
    public const int Length = 32;

    private static readonly SearchValues<char> Digits = SearchValues.Create("0123456789abcdef");

    public static string Make() => Guid.NewGuid().ToString("N");

    public static bool IsFresh(ReadOnlySpan<char> part) => part.Length == Length && !part.ContainsAnyExcept(Digits);
}
