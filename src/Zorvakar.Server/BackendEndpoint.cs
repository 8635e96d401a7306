/*
 * Serves one POST to /api/{operation}. ServeAsync turns away plain http from other machines, reads
 * the whole body, and hands it to the BackendService with the operation and the credential.
 * Success returns the backend's text as it is; each refusal goes through Refuse, which pairs a
 * JSON error with an HTTP status.
 */
using System.Net;
using Zorvakar.Backend;
using Zorvakar.Services;

namespace Zorvakar.Server;

/// <summary>Turns an HTTP request into a backend request, and its reply into a response.</summary>
internal static class BackendEndpoint
{
    private const string Scheme = "Bearer ";
    private const string Json = "application/json";

    public static async Task<IResult> ServeAsync(string operation, HttpContext http, BackendService backend)
    {
        // Comes before the body is read, so a refused peer's request is never processed.
        if (!http.Request.IsHttps && http.Connection.RemoteIpAddress is { } peer && !IPAddress.IsLoopback(peer))
        {
            return Refuse(BackendError.Forbidden, "Plain http is accepted on loopback only.");
        }

        string body;
        try
        {
            using var reader = new StreamReader(http.Request.Body);
            body = await reader.ReadToEndAsync(http.RequestAborted);
        }
        catch (BadHttpRequestException error)
        {
            // Reading past the MaxRequestBodySize set in BackendServer throws with status 413;
            // other malformed bodies end as 400.
            return error.StatusCode == StatusCodes.Status413PayloadTooLarge
                ? Refuse(BackendError.TooLarge, "The request is too large.")
                : Refuse(BackendError.InvalidRequest, "The request is malformed.");
        }

        var reply = await backend.HandleAsync(new BackendRequest(operation, body, ReadCredential(http.Request)));
        return reply.Succeeded ? Results.Text(reply.Value, Json) : Refuse(reply.Error, reply.Message);
    }

    /// <summary>
    /// "Bearer abc" gives "abc". A missing header, another scheme or "bearer" in lower case gives
    /// null, which the backend receives as no credential.
    /// </summary>
    private static string? ReadCredential(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        return header.StartsWith(Scheme, StringComparison.Ordinal) ? header[Scheme.Length..] : null;
    }

    private static IResult Refuse(BackendError error, string message)
    {
        // The body carries the exact error, since several share a status: UnknownOperation and
        // AccountNotFound are both 404. A BackendError not listed here becomes 500.
        var status = error switch
        {
            BackendError.InvalidRequest => StatusCodes.Status400BadRequest,
            BackendError.NotAuthenticated => StatusCodes.Status401Unauthorized,
            BackendError.Forbidden => StatusCodes.Status403Forbidden,
            BackendError.UnknownOperation or BackendError.AccountNotFound => StatusCodes.Status404NotFound,
            BackendError.AccountAlreadyLinked or BackendError.CustomIdInUse => StatusCodes.Status409Conflict,
            BackendError.TooLarge => StatusCodes.Status413PayloadTooLarge,
            _ => StatusCodes.Status500InternalServerError,
        };
        return Results.Text(Wire.Write(new ErrorMessage(error, message)), Json, statusCode: status);
    }
}
