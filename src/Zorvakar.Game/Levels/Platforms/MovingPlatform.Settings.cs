namespace Zorvakar.Game;

/// <summary>
/// The settings. A platform has either one member, in the single fields, or a group, in the arrays, which run parallel.
/// A group moves as one, or staggered by offsets, or each member on a period and delay of its own.
/// </summary>
public sealed partial class MovingPlatform
{
    /// <summary>The moving member; it starts from the local pose that it has.</summary>
    public Node? StartTransform { get; init; }

    /// <summary>Its local pose is the member's end pose. Without one the member turns on the spot.</summary>
    public Node? EndTransform { get; init; }

    /// <summary>Its forward axis is the direction in which a carried car is pushed at the end.</summary>
    public Node? ForceDirectionTransform { get; init; }

    /// <summary>The end push, in m/s² for one physics step.</summary>
    public float ForceAfterFinish { get; init; }

    public Node[] StartTransformArray { get; init; } = [];

    public Node?[] EndTransformArray { get; init; } = [];

    public Node[] ForceDirectionTransformArray { get; init; } = [];

    /// <summary>Each member's end push, in m/s² for one physics step.</summary>
    public float[] ForceAfterFinishArray { get; init; } = [];

    /// <summary>Seconds from the start pose to the end pose, or for a full turn.</summary>
    public float TimePeriod { get; init; }

    /// <summary>Each member's own period, in seconds.</summary>
    public float[] TimePeriodArray { get; init; } = [];

    /// <summary>Seconds that each member with a period of its own waits; may be shorter than the group.</summary>
    public float[] DelayedStartTimeArray { get; init; } = [];

    /// <summary>The share of the way at which members that move as one begin.</summary>
    public float Offset01 { get; init; }

    /// <summary>The share of the way at which each member begins.</summary>
    public float[] OffsetArray { get; init; } = [];

    /// <summary>Each member begins at a random share of the way.</summary>
    public bool RandomOffset { get; init; }

    /// <summary>Goes back and forth, or round and round, for ever.</summary>
    public bool IsLooping { get; init; }

    /// <summary>A looping member jumps back to its start instead of travelling back.</summary>
    public bool IsLoopingFromBeginning { get; init; }

    /// <summary>Goes back when what set it off leaves the volume.</summary>
    public bool ReverseAfterExiting { get; init; }

    /// <summary>Needs no trigger.</summary>
    public bool StartImmediately { get; init; }

    /// <summary>Stands still until it has been triggered, whatever else is set.</summary>
    public bool CancelUpdateIfNotTriggered { get; init; }

    /// <summary>The axis of each turning member; +z when missing or zero.</summary>
    public Vector3[] RotatingAxis { get; init; } = [];

    /// <summary>Turning members follow the easing too.</summary>
    public bool ShouldEaseRotation { get; init; }

    public Ease Easing { get; init; }

    public Ease EasingBackward { get; init; }

    public SoundClip? StartClip { get; init; }

    /// <summary>Looped while it moves.</summary>
    public SoundClip? MovingClip { get; init; }

    public SoundClip? EndClip { get; init; }

    /// <summary>The end sound of each member with a period of its own, when there is no <see cref="EndClip"/>.</summary>
    public SoundClip?[] EndClips { get; init; } = [];

    /// <summary>Of its sounds, from 0 to 1.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>Metres within which it is heard.</summary>
    public float MaxDistance { get; init; } = 50;

    private bool IsTimed => TimePeriodArray.Length > 0;

    private bool IsStaggered => !IsTimed && (RandomOffset || OffsetArray.Length > 0);

    /// <summary>What makes the settings unusable, if anything does.</summary>
    private string? FindFault()
    {
        var count = StartTransformArray.Length;
        if (StartTransform is not null == count > 0)
            return "needs either one start pose or an array of them";
        if (IsTimed ? TimePeriodArray.Any(period => period <= 0) : TimePeriod <= 0)
            return "has a period of 0";
        if (IsTimed ? TimePeriodArray.Length < count : IsStaggered && !RandomOffset && OffsetArray.Length < count)
            return "has fewer periods or offsets than members";
        return null;
    }

    private PlatformMember[] CreateMembers()
    {
        if (FindFault() is { } fault)
            throw new InvalidOperationException($"The moving platform {Node.Path} {fault}.");

        var single = (ForceDirectionTransform, ForceAfterFinish);
        if (StartTransform is not null)
            return [new PlatformMember(StartTransform, EndTransform, RotatingAxis.ElementAtOrDefault(0), single)];

        return
        [
            .. StartTransformArray.Select(
                (node, i) =>
                    new PlatformMember(
                        node,
                        EndTransformArray.ElementAtOrDefault(i),
                        RotatingAxis.ElementAtOrDefault(i),
                        (
                            ForceDirectionTransformArray.ElementAtOrDefault(i),
                            ForceAfterFinishArray.ElementAtOrDefault(i)
                        )
                    )
            ),
        ];
    }
}
