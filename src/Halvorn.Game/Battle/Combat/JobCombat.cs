using static Halvorn.Shared.RoleJob;

namespace Halvorn;

/// <summary>How each job fights: where its attack power comes from and what kind of damage it deals.</summary>
public static class JobCombat
{
    private const float PointsPerPower = 10;

    public static float AttackPower(RoleJob job, float str, float inte, float agi, float con)
    {
        var points = job switch
        {
            ZS => 1.65f * str,
            KZS => 2.5f * str,
            SWZ => 0.5f * str,
            MJS => str + 1.5f * inte,
            FS => 1.75f * inte,
            HYFS or BSFS or LDFS => 2.6f * inte,
            MS => 1.3f * inte,
            GMMS or SSMS => inte,
            SPZ => 2 * inte,
            ZHS => str + 0.8f * con,
            EMSZ or EMLS => str + 1.5f * con,
            LR => str + 0.9f * agi,
            YSLR or YX or CSZ or QXZ => str + 1.8f * agi,
            DZ => str + 0.8f * agi,
            QS => str + 0.8f * inte,
            ZJ or SQS => str + 0.6f * inte,
            SWQS => 1.35f * str + 1.2f * inte,
            SS => 1.8f * inte + con,
            XYSS => 2.6f * inte + con,
            HWY => 1.8f * inte + 0.5f * con,
            YR => 1.2f * str + 0.8f * inte,
            LMR => 1.4f * str + 1.15f * inte,
            YLR => 1.35f * str + 1.15f * agi,
            _ => 0,
        };
        return points <= PointsPerPower ? 1 : points / PointsPerPower;
    }

    public static DamageType DamageTypeOf(RoleJob job) =>
        job is MJS or FS or HYFS or BSFS or LDFS or MS or GMMS or SSMS or SPZ or SWQS or SS or XYSS or HWY or LMR or SM
            ? DamageType.Magic
            : DamageType.Physical;

    /// <summary>Whether an armed hero of this job has a plain attack of the job's own, whatever the weapon.</summary>
    public static bool HasMagicBaseAttack(RoleJob job) => job is HYFS or BSFS or LDFS or GMMS or SSMS or SPZ or SS or SM;

    /// <summary>Whether the job is there to guard or to heal, and hits more softly for it.</summary>
    public static bool IsSupport(RoleJob job) => job is SWZ or GMMS or SSMS;
}
