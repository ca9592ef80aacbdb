using System.Numerics;
using Silk.NET.OpenGL;
using GLApi = Silk.NET.OpenGL.GL;

namespace Engine.Drawing.GL;

/// <summary>
/// Draws the current world: every live camera in depth order into the screen-sized picture, the screen
/// overlays over it, then shows the picture in the window. One instance per GL context.
/// </summary>
internal sealed partial class Renderer : IDisposable
{
    /// <summary>The cameras' projections give depth 0..1; OpenGL clips at −w..w.</summary>
    private static readonly Matrix4x4 DepthToGl = new(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 2, 0, 0, 0, -1, 1);

    private const int RequiredMajor = 3, RequiredMinor = 3;

    private readonly GLApi gl;
    private readonly GlState state;
    private readonly ShaderLibrary shaders;
    private readonly MeshCache meshes;
    private readonly TextureCache textures;
    private readonly PictureTarget picture;
    private readonly QuadStream stream;
    private readonly StaticBatcher statics;
    private readonly DynamicBatcher merges;
    private readonly SceneLists scene = new();
    private readonly uint skyVao;
    private Camera[] cameraOrder = new Camera[8];
    private int cameraCount;

    public Renderer(Func<string, nint> getProcAddress)
    {
        gl = GLApi.GetApi(getProcAddress);
        CheckVersion();
        state = new GlState(gl);
        shaders = new ShaderLibrary(gl);
        meshes = new MeshCache(gl, state);
        textures = new TextureCache(gl, state);
        picture = new PictureTarget(gl);
        stream = new QuadStream(gl);
        statics = new StaticBatcher(meshes);
        merges = new DynamicBatcher(meshes);
        skyVao = gl.GenVertexArray();
        // The GL's entry points are looked up on first call, which allocates: freeing nothing now binds those
        // that free, so the first sweep that lets a buffer go, in whatever frame, allocates nothing.
        gl.DeleteBuffer(0);
        gl.DeleteVertexArray(0);
        gl.DeleteTexture(0);
    }

    private void CheckVersion()
    {
        string version;
        try { version = gl.GetStringS(StringName.Version) ?? ""; }
        catch (Exception e) { throw new InvalidOperationException("No OpenGL context is current: " + e.Message, e); }
        int major = gl.GetInteger(GetPName.MajorVersion), minor = gl.GetInteger(GetPName.MinorVersion);
        if (major < RequiredMajor || (major == RequiredMajor && minor < RequiredMinor))
            throw new InvalidOperationException($"This game needs OpenGL {RequiredMajor}.{RequiredMinor} core; the context offers \"{version}\".");
    }

    /// <summary>The host's framebuffer the last picture went into (0: our own picture).</summary>
    private uint drawnInto;

    /// <summary>
    /// One picture, as a list of steps. With no host framebuffer the picture is our own, smoothed as the
    /// scene asks, and shown in the window scaled with bars. A host that keeps a picture of its own (the
    /// desktop window, multisampled) gets it drawn straight into that, at the screen's size.
    /// </summary>
    public void Render(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return;
        int width = Screen.Width, height = Screen.Height;
        uint host = Graphics.TargetFramebuffer;
        state.Reset();
        state.DrawCalls = 0;
        state.Triangles = 0;
        handedOn = 0;
        scene.Sync();
        picture.Prepare(width, height, host == 0 ? Math.Min(RenderSettings.Multisample, RenderQuality.MostSamples) : 1);
        drawnInto = host;
        BeginPicture(host == 0 ? picture.DrawFbo : host, width, height);
        ForgetVisibility();
        depthClearOwed = false;
        statics.Update(StaticsToBatch());
        merges.BeginFrame();
        PrepareLights();
        UploadSome();
        WarmUpSome();
        SortCameras();
        for (int i = 0; i < cameraCount; i++) DrawCamera(cameraOrder[i], width, height);
        Array.Clear(cameraOrder, 0, cameraCount);
        statics.MergeSomeWaiting();
        gl.Flush();
        DrawScreenOverlays(width, height);
        if (host == 0)
        {
            picture.Resolve();
            picture.Present(windowWidth, windowHeight);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, host);
        merges.Sweep();
        meshes.Sweep();
        textures.Sweep();
        Graphics.DrawCalls = state.DrawCalls;
        Graphics.Triangles = state.Triangles;
    }

    private void BeginPicture(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.DepthFunc(DepthFunction.Lequal);
        state.Scissor(false);
        state.Depth(true, true);
        gl.ColorMask(true, true, true, true);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Everything starts unseen; each camera marks what it really draws.</summary>
    private void ForgetVisibility()
    {
        foreach (var m in scene.Meshes) m.IsVisible = false;
        foreach (var q in scene.Quads) q.IsVisible = false;
    }

    /// <summary>By depth; cameras of equal depth keep the order in which they went live.</summary>
    private void SortCameras()
    {
        cameraCount = scene.Cameras.Count;
        if (cameraOrder.Length < cameraCount) cameraOrder = new Camera[cameraCount * 2];
        for (int i = 0; i < cameraCount; i++)
        {
            var c = scene.Cameras[i];
            int j = i;
            while (j > 0 && cameraOrder[j - 1].Depth > c.Depth) { cameraOrder[j] = cameraOrder[j - 1]; j--; }
            cameraOrder[j] = c;
        }
    }

    /// <summary>
    /// A software rasteriser shades what it has been handed on its other cores while this one goes on
    /// preparing triangles, but only once the commands are flushed; left to the end of the frame, the two
    /// take turns. So the picture is handed on in stretches of about this many triangles.
    /// </summary>
    private const int TrianglesPerHandOn = 2000;

    private int handedOn;

    private void HandOnSome()
    {
        if (state.Triangles - handedOn < TrianglesPerHandOn) return;
        handedOn = state.Triangles;
        gl.Flush();
    }

    public void Finish() => gl.Finish();

    /// <summary>The GL's own name for what draws (a card's model, or a software rasteriser's name).</summary>
    public string Name => gl.GetStringS(StringName.Renderer) ?? "";

    public string? TakeError()
    {
        var first = gl.GetError();
        while (gl.GetError() != GLEnum.NoError) { }
        return first == GLEnum.NoError ? null : first.ToString();
    }

    /// <summary>The picture as PNG, top row first, fully opaque. A host's picture is resolved into ours first.</summary>
    public byte[] Capture()
    {
        if (drawnInto != 0) picture.ResolveFrom(drawnInto);
        var png = PictureEncoder.Encode(gl, picture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Graphics.TargetFramebuffer);
        return png;
    }

    public void Dispose()
    {
        scene.Detach();
        statics.Clear();
        merges.Clear();
        if (speck != null) meshes.Delete(speck);
        meshes.Dispose();
        textures.Dispose();
        picture.Dispose();
        stream.Dispose();
        shaders.Dispose();
        gl.DeleteVertexArray(skyVao);
    }
}
