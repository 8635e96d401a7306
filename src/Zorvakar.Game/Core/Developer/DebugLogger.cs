/*
 * Keeps a list of timed messages and draws them as one block at each update. The joined text is
 * rebuilt only when a line is added or expires, so every change to the list must be followed by
 * JoinLines.
 */
namespace Zorvakar.Game;

/// <summary>Shows developer toasts across the screen for a while. Space adds one, to try it.</summary>
public sealed class DebugLogger : Singleton<DebugLogger>
{
    private const float SecondsShown = 10;
    private const int LinesPerScreen = 25;

    private readonly List<Log> log = [];

    /// <summary>All lines that are showing, oldest first.</summary>
    public string logMessage { get; private set; } = "";

    public bool isShowingLog => log.Count > 0;

    protected override InstanceRule Rule => InstanceRule.DestroyDuplicate;

    /// <summary>Each further line stays one second longer.</summary>
    public void AddLog(string message)
    {
        // The count is taken before adding: the first line stays 10 seconds, and one added while
        // two are showing stays 12.
        log.Add(new Log(Clock.Time + SecondsShown + log.Count, message));
        JoinLines();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Space))
            AddLog("viesti");
        if (log.RemoveAll(static line => line.ShowUntilTime < Clock.Time) > 0)
            JoinLines();
        if (isShowingLog)
            Draw();
    }

    private void JoinLines() => logMessage = string.Join('\n', log.Select(line => line.Message));

    private void Draw()
    {
        var screenHeight = (int)Screen.Size.Y;
        var height = screenHeight * log.Count / LinesPerScreen;
        // This is the box's lower edge, as the height is subtracted below. On a 1000-pixel screen,
        // three lines are 120 high and span 180 to 300.
        var top = (0.15f + 0.05f * log.Count) * screenHeight;
        var box = new Rect(0, top - height, Screen.Size.X, height);
        DebugOverlay.Label(box, logMessage, screenHeight / LinesPerScreen, Color.White, Anchor.Bottom, Color.Black);
    }

    private readonly record struct Log(float ShowUntilTime, string Message);
}
