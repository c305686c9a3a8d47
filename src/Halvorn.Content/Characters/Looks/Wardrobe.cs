/*
 * Holds the base suits, which say what is worn but not who wears it. Gender, face, brows, hair and
 * colours are left unset here and come from Outfit.Man and Outfit.Woman, which copy the suit.
 * Several looks can therefore start from one suit, and an edit here reaches every look built on
 * it, unless that look replaces the part itself.
 */
namespace Halvorn.Content;

/// <summary>The suits of clothes on which the looks are built.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// The shoulders are named one by one because they differ; Shoulders would put the same style
    /// on both.
    /// </summary>
    public static readonly Outfit Swordsman = new()
    {
        Torso = TorsoStyle.Cuirass,
        LeftShoulder = ShoulderStyle.Layered,
        RightShoulder = ShoulderStyle.Round,
        Sleeves = SleeveStyle.Cloth,
        Forearms = ForearmStyle.Vambrace,
        Hands = HandStyle.Glove,
        Hips = HipsStyle.Tassets,
        Knees = JointGuard.Round,
        Legs = LegStyle.Boots,
        Back = BackStyle.Cape,
    };

    public static readonly Outfit Soldier = new()
    {
        Torso = TorsoStyle.Tabard,
        Shoulders = ShoulderStyle.Round,
        Sleeves = SleeveStyle.Mail,
        Forearms = ForearmStyle.Bracer,
        Hands = HandStyle.Glove,
        Hips = HipsStyle.Tunic,
        Belt = BeltGear.Pouch,
        Legs = LegStyle.Boots,
    };

    /// <summary>
    /// Hands is left out, which does not mean "none": it cannot be null, so the zero member of
    /// HandStyle is used. Mage, Sorcerer and Priest rely on the same default.
    /// </summary>
    public static readonly Outfit Barbarian = new()
    {
        Torso = TorsoStyle.Harness,
        Shoulders = ShoulderStyle.Fur,
        Sleeves = SleeveStyle.Bare,
        Forearms = ForearmStyle.Bracer,
        Hips = HipsStyle.Pelt,
        Legs = LegStyle.FurBoots,
    };

    /// <summary>
    /// The guards at elbow and knee stay on under any later change of hips or torso. A look that
    /// puts a robe over this suit has to set them to null itself, as special hero 1 does.
    /// </summary>
    public static readonly Outfit Knight = new()
    {
        Torso = TorsoStyle.Cuirass,
        Shoulders = ShoulderStyle.Layered,
        Sleeves = SleeveStyle.Mail,
        Elbows = JointGuard.Round,
        Forearms = ForearmStyle.Vambrace,
        Hands = HandStyle.Gauntlet,
        Hips = HipsStyle.Tassets,
        Knees = JointGuard.Round,
        Legs = LegStyle.Greaves,
        Back = BackStyle.Cape,
    };

    /// <summary>
    /// Unlike Knight, this suit has no elbow guards, so looks built on it need not remove them.
    /// </summary>
    public static readonly Outfit Crusader = new()
    {
        Torso = TorsoStyle.Tabard,
        Shoulders = ShoulderStyle.Layered,
        Sleeves = SleeveStyle.Mail,
        Forearms = ForearmStyle.Vambrace,
        Hands = HandStyle.Gauntlet,
        Hips = HipsStyle.Coat,
        Knees = JointGuard.Round,
        Legs = LegStyle.Greaves,
        Back = BackStyle.ShortCape,
    };

    public static readonly Outfit Reaver = new()
    {
        Torso = TorsoStyle.Cuirass,
        Shoulders = ShoulderStyle.Spiked,
        Sleeves = SleeveStyle.Mail,
        Elbows = JointGuard.Spiked,
        Forearms = ForearmStyle.Vambrace,
        Hands = HandStyle.Gauntlet,
        Hips = HipsStyle.Tassets,
        Knees = JointGuard.Spiked,
        Legs = LegStyle.Greaves,
        Back = BackStyle.Cloak,
    };

    /// <summary>
    /// The only suit with a hat. A look that adds a helmet or hood keeps the hat as well unless it
    /// sets Hat to null, since Outfit does not weigh one head part against another.
    /// </summary>
    public static readonly Outfit Mage = new()
    {
        Torso = TorsoStyle.Robe,
        Sleeves = SleeveStyle.Puffed,
        Forearms = ForearmStyle.Bell,
        Hips = HipsStyle.Robe,
        Belt = BeltGear.Flasks,
        Legs = LegStyle.Slippers,
        Hat = HatStyle.Wizard,
    };

    public static readonly Outfit Sorcerer = new()
    {
        Torso = TorsoStyle.Robe,
        Shoulders = ShoulderStyle.Mantle,
        Sleeves = SleeveStyle.Cloth,
        Forearms = ForearmStyle.Bell,
        Hips = HipsStyle.Robe,
        Belt = BeltGear.Tome,
        Legs = LegStyle.Slippers,
        Back = BackStyle.Cloak,
    };

    public static readonly Outfit Priest = new()
    {
        Torso = TorsoStyle.Vestment,
        Shoulders = ShoulderStyle.Mantle,
        Sleeves = SleeveStyle.Cloth,
        Forearms = ForearmStyle.Bell,
        Hips = HipsStyle.Robe,
        Belt = BeltGear.Tome,
        Legs = LegStyle.Slippers,
    };

    /// <summary>
    /// The two shoulders differ on purpose of the suit, so setting Shoulders in a look replaces
    /// both and loses the Skull as well as the Spiked one.
    /// </summary>
    public static readonly Outfit Warlock = new()
    {
        Torso = TorsoStyle.Robe,
        LeftShoulder = ShoulderStyle.Skull,
        RightShoulder = ShoulderStyle.Spiked,
        Sleeves = SleeveStyle.Cloth,
        Forearms = ForearmStyle.Vambrace,
        Hands = HandStyle.Glove,
        Hips = HipsStyle.Coat,
        Belt = BeltGear.Skull,
        Legs = LegStyle.Boots,
        Back = BackStyle.Cloak,
    };

    /// <summary>
    /// Only the left shoulder is covered; the right stays null and becomes NoPart. Setting
    /// Shoulders in a look covers both, as special hero 5 does with Fur.
    /// </summary>
    public static readonly Outfit Ranger = new()
    {
        Torso = TorsoStyle.Jerkin,
        LeftShoulder = ShoulderStyle.Leather,
        Sleeves = SleeveStyle.Cloth,
        Forearms = ForearmStyle.Bracer,
        Hands = HandStyle.Glove,
        Hips = HipsStyle.Tunic,
        Belt = BeltGear.Pouch,
        Legs = LegStyle.Boots,
        Back = BackStyle.Quiver,
    };

    /// <summary>
    /// The mirror case of Ranger: the right shoulder is covered and the left is bare.
    /// </summary>
    public static readonly Outfit Rogue = new()
    {
        Torso = TorsoStyle.Wrap,
        RightShoulder = ShoulderStyle.Leather,
        Sleeves = SleeveStyle.Cloth,
        Forearms = ForearmStyle.Bracer,
        Hands = HandStyle.Glove,
        Hips = HipsStyle.Tunic,
        Belt = BeltGear.Sash,
        Legs = LegStyle.Boots,
        Back = BackStyle.Scarf,
    };

    /// <summary>
    /// Both shoulders are bare here, so a look that wants them covered has to add them, as special
    /// hero 2 does with Mantle.
    /// </summary>
    public static readonly Outfit Duellist = new()
    {
        Torso = TorsoStyle.Doublet,
        Sleeves = SleeveStyle.Puffed,
        Forearms = ForearmStyle.Bracer,
        Hands = HandStyle.Glove,
        Hips = HipsStyle.Coat,
        Belt = BeltGear.Pouch,
        Legs = LegStyle.Boots,
        Back = BackStyle.ShortCape,
    };
}
