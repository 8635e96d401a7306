namespace Zorvakar.Game;

/// <summary>An arrow sign whose bulbs light in turn, from the last of the list to the first.</summary>
public sealed class BulbArrowEndless : Component
{
    // Seconds for which a bulb stays lit; signs differ, so that they do not blink in step.
    private const float ShortestWait = 0.3f;
    private const float LongestWait = 0.35f;

    private float waitTime;
    private float timer;
    private int lit;

    public required MeshRenderer[] litBulbs { get; init; }
    public required MeshRenderer[] unlitBulbs { get; init; }

    protected override void OnEnable()
    {
        (waitTime, timer) = (Dice.Range(ShortestWait, LongestWait), 0);
        Light(0);
    }

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        if (timer < waitTime)
            return;
        timer = 0;
        Light((lit + litBulbs.Length - 1) % litBulbs.Length);
    }

    private void Light(int bulb)
    {
        lit = bulb;
        for (var i = 0; i < litBulbs.Length; i++)
            (litBulbs[i].Enabled, unlitBulbs[i].Enabled) = (i == lit, i != lit);
    }
}
