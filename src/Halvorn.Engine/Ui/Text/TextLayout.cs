using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Halvorn.Engine;

/// <summary>A text broken into lines, with the place of each letter from the top left of the block.</summary>
internal sealed class TextLayout
{
    private const float RoundingSlack = 0.05f;

    private static readonly Rune Ellipsis = new('…');
    private static readonly Stack<Colour> OpenColours = [];

    private readonly List<Letter> letters = [];
    private readonly List<Letter> placed = [];
    private FontFace face;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(placed);

    public Vector2 Size { get; private set; }

    public float FontSize { get; private set; }

    public float LineHeight { get; private set; }

    /// <summary>Whether some of the text was left out for lack of room.</summary>
    public bool IsCut { get; private set; }

    /// <summary>The text without its tags.</summary>
    public string ReadText => string.Concat(letters.Select(letter => letter.Character));

    public void SetText(string text, FontFace textFace, bool hasTags)
    {
        face = textFace;
        letters.Clear();
        OpenColours.Clear();
        for (var index = 0; index < text.Length;)
        {
            var length = hasTags && text[index] == '<' ? ColourTags.Apply(text.AsSpan(index), OpenColours) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text.AsSpan(index), out var character, out length);
                var glyph = IsInvisible(character) ? (Glyph?)null : Fonts.GlyphOf(face, character);
                letters.Add(new Letter(character, index, glyph, OpenColours.TryPeek(out var colour) ? colour : null));
            }

            index += length;
        }
    }

    /// <summary>
    /// Places every letter. <paramref name="align"/> is 0 for lines flush left, 0.5 for centred and 1 for right.
    /// </summary>
    public void Flow(float fontSize, float lineSpacing, float wrapWidth, float align)
    {
        (FontSize, LineHeight, IsCut) = (fontSize, MathF.Round(fontSize * lineSpacing), false);
        placed.Clear();
        var line = 0;
        for (var start = 0; start < letters.Count; line++)
        {
            var end = EndOfLine(start, wrapWidth);
            for (var x = 0f; start < end; start++)
            {
                placed.Add(letters[start] with { X = x, Line = line });
                x += WidthOf(letters[start]);
            }
        }

        AlignLines(align);
    }

    public bool Fits(Vector2 room) => Size.X <= room.X + RoundingSlack && LastLine < LinesIn(room.Y);

    /// <summary>Leaves out what lies beyond the room, and marks each cut with an ellipsis.</summary>
    public void CutTo(Vector2 room, float align)
    {
        AlignLines(0);
        var mark = new Letter(Ellipsis, 0, Fonts.GlyphOf(face, Ellipsis), null);
        var lastLine = LinesIn(room.Y) - 1;
        var cutLine = LastLine > lastLine ? lastLine : -1;
        placed.RemoveAll(letter => letter.Line > lastLine);
        for (var i = placed.Count - 1; i >= 0; i--)
        {
            var letter = placed[i];
            if (letter.X + WidthOf(letter) > room.X + RoundingSlack)
                cutLine = letter.Line;
            if (letter.Line != cutLine)
                continue;

            placed.RemoveAt(i);
            if (letter.X == 0 || letter.X + WidthOf(mark) <= room.X)
            {
                placed.Insert(i, letter with { Glyph = mark.Glyph });
                cutLine = -1;
            }
        }

        IsCut = true;
        AlignLines(align);
    }

    public float WidthOf(in Letter letter) => (letter.Glyph?.Advance ?? 0) * FontSize;

    /// <summary>The top of a caret that stands before this index of the text.</summary>
    public Vector2 CaretAt(int index)
    {
        var caret = Vector2.Zero;
        foreach (var letter in Letters)
        {
            caret = new Vector2(letter.X, letter.Line * LineHeight);
            if (letter.Index >= index)
                break;
        }

        return caret;
    }

    /// <summary>The index of the letter whose left edge is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var line = Math.Clamp((int)(point.Y / LineHeight), 0, LastLine);
        return placed.Where(letter => letter.Line == line).MinBy(letter => MathF.Abs(letter.X - point.X)).Index;
    }

    private int LastLine => placed.Count > 0 ? placed[^1].Line : 0;

    private static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;

    // The leading above the first line and below the last may be given up.
    private int LinesIn(float height) => (int)Math.Clamp((height + LineHeight - FontSize) / LineHeight, 1, short.MaxValue);

    private int EndOfLine(int start, float wrapWidth)
    {
        var lastBreak = start;
        var lastGap = start;
        var width = 0f;
        for (var i = start; i < letters.Count; i++)
        {
            var character = letters[i].Character;
            if (character.Value == '\n')
                return i + 1;
            if (i > start && LineBreaks.IsAllowedBetween(letters[i - 1].Character, character))
                lastBreak = i;

            // Two spaces or more set phrases apart, and a line ends between phrases if it can.
            if (lastBreak == i && i > start + 1 && letters[i - 1].Character.Value == ' ' && letters[i - 2].Character.Value == ' ')
                lastGap = i;

            width += WidthOf(letters[i]);
            if (width > wrapWidth + RoundingSlack && i > start)
                return lastGap > start ? lastGap : lastBreak > start ? KeepingCompany(start, lastBreak, wrapWidth) : i;
        }

        return letters.Count;
    }

    /// <summary>
    /// Moves a break back by one place when what follows it would end the paragraph as a lone character, as in "趁/手。".
    /// </summary>
    private int KeepingCompany(int start, int end, float wrapWidth)
    {
        var (rest, restWidth, last) = (0, 0f, end);
        for (; last < letters.Count && letters[last].Character.Value != '\n'; last++)
        {
            restWidth += WidthOf(letters[last]);
            if (!LineBreaks.IsMark(letters[last].Character))
                rest++;
        }

        if (rest != 1 || restWidth > wrapWidth)
            return end;

        for (var i = end - 1; i > start; i--)
        {
            if (LineBreaks.IsAllowedBetween(letters[i - 1].Character, letters[i].Character))
                return i;
        }

        return end;
    }

    private void AlignLines(float align)
    {
        var all = CollectionsMarshal.AsSpan(placed);
        var widest = 0f;
        for (int start = 0, end; start < all.Length; start = end)
        {
            for (end = start; end < all.Length && all[end].Line == all[start].Line;)
                end++;

            var left = all[start].X;
            var width = all[end - 1].X + WidthOf(all[end - 1]) - left;
            widest = MathF.Max(widest, width);
            foreach (ref var letter in all[start..end])
                letter.X -= left + width * align;
        }

        foreach (ref var letter in all)
            letter.X += widest * align;
        Size = new Vector2(widest, (LastLine + 1) * LineHeight);
    }

    /// <param name="Index">Where it starts in the text.</param>
    /// <param name="Glyph">None for a character that is not drawn.</param>
    /// <param name="Colour">The colour that a tag gave it, if any.</param>
    public record struct Letter(Rune Character, int Index, Glyph? Glyph, Colour? Colour, float X = 0, int Line = 0);
}
