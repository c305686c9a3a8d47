namespace Halvorn.Engine;

/// <summary>Makes a call when its object starts, so that a template can begin an animation without a class of its own.</summary>
public sealed class WhenStarted(Action call) : Behaviour
{
    protected override void OnStart() => call();
}
