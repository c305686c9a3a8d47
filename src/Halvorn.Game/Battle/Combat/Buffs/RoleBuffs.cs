/*
 * Keeps a unit's buffs in two lists, split by id, from being given to running out.
 * CreateBuffAndAdd, called on the caster, checks the target's immunity, clones the template and
 * passes the clone to the target's AddBuff, which applies the stat changes and shows the buff.
 * CheckBuff, on a repeating timer, lets each buff act and counts it down; once its time is up,
 * RemoveBuff takes the stat changes back.
 */
namespace Halvorn;

/// <summary>The buffs and debuffs of one unit. They change its stats while they last, and act once a second.</summary>
public sealed partial class RoleBuffs : Behaviour
{
    private const float TickSeconds = 1;

    public SceneObject? buffIconParentTransfom;
    public Template? buffIconTempalte;
    public List<MyBuff> buffList = [];
    public List<MyBuff> debuffList = [];

    /// <summary>The stacks of stacking skills, by skill id.</summary>
    public List<JsonItemData> jobSkillStacks = [];

    public List<SceneObject> buffIconList = [];

    private Unit? unit;

    /// <summary>Gives a buff of this unit's making to a target. Without effects, the template's own are used.</summary>
    public void CreateBuffAndAdd(SceneObject target, int buffId, int dt, List<BuffEffectData> effects)
    {
        if (target.Get<RoleBuffs>() is not { } holder || holder.CheckIsImmune(buffId))
            return;

        // The stun itself is the work of the target's combat, not of a stat effect, and is given
        // anew even when the buff is held already and only refreshed.
        if (buffId == BuffIds.Stun)
            holder.unit?.Combat.Stun(dt);
        if (DataBaseManager.Instance.roleSkillStaticDataObject.GetBuffById(buffId)?.Clone() is not { } buff)
            return;

        (buff.dt, buff.attacker, buff.target) = (dt, Object, target);
        // The list itself is kept, and applying writes storedVal into its effects, so each target
        // needs effects of its own.
        if (effects.Count > 0)
            buff.buffEffectDatas = effects;
        holder.AddBuff(buff);
    }

    /// <summary>Adds a buff; one that the unit holds already only takes the new caster and duration.</summary>
    public void AddBuff(MyBuff? buff)
    {
        if (buff == null)
            return;

        // Returning here keeps the stat changes from being applied twice when RemoveBuff takes
        // them back once. The new duration replaces the old even if it is shorter: 4 left and 1
        // given makes 1.
        if (Find(buff.buffId) is { } held)
        {
            (held.attacker, held.dt) = (buff.attacker, buff.dt);
            return;
        }

        ListOf(buff.buffId).Add(buff);
        ShowEffect(buff);
        BuffEffectUpdate(buff, isRemove: false);
        AddBuffIcon(buff);
    }

    /// <summary>
    /// Expects the held instance, because the points to take back are stored in its effects.
    /// </summary>
    public void RemoveBuff(MyBuff buff)
    {
        BuffEffectUpdate(buff, isRemove: true);
        RemoveBuffIcon(buff.buffId);
        ListOf(buff.buffId).RemoveAll(held => held.buffId == buff.buffId);
    }

    public void BuffEffectUpdate(MyBuff buff, bool isRemove)
    {
        if (buff.target?.Get<RoleStats>() is not { } stats)
            return;

        foreach (var effect in buff.buffEffectDatas)
        {
            if (isRemove)
                BuffEffects.TakeBack(effect, stats);
            else
                BuffEffects.Apply(effect, stats);
        }
    }

    /// <summary>The tick of every second.</summary>
    public void CheckBuff()
    {
        Tick(buffList);
        Tick(debuffList);
    }

    public void DoBuffEffectTimeOver(BuffEffectData data, SceneObject? attacker)
    {
        if (unit is not { IsDead: false })
            return;

        // The fraction is cut off, so 2.9 acts as 2, and the value counts as points whatever its
        // valType.
        var amount = (int)data.val;
        if (data.buffType == BuffType.B_HealOverTime)
        {
            unit.Health.Heal(amount, announce: false);
        }
        else if (data.buffType == BuffType.D_Damage && amount > 0)
        {
            if (attacker.Exists())
                attacker.Get<RoleStats>()?.totalDamage += amount;
            unit.Health.Damage(amount, unit, force: 0);
        }
    }

    public bool HadBuff(int buffId) => Find(buffId) != null;

    public bool CheckIsImmune(int debuffId)
    {
        // A debuff that ImmunityTo has no flag for, such as Slowed, gets through, and so does any
        // debuff on a unit without RoleStats.
        var isImmune = ImmunityTo(debuffId) is { } flag && Object.Get<RoleStats>() is { } stats && stats.Has(flag);
        if (isImmune && Log.Verbose)
            Log.Info($"{Object.Name} is immune to debuff {debuffId}");
        return isImmune;
    }

    protected override void OnCreate()
    {
        unit = Object.Get<Unit>();
        Every(TickSeconds, TickSeconds, CheckBuff);
    }

    private static Func<MyBaseStats, bool>? ImmunityTo(int debuffId) => debuffId switch
    {
        BuffIds.Poisoned or BuffIds.Envenomed => static stats => stats.immunePoisoning,
        BuffIds.Cursed or BuffIds.Doomed => static stats => stats.immuneCurse,
        BuffIds.Stun => static stats => stats.immuneComa,
        BuffIds.Bleeding => static stats => stats.immuneBleeding,
        BuffIds.Burning => static stats => stats.immuneBurning,
        _ => null,
    };

    /// <summary>
    /// Id 2000 still goes to the buffs and 2001 to the debuffs.
    /// </summary>
    private List<MyBuff> ListOf(int buffId) => buffId <= BuffIds.LastBuff ? buffList : debuffList;

    private MyBuff? Find(int buffId)
    {
        foreach (var buff in ListOf(buffId))
        {
            if (buff.buffId == buffId)
                return buff;
        }

        return null;
    }

    private void Tick(List<MyBuff> buffs)
    {
        // A buff with a dt of 3 acts on three ticks and is removed on the fourth. Removal shifts
        // the next buff into this index, so i stands still then; stepping on would skip that buff
        // for a tick.
        for (var i = 0; i < buffs.Count;)
        {
            var buff = buffs[i];
            if (buff.dt <= 0)
            {
                RemoveBuff(buff);
                continue;
            }

            foreach (var effect in buff.buffEffectDatas)
                DoBuffEffectTimeOver(effect, buff.attacker);
            buff.dt--;
            i++;
        }
    }
}
