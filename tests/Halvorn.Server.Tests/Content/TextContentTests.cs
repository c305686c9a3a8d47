/*
 * Checks that the texts of both languages exist and that their placeholders match the number of
 * values they are filled with. Keys are found by searching the source code for lookups, and the
 * number of values comes from the lists below and from the kind of call. Skill and affix
 * descriptions get the same format check, with ValuesOf giving the number for a skill.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Halvorn.Server.Tests;

/// <summary>The content check of everything that is looked up by key or filled with values.</summary>
public sealed partial class TextContentTests
{
    /// <summary>
    /// Must be kept in step with the callers: a key missing from these lists is taken to be filled
    /// with no value, unless a GetStrHadStuff call names it.
    /// </summary>
    private static readonly string[] TextsOfOneValue =
    [
        "allrp", "autofighttip", "baseprice", "callct", "days", "fbleft", "getdiamond", "getexp", "getgold", "level", "lv",
        "noitemis", "nowprice", "remain", "signday", "troopfull", "unlocktroop",
    ];

    private static readonly string[] TextsOfTwoValues = ["attrp", "errname", "fightlimit", "gethero"];

    private static readonly int[] SkillsOfOneValue =
    [
        10103, 20101, 20201, 20301, 20302, 20303, 30101, 30103, 30201, 40102, 40201, 50101, 50201, 50202, 60101, 70301,
        90103, 90202, 90203, 100101, 100103, 100201, 100202,
    ];

    private static readonly int[] SkillsOfTwoValues = [10202, 10203, 10301, 20103, 40103, 50103, 70303, 90101, 90201, 100102];

    private readonly Findings findings = new();

    [Fact]
    public void BothTablesHoldEveryKeyThatTheCodeAsksFor()
    {
        var lookups = Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => TextLookup().Matches(File.ReadAllText(file)))
            .ToList();
        var asked = lookups.Select(match => match.Groups["key"].Value);
        var filled = TextsOfOneValue
            .Concat(lookups.Where(match => match.Value.Contains("HadStuff")).Select(match => match.Groups["key"].Value))
            .ToHashSet();
        // Joins the keys of the code and of both languages, so a key present in one language alone
        // is reported as missing in the other.
        var keys = asked.Concat(GameData.Chinese.Keys).Concat(GameData.English.Keys).ToHashSet();

        foreach (var (file, texts) in new[] { ("texts/zh.yaml", GameData.Chinese), ("texts/en.yaml", GameData.English) })
        {
            foreach (var key in keys)
            {
                var text = texts.GetValueOrDefault(key) ?? "";
                var at = findings.At(file, key);
                at.Expect(text.Length > 0, "text", "is missing");
                // The list of two values is asked first and wins over a key that also counts as
                // filled with one.
                at.Format("text", text, TextsOfTwoValues.Contains(key) ? 2 : filled.Contains(key) ? 1 : 0);
            }
        }

        findings.AssertNone();
    }

    [Fact]
    public void SkillAndAffixTextsCanBeFilled()
    {
        foreach (var (skill, at) in findings.Rows<SkillRow>("skills", row => row.Id))
        {
            at.Format("description", skill.Description, ValuesOf(skill.Id));
        }

        foreach (var (affix, at) in findings.Rows<AffixRow>("affixes.yaml", row => row.Effect))
        {
            at.Format("text", affix.Text, 1);
        }

        findings.AssertNone();
        // The affixes must also be complete and in the order of the enum, without its first
        // member.
        Assert.Equal(Enum.GetValues<StatEffect>()[1..], GameData.Affixes.Select(affix => affix.Effect));
    }

    /// <summary>
    /// The order of the cases matters: 10201 gives 0 and 10103 gives 1, while 10101 is in no list
    /// and falls through to 3. A new skill is therefore allowed three values until it is listed.
    /// </summary>
    private static int ValuesOf(int skillId) => skillId switch
    {
        < 10101 or 10201 or 110101 => 0,
        _ when SkillsOfOneValue.Contains(skillId) => 1,
        _ when SkillsOfTwoValues.Contains(skillId) => 2,
        _ => 3,
    };

    /// <summary>
    /// The compiler fills in this file's path, and three folders up from it lies the root that
    /// holds src. Moving the file to another depth breaks the search, and the sources must still be
    /// there when the test runs.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "..", "src");

    /// <summary>
    /// Finds keys written as plain literals. A key built at run time is missed here and is checked
    /// only if one of the tables holds it.
    /// </summary>
    [GeneratedRegex("""\b(GetStr|PopupTip)\("(?<key>\w+)"\)|\bGetStrHadStuff\("(?<key>\w+)",""")]
    private static partial Regex TextLookup();
}
