using Engine;

namespace Vorbelmoth;

/// <summary>Paints a cave atlas: a 2 × 2 grid of tiles, tile 0 top-left, 1 top-right, 2 and 3 below. The floor
/// shows only tiles 0 and 1; walls and ceiling show all four, tile 0 the most and tile 3 next.</summary>
public static class CaveAtlasPainter
{
    public const int Size = 256;

    public delegate Color TileBrush(int tile, float s, float t);

    public static Texture Paint(string name, TileBrush brush)
    {
        var tex = new Texture(Size, Size, name) { Filter = TextureFilter.Linear, MipMaps = true };
        const int half = Size / 2;
        for (int py = 0; py < Size; py++)
            for (int px = 0; px < Size; px++)
            {
                int tile = px / half + 2 * (py / half);
                // Rows are stored top first, while t runs upward within a tile.
                float s = (px % half + 0.5f) / half, t = 1 - (py % half + 0.5f) / half;
                tex.SetPixel(px, py, brush(tile, s, t));
            }
        tex.Changed();
        return tex;
    }
}
