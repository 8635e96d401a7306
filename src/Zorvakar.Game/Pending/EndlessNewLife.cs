/*
 * Reports the zero vector as latest gap; the reset leaves startX alone.
 */
namespace Zorvakar.Game;

public sealed class EndlessNewLife : Pending<EndlessNewLife>
{
    public Vector3 GetLatestGapLocation() => default;

    public void ResetEndlessNewLife() { }

    public float startX;
}
