namespace Zorvakar.Game;

/// <summary>Enters cars into the results of the cup round that is being driven.</summary>
internal static class CupRound
{
    private const int LastPlace = 4;

    public static void Place(CarController car, int place, string name) =>
        Enter(car, place, name, isDisqualified: false);

    /// <summary>Cars that drop out fill the places from the last upwards.</summary>
    public static void Disqualify(CarController car, int earlierWrecks) =>
        Enter(car, LastPlace - earlierWrecks, car.PlayerName, isDisqualified: true);

    private static void Enter(CarController car, int place, string name, bool isDisqualified)
    {
        if (car.driverData is not { } driver)
            return;
        var round = GameManager.Instance.cupDataHandler.currentCupResults.GetCurrentCupRoundResult();
        round.SetDriverInfo(driver.DriverID, place, name, car.IsPlayer, isDisqualified);
    }
}
