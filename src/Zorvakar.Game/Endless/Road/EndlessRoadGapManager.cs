namespace Zorvakar.Game;

/// <summary>The planks between two gaps. They fall one after another once the car has come; the node stands at the first.</summary>
public sealed class EndlessRoadGapManager : Component
{
    /// <summary>Seconds from the car's leaving until all planks are let go.</summary>
    private const float DropAllDelay = 0.2f;

    /// <summary>Seconds from then until the segment is free again.</summary>
    private const float ResetDelay = 5;

    /// <summary>A car respawns level unless the first plank descends by at most this many degrees.</summary>
    private const float SteepestRespawnPitch = 50;

    /// <summary>Planks within so many metres of the last one could be in the way of a car that respawns beyond it.</summary>
    private const float RespawnRoom = 10;

    private readonly List<GapPlank> planks = [];
    private EndlessRoadCreator roadCreator = null!;
    private float time;
    private float increment;
    private float droppingChance;

    /// <summary>The far end.</summary>
    public required Node endTrans { get; init; }

    /// <summary>The share by which the planks hold longer, for each 10 m that the car enters above the first.</summary>
    public float timeToMultByHeight { get; init; } = 0.2f;

    /// <summary>Seconds for which the planks beyond a forced drop hold longer.</summary>
    public float addTimeToIncrement { get; set; }

    /// <summary>The countdowns have been handed out.</summary>
    public bool started { get; set; }

    /// <summary>All planks are being let go.</summary>
    public bool ended { get; private set; }

    public void SetGapmanager(float t, float i, float dropChance, EndlessRoadCreator erc)
    {
        started = ended = false;
        (time, increment, droppingChance, roadCreator) = (t, i, dropChance, erc);
        EndlessNewLife.Instance.AddManager(Node, this, null);
    }

    public void AddPlank(EndlessPlank plank, bool line, bool addTime)
    {
        plank.ResetMovings();
        plank.Segment = this;
        planks.Add(new GapPlank(plank, line, addTime));
    }

    public int GetPlankAmount() => planks.Count;

    public void StartDropping()
    {
        if (!ended)
            Run(DropAll(0));
    }

    /// <summary>Hides the end of the segment while a new car waits there, or shows it again.</summary>
    public void SetLastPlankForNewLife(bool state)
    {
        foreach (var (plank, _, _) in planks)
        {
            if (plank.Segment != this)
                continue;
            if (state)
                plank.Reappear();
            else if (Math.Abs(plank.Node.Position.X - planks[^1].Plank.Node.Position.X) < RespawnRoom)
                plank.MakeWay();
        }
    }

    public Quaternion GetFirstPlankRotation() =>
        planks is [var (first, _, _), ..] && first.Node.Angles.X <= SteepestRespawnPitch
            ? first.Node.Rotation
            : EndlessPlayer.AlongRoad;

    protected override void OnUpdate()
    {
        if (ended || EndlessPlayer.LivingCar is not { Position: var car })
            return;

        var end = endTrans.Position.X;
        if (!started && car.X >= Node.Position.X && car.X <= end)
            StartTimers(timeToMultByHeight * (car.Y - Node.Position.Y) / 10 + 1);
        else if (started && car.X > end)
            Run(DropAll(DropAllDelay));
    }

    private void StartTimers(float timeMultplierIfCarHighUp)
    {
        started = true;
        var lastTime = time;
        for (var i = 0; i < planks.Count; i++)
        {
            var (plank, line, addTime) = planks[i];
            if (i > 0)
                lastTime += line ? 2 * increment : increment;
            var delay = addTime && i > 0 ? addTimeToIncrement : 0;
            plank.SetCountdown((lastTime + delay) * timeMultplierIfCarHighUp, droppingChance);
        }

        EndlessNewLife.Instance.RemoveManager();
    }

    private IEnumerator<Wait> DropAll(float waitTime)
    {
        ended = true;
        yield return Wait.Seconds(waitTime);
        foreach (var (plank, _, _) in planks)
        {
            // The first planks of a long segment may be lying far ahead again by now.
            if (plank.Segment == this)
                plank.Drop();
        }

        yield return Wait.Seconds(ResetDelay);

        // A plank hidden for a respawning car would otherwise be lost to the road once this list is cleared.
        SetLastPlankForNewLife(true);
        addTimeToIncrement = 0;
        planks.Clear();
        roadCreator.AddGapManagerToPool(this);
    }

    /// <param name="Line">It lies on a line, where planks are twice as long.</param>
    /// <param name="AddTime">It lies beyond a forced drop.</param>
    private readonly record struct GapPlank(EndlessPlank Plank, bool Line, bool AddTime);
}
