namespace Zorvakar.Game;

/// <summary>The content that rules ask for by kind: car templates, pictures, effects and dialogs.</summary>
public sealed class GameData : Singleton<GameData>
{
    public const int RewardedAdGemsAmount = 5;

    /// <summary>Coins for one gem.</summary>
    public const int GemsToGoldExchangeRate = 100;

    /// <summary>The place in <see cref="FlagSprites"/> of the flag for an unknown country.</summary>
    public const int DefaultFlagIndex = 135;

    public Template? RateMeDialogPrefab;
    public Template? NotLoggedInReminder;

    /// <summary>Makes or finds a car's picture.</summary>
    public required Func<Car, Sprite> CarSprites;

    /// <summary>Each flag under its lower-case country code, loaded when it is first shown.</summary>
    public required IReadOnlyList<(string Name, Lazy<Sprite> Sprite)> FlagSprites;

    public required CarEffectsReferences CarEffects;

    public required CarPartReferences CarParts;

    /// <summary>By car: the key under which the content catalogue holds its template.</summary>
    public required IReadOnlyList<string> CarReferences;

    protected override InstanceRule Rule => InstanceRule.FirstWins;

    protected override int CallOrder => StartOrder.Catalogue;

    /// <summary>A value that is not a car loads the starting car. A failed load calls back with null.</summary>
    public void GetCarPrefabAsync(Car car, Action<Template?> callback) =>
        AssetReferenceManager.Instance.GetObject(
            CarReferences[(int)(car >= Car.NumberOfCars ? Car.Charger : car)],
            callback
        );

    public Sprite GetCarSprite(Car car) => CarSprites(car);

    public Sprite GetFlagSprite(string? flag)
    {
        var code = flag?.ToLowerInvariant();
        return FlagSprites.FirstOrDefault(entry => entry.Name == code, FlagSprites[DefaultFlagIndex]).Sprite.Value;
    }

    public Template GetCoinPrefab() => CarEffects.Coin;

    public Template GetSpeedLinesPrefab() => CarEffects.SpeedLines;

    public Template GetDustPrefab() => CarEffects.Dust;

    public Template GetDesertDustPrefab() => CarEffects.DesertDust;

    public Template GetElectricityDeathPrefab() => CarEffects.ElectricityDeath;

    public Template GetDefaultExhaustFlamesPrefab() => CarEffects.ExhaustFlamesDefault;

    public Template GetCarEngine(int index) => CarParts.Engines[index];

    /// <summary>Only over the menu or the garage, never over a run.</summary>
    public void ShowRateMeDialog()
    {
        if (MainMenuUI.Current is { Node.Active: true } || GameManager.Instance.IsGarageOpen)
            RateMeDialogPrefab?.Spawn();
    }

    public void ShowNotLoggedInReminder() => NotLoggedInReminder?.Spawn();

    /// <param name="Engines">The engine models, by variant.</param>
    public sealed record CarPartReferences(IReadOnlyList<Template> Engines);

    public sealed record CarEffectsReferences(
        Template Coin,
        Template SpeedLines,
        Template Dust,
        Template DesertDust,
        Template ElectricityDeath,
        Template ExhaustFlamesDefault
    );
}
