/*
 * Runs a seeded campaign, either through one map or to the end, and prints its chronicle as a
 * table of worlds followed by the milestones and the troop. Fights are printed while the campaign
 * plays, through an event of the chronicle; the rest is read from it afterwards. The exit code
 * tells whether the milestones reached were in time.
 */
using System.CommandLine;

namespace Halvorn.Dev;

/// <summary>Plays the whole game and prints how each world went. It fails when a milestone comes too late.</summary>
internal sealed class CampaignCommand : IDevCommand
{
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    /// <summary>
    /// Nullable, so that leaving the option out differs from any map id and means playing to the
    /// end.
    /// </summary>
    private readonly Option<int?> lastMap = new("--through") { Description = "Stops once this map is cleared." };
    private readonly Option<bool> listsFights = new("--fights") { Description = "Prints every fight as it ends." };

    public Command Describe()
    {
        var command = new Command("campaign", "Plays a new account to the end without a window.") { seed, lastMap, listsFights };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// Hours come from the total, so they do not wrap after a day: 25 hours, 3 minutes and 7
    /// seconds give 25:03:07.
    /// </summary>
    private static string Clock(TimeSpan time) => $"{(int)time.TotalHours}:{time:mm\\:ss}";

    private static void PrintFight(ChronicleEntry entry)
    {
        var fight = entry.Fight;
        // The first clear is tested before the win, or it would be printed as a plain win.
        var outcome = fight.IsFirstClear ? "cleared" : fight.IsWon ? "won" : "LOST";
        Console.WriteLine(
            $"{Clock(entry.PlayTime),8}  map {fight.Map.Id,3} level {fight.Map.Level,3}  {outcome,-7} "
            + $"{fight.Length.TotalSeconds,4:0} s  health {100 * fight.LowestHealth,3:0}%  {entry.Troop}");
    }

    private static void PrintWorlds(Chronicle chronicle)
    {
        Console.WriteLine("Daily maps and dungeons count for the world then reached; the tutorial's fights do not.");
        Console.WriteLine("world  fights  losses  play time     total  day  level");
        var start = TimeSpan.Zero;
        foreach (var world in chronicle.Entries.GroupBy(entry => entry.Chapter))
        {
            var last = world.Last();
            Console.WriteLine(
                $"{world.Key.Id,5}  {world.Count(),6}  {world.Count(entry => !entry.Fight.IsWon),6}  "
                + $"{Clock(last.PlayTime - start),9}  {Clock(last.PlayTime),8}  {last.Day,3}  {last.Fight.TroopLevel,5}");
            // Entries hold running totals, so a world's own time is counted from the last fight of
            // the one before: ends at 1:30:00 and 4:00:00 give the second world 2:30:00.
            start = last.PlayTime;
        }
    }

    private int Run(ParseResult given)
    {
        using var campaign = new Campaign(given.GetValue(seed));
        var chronicle = campaign.Chronicle;
        // The handler must be attached before play starts, or the fights already over would be
        // missing.
        if (given.GetValue(listsFights))
            chronicle.Added += PrintFight;

        if (given.GetValue(lastMap) is { } mapId)
            campaign.PlayThrough(mapId);
        else
            campaign.PlayToTheEnd();

        PrintWorlds(chronicle);
        foreach (var (milestone, time) in chronicle.Reached)
            Console.WriteLine($"{milestone.Name}: {Clock(time)} (at most {Clock(milestone.Within)})");
        Console.WriteLine($"troop: {chronicle.Troop}");
        // A time equal to its limit still passes. Only entries in Reached are judged, so with none
        // the result is 0.
        return chronicle.Reached.All(reached => reached.Value <= reached.Key.Within) ? 0 : 1;
    }
}
