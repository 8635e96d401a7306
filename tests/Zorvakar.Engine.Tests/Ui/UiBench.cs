namespace Zorvakar.Engine.Tests;

/// <summary>A running engine with one canvas, on a screen where a unit is a pixel.</summary>
public abstract class UiBench : IDisposable
{
    protected static readonly Vector2 Middle = new(640, 360);

    protected readonly HeadlessHost host = new();
    /// <summary>
    /// Initializers run in the order written, so the host exists before the stage is used.
    /// </summary>
    protected readonly Node canvas = Stage.Main.Add("Canvas");

    protected UiBench() => canvas.Add<UiCanvas>();

    public void Dispose() => host.Dispose();

    protected static UiRect Box(
        Node parent,
        float width,
        float height,
        float x = 0,
        float y = 0,
        string name = "Box"
    ) => parent.Child(name).Add(new UiRect { Size = new(width, height), Position = new(x, y) });

    /// <summary>
    /// The distances of corner and size are added, so both together must stay under a twentieth of
    /// a pixel.
    /// </summary>
    protected static void AssertNear(Rect expected, Rect actual) =>
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Size, actual.Size) < 0.05f,
            $"Expected {expected.Min} {expected.Size}, got {actual.Min} {actual.Size}"
        );
}
