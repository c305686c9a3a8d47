/*
 * Holds the palette and the font sizes that the text widgets, skins and overlays share, so that a
 * change here restyles them together.
 */
namespace Halvorn.Content;

/// <summary>The colours and the type scale of the interface.</summary>
public static class Theme
{
    /// <summary>
    /// Constants are compiled into the code that uses them, so another assembly sees a new size
    /// only once it is rebuilt.
    /// </summary>
    public const float Small = 24;
    public const float Body = 28;
    public const float Large = 34;
    public const float Heading = 42;
    public const float Display = 72;

    /// <summary>
    /// Ink, Slate and SlateLight grow lighter in that order, and the gradients of the skins lean on
    /// it.
    /// </summary>
    public static readonly Colour Ink = Colour.Hex(0x090C12);
    public static readonly Colour Slate = Colour.Hex(0x141A24);
    public static readonly Colour SlateLight = Colour.Hex(0x232C3B);
    public static readonly Colour Steel = Colour.Hex(0x46566F);
    public static readonly Colour Bronze = Colour.Hex(0xB08A4A);
    public static readonly Colour Gold = Colour.Hex(0xE2B04A);
    public static readonly Colour PaleGold = Colour.Hex(0xF7DE9C);
    public static readonly Colour Crimson = Colour.Hex(0x8E2429);
    public static readonly Colour Text = Colour.Hex(0xEFE6D2);
    public static readonly Colour Muted = Colour.Hex(0x9AA3B2);
    public static readonly Colour Good = Colour.Hex(0x6FD06A);
    public static readonly Colour Bad = Colour.Hex(0xF0594B);
    public static readonly Colour Azure = Colour.Hex(0x5CB4F5);
}
