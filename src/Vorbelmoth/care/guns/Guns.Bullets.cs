/*
 * The landing point is settled by a raycast before a bullet starts, and MoveBullet only plays out
 * the flight and the landing, for our shots and the opponent's alike. OpponentFire reads the
 * peer's point, traces its own ray toward it and hands the result to MoveBullet. Trails, bullet
 * holes and sparks are fixed arrays used in turn through CurrentBullet, CurrentBulletDecal and
 * CurrentSpark, so the oldest one is reused. These are sequences spread over frames, so objects
 * are checked again after each wait.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// A bullet on its way: the trail flies to the hit point, a bullet hole and a spark appear where it lands, the
/// surface's impact sound plays and "GunsHit" tells the game what was hit. Also the opponent's shots.
/// </summary>
public sealed partial class Guns
{
    const float kDecalLift = 0.01f, kDecalFade = 2, kOpponentSoundGap = 0.15f, kOpponentReach = 1000;

    /// <summary>An impact list and how far toward the camera its sound is placed, by the surface's tag.</summary>
    (AudioClip[] Sounds, float Distance) ImpactFor(string tag) => tag switch
    {
        "Glass" => (GlassSounds, 60),
        "Wood" => (WoodSounds, 20),
        "Metal" => (MetalSounds, 40),
        "SmallMetal" => (SmallMetalSounds, 110),
        "Body" => (HitSounds, 80),
        "Splat" => (SplatSounds, 40),
        "Sand" => (SandSounds, 60),
        _ => (WallSounds, 40),
    };

    /// <summary>
    /// The caller must place BulletObj at the muzzle first, as the origin is read from it. A
    /// default Hit means nothing was struck, and point is then a spot in the air.
    /// </summary>
    public IEnumerator MoveBullet(GameObject BulletObj, TrailRenderer Trail, RaycastHit Hit, bool WasYou, Vector3 point)
    {
        var cam = Camera.Main;
        var origin = BulletObj.Transform.Position;
        // The slot is taken and the index moved on before the first wait, so bullets in flight
        // together get different holes while the array lasts.
        var decal = BulletDecalArray.Length > 0 ? BulletDecalArray[CurrentBulletDecal] : null;
        CurrentBulletDecal = BulletDecalArray.Length > 0 ? (CurrentBulletDecal + 1) % BulletDecalArray.Length : 0;
        var target = Hit.Collider?.GameObject;
        if (decal.Exists())
        {
            var dt = decal!.Transform;
            if (target != null)
            {
                // On the listed layers the hole becomes a child of what was hit, so it moves along
                // with it.
                dt.SetParent(LayersToAttachDecal.Contains(target.Layer) ? target.Transform : BulletDecalParent?.Transform);
                // The small lift along the normal keeps the hole from lying in the same plane as
                // the surface, where the two would flicker.
                dt.Position = Hit.Point + Hit.Normal * kDecalLift;
                dt.Rotation = FromTo(Vector3.UnitY, Hit.Normal);
            }
            else
            {
                // With no surface to lie on, the hole hangs at the end point and faces the camera.
                dt.Position = point;
                if (cam != null) dt.Rotation = FromTo(Vector3.UnitY, Vector3.Normalize(cam.Transform.Position - point));
            }
        }
        // This happens before the flight, not on landing. The steps below use target, read
        // earlier, and do not need the collider.
        if (target != null && LayersToDestroyCollider.Contains(target.Layer)) GameObject.Destroy(Hit.Collider);

        // Comparing for exact equality works because the last step assigns point itself: with 3
        // units left and a step of 5, the bullet is put on point rather than past it. If the
        // bullet object vanishes, the loop ends and the landing still plays.
        while (BulletObj.Exists() && BulletObj.Transform.Position != point)
        {
            var p = BulletObj.Transform.Position;
            float step = BulletSpeed * Time.DeltaTime, left = Vector3.Distance(p, point);
            BulletObj.Transform.Position = left <= step ? point : p + (point - p) / left * step;
            yield return null;
        }

        if (decal.Exists() && !(target != null && LayersToHideDecal.Contains(target.Layer))) decal!.SetActive(true);
        if (target != null)
        {
            if (Settings.Quality >= MinQualityForSpark && (WasYou || ShowOpponentImpactParticles)) ShowSpark(Hit);
            // Dividing by d keeps the sound close to the camera: for "Metal", a hit 80 units away
            // is played 2 units from it.
            var (sounds, d) = ImpactFor(target.Tag);
            if (sounds.Length > 0 && cam != null)
                AudioSource.PlayClipAtPoint(sounds[Rng.Range(0, sounds.Length)], cam.Transform.Position + (cam.Transform.Position - Hit.Point) / d, ImpactVolume);
            // Our bullet hole already lies flat along its up axis; it only spins about the surface normal.
            if (decal.Exists()) decal!.Transform.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, Rng.Range(0, 360) * MathF.PI / 180);
        }
        else if (FadeDecalOnNull && decal.Exists()) StartSequence(FadeDecal(decal!));
        if (WasYou) LastBulletYouLanded = point;
        // The offset is along the world's axes and taken at landing time; the target's own
        // rotation is not undone.
        var local = target != null ? point - target.Transform.Position : Vector3.Zero;
        GameObject.SendMessage("GunsHit", new BulletInfo(WasYou, Hit, origin, local));
        // The trail gets one more frame with no lifetime before it is hidden. Whoever reuses it
        // must set Lifetime again, as both kinds of shot do.
        Trail.Lifetime = 0;
        yield return null;
        if (BulletObj.Exists()) BulletObj.SetActive(false);
    }

    void ShowSpark(RaycastHit hit)
    {
        var spark = Sparks[CurrentSpark];
        // The index moves on before the check, so an empty slot costs one spark and does not block
        // the ones after it.
        CurrentSpark = (CurrentSpark + 1) % Sparks.Length;
        if (!spark.Exists()) return;
        spark!.Transform.Position = hit.Point + hit.Normal * kDecalLift;
        spark.Transform.Rotation = FromTo(Vector3.UnitY, hit.Normal);
        // Switching off and on again starts a spark afresh when it is still active from an earlier
        // hit.
        spark.SetActive(false);
        spark.SetActive(true);
    }

    public IEnumerator FadeDecal(GameObject Decal)
    {
        var r = Decal.GetComponent<MeshRenderer>();
        if (r == null) yield break;
        // The fading hole takes a material of its own, so the others keep theirs.
        var own = new Material(r.Material.Name + "Fading") { MainTexture = r.Material.MainTexture, Color = r.Material.Color, Blend = BlendMode.Transparent };
        r.Material = own;
        float alpha = 1;
        while (alpha > 0 && Decal.Exists())
        {
            // At 2 per second the hole is gone after half a second; the floor at 0 ends the loop
            // exactly.
            alpha = Math.Max(0, alpha - kDecalFade * Time.DeltaTime);
            own.Color = own.Color with { A = alpha };
            yield return null;
        }
        // The hole will be used again, so it must not keep the material whose alpha has just
        // reached 0.
        PutBackDecalMaterial(Decal);
        if (Decal.Exists()) Decal.SetActive(false);
    }

    /// <summary>The opponent's shot, from a point the peer sent as three numbers joined by commas.</summary>
    public IEnumerator OpponentFire(string Target)
    {
        while (!AllowOpponentFire) yield return Wait.Seconds(1);
        // This is the form PointText writes, such as "1.5,0,-20". A different count of numbers, or
        // one that is not finite, drops the shot silently.
        var parts = Target.Split(',');
        if (parts.Length != 3 || !TryNumber(parts[0], out float x) || !TryNumber(parts[1], out float y) || !TryNumber(parts[2], out float z)) yield break;
        var point = new Vector3(x, y, z);
        // The time is renewed by silent shots too, so the gap counts from the latest shot: at 0,
        // 0.1 and 0.2 s only the first is heard.
        if (Time.Seconds - LastOpponentFire > kOpponentSoundGap) OppGunSource?.Play();
        LastOpponentFire = Time.Seconds;
        if (OpponentMuzzleFlash.Count > 0)
        {
            StopSequence(nameof(OpponentMuzzleFlashAction));
            StartSequence(nameof(OpponentMuzzleFlashAction));
        }
        var trail = Bullets[CurrentBullet];
        CurrentBullet = (CurrentBullet + 1) % Bullets.Length;
        if (trail == null) yield break;
        trail.GameObject.SetActive(true);
        trail.Clear();
        trail.Transform.Position = OpponentBulletPosition;
        trail.Lifetime = BulletTime;
        // A zero direction cannot be normalized without giving NaN, hence the fixed forward axis
        // in that case.
        var dir = point - OpponentBulletPosition;
        var ray = new Ray(OpponentBulletPosition, dir == Vector3.Zero ? Vector3.UnitZ : Vector3.Normalize(dir));
        // The peer's point only gives the direction. The ray runs on past it, so the bullet lands
        // on whatever this side's scene has in the way.
        bool hit = Physics.Raycast(ray, out var rayHit, kOpponentReach);
        yield return StartSequence(MoveBullet(trail.GameObject, trail, hit ? rayHit : default, false, hit ? rayHit.Point : ray.At(NoColliderTravelDist)));
    }

    static bool TryNumber(string s, out float v) => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && float.IsFinite(v);

    /// <summary>The turn that carries <paramref name="from"/> onto <paramref name="to"/>.</summary>
    static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        // Both vectors must have length 1, since the dot product is used as the cosine. Turning up
        // onto (1, 0, 0) gives dot 0, axis (0, 0, -1) and a quarter turn.
        float dot = Vector3.Dot(from, to);
        // For nearly parallel or opposite vectors the cross product is close to zero and gives no
        // usable axis. In the opposite case X serves, being perpendicular to the up axis the
        // callers pass as from.
        if (dot > 0.9999f) return Quaternion.Identity;
        if (dot < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var axis = Vector3.Normalize(Vector3.Cross(from, to));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }
}
