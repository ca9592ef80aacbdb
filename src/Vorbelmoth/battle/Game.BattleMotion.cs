using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// How a fight moves: the camera's focus during attacks, the tumble of a struck monster and the hop that
/// carries a monster across the floor.
/// </summary>
public sealed partial class Game
{
    /// <summary>What the camera is focused on during an attack; none frames both monsters.</summary>
    public Transform? CamTarget;

    const float kBothInViewZoom = 60, kCloseUpZoom = 45;
    const float kHopHeight = 3, kHopGravity = 12;

    /// <summary>Frames both monsters.</summary>
    public void Cam() => Cam(null);

    /// <summary>Follows one object closely, or with none frames both monsters.</summary>
    public void Cam(Transform? Target)
    {
        CamTarget = Target;
        CamExecute();
    }

    public void CamExecute()
    {
        if (CamTarget == null)
        {
            CameraSwayFactor = 0.4f;
            CameraSwaySpeed = 2;
            if (CreationHolders[0].Exists() && CreationHolders[1].Exists() && Creations[0].Exists() && Creations[1].Exists())
                CameraLookAt(Creations[0]!, Creations[1]!, 0.24f + 0.25f * BattleCameraDestination.X);
            CameraTargetZoom = kBothInViewZoom;
            return;
        }
        CameraLookAt(CamTarget.GameObject);
        CameraTargetZoom = kCloseUpZoom;
    }

    /// <summary>
    /// A struck monster jumps a little, tips forward and spins for a random moment. The tumble is not undone
    /// here: the monster's own motion turns it back toward its point.
    /// </summary>
    public IEnumerator MonsterHit(Transform? Obj)
    {
        float counter = 0;
        float spinDuration = Rng.Range(0.05f, 1f);
        int spinSpeed = Rng.Range(1000, 2000);
        int spinDirection = Rng.Range(0, 2) == 0 ? 1 : -1;
        while (counter < 1 && Obj != null && Obj.GameObject.Exists())
        {
            float dt = Time.DeltaTime;
            counter += dt;
            if (counter < spinDuration)
            {
                if (counter < 0.15f) Obj.Position += new Vector3(0, dt * 3, 0);
                Obj.Rotate(new Vector3(-10, 0, 0));
                Obj.Rotate(new Vector3(0, dt * spinSpeed * spinDirection, 0));
            }
            yield return null;
        }
    }

    /// <summary>
    /// Carries an object to a point in bounces: it slides there in a straight line over <paramref name="Tim"/>
    /// seconds while hopping, landing at the target's height, and ends exactly on the target's x and z.
    /// </summary>
    public IEnumerator MonsterHop(Transform? Obj, Vector3 Target, float Tim)
    {
        if (Obj == null) yield break;
        var original = new Vector3(Obj.Position.X, Target.Y, Obj.Position.Z);
        float counter = 0, jump = 0;
        while (counter < Tim && Obj.GameObject.Exists())
        {
            float dt = Time.DeltaTime;
            counter += dt;
            float p = Math.Clamp(counter / Tim, 0, 1);
            float y = Math.Clamp(Obj.Position.Y + jump * dt, original.Y, 999);
            Obj.Position = new Vector3(original.X + (Target.X - original.X) * p, y, original.Z + (Target.Z - original.Z) * p);
            if (y != original.Y) jump -= kHopGravity * dt;
            else jump = kHopHeight;
            yield return null;
        }
        if (Obj.GameObject.Exists()) Obj.Position = new Vector3(Target.X, Obj.Position.Y, Target.Z);
    }
}
