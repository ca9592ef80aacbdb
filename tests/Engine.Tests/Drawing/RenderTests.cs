/*
 * Checks the renderer end to end, from camera order, culling, fog, light, blending and textures to
 * merged draws, overlays, capture and multisampling. The constructor puts the shared runtime and
 * settings into a known state, then each test builds a scene, mostly through Shapes, renders it
 * and reads back single pixels. Places in the world are turned into pixels with
 * WorldToScreenPoint, whose result can index the picture directly because both count rows from the
 * bottom. Graphics.DrawCalls and IsVisible are read after a render and speak of that render, so
 * they must be checked before the next one.
 */
using System.Numerics;

namespace Engine.Tests.Drawing;

/// <summary>Small scenes drawn at 160 × 120, checked by the colours of a few pixels.</summary>
public sealed class RenderTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Green = new(0, 1, 0);
    /// <summary>
    /// What blue at alpha 0.5 over red comes to: half of each.
    /// </summary>
    private static readonly Color Purple = new(0.5f, 0, 0.5f);

    /// <summary>
    /// xUnit makes a new instance for each test case, so this runs before every one and no settings
    /// carry over. One sample per pixel keeps edges hard, which the multisampling test counts on
    /// for its first picture.
    /// </summary>
    public RenderTests()
    {
        Runtime.Boot(1);
        RenderSettings.Reset();
        RenderSettings.Multisample = 1;
    }

    [Fact]
    public void RedCubeInFrontOfTheCameraFillsTheCentre()
    {
        Shapes.Camera(background: Blue);
        Shapes.Block("cube", new Vector3(0, 0, 5), Red);
        var pic = TestGl.Render();
        Assert.True(Picture.Near(pic.Centre, Red), $"centre {pic.Centre}");
        Assert.True(Picture.Near(pic.At(2, 2), Blue), $"corner {pic.At(2, 2)}");
    }

    /// <summary>
    /// Ties three things together: world axes, WorldToScreenPoint and the rows of the picture.
    /// Being past the middle (80 across, 60 up) shows the direction, and finding the block's colour
    /// at the projected pixel shows that projection and drawing agree.
    /// </summary>
    [Fact]
    public void ScreenIsRightHandedUpAndRightAsTheWorld()
    {
        Shapes.Camera(background: Blue);
        Shapes.Block("right", new Vector3(2, 0, 5), Red, size: 0.5f);
        Shapes.Block("up", new Vector3(0, 1.5f, 5), Green, size: 0.5f);
        var camera = Camera.Main ?? World.Current.Live<Camera>().First();
        var pic = TestGl.Render();
        var right = camera.WorldToScreenPoint(new Vector3(2, 0, 5));
        var up = camera.WorldToScreenPoint(new Vector3(0, 1.5f, 5));
        Assert.True(right.X > 80 && Picture.Near(pic.At((int)right.X, (int)right.Y), Red));
        Assert.True(up.Y > 60 && Picture.Near(pic.At((int)up.X, (int)up.Y), Green));
    }

    /// <summary>
    /// The camera stands at the centre of a cube of side 4, so it meets only the backs of its
    /// faces. They are culled and the background shows, unless the material is double-sided.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void OnlyFrontFacesAreDrawnUnlessDoubleSided(bool doubleSided, bool seen)
    {
        Shapes.Camera(background: Blue);
        var inside = Shapes.Block("room", Vector3.Zero, Red, size: 4);
        inside.Material.DoubleSided = doubleSided;
        var pic = TestGl.Render();
        Assert.Equal(seen, Picture.Near(pic.Centre, Red));
    }

    [Fact]
    public void CullingMaskHidesALayerAndItIsNotSeen()
    {
        var camera = Shapes.Camera(background: Blue);
        // Every layer's bit is set except that of layer 5. The hidden block stands before the
        // green one, so red at the centre would mean the mask was ignored.
        camera.CullingMask = ~(1 << 5);
        var hidden = Shapes.Block("hidden", new Vector3(0, 0, 5), Red, layer: 5);
        var shown = Shapes.Block("shown", new Vector3(0, 0, 8), Green, size: 3);
        // Its layer is drawn, but it lies behind the camera, so IsVisible must be false for a
        // second reason than the mask.
        var behind = Shapes.Block("behind", new Vector3(0, 0, -5), Green);
        var pic = TestGl.Render();
        Assert.True(Picture.Near(pic.Centre, Green));
        Assert.False(hidden.IsVisible);
        Assert.True(shown.IsVisible);
        Assert.False(behind.IsVisible);
    }

    /// <summary>
    /// The limits below fit both modes. The front faces are at z = 2.5 and 31: linear fog from 2 to
    /// 40 covers about 0.01 and 0.76 of them, and exp(-0.05 z) leaves about 0.88 and 0.21 of their
    /// red.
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
        // Stands as far off as the fogged block on the other side, so the material's Fogged flag
        // is the only reason for it to stay red.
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
    /// The wall must be in the picture before the glass is blended: half blue over red is purple,
    /// while glass blended first would have only the blue background under it.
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
    /// The additive block adds (0, 0.5, 0) to the background's (0.5, 0, 0), giving (0.5, 0.5, 0).
    /// The cutout one, at alpha 0.3, is dropped outright instead of being blended, so the bare
    /// background stays.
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

    /// <summary>
    /// The camera with the greater depth clears last and its background is what remains. Red is
    /// made first in both cases, so the second case shows that Depth decides and not the order of
    /// making.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0f, 1f)]
    [InlineData(1, 0, 1f, 0f)]
    public void CamerasDrawInDepthOrder(float redDepth, float greenDepth, float red, float green)
    {
        Shapes.Camera(background: Red, depth: redDepth);
        Shapes.Camera(background: Green, depth: greenDepth);
        var pic = TestGl.Render();
        Assert.True(Picture.Near(pic.Centre, new Color(red, green, 0)));
    }

    [Fact]
    public void ViewportAndDepthOnlyClearLayerCameras()
    {
        Shapes.Camera(background: Blue);
        var inset = Shapes.Camera(background: Green, depth: 1);
        // The right half of the picture, from x = 80 on. Its clear must stop there, which the blue
        // pixel at x = 10 checks.
        inset.Viewport = new Vector4(0.5f, 0, 0.5f, 1);
        var overlay = Shapes.Camera(depth: 2);
        // Keeps the colours of the two cameras below and draws only the badge over them, at the
        // middle of the full picture.
        overlay.Clear = CameraClear.DepthOnly;
        overlay.CullingMask = 1 << 3;
        Shapes.Block("badge", new Vector3(0, 0, 5), Red, layer: 3, size: 0.5f);
        var pic = TestGl.Render();
        Assert.True(Picture.Near(pic.At(10, 60), Blue));
        Assert.True(Picture.Near(pic.At(150, 10), Green));
        Assert.True(Picture.Near(pic.Centre, Red));
    }

    [Fact]
    public void SkyRunsFromBottomThroughHorizonToTop()
    {
        RenderSettings.SkyTop = Blue;
        RenderSettings.SkyHorizon = Color.White;
        RenderSettings.SkyBottom = Green;
        var camera = Shapes.Camera();
        camera.Clear = CameraClear.Sky;
        var pic = TestGl.Render();
        var top = pic.At(80, 119);
        var bottom = pic.At(80, 0);
        // The centre pixel lies just off the horizon and so already has a little of the top
        // colour, hence the wider tolerance.
        Assert.True(Picture.Near(pic.Centre, Color.White, 0.1f), $"horizon {pic.Centre}");
        // White and blue both have full blue, so it is the fall of red below 0.5 that shows the
        // sky is more than halfway to the top colour. Red does the same for the bottom.
        Assert.True(top.B > 0.8f && top.R < 0.5f, $"top {top}");
        Assert.True(bottom.G > 0.8f && bottom.R < 0.5f, $"bottom {bottom}");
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
        // Renders anew at every call, so each sample shows the lights and ranges as they are set
        // at that moment.
        Color Sample(MeshRenderer r) { var s = camera.WorldToScreenPoint(r.Transform.Position); return TestGl.Render().At((int)s.X, (int)s.Y); }

        var dark = Sample(facing);
        // With no light yet, white under an ambient of 0.2 comes out near 0.2. This value is the
        // base for the checks that follow.
        Assert.True(dark.R is > 0.1f and < 0.3f, $"ambient only {dark}");
        var glow = Sample(glowing);
        // Emission adds 0.5 to red alone, so green must stay where ambient light left it.
        Assert.True(glow.R > dark.R + 0.4f && glow.G < dark.G + 0.05f, $"emission {glow}");

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.Rotation = Quaternion.Identity; // shining along +z: onto the faces turned to the camera
        Assert.True(Sample(facing).R > 0.9f, "sunlit");
        // Switched off so that what the torch adds can be measured alone against the ambient
        // value.
        sun.GameObject.SetActive(false);

        var torch = new GameObject("Torch").AddComponent<Light>();
        torch.Kind = LightKind.Point;
        torch.Color = new Color(1, 0.6f, 0.2f);
        torch.Range = 3;
        // One unit before the block's front face at z = 4.5: within the range of 3, but out of
        // reach once the range is 0.5.
        torch.Transform.Position = new Vector3(-1.2f, 0, 3.5f);
        var lit = Sample(facing);
        Assert.True(lit.R > dark.R + 0.3f && lit.R > lit.B + 0.2f, $"torch {lit}");
        torch.Range = 0.5f;
        Assert.True(Picture.Near(Sample(facing), dark), "out of range");
    }

    /// <summary>
    /// The front face is centred on the view, so its four texels meet at the middle of the picture,
    /// and (40, 30) and (120, 90) fall in the lower left and upper right ones.
    /// </summary>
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
        // Half the texture's width, which is one texel: the lower left now reads the green texel
        // to its right.
        r.Material.TextureOffset = new Vector2(0.5f, 0);
        pic = TestGl.Render();
        Assert.True(Picture.Near(pic.At(40, 30), Green), $"shifted {pic.At(40, 30)}");
        r.Material.TextureOffset = Vector2.Zero;
        // Halving the coordinates brings all of 0..1 down to 0..0.5, so the whole face reads the
        // bottom-left texel. The offset is put back first so that only the scale acts.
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
        // Writing into the array does not tell the renderer anything by itself; Changed does. For
        // the texture, Fill alone has to be enough.
        Array.Fill(mesh.Colors, Green);
        mesh.Changed();
        Assert.True(Picture.Near(TestGl.Render().Centre, Green));
        tex.Fill(new Color(0.5f, 0.5f, 0.5f));
        // Vertex colour times texture: green times 0.5 grey. The mesh edit must therefore still
        // hold after the texture is uploaded again.
        Assert.True(Picture.Near(TestGl.Render().Centre, new Color(0, 0.5f, 0)));
    }

    [Fact]
    public void StaticSceneryIsMergedPerMaterialAndRebuiltWhenTheSetChanges()
    {
        Shapes.Camera(new Vector3(5.5f, 3.5f, -20), Blue);
        var stone = new Material("stone") { Lit = false, Color = Red };
        var moss = new Material("moss") { Lit = false, Color = Green };
        var all = new List<MeshRenderer>();
        // Block gives each renderer a material of its own, so it is replaced by a shared one here;
        // merging goes by material. The white vertices leave the material's colour as it is.
        MeshRenderer Place(Vector3 at, Material m, float size = 0.9f)
        {
            var r = Shapes.Block("b", at, Color.White, size: size);
            r.Material = m;
            r.Static = true;
            return r;
        }
        // Fills 10 columns and 6 rows around the camera's axis at (5.5, 3.5). Ten is even, so the
        // materials alternate by column: stone at odd x, moss at even x.
        for (int i = 0; i < 60; i++) all.Add(Place(new Vector3(i % 10 + 1, i / 10 + 1, 2), i % 2 == 0 ? stone : moss));
        // Shares the stone material but stands far out of view. Merging must not make it count as
        // seen along with the rest.
        var elsewhere = Place(new Vector3(300, 1, 2), stone);
        TestGl.Render();
        Assert.Equal(2, Graphics.DrawCalls);
        Assert.All(all, r => Assert.True(r.IsVisible));
        Assert.False(elsewhere.IsVisible);

        // Covers the gap between the columns at x = 5 and 6. The count stays at 2, so the new
        // block was taken into the stone draw and not drawn by itself.
        var extra = Place(new Vector3(5.5f, 3.5f, 1), stone, size: 2);
        var pic = TestGl.Render();
        Assert.Equal(2, Graphics.DrawCalls);
        Assert.True(Picture.Near(pic.Centre, Red));
        Array.Fill(extra.Mesh.Colors, Color.Grey);
        extra.Mesh.Changed();
        Assert.True(Picture.Near(TestGl.Render().Centre, new Color(0.5f, 0, 0)), "edited static mesh");
        GameObject.Destroy(extra.GameObject);
        // Carries out the destroy before the next render, so the merged scenery has to be rebuilt
        // without the block.
        World.Current.RunDestruction();
        pic = TestGl.Render();
        // The pixels lie on both sides of the middle, where a stone and a moss column meet, so all
        // three can be red only while the large block still covers them.
        Assert.False(Picture.Near(pic.Centre, Red) && Picture.Near(pic.At(81, 61), Red) && Picture.Near(pic.At(79, 59), Red));
    }

    [Fact]
    public void SmallMovingMeshesOfOneMaterialAreMergedIntoOneDraw()
    {
        Shapes.Camera(background: Blue);
        var paint = new Material("paint") { Lit = false, Color = Red };
        var blocks = new List<MeshRenderer>();
        for (int i = 0; i < 20; i++)
        {
            // i / 5 is a whole-number division, so the rows lie at y = -1.5, -0.5, 0.5 and 1.5,
            // with five blocks in each.
            var r = Shapes.Block("loose", new Vector3(i % 5 - 2, i / 5 - 1.5f, 8), Color.White, size: 0.8f);
            r.Material = paint;
            blocks.Add(r);
        }
        var mirrored = blocks[7];
        // A negative scale on one axis reverses the winding of the triangles, by which front and
        // back faces are told apart.
        mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);
        var camera = World.Current.Live<Camera>().First();
        Color At(MeshRenderer r) { var s = camera.WorldToScreenPoint(r.Transform.Position); return TestGl.Render().At((int)s.X, (int)s.Y); }

        Assert.True(Picture.Near(At(blocks[0]), Red));
        Assert.Equal(1, Graphics.DrawCalls);
        Assert.True(Picture.Near(At(mirrored), Red), "a mirrored block keeps its front faces");

        // Takes the block to z = -12, behind the camera. Its old place must turn blue, so the
        // merged draw has to follow each block's current position.
        blocks[0].Transform.Position += new Vector3(0, 0, -20);
        var gone = camera.WorldToScreenPoint(new Vector3(-2, -1.5f, 8));
        Assert.True(Picture.Near(TestGl.Render().At((int)gone.X, (int)gone.Y), Blue), "moved away");
        Assert.False(blocks[0].IsVisible);
    }

    /// <summary>
    /// The wall's front is at z = 3 and the quad at z = 8, so the depth test alone decides whether
    /// the quad is seen. Being covered does not make IsVisible false.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void QuadsHonourTheirDepthTest(bool depthTest, bool seen)
    {
        Shapes.Camera(background: Blue);
        Shapes.Block("wall", new Vector3(0, 0, 5), Red, size: 4);
        var q = new GameObject("sparkle") { Transform = { Position = new Vector3(0, 0, 8) } }.AddComponent<TestQuad>();
        q.Color = Green;
        q.DepthTest = depthTest;
        var pic = TestGl.Render();
        Assert.Equal(seen, Picture.Near(pic.Centre, Green));
        Assert.True(q.IsVisible);
    }

    [Fact]
    public void QuadsSortAmongTransparentMeshes()
    {
        Shapes.Camera(background: Color.Black);
        var glass = Shapes.Block("glass", new Vector3(0, 0, 4), Blue.WithAlpha(0.5f), size: 1);
        glass.Material.Blend = BlendMode.Transparent;
        var q = new GameObject("smoke") { Transform = { Position = new Vector3(0, 0, 8) } }.AddComponent<TestQuad>();
        q.Size = 6;
        q.Color = Red;
        // Opaque, yet it must still take its turn by distance with the transparent glass, since
        // purple needs the red to be there first.
        q.Blend = BlendMode.Opaque;
        var pic = TestGl.Render();
        Assert.True(Picture.Near(pic.Centre, Purple), $"quad behind glass {pic.Centre}");
    }

    [Fact]
    public void ScreenOverlaysDrawLastInSortOrderBatchedPerRun()
    {
        Shapes.Camera(background: Blue);
        Shapes.Block("cube", new Vector3(0, 0, 3), Red);
        var top = new GameObject("Top").AddComponent<TestCanvas>();
        top.SortOrder = 5;
        top.Rects.Add((new Vector4(70, 50, 20, 20), Green, Texture.White, null));
        var under = new GameObject("Under").AddComponent<TestCanvas>();
        for (int i = 0; i < 50; i++) under.Rects.Add((new Vector4(60 + i % 5, 40, 40, 40), Color.White, Texture.White, null));
        // Asks for the whole screen but is clipped to the 20 × 20 corner, so (10, 10) is white and
        // (30, 10) keeps the background.
        under.Rects.Add((new Vector4(0, 0, 160, 120), Color.White, Texture.White, new Vector4(0, 0, 20, 20)));
        var pic = TestGl.Render();
        Assert.True(Picture.Near(pic.Centre, Green), $"top canvas {pic.Centre}");
        Assert.True(Picture.Near(pic.At(64, 44), Color.White), "under canvas");
        Assert.True(Picture.Near(pic.At(10, 10), Color.White) && Picture.Near(pic.At(30, 10), Blue), "clip rect");
        // The cube; then the canvases: a run for the images, one for the clipped one, one for the top.
        Assert.Equal(1 + 3, Graphics.DrawCalls);
    }

    [Fact]
    public void WorldCanvasDrawsRightAfterItsCamera()
    {
        var world = Shapes.Camera(background: Blue);
        var later = Shapes.Camera(depth: 1);
        later.Clear = CameraClear.DepthOnly;
        later.CullingMask = 1 << 2;
        var canvas = new GameObject("Sign") { Transform = { Position = new Vector3(0, 0, 4) } }.AddComponent<TestCanvas>();
        canvas.TargetCamera = world;
        // Spans -1 to 1 around the sign's place at z = 4, behind the front of the wall at z = 1.5,
        // so a depth test would hide it.
        canvas.Rects.Add((new Vector4(-1, -1, 2, 2), Green, Texture.White, null));
        Shapes.Block("later", new Vector3(0, 0, 2), Red, layer: 2, size: 0.3f);
        Shapes.Block("wall", new Vector3(0, 0, 3), Blue, size: 3);
        var pic = TestGl.Render();
        Assert.True(Picture.Near(pic.At(80, 60), Red), "the later camera draws over it");
        Assert.True(Picture.Near(pic.At(60, 60), Green), $"no depth test against the wall {pic.At(60, 60)}");
        Assert.True(Picture.Near(pic.At(10, 60), Blue), "wall");
    }

    [Fact]
    public void CaptureIsThePictureAtScreenSizeWhateverTheWindow()
    {
        Shapes.Camera(background: Green);
        TestGl.Ensure();
        Screen.Set(160, 120, 163);
        // The window has another size and shape than the screen. The capture must keep the
        // screen's 160 × 120, and a green corner shows that no bar was left at the edge.
        Graphics.Render(333, 200);
        var pic = Picture.Decode(Graphics.Capture());
        Assert.Equal((160, 120), (pic.Width, pic.Height));
        Assert.True(Picture.Near(pic.At(0, 0), Green));
    }

    [Fact]
    public void MultisamplingSoftensEdges()
    {
        Shapes.Camera(background: Color.Black);
        var r = Shapes.Block("tilted", new Vector3(0, 0, 5), Color.White, size: 2);
        r.Transform.EulerAngles = new Vector3(0, 0, 20);
        // Counts pixels neither black nor white. The block is unlit white on black, so such pixels
        // can come only from edges partly covering them.
        static int Greys(Picture p)
        {
            int n = 0;
            for (int y = 0; y < p.Height; y++)
                for (int x = 0; x < p.Width; x++)
                    if (p.At(x, y).R is > 0.1f and < 0.9f) n++;
            return n;
        }
        Assert.Equal(0, Greys(TestGl.Render()));
        // The turn by 20 degrees makes the edges cut through pixels, and four samples can then
        // give shades between black and white.
        RenderSettings.Multisample = 4;
        Assert.True(Greys(TestGl.Render()) > 50);
    }
}
