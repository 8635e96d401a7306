/*
 * Lays ten copies of one stretch of road end to end along x, under a band whose RollingEnvironment
 * is given the speed. The copies share one lazily built mesh and differ only in their props, which
 * are handed to RandomizeContents. The stunt park's layout keeps Area free of props and the
 * endless view is aimed from Origin, so moving Origin moves both with it.
 */
namespace Zorvakar.Content;

/// <summary>A road that rolls by for ever, behind the endless mode's menu.</summary>
internal static class RollingRoad
{
    private const float PieceLength = 70;
    private const int Pieces = 10;
    private const float GroundWidth = 200;
    private const float RoadHeight = 3;

    private static readonly Lazy<Scenery> Stretch = StuntPark.Single(ModelStretch);

    /// <summary>
    /// The saguaro is listed twice, which gives it two chances in five.
    /// </summary>
    private static readonly Lazy<Scenery>[] Props =
    [
        StuntPark.Single(Plants.Saguaro),
        StuntPark.Single(Rocks.Boulders(0xBA6A48, 2.2f)),
        StuntPark.Single(Plants.Saguaro),
        StuntPark.Single(Plants.DeadTree),
        StuntPark.Single(Plants.PricklyPear),
    ];

    /// <summary>The road's surface where the camera stands: behind the stunt park's views, and above its dunes.</summary>
    public static Vector3 Origin => new(0, 6, -330);

    /// <summary>The room that the band takes up.</summary>
    public static Bounds Area =>
        new(
            Origin - new Vector3(PieceLength * 2, 20, GroundWidth / 3),
            Origin + new Vector3(PieceLength * Pieces, 20, GroundWidth / 3)
        );

    public static void Build(Node root)
    {
        const int PropsOnAPiece = 12;
        // The fixed seed gives the same first arrangement on each build.
        var rng = new Rng(1);
        var band = root.Child("Rolling road", Origin);
        band.Add(new RollingEnvironment { MovingSpeed = 26 });
        for (var i = 0; i < Pieces; i++)
        {
            // Pieces are centred on their nodes, so the first spans x from -35 to 35 and the next
            // begins exactly there.
            var piece = band.Child("Piece", Vector3.Right * PieceLength * i);
            piece.Add(new SceneryRenderer(Stretch));
            var props = new Node[PropsOnAPiece];
            for (var prop = 0; prop < props.Length; prop++)
            {
                // Every third prop, four of the twelve, goes to the -z side. The other eight stand
                // on +z, where the endless view looks. They start 13 out, clear of the road, and
                // RoadHeight below it, on the desert.
                var place = new Vector3(
                    rng.Range(-0.5f, 0.5f) * PieceLength,
                    -RoadHeight,
                    rng.Range(13, 60) * (prop % 3 == 0 ? -1 : 1)
                );
                props[prop] = piece.Child("Prop", place, Quaternion.Euler(0, rng.Range(0, 360), 0));
                props[prop].Add(new SceneryRenderer(rng.Pick(Props)));
            }
            piece.Add(new RandomizeContents { objectsToRandomize = props });
        }
    }

    private static void ModelStretch(MeshBuilder model, Rng rng)
    {
        const int Cells = 10;
        const float Width = 8;
        var road = Themes.Of(Theme.Arizona).Road;
        using (model.At(Vector3.Zero, 90))
            model.Add(TrackDressing.Slab(Theme.Arizona, PieceLength, Width, withWarnings: false));
        // Stops short of the far end, so that a support on the seam belongs to the next piece and
        // is not built twice. The spacing must be above zero or the loop would not end.
        for (var x = -PieceLength / 2; x < PieceLength / 2; x += road.SupportSpacing)
        {
            var point = new RibbonPoint(Vector3.Right * x, Vector3.Right, Vector3.Up, Width, RoadKind.Road);
            road.Support(model, new SupportSite(point, -RoadHeight, [], IsDetailed: false, rng));
        }
        using (model.At(new(0, 0, Width / 2)))
            model.Add(road.Ornament.Variants[0]);

        // The ends of a piece are level, so that any two join; its sides sink into the desert.
        Vector3 Corner(int along, int across) =>
            new(
                PieceLength * ((float)along / Cells - 0.5f),
                across % Cells == 0 ? -18 : (along % Cells == 0 ? 0 : rng.Range(-0.5f, 0.5f)) - RoadHeight,
                GroundWidth * ((float)across / Cells - 0.5f)
            );
        // Eleven rows of eleven corners bound the ten by ten cells. Corner (0, 5) lies at (-35,
        // -3, 0) and corner (5, 0) at (0, -18, -100), while inner ones vary between -3.5 and -2.5
        // in height.
        var rows = Enumerable
            .Range(0, Cells + 1)
            .Select(along => Enumerable.Range(0, Cells + 1).Select(across => Corner(along, across)).ToArray());
        // The spread runs the lazy query once; a second run would draw other heights.
        model.Surface([.. rows], (_, _) => Paint.Mix(0xE8AC68, 0xF2C47E, rng.Value()), Vector3.Up);
    }
}
