using System.Numerics;
using Silk.NET.OpenGL;

namespace Engine.Drawing.GL;

internal sealed partial class Renderer
{
    private Vector4 sceneFog;

    /// <summary>The camera being drawn: its view, where it looks from, and whether it has a point of view.</summary>
    private Frustum viewFrustum;
    private Vector3 viewEye;
    private bool viewOrthographic;

    /// <summary>How far this camera's fogged things can show (see <see cref="RenderSettings.FogClosesView"/>).</summary>
    private float fogHorizon = float.PositiveInfinity;

    private void SetFogHorizon() => fogHorizon =
        RenderSettings.Fog && RenderSettings.FogClosesView && RenderSettings.FogMode == FogMode.Linear
            ? Math.Max(RenderSettings.FogEnd, 0) : float.PositiveInfinity;

    /// <summary>Whether a fogged box lies wholly past the fog's end, where it would show nothing but fog.</summary>
    private bool LostInFog(in Bounds b, Material material)
    {
        if (float.IsPositiveInfinity(fogHorizon) || !material.Fogged) return false;
        var gap = Vector3.Max(Vector3.Abs(b.Centre - viewEye) - b.Extent, Vector3.Zero);
        return gap.LengthSquared() > fogHorizon * fogHorizon;
    }

    /// <summary>The mesh renderers and static batches this camera sees, each marked as seen.</summary>
    private void CollectMeshes(Camera camera, in Frustum frustum, Vector3 cameraPos)
    {
        int order = 0;
        foreach (var r in scene.Meshes)
        {
            if (r.Static || r.SharedMesh == null || !camera.SeesLayer(r.GameObject.Layer)) continue;
            var gpu = meshes.Get(r.SharedMesh);
            if (gpu == null) continue;
            var model = r.Transform.LocalToWorld;
            var bounds = Bounds.Transform(gpu.Min, gpu.Max, model);
            if (!frustum.Sees(bounds) || LostInFog(bounds, r.Material)) continue;
            r.IsVisible = true;
            float distance = Vector3.DistanceSquared(bounds.Centre, cameraPos);
            if (DynamicBatcher.Suits(r)) { merges.Add(camera, r, model, distance); continue; }
            Add(new DrawItem
            {
                Kind = DrawKind.Mesh,
                Renderer = r,
                Gpu = gpu,
                Model = model,
                Distance = distance,
                Queue = r.Material.Queue,
                Order = order++,
            }, r.Material.Blend);
        }
        merges.Flush(opaque, ref order);
        foreach (var b in statics.Batches)
        {
            if (b.Upcoming || !camera.SeesLayer(b.Layer) || !frustum.Sees(b.Bounds) || LostInFog(b.Bounds, b.Material)) continue;
            statics.MergeIfWaiting(b);
            bool any = false;
            for (int i = 0; i < b.Members.Count; i++)
            {
                if (!frustum.Sees(b.MemberBounds[i]) || LostInFog(b.MemberBounds[i], b.Material)) continue;
                b.Members[i].IsVisible = true;
                any = true;
            }
            if (!any || b.Gpu.IndexCount == 0) continue;
            Add(new DrawItem
            {
                Kind = DrawKind.Static,
                Batch = b,
                Distance = Vector3.DistanceSquared(b.Bounds.Centre, cameraPos),
                Queue = b.Material.Queue,
                Order = order++,
            }, b.Material.Blend);
        }
    }

    private void Add(in DrawItem item, BlendMode blend)
    {
        if (blend is BlendMode.Opaque or BlendMode.Cutout) opaque.Add(item);
        else transparent.Add(item);
    }

    /// <summary>What every mesh this camera draws shares: where it looks from, the fog and the lights.</summary>
    private void BeginMeshes(in Matrix4x4 viewProj, Vector3 cameraPos)
    {
        sceneFog = SceneFog();
        BeginMeshes(shaders.Mesh, viewProj, cameraPos);
        BeginMeshes(shaders.MeshCutout, viewProj, cameraPos);
        BeginMeshes(shaders.MeshTwoSided, viewProj, cameraPos);
        BeginMeshes(shaders.MeshCutoutTwoSided, viewProj, cameraPos);
    }

    private unsafe void BeginMeshes(MeshProgram p, in Matrix4x4 viewProj, Vector3 cameraPos)
    {
        state.UseProgram(p.Handle);
        var vp = viewProj;
        gl.UniformMatrix4(p.ViewProj, 1, false, (float*)&vp);
        gl.Uniform3(p.CameraPos, cameraPos.X, cameraPos.Y, cameraPos.Z);
        gl.Uniform1(p.Texture, 0);
        var a = RenderSettings.AmbientColor;
        gl.Uniform3(p.Ambient, a.R, a.G, a.B);
        gl.Uniform3(p.SunDir, sunDirection.X, sunDirection.Y, sunDirection.Z);
        gl.Uniform3(p.SunColor, sunColor.X, sunColor.Y, sunColor.Z);
        gl.Uniform1(p.PointCount, pointCount);
        if (pointCount > 0)
        {
            fixed (float* pos = pointPositions) gl.Uniform4(p.PointPos, (uint)pointCount, pos);
            fixed (float* col = pointColors) gl.Uniform3(p.PointColor, (uint)pointCount, col);
        }
        p.FogInUse = FogUse.Unset;
    }

