/*
 * Keeps the camera's goal values and its way of aiming; each look call stores a target and sets
 * CameraLookState with it, so the two stay matched.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth;

// Stand-in for the camera rig until it lands; delete on merge.
public sealed partial class Game
{
    public Vector3 CameraTargetDestination = new(3.89f, 3.87f, -0.83f);
    public float CameraMoveFactor = 1;
    public float CameraSwayFactor = 1;
    /// <summary>
    /// 0 goes with CameraTargetLook, 1 with CameraTargetRotation and 2 with CameraTarget; the
    /// initial 1 pairs with the rotation (18, 0, 0).
    /// </summary>
    public int CameraLookState = 1;
    public Vector3 CameraTargetLook;
    public Vector3 CameraTargetRotation = new(18, 0, 0);
    public GameObject? CameraTarget;

    public void CameraLookAt(Vector3 PointInSpace)
    {
        CameraLookState = 0;
        CameraTargetLook = PointInSpace;
    }

    public void CameraLookAt(GameObject? Target)
    {
        CameraLookState = 2;
        CameraTarget = Target;
    }

    public void CameraLookAngle(Vector3 Rot)
    {
        CameraLookState = 1;
        CameraTargetRotation = Rot;
    }
}
