namespace Halvorn.Shared;

/// <summary>A hero's talent, which decides the points gained per level.</summary>
public enum HeroQuality
{
    F,
    E,
    D,
    C,
    B,
    A,
    S,
    SS,
    SSR,
}

/// <summary>A hero's temperament.</summary>
public enum RoleNature
{
    None,
    YongGan,
    JiZhi,
    ChenWen,
    JianRen,
    GuoGan,
    LingLi,
    ZiXin,
    JinShen,
    LengJing,
    QieNuo,
    JiaoHua,
    JiaoXia,
    BaoZao,
    LuMang,
    MinGan,
    AoMan,
    MangZhuang,
}

/// <summary>A hero's people, each with a bonus of its own.</summary>
public enum RoleRace
{
    Human,
    Elf,
    Orc,
    Undead,
    Vampire,
    Dwarf,
    Element,
    Angel,
    Demon,
    FallenAngel,
}

/// <summary>Picks a hero's name list and looks.</summary>
public enum RoleSex
{
    Man,
    Woman,
}

/// <summary>Whether an enemy holds its weapon in a hand.</summary>
public enum EnemyBody
{
    Humanoid,
    Moster,
}

/// <summary>How an enemy makes its base attack.</summary>
public enum AttackRange
{
    Melee,
    Ranged,
}

/// <summary>The side and the rules of a fighting unit.</summary>
public enum RoleType
{
    Hero,
    Enemy,
    NPC,
    Summons,
}
