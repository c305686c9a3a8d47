/*
 * Turns enumeration values into text keys and looks these up with GetStr. Most methods use the
 * numeric value as a position in a list of keys, so each list has to follow the numbering of its
 * enumeration. Jobs take their key from the member's name instead.
 */
namespace Halvorn;

public static partial class MyAPI
{
    /// <summary>Small things that every part of the game needs. This file names the values of the enumerations.</summary>
    public static partial class Utils
    {
        /// <summary>
        /// A quality whose value is 3 gets the text of "rare", as counting starts at 0.
        /// </summary>
        public static string GetItemQuailtyStr(ItemQuality quality) =>
            TextAt((int)quality, "trash", "normal", "best", "rare", "epic", "legend", "god");

        public static string GetNatureStr(RoleNature nature) => TextAt(
            (int)nature,
            "none", "yonggan", "jizhi", "chenwen", "jianren", "guogan", "lingli", "zixin", "jinshen",
            "lengjing", "qienuo", "jiaohua", "jiaoxia", "baozao", "lumang", "mingan", "aoman", "mangzhuang");

        /// <summary>
        /// RoleJob.LR asks for the key "lr", so renaming a member also calls for a new key in the
        /// text table.
        /// </summary>
        public static string GetHeroJobStr(RoleJob job) => job switch
        {
            RoleJob.NULLJOB => "",

            // "yx" names a job level.
            RoleJob.YX => GetStr("yx1"),
            _ => GetStr(job.ToString().ToLowerInvariant()),
        };

        public static string GetHeroEquipRequireTypeStr(RequireType type) =>
            TextAt((int)type, "level", "job", "race", "str", "inte", "con", "agi");

        public static string GetHeroRaceStr(RoleRace race) =>
            TextAt((int)race, "human", "elf", "orc", "undead", "vampire", "dwarf", "element", "angel", "demon", "fallenAngel");

        /// <summary>
        /// The highest level shows these dots as they are, without a lookup.
        /// </summary>
        public static string GetHeroJobLevelStr(int jobLevel) =>
            jobLevel == HeroGrowth.MaxJobLevel ? "...." : TextAt(jobLevel, "pt", "yx", "jy", "ds", "cq");

        public static string GetEquipPartStr(EquipmentPart part) =>
            TextAt((int)part, "mh", "oh", "head", "body", "cloak", "leg", "ring");

        /// <summary>
        /// A value outside the list gives an empty text instead of an exception, so a new member
        /// without a key shows up as a blank.
        /// </summary>
        private static string TextAt(int index, params ReadOnlySpan<string> keys) =>
            index >= 0 && index < keys.Length ? GetStr(keys[index]) : "";
    }
}
