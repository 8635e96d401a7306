/*
 * Checks what a DrawList gathers for a camera (triangles, draw calls, batch order, shadow
 * casters), along with screen-to-world mapping, particle counts and texture pixels. A test hangs
 * nodes under the root, calls Collect with the camera and reads the view it returns. The test
 * runner builds a fresh instance for each test and disposes it afterwards, so the host, root and
 * camera are never shared between tests. The camera looks along +z from the origin unless a test
 * moves it.
 */
namespace Zorvakar.Engine.Tests;

public sealed class ViewTests : IDisposable
{
    private const int CubeTriangles = 12;

    /// <summary>
    /// Field initializers run in the order written, so the host exists before the root joins
    /// Stage.Main, and the root before the constructor hangs the camera on it.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Node root = Stage.Main.Add("Root");
    private readonly Camera camera;

    public ViewTests() => camera = root.Child("Camera").Add(new Camera { Far = 500 });

    public void Dispose() => host.Dispose();

    [Fact]
    public void EqualMeshesShareADrawCallAndWhatCannotBeSeenIsLeftOut()
    {
        // Cubes one and two share a draw call although their tints differ. The glossy material
        // takes a second call and the mirrored scale a third, which gives 4 cubes in 3 calls.
        Cube(new(0, 0, 10)).Tint = Color.Black;
        Cube(new(2, 0, 20));
        Cube(new(0, 0, 12), Material.Glossy(Color.White));
        Cube(new(0, 0, 14)).Node.LocalScale = new Vector3(-1, 1, 1);
        // In turn: behind the camera, too far to the side, too far below, and beyond the far plane
        // of 500.
        Vector3[] outOfSight = [new(0, 0, -10), new(40, 0, 10), new(0, -20, 10), new(0, 0, 510)];
        foreach (var place in outOfSight)
            Cube(place);
        Cube(new(0, 0, 10)).Node.Active = false;
        Cube(new(0, 0, 10)).Node.Layer = 3;
        // Clears bit 3 alone, so the cube on layer 3 is left out by the mask and not by its place,
        // which is in view.
        camera.LayerMask = ~(1 << 3);

        var view = new DrawList().Collect(camera);

        Assert.Equal((4 * CubeTriangles, 3), (view.Triangles, view.DrawCalls));
    }

    [Fact]
    public void BlendedThingsAreDrawnDecalsFirstThenFromFarToNear()
    {
        var (near, far, decal) = (Glass(), Glass(), Glass());
        decal.IsDecal = true;
        Cube(new(0, 0, 10), near);
        // The decal is the nearest of the three, so sorting by distance alone would put it last.
        Cube(new(0, 0, 5), decal);
        Cube(new(0, 0, 30), far);

        var order = new DrawList().Collect(camera).Blended.Batches.ToArray().Select(batch => batch.Material);

        Assert.Equal([decal, far, near], order);
        static Material Glass() => Material.Transparent(Color.White);
    }

    [Fact]
    public void SolidThingsAreDrawnFromTheNearestCopyOfEachOnFarther()
    {
        // Made far first, so that the order of the materials alone would draw it first.
        var far = Material.Matte(Color.Black);
        var middle = Material.Matte(new Color(1, 0, 0));
        var near = Material.Matte(Color.White);
        Cube(new(0, 0, 40), far);
        Cube(new(0, 0, 12), middle);
        Cube(new(0, 0, 30), middle);
        Cube(new(0, 0, 8), near);
        // The second near cube is the farthest thing here, at 60. Its material still comes first,
        // because a batch is placed by its nearest copy: 8, then 12, then 40.
        Cube(new(3, 0, 60), near);

        var batches = new DrawList().Collect(camera).Opaque.Batches.ToArray();

        Assert.Equal([near, middle, far], batches.Select(batch => batch.Material));
        Assert.Equal([2, 2, 1], batches.Select(batch => batch.Count));
    }

    [Theory]
    [InlineData(Quality.Normal, 0)]
    [InlineData(Quality.High, CubeTriangles)]
    public void SomethingOverheadCastsItsShadowIntoViewAtHighQualityOnly(int quality, int casting)
    {
        Quality.Level = quality;
        // A pitch of 90 turns the light straight down, so the cube 60 up and 20 ahead throws its
        // shadow into view while staying outside it.
        root.Child("Sun", default, Quaternion.Euler(90, 0, 0)).Add<Light>();
        Cube(new(0, 60, 20));

        var view = new DrawList().Collect(camera);

        Assert.Equal((0, casting), (view.Triangles, view.ShadowCasters.Triangles));
    }

