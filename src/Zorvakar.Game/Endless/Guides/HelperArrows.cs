namespace Zorvakar.Game;

/// <summary>
/// Shows the way through a hand-built piece of the endless road: a few arrows keep hopping forward over a row of
/// markers. A piece with two ways has a row for each.
/// </summary>
public sealed class SpecialHelperArrows : Component
{
    private RoadSign[][] chains = [];
    private float currIntepolateValue;

    /// <summary>
    /// The first way's markers, in order. Left empty, it is filled with every marker below this node.
    /// </summary>
    public RoadSign[] roadSigns { get; set; } = [];
    public RoadSign[] alternativeRoad { get; init; } = [];
    public List<SpecialDoubleArrowHelper> helpers { get; } = [];

    /// <summary>
    /// How many markers at the front of a row carry an arrow; the others are waypoints only, so a row must be longer.
    /// </summary>
    public int visibleArrows { get; init; } = 3;

    /// <summary>Marker-to-marker hops a second.</summary>
    public float speed { get; init; } = 1.5f;

    public bool moving { get; private set; }

    /// <summary>
    /// Called once the piece stands in its new place: each marker remembers where it is now, and the arrows line up at
    /// the front of their rows.
    /// </summary>
    public void SetHelperArrow()
    {
        foreach (var chain in chains)
        {
            Array.ForEach(chain, static marker => marker.NoteHome());
            for (var i = 0; i < visibleArrows; i++)
                chain[i].SetOut(chain, i);
        }

        helpers.ForEach(static fork => fork.ResetHelper());
        currIntepolateValue = 0;
    }

    public void StartMoving() => moving = true;

    public void ResetHelperArrows()
    {
        moving = false;
        foreach (var chain in chains)
        {
            foreach (var arrow in ArrowsOf(chain))
                arrow.GoHome();
        }
    }

    /// <summary>Hides the arrows of the way the car did not take.</summary>
    public void SetVisibilityInDouble(bool alternative)
    {
        foreach (var arrow in ArrowsOf(alternative ? roadSigns : alternativeRoad))
            arrow.spriteRend.Enabled = false;
    }

    protected override void OnCreate()
    {
        if (roadSigns.Length == 0)
            roadSigns = [.. Node.FindAll<RoadSign>()];
        chains = Array.FindAll([roadSigns, alternativeRoad], static chain => chain.Length > 0);
        foreach (var marker in chains.SelectMany(chain => chain.Skip(visibleArrows)))
            marker.Node.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!moving)
            return;

        currIntepolateValue += Clock.Delta * speed;
        var isLegOver = currIntepolateValue >= 1;
        foreach (var chain in chains)
        {
            foreach (var arrow in ArrowsOf(chain))
            {
                arrow.Glide(currIntepolateValue);
                if (isLegOver)
                    arrow.BeginNextLeg(chain);
            }
        }

        if (isLegOver)
            currIntepolateValue = 0;
    }

    private ReadOnlySpan<RoadSign> ArrowsOf(RoadSign[] chain) => chain.AsSpan(0, Math.Min(visibleArrows, chain.Length));
}
