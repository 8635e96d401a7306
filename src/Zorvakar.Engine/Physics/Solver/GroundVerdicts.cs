using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zorvakar.Engine;

/// <summary>
/// What the filter decided for one shape against static triangles, while its body stands and moves as it did then.
/// Within a step the solver asks about the same pairs again and again, before its sweeps and in each of its passes, most
/// often with the body unchanged; the answers follow from the body's motion alone, since the ground stays put.
/// </summary>
internal sealed class GroundVerdicts
{
    private readonly Dictionary<ulong, bool> known = [];
    private int step = -1;
    private JVector position;
    private JQuaternion orientation;
    private JVector velocity;
    private JVector spin;

    /// <summary>Within one step, numbered by the caller.</summary>
    public bool TryRecall(int step, RigidBody body, ulong triangle, out bool verdict)
    {
        ref var now = ref body.Data;
        var isSame =
            step == this.step
            && Bits.AreSame(now.Position, position)
            && Bits.AreSame(now.Orientation, orientation)
            && Bits.AreSame(now.Velocity, velocity)
            && Bits.AreSame(now.AngularVelocity, spin);
        if (!isSame)
        {
            (this.step, position, orientation, velocity, spin) = (
                step,
                now.Position,
                now.Orientation,
                now.Velocity,
                now.AngularVelocity
            );
            known.Clear();
            verdict = false;
            return false;
        }
        return known.TryGetValue(triangle, out verdict);
    }

    public bool Remember(ulong triangle, bool verdict)
    {
        known[triangle] = verdict;
        return verdict;
    }
}
