namespace Zorvakar.Engine.Raylib;

/// <summary>
/// A software renderer only starts to fill pixels when it is flushed, and then does so on its own threads. Handing
/// it a frame in parts lets it fill one part while this thread works out the triangles of the next, where it would
/// otherwise do all of one and then all of the other.
/// </summary>
internal sealed class DrawingInParts
{
    /// <summary>Smaller parts cost more hand-overs; larger ones leave the renderer's threads idle for longer.</summary>
    private const int TrianglesInPart = 20_000;

    private int trianglesSent;

    public void StartFrame() => trianglesSent = 0;

    /// <summary>Counts what has been sent, and hands it over once there is a part's worth; true if it did.</summary>
    public bool Sent(int triangles)
    {
        trianglesSent += triangles;
        if (trianglesSent < TrianglesInPart)
            return false;
        HandOver();
        return true;
    }

    /// <summary>
    /// Hands over all that has been sent: at the end of the world, so that it is filled in while the interface is made.
    /// </summary>
    public void HandOver()
    {
        if (Gl.IsSoftware)
            Gl.Flush();
        trianglesSent = 0;
    }
}
