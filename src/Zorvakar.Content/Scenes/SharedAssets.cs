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
            CarEffects = new(
                Coin: Empty("Coin"),
                SpeedLines: Empty("Speed lines"),
                Dust: Empty("Dust"),
                DesertDust: Empty("Desert dust"),
                ElectricityDeath: Empty("Electricity"),
                ExhaustFlamesDefault: Empty("Exhaust flames")
            ),
        };

    internal static Template Empty(string name) => new(name, _ => { });
}
