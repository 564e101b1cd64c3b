namespace Starhaul.Engine;

/// <summary>The program cannot start. The message is written for the player and is all that they are shown.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
