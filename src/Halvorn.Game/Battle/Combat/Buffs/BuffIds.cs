namespace Halvorn;

/// <summary>The buffs that more than one rule knows.</summary>
public static class BuffIds
{
    /// <summary>Higher ids are debuffs.</summary>
    public const int LastBuff = 2000;

    public const int Poisoned = 2001;
    public const int Cursed = 2002;
    public const int Stun = 2003;
    public const int Bleeding = 2004;
    public const int Burning = 2005;
    public const int Envenomed = 2006;
    public const int Slowed = 2008;
    public const int Plague = 2012;
    public const int HuntersMark = 2014;
    public const int Doomed = 2017;
    public const int BloodMark = 2503;
}

/// <summary>The skills that more than one rule knows.</summary>
public static class SkillIds
{
    /// <summary>Hits harder, and spreads harder, from a target with <see cref="BuffIds.Plague"/>.</summary>
    public const int PlagueBurst = 70303;
}
