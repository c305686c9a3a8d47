/*
 * Holds one palette of named colours that the furniture, goods, cathedral and grave props import
 * with using static, so that they can write a bare name such as Oak. The fields are readonly and
 * set once when the class is initialised. Props derive shades from them where they draw, with
 * calls such as Darken, Lighten and Shaded, so changing a value here also moves the shades built
 * on it.
 */
namespace Halvorn.Content;

/// <summary>The materials that props of every place share.</summary>
public static class SceneryColours
{
    /// <summary>
    /// Values are written as red, green and blue, two hexadecimal digits each: 0x8A5C36 is 138, 92
    /// and 54.
    /// </summary>
    public static readonly Colour Oak = Colour.Hex(0x8A5C36);
    public static readonly Colour Timber = Colour.Hex(0x553824);
    public static readonly Colour PaleWood = Colour.Hex(0xC0935A);
    public static readonly Colour Charcoal = Colour.Hex(0x26201F);
    public static readonly Colour Iron = Colour.Hex(0x3E424E);
    public static readonly Colour Steel = Colour.Hex(0xB4BECC);
    /// <summary>
    /// Often given a glow where it is used, as in the hoard, the ore and the tower's star, so a
    /// brighter value here strengthens those too.
    /// </summary>
    public static readonly Colour Gold = Colour.Hex(0xF0BC44);
    public static readonly Colour Bronze = Colour.Hex(0xB07E3C);
    public static readonly Colour Ivory = Colour.Hex(0xE4DAC0);
    /// <summary>
    /// Serves as a general off-white: it also colours the tankard's foam, the pages of books and
    /// the band on an urn.
    /// </summary>
    public static readonly Colour Linen = Colour.Hex(0xEEE0C0);
    public static readonly Colour Burlap = Colour.Hex(0xB89C6C);
    public static readonly Colour Crimson = Colour.Hex(0xAE3034);
    public static readonly Colour Teal = Colour.Hex(0x238C8C);
    public static readonly Colour Indigo = Colour.Hex(0x364A94);
    public static readonly Colour Saffron = Colour.Hex(0xE49A30);
    public static readonly Colour Clay = Colour.Hex(0xB8603A);
    public static readonly Colour Earth = Colour.Hex(0x56422F);
    public static readonly Colour Granite = Colour.Hex(0x8A8E9A);
    public static readonly Colour Slate = Colour.Hex(0x4A5670);
    public static readonly Colour Marble = Colour.Hex(0xE0DCD4);
    public static readonly Colour Basalt = Colour.Hex(0x443C42);
    public static readonly Colour Obsidian = Colour.Hex(0x322848);
    public static readonly Colour Sand = Colour.Hex(0xDCB070);
    public static readonly Colour Sandstone = Colour.Hex(0xD0A878);
    public static readonly Colour Limestone = Colour.Hex(0xD4C0A0);
    public static readonly Colour RedRock = Colour.Hex(0xAE6240);
    public static readonly Colour Snow = Colour.Hex(0xE6F0FA);
    public static readonly Colour Ice = Colour.Hex(0x7CC8F0);
    public static readonly Colour Moss = Colour.Hex(0x5C7E3C);
    public static readonly Colour Leaf = Colour.Hex(0x4C9440);
    public static readonly Colour Pine = Colour.Hex(0x2A5C4C);
    public static readonly Colour Rust = Colour.Hex(0xC05A28);
    public static readonly Colour Straw = Colour.Hex(0xC8A850);
    public static readonly Colour Water = Colour.Hex(0x2C9CB0);
    /// <summary>
    /// Nearly black, and used to fake depth on closed shapes: the mouth of an urn, eye sockets, the
    /// face under a hood and the backing behind stained glass.
    /// </summary>
    public static readonly Colour Gloom = Colour.Hex(0x0C0A12);

    public static readonly Colour Flame = Colour.Hex(0xFF8A2A);
    public static readonly Colour Lamplight = Colour.Hex(0xFFC468);
    public static readonly Colour Lava = Colour.Hex(0xFF5A14);
    public static readonly Colour Ghostlight = Colour.Hex(0x5CE8D0);
    public static readonly Colour Venom = Colour.Hex(0x9CE83C);
    public static readonly Colour Violet = Colour.Hex(0x9C6CFF);
    public static readonly Colour Magenta = Colour.Hex(0xF040B8);
    public static readonly Colour Smoke = Colour.Hex(0x8C8890);
}
