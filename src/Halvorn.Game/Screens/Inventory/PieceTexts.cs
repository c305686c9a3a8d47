using static Halvorn.MyAPI;

namespace Halvorn;

/// <summary>The composed, coloured texts about a piece. Where there is nothing to say, they are absent.</summary>
public static class PieceTexts
{
    private const string Better = "#FF0000";
    private const string Worse = "#686464";
    private const string Fresh = "#2DD016";
    private const string TierWorn = "#CE5E3E";
    private const string TierMissing = "#626262";

    public static string? Compare(string name, float value, float last) => Compare(name, $"{value}", "", value, last);

    /// <summary>Attacks are compared by the sums of their bounds.</summary>
    public static string? CompareAttack(string name, float min, float max, float lastSum) =>
        Compare(name, $"{min} - {max}", $" {min} - {max} ", min + max, lastSum);

    /// <summary>Names a requirement as the wear check reads it.</summary>
    public static string? Requirement(InventoryItem requirement)
    {
        RequireType? type = (WearRequirement)requirement.ty switch
        {
            WearRequirement.Str => RequireType.Str,
            WearRequirement.Int => RequireType.Int,
            WearRequirement.Con => RequireType.Con,
            WearRequirement.Agi => RequireType.Agi,
            WearRequirement.Race => RequireType.Race,
            _ => null,
        };
        var value = type == RequireType.Race ? Utils.GetHeroRaceStr((RoleRace)requirement.val) : $"{requirement.val}";
        return type is { } known ? $"{GetStr("needatt")}{Utils.GetHeroEquipRequireTypeStr(known)}{value}" : null;
    }

    /// <summary>The suit's name, and a line for each tier that is lit when enough pieces are worn.</summary>
    public static string Suit(ServerSuitDetail suit, int worn)
    {
        var total = suit.scm >= 1 ? suit.scm : suit.se.Count;
        var tiers = suit.ef.Zip([2, 4, total], (effects, needed) => Coloured(
            worn >= needed ? TierWorn : TierMissing,
            $"({needed}{GetStr("piece")}) {string.Concat(effects.Select(SuitEffect))}"));
        return string.Join('\n', tiers.Prepend($"{suit.t}({worn}/{total}) "));
    }

    private static string SuitEffect(float[] effect) =>
        string.Format(DataBaseManager.Instance.weaponEffectDataSO.GetEffectDataByType((int)effect[0]).ex, effect[1]) + "   ";

    /// <param name="shownIfNew">Stands for the value when the other piece lacks this attribute.</param>
    private static string? Compare(string name, string shown, string shownIfNew, float value, float last) => (value, last) switch
    {
        (value: <= 0, last: <= 0) => null,
        (value: _, last: <= 0) => $"{name}{shownIfNew}{Coloured(Better, $" (+{value})")}   {Coloured(Fresh, GetStr("new"))}",
        (value: <= 0, last: _) => Coloured(Worse, $"{name} -{last}"),
        _ when value > last => $"{name}{shown}  {Coloured(Better, $"(+{value - last})")}",
        _ when value < last => $"{name}{shown}  {Coloured(Worse, $"({value - last})")}",
        _ => name + shown,
    };

    private static string Coloured(string colour, string text) => $"<color={colour}>{text}</color>";
}