    [Fact]
    public void StillSceneryIsBatchedAndCulledAndGetsPlainerWithDistance()
    {
        var scenery = new Scenery();
        // At -200 the piece is behind the camera. At 10, 20 and 30 it is within DetailReach and
        // drawn as a cube, at 100 as the two-triangle square, and at 200 it is past Reach. That
        // makes 3 * 12 + 2 = 38 triangles in two calls, one per mesh.
        foreach (var distance in (float[])[-200, 10, 20, 30, 100, 200])
        {
            var piece = new SceneryPiece(Meshes.Cube, Matrix4x4.CreateTranslation(0, 0, distance));
            scenery.Add(piece with { Distant = Meshes.Square, DetailReach = 50, Reach = 150 });
        }
        root.Add(new SceneryRenderer(new(scenery)));

        var view = new DrawList().Collect(camera);

        Assert.Equal((3 * CubeTriangles + 2, 2), (view.Triangles, view.DrawCalls));
    }

    /// <summary>Of a ring of twelve, the view takes in the two ahead, and the rest cost it nothing.</summary>
    [Fact]
    public void OnlyTheCloudsAheadAreDrawn()
    {
        var model = new MeshBuilder();
        // Bearings run 15, 45, 75 and so on up to 345, with +z at 90. The boxes at 75 and 105 lie
        // 15 degrees either side of straight ahead; the next ones are 45 degrees off.
        for (var bearing = 15f; bearing < 360; bearing += 30)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
            model.Box(new Vector3(cos, 0, sin) * 300, Vector3.One, 0xFFFFFF);
        }
        var ring = model.Build();
        root.Child("Sky").Add(new SkyRenderer { Day = new Sky(Color.White, Color.White, Color.White), Clouds = ring });

        var view = new DrawList().Collect(camera);

