using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Three-dimensional simplex noise with a hash built by bit interleaving over an eight-entry table. The table
/// is drawn once per run of the app, so caves differ between runs and repeat within one. The evaluation keeps
/// its state in fields, so it is not reentrant: only the main thread carves caves.
/// </summary>
public sealed partial class Test
{
    /// <summary>The bit patterns of the hash; only the low six bits of each entry reach the gradients.</summary>
    public int[] T = [];

    public int[] A = [0, 0, 0];
    public float s, u, v, w;
    public int i, j, k;
    public readonly float onethird = 0.33333334f;
    public readonly float onesixth = 0.16666667f;

    const int kTableSize = 8;

    /// <summary>Fills the hash table from a clock-seeded generator; it is never stored, so a new run gets new caves.</summary>
    public void SimplexNoiseGenerator()
    {
        A = [0, 0, 0];
        var random = Rng.ClockSeeded();
        T = new int[kTableSize];
        for (int n = 0; n < kTableSize; n++) T[n] = random.Next();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float noise(float x, float y, float z)
    {
        s = (x + y + z) * onethird;
        i = fastfloor(x + s);
        j = fastfloor(y + s);
        k = fastfloor(z + s);
        s = (i + j + k) * onesixth;
        u = x - i + s;
        v = y - j + s;
        w = z - k + s;
        A[0] = A[1] = A[2] = 0;
        int hi = u >= w ? (u >= v ? 0 : 1) : (v >= w ? 1 : 2);
        int lo = u < w ? (u < v ? 0 : 1) : (v < w ? 1 : 2);
        // The corners are summed in this order, each visit stepping one offset of A.
        float sum = kay(hi);
        sum += kay(3 - hi - lo);
        sum += kay(lo);
        sum += kay(0);
        return sum;
    }

    /// <summary>The contribution of the simplex corner reached by stepping along axis <paramref name="a"/> next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float kay(int a)
    {
        float s = (A[0] + A[1] + A[2]) * onesixth;
        float x = u - A[0] + s, y = v - A[1] + s, z = w - A[2] + s;
        float t = 0.6f - x * x - y * y - z * z;
        int h = shuffle(i + A[0], j + A[1], k + A[2]);
        A[a]++;
        if (t < 0) return 0;
        int b5 = (h >> 5) & 1, b4 = (h >> 4) & 1, b3 = (h >> 3) & 1, b2 = (h >> 2) & 1, b = h & 3;
        float p = b == 1 ? x : b == 2 ? y : z;
        float q = b == 1 ? y : b == 2 ? z : x;
        float r = b == 1 ? z : b == 2 ? x : y;
        p = b5 == b3 ? -p : p;
        q = b5 == b4 ? -q : q;
        r = b5 != (b4 ^ b3) ? -r : r;
        t *= t;
        return 8 * t * t * (p + (b == 0 ? q + r : b2 == 0 ? q : r));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int shuffle(int i, int j, int k) => unchecked(
        b(i, j, k, 0) + b(j, k, i, 1) + b(k, i, j, 2) + b(i, j, k, 3) +
        b(j, k, i, 4) + b(k, i, j, 5) + b(i, j, k, 6) + b(j, k, i, 7));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int b(int i, int j, int k, int B) => T[(b(i, B) << 2) | (b(j, B) << 1) | b(k, B)];

    public static int b(int N, int B) => (N >> B) & 1;

    /// <summary>The true floor, also for negative points: −0.2 lies in cell −1.</summary>
    public static int fastfloor(float n)
    {
        int t = (int)n;
        return n < t ? t - 1 : t;
    }

    /// <summary>Noise stretched over 25 units and halved; kept for looking at the table's character.</summary>
    public float coherentNoise(float x, float y, float z) => 0.5f * noise(x / 25, y / 25, z / 25);

    public int getDensity(Vector3 position) =>
        (int)MathF.Round(255 * Math.Clamp(coherentNoise(position.X, position.Y, position.Z), 0, 1), MidpointRounding.ToEven);

    /// <summary>The run's table as text, to tell two runs' caves apart in a report.</summary>
    public string GetSeed() => string.Join(' ', T.Select(t => t.ToString(CultureInfo.InvariantCulture)));
}
