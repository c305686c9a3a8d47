/*
 * Puts pieces on a level 19 hero through two screens and checks how each one reports to the
 * server. The panel gathers changes and sends one "sye" request when it closes, and a restart then
 * shows what was stored. The older popup changes the hero in the local state and sends nothing.
 * WithPieces seeds the hero and the pieces, and Wear performs the clicks for one piece.
 */
namespace Halvorn.Game.Tests;

/// <summary>The slots of the hero panel and of the older popup.</summary>
public sealed class HeroEquipmentTests
{
    private const int Uid = 3;
    private const int Sword = 41002;
    private const int Shield = 42001;

    /// <summary>
    /// A level from 6 to 18 and no further requirements let the level 19 hero wear it.
    /// </summary>
    private static readonly EquipmentRow Greatsword =
        GameData.Equipment.First(row =>
            row is { TwoHanded: true, Level: > 5 and < 19, Requires.Count: 0 } && row.Jobs.Contains(RoleJob.ZS));

    private static readonly EquipmentRow Ring =
        GameData.Equipment.Where(row => row.Part == EquipmentPart.Ring).MinBy(row => row.Level)!;

    [Fact]
    public void PiecesArePutOnExchangedAndTakenOffAndReportedOnceAtTheClose()
    {
        using var game = WithPieces();
        game.OpenHero(Uid);
        game.Click("Back");
        // Closing the panel without a change must send nothing.
        Assert.Equal(0, game.Network.CountOf("sye"));

        var panel = game.OpenHero(Uid);
        var offHand = panel.weaponSlotList.Single(slot => slot.equipSlot == HeroEquipSlot.OffHand);
        Wear(game, "Slot-MainHand", Sword);
        Wear(game, "Slot-OffHand", Shield);
        game.Click("AutoEquip");
        game.ConfirmTip("equipdone");
        var worn = panel.heroData.Equipment;
        // The two-handed piece replaces both the sword and the shield, so the off hand ends up
        // empty.
        Assert.Equal((Greatsword.Id, null), (worn.MainHand!.itemId, worn[HeroEquipSlot.OffHand]));
        // Both rings have the same item id, so only their uids tell them apart; the lower one goes
        // into the first slot.
        Assert.True(worn[HeroEquipSlot.Ring1]!.uid < worn[HeroEquipSlot.Ring2]!.uid);
        // Nothing is worn in the off hand, yet its slot shows an icon while the main hand holds a
        // two-handed piece.
        Assert.True(offHand.CheckOffHandMode() && offHand.weaponIcon.Active);
        game.Click("Slot-OffHand");
        game.ConfirmTip("mainhand");
        game.Click("AutoEquip");
        game.ConfirmTip("noequip");

        game.Click("Slot-MainHand");
        // A one-handed sword ends that mode, which lets the shield be worn again.
        Wear(game, "更换", Sword);
        Assert.False(offHand.CheckOffHandMode());
        Wear(game, "Slot-OffHand", Shield);
        game.Click("Slot-OffHand");
        game.Click("卸下");
        Assert.Contains("<color=#5AE75C>-", panel.armorLabel.Text);
        Assert.Null(offHand.GetWeaponData());

        game.Click("Back");
        // The restart must wait for the request, or the changes could be missing from the account.
        game.RunUntil(() => game.Network.CountOf("sye") == 1);
        Assert.Null(TroopControl.Instance.GetTempHeroForUIRoleStats());
        game.Restart();
        var slots = game.OpenHero(Uid).weaponSlotList;
        // OfType drops the empty slots, leaving the sword and both rings in slot order.
        Assert.Equal([Sword, Ring.Id, Ring.Id], slots.Select(slot => slot.weaponData?.itemId).OfType<int>());
    }

    [Fact]
    public void TheOlderPopupEquipsAndAdvancesAHeroWithoutTheServer()
    {
        using var game = WithPieces();
        game.State.AddExpPool(100_000);
        var hero = game.OpenOlderHeroPopup(Uid).heroData;
        // Counted after the popup has opened, so only requests from the steps below would change
        // it.
        var requests = game.Network.Sent.Count;
        Assert.True(game.Shows("等级:19"));

        game.Click("AutoEquip");
        game.ConfirmTip("equipdone");
        game.Click("LevelUp");
        Assert.True(game.Shows("等级 20       +1"));
        game.Click("ChangeJob");
        game.Click("Close");

        // The level-up takes the hero from 19 to 20, and the job change adds one more level.
        Assert.Equal((21, RoleJob.KZS, Greatsword.Id), (hero.level, hero.job, hero.Equipment.MainHand!.itemId));
        Assert.Equal(requests, game.Network.Sent.Count);
    }

    private static void Wear(GameSession game, string opener, int itemId)
    {
        game.Click(opener);
        game.Click(itemId.ToString());
        game.Click("使用装备");
    }

    private static GameSession WithPieces() => GameSession.InCamp(account =>
    {
        account.Heroes.Put(Outfitter.Hero(Uid, RoleJob.ZS, level: 19));
        foreach (var id in (int[])[Sword, Shield, Greatsword.Id, Ring.Id, Ring.Id])
            Outfitter.GivePiece(account, GameData.FindEquipment(id)!);
    });
}
