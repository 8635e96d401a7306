namespace Zorvakar.Engine.Raylib;

/// <summary>This computer cannot draw the game; the message is one line for the player.</summary>
public sealed class DeviceException(string message) : Exception(message);
