/*
 * Tests what only the HTTP way in can show: many players at once, a server process that is killed,
 * replies that make no sense, and which addresses are accepted. The first test uses the shared
 * test backend. The second starts the real program twice on the same folder and address, and the
 * third plays the server itself over a raw socket.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using static Zorvakar.Backend.Tests.Player;

namespace Zorvakar.Backend.Tests;

public class ServerTests
{
    [Fact]
    public async Task A_hundred_players_at_once_lose_nothing()
    {
        await using var backend = await TestBackend.StartAsync(WayIn.Http);

        var results = await Task.WhenAll(
            Enumerable
                .Range(1, 100)
                .Select(async number =>
                {
                    var player = await backend.LogInAsync($"p{number}");
                    var today = await player.SyncAsync(Snapshot(number, coins: number));
                    await player.StartRaceAsync(today.EventId, today.EasyLevel);
                    // Every fourth player wins, which gives the 25 wins and 75 losses expected
                    // below.
                    await player.FinishRaceAsync(today.EventId, today.EasyLevel, 30, won: number % 4 == 0);
                    await player.SubmitAsync(player.Score(number));
                    // Syncs an empty-handed snapshot, so the coins that come back must be those
                    // stored by the player's first sync.
                    return await player.SyncAsync(Snapshot(0));
                })
        );

        var reader = backend.Device("reader");
        // Task.WhenAll keeps the order of its tasks, so the coins must read 1 to 100 in order,
        // whoever finished first.
        Assert.Equal(Enumerable.Range(1, 100), results.Select(result => result.Coins));
        Assert.Equal(
            Enumerable.Range(91, 10),
            (await reader.TableAsync("Daily")).Select(row => int.Parse(row[3])).Order()
        );
        Assert.Contains(
            "\"wins\":25,\"losses\":75",
            await reader.ReadAsync($"PROD/Events/e{results[0].EventId}/WinLossData")
        );
    }

    [Fact]
    public async Task What_the_server_acknowledged_survives_its_being_killed_and_its_log_holds_no_secret()
    {
        var folder = Directory.CreateTempSubdirectory("zorvakar-server-");
        // The port is fixed in advance because both runs and the client have to use the same
        // address.
        var address = $"http://127.0.0.1:{LoopbackMailServer.FreePort()}";
        using var transport = new HttpTransport(new Uri(address));
        var ada = new Player(transport, "custom-id-ada");
        // Set in the first run and compared in the second, to show that the account itself
        // survived and was not made anew.
        var playerId = "";

        var log = await RunUntilKilledAsync(async () =>
        {
            playerId = await ada.LogInAsync();
            Expect(await ada.Client.WriteAsync(ada.BackupPath, Snapshot(7)));

            // The transport would not send this; the server must still refuse it.
            using var http = new HttpClient();
            // One byte more than the limit.
            using var flood = new HttpRequestMessage(HttpMethod.Post, $"{address}/api/login");
            flood.Content = new ByteArrayContent(new byte[Wire.MaxRequestBytes + 1]);
            // Makes the client wait for the server's word before it sends the body. The refusal
            // can then arrive as a proper status and not as a connection broken in the middle of
            // sending.
            flood.Headers.ExpectContinue = true;
            Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await http.SendAsync(flood)).StatusCode);
        });
        log += await RunUntilKilledAsync(async () =>
        {
            Assert.Equal(playerId, await ada.LogInAsync());
            Assert.Equal(Snapshot(7), await ada.ReadAsync(ada.BackupPath));
        });

        Assert.Contains(address, log);
        Assert.DoesNotContain(ada.CustomId, log);
        folder.Delete(recursive: true);

        // Starts the server, waits until it answers, runs the given steps and kills it. Returns
        // all it wrote to standard output.
        async Task<string> RunUntilKilledAsync(Func<Task> play)
        {
            var program = Path.Combine(AppContext.BaseDirectory, "Zorvakar.Server.dll");
            var start = new ProcessStartInfo("dotnet", [program, "--urls", address, "--data-dir", folder.FullName]);
            start.RedirectStandardOutput = true;
            using var server = Process.Start(start)!;
            // Reading starts at once, because a full pipe would block the server as soon as it had
            // logged enough.
            var output = server.StandardOutput.ReadToEndAsync();
            try
            {
                // Up to 600 tries with pauses of 100 ms, so at least a minute for the start. If
                // the server never answers, the steps below fail.
                for (var tries = 0; tries < 600 && !await ada.Client.PingAsync(); tries++)
                {
                    await Task.Delay(100);
                }

                await play();
            }
            finally
            {
                // Ends the process without an orderly shutdown, so only what is already on disk
                // can be found by the next run. It stands in the finally block so that no server
                // is left behind when a step fails.
                server.Kill();
            }

            await server.WaitForExitAsync();
            return await output;
        }
    }

    [Theory]
    [InlineData(null, BackendError.ConnectionError)]
    [InlineData("gibberish\r\n\r\n", BackendError.ConnectionError)]
    [InlineData("HTTP/1.0 200 OK\r\n\r\n<html>", BackendError.InvalidReply)]
    [InlineData("HTTP/1.0 200 OK\r\n\r\n{\"PlayerId\":\"../x\",\"SessionToken\":\"t\"}", BackendError.InvalidReply)]
    [InlineData("HTTP/1.0 502 Bad Gateway\r\n\r\n", BackendError.InvalidReply)]
    [InlineData("HTTP/1.0 307 Moved\r\nLocation: http://example.org/\r\n\r\n", BackendError.InvalidReply)]
    public async Task A_server_that_is_silent_or_talks_nonsense_is_a_plain_failure(string? answer, BackendError error)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Without an answer the test has to sit out the whole wait, so that is kept to a second.
        // The other cases get 30 seconds, so that a slow machine does not look like a silent
        // server.
        var patience = TimeSpan.FromSeconds(answer is null ? 1 : 30);
        using var transport = new HttpTransport(new Uri($"http://{listener.LocalEndpoint}"), patience);
        var account = new Player(transport, "custom-id-ada").Client.Account;

        // Not awaited yet, because this same method has to play the server before the login can
        // finish.
        var login = account.LoginAsync("custom-id-ada", createAccount: true);
        if (answer is not null)
        {
            using var socket = await listener.AcceptSocketAsync();
            // Takes in the request before answering it.
            await socket.ReceiveAsync(new byte[4096]);
            await socket.SendAsync(Encoding.ASCII.GetBytes(answer));
            // The canned answers carry no length, so the closed sending side is what marks the end
            // of the body.
            socket.Shutdown(SocketShutdown.Send);
            // Awaited while the socket is still open, since leaving the block disposes of it.
            await login;
        }

        Assert.Equal(error, (await login).Error);
        // Even a reply with status 200 and a session token must not log the player in if its
        // player id is malformed.
        Assert.False(account.IsLoggedIn);
    }

    /// <summary>
    /// The whole host has to be compared: "127.0.0.1.example.org" only begins like a loopback
    /// address. With https any host will do, and other schemes are refused.
    /// </summary>
    [Theory]
    [InlineData("http://localhost:5000", true)]
    [InlineData("http://[::1]:5000", true)]
    [InlineData("https://example.org/game", true)]
    [InlineData("http://example.org", false)]
    [InlineData("http://127.0.0.1.example.org", false)]
    [InlineData("file:///etc/hosts", false)]
    public void Plain_http_is_for_loopback_only(string address, bool isAccepted) =>
        Assert.Equal(isAccepted, HttpTransport.Accepts(new Uri(address)));
}
