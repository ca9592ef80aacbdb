namespace Engine;

public enum LightKind { Directional, Point }

/// <summary>The sun (directional, along its object's forward) or a point light such as the cave torch.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Directional;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;

    /// <summary>Point lights: the distance at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>Point lights: a slow flicker of the intensity, 0 for none (a flame's).</summary>
    public float Flicker { get; set; }
}

public enum FogMode { Linear, Exponential }

/// <summary>The scene-wide look: ambient light, fog and sky.</summary>
public static class RenderSettings
{
    public static Color AmbientColor { get; set; } = new(0.45f, 0.45f, 0.5f);
    public static bool Fog { get; set; }
    public static FogMode FogMode { get; set; } = FogMode.Linear;
    public static Color FogColor { get; set; } = new(0.5f, 0.6f, 0.7f);
    public static float FogStart { get; set; } = 10f;
    public static float FogEnd { get; set; } = 60f;
    public static float FogDensity { get; set; } = 0.03f;

    /// <summary>The sky's colour straight up, at the horizon and below it.</summary>
    public static Color SkyTop { get; set; } = Color.Hex("#5fa8ff");
    public static Color SkyHorizon { get; set; } = Color.Hex("#dff1ff");
    public static Color SkyBottom { get; set; } = Color.Hex("#9fd7a0");

    /// <summary>Whether the place closes every view in its fog (a tunnel ending in a wall of fog colour): past the
    /// end of a linear fog nothing but the fog's colour can show, so fogged meshes there are not drawn. Unfogged
    /// ones still are; the place keeps none of them hidden behind fogged things past the fog's end.</summary>
    public static bool FogClosesView { get; set; }

    /// <summary>Edge smoothing samples of the picture (1 for none).</summary>
    public static int Multisample { get; set; } = 4;

    internal static void Reset()
    {
        AmbientColor = new(0.45f, 0.45f, 0.5f);
        Fog = false;
        FogMode = FogMode.Linear;
        FogColor = new(0.5f, 0.6f, 0.7f);
        FogStart = 10f;
        FogEnd = 60f;
        FogDensity = 0.03f;
        FogClosesView = false;
        SkyTop = Color.Hex("#5fa8ff");
        SkyHorizon = Color.Hex("#dff1ff");
        SkyBottom = Color.Hex("#9fd7a0");
        Multisample = 4;
    }
}
