namespace Halvorn;

/// <summary>How heroes look: a set of modular presets for each group of job lines, and the special models.</summary>
public sealed class RoleModelStaticData
{
    public RoleModularDataSO zsModular = new();
    public RoleModularDataSO fsModular = new();
    public RoleModularDataSO msModular = new();
    public RoleModularDataSO zhsModular = new();
    public RoleModularDataSO lrModular = new();
    public RoleModularDataSO dzModular = new();
    public RoleModularDataSO qsModular = new();
    public RoleSpecialModelDataSO specialModels = new();

    public RoleModularDataSO GetModularSODataByJob(RoleJob job) => JobLines.BaseOf(job) switch
    {
        RoleJob.FS or RoleJob.SS => fsModular,
        RoleJob.MS => msModular,
        RoleJob.ZHS => zhsModular,
        RoleJob.LR => lrModular,
        RoleJob.DZ or RoleJob.YR => dzModular,
        RoleJob.QS => qsModular,
        _ => zsModular,
    };

    public HeroModularData GetHeroModularData(RoleJob job, int modularId) =>
        GetModularSODataByJob(job).GetRoleMudularData(modularId);

    /// <summary>The <see cref="RoleSex"/> that goes with a preset, as a number.</summary>
    public int GetHeroModularDataGendar(RoleJob job, int modularId) =>
        (int)(GetHeroModularData(job, modularId).GenderType == Gender.Male ? RoleSex.Man : RoleSex.Woman);

    public int GetRandomHeroModularDataId(RoleJob job) => GetModularSODataByJob(job).GetRoleMudularDataRandomId();

    public HeroModularData GetRandomHeroModularData(RoleJob job) => GetModularSODataByJob(job).GetRoleMudularData();

    /// <summary>The portrait of preset <paramref name="md"/> for model type 0, else of the special model with that id.</summary>
    public Picture? GetHeroPic(int modelType, RoleJob job, int md) =>
        modelType == 0 ? GetModularSODataByJob(job).GetRoleMudularPic(md) : specialModels.GetRoleModelPic(md);

    public Template? GetSpecialModel(int modelID) => specialModels.GetRoleModelData(modelID);
}
