/*
 * Builds small scenes with Shapes, renders them through TestGl and compares single pixels with
 * colours worked out by hand. Where a block is off centre, the test projects its world position
 * with Camera.WorldToScreenPoint to find the pixel to read. Materials, lights, meshes and
 * RenderSettings are changed between renders, and a picture shows only the state at the moment it
 * was taken, so the order of edits and renders is part of what is tested.
 */
using System.Numerics;

namespace Engine.Tests.Drawing;

/// <summary>Surfaces: fog, blending, light, textures and edits made at run time. Scenes are drawn at 160 × 120 and checked by the colours of a few pixels.</summary>
public sealed class SurfaceTests : DrawingTest
{
    /// <summary>
    /// With linear fog from 2 to 40, a depth of 35 is 33/38 or about 0.87 of the way to green,
    /// while a depth of 3 is only about 0.03. The limits are loose enough for the exponential mode
    /// to meet them too.
    /// </summary>
    [Theory]
    [InlineData(FogMode.Linear)]
    [InlineData(FogMode.Exponential)]
    public void FogTintsFarObjectsTowardTheFogColour(FogMode mode)
    {
        RenderSettings.Fog = true;
        RenderSettings.FogMode = mode;
        RenderSettings.FogColor = Green;
        RenderSettings.FogStart = 2;
        RenderSettings.FogEnd = 40;
        RenderSettings.FogDensity = 0.05f;
        Shapes.Camera(background: Blue);
        Shapes.Block("near", new Vector3(0, -1.2f, 3), Red);
        Shapes.Block("far", new Vector3(12, 0, 35), Red, size: 8);
        // Stands as far away as the fogged block, mirrored to the left, so only the material's
        // Fogged flag can explain a pure red reading.
        var unfogged = Shapes.Block("unfogged", new Vector3(-16, 0, 35), Red, size: 8);
        unfogged.Material.Fogged = false;
        var camera = World.Current.Live<Camera>().First();
        var pic = TestGl.Render();
        Color At(Vector3 p) { var s = camera.WorldToScreenPoint(p); return pic.At((int)s.X, (int)s.Y); }
        var n = At(new Vector3(0, -1.2f, 3));
        var f = At(new Vector3(12, 0, 35));
        Assert.True(n.R > 0.8f && n.G < 0.2f, $"near {n}");
        Assert.True(f.G > 0.75f && f.R < 0.25f, $"far {f}");
        Assert.True(Picture.Near(At(new Vector3(-16, 0, 35)), Red), $"unfogged {At(new Vector3(-16, 0, 35))}");
    }

    /// <summary>
    /// Half-clear blue over red gives purple only if the wall is already in the picture when the
    /// glass is blended. Had the glass been blended over the blue background instead, or hidden the
    /// wall by depth, the centre would be blue.
    /// </summary>
    [Fact]
    public void TransparentBlendsOverOpaqueAndSortsFarFirst()
    {
        Shapes.Camera(background: Blue);
        Shapes.Block("wall", new Vector3(0, 0, 10), Red, size: 8);
        var glass = Shapes.Block("glass", new Vector3(0, 0, 4), Blue.WithAlpha(0.5f));
        glass.Material.Blend = BlendMode.Transparent;
        var pic = TestGl.Render();
        Assert.True(Picture.Near(pic.Centre, Purple), $"centre {pic.Centre}");
    }

    /// <summary>
    /// The additive block sums with the background: (0.5, 0, 0) + (0, 0.5, 0) = (0.5, 0.5, 0). The
    /// cutout block's alpha of 0.3 is below the cutoff, so its pixels are dropped whole and the
    /// background is left as it was, with no blue mixed in.
    /// </summary>
    [Fact]
    public void AdditiveAddsAndCutoutDropsThinAlpha()
    {
        Shapes.Camera(background: new Color(0.5f, 0, 0));
        var glow = Shapes.Block("glow", new Vector3(-1, 0, 5), new Color(0, 0.5f, 0));
        glow.Material.Blend = BlendMode.Additive;
        var cut = Shapes.Block("cut", new Vector3(1, 0, 5), Blue.WithAlpha(0.3f));
        cut.Material.Blend = BlendMode.Cutout;
        var camera = World.Current.Live<Camera>().First();
        var pic = TestGl.Render();
        var g = camera.WorldToScreenPoint(new Vector3(-1, 0, 5));
        var c = camera.WorldToScreenPoint(new Vector3(1, 0, 5));
        Assert.True(Picture.Near(pic.At((int)g.X, (int)g.Y), new Color(0.5f, 0.5f, 0)));
        Assert.True(Picture.Near(pic.At((int)c.X, (int)c.Y), new Color(0.5f, 0, 0)));
    }

