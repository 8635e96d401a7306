namespace Zorvakar.Content;

/// <summary>Gives a laid track the look of its theme.</summary>
public static class TrackDressing
{
    /// <summary>A restart shows the same scenery again, so the last one is kept.</summary>
    private static (TrackLayout Layout, Lazy<Scenery> Scenery)? last;

    /// <summary>Adds the road's looks, the land, the props, the sky, the fog and the light.</summary>
    public static void Dress(Node level, TrackLayout layout, TimeOfDay time = TimeOfDay.Day)
    {
        if (last is not { } kept || !IsAlike(kept.Layout, layout))
            last = kept = (layout, new Lazy<Scenery>(() => TrackScenery.Build(layout)));
        level.Child("Scenery").Add(new SceneryRenderer(kept.Scenery));
        LevelSky.Add(level, layout.Theme, time);

        // Cars know a desert by this name, and throw up its dust.
        if (layout.Theme == Theme.Arizona)
            level.Child("Cactus");
    }

    /// <summary>What the theme's road sounds like.</summary>
    public static GroundMaterial GroundOf(Theme theme) => Themes.Of(theme).Road.Ground;

    /// <summary>
    /// A level length of the theme's road without supports, for platforms and bridges: it runs along z, and the middle
    /// of its surface is at the origin.
    /// </summary>
    public static Mesh Slab(Theme theme, float length, float width, bool withWarnings = true)
    {
        const int AwayFromLips = 100;
        var model = new MeshBuilder();
        var steps = Math.Max(1, Scalar.RoundToInt(length));
        var rng = new Rng(steps);
        var road = Themes.Of(theme).Road;
        RibbonPoint Section(int i) =>
            new(
                Vector3.Forward * length * ((float)i / steps - 0.5f),
                Vector3.Forward,
                Vector3.Up,
                width,
                RoadKind.Road
            );
        for (var i = 0; i < steps; i++)
        {
            var step = new RoadStep(model, Section(i), Section(i + 1), withWarnings ? i : i + AwayFromLips, rng);
            RoadDeck.Detailed(road, step, withWarnings ? steps : int.MaxValue);
        }
        if (!withWarnings)
            model.Box(
                Vector3.Down * (Ribbon.Thickness / 2 + 0.01f),
                new(width - 0.04f, Ribbon.Thickness - 0.06f, length),
                road.Deck
            );
        return model.Build();
    }

    private static bool IsAlike(TrackLayout a, TrackLayout b) =>
        (a.Theme, a.Seed, a.GroundHeight) == (b.Theme, b.Seed, b.GroundHeight)
        && a.Landmarks.SequenceEqual(b.Landmarks)
        && a.Clearings.SequenceEqual(b.Clearings)
        && a.Sightlines.SequenceEqual(b.Sightlines)
        && a.Openings.SequenceEqual(b.Openings)
        && a.Ribbons.SelectMany(ribbon => ribbon.Points).SequenceEqual(b.Ribbons.SelectMany(ribbon => ribbon.Points));
}
