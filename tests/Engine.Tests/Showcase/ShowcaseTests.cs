using System.Numerics;
using Engine.Tests.Drawing;

namespace Engine.Tests.Showcase;

/// <summary>
/// The play yard run frame by frame as the game runs a room, drawn at 640 × 360 and saved as
/// screenshots/showcase.png. What the picture shows must agree with what the engine says: the ball
/// bounced, the titles are on screen, the fog pales the far crate, the fire glows, and a tap on a thing's
/// pixel picks that very thing.
/// </summary>
public sealed class ShowcaseTests
{
    private const int Width = 640, Height = 360;
    private const int Frames = 110;

    [Fact]
    public void TheYardLooksAsTheEngineSaysItIs()
    {
        Runtime.Boot(5);
        Screen.Set(Width, Height, 163);
        var yard = new GameObject("Showcase").AddComponent<ShowcaseScene>();
        for (int i = 0; i < Frames; i++) Runtime.Frame(1 / 60f);
        var pic = TestGl.Render(Width, Height);
        var dir = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(dir);
        pic.Save(Path.Combine(dir, "showcase.png"));
        var cam = yard.Camera;

        // The ball fell to the floor and went up again.
        var h = yard.BallHeights;
        int lowest = h.IndexOf(h.Min());
        Assert.True(h[0] > 3f && h[lowest] < 0.5f, $"fell from {h[0]:0.00} to {h[lowest]:0.00}");
        Assert.True(h.Skip(lowest).Max() > h[lowest] + 0.5f, $"rose again to {h.Skip(lowest).Max():0.00}");

        // Each title shows its fill and its dark outline inside its own rectangle.
        foreach (var (text, fill) in new[] { (yard.Latin, Color.White), (yard.Cyrillic, Color.Hex("#ffd23f")), (yard.Chinese, Color.White) })
        {
            var (fills, outlines) = CountInRect(pic, text.RectTransform, fill, ShowcaseScene.Outline);
            Assert.True(fills > 150 && outlines > 150, $"{text.Value}: {fills} fill and {outlines} outline pixels");
        }

        // The far crate, painted as the near one, sits deep in the fog: closer to its colour and paler.
        var near = PixelAt(pic, cam, yard.NearCrate.Transform.Position);
        var far = PixelAt(pic, cam, yard.FarCrate.Transform.Position);
        Assert.True(Distance(far, ShowcaseScene.Fog) < Distance(near, ShowcaseScene.Fog) - 0.2f, $"near {near}, far {far}");
        Assert.True(Saturation(far) < Saturation(near) - 0.2f, $"near {near}, far {far}");

        // The fire brightens the air above the torch: the same frame drawn without it is darker there.
        var flame = yard.Fire.Transform.Position + new Vector3(0, 0.3f, 0);
        float withFire = Brightness(pic, cam, flame);
        yard.Fire.GameObject.SetActive(false);
        float without = Brightness(TestGl.Render(Width, Height), cam, flame);
        yard.Fire.GameObject.SetActive(true);
        File.WriteAllText(Path.Combine(dir, "showcase.txt"),
            $"ball {h[0]:0.00} -> {h[lowest]:0.00} -> {h.Skip(lowest).Max():0.00}; near crate {near.ToHex()}, far crate {far.ToHex()}; " +
            $"fire area {withFire:0.00} (without {without:0.00})" + Environment.NewLine);
        Assert.True(withFire > without + 0.08f, $"with fire {withFire:0.00}, without {without:0.00}");

        // A tap on a thing's pixel picks that thing; a tap on the sky picks nothing.
        foreach (var (collider, colour) in new (Collider, Color)[]
                 { (yard.NearCrate, ShowcaseScene.Orange), (yard.BlueCrate, ShowcaseScene.Blue), (yard.Ball, ShowcaseScene.Pink) })
        {
            var centre = collider.Transform.TransformPoint(collider.Center);
            var screen = cam.WorldToScreenPoint(centre);
            var seen = pic.At((int)screen.X, (int)screen.Y);
            Assert.True(HueDistance(seen, colour) < 25 && Saturation(seen) > 0.35f, $"{collider.Name} shows {seen.ToHex()}, painted {colour.ToHex()}");
            Assert.True(Engine.Physics.Raycast(cam.ScreenPointToRay(new Vector2(screen.X, screen.Y)), out var hit), collider.Name);
            Assert.Same(collider, hit.Collider);
        }
        var sky = new Vector2(Width / 2, Height - 30);
        var skyColour = pic.At((int)sky.X, (int)sky.Y);
        Assert.True(skyColour.B > skyColour.R + 0.2f, $"sky {skyColour.ToHex()}");
        Assert.False(Engine.Physics.Raycast(cam.ScreenPointToRay(sky), out var missed), missed.Collider?.Name);
    }

    /// <summary>Pixels inside a screen overlay's rectangle near the fill colour and near the outline colour.</summary>
    private static (int fills, int outlines) CountInRect(Picture pic, RectTransform rt, Color fill, Color outline)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rt.GetWorldCorners(c);
        int fills = 0, outlines = 0;
        for (int y = (int)c[0].Y; y < (int)c[1].Y; y++)
            for (int x = (int)c[0].X; x < (int)c[2].X; x++)
            {
                var p = pic.At(Math.Clamp(x, 0, pic.Width - 1), Math.Clamp(y, 0, pic.Height - 1));
                if (Picture.Near(p, fill, 0.08f)) fills++;
                else if (Picture.Near(p, outline, 0.08f)) outlines++;
            }
        return (fills, outlines);
    }

    private static Color PixelAt(Picture pic, Camera cam, Vector3 world)
    {
        var s = cam.WorldToScreenPoint(world);
        return pic.At((int)s.X, (int)s.Y);
    }

    /// <summary>The mean brightest channel in a small square around a world point.</summary>
    private static float Brightness(Picture pic, Camera cam, Vector3 world)
    {
        const int r = 6;
        var s = cam.WorldToScreenPoint(world);
        float sum = 0;
        for (int y = -r; y <= r; y++)
            for (int x = -r; x <= r; x++)
            {
                var c = pic.At(Math.Clamp((int)s.X + x, 0, pic.Width - 1), Math.Clamp((int)s.Y + y, 0, pic.Height - 1));
                sum += MathF.Max(c.R, MathF.Max(c.G, c.B));
            }
        return sum / ((2 * r + 1) * (2 * r + 1));
    }

    private static float Distance(Color a, Color b) =>
        MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));

    private static float Saturation(Color c)
    {
        float max = MathF.Max(c.R, MathF.Max(c.G, c.B)), min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        return max <= 0 ? 0 : (max - min) / max;
    }

    /// <summary>Degrees between two colours' hues on the colour wheel, 0 to 180: light and fog change shade, not hue.</summary>
    private static float HueDistance(Color a, Color b)
    {
        float d = MathF.Abs(Hue(a) - Hue(b)) % 360;
        return d > 180 ? 360 - d : d;
    }

    private static float Hue(Color c)
    {
        float max = MathF.Max(c.R, MathF.Max(c.G, c.B)), min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        if (max - min < 1e-5f) return 0;
        float h = max == c.R ? (c.G - c.B) / (max - min) : max == c.G ? 2 + (c.B - c.R) / (max - min) : 4 + (c.R - c.G) / (max - min);
        return (h * 60 + 360) % 360;
    }
}
