using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The pointer of the first steps: a chunky arrow pointing straight down, its tip at the object's origin so
/// the script's height is the tip's, in a bright yellow with a dark rim that reads over a monster, the egg and
/// the grass alike. It turns slowly about its axis (<see cref="ArrowTurn"/>) so it reads as a solid thing;
/// the script moves it. Starts hidden.
/// </summary>
internal static class TutorialArrowModel
{
    static readonly Color Fill = Color.Hex("#ffd23f");
    static readonly Color Light = Color.Hex("#fff3a0");
    static readonly Color Rim = Color.Hex("#e0583f");

    const float kHead = 0.22f, kHeadRadius = 0.2f, kShaft = 0.24f, kShaftHalf = 0.075f;

    /// <summary>From the tip to the end of the shaft, at scale 1.</summary>
    public const float Length = kHead + 0.03f + kShaft + 0.04f;

    public static GameObject Build(Transform root)
    {
        var k = new MeshKit();
        // Drawn pointing up from the tip, then the frame turns it over so it points down.
        k.Frame = Matrix4x4.CreateRotationX(MathF.PI);
        k.Prism(new Vector3(0, -kHead, 0), kHeadRadius, kHead, 4, Fill, 0, 45);
        k.Prism(new Vector3(0, -kHead - 0.03f, 0), kHeadRadius + 0.03f, 0.03f, 4, Rim, kHeadRadius + 0.03f, 45);
        k.Box(new Vector3(0, -kHead - 0.03f - kShaft / 2, 0), new Vector3(2 * kShaftHalf, kShaft, 2 * kShaftHalf), Light, foot: false);
        k.Box(new Vector3(0, -kHead - 0.03f - kShaft - 0.02f, 0), new Vector3(2 * kShaftHalf + 0.03f, 0.04f, 2 * kShaftHalf + 0.03f), Rim, foot: false, bottom: true);
        var arrow = Scenery.Place("TutorialArrow", root, k.Build("TutorialArrow"), Vector3.Zero, Paint.Glow, isStatic: false);
        arrow.CastShadows = false;
        // Unlit, so its yellow stays yellow in the chamber's low light and seen from below.
        arrow.Material = new Material("TutorialArrow") { Lit = false, Fogged = false };
        arrow.GameObject.AddComponent<ArrowTurn>();
        arrow.GameObject.SetActive(false);
        return arrow.GameObject;
    }
}

/// <summary>Turns the pointer about its upright axis, a lazy spin that shows its faces in turn.</summary>
public sealed class ArrowTurn : Behaviour
{
    const float kDegreesPerSecond = 90f;
    float yaw;

    protected override void Update()
    {
        yaw = (yaw + kDegreesPerSecond * Time.DeltaTime) % 360f;
        Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
    }
}
