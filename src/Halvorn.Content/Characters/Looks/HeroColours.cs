/*
 * Defines the palette of heroes and packs a choice of skin, hair and livery into one integer. The
 * three enums serve as digits of that number, and skin and hair also index their colour arrays, so
 * the order of members must match the order of entries. Number packs the digits and FromNumber
 * unpacks them, both taking their bases from the array lengths. Garb is also the palette type that
 * Armoury uses for its materials.
 */
namespace Halvorn.Content;

/// <summary>
/// The lowest digit of a colour number. A further tone changes the base from 8 to 9, and with it
/// the meaning of nearly every existing number.
/// </summary>
public enum SkinTone { Fair, Warm, Tan, Deep, Pale, Moss, Ashen, Ember }

public enum HairColour { Chestnut, Raven, Gold, Copper, Silver, Rose, Teal, Violet, Wine }

/// <summary>
/// The highest digit of a colour number, so a livery added at the end leaves existing numbers
/// alone; it also needs an entry in Garbs.
/// </summary>
public enum Livery
{
    Crimson, Azure, Rust, Iron, Sapphire, Amethyst, Flame, Frost, Ivory, Dawn, Jade,
    Fel, Blood, Forest, Autumn, Night, Smoke, Plum, Royal, Sun, Grave,
}

/// <summary>The colours of a hero's clothes and armour.</summary>
public sealed record Garb(Coat Cloth, Coat Accent, Coat Leather, Coat Metal, Coat Trim, Coat Magic)
{
    public static Garb Dye(uint cloth, uint accent, uint leather, uint metal, uint trim, uint magic) =>
        new(Coat.Hex(cloth), Coat.Hex(accent), Coat.Hex(leather), Coat.Hex(metal), Coat.Hex(trim), Coat.Hex(magic, 0.9f));
}

