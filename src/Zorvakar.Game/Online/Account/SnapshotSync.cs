using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvakar.Game;

/// <summary>The two ends of a synchronisation: the snapshot that goes out, and what is taken from the answer.</summary>
internal static class SnapshotSync
{
    /// <summary>Asked of a platform that the title data does not list.</summary>
    private const float UnreachableVersion = 99999;

    private static PlayfabDataManager Player => PlayfabDataManager.Instance;

    private static LocalDataManager Saved => LocalDataManager.Instance;

    public static string WriteSnapshot()
    {
        Player.PlayerData.EndlessData = Saved.EndlessData;
        var snapshot = new SnapShot
        {
            Coins = Player.Coins,
            Gems = Player.Gems,
            PlayerData = Player.PlayerData,
        };
        return snapshot.ToJson();
    }

    /// <summary>False when the game is too old. A malformed answer throws before any progress is touched.</summary>
    public static bool Apply(JsonNode result, bool askedForStoredCopy)
    {
        var reply = JsonSerializer.Deserialize<Dictionary<string, string?>>(result.GetValue<string>())!;
        if (reply["TitleData"] is { Length: > 0 } titleData)
        {
            Player.SetTitleData(titleData);
            if (RequiredVersion() > Helpers.GetGameVersion())
                return false;
        }

        var hasChanged = bool.Parse(reply["DataChanged"]!);
        if (JsonHelpers.DeserializeObject<SnapShot>(reply["SnapShot"]!) is not { PlayerData: { } progress } snapshot)
            throw new JsonException("The snapshot holds no progress.");

        // Unasked, the backend's copy only ever wins by being further on. The player may also have passed it meanwhile.
        if (hasChanged && !askedForStoredCopy && progress.XpData.XP <= Player.XP)
            throw new JsonException("The snapshot would take progress away.");

        // The game asks for another copy only at a login, when no race can be under way.
        if (!askedForStoredCopy)
            KeepRacesUnderWay(progress.EventData);
        if (hasChanged || Saved.IsFirstStart)
            Adopt(snapshot, progress);
        else
            TakeEventsAndOffers(progress);
        TakeLinkedAccountName(reply);
        return true;
    }

    private static float RequiredVersion() =>
        Player.TitleData.VersionRequirements?.GetValueOrDefault(Helpers.GetPlatformString())?.RequiredVersion
        ?? UnreachableVersion;

    private static void Adopt(SnapShot snapshot, PlayerData progress)
    {
        Player.SetPlayerData(progress);
        Saved.SetEnldessData(progress.EndlessData ?? new());
        Player.Gems = snapshot.Gems;
        Player.Coins = snapshot.Coins;
        Saved.PreviousShownExperience = Player.XP;
        Player.SavePlayfabdataLocally();
    }

    private static void TakeEventsAndOffers(PlayerData progress)
    {
        Player.PlayerData.EventData = progress.EventData;
        Player.PlayerData.SpecialOffers = progress.SpecialOffers;
        Player.SetSpecialOffers();

        // Otherwise a restart would bring back the last event's records, and the backend would take them for this one's.
        Player.SavePlayfabdataLocally();
    }

    /// <summary>
    /// The answer was made before the backend heard of any race that started meanwhile, so within one event the better
    /// of the two records holds.
    /// </summary>
    private static void KeepRacesUnderWay(Dictionary<string, EventData> answered)
    {
        if (
            Player.TitleData.Eventinfo is not { LevelIndexes: { } levels } info
            || info.EventID != EventManager.Current?.EventID
        )
            return;

        foreach (var key in levels.Select(PlayerData.Key))
        {
            if (Player.PlayerData.EventData.GetValueOrDefault(key) is not { } mine)
                continue;
            if (!answered.TryGetValue(key, out var known))
            {
                answered[key] = mine;
                continue;
            }

            known.attempts = Math.Max(known.attempts, mine.attempts);
            known.hasWon |= mine.hasWon;
            if (mine.bestTime >= 1 && (known.bestTime < 1 || mine.bestTime < known.bestTime))
                known.bestTime = mine.bestTime;
        }
    }

    private static void TakeLinkedAccountName(Dictionary<string, string?> reply)
    {
        if (reply.TryGetValue("googleName", out var googleName))
            PlayfabLoginManager.SetGooglePlayName(googleName);
        else if (reply.GetValueOrDefault("gameCenterID") is { } id)
            PlayfabLoginManager.SetGameCenterName(GameCenterName(id));
    }

    private static string GameCenterName(string id)
    {
        if (Saved.GetGameCenterName(id) is { Length: > 0 } known)
            return known;
        var name = GameCenterManager.PlayerName is { Length: > 0 } userName
            ? userName
            : FormattableString.Invariant($"Player{Dice.Range(0, 1000):000}");
        Saved.SaveGameCenterName(id, name);
        return name;
    }
}
