namespace Engine;

/// <summary>
/// Maps the authoring size to the screen, on the canvas's object. The UI is authored at 960 × 640; the
/// factor blends between fitting the width and fitting the height (geometrically, so a 0.5 blend sits
/// evenly between the two on any aspect).
/// </summary>
public sealed class CanvasScaler : Component
{
    public const float AuthoringWidth = 960f;
    public const float AuthoringHeight = 640f;

    private float match;
    private System.Numerics.Vector2 referenceResolution = new(AuthoringWidth, AuthoringHeight);

    public System.Numerics.Vector2 ReferenceResolution
    {
        get => referenceResolution;
        set { referenceResolution = value; UiChanges.Bump(); }
    }

    /// <summary>0 fits the width, 1 the height, between them a blend.</summary>
    public float MatchWidthOrHeight
    {
        get => match;
        set { match = Math.Clamp(value, 0f, 1f); UiChanges.Bump(); }
    }

    /// <summary>Screen pixels per canvas unit for a screen of this size.</summary>
    public float FactorFor(int screenWidth, int screenHeight)
    {
        if (referenceResolution.X <= 0 || referenceResolution.Y <= 0) return 1f;
        float logW = MathF.Log2(screenWidth / referenceResolution.X);
        float logH = MathF.Log2(screenHeight / referenceResolution.Y);
        return MathF.Pow(2, logW + (logH - logW) * match);
    }
}
