namespace Halvorn;

/// <summary>Shows the heroes who have just answered a call.</summary>
public sealed class PopupGetNewHeroPool : Behaviour
{
    public required SceneObject heroItemParent;
    public required Template heroItemTemplate;

    /// <summary>The larger card of a hero who comes alone.</summary>
    public required Template loneHeroItemTemplate;

    public void InitWithHeroDatas(List<ServerHeroPoolAttritube> records)
    {
        var template = records.Count == 1 ? loneHeroItemTemplate : heroItemTemplate;
        foreach (var record in records)
            MyHerosItem.Create(template, heroItemParent, record.ToPreview(), ItemPopupType.HeroOnlyPreview);
    }

    protected override void OnStart() => UISoundManager.Instance.PlayGetNewHeroPool();

    protected override void OnDisable()
    {
        if (UISceneManager.IsPresent && DataBaseManager.IsPresent)
            UISceneManager.Instance.StartTutorAt(TutorialSteps.MeetHero);
    }
}
