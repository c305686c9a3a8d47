/*
 * Holds the roster and the ways in which a hero is made, hired, raised and dismissed. The
 * generators clone the first template, fill in traits by chance or from a special model, and
 * finish in InitGeneratedHeroAttritube. Such a hero belongs to nobody until AddHero gives it a uid
 * and puts it in herosList. AddHero and RemoveHero also keep the equipment records in step,
 * because those refer to heroes by uid alone.
 */
namespace Halvorn;

public sealed partial class DataBaseManager
{
    public readonly List<MyHeros> herosList = [];

    /// <summary>
    /// A clone, so that filling in the new hero leaves the shared template untouched.
    /// </summary>
    public MyHeros GenerateHeroDataBaseonHeroTemplateData() => heroStaticDatas[0].Clone();

    public MyHeros? GetHeroByUid(int uid) => herosList.Find(hero => hero.uid == uid);

    public bool CheckHadHeroByUid(int heroUid) => GetHeroByUid(heroUid) != null;

    /// <summary>
    /// Dismissing the hero with the highest uid makes that number free again: with 1, 2 and 5,
    /// losing 5 makes the next hero 3. RemoveHero must therefore clear the equipment record and the
    /// troop place, or a newcomer would inherit them.
    /// </summary>
    public int GenerateHeroMaxUid() => NextUid(herosList.Select(hero => hero.uid));

    public bool CheckHerosIsFull() => herosList.Count >= playerData.heroMax;

    public bool checkIsHighQuality(HeroQuality _quality) => _quality is HeroQuality.S or HeroQuality.SS or HeroQuality.SSR;

    public bool checkHadHighQualityHero() => herosList.Exists(hero => checkIsHighQuality(hero.quality));

    /// <param name="uid">0 takes the next free one.</param>
    public bool AddHero(MyHeros heroData, int uid = 0)
    {
        heroData.uid = uid > 0 ? uid : GenerateHeroMaxUid();
        herosList.Add(heroData);
        MyEventHandler.CallUpdateAddNewHero(heroData);
        SaveHerosData();
        CreateHeroEquipList(heroData.uid);
        return true;
    }

    /// <summary>
    /// The attributes come from the server's pool instead of being rolled, and a maxUid of 0 or
    /// less falls back to the next free uid.
    /// </summary>
    public void AddHeroByServerAttrInPool(ServerHeroPoolAttritube attr, int maxUid)
    {
        var hero = GenerateHeroDataBaseonHeroTemplateData();
        hero.InitWithServerPoolHeroAttritube(attr);
        AddHero(hero, maxUid);
    }

    /// <summary>Dismisses a hero, unless it is the last. What it wore stays in the bag.</summary>
    public bool RemoveHero(int uid)
    {
        if (herosList.Count < 2)
        {
            PopupTip("needone");
            return false;
        }

        if (herosList.RemoveAll(hero => hero.uid == uid) > 0)
            SaveHerosData();
        RemoveHeroEquipList(uid);
        RemoveHeroFromTroop(uid);
        return true;
    }

    /// <summary>Pays for a level and grants it. The hero is saved once the server confirms.</summary>
    public bool HeroLevelUp(MyHeros hero)
    {
        var need = serverInfoData.GetLevelUpNeedExp(hero.level);
        // The server's figure overwrites the one in the local table, if the table has a row for
        // this level, and is also the amount taken from the pool.
        levelupStaticDataObject.GetHeroLevelupData(hero.level)?.needExp = need;
        // The payment decides: when AddExpPool refuses, the hero has not been touched yet and
        // nothing needs undoing.
        if (!AddExpPool(-need))
        {
            PopupTip("needexp");
            return false;
        }

        hero.LevelUp();
        MyEventHandler.CallUpdateHeroLevelUp(hero);
        return true;
    }

    public void HeroChangeJob(MyHeros hero, RoleJob job)
    {
        // A change of job brings a level with it, and no experience is taken for it here.
        hero.LevelUp();
        hero.ChangeJobTo(job);
        MyEventHandler.CallUpdateHeroChangeJob(hero);
        SaveHerosData();
    }

