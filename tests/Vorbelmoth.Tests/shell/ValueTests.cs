/*
 * Pins down the exact behaviour of the value types: integer cells (Vec3), big numbers held as a
 * base and a power of ten (Super), and the safe area. Most checks are pure arithmetic; the store
 * round trip boots a fresh game first, and the safe area test changes the shared screen size and
 * sets it back.
 */
using System.Numerics;

namespace Vorbelmoth.Tests;

public sealed class ValueTests
{
    [Fact]
    public void CellsRoundHalvesToEvenAndCompareByValue()
    {
        Assert.Equal(new Vec3(2, 0, 4), new Vec3(new Vector3(2.5f, -0.5f, 3.5f)));
        // The sums are 1.5, 2.5 and 2.5, and each rounds to the even 2.
        Assert.Equal(new Vec3(2, 2, 2), new Vec3(1, 2, 3) + new Vector3(0.5f, 0.5f, -0.5f));
        var map = new Dictionary<Vec3, string> { [new Vec3(1, -2, 3)] = "here" };
        Assert.Equal("here", map[new Vec3(1, -2, 3)]);
        Assert.False(new Vec3(1, 2, 3).Equals(null));
        Assert.False(new Vec3(1, 2, 3).Equals("(1,2,3)"));
        Assert.True(new Vector3(1, 2, 3) == new Vec3(1, 2, 3));
        // The comparison does not round the vector to a cell first, or 1.0001 would equal 1.
        Assert.True(new Vector3(1.0001f, 2, 3) != new Vec3(1, 2, 3));
        Assert.Equal("(1,-2,3)", new Vec3(1, -2, 3).ToString());
    }

    /// <summary>
    /// The rows fit x ^ y * 27644437 ^ z * 1073676287. The fourth tells xor from addition: it gives
    /// 27644436, where a sum would give 27644438.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 1, 0, 27644437)]
    [InlineData(0, 0, 1, 1073676287)]
    [InlineData(1, 1, 0, 27644437 ^ 1)]
    [InlineData(0, 0, 2, unchecked(1073676287 * 2))]
    public void CellHash(int x, int y, int z, int hash) => Assert.Equal(hash, new Vec3(x, y, z).GetHashCode());

    /// <summary>
    /// The power must match exactly, the base to five decimal places.
    /// </summary>
    static void Same(float b, int t, Super s)
    {
        Assert.Equal(t, s.Tens);
        Assert.Equal(b, s.Base, 5);
    }

    [Fact]
    public void BigNumbersNormaliseAndAdd()
    {
        Same(2.505f, 2, new Super(250.5f));
        Same(0, 0, new Super(0f));
        Same(1, int.MaxValue, new Super(float.PositiveInfinity));
        Same(1.234f, 3, new Super(1234, 0));
        // A base below 1 is shifted one place here, to 0.5 at -1, not on to 5 at -2.
        Same(0.5f, -1, new Super(0.05f, 0));
        Same(0, 5, new Super(0, 5));
        Same(1, 10, new Super(1, 10) + new Super(1, 0));
        // Adding 1 to 10^8 changes the base by 0.00000001, too little for a float near 1 to hold.
        Same(1, 8, new Super(1, 8) + new Super(1, 0));
        Same(0, 0, new Super(5, 0) - new Super(5, 0));
        Same(1, 4, Super.Pow(10, 4));
    }

    [Fact]
    public void BigNumbersCompareRoundAndPrint()
    {
        // For negatives the larger power is the smaller number: -200000 is below -3000.
        Assert.True(new Super(-2, 5) < new Super(-3, 3));
        Assert.False(new Super(2, 5) < new Super(3, 3));
        Same(1.2f, 1, Super.Round(new Super(1.25f, 1)));
        Same(1.2345f, 4, Super.Round(new Super(1.2345f, 4)));
        Same(1.2f, 4, Super.Even(new Super(1.2345f, 4)));
        // 2 * 10^9 comes back as 10^9, so the conversion is capped.
        Assert.Equal(1000000000f, Super.ToFloat(new Super(2, 9)));
        Assert.Equal("12K", Super.SuperString(new Super(1.2f, 4)));
        Assert.Equal("2B", Super.SuperString(new Super(2.4f, 9)));
        // The suffix follows the power before rounding: 999.9 has power 2, so it prints as 1000
        // and not 1K.
        Assert.Equal("1000", Super.SuperString(new Super(9.999f, 2)));
        Assert.Equal("1K", Super.SuperString(new Super(1, 3)));
        Assert.Equal("12.00K", new Super(1.2f, 4).ToString());
        Assert.Equal("7.00EE", new Super(7, 168).ToString());
        Assert.EndsWith("KK", Super.SuperString(new Super(1, 171)));
        Assert.Equal("1.5,3", Super.Raw(new Super(1.5f, 3)));
        Assert.NotEmpty(Super.SuperString(new Super(float.PositiveInfinity)));
    }

    [Fact]
    public void BigNumbersClampLerpFloorAndKeepInTheStore()
    {
        Same(2, 0, Super.Clamp(new Super(1, 0), 2f, 5f));
        Same(5, 0, Super.Clamp(new Super(5, 0), 2f, 5f));
        Same(5, 0, Super.Clamp(new Super(7, 3), new Super(2, 0), 5f));
        Same(3, 0, Super.Lerp(new Super(2, 0), new Super(4, 0), 0.5f));
        Same(1.2f, 1, Super.Floor(new Super(1.29f, 1)));
        // Floor goes down, not towards zero: -12.1 becomes -13.
        Same(-1.3f, 1, Super.Floor(new Super(-1.21f, 1)));

        FreshGame.Boot(9, "super-");
        Same(0, 0, Saver.GetSuper("Score"));
        Saver.Set("Score", new Super(9.5f, 20));
        Saver.Add("Score", new Super(1, 20));
        Saver.Save();
        // Dropping the saver's state makes the next read depend on what Save wrote. The sum 9.5 +
        // 1 = 10.5 at power 20 also carries to 1.05 at 21.
        Saver.ResetForTests();
        Same(1.05f, 21, Saver.GetSuper("Score"));
        Saver.ResetForTests();
    }

    [Theory]
    [InlineData(2436, 1125, true)]
    [InlineData(1125, 2436, true)]
    [InlineData(1920, 1080, false)]
    public void TheSafeAreaIsTheWholeScreen(int w, int h, bool tallPhone)
    {
        Engine.Screen.Set(w, h, 0);
        Assert.Equal(new Engine.UiRect(0, 0, w, h), SafeArea.GetSafeArea());
        Assert.Equal(tallPhone, SafeArea.IsiPhoneXAspectRatio());
        Engine.Screen.Set(1280, 720, 0);
    }
}
