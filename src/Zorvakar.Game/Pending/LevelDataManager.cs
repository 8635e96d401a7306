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
}
