namespace Vorbelmoth.Tests;

/// <summary>The figures the sound tests judge a clip by (samples interleaved when stereo).</summary>
static class SoundMeasure
{
    public static double RmsDb(float[] s) => 20 * Math.Log10(Math.Sqrt(s.Average(x => (double)x * x)));

    public static float Peak(float[] s) => s.Max(Math.Abs);

    /// <summary>The step from the loop's last frame into its first, and the typical step between frames
    /// anywhere in it, for a stereo loop.</summary>
    public static (float Seam, float Typical) SeamStep(float[] s)
    {
        float seam = Math.Max(Math.Abs(s[0] - s[^2]), Math.Abs(s[1] - s[^1]));
        double typical = 0;
        for (int i = 2; i < s.Length; i++) typical += Math.Abs(s[i] - s[i - 2]);
        return (seam, (float)(typical / (s.Length - 2)));
    }

    /// <summary>The RMS of each of <paramref name="parts"/> equal stretches of a stereo clip.</summary>
    public static double[] PartRms(float[] s, int parts)
    {
        int frames = s.Length / 2 / parts;
        var result = new double[parts];
        for (int b = 0; b < parts; b++)
        {
            double sum = 0;
            for (int i = b * frames * 2; i < (b + 1) * frames * 2; i++) sum += s[i] * s[i];
            result[b] = Math.Sqrt(sum / (frames * 2));
        }
        return result;
    }

    /// <summary>The share of a stretch's energy below about <paramref name="hz"/> (a plain two-pole low-pass,
    /// mono at <paramref name="rate"/>): how much thump there is under the snap.</summary>
    public static double LowShare(float[] s, int from, int to, double hz, int rate)
    {
        double a = 1 - Math.Exp(-2 * Math.PI * hz / rate);
        double y1 = 0, y2 = 0, low = 0, all = 0;
        for (int i = 0; i < Math.Min(to, s.Length); i++)
        {
            y1 += a * (s[i] - y1);
            y2 += a * (y1 - y2);
            if (i < from) continue;
            low += y2 * y2;
            all += (double)s[i] * s[i];
        }
        return all > 0 ? low / all : 0;
    }
}
