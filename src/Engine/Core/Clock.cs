namespace Engine;

/// <summary>The wall clock. The host supplies it, so a driver can shift it and tests can fix it.</summary>
public interface IWallClock
{
    DateTime Now { get; }
}

public sealed class SystemWallClock : IWallClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>A clock that starts at a given moment and moves only when told.</summary>
public sealed class ManualWallClock(DateTime start) : IWallClock
{
    public DateTime Now { get; set; } = start;
}

public static class Clock
{
    public static IWallClock Source { get; set; } = new SystemWallClock();

    /// <summary>Local date and time of the wall clock.</summary>
    public static DateTime Now => Source.Now;

    public static DateTime UtcNow => Source.Now.ToUniversalTime();
}
