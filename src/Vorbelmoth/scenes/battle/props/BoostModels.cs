using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The seven boosts as the player holds them before the camera. The hand turns a model 80 degrees about the
/// vertical, so each shows its face on its own +x side, with +z running across the view; none is more than
/// about 0.3 across, at arm's length in the lower right of the picture.
/// </summary>
internal static class BoostModels
{
    public const int kItems = 7;

    /// <summary>The held model of boost <paramref name="item"/> (0 suitcase … 6 energy).</summary>
    public static Mesh Item(int item) => item switch
    {
        0 => Suitcase(),
        1 => Cookie(),
        2 => PaperAirplane(),
        3 => Hammer(),
        4 => Heart("BoostHeart", PropColors.HeartRed, PropColors.HeartRim, sparkle: false),
        5 => Heart("BoostGoldenHeart", PropColors.Gold, PropColors.GoldRim, sparkle: true),
        _ => Bottle("BoostEnergy", PropColors.Stamina, PropColors.StaminaLight),
    };

    private static Mesh Suitcase()
    {
        var k = new PropKit();
        var body = new Vector3(0.1f, 0.19f, 0.28f);
        k.Box(Vector3.Zero, body, PropColors.Leather);
        // Dark corner caps and two straps over the lid keep it a toy's suitcase from any side.
        foreach (float y in new[] { -1f, 1f })
            foreach (float z in new[] { -1f, 1f })
                k.Box(new Vector3(0, y * (body.Y / 2 - 0.02f), z * (body.Z / 2 - 0.02f)), new Vector3(body.X + 0.012f, 0.05f, 0.05f), PropColors.LeatherDark);
        foreach (float z in new[] { -0.065f, 0.065f })
            k.Box(new Vector3(0, 0, z), new Vector3(body.X + 0.008f, body.Y + 0.008f, 0.03f), PropColors.LeatherDark);
        foreach (float z in new[] { -0.065f, 0.065f })
            k.Box(new Vector3(0.052f, 0.062f, z), new Vector3(0.012f, 0.032f, 0.04f), PropColors.Gold);
        // The handle: two posts and a grip.
        foreach (float z in new[] { -0.045f, 0.045f })
            k.Box(new Vector3(0, body.Y / 2 + 0.02f, z), new Vector3(0.03f, 0.04f, 0.018f), PropColors.LeatherDark);
        k.Box(new Vector3(0, body.Y / 2 + 0.045f, 0), new Vector3(0.035f, 0.022f, 0.11f), PropColors.LeatherDark);
        // A round sticker on the front.
        k.At(new Vector3(body.X / 2 + 0.004f, -0.03f, 0), new Vector3(0, 90, 0)).Plank(Outlines.Circle(12, 0.035f), Vector2.Zero, 0.006f, PropColors.Stripe, PropColors.Shine);
        k.At(new Vector3(body.X / 2 + 0.008f, -0.03f, 0), new Vector3(0, 90, 0)).Plank(Outlines.Star(5, 0.024f, 0.01f), Vector2.Zero, 0.004f, PropColors.GoldLight, PropColors.Gold);
        return k.Build("BoostSuitcase");
    }

    private static Mesh Cookie()
    {
        var k = new PropKit();
        k.At(Vector3.Zero, new Vector3(0, 90, 0)).Plank(Outlines.Bitten(0.12f), Vector2.Zero, 0.035f, PropColors.Cookie, PropColors.CookieRim);
        (float y, float z, float s, float turn)[] chips =
            [(0.04f, -0.05f, 0.028f, 20), (-0.05f, -0.03f, 0.024f, 50), (-0.02f, 0.055f, 0.026f, 10), (0.01f, 0.0f, 0.022f, 35), (-0.075f, 0.03f, 0.02f, 60), (0.075f, -0.0f, 0.018f, 5)];
        PickupModels.FrontAndBack(k, 0.018f, x =>
        {
            foreach (var (y, z, s, turn) in chips) k.At(new Vector3(x, y, z), new Vector3(turn, 0, 0)).Box(Vector3.Zero, new Vector3(0.014f, s, s), PropColors.Chip);
        });
        return k.Build("BoostCookie");
    }

