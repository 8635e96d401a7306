/*
 * Pings the backend and settles on whichever comes first, the answer or the timeout that OnUpdate
 * watches for. Both go through Conclude, which clears ping so that the loser of the two has no
 * effect.
 */
namespace Zorvakar.Game;

/// <summary>Finds out once, at its creation, whether the backend in use answers.</summary>
public sealed class InternetChecker : Singleton<InternetChecker>
{
    /// <summary>Real seconds after which an unanswered ping counts as offline.</summary>
    private const float WaitingTime = 5;

    private Task<bool>? ping;
    private float pingStartTime;

    public bool HasInternetConnection { get; private set; }

    public bool IsInternetCheckDone { get; private set; }

    public Signal OnInternetCheckDone { get; } = new();

    protected override InstanceRule Rule => InstanceRule.FirstWins;

    protected override void OnCreate()
    {
        // An instance that is not the current one sends no ping.
        if (Current == this)
            CheckInternet();
    }

    protected override void OnUpdate()
    {
        if (ping is not null && Clock.RealTime - pingStartTime > WaitingTime)
            Conclude(isOnline: false);
    }

    public void CheckInternet()
    {
        IsInternetCheckDone = false;
        if (!Online.Backend.IsReachable)
        {
            Conclude(isOnline: false);
            return;
        }

        var started = ping = Online.Backend.PingAsync();
        pingStartTime = Clock.RealTime;
        started.Then(wasAnswered =>
        {
            // The field differs once the timeout has cleared it or a newer check has replaced it,
            // and the late answer is then dropped.
            if (ping == started)
                Conclude(wasAnswered);
        });
    }

    private void Conclude(bool isOnline)
    {
        // The state is complete before the signal is raised, so listeners can read the result.
        ping = null;
        HasInternetConnection = isOnline;
        IsInternetCheckDone = true;
        OnInternetCheckDone.Raise();
    }
}
