namespace Zorvakar.Game;

/// <summary>A banner with a title and a message. Those that come while one is shown wait their turn.</summary>
public sealed class AnimatedMessage : Component
{
    public required Label titleText;
    public required Label messageText;
    public required Animator animator;

    /// <summary>In seconds of game time.</summary>
    public float timeBetweenQueuedMessages = 2.25f;

    private readonly Queue<(string Title, string Message)> messageQueue = [];
    private float timeCounter;
    private bool messageInProgress;

    public void ShowMessage(string title, string msg)
    {
        if (messageInProgress)
        {
            messageQueue.Enqueue((title, msg));
            return;
        }
        messageInProgress = true;
        timeCounter = timeBetweenQueuedMessages;
        titleText.Text = title;
        messageText.Text = msg;
        animator.Trigger("appear");
    }

    protected override void OnUpdate()
    {
        if (timeCounter > 0)
        {
            timeCounter -= Clock.Delta;
            return;
        }
        messageInProgress = false;
        if (messageQueue.TryDequeue(out var next))
            ShowMessage(next.Title, next.Message);
    }
}
