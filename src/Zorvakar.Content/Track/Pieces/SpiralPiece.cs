namespace Zorvakar.Content;

/// <summary>A ramp that winds once round a flat-topped hill, and leaves it above where it came in.</summary>
public static class SpiralPiece
{
    /// <summary>Degrees between the markers that lead the level's path round the ramp.</summary>
    private const float MarkerAngle = 5;

    /// <summary>How much further than the ramp's top the hill rises, in metres.</summary>
    private const float HillAboveTop = 12;

    /// <summary>How far the hill's corners keep from the ramp's inner edge at its foot, in metres.</summary>
    private const float HillClearance = 3;

    /// <summary>The share of the hill's width over which each of its sides climbs.</summary>
    private const float HillSide = 0.22f;

    /// <summary>Metres of the ramp's foot that the road out passes over.</summary>
    private const float FootLength = 30;

    extension(TrackBuilder track)
    {
        /// <summary>
        /// Winds up to the left, on a radius, rising so many metres in the turn; it makes the level a curved one. The
        /// road out passes over the road in, so keep checkpoints and side routes 50 m clear of either.
        /// </summary>
        public TrackBuilder Spiral(float radius, float rise, Paint hill)
        {
            var from = track.Distance;
            var start = track.Here.Level;
            // Scenery keeps out of the middle, and the road out, which passes over the foot, stands on none there.
            var middle = 2 * radius - track.Width - 4;
            track.KeepClear(new(-radius, rise / 2, 0), new(middle, 2 * rise + 100, middle));
            track.KeepClear(new(-2, 0, FootLength / 2), new(track.Width * 2 + 4, rise, FootLength));
            var ramp = track.Root.Child("Spiral", start.Position, start.Rotation);
            var curve = ramp.Child("Curve");
            var road = Themes.Of(track.Design.Theme).Road;
            ramp.Add(
                new CreateLoopMesh
                {
                    Material = new Material { Color = road.Surface.Color, TwoSided = true },
                    CurveTransform = curve,
                    LoopRaise = rise,
                    Radius = radius,
                    Width = track.Width,
                    Loops = 1,
                }
            );

            for (var angle = 0f; angle <= 360; angle += MarkerAngle)
                curve.Child("Marker", PointAt(angle));
            track.Site.Curves.Add(curve.Add(new Curve()));

            var length = 2 * MathF.PI * radius;
            var slope = Scalar.Atan2(rise, length);
            var steps = Scalar.CeilToInt(length / TrackBuilder.StepLength);
            List<RibbonPoint> line = [];
            for (var step = 0; step <= steps; step++)
            {
                var angle = 360f * step / steps;
                var place = PointAt(angle);
                var pose = new TrackPose(start.At(place.Z, place.Y, place.X), start.Heading - angle, slope);
                line.Add(new RibbonPoint(pose.Position, pose.Forward, pose.Up, track.Width, RoadKind.None));
                if (step > 0)
                    track.Route.Add(pose, RoadKind.None, isSolid: true);
            }

            var (width, seed) = (track.Width, track.Design.Index);
            track.WhenLaid(layout =>
            {
                AddHill(ramp, radius, rise, width, start.Position.Y - layout.GroundHeight, hill);
                Dress(track.Root, line, road, layout, new Rng(seed));
            });
            return track.MarkPiece(from);

            // Along the road's line, as (right, up, ahead) from where the ramp starts.
            Vector3 PointAt(float angle) =>
                new(radius * (Scalar.Cos(angle) - 1), rise * angle / 360, radius * Scalar.Sin(angle));
        }
    }

    /// <summary>A square hill whose corners stay inside the ramp where it is lowest.</summary>
    /// <param name="depth">How far the ground lies below the ramp's foot.</param>
    private static void AddHill(Node ramp, float radius, float rise, float width, float depth, Paint paint)
    {
        const int resolution = 24;
        // Each row and column of the grid stops a cell short of the far side, and the curves end there.
        const float last = (resolution - 1f) / resolution;
        var height = depth + rise + HillAboveTop;
        var footHalf = (radius - width / 2 - HillClearance) / MathF.Sqrt(2);
        var size = footHalf / (0.5f - HillSide * depth / height);
        var shape = KeyCurve.Linear((0, 0), (HillSide * last, 1), (last * (1 - HillSide), 1), (last, 0));
        ramp.Child("Hill", new(-radius - size / 2, -depth, -size / 2))
            .Add(
                new TerrainCreator
                {
                    Material = new Material { Color = paint.Color },
                    XCurve = shape,
                    ZCurve = shape,
                    X = size / last,
                    Y = height,
                    Z = size / last,
                    ResolutionX = resolution,
                    ResolutionZ = resolution,
                }
            );
    }

    /// <summary>The road's kerbs, sides and supports round the ramp's own surface.</summary>
    private static void Dress(Node root, List<RibbonPoint> line, RoadDesign road, TrackLayout layout, Rng rng)
    {
        const float Headroom = 2.5f;
        var model = new MeshBuilder();
        for (var i = 0; i + 1 < line.Count; i++)
            RoadDeck.Edges(road, new RoadStep(model, line[i], line[i + 1], i, rng));

        // Where the ramp comes round above the road in, it would stand in that road.
        var roads = layout.Ribbons.SelectMany(ribbon => ribbon.Points).ToList();
        bool IsOverRoad(RibbonPoint top) =>
            roads.Exists(other =>
                top.Position.Y - other.Position.Y > Headroom
                && top.Position.DistanceIgnoreY(other.Position) < (top.Width + other.Width) / 2 + 1
            );
        for (var i = road.SupportSpacing; i < line.Count; i += road.SupportSpacing)
        {
            var span = line[(i - road.SupportSpacing)..(i + 1)];
            if (!IsOverRoad(line[i]))
                road.Support(model, new SupportSite(line[i], layout.GroundHeight, span, IsDetailed: true, rng));
        }
        root.Child("Spiral dressing").Show(model.Build());
    }
}
