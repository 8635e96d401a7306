namespace Zorvakar.Game;

/// <summary>The settings. Lengths are in metres, and headings in degrees above +x.</summary>
public sealed partial class EndlessRoadCreator
{
    /// <summary>The kinds of plank. Each template carries an <see cref="EndlessPlank"/>.</summary>
    public required RoadCreator.RoadObject[] FallableObjects { get; init; }

    /// <summary>The kind that the whole run is laid from.</summary>
    public int usedRoadType { get; init; }
    public required InfiniteBackground BackGround { get; init; }
    public required SpecialLevelPartsHandler SpecialHandler { get; init; }
    public required EndlessSupportHandler SupportHandler { get; init; }
    public required Template deathBoxPrefab { get; init; }

    /// <summary>The template of a segment.</summary>
    public required Template gapManager { get; init; }
    public required Template flameWheelPrefab { get; init; }

    /// <summary>Half the planks that are laid at the start.</summary>
    public int PoolSize { get; init; } = 75;

    /// <summary>More planks are made when the car comes this near to the road's end.</summary>
    public float CatchUpDistance { get; init; } = 50;

    public float MinLineLength { get; init; } = 10;
    public float MaxLineLength { get; init; } = 30;
    public float MinCircleRadius { get; init; } = 10;
    public float MaxCircleRadius { get; init; } = 40;

    /// <summary>The lowest heading that an arc turns to.</summary>
    public float MinAngle { get; init; } = -80;

    /// <summary>The highest heading that an arc turns to.</summary>
    public float MaxAngle { get; init; } = 60;

    /// <summary>No part follows a steeper climb, from which the car would fly over its run-up.</summary>
    public float SteepestClimbBeforePart { get; init; } = 45;

    /// <summary>The chance that a climb breaks off.</summary>
    public float chanceOfForcedDrop { get; init; } = 0.5f;

    /// <summary>The chance that a line after such a drop is a huge jump.</summary>
    public float chanceOfLongForcedDropOnForcedDrop { get; init; } = 0.5f;

    /// <summary>Seconds for which a drop delays the fall of the planks beyond it.</summary>
    public float addTimeToplankDropIncrementMax { get; init; } = 0.4f;

    /// <summary>How much lower the road goes on after a gap.</summary>
    public float GapDrop { get; init; } = 5;

    /// <summary>The chance of a gap at each curve, where the car starts.</summary>
    public float minGapOdds { get; init; } = 0.25f;

    /// <summary>The same from <see cref="DistanceTillMaxGapOdds"/> on.</summary>
    public float maxGapOdds { get; init; } = 0.75f;
    public float DistanceTillMaxGapOdds { get; init; } = 4000;

    /// <summary>The chance that a plank falls, where the car starts.</summary>
    public float StartChanceOfDropingPiece { get; init; } = 0.1f;

    /// <summary>The same from <see cref="DistanceTillMinimumDropTime"/> on.</summary>
    public float EndChanceOfDroppingPiece { get; init; } = 0.9f;
    public float DistanceTillMinimumDropTime { get; init; } = 2000;

    /// <summary>The chance of a special part at a gap.</summary>
    public float SpecialRoadPartChance { get; init; } = 0.4f;

    /// <summary>Seconds from the car's entering a segment to the fall of its first plank.</summary>
    public float firstPlankDropTimeMin { get; init; } = 0.1f;

    /// <summary>Seconds from the fall of one plank to that of the next.</summary>
    public float plankDropIncrementMin { get; init; } = 0.25f;
}