        Assert.Equal((2 * CubeTriangles, 2), (view.Triangles, view.DrawCalls));
    }

    [Fact]
    public void ARendererThatThrowsIsReportedAndTheRestIsDrawn()
    {
        // The delegate throws instead of yielding scenery. That must leave exactly one fault with
        // the host and not keep the cube from being gathered.
        root.Add(new SceneryRenderer(new(() => throw new InvalidOperationException())));
        Cube(new(0, 0, 10));

        var view = new DrawList().Collect(camera);

        Assert.Equal(CubeTriangles, view.Triangles);
        Assert.Single(host.TakeFaults());
    }

    [Fact]
    public void AMovingPartOfSceneryIsSeenWheneverItSwingsIntoViewThoughItsFrameIsNot()
    {
        // The tip sits 400 out from the piece's own origin, which is itself at x = 400. Half a
        // turn, two seconds into the period of four, brings it to x = 0 and z = 100, right in
        // front of the camera.
        var tip = new MeshBuilder().Box(new(400, 0, 0), Vector3.One, 0xFFFFFF).Build();
        var scenery = new Scenery();
        scenery.Add(
            new SceneryPiece(Meshes.Cube, Matrix4x4.CreateTranslation(400, 0, 100))
            {
                MovingParts = [MovingPart.Turning(tip, Matrix4x4.Identity, period: 4)],
            }
        );
        root.Add(new SceneryRenderer(new(scenery)));

        List<int> triangles = [];
        // The clock advances after each sample, so the four readings fall at 0, 1, 2 and 3
        // seconds.
        for (var second = 0; second < 4; second++, host.RunSeconds(1))
            triangles.Add(new DrawList().Collect(camera).Triangles);

        Assert.Equal([0, 0, CubeTriangles, 0], triangles);
    }

    [Fact]
    public void ScreenPointsAgreeWithWhatIsDrawn()
    {
        camera.Node.SetPose(new(3, 4, 5), Quaternion.Euler(10, 70, 5));
        // Three quarters across is 0.75 * 2 - 1 = 0.5 in clip space and the full height is 1, so
        // screen y grows upwards. On the 1280 by 720 screen the same point is (960, 720), with its
        // depth of 20 as z.
        var point = camera.ScreenToWorld(Screen.Size * new Vector2(0.75f, 1), 20);

        var clip = Vector4.Transform(point, new DrawList().Collect(camera, Screen.Aspect).ViewProjection);

        Assert.True(Vector2.Distance(new(0.5f, 1), clip.AsVector2() / clip.W) < 0.001f);
        Assert.True(Vector3.Distance(new(960, 720, 20), camera.WorldToScreen(point)) < 0.01f);
    }

    [Fact]
    public void AnEmitterKeepsItsRateFreezesWithTimeAndDiesOutWhenStopped()
    {
        var emitter = root.Child("Smoke", new(0, 0, 20))
            .Add(
                new ParticleEmitter
                {
                    Rate = 25,
                    Burst = 10,
                    Lifetime = 2,
                    Variety = 0,
                }
            );
        // 25 a second for 1.02 s is 25.5, so 25 whole particles join the burst of 10. The odd 0.02
        // s keeps the count clear of the instant at which a particle is due.
        host.RunSeconds(1.02f);
        Assert.Equal(35, emitter.ParticleCount);
        Assert.Equal(1, new DrawList().Collect(camera).DrawCalls);

        Clock.Scale = 0;
        // Three seconds would outlast the lifetime of 2 if particles aged while the scale is 0.
        host.RunSeconds(3);
        Assert.Equal(35, emitter.ParticleCount);

        Clock.Scale = 1;
        emitter.Stop();
        host.RunSeconds(0.5f);
        Assert.Equal(35, emitter.ParticleCount);
        // The oldest particles were 1.52 s old at the last check. By now even the youngest, born
        // around 1 s, is past 2 s.
        host.RunSeconds(1.6f);
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void GatheringASteadyViewAllocatesNothing()
    {
        for (var i = 0; i < 50; i++)
            Cube(new(0, 0, 10 + i), i % 2 == 0 ? null : ParticleEmitter.Smoke);
        // The first gathering may allocate its buffers; only the repeat on the same DrawList is
        // measured.
        var view = new DrawList().Collect(camera);

        var before = GC.GetAllocatedBytesForCurrentThread();
        view.Collect(camera);

        // The second reading is taken as an argument, before Assert.Equal runs and could allocate
        // anything itself.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void APictureSurvivesBeingSavedTheRightWayUp()
    {
        var path = Path.Combine(Runtime.DataFolder, "picture.png");
        Texture.Generate(2, 4, (_, v) => v > 0.5f ? Color.White : Color.Clear).SavePng(path);

        var loaded = Texture.Load(path);

        // Row 0 is the top of the picture while v grows upwards, so the white half, v above 0.5,
        // is found in row 0 and the clear half in row 3.
        Assert.Equal(
            (2, 4, Color.White, Color.Clear),
            (loaded.Width, loaded.Height, loaded.GetPixel(1, 0), loaded.GetPixel(1, 3))
        );
    }

    [Fact]
    public void OnlyAnUneditedPictureFromAFileForgetsItsPixelsAndDecodesThemAgain()
    {
        var path = Path.Combine(Runtime.DataFolder, "picture.png");
        Texture.Generate(1, 2, (_, v) => v > 0.5f ? Color.White : Color.Clear).SavePng(path);
        var (read, edited, given) = (Texture.Load(path), Texture.Load(path), new Texture(1, 1, [1, 2, 3, 4]));
        var firstRead = read.Pixels;
        // The first pixel is white, so this byte was 255. A fresh decode would bring that back and
        // reveal a lost edit.
        edited.Pixels[3] = 0;
        edited.MarkChanged();

        foreach (var picture in (Texture[])[read, edited, given])
            picture.ForgetPixels();

        // A new array with equal contents shows that the pixels were dropped and decoded again,
        // not merely kept.
        Assert.NotSame(firstRead, read.Pixels);
        Assert.Equal(firstRead, read.Pixels);
        Assert.Equal(0, edited.Pixels[3]);
        Assert.Equal([1, 2, 3, 4], given.Pixels);
    }

    private MeshRenderer Cube(Vector3 place, Material? material = null) =>
        root.Child("Cube", place).Show(Meshes.Cube, material);
}
