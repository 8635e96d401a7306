namespace Zorvakar.Content;

/// <summary>The still scenery of the endless level. Each piece is modelled once, and ahead of time in a game that is drawn.</summary>
internal static class EndlessScenery
{
    private static readonly Dictionary<string, Lazy<Scenery>> Known = [];

    public static SceneryRenderer Of(string name, Func<IEnumerable<SceneryPiece>> model) => new(Plan(name, model));

    /// <summary>Makes scenery known before anything shows it.</summary>
    public static Lazy<Scenery> Plan(string name, Func<IEnumerable<SceneryPiece>> model) =>
        Known.TryGetValue(name, out var known) ? known : Known[name] = new(() => Gather(model()));

    /// <summary>Shows nothing, but once it is drawn has all that is known modelled, so that the run does not stutter later.</summary>
    public static SceneryRenderer Prefetcher() =>
        new(
            new(() =>
            {
                Lazy<Scenery>[] all = [.. Known.Values];
                Task.Run(() => Array.ConvertAll(all, scenery => scenery.Value));
                return new Scenery();
            })
        );

    private static Scenery Gather(IEnumerable<SceneryPiece> pieces)
    {
        var scenery = new Scenery();
        foreach (var piece in pieces.Where(piece => piece.Mesh.TriangleCount > 0))
            scenery.Add(piece);
        return scenery;
    }
}
