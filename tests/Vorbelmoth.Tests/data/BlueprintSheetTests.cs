using SkiaSharp;

namespace Vorbelmoth.Tests;

public sealed class BlueprintSheetTests
{
    /// <summary>
    /// Draws all premade monsters on one sheet (blueprints.png beside the test binaries) to look at, and checks
    /// that from the front every one of them shows the whites of its eyes.
    /// </summary>
    [Fact]
    public void Every_premade_monster_looks_out_of_the_sheet()
    {
        var monsters = Blueprint.All();
        using var sheet = BlueprintPainter.Sheet(monsters);
        using (var file = File.Create(Path.Combine(AppContext.BaseDirectory, "blueprints.png")))
            sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        using var eyesOnly = BlueprintPainter.Sheet([.. monsters.Select(m => m with { Blocks = [.. m.Blocks.Where(b => b.Kind == BlueprintBlock.Eye)] })]);
        for (int i = 0; i < monsters.Count; i++)
            Assert.True(WhitePixels(sheet, i) > WhitePixels(eyesOnly, i) / 2, monsters[i].Name + " hides its eyes");
    }

    static int WhitePixels(SKBitmap sheet, int tile)
    {
        const int Tile = 250, Columns = 6, LabelHeight = 30;
        int n = 0;
        for (int y = tile / Columns * Tile; y < tile / Columns * Tile + Tile - LabelHeight; y++)
            for (int x = tile % Columns * Tile; x < tile % Columns * Tile + Tile; x++)
                if (sheet.GetPixel(x, y) == SKColors.White) n++;
        return n;
    }
}
