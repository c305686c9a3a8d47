/*
 * Prints a hero's figures into labels and, for a few seconds, appends a mark to those whose
 * whole-number value has changed. Register stores each label with a baseline in lastVal;
 * ResetLabels compares the current value with it, rewrites the text and starts the countdown that
 * OnUpdate runs down until RemoveMarks. Subclasses supply the wording through TextOf and MarkOf.
 * The hero must be set before a label is registered, because the baseline is read from it.
 */
namespace Halvorn;

public enum HeroDetailLabelType
{
    AllCount,
    Level,
    Attack,
    Str,
    Inte,
    Agi,
    Con,
    Armor,
    Resist,
    Health,
}

// The figures, and the marks that show for a moment by how much they have changed.
public abstract partial class HeroSheet
{
    protected const string RiseColour = "#FF0008";

    private const float MarkSeconds = 3;

    public readonly List<HeroDetailLabelInfo> labelObjectList = [];
    public bool hadValueChange;
    public float valueChangeGoneTimer = MarkSeconds;

    protected int AttackMin => (int)heroData.equipedStats.attackMin;

    protected int AttackMax => (int)heroData.equipedStats.attackMax;

    /// <summary>The text of a label, without a mark.</summary>
    protected abstract string TextOf(HeroDetailLabelType type);

    /// <summary>What follows the text of a label whose value has changed.</summary>
    protected abstract string MarkOf(HeroDetailLabelType type, int change);

    /// <summary>
    /// Attack is compared as the sum of both ends, so a move from 10-14 to 11-13 stays at 24 and
    /// counts as no change. AllCount takes the default arm.
    /// </summary>
    protected float ValueOf(HeroDetailLabelType type) => type switch
    {
        HeroDetailLabelType.Level => heroData.level,
        HeroDetailLabelType.Attack => AttackMin + AttackMax,
        HeroDetailLabelType.Str => heroData.equipedStats.str,
        HeroDetailLabelType.Inte => heroData.equipedStats.inte,
        HeroDetailLabelType.Agi => heroData.equipedStats.agi,
        HeroDetailLabelType.Con => heroData.equipedStats.con,
        HeroDetailLabelType.Armor => heroData.equipedStats.armor,
        HeroDetailLabelType.Resist => heroData.equipedStats.resist,
        HeroDetailLabelType.Health => heroData.getHpMax(),
        _ => heroData.AllBaseStatCount,
    };

    protected void Register(HeroDetailLabelType type, Label label, string firstText)
    {
        label.Text = firstText;
        labelObjectList.Add(new HeroDetailLabelInfo(type, label) { lastVal = (int)ValueOf(type) });
    }

    protected virtual void ResetLabels(bool markChanges = true)
    {
        foreach (var info in labelObjectList)
        {
            var value = (int)ValueOf(info.labelType);
            // With lastVal 12 and a new value of 15, MarkOf receives 3. It may return an empty
            // string, in which case the countdown is not restarted.
            var mark = markChanges && value != info.lastVal ? MarkOf(info.labelType, value - info.lastVal) : "";
            info.label.Text = TextOf(info.labelType) + mark;
            // Stored even when marks are off, so the next comparison starts from this refresh. A
            // second refresh with unchanged values therefore drops a mark before its time is up.
            info.lastVal = value;
            if (mark != "")
                (hadValueChange, valueChangeGoneTimer) = (true, MarkSeconds);
        }

        skillUIObjectList.ForEach(item => item.ShowDescription());
    }

    protected virtual void RemoveMarks()
    {
        (hadValueChange, valueChangeGoneTimer) = (false, MarkSeconds);
        // Passing false keeps this refresh from setting the flag again and restarting the
        // countdown.
        ResetLabels(markChanges: false);
    }

    protected override void OnUpdate()
    {
        if (!hadValueChange)
            return;

        valueChangeGoneTimer -= Time.Delta;
        if (valueChangeGoneTimer <= 0)
            RemoveMarks();
    }

    public sealed record HeroDetailLabelInfo(HeroDetailLabelType labelType, Label label)
    {
        /// <summary>The whole-number value last shown.</summary>
        public int lastVal;
    }
}
