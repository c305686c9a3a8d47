/*
 * Opens the fight on the server and applies the reply to the enemies already created. EnemyManager
 * calls LoadingServerMap once the rooms are filled, and HandleServerMapData then works in a fixed
 * order: stats, missing bosses, drop tables, custom models. SyncKind and AddServerBossToMap both
 * write the server's figures through InitServerEnemyStats, the first into living enemies and the
 * second into a new boss before it is created.
 */
namespace Halvorn;

public sealed partial class FightSceneManager
{
    /// <summary>Asks for the server's copy of the fight. Without it nothing drops or pays, so a failure ends the fight.</summary>
    public void LoadingServerMap()
    {
        var detail = new ServerGetMapDetail
        {
            mapid = mapData.mapID,
            userid = State.playerData.myuid,
            heros = Json.Write(TroopControl.Instance.GetCurTroopList()),
        };
        new ServerRequest(Actions.Maps.Start)
        {
            Form = { { "data", ServerRequest.Seal(detail) } },
            Overlay = null,
            Owner = this,
            OnReply = HandleServerMapData,
            OnFailure = Abandon,
        }.Send();
    }

    public void HandleServerMapData(string data)
    {
        if (Log.Verbose)
            Log.Info($"map data={data}");
        var text = ServerRequest.Unseal(data);
        if (Log.Verbose)
            Log.Info($"after Decrypt data ={text}");

        var reply = Json.Read<ServerMapDetailData>(text);
        // The map's info is itself JSON text inside the reply, so it takes a second read.
        var info = Json.Read<ServerMapDataDrop>(reply.map.info);
        // One value serves two uses: startTime goes into the loot record, and curTimeStamp is
        // passed along with each loot report.
        State.curTimeStamp = startTime = reply.start;
        Log.Info($"start={startTime}");
        Troop.HeroAttrCheck(reply.troops);

        // Runs before bosses are added. In the other order a new boss would be found by its id and
        // initialised twice, which would append its extra skill rows a second time.
        SyncEnemyData(info.boss ?? [], info.enemy ?? []);
        if (State.currentEnterMapWMID < WorldRow.FirstDungeonId)
            info.boss?.ForEach(AddServerBossToMap);

        foreach (var boss in info.bossdrop ?? [])
            boss.dp.ForEach(table => AddDropItemToBoss(boss.bid, table.de, table.it));
        info.enemydrop?.ForEach(table => AddDropItemToEnemy(table.de, table.it));
        // Comes after the sync, which sets the model names that this call looks for; the
        // replacements are then cloned from data that already holds the server's figures.
        EnemyManager.Instance.CheckHadCutsomEnemyToRecreate();
    }

    public void SyncEnemyData(List<ServerMapDataEnemyList> bosses, List<ServerMapDataEnemyList> enemies)
    {
        Log.Info("同步服务器中的怪物属性");
        bosses.ForEach(entry => SyncKind(entry, isBoss: true));
        enemies.ForEach(entry => SyncKind(entry, isBoss: false));
    }

    public void AddServerBossToMap(ServerMapDataEnemyList entry)
    {
        // Adds a boss only when no living enemy has its id and the static data knows it. The clone
        // keeps the server's figures out of the shared static entry.
        if (EnemiesOfKind(entry.id).Any() || MyAPI.Utils.GetEnemyStaticStatsById(entry.id)?.Clone() is not { } boss)
            return;

        InitServerEnemyStats(boss, entry.d, isBoss: true);
        EnemyManager.Instance.CreateServerEnemy(boss, isBoss: true);
    }

    /// <returns>Whether the enemy was given a weapon.</returns>
    public bool InitServerEnemyStats(MyEnemy enemy, ServerEnemyDetail detail, bool isBoss)
    {
        // Writes straight into the given enemy, so callers must pass data that belongs to that
        // enemy alone.
        enemy.isBoss = isBoss;
        enemy.roleName = detail.n;
        enemy.needToScale = detail.sc;
        enemy.needToRadius = detail.ra;
        // A null name keeps the one the enemy already has; the same holds for the violent
        // attributes below.
        enemy.customizePrefabName = detail.cp ?? enemy.customizePrefabName;
        enemy.enemyBodyType = (EnemyBody)detail.eb;
        enemy.atkRange = (AttackRange)detail.atr;
        enemy.baseRangeAbilityIdx = detail.rb;
        enemy.damageType = (DamageType)detail.dt;
        enemy.baseStats.Attributes = detail.att;
        if (isBoss)
        {
            enemy.violentTime = detail.vy;
            enemy.violentAttribute.Attributes = detail.vy_e?.att ?? enemy.violentAttribute.Attributes;
        }

        AddSkills(enemy, detail);
        // An id of 0 or less, or one without static data, leaves the enemy's present weapon fields
        // untouched.
        if (detail.w <= 0 || State.GetStaticEquipmentInfoById(detail.w) is not { } weapon)
            return false;

        enemy.weaponPrefab = weapon.weaponPrefab;
        enemy.weaponType = weapon.roleWeaponType;
        return true;
    }

    private static IEnumerable<RoleStats> EnemiesOfKind(int roleId) => EnemyManager.Instance.enemyList
        .Select(enemy => enemy.Require<RoleStats>())
        .Where(stats => stats.enemyData!.roleId == roleId);

    private static void AddSkills(MyEnemy enemy, ServerEnemyDetail detail)
    {
        // A row may hold only the skill id; the missing animation then reads as 0.
        foreach (var row in detail.sk)
            AddSkill(enemy, skillId: row[0], animation: row.ElementAtOrDefault(1));

        if (detail.sk.Count == 0 || detail.es == null)
            return;

        enemy.hadSkillExtra = true;
        // Appends to whatever is there, so each further call on the same enemy would add the rows
        // again.
        enemy.skillExtraList.AddRange(detail.es.Select(SkillLevelData.FromRow));
    }

    /// <param name="animation">Counted from 1, which like 0 keeps the skill's own.</param>
    private static void AddSkill(MyEnemy enemy, int skillId, int animation)
    {
        // A skill the enemy already has is left as it is, animation included, and an unknown id is
        // passed over.
        if (enemy.GetSkillData(skillId) != null || State.roleSkillStaticDataObject.GetSkillById(skillId) is not { } template)
            return;

        // Cloned because the animation index may be changed below, which must not reach the shared
        // template.
        var skill = template.Clone();
        enemy.roleSkill.Add(skill);
        if (animation <= 1)
            return;

        // Turns the count from 1 into an index from 0: a 3 from the server becomes 2.
        skill.animationIdx = animation - 1;
        if (Log.Verbose)
            Log.Info("had animation idx!!!!!!!!!");
    }

    private void SyncKind(ServerMapDataEnemyList entry, bool isBoss)
    {
        // The query reads the live enemy list as the loop goes, so nothing in the body may add or
        // remove enemies, or the enumeration would throw.
        foreach (var stats in EnemiesOfKind(entry.id))
        {
            var wasArmed = InitServerEnemyStats(stats.enemyData!, entry.d, isBoss);
            // Called once the new figures are in place, so that the refresh works from them.
            stats.RefreshEnemy();
            if (wasArmed)
                stats.Object.Get<RoleWeaponAttachment>()?.EnemyEquipWeapon();
            // Only a scale above 1 is applied here, so a living enemy is not shrunk by the sync,
            // whereas CreateEnemy applies anything above 0.1.
            if (entry.d.sc > 1)
                stats.Object.LocalScale = new Vector3(entry.d.sc);
        }
    }
}
