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

    /// <summary>
    /// The first part is small, so that the renderer's threads start on the nearest things, which cover the most
    /// pixels, while this thread is still early in the frame; until then they have nothing of the world to do.
    /// </summary>
    private const int TrianglesInFirstPart = 5_000;

    private int trianglesSent;
    private int partsHandedOver;

    /// <summary>Whether a part of the full size has been handed over since the frame began.</summary>
    public bool IsPastFirstPart => partsHandedOver > 1;

    public void StartFrame() => (trianglesSent, partsHandedOver) = (0, 0);

    /// <summary>Counts what has been sent, and hands it over once there is a part's worth; true if it did.</summary>
    public bool Sent(int triangles)
    {
        trianglesSent += triangles;
        if (trianglesSent < (partsHandedOver == 0 ? TrianglesInFirstPart : TrianglesInPart))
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
        partsHandedOver++;
    }
}
