using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Relights one target block of the prize room from the blocks around it: every face open to the air gets its
/// own base brightness, and each of its corners is darkened by every neighbour touching it, which gives soft
/// contact shadows in the creases. A block with an open side is revealed (renderer and collider on); one
/// buried on all sides keeps hidden until a neighbour is shot away.
/// </summary>
public static partial class Blocks
{
    const int kDirections = 26, kGroundShadowLayer = 10;
    static readonly Vector3 kGroundShadowAt = new(0, -0.48f, -0.5f);

    public static Vector3 Pos;
    public static readonly int[] BlockAtDir = new int[kDirections];
    public static float BLeft = 1, BRight = 1, TLeft = 1, TRight = 1;
    public static float ShadowStrength = 0.18f, InitialLightness = 1;

    /// <summary>Which corners a neighbour touches, by its place in a face's ring (the test order below).</summary>
    [Flags]
    enum Corner { None = 0, BL = 1, BR = 2, TL = 4, TR = 8 }

    static readonly Corner[] kRing = [Corner.TL, Corner.TL | Corner.TR, Corner.TR, Corner.TR | Corner.BR, Corner.BR, Corner.BL | Corner.BR, Corner.BL, Corner.TL | Corner.BL];

    /// <summary>One face: the neighbour that closes it, its rings of neighbours in test order, its darkness and
    /// the vertices of its corners (bottom-left, bottom-right, top-left, top-right).</summary>
    sealed record Face(Dir Open, Dir[] Tests, float SideDarkness, int[] Corners, Vector3 Normal);

    static readonly Face[] kFaces =
    [
        new(Dir.Back, [Dir.TopLeft, Dir.Top, Dir.TopRight, Dir.Right, Dir.BotRight, Dir.Bot, Dir.BotLeft, Dir.Left], 0.5f, [1, 0, 3, 2], Vector3.UnitZ),
        new(Dir.Top, [Dir.FrontTopLeft, Dir.FrontTop, Dir.FrontTopRight, Dir.TopRight, Dir.BackTopRight, Dir.BackTop, Dir.BackTopLeft, Dir.TopLeft,
            Dir.FrontLeft, Dir.Front, Dir.FrontRight, Dir.Right, Dir.BackRight, Dir.Back, Dir.BackLeft, Dir.Left], 0.1f, [9, 8, 5, 4], Vector3.UnitY),
        new(Dir.Front, [Dir.FrontTopLeft, Dir.FrontTop, Dir.FrontTopRight, Dir.FrontRight, Dir.FrontBotRight, Dir.FrontBot, Dir.FrontBotLeft, Dir.FrontLeft,
            Dir.TopLeft, Dir.Top, Dir.TopRight, Dir.Right, Dir.BotRight, Dir.Bot, Dir.BotLeft, Dir.Left], 0.1f, [7, 6, 11, 10], -Vector3.UnitZ),
        new(Dir.Bot, [Dir.FrontBotLeft, Dir.FrontBot, Dir.FrontBotRight, Dir.BotRight, Dir.BackBotRight, Dir.BackBot, Dir.BackBotLeft, Dir.BotLeft,
            Dir.FrontLeft, Dir.Front, Dir.FrontRight, Dir.Right, Dir.BackRight, Dir.Back, Dir.BackLeft, Dir.Left], 0.7f, [13, 15, 14, 12], -Vector3.UnitY),
        new(Dir.Right, [Dir.BackTopRight, Dir.TopRight, Dir.FrontTopRight, Dir.FrontRight, Dir.FrontBotRight, Dir.BotRight, Dir.BackBotRight, Dir.BackRight,
            Dir.BackTop, Dir.Top, Dir.FrontTop, Dir.Front, Dir.FrontBot, Dir.Bot, Dir.BackBot, Dir.Back], 0.3f, [22, 20, 21, 23], Vector3.UnitX),
        new(Dir.Left, [Dir.BackTopLeft, Dir.TopLeft, Dir.FrontTopLeft, Dir.FrontLeft, Dir.FrontBotLeft, Dir.BotLeft, Dir.BackBotLeft, Dir.BackLeft,
            Dir.BackTop, Dir.Top, Dir.FrontTop, Dir.Front, Dir.FrontBot, Dir.Bot, Dir.BackBot, Dir.Back], 0.25f, [16, 18, 19, 17], -Vector3.UnitX),
    ];

    /// <summary>Where each of the cube's 24 vertices sits, so that each face's corners are where the lighting expects.</summary>
    static readonly Vector3[] kCorners =
    [
        new(0.5f, -0.5f, 0.5f), new(-0.5f, -0.5f, 0.5f), new(0.5f, 0.5f, 0.5f), new(-0.5f, 0.5f, 0.5f),
        new(0.5f, 0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(-0.5f, -0.5f, -0.5f),
        new(0.5f, 0.5f, 0.5f), new(-0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f),
        new(0.5f, -0.5f, -0.5f), new(-0.5f, -0.5f, 0.5f), new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, 0.5f),
        new(-0.5f, -0.5f, 0.5f), new(-0.5f, 0.5f, -0.5f), new(-0.5f, -0.5f, -0.5f), new(-0.5f, 0.5f, 0.5f),
        new(0.5f, -0.5f, -0.5f), new(0.5f, 0.5f, 0.5f), new(0.5f, -0.5f, 0.5f), new(0.5f, 0.5f, -0.5f),
    ];

