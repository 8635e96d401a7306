namespace Zorvakar.Game;

/// <summary>The flame rings of the generated road, which hang where a car flies from a forced drop.</summary>
internal sealed class FlameWheelPool
{
    private const int Size = 20;

    // The take-off speeds that rings are hung for, in km/h.
    private const float SlowestKmh = 100;
    private const float FastestKmh = 140;

    // In seconds.
    private const float SampleTime = 0.1f;
    private const float FlightTime = 1.5f;
    private const float HugeFlightTime = 3;

    private static readonly Vector3 Parking = new(-250, 250, -250);

    /// <summary>The one hung longest ago first.</summary>
    private readonly Queue<FlameWheel> flameWheelPool = [];
    private int hungInThisBiome;

    public FlameWheelPool(Template template, Node parent)
    {
        for (var i = 0; i < Size; i++)
        {
            var ring = template.Spawn(Parking, Quaternion.Identity, parent).Require<FlameWheel>();
            ring.Free();
            flameWheelPool.Enqueue(ring);
        }
    }

    public void HangOnFlight(Vector3 lip, Vector3 direction, bool isHugeJump)
    {
        var count = Dice.Int(2, 4);
        var speed = Dice.Range(SlowestKmh, FastestKmh) / CarController.KmhPerMetrePerSecond;
        var seconds = isHugeJump ? HugeFlightTime : FlightTime;
        var arc = CalculateThrowMotion.GetBallisticPath(lip, direction, speed, SampleTime, seconds);
        var stride = arc.Length / count;
        for (var ring = count; ring > 0 && stride > 0; ring--)
        {
            var sample = Math.Min(ring * stride, arc.Length - 1);
            SetFlameWheel(arc[sample], arc[sample] - arc[sample - 1]);
        }
    }

    public void FreeBetween(float startX, float endX)
    {
        foreach (var ring in flameWheelPool)
            ring.SetAsPlaceableIfPassed(startX, endX);
    }

    /// <summary>The rings hung from now on belong to the next biome.</summary>
    public void BeginBiome() => hungInThisBiome = 0;

    public void FreeThoseOfLastBiome()
    {
        foreach (var ring in flameWheelPool.SkipLast(hungInThisBiome))
            ring.Free();
    }

    private void SetFlameWheel(Vector3 position, Vector3 direction)
    {
        if (!flameWheelPool.Peek().canBeMoved)
            return;

        var ring = flameWheelPool.Dequeue();
        flameWheelPool.Enqueue(ring);
        hungInThisBiome++;
        ring.Node.Position = position;
        ring.Node.LocalAngles = new Vector3(0, 0, 90 - direction.AngleTo(Vector3.Right));
        ring.ResetWheel();
    }
}
