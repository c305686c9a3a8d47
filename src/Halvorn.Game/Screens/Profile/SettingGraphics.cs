namespace Halvorn;

/// <summary>The choice of the graphics level.</summary>
public sealed class SettingGraphics : Behaviour
{
    public const string SettingKey = "quality";

    /// <summary>One for each level, from the lowest.</summary>
    public required Toggle[] toggles;

    public void SetLowQuality() => SetQuality(0);

    public void SetMidQuality() => SetQuality(1);

    public void SetHighestQuality() => SetQuality(2);

    protected override void OnStart() => toggles.ElementAtOrDefault(World.Current.QualityLevel)?.SetSilently(true);

    private static void SetQuality(int level)
    {
        World.Current.QualityLevel = level;
        DeviceStorage.Current.Set(SettingKey, level);
    }
}
