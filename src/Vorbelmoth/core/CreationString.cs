using System.Globalization;
using System.Numerics;
using System.Text;

namespace Vorbelmoth;

/// <summary>
/// The text form of a creation, as saves, opponent lists and the server keep it: blocks joined by ",,", each
/// eight whole numbers joined by ",": cell x, y, z, turn about x, y, z in degrees, kind, piece.
/// </summary>
public static class CreationString
{
    public const string BlockSeparator = ",,";
    const char kFieldSeparator = ',';
    const int kFields = 8;

    /// <summary>One block as the text names it.</summary>
    public readonly record struct Block(Vec3 Cell, Vector3 Angles, int Kind, int Piece);

    /// <summary>
    /// The well-formed blocks of a text, in text order. A block that is not exactly eight whole numbers is
    /// skipped and the rest is still read; doubled cells are left for the builder, where the first one wins.
    /// </summary>
    public static List<Block> Read(string? data)
    {
        var blocks = new List<Block>();
        if (string.IsNullOrEmpty(data)) return blocks;
        Span<int> f = stackalloc int[kFields];
        foreach (var piece in data.Split(BlockSeparator))
        {
            var fields = piece.Split(kFieldSeparator);
            if (fields.Length != kFields) continue;
            bool ok = true;
            for (int i = 0; i < kFields && ok; i++)
                ok = int.TryParse(fields[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out f[i]);
            if (!ok) continue;
            blocks.Add(new Block(new Vec3(f[0], f[1], f[2]), new Vector3(f[3], f[4], f[5]), f[6], f[7]));
        }
        return blocks;
    }

    /// <summary>The text of a creation; turns are written as whole degrees (halves to even).</summary>
    public static string Write(IEnumerable<Block> blocks)
    {
        var text = new StringBuilder();
        foreach (var b in blocks)
        {
            if (text.Length > 0) text.Append(BlockSeparator);
            Append(text, b.Cell.x).Append(kFieldSeparator);
            Append(text, b.Cell.y).Append(kFieldSeparator);
            Append(text, b.Cell.z).Append(kFieldSeparator);
            Append(text, WholeDegrees(b.Angles.X)).Append(kFieldSeparator);
            Append(text, WholeDegrees(b.Angles.Y)).Append(kFieldSeparator);
            Append(text, WholeDegrees(b.Angles.Z)).Append(kFieldSeparator);
            Append(text, b.Kind).Append(kFieldSeparator);
            Append(text, b.Piece);
        }
        return text.ToString();
    }

    public static int WholeDegrees(float degrees) => (int)MathF.Round(degrees, MidpointRounding.ToEven);

    static StringBuilder Append(StringBuilder s, int v) => s.Append(v.ToString(CultureInfo.InvariantCulture));
}
