/*
 * Sends backend requests as HTTP POSTs and turns each outcome into a Reply. The constructor takes
 * only addresses that Accepts allows and sets up one HttpClient for all requests. SendAsync moves
 * the work to the thread pool, where PostAsync checks the size, posts the body and reads the
 * answer. Refusals, network failures and timeouts come back as failed replies, not as exceptions.
 */
using System.Net.Http.Headers;
using System.Net.NetworkInformation;
using System.Text;

namespace Zorvakar.Services;

/// <summary>Reaches a backend that runs as a server.</summary>
public sealed class HttpTransport : IBackendTransport, IDisposable
{
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    private readonly HttpClient http;
    private readonly bool isLoopback;

    /// <exception cref="ArgumentException">The address is not one that <see cref="Accepts"/>.</exception>
    public HttpTransport(Uri address, TimeSpan? timeout = null)
    {
        if (!Accepts(address))
        {
            throw new ArgumentException("The backend's address must be https, or http on loopback.", nameof(address));
        }

        isLoopback = address.IsLoopback;

        // A redirect or a proxy could carry a plain-text credential off this machine.
        http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !isLoopback })
        {
            BaseAddress = new Uri(address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/api/"),
            Timeout = timeout ?? DefaultTimeout,
            MaxResponseContentBufferSize = Wire.MaxReplyBytes,
        };
    }

    /// <summary>
    /// Loopback needs no network. True does not mean that the backend answers.
    /// </summary>
    public bool IsReachable => isLoopback || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Requests carry credentials, so plain http is for this machine only.</summary>
    public static bool Accepts(Uri address) =>
        address.IsAbsoluteUri
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    // Even setting up a connection takes milliseconds, which a frame cannot spare.
    public Task<Reply<string>> SendAsync(BackendRequest request) => Task.Run(() => PostAsync(request));

    /// <summary>
    /// Requests under way are cancelled, and later ones fail; PostAsync reports both as
    /// ConnectionError.
    /// </summary>
    public void Dispose() => http.Dispose();

    private async Task<Reply<string>> PostAsync(BackendRequest request)
    {
        // Counts bytes, not characters, since "é" takes two in UTF-8. Nothing is sent when the
        // limit is passed.
        if (Encoding.UTF8.GetByteCount(request.Body) > Wire.MaxRequestBytes)
        {
            return Reply<string>.Failure(BackendError.TooLarge, "The request is too large.");
        }

        try
        {
            // Escaping turns a slash into %2F, so the operation stays a single path segment.
            using var message = new HttpRequestMessage(HttpMethod.Post, Uri.EscapeDataString(request.Operation));
            message.Content = new StringContent(request.Body, Encoding.UTF8, "application/json");
            if (request.Credential is { } credential)
            {
                // Escaping leaves only ASCII, which a header can carry.
                message.Headers.Authorization = new AuthenticationHeaderValue(
                    "Bearer",
                    Uri.EscapeDataString(credential)
                );
            }

            using var response = await http.SendAsync(message).ConfigureAwait(false);
            // Read before the status is checked, because a refusal explains itself in its body
            // too.
            var body = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false));
            if (response.IsSuccessStatusCode)
            {
                return new Reply<string>(body);
            }

            // An answer without a usable ErrorMessage, such as a redirect that was not followed,
            // becomes InvalidReply with "HTTP status 302."
            return Wire.Read<ErrorMessage>(body) is { Error: not BackendError.None } refusal
                ? Reply<string>.Failure(refusal.Error, refusal.Message)
                : Reply<string>.Failure(BackendError.InvalidReply, $"HTTP status {(int)response.StatusCode}.");
        }
        catch (Exception error)
            when (error is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            // Also reached on a timeout, which HttpClient throws as a cancellation, and on a reply
            // longer than MaxReplyBytes.
            return Reply<string>.Failure(BackendError.ConnectionError, "The backend did not answer.");
        }
    }
}
