namespace Zorvakar.Game;

/// <summary>A train of arrows that glides through a hand-made part ahead of the car; at a fork, one for each way.</summary>
public sealed class SpecialHelperArrows : Component
{
    private RoadSign[][] chains = [];
    private float currIntepolateValue;

    /// <summary>The markers of the main way, in order; without any, those among the children.</summary>
    public RoadSign[] roadSigns { get; set; } = [];
    public RoadSign[] alternativeRoad { get; init; } = [];
    public List<SpecialDoubleArrowHelper> helpers { get; } = [];

    /// <summary>Fewer than a chain has markers.</summary>
    public int visibleArrows { get; init; } = 3;

    /// <summary>In markers a second.</summary>
    public float speed { get; init; } = 1.5f;

    public bool moving { get; private set; }

    /// <summary>Shows the arrows at rest, where the part now stands.</summary>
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

    /// <summary>Hides the arrows of the way not taken.</summary>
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
