using System.Numerics;
using System.Runtime.CompilerServices;
using Engine;
using static Vorbelmoth.Blocks;

namespace Vorbelmoth;

/// <summary>
/// Turns the densities into one mesh per chunk: a face for every side of a rock cell that is open to an
/// empty one and turned toward the tunnel, with its corners shaded by the rock around them.
/// </summary>
public sealed partial class Test
{
    /// <summary>The cell being meshed, as a key along the whole cave.</summary>
    public static Cell Pos;

    /// <summary>Per-cell cache of neighbour answers by direction: −1 not asked yet, 0 empty, 1 rock.</summary>
    public static readonly int[] BlockAtDir = new int[DirCount];

    public static readonly Cell[] dir = Offsets;

    /// <summary>Shades of the four corners of the face being built.</summary>
    public static float BLeft, BRight, TLeft, TRight;

    /// <summary>Taken off a corner for each rock cell that touches it: soft shadow in the creases.</summary>
    public static float ShadowStrength = 0.18f;

    public static float InitialLightness = 1;

    const float kFloorTileShare = 0.35f;

    /// <summary>Whether the neighbour of <see cref="Pos"/> that way is rock; each is looked up once per cell.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool CheckKey(Dir Direction)
    {
        int d = (int)Direction;
        if (BlockAtDir[d] != -1) return BlockAtDir[d] == 1;
        bool solid = TargetDictionary.TryGetValue(Pos + dir[d], out int density) && density != 0;
        BlockAtDir[d] = solid ? 1 : 0;
        return solid;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void ResetColors() => BLeft = BRight = TLeft = TRight = 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void FinalLighting(float SideDarkness)
    {
        float k = (InitialLightness - SideDarkness) * (InitialLightness - SideDarkness / 2);
        BLeft *= k;
        BRight *= k;
        TLeft *= k;
        TRight *= k;
    }

    /// <summary>The four texture coordinates of a face of cell (x, y, z): every face of a cell shows its tile,
    /// and the floor row only the first two, so the path stays calm.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void addUV(int Dens, List<Vector2> uvs, int x, int y, int z, int nx, int ny, int nz)
    {
        int tile = Math.Clamp(Dens - 1, 0, AtlasTiles - 1);
        if (y == FloorY) tile = (int)MathF.Round(tile * kFloorTileShare, MidpointRounding.ToEven);
        var r = groundUVs[tile];
        uvs.Add(new Vector2(r.X, r.Y));
        uvs.Add(new Vector2(r.X + r.Z, r.Y + r.W));
        uvs.Add(new Vector2(r.X + r.Z, r.Y));
        uvs.Add(new Vector2(r.X, r.Y + r.W));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void BuildChunk(Transform root, int c, ChunkMesh mesh)
    {
        var piece = new GameObject("CavePiece", root);
        piece.Transform.Position = new Vector3(0, CaveBottom, chunkSize.Z * c);
        var renderer = piece.AddComponent<MeshRenderer>();
        renderer.CastShadows = false;
        var floor = piece.AddComponent<BoxCollider>();
        floor.Size = new Vector3(chunkSize.X, 1, chunkSize.Z);
        floor.Center = new Vector3(0, FloorY + 0.5f, chunkSize.Z / 2);

        mesh.Clear();
        int half = (int)(chunkSize.X / 2), high = (int)chunkSize.Y, deep = (int)chunkSize.Z;
        for (int x = -half; x < half; x++)
            for (int y = 0; y < high; y++)
                for (int z = 0; z < deep; z++)
                {
                    Array.Fill(BlockAtDir, -1);
                    Pos = new Cell(x, y, z + deep * c);
                    if (!TargetDictionary.TryGetValue(Pos, out int density) || density == 0) continue;
                    BlockAtDir[(int)Dir.This] = 1;
                    foreach (var face in CaveFace.All)
                        if (!CheckKey(face.Across) && (!DirectionalClip || FaceTowardTunnel(face.Across, x, y)))
                            BuildFace(mesh, face, density, x, y, z);
                }

        renderer.Mesh = mesh.ToMesh("CavePiece" + c);
        renderer.Material = CaveMat;
    }

    /// <summary>Side, bottom and top faces are built only where they turn toward the tunnel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool FaceTowardTunnel(Dir across, int x, int y) => across switch
    {
        Dir.Right => x < TunnelWidth / 2,
        Dir.Left => x >= -TunnelWidth / 2,
        Dir.Bot => y > FloorY,
        Dir.Top => y < FloorY + TunnelHeight,
        _ => true,
    };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void BuildFace(ChunkMesh mesh, CaveFace face, int density, int x, int y, int z)
    {
        ResetColors();
        for (int n = 0; n < 4; n++) Shade(face.Corners[n], face.Points[n], face.Across);
        FinalLighting(SideDarkness(face.Across));
        int m = mesh.Vertices.Count;
        for (int n = 0; n < 4; n++)
        {
            var p = face.Points[n];
            mesh.Vertices.Add(new Vector3(x + p.X, y + p.Y, z + p.Z));
            float shade = CornerShade(face.Corners[n]);
            mesh.Colors.Add(new Color(shade, shade, shade, shade));
        }
        var o = dir[(int)face.Across];
        addUV(density, mesh.Uvs, x, y, z, o.X, o.Y, o.Z);
        foreach (int t in face.Triangles) mesh.Triangles.Add(m + t);
    }

    /// <summary>Darkens one corner by every rock cell that meets at its point, leaving aside the cell itself and
    /// the empty one across the face.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Shade(Corner corner, Cell point, Dir across)
    {
        int sx = point.X * 2 - 1, sy = point.Y * 2 - 1, sz = point.Z * 2 - 1;
        float loss = 0;
        for (int n = 1; n < 8; n++)
        {
            var d = ToDir((n & 1) * sx, ((n >> 1) & 1) * sy, ((n >> 2) & 1) * sz);
            if (d != across && CheckKey(d)) loss += ShadowStrength;
        }
        switch (corner)
        {
            case Corner.BL: BLeft -= loss; break;
            case Corner.BR: BRight -= loss; break;
            case Corner.TL: TLeft -= loss; break;
            default: TRight -= loss; break;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float CornerShade(Corner corner) => corner switch
    {
        Corner.BL => BLeft,
        Corner.BR => BRight,
        Corner.TL => TLeft,
        _ => TRight,
    };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float SideDarkness(Dir across) => across switch
    {
        Dir.Back => DirectionalLightBack,
        Dir.Front => DirectionalLightFront,
        Dir.Right => DirectionalLightRight,
        Dir.Left => DirectionalLightLeft,
        Dir.Bot => DirectionalLightBottom,
        _ => DirectionalLightTop,
    };
}
