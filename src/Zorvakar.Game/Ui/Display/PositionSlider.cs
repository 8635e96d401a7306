namespace Zorvakar.Game;

/// <summary>The progress bar of a run, with a marker for each opponent, live or recorded.</summary>
public sealed class PositionSlider : Component
{
    public required Slider Bar;

    /// <summary>One for each possible opponent, all under one parent.</summary>
    public required Slider[] OpponentSliders;

    private IReadOnlyList<PositionSliderData> ghostData = [];
    private int prevIndex;

    private bool hasGhostData => ghostData.Count > 0;

    private Node Markers => OpponentSliders[0].Node.Parent!;

    public void AddGhostPositionSliderData(GhostCarController ghostCar) => ShowRecording(ghostCar.PositionSliderData);

    public void RemoveGhostPositionSliderData(GhostCarController ghostCar)
    {
        ghostData = [];
        Markers.Active = false;
        foreach (var marker in OpponentSliders)
            marker.Node.Active = true;
    }

    /// <summary>Lets the first marker follow a recorded run.</summary>
    public void ShowRecording(IReadOnlyList<PositionSliderData> samples)
    {
        ghostData = samples;
        Markers.Active = true;
        foreach (var marker in OpponentSliders)
            marker.Node.Active = marker == OpponentSliders[0];
    }

    /// <summary>The recorded opponent's progress at a time of the race clock.</summary>
    public float RecordedProgressAt(float time)
    {
        // The clock usually only grows, so the search goes on where it left off.
        if (prevIndex >= ghostData.Count || ghostData[prevIndex].Time > time)
            prevIndex = 0;
        while (prevIndex + 1 < ghostData.Count && ghostData[prevIndex + 1].Time < time)
            prevIndex++;
        var from = ghostData[prevIndex];
        var to = ghostData[Math.Min(prevIndex + 1, ghostData.Count - 1)];
        return Scalar.Lerp(from.Value01, to.Value01, Scalar.InverseLerp(from.Time, to.Time, time));
    }

    protected override void OnUpdate()
    {
        var run = LevelController.Instance;
        var car = run.PlayerCar.OrNull();
        if (car is not null)
            Bar.Value = ProgressOf(car);

        var isRace = run.IsRacingLevel && car is not null;
        Markers.Active = isRace || hasGhostData;
        if (isRace)
            PlaceOpponents(run.GetEnemyPositionsOnPath());
        else if (hasGhostData)
            OpponentSliders[0].Value = RecordedProgressAt(run.GhostTime);
    }

    private static float ProgressOf(CarController car)
    {
        if (!GameManager.Instance.IsEndless)
            return LevelPath.Instance.LevelProgressPercentage01;
        return SpecialLevelPartsHandler.Current is { } parts ? car.Position.X / parts.GetCurrBiomeLength() : 0;
    }

    private void PlaceOpponents(float[] progress)
    {
        for (var i = 0; i < Math.Min(progress.Length, OpponentSliders.Length); i++)
            OpponentSliders[i].Value = progress[i];
    }
}
