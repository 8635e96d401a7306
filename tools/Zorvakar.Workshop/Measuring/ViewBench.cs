namespace Zorvakar.Workshop;

/// <summary>How much there is to draw.</summary>
internal static class ViewBench
{
    private const int FramesBetweenViews = 15;

    /// <summary>The most triangles and the most draw calls in the main pass, over a drive through each level.</summary>
    public static (int Triangles, int DrawCalls) Worst(IEnumerable<LevelDesign> levels)
    {
        var view = new DrawList();
        var (triangles, drawCalls) = (0, 0);
        foreach (var level in levels)
        {
            using var game = LevelTrial.Open(level);
            var driver = new Driver(game);
            for (var frame = 0; !driver.IsOver; frame++)
            {
                driver.RunFrame();
                if (frame % FramesBetweenViews != 0)
                    continue;
                view.Collect(Camera.Main!, Screen.Aspect);
                (triangles, drawCalls) = (Math.Max(triangles, view.Triangles), Math.Max(drawCalls, view.DrawCalls));
            }
        }
        return (triangles, drawCalls);
    }
}
