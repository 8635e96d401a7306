/*
 * Recovers a custom id by mail: setCustomId sends a code to an address, verifyEmail confirms it,
 * and from then on another device can ask for a code with sendCodeToEmail and trade it for the id
 * with getCustomId. "F" is the answer to every refusal tested here. One test receives real mail
 * from a loopback server, and others take the newest code from the backend. Because that is only
 * the latest code, it has to be read before anything else sends a mail.
 */
namespace Zorvakar.Backend.Tests;

public class RecoveryTests
{
    [Theory, BothWays]
    public async Task A_mailed_code_brings_the_custom_id_to_another_device_and_no_secret_is_stored(WayIn way)
    {
        using var mailServer = new LoopbackMailServer();
        await using var backend = await TestBackend.StartAsync(way, mailServer.Settings);
        var (phone, desk) = (await backend.LogInAsync("phone"), backend.Device("desk"));
        // Takes the next mail, checks who it is for and returns its code. It also checks that the
        // code does not appear in the stored data while it is still valid.
        string ReceiveCode()
        {
            Assert.True(mailServer.TryReceive(out var mail), string.Join(" ", backend.Errors));
            Assert.Equal("ada@example.org", mail.To.Mailboxes.Single().Address);
            var code = TestBackend.CodeIn(mail.TextBody!);
            Assert.DoesNotContain(code, backend.Dump());
            return code;
        }

        // Nobody has registered the address yet, so there is no id to recover.
        Assert.Equal("F", await desk.MailCallAsync("sendCodeToEmail"));
        await phone.MailCallAsync("setCustomId");
        Assert.Equal("NOTVERIFIED", await phone.MailCallAsync("getIsVerified"));
        // Codes are accepted in lower case too.
        Assert.Equal("SUCCESS", await phone.MailCallAsync("verifyEmail", ReceiveCode().ToLowerInvariant()));
        // Capitals and surrounding spaces do not make it a different address, and any device may
        // ask for its state.
        Assert.Equal("VERIFIED", await desk.MailCallAsync("getIsVerified", address: " Ada@Example.org "));

        await desk.MailCallAsync("sendCodeToEmail");
        Assert.Equal(phone.CustomId, await desk.MailCallAsync("getCustomId", ReceiveCode()));
        // The id has just been handed out, yet the stored data must not contain it in readable
        // form.
        Assert.DoesNotContain(phone.CustomId, backend.Dump());
    }

    [Theory]
    [BothWays("used")]
    [BothWays("expired")]
    [BothWays("guessed at")]
    [BothWays("replaced")]
    [BothWays("on another device")]
    public async Task A_right_code_is_refused_when(WayIn way, string misuse)
    {
        await using var backend = await TestBackend.StartAsync(way);
        await RegisterAsync(backend, backend.Device("phone"));
        var desk = backend.Device("desk");
        await desk.MailCallAsync("sendCodeToEmail");
        var code = backend.LatestCode();

        switch (misuse)
        {
            case "used":
                // The first use has to succeed, or the refusal at the end would prove nothing
                // about reuse.
                Assert.NotEqual("F", await desk.MailCallAsync("getCustomId", code));
                break;
            case "expired":
                // A code is already dead at exactly 15 minutes, not just after them.
                backend.Now += TimeSpan.FromMinutes(15);
                break;
            case "guessed at":
                // The five wrong guesses are sent at once, so each has to be counted even when
                // they overlap.
                await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => desk.MailCallAsync("getCustomId", "000-000")));
                break;
            case "replaced":
                // Asking again makes a new code, and the older one that the test holds must stop
                // working.
                await desk.MailCallAsync("sendCodeToEmail");
                break;
            default:
                // The code was sent at the request of "desk", and another device may not use it.
                desk = backend.Device("thief");
                break;
        }

        Assert.Equal("F", await desk.MailCallAsync("getCustomId", code));
    }

    [Theory, BothWays]
    public async Task An_address_stays_with_the_device_that_verified_it(WayIn way)
    {
        await using var backend = await TestBackend.StartAsync(way);
        var (phone, thief) = (backend.Device("phone"), backend.Device("thief"));
        await thief.MailCallAsync("setCustomId");
        // Read before the phone registers, since that sends a newer code for the same address.
        var earlyCode = backend.LatestCode();
        await RegisterAsync(backend, phone);

        Assert.Equal("F", await thief.MailCallAsync("verifyEmail", earlyCode));
        Assert.Equal("F", await thief.MailCallAsync("getCustomId", earlyCode));
        // Once the phone has verified the address, another device cannot even start to register
        // it.
        Assert.Equal("F", await thief.MailCallAsync("setCustomId"));
    }

    [Theory, BothWays]
    public async Task Sends_are_limited_and_the_outbox_and_the_database_are_private(WayIn way)
    {
        await using var backend = await TestBackend.StartAsync(way);
        for (var i = 0; i < 12; i++)
        {
            await backend.Device($"d{i}").MailCallAsync("setCustomId");
            await backend.Device("spammer").MailCallAsync("setCustomId", address: $"victim{i}@example.org");
        }

        // Twelve devices write to the same default address and get 5 mails through. One device
        // writes to twelve addresses and gets 10 through. The limits per address and per device
        // are separate, so 15 files are expected.
        Assert.Equal(5 + 10, Directory.GetFiles(backend.Outbox).Length);
        backend.Now += TimeSpan.FromHours(1);
        Assert.Equal("SUCCESS", await backend.Device("d0").MailCallAsync("setCustomId"));
        // Unix file modes cannot be read on Windows.
        if (!OperatingSystem.IsWindows())
        {
            foreach (var file in Directory.GetFiles(backend.DataFolder, "*", SearchOption.AllDirectories))
            {
                // The file name is in both pairs only so that a failure tells which file has the
                // wrong mode.
                Assert.Equal(
                    (file, UnixFileMode.UserRead | UnixFileMode.UserWrite),
                    (file, File.GetUnixFileMode(file))
                );
            }
        }
    }

    [Theory, BothWays]
    public async Task A_mail_server_that_is_down_is_reported(WayIn way)
    {
        // Nothing listens on this port, so the connection fails at once.
        var mail = new MailSettings { Host = "127.0.0.1", Port = LoopbackMailServer.FreePort() };
        await using var backend = await TestBackend.StartAsync(way, mail);

        Assert.Equal("F", await backend.Device("phone").MailCallAsync("setCustomId"));
        Assert.Single(backend.Errors);
    }

    /// <summary>
    /// Brings the address to the verified state. No other mail may be sent between the two calls,
    /// because the code is taken from the latest one.
    /// </summary>
    private static async Task RegisterAsync(TestBackend backend, Player player)
    {
        await player.MailCallAsync("setCustomId");
        Assert.Equal("SUCCESS", await player.MailCallAsync("verifyEmail", backend.LatestCode()));
    }
}
