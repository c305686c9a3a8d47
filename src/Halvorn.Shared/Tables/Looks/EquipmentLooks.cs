namespace Halvorn.Shared;

/// <summary>What a piece is: it picks the model, the icon and the piece's share of each attribute.</summary>
public enum EquipmentShape
{
    Sword,
    Sabre,
    Axe,
    Mace,
    Greatsword,
    Greataxe,
    Warhammer,
    Scythe,
    Dagger,
    Kris,
    Shortbow,
    Longbow,
    OrbStaff,
    CrystalStaff,
    SunStaff,
    SkullStaff,
    RoundShield,
    KiteShield,
    TowerShield,
    Tome,
    Orb,
    Helm,
    HornedHelm,
    Hood,
    WizardHat,
    Circlet,
    Plate,
    Jerkin,
    Robe,
    Cape,
    FurMantle,
    Greaves,
    Boots,
    Slippers,
    Band,
    GemRing,
    SkullRing,
}

/// <summary>The palette of a piece, from the humblest to the grandest. From <see cref="Frost"/> on, pieces glow.</summary>
public enum EquipmentMaterial
{
    /// <summary>Rust, raw wood and undyed cloth.</summary>
    Worn,

    /// <summary>Grey iron, brown leather and green cloth.</summary>
    Iron,

    /// <summary>Ivory and grave grey.</summary>
    Bone,

    /// <summary>Bronze, sand and turquoise.</summary>
    Bronze,

    /// <summary>Green stone and dark marsh wood.</summary>
    Jade,

    /// <summary>Bright steel and royal blue.</summary>
    Steel,

    /// <summary>Pale blue ice and white fur.</summary>
    Frost,

    /// <summary>Black iron with molten seams.</summary>
    Ember,

    /// <summary>Silver and electric violet.</summary>
    Storm,

    /// <summary>Crimson and black.</summary>
    Blood,

    /// <summary>Gold and white.</summary>
    Holy,

    /// <summary>Obsidian with a magenta glow.</summary>
    Void,
}
