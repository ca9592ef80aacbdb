/*
 * Sets four effects side by side, plays one second of frames and renders a single picture. Fire,
 * Sparks and Smoke build theirs through Effect, Trail makes a ball that the test then swings round
 * part of a circle, and Brightest searches the picture near each world position. The burst times,
 * lifetimes and head start are chosen to suit that one second, so changing the number of frames
 * means checking them again. The thresholds only ask that something bright is there, not that it
 * looks a certain way.
 */
using System.Numerics;
using Engine;
using Engine.Tests.Drawing;

namespace Engine.Tests.Effects;

/// <summary>
/// Draws a fire, a burst of sparks, a smoke column and a trail with the real renderer and checks that
/// each shows where it should. Set EFFECT_PICTURES to a folder to keep the picture for a look.
/// </summary>
public sealed class EffectPictureTests
{
    /// <summary>
    /// Its brightest channel is 0.1, well under the lowest threshold of 0.25, so bare background
    /// cannot pass for an effect.
    /// </summary>
    private static readonly Color Night = new(0.05f, 0.04f, 0.1f);

    [Fact]
    public void FireSparksSmokeAndATrailShowWhereTheyAre()
    {
        Runtime.Boot(7);
        RenderSettings.Reset();
        RenderSettings.Multisample = 1;
        Shapes.Camera(new Vector3(0, 1, 0.5f), Night);
        Shapes.Block("floor", new Vector3(0, -0.75f, 6), new Color(0.25f, 0.2f, 0.3f), size: 1).Transform.LocalScale = new Vector3(12, 0.5f, 4);
        Fire(new Vector3(-3f, 0f, 6f));
        Sparks(new Vector3(-1f, 1f, 6f));
        Smoke(new Vector3(1f, 0f, 6f));
        var ball = Trail(new Vector3(3f, 0.5f, 6f));
        for (int i = 0; i < 60; i++)
        {
            // Three quarters of a full turn, spread over the 60 frames.
            float a = i / 60f * MathF.Tau * 0.75f;
            // Moved before the frame runs, so the trail picks up the new place in that same frame.
            ball.Transform.Position = new Vector3(3f + MathF.Sin(a) * 0.8f, 1f + MathF.Cos(a) * 0.8f, 6f);
            Runtime.Frame(1f / 60f);
        }
        var pic = TestGl.Render(640, 360);
        var folder = Environment.GetEnvironmentVariable("EFFECT_PICTURES");
        if (!string.IsNullOrEmpty(folder)) pic.Save(Path.Combine(folder, "effects.png"));

        var cam = Camera.Main ?? Camera.All()[0];
        Assert.True(Brightest(pic, cam, new Vector3(-3f, 0.5f, 6f)) > 0.6f, "fire");
        Assert.True(Brightest(pic, cam, new Vector3(-1f, 1f, 6f)) > 0.3f, "sparks");
        Assert.True(Brightest(pic, cam, new Vector3(1f, 1f, 6f)) > 0.25f, "smoke");
        // Measured at the ball's last position, where the trail is newest, widest and least faded.
        Assert.True(Brightest(pic, cam, ball.Transform.Position) > 0.4f, "trail");
    }

    /// <summary>The brightest channel in a small square of the picture around a world point.</summary>
    private static float Brightest(Picture pic, Camera cam, Vector3 world)
    {
        // Searches a 25 × 25 square, because particles scatter at random and the exact point may
        // fall between them. Coordinates are clamped, so a point near the edge still reads pixels
        // inside the picture.
        var s = cam.WorldToScreenPoint(world);
        float best = 0f;
        for (int y = -12; y <= 12; y++)
            for (int x = -12; x <= 12; x++)
            {
                int px = Math.Clamp((int)s.X + x, 0, pic.Width - 1), py = Math.Clamp((int)s.Y + y, 0, pic.Height - 1);
                var c = pic.At(px, py);
                best = MathF.Max(best, MathF.Max(c.R, MathF.Max(c.G, c.B)));
            }
        return best;
    }

    private static ParticleSystem Effect(string name, Vector3 at, Action<ParticleSystem> setup)
    {
        var go = new GameObject(name);
        // The object sleeps until setup has finished, so the effect does not start with default
        // settings.
        go.SetActive(false);
        go.Transform.Position = at;
        var ps = go.AddComponent<ParticleSystem>();
        setup(ps);
        go.SetActive(true);
        return ps;
    }

