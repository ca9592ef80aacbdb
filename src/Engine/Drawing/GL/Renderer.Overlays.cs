using System.Numerics;

namespace Engine.Drawing.GL;

internal sealed partial class Renderer
{
    private readonly QuadBatch overlayBatch = new();
    private OverlayRenderer[] overlayOrder = new OverlayRenderer[16];

    /// <summary>Canvases hung in this camera's world: drawn over its scene, without the depth test.</summary>
    private void DrawWorldOverlays(Camera camera, in Matrix4x4 viewProj, PixelRect rect)
    {
        int count = SortOverlays(camera);
        if (count == 0) return;
        BuildOverlays(count);
        if (overlayBatch.Indices.Count == 0) return;
        BeginQuads(viewProj, camera.Transform.Position);
        DrawOverlayBatch(rect);
    }

    /// <summary>Screen canvases, in pixels with the origin at the bottom-left, over every camera.</summary>
    private void DrawScreenOverlays(int width, int height)
    {
        int count = SortOverlays(null);
        if (count == 0) return;
        BuildOverlays(count);
        if (overlayBatch.Indices.Count == 0) return;
        var rect = new PixelRect(0, 0, width, height);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // Pixels to clip space; the UI is flat, so depth is dropped.
        var pixels = new Matrix4x4(2f / width, 0, 0, 0, 0, 2f / height, 0, 0, 0, 0, 0, 0, -1, -1, 0, 1);
        BeginQuads(pixels, Vector3.Zero);
        state.Scissor(true, 0, 0, width, height);
        DrawOverlayBatch(rect);
        state.Scissor(false);
    }

    private void DrawOverlayBatch(PixelRect rect)
    {
        state.BindVertexArray(stream.Vao);
        stream.Upload(overlayBatch);
        DrawRuns(overlayBatch, 0, 0, overlayBatch.Indices.Count, depthTest: false, fogged: false, rect);
    }

    /// <summary>The live overlays of one camera (null: the screen's) by sort order, ties in the order they went live.</summary>
    private int SortOverlays(Camera? camera)
    {
        int n = 0;
        foreach (var o in scene.Overlays)
        {
            var target = o.TargetCamera;
            // A canvas hung in a camera's world shows only while that camera draws.
            if (target != camera) continue;
            if (n == overlayOrder.Length) Array.Resize(ref overlayOrder, n * 2);
            int j = n++;
            while (j > 0 && overlayOrder[j - 1].SortOrder > o.SortOrder) { overlayOrder[j] = overlayOrder[j - 1]; j--; }
            overlayOrder[j] = o;
        }
        return n;
    }

    private void BuildOverlays(int count)
    {
        overlayBatch.Clear();
        for (int i = 0; i < count; i++)
        {
            var o = overlayOrder[i];
            overlayOrder[i] = null!;
            overlayBatch.ClipRect = null;
            try { o.Build(overlayBatch); }
            catch (Exception e) { Log.Exception(e, $"{o.GetType().Name}.{nameof(OverlayRenderer.Build)} on {o.GameObject.Name}"); }
        }
        overlayBatch.ClipRect = null;
    }
}
