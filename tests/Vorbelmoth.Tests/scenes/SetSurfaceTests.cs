/*
 * Paints the block sets' textures through SetSurface.PaintAhead, then compares four sample pixels
 * per set with what SurfacePainter returns when asked directly.
 */
using Engine;

namespace Vorbelmoth.Tests.Rooms;

/// <summary>The block sets' textures, painted ahead on workers while a scene loads, hold what their painter paints.</summary>
public sealed class SetSurfaceTests
{
    const int kTile = 128;

    [Fact]
    public void Every_set_texture_painted_ahead_holds_its_painters_colours()
    {
        SetSurface.PaintAhead();
        for (int set = 0; set < SetPalette.All.Length; set++)
        {
            var texture = SetSurface.Texture(set);
            Assert.Equal((SetSurface.Looks * kTile, 3 * kTile), (texture.Width, texture.Height));
            // The samples include a tile's last column (127) and top row (0), where an offset
            // wrong by one would read outside the tile.
            foreach (var (look, row, px, py) in new[] { (0, 0, 5, 7), (1, SetSurface.Cap, 64, 64), (2, SetSurface.Side, 127, 0), (3, SetSurface.Accent, 40, 90) })
            {
                // Samples at the pixel's centre, with t running opposite to py: pixel (5, 7) gives
                // s = 5.5/128 and t = 1 - 7.5/128.
                float s = (px + 0.5f) / kTile, t = 1 - (py + 0.5f) / kTile;
                var want = SurfacePainter.Paint(set, look, row, s, t).ToRgba32();
                Assert.Equal(want, texture.GetPixel(look * kTile + px, row * kTile + py).ToRgba32());
            }
        }
    }
}
