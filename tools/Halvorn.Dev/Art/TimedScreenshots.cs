namespace Halvorn.Dev;

/// <summary>Saves a picture of the window at a steady interval of real time.</summary>
internal sealed class TimedScreenshots(GameWindow window, string folder, float interval) : Behaviour
{
    protected override void OnStart() => StartRoutine(Shoot());

    private IEnumerator<Wait> Shoot()
    {
        while (true)
        {
            yield return Wait.RealSeconds(interval);
            var path = Path.Combine(folder, $"Screenshot_{TimeProvider.System.GetLocalNow():yyyyMMdd_HHmmssfff}.png");
            window.SaveScreenshot(path);
            Console.WriteLine($"Screenshot saved to: {path}");
        }
    }
}
