using System.Globalization;
using System.Text;

namespace Halvorn.Server;

/// <summary>Checks on what one player writes for others to read.</summary>
internal static class PlayerText
{
    /// <summary>Fillers that fonts draw as nothing, though they count as letters.</summary>
    private static readonly Rune[] BlankLetters = [new(0x115F), new(0x1160), new(0x3164), new(0xFFA0), new(0x2800)];

    /// <summary>The composed form of a text, in which two names that look the same are the same.</summary>
    public static string Composed(string text) => Composition.Compose(text);

    /// <summary>Whether a composed name has the right length and nothing invisible in it, by which it could pass for another.</summary>
    public static bool IsName(string text, int least, int most) =>
        text.Length >= least && text.Length <= most && text.Trim() == text && text.EnumerateRunes().All(IsVisible);

    /// <summary>
    /// Whether a chat line shows something, and nothing that could hide or turn what other lines show: controls and
    /// the marks that change the direction of text. Joiners and the like may stand between visible characters.
    /// </summary>
    public static bool IsChatLine(string text) =>
        !text.EnumerateRunes().Any(rune => Rune.IsControl(rune) || IsDirectionMark(rune))
        && text.EnumerateRunes().Any(rune => IsVisible(rune) && !Rune.IsWhiteSpace(rune) && !BlankLetters.Contains(rune));

    private static bool IsVisible(Rune rune) => Rune.GetUnicodeCategory(rune) is not (
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    /// <summary>Embeddings, overrides and isolates, which reach past the character itself.</summary>
    private static bool IsDirectionMark(Rune rune) => rune.Value is (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069);
}
