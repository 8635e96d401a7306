namespace Zorvakar.Content;

/// <summary>The ways in which a stretch of road can be filmed.</summary>
public enum CameraAngle
{
    /// <summary>From far off at the side: loops, swings, whole machines.</summary>
    Wide,

    /// <summary>From close by at the side: stopping on a platform, timing an obstacle.</summary>
    Side,

    /// <summary>From above and behind, looking down: drops and high jumps.</summary>
    High,

    /// <summary>From straight behind, low down: speed, hammers, corkscrews.</summary>
    Behind,

    /// <summary>From ahead, looking back: for a safe stretch with something happening behind the car.</summary>
    Front,

    /// <summary>From a fixed place beside the middle of the stretch, panning: a showpiece jump.</summary>
    Trackside,
}
