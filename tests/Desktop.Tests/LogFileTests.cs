/*
 * Checks that a failing log stream costs one warning and not the program, by giving LogFile a
 * stream whose writes throw.
 */
using Desktop.Host;
using Engine;

namespace Desktop.Tests;

public sealed class LogFileTests
{
    /// <summary>A disk that takes nothing more.</summary>
    private sealed class FullDisk : MemoryStream
    {
        /// <summary>
        /// Both overloads throw, so it does not matter which one the writer above the stream calls.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => throw new IOException("No space left on device");
        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("No space left on device");
    }

    [Fact]
    public void A_log_that_cannot_be_written_warns_once_and_the_game_plays_on()
    {
        var echo = new StringWriter();
        var log = new LogFile("log.txt", new FullDisk(), echo);
        Log.Info("one");
        Log.Error("two");
        Log.Info("three");
        log.Dispose();
        var lines = echo.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Single fails on none as well as on two, so three messages must give exactly one warning.
        Assert.Single(lines, l => l.Contains("cannot be written", StringComparison.Ordinal));
        // Errors must still reach the echo when the file is lost.
        Assert.Contains("error: two", lines);
    }
}