    [Fact]
    public void SunAmbientPointLightAndEmissionLightTheSurface()
    {
        RenderSettings.AmbientColor = new Color(0.2f, 0.2f, 0.2f);
        Shapes.Camera(background: Blue);
        var facing = Shapes.Block("facing", new Vector3(-1.2f, 0, 5), Color.White, lit: true);
        var glowing = Shapes.Block("glowing", new Vector3(1.2f, 0, 5), Color.White, lit: true);
        glowing.Material.Emission = new Color(0.5f, 0, 0);
        var camera = World.Current.Live<Camera>().First();
        // Renders a new picture on every call, so the reading reflects the lights as they stand at
        // that point in the test.
        Color Sample(MeshRenderer r) { var s = camera.WorldToScreenPoint(r.Transform.Position); return TestGl.Render().At((int)s.X, (int)s.Y); }

        var dark = Sample(facing);
        Assert.True(dark.R is > 0.1f and < 0.3f, $"ambient only {dark}");
        var glow = Sample(glowing);
        // Emission adds 0.5 to red alone on top of the ambient light, so green has to stay where
        // it was on the block that does not glow.
        Assert.True(glow.R > dark.R + 0.4f && glow.G < dark.G + 0.05f, $"emission {glow}");

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.Rotation = Quaternion.Identity; // shining along +z: onto the faces turned to the camera
        Assert.True(Sample(facing).R > 0.9f, "sunlit");
        // The sun is put out first, so that what the next reading gains over the ambient one comes
        // from the torch alone.
        sun.GameObject.SetActive(false);

        var torch = new GameObject("Torch").AddComponent<Light>();
        torch.Kind = LightKind.Point;
        torch.Color = new Color(1, 0.6f, 0.2f);
        torch.Range = 3;
        // The torch hangs 1.5 in front of the block's centre: a range of 3 reaches the face, and
        // the later range of 0.5 ends before it, which must bring back the plain ambient colour.
        torch.Transform.Position = new Vector3(-1.2f, 0, 3.5f);
        var lit = Sample(facing);
        Assert.True(lit.R > dark.R + 0.3f && lit.R > lit.B + 0.2f, $"torch {lit}");
        torch.Range = 0.5f;
        Assert.True(Picture.Near(Sample(facing), dark), "out of range");
    }

    [Fact]
    public void TextureIsSampledFromItsBottomLeftWithOffsetAndScale()
    {
        var tex = new Texture(2, 2) { Filter = TextureFilter.Nearest, Wrap = TextureWrap.Repeat };
        tex.SetPixel(0, 1, Red);   // bottom-left: row 0 is the top
        tex.SetPixel(1, 1, Green);
        tex.SetPixel(0, 0, Blue);
        tex.SetPixel(1, 0, Color.White);
        tex.Changed();
        Shapes.Camera();
        var r = Shapes.Block("board", new Vector3(0, 0, 1.2f), Color.White, size: 2);
        r.Material.MainTexture = tex;
        var pic = TestGl.Render();
        Assert.True(Picture.Near(pic.At(40, 30), Red), $"bottom-left {pic.At(40, 30)}");
        Assert.True(Picture.Near(pic.At(120, 90), Color.White), $"top-right {pic.At(120, 90)}");
        // Half the texture's width is one of its two columns, so the bottom-left quarter moves
        // from red to the green texel beside it.
        r.Material.TextureOffset = new Vector2(0.5f, 0);
        pic = TestGl.Render();
        Assert.True(Picture.Near(pic.At(40, 30), Green), $"shifted {pic.At(40, 30)}");
        r.Material.TextureOffset = Vector2.Zero;
        // Halving the coordinates maps the top-right quarter, 0.5 to 1, onto 0.25 to 0.5, which
        // lies inside the bottom-left red texel.
        r.Material.TextureScale = new Vector2(0.5f, 0.5f);
        pic = TestGl.Render();
        Assert.True(Picture.Near(pic.At(120, 90), Red), $"scaled {pic.At(120, 90)}");
    }

    [Fact]
    public void EditedMeshesAndTexturesAreUploadedAgain()
    {
        Shapes.Camera(background: Blue);
        var r = Shapes.Block("cube", new Vector3(0, 0, 5), Color.White);
        var tex = new Texture(1, 1);
        tex.Fill(Color.White);
        r.Material.MainTexture = tex;
        Assert.True(Picture.Near(TestGl.Render().Centre, Color.White));
        var mesh = r.Mesh;
        // Vertex colours multiply the texture, so white turns green here and the grey fill below
        // gives (0, 0.5, 0). The array is written directly, past the mesh's own methods, and
        // Changed is what announces the edit; the texture's Fill is followed by no such call.
        Array.Fill(mesh.Colors, Green);
        mesh.Changed();
        Assert.True(Picture.Near(TestGl.Render().Centre, Green));
        tex.Fill(new Color(0.5f, 0.5f, 0.5f));
        Assert.True(Picture.Near(TestGl.Render().Centre, new Color(0, 0.5f, 0)));
    }
}
