/*
 * Lists the ready-made outfits, one array for each job line. Each entry starts from a Wardrobe
 * base, such as Soldier.Man, given a face, hair style, skin tone, hair colour and livery in that
 * order; a with expression then replaces single parts and leaves the rest of the base as it was.
 * HeroLooks.Table turns the arrays into presets in the same order, and HeadPictures picks some
 * entries by index. All joins the arrays afresh on each read, so a place in All shifts when an
 * earlier array grows, while a place within its own array does not.
 */
using static Halvorn.Content.FaceStyle;
using static Halvorn.Content.HairColour;
using static Halvorn.Content.HairStyle;
using static Halvorn.Content.Livery;
using static Halvorn.Content.SkinTone;
using static Halvorn.Content.Wardrobe;

namespace Halvorn.Content;

/// <summary>The preset looks of each job line. Saves name a look by its place here, so new ones go at the end.</summary>
public static class HeroOutfits
{
    /// <summary>Numbers 8 and 16 are the two heroes that every player starts with.</summary>
    public static readonly Outfit[] Warriors =
    [
        Soldier.Man(Bold, Swept, Warm, Gold, Rust) with { Helmet = HelmetStyle.Nasal },
        Barbarian.Man(Stern, Mane, Warm, Copper, Rust) with { Helmet = HelmetStyle.Horned, Beard = BeardStyle.Long },
        Barbarian.Woman(Warpaint, Braid, Fair, Gold, Sapphire),
        Swordsman.Man(Scarred, Swept, Tan, Raven, Iron) with { Beard = BeardStyle.Goatee },
        Soldier.Woman(Merry, Bob, Warm, Chestnut, Forest) with { Ornament = Ornament.Headband },
        Barbarian.Man(Warpaint, Mohawk, Deep, Wine, Crimson) with { LeftShoulder = ShoulderStyle.Spiked },
        Swordsman.Woman(Sly, Long, Pale, Silver, Iron) with { Ornament = Ornament.Circlet },
        Soldier.Man(Stern, Swept, Fair, Silver, Royal) with { Beard = BeardStyle.Full, Back = BackStyle.Cape },
        Swordsman.Man(Bold, Spiky, Warm, Chestnut, Crimson) with { Ornament = Ornament.Headband },
        Barbarian.Woman(Bold, Ponytail, Tan, Copper, Autumn),
        Swordsman.Man(Sly, Topknot, Fair, Raven, Night) with { Back = BackStyle.Scarf },
        Soldier.Woman(Bold, Braid, Fair, Copper, Azure) with { Helmet = HelmetStyle.Winged },
        Reaver.Man(Scarred, Mane, Tan, Silver, Iron) with { Mask = MaskStyle.EyePatch },
        Swordsman.Woman(Merry, TwinTails, Fair, Rose, Crimson) with { Back = BackStyle.ShortCape },
        Barbarian.Man(Scarred, Spiky, Tan, Raven, Smoke) with { Hood = HoodStyle.WolfPelt, Beard = BeardStyle.Full },
        Soldier.Man(Merry, Spiky, Deep, Raven, Autumn) with { Back = BackStyle.ShortCape },
        Swordsman.Woman(Bold, Ponytail, Fair, Gold, Azure) with { Ornament = Ornament.WingedCirclet },
        Soldier.Woman(Warpaint, Bob, Deep, Silver, Crimson) with { Helmet = HelmetStyle.Horned },
        Swordsman.Man(Stern, Swept, Warm, Chestnut, Rust) with { Helmet = HelmetStyle.Plumed, Beard = BeardStyle.Moustache },
    ];

