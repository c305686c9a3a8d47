/*
 * Builds the text lines of a piece's detail popup from templates, in the order in which Write
 * makes its calls. Lines are added to attLabelParentTransform, and ShowLast reveals a divider or
 * container and moves it behind what is there so far, so the order of calls is the order on
 * screen. When there is a piece to compare with, the attribute texts come from PieceTexts. Write
 * adds lines and never clears them, so it expects a fresh sheet.
 */
using static Halvorn.MyAPI;

namespace Halvorn;

/// <summary>The lines of a piece's detail popup: requirements, attributes, suit and affixes, one below the other.</summary>
public sealed class PieceSheet
{
    private const float AffixRowHeight = 75;
    private const float SuitLineSpacing = 36;

    /// <summary>
    /// Text keys with the stats they label, in display order. The plain and the compared list both
    /// walk this table, so a row added here appears in both.
    /// </summary>
    private static readonly (string Key, StatEffect Stat)[] Attributes =
    [
        ("strrp", StatEffect.Str), ("interp", StatEffect.Int), ("agirp", StatEffect.Agi), ("conrp", StatEffect.Con),
        ("armorrp", StatEffect.Armor), ("resistrp", StatEffect.Resist),
    ];

    public required Template attLabelPrefab;
    public required Template effectLabel1Tempalte, effectLabel2Tempalte, effectLabel3Tempalte, effectLabel4Tempalte;

    /// <summary>Holds the lines, and the dividers and containers, which stay hidden until they are needed.</summary>
    public required SceneObject attLabelParentTransform;

    public required Widget jobDivider, suitDivider, suitContainer, effectDivider, effectListContainer;
    public required Label badgeEquipPart, scoreLabel;

    private static DataBaseManager State => DataBaseManager.Instance;

    public static List<string> GetJobStrList(List<RoleJob> jobs) => jobs.ConvertAll(Utils.GetHeroJobStr);

    /// <param name="replaced">The piece that this one is compared with, line by line.</param>
    public void Write(MyEquipableItem piece, MyEquipableItem? replaced, List<int[]> suitList)
    {
        // For a two-handed piece the badge shows that fact in place of the name of its slot.
        badgeEquipPart.Text = piece.needTwoHand ? GetStr("twohand") : Utils.GetEquipPartStr(piece.equipmentPart);
        scoreLabel.Text = piece.GetFightingScore().ToString();
        WriteRequirements(piece);
        if (replaced == null)
            WriteAttributes(piece.baseStats);
        else
            WriteComparison(piece.baseStats, replaced.baseStats);
        WriteSuit(State.serverInfoData.CheckIsSuit(piece.itemId), suitList);
        WriteAffixes(piece.effList);
    }

    public void CreateAttLabel(string startText) => AddLine(startText, startText);

    public void CreateCompareAttLabel(string startText, float baseVal, float lastVal) =>
        AddLine(startText, PieceTexts.Compare(startText, baseVal, lastVal));

    /// <summary>
    /// The old bounds are handed on as a sum: 10-20 against 12-14 is 30 against 26, which shows as
    /// a gain of 4.
    /// </summary>
    public void CreateCompareAttackLabel(
        string startText, float attMinVal, float attMaxVal, float lastMinVal, float lastMaxVal) =>
        AddLine("attack", PieceTexts.CompareAttack(startText, attMinVal, attMaxVal, lastMinVal + lastMaxVal));

    /// <summary>
    /// The order of the arguments counts, as each part is moved behind the one before it; a divider
    /// must come ahead of its container.
    /// </summary>
    private static void ShowLast(params ReadOnlySpan<Widget> parts)
    {
        foreach (var part in parts)
        {
            part.Active = true;
            part.MoveToFront();
        }
    }

    private void AddLine(string name, string? text)
    {
        // Null means that PieceTexts had nothing to say, as for an attribute that both pieces lack
        // or a requirement of an unknown type. No line is created then, so no gap is left.
        if (text == null)
            return;

        var line = attLabelPrefab.Instantiate<Label>(attLabelParentTransform);
        (line.Name, line.Text) = (name, text);
    }

    private void WriteRequirements(MyEquipableItem piece)
    {
        if (piece.requireJob.Count > 0)
        {
            CreateAttLabel(GetStr("needjob") + string.Join("  ", GetJobStrList(piece.requireJob)));
            // The divider belongs under the job line, so it can be moved only once that line
            // exists.
            ShowLast(jobDivider);
        }

        CreateAttLabel($"{GetStr("needlv")}{piece.levelRequire}");
        foreach (var requirement in piece.requireType)
            AddLine("requirement", PieceTexts.Requirement(requirement));
    }

    private void WriteAttributes(MyBaseStats stats)
    {
        // One bound above zero is enough for the line. The casts cut off fractions, so 10.9 to
        // 15.2 reads 10-15.
        if (stats.attackMin > 0 || stats.attackMax > 0)
            CreateAttLabel($"{GetStr("atk")}{(int)stats.attackMin}-{(int)stats.attackMax}");
        foreach (var (key, stat) in Attributes)
        {
            if (stats.StatOf(stat) > 0)
                CreateAttLabel($"{GetStr(key)}{stats.StatOf(stat)}");
        }
    }

    private void WriteComparison(MyBaseStats stats, MyBaseStats last)
    {
        CreateCompareAttackLabel(
            GetStr("atk"), (int)stats.attackMin, (int)stats.attackMax, (int)last.attackMin, (int)last.attackMax);
        // No test for zero here: an attribute that only the old piece has must still appear, as a
        // loss, and one that neither has comes back as null.
        foreach (var (key, stat) in Attributes)
            CreateCompareAttLabel(GetStr(key), stats.StatOf(stat), last.StatOf(stat));
    }

    private void WriteSuit(int suitId, List<int[]> suitList)
    {
        // Leaving early keeps the suit's divider and container hidden, both for a piece without a
        // suit and for a suit whose details are not found.
        if (suitId <= 0 || State.serverInfoData.GetSuitDetail(suitId) is not { } suit)
            return;

        ShowLast(suitDivider, suitContainer);
        var line = effectLabel4Tempalte.Instantiate<Label>(suitContainer);
        // Counts the worn pieces of this suit by the first number of each row: rows (7, 101), (7,
        // 102) and (9, 300) give 2 for suit 7. The line height set next is a ratio, so a font size
        // of 24 gives 36 / 24 = 1.5.
        line.Text = PieceTexts.Suit(suit, worn: suitList.Count(row => row[0] == suitId));
        (line.LineHeight, line.Align) = (SuitLineSpacing / line.FontSize, Anchor.Centre);
    }

    private void WriteAffixes(List<float[]> affixes)
    {
        if (affixes.Count == 0)
            return;

        ShowLast(effectDivider, effectListContainer);
        // The container's height is set by hand from the number of rows; three affixes need 225.
        effectListContainer.Height = AffixRowHeight * affixes.Count;
        foreach (var affix in affixes)
        {
            // An affix holds the choice of template, the effect type and the value, in that order.
            // Choices 0 and 1 share the first template, and any number outside 0 to 3 gets the
            // fourth, which suits use too.
            var template = (int)affix[0] switch
            {
                0 or 1 => effectLabel1Tempalte,
                2 => effectLabel2Tempalte,
                3 => effectLabel3Tempalte,
                _ => effectLabel4Tempalte,
            };
            var format = State.weaponEffectDataSO.GetEffectDataByType((int)affix[1]).des;
            template.Instantiate<Label>(effectListContainer).Text = string.Format(format, affix[2]);
        }
    }
}
