using System.Numerics;

namespace Engine;

/// <summary>How many screen pixels one local unit of a UI object covers, so texts rasterise at the size they show.</summary>
internal static class UiPixels
{
    public static float PerUnit(Transform t, Camera? camera)
    {
        var m = t.LocalToWorld;
        var origin = new Vector3(m.M41, m.M42, m.M43);
        var unit = Vector3.TransformNormal(Vector3.UnitY, m);
        if (camera == null) return Math.Max(unit.Length(), 1e-6f);
        var a = camera.WorldToScreenPoint(origin);
        var b = camera.WorldToScreenPoint(origin + unit);
        float d = new Vector2(b.X - a.X, b.Y - a.Y).Length();
        return float.IsFinite(d) && d > 1e-6f ? d : 1f;
    }
}
