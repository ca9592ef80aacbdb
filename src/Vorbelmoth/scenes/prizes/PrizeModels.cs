using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The prize pickups: a cut diamond of bright cyan facets, centred on its pivot and as tall as the coin, so
/// that the drop's scale of about two sets both on the floor alike. Each lies on the pickup layer with a
/// ball collider a little wider than the art, so a tap near it still counts.
/// </summary>
internal static class PrizeModels
{
    private const int kSides = 8;
    private const float kGirdle = 0.2f, kTable = 0.11f;
    private const float kGirdleY = 0.04f, kTableY = 0.13f, kTipY = -0.15f;
    private const float kReach = 0.19f;
    private const float kGlow = 0.3f;

    private static readonly Color Light = Color.Hex("#b8f4ff"), Mid = Color.Hex("#34d2ff"), Deep = Color.Hex("#1477e0");

    public static GameObject Diamond(Transform parent)
    {
        var k = new PropKit();
        var table = new Vector3[kSides];
        for (int i = 0; i < kSides; i++)
        {
            float a = i * MathF.Tau / kSides, b = (i + 1) * MathF.Tau / kSides;
            var ga = new Vector3(MathF.Cos(a) * kGirdle, kGirdleY, MathF.Sin(a) * kGirdle);
            var gb = new Vector3(MathF.Cos(b) * kGirdle, kGirdleY, MathF.Sin(b) * kGirdle);
            var ta = new Vector3(MathF.Cos(a) * kTable, kTableY, MathF.Sin(a) * kTable);
            var tb = new Vector3(MathF.Cos(b) * kTable, kTableY, MathF.Sin(b) * kTable);
            table[i] = ta;
            var crown = Vector3.Normalize(Vector3.Cross(tb - ga, ta - ga));
            if (crown.Y < 0) crown = -crown;
            k.Face([ga, ta, tb, gb], crown, i % 2 == 0 ? Mid : Light);
            var tip = new Vector3(0, kTipY, 0);
            var down = Vector3.Normalize(Vector3.Cross(gb - tip, ga - tip));
            if (down.Y > 0) down = -down;
            k.Face([ga, gb, tip], down, i % 2 == 0 ? Deep : Mid);
        }
        k.Face(table, Vector3.UnitY, Light);
        return Pickup("Diamond", parent, k.Build("DiamondPickup"), Mid);
    }

    /// <summary>The coin, for a game built without the battle's props.</summary>
    public static GameObject Coin(Transform parent) => Pickup("Gold", parent, PickupModels.Coin(), PropColors.Gold);

    private static GameObject Pickup(string name, Transform parent, Mesh mesh, Color glow)
    {
        var o = new GameObject(name, parent) { Layer = PrizeRoomScene.PickupLayer };
        var r = o.AddComponent<MeshRenderer>();
        r.SharedMesh = mesh;
        r.Material = new Material(name + "Prize") { Emission = new Color(glow.R * kGlow, glow.G * kGlow, glow.B * kGlow) };
        o.AddComponent<SphereCollider>().Radius = kReach;
        return o;
    }
}
