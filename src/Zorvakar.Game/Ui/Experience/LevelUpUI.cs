namespace Zorvakar.Game;

/// <summary>Lays out a round gauge: its slider, and the borders of its segments either side of a gap.</summary>
public sealed class LevelUpUI : Component
{
    public const int SegmentCount = 10;

    public required Slider xpSlider;

    /// <summary>One more than there are segments.</summary>
    public required Node[] segmentBorderRectTransforms;

    /// <summary>Degrees clockwise from the middle of the gap.</summary>
    public float fillStartAngle = 30;

    public float currentSliderMin = 250;
    public float currentSliderMax = 1000;

    public void Setup()
    {
        xpSlider.Max = currentSliderMax;
        xpSlider.Min = currentSliderMin;
        TurnClockwise(xpSlider.Node, fillStartAngle);
        var segmentAngle = (360 - 2 * fillStartAngle) / SegmentCount;
        for (var i = 0; i <= SegmentCount; i++)
            TurnClockwise(segmentBorderRectTransforms[i], fillStartAngle + i * segmentAngle);
    }

    protected override void OnEnable() => Setup();

    private static void TurnClockwise(Node node, float degrees) =>
        node.LocalRotation = Quaternion.Around(Vector3.UnitZ, -degrees);
}
