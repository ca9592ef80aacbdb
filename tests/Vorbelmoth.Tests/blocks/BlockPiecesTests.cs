/*
 * Walks the whole catalogue of block pieces and checks each template's collider, meshes and vertex
 * count, and that each icon loads at three suffixes. AllPieces supplies the paths, kinds and icon
 * names, and its order also fixes the layout of the contact sheet. Other tests look at mesh
 * sharing, eye parts and whole sample monsters. The last two mainly write pictures into a folder
 * beside the test binaries for a person to judge.
 */
using System.Numerics;
using Engine;
using SkiaSharp;

namespace Vorbelmoth.Tests;

/// <summary>The block pieces: every template and icon is there, fills its cell, and stays light in vertices.</summary>
public sealed class BlockPiecesTests
{
    /// <summary>
    /// xUnit makes a new instance for each test and each theory suffix, so these calls run before
    /// every one of them.
    /// </summary>
    public BlockPiecesTests()
    {
        Runtime.Boot(1);
        GameSprites.Install();
        BlockPieces.Register();
    }

    /// <summary>Every piece path with its kind (0 to 8) and its icon stem.</summary>
    public static IEnumerable<(string Path, int Kind, string Icon)> AllPieces()
    {
        // The set pieces come first, grouped by set and then by kind. Contact_sheet_draws counts
        // on this order: 6 sets × 6 kinds × 4 pieces fill the indices 0 to 143.
        for (int n = 0; n < BlockPieces.Sets; n++)
            for (int k = 0; k < BlockPieces.SetKinds; k++)
                for (int p = 0; p < BlockPieces.PiecesPerSetKind; p++)
                    yield return (BlockPieces.SetPath(n, k, p), k, "Inventory" + n + "," + k + "," + p);
        // Shared kinds carry on the numbering after the set kinds 0 to 5, so the first shared kind
        // is 6 and the third is 8.
        for (int s = 0; s < BlockPieces.SharedKinds.Length; s++)
        {
            var (name, pieces) = BlockPieces.SharedKinds[s];
            for (int p = 0; p < pieces; p++) yield return (BlockPieces.SharedPath(name, p), 6 + s, "Inventory" + name + p);
        }
    }

    /// <summary>
    /// Inactive children count too, and a renderer without a mesh adds nothing. A mesh shared by
    /// two renderers counts twice, since each of them draws it.
    /// </summary>
    static int Vertices(GameObject o) =>
        o.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Sum(r => r.SharedMesh?.VertexCount ?? 0);

    [Fact]
    public void Every_piece_fills_one_cell_with_a_fitting_box_and_coloured_meshes()
    {
        int max = 0;
        string heaviest = "";
        foreach (var (path, kind, _) in AllPieces())
        {
            var t = Resources.LoadObject(path);
            Assert.True(t != null, path);
            var box = t!.GetComponent<BoxCollider>();
            Assert.True(box != null, path + " has no box");
            // A body piece is aimed at cell by cell; an oriented one only where it shows, inside its cell.
            if (kind < BlockPieces.Claws) Assert.True(box!.Size == Vector3.One && box.Center == Vector3.Zero, path + " has no unit box");
            // Eyes and tattoos sit on the face in front of a block; their box must not hide the face below.
            else if (kind is 6 or 7) Assert.True(box!.Size.Z < 0.75f, $"{path} reaches too far out of its face: {box.Center} {box.Size}");
            // The box is widened by 0.001 on each side to forgive rounding. The cell limit below
            // is 0.501, the half cell plus the same 0.001, so the real box gets no extra room.
            var boxMin = box.Center - box.Size / 2 - new Vector3(1e-3f);
            var boxMax = box.Center + box.Size / 2 + new Vector3(1e-3f);
            Assert.True(boxMin.X >= -0.501f && boxMin.Y >= -0.501f && boxMin.Z >= -0.501f && boxMax.X <= 0.501f && boxMax.Y <= 0.501f && boxMax.Z <= 0.501f, path + " box leaves its cell");
            var renderers = t.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
            Assert.NotEmpty(renderers);
            foreach (var r in renderers)
            {
                var mesh = r.SharedMesh!;
                // Colours and normals run parallel to the vertices, so a missing or short array
                // fails here.
                Assert.True(mesh.VertexCount > 0 && mesh.Colors.Length == mesh.VertexCount && mesh.Normals.Length == mesh.VertexCount, path);
                Assert.True(r.Material.Lit, path);
                // System.Numerics multiplies row vectors, so the product reads left to right: from
                // the renderer's space to the world, then into the template root's space. The
                // limits below are therefore in cell units, wherever the template stands.
                var toRoot = r.Transform.LocalToWorld * t.Transform.WorldToLocal;
                foreach (var v in mesh.Vertices)
                {
                    var p = Vector3.Transform(v, toRoot);
                    const float eps = 1e-3f;
                    Assert.True(MathF.Abs(p.X) <= 0.5f + eps && MathF.Abs(p.Y) <= 0.5f + eps && MathF.Abs(p.Z) <= 0.5f + eps, $"{path} leaves its cell at {p}");
                    // An oriented piece stands on the face behind it, so nothing reaches behind −z.
                    if (kind > 0) Assert.True(p.Z >= -0.5f - eps, path);
                    // Clamp gives back the same point only if it was already inside the widened
                    // box. Body pieces are exempt, as their box is the unit cube already tested.
                    Assert.True(Vector3.Clamp(p, boxMin, boxMax) == p || kind < BlockPieces.Claws, $"{path} shows outside its box at {p}");
                }
            }
            int count = Vertices(t);
            if (count > max) (max, heaviest) = (count, path);
        }
        // Checked after the loop, so that a failure names the heaviest piece and not just the
        // first one over the limit.
        Assert.True(max <= 80, $"{heaviest} has {max} vertices");
    }

