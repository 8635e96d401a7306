namespace Zorvakar.Game;

/// <summary>The maker of a part.</summary>
public enum CarPartManufacturerID
{
    None = 0,
    Basic = 1,
    Vintage = 2,
    Oldie = 3,
    CoolItalian = 4,
    AutoKelvo = 5,
    RetroFuturistic = 6,
}
