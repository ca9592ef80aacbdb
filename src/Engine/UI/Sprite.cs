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
    private Func<SpritePixels?>? draw;
    private Task<SpritePixels?>? drawing;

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
            if (texture == null && draw != null) PlaceDrawn();
            return texture ?? Texture.White;
        }
    }

    public bool IsRasterised => texture != null;

    /// <summary>Whether its pixels are still to be drawn, and can be drawn on a worker (see <see cref="Prepare"/>).</summary>
    internal bool DrawsOnAWorker => texture == null && draw != null;

    /// <summary>Whether the texture is there or can be had without drawing on this thread.</summary>
    public bool IsReady => texture != null || drawing is { IsCompleted: true } || (rasterise == null && draw == null);

    /// <summary>Starts drawing the sprite on a worker thread, for a picture that shows soon: its first use then
    /// only packs the pixels. Cheap to call again, and for sprites that are drawn already.</summary>
    public void Prepare()
    {
        if (texture == null && draw != null) drawing ??= Task.Run(draw);
    }

    private void PlaceDrawn()
    {
        var d = draw!;
        var job = drawing;
        draw = null;
        drawing = null;
        SpritePixels? pixels = null;
        try { pixels = job != null ? job.GetAwaiter().GetResult() : d(); }
        catch (Exception e) { Log.Exception(e, "drawing sprite " + Name); }
        if (pixels == null) Log.Warning("sprite could not be drawn: " + Name);
        else SpriteAtlas.Add(this, pixels.Rgba, pixels.Width, pixels.Height);
    }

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

    /// <summary>A sprite whose pixels <paramref name="draw"/> makes, on any thread, when first used or prepared.</summary>
    internal Sprite(string name, Vector2 size, Vector4 border, Func<SpritePixels?> draw)
    {
        Name = name;
        Size = size;
        Border = border;
        this.draw = draw;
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

/// <summary>A drawn sprite's straight-alpha RGBA pixels, row 0 at the top.</summary>
internal sealed record SpritePixels(byte[] Rgba, int Width, int Height);
