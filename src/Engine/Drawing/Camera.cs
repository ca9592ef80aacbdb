using System.Numerics;

namespace Engine;

public enum CameraClear { Sky, SolidColor, DepthOnly, Nothing }

/// <summary>A ray in world space: origin and unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>
/// A view of the world from its object's place, looking along forward (+z). Cameras draw in order of
/// <see cref="Depth"/>; each draws the layers of its <see cref="CullingMask"/>. Field of view is vertical.
/// </summary>
public sealed class Camera : Component
{
    public float FieldOfView { get; set; } = 60f;
    public float Near { get; set; } = 0.05f;
    public float Far { get; set; } = 1000f;
    public float Depth { get; set; }
    public int CullingMask { get; set; } = ~0;
    public CameraClear Clear { get; set; } = CameraClear.Sky;
    public Color Background { get; set; } = new(0.1f, 0.08f, 0.2f);
    public bool Orthographic { get; set; }

    /// <summary>Orthographic cameras: half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The part of the screen it draws into, in fractions of the screen (x, y from bottom-left, w, h).</summary>
    public Vector4 Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The first live camera tagged "MainCamera".</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in World.Current.Live<Camera>())
                if (c.GameObject.Tag == "MainCamera") return c;
            return null;
        }
    }

    /// <summary>Every live camera, in drawing order.</summary>
    public static List<Camera> All()
    {
        var list = World.Current.Live<Camera>().ToList();
        list.Sort((a, b) => a.Depth.CompareTo(b.Depth));
        return list;
    }

    public bool SeesLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    public float PixelWidth => Screen.Width * Viewport.Z;
    public float PixelHeight => Screen.Height * Viewport.W;
    public float Aspect => PixelHeight <= 0 ? 1 : PixelWidth / PixelHeight;

    /// <summary>World to camera space (row vectors), without the object's scale.</summary>
    public Matrix4x4 View
    {
        get
        {
            var world = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            return Matrix4x4.Invert(world, out var v) ? v : Matrix4x4.Identity;
        }
    }

    /// <summary>Camera space to clip space, left-handed, depth 0 at the near plane and 1 at the far.</summary>
    public Matrix4x4 Projection => ProjectionFor(Aspect);

    public Matrix4x4 ProjectionFor(float aspect) => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(OrthographicSize * 2 * aspect, OrthographicSize * 2, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Euler.Radians(Math.Clamp(FieldOfView, 1f, 179f)), aspect, Near, Far);

    public Matrix4x4 ViewProjection => View * Projection;

    /// <summary>A screen point (pixels from the bottom-left) as normalised device coordinates of this view.</summary>
    private Vector2 ToNdc(Vector2 screen) => new(
        (screen.X - Viewport.X * Screen.Width) / PixelWidth * 2 - 1,
        (screen.Y - Viewport.Y * Screen.Height) / PixelHeight * 2 - 1);

    /// <summary>The ray from the camera through a screen point.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var ndc = ToNdc(screen);
        if (!Matrix4x4.Invert(ViewProjection, out var inv)) return new Ray(Transform.Position, Transform.Forward);
        var near = Unproject(new Vector3(ndc, 0), inv);
        var far = Unproject(new Vector3(ndc, 1), inv);
        var dir = Vector3.Normalize(far - near);
        return new Ray(Orthographic ? near : Transform.Position, dir);
    }

    private static Vector3 Unproject(Vector3 ndc, Matrix4x4 inv)
    {
        var v = Vector4.Transform(new Vector4(ndc, 1), inv);
        return new Vector3(v.X, v.Y, v.Z) / v.W;
    }

    /// <summary>A world point on the screen: pixels from the bottom-left, and z the distance in front (negative behind).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), ViewProjection);
        float depth = Vector3.Transform(world, View).Z;
        if (MathF.Abs(clip.W) < 1e-9f) return new Vector3(float.NaN, float.NaN, depth);
        var ndc = new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector3(
            Viewport.X * Screen.Width + (ndc.X + 1) / 2 * PixelWidth,
            Viewport.Y * Screen.Height + (ndc.Y + 1) / 2 * PixelHeight,
            depth);
    }

    /// <summary>The world point at a screen point and a distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var ray = ScreenPointToRay(new Vector2(screen.X, screen.Y));
        float cos = Vector3.Dot(ray.Direction, Transform.Forward);
        return ray.At(cos <= 1e-6f ? screen.Z : screen.Z / cos);
    }
}
