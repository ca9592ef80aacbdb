using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The cave generator, on the main object beside <see cref="Game"/>. A cave is a straight tunnel along +z
/// through a volume of blocks: rules on the distance from the centre line keep the tunnel open, and noise
/// carves the rock around it. Each chunk becomes one textured, corner-shaded mesh with a thin floor slab.
/// The steps that run for every cell are compiled fully optimised from their first call: the cave is built
/// in the frame that enters a dungeon, and the runtime's own tiering would leave them slow for the first few.
/// </summary>
public sealed partial class Test : Component
{
    /// <summary>Cells per chunk across, high and deep.</summary>
    public Vector3 chunkSize = new(24, 16, 40);

    /// <summary>Three chunks: the longest walk of a five-opponent dungeon brings its boss in past z 80.</summary>
    public int ZChunks = 3;

    public int TunnelWidth = 4;
    public int TunnelHeight = 4;

    /// <summary>World height of the base of every chunk.</summary>
    public int CaveBottom = 13;

    /// <summary>Leaves out the faces that turn away from the tunnel, which no camera of the walk sees.</summary>
    public bool DirectionalClip = true;

    // How much darker a face is by the way it points: +z, −z, +x, −x, −y, +y.
    public float DirectionalLightBack = 0.5f, DirectionalLightFront = 0.1f, DirectionalLightRight = 0.3f;
    public float DirectionalLightLeft = 0.25f, DirectionalLightBottom = 0.7f, DirectionalLightTop = 0.1f;

    /// <summary>The one material of all chunks; the scene authors it.</summary>
    public Material CaveMat = new("Cave");

    /// <summary>Drawn around the whole cave, where the rock leaves a hole, so that the fog and never the sky shows
    /// through. Optional; the scene authors it.</summary>
    public Material? BackdropMat;

    /// <summary>The four tiles of the 2 × 2 atlas: (x, y, width, height) in texture coordinates.</summary>
    public Vector4[] groundUVs = new Vector4[AtlasTiles];

    /// <summary>The floor row of cells.</summary>
    public int FloorY;

    /// <summary>Density of every cell of the last cave: 0 empty, 1 to 4 solid with that atlas tile. Keys run along
    /// the whole cave, so chunk 1 holds depths 40 to 79.</summary>
    public static CaveGrid TargetDictionary = CaveGrid.Empty;

    /// <summary>World height of the top of the floor row; the dungeon walk stands the camera on it.</summary>
    public static float FloorPosition;

    const int AtlasTiles = 4;
    const float kTileInset = 0.005f;
    const float kTileSize = 0.495f;

    protected override void Awake() => SimplexNoiseGenerator();

    /// <summary>
    /// Builds a new cave and returns its root; the caller destroys the previous one first. A larger
    /// <paramref name="Openness"/> (0 to 1) leaves more rock empty; <paramref name="Seed"/> (−1 to 1) shifts the noise.
    /// </summary>
    public GameObject GenerateCave(float Openness, float Seed, Texture DungeonTexture, Color DungeonColor)
    {
        CaveMat.MainTexture = DungeonTexture;
        CaveMat.Color = DungeonColor;
        if (T.Length == 0) SimplexNoiseGenerator();
        TargetDictionary = new CaveGrid((int)chunkSize.X, (int)chunkSize.Y, (int)Length);
        for (int t = 0; t < AtlasTiles; t++)
            groundUVs[t] = new Vector4(t % 2 * 0.5f + kTileInset, 0.5f - t / 2 * 0.5f + kTileInset, kTileSize, kTileSize);
        FloorY = (int)((chunkSize.Y - TunnelWidth) * 0.5f - 1);
        FloorPosition = CaveBottom + FloorY + 1;

        FillDensities(Openness * 0.5f - 0.4f, Seed);
        var root = new GameObject("Cave");
        var lists = new ChunkMesh();
        for (int c = 0; c < ZChunks; c++) BuildChunk(root.Transform, c, lists);
        if (BackdropMat != null) AddBackdrop(root.Transform);
        return root;
    }

    /// <summary>Depth of the whole cave in cells, which is also its length in world units.</summary>
    public float Length => chunkSize.Z * ZChunks;

    /// <summary>An inside-out box well beyond the fog's end on every side of the tunnel.</summary>
    void AddBackdrop(Transform root)
    {
        const float margin = 20;
        var min = new Vector3(-chunkSize.X / 2 - margin, CaveBottom - margin / 2, -margin);
        var max = new Vector3(chunkSize.X / 2 + margin, CaveBottom + chunkSize.Y + margin, Length + margin);
        var backdrop = new GameObject("CaveBackdrop", root);
        var r = backdrop.AddComponent<MeshRenderer>();
        r.Mesh = InsideBox(min, max);
        r.Material = BackdropMat!;
        r.CastShadows = false;
    }

    static Mesh InsideBox(Vector3 min, Vector3 max)
    {
        var v = new Vector3[8];
        for (int n = 0; n < 8; n++) v[n] = new Vector3((n & 1) == 0 ? min.X : max.X, (n & 2) == 0 ? min.Y : max.Y, (n & 4) == 0 ? min.Z : max.Z);
        var centre = (min + max) / 2;
        int[] sides = [0, 1, 3, 2, 4, 5, 7, 6, 0, 2, 6, 4, 1, 3, 7, 5, 0, 1, 5, 4, 2, 3, 7, 6];
        var tris = new List<int>(36);
        for (int q = 0; q < sides.Length; q += 4)
        {
            int a = sides[q], b = sides[q + 1], c = sides[q + 2], d = sides[q + 3];
            // Turn every side to face into the box: its front normal must point at the middle.
            var normal = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
            if (Vector3.Dot(normal, centre - v[a]) < 0) (b, d) = (d, b);
            tris.AddRange([a, b, c, a, c, d]);
        }
        var mesh = new Mesh { Name = "CaveBackdrop", Vertices = v, Triangles = [.. tris], Uv = new Vector2[8], Colors = [.. Enumerable.Repeat(Color.White, 8)] };
        mesh.RecalculateNormals();
        return mesh;
    }
}
