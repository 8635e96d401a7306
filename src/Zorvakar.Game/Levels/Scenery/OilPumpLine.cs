namespace Zorvakar.Game;

/// <summary>Keeps the line on its node strung through moving points.</summary>
public sealed class OilPumpLine : Component
{
    public required List<Node> pointends;

    private LineRenderer? linerenderer;

    protected override void OnStart() => linerenderer = pointends.Count >= 2 ? Node.Get<LineRenderer>() : null;

    /// <summary>After animation, so that the line never lags behind its ends.</summary>
    protected override void OnLateUpdate()
    {
        if (linerenderer is null)
            return;
        linerenderer.Points.Clear();
        foreach (var point in pointends)
            linerenderer.Points.Add(point.Position);
    }
}
