using Silk.NET.OpenGL;
using GLApi = Silk.NET.OpenGL.GL;

namespace Engine.Drawing.GL;

/// <summary>
/// The fixed-function state as last set, so that a draw changes only what differs from the one before
/// (software drivers pay for every state change). <see cref="Reset"/> forgets it at the start of a frame.
/// </summary>
internal sealed class GlState(GLApi gl)
{
    private enum Tri { Unknown, Off, On }

    private uint program = uint.MaxValue;
    private uint vao = uint.MaxValue;
    private uint texture = uint.MaxValue;
    private int blend = -1;
    private Tri depthTest, depthWrite, cull, frontClockwise, scissor;

    public int DrawCalls;
    public int Triangles;

    public void Reset()
    {
        program = vao = texture = uint.MaxValue;
        blend = -1;
        depthTest = depthWrite = cull = frontClockwise = scissor = Tri.Unknown;
    }

    public void UseProgram(uint p)
    {
        if (p == program) return;
        program = p;
        gl.UseProgram(p);
    }

    public void BindVertexArray(uint v)
    {
        if (v == vao) return;
        vao = v;
        gl.BindVertexArray(v);
    }

    /// <summary>Forgets the vertex array binding (after code outside this class changed it).</summary>
    public void VertexArrayChanged() => vao = uint.MaxValue;

    public void BindTexture(uint t)
    {
        if (t == texture) return;
        texture = t;
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, t);
    }

    public void TextureChanged() => texture = uint.MaxValue;

    /// <summary>Straight alpha over the picture; the picture's own alpha stays opaque.</summary>
    public void Blend(BlendMode mode)
    {
        int m = (int)mode;
        if (m == blend) return;
        blend = m;
        switch (mode)
        {
            case BlendMode.Opaque:
            case BlendMode.Cutout:
                gl.Disable(EnableCap.Blend);
                break;
            case BlendMode.Transparent:
                gl.Enable(EnableCap.Blend);
                gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
                break;
            case BlendMode.Additive:
                gl.Enable(EnableCap.Blend);
                gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
                break;
        }
    }

    public void Depth(bool test, bool write)
    {
        if (Set(ref depthTest, test)) { if (test) gl.Enable(EnableCap.DepthTest); else gl.Disable(EnableCap.DepthTest); }
        if (Set(ref depthWrite, write)) gl.DepthMask(write);
    }

    /// <summary>Back faces culled unless double-sided; a mirrored object's front faces wind the other way.</summary>
    public void Faces(bool doubleSided, bool mirrored)
    {
        if (Set(ref cull, !doubleSided)) { if (doubleSided) gl.Disable(EnableCap.CullFace); else gl.Enable(EnableCap.CullFace); }
        if (Set(ref frontClockwise, !mirrored)) gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    /// <summary>Limits drawing to a rectangle of the picture, or lifts the limit (null).</summary>
    public void Scissor(bool on, int x = 0, int y = 0, int w = 0, int h = 0)
    {
        if (Set(ref scissor, on)) { if (on) gl.Enable(EnableCap.ScissorTest); else gl.Disable(EnableCap.ScissorTest); }
        if (on) gl.Scissor(x, y, (uint)Math.Max(0, w), (uint)Math.Max(0, h));
    }

    private static bool Set(ref Tri slot, bool value)
    {
        var t = value ? Tri.On : Tri.Off;
        if (slot == t) return false;
        slot = t;
        return true;
    }
}
