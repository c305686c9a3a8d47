/*
 * Dresses the named heroes by taking a suit from the Wardrobe, putting a person into it with Man
 * or Woman, and then changing single parts with `with`. That last step comes after the person is
 * filled in, so it has the final word on any part. Setting a part to null takes off what the suit
 * brought along. The shared suits stay as they were, since every step works on a copy.
 */
using static Halvorn.Content.FaceStyle;
using static Halvorn.Content.HairColour;
using static Halvorn.Content.HairStyle;
using static Halvorn.Content.Livery;
using static Halvorn.Content.SkinTone;
using static Halvorn.Content.Wardrobe;

namespace Halvorn.Content;

/// <summary>The looks of the named heroes, by their ids in the table of special heroes.</summary>
public static class SpecialOutfits
{
    /// <summary>
    /// Hero 6 shows how the layers add up: Reaver brings Spiked on both shoulders, Man gives no
    /// hair, and the last step swaps only the left shoulder, leaving Skull on the left and Spiked
    /// on the right. A repeated id would not fail, because index initialisers overwrite: the later
    /// entry would win silently.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Outfit> ById = new Dictionary<int, Outfit>
    {
        [1] = Knight.Woman(Gentle, Long, Fair, Gold, Sun) with
        {
            Ornament = Ornament.Halo,
            Back = BackStyle.FeatherWings,
            Hips = HipsStyle.Robe,
            Knees = null,
            Elbows = null,
        },
        [2] = Duellist.Man(Fanged, Swept, Pale, Silver, Blood) with
        {
            Ears = EarStyle.Pointed,
            Back = BackStyle.Cloak,
            Shoulders = ShoulderStyle.Mantle,
        },
        [3] = Sorcerer.Woman(Sly, Long, Fair, Copper, Dawn) with
        {
            Ornament = Ornament.FoxEars,
            Back = BackStyle.FoxTails,
            Torso = TorsoStyle.Wrap,
            Belt = BeltGear.Sash,
            Shoulders = null,
        },
        [4] = Barbarian.Man(Tusked, Mohawk, Moss, Raven, Crimson) with
        {
            Shoulders = ShoulderStyle.Spiked,
            Ears = EarStyle.Pointed,
            Belt = BeltGear.Skull,
            Knees = JointGuard.Spiked,
        },
        [5] = Ranger.Woman(Gentle, Long, Fair, Teal, Jade) with
        {
            Ornament = Ornament.Antlers,
            Ears = EarStyle.Pointed,
            Hips = HipsStyle.Coat,
            Shoulders = ShoulderStyle.Fur,
        },
        [6] = Reaver.Man(Haunted, null, Ashen, Silver, Grave) with
        {
            Helmet = HelmetStyle.Dread,
            LeftShoulder = ShoulderStyle.Skull,
        },
        [7] = Warlock.Woman(Fanged, TwinTails, Ember, Raven, Plum) with
        {
            Ornament = Ornament.Horns,
            Back = BackStyle.BatWings,
            Ears = EarStyle.Pointed,
        },
        [8] = Knight.Man(Stern, Mane, Warm, Copper, Royal) with
        {
            Ornament = Ornament.Crown,
            Beard = BeardStyle.Long,
            Shoulders = ShoulderStyle.Fur,
            Elbows = null,
        },
        [9] = Rogue.Man(Sly, Mane, Pale, Raven, Blood) with
        {
            Back = BackStyle.DarkWings,
            Ornament = Ornament.Halo,
            Hips = HipsStyle.Coat,
            Shoulders = ShoulderStyle.Round,
        },
        [10] = Sorcerer.Woman(Bold, Ponytail, Ashen, Silver, Frost) with
        {
            Ornament = Ornament.Crown,
            Ears = EarStyle.Pointed,
            Shoulders = ShoulderStyle.Fur,
        },
    };
}
