/*
 * Numbers a level's checkpoints by their order along x and sends that number to analytics, for a
 * reached checkpoint only once until Clear is called and for a used one on each call.
 */
namespace Zorvakar.Game;

/// <summary>Tells analytics which checkpoints are reached and used. They are numbered along x.</summary>
internal sealed class CheckpointReports
{
    private const int UnknownIndex = 99;
    private const float Reach = 10;

    private readonly HashSet<int> reached = [];

    public static void Used(Node levelRoot, LevelData level, Vector3 position) =>
        FirebaseAnalytics.SetCheckpointUsed(level.GlobalOrderNumber, IndexAt(levelRoot, position));

    public void Reached(Node levelRoot, LevelData level, Vector3 position)
    {
        var index = IndexAt(levelRoot, position);
        // Add returns false for a number already sent, so driving through again reports nothing.
        if (reached.Add(index))
            FirebaseAnalytics.SetCheckpointReached(level.GlobalOrderNumber, index);
    }

    public void Clear() => reached.Clear();

    /// <summary>
    /// With checkpoints at x 50, 120 and 200, position 123 gives 1, the first one less than 10
    /// away; position 160 gives 99.
    /// </summary>
    private static int IndexAt(Node levelRoot, Vector3 position)
    {
        var places = levelRoot.FindAll<Checkpoint>().Select(checkpoint => checkpoint.Node.Position.X).Order().ToList();
        var index = places.FindIndex(x => Math.Abs(x - position.X) < Reach);
        return index < 0 ? UnknownIndex : index;
    }
}
