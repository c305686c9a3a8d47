namespace Halvorn.Engine;

public enum AttackPick
{
    /// <summary>Each in its turn, passing over those that are not ready.</summary>
    InOrder,

    /// <summary>Any of those that are ready.</summary>
    Random,
}

/// <summary>One way for a unit to attack.</summary>
public sealed class Attack
{
    public required Ability Ability { get; init; }

    /// <summary>How far it reaches.</summary>
    public required float Distance { get; init; }

    /// <summary>An opponent nearer than this makes the unit step back; 0 for never.</summary>
    public float TooCloseDistance { get; init; }

    /// <summary>Which of the unit's attack animations plays; 0 is the plain one.</summary>
    public int Animation { get; init; }
}

/// <summary>A unit's attacks, and the choice of the next one.</summary>
public sealed class AttackList
{
    private readonly List<Attack> attacks = [];
    private int turn;

    public IReadOnlyList<Attack> Entries => attacks;

    public AttackPick Pick { get; set; }

    public void Add(Attack attack) => attacks.Add(attack);

    public void Clear() => attacks.Clear();

    /// <summary>Leaves only the plain attacks.</summary>
    public void RemoveSkills() => attacks.RemoveAll(attack => attack.Ability.SkillId > 0);

    internal bool Contains(Attack attack) => attacks.Contains(attack);

    /// <summary>A heal that is ready and that somebody needs. It comes before any other attack.</summary>
    internal Attack? NeededHeal(Unit unit)
    {
        foreach (var attack in attacks)
        {
            if (attack.Ability is HealingAbility && attack.Ability.TargetFor(unit) != null)
                return attack;
        }

        return null;
    }

    /// <summary>The next attack that is ready and has a target, or none.</summary>
    internal Attack? Next(Unit unit)
    {
        Attack? picked = null;
        var ready = 0;
        for (var i = 0; i < attacks.Count; i++)
        {
            var attack = attacks[(turn + i) % attacks.Count];
            if (attack.Ability.TargetFor(unit) == null)
                continue;
            if (Pick == AttackPick.InOrder)
                return attack;
            if (Chance.Game.Range(0, ++ready) == 0)
                picked = attack;
        }

        return picked;
    }

    internal void MarkUsed(Attack attack)
    {
        // A heal jumps the queue, so it does not move the others' turns.
        if (attack.Ability is not HealingAbility)
            turn = attacks.IndexOf(attack) + 1;
    }
}
