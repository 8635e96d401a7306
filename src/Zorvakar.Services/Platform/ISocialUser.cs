namespace Zorvakar.Services;

/// <summary>The user of a platform's games service. The desktop has none.</summary>
public interface ISocialUser
{
    bool IsAuthenticated { get; }

    string Id { get; }

    string UserName { get; }

    Task<bool> AuthenticateAsync();
}
