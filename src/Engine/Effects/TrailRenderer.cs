using System.Numerics;

namespace Engine;

/// <summary>
/// A ribbon left behind a moving object: a bullet's streak, a thrown ball's swoosh. A point is dropped
/// each time the object has moved <see cref="MinVertexDistance"/>; each point lives <see cref="Lifetime"/>
/// seconds, and width and colour follow its age from the head (0) to the moment it goes (1).
/// </summary>
public sealed partial class TrailRenderer : QuadRenderer
{
    private const int kInitialPoints = 32;

    private Vector3[] points = new Vector3[kInitialPoints];
    private float[] born = new float[kInitialPoints];
    private int first;
    private int pointCount;
    private float clock;

    /// <summary>Seconds a point of the ribbon lasts; 0 ends the ribbon at once.</summary>
    public float Lifetime { get; set; } = 0.5f;

    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; }

    /// <summary>Multiplies the width along the ribbon's age; null for none.</summary>
    public Curve? WidthCurve { get; set; }

    public Gradient Colors { get; set; } = Gradient.FadeOut(Color.White);

    /// <summary>How far the object moves before the ribbon gets a new point.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>Drops new points while set; the ribbon already there fades as usual.</summary>
    public bool Emitting { get; set; } = true;

    public bool UseUnscaledTime { get; set; }

    public Texture Texture { get; set; } = ParticleTextures.Beam;
    public BlendMode Blend { get; set; } = BlendMode.Transparent;

    /// <summary>Points the ribbon has now, the moving head not counted.</summary>
    public int PointCount => pointCount;

    /// <summary>Forgets the ribbon: after a jump to a new place no streak is drawn back to the old one.</summary>
    public void Clear()
    {
        first = 0;
        pointCount = 0;
    }

    protected internal override void OnEnable() => Clear();

    protected internal override void LateUpdate()
    {
        clock += UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        DropOldPoints();
        if (!Emitting || Lifetime <= 0f) return;
        var here = Transform.Position;
        if (pointCount == 0 || Vector3.Distance(Newest, here) >= MinVertexDistance) Push(here);
    }

    protected internal override void OnCloned(Component original)
    {
        points = new Vector3[kInitialPoints];
        born = new float[kInitialPoints];
        Clear();
    }

    private Vector3 Newest => points[(first + pointCount - 1) % points.Length];

    private void DropOldPoints()
    {
        while (pointCount > 0 && clock - born[first] >= Lifetime - 1e-6f)
        {
            first = (first + 1) % points.Length;
            pointCount--;
        }
    }

    private void Push(Vector3 at)
    {
        if (pointCount == points.Length) Grow();
        int i = (first + pointCount) % points.Length;
        points[i] = at;
        born[i] = clock;
        pointCount++;
    }

    private void Grow()
    {
        var p = new Vector3[points.Length * 2];
        var b = new float[points.Length * 2];
        for (int k = 0; k < pointCount; k++)
        {
            int i = (first + k) % points.Length;
            p[k] = points[i];
            b[k] = born[i];
        }
        points = p;
        born = b;
        first = 0;
    }

    public override Vector3 SortPoint => pointCount > 0 ? (points[first] + Newest) * 0.5f : Transform.Position;
}
