/*
 * Turns a theme and a track layout into the list of scenery pieces to draw. Plant erects the
 * landmarks first, so that their footprints are taken before a prop looks for room, then works
 * through the theme's layers in order, the earlier ones having first claim to the ground.
 * RowPlaces and AreaPlaces propose places, and PlantCluster passes them to TryPlant, which tests a
 * place and adds the piece. The steps share one seeded generator, so adding, dropping or moving a
 * draw changes what is planted afterwards. Pieces and footprints stay in fields, so a planter
 * serves for one call of Plant.
 */
namespace Zorvakar.Content;

/// <summary>Places a theme's landmarks and props round a track, clear of the road, the camera and each other.</summary>
internal sealed class PropPlanter(ThemeDesign theme, TrackLayout layout, CourseMap map, Bounds area)
{
    /// <summary>Props may reach into one another by the rest of their radius.</summary>
    private const float FootprintShare = 0.7f;

    /// <summary>Metres between the road and the top of an arch's opening.</summary>
    private const float ArchHeadroom = 11;

    private readonly List<SceneryPiece> pieces = [];
    private readonly Footprints footprints = new();
    private readonly Rng rng = new(layout.Seed);

    public List<SceneryPiece> Plant()
    {
        foreach (var landmark in layout.Landmarks)
            Erect(landmark);
        foreach (var layer in theme.Layers)
        {
            // Places are yielded lazily, so the draws that choose a place alternate with those
            // that plant it. Collecting them in a list first would give other scenery from the
            // same seed.
            foreach (var (place, yaw) in layer.Pattern == PropPattern.Row ? RowPlaces(layer) : AreaPlaces(layer))
                PlantCluster(layer, place, yaw);
        }
        return pieces;
    }

    /// <summary>
    /// Landmarks skip the tests of TryPlant. Only a Beside one is moved, and it is left out when
    /// StepBack finds no room.
    /// </summary>
    private void Erect(Landmark landmark)
    {
        // A heading of 90 leaves the model unturned, with its x axis along the road and +z leading
        // away from it.
        var turn = Quaternion.Euler(0, landmark.Heading - 90, 0);
        var foot = landmark.Position;
        var clearance = landmark.RoadHeight - foot.Y;
        var prop = landmark.Kind switch
        {
            LandmarkKind.Arch => Arch(Variant(theme.Arches), landmark.RoadWidth * 2 + 14, clearance + ArchHeadroom),
            LandmarkKind.Below => Variant(theme.Below),
            _ => Variant(theme.Beside),
        };
        var mesh = prop.Variants[0];
        // What stands below the road shrinks to end a metre under its surface but never grows:
        // with a clearance of 9, a mesh 10 high gets a scale of 0.8.
        var scale =
            landmark.Kind == LandmarkKind.Below ? Scalar.Clamp((clearance - 1) / mesh.Bounds.Max.Y, 0.1f, 1) : 1;
        if (landmark.Kind == LandmarkKind.Beside)
        {
            if (StepBack(foot, turn * Vector3.Forward, prop.RoomFor(mesh)) is not { } clear)
                return;
            foot = clear;
            // The layout's height held only for the old place, so the ground is read again where
            // the landmark ended up.
            foot.Y = layout.GroundHeight + theme.Land.Surface(map.At(foot.X, foot.Z));
        }
        footprints.Take(foot, prop.RadiusOf(mesh) * scale);
        pieces.Add(new SceneryPiece(mesh, Pose(foot, turn, scale)) { MovingParts = prop.MovingParts });

        T Variant<T>(IReadOnlyList<T> all) => all[Math.Abs(landmark.Variant) % all.Count];
    }

    /// <summary>Moves a landmark away from the road until it is out of the way; inside a tight bend there may be no such place.</summary>
    private Vector3? StepBack(Vector3 foot, Vector3 away, Bounds room)
    {
        const float Step = 4;
        const int MostSteps = 25;
        // Half the diagonal of the room's floor, so the turn of the model does not matter: a floor
        // of 6 by 8 gives 5.
        var reach = (room.Size.WithY(0) / 2).Length();
        for (var step = 0; step < MostSteps; step++, foot += away * Step)
        {
            if (!map.IsInTheWay(foot, reach, foot.Y + room.Max.Y))
                return foot;
        }
        return null;
    }

    /// <summary>
    /// Ignores the generator that Prop offers and draws from the planter's own. Each arch is a new
    /// prop, because width and height depend on its landmark.
    /// </summary>
    private Prop Arch(ArchModel arch, float width, float height) => new((model, _) => arch(model, rng, width, height));

