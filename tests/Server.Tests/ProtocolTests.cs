/*
 * Pins down the request checks and the built-in tables directly, without starting a server. The
 * prize check and the hash are static and take no key, so fixed values can be expected; the other
 * checks are compared between instances and inputs.
 */
using Protocol;

namespace Server.Tests;

public class ProtocolTests
{
    /// <summary>
    /// The expected constant is larger than an int can hold, so it needs unchecked and becomes
    /// -1739587184.
    /// </summary>
    [Fact]
    public void The_prize_check_keeps_the_number_the_game_has_always_sent()
    {
        // MD5("abc") begins 90 01 50 98: read little-endian as a signed number.
        Assert.Equal(unchecked((int)0x98500190), RequestChecks.PrizeCheck("abc"));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", RequestChecks.Hash("abc"));
    }

    [Fact]
    public void Every_check_depends_on_the_key_and_on_each_value_it_covers()
    {
        var a = new RequestChecks("key", "salt");
        var b = new RequestChecks("other", "salt");
        // A second instance with the same key and salt must agree, since client and server each
        // make their own.
        Assert.Equal(a.KickCheck("dev", 4, "Bob"), new RequestChecks("key", "salt").KickCheck("dev", 4, "Bob"));
        Assert.NotEqual(a.KickCheck("dev", 4, "Bob"), b.KickCheck("dev", 4, "Bob"));
        Assert.NotEqual(a.KickCheck("dev", 4, "Bob"), a.KickCheck("dev", 5, "Bob"));
        Assert.NotEqual(a.LeaveCheck("dev"), b.LeaveCheck("dev"));
        Assert.NotEqual(a.AdvanceCheck("dev", "Bob", 3), a.AdvanceCheck("dev", "Bob", 4));
        Assert.NotEqual(a.FriendCheck("ABCDEF", "dev"), a.FriendCheck("ABCDEG", "dev"));
        Assert.NotEqual(a.ScoreCheck("Bob", "Vorbelmoth", 1, 10), a.ScoreCheck("Bob", "Vorbelmoth", 1, 11));
        // The largest score shows that the result stays within the modulus and does not turn
        // negative.
        Assert.InRange(a.ScoreCheck("Bob", "Vorbelmoth", 3, long.MaxValue), 0, RequestChecks.NumberCheckModulus - 1);
    }

    [Fact]
    public void The_built_in_tables_hold_the_27_designs_and_500_handles()
    {
        Assert.Equal(27, BuiltInTables.MonsterData.Split('~').Length);
        Assert.Equal(500, BuiltInTables.PlayerNames.Split(',').Length);
        Assert.StartsWith("Thresus,,,-1,1,-1", BuiltInTables.MonsterData);
    }
}
