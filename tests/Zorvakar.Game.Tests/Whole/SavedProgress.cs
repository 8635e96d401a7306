namespace Zorvakar.Game.Tests;

/// <summary>Changes the progress in a save file while the game is not running, as another copy of the game would.</summary>
public static class SavedProgress
{
    private const string RootClass = "LocalDataManager+SerializableData";

    public static void Edit(string dataFolder, Action<SnapShot> change)
    {
        var path = dataFolder + LocalDataManager.FileName;
        var entries =
            NrbfFile.Read(
                path,
                root => Tuple.Create(root.GetValues<string>("Keys")!, root.GetValues<string>("Values")!)
            ) ?? throw new InvalidDataException("There is no readable save.");
        var (keys, values) = entries;
        var at = Array.IndexOf(keys, SaveKeys.SnapshotJson);
        var snapshot = JsonHelpers.Parse<SnapShot>(values[at]!);
        change(snapshot);
        values[at] = JsonHelpers.Serialize(snapshot);
        Assert.True(NrbfFile.Write(path, new NrbfObject(RootClass, ("Keys", (object)keys), ("Values", values))));
    }

    /// <summary>Books the first so many levels of the main road as won with one star, where they are not won yet.</summary>
    public static void WinLevels(string dataFolder, IEnumerable<int> levelIndexes) =>
        Edit(
            dataFolder,
            snapshot =>
            {
                foreach (var index in levelIndexes)
                    snapshot.PlayerData!.LevelData.TryAdd(PlayerData.Key(index), new Level { stars = 1, time = 99 });
            }
        );
}
