namespace Zorvakar.Game;

/// <summary>One plank of the endless road. At the end of its countdown it may shake and tumble; either way it then goes.</summary>
public sealed class EndlessPlank : Component
{
    /// <summary>A fall begins as if it had lasted so many seconds already.</summary>
    private const float HeadStart = 0.2f;

    /// <summary>In m/s².</summary>
    private const float Gravity = 10;

    /// <summary>Seconds of falling, with the head start, after which it tumbles.</summary>
    private const float TumblesAfter = 1;

    /// <summary>Seconds that a fall is shortened by when the whole segment is let go.</summary>
    private const float HurriedBy = 4;

    private float dropTime;
    private float timer;
    private float fallspeedTimer = HeadStart;
    private float droppingTimer = HeadStart;
    private bool startCountdown;
    private bool dropping;
    private bool allDrop;
    private bool notDropping;
    private bool slowBreak;

    /// <summary>The shake before the fall.</summary>
    public required MovingPlatform movingplatfromBreakAnimScript { get; init; }

    /// <summary>The sag of a slow break.</summary>
    public required MovingPlatform movingplatfromPreDestroyAnimScript { get; init; }
    public required Collider Surface { get; init; }
    public Node? dustParticles { get; init; }

    /// <summary>Seconds, with the head start, from the end of the countdown until the plank is gone.</summary>
    public float fallingTime { get; init; } = 5;

    /// <summary>Seconds before the fall at which it starts to shake; a slow break starts twice as early.</summary>
    public float breakStartBeforeDrop { get; init; } = 0.8f;
    public float chanceForslowBreak { get; init; } = 0.2f;

    /// <summary>It is gone, and may be laid again.</summary>
    public bool fullyDropped { get; set; }

    /// <summary>The segment that it lies in, until it is gone.</summary>
    public EndlessRoadGapManager? Segment { get; set; }

    public void SetCountdown(float time, float dropChance)
    {
        (dropping, dropTime, startCountdown) = (false, time, true);
        notDropping = !Dice.Chance(dropChance);
        slowBreak = Dice.Chance(chanceForslowBreak);
        movingplatfromBreakAnimScript.Enabled = !notDropping && !slowBreak;
        movingplatfromPreDestroyAnimScript.Enabled = !notDropping && slowBreak;
    }

    /// <summary>Makes it fall at the end of its countdown even if it was to stay, and go sooner.</summary>
    public void Drop()
    {
        allDrop = true;
        droppingTimer += HurriedBy;
    }

    public void ResetMovings()
    {
        Rest(movingplatfromBreakAnimScript);
        Rest(movingplatfromPreDestroyAnimScript);
        dustParticles?.Active = false;
        Surface.Enabled = true;
    }

    /// <summary>Hides it for a respawning car. It does not turn solid again, since it would fall on that car.</summary>
    public void MakeWay() => Surface.Enabled = Node.Active = false;

    public void Reappear() => Node.Active = true;

    protected override void OnUpdate()
    {
        if (!startCountdown)
            return;

        if (!dropping)
            CountDown();
        else if (droppingTimer > fallingTime)
            DropEnded();
        else
            Fall();
    }

    private static void Rest(MovingPlatform animation)
    {
        if (!animation.Enabled)
            return;
        animation.ResetToStart();
        animation.Enabled = false;
    }

    private void CountDown()
    {
        timer += Clock.Delta;
        dropping = timer > dropTime;
        var warning = slowBreak ? 2 * breakStartBeforeDrop : breakStartBeforeDrop;
        if (dropping || notDropping || timer <= dropTime - warning)
            return;

        (slowBreak ? movingplatfromPreDestroyAnimScript : movingplatfromBreakAnimScript).TriggerManually();
        dustParticles?.Active = true;
    }

    private void Fall()
    {
        droppingTimer += Clock.Delta;
        if (notDropping && !allDrop)
            return;

        fallspeedTimer += Clock.Delta;
        var step = Gravity * fallspeedTimer * Clock.Delta;
        Node.Position += Vector3.Down * step;
        if (fallspeedTimer > TumblesAfter)
            Node.Turn(new Vector3(Scalar.Sign(Node.Rotation.X), 0, Dice.Range(-1, 1)) * step);
    }

    private void DropEnded()
    {
        dropping = allDrop = startCountdown = slowBreak = false;
        (timer, droppingTimer, fallspeedTimer) = (0, HeadStart, HeadStart);
        (fullyDropped, Segment) = (true, null);
        Node.Active = false;
    }
}
