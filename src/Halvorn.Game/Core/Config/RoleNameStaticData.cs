/*
 * Draws a hero's name by weight from the list for its sex, or gives one fixed name for an
 * undefined sex.
 */
namespace Halvorn;

/// <summary>The names of generated heroes.</summary>
public sealed class RoleNameStaticData
{
    public required WeightedList<string> womanNameList, manNameList;

    public string GetRandomRoleName(RoleSex sex) => Enum.IsDefined(sex) ? getNameList((int)sex).Pick() : "无名之辈";

    public WeightedList<string> getNameList(int type) => type == (int)RoleSex.Woman ? womanNameList : manNameList;
}
