using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Duri Rizurerur, the villain of the intro: a towering toy tyrant of painted blocks on the stadium's turf,
/// facing the tunnel. Robe, spiked shoulders and cape, a horned, crowned head with a fanged grin, and a
/// staff whose orb glows like his eyes. Built to loom over the intro's low camera just in front of the middle
/// line (about 7 units off, looking up), his crown near the top of the picture. The upper body and head are
/// children of their own so <see cref="VillainIdle"/> can make him breathe and look about. Starts hidden.
/// </summary>
internal static class Villain
{
    /// <summary>Where he stands: the middle of the pitch, a little past the fight's ring.</summary>
    public static readonly Vector3 Place = new(0, ArenaStadium.Floor, 6.5f);

    static readonly Color Robe = Color.Hex("#3b2466");
    static readonly Color RobeLight = Color.Hex("#5a3a99");
    static readonly Color Dark = Color.Hex("#241a38");
    static readonly Color Gold = Color.Hex("#ffd23f");
    static readonly Color Cape = Color.Hex("#b22b40");
    static readonly Color Skin = Color.Hex("#9fc27a");
    static readonly Color SkinDark = Color.Hex("#7ea05c");
    static readonly Color Horn = Color.Hex("#f3e6cf");
    static readonly Color Gem = Color.Hex("#ff3d5a");
    static readonly Color EyeRed = Color.Hex("#ff4a2e");
    static readonly Color EyeHot = Color.Hex("#fff07a");
    static readonly Color Orb = Color.Hex("#d27cff");

    const float kWaist = 3f, kNeck = 2.5f;

    public static GameObject Build(Transform root)
    {
        var figure = Scenery.Group("RodavIvud", root, Place);
        var glow = new Material("VillainGlow") { Lit = false, Fogged = false };
        Scenery.Place("Legs", figure.Transform, Legs(), Vector3.Zero, isStatic: false);
        var upper = Scenery.Group("Upper", figure.Transform, new Vector3(0, kWaist, 0));
        Scenery.Place("Body", upper.Transform, Body(), Vector3.Zero, isStatic: false);
        Scenery.Place("Staff", upper.Transform, Staff(out var orb), Vector3.Zero, isStatic: false);
        Scenery.Place("Orb", upper.Transform, orb, Vector3.Zero, glow, isStatic: false);
        var head = Scenery.Group("Head", upper.Transform, new Vector3(0, kNeck, 0));
        Scenery.Place("Face", head.Transform, Head(), Vector3.Zero, isStatic: false);
        Scenery.Place("Eyes", head.Transform, Eyes(), Vector3.Zero, glow, isStatic: false);
        var idle = figure.AddComponent<VillainIdle>();
        idle.Upper = upper.Transform;
        idle.Head = head.Transform;
        idle.Glow = glow;
        figure.SetActive(false);
        return figure;
    }

    /// <summary>Boots and legs under the hem of a long robe.</summary>
    static Mesh Legs()
    {
        var k = new MeshKit();
        foreach (float s in new[] { -1f, 1f })
        {
            k.Box(new Vector3(s * 0.8f, 0.3f, -0.15f), new Vector3(1.0f, 0.6f, 1.5f), Dark);
            k.Box(new Vector3(s * 0.8f, 0.65f, -0.8f), new Vector3(0.7f, 0.2f, 0.3f), Gold, foot: false);
        }
        k.Prism(new Vector3(0, 0.5f, 0), 1.9f, kWaist - 0.5f, 8, Robe, 1.45f, 22.5f);
        k.Prism(new Vector3(0, 0.5f, 0), 1.95f, 0.3f, 8, Gold, 1.9f, 22.5f, cap: false);
        return k.Build("VillainLegs");
    }

