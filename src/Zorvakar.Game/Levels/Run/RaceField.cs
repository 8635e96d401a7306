namespace Zorvakar.Game;

/// <summary>The cars of a run, in the order they registered, and their race places.</summary>
internal sealed class RaceField
{
    private float[] progress = [];

    public List<CarController> All { get; } = [];

    public List<CarController> Opponents { get; } = [];

    /// <summary>How many opponents have died short of the goal.</summary>
    public int Wrecks { get; set; }

    public IEnumerable<CarController> StillDriving => Opponents.Where(car => car.IsAlive && !car.IsGoalReached);

    public void Add(CarController car)
    {
        // The endless mode registers a new life's car before the car does so itself.
        if (All.Contains(car))
            return;
        if (!car.IsPlayer)
            Opponents.Add(car);
        All.Add(car);
    }

    public void Remove(CarController car)
    {
        All.Remove(car);
        Opponents.Remove(car);
    }

    public void Clear()
    {
        All.Clear();
        Opponents.Clear();
        Wrecks = 0;
    }

    /// <summary>The place in a cup round, where cars that dropped out are already ranked last.</summary>
    public int PlaceOf(CarController car)
    {
        var distance = DistanceToGoal(car);
        return 1 + All.Count(other => IsRival(other) && (other.IsGoalReached || DistanceToGoal(other) < distance));

        bool IsRival(CarController other) =>
            car.driverData is null
            || other.driverData is null
            || (other.driverData.DriverID != car.driverData.DriverID && (other.IsAlive || other.IsGoalReached));
    }

    /// <summary>The place shown during a race, where a wreck ahead counts until it is passed.</summary>
    public int PlaceOfPlayer(CarController player)
    {
        var distance = DistanceToGoal(player);
        var place = 1;
        foreach (var other in Opponents)
        {
            if (DistanceToGoal(other) < distance || (other.IsGoalReached && !player.IsGoalReached))
                place++;
        }
        return place;
    }

    public float[] OpponentProgress()
    {
        Array.Resize(ref progress, Opponents.Count);
        for (var i = 0; i < progress.Length; i++)
            progress[i] = LevelPath.Instance.GetPercentageOnPath(Opponents[i].RacePosition, false);
        return progress;
    }

    private static float DistanceToGoal(CarController car) => LevelPath.Instance.GetDistanceToGoal(car.RacePosition);
}
