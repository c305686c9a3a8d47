namespace Halvorn.Shared;

/// <summary>The palette and clutter of a world's fight rooms.</summary>
public enum WorldTheme
{
    /// <summary>Mossy ruins, roots and mushrooms.</summary>
    Forest,

    /// <summary>Grey vaults, coffins and bones.</summary>
    Crypt,

    /// <summary>Sandstone tombs, urns and gold.</summary>
    Desert,

    /// <summary>Sunken green stone and poison pools.</summary>
    Swamp,

    /// <summary>Blue ice and snow.</summary>
    Frost,

    /// <summary>Basalt and lava.</summary>
    Volcano,

    /// <summary>A slate citadel with violet crystals.</summary>
    Storm,

    /// <summary>Obsidian with magenta rifts.</summary>
    Abyss,

    /// <summary>Timber props and veins of gold.</summary>
    Mine,

    /// <summary>White marble, books and candles.</summary>
    Sanctum,
}

/// <summary>What stands for a world map in the camp. The last six are dungeon gates.</summary>
public enum Landmark
{
    Grove,
    Graveyard,
    Pyramid,
    BogHut,
    IceSpire,
    Volcano,
    StormTower,
    VoidRift,
    GoldMine,
    Shrine,
    BarrowGate,
    DrownedGate,
    ForgeGate,
    SunGate,
    SkyGate,
    ThroneGate,
}
