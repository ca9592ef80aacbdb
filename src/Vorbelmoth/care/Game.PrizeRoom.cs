using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The prize room pays a granted free prize as a small shooting gallery west of the home base: a wall of toy
/// blocks stands between the camera and the prize, one diamond or a heap of 30 to 49 coins. Each tap is a shot
/// along the ray through the touch; blocks flash, crack and break, the camera creeps closer, and a shot that
/// reaches the prize collects it. When it is all collected the game goes home.
/// </summary>
public sealed partial class Game
{
    /// <summary>Damage that breaks a block, and its worth, by <see cref="TargetType"/> value.</summary>
    public static readonly float[] TargetLife = [4, 7, 1, 5, 3, 1, 3, 8, 2, 1, 2, 1, 2, 1];
    public static readonly int[] TargetValue = [4, 8, 1, 5, 6, 1, 2, 3, 3, 1, 1, 1, 1, 1];

    public const int kPrizeGold = 0, kPrizeDiamond = 1;
    const float kDiamondChance = 0.1f;
    const int kFewestCoins = 30, kMostCoins = 49;
    const float kPrizeFloor = 3.5f, kShotReach = 300, kImpactVolume = 0.3f;
    static readonly Vector3 kPrizeCamera = new(-50, 6, 4.8f), kPrizeLook = new(-50, 6, 15);
    static readonly Vector3 kPrizeSetAt = new(-50, 4, 8), kPrizeDropAt = new(-50, kPrizeFloor, 16);
    static readonly Vector3 kTrailStart = new(0.5f, -0.5f, 0);
    const float kPrizeCameraRate = 2.5f, kCreepPerBreak = 0.3f, kNearestCreep = 11, kLookDropPerBreak = 0.25f;

    public int PrizeType, PrizeNumber;
    public float CameraLookY;
    public static GameObject?[] TargetArray = [];
    public static int TargetsRemaining;
    public int CurrentFragmentYou, CurrentFragmentOpp;
    public Guns? GunScript;

    /// <summary>The shots' trails still in the air; each goes when it has landed, and all go with the room.</summary>
    readonly List<GameObject> prizeTrails = [];

    public void PrizeClaimed(bool FirstPrize)
    {
        float r = Rng.Value;
        if (FirstPrize || (r > kDiamondChance && GetCurrency(Curr.Diamonds) == 0))
        {
            PrizeType = kPrizeDiamond;
            PrizeNumber = 1;
        }
        else
        {
            PrizeType = kPrizeGold;
            PrizeNumber = Rng.Range(kFewestCoins, kMostCoins + 1);
        }
        StartSequence(nameof(MoveToPrize));
    }

    public IEnumerator MoveToPrize()
    {
        Menu?.RestartMenus();
        if (Menu != null) yield return Menu.StartSequence(Menu.Fade(0.5f), nameof(Menus.Fade));
        Menu?.Sho("Prize");
        ShowTicker(1);

        PickupsArray = new GameObject?[PrizeNumber];
        PickupsInPlay = PrizeNumber;
        FloorPosition = kPrizeFloor;
        var template = PrizeType == kPrizeDiamond ? Diamond : Gold;
        for (int i = 0; i < PrizeNumber && template != null; i++)
        {
            var pickup = GameObject.Clone(template);
            pickup.SetActive(true);
            pickup.Transform.Position = kPrizeDropAt;
            pickup.Transform.Rotation = Quaternion.Identity;
            pickup.Name = PrizeType == kPrizeDiamond ? "1" : "0";
            PickupsArray[i] = pickup;
            StartSequence(DropPickupPrize(pickup.Transform));
        }

        Transform.Position = kPrizeCamera;
        CameraLookAt(kPrizeLook);
        CameraLookY = kPrizeLook.Y;
        CameraTargetDestination = Transform.Position;
        CameraMoveFactor = kPrizeCameraRate;

        PlaceTargetSet();
        if (Menu != null) Menu.StartSequence(Menu.Fade(0), nameof(Menus.Fade));
        StopSequence(nameof(Shoot));
        StartSequence(nameof(Shoot));
    }

    /// <summary>Copies the target set into the room, files every block under its whole-number place and lights them.</summary>
    void PlaceTargetSet()
    {
        if (PrizeTarget == null) return;
        TargetSet = GameObject.Clone(PrizeTarget);
        TargetSet.Transform.Position = kPrizeSetAt;
        TargetSet.Transform.Rotation = Quaternion.Identity;
        TargetSet.SetActive(true);
        var children = TargetSet.Transform.Children.ToArray();
        TargetArray = new GameObject?[children.Length];
        TargetsRemaining = children.Length;
        for (int i = 0; i < children.Length; i++)
        {
            TargetDictionary[GridKey(children[i].Position)] = children[i].GameObject;
            TargetArray[i] = children[i].GameObject;
        }
        foreach (var c in children) Blocks.SetLighting(GridKey(c.Position));
    }

    /// <summary>A world position rounded to whole numbers, halves to even: the key of the block there.</summary>
    public static Vector3 GridKey(Vector3 p) =>
        new(MathF.Round(p.X, MidpointRounding.ToEven), MathF.Round(p.Y, MidpointRounding.ToEven), MathF.Round(p.Z, MidpointRounding.ToEven));

