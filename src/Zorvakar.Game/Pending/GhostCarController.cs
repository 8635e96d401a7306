/*
 * Carries a replay flag, which Initialize does not set from isReplay.
 */
namespace Zorvakar.Game;

public sealed class GhostCarController : Component
{
    public bool IsReplayCar;

    public void Initialize(TrackData data, bool isReplay, bool isEventGhost) { }
}
