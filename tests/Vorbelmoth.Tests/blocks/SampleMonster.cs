/*
 * Builds one creature from a set's own pieces and the shared eyes, tattoos and hats, for the tests
 * that count vertices or draw pictures. Build lays a body of 3 × 2 × 2 cubes and then sets
 * oriented pieces in the cells just outside it, each through Put. The set number also varies which
 * piece of a kind is used, so different sets try different shapes.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>
/// A small creature put together the way the build table does: cubes for a body, and oriented pieces
/// turned to look out of the face they were put on.
/// </summary>
public static class SampleMonster
{
    static readonly Vector3 Front = -Vector3.UnitZ, Top = Vector3.UnitY, Back = Vector3.UnitZ;

    public static GameObject Build(int set)
    {
        var root = new GameObject("Creation");
        // x + y + z runs from -1 to 3; adding 3 keeps the index from going negative, as % keeps
        // the sign in C#. The corner (-1, 0, 0) gets piece 2.
        for (int x = -1; x <= 1; x++)
            for (int y = 0; y <= 1; y++)
                for (int z = 0; z <= 1; z++)
                    Put(root, BlockPieces.SetPath(set, 0, (x + y + z + 3) % 4), new Vector3(x, y, z), null);
        Put(root, BlockPieces.SharedPath("Eyes", set % 4), new Vector3(-1, 1, -1), Front);
        Put(root, BlockPieces.SharedPath("Eyes", set % 4), new Vector3(1, 1, -1), Front);
        Put(root, BlockPieces.SharedPath("Tattoos", 6 + set % 2), new Vector3(0, 0, -1), Front);
        Put(root, BlockPieces.SetPath(set, BlockPieces.Claws, set % 4), new Vector3(-1, 0, -1), Front);
        Put(root, BlockPieces.SetPath(set, BlockPieces.Claws, set % 4), new Vector3(1, 0, -1), Front);
        Put(root, BlockPieces.SetPath(set, BlockPieces.Ears, set % 4), new Vector3(-1, 2, 1), Top);
        Put(root, BlockPieces.SetPath(set, BlockPieces.Ears, set % 4), new Vector3(1, 2, 1), Top);
        // The set number is itself the hat's index, so there must be at least as many hats as
        // sets.
        Put(root, BlockPieces.SharedPath("Hats", set), new Vector3(0, 2, 0), Top);
        Put(root, BlockPieces.SetPath(set, 1, set % 4), new Vector3(0, 1, 2), Back);
        Put(root, BlockPieces.SetPath(set, 2, set % 4), new Vector3(0, 2, 1), Top);
        Put(root, BlockPieces.SetPath(set, 3, set % 4), new Vector3(0, 0, 2), Back);
        return root;
    }

    static void Put(GameObject root, string path, Vector3 cell, Vector3? facing)
    {
        // Cloning leaves the loaded template untouched. A null facing, used for body cubes, keeps
        // the template's own rotation.
        var piece = GameObject.Clone(Resources.LoadObject(path)!, root.Transform);
        piece.Transform.LocalPosition = cell;
        if (facing is { } f) piece.Transform.LocalRotation = Euler.LookRotation(f, Vector3.UnitY);
    }
}
