/*
 * Checks the value types that effects are tuned with: curves, colour gradients and random ranges.
 * Curves and gradients are evaluated at, between and beyond their keys and compared with values
 * worked out by hand. The range test also boots the runtime, since picking a number draws on the
 * seeded random stream.
 */
using Engine;

namespace Engine.Tests.Effects;

public sealed class CurveGradientTests
{
    /// <summary>
    /// The curve climbs from 0 to 2 over the first half and falls to 1 over the second, so 0.75
    /// lies midway between 2 and 1, at 1.5.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]   // before the first key: held
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 1f)] // halfway up the first segment
    [InlineData(0.5f, 2f)]
    [InlineData(0.75f, 1.5f)]
    [InlineData(1f, 1f)]
    [InlineData(3f, 1f)]    // after the last key: held
    public void LinearCurveRunsStraightBetweenKeys(float t, float expected)
    {
        var curve = new Curve((1f, 1f), (0f, 0f), (0.5f, 2f)); // keys out of order on purpose
        Assert.Equal(expected, curve.Evaluate(t), 5);
    }

    [Fact]
    public void SmoothCurvePassesItsKeysAndLiesFlatAtTheEnds()
    {
        var curve = new Curve(true, (0f, 0f), (1f, 2f), (2f, 0f));
        Assert.Equal(0f, curve.Evaluate(0f), 5);
        Assert.Equal(2f, curve.Evaluate(1f), 5);
        Assert.Equal(0f, curve.Evaluate(2f), 5);
        // Flat at the start: the first hundredth rises far less than a straight line would.
        Assert.True(curve.Evaluate(0.01f) < 0.01f * 2f * 0.1f);
        // Between keys it stays between their values here, and is symmetric.
        Assert.Equal(curve.Evaluate(0.5f), curve.Evaluate(1.5f), 5);
        Assert.InRange(curve.Evaluate(0.5f), 0.5f, 1.5f);
    }

    [Fact]
    public void CurveNeedsAKey() => Assert.Throws<ArgumentException>(() => new Curve());

    /// <summary>
    /// Colour and alpha are blended separately and not weighted by each other: at 0.75, midway from
    /// solid green to clear blue, green, blue and alpha are each 0.5. Past the last key the last
    /// colour is held.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 0f, 1f)]
    [InlineData(0.25f, 0.5f, 0.5f, 0f, 1f)]
    [InlineData(0.5f, 0f, 1f, 0f, 1f)]
    [InlineData(0.75f, 0f, 0.5f, 0.5f, 0.5f)]
    [InlineData(1f, 0f, 0f, 1f, 0f)]
    [InlineData(2f, 0f, 0f, 1f, 0f)]
    public void GradientBlendsColourAndAlphaBetweenKeys(float t, float r, float g, float b, float a)
    {
        var gradient = new Gradient((0f, new Color(1, 0, 0)), (0.5f, new Color(0, 1, 0)), (1f, new Color(0, 0, 1, 0)));
        var c = gradient.Evaluate(t);
        Assert.Equal(r, c.R, 4);
        Assert.Equal(g, c.G, 4);
        Assert.Equal(b, c.B, 4);
        Assert.Equal(a, c.A, 4);
    }

    [Fact]
    public void FadeOutKeepsTheColourAndLosesTheAlpha()
    {
        var fade = Gradient.FadeOut(new Color(0.2f, 0.4f, 0.6f, 0.8f));
        // Alpha falls in a straight line from its own starting value, 0.8, and not from 1, so half
        // the life leaves 0.4.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.4f), fade.Evaluate(0.5f));
        Assert.Equal(0f, fade.Evaluate(1f).A);
    }

    [Fact]
    public void MinMaxPicksWithinItsBoundsAndAFixedOneTakesNoRandomNumbers()
    {
        Runtime.Boot(3);
        var range = MinMax.Between(2f, 4f);
        for (int i = 0; i < 100; i++) Assert.InRange(range.Pick(), 2f, 4f);

        // Booting with the same seed restarts the random stream. The first number is noted, the
        // stream restarted and the fixed value picked; had that pick drawn a number, the next one
        // would no longer equal the first.
        Runtime.Boot(3);
        float first = Rng.Value;
        Runtime.Boot(3);
        Assert.Equal(1.5f, ((MinMax)1.5f).Pick());
        Assert.Equal(first, Rng.Value);
        // Scaling a range scales both of its bounds.
        Assert.Equal(new MinMax(1f, 2f), MinMax.Between(2f, 4f) * 0.5f);
    }
}
