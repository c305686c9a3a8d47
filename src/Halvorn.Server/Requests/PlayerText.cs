using System.Globalization;
using System.Text;

namespace Halvorn.Server;

/// <summary>Checks on what one player writes for others to read.</summary>
internal static class PlayerText
{
    /// <summary>Whether a name has the right length and nothing invisible in it, by which it could pass for another.</summary>
    public static bool IsName(string text, int least, int most) =>
        text.Length >= least && text.Length <= most && text.Trim() == text && text.EnumerateRunes().All(IsVisible);

    private static bool IsVisible(Rune rune) => Rune.GetUnicodeCategory(rune) is not (
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
