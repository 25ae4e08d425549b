namespace Zeltrix.Desktop;

/// <summary>A reason why the game cannot start, in one line for the player.</summary>
sealed class StartupException(string message) : Exception(message);
