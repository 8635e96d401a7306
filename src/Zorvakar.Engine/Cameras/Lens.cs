namespace Zorvakar.Engine;

/// <param name="FieldOfView">Vertical angle of view, in degrees.</param>
/// <param name="Near">Metres to the nearest thing drawn.</param>
/// <param name="Far">Metres to the farthest thing drawn.</param>
public readonly record struct Lens(float FieldOfView, float Near = 0.5f, float Far = 3000)
{
    public Lens LerpTo(Lens to, float t) =>
        new(Scalar.Lerp(FieldOfView, to.FieldOfView, t), Scalar.Lerp(Near, to.Near, t), Scalar.Lerp(Far, to.Far, t));
}
