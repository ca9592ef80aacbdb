namespace Engine;

/// <summary>The one source of random numbers of the game. The host seeds it.</summary>
public static class Rng
{
    private static Random random = new(1);

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A fresh generator of its own, for tables that want their own stream.</summary>
    public static Random Seeded(int seed) => new(seed);

    /// <summary>A generator seeded from the wall clock, so that it differs per run of the app.</summary>
    public static Random ClockSeeded() => new((int)(Clock.Now.Ticks & 0x7fffffff));

    /// <summary>Uniform in [0, 1].</summary>
    public static float Value => (float)random.NextDouble();

    /// <summary>Uniform float in [min, max] (either order).</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)random.NextDouble();

    /// <summary>Uniform integer in [min, max): the upper bound is exclusive; min when max ≤ min.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);
}
