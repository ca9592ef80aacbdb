/*
 * Holds a value as Base × 10^Tens, and does arithmetic, comparison, rounding and display on that
 * pair. The public constructor brings the mantissa towards the range 1 to 10, and the operators
 * build their results through it. Comparison relies on this, since it looks at Tens before Base
 * when the signs agree. The rounding functions go round it through Unnormalised, and both text
 * forms share Text, which turns each three powers of ten into a suffix.
 */
using System.Globalization;

namespace Vorbelmoth;

/// <summary>
/// A number too large for an int: a float mantissa times a power of ten, with short texts such as "12K".
/// </summary>
public readonly partial struct Super : IEquatable<Super>
{
    public readonly float Base;
    public readonly int Tens;

    const int kInfinityTens = int.MaxValue;
    const int kDroppedBeyond = 8;
    const int kLongestSuffix = 1 << 12;

    public Super(float Base, int Tens)
    {
        // Moves excess size into Tens: 1234 with Tens 0 becomes about 1.234 with Tens 3.
        while (MathF.Abs(Base) >= 10)
        {
            Base *= 0.1f;
            Tens++;
        }
        if (Tens >= 0)
        {
            // Small mantissas are raised only until Tens drops below zero, so 0.05 with Tens 0
            // ends as 0.5 with Tens -1. Zero is left out because no multiplying lifts it to 1, and
            // it keeps its Tens.
            while (MathF.Abs(Base) < 1 && Base != 0)
            {
                Base *= 10;
                Tens--;
                if (Tens < 0) break;
            }
        }
        this.Base = Base;
        this.Tens = Tens;
    }

    /// <summary>
    /// Positive infinity is swapped for mantissa 1 with the largest Tens, since the constructor's
    /// first loop would never end on an infinite mantissa.
    /// </summary>
    public Super(float AFloat) : this(float.IsPositiveInfinity(AFloat) ? 1 : AFloat,
        float.IsPositiveInfinity(AFloat) ? kInfinityTens : 0)
    { }

    /// <summary>A pair taken as it is, without normalising (the rounding functions keep their tens).</summary>
    static Super Unnormalised(float b, int t) => new(b, t, NoNormalising.Value);

    /// <summary>
    /// Exists only to give the private constructor a different signature from the normalising one.
    /// </summary>
    enum NoNormalising { Value }

    Super(float b, int t, NoNormalising _)
    {
        Base = b;
        Tens = t;
    }

    public static implicit operator Super(float f) => new(f);

    public static Super operator -(Super a) => new(-a.Base, a.Tens);
    public static Super operator +(Super a, Super b) => Sum(a, b.Base, b.Tens);
    public static Super operator -(Super a, Super b) => Sum(a, -b.Base, b.Tens);
    public static Super operator *(Super a, Super b) => new(a.Base * b.Base, a.Tens + b.Tens);
    public static Super operator /(Super a, Super b) => new(a.Base / b.Base, a.Tens - b.Tens);

    static Super Sum(Super a, float bBase, int bTens)
    {
        int t = Math.Max(a.Tens, bTens);
        // A float holds about seven digits, so an operand more than eight powers smaller would not
        // show in the sum. The subtraction is done in long because two int exponents can lie
        // further apart than an int holds.
        if (Math.Abs((long)a.Tens - bTens) > kDroppedBeyond)
            return new Super(a.Tens > bTens ? a.Base : bBase, t);
        // Both mantissas are scaled to the larger exponent first: 5 with Tens 3 plus 2 with Tens 2
        // is 5 + 0.2, giving 5.2 with Tens 3.
        float m = a.Base / MathF.Pow(10, t - a.Tens) + bBase / MathF.Pow(10, t - bTens);
        return new Super(m, t);
    }

    public static bool operator ==(Super a, Super b) => a.Base == b.Base && a.Tens == b.Tens;
    public static bool operator !=(Super a, Super b) => !(a == b);

    public static bool operator <(Super a, Super b)
    {
        if (a == b) return false;
        if ((a.Base < 0 && b.Base >= 0) || (a.Base <= 0 && b.Base > 0)) return true;
        if ((a.Base > 0 && b.Base <= 0) || (a.Base >= 0 && b.Base < 0)) return false;
        if (a.Tens == b.Tens) return a.Base < b.Base;
        // Below zero the larger exponent is the smaller number: -2 with Tens 5 is less than -3
        // with Tens 2.
        return a.Base < 0 && b.Base < 0 ? a.Tens > b.Tens : a.Tens < b.Tens;
    }

    public static bool operator >(Super a, Super b) => !(a == b) && !(a < b);
    public static bool operator <=(Super a, Super b) => a < b || a == b;
    public static bool operator >=(Super a, Super b) => a == b || !(a < b);

    public bool Equals(Super other) => this == other;
    public override bool Equals(object? obj) => obj is Super s && this == s;
    public override int GetHashCode() => HashCode.Combine(Base, Tens);

    public static Super Pow(float A, int B)
    {
        float m = 1;
        int t = 0;
        for (int i = 0; i < B; i++)
        {
            m *= A;
            // Shifting thousands into Tens keeps the running product from overflowing the float.
            while (m > 1000)
            {
                m *= 0.001f;
                t += 3;
            }
        }
        if (B <= 0) return new Super(1, 0);
        // Leaves two decimals of the scaled product: Pow(2, 11) reaches 2.048 with Tens 3 and
        // returns 2.05 with Tens 3.
        m = MathF.Round(m * 100, MidpointRounding.ToEven) * 0.01f;
        return new Super(m, t);
    }

    public static Super Abs(Super a) => new(MathF.Abs(a.Base), a.Tens);

    public static Super Clamp(Super A, Super B, Super C) => A < B ? B : (A == C || A < C) ? A : C;

    /// <summary>
    /// C is not clamped, so values outside 0 to 1 run past A or B.
    /// </summary>
    public static Super Lerp(Super A, Super B, float C) => A + (B - A) * new Super(C);

    /// <summary>
    /// Capped at a billion on the upper side, which is also what the infinity value gives.
    /// </summary>
    public static float ToFloat(Super A) =>
        A < new Super(1000000000f) ? MathF.Pow(10, A.Tens) * A.Base : 1000000000f;

    /// <summary>
    /// From a thousand up the value is returned untouched; below that it is rounded to a whole
    /// number.
    /// </summary>
    public static Super Round(Super A) => A.Tens >= 3 ? A : RoundAt(A, MathF.Pow(10, A.Tens), MidpointRounding.ToEven);
    public static Super Floor(Super A) => A.Tens >= 3 ? A : RoundAt(A, MathF.Pow(10, A.Tens), MidpointRounding.ToNegativeInfinity);
    /// <summary>
    /// Rounds to whole units of the suffix group: 1.234 with Tens 4 is 12.34 thousand and becomes
    /// 1.2 with Tens 4.
    /// </summary>
    public static Super Even(Super A) => RoundAt(A, MathF.Pow(10, A.Tens % 3), MidpointRounding.ToEven);

    /// <summary>
    /// Tens stays fixed, so the mantissa can reach 10: rounding 9.96 with Tens 1 gives 10 with Tens
    /// 1.
    /// </summary>
    static Super RoundAt(Super a, float p, MidpointRounding mode) => Unnormalised(MathF.Round(p * a.Base, mode) / p, a.Tens);

    /// <summary>
    /// Indexed by Tens / 3, wrapping round at the end. Text handles values under a thousand before
    /// looking here, so the first entry appears only after a wrap.
    /// </summary>
    static readonly string[] Suffixes =
    [
        "E", "K", "M", "B", "T", "q", "Q", "s", "S", "o", "N", "d", "U", "D", "x", "y", "z", "*", "&", "^", "#",
        "@", "!", "w", "e", "r", "i", "p", "a", "f", "g", "h", "c", "v", "W", "E", "R", "P", "A", "F", "G", "H",
        "C", "V", "~", "`", ";", "k", "m", "b", "t", "n", "u", "X", "Y", "Z",
    ];

    public static string SuperString(Super A) => Text(A, small: v => v.ToString("F0", CultureInfo.InvariantCulture), "F0");

    public override string ToString() => Text(this, small: v => v.ToString(CultureInfo.InvariantCulture), "F2");

    /// <summary>
    /// The invariant culture keeps the decimal sign a point, so the comma can only be the
    /// separator: "1.5,3".
    /// </summary>
    public static string Raw(Super A) =>
        A.Base.ToString(CultureInfo.InvariantCulture) + "," + A.Tens.ToString(CultureInfo.InvariantCulture);

    static string Text(Super a, Func<float, string> small, string bigFormat)
    {
        if (a.Tens < 3) return small(MathF.Round(MathF.Pow(10, a.Tens) * a.Base, MidpointRounding.ToEven));
        int group = a.Tens / 3;
        int w = group / Suffixes.Length;
        string suffix = Suffixes[group - Suffixes.Length * w];
        // Each wrap doubles the suffix; past a page of letters nobody reads it, and the infinity value
        // would otherwise ask for more memory than exists.
        for (int i = 0; i < w && suffix.Length < kLongestSuffix; i++) suffix += suffix;
        // With 1.234 and Tens 4 this is 12.34, shown as "12.34K" by ToString and "12K" by
        // SuperString.
        float n = MathF.Round(MathF.Pow(10, a.Tens % 3) * a.Base * 100, MidpointRounding.ToEven) / 100;
        return n.ToString(bigFormat, CultureInfo.InvariantCulture) + suffix;
    }
}
