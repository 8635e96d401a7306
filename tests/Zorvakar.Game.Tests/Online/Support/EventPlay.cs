namespace Zorvakar.Game.Tests;

internal static class EventPlay
{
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
