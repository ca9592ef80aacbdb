using Protocol;

namespace GameServer.Text;

/// <summary>
/// Checks a creation string (blocks joined by ",,", each eight whole numbers: cell x, y, z, turns about x, y,
/// z, kind and piece) before it is kept or handed to other players. Only kinds and pieces that the built-in
/// designs use pass, so a design from the server never asks a game for a block it does not have.
/// </summary>
public static class CreationText
{
    public const int MaxBlocks = 600;
    private const int NumbersPerBlock = 8;
    private const int MaxCell = 32;
    private const int MaxTurn = 360;
    private const string BlockSeparator = ",,";

    private static readonly HashSet<(int Kind, int Piece)> KnownPieces = BuiltInPieces();

    public static bool IsValid(string? creation)
    {
        if (string.IsNullOrEmpty(creation)) return false;
        var blocks = creation.Split(BlockSeparator);
        if (blocks.Length > MaxBlocks) return false;
        foreach (var block in blocks)
            if (Block(block) is not { } b || !KnownPieces.Contains((b[6], b[7])) || !InRange(b)) return false;
        return true;
    }

    private static bool InRange(int[] b) =>
        Math.Abs(b[0]) <= MaxCell && Math.Abs(b[1]) <= MaxCell && Math.Abs(b[2]) <= MaxCell &&
        Math.Abs(b[3]) <= MaxTurn && Math.Abs(b[4]) <= MaxTurn && Math.Abs(b[5]) <= MaxTurn;

    private static int[]? Block(string block)
    {
        var parts = block.Split(',');
        if (parts.Length != NumbersPerBlock) return null;
        var numbers = new int[NumbersPerBlock];
        for (int i = 0; i < parts.Length; i++)
        {
            if (Fields.Int(parts[i]) is not int n) return null;
            numbers[i] = n;
        }
        return numbers;
    }

    private static HashSet<(int, int)> BuiltInPieces()
    {
        var pieces = new HashSet<(int, int)>();
        foreach (var entry in BuiltInTables.PremadeMonsters)
        {
            string creation = entry[(entry.IndexOf(BuiltInTables.NameSeparator, StringComparison.Ordinal) + BuiltInTables.NameSeparator.Length)..];
            foreach (var block in creation.Split(BlockSeparator))
                if (Block(block) is { } b) pieces.Add((b[6], b[7]));
        }
        return pieces;
    }
}
