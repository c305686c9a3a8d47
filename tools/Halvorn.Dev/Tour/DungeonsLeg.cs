/*
 * Plays the first map of each dungeon world in a session of its own: the first spawn, then the
 * boss spawns in map order, then whatever is left. Only the first dungeon also has its box, door
 * and summary photographed. ShootFight and ShootProps both move the same run forward and cannot go
 * back, so their calls must follow the order in which the dungeon is walked.
 */
namespace Halvorn.Dev;

/// <summary>Plays every dungeon from its entrance to its last box.</summary>
internal sealed class DungeonsLeg : ITourLeg
{
    public void Run(Tour tour)
    {
        foreach (var (index, world) in GameData.Worlds.Where(world => world.IsDungeon).Index())
        {
            var map = world.Maps[0];
            // Ten above the map's level but at most 100: a map of level 35 gives 45, one of 95
            // gives 100.
            using var game = GameSession.InCamp(account => Outfitter.Veteran(account, Math.Min(map.Level + 10, 100)));
            game.FieldTroop();
            game.EnterMap(map.Id);
            var name = $"dungeon-{world.Id}";

            ShootFight(tour, game, $"{name}-first-group", map.Spawns[0]);
            if (index == 0)
                ShootProps(tour, game);
            foreach (var (order, boss) in map.Spawns.Where(spawn => spawn.Boss > 0).Index())
                ShootFight(tour, game, $"{name}-boss-{order + 1}", boss);

            game.ClearDungeon();
            if (index > 0)
                continue;

            game.Click("LeaveDungeon");
            tour.Shoot("dungeon-summary");
        }
    }

    /// <summary>Clears the way to a spawn, and takes a picture in the thick of the fight there.</summary>
    private static void ShootFight(Tour tour, GameSession game, string name, SpawnRow spawn)
    {
        bool IsOfSpawn(SceneObject enemy) => enemy.Require<RoleStats>().enemyData!.uid == spawn.Uid;

        // A goal outside any spawn point yields null here, which equals no uid, so it is played
        // past too. The loop also ends when no goal is left.
        while (game.NextGoalInDungeon is { } goal && goal.GetInParents<FuBenSpawnEnemyPoint>()?.spwanFuBenEnemyUid != spawn.Uid)
            game.AdvanceInDungeon();

        HerosControler.Instance.MoveTroopTo(new Vector3(spawn.At));
        var foe = EnemyManager.Instance.enemyList.Find(IsOfSpawn)!.Require<Unit>();
        // A foe with 200 health triggers the picture below 170. The result screen ends the wait if
        // the fight is over first.
        FightLeg.ShootAction(tour, game, name, () => foe.Health.Current < 0.85f * foe.Health.Maximum || game.ShowsResult);
    }

    private static void ShootProps(Tour tour, GameSession game)
    {
        // Goals with RoleStats are fought past, so this stops at the first goal that is not a
        // fighter.
        while (game.NextGoalInDungeon!.Get<RoleStats>() != null)
            game.AdvanceInDungeon();

        var box = game.DungeonButtons.First(button => button.propType == FuBenPropType.Box);
        game.WalkTo(box.buttonObj.Position - 3 * Vector3.UnitZ);
        tour.Shoot("dungeon-box");
        game.OpenPropPopup(box);
        tour.Shoot("dungeon-box-popup");
        game.Click("OpenProp");
        tour.Shoot("dungeon-box-loot");

        game.OpenPropPopup(game.DungeonButtons.First(button => button.propType == FuBenPropType.DoorControl));
        game.Click("OpenProp");
        game.Run(1);
        tour.Shoot("dungeon-door");
        // The camera must be back on the leader before the boss fights are photographed.
        game.RunUntil(() => MyAPI.Utils.TopDownCamera.target == HerosControler.Instance.leaderHero);
    }
}
