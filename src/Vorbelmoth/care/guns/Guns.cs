/*
 * Builds the rig's stock of objects once and holds the state that the gun step, the reload hint
 * and the reset work on. Awake publishes the instance and its weapon list in static fields, then
 * clones the decal ring and settles the vibration preference. Start finds the HUD, clones trails
 * and sparks under the parent that Awake made, and sets up the weapon camera. Much of the state is
 * static, so a second Guns waking up would replace This, AllGuns, the audio sources and the decal
 * ring for all users.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The first-person touch gun rig on the main object: its weapons, its rings of bullet trails, bullet holes and
/// sparks, the impact sounds by surface, a camera that draws the held weapon over the scene and the small reload
/// HUD. The game only uses part of it: the prize room borrows the trail model and the impact sounds, and every
/// mode change resets it. Equipping, the gun step, firing and reloading are complete but nothing calls them.
/// </summary>
public sealed partial class Guns : Component
{
    /// <summary>
    /// kBulletRing sizes the trail ring and is also the default number of decals.
    /// </summary>
    const int kBulletRing = 30, kSparkRing = 6;
    const float kDecalMinSize = 0.06f, kDecalMaxSize = 0.12f, kDecalScale = 7;
    /// <summary>
    /// Idle decals and trails are parked far down the Y axis as well as being inactive.
    /// </summary>
    static readonly Vector3 kDecalRest = new(0, -500, 0), kTrailRest = new(0, -999, 0);
    const float kGunCameraFov = 45, kOpponentVolumeShare = 0.7f;

    /// <summary>One weapon.</summary>
    public sealed class Gun(string name, GameObject? held, int maxAmmo, float accuracy, float reloadSpeed, float damage,
        int requirement, AudioClip? fire, AudioClip? reload)
    {
        public string Name = name;
        public GameObject? Held = held;
        public int MaxAmmo = maxAmmo;
        /// <summary>
        /// 1 gives the tightest crosshair; lower values widen it and let camera turns spread it
        /// more.
        /// </summary>
        public float Accuracy = accuracy;
        /// <summary>
        /// No constructor argument sets this, so it starts at 0.
        /// </summary>
        public float Recoil;
        public float ReloadSpeed = reloadSpeed;
        public float Damage = damage;
        public int Requirement = requirement;
        public AudioClip? Fire = fire, Reload = reload;
    }

    /// <summary>One bullet's arrival, carried by the message "GunsHit".</summary>
    public sealed record BulletInfo(bool WasYou, RaycastHit RayHit, Vector3 Origin, Vector3 LocalHit);

    public float GunVolume = 0.9f, ImpactVolume = 1;
    public bool FadeDecals;
    public int MinQualityForSpark = 4;
    public float BulletDecalSize = 1;
    public Light? GunLight;
    public float GunLightFlashAmount = 1.25f, GunLightIntensity;
    public float BulletSpeed = 170;
    public Vector3 BulletOriginOffset = new(0.1f, -0.1f, 0);
    public float ScaleReloadSpeed = 300;
    public int NoColliderTravelDist = 500;
    public bool FadeDecalOnNull;
    public List<int> LayersToDestroyCollider = [], LayersToAttachDecal = [], LayersToHideDecal = [];
    public GameObject? Bullet, Spark, BulletDecal;
    public bool ShowOpponentImpactParticles;
    public AudioClip? NoAmmo;
    public AudioClip[] GlassSounds = [], HitSounds = [], MetalSounds = [], SmallMetalSounds = [], WoodSounds = [],
        WallSounds = [], SplatSounds = [], SandSounds = [];
    /// <summary>
    /// The length is read once, in Awake; changing it later does not resize the ring.
    /// </summary>
    public int BulletDecalArrayLength = kBulletRing, CurrentBulletDecal;
    public Material? OriginalDecalMat;
    public GameObject?[] Sparks = new GameObject?[kSparkRing];
    public int CurrentSpark;
    public Image? ReloadButton, ReloadHelp, ReloadTilt, ReloadShoot, CrosshairH1, CrosshairH2, CrosshairV1, CrosshairV2;
    public Text? AmmoFont;
    /// <summary>
    /// MovementScale multiplies the weapon's sway, bounce and reload offset; SizeScale affects
    /// trail widths through its square root.
    /// </summary>
    public float MovementScale = 1, SizeScale = 1;
    public Vector3 GunChildOffset = new(-0.15f, 0.02f, 1);
    public List<Gun> Weapons = [];
    /// <summary>
    /// Eased towards half the unscaled pull distance; negative values lower the weapon.
    /// </summary>
    public float WeaponReloadOffset;
    public bool IsReloading, ReloadButtonActive, ReloadTouch;
    public float CrosshairDrift;
    /// <summary>
    /// All four are whole anchored or touch units. The two return positions are rest heights, while
    /// ReloadButtonPosition follows the finger.
    /// </summary>
    public int ReloadPositionLastFrame, ReloadButtonReturnPosition, ReloadButtonPosition, ReloadHelpReturnPosition;
    public Ray ShootRay;
    public RaycastHit RayHit;
    public Menus? Menu;
    public TrailRenderer?[] Bullets = new TrailRenderer?[kBulletRing];
    public int CurrentBullet;
    public float BulletTime;
    public GameObject? CameraGuns;
    /// <summary>
    /// A layer index, not a mask: BuildGunCamera shifts 1 by it, so an index of 5 would give the
    /// mask 32.
    /// </summary>
    public int CameraGunsLayer = Menus.UiLayer;
    public Quaternion PreviousCameraRotation, PreviousCrosshairRotation;
    public bool FiredThisFrame;

    public static AudioSource? YourGunSource, OppGunSource, ImpactSource;
    public static GameObject? BulletDecalParent;
    public static GameObject?[] BulletDecalArray = [];
    public static Text? PointFont1, PointFontShadow1, PointFont2, PointFontShadow2;
    public static int PointFontTracker;
    public static List<Gun> AllGuns = [];
    public static GameObject? Weapon, OpponentGun, GunObject;
    public static List<GameObject> MuzzleFlash = [], OpponentMuzzleFlash = [];
    public static int AmmoRemaining;
    /// <summary>
    /// −1 means no weapon; ResetVariables tests for it before emptying the magazine.
    /// </summary>
    public static int CurrentGun = -1;
    public static float GunShotBounce;
    public static bool TiltedDown;
    /// <summary>
    /// FirstFrame makes TiltStep set the HUD fade once even if the tilt state has not changed.
    /// ResetVariables raises it again.
    /// </summary>
    public static bool FirstFrame = true, UseVibration = true;
    public static bool IsFlashing, AllowFireReload, AllowOpponentFire;
    public static float LastOpponentFire;
    public static Vector3 OpponentBulletPosition;
    public static Vector2 WeaponSway;
    public static Guns? This;
    public static Vector3 LastBulletYouLanded;

    protected override void Awake()
    {
        Menu = GetComponent<Menus>();
        // This has to be set before the decal loop, because the static PutBackDecalMaterial
        // reaches the material through it.
        This = this;
        // Both names refer to one list, so a gun added to Weapons later also shows up in AllGuns.
        AllGuns = Weapons;
        YourGunSource = AddComponent<AudioSource>();
        OppGunSource = AddComponent<AudioSource>();
        // With the default volume the opponent's source plays at 0.9 × 0.7 = 0.63.
        OppGunSource.Volume = GunVolume * kOpponentVolumeShare;

        // Taken from the model before cloning, so the loop below can give it to each decal.
        OriginalDecalMat = BulletDecal?.GetComponent<MeshRenderer>()?.Material;
        BulletDecalParent = new GameObject("Decals");
        BulletDecalArray = new GameObject?[BulletDecalArrayLength];
        // Without a decal model the array keeps its length but holds only nulls, so code that
        // walks it must test each slot.
        for (int i = 0; i < BulletDecalArray.Length && BulletDecal != null; i++)
        {
            var d = GameObject.Clone(BulletDecal);
            d.Transform.Position = kDecalRest;
            d.Transform.Rotation = Quaternion.Identity;
            d.Transform.SetParent(BulletDecalParent.Transform);
            // With BulletDecalSize at 1 each decal gets a random 0.42 to 0.84 of the model's
            // scale, so the holes differ in size.
            d.Transform.LocalScale *= Rng.Range(kDecalMinSize, kDecalMaxSize) * kDecalScale * BulletDecalSize;
            d.SetActive(false);
            PutBackDecalMaterial(d);
            BulletDecalArray[i] = d;
        }

        var prefs = Device.Preferences;
        // An unset preference takes its first value from what the device can do; a stored choice
        // is kept.
        if (string.IsNullOrEmpty(prefs.GetString(kVibrationPreference)))
            prefs.SetString(kVibrationPreference, Device.Vibration.CanVibrate ? "true" : "false");
        // Text other than "true" counts as off. ToggleVibration sets the flag and writes the same
        // choice back as "true" or "false".
        ToggleVibration(prefs.GetString(kVibrationPreference) == "true");
    }

    protected override void Start()
    {
        LookUpHud();
        // The heights can be read only after LookUpHud has found the images; a missing image
        // counts as 0.
        ReloadButtonReturnPosition = ReloadButtonPosition = Height(ReloadButton);
        ReloadHelpReturnPosition = Height(ReloadHelp);

        var trail = Bullet?.GetComponent<TrailRenderer>();
        // The ring keeps the trail component, not its object, so a clone without a TrailRenderer
        // leaves a null slot.
        for (int i = 0; i < Bullets.Length && Bullet != null; i++)
        {
            var b = GameObject.Clone(Bullet);
            b.Transform.Position = kTrailRest;
            b.Transform.Rotation = Quaternion.Identity;
            b.Transform.SetParent(BulletDecalParent?.Transform);
            b.SetActive(false);
            var t = b.GetComponent<TrailRenderer>();
            if (t != null)
            {
                // Widths grow with the square root: a SizeScale of 4 doubles them.
                t.StartWidth *= MathF.Sqrt(SizeScale);
                t.EndWidth *= MathF.Sqrt(SizeScale);
            }
            Bullets[i] = t;
        }
        // Comes from the model itself, and is 0 when there is no model or it has no trail.
        BulletTime = trail?.Lifetime ?? 0;

        for (int i = 0; i < Sparks.Length && Spark != null; i++)
        {
            var s = GameObject.Clone(Spark);
            s.Transform.Position = Vector3.Zero;
            s.Transform.SetParent(BulletDecalParent?.Transform);
            Sparks[i] = s;
        }

        BuildGunCamera();
        // Receivers of "GunsHit" get this one message at start with a default RaycastHit and zero
        // vectors, so they must cope with a hit that carries no target.
        GameObject.SendMessage("GunsHit", new BulletInfo(true, default, Vector3.Zero, Vector3.Zero));
    }

    void LookUpHud()
    {
        // Without a menu the fields keep what they hold; with one, each is overwritten by the
        // lookup, even if it was assigned before.
        if (Menu == null) return;
        ReloadButton = Menu.GetTexture("GunsReloadButton");
        ReloadHelp = Menu.GetTexture("GunsReloadHelp");
        ReloadTilt = Menu.GetTexture("GunsReloadLookDown");
        ReloadShoot = Menu.GetTexture("GunsReloadShoot");
        CrosshairH1 = Menu.GetTexture("GunsCrosshairH1");
        CrosshairH2 = Menu.GetTexture("GunsCrosshairH2");
        CrosshairV1 = Menu.GetTexture("GunsCrosshairV1");
        CrosshairV2 = Menu.GetTexture("GunsCrosshairV2");
        AmmoFont = Menu.GetText("GunsAmmoFont");
        PointFont1 = Menu.GetText("GunsPointFont1");
        PointFontShadow1 = Menu.GetText("GunsPointFontShadow1");
        PointFont2 = Menu.GetText("GunsPointFont2");
        PointFontShadow2 = Menu.GetText("GunsPointFontShadow2");
    }

    /// <summary>The weapon's own camera: it draws only the weapon's layer, over the scene, and rides the main camera.</summary>
    void BuildGunCamera()
    {
        CameraGuns = new GameObject("CameraGuns");
        var cam = CameraGuns.AddComponent<Camera>();
        cam.FieldOfView = kGunCameraFov;
        cam.Depth = 1;
        cam.CullingMask = 1 << CameraGunsLayer;
        // Clearing depth alone keeps the scene's picture and stops near walls from covering the
        // weapon.
        cam.Clear = CameraClear.DepthOnly;
        var main = Camera.Main;
        // With no main camera the weapon camera stays unparented and no layer is taken from
        // another camera.
        if (main == null) return;
        // The main camera gives up this layer, or the weapon would be drawn by both.
        main.CullingMask &= ~(1 << CameraGunsLayer);
        CameraGuns.Transform.SetParent(main.Transform);
        CameraGuns.Transform.LocalPosition = Vector3.Zero;
        CameraGuns.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>A HUD image's anchored height, cut to whole units.</summary>
    static int Height(Image? image) => image.Exists() ? (int)image!.RectTransform.AnchoredPosition.Y : 0;

    static void PutBackDecalMaterial(GameObject decal)
    {
        var r = decal.GetComponent<MeshRenderer>();
        // With no instance or no stored material the decal keeps the material it has.
        if (r == null || This?.OriginalDecalMat == null) return;
        r.Material = This.OriginalDecalMat;
    }
}
