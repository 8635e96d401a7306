namespace Zorvakar.Content;

/// <summary>
/// The road between two cross-sections, as a small canvas: "along" runs from 0 to 1, and "across" in metres from the
/// middle toward the camera.
/// </summary>
/// <param name="Index">Counts the steps from the start of the ribbon.</param>
public readonly record struct RoadStep(MeshBuilder Model, RibbonPoint From, RibbonPoint To, int Index, Rng Rng)
{
    /// <summary>Metres by which markings lie above the paving.</summary>
    public const float MarkingLift = 0.025f;

    public float HalfWidth => From.Width / 2;

    public Vector3 At(float along, float across, float up = 0) =>
        Vector3.Lerp(
            From.Position + From.Right * across + From.Up * up,
            To.Position + To.Right * across * To.Width / From.Width + To.Up * up,
            along
        );

    /// <summary>Paints a rectangle that faces up.</summary>
    public void Patch(float left, float right, Paint paint, float start = 0, float end = 1, float up = 0) =>
        Model.Quad(At(start, left, up), At(end, left, up), At(end, right, up), At(start, right, up), paint, From.Up);

    public void Fill(Paint paint, float start = 0, float end = 1) => Patch(-HalfWidth, HalfWidth, paint, start, end);

    /// <summary>Paints a line along the step, on top of the paving.</summary>
    public void Line(float across, float width, Paint paint) =>
        Patch(across - width / 2, across + width / 2, paint, up: MarkingLift);

    /// <summary>Paints an upright strip along the step that faces right (1) or left (−1).</summary>
    public void Wall(float across, float bottom, float top, float facing, Paint paint) =>
        Model.Quad(
            At(0, across, bottom),
            At(1, across, bottom),
            At(1, across, top),
            At(0, across, top),
            paint,
            From.Right * facing
        );
}
