using System.Numerics;

namespace Engine;

/// <summary>The triangles an icon is drawn from, in view space (x right, y up, z away from the viewer).</summary>
internal static class MeshIconScene
{
    internal sealed class Tri
    {
        public int Id;
        public Vector3[] P = new Vector3[3];
        public Vector3[] N = new Vector3[3];
        public Vector2[] Uv = new Vector2[3];
        public Color[] C = new Color[3];
        public Vector3 Face;
        public float Depth;
        public bool Back, Lit;
        public Color Glow;
        public Texture? Texture;
    }

    /// <summary>Every front-facing triangle (and the back of double-sided ones) of the meshes under the root.</summary>
    public static List<Tri> Collect(GameObject root, Quaternion turn, Quaternion view)
    {
        var toView = Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(view));
        var rootInverse = root.Transform.WorldToLocal;
        var list = new List<Tri>();
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (r.SharedMesh is not { } mesh || !r.Enabled) continue;
            var m = r.Transform.LocalToWorld * rootInverse * toView;
            var mat = r.Material;
            var texture = mat.MainTexture;
            for (int i = 0; i + 2 < mesh.Triangles.Length; i += 3)
            {
                var tri = new Tri { Lit = mat.Lit, Glow = mat.Emission, Texture = texture };
                for (int k = 0; k < 3; k++)
                {
                    int v = mesh.Triangles[i + k];
                    tri.P[k] = Vector3.Transform(mesh.Vertices[v], m);
                    var n = v < mesh.Normals.Length ? Vector3.TransformNormal(mesh.Normals[v], m) : Vector3.Zero;
                    tri.N[k] = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.Zero;
                    var uv = v < mesh.Uv.Length ? mesh.Uv[v] : Vector2.Zero;
                    tri.Uv[k] = uv * mat.TextureScale + mat.TextureOffset;
                    tri.C[k] = (v < mesh.Colors.Length ? mesh.Colors[v] : Color.White) * mat.Color;
                }
                var face = Vector3.Cross(tri.P[1] - tri.P[0], tri.P[2] - tri.P[0]);
                if (face.LengthSquared() < 1e-14f) continue;
                face = Vector3.Normalize(face);
                // Clockwise fronts: a face turned to the viewer has its normal pointing back along -z.
                if (face.Z >= 0)
                {
                    if (!mat.DoubleSided) continue;
                    tri.Back = true;
                    face = -face;
                }
                for (int k = 0; k < 3; k++)
                    if (tri.N[k] == Vector3.Zero) tri.N[k] = tri.Back ? -face : face;
                tri.Face = face;
                tri.Depth = (tri.P[0].Z + tri.P[1].Z + tri.P[2].Z) / 3;
                tri.Id = list.Count;
                list.Add(tri);
            }
        }
        return list;
    }

    public static (Vector2 Min, Vector2 Max) Bounds(List<Tri> tris)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var t in tris)
            foreach (var p in t.P)
            {
                min = Vector2.Min(min, new Vector2(p.X, p.Y));
                max = Vector2.Max(max, new Vector2(p.X, p.Y));
            }
        return (min, max);
    }

    /// <summary>
    /// The edges worth a line: where a visible face meets nothing visible (the outline), or meets another
    /// face at a sharp bend. Edges are matched by position, since flat faces keep vertices of their own.
    /// </summary>
    public static HashSet<(int Tri, int Edge)> OutlinedEdges(List<Tri> tris, float creaseCos)
    {
        var byEdge = new Dictionary<(long, long, long, long, long, long), List<(int Tri, int Edge)>>();
        foreach (var t in tris)
            for (int e = 0; e < 3; e++)
            {
                var key = Key(t.P[e], t.P[(e + 1) % 3]);
                if (!byEdge.TryGetValue(key, out var users)) byEdge[key] = users = [];
                users.Add((t.Id, e));
            }
        var lines = new HashSet<(int, int)>();
        foreach (var users in byEdge.Values)
        {
            if (users.Count == 1) { lines.Add(users[0]); continue; }
            var first = tris[users[0].Tri];
            foreach (var u in users)
            {
                // A smooth surface shares its normals across the edge: however coarse, it is no crease.
                var t = tris[u.Tri];
                bool smooth = Vector3.Dot(NormalAt(first, t.P[u.Edge]), t.N[u.Edge]) > 0.98f;
                if (!smooth && Vector3.Dot(t.Face, first.Face) < creaseCos) { lines.Add(users[0]); lines.Add(u); }
            }
        }
        return lines;
    }

    static Vector3 NormalAt(Tri t, Vector3 p)
    {
        int best = 0;
        for (int k = 1; k < 3; k++)
            if (Vector3.DistanceSquared(t.P[k], p) < Vector3.DistanceSquared(t.P[best], p)) best = k;
        return t.N[best];
    }

    static (long, long, long, long, long, long) Key(Vector3 a, Vector3 b)
    {
        static long Q(float v) => (long)MathF.Round(v * 2048);
        var ka = (Q(a.X), Q(a.Y), Q(a.Z));
        var kb = (Q(b.X), Q(b.Y), Q(b.Z));
        if (ka.CompareTo(kb) > 0) (ka, kb) = (kb, ka);
        return (ka.Item1, ka.Item2, ka.Item3, kb.Item1, kb.Item2, kb.Item3);
    }
}
