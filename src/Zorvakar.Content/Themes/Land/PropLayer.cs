namespace Zorvakar.Content;

public enum PropHabitat
{
    Land,
    Water,
    Anywhere,
}

public enum PropPattern
{
    /// <summary>Strewn about and turned any way.</summary>
    Strewn,

    /// <summary>On the points of a square grid and turned by quarters, as buildings and orchards are.</summary>
    Grid,

    /// <summary>In a row that follows the road, facing it.</summary>
    Row,
}

/// <summary>How one kind of prop is spread over the land.</summary>
/// <param name="Spacing">Metres between places.</param>
/// <param name="From">The least distance from the road, in metres; for a row its distance, negative on the camera's side.</param>
/// <param name="To">The greatest distance from the road.</param>
public sealed record PropLayer(Prop Prop, float Spacing, float From, float To)
{
    public PropPattern Pattern { get; init; }
    public PropHabitat Habitat { get; init; }

    /// <summary>The share of places that are taken.</summary>
    public float Chance { get; init; } = 0.8f;

    /// <summary>The most props that gather at one place.</summary>
    public int Cluster { get; init; } = 1;

    public (float Least, float Most) Scale { get; init; } = (0.75f, 1.25f);

    /// <summary>Metres above the ground, for things that fly.</summary>
    public (float Least, float Most) Lift { get; init; }

    /// <summary>Metres from the camera beyond which it is not drawn.</summary>
    public float Reach { get; init; } = Mood.Visibility * 1.4f;

    /// <summary>Grass, pebbles and litter round the road.</summary>
    public static PropLayer Litter(PropModel model, float spacing) =>
        new(new Prop(model, 3), spacing, 0, 50) { Reach = 120, Cluster = 2 };

    /// <summary>Plants and things of about a car's or a house's size.</summary>
    public static PropLayer Near(PropModel model, float spacing, int cluster = 1) =>
        new(new Prop(model, 3), spacing, 7, 120) { Reach = 330, Cluster = cluster };

    public static PropLayer Row(PropModel model, float spacing, float distance, int variants = 1) =>
        new(new Prop(model, variants), spacing, distance, distance)
        {
            Pattern = PropPattern.Row,
            Scale = (1, 1),
            Chance = 1,
            Reach = 400 + Math.Abs(distance) * 4,
        };

    /// <summary>The first layer of the skyline.</summary>
    public static PropLayer Middle(PropModel model, float spacing) =>
        new(new Prop(model, 4), spacing, 60, 210) { Reach = 900 };

    /// <summary>The second layer of the skyline.</summary>
    public static PropLayer Far(PropModel model, float spacing) => new(new Prop(model, 3), spacing, 210, 450);

    /// <summary>The last layer of the skyline, little more than a shape in the haze.</summary>
    public static PropLayer Horizon(PropModel model, float spacing) => new(new Prop(model, 3), spacing, 450, 800);

    public PropLayer With(Func<MovingPart[]> parts) => this with { Prop = Prop.With(parts) };

    public PropLayer Between(float from, float to) => this with { From = from, To = to };

    public PropLayer Sized(float least, float most) => this with { Scale = (least, most) };

    public PropLayer Sometimes(float chance) => this with { Chance = chance };

    public PropLayer SeenTo(float reach) => this with { Reach = reach };

    public PropLayer OnGrid() => this with { Pattern = PropPattern.Grid };

    public PropLayer Afloat() => this with { Habitat = PropHabitat.Water };

    public PropLayer Anywhere() => this with { Habitat = PropHabitat.Anywhere };

    public PropLayer Flying(float least, float most) => Anywhere() with { Lift = (least, most) };
}
