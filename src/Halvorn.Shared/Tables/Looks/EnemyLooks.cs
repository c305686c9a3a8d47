namespace Halvorn.Shared;

/// <summary>The build of a monster or summon. The first three walk upright and can hold a weapon.</summary>
public enum BodyPlan
{
    Skeleton,
    Goblin,
    Demon,
    Wolf,
    Spider,
    Scorpion,
    Slime,
    Golem,
    Wraith,
    Bat,
    Drake,
}

/// <summary>What is added to a body plan.</summary>
public enum BodyVariant
{
    Plain,

    /// <summary>Helmet and plates, or a thick shell.</summary>
    Armoured,

    /// <summary>Hood, runes or floating crystals.</summary>
    Mystic,

    /// <summary>Horns and spines.</summary>
    Spiked,

    /// <summary>A boss: crown or great horns, and glowing trim.</summary>
    Crowned,
}

/// <summary>The colours of a monster or summon.</summary>
public enum CreaturePalette
{
    Bone,
    Moss,
    Ash,
    Sand,
    Venom,
    Frost,
    Ember,
    Storm,
    Shadow,
    Blood,
    Gilded,
    Void,
}
