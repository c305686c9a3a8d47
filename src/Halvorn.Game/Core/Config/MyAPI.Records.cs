/*
 * Turns live weapons and heroes into the short-named records used for JSON, and offers small
 * helpers for item rows, duplicates, chances and job numbers. Enumerations go into the records as
 * plain numbers, so renumbering one changes what existing records mean. Attributes, effects and
 * skills are written into new collections, so adding to or removing from the live lists later does
 * not alter a record.
 */
namespace Halvorn;

public static partial class MyAPI
{
    public static partial class Utils
    {
        public static string Encrypt(string datas, string key) => Cipher.Encrypt(datas, key);

        public static string Decrypt(string encryptedData, string key) => Cipher.Decrypt(encryptedData, key);

        public static string GenerateKey(string number, long timestamp) => $"{number}:{timestamp}";

        public static void InitWeaponJsonData(MyEquipableItem weapon, JsonWeaponData jsonWeaponData)
        {
            jsonWeaponData.uid = weapon.uid;
            jsonWeaponData.id = weapon.itemId;
            jsonWeaponData.qu = (int)weapon.quality;
            jsonWeaponData.att = [.. weapon.baseStats.Attributes];
            // A weapon without effects leaves eff as the record had it. CreateJsonWeaponData
            // passes a new record, so there eff keeps its default.
            if (weapon.effList.Count > 0)
                jsonWeaponData.eff = [.. weapon.effList];
        }

        public static JsonWeaponData CreateJsonWeaponData(MyEquipableItem weapon)
        {
            var record = new JsonWeaponData();
            InitWeaponJsonData(weapon, record);
            return record;
        }

        public static JsonRoleData CreateServerJsonRoleData(MyHeros hero)
        {
            // The record leaves background skills out, so having any is worth a line in the log.
            if (hero.bgSkill.Count > 0)
                Log.Warning("hero.bgSkill!=null");

            // Each entry of sk is a pair, the skill's id first and its current level second, and a
            // reader has to keep to that order.
            return new JsonRoleData
            {
                uid = hero.uid,
                n = hero.roleName,
                na = (int)hero.nature,
                j = (int)hero.job,
                jl = hero.jobLevel,
                ra = (int)hero.race,
                s = (int)hero.sex,
                q = (int)hero.quality,
                lv = hero.level,
                mt = hero.modelType,
                md = hero.modularData,
                att = [.. hero.baseStats.Primaries],
                sk = hero.roleSkill.ConvertAll(skill => new[] { skill.skId, skill.curLevel }),
            };
        }

        /// <param name="list">Rows of item id and count.</param>
        public static void AddIdToItemList(List<int[]> list, int id, int count)
        {
            // The first row with the id is changed in place: adding 3 of item 5 to a row [5, 2]
            // makes it [5, 5]. An unknown id gets a new row at the end.
            if (list.Find(row => row[0] == id) is { } known)
                known[1] += count;
            else
                list.Add([id, count]);
        }

        /// <summary>Zeroes every value that occurred earlier in the list, and says whether there was one.</summary>
        public static bool CheckForDuplicates(List<int> list)
        {
            var found = false;
            for (var i = 0; i < list.Count; i++)
            {
                // IndexOf finds the first occurrence, so that one survives: [4, 7, 4] becomes [4,
                // 7, 0] and the method returns true. Zeros are exempt, so [0, 0] stays as it is
                // and returns false.
                if (list[i] != 0 && list.IndexOf(list[i]) < i)
                    (list[i], found) = (0, true);
            }

            return found;
        }

        /// <summary>
        /// A number that the enumeration does not define falls back to F, so the result is a
        /// defined quality whatever comes in.
        /// </summary>
        public static HeroQuality GetHeroQualityType(int value) =>
            Enum.IsDefined((HeroQuality)value) ? (HeroQuality)value : HeroQuality.F;

        public static MyEnemy? GetEnemyStaticStatsById(int enemyId) => DataBaseManager.Instance.GetEnemyDataById(enemyId);

        public static bool RateSuccessInt(int rate) => Chance.Game.Range(0, 100) <= rate;

        public static bool RateSuccessFloat(float percentage) => Chance.Game.Value() <= percentage / 100;

        /// <summary>
        /// The number is the place of the job's base job in this list, counted from 1: a base of FS
        /// gives 1 and QS gives 6. For a base that is not listed IndexOf returns -1, which makes
        /// the result 0.
        /// </summary>
        public static int ConverJobToMdData(RoleJob job) =>
            Array.IndexOf([RoleJob.FS, RoleJob.MS, RoleJob.ZHS, RoleJob.LR, RoleJob.DZ, RoleJob.QS], JobLines.BaseOf(job)) + 1;
    }
}
