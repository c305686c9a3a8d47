namespace Halvorn;

/// <summary>What the host sets from its settings before the first scene is loaded.</summary>
public static class GameSettings
{
    public static Keys Keys { get; set; } = new();

    public static StoreOptions Store { get; set; } = new();
}
