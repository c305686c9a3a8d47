namespace Halvorn;

/// <summary>The marker of one world map in the camp.</summary>
public sealed class FightLevelSelectProp : Behaviour
{
    // A line right on the ground would flicker in and out of it.
    private static readonly Vector3 Lift = new(0, 0.12f, 0);

    public required LineRenderer lineToNextLevel;

    /// <summary>The landmarks that a marker can look like; only the one that it shows is ever built.</summary>
    public required IReadOnlyList<Template> propObjList;

    public required SceneObject menuObject;

    public ButtonUIJumpAniationFuc Button => menuObject.Require<ButtonUIJumpAniationFuc>();

    public void ActivePropIdx(int idx) => (propObjList.ElementAtOrDefault(idx) ?? propObjList[0]).Instantiate(Object);

    public void SetLinePositions(Vector3 start, Vector3 end)
    {
        lineToNextLevel.Enabled = true;
        lineToNextLevel.Points = [start + Lift, end + Lift];
    }
}
