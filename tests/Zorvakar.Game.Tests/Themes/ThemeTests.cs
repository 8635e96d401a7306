/*
 * Builds the scenery of a theme and checks it against a budget of triangles and draw calls, a
 * minimum of placed layers and a clear line of sight to the car. A second theory looks at the
 * theme's landmark and arch meshes alone and opens no host. Both take their cases from AllThemes,
 * which reads the enum, so a new theme is tested without a change here. The first moves a camera
 * along the course that Winding describes and asks StandsBetween about the pieces at each stop.
 */
namespace Zorvakar.Game.Tests;

public sealed class ThemeTests
{
    public static TheoryData<Theme> AllThemes => [.. Enum.GetValues<Theme>()];

    [Theory]
    [MemberData(nameof(AllThemes))]
    public void AWindingTrackIsDressedWithinBudgetAndNothingHidesTheCar(Theme theme)
    {
        using var host = new HeadlessHost();
        var layout = TrackAssembly.Lay(new Sketch(Winding, theme: theme)).Layout;
        var scenery = TrackScenery.Build(layout);
        var root = Stage.Main.Add("Level");
        root.Add(new SceneryRenderer(new(scenery)));
        var camera = root.Child("Camera").Add(new Camera { FieldOfView = CameraRig.WidestView });

        var placed = scenery.Pieces.Select(piece => piece.Mesh).ToHashSet();
        // A layer counts as placed when at least one variant of its prop is among the meshes of
        // the built scenery; nine such layers are the minimum.
        Assert.True(Content.Themes.Of(theme).Layers.Count(layer => layer.Prop.Variants.Any(placed.Contains)) >= 9);
        var props = scenery.Pieces.Where(piece => piece.Distant is null).ToList();
        // The index in the course serves as the distance, so points 0, 10, 20 and so on are looked
        // at.
        foreach (var point in layout.Course.Where((_, metres) => metres % 10 == 0))
        {
            var car = point.Position + Vector3.Up;
            // The eye is 12 to the right of the car, 4 above it and 10 behind, and looks at a
            // point 10 ahead of the car.
            var eye = car + point.Right * 12 + Vector3.Up * 4 - point.Forward * 10;
            camera.Node.SetPose(eye, Quaternion.Facing(car + point.Forward * 10 - eye));
            var view = new DrawList().Collect(camera, aspect: 21f / 9);

            // The rest of a view's 150,000 triangles and 300 calls is for cars, machines and effects.
            Assert.InRange(view.Triangles, 5_000, 110_000);
            Assert.InRange(view.DrawCalls, 10, 190);
            Assert.DoesNotContain(props, prop => StandsBetween(prop, eye, car));
        }
    }

    [Theory]
    [MemberData(nameof(AllThemes))]
    public void EveryLandmarkIsModelledAndEveryArchClearsTheRoad(Theme theme)
    {
        const float Width = 30;
        const float Height = 18;
        var design = Content.Themes.Of(theme);
        // With a height of 18 the box spans 7 to 12 in Y; no vertex of an arch may lie in it.
        var opening = new Bounds(new(-50, Height - 11, -7.5f), new(50, Height - 6, 7.5f));

        foreach (var mesh in design.Beside.Concat(design.Below).SelectMany(landmark => landmark.Variants))
            Assert.InRange(mesh.Bounds.Size.Length(), 5, 200);
        foreach (var arch in design.Arches)
        {
            var model = new MeshBuilder();
            arch(model, new Rng(1), Width, Height);
            Assert.DoesNotContain(model.Build().Positions, opening.Contains);
        }
    }

    private static void Winding(TrackBuilder track) =>
        track
            .Straight(60)
            .LandmarkBeside()
            .Curve(70, 80)
            .Slope(60, 12)
            .Jump(16)
            .LandmarkBelow()
            .Curve(60, -120, rise: -10)
            .LandmarkBeside(1, distance: 15)
            .Straight(80);

    private static bool StandsBetween(SceneryPiece prop, Vector3 eye, Vector3 car)
    {
        // The bounding boxes are compared first, so a collider is built only for a prop whose box
        // touches the one around eye and car.
        if (!prop.Mesh.Bounds.Transform(prop.Pose).Overlaps(Bounds.Empty.Include(eye).Include(car)))
            return false;
        var solid = Stage.Main.Add("Prop");
        solid.Add(
            new MeshCollider(
                [.. prop.Mesh.Positions.Select(corner => Vector3.Transform(corner, prop.Pose))],
                prop.Mesh.Indices
            )
        );
        var length = Vector3.Distance(eye, car);
        // The ray is cast from both ends, and a hit from either counts as hiding the car.
        var isHit =
            Physics.Cast(eye, (car - eye).Normalized, length, out _)
            || Physics.Cast(car, (eye - car).Normalized, length, out _);
        // Switched off so that this prop can't be hit by the casts for the next one.
        solid.Active = false;
        return isHit;
    }
}
