using Engine;

namespace Vorbelmoth;

/// <summary>
/// Rides on the torch: whenever the torch is shown, and whenever a new cave is textured while it is, it sets
/// the fog colour and the torch light of that cave's place. A cave tinted with a colour of its own (the later
/// chapters) fades into fog of that tint too.
/// </summary>
public sealed class CaveAtmosphere : Component
{
    public Test? Generator;
    public Texture[] Textures = [];
    public Light? TorchLight;

    /// <summary>The entrance of each opponent pulls the fog in from these distances and lets it back to them.</summary>
    public const float FogStart = 0, FogEnd = 15;

    /// <summary>How much of a tinted cave's colour its fog takes on.</summary>
    const float kFogTint = 0.6f;

    Texture? applied;
    Color appliedTint;

    protected override void OnEnable() => Apply();

    protected override void LateUpdate()
    {
        var mat = Generator?.CaveMat;
        if (mat != null && (mat.MainTexture != applied || mat.Color != appliedTint)) Apply();
    }

    /// <summary>The place of an atlas; an atlas the scene did not paint gets the first place.</summary>
    public CaveLook LookOf(Texture? atlas)
    {
        int n = Array.IndexOf(Textures, atlas);
        return CaveLooks.All[Math.Max(n, 0)];
    }

    public void Apply()
    {
        var mat = Generator?.CaveMat;
        applied = mat?.MainTexture;
        appliedTint = mat?.Color ?? Color.White;
        var look = LookOf(applied);
        var fog = look.Fog * Color.Lerp(Color.White, appliedTint, kFogTint);
        RenderSettings.FogMode = FogMode.Linear;
        RenderSettings.FogColor = fog.WithAlpha(1);
        RenderSettings.FogStart = FogStart;
        RenderSettings.FogEnd = FogEnd;
        // The tunnel ends in a backdrop of the fog's colour, so nothing past the fog's end shows but fog.
        RenderSettings.FogClosesView = true;
        if (Generator?.BackdropMat != null) Generator.BackdropMat.Color = fog.WithAlpha(1);
        if (TorchLight == null) return;
        TorchLight.Color = look.Torch;
        TorchLight.Intensity = look.TorchIntensity;
        TorchLight.Range = look.TorchRange;
        TorchLight.Flicker = look.TorchFlicker;
    }
}
