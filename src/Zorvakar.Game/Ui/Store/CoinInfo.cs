namespace Zorvakar.Game;

/// <summary>A coin counter that jumps when the balance changes.</summary>
public sealed class CoinInfo : Component
{
    private const float JumpScale = 1.3f;

    /// <summary>A gain is counted up in about this many ticks.</summary>
    private const int Ticks = 30;

    /// <summary>How much of its size the counter loses each frame after a jump.</summary>
    public float deltaScale = 0.03f;

    /// <summary>Seconds that counting up a gain takes.</summary>
    public float timeToShowAnimation = 1.5f;

    public bool showIncreaseAnimation;

    private Label? text;
    private int previous;
    private int counted;
    private int step;
    private float tickInterval;
    private float lastTick;

    protected override void OnStart()
    {
        text = Node.Find<Label>();
        counted = previous = PlayfabDataManager.Instance.Coins;
        text?.SetNumber(previous, "N0");
    }

    protected override void OnUpdate()
    {
        var balance = PlayfabDataManager.Instance.Coins;
        if (balance != previous)
        {
            BeginCounting(balance);
            Show(balance);
        }
        else if (counted < balance && Clock.Time - lastTick > tickInterval)
        {
            counted = Math.Min(counted + step, balance);
            Show(counted);
        }

        var scale = Math.Max(1, Node.LocalScale.X - deltaScale);
        Node.LocalScale = new Vector3(scale, scale, 1);
    }

    private void BeginCounting(int balance)
    {
        var gain = balance - previous;
        counted = showIncreaseAnimation && gain > 0 ? previous : balance;
        step = Math.Max(1, gain / Ticks);
        tickInterval = timeToShowAnimation / Math.Max(1, gain / step);
        previous = balance;
    }

    private void Show(int coins)
    {
        text?.SetNumber(coins, "N0");
        lastTick = Clock.Time;
        Node.LocalScale = new Vector3(JumpScale, JumpScale, 1);
    }
}
