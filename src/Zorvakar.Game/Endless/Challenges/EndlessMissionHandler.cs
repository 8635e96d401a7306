namespace Zorvakar.Game;

/// <summary>The running mission.</summary>
public sealed class EndlessMissionHandler
{
    /// <summary>In the order of the display's rows; empty between two missions.</summary>
    public List<challenge> activeChallenges { get; } = [];

    public bool IsDone => activeChallenges.TrueForAll(static entry => entry.IsChallengeDone());

    public int Unfinished => activeChallenges.Count(static entry => !entry.IsChallengeDone());
}
