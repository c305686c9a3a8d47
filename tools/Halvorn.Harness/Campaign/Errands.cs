/*
 * Clicks through the sign-in, mail and shop screens whenever the campaign makes camp. Two fields
 * remember the last round, so a repeated call returns at once unless the day or, for the shop, the
 * troop's shortfall has changed. Both are set before the clicks begin.
 */
namespace Halvorn.Harness;

/// <summary>The campaign's daily round: the sign-in, the mail and the shop.</summary>
internal sealed class Errands(GameSession game, Company company)
{
    /// <summary>
    /// Starts at 0, which no DayOfYear equals, so the first call collects.
    /// </summary>
    private int dayOfGifts;
    private string lastShopping = "";

    private int Today => game.Calendar.GetLocalNow().DayOfYear;

    public void CollectGifts()
    {
        if (dayOfGifts == Today)
            return;

        dayOfGifts = Today;
        game.Click("Menu-SignIn");
        game.Click("SignIn");
        if (UISceneManager.Instance.mailMenuRedDot.Active)
            ClaimMail();
    }

    /// <summary>Looks into the shop once a day, and again whenever the troop lacks something new.</summary>
    public void Shop()
    {
        // Holds ids without counts: lacking items 7 and 9 on day 41 gives "41: 7 9", and a smaller
        // lack of item 7 changes nothing until it is gone.
        var shopping = $"{Today}: {string.Join(' ', company.Shortfall.Keys)}";
        if (shopping == lastShopping)
            return;

        lastShopping = shopping;
        game.Click("Menu-Shop");
        // The purse is passed as a function because each purchase lowers it and the buying loop
        // must see the new sum.
        BuyFromOpenTab(() => game.State.playerData.gold);
        game.Click("钻石商店");
        BuyFromOpenTab(() => game.State.playerData.diamond);
        game.Click("Close");
    }

    private void ClaimMail()
    {
        game.Click("Menu-Mail");
        foreach (var mail in game.Find<MailPopupList>()!.mailItemList.Where(mail => mail.giftIcon.Active && mail.newIcon.Active))
        {
            game.Click(mail.Object);
            game.Click("Claim");
        }

        game.Click("Close");
    }

    private void BuyFromOpenTab(Func<int> purse)
    {
        foreach (var ware in game.Find<DayliShopList>()!.Object.GetAllInChildren<DayliyShopUIItem>())
        {
            // What the troop only likes may cost half of the purse at most.
            while (ware.curAmount > 0 && (Needs(ware) && ware.price <= purse() || Likes(ware) && 2 * ware.price <= purse()))
            {
                game.Click(ware.buttonTransfom);
                game.ConfirmTip("buysuc");
            }
        }
    }

    private bool Needs(DayliyShopUIItem ware) => company.Shortfall.ContainsKey(ware.id);

    private bool Likes(DayliyShopUIItem ware) =>
        ware.weaponData is { } piece && company.Troop.Exists(hero => IsUpgrade(piece, hero));

    /// <summary>
    /// With nothing worn on that part All is true, so a usable piece counts as an upgrade.
    /// Otherwise it must require a higher level than the worn one; an equal level is not enough.
    /// </summary>
    private bool IsUpgrade(MyEquipableItem piece, MyHeros hero) =>
        game.State.CheckWeaponCanUse(hero, piece)
        && hero.Equipment.Worn.All(worn => worn.equipmentPart != piece.equipmentPart || worn.levelRequire < piece.levelRequire);
}
