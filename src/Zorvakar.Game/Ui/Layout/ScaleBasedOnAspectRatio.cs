namespace Zorvakar.Game;

/// <summary>Enlarges an element on wide screens, once.</summary>
public sealed class ScaleBasedOnAspectRatio : Component
{
    public required UiRect rectTransformToScale;
    public float minScale = 1;
    public float maxScale = 1.5f;

    /// <summary>Width over height, at and below which the least scale holds.</summary>
    public float minScaleAspect = 1.4f;
    public float maxScaleAspect = 2.167f;

    private Vector3 originalScale;

    protected override void OnCreate() => originalScale = rectTransformToScale.Node.LocalScale;

    protected override void OnStart()
    {
        var wideness = Scalar.InverseLerp(minScaleAspect, maxScaleAspect, Screen.Aspect);
        rectTransformToScale.Node.LocalScale = originalScale * Scalar.Lerp(minScale, maxScale, wideness);
    }
}
