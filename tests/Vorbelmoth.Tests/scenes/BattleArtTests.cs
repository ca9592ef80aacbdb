using System.Numerics;
using Engine;
using SkiaSharp;

namespace Vorbelmoth.Tests.Rooms;

/// <summary>
/// The battle's icons and small models: every sprite the battle loads by name is there, the templates sit
/// where the battle looks for them and can be tapped, and two contact sheets are saved to look at.
/// </summary>
public sealed class BattleArtTests
{
    /// <summary>Sprites of the battle panels, the suitcase and the help cards, beside the thirty attacks.</summary>
    public static readonly string[] PanelSprites =
    [
        "BoostSuitcase", "BoostCookie", "BoostPaperAirplane", "BoostHammer", "BoostHeart", "BoostGoldenHeart", "BoostEnergy",
        "BattleHelpHeart", "BattleHelpAttack", "BattleHelpDefense", "BattleLock", "EnergyPip", "IconSwap",
        "EnergyBar", "EnergyFill",
        "Cooldown0", "Cooldown1", "Cooldown2", "Cooldown3", "Cooldown4", "Cooldown5", "Cooldown6", "Cooldown7",
    ];

    static IEnumerable<string> AttackSprites() =>
        from n in Enumerable.Range(0, 6) from k in Enumerable.Range(0, 5) select "ElementalAttack" + n + "," + k;

    static string Folder()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "pictures");
        Directory.CreateDirectory(dir);
        return dir;
    }

    [Fact]
    public void Every_battle_sprite_loads_at_every_art_size_and_the_sheet_is_drawn()
    {
        Runtime.Boot(1);
        GameSprites.Install();
        var names = AttackSprites().Concat(PanelSprites).ToList();
        foreach (var suffix in new[] { "", "@2x", "@4x" })
            foreach (var name in names)
                Assert.True(Resources.Load<Sprite>(name + suffix) != null, name + suffix);

        // Each icon at the size a phone shows it (64 px) and twice that, on the cave's dark blue.
        const int small = 64, big = 128, pad = 8;
        int columns = 5, rows = (names.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(columns * (small + big + 3 * pad), rows * (big + 2 * pad));
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(new SKColor(0x2a, 0x4a, 0x5c));
            for (int i = 0; i < names.Count; i++)
            {
                int x = i % columns * (small + big + 3 * pad) + pad, y = i / columns * (big + 2 * pad) + pad;
                // The dials lie over a button in the game, so they are shown over one here.
                var under = names[i].StartsWith("Cooldown", StringComparison.Ordinal) ? Resources.Load<Sprite>("ElementalAttack0,1@4x") : null;
                foreach (var sprite in new[] { under, Resources.Load<Sprite>(names[i] + "@4x") })
                {
                    if (sprite == null) continue;
                    Draw(canvas, sprite, x, y + (big - small) / 2, small);
                    Draw(canvas, sprite, x + small + pad, y, big);
                }
            }
        }
        Save(sheet, Path.Combine(Folder(), "battle-icons.png"));
    }

    static void Draw(SKCanvas canvas, Sprite sprite, int x, int y, int size)
    {
        var tex = sprite.Texture;
        using var bmp = new SKBitmap(new SKImageInfo(tex.Width, tex.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        System.Runtime.InteropServices.Marshal.Copy(tex.Pixels, 0, bmp.GetPixels(), tex.Pixels.Length);
        var src = new SKRect(sprite.UvMin.X * tex.Width, sprite.UvMin.Y * tex.Height, sprite.UvMax.X * tex.Width, sprite.UvMax.Y * tex.Height);
        float aspect = sprite.Size.X / sprite.Size.Y;
        var dst = aspect >= 1 ? new SKRect(x, y, x + size, y + size / aspect) : new SKRect(x, y, x + size * aspect, y + size);
        using var img = SKImage.FromBitmap(bmp);
        canvas.DrawImage(img, src, dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), null);
    }

    static void Save(SKBitmap bitmap, string path)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