/// <summary>A hero's colour scheme. Every combination has a number, by which a look preset names it.</summary>
public readonly record struct HeroColours(SkinTone SkinTone, HairColour HairColour, Livery Livery)
{
    /// <summary>Skin shines a little, so that a face still reads under a hat or in a dungeon.</summary>
    private const float SkinGlow = 0.22f;
    private const uint Steel = 0xB4C0D0, Bright = 0xDDE4EE, Dark = 0x565C70, Gold = 0xEDB847, Bronze = 0xC4874A;
    private const uint Tan = 0x8A5A36, Brown = 0x5E3D2A, Black = 0x34303E;

    private static readonly uint[] Skins = [0xFAD2B4, 0xF0B890, 0xD2956A, 0x96603F, 0xF0DDD8, 0x8DB064, 0xA9B0CC, 0xD9705A];

    /// <summary>
    /// Eyes have no choice of their own: they follow the hair colour, entry by entry in the order
    /// of HairColour.
    /// </summary>
    private static readonly (uint Hair, uint Eyes)[] Hairs =
    [
        (0x7E4A2A, 0x3C8FE0), (0x34344C, 0xD9912E), (0xF5C95E, 0x35A5D9), (0xDB622C, 0x3FB868), (0xDDE0F0, 0x9566E8),
        (0xF291AC, 0x2FB5AE), (0x3B9FA8, 0xE8B030), (0x7856B8, 0xF05C8E), (0xAD2B3C, 0xF0A830),
    ];

    private static readonly Dictionary<Livery, Garb> Garbs = new()
    {
        [Livery.Crimson] = Garb.Dye(0xC2303A, 0x3A3F58, Tan, Steel, Gold, 0x58C8FF),
        [Livery.Azure] = Garb.Dye(0x2F6FD0, 0xF0EADA, Tan, Bright, Gold, 0xFF5A6A),
        [Livery.Rust] = Garb.Dye(0xB5562B, 0x54463C, Brown, 0x9AA0A8, Bronze, 0xFFB040),
        [Livery.Iron] = Garb.Dye(0x8E2432, 0x2E2E3A, Black, 0x747C90, Steel, 0xFF6A3A),
        [Livery.Sapphire] = Garb.Dye(0x3550B8, 0x8FB8F0, Brown, Steel, Gold, 0x6FE0FF),
        [Livery.Amethyst] = Garb.Dye(0x6B3FB0, 0xE2C8F2, Black, Steel, Gold, 0xFF7AE0),
        [Livery.Flame] = Garb.Dye(0xC8382A, 0xF5A53C, Brown, Dark, Gold, 0xFFC23A),
        [Livery.Frost] = Garb.Dye(0x6FB6E0, 0xF2F8FF, 0x44587C, Bright, 0xCDE8FA, 0x8AF4FF),
        [Livery.Ivory] = Garb.Dye(0xF4EEDF, 0x3F82CC, Tan, Bright, Gold, 0x7FE8FF),
        [Livery.Dawn] = Garb.Dye(0xF8EEE6, 0xD04458, Tan, Bright, Gold, 0xFFE07A),
        [Livery.Jade] = Garb.Dye(0xE8F0DC, 0x35A078, Tan, Steel, Gold, 0x8AFFB0),
        [Livery.Fel] = Garb.Dye(0x40305C, 0x5FA83C, Black, Dark, 0xD8D0B0, 0x9CFF4A),
        [Livery.Blood] = Garb.Dye(0x2F2838, 0xB02238, Black, Dark, Gold, 0xFF4A4A),
        [Livery.Forest] = Garb.Dye(0x3F8A42, 0xD9C894, Tan, Steel, Bronze, 0xB8FF6A),
        [Livery.Autumn] = Garb.Dye(0xC77C2A, 0x4F6B38, Brown, Steel, 0xEBD9A8, 0xFFD75A),
        [Livery.Night] = Garb.Dye(0x2E3A64, 0x3FB0B8, Black, 0x8590A8, Steel, 0x5AF0FF),
        [Livery.Smoke] = Garb.Dye(0x4A4C5C, 0xD03A3A, Black, 0x8590A8, Bronze, 0xFF6A5A),
        [Livery.Plum] = Garb.Dye(0x5E2C62, 0xE06A9E, Black, Dark, Steel, 0xE88AFF),
        [Livery.Royal] = Garb.Dye(0x2A4AA8, 0x262C48, Brown, Bright, Gold, 0x7FE0FF),
        [Livery.Sun] = Garb.Dye(0xF6F0E0, 0xB8323A, Tan, 0xEDC463, 0xFFF2CC, 0x58D0FF),
        [Livery.Grave] = Garb.Dye(0x24586A, 0x22242F, Black, 0x4A5268, 0x9FC4D8, 0x5AF5E8),
    };

    /// <summary>
    /// Fair (0), Gold (2) and Azure (1) give (1 * 9 + 2) * 8 + 0 = 88. With 21 liveries the numbers
    /// run without gaps from 0 to 1511.
    /// </summary>
    public int Number => ((int)Livery * Hairs.Length + (int)HairColour) * Skins.Length + (int)SkinTone;

    public Coat Skin => Coat.Hex(Skins[(int)SkinTone], SkinGlow);

    public Coat Hair => Coat.Hex(Hairs[(int)HairColour].Hair);

    public Coat Eyes => Coat.Hex(Hairs[(int)HairColour].Eyes, 0.5f);

    public Garb Garb => Garbs[Livery];

    /// <summary>
    /// Undoes Number: 88 % 8 = 0 is Fair, 88 / 8 % 9 = 2 is Gold and 88 / 8 / 9 = 1 is Azure. The
    /// range is not checked here, so the caller must pass 0 to 1511.
    /// </summary>
    public static HeroColours FromNumber(int number) => new(
        (SkinTone)(number % Skins.Length),
        (HairColour)(number / Skins.Length % Hairs.Length),
        (Livery)(number / Skins.Length / Hairs.Length));
}
