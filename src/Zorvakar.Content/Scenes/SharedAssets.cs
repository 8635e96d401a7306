/*
 * Fills the GameData registry that CoreManagers puts on its catalogue node. Each flag is wrapped
 * in a Lazy, so its picture is made at the first request; the car keys stop below
 * Car.NumberOfCars, which marks the end of the cars.
 */
namespace Zorvakar.Content;

/// <summary>The pictures, effects and dialogs that rules ask for by kind.</summary>
public static class SharedAssets
{
    public static GameData Registry() =>
        new()
        {
            CarSprites = CarIcons.Of,
            RateMeDialogPrefab = ReviewDialog.Template,
            NotLoggedInReminder = Windows.NotLoggedInReminder,
            FlagSprites = [.. Art.FlagCodes.Select(code => (code, new Lazy<Sprite>(() => Art.Flag(code))))],
            CarEffects = CarEffects.All,
            CarParts = new(EngineModels.All),
            CarReferences = [.. Enum.GetValues<Car>().Where(car => car < Car.NumberOfCars).Select(CarTemplates.KeyOf)],
        };
}
