namespace Zorvakar.Game;

/// <summary>Types of challenge to draw from. None comes twice in one set until all have been drawn.</summary>
internal sealed class ChallengeBag
{
    private readonly List<challengeType> types = [];

    /// <summary>So many types at the end of the list are in the current set.</summary>
    private int drawn;

    public bool IsEmpty => types.Count == 0;

    public void Add(challengeType type) => types.Add(type);

    public void BeginSet() => drawn = 0;

    public challengeType Draw()
    {
        var index = Dice.Int(0, types.Count - drawn);
        var type = types[index];
        types.RemoveAt(index);
        types.Add(type);
        drawn++;
        return type;
    }
}
