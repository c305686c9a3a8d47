using System.Text;

namespace Halvorn.Engine;

/// <summary>Where a line of mixed Chinese and Latin text may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：？！…—～·）】》」』”’％,.;:?!)]}%/ ";
    private const string NeverLast = "（【《「『“‘([{￥+/";
    private const int FirstWideCharacter = 0x2E80;

    public static bool IsAllowedBetween(Rune before, Rune after)
    {
        if (IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;

        return before.Value == ' ' || before.Value >= FirstWideCharacter || after.Value >= FirstWideCharacter;
    }

    /// <summary>Whether it is a mark or a space that leans on the character before it, rather than one of its own.</summary>
    public static bool IsMark(Rune character) => IsIn(NeverFirst, character);

    private static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);
}
