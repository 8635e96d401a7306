/*
 * Answers level queries with fixed values, whatever number is passed in.
 */
namespace Zorvakar.Game;

public sealed class LevelDataManager : Pending<LevelDataManager>
{
    public int GetStarsFromLevel(int globalOrderNumber) => 0;

    public int GetGlobalOrderNumber(int levelIndex) => 0;

    public int GetIndex() => 0;

    public int GetIndex(int globalOrderNumber) => 0;

    public int GetUniqueCurrentLevelNumber() => 0;

    public int GetSceneIndex(int globalOrderNumber) => 0;

    public int NumberOfLevelsCompleted;

    /// <summary>
    /// Null means that no data is known for the level.
    /// </summary>
    public LevelData? GetLevelData(int globalOrderNumber) => null;

    public int GetOrderNumber(int globalOrderNumber) => 0;

    /// <summary>
    /// The result -1 means no next level, in agreement with DoesLevelHaveNextMainLevel, which
    /// answers false.
    /// </summary>
    public int GetNextMainLevel(int globalOrderNumber) => -1;

    public bool DoesLevelHaveNextMainLevel(int globalOrderNumber) => false;

    public int GetNumberOfSecretCollectibles(int globalOrderNumber) => 0;

    public int GetTotalNumberOfSecretsInLevels() => 0;
}
