using System.Numerics;

namespace Engine;

/// <summary>
/// A text standing in the world (damage numbers, name tags), in the same type as the UI. Its height is
/// <see cref="CharacterSize"/> world units per font size unit; it turns to face the camera unless
/// <see cref="FaceCamera"/> is off, when it lies in its object's x-y plane. Glyphs rasterise at the size
/// they show at from each camera, in steps, so a text that drifts closer does not redraw every frame.
/// </summary>
public sealed class TextMesh : QuadRenderer
{
    /// <summary>Pixel sizes above this are rounded to steps of this ratio, so a moving camera reuses glyphs.</summary>
    private const float SizeStep = 1.125f;
    private const float StepFrom = 16f;

    private string value = "";
    private TextLayout layout = new();
    private List<StyledChar> chars = [];
    private List<GlyphQuad> quads = [];
    private TextSettings? laidOutFrom;
    private (string text, bool rich) parsedFrom;

    public string Value { get => value; set => this.value = value ?? ""; }
    public float FontSize { get; set; } = 30;
    public float CharacterSize { get; set; } = 0.01f;
    public Color Color { get; set; } = Color.White;
    public Color OutlineColor { get; set; } = Text.DefaultOutline;
    public float OutlineWidth { get; set; }
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public float LineSpacing { get; set; } = 1f;
    public bool RichText { get; set; } = true;
    public bool FaceCamera { get; set; } = true;

    public TextMesh()
    {
        DepthTest = true;
    }

    public override void Build(QuadBatch batch, Camera camera)
    {
        if (value.Length == 0 || Color.A <= 0) return;
        Layout();
        var origin = Transform.Position;
        var scale = Transform.LossyScale;
        var rotation = FaceCamera ? camera.Transform.Rotation : Transform.Rotation;
        var right = Vector3.Transform(Vector3.UnitX, rotation) * (CharacterSize * scale.X);
        var up = Vector3.Transform(Vector3.UnitY, rotation) * (CharacterSize * scale.Y);

        var a = camera.WorldToScreenPoint(origin);
        var b = camera.WorldToScreenPoint(origin + up);
        float ppu = new Vector2(b.X - a.X, b.Y - a.Y).Length();
        if (!float.IsFinite(ppu) || a.Z <= 0) return;
        ppu = Stepped(ppu * layout.Size) / Math.Max(layout.Size, 1e-6f);

        TextGlyphs.Emit(layout, ppu, Color, OutlineColor, OutlineWidth, quads);
        foreach (var q in quads)
        {
            Vector3 P(float x, float y) => origin + right * x + up * y;
            batch.Quad(q.Texture, BlendMode.Transparent,
                new QuadVertex(P(q.X0, q.Y0), UiMesh.ToVertexUv(new Vector2(q.UvMin.X, q.UvMax.Y)), q.Color),
                new QuadVertex(P(q.X0, q.Y1), UiMesh.ToVertexUv(q.UvMin), q.Color),
                new QuadVertex(P(q.X1, q.Y1), UiMesh.ToVertexUv(new Vector2(q.UvMax.X, q.UvMin.Y)), q.Color),
                new QuadVertex(P(q.X1, q.Y0), UiMesh.ToVertexUv(q.UvMax), q.Color));
        }
    }

    private static float Stepped(float px)
    {
        if (px <= StepFrom) return MathF.Max(1, MathF.Round(px));
        float steps = MathF.Round(MathF.Log(px / StepFrom) / MathF.Log(SizeStep));
        return MathF.Round(StepFrom * MathF.Pow(SizeStep, steps));
    }

    private void Layout()
    {
        if (parsedFrom != (value, RichText))
        {
            Engine.RichText.Parse(value, RichText, chars);
            parsedFrom = (value, RichText);
            laidOutFrom = null;
        }
        // Laid out about its own origin: the anchor picks which point of the block sits there.
        var s = new TextSettings(FontSize, new UiRect(0, 0, 0, 0), false, LineSpacing, Alignment);
        if (laidOutFrom == s) return;
        layout.Run(chars, s);
        laidOutFrom = s;
    }

    protected internal override void OnCloned(Component original)
    {
        layout = new TextLayout();
        chars = [];
        quads = [];
        laidOutFrom = null;
        parsedFrom = default;
    }
}
