/*
 * Builds particle systems and cameras for the effect tests and steps the runtime at a fixed
 * sixtieth of a second, so that tests can reckon in frames.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Effects;

/// <summary>Small builders for effect tests: an effect set up before it first wakes, and whole frames.</summary>
internal static class Fx
{
    public const float Frame = 1f / 60f;

    public static ParticleSystem Make(Action<ParticleSystem> setup, string name = "fx", Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        // Long life, no speed and no rate, so that the particles alive equal those emitted and
        // stay put. Setup runs afterwards and may override any of these.
        ps.StartLifetime = 100f;
        ps.StartSpeed = 0f;
        ps.RateOverTime = 0f;
        setup(ps);
        go.SetActive(true);
        return ps;
    }

    public static void Frames(int n)
    {
        for (int i = 0; i < n; i++) Runtime.Frame(Frame);
    }

    public static Camera Camera(Vector3 at, Vector3 lookAt)
    {
        var go = new GameObject("camera");
        go.Transform.Position = at;
        go.Transform.LookAt(lookAt);
        return go.AddComponent<Camera>();
    }
}