    /// <summary>The fog as the programs read it: mode (0 off, 1 linear, 2 exponential), start, end, density.</summary>
    private static Vector4 SceneFog() => !RenderSettings.Fog
        ? Vector4.Zero
        : new Vector4(RenderSettings.FogMode == FogMode.Linear ? 1 : 2, RenderSettings.FogStart, RenderSettings.FogEnd, RenderSettings.FogDensity);

    /// <summary>Fog for one draw. Glows that add light fade to nothing in the fog rather than to its colour.</summary>
    private void SetFog(FoggedProgram p, bool fogged, BlendMode blend)
    {
        var want = !fogged || sceneFog.X == 0 ? FogUse.Off : blend == BlendMode.Additive ? FogUse.Black : FogUse.Scene;
        if (want == p.FogInUse) return;
        p.FogInUse = want;
        if (want == FogUse.Off) { gl.Uniform4(p.Fog, 0f, 0f, 0f, 0f); return; }
        gl.Uniform4(p.Fog, sceneFog.X, sceneFog.Y, sceneFog.Z, sceneFog.W);
        var c = want == FogUse.Black ? Color.Black : RenderSettings.FogColor;
        gl.Uniform3(p.FogColor, c.R, c.G, c.B);
    }

    private unsafe void DrawMesh(Material material, GpuMesh gpu, Matrix4x4 model)
    {
        bool cutout = material.Blend == BlendMode.Cutout;
        // Unlit, both sides show the same colour, so the one-sided program serves.
        var p = material.DoubleSided && material.Lit
            ? cutout ? shaders.MeshCutoutTwoSided : shaders.MeshTwoSided
            : cutout ? shaders.MeshCutout : shaders.Mesh;
        state.UseProgram(p.Handle);
        state.Blend(material.Blend);
        state.Depth(material.DepthTest, material.DepthWrite);
        float determinant = model.GetDeterminant();
        state.Faces(material.DoubleSided, determinant < 0);
        gl.UniformMatrix4(p.Model, 1, false, (float*)&model);
        bool invertible = Matrix4x4.Invert(model, out var inverse);
        var normal = invertible ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        gl.UniformMatrix4(p.NormalMatrix, 1, false, (float*)&normal);
        var scale = material.TextureScale;
        var offset = material.TextureOffset;
        gl.Uniform4(p.UvTransform, scale.X, scale.Y, offset.X, offset.Y);
        var c = material.Color;
        gl.Uniform4(p.Color, c.R, c.G, c.B, c.A);
        var e = material.Emission;
        gl.Uniform3(p.Emission, e.R, e.G, e.B);
        gl.Uniform1(p.Lit, material.Lit ? 1 : 0);
        SetFog(p, material.Fogged, material.Blend);
        state.BindTexture(textures.Get(material.MainTexture ?? Texture.White));
        state.BindVertexArray(gpu.Vao);
        if (gpu.Clusters is { } clusters) DrawInParts(clusters, material, model, inverse, oneSided: invertible && !material.DoubleSided && determinant > 0);
        else DrawIndices(0, gpu.IndexCount);
    }

    private unsafe void DrawIndices(int first, int count)
    {
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
        state.DrawCalls++;
        state.Triangles += count / 3;
    }

    /// <summary>The groups of a large mesh that this camera can see, neighbours drawn as one run. The back of a
    /// one-sided group counts as unseen only for a camera with a point of view (not an orthographic one), and a
    /// group lost in a fog that closes the view as unseen too.</summary>
    private void DrawInParts(MeshClusters clusters, Material material, in Matrix4x4 model, in Matrix4x4 inverse, bool oneSided)
    {
        bool facing = oneSided && !viewOrthographic;
        var eye = Vector3.Transform(viewEye, inverse);
        int runStart = 0, runEnd = 0;
        foreach (var g in clusters.Groups)
        {
            if (facing && !MeshClusters.FacesToward(g, eye)) continue;
            var bounds = Bounds.Transform(g.Min, g.Max, model);
            bool seen = viewFrustum.Sees(bounds) && !LostInFog(bounds, material);
            if (!seen) continue;
            // A short stretch of unseen triangles costs less than starting another draw.
            if (g.FirstIndex - runEnd > MeshClusters.LeastGapIndices)
            {
                if (runEnd > runStart) DrawIndices(runStart, runEnd - runStart);
                runStart = g.FirstIndex;
            }
            runEnd = g.FirstIndex + g.IndexCount;
        }
        if (runEnd > runStart) DrawIndices(runStart, runEnd - runStart);
    }
}
