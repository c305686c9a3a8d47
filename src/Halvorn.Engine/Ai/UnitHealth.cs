namespace Halvorn.Engine;

/// <summary>A unit's health. The dead take neither damage nor healing.</summary>
public sealed class UnitHealth
{
    private readonly Unit unit;

    internal UnitHealth(Unit unit) => this.unit = unit;

    /// <summary>Raised with the amount after damage was taken.</summary>
    public event Action<int>? Damaged;

    /// <summary>Raised with the amount after an announced heal.</summary>
    public event Action<int>? Healed;

    public int Current { get; private set; } = 100;

    /// <summary>Changing it leaves <see cref="Current"/> alone.</summary>
    public int Maximum { get; set; } = 100;

    public float Share => Maximum > 0 ? Maths.Clamp01((float)Current / Maximum) : 0;

    /// <summary>Sets the maximum and fills the health up to it.</summary>
    public void Reset(int maximum)
    {
        Maximum = maximum;
        if (!unit.IsDead)
            Current = maximum;
    }

    /// <param name="force">How hard the blow pushes; any force makes the unit reel.</param>
    public void Damage(int amount, Unit? attacker, float force = 100, bool showNumber = true)
    {
        if (unit.IsDead || amount <= 0)
            return;

        Current = Math.Max(Current - amount, 0);
        if (showNumber)
            CombatText.ShowDamage(amount, unit);
        Damaged?.Invoke(amount);
        if (Current == 0)
        {
            unit.Die();
            return;
        }

        unit.Combat.Provoke(attacker);
        if (force > 0)
        {
            unit.Animator?.PlayFlinch();
            unit.Sounds?.PlayHurt();
        }
    }

    /// <summary>Gives health back, up to the maximum, and shows the amount.</summary>
    /// <param name="announce">Whether <see cref="Healed"/> is raised.</param>
    public void Heal(int amount, bool announce = true)
    {
        if (unit.IsDead)
            return;

        Current = (int)Math.Clamp((long)Current + amount, 1, Math.Max(Maximum, 1));
        CombatText.ShowHealing(amount, unit);
        if (announce)
            Healed?.Invoke(amount);
    }

    /// <summary>Gives up health as a price. That is no hit, and it never takes the last point.</summary>
    public void Spend(int amount)
    {
        if (!unit.IsDead)
            Current = Math.Max(Current - amount, 1);
    }
}
