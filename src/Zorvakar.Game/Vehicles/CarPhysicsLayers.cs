namespace Zorvakar.Game;

/// <summary>The layers that mean something to a car.</summary>
public static class CarPhysicsLayers
{
    public const int Car = 10;

    /// <summary>Loose pieces that pass through cars.</summary>
    public const int Trash = 11;

    /// <summary>Moving ground, which takes no skid marks.</summary>
    public const int Platform = 12;

    public const int Sand = 13;
    public const int SeveredWheel = 14;

    /// <summary>A platform whose body the wheels press on.</summary>
    public const int Yielding = 15;

    /// <summary>A platform that the wheels crush.</summary>
    public const int Crushable = 16;

    /// <summary>A platform on which a car can lie on its roof unharmed.</summary>
    public const int RoofSafe = 17;

    public static LayerSet Platforms { get; } = LayerSet.Of(Platform, Yielding, Crushable, RoofSafe);

    /// <summary>What wheels can stand on.</summary>
    public static LayerSet Ground { get; } = LayerSet.AllBut(Car, Trash, SeveredWheel);

    public static void KeepDebrisOffCars()
    {
        Physics.SetLayersMeet(Car, Trash, false);
        Physics.SetLayersMeet(Car, SeveredWheel, false);
    }
}