    /// <summary>The tap loop: every new touch that nothing else took is a shot.</summary>
    public IEnumerator Shoot()
    {
        while (true)
        {
            foreach (var touch in Menus.Touches)
                if (touch.fingerId >= 0 && Menus.Began(touch)) ShootAt(touch.position);
            yield return null;
        }
    }

    void ShootAt(Vector2 screen)
    {
        var cam = MainCamera;
        if (cam == null) return;
        var ray = cam.ScreenPointToRay(screen);
        bool hit = Physics.Raycast(ray, out var rayHit, kShotReach);
        FlyTrail(cam.Transform.Position + kTrailStart, hit ? rayHit.Point : ray.At(kShotReach));
        if (!hit) return;
        if (BulletSource != null)
        {
            BulletSource.Volume = kImpactVolume;
            var sounds = ImpactSounds(rayHit.Collider?.GameObject.Tag ?? "");
            if (sounds.Length > 0) BulletSource.PlayOneShot(sounds[Rng.Range(0, sounds.Length)]);
        }
        GunsHit(new Guns.BulletInfo(true, rayHit, Vector3.Zero, Vector3.Zero));
    }

    AudioClip[] ImpactSounds(string tag)
    {
        var g = GunScript;
        if (g == null) return [];
        return tag switch
        {
            "Glass" => g.GlassSounds,
            "Wood" => g.WoodSounds,
            "Metal" => g.MetalSounds,
            "Body" => g.HitSounds,
            "Splat" => g.SplatSounds,
            "Sand" => g.SandSounds,
            _ => [],
        };
    }

    /// <summary>A copy of the rig's trail streaks from beside the camera to where the shot went, then goes.</summary>
    void FlyTrail(Vector3 from, Vector3 to)
    {
        var model = GunScript?.Bullet;
        if (model == null) return;
        var trail = GameObject.Clone(model);
        trail.Transform.Position = from;
        trail.Transform.Rotation = Quaternion.Identity;
        trail.SetActive(true);
        prizeTrails.Add(trail);
        StartSequence(TrailFlight(trail, to, GunScript!.BulletSpeed));
    }

    IEnumerator TrailFlight(GameObject trail, Vector3 to, float speed)
    {
        float life = trail.GetComponent<TrailRenderer>()?.Lifetime ?? 0;
        while (trail.Exists() && trail.Transform.Position != to)
        {
            var p = trail.Transform.Position;
            float step = speed * Time.DeltaTime, left = Vector3.Distance(p, to);
            trail.Transform.Position = left <= step ? to : p + (to - p) / left * step;
            yield return null;
        }
        yield return Wait.Seconds(life);
        RemoveTrail(trail);
    }

    void RemoveTrail(GameObject trail)
    {
        prizeTrails.Remove(trail);
        GameObject.Destroy(trail);
    }

    /// <summary>The trails of shots still flying when the room is left.</summary>
    void DestroyPrizeTrails()
    {
        foreach (var t in prizeTrails) GameObject.Destroy(t);
        prizeTrails.Clear();
    }

    public void GunsHit(Guns.BulletInfo Bullet)
    {
        var obj = Bullet.RayHit.Collider?.GameObject;
        if (obj == null) return;
        if (obj.Layer == PrizeRoomScene.BlockLayer) HitBlock(obj);
        else if (obj.Layer == PrizeRoomScene.PickupLayer) StartSequence(PickupPrize(obj));
    }

    void HitBlock(GameObject block)
    {
        var target = block.GetComponent<Target>();
        if (target == null) return;
        target.Hit(1);
        StartSequence(SetColors(block));
        var mats = target.IsPresent ? PrizeMats : TargetMats.ElementAtOrDefault((int)target.Type);
        var renderer = block.GetComponent<MeshRenderer>();
        if (mats != null && renderer != null && mats.Materials.Length > 0)
            renderer.Material = mats.Materials[Math.Min(DamageStage(target.DamageDealt, target.Life), mats.Materials.Length - 1)];
        if (target.DamageDealt >= target.Life) BreakBlock(block, target, renderer);
    }

    /// <summary>Which of the four looks a block shows after this much damage.</summary>
    public static int DamageStage(float dealt, float life)
    {
        float ratio = dealt / life * 4;
        return float.IsFinite(ratio) ? Math.Clamp((int)MathF.Floor(ratio), 0, 3) : 0;
    }

    void BreakBlock(GameObject block, Target target, MeshRenderer? renderer)
    {
        BulletSource?.PlayOneShot(Ding);
        target.Enabled = false;
        UiSet.Enabled(block.GetComponent<Collider>(), false);
        if (renderer != null) renderer.Enabled = false;
        var at = block.Transform.Position;
        ShowFragments(true, at, (int)target.Type);
        TargetsRemaining--;
        CameraTargetDestination = CameraTargetDestination with { Z = Math.Clamp(CameraTargetDestination.Z + kCreepPerBreak, -999, kNearestCreep) };
        CameraLookY = Math.Clamp(CameraLookY - kLookDropPerBreak, FloorPosition, 9999);
        CameraLookAt(new Vector3(kPrizeLook.X, CameraLookY, kPrizeLook.Z));
        var key = GridKey(at);
        TargetDictionary.Remove(key);
        foreach (var d in Blocks.dir) Blocks.SetLighting(key + d);
    }
}
