namespace Zorvakar.Workshop;

/// <summary>Chosen missions in place of drawn ones, for tests and pictures.</summary>
public static class Missions
{
    /// <summary>The tricks of the running mission.</summary>
    public static EndlessTrick[] Tricks => [.. Running.Select(entry => entry.GetTrick(0))];

    private static List<challenge> Running => EndlessChallengeManager.Instance.MissionHandler.activeChallenges;

    /// <summary>Puts these types first in the running mission, with goals drawn as usual, and returns the first trick.</summary>
    public static EndlessTrick Set(params challengeType[] types)
    {
        foreach (var (index, type) in types.Index())
            Running[index] = EndlessChallengeManager.Instance.Goals.Draw(type);
        EndlessChallengeUiHandler.Instance.ResetChallengeUIsForNewChallenges();
        EndlessChallengeUiHandler.Instance.SetUpForNewChallenges(Running);
        return Running[0].GetTrick(0);
    }
}
