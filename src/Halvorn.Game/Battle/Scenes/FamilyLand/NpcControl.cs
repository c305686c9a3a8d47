/*
 * Checks the heroes' distances on each update and switches the menu when the first comes into
 * range or the last one leaves.
 */
namespace Halvorn;

/// <summary>A character of the family land, whose menu shows while a hero is near.</summary>
public sealed class NpcControl : Behaviour
{
    public required SceneObject npcMenuUIObj;
    public required HerosControler herosControler;
    public float interactionRange = 3;
    public bool isAnyPlayerInRange;

    protected override void OnUpdate()
    {
        // The flag and the menu flip together, only on a change. While no heroes are listed, both
        // keep their last state.
        if (herosControler.herosList.Count > 0 && HasVisitor() != isAnyPlayerInRange)
            npcMenuUIObj.Active = isAnyPlayerInRange = !isAnyPlayerInRange;
    }

    private bool HasVisitor()
    {
        foreach (var hero in herosControler.herosList)
        {
            if (Vector3.Distance(hero.Position, Object.Position) <= interactionRange)
                return true;
        }

        return false;
    }
}