    private static Mesh PaperAirplane()
    {
        var k = new PropKit();
        // Built nose along +z, then turned to point away and across the view, toward where it is thrown.
        k.At(Vector3.Zero, new Vector3(-8, -135, 0));
        var nose = new Vector3(0, 0.01f, 0.17f);
        var tail = -0.13f;
        foreach (float side in new[] { -1f, 1f })
        {
            var wingTip = new Vector3(side * 0.13f, 0.035f, tail);
            var root = new Vector3(0, 0, tail);
            var stripe = new Vector3(side * 0.1f, 0.027f, tail);
            Sided(k, [nose, wingTip, root], PropColors.Paper, PropColors.PaperShade);
            Sided(k, [Vector3.Lerp(nose, wingTip, 0.85f) + new Vector3(0, 0.001f, 0), wingTip + new Vector3(0, 0.001f, 0), stripe + new Vector3(0, 0.001f, 0)], PropColors.Stripe, PropColors.Stripe);
            Sided(k, [nose, root + new Vector3(side * 0.012f, -0.06f, 0), root], PropColors.PaperShade, PropColors.Paper);
        }
        return k.Build("BoostPaperAirplane");
    }

    /// <summary>A sheet seen from both sides: its upper face in one colour, the lower in another.</summary>
    private static void Sided(PropKit k, Vector3[] corners, Color top, Color under)
    {
        var n = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        if (n.Y < 0 || (MathF.Abs(n.Y) < 0.2f && n.X < 0)) n = -n;
        k.Face(corners, n, top);
        k.Face(corners, -n, under);
    }

    private static Mesh Hammer()
    {
        var k = new PropKit();
        k.Rod(new Vector3(0, -0.15f, 0), 0.022f, 0.24f, 8, PropColors.Wood);
        k.Rod(new Vector3(0, -0.15f, 0), 0.027f, 0.07f, 8, PropColors.HeartRim);
        k.Box(new Vector3(0, 0.11f, 0.01f), new Vector3(0.085f, 0.085f, 0.17f), PropColors.Steel);
        k.Box(new Vector3(0, 0.11f, 0.1f), new Vector3(0.1f, 0.1f, 0.03f), PropColors.SteelDark);
        k.Box(new Vector3(0, 0.11f, -0.085f), new Vector3(0.07f, 0.07f, 0.02f), PropColors.SteelDark);
        k.Box(new Vector3(0.044f, 0.135f, 0.01f), new Vector3(0.004f, 0.015f, 0.1f), PropColors.Shine);
        return k.Build("BoostHammer");
    }

    private static Mesh Heart(string name, Color face, Color rim, bool sparkle)
    {
        var k = new PropKit();
        k.At(Vector3.Zero, new Vector3(0, 90, 0)).Plank(Outlines.Heart(0.26f), new Vector2(0, 0.01f), 0.085f, face, rim);
        k.At(new Vector3(0.044f, 0.05f, -0.065f), new Vector3(35, 0, 0)).Box(Vector3.Zero, new Vector3(0.012f, 0.022f, 0.05f), PropColors.Shine);
        if (sparkle)
        {
            k.At(new Vector3(0.02f, 0.11f, 0.09f), new Vector3(0, 90, 0)).Plank(Outlines.Star(4, 0.045f, 0.012f), Vector2.Zero, 0.02f, PropColors.Shine, PropColors.GoldLight);
            k.At(new Vector3(0.02f, -0.06f, -0.1f), new Vector3(0, 90, 0)).Plank(Outlines.Star(4, 0.028f, 0.008f), Vector2.Zero, 0.016f, PropColors.Shine, PropColors.GoldLight);
        }
        return k.Build(name);
    }

    /// <summary>A round bottle of fizzing energy with a cork and a white spark on its front.</summary>
    public static Mesh Bottle(string name, Color glass, Color light)
    {
        var k = new PropKit();
        var centre = new Vector3(0, -0.045f, 0);
        k.Ball(centre, new Vector3(0.09f), 7, 12, u => PropColors.Mix(glass, light, Math.Clamp(u.Y * 0.7f + 0.1f, 0, 1)));
        k.Rod(new Vector3(0, 0.03f, 0), 0.036f, 0.06f, 10, PropColors.Mix(glass, light, 0.5f));
        k.Rod(new Vector3(0, 0.085f, 0), 0.044f, 0.016f, 10, light);
        k.Rod(new Vector3(0, 0.095f, 0), 0.03f, 0.05f, 8, PropColors.Cork, 0.034f);
        k.At(centre + new Vector3(0.088f, 0.005f, 0), new Vector3(0, 90, 0)).Plank(Outlines.Star(4, 0.045f, 0.014f), Vector2.Zero, 0.012f, PropColors.Shine, light);
        k.Reset().Ball(centre + new Vector3(0.04f, 0.045f, -0.04f), 0.022f, PropColors.Shine, 3, 6);
        return k.Build(name);
    }
}
