namespace Zorvakar.Content;

/// <summary>The pictures, effects and dialogs that rules ask for by kind.</summary>
public static class SharedAssets
{
    public static GameData Registry() =>
        new()
        {
            CarSprites = _ => Art.Icon("car-profile"),
            RateMeDialogPrefab = ReviewDialog.Template,
            NotLoggedInReminder = Windows.NotLoggedInReminder,
            FlagSprites = [.. Art.FlagCodes.Select(code => (code, new Lazy<Sprite>(() => Art.Flag(code))))],
            CarEffects = CarEffects.All,
            Engines = EngineModels.All,
        };

    internal static Template Empty(string name) => new(name, _ => { });
}
