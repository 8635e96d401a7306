using System.Text;

namespace Zorvakar.Backend;

/// <summary>Stands in for a mail server: each mail becomes a file that only the machine's user can read.</summary>
internal sealed class OutboxMailer(string dataFolder, TimeProvider time) : IMailer
{
    private readonly Lock gate = new();

    public Task SendAsync(string address, string subject, string text)
    {
        var folder = Path.Combine(dataFolder, "outbox");
        PrivateFiles.CreateFolder(folder);
        lock (gate)
        {
            // Named so that the newest mail sorts last.
            var stamp = time.GetUtcNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            var number = Directory.GetFiles(folder, stamp + "*").Length;
            var path = Path.Combine(folder, FormattableString.Invariant($"{stamp}-{number:000}.txt"));
            PrivateFiles.Create(path, Encoding.UTF8.GetBytes($"To: {address}\nSubject: {subject}\n\n{text}\n"));
        }

        return Task.CompletedTask;
    }
}