    /// <summary>
    /// Number 0 also serves as the third of HeroLooks.HeadPictures, so changing it changes a
    /// picture that players choose from. Its Fair skin, Copper hair and Amethyst livery make the
    /// colour number (5 * 9 + 3) * 8 + 0 = 384.
    /// </summary>
    public static readonly Outfit[] Mages =
    [
        Mage.Woman(Merry, Long, Fair, Copper, Amethyst),
        Mage.Man(Stern, Long, Fair, Silver, Sapphire) with { Beard = BeardStyle.Long },
        Sorcerer.Man(Bold, Spiky, Tan, Wine, Flame),
        Sorcerer.Woman(Gentle, Long, Pale, Silver, Frost) with { Ornament = Ornament.Circlet, Ears = EarStyle.Pointed },
        Mage.Woman(Gentle, Bob, Warm, Teal, Sapphire) with { Mask = MaskStyle.Spectacles },
        Sorcerer.Man(Sly, Swept, Fair, Raven, Amethyst) with { Hood = HoodStyle.Hood, Beard = BeardStyle.Goatee },
        Mage.Woman(Sly, Braid, Deep, Raven, Flame),
        Mage.Man(Merry, Swept, Warm, Gold, Night) with { Mask = MaskStyle.Spectacles },
        Sorcerer.Woman(Bold, TwinTails, Fair, Violet, Plum),
    ];

    /// <summary>
    /// Number 1 is the fourth head picture. Hood, Hat and Ornament are separate parts of an outfit,
    /// so setting one does not clear another that the base may bring; a new entry has to name each
    /// part that should differ from plain Priest.
    /// </summary>
    public static readonly Outfit[] Priests =
    [
        Priest.Woman(Gentle, Long, Fair, Gold, Ivory) with { Hood = HoodStyle.Veil },
        Priest.Man(Stern, Swept, Warm, Silver, Dawn) with { Hat = HatStyle.Mitre, Beard = BeardStyle.Full },
        Priest.Woman(Merry, Buns, Fair, Rose, Dawn),
        Priest.Man(Gentle, Swept, Fair, Gold, Ivory) with { Ornament = Ornament.Circlet, Back = BackStyle.ShortCape },
        Priest.Woman(Gentle, Braid, Tan, Chestnut, Jade) with { Ornament = Ornament.Flower, Ears = EarStyle.Pointed },
        Priest.Man(Bold, Swept, Deep, Raven, Jade) with { Hood = HoodStyle.Hood },
        Priest.Woman(Bold, Bob, Pale, Teal, Ivory) with { Hat = HatStyle.Mitre },
        Priest.Man(Merry, Topknot, Tan, Chestnut, Dawn) with { Beard = BeardStyle.Goatee },
        Priest.Woman(Sly, Long, Deep, Silver, Dawn) with { Ornament = Ornament.Circlet },
    ];

    /// <summary>
    /// The Ashen and Ember skins appear in no other array here. Ember is a SkinTone, while Smoke
    /// beside it is a Livery: the bare names work because the enums are imported at the top.
    /// BeardStyle is not imported and must stay qualified, as its Long would clash with
    /// HairStyle.Long.
    /// </summary>
    public static readonly Outfit[] Summoners =
    [
        Warlock.Man(Sly, Swept, Pale, Silver, Fel) with { Ornament = Ornament.Horns },
        Warlock.Woman(Fanged, Long, Fair, Violet, Blood) with { Ornament = Ornament.RamHorns },
        Warlock.Man(Haunted, Swept, Ashen, Raven, Fel) with { Hood = HoodStyle.Horned },
        Warlock.Woman(Sly, TwinTails, Pale, Raven, Plum) with { Ornament = Ornament.Horns },
        Warlock.Man(Warpaint, Mane, Tan, Raven, Blood) with { Beard = BeardStyle.Goatee },
        Warlock.Woman(Warpaint, Bob, Ashen, Silver, Fel) with { Hood = HoodStyle.Horned },
        Warlock.Man(Fanged, Spiky, Ember, Raven, Smoke) with { Ornament = Ornament.RamHorns, Ears = EarStyle.Pointed },
        Warlock.Woman(Bold, Ponytail, Deep, Wine, Grave) with { Ears = EarStyle.Pointed },
        Warlock.Man(Stern, Long, Pale, Silver, Plum) with { Hood = HoodStyle.Hood, Beard = BeardStyle.Long },
    ];

