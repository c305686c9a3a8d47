/*
 * Plays seeded automatic fights, the whole set at 1x and then again at 2.5x, and prints how many
 * were won and how long they took. Play deals the layout numbers out in tens, and PlayAs fights
 * each batch on one account in a session of its own.
 */
using System.CommandLine;

namespace Halvorn.Dev;

/// <summary>Proves that an automatic fight always ends, whatever layout it is given.</summary>
internal sealed class LayoutsCommand : IDevCommand
{
    private const int LayoutsPerAccount = 10;

    public Command Describe()
    {
        var count = new Option<int>("--count") { Description = "How many seeded layouts.", DefaultValueFactory = _ => 200 };
        var command = new Command("layouts", "Plays an automatic fight on each of many layouts, at 1x and at 2.5x.") { count };
        command.SetAction(given => Play(given.GetValue(count)));
        return command;
    }

    private static int Play(int layouts)
    {
        var worlds = GameData.Worlds.Where(world => !world.IsDungeon && world.DailyLimit == 0);
        var maps = worlds.SelectMany(world => world.Maps).ToList();
        foreach (var speed in (float[])[1, 2.5f])
        {
            // With 25 layouts, the sessions get the seeds 0, 10 and 20. Each number picks its map
            // by remainder: with 7 maps, number 9 plays index 2.
            var fights = Enumerable.Range(0, layouts).Chunk(LayoutsPerAccount)
                .SelectMany(seeds => PlayAs(seeds[0], [.. seeds.Select(seed => maps[seed % maps.Count])], speed))
                .ToList();
            Console.WriteLine($"{speed}x: {fights.Count} fights ended, {fights.Count(fight => fight.Won)} won, "
                + $"the shortest after {fights.Min(fight => fight.Seconds):0.0} s and the longest after "
                + $"{fights.Max(fight => fight.Seconds):0} s of game time");
        }

        return 0;
    }

    private static List<(bool Won, float Seconds)> PlayAs(int seed, List<MapRow> maps, float speed)
    {
        using var game = GameSession.InCamp(
            account =>
            {
                Outfitter.Veteran(account, maps.Max(map => map.Level));
                (account.BagSlots, account.VipUntil) = (int.MaxValue, int.MaxValue);
            },
            seed: seed);
        game.FieldTroop();
        DeviceStorage.Current.Set("speed", speed);
        // ConvertAll plays the maps at once and in order. A lazy Select would run them after the
        // session had been disposed.
        return maps.ConvertAll(map =>
        {
            game.State.AddEnergy(game.State.EnergyCap);
            game.EnterMap(map.Id);
            var start = Time.Now;
            // The tuple is built from left to right, so the clock is read after the fight.
            var outcome = (game.FightToTheEnd(), Time.Now - start);
            game.GoHome();
            return outcome;
        });
    }
}
