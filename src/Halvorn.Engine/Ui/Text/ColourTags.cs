using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>Reads the markup <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>. Anything else in angle brackets is just text.</summary>
internal static class ColourTags
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    private static readonly Dictionary<string, Colour> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Colour.White,
        ["black"] = Colour.Black,
        ["grey"] = Colour.Hex(0x9AA3B2),
        ["gray"] = Colour.Hex(0x9AA3B2),
        ["red"] = Colour.Hex(0xFF5C4D),
        ["orange"] = Colour.Hex(0xFFA040),
        ["yellow"] = Colour.Hex(0xFFE055),
        ["green"] = Colour.Hex(0x6FDC6A),
        ["cyan"] = Colour.Hex(0x5FE0E6),
        ["blue"] = Colour.Hex(0x5CA8FF),
        ["purple"] = Colour.Hex(0xC583FF),
    };

    /// <summary>
    /// Applies the tag with which <paramref name="text"/> begins and returns its length, or 0 when there is none.
    /// </summary>
    public static int Apply(ReadOnlySpan<char> text, Stack<Colour> open)
    {
        if (text.StartsWith(Closing))
        {
            open.TryPop(out _);
            return Closing.Length;
        }

        var end = text.StartsWith(Opening) ? text.IndexOf('>') : -1;
        if (end < 0 || Parse(text[Opening.Length..end].Trim('"').ToString()) is not { } colour)
            return 0;

        open.Push(colour);
        return end + 1;
    }

    private static Colour? Parse(string value)
    {
        if (Named.TryGetValue(value, out var named))
            return named;

        // The markup puts alpha last; the parser wants it first.
        var alphaFirst = value.Length == "#RRGGBBAA".Length ? $"#{value[^2..]}{value[1..^2]}" : value;
        return SKColor.TryParse(alphaFirst, out var read) ? Colour.Bytes(read.Red, read.Green, read.Blue, read.Alpha) : null;
    }
}
