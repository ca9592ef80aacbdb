/*
 * Draws one camera's view into its rectangle of the picture. DrawCamera sets the view fields that
 * culling reads, gathers meshes and quads into two shared lists, clears, sorts, and then draws
 * solid items, sky, see-through items and world overlays in that order. Collection comes before
 * the clear because ClearView needs to know whether the camera sees anything. The lists are reused
 * between cameras and hold items only while one is being drawn.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Engine.Drawing.GL;

internal sealed partial class Renderer
{
    /// <summary>
    /// Filled by the collecting methods and emptied after drawing, so they don't keep references to
    /// renderers between cameras.
    /// </summary>
    private readonly List<DrawItem> opaque = new(256);
    private readonly List<DrawItem> transparent = new(256);

    /// <summary>The pixel rectangle of one camera's part of the picture.</summary>
    private readonly record struct PixelRect(int X, int Y, int W, int H);

    /// <summary>One camera: clear, find what it sees, draw the solid things near to far, the see-through
    /// far to near, then the canvases that hang in its world.</summary>
    private void DrawCamera(Camera camera, int width, int height)
    {
        var rect = ViewportPixels(camera.Viewport, width, height);
        if (rect.W <= 0 || rect.H <= 0) return;
        gl.Viewport(rect.X, rect.Y, (uint)rect.W, (uint)rect.H);
        // A viewport does not limit a clear, so the scissor is what keeps ClearView inside this
        // camera's rectangle.
        state.Scissor(true, rect.X, rect.Y, rect.W, rect.H);

        // Matrices multiply row vectors here, so the view applies first, then the projection, then
        // DepthToGl.
        var viewProj = camera.View * (camera.ProjectionFor((float)rect.W / rect.H) * DepthToGl);
        var cameraPos = camera.Transform.Position;
        var frustum = Frustum.From(viewProj);
        // The fog and mesh part tests read these fields, so they must be set before anything is
        // collected.
        viewFrustum = frustum;
        viewEye = cameraPos;
        viewOrthographic = camera.Orthographic;
        SetFogHorizon();

        opaque.Clear();
        transparent.Clear();
        CollectMeshes(camera, frustum, cameraPos);
        // Runs after CollectMeshes because it numbers its items on from the counts already in both
        // lists.
        CollectQuads(camera, frustum, cameraPos);
        ClearView(camera, sees: opaque.Count > 0 || transparent.Count > 0 || HasWorldOverlays(camera));
        opaque.Sort(FrontToBack.Order);
        transparent.Sort(BackToFront.Order);

        // BeginMeshes uploads the chosen lights, so the choice has to be made first.
        ChoosePointLights(cameraPos);
        BeginMeshes(viewProj, cameraPos);
        BeginQuads(viewProj, cameraPos);
        foreach (var item in opaque)
        {
            DrawItem(item, rect);
            HandOnSome();
        }
        // The sky goes in behind the solid things, so only the pixels they left empty are shaded twice.
        if (camera.Clear == CameraClear.Sky) DrawSky(viewProj);
        foreach (var item in transparent)
        {
            DrawItem(item, rect);
            HandOnSome();
        }
        opaque.Clear();
        transparent.Clear();

        DrawWorldOverlays(camera, viewProj, rect);
        state.Scissor(false);
    }

    private static PixelRect ViewportPixels(Vector4 v, int width, int height)
    {
        // Edges are rounded, not widths, so neighbouring views share an edge. At width 101, halves
        // at 0 and 0.5 both round 50.5 to 50, giving widths 50 and 51 with no gap or overlap.
        int x0 = Math.Clamp((int)MathF.Round(v.X * width), 0, width);
        int y0 = Math.Clamp((int)MathF.Round(v.Y * height), 0, height);
        int x1 = Math.Clamp((int)MathF.Round((v.X + v.Z) * width), 0, width);
        int y1 = Math.Clamp((int)MathF.Round((v.Y + v.W) * height), 0, height);
        return new PixelRect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>A camera that only clears depth and sees nothing leaves the picture as it was: its clear is
    /// owed to the next camera that keeps the depth it finds, and otherwise skipped.</summary>
    private bool depthClearOwed;

    private void ClearView(Camera camera, bool sees)
    {
        // A depth clear has no effect while depth writes are off, so they are turned on first.
        state.Depth(true, true);
        switch (camera.Clear)
        {
            case CameraClear.Sky:
                // Colour is left alone here; DrawSky paints the background after the solid items.
                gl.Clear(ClearBufferMask.DepthBufferBit);
                break;
            case CameraClear.SolidColor:
                var b = camera.Background;
                gl.ClearColor(b.R, b.G, b.B, 1);
                gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
                break;
            case CameraClear.DepthOnly when !sees:
                // Returns before the reset below, so the debt outlives this camera.
                depthClearOwed = true;
                return;
            case CameraClear.DepthOnly:
                gl.Clear(ClearBufferMask.DepthBufferBit);
                break;
            case CameraClear.Nothing:
                // An owed clear is paid only if this camera draws something. If it sees nothing
                // the debt passes on, and if nothing is owed the existing depth is kept.
                if (depthClearOwed && sees) gl.Clear(ClearBufferMask.DepthBufferBit);
                else if (depthClearOwed) return;
                break;
        }
        // Reached when depth was cleared or nothing was owed, so no debt remains.
        depthClearOwed = false;
    }

    private bool HasWorldOverlays(Camera camera)
    {
        foreach (var o in scene.Overlays)
            if (o.TargetCamera == camera) return true;
        return false;
    }

    /// <summary>Whether the sky has been drawn, ahead or in a picture.</summary>
    private bool skyDrawn;

    private unsafe void DrawSky(in Matrix4x4 viewProj)
    {
        // The sky program needs the inverse, so a matrix that has none draws no sky.
        if (!Matrix4x4.Invert(viewProj, out var inverse)) return;
        skyDrawn = true;
        var sky = shaders.Sky;
        state.UseProgram(sky.Handle);
        state.Blend(BlendMode.Opaque);
        // Tested but not written: solid things hide the sky, and see-through things drawn later
        // are not blocked by it.
        state.Depth(true, false);
        state.Faces(doubleSided: true, mirrored: false);
        gl.UniformMatrix4(sky.InvViewProj, 1, false, (float*)&inverse);
        SetRgb(sky.Top, RenderSettings.SkyTop);
        SetRgb(sky.Horizon, RenderSettings.SkyHorizon);
        SetRgb(sky.Bottom, RenderSettings.SkyBottom);
        state.BindVertexArray(skyVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        state.DrawCalls++;
    }

    private void SetRgb(int location, Color c) => gl.Uniform3(location, c.R, c.G, c.B);

    private void DrawItem(in DrawItem item, PixelRect rect)
    {
        // Static and merged meshes are drawn with the identity because their vertices are already
        // in world space; only a single mesh brings its own matrix.
        switch (item.Kind)
        {
            case DrawKind.Mesh: DrawMesh(item.Renderer!.Material, item.Gpu!, item.Model); break;
            case DrawKind.Static: DrawMesh(item.Batch!.Material, item.Batch.Gpu, Matrix4x4.Identity); break;
            case DrawKind.Merged: DrawMesh(item.Material!, item.Gpu!, Matrix4x4.Identity); break;
            case DrawKind.Quads: DrawQuadItem(item, rect); break;
        }
    }
}
