using Zorvakar.Backend;

namespace Zorvakar.Game.Tests;

internal static class EventPlay
{
    /// <summary>The shipped content with only the bank's first three levels, so that every day draws the same races.</summary>
    public static TitleContent FixedLineUp(string scratchFolder)
    {
        var content = TitleContent.Load(Assets.Folder);
        var levels = content
            .Bank.Levels.Take(EventManager.LevelCount)
            .Select(level => (level.Index, content.Bank.ReadRuns(level.Index)));
        return content with { Bank = ReplayBank.Write(Path.Combine(scratchFolder, ReplayBank.FolderName), levels) };
    }

    extension(HeadlessGame game)
    {
        /// <summary>Loads one of today's races, leaving out the garage.</summary>
        public Driver EnterRace(int position = 0)
        {
            var events = EventManager.Instance;
            GameManager.Instance.CloseMenuAndGarage();
            events.OnEventLevelButtonPressed(events.GetEventInfo()![position].LevelIndex, openGarage: false);
            return new Driver(game.AwaitLevel());
        }

        /// <summary>From the menu to the step at which the mailed code is asked for.</summary>
        public void SendAddress(string mode, string address = "ada@example.org")
        {
            game.Press("Settings", "ACCOUNT", "LOG IN", mode).Host.Type(address);
            game.Press("SEND CODE");
        }

        public void EnterCode(string code)
        {
            foreach (var half in code.Split('-'))
                game.Host.Type(half);
            game.Press("CONFIRM");
        }
    }
}
