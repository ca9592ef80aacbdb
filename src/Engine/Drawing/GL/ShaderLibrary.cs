/*
 * Builds the GL programs for meshes, sky and quads once, in the constructor, and keeps them until
 * disposal. Each GLSL source goes through Compile, two stages are joined by Link, and the
 * resulting handle is wrapped in an object that looks up its uniform locations as it is
 * constructed. A broken shader therefore shows up as an exception when the library is built, not
 * at a draw. Construction and disposal both call GL, so they need its context current.
 */
using Silk.NET.OpenGL;
using GLApi = Silk.NET.OpenGL.GL;

namespace Engine.Drawing.GL;

/// <summary>The programs the picture is drawn with, compiled once, each with its uniform places looked up once.</summary>
internal sealed class ShaderLibrary : IDisposable
{
    private readonly GLApi gl;

    public MeshProgram Mesh { get; }
    public MeshProgram MeshCutout { get; }
    public MeshProgram MeshTwoSided { get; }
    public MeshProgram MeshCutoutTwoSided { get; }
    public SkyProgram Sky { get; }
    public QuadProgram Quad { get; }
    public QuadProgram QuadCutout { get; }

    /// <summary>
    /// The first stage that fails to compile or link throws, naming the program, so a constructed
    /// library holds only linked programs.
    /// </summary>
    public ShaderLibrary(GLApi gl)
    {
        this.gl = gl;
        Mesh = new MeshProgram(gl, Link(gl, "mesh", ShaderSources.MeshVertex, ShaderSources.MeshFragment));
        // CUTOUT is defined for the fragment stage alone, since the vertex source has no branch on
        // it.
        MeshCutout = new MeshProgram(gl, Link(gl, "cutout mesh", ShaderSources.MeshVertex, ShaderSources.With(ShaderSources.MeshFragment, "CUTOUT")));
        // TWO_SIDED must be defined in both stages: the vertex stage writes vBackTint and the
        // fragment stage reads it, and an input read without a matching output fails the link.
        MeshTwoSided = new MeshProgram(gl, Link(gl, "two-sided mesh", ShaderSources.With(ShaderSources.MeshVertex, "TWO_SIDED"), ShaderSources.With(ShaderSources.MeshFragment, "TWO_SIDED")));
        MeshCutoutTwoSided = new MeshProgram(gl, Link(gl, "two-sided cutout mesh", ShaderSources.With(ShaderSources.MeshVertex, "TWO_SIDED"),
            ShaderSources.With(ShaderSources.MeshFragment, "TWO_SIDED", "CUTOUT")));
        Sky = new SkyProgram(gl, Link(gl, "sky", ShaderSources.SkyVertex, ShaderSources.SkyFragment));
        Quad = new QuadProgram(gl, Link(gl, "quad", ShaderSources.QuadVertex, ShaderSources.QuadFragment));
        QuadCutout = new QuadProgram(gl, Link(gl, "cutout quad", ShaderSources.QuadVertex, ShaderSources.With(ShaderSources.QuadFragment, "CUTOUT")));
    }

    /// <summary>
    /// The program wrappers own nothing, so a program added above needs its own deletion here.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteProgram(Mesh.Handle);
        gl.DeleteProgram(MeshCutout.Handle);
        gl.DeleteProgram(MeshTwoSided.Handle);
        gl.DeleteProgram(MeshCutoutTwoSided.Handle);
        gl.DeleteProgram(Sky.Handle);
        gl.DeleteProgram(Quad.Handle);
        gl.DeleteProgram(QuadCutout.Handle);
    }

    private static uint Link(GLApi gl, string name, string vertex, string fragment)
    {
        uint vs = Compile(gl, name, ShaderType.VertexShader, vertex);
        uint fs = Compile(gl, name, ShaderType.FragmentShader, fragment);
        uint program = gl.CreateProgram();
        gl.AttachShader(program, vs);
        gl.AttachShader(program, fs);
        gl.LinkProgram(program);
        gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out int ok);
        // An attached shader is only marked for deletion; GL frees it when the program goes. Doing
        // this before the status test releases both stages on a failed link too.
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
        if (ok == 0) throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(program)}");
        return program;
    }

    private static uint Compile(GLApi gl, string name, ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out int ok);
        // The driver's log goes into the message, with the stage, because the same name covers
        // both stages.
        if (ok == 0) throw new InvalidOperationException($"The {name} {type} does not compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }
}

