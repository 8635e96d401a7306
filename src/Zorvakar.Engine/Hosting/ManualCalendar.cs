/*
 * Keeps the time as UTC ticks that only Advance moves on, and fixes the local zone to UTC, so
 * local and UTC time agree on any machine.
 */
namespace Zorvakar.Engine;

/// <summary>A date and time that move only when told to.</summary>
public sealed class ManualCalendar(DateTimeOffset start) : TimeProvider
{
    private long ticks = start.UtcTicks;

    public ManualCalendar()
        : this(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero)) { }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}
