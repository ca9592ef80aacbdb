/*
 * Holds one vertex array with a vertex and an index buffer, whose contents are replaced on each
 * Upload. The constructor records the vertex layout in the vertex array once; afterwards a caller
 * binds Vao, uploads a batch and draws from it. An upload replaces the previous batch, so draws of
 * one batch must be issued before the next is sent.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using GLApi = Silk.NET.OpenGL.GL;

namespace Engine.Drawing.GL;

/// <summary>The buffers a <see cref="QuadBatch"/> is streamed through, refilled for every camera and the screen overlays.</summary>
internal sealed class QuadStream : IDisposable
{
    /// <summary>
    /// Bytes per vertex: 3 + 2 + 4 floats make 12 + 8 + 16 = 36, which gives the attribute offsets
    /// 0, 12 and 20 below.
    /// </summary>
    private const int Stride = 36;
    private readonly GLApi gl;
    /// <summary>
    /// Counted in elements, not bytes, and they only grow.
    /// </summary>
    private int vertexCapacity, indexCapacity;

    public uint Vao { get; }
    private readonly uint vbo, ebo;

    public unsafe QuadStream(GLApi gl)
    {
        this.gl = gl;
        if (Marshal.SizeOf<QuadVertex>() != Stride) throw new InvalidOperationException("QuadVertex is not laid out as the quad program reads it.");
        Vao = gl.GenVertexArray();
        vbo = gl.GenBuffer();
        ebo = gl.GenBuffer();
        gl.BindVertexArray(Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        // The vertex array remembers its index buffer, so this bind must come while Vao is bound.
        // Upload relies on it and does not bind ebo itself.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, ebo);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, Stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, Stride, (void*)12);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, Stride, (void*)20);
        gl.BindVertexArray(0);
    }

    /// <summary>Sends the batch's vertices and indices; the caller has bound <see cref="Vao"/>.</summary>
    public unsafe void Upload(QuadBatch batch)
    {
        // These spans look straight into the lists' storage, so the batch must not grow until the
        // upload is done.
        var verts = CollectionsMarshal.AsSpan(batch.Vertices);
        var idx = CollectionsMarshal.AsSpan(batch.Indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        // At capacity 100, a batch of 120 grows the store to 200 and a batch of 500 grows it to
        // 500.
        if (verts.Length > vertexCapacity) vertexCapacity = Math.Max(verts.Length, vertexCapacity * 2);
        // Orphaning the old store lets the driver keep drawing from it while we fill a new one.
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertexCapacity * Stride), null, BufferUsageARB.StreamDraw);
        fixed (QuadVertex* p = verts) gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, (nuint)(verts.Length * Stride), p);
        if (idx.Length > indexCapacity) indexCapacity = Math.Max(idx.Length, indexCapacity * 2);
        // This reaches ebo only through the bound vertex array; with another one bound it would
        // refill that one's index buffer.
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indexCapacity * sizeof(int)), null, BufferUsageARB.StreamDraw);
        fixed (int* p = idx) gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, (nuint)(idx.Length * sizeof(int)), p);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(Vao);
        gl.DeleteBuffer(vbo);
        gl.DeleteBuffer(ebo);
    }
}
