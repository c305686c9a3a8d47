namespace Halvorn.Server;

/// <summary>The bounds of what the game's dice can make of a dropped piece's row.</summary>
/// <param name="gearLevel">The level of the affix pools that the player has been sent.</param>
internal sealed class PieceRolls(int gearLevel)
{
    private const float BestFactor = 1.2f;

    /// <summary>Attack, armour and resistance come first in "att" and are scaled; the other four get the random points.</summary>
    private const int ScaledAttributes = 4;

    private static readonly Dictionary<ItemQuality, int> MostAffixes = new()
    {
        [ItemQuality.Rare] = 1,
        [ItemQuality.Epic] = 3,
        [ItemQuality.Legend] = 6,
        [ItemQuality.God] = 9,
    };

    public bool CanGive(JsonWeaponData piece)
    {
        var affixes = piece.eff ?? [];
        return GameData.FindEquipment(piece.id) is { } row
            && piece.qu >= Math.Max(0, (int)row.Quality - 1)
            && piece.qu <= Math.Min((int)ItemQuality.God, (int)row.Quality + 1)
            && CanGiveAttributes(row, piece.att)
            && affixes.Count <= MostAffixes.GetValueOrDefault((ItemQuality)piece.qu)
            && affixes.All(CanGiveAffix);
    }

    private static bool CanGiveAttributes(EquipmentRow row, List<float> attributes)
    {
        var own = row.Stats.ToArray();
        var pairs = attributes.Zip(own, (rolled, own) => (Rolled: rolled, Own: own)).ToList();
        return attributes.Count == own.Length
            && pairs.Take(ScaledAttributes).All(pair => pair.Rolled >= 0 && pair.Rolled <= MathF.Ceiling(pair.Own * BestFactor))
            && pairs.Skip(ScaledAttributes).All(pair => pair.Rolled >= pair.Own)
            && pairs.Skip(ScaledAttributes).Sum(pair => pair.Rolled - pair.Own) <= row.RandomPoints[1];
    }

    private bool CanGiveAffix(float[] affix) =>
        affix is [>= 1 and <= AffixPools.HighestAffixLevel and var level, var code, > 0 and var value]
        && GameData.Affixes.Any(row => (int)row.Effect == code && value <= row.ValueAt((int)level, gearLevel));
}
