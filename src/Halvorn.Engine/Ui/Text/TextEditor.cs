using System.Globalization;

namespace Halvorn.Engine;

/// <summary>A line of text under edit, with its caret and selection. It never splits a character.</summary>
internal sealed class TextEditor
{
    private int selectionRoot;

    public string Text { get; private set; } = "";

    /// <summary>The longest text that typing can make, in 16-bit units.</summary>
    public int MaxLength { get; set; } = 500;

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(Caret, selectionRoot);

    public int SelectionEnd => Math.Max(Caret, selectionRoot);

    public bool HasSelection => Caret != selectionRoot;

    public string Selection => Text[SelectionStart..SelectionEnd];

    private int Before => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    private int After => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length, select: false);
    }

    public void MoveTo(int index, bool select)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!select)
            selectionRoot = Caret;
    }

    public void MoveLeft(bool select) => MoveTo(HasSelection && !select ? SelectionStart : Before, select);

    public void MoveRight(bool select) => MoveTo(HasSelection && !select ? SelectionEnd : After, select);

    public void SelectAll() => (selectionRoot, Caret) = (0, Text.Length);

    /// <summary>Replaces the selection with as much of <paramref name="typed"/> as there is room for.</summary>
    /// <returns>False when some of it was left out for want of room.</returns>
    public bool Insert(string typed)
    {
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        var room = Math.Max(MaxLength - Text.Length + Selection.Length, 0);
        var fits = typed.Length <= room;
        if (!fits)
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).Last(start => start <= room)];

        var start = SelectionStart;
        Text = Text[..start] + typed + Text[SelectionEnd..];
        MoveTo(start + typed.Length, select: false);
        return fits;
    }

    /// <summary>Removes the selection, or else the character beside the caret.</summary>
    public void Erase(bool forwards)
    {
        if (!HasSelection)
            MoveTo(forwards ? After : Before, select: true);
        _ = Insert("");
    }
}
