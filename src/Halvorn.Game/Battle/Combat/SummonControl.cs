namespace Halvorn;

/// <summary>Marks a summoned unit, and removes it when the fight ends.</summary>
public sealed class SummonControl : Behaviour
{
    protected override void OnEnable() => MyEventHandler.UpdateLevelComplete += Dismiss;

    protected override void OnDisable() => MyEventHandler.UpdateLevelComplete -= Dismiss;

    private void Dismiss(bool won) => Object.Destroy();
}
