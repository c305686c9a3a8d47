namespace Halvorn;

/// <summary>Brings a short-lived piece of interface to the front and removes it after a while.</summary>
public sealed class DestroySelfByTime : Behaviour
{
    public float timer = 2;

    protected override void OnStart()
    {
        Object.Parent?.MoveToFront();
        After(timer, () =>
        {
            if (Log.Verbose)
                Log.Info($"'{Object}' has had its time.");
            Object.Destroy();
        });
    }
}
