namespace Halvorn;

/// <summary>Rolls the heroes of a tavern call by the rules that the server sent with it.</summary>
public static class HeroRolls
{
    private const int AnyModel = -1;

    // Where special heroes only come by now and then, one face of this die brings one.
    private const int DieFaces = 20;
    private const int LuckyFace = 6;

    /// <summary>Fewer heroes than were called come when the pool runs out of stock or has no mode that can make one.</summary>
    public static List<MyHeros> Roll(CallHeroSuccessResp call)
    {
        var rules = Json.Read<CallHeroRespExtra>(call.extra);
        var stocks = Json.Read<List<int[]>>(call.pool).ConvertAll(row => new Stock(row[0], (HeroQuality)row[1], row[2]));
        var heroes = new List<MyHeros>();
        for (var i = 0; i < call.ct && TakeQuality(stocks) is { } quality; i++)
        {
            if (MakeHero(quality, rules) is { } hero)
                heroes.Add(hero);
        }

        return heroes;
    }

    private static HeroQuality? TakeQuality(List<Stock> stocks)
    {
        var table = new WeightedList<Stock>(stocks.Where(stock => stock.Units > 0).Select(stock => (stock, stock.Weight)));
        if (!table.CanPick)
            return null;

        var picked = table.Pick();
        picked.Units--;
        return picked.Quality;
    }

    private static MyHeros? MakeHero(HeroQuality quality, CallHeroRespExtra rules)
    {
        var state = DataBaseManager.Instance;
        return (RollMode)rules.ty switch
        {
            RollMode.SometimesSpecial when Chance.Game.Range(0, DieFaces) == LuckyFace => Special(AnyModel, keepsQuality: true),
            RollMode.Ordinary or RollMode.SometimesSpecial => state.GenerateRandomHeroBaseonQuality(quality),
            RollMode.AnySpecial => Special(AnyModel, keepsQuality: false),
            RollMode.ListedSpecial when rules.idx.Length > 0 => Special(Chance.Game.Pick(rules.idx), keepsQuality: false),
            _ => null,
        };

        MyHeros Special(int model, bool keepsQuality) =>
            state.GenerateRandomSpecialHero((int)quality, model, keepsQuality, rules.exidx);
    }

    private sealed class Stock(int units, HeroQuality quality, int weight)
    {
        public int Units { get; set; } = units;

        public HeroQuality Quality => quality;

        public int Weight => weight;
    }
}
