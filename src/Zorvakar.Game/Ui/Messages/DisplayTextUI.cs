namespace Zorvakar.Game;

/// <summary>A stack of floating lines: a new one pushes the others down, and each fades by itself.</summary>
public sealed class DisplayTextUI : Component
{
    /// <summary>From the newest line to the oldest; each has an animator on its node.</summary>
    public required Label[] Texts;

    /// <summary>Seconds of game time before a line fades.</summary>
    public float TextDuration = 1.5f;

    /// <summary>When each live line fades, the newest first.</summary>
    private readonly List<float> times = [];

    private bool isShowingText => times.Count > 0;

    public void ShowText(string text)
    {
        if (Texts.Length == 0)
            return;
        times.Insert(0, Clock.Time + TextDuration);
        if (times.Count > Texts.Length)
            times.RemoveAt(Texts.Length);
        for (var slot = times.Count - 1; slot > 0; slot--)
        {
            Texts[slot].Text = Texts[slot - 1].Text;
            Trigger(slot, "down");
        }
        Texts[0].Text = text;
        Trigger(0, "show");
    }

    protected override void OnStart()
    {
        Clear();
        var run = LevelController.Instance;
        Signal[] breaks =
        [
            run.OnEndlessModeNewLifeStarted,
            run.OnCheckpointActivated,
            run.OnGameAborted,
            run.OnGameFinished,
            run.OnGameReseted,
        ];
        foreach (var signal in breaks)
            Listen(signal, Clear);
    }

    protected override void OnUpdate()
    {
        if (!isShowingText || times[^1] >= Clock.Time)
            return;
        Trigger(times.Count - 1, "fade");
        times.RemoveAt(times.Count - 1);
    }

    private void Trigger(int slot, string trigger) => Texts[slot].Node.Require<Animator>().Trigger(trigger);

    private void Clear()
    {
        times.Clear();
        foreach (var text in Texts)
            text.Text = "";
    }
}
