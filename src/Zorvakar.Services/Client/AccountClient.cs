using System.Text.Json.Nodes;

namespace Zorvakar.Services;

/// <summary>The player's account at the backend: the login, and the scripts that run on its behalf.</summary>
public sealed class AccountClient
{
    private readonly RequestLane lane;
    private volatile string? sessionToken;

    internal AccountClient(RequestLane lane) => this.lane = lane;

    public string TitleId { get; set; } = Wire.TitleId;

    public bool IsLoggedIn => sessionToken is not null;

    /// <summary>Logs in and answers the player's id.</summary>
    public async Task<Reply<string>> LoginAsync(string customId, bool createAccount)
    {
        var request = new LoginRequest(TitleId, customId, createAccount);
        var reply = await lane.SendAsync<LoginRequest, LoginResult>(Operations.Login, request, null)
            .ConfigureAwait(false);
        if (reply.Value is not { } login)
        {
            return Reply<string>.Failure(reply.Error, reply.Message);
        }

        // The player id becomes part of file names, so it must be nothing but letters and digits.
        if (login.PlayerId is not { Length: > 0 and <= 64 } || !login.PlayerId.All(char.IsAsciiLetterOrDigit))
        {
            return Reply<string>.Failure(BackendError.InvalidReply, "The backend sent a malformed player id.");
        }

        sessionToken = login.SessionToken;
        return new Reply<string>(login.PlayerId);
    }

    /// <summary>Makes the custom id log in to this account; with force, also when another account holds it.</summary>
    public Task<Reply<EmptyMessage>> LinkAsync(string customId, bool force) =>
        lane.SendAsync<LinkRequest, EmptyMessage>(Operations.Link, new(customId, force), sessionToken);

    public Task<Reply<ScriptResult>> ExecuteAsync(string functionName, JsonObject? parameter = null) =>
        lane.SendAsync<ScriptRequest, ScriptResult>(Operations.Script, new(functionName, parameter), sessionToken);

    public void ForgetCredentials() => sessionToken = null;
}
