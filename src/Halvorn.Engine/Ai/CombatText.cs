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
public struct FloatingText
{
    public CombatTextKind Kind;
    public Vector3 Position;
    public int Amount;
    public string? Words;
    public Colour Colour;
    public float BornAt;

    /// <summary>When it last grew by a hit that joined it; it pops again then.</summary>
    public float GrewAt;

    /// <summary>Where a view has found room for it on the screen, from the place that its flight alone would give it.</summary>
    public Vector2 Shift;

    /// <summary>Whether a view has found room for it in this frame.</summary>
    public bool IsPlaced;

    /// <summary>The middle and the letter size at which a view has placed it in this frame.</summary>
    public Vector2 Centre;

    public float Size;

    /// <summary>Whether it has made way for newer texts at its place before its time.</summary>
    public bool IsOver;

    /// <summary>From 0 when it appears to 1 when it is gone.</summary>
    public readonly float Progress => (Time.RealNow - BornAt) / CombatText.Seconds;

    /// <summary>Seconds since it appeared or last grew.</summary>
    public readonly float Freshness => Time.RealNow - GrewAt;
}

/// <summary>
/// The floating texts of a fight, kept in a ring that a view draws from. They run on real time, so that they can be read
/// at any game speed. Numbers of one kind that come at one place in one moment are added up into one, and a place
/// shows only a few texts at once.
/// </summary>
public static class CombatText
{
    public const float Seconds = 1.1f;

    /// <summary>How many texts one place shows at once; a newer one ends the oldest.</summary>
    public const int MostAtOnePlace = 3;

    /// <summary>How long a number stays open to hits that come after it.</summary>
    public const float JoiningSeconds = 0.25f;

    /// <summary>
    /// How long a number on a giant stays open. The whole troop strikes a giant, and their hits, each apart, would stack
    /// into a column over it; joined over a longer moment they make one number that grows.
    /// </summary>
    public const float JoiningSecondsOnGiants = 0.7f;

    private const int Capacity = 64;

    // Hits on one unit land about its chest; hits on two units that stand side by side are this far apart at least.
    private const float SamePlace = 0.6f;

    /// <summary>How many texts are in the ring, those that are over among them.</summary>
    public static int Count => Ring.Count;

    private static TextRing Ring => World.System<TextRing>();

    /// <summary>A text of the ring; 0 is the oldest.</summary>
    public static ref FloatingText At(int index) => ref Ring.Texts[(Ring.First + index) % Capacity];

    /// <summary>Shows words in place of a number, in the critical colour for a critical hit and else in the normal one.</summary>
    public static void CreateCombatTextAIStr(
        string m_str, Vector3 position, bool CriticalHit, bool HealingText, Colour norColor, Colour criColor)
    {
        var kind = CriticalHit ? CombatTextKind.CriticalLabel : HealingText ? CombatTextKind.Healing : CombatTextKind.Label;
        Add(kind, position, 0, m_str, CriticalHit ? criColor : norColor);
    }

    internal static void ShowDamage(int amount, Unit unit) => Add(
        unit.Side == Side.Player ? CombatTextKind.DamageTaken : CombatTextKind.DamageDealt,
        unit.DamagePosition,
        amount,
        joining: JoiningOn(unit));

    internal static void ShowHealing(int amount, Unit unit) =>
        Add(CombatTextKind.Healing, unit.DamagePosition, amount, joining: JoiningOn(unit));

    private static float JoiningOn(Unit unit) => float.Lerp(JoiningSeconds, JoiningSecondsOnGiants, unit.Bigness);

    private static void Add(
        CombatTextKind kind,
        Vector3 position,
        int amount,
        string? words = null,
        Colour colour = default,
        float joining = JoiningSeconds)
    {
        var ring = Ring;
        if (words == null && ring.JoinAt(kind, position, amount, joining))
            return;

        ring.MakeWayAt(position);
        if (ring.Count == Capacity)
            ring.DropOldest();

        var now = Time.RealNow;
        ring.Texts[(ring.First + ring.Count++) % Capacity] = new FloatingText
        {
            Kind = kind,
            Position = position,
            Amount = amount,
            Words = words,
            Colour = colour,
            BornAt = now,
            GrewAt = now,
        };
    }

    private static bool IsAt(in FloatingText text, Vector3 position) =>
        !text.IsOver && text.Progress < 1 && Vector3.DistanceSquared(text.Position, position) < SamePlace * SamePlace;

    private sealed class TextRing : WorldSystem
    {
        public FloatingText[] Texts { get; } = new FloatingText[Capacity];

        public int First { get; private set; }

        public int Count { get; set; }

        /// <summary>Adds a number to a young one of its kind at its place, if there is one.</summary>
        public bool JoinAt(CombatTextKind kind, Vector3 position, int amount, float joining)
        {
            for (var i = Count - 1; i >= 0; i--)
            {
                ref var text = ref At(i);
                if (text.Kind != kind || text.Words != null || !IsAt(text, position))
                    continue;
                if (Time.RealNow - text.BornAt > joining)
                    return false;

                text.Amount = (int)Math.Min((long)text.Amount + amount, int.MaxValue);
                text.GrewAt = Time.RealNow;
                return true;
            }

            return false;
        }

        /// <summary>Ends the oldest text at a place that already shows as many as it may.</summary>
        public void MakeWayAt(Vector3 position)
        {
            var oldest = -1;
            var shown = 0;
            for (var i = 0; i < Count; i++)
            {
                if (!IsAt(At(i), position))
                    continue;

                oldest = shown++ == 0 ? i : oldest;
            }

            if (shown >= MostAtOnePlace)
                At(oldest).IsOver = true;
        }

        public void DropOldest() => (First, Count) = ((First + 1) % Capacity, Count - 1);

        protected internal override void Update()
        {
            while (Count > 0 && (Texts[First].IsOver || Texts[First].Progress >= 1))
                DropOldest();
        }
    }
}
