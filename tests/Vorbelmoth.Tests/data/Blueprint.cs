using System.Numerics;

namespace Vorbelmoth.Tests;

/// <summary>One block of a premade monster as the creation string writes it.</summary>
public readonly record struct BlueprintBlock(int X, int Y, int Z, int RotX, int RotY, int RotZ, int Kind, int Piece)
{
    public const int Cube = 0, Slant = 1, Pyramid = 2, Half = 3, Claw = 4, Ear = 5, Eye = 6, Tattoo = 7, Hat = 8;

    public (int X, int Y, int Z) Cell => (X, Y, Z);

    /// <summary>Kinds that may stand on the floor when nothing else holds them.</summary>
    public bool Free => Kind is Slant or Pyramid or Half;

    /// <summary>The cell an oriented block looks into, rounded as the game rounds it.</summary>
    public (int X, int Y, int Z) Forward
    {
        get
        {
            var f = Vector3.Transform(Vector3.UnitZ, Engine.Euler.ToQuaternion(RotX, RotY, RotZ));
            return ((int)MathF.Round(f.X), (int)MathF.Round(f.Y), (int)MathF.Round(f.Z));
        }
    }

    public (int X, int Y, int Z) Behind
    {
        get { var f = Forward; return (X - f.X, Y - f.Y, Z - f.Z); }
    }

    public (int X, int Y, int Z) Ahead
    {
        get { var f = Forward; return (X + f.X, Y + f.Y, Z + f.Z); }
    }
}

/// <summary>A premade monster read the way the game reads the table: name, ",,,", blocks.</summary>
public sealed record Blueprint(string Name, string Text, IReadOnlyList<BlueprintBlock> Blocks)
{
    public static IReadOnlyList<Blueprint> All() => [.. Initial.MonsterData.Split('~').Select(Parse)];

    public static Blueprint Parse(string entry)
    {
        var parts = entry.Split(",,,");
        Assert.True(parts.Length == 2, $"one \",,,\" in {entry}");
        var blocks = parts[1].Split(",,").Select(b =>
        {
            var f = b.Split(',');
            Assert.True(f.Length == 8, $"{parts[0]}: eight fields in \"{b}\"");
            var v = f.Select(int.Parse).ToArray();
            return new BlueprintBlock(v[0], v[1], v[2], v[3], v[4], v[5], v[6], v[7]);
        });
        return new Blueprint(parts[0], parts[1], [.. blocks]);
    }
}
