/*
 * Keeps one parent object per troop in the camp and fills it with hero models. Init places every
 * troop, then SetCurrentControlTroop copies the children of the current troop's parent into
 * herosList, which the inherited tap handling walks and from which HerosControler spawns its
 * copies. That list is only a view of those children, so it has to be rebuilt whenever they
 * change, as RefreshTroop and the removal of a hero do. The preview model for the hero screens
 * lives apart from all this in tempHero.
 */
namespace Halvorn;

/// <summary>Shows the six troops in the camp, walks the current one, and makes the model that the hero screens show.</summary>
public sealed class TroopControl : TroopMover<TroopControl>
{
    private const float InitDelay = 0.36f;

    public required SceneObject spawnPointObj1, spawnPointObj2;
    public required SceneObject tempHeroParent;
    public required Template heroModelForUIPrefab, heroTemplatePrefab;

    /// <summary>The parent of each troop's models, from troop 1 to troop 6.</summary>
    public required SceneObject[] troopTransforms;

    public float spawnRadius = 3;

    private SceneObject? tempHero;
    private Vector3 spawnPoint;

    public SceneObject SpawnPointOfCamp => State.playerData.camp == 1 ? spawnPointObj1 : spawnPointObj2;

    private static DataBaseManager State => DataBaseManager.Instance;

    public void InitTroop() => After(InitDelay, Init);

    public void Init()
    {
        // Has to be set before the heroes are created, because AddHeroToTransform scatters them
        // around it.
        spawnPoint = SpawnPointOfCamp.Position;
        InitTroopHeros();
        SetCurrentControlTroop();
        MyAPI.Utils.TopDownCamera.Snap();
    }

    /// <summary>
    /// Only adds models, so it expects the parents to be empty; RefreshTroop clears a parent before
    /// it fills it again.
    /// </summary>
    public void InitTroopHeros()
    {
        foreach (var troop in State.troopsList)
        {
            if (ParentOf(troop.tid) is { } parent)
                AddHeroToTransform(parent, troop.heros);
        }
    }

    /// <summary>
    /// If the current troop has no parent object, the list stays empty and the camera falls back to
    /// the camp's spawn point.
    /// </summary>
    public void SetCurrentControlTroop()
    {
        herosList.Clear();
        if (ParentOf(State.playerData.troop) is { } parent)
            AddHeroTransformToList(parent);
        SetCameraFollow();
    }

    public void RefreshTroop(JsonTroopData troop)
    {
        if (ParentOf(troop.tid) is not { } parent)
            return;

        RemoveHeroTransform(parent);
        AddHeroToTransform(parent, troop.heros);
        // The list still holds the models just destroyed, so it is rebuilt if this is the troop
        // being controlled.
        if (troop.tid == State.playerData.troop)
            SetCurrentControlTroop();
    }

    public void RemoveHeroTransform(SceneObject parent) => parent.DestroyChildren();

    public void AddHeroToTransform(SceneObject parent, List<int> uids)
    {
        foreach (var uid in uids)
        {
            // A uid that matches no hero is passed over, and the troop simply shows one model
            // fewer.
            if (State.GetHeroByUid(uid) is { } hero)
                CreateHero(hero, parent, NavSurface.Scatter(spawnPoint, spawnRadius));
        }
    }

    public void AddHeroTransformToList(SceneObject parent) => herosList.AddRange(parent.Children);

    /// <summary>Puts a hero into a scene, dressed and ready to act.</summary>
    public SceneObject CreateHero(MyHeros hero, SceneObject parent, Vector3 position)
    {
        var model = TemplateOf(hero, heroTemplatePrefab).Instantiate(parent, position);
        model.Name = hero.roleName + hero.uid;
        model.Require<RoleStats>().SetHeroData(hero, true);
        Dress(model, hero);
        return model;
    }

    public void SetCameraFollow() => MyAPI.Utils.SetTopDownCameraTarget(GetFirstHeroObj() ?? SpawnPointOfCamp);

    public List<int> GetCurTroopList() => herosList.ConvertAll(UidOf);

    public SceneObject? GetFirstHeroObj() => herosList.FirstOrDefault();

    public void CreateTempHeroForUI(MyHeros hero)
    {
        HideTempHero();
        tempHero = TemplateOf(hero, heroModelForUIPrefab).Build();

        // A special model is a whole unit, and here it only has to stand and be looked at.
        tempHero.Get<Unit>()?.Enabled = false;
        tempHero.Get<NavAgent>()?.Enabled = false;
        tempHero.Get<AudioSource>()?.Enabled = false;
        tempHeroParent.AddChild(tempHero);
        tempHero.Require<RoleStats>().SetHeroData(hero, false);
        Dress(tempHero, hero);
        // Comes last so that the layer also reaches whatever dressing has added to the model.
        SetLayerRecursivelyInternal(tempHero, Layers.Preview);
    }

    public void SetLayerRecursivelyInternal(SceneObject model, int layer) => model.SetLayerRecursively(layer);

    public RoleStats? GetTempHeroForUIRoleStats() => tempHero?.Get<RoleStats>();

    /// <summary>
    /// Does nothing when there is no preview. The model is deactivated first, so it is out of sight
    /// whenever its destruction takes effect.
    /// </summary>
    public void HideTempHero()
    {
        tempHero?.Active = false;
        tempHero?.Destroy();
        tempHero = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        MyEventHandler.UpdateRemoveHero += MyEventHandler_UpdateRemoveHero;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MyEventHandler.UpdateRemoveHero -= MyEventHandler_UpdateRemoveHero;
    }

    /// <summary>
    /// Model type 0 takes the modular template at once. Other types look up a special model by
    /// modularData, and fall back to the modular one if there is none.
    /// </summary>
    private static Template TemplateOf(MyHeros hero, Template modular) =>
        (hero.modelType == 0 ? null : MyAPI.Utils.GetSpecialModel(hero.modularData)) ?? modular;

    private static void Dress(SceneObject model, MyHeros hero)
    {
        if (hero.modelType == 0)
            MyAPI.Utils.InitHeroModularData(model, hero);
    }

    private static int UidOf(SceneObject model) => model.Require<RoleStats>().heroData!.uid;

    /// <summary>
    /// Troop ids count from 1 and the array from 0, so troop 6 is at index 5. An id outside the
    /// array, such as 0, gives null.
    /// </summary>
    private SceneObject? ParentOf(int troopId) => troopTransforms.ElementAtOrDefault(troopId - 1);

    private void MyEventHandler_UpdateRemoveHero(int heroUid)
    {
        var models = troopTransforms.SelectMany(troop => troop.Children);
        if (models.FirstOrDefault(model => UidOf(model) == heroUid) is not { } fired)
            return;

        Log.Info($"find fired hero in troop={fired.Name}");
        // Detached before it is destroyed, so that SetCurrentControlTroop, which reads the
        // children of the parent, cannot pick it up again.
        fired.SetParent(null);
        fired.Destroy();
        SetCurrentControlTroop();
    }
}
