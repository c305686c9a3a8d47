/*
 * Plays a won fight and a lost one, each in its own session. Victory goes from the map selection
 * through the drop preview and the fight to the statistics, while Defeat weakens the heroes first
 * and ends back in camp. ShootAction runs the game to a given condition and then takes the
 * picture; DungeonsLeg uses it for its fights too.
 */
namespace Halvorn.Dev;

/// <summary>One fight, from the map selection to its statistics.</summary>
internal sealed class FightLeg : ITourLeg
{
    private const int FramesOfTrails = 12;

    public void Run(Tour tour)
    {
        Victory(tour);
        Defeat(tour);
    }

    private static void Defeat(Tour tour)
    {
        using var game = GameSession.InCamp(account => Outfitter.Veteran(account));
        game.FieldTroop();
        game.EnterMap(GameData.FindWorld(4)!.Maps[4].Id);
        // Veterans could win this fight, so their health is cut to 1 before it is played out.
        foreach (var hero in HerosControler.Instance.herosList)
            hero.Require<Unit>().Health.Reset(1);
        game.FightToTheEnd();
        tour.Shoot("fight-defeat");

        game.Click("GoHome");
        game.RunUntil(() => game.IsAtHome);
        tour.Shoot("fight-homecoming");
    }

    private static void Victory(Tour tour)
    {
        using var game = GameSession.InCamp(account => Outfitter.Veteran(account));
        game.FieldTroop();
        var map = GameData.FindWorld(4)!.Maps[2].Id;

        game.SelectMap(GameData.Worlds.First(world => world.IsDungeon).Maps[0].Id);
        tour.Shoot("map-selection-dungeon");
        // Closes the dungeon's selection before the next map is selected.
        game.Press(Key.Escape);

        game.SelectMap(map);
        tour.Shoot("map-selection");

        game.Click("ViewDrop");
        tour.Shoot("drop-preview");
        game.Press(Key.Escape);

        game.Click("RepeatFight");
        // AutoFight is a button of the fight itself, so the click has to wait until the fight is
        // up.
        game.RunUntil(() => game.IsInFight);
        game.Click("AutoFight");
        ShootAction(tour, game, "fight", () => FightSceneManager.Instance.killedEnemy >= 2);
        ShootAction(tour, game, "fight-boss", () => BossIsHurt(share: 0.8f));

        game.FightToTheEnd();
        tour.Shoot("fight-result");

        game.Click("Statistics");
        tour.Shoot("fight-statistics");
    }

    /// <summary>Plays on to a moment of the fight and takes its picture, with the trails that only drawn frames leave.</summary>
    public static void ShootAction(Tour tour, GameSession game, string name, Func<bool> moment)
    {
        game.RunUntil(moment, withinSeconds: 600);
        // The picture therefore shows the game twelve steps after the condition came true, not the
        // very moment.
        for (var i = 0; i < FramesOfTrails; i++)
        {
            game.Step();
            tour.Window.Draw();
        }

        tour.Shoot(name);
    }

    /// <summary>
    /// Also true when no boss is found, so a wait on it ends even if the boss has already died.
    /// With a share of 0.8, a boss of 500 health counts as hurt below 400.
    /// </summary>
    public static bool BossIsHurt(float share) =>
        EnemyManager.Instance.GetRandomBoss()?.Require<Unit>().Health is not { } health
            || health.Current < share * health.Maximum;
}
