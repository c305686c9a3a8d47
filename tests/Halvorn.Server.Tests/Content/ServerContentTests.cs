/*
 * Checks that the server's tables fit together and refer to items, heroes and gear that exist.
 * Each test walks through one or more tables, notes what does not hold in the shared findings, and
 * fails at its end if there are any. IsStack decides which ids may be handed out or paid as items.
 */
namespace Halvorn.Server.Tests;

/// <summary>The content check of the tables in data/server.</summary>
public sealed class ServerContentTests
{
    private readonly Findings findings = new();

    [Fact]
    public void PoolsCanBePaidAndRolled()
    {
        var pools = ServerData.Tavern.Pools;
        foreach (var pool in pools)
        {
            var at = findings.At("server/tavern.yaml", $"pool {pool.Id}");
            // The pool counts itself, so 1 means that no other has its id.
            at.Expect(pools.Count(other => other.Id == pool.Id) == 1, "id", "is used twice");
            int[] prices = [pool.Gold, pool.Diamonds, pool.Ticket];
            // Ticket is an item id, but any value above 0 marks it as the price in use. [0, 5, 0]
            // passes, while three zeros or two set values do not.
            at.Expect(prices.Count(price => price > 0) == 1, "price", "must be given once");
            at.Refer("ticket", [pool.Ticket], id => id == 0 || IsStack(id));
            at.Refer("featured", pool.Featured, id => SpecialHeroRow.All.Any(hero => hero.Id == id));
            // Compares two truths, so it fails both for a ListedSpecial pool without featured
            // heroes and for another pool that has some.
            at.Expect(pool.Featured.Any() == (pool.Mode == RollMode.ListedSpecial), "featured", "goes with ListedSpecial");
            at.Expect(pool.Qualities.Keys.Sum(pool.StockOf) >= Limits.MaxHeroesPerCall, "stock", "cannot fill a call");
            var listsF = pool.Qualities.ContainsKey(HeroQuality.F);
            // Relies on the order of RollMode: AnySpecial and the modes after it may not list F.
            at.Expect(pool.Mode < RollMode.AnySpecial || !listsF, "qualities", "must not list F");
        }

        findings.At("server/tavern.yaml", "dismissal").Refer("keepsakes", ServerData.Tavern.Dismissal.Keepsakes.Values, IsStack);
        findings.AssertNone();
    }

    [Fact]
    public void ShopAndExchangeSellRealThingsAndNoneTwice()
    {
        var family = ServerData.Family;
        var sold = new HashSet<int>();
        // The index runs on from the gold shelves to the diamond shelves, so with three gold
        // shelves the first diamond shelf is reported as shelf 4.
        foreach (var (index, shelf) in ServerData.Shop.Gold.Concat(ServerData.Shop.Diamonds).Index())
        {
            var at = findings.At("server/shop.yaml", $"shelf {index + 1}");
            at.Refer("items", shelf.Items.Keys, IsStack);
            at.Refer("gear", shelf.Gear.Keys, level => shelf.PiecesOf(level).Any());
            // Add also records the ware, so repeats are found across shelves. All stops at the
            // first repeat, and the shelf's later wares are then not recorded.
            at.Expect(shelf.Wares().All(ware => sold.Add(ware.Id)), "items", "repeats an id");
            at.Expect(shelf.Wares().Count(ware => ware.Price > 0) >= shelf.Picks, "picks", "exceeds its priced wares");
        }

        // Must follow the shelves, because sold has to be filled before an offer can be compared
        // with them.
        foreach (var offer in family.Exchanges)
        {
            var at = findings.At("server/family.yaml", $"exchange {offer.Item}");
            at.Refer("item and price", offer.Price.Keys.Prepend(offer.Item), IsStack);
            at.Expect(sold.Add(offer.Item), "item", "is also sold elsewhere");
        }

        findings.At("server/family.yaml", "donations").Refer("item", family.Donations.Select(offer => offer.Item), IsStack);
        findings.AssertNone();
    }

    [Fact]
    public void RewardsNameRealItemsAndTextsFit()
    {
        // A missing reward has no items to check and passes.
        void Check(string file, string record, Reward? reward) =>
            findings.At($"server/{file}.yaml", record).Refer("items", reward?.Items.Keys ?? [], IsStack);

        Check("daily", "vip", ServerData.Daily.Vip);
        foreach (var pack in ServerData.Shop.Packs)
            Check("shop", pack.Title, pack.Contents);
        foreach (var (code, row) in ServerData.Service.Codes)
        {
            Check("service", code, row.Gives);
            // Digits and signs pass too, since just lower-case letters are ruled out.
            var canBeTyped = code.Length <= Limits.MaxRedeemCode && !code.Any(char.IsLower);
            findings.At("server/service.yaml", code).Expect(canBeTyped, "code", "is too long or not in capitals");
        }

        foreach (var letter in new[] { ServerData.Mail.Welcome, ServerData.Mail.FamilyJoined, ServerData.Mail.FamilyRemoved })
        {
            Check("mail", letter.Title, letter.Gift);
            findings.At("server/mail.yaml", letter.Title).Format("body", letter.Body, values: 1);
        }

        var signInItems = ServerData.Daily.SignIn.Select(day => day.Item);
        // Looks items up directly instead of through IsStack, because signing in may also give
        // gold or diamonds.
        findings.At("server/daily.yaml", "signIn").Refer("item", signInItems, id => GameData.FindItem(id) is not null);

        // A claimed material must tell which sale it came from.
        var materials = GameData.Chances.Salvage.Values.SelectMany(yields => yields.Keys).ToList();
        // An id can stand only once among the keys of one quality, so any repeat here comes from
        // two different qualities.
        var areDistinct = materials.Distinct().Count() == materials.Count;
        findings.At("chances.yaml", "salvage").Expect(areDistinct, "items", "serve two qualities");
        findings.AssertNone();
    }

    /// <summary>Gold and diamonds have item rows, but are no stacks.</summary>
    private static bool IsStack(int id) => id is not (ItemRow.GoldId or ItemRow.DiamondId) && GameData.FindItem(id) is not null;
}
