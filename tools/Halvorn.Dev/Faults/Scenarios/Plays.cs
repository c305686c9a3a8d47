namespace Halvorn.Dev;

/// <summary>What scenarios are put together from.</summary>
internal static class Plays
{
    /// <summary>Clicks these controls, one after another.</summary>
    public static Action<GameSession> Clicks(params string[] controls) => game => Array.ForEach(controls, game.Click);

    /// <summary>Clicks its way to a field, types and presses Enter.</summary>
    public static Action<GameSession> Submits(string text, params string[] wayToField) => Clicks(wayToField) + (game =>
    {
        game.Type(text);
        game.Press(Key.Enter);
    });
}
