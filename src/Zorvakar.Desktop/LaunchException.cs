namespace Zorvakar.Desktop;

/// <summary>The game cannot start; the message is one line that tells the player why.</summary>
public sealed class LaunchException(string message) : Exception(message);
