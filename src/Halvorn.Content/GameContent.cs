namespace Halvorn.Content;

/// <summary>Everything the game is made of, as the engine loads it.</summary>
public static partial class GameContent
{
}
