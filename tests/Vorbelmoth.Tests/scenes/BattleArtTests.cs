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

    static (Game game, GameObject props) BuildProps()
    {
        Runtime.Boot(1);
        var main = new GameObject("Main Camera") { Tag = "MainCamera" };
        var game = main.AddComponent<Game>();
        game.BlockSets = ElementSets.Build();
        return (game, BattleProps.Build(new GameObject("Battle").Transform, game));
    }

    static IEnumerable<GameObject> Pickups(Game g) => new[] { g.Heart!, g.Gold! }.Concat(g.BlockSets.Select(s => s.EnergyPickup!));

    [Fact]
    public void The_templates_are_hidden_and_every_pickup_can_be_tapped_where_it_rests()
    {
        var (g, props) = BuildProps();
        Assert.Equal(7, g.BoostsItems.Length);
        Assert.Equal(6, g.BoostsEnergyItems.Length);
        var all = Pickups(g).Concat(g.BoostsItems).Concat(g.BoostsEnergyItems).ToList();
        Assert.Equal(all.Count, all.Distinct().Count());
        foreach (var o in all)
        {
            Assert.False(o.ActiveSelf, o.Name);
            Assert.Same(props.Transform, o.Transform.Parent);
            var mesh = o.GetComponent<MeshRenderer>()!.SharedMesh!;
            Assert.True(mesh.VertexCount is > 20 and < 1000, $"{o.Name}: {mesh.VertexCount} vertices");
        }
        // The held models are small enough to sit at arm's length before the camera.
        foreach (var o in g.BoostsItems.Concat(g.BoostsEnergyItems))
        {
            var m = o.GetComponent<MeshRenderer>()!.SharedMesh!;
            Assert.True((m.BoundsMax - m.BoundsMin).Length() < 0.5f, o.Name);
        }

        // A drop scales a pickup about twice and lets it settle 0.3 above the floor: its foot then meets the
        // floor, and a ray from the cave camera through it finds the pickup itself on the pickup layer.
        const float floor = 19;
        var camera = new Vector3(0, 21.2f, -2.5f);
        foreach (var template in Pickups(g))
        {
            var mesh = template.GetComponent<MeshRenderer>()!.SharedMesh!;
            Assert.Equal(-PickupModels.kHalfHeight, mesh.BoundsMin.Y, 2);
            var copy = GameObject.Clone(template, new Vector3(0, floor + 0.3f, 1), Quaternion.Identity);
            copy.Transform.LocalScale = new Vector3(2);
            copy.SetActive(true);
            Physics.SyncTransforms();
            Assert.Equal(floor, copy.Transform.TransformPoint(mesh.BoundsMin).Y, 2);
            var to = copy.Transform.Position - camera;
            Assert.True(Physics.Raycast(camera, Vector3.Normalize(to), out var hit, 300), template.Name);
            Assert.Same(copy, hit.Collider!.GameObject);
            Assert.Equal(BattleProps.kPickupLayer, copy.Layer);
            copy.SetActive(false);
        }
    }

    /// <summary>The loot as it lies on a cave floor, and the boosts as the hand turns them, for a person to look at.</summary>
    [Fact]
    public void The_models_sheet_is_drawn()
    {
        var (g, _) = BuildProps();
        RenderSettings.AmbientColor = new Color(0.5f, 0.52f, 0.6f);
        RenderSettings.SkyTop = RenderSettings.SkyHorizon = RenderSettings.SkyBottom = Color.Hex("#2a4a5c");
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.LocalEulerAngles = new Vector3(50, -30, 0);
        var torch = new GameObject("Torch").AddComponent<Light>();
        torch.Kind = LightKind.Point;
        torch.Range = 9;
        torch.Transform.Position = new Vector3(0, 2.5f, -3);
        var cam = new GameObject("Sheet Camera").AddComponent<Camera>();
        cam.Clear = CameraClear.Sky;
        cam.Transform.Position = new Vector3(0, 3.4f, -3.4f);
        cam.Transform.LookAt(new Vector3(0, 0.3f, 1.3f));
        var floor = new GameObject("Floor").AddComponent<MeshRenderer>();
        floor.SharedMesh = new PropKit().Box(new Vector3(0, -0.05f, 1), new Vector3(12, 0.1f, 6), Color.Hex("#5e8c94")).Build("Floor");
        floor.Material = new Material("Floor");

        var shown = new List<GameObject>();
        void Show(GameObject template, Vector3 at, Vector3 euler, float scale)
        {
            var copy = GameObject.Clone(template, at, Euler.ToQuaternion(euler));
            copy.Transform.LocalScale = new Vector3(scale);
            copy.SetActive(true);
            shown.Add(copy);
        }
        var pickups = Pickups(g).ToList();
        for (int i = 0; i < pickups.Count; i++) Show(pickups[i], new Vector3((i - 3.5f) * 0.85f, 0.3f, 0), new Vector3(0, i < 2 ? 20 : -20, 0), 2);
        // The hand's own turn, so each boost shows the face it shows when held.
        var held = new Vector3(9, 80, -3);
        for (int i = 0; i < g.BoostsItems.Length; i++) Show(g.BoostsItems[i], new Vector3((i - 3) * 0.95f, 0.5f, 1.5f), held, 2.6f);
        for (int i = 0; i < g.BoostsEnergyItems.Length; i++) Show(g.BoostsEnergyItems[i], new Vector3((i - 2.5f) * 1.1f, 0.4f, 3f), held, 2.6f);

        var pic = TestGl.Render(1280, 720);
        pic.Save(Path.Combine(Folder(), "battle-models.png"));
        // Every model leaves its colour on the sheet: the middle of the picture is not bare floor or sky.
        Assert.False(Picture.Near(pic.At(640, 300), Color.Hex("#2a4a5c"), 0.02f) && Picture.Near(pic.At(640, 420), Color.Hex("#5e8c94"), 0.02f));

        // Held as the suitcase sequence holds it: in the lower right of the picture, whole.
        foreach (var o in shown) o.SetActive(false);
        cam.Transform.Position = new Vector3(0, 1.6f, -3);
        cam.Transform.EulerAngles = new Vector3(12, 0, 0);
        var hammer = GameObject.Clone(g.BoostsItems[3], cam.Transform);
        hammer.Transform.LocalPosition = new Vector3(0.6f, -0.4f, 0.84f);
        hammer.Transform.LocalEulerAngles = held;
        hammer.SetActive(true);
        var view = TestGl.Render(1280, 720);
        view.Save(Path.Combine(Folder(), "battle-held-hammer.png"));
        var spot = cam.WorldToScreenPoint(hammer.Transform.Position);
        Assert.True(spot.X > 640 && spot.Y < 360, $"held at {spot}");
    }

    internal static void Draw(SKCanvas canvas, Sprite sprite, int x, int y, int size)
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

    internal static void Save(SKBitmap bitmap, string path)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
