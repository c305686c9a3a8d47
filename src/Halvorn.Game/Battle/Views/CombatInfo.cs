namespace Halvorn;

/// <summary>The damage that each hero dealt, the most first.</summary>
public sealed class CombatInfo : Behaviour
{
    /// <summary>Holds a hero card, the label "Title/Label_damage" and a bar.</summary>
    public required Template heroItemTempalte;

    public required SceneObject contontTransform;

    public void InitDatas(List<RoleStats> heroes)
    {
        var total = MathF.Max(heroes.Sum(stats => stats.totalDamage), 1);
        foreach (var stats in heroes.OrderByDescending(stats => stats.totalDamage))
        {
            var entry = heroItemTempalte.Instantiate(contontTransform);
            entry.GetInChildren<MyHerosItem>()!.InitDatas(stats.heroData!, true);
            entry.Find("Title/Label_damage")!.Require<Label>().Text = stats.totalDamage.ToString("N0");
            entry.GetInChildren<ProgressBar>()!.Value = stats.totalDamage / total;
        }
    }

    public void Close() => Object.Require<Popup>().Close();
}
