/*
 * Builds a small battlefield by hand, so that effects can be played and photographed without a
 * running fight. The constructor boots the engine, makes the game, floor, camera and two box
 * monsters, then builds the effects against that game. Callers frame the camera with BattleView or
 * Look, advance time with Frame, and save pictures with Shot. Each shot is also kept in a list
 * that Sheet draws onto one image and then empties.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>
/// Two stand-in monsters (painted boxes) on a floor at their battle spots, a camera behind the player's,
/// and the battle's way of launching an attack's effect and moving it across, so that every effect can
/// be played and pictured as a fight shows it.
/// </summary>
internal sealed class BattleStage
{
    /// <summary>
    /// Multiplies the model's own 0.0115 per cell, so a body 5 cells wide is 5 × 0.0115 × 14.8 =
    /// 0.85 units across.
    /// </summary>
    public const float kHolderScale = 14.8f;
    public static readonly Vector3 Cells = new(5, 4, 5);
    public const float kFrame = 1 / 60f;

    public readonly Game Game;
    public readonly Camera Camera;
    public readonly Transform Effects;
    public readonly Transform[] Holders = new Transform[2], Models = new Transform[2];

    public BattleStage()
    {
        // Booting comes before any object is created, and the fixed seed starts each stage from
        // the same random state.
        Runtime.Boot(1);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.EulerAngles = new Vector3(50, -30, 0);
        Game = new GameObject("Main").AddComponent<Game>();
        // Set before the effects are built, since BattleEffects.Build is handed this game and
        // callers later reach the effects through its sets.
        Game.BlockSets = ElementSets.Build();
        var floor = new GameObject("Floor").AddComponent<MeshRenderer>();
        floor.SharedMesh = new MeshKit().Box(new Vector3(0, -0.05f, 0), new Vector3(12, 0.1f, 16), Fx.Rgb("#6a5a4a")).Build("Floor");
        floor.Material = new Material("Floor");
        Camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        Camera.Clear = CameraClear.SolidColor;
        Camera.Background = Fx.Rgb("#2a2f45");
        for (int i = 0; i < 2; i++) Monster(i);
        Effects = BattleEffects.Build(new GameObject("Battle").Transform, Game);
        Frame();
    }

    void Monster(int i)
    {
        var holder = new GameObject("CreationHolder" + i);
        holder.Transform.LocalScale = new Vector3(kHolderScale);
        float depth = Cells.Z * 0.0115f * kHolderScale;
        // Half the body's depth is added beyond 1.5, so the facing sides stay 3 units apart
        // whatever the depth in Cells. Here the centres lie at about -1.93 and 1.93.
        float z = i == 0 ? -1.5f - 0.5f * depth : 1.5f + 0.5f * depth;
        holder.Transform.Position = new Vector3(0, 0, z);
        holder.Transform.EulerAngles = new Vector3(0, i * 180, 0);
        var model = new GameObject("Creation", holder.Transform);
        // The box is centred on its own origin, so raising it by half its height stands it on the
        // floor.
        model.Transform.LocalPosition = new Vector3(0, Cells.Y * 0.5f * 0.0115f, 0);
        model.Transform.LocalScale = new Vector3(0.0115f);
        var body = new GameObject("Body", model.Transform).AddComponent<MeshRenderer>();
        body.SharedMesh = new MeshKit().Box(Vector3.Zero, Cells, i == 0 ? Fx.Rgb("#e0a040") : Fx.Rgb("#7060c0")).Build("Box");
        body.Material = new Material("Box");
        Holders[i] = holder.Transform;
        Models[i] = model.Transform;
        // The game's own arrays must name the same objects, because its methods look monsters up
        // there by side.
        Game.CreationHolders[i] = holder;
        Game.Creations[i] = model;
        Game.CreationDimensions[i] = Cells;
    }

    /// <summary>The battle's size of a side's monster: holder scale / 12 × (width + depth in cells) / 2.</summary>
    public float S(int side) => kHolderScale / 12 * (Cells.X + Cells.Z) * 0.5f;

    public void Frame(int n = 1)
    {
        for (int i = 0; i < n; i++) Runtime.Frame(kFrame);
    }

    /// <summary>The battle's framing: beside and behind the player's monster, looking across at both.</summary>
    public void BattleView()
    {
        // Restores the angle as well as the position, as an earlier Look may have narrowed it.
        Camera.FieldOfView = 60;
        Camera.Transform.Position = new Vector3(0.95f, 1.05f, -2.75f);
        Camera.Transform.LookAt(Vector3.Lerp(Models[0].Position, Models[1].Position, 0.45f));
    }

    public void Look(Vector3 at, float fov = 45)
    {
        // Only angle and direction change; the camera stays where it was, which keeps
        // TowardCamera's results valid.
        Camera.FieldOfView = fov;
        Camera.Transform.LookAt(at);
    }

    /// <summary>
    /// Shifts a point toward the camera so that an effect sits in front of the body instead of
    /// inside it. With flat, the height difference is dropped and the point moves level. If the
    /// camera is nearer than the distance asked for, the point stops there, which also keeps a zero
    /// vector from being normalised.
    /// </summary>
    public Vector3 TowardCamera(Vector3 from, float by, bool flat = false)
    {
        var d = Camera.Transform.Position - from;
        if (flat) d.Y = 0;
        return d.Length() <= by ? from + d : from + Vector3.Normalize(d) * by;
    }

    /// <summary>
    /// Encoded pictures in the order taken, which becomes their order on the sheet.
    /// </summary>
    readonly List<byte[]> shots = [];

    static string Folder()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "screenshots", "battle");
        Directory.CreateDirectory(dir);
        return dir;
    }

    public void Shot(string file)
    {
        var png = TestGl.RenderPng(640, 360);
        File.WriteAllBytes(Path.Combine(Folder(), file), png);
        shots.Add(png);
    }

    /// <summary>The pictures since the last sheet, side by side in rows, to look at many at once.</summary>
    public void Sheet(string file, int columns)
    {
        const int w = 480, h = 270;
        // Rounds up so that a part-filled row still gets its space: 11 shots in 4 columns give 14
        // / 4 = 3 rows.
        int rows = (shots.Count + columns - 1) / columns;
        using var sheet = new SkiaSharp.SKBitmap(columns * w, rows * h);
        // The canvas is disposed before the bitmap is encoded, so the drawing is finished by then.
        using (var canvas = new SkiaSharp.SKCanvas(sheet))
            for (int i = 0; i < shots.Count; i++)
            {
                using var pic = SkiaSharp.SKImage.FromEncodedData(shots[i]);
                // Cells fill left to right, then down: shot 5 of a four-column sheet goes to
                // column 1, row 1, from (480, 270) to (960, 540). A cell has the same proportions
                // as a 640 × 360 shot, so nothing is stretched.
                canvas.DrawImage(pic, new SkiaSharp.SKRect(i % columns * w, i / columns * h, (i % columns + 1) * w, (i / columns + 1) * h), new SkiaSharp.SKSamplingOptions(SkiaSharp.SKFilterMode.Linear));
            }
        using var data = sheet.Encode(SkiaSharp.SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(Path.Combine(Folder(), file), data.ToArray());
        // Without this the next sheet would repeat these pictures.
        shots.Clear();
    }
}
