using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The loot that pops out of a struck opponent: a heart, a gold coin and one energy orb per element set.
/// Each is centred on its pivot and reaches 0.15 below it, so that at the drop's double size it rests on the
/// floor from the height at which the drop lets it settle. They spin about the vertical, so both faces are painted.
/// </summary>
internal static class PickupModels
{
    public const float kHalfHeight = 0.15f;

    public static Mesh Heart()
    {
        var k = new PropKit();
        k.Plank(Outlines.Heart(0.34f), new Vector2(0, 0.01f), 0.1f, PropColors.HeartRed, PropColors.HeartRim);
        FrontAndBack(k, 0.05f, z => k.At(new Vector3(-0.075f, 0.055f, z), new Vector3(0, 0, 35)).Box(Vector3.Zero, new Vector3(0.06f, 0.028f, 0.02f), PropColors.Shine));
        return k.Build("HeartPickup");
    }

    public static Mesh Coin()
    {
        var k = new PropKit();
        k.Plank(Outlines.Circle(20, kHalfHeight), Vector2.Zero, 0.05f, PropColors.Gold, PropColors.GoldRim);
        k.Plank(Outlines.Circle(16, 0.1f), Vector2.Zero, 0.066f, PropColors.GoldDeep, PropColors.GoldRim);
        k.Plank(Outlines.Star(4, 0.075f, 0.03f), Vector2.Zero, 0.08f, PropColors.GoldLight, PropColors.Gold);
        FrontAndBack(k, 0.03f, z => k.At(new Vector3(-0.085f, 0.075f, z), new Vector3(0, 0, 45)).Box(Vector3.Zero, new Vector3(0.05f, 0.02f, 0.02f), PropColors.Shine));
        return k.Build("GoldPickup");
    }

    /// <summary>An orb of the set's colours with the set's own mark, lit from within.</summary>
    public static Mesh EnergyOrb(int set, Color c0, Color c1)
    {
        var k = new PropKit();
        const float r = 0.105f;
        var centre = new Vector3(0, -kHalfHeight + r, 0);
        k.Ball(centre, new Vector3(r), 7, 12, u => PropColors.Mix(c0, c1, Math.Clamp(u.Y * 0.5f, 0, 1)));
        k.Ball(centre + new Vector3(-0.045f, 0.05f, -0.045f), 0.03f, PropColors.Mix(c1, PropColors.Shine, 0.6f), 3, 6);
        var top = centre + new Vector3(0, r, 0);
        switch (set)
        {
            case 0: // three licks of flame
                for (int i = 0; i < 3; i++)
                    k.At(top + new Vector3((i - 1) * 0.045f, -0.02f, 0), new Vector3(0, 0, (1 - i) * 25)).Rod(Vector3.Zero, 0.03f, i == 1 ? 0.1f : 0.065f, 6, c1, 0);
                break;
            case 1: // a drop's point
                k.At(top + new Vector3(0, -0.045f, 0)).Rod(Vector3.Zero, 0.078f, 0.1f, 12, c0, 0, c0);
                break;
            case 2: // a leaf sprouting from a stalk
                k.At(top + new Vector3(0, -0.01f, 0)).Rod(Vector3.Zero, 0.012f, 0.035f, 5, PropColors.Scaled(c0, 0.7f));
                k.At(top + new Vector3(0.04f, 0.04f, 0), new Vector3(0, 0, 25)).Plank(Outlines.Leaf(0.09f, 0.05f), Vector2.Zero, 0.02f, c1, c0);
                break;
            case 3: // a cluster of crystals breaking out of the stone
                k.At(top + new Vector3(0, -0.03f, 0), new Vector3(0, 30, 0)).Rod(Vector3.Zero, 0.035f, 0.07f, 5, c1, 0.03f);
                k.At(top + new Vector3(0, 0.04f, 0), new Vector3(0, 30, 0)).Rod(Vector3.Zero, 0.03f, 0.04f, 5, c1, 0);
                k.At(top + new Vector3(0.045f, -0.04f, 0), new Vector3(0, 0, -35)).Rod(Vector3.Zero, 0.022f, 0.05f, 5, PropColors.Scaled(c0, 0.8f), 0);
                k.At(top + new Vector3(-0.045f, -0.04f, 0.01f), new Vector3(0, 0, 35)).Rod(Vector3.Zero, 0.022f, 0.045f, 5, PropColors.Scaled(c0, 0.8f), 0);
                break;
            case 4: // sparks standing out all round
                for (int i = 0; i < 4; i++)
                {
                    float yaw = i * 90 + 45;
                    k.At(centre, new Vector3(0, yaw, 70)).Rod(new Vector3(0, r - 0.01f, 0), 0.022f, 0.06f, 4, c0, 0);
                }
                k.At(top + new Vector3(0, -0.01f, 0)).Rod(Vector3.Zero, 0.022f, 0.07f, 4, c0, 0);
                break;
            default: // a planet's ring
                k.At(centre, new Vector3(18, 0, 14)).Hoop(Vector3.Zero, 0.15f, 0.022f, 16, c1);
                break;
        }
        return k.Build("EnergyPickup" + set);
    }

    /// <summary>Runs a face detail once on the front (−z) and once on the back, <paramref name="depth"/> out from the middle.</summary>
    public static void FrontAndBack(PropKit k, float depth, Action<float> detail)
    {
        detail(-depth);
        detail(depth);
        k.Reset();
    }
}
