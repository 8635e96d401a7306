/*
 * Turns the pedals wanted in each frame into key presses and releases. Press queues a change with
 * the frame at which it falls due, and Hold sends the keys that differ. Without a seed a change is
 * due at once.
 */
namespace Zorvakar.Workshop;

/// <summary>Works the pedals through the keyboard. With a seed, each change comes up to 100 ms late, as a person's would.</summary>
internal sealed class Feet(int? latenessSeed)
{
    private const int MostFramesLate = 6;

    private static readonly (Pedals Pedal, Key Key)[] Keys =
    [
        (Pedals.Gas, Key.Up),
        (Pedals.Brake, Key.Down),
        (Pedals.FlipForward, Key.Right),
        (Pedals.FlipBackward, Key.Left),
    ];

    private readonly Rng? lateness = latenessSeed is { } seed ? new Rng(seed) : null;
    private readonly Queue<(int Frame, Pedals Pedals)> coming = [];
    private Pedals wanted;
    private Pedals held;

    /// <summary>Called once before each frame.</summary>
    public void Press(Pedals pedals)
    {
        // Only a change from the last wish is queued, so a pedal held down draws no new delay.
        if (pedals != wanted)
            coming.Enqueue((Clock.Frame + (lateness?.Int(0, MostFramesLate + 1) ?? 0), pedals));
        wanted = pedals;
        // The queue keeps its order: a change due at frame 12 waits behind one due at 16, and both
        // then apply at 16.
        while (coming.TryPeek(out var change) && change.Frame <= Clock.Frame)
            Hold(coming.Dequeue().Pedals);
    }

    public void Lift()
    {
        // Otherwise a late change could press a key again after the lift.
        coming.Clear();
        Hold(wanted = Pedals.None);
    }

    private void Hold(Pedals pedals)
    {
        foreach (var (pedal, key) in Keys)
        {
            if ((pedals & pedal) != (held & pedal))
                InputFeed.SetKey(key, (pedals & pedal) != 0);
        }
        held = pedals;
    }
}
