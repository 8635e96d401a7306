namespace Zorvakar.Game;

/// <summary>Which runs may serve as event opponents: those within these fractions below and above a target time.</summary>
public sealed class EventTimeLimitData
{
    /// <summary>By level index.</summary>
    public Dictionary<int, EventLevelTargetTimes> TargetTimes = [];

    public float EasyMinPercentage;
    public float EasyMaxPercentage;
    public float MediumMinPercentage;
    public float MediumMaxPercentage;
    public float HardMinPercentage;
    public float HardMaxPercentage;
}

/// <summary>In seconds.</summary>
public sealed class EventLevelTargetTimes
{
    public float Easy;
    public float Medium;
    public float Hard;
}
