namespace Halvorn;

public sealed partial class MyModularPopupOpener
{
    /// <summary>Takes the hero, and from it the popup's texts.</summary>
    public void Describe(MyHeros hero)
    {
        heroData = hero;
        (Title, Caption) = (hero.roleName, $"品质：{hero.quality}");
    }
}