    private static void Fire(Vector3 at)
    {
        // About 60 particles a second living some 0.65 s keep roughly 40 in the air.
        var flame = Effect("fire", at, p =>
        {
            p.ShapeRotation = new Vector3(-90, 0, 0); // the cone points up
            p.Radius = 0.25f;
            p.Angle = 10f;
            p.RateOverTime = 60f;
            p.StartLifetime = MinMax.Between(0.5f, 0.8f);
            p.StartSpeed = MinMax.Between(0.6f, 1.2f);
            p.StartSize = MinMax.Between(0.35f, 0.6f);
            p.StartRotation = MinMax.Between(0, 360);
            p.GravityModifier = -0.1f;
            p.StartColor = MinMaxColor.Between(new Color(1f, 0.75f, 0.3f), new Color(1f, 0.5f, 0.15f));
            // Clear at birth, solid after 15% of the life and clear again at the end, so flames
            // neither pop in nor vanish at a stroke.
            p.ColorOverLifetime = new Gradient((0f, Color.White.WithAlpha(0f)), (0.15f, Color.White), (0.6f, new Color(1f, 0.45f, 0.2f, 0.8f)), (1f, new Color(0.6f, 0.1f, 0.05f, 0f)));
            p.SizeOverLifetime = new Curve((0f, 0.6f), (0.3f, 1f), (1f, 0.2f));
        });
        // Embers rise out of the flame as a child effect.
        Effect("embers", at, p =>
        {
            // Keeping the world position leaves the embers where the fire stands, although they
            // are now placed relative to it.
            p.Transform.SetParent(flame.Transform, keepWorld: true);
            p.Shape = EmitterShape.Sphere;
            p.Radius = 0.3f;
            p.RateOverTime = 12f;
            p.StartSpeed = 0.3f;
            p.StartSize = MinMax.Between(0.05f, 0.1f);
            p.StartLifetime = MinMax.Between(0.8f, 1.4f);
            p.GravityModifier = -0.15f;
            p.StartColor = new Color(1f, 0.8f, 0.4f);
            p.ColorOverLifetime = Gradient.FadeOut(Color.White);
        });
    }

    private static void Sparks(Vector3 at)
    {
        Effect("sparks", at, p =>
        {
            p.Shape = EmitterShape.Sphere;
            p.Radius = 0.05f;
            p.Duration = 2f;
            p.RateOverTime = 0f;
            // Goes off at 0.75 s, so the sparks are about 0.25 s old when the picture is taken at
            // 1 s. The shortest life is 0.4 s, so none has died yet; moving the burst much earlier
            // would thin them out.
            p.Bursts.Add(new Burst(0.75f, 40));
            p.StartSpeed = MinMax.Between(2f, 5f);
            p.StartLifetime = MinMax.Between(0.4f, 0.9f);
            p.StartSize = 0.06f;
            p.GravityModifier = 0.6f;
            p.Damping = 1.5f;
            p.Texture = ParticleTextures.Spark;
            p.RenderMode = ParticleRenderMode.Stretched;
            p.LengthScale = 2f;
            p.SpeedScale = 0.06f;
            p.StartColor = new Color(1f, 0.9f, 0.5f);
            p.ColorOverLifetime = new Gradient((0f, Color.White), (1f, new Color(1f, 0.4f, 0.1f, 0f)));
            p.SimulationSpace = SimulationSpace.World;
        });
        Effect("flash", at, p =>
        {
            // As with the sparks, a cycle longer than the one second played lets the burst go off
            // just once.
            p.Duration = 2f;
            p.RateOverTime = 0f;
            p.Bursts.Add(new Burst(0.75f, 3));
            p.Texture = ParticleTextures.Star;
            p.StartSpeed = 0f;
            p.StartSize = MinMax.Between(0.6f, 1f);
            p.StartRotation = MinMax.Between(0, 90);
            p.StartLifetime = 1f;
            p.StartColor = new Color(1f, 0.95f, 0.7f);
            p.ColorOverLifetime = Gradient.FadeOut(Color.White);
        });
    }

    private static void Smoke(Vector3 at)
    {
        Effect("smoke", at, p =>
        {
            p.ShapeRotation = new Vector3(-90, 0, 0);
            p.Radius = 0.2f;
            p.Angle = 15f;
            // Two seconds of head start and one of frames make about 24 puffs in all, the oldest
            // of them near the end of their 2 to 3 s.
            p.RateOverTime = 8f;
            p.StartLifetime = MinMax.Between(2f, 3f);
            // At 0.4 to 0.7 units a second, the second of frames alone would lift a puff no more
            // than 0.7. The check looks 1 unit above the base, so it leans on the two seconds
            // simulated below.
            p.StartSpeed = MinMax.Between(0.4f, 0.7f);
            p.StartSize = MinMax.Between(0.4f, 0.6f);
            p.StartRotation = MinMax.Between(0, 360);
            p.AngularVelocity = MinMax.Between(-30, 30);
            p.StartColor = new Color(0.75f, 0.72f, 0.8f, 0.8f);
            p.ColorOverLifetime = new Gradient((0f, Color.White.WithAlpha(0f)), (0.2f, Color.White), (1f, Color.White.WithAlpha(0f)));
            p.SizeOverLifetime = Curve.Linear(0.6f, 2f);
            p.Texture = ParticleTextures.Smoke;
            p.Blend = BlendMode.Transparent;
            p.SimulationSpace = SimulationSpace.World;
        });
        // Start part-way, as a chimney that has smoked a while.
        GameObject.Find("smoke")!.GetComponent<ParticleSystem>()!.Simulate(2f);
    }

    private static GameObject Trail(Vector3 at)
    {
        var ball = new GameObject("ball");
        ball.Transform.Position = at;
        var trail = ball.AddComponent<TrailRenderer>();
        // Shorter than the second played, so the tail has already faded from the first part of the
        // circle.
        trail.Lifetime = 0.6f;
        trail.StartWidth = 0.25f;
        trail.EndWidth = 0.02f;
        // The ball covers about 0.063 a frame on its circle, just over this distance, so its steps
        // are long enough to add points.
        trail.MinVertexDistance = 0.05f;
        trail.Colors = new Gradient((0f, new Color(0.5f, 0.9f, 1f)), (1f, new Color(0.3f, 0.3f, 1f, 0f)));
        trail.Blend = BlendMode.Additive;
        return ball;
    }
}