    public void HeroLevelUpJob(MyHeros hero)
    {
        hero.LevelUp();
        hero.LevelupJob();
        MyEventHandler.CallUpdateHeroLevelupJob(hero);
        SaveHerosData();
    }

    public List<RoleJob> GetHeroCanChangeJobs(RoleJob curJob) => [.. JobLines.AdvancedOf(curJob)];

    public HeroQuality GetHeroRandomQuality() => heroQualityList.Pick();

    public List<HeroQuality> GetHeroRandomQualityByCount(int count) => heroQualityList.Pick(count);

    public MyHeros GenerateRandomHero() => GenerateRandomHeroBaseonQuality(GetHeroRandomQuality());

    public MyHeros GenerateRandomHeroBaseonQuality(HeroQuality _quality)
    {
        var hero = GenerateHeroDataBaseonHeroTemplateData();
        hero.job = roleJobList.Pick();
        // The order matters from here on: the model is drawn for the job, the sex follows from job
        // and model, and the name is drawn for the sex.
        hero.modularData = roleModelStaticDataObject.GetRandomHeroModularDataId(hero.job);
        hero.sex = (RoleSex)roleModelStaticDataObject.GetHeroModularDataGendar(hero.job, hero.modularData);
        hero.roleName = roleNameStaticDataObject.GetRandomRoleName(hero.sex);
        hero.quality = _quality;
        hero.race = roleRaceList.Pick();
        hero.nature = RandomNature();
        InitGeneratedHeroAttritube(hero);
        return hero;
    }

    /// <param name="quality">0 takes the model's own quality, unless that is ignored.</param>
    /// <param name="mdId">The special model; below 0 draws one that is not at an index of <paramref name="exIdxList"/>.</param>
    public MyHeros GenerateRandomSpecialHero(
        int quality, int mdId, bool ignoreSpecialModelQuality = false, int[]? exIdxList = null)
    {
        var models = roleModelStaticDataObject.specialModels;
        var model = mdId < 0 ? models.GetRandomSpecialData(exIdxList) : models.GetSpecialDataById(mdId);
        var hero = GenerateHeroDataBaseonHeroTemplateData();
        hero.modelType = 1;
        // With an mdId of 0 or less the id comes from the model that was found or drawn; a
        // positive one is kept as given.
        hero.modularData = mdId <= 0 ? model.roleId : mdId;
        hero.roleName = model.randomName ? roleNameStaticDataObject.GetRandomRoleName(model.roleSex) : model.roleName;
        // The model's own jobs count only if it does not ask for a random one and lists at least
        // one; otherwise the draw is from the general list.
        hero.job = !model.randomJob && model.job.Count > 0 ? Chance.Game.Pick(model.job) : roleJobList.Pick();
        hero.race = model.randomRace ? roleRaceList.Pick() : model.race;
        // A quality above 0 is used as given. 0 asks the model, but with ignoreSpecialModelQuality
        // it is cast as it stands and gives the enum's value 0.
        hero.quality = quality > 0 || ignoreSpecialModelQuality ? (HeroQuality)quality : QualityOf(model);
        hero.sex = model.roleSex;
        hero.nature = RandomNature();
        InitGeneratedHeroAttritube(hero);
        return hero;
    }

    /// <summary>
    /// The stats are computed last, after the steps that change what they are computed from.
    /// </summary>
    public void InitGeneratedHeroAttritube(MyHeros _data)
    {
        _data.AddRandomAttritubeToHero();
        _data.AddFirstSkillToHero();
        _data.InitRaceAndJobAttritube();
        _data.CalculateAllEquipedStats();
    }

    /// <summary>
    /// The upper bound is exclusive, so with five natures this draws 1 to 4 and never 0. It relies
    /// on the enum being numbered from 0 without gaps.
    /// </summary>
    private static RoleNature RandomNature() => (RoleNature)Chance.Game.Range(1, Enum.GetValues<RoleNature>().Length);

    private static HeroQuality QualityOf(HeroSpecialModelData model)
    {
        if (!model.randomQuality)
            return model.quality;

        // One in eight.
        return Chance.Game.Range(0, 8) == 6 ? HeroQuality.SSR : HeroQuality.SS;
    }
}
