namespace Zorvakar.Game;

/// <summary>A single line that fades away, on the node of its label.</summary>
public sealed class CheckpointTextScript : Component
{
    /// <summary>The fade's length in seconds.</summary>
    private const float showUntil = 1.5f;

    private const float TrainStartHold = 2;

    private float timeLeft;

    private Label Line => Node.Require<Label>();

    public void ShowCheckPointText() => SetCustomText("Checkpoint!", 0);

    public void ShowFrontFlipText() => SetCustomText("Front Flip", 0);

    public void ShowBackFlipText() => SetCustomText("Back Flip", 0);

    public void ShowTrainStartText() => SetCustomText(GameUI.TrainRaceCall, TrainStartHold);

    /// <param name="time">Seconds before the fade begins.</param>
    public void SetCustomText(string text, float time)
    {
        Line.Text = text;
        Line.Color = Color.White;
        Line.OutlineColor = Line.ShadowColor = Color.Black;
        if (time.ApproximatelyEquals(0))
            timeLeft = showUntil;
        else
            After(time, () => timeLeft = showUntil);
    }

    protected override void OnCreate() => Clear();

    protected override void OnStart()
    {
        var run = LevelController.Instance;
        Listen(run.OnCheckpointActivated, Clear);
        Listen(run.OnGameAborted, Clear);
        Listen(run.OnGameFinished, Clear);
    }

    protected override void OnUpdate()
    {
        if (timeLeft <= 0)
            return;
        timeLeft = Math.Max(0, timeLeft - Clock.Delta);

        // The label's outline and shadow fade with its letters.
        Line.Alpha = timeLeft / showUntil;
    }

    private void Clear()
    {
        timeLeft = 0;
        Line.Text = "";
    }
}
