namespace Zorvakar.Game;

/// <summary>Loads the garage's car templates ahead, one at a time and only while nothing else needs the machine.</summary>
internal static class CarPreload
{
    private static bool IsBusy =>
        LevelController.Current is { GameState: not GameState.Null } || GarageUI.Current is { IsLoadingCar: true };

    public static IEnumerator<Wait> LoadAll()
    {
        var isLoading = false;
        foreach (var car in GarageUI.CarTypes.Prepend(LocalDataManager.Instance.CurrentCar).Distinct())
        {
            while (isLoading || IsBusy)
                yield return Wait.NextFrame;
            isLoading = true;
            GameData.Instance.GetCarPrefabAsync(car, _ => isLoading = false);
        }
    }
}
