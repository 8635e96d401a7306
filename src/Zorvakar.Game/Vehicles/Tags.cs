/*
 * Holds the tag strings in one place, so that code which sets a tag and code which checks it share
 * one spelling.
 */
namespace Zorvakar.Game;

/// <summary>The tags by which cars and level objects know each other.</summary>
public static class Tags
{
    /// <summary>
    /// Compare tags whole: "car" also begins "carmain" and "carpart" and ends "chasecar" and
    /// "traincar".
    /// </summary>
    public const string Car = "car";
    public const string CarMain = "carmain";
    public const string CarPart = "carpart";
    public const string ChaseCar = "chasecar";
    public const string Roof = "roof";

    public const string Train = "train";
    public const string CircleSaw = "circlesaw";
    public const string Spikes = "spikes";
    public const string WreckingBall = "wreckingball";
    public const string MoveTrigger = "movetrigger";

    public const string Checkpoint = "checkpoint";
    public const string Goal = "goal";
    public const string KillZone = "killzone";
    public const string Lightning = "lightning";
    public const string TrainCar = "traincar";

    public const string Level = "level";
}