    private IEnumerable<(Vector3, float)> RowPlaces(PropLayer layer)
    {
        const float Overrun = 300;
        var (first, last) = (layout.Course[0], layout.Course[^1]);
        var beyond = Enumerable.Range(1, (int)Overrun);
        // The line runs in driving order: 300 metres before the start, farthest first, then the
        // course, then 300 metres past its end. The points of a loop are left out, as they double
        // back over the same ground.
        var line = beyond
            .Reverse()
            .Select(metres => first with { Position = first.Position - CourseMap.Heading(first) * metres })
            .Concat(layout.Course.Where(point => point.Kind != RoadKind.Loop))
            .Concat(beyond.Select(metres => last with { Position = last.Position + CourseMap.Heading(last) * metres }));

        Vector3? previous = null;
        foreach (var point in line)
        {
            var place = (point.Position - point.Right * layer.From).WithY(0);
            if (previous is { } before && Vector3.Distance(before, place) < layer.Spacing)
                continue;
            // Set before the draw, so a failed chance leaves a gap instead of another try at the
            // next point.
            previous = place;
            // The yaw turns the prop's +z away from the road on either side. With Right at +x and
            // From at 10, the place is at -x and the yaw is -90; with From at -10 both are
            // reversed. TryPlant counts on this when it takes the depth from Min.Z.
            if (rng.Chance(layer.Chance))
                yield return (place, Scalar.Atan2(-point.Right.X, -point.Right.Z) + (layer.From < 0 ? 180 : 0));
        }
    }

    private IEnumerable<(Vector3, float)> AreaPlaces(PropLayer layer)
    {
        var onGrid = layer.Pattern == PropPattern.Grid;
        var min = Vector3.Round((map.Area.Min - new Vector3(layer.To)) / layer.Spacing);
        var max = Vector3.Round((map.Area.Max + new Vector3(layer.To)) / layer.Spacing);
        for (var x = min.X; x <= max.X; x++)
        {
            for (var z = min.Z; z <= max.Z; z++)
            {
                var place = (new Vector3(x, 0, z) + (onGrid ? Vector3.Zero : rng.InCube() * 0.45f)) * layer.Spacing;
                var distance = map.At(place.X, place.Z).Distance;
                // From is inside the band and To outside it, so layers with adjoining bands do not
                // share a place. The chance is drawn only within the band.
                if (distance >= layer.From && distance < layer.To && rng.Chance(layer.Chance))
                    yield return (place, onGrid ? rng.Int(0, 4) * 90 : rng.Range(0, 360));
            }
        }
    }

    private void PlantCluster(PropLayer layer, Vector3 place, float yaw)
    {
        var scale = rng.Range(layer.Scale.Least, layer.Scale.Most);
        var mesh = rng.Pick(layer.Prop.Variants);
        // The first prop carries the cluster: if it finds no room, no others are tried. Each of
        // the others may fail alone.
        if (!TryPlant(layer, mesh, place, yaw, scale))
            return;
        for (var others = rng.Int(0, layer.Cluster); others > 0; others--)
        {
            var offset = Mood.Toward(rng.Range(0, 360), 0) * layer.Prop.RadiusOf(mesh) * scale * rng.Range(1.4f, 2.8f);
            TryPlant(
                layer,
                rng.Pick(layer.Prop.Variants),
                place + offset,
                rng.Range(0, 360),
                scale * rng.Range(0.55f, 0.95f)
            );
        }
    }

    private bool TryPlant(PropLayer layer, Mesh mesh, Vector3 place, float yaw, float scale)
    {
        var radius = layer.Prop.RadiusOf(mesh) * scale;
        var spot = map.At(place.X, place.Z);
        var foot = place.WithY(
            layout.GroundHeight + theme.Land.Surface(spot) + rng.Range(layer.Lift.Least, layer.Lift.Most)
        );
        var pose = Pose(foot, Quaternion.Euler(0, yaw, 0), scale);
        var room = layer.Prop.RoomFor(mesh);
        var box = room.Transform(pose);
        // What faces the road reaches toward it only by its depth.
        var reach = layer.Pattern == PropPattern.Row ? -room.Min.Z * scale : radius;
        // Lifted props neither look for a free footprint nor take one, so they may hang above
        // grounded ones.
        var isGrounded = layer.Lift.Most == 0;
        if (
            !area.Contains(foot)
            || !SuitsGround(layer.Habitat, spot, reach * FootprintShare)
            || (isGrounded && !footprints.IsFree(foot, Math.Min(reach, radius) * FootprintShare))
            || layout.Clearings.Any(box.Overlaps)
            || layout.Sightlines.Any(box.Overlaps)
            || map.IsInTheWay(foot, reach, box.Max.Y)
        )
            return false;

        // Takes ground by the radius, although a row piece was itself tested with no more than its
        // depth.
        if (isGrounded)
            footprints.Take(foot, radius * FootprintShare);
        pieces.Add(
            new SceneryPiece(mesh, pose)
            {
                Reach = layer.Reach,
                Tint = Color.White.Shade(rng.Range(0.93f, 1.04f)),
                MovingParts = layer.Prop.MovingParts,
            }
        );
        return true;
    }

    private bool SuitsGround(PropHabitat habitat, Spot spot, float radius)
    {
        // Without water in the land, water props suit no place and the others suit every place.
        if (habitat == PropHabitat.Anywhere || theme.Land.Water is not { } water)
            return habitat != PropHabitat.Water;
        // The middle and both edges across the road must lie on the same side of the water's
        // level, so that nothing straddles a shore.
        bool Suits(float sideways) =>
            theme.Land.Height(spot with { Side = spot.Side + sideways }) < water.Level
            == (habitat == PropHabitat.Water);
        return Suits(0) && Suits(radius) && Suits(-radius);
    }

    /// <summary>
    /// Scales and turns about the model's own origin before moving it; in another order the foot
    /// itself would be scaled or turned.
    /// </summary>
    private static Matrix4x4 Pose(Vector3 foot, Quaternion turn, float scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(foot);
}