    [Fact]
    public void Pieces_share_their_meshes_across_sets()
    {
        var fire = Resources.LoadObject(BlockPieces.SetPath(0, 0, 2))!.GetComponent<MeshRenderer>()!;
        var water = Resources.LoadObject(BlockPieces.SetPath(1, 0, 2))!.GetComponent<MeshRenderer>()!;
        // The same mesh object must serve both sets; only the texture tells them apart. A change
        // made to this mesh through one set would therefore show in the other.
        Assert.Same(fire.SharedMesh, water.SharedMesh);
        Assert.NotSame(fire.Material.MainTexture, water.Material.MainTexture);
    }

    [Fact]
    public void Eyes_have_a_pupil_that_can_move_on_its_own()
    {
        for (int p = 0; p < 4; p++)
        {
            var eye = Resources.LoadObject(BlockPieces.SharedPath("Eyes", p))!;
            var pupil = eye.Transform.Find(EyePieces.PupilName);
            Assert.NotNull(pupil);
            Assert.NotNull(pupil!.GameObject.GetComponent<MeshRenderer>());
            // The pupil rests at the origin, so its distance in front of the ball must be built
            // into its vertices. Code that slides it can treat LocalPosition as a plain offset
            // from rest.
            Assert.Equal(Vector3.Zero, pupil.LocalPosition);
            // The pupil lies in front of the ball, so sliding it about never buries it.
            var ball = eye.Transform.Find(EyePieces.BallName)!.GameObject.GetComponent<MeshRenderer>()!.SharedMesh!;
            var disc = pupil.GameObject.GetComponent<MeshRenderer>()!.SharedMesh!;
            // Front is the ball's largest z among vertices within 0.05 of its axis. Max throws on
            // an empty sequence, so the ball must keep at least one vertex there.
            float front = ball.Vertices.Where(v => MathF.Abs(v.X) < 0.05f && MathF.Abs(v.Y) < 0.05f).Max(v => v.Z);
            Assert.True(disc.BoundsMax.Z > front, "pupil " + p + " is inside its ball");
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("@2x")]
    [InlineData("@2x~ipad")]
    public void Every_icon_loads_and_shows_its_piece(string suffix)
    {
        foreach (var (_, _, icon) in AllPieces())
        {
            var sprite = Resources.Load<Sprite>(icon + suffix);
            Assert.True(sprite != null, icon + suffix);
            // The size is the same for all three suffixes, so a layout does not shift when another
            // variant is loaded.
            Assert.Equal(new Vector2(BlockIcons.kDesignSize), sprite!.Size);
        }
        // Drawing them all at every size is slow; the middle of a few shows paint.
        foreach (var icon in new[] { "Inventory0,0,0", "Inventory5,5,3", "InventoryEyes0", "InventoryHats7", "InventoryTattoos0" })
        {
            var s = Resources.Load<Sprite>(icon + suffix)!;
            var tex = s.Texture;
            // The sprite's middle is looked up through its UVs and then scaled to pixels, which
            // also holds when the sprite covers just a part of its texture.
            var centre = s.UvAt(0.5f, 0.5f);
            Assert.True(tex.GetPixel((int)(centre.X * tex.Width), (int)(centre.Y * tex.Height)).A > 0.5f, icon + suffix);
        }
    }

    [Fact]
    public void A_sample_monster_stays_below_the_wobble_limit()
    {
        for (int set = 0; set < BlockPieces.Sets; set++)
        {
            var monster = SampleMonster.Build(set);
            int count = Vertices(monster);
            // The limit on single pieces does not ensure this one: a sample has 12 body cubes and
            // 11 further pieces, and 23 × 80 would be 1840.
            Assert.True(count < 1000, $"set {set}: {count}");
        }
    }

    /// <summary>Draws the contact sheet and the sample monsters for a person to look at.</summary>
    [Fact]
    public void Contact_sheet_draws()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "pictures");
        Directory.CreateDirectory(folder);
        const int cell = 96;
        var pieces = AllPieces().ToList();
        using (var sheet = new SKBitmap(cell * 24, cell * 7))
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(new SKColor(0x8f, 0xd3, 0xff));
            for (int i = 0; i < pieces.Count; i++)
            {
                // Set pieces take six rows of 24, one row for each set, and shared pieces take the
                // seventh. Index 30 lands in row 1, column 6; index 150 lands in row 6, column 6.
                // More than 24 shared pieces would run off the right edge.
                int row = i < 144 ? i / 24 : 6, col = i < 144 ? i % 24 : i - 144;
                var sprite = Resources.Load<Sprite>(pieces[i].Icon + "@2x")!;
                Draw(canvas, sprite, col * cell, row * cell, cell);
            }
            canvas.Flush();
            Save(sheet, Path.Combine(folder, "block-pieces.png"));
        }
        const int big = 320;
        using (var sheet = new SKBitmap(big * 3, big * 2))
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(new SKColor(0x8f, 0xd3, 0xff));
            for (int set = 0; set < 6; set++)
            {
                var png = MeshIcon.RenderPng(SampleMonster.Build(set), big);
                using var img = SKImage.FromEncodedData(png);
                // Three monsters to a row; % and * bind equally from the left, so set 4 goes to x
                // = (4 % 3) × 320 = 320 and y = (4 / 3) × 320 = 320.
                canvas.DrawImage(img, set % 3 * big, set / 3 * big, new SKSamplingOptions(SKFilterMode.Linear), null);
            }
            canvas.Flush();
            Save(sheet, Path.Combine(folder, "sample-monsters.png"));
        }
    }

    /// <summary>The sample monsters as the game draws them, lit by a sun, for a person to look at.</summary>
    [Fact]
    public void Sample_monsters_draw_in_the_game_renderer()
    {
        RenderSettings.AmbientColor = new Color(0.55f, 0.55f, 0.62f);
        RenderSettings.Multisample = 4;
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Transform.LocalEulerAngles = new Vector3(50, -30, 0);
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        // The monsters stand at x = 3, 9 and 15 and z = 0 and 6, so a camera at x = 9 looks
        // straight down the middle of both rows.
        cam.Transform.Position = new Vector3(9, 6, -11);
        cam.Transform.LookAt(new Vector3(9, 0.5f, 3));
        cam.AddComponent<Camera>().Clear = CameraClear.Sky;
        for (int set = 0; set < 6; set++)
        {
            var m = SampleMonster.Build(set);
            m.Transform.Position = new Vector3(set % 3 * 6 + 3, set / 3 * -0.0f, set / 3 * 6);
            m.Transform.EulerAngles = new Vector3(0, 25, 0);
        }
        var png = TestGl.RenderPng(1280, 720);
        var folder = Path.Combine(AppContext.BaseDirectory, "pictures");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "sample-monsters-gl.png"), png);
        // This proves only that a picture came back; whether it looks right is left to the viewer.
        Assert.NotEmpty(png);
    }

    static void Draw(SKCanvas canvas, Sprite sprite, int x, int y, int size)
    {
        var tex = sprite.Texture;
        using var bmp = new SKBitmap(new SKImageInfo(tex.Width, tex.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // The copy goes into unmanaged memory without checking the bitmap's size, so the pixel
        // array must hold no more than width × height × 4 bytes, in the RGBA order declared above.
        System.Runtime.InteropServices.Marshal.Copy(tex.Pixels, 0, bmp.GetPixels(), tex.Pixels.Length);
        // UVs run from 0 to 1 over the whole texture, so they are scaled to pixels to cut out this
        // sprite alone.
        var src = new SKRect(sprite.UvMin.X * tex.Width, sprite.UvMin.Y * tex.Height, sprite.UvMax.X * tex.Width, sprite.UvMax.Y * tex.Height);
        using var img = SKImage.FromBitmap(bmp);
        canvas.DrawImage(img, src, new SKRect(x, y, x + size, y + size), new SKSamplingOptions(SKFilterMode.Linear), null);
    }

    static void Save(SKBitmap bitmap, string path)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
