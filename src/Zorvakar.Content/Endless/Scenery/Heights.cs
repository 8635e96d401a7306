namespace Zorvakar.Content;

/// <summary>The nearer layer of scenery, whose tops are about level with the road: rock needles, or the tallest towers.</summary>
internal static class Heights
{
    /// <summary>Metres from a top down to a foot that is lost in the land.</summary>
    private const float Tallness = 330;

    /// <summary>Metres from the camera by which they have risen out of the land; a tile appears just beyond.</summary>
    private const float Reach = 680;
    private const int InTile = 8;

    private static readonly Prop Needle = new(NeedleModel, 4);
    private static readonly Prop Skyscraper = new(SkyscraperModel, 4);
    private static readonly Prop Balloon = new(Aloft.Balloon, 3);
    private static readonly Prop Airship = new(Aloft.Airship(34), 2);

    public static IEnumerable<SceneryPiece> Of(Theme theme, int seed)
    {
        var rng = new Rng(seed * 31);
        var (standing, flying) = theme == Theme.City ? (Skyscraper, Airship) : (Needle, Balloon);
        for (var i = 0; i < InTile; i++)
        {
            // The road is lower at the far end of a tile than where the tile took its height from.
            var x = Backdrops.TileSize * (i + rng.Range(0.2f, 0.8f)) / InTile;
            var top = rng.Range(-50, 30) - x * 0.12f;
            yield return Piece(rng.Pick(standing.Variants), new(x, top - Tallness, rng.Range(95, 190)));
            if (i % 2 == 0)
                yield return Piece(rng.Pick(flying.Variants), new(x + 50, top + rng.Range(10, 60), rng.Range(60, 160)));
        }
    }

    private static SceneryPiece Piece(Mesh mesh, Vector3 place) =>
        new(mesh, Matrix4x4.CreateTranslation(place)) { Reach = Reach, CastsShadows = false };

    private static void NeedleModel(MeshBuilder model, Rng rng)
    {
        const int sides = 9;
        var radius = rng.Range(11, 19);
        Vector3[] outline =
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => Mood.Toward(360f * i / sides, 0) * radius * rng.Range(0.8f, 1.15f)),
        ];
        using var top = model.At(Vector3.Up * Tallness);
        Plateaus.Cliff(model, rng, outline, spread: new(1.8f, 0, 1.8f), depthScale: Tallness / Plateaus.Depth);
        using (model.At(Vector3.Right * radius * 0.35f, scale: 1.3f))
            rng.Pick<PropModel>([Frontier.WaterTower, Plants.Saguaro])(model, rng);
        using (model.At(Vector3.Left * radius * 0.4f, scale: 1.3f))
            Plants.Saguaro(model, rng);
    }

    private static void SkyscraperModel(MeshBuilder model, Rng rng)
    {
        var style = CityTheme.Skyline;
        var width = rng.Range(30, 40);
        Towers.Storeys(model, rng, style, new(width, Tallness, width), rng.Pick(style.Walls), 9);
        using (model.At(Vector3.Up * Tallness))
            Towers.Tower(style, width * 0.8f, 30, 7)(model, rng);
    }
}
