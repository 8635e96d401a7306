/*
 * Runs an SMTP server on a free loopback port and queues the messages it accepts, so that a test
 * can send real mail and read it back. The constructor returns only once the port is listening, so
 * Settings can be used at once. The server's Inbox and TryReceive share one concurrent queue,
 * because mail is saved from the server's own tasks and not from the test's thread.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using MimeKit;
using SmtpServer;
using SmtpServer.ComponentModel;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Zorvakar.Backend.Tests;

/// <summary>A real SMTP server on this machine that keeps what it receives.</summary>
public sealed class LoopbackMailServer : IDisposable
{
    private readonly ConcurrentQueue<MimeMessage> received = [];
    private readonly CancellationTokenSource stop = new();

    public LoopbackMailServer()
    {
        var port = FreePort();
        var options = new SmtpServerOptionsBuilder()
            .ServerName("localhost")
            .Endpoint(endpoint => endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, port)))
            .Build();
        var services = new ServiceProvider();
        services.Add(new Inbox(received));
        var running = Task.Run(() => new SmtpServer.SmtpServer(options, services).StartAsync(stop.Token));
        // Each round waits up to 20 ms for the server task. Wait gives true if that task has
        // already ended, which fails the test instead of looping for ever.
        while (!IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners().Any(open => open.Port == port))
        {
            Assert.False(running.Wait(TimeSpan.FromMilliseconds(20)), "The mail server stopped.");
        }

        Settings = new MailSettings { Host = "127.0.0.1", Port = port };
    }

    public MailSettings Settings { get; }

    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        // Port 0 made the system choose the number, so it is known only after Start. The probe
        // closes on return and leaves the port for the caller to bind.
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>
    /// Doesn't wait: an empty queue gives false at once, and mail is then null.
    /// </summary>
    public bool TryReceive(out MimeMessage mail) => received.TryDequeue(out mail!);

    public void Dispose() => stop.Cancel();

    private sealed class Inbox(ConcurrentQueue<MimeMessage> received) : MessageStore
    {
        public override Task<SmtpResponse> SaveAsync(
            ISessionContext context,
            IMessageTransaction transaction,
            ReadOnlySequence<byte> buffer,
            CancellationToken cancellationToken
        )
        {
            // Queued before Ok is answered, so a sender that has its reply can count on TryReceive
            // finding the message.
            received.Enqueue(MimeMessage.Load(new MemoryStream(buffer.ToArray()), cancellationToken));
            return Task.FromResult(SmtpResponse.Ok);
        }
    }
}
