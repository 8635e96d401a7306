namespace Zorvakar.Game;

// Keeping the player's progress in the save file.
public sealed partial class PlayfabDataManager
{
    private bool isSaving;

    /// <summary>Writes the snapshot in the next frame, so that all of this frame's changes share one write.</summary>
    public void SavePlayfabdataLocally()
    {
        if (isSaving)
            return;
        isSaving = true;
        After(Wait.NextFrame, FlushPendingSave);
    }

    /// <summary>Writes the snapshot at once.</summary>
    public void JsonifySnapshotData() => LocalDataManager.Instance.SnapshotJson = SnapshotOf(PlayerData);

    /// <summary>Writes the form of the snapshot that the account backup stores.</summary>
    public void MakeSnapshotWithFirebaseKeys()
    {
        if (PlayerData.HasBackupKeys())
            Log.Error("PLAYERDATA ALREADY IN NEW SHAPE!!!!");
        else
            LocalDataManager.Instance.SnapshotJsonFirebase = SnapshotOf(PlayerData.CopyWithBackupKeys());
    }

    /// <summary>Restores the balances and the record from the saved snapshot.</summary>
    /// <param name="replacesSavedValues">
    /// The name and the endless statistics are also saved on their own, and those values are normally the newer ones.
    /// Pass true when the snapshot has just come from elsewhere, such as a recovered account.
    /// </param>
    public void DeserializeSnapshotJson(bool replacesSavedValues = false)
    {
        var save = LocalDataManager.Instance;
        if (ReadSnapshot(save) is { PlayerData: { } record } snapshot)
        {
            PlayerData = record;
            record.SpecialOffers = [];
            Coins = snapshot.Coins;
            Gems = snapshot.Gems;
            if (!string.IsNullOrEmpty(snapshot.PlayerName) && (replacesSavedValues || !save.HasPlayerName))
                save.PlayerName = snapshot.PlayerName;
            save.SetEnldessData(record.EndlessData, keepsSavedValues: !replacesSavedValues);
            save.PreviousShownExperience = XP;
        }
        else
        {
            ResetPlayerData();
            Gems = 0;
            Coins = 0;
        }
        GrantDefaultItems();
    }

    protected override void OnQuit() => FlushPendingSave();

    protected override void OnDisable() => FlushPendingSave();

    private static SnapShot? ReadSnapshot(LocalDataManager save)
    {
        if (string.IsNullOrEmpty(save.SnapshotJson))
            return null;
        // The save store kept a copy of such a file when it read it.
        var snapshot = SnapShot.FromJson(save.SnapshotJson);
        if (snapshot is null)
            Log.Error("The saved progress cannot be read.");
        return snapshot;
    }

    private void FlushPendingSave()
    {
        if (!isSaving)
            return;
        isSaving = false;
        JsonifySnapshotData();
    }

    private string SnapshotOf(PlayerData record)
    {
        record.EndlessData = LocalDataManager.Instance.EndlessData;
        var snapshot = new SnapShot
        {
            Coins = Coins,
            Gems = Gems,
            TimeStamp = Clock.UtcNow.ToLocalTime(),
            PlayerData = record,
            PlayerName = PlayerName,
        };
        return snapshot.ToJson();
    }
}
