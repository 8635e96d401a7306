namespace Zorvakar.Game;

/// <summary>
/// Leads the driver through a set piece: a few arrows hop from marker to marker along the route. A forked piece runs
/// a second set along its other branch.
/// </summary>
public sealed class SpecialHelperArrows : Component
{
    private RoadSign[][] chains = [];
    private float currIntepolateValue;

    /// <summary>
    /// The main route's markers. Most pieces leave this empty, and the markers are gathered from the children.
    /// </summary>
    public RoadSign[] roadSigns { get; set; } = [];
    public RoadSign[] alternativeRoad { get; init; } = [];
    public List<SpecialDoubleArrowHelper> helpers { get; } = [];

    /// <summary>
    /// A chain's first markers are its arrows and the rest only mark the way, so a chain needs more than this.
    /// </summary>
    public int visibleArrows { get; init; } = 3;

    /// <summary>Hops from one marker to the next that an arrow makes each second.</summary>
    public float speed { get; init; } = 1.5f;

    public bool moving { get; private set; }

    /// <summary>
    /// After the piece has been moved into the road: the markers learn their new places, and the arrows wait at the
    /// start.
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

    /// <summary>Once the car has chosen a branch, the other branch's arrows would only mislead.</summary>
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