    /// <summary>Chest, belt, gold breastplate, spiked shoulders, long arms with claws, the cape and its high collar.</summary>
    static Mesh Body()
    {
        var k = new MeshKit();
        k.Box(new Vector3(0, 1.2f, 0), new Vector3(3f, 2.4f, 1.8f), RobeLight, bottom: true);
        k.Box(new Vector3(0, 0.15f, 0), new Vector3(3.1f, 0.4f, 1.9f), Dark, foot: false, bottom: true);
        k.Box(new Vector3(0, 0.15f, -0.97f), new Vector3(0.6f, 0.5f, 0.1f), Gold, foot: false);
        k.Box(new Vector3(0, 1.5f, -0.93f), new Vector3(1.7f, 1.3f, 0.1f), Gold, foot: false);
        k.Box(new Vector3(0, 1.5f, -0.99f), new Vector3(0.55f, 0.55f, 0.06f), Gem, foot: false, turn: Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4));
        foreach (float s in new[] { -1f, 1f })
        {
            k.Box(new Vector3(s * 1.95f, 2.3f, 0), new Vector3(1.4f, 0.9f, 1.7f), Dark, bottom: true);
            for (int i = 0; i < 3; i++)
                k.Prism(new Vector3(s * 1.95f, 2.75f, (i - 1) * 0.5f), 0.24f, 0.7f + (i == 1 ? 0.3f : 0), 4, Gold, 0, 45);
            k.Box(new Vector3(s * 2f, 0.9f, -0.1f), new Vector3(0.85f, 2.2f, 0.85f), Robe, bottom: true);
            k.Box(new Vector3(s * 2f, -0.5f, -0.2f), new Vector3(1.05f, 0.8f, 1.05f), Skin, bottom: true);
            for (int c = 0; c < 3; c++)
                k.Box(new Vector3(s * 2f + (c - 1) * 0.32f, -1.05f, -0.55f), new Vector3(0.16f, 0.4f, 0.16f), Horn, foot: false, bottom: true);
        }
        k.Box(new Vector3(0, -0.2f, 1.05f), new Vector3(4.2f, 5f, 0.2f), Cape, bottom: true);
        k.Box(new Vector3(0, 2.8f, 0.85f), new Vector3(3.2f, 1.6f, 0.25f), Cape, bottom: true, turn: Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.25f));
        return k.Build("VillainBody");
    }

    /// <summary>The staff in his right hand; its orb is a mesh of its own in the glowing material.</summary>
    static Mesh Staff(out Mesh orb)
    {
        var k = new MeshKit();
        var foot = new Vector3(2.1f, -kWaist + 0.05f, -0.85f);
        k.Prism(foot, 0.14f, 6.1f, 6, Color.Hex("#5a3a2a"));
        k.Prism(foot + new Vector3(0, 6.1f, 0), 0.3f, 0.25f, 6, Gold);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2;
            k.Box(foot + new Vector3(MathF.Cos(a) * 0.45f, 6.75f, MathF.Sin(a) * 0.45f), new Vector3(0.14f, 0.9f, 0.14f), Gold, foot: false);
        }
        orb = new MeshKit().Box(foot + new Vector3(0, 6.75f, 0), new Vector3(0.65f), Orb, foot: false, bottom: true)
            .Box(foot + new Vector3(0, 6.75f, 0), new Vector3(0.5f), Orb, foot: false, turn: Quaternion.CreateFromYawPitchRoll(0.78f, 0.6f, 0))
            .Build("VillainOrb");
        return k.Build("VillainStaff");
    }

    /// <summary>A big square head with a jutting jaw, a fanged grin, scowling brows, ivory horns and a gold crown.</summary>
    static Mesh Head()
    {
        var k = new MeshKit();
        k.Box(new Vector3(0, 1f, 0), new Vector3(2.1f, 2f, 1.9f), Skin, bottom: true);
        k.Box(new Vector3(0, 0.2f, -0.35f), new Vector3(2.3f, 0.6f, 1.4f), SkinDark, bottom: true);
        k.Box(new Vector3(0, 0.45f, -1.06f), new Vector3(1.3f, 0.34f, 0.06f), Dark, foot: false);
        for (int i = 0; i < 4; i++)
        {
            float x = (i - 1.5f) * 0.34f;
            bool fang = i == 0 || i == 3;
            k.Box(new Vector3(x, fang ? 0.5f : 0.55f, -1.1f), new Vector3(0.16f, fang ? 0.3f : 0.16f, 0.04f), Horn, foot: false);
        }
        foreach (float s in new[] { -1f, 1f })
        {
            // Brows slant down toward the nose: the scowl.
            k.Box(new Vector3(s * 0.5f, 1.5f, -0.98f), new Vector3(0.75f, 0.2f, 0.12f), Dark, foot: false,
                turn: Quaternion.CreateFromAxisAngle(Vector3.UnitZ, s * 0.38f));
            k.Box(new Vector3(s * 1.15f, 1.9f, 0), new Vector3(0.45f, 0.5f, 0.45f), Horn);
            k.Box(new Vector3(s * 1.45f, 2.35f, 0), new Vector3(0.38f, 0.6f, 0.38f), Horn);
            k.Prism(new Vector3(s * 1.55f, 2.65f, 0), 0.22f, 0.7f, 4, Horn, 0, 45);
        }
        k.Box(new Vector3(0, 2.1f, 0), new Vector3(2.2f, 0.35f, 2f), Gold, foot: false);
        for (int i = 0; i < 5; i++)
            k.Prism(new Vector3((i - 2) * 0.45f, 2.27f, -0.85f), 0.16f, i == 2 ? 0.75f : 0.5f, 4, Gold, 0, 45);
        k.Box(new Vector3(0, 2.2f, -1.02f), new Vector3(0.3f, 0.3f, 0.06f), Gem, foot: false, turn: Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4));
        return k.Build("VillainHead");
    }

    /// <summary>Two slanted red eyes with hot yellow hearts, in the material the idle makes glow.</summary>
    static Mesh Eyes()
    {
        var k = new MeshKit();
        foreach (float s in new[] { -1f, 1f })
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, s * 0.2f);
            k.Box(new Vector3(s * 0.5f, 1.15f, -0.97f), new Vector3(0.55f, 0.3f, 0.06f), EyeRed, foot: false, turn: turn);
            k.Box(new Vector3(s * 0.42f, 1.15f, -1.01f), new Vector3(0.18f, 0.16f, 0.04f), EyeHot, foot: false, turn: turn);
        }
        return k.Build("VillainEyes");
    }
}
