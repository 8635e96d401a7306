namespace Zorvakar.Game;

/// <summary>The world that a level or cup is set in.</summary>
public enum Theme
{
    Arizona = 0,
    Port = 1,
    LA = 2,
    City = 3,
    Arizona_Road = 4,
    Beach = 5,
    Industrial = 6,
    Rocky_Mountains = 7,
    Ancient_Ruins = 8,
    SkyFleet = 9,
    Ocean = 10,
    Spanish_Town = 11,
    Spanish_Countryside = 12,
}