    /// <summary>The unit cube that target blocks are made of, with its vertices in the lighting's order.</summary>
    public static Mesh Cube()
    {
        var normals = new Vector3[24];
        var uv = new Vector2[24];
        var triangles = new List<int>();
        foreach (var f in kFaces)
        {
            int bl = f.Corners[0], br = f.Corners[1], tl = f.Corners[2], tr = f.Corners[3];
            foreach (int v in f.Corners) normals[v] = f.Normal;
            (uv[bl], uv[br], uv[tl], uv[tr]) = (new(0, 0), new(1, 0), new(0, 1), new(1, 1));
            triangles.AddRange(Triangles(f));
        }
        return new Mesh { Name = "TargetBlock", Vertices = [.. kCorners], Normals = normals, Uv = uv, Colors = [.. Enumerable.Repeat(Color.White, 24)], Triangles = [.. triangles] };
    }

    /// <summary>The two triangles of a face, wound clockwise seen from outside; the corner names follow each face's own axes.</summary>
    static int[] Triangles(Face f)
    {
        int bl = f.Corners[0], br = f.Corners[1], tl = f.Corners[2], tr = f.Corners[3];
        bool asIs = Vector3.Dot(Vector3.Cross(kCorners[tl] - kCorners[bl], kCorners[tr] - kCorners[bl]), f.Normal) > 0;
        return asIs ? [bl, tl, tr, bl, tr, br] : [bl, tr, tl, bl, br, tr];
    }

    public static void SetLighting(Vector3 Position)
    {
        Pos = Position;
        Array.Fill(BlockAtDir, -1);
        if (!Game.TargetDictionary.TryGetValue(Pos, out var block) || !block.Exists()) return;
        var renderer = block.GetComponent<MeshRenderer>();
        if (renderer == null) return;
        var mesh = renderer.Mesh;
        var colors = new Color[mesh.VertexCount];
        // A face against a neighbour is left out: it cannot be seen, yet drawing it under the neighbour's face
        // would cost as much as drawing one that shows. It comes back when the neighbour is shot away.
        var triangles = new List<int>(36);
        foreach (var f in kFaces)
        {
            if (CheckKey(f.Open)) continue;
            triangles.AddRange(Triangles(f));
            ResetColors();
            for (int i = 0; i < f.Tests.Length; i++)
            {
                if (!CheckKey(f.Tests[i])) continue;
                var c = kRing[i % kRing.Length];
                if (c.HasFlag(Corner.BL)) BLeft -= ShadowStrength;
                if (c.HasFlag(Corner.BR)) BRight -= ShadowStrength;
                if (c.HasFlag(Corner.TL)) TLeft -= ShadowStrength;
                if (c.HasFlag(Corner.TR)) TRight -= ShadowStrength;
            }
            FinalLighting(f.SideDarkness);
            Put(colors, f.Corners[0], BLeft);
            Put(colors, f.Corners[1], BRight);
            Put(colors, f.Corners[2], TLeft);
            Put(colors, f.Corners[3], TRight);
        }
        mesh.Colors = colors;
        mesh.Triangles = [.. triangles];
        mesh.Changed();
        bool enclosed = CheckKey(Dir.Left) && CheckKey(Dir.Right) && CheckKey(Dir.Top) && CheckKey(Dir.Front) && CheckKey(Dir.Back) &&
            (CheckKey(Dir.Bot) || Pos.Y == 0);
        if (enclosed) return;
        renderer.Enabled = true;
        if (block.GetComponent<Collider>() is { } collider) collider.Enabled = true;
        if (Pos.Y == 0 && !CheckKey(Dir.Front) && block.Transform.ChildCount == 0 && Menus.GameScript?.StaticBlockShadow is { } template && template.Exists())
        {
            var shadow = GameObject.Clone(template, block.Transform);
            shadow.Layer = kGroundShadowLayer;
            shadow.SetActive(true);
            shadow.Transform.LocalPosition = kGroundShadowAt;
        }
    }

    static void Put(Color[] colors, int vertex, float c)
    {
        if (vertex < colors.Length) colors[vertex] = new Color(c, c, c, c);
    }

    public static bool CheckKey(Dir Direction)
    {
        int d = (int)Direction;
        if (BlockAtDir[d] != -1) return BlockAtDir[d] == 1;
        bool there = Game.TargetDictionary.ContainsKey(Pos + dir[d]);
        BlockAtDir[d] = there ? 1 : 0;
        return there;
    }

    public static void ResetColors() => BLeft = BRight = TLeft = TRight = 1;

    public static void FinalLighting(float SideDarkness)
    {
        float f = (InitialLightness - SideDarkness) * (InitialLightness - SideDarkness / 2);
        BLeft *= f;
        BRight *= f;
        TLeft *= f;
        TRight *= f;
    }
}
