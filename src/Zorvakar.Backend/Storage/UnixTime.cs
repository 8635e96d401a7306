namespace Zorvakar.Backend;

/// <summary>The clock in the units that the database keeps. Days change at 00:00:00 UTC.</summary>
internal static class UnixTime
{
    public const int SecondsPerDay = 24 * 60 * 60;

    extension(TimeProvider time)
    {
        public long Seconds => time.GetUtcNow().ToUnixTimeSeconds();

        public int Day => (int)(time.Seconds / SecondsPerDay);
    }
}
