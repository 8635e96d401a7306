namespace Zorvakar.Game;

internal static class Pending;
