/*
 * Gathers the triangles of a camera's quad renderers into one batch, uploads it once, and later
 * draws each renderer's share when its turn comes among the see-through items. CollectQuads
 * records index ranges in the draw items, and DrawRuns cuts the batch's runs to such a range.
 * Overlays use the same DrawRuns and the same stream, so the world quads must all be drawn before
 * an overlay batch is uploaded.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Drawing.GL;

internal sealed partial class Renderer
{
    private readonly QuadBatch worldBatch = new();

    /// <summary>
    /// Asks each quad renderer this camera sees for its triangles, all into one batch, and remembers which
    /// indices are whose so each can be sorted among the see-through meshes.
    /// </summary>
    private void CollectQuads(Camera camera, in Frustum frustum, Vector3 cameraPos)
    {
        worldBatch.Clear();
        worldBatch.ClipRect = null;
        // Continues the numbering of the collected meshes, so equal sort keys can still be told
        // apart by order.
        int order = opaque.Count + transparent.Count;
        foreach (var q in scene.Quads)
        {
            if (!camera.SeesLayer(q.GameObject.Layer)) continue;
            // Taken before Build, so that the difference afterwards is exactly what this renderer
            // added.
            int firstIndex = worldBatch.Indices.Count, firstVertex = worldBatch.Vertices.Count;
            // The renderer's first triangles may join the run left open by the one before.
            int firstRun = Math.Max(0, worldBatch.Runs.Count - 1);
            // A failing renderer is logged and the rest still build. Triangles it added before
            // failing stay in the batch and can still be drawn.
            try { q.Build(worldBatch, camera); }
            catch (Exception e) { Log.Exception(e, $"{q.GetType().Name}.{nameof(QuadRenderer.Build)} on {q.GameObject.Name}"); }
            // Keeps a clip set by one renderer from reaching the next.
            worldBatch.ClipRect = null;
            int end = worldBatch.Indices.Count;
            // Culling happens after building because the bounds come from the vertices. The
            // indices of a culled renderer stay in the batch, but no draw item points to them.
            if (end == firstIndex || !frustum.Sees(VertexBounds(worldBatch.Vertices, firstVertex))) continue;
            q.IsVisible = true;
            transparent.Add(new DrawItem
            {
                Kind = DrawKind.Quads,
                Quads = q,
                FirstRun = firstRun,
                FirstIndex = firstIndex,
                EndIndex = end,
                Distance = Vector3.DistanceSquared(q.SortPoint, cameraPos),
                Queue = q.SortOrder,
                Order = order++,
            });
        }
        if (worldBatch.Indices.Count == 0) return;
        // Upload writes the indices through the bound vertex array, so this bind must come first.
        state.BindVertexArray(stream.Vao);
        stream.Upload(worldBatch);
    }

    private static Bounds VertexBounds(List<QuadVertex> vertices, int first)
    {
        var span = CollectionsMarshal.AsSpan(vertices)[first..];
        // Without vertices there is no first corner to start from, so an empty box is returned.
        if (span.Length == 0) return default;
        var min = span[0].Position;
        var max = min;
        foreach (ref readonly var v in span)
        {
            min = Vector3.Min(min, v.Position);
            max = Vector3.Max(max, v.Position);
        }
        return Bounds.FromMinMax(min, max);
    }

    private void BeginQuads(in Matrix4x4 viewProj, Vector3 cameraPos)
    {
        BeginQuads(shaders.Quad, viewProj, cameraPos);
        BeginQuads(shaders.QuadCutout, viewProj, cameraPos);
    }

    private unsafe void BeginQuads(QuadProgram p, in Matrix4x4 viewProj, Vector3 cameraPos)
    {
        state.UseProgram(p.Handle);
        var vp = viewProj;
        gl.UniformMatrix4(p.ViewProj, 1, false, (float*)&vp);
        gl.Uniform3(p.CameraPos, cameraPos.X, cameraPos.Y, cameraPos.Z);
        gl.Uniform1(p.Texture, 0);
        // Unset matches no fog state that SetFog asks for, so the first draw after this sends its
        // fog values.
        p.FogInUse = FogUse.Unset;
    }

    private void DrawQuadItem(in DrawItem item, PixelRect rect)
    {
        var q = item.Quads!;
        DrawRuns(worldBatch, item.FirstRun, item.FirstIndex, item.EndIndex, q.DepthTest, q.Fogged, rect);
    }

    /// <summary>One draw per run of the batch that falls inside [first, end) of its indices.</summary>
    private unsafe void DrawRuns(QuadBatch batch, int firstRun, int first, int end, bool depthTest, bool fogged, PixelRect rect)
    {
        // Meshes drawn in between bind their own vertex arrays, so the stream's is bound again for
        // each item.
        state.BindVertexArray(stream.Vao);
        state.Faces(doubleSided: true, mirrored: false);
        var runs = CollectionsMarshal.AsSpan(batch.Runs);
        bool clipped = false;
        for (int i = firstRun; i < runs.Length; i++)
        {
            ref readonly var run = ref runs[i];
            // Runs lie in index order, so the later ones start past the end too.
            if (run.FirstIndex >= end) break;
            // A run may hold triangles of several renderers. For a run of 18 indices from 0 and an
            // item covering 6 to 12, from is 6 and to is 12, so 6 indices or two triangles are
            // drawn.
            int from = Math.Max(run.FirstIndex, first), to = Math.Min(run.FirstIndex + run.IndexCount, end);
            if (to <= from) continue;
            bool solid = run.Blend is BlendMode.Opaque or BlendMode.Cutout;
            var p = run.Blend == BlendMode.Cutout ? shaders.QuadCutout : shaders.Quad;
            state.UseProgram(p.Handle);
            state.Blend(run.Blend);
            // See-through runs test depth but don't write it, so they can't hide what is drawn
            // behind them later.
            state.Depth(depthTest, depthTest && solid);
            SetFog(p, fogged, run.Blend);
            // The flag remembers that the scissor was narrowed, so the view's rectangle is
            // restored only when a run without a clip follows, or at the end.
            if (run.ClipRect is { } clip) { Clip(clip, rect); clipped = true; }
            else if (clipped) { state.Scissor(true, rect.X, rect.Y, rect.W, rect.H); clipped = false; }
            state.BindTexture(textures.Get(run.Texture ?? Texture.White));
            gl.DrawElements(PrimitiveType.Triangles, (uint)(to - from), DrawElementsType.UnsignedInt, (void*)(from * sizeof(int)));
            state.DrawCalls++;
            state.Triangles += (to - from) / 3;
        }
        if (clipped) state.Scissor(true, rect.X, rect.Y, rect.W, rect.H);
    }

    /// <summary>A clip rectangle in screen pixels, kept inside the view being drawn.</summary>
    private void Clip(Vector4 clip, PixelRect rect)
    {
        // Edges round outwards so partly covered pixels stay in. A clip from 10.4 with width 5.2
        // ends at 15.6, which gives pixels 10 to 16 and a width of 6.
        int x0 = Math.Max(rect.X, (int)MathF.Floor(clip.X)), y0 = Math.Max(rect.Y, (int)MathF.Floor(clip.Y));
        int x1 = Math.Min(rect.X + rect.W, (int)MathF.Ceiling(clip.X + clip.Z));
        int y1 = Math.Min(rect.Y + rect.H, (int)MathF.Ceiling(clip.Y + clip.W));
        state.Scissor(true, x0, y0, x1 - x0, y1 - y0);
    }
}
