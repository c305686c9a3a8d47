namespace Halvorn.Shared;

/// <summary>The colour and particles of a skill, a buff or a monster's bolt.</summary>
public enum MagicElement
{
    Physical,
    Fire,
    Frost,
    Lightning,
    Holy,
    Shadow,
    Poison,
    Blood,
    Nature,
    Arcane,
}

/// <summary>The sign on the icon of a skill, a buff or a job token.</summary>
public enum Emblem
{
    Sword,
    CrossedSwords,
    Slash,
    Whirl,
    Axe,
    Hammer,
    Dagger,
    Shield,
    Thorns,
    Shout,
    Fist,
    Arrow,
    Volley,
    Target,
    Claw,
    Paw,
    Flame,
    Meteor,
    Snowflake,
    Shard,
    Bolt,
    Orb,
    Sun,
    Cross,
    Wings,
    Skull,
    Horns,
    Drop,
    Heart,
    Eye,
    Chains,
    Stars,
}
