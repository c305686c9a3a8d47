namespace Halvorn.Shared;

/// <summary>What an item's icon shows.</summary>
public enum ItemMotif
{
    Coins,
    Diamond,
    Pouch,
    Chest,
    Potion,
    Flask,
    Book,
    Scroll,
    Ticket,

    /// <summary>A base job's token: a round badge that bears the item's emblem.</summary>
    Badge,

    /// <summary>An advanced job's token: a winged crest that bears the item's emblem.</summary>
    Crest,
    Ore,
    Ingot,
    Hide,
    Cloth,
    Dust,
    Crystal,
    Scale,
    Feather,
    Heart,
    Timber,
    Stone,
    Grain,
    Banner,
    Medal,
}

/// <summary>The main colour of an icon.</summary>
public enum Hue
{
    Grey,
    White,
    Brown,
    Red,
    Orange,
    Gold,
    Green,
    Teal,
    Blue,
    Violet,
    Pink,
    Black,
}
