using Engine;

namespace Vorbelmoth;

/// <summary>
/// The first-person gun rig. So far only what the gyro aiming shares with it: the kick of the last shot and
/// whether the rig is tilted for gyro aiming.
/// </summary>
public sealed partial class Guns : Component
{
    public static float GunShotBounce;
    public static bool TiltedDown;
}