/// <summary>
/// Unset comes first, so it is the default value: a new program matches none of the real fogs and
/// gets its first one set.
/// </summary>
internal enum FogUse { Unset, Off, Scene, Black }

/// <summary>Uniforms shared by the programs that fog, and what this camera last set in them.</summary>
internal abstract class FoggedProgram(GLApi gl, uint handle)
{
    /// <summary>Which fog the program holds now; the renderer sets it only when a draw wants another.</summary>
    public FogUse FogInUse;

    public uint Handle { get; } = handle;
    /// <summary>
    /// Locations belong to one linked program and cannot be shared between variants. A name the
    /// linker dropped gives -1, which GL ignores when set.
    /// </summary>
    public readonly int ViewProj = gl.GetUniformLocation(handle, "uViewProj");
    public readonly int Fog = gl.GetUniformLocation(handle, "uFog");
    public readonly int FogColor = gl.GetUniformLocation(handle, "uFogColor");
    public readonly int CameraPos = gl.GetUniformLocation(handle, "uCameraPos");
    public readonly int Texture = gl.GetUniformLocation(handle, "uTex");
}

internal sealed class MeshProgram(GLApi gl, uint handle) : FoggedProgram(gl, handle)
{
    public readonly int Model = gl.GetUniformLocation(handle, "uModel");
    public readonly int NormalMatrix = gl.GetUniformLocation(handle, "uNormalMatrix");
    public readonly int UvTransform = gl.GetUniformLocation(handle, "uUvTransform");
    public readonly int Color = gl.GetUniformLocation(handle, "uColor");
    public readonly int Emission = gl.GetUniformLocation(handle, "uEmission");
    /// <summary>
    /// An integer switch: at 0 the vertex stage uses a light of 1 and skips the normal, ambient,
    /// sun and point lights.
    /// </summary>
    public readonly int Lit = gl.GetUniformLocation(handle, "uLit");
    public readonly int Ambient = gl.GetUniformLocation(handle, "uAmbient");
    public readonly int SunDir = gl.GetUniformLocation(handle, "uSunDir");
    public readonly int SunColor = gl.GetUniformLocation(handle, "uSunColor");
    public readonly int PointCount = gl.GetUniformLocation(handle, "uPointCount");
    /// <summary>
    /// The location of the array's first element; the shader reads only the first uPointCount
    /// entries, which must not exceed ShaderSources.MaxPointLights.
    /// </summary>
    public readonly int PointPos = gl.GetUniformLocation(handle, "uPointPos");
    public readonly int PointColor = gl.GetUniformLocation(handle, "uPointColor");
}

/// <summary>
/// Stands apart from the fogged programs because the sky has no fog. Its vertex stage reads no
/// attributes: vertex numbers 0, 1 and 2 become (-1,-1), (3,-1) and (-1,3), one triangle over the
/// whole view.
/// </summary>
internal sealed class SkyProgram(GLApi gl, uint handle)
{
    public uint Handle { get; } = handle;
    public readonly int InvViewProj = gl.GetUniformLocation(handle, "uInvViewProj");
    public readonly int Top = gl.GetUniformLocation(handle, "uTop");
    public readonly int Horizon = gl.GetUniformLocation(handle, "uHorizon");
    public readonly int Bottom = gl.GetUniformLocation(handle, "uBottom");
}

/// <summary>
/// Needs no uniforms beyond the shared ones, as quad vertices carry their own colour and are used
/// as world positions without a model matrix.
/// </summary>
internal sealed class QuadProgram(GLApi gl, uint handle) : FoggedProgram(gl, handle);
