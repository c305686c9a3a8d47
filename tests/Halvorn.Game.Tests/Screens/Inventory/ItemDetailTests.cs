/*
 * Covers the detail window of a piece and the way from there to wearing it. The first test checks
 * the comparison text alone, and the second reads a whole window built from a prepared piece, suit
 * and former piece. The last two open a hero's slot and put a weapon on by clicks, then look at
 * the hero, the tutorial or the save file.
 */
namespace Halvorn.Game.Tests;

public sealed class ItemDetailTests
{
    private const int FirstSword = 41002;

    /// <summary>
    /// The cases are chosen by which side is zero: nothing on both gives no line, a missing former
    /// value marks the attribute as new, and a missing present value shows the loss. Otherwise the
    /// signed difference follows, as in 12 - 5 = +7, and equal values show none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(5, 0, "甲<color=#FF0000> (+5)</color>   <color=#2DD016>新</color>")]
    [InlineData(0, 30, "<color=#686464>甲 -30</color>")]
    [InlineData(12, 5, "甲12  <color=#FF0000>(+7)</color>")]
    [InlineData(5, 12, "甲5  <color=#686464>(-7)</color>")]
    [InlineData(5, 5, "甲5")]
    public void AnAttributeIsComparedWithTheReplacedOne(float value, float last, string? line)
    {
        using var tables = new Tables();
        Assert.Equal(line, PieceTexts.Compare("甲", value, last));
    }

    [Fact]
    public void TheDetailShowsRequirementsComparisonSuitAndAffixes()
    {
        using var game = GameSession.InCamp();
        var (state, suit) = (game.State, GameData.Suits[0]);
        var hero = state.herosList[0];
        // Four of the five suit pieces count as worn, so the bonuses for two and four pieces
        // appear in the active colour and the one for five in grey.
        hero.suitIdsList = [.. suit.Pieces.Take(4).Select(id => new[] { suit.Id, id })];
        // A clone, because the stats, requirements and affixes are overwritten below.
        var piece = state.GetStaticEquipmentInfoById(suit.Pieces[0])!.Clone();
        piece.baseStats.Attributes = [10.9f, 20, 0, 0, 0, 0, 0, 0];
        piece.requireType = [new((int)WearRequirement.Con, 30), new((int)WearRequirement.Race, (int)RoleRace.Elf)];
        piece.effList = [[2, (int)StatEffect.CriLevel, 3.5f]];
        // The former piece sums to 8 + 15 = 23 attack against 10 + 20 = 30, which gives the +7.
        // Its 30 armor has no counterpart on the new piece and is shown as lost.
        state.storedTempLastEquip = new MyEquipableItem { baseStats = { attackMin = 8, attackMax = 15, armor = 30 } };

        game.SlotOpener(hero, HeroEquipSlot.Head).OpenWeaponDetail(piece);

        var lines = Ui.Find("Lines")!.GetAllInChildren<Label>().ToList();
        string[] expected = ["需要体质30", "需要种族精灵", "攻击力：10 - 20  (+7)", "护甲： -30"];
        // Counted from the end: four lines of requirements and comparison, then the suit, then the
        // affix. The 10.9 attack is shown without its fraction.
        Assert.Equal(expected, lines[^6..^2].Select(line => line.ReadText));
        Assert.Matches(
            @"^守陵人\(4/5\) \n<color=#CE5E3E>\(2件\).*\n<color=#CE5E3E>\(4件\).*\n<color=#626262>\(5件\) 体质 \+15%",
            lines[^2].Text);
        Assert.EndsWith("暴击率 +3.5%", lines[^1].Text);
    }

    [Fact]
    public void ClickingWhereTheTutorialPointsPutsTheWeaponOn()
    {
        using var game = GameSession.InCamp(account => Outfitter.GivePiece(account, GameData.FindEquipment(FirstSword)!));
        var hero = game.State.herosList[0];
        game.State.SetTutorial(11);
        game.SlotOpener(hero, HeroEquipSlot.MainHand).OpenEquipToBag();
        game.Run(0.5f);

        // Clicks wherever the pointer aims, so a pointer over the wrong control would fail the
        // test. The first click moves the tutorial from step 11 to 12, the second equips the
        // sword.
        game.ClickAt(game.Find<TutorialPointer>()!.Target);
        Assert.Equal(12, game.State.playerData.tutorial);
        game.ClickAt(game.Find<TutorialPointer>()!.Target);

        Assert.Equal(FirstSword, hero.Equipment.MainHand?.itemId);
        Assert.Null(game.Find<MyPopupInventoryEquipForHero>());
        Assert.True(game.Shows(MyAPI.GetStr("tutor13")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyATwoHandedWeaponFreesTheOffHand(bool twoHanded)
    {
        using var game = GameSession.InCamp();
        var state = game.State;
        var hero = state.herosList[0];
        var opener = game.SlotOpener(hero, HeroEquipSlot.MainHand);
        opener.OpenEquipToBag();
        // With no fitting piece in the bag the slot says so instead of opening a list.
        game.ConfirmTip("nopartequip");

        var weapon = state.AddWeapon(FirstSword, 0)!;
        var shield = state.AddWeapon(GameData.Equipment.First(row => row.Part == EquipmentPart.OffHand).Id, 0)!;
        // Sets the flag on the same weapon for both cases, so nothing else can explain the
        // different outcome.
        weapon.needTwoHand = twoHanded;
        state.SetEquipmentToHero(hero, shield, HeroEquipSlot.OffHand);
        opener.OpenEquipToBag();
        game.Click($"{FirstSword}");
        game.Click("使用装备");

        var saved = SaveFiles.Read<List<EquippedJsonData>>(SaveFiles.Equipped, () => []);
        // The first two entries are the main hand and the off hand; a freed hand is saved as 0.
        Assert.Equal([weapon.uid, twoHanded ? 0 : shield.uid], saved[0].eql[..2]);
    }
}
