namespace GameServer;

/// <summary>
/// The server's wall clock: the system's, moved by <see cref="Offset"/>. A test (or the driver, which moves the
/// game's wall clock) shifts it to see an hour pass without waiting one.
/// </summary>
public sealed class ShiftableClock : TimeProvider
{
    private long offsetTicks;

    /// <summary>How far this clock runs ahead of the system's (negative: behind).</summary>
    public TimeSpan Offset
    {
        get => TimeSpan.FromTicks(Interlocked.Read(ref offsetTicks));
        set => Interlocked.Exchange(ref offsetTicks, value.Ticks);
    }

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + Offset;

    /// <summary>Whole seconds since 1970-01-01 00:00:00 UTC, as the replies carry time.</summary>
    public long UnixSeconds => GetUtcNow().ToUnixTimeSeconds();
}
