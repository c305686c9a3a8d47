/*
 * Shows a unit's buffs as icons and as visual effects on the target. AddBuff and RemoveBuff drive
 * the icons, which are matched to their buffs by the id in each one's BuffIconItem. An effect is
 * made once, when the buff is first added, and ends by its own timer, so removing the buff early
 * does not end it.
 */
namespace Halvorn;

public sealed partial class RoleBuffs
{
    private const float EffectHeight = 0.15f;

    public void AddBuffIcon(MyBuff buff)
    {
        if (buff.Icon == null || buffIconTempalte == null || buffIconParentTransfom == null)
            return;

        var icon = buffIconTempalte.Instantiate<Image>(buffIconParentTransfom);
        icon.Require<BuffIconItem>().buffId = buff.buffId;
        icon.Picture = buff.Icon;
        icon.Active = true;
        buffIconList.Add(icon);
    }

    public void RemoveBuffIcon(int buffId)
    {
        if (buffIconList.Find(icon => icon.Require<BuffIconItem>().buffId == buffId) is not { } found)
            return;

        found.Destroy();
        buffIconList.Remove(found);
    }

    private void ShowEffect(MyBuff buff)
    {
        if (buff.effectPrefab == null || buff.target == null || unit is { IsDead: true })
            return;

        var effect = buff.effectPrefab.Instantiate(buff.target);
        effect.Position = effect.Position with { Y = EffectHeight };
        effect.Add(new DestroySelfByBuffTime { timer = buff.dt, buffId = buff.buffId });
    }
}

/// <summary>Says which buff an icon stands for.</summary>
public sealed class BuffIconItem : Behaviour
{
    public int buffId;
}

/// <summary>Ends a buff's visual effect. It keeps its own time, so a refreshed buff outlasts its effect.</summary>
public sealed class DestroySelfByBuffTime : Behaviour
{
    public float timer = 10;
    public int buffId;

    protected override void OnCreate() => Every(1, 1, CountDown);

    private void CountDown()
    {
        // A timer of 3 reaches 0 in three calls and the fourth destroys the object, just as
        // RoleBuffs removes a buff of 3 seconds on its fourth tick.
        if (timer > 0)
            timer--;
        else
            Object.Destroy();
    }
}
