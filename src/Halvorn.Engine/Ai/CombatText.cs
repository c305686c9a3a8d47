namespace Halvorn.Engine;

public enum CombatTextKind
{
    /// <summary>Damage taken by the enemy's side.</summary>
    DamageDealt,

    /// <summary>Damage taken by the player's side.</summary>
    DamageTaken,
    Healing,

    /// <summary>Words in a colour of their own.</summary>
    Label,
    CriticalLabel,
}

/// <summary>A number or a few words on their way up from a place in the world.</summary>
/// <param name="Drift">How far it strays to the side, from -1 to 1.</param>
public readonly record struct FloatingText(
    CombatTextKind Kind, Vector3 Position, int Amount, string? Words, Colour Colour, float Drift, float BornAt)
{
    /// <summary>From 0 when it appears to 1 when it is gone.</summary>
    public float Progress => (Time.RealNow - BornAt) / CombatText.Seconds;
}

/// <summary>
/// The floating texts of a fight, kept in a ring that a view draws from. They run on real time, so that they can be read
/// at any game speed.
/// </summary>
public static class CombatText
{
    public const float Seconds = 1.1f;

    private const int Capacity = 64;

    /// <summary>How many texts are showing.</summary>
    public static int Count => Ring.Count;

    private static TextRing Ring => World.System<TextRing>();

    /// <summary>A text that is showing; 0 is the oldest.</summary>
    public static FloatingText At(int index) => Ring.Texts[(Ring.First + index) % Capacity];

    /// <summary>Shows words in place of a number, in the critical colour for a critical hit and else in the normal one.</summary>
    public static void CreateCombatTextAIStr(
        string m_str, Vector3 position, bool CriticalHit, bool HealingText, Colour norColor, Colour criColor)
    {
        var kind = CriticalHit ? CombatTextKind.CriticalLabel : HealingText ? CombatTextKind.Healing : CombatTextKind.Label;
        Add(kind, position, 0, m_str, CriticalHit ? criColor : norColor);
    }

    internal static void ShowDamage(int amount, Unit unit) =>
        Add(unit.Side == Side.Player ? CombatTextKind.DamageTaken : CombatTextKind.DamageDealt, unit.DamagePosition, amount);

    internal static void ShowHealing(int amount, Unit unit) => Add(CombatTextKind.Healing, unit.DamagePosition, amount);

    private static void Add(CombatTextKind kind, Vector3 position, int amount, string? words = null, Colour colour = default)
    {
        var ring = Ring;
        if (ring.Count == Capacity)
            ring.DropOldest();

        var text = new FloatingText(kind, position, amount, words, colour, ring.NextDrift(), Time.RealNow);
        ring.Texts[(ring.First + ring.Count++) % Capacity] = text;
    }

    private sealed class TextRing : WorldSystem
    {
        // Steps of the golden ratio keep each text far from the last few, where chance would pile them up.
        private const float GoldenStep = 0.618f;

        private float lane;

        public FloatingText[] Texts { get; } = new FloatingText[Capacity];

        public int First { get; private set; }

        public int Count { get; set; }

        public float NextDrift()
        {
            lane = (lane + GoldenStep) % 1;
            return 2 * lane - 1;
        }

        public void DropOldest() => (First, Count) = ((First + 1) % Capacity, Count - 1);

        protected internal override void Update()
        {
            while (Count > 0 && Texts[First].Progress >= 1)
                DropOldest();
        }
    }
}
