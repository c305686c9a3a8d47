namespace Halvorn;

/// <summary>A world button in a dungeon or the family land, to which the squad walks unless it is fighting.</summary>
public abstract class SquadButton : WorldButton
{
    public required Label menuLabel;

    protected override ITroop Troop => HerosControler.Instance;

    protected override float Reach => 5;

    protected override SceneObject? ChooseWalker()
    {
        if (!HerosControler.Instance.CheckIfInFight(checkIdling: false))
            return HerosControler.Instance.GetRandomHero();

        DataBaseManager.Instance.PopupTip("infight");
        return null;
    }
}
