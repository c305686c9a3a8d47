namespace Halvorn.Harness;

/// <summary>One run of the whole game, client and server, under the control of a test or a tool.</summary>
public sealed partial class GameSession
{
}