    /// <summary>
    /// Number 0 is the fifth head picture. Number 4 shows that a with expression can replace
    /// clothing as well as headgear: its LegStyle.FurBoots takes the place of whatever legs the
    /// Ranger base has. Men and women do not strictly alternate, so the sex cannot be told from the
    /// index.
    /// </summary>
    public static readonly Outfit[] Hunters =
    [
        Ranger.Man(Bold, Swept, Warm, Chestnut, Forest) with { Hood = HoodStyle.Hood },
        Ranger.Woman(Bold, Ponytail, Fair, Copper, Forest) with { Ears = EarStyle.Pointed },
        Ranger.Man(Sly, Swept, Fair, Chestnut, Forest) with { Hat = HatStyle.Feathered, Beard = BeardStyle.Goatee },
        Ranger.Woman(Merry, Braid, Warm, Gold, Autumn) with { Hood = HoodStyle.Hood },
        Ranger.Man(Warpaint, Spiky, Tan, Raven, Autumn) with { Hood = HoodStyle.WolfPelt, Legs = LegStyle.FurBoots },
        Ranger.Woman(Gentle, Long, Pale, Silver, Night) with { Ears = EarStyle.Pointed, Ornament = Ornament.Circlet },
        Ranger.Woman(Merry, Bob, Deep, Chestnut, Autumn) with { Hat = HatStyle.Feathered },
        Ranger.Man(Gentle, Long, Tan, Silver, Forest) with { Ears = EarStyle.Pointed },
        Ranger.Man(Scarred, Topknot, Deep, Silver, Rust) with { Beard = BeardStyle.Full },
    ];

    /// <summary>
    /// Number 1 is the sixth head picture. Two bases, Rogue and Duellist, share this one array and
    /// one run of indices, so a new Duellist also goes at the end and not beside the others. Number
    /// 2 sets both a hood and a mask, which are independent parts.
    /// </summary>
    public static readonly Outfit[] Rogues =
    [
        Rogue.Man(Sly, Spiky, Fair, Silver, Night) with { Mask = MaskStyle.Scarf },
        Rogue.Woman(Sly, Bob, Fair, Raven, Smoke) with { Hood = HoodStyle.Hood },
        Rogue.Man(Bold, Swept, Tan, Raven, Smoke) with { Hood = HoodStyle.Hood, Mask = MaskStyle.Scarf },
        Rogue.Woman(Bold, Ponytail, Warm, Violet, Plum) with { Mask = MaskStyle.Scarf },
        Duellist.Man(Scarred, Swept, Warm, Copper, Smoke) with { Mask = MaskStyle.EyePatch, Beard = BeardStyle.Goatee },
        Rogue.Woman(Merry, Buns, Fair, Raven, Night),
        Rogue.Man(Stern, Topknot, Warm, Raven, Night) with { Hat = HatStyle.Straw },
        Duellist.Woman(Sly, Braid, Deep, Wine, Plum) with { Hat = HatStyle.Tricorn },
        Rogue.Woman(Warpaint, TwinTails, Pale, Wine, Smoke),
    ];

    /// <summary>
    /// Number 0 is the seventh head picture. Number 4 is the one preset in these arrays that passes
    /// null for the hair style, and it wears the Great helmet; whoever changes that helmet should
    /// look at the hair too. The other helmeted knights still name a style.
    /// </summary>
    public static readonly Outfit[] Knights =
    [
        Knight.Man(Bold, Swept, Fair, Gold, Royal),
        Knight.Woman(Gentle, Braid, Fair, Gold, Sun) with { Helmet = HelmetStyle.Winged },
        Knight.Man(Stern, Swept, Warm, Chestnut, Crimson) with { Helmet = HelmetStyle.Plumed, Beard = BeardStyle.Moustache },
        Crusader.Woman(Bold, Ponytail, Warm, Wine, Ivory) with { Ornament = Ornament.Circlet },
        Crusader.Man(Stern, null, Warm, Raven, Royal) with { Helmet = HelmetStyle.Great },
        Knight.Woman(Merry, Bob, Deep, Silver, Azure) with { Helmet = HelmetStyle.Plumed },
        Crusader.Man(Scarred, Swept, Deep, Raven, Sun) with { Beard = BeardStyle.Full },
        Knight.Woman(Sly, Long, Pale, Raven, Grave) with { Ornament = Ornament.WingedCirclet },
        Knight.Man(Gentle, Spiky, Tan, Copper, Dawn),
    ];

    /// <summary>Every preset, and then the named heroes.</summary>
    public static IEnumerable<Outfit> All =>
        [.. Warriors, .. Mages, .. Priests, .. Summoners, .. Hunters, .. Rogues, .. Knights, .. SpecialOutfits.ById.Values];
}
