using System.Numerics;

namespace Engine;

/// <summary>
/// A picture for images: a region of a texture, its size in art units and the borders that stay
/// unstretched when it is nine-sliced. Sprites from SVG files rasterise on first use (see
/// <see cref="SvgSprites"/>), so loading a whole screen's worth costs nothing until they show.
/// </summary>
public sealed class Sprite
{
    private Texture? texture;
    private Func<Sprite, bool>? rasterise;

    public string Name { get; }

    /// <summary>Size in art units (an SVG file's own units); images take this size from <see cref="Image.SetNativeSize"/>.</summary>
    public Vector2 Size { get; }

    /// <summary>Nine-slice borders in art units: left, bottom, right, top.</summary>
    public Vector4 Border { get; set; }

    /// <summary>The texture region: the top-left and bottom-right corners in texture coordinates (v = 0 at the top row).</summary>
    public Vector2 UvMin { get; private set; }
    public Vector2 UvMax { get; private set; } = Vector2.One;

    /// <summary>The texture holding the pixels; rasterises the sprite first if it has not been yet.</summary>
    public Texture Texture
    {
        get
        {
            if (texture == null && rasterise != null)
            {
                var r = rasterise;
                rasterise = null;
                if (!r(this)) Log.Warning("sprite could not be drawn: " + Name);
            }
            return texture ?? Texture.White;
        }
    }

    public bool IsRasterised => texture != null;

    /// <summary>A sprite over a whole texture; its art units are the texture's pixels.</summary>
    public Sprite(Texture texture, string name = "", Vector4 border = default)
    {
        this.texture = texture;
        Name = name == "" ? texture.Name : name;
        Size = new Vector2(texture.Width, texture.Height);
        Border = border;
    }

    internal Sprite(string name, Vector2 size, Vector4 border, Func<Sprite, bool> rasterise)
    {
        Name = name;
        Size = size;
        Border = border;
        this.rasterise = rasterise;
    }

    internal void Place(Texture page, Vector2 uvMin, Vector2 uvMax)
    {
        texture = page;
        UvMin = uvMin;
        UvMax = uvMax;
    }

    /// <summary>Texture coordinates of a point of the sprite given in fractions from its bottom-left.</summary>
    public Vector2 UvAt(float fx, float fy) =>
        new(UvMin.X + (UvMax.X - UvMin.X) * fx, UvMax.Y + (UvMin.Y - UvMax.Y) * fy);

    public override string ToString() => Name;
}
