namespace Zorvakar.Game;

/// <summary>A series of races against the same three drivers.</summary>
public sealed class CupDataSO
{
    /// <summary>The key of the cup's stored final place; it must never change.</summary>
    public required int CupID;

    public Theme Theme;

    /// <summary>The rounds in order, as the levels' unique indexes.</summary>
    public required int[] levelIDsInCup;

    public required string CupName;
    public Difficulty Difficulty;
    public Car RecommendedCar = Car.None;
    public Car[] BannedCars = [];
    public int GemReward;
    public bool RecommendedCarIsOnlyPossibleCar;
}

/// <summary>Identifies a car spot's driver from round to round.</summary>
public sealed record DriverDataSO(int DriverID);
