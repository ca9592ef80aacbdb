using System.Numerics;

namespace Engine;

public enum BlendMode { Opaque, Cutout, Transparent, Additive }

/// <summary>How a surface is drawn: colour, texture with offset and scale, lighting and blending.</summary>
public sealed class Material(string name = "")
{
    public string Name { get; set; } = name;
    public Color Color { get; set; } = Color.White;
    public Texture? MainTexture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public BlendMode Blend { get; set; } = BlendMode.Opaque;

    /// <summary>Lit by the sun, the ambient colour and the torch; unlit surfaces show their colour as it is.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>Fogged with the scene's fog (sky and UI are not).</summary>
    public bool Fogged { get; set; } = true;

    public bool DoubleSided { get; set; }
    public bool DepthWrite { get; set; } = true;
    public bool DepthTest { get; set; } = true;

    /// <summary>Light of its own, added after lighting (glowing eyes, lit screens).</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>
    /// Drawing order, higher later. Solid surfaces of a later queue are drawn after all those of an earlier one,
    /// whatever their distance: a room's walls and floor go in after what stands in the room, so that the depth
    /// test spares their hidden pixels. See-through surfaces keep far to near, and the queue orders those at the same depth.
    /// </summary>
    public int Queue { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
