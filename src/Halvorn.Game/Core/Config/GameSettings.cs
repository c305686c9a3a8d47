namespace Halvorn;

/// <summary>What the host sets from its settings before the first scene is loaded.</summary>
public static class GameSettings
{
    public static Keys Keys { get; set; } = new();

    /// <summary>The game's credentials at the store; the local account needs none.</summary>
    public static StoreOptions Store { get; set; } = new(ClientId: "", ClientToken: "");
}
