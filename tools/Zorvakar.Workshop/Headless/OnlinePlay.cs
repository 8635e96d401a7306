namespace Zorvakar.Workshop;

/// <summary>Short cuts to the parts of the game that need an account.</summary>
public static class OnlinePlay
{
    /// <summary>Enough for a login and for events.</summary>
    public const int VeteranLevels = 10;

    extension(HeadlessGame game)
    {
        /// <summary>Books the first so many levels as won, and lets a login follow if one is due.</summary>
        public HeadlessGame CompleteLevels(int count = VeteranLevels)
        {
            var economy = PlayfabDataManager.Instance;
            foreach (var index in Enumerable.Range(0, count))
                economy.PlayerData.LevelData.TryAdd(PlayerData.Key(index), new Level { stars = 1, time = 99 });
            economy.SavePlayfabdataLocally();
            LocalDataManager.Instance.RateMeDone = true;
            PlayfabManager.Instance.SyncIfNecessary();
            return game.AwaitReplies();
        }

        /// <summary>Runs until the longest chain of requests is through; each takes a frame.</summary>
        public HeadlessGame AwaitReplies()
        {
            const int LongestChain = 10;
            game.RunFrames(LongestChain);
            return game;
        }

        /// <summary>Presses buttons in turn, giving each one's panel time to arrive.</summary>
        public HeadlessGame Press(params string[] namesOrCaptions)
        {
            const float PanelTime = 0.5f;
            foreach (var button in namesOrCaptions)
            {
                game.Host.Click(button);
                game.RunSeconds(PanelTime);
            }
            return game;
        }
    }
}
