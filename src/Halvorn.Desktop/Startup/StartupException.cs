namespace Halvorn.Desktop;

/// <summary>The surroundings keep the program from running. The message is one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
