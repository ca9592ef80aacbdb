/*
 * Runs the gun rig on the game's object together with a HUD, a camera, menus and the prize room.
 * Rig swaps in a fake vibrator, attaches the rig and lets one frame pass, so its start has run
 * before a test looks at it. Much of the weapon state is static on Guns, and device services are
 * static too, so the constructor swaps them and Dispose puts them back.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>
/// The gun rig as the game runs it: the vibration choice settled once per device, its pools and weapon camera,
/// the reset at every mode change keeping one reload help running, and the help's arrow animation — all inside
/// the hidden HUD.
/// </summary>
public sealed class GunRigTests : CareFixture
{
    sealed class FakeVibration(bool can) : IVibration
    {
        public int Buzzes;
        public bool CanVibrate => can;
        public void Vibrate() => Buzzes++;
    }

    sealed class HitListener : Component
    {
        public readonly List<Guns.BulletInfo> Hits = [];
        public void GunsHit(Guns.BulletInfo bullet) => Hits.Add(bullet);
    }

    /// <summary>
    /// Field initialisers run before the constructor body, so these hold the device services as
    /// they were before the swap.
    /// </summary>
    readonly IPreferences preferences = Device.Preferences;
    readonly IVibration vibration = Device.Vibration;
    readonly Camera camera;
    readonly Menus menus;

    public GunRigTests()
    {
        Device.Preferences = new MemoryPreferences();
        Settings.Scale = 1;
        var gui = Gui.Root();
        GunsGui.Build(gui);
        camera = game.GameObject.AddComponent<Camera>();
        // The tag is set before the rig is attached, since the rig hangs its weapon camera under
        // this camera.
        game.GameObject.Tag = "MainCamera";
        menus = game.GameObject.AddComponent<Menus>();
        Game.Menu = menus;
        PrizeRoomScene.Build(new GameObject("Scene").Transform, game);
        // A camera looking at the very point it stands on has no direction; the game never asks that.
        game.CameraLookAngle(Vector3.Zero);
        Frames(1);
    }

    public override void Dispose()
    {
        Device.Preferences = preferences;
        Device.Vibration = vibration;
        Gyro.UseGyro = false;
        base.Dispose();
    }

    Guns Rig(bool canVibrate = true)
    {
        // The fake must be in place before the rig starts, because that is when the vibration
        // choice is read and stored.
        Device.Vibration = new FakeVibration(canVibrate);
        var rig = GunRigWiring.Attach(game.GameObject, game);
        Frames(1);
        return rig;
    }

    /// <summary>
    /// A stored choice wins over the device in both directions: with "true" stored, vibration stays
    /// on even where the device reports none. Only without a stored choice does the device decide.
    /// </summary>
    [Theory]
    [InlineData(true, null, true)]
    [InlineData(false, null, false)]
    [InlineData(true, "false", false)]
    [InlineData(false, "true", true)]
    public void Vibration_is_settled_by_the_device_once_and_then_kept(bool canVibrate, string? stored, bool used)
    {
        if (stored != null) Device.Preferences.SetString(Guns.kVibrationPreference, stored);
        Rig(canVibrate);
        Assert.Equal(used, Guns.UseVibration);
        Assert.Equal(used ? "true" : "false", Device.Preferences.GetString(Guns.kVibrationPreference));
    }

    [Fact]
    public void The_rig_makes_its_rings_and_a_weapon_camera_that_only_it_draws_with()
    {
        var rig = Rig();
        Assert.Equal(30, Guns.BulletDecalArray.Length);
        Assert.All(Guns.BulletDecalArray, d => Assert.False(d!.ActiveSelf));
        Assert.All(Guns.BulletDecalArray, d => Assert.Same(rig.OriginalDecalMat, d!.GetComponent<MeshRenderer>()!.Material));
        Assert.All(rig.Bullets, b => Assert.False(b!.GameObject.ActiveSelf));
        Assert.Equal(rig.Bullet!.GetComponent<TrailRenderer>()!.Lifetime, rig.BulletTime);
        Assert.Equal(6, rig.Sparks.Length);
        var gunCamera = rig.CameraGuns!.GetComponent<Camera>()!;
        // The weapon camera's mask holds just its own layer, and the main camera leaves that layer
        // out, so a weapon is not drawn twice.
        Assert.Equal(1 << rig.CameraGunsLayer, gunCamera.CullingMask);
        Assert.False(camera.SeesLayer(rig.CameraGunsLayer));
        Assert.Same(camera.Transform, rig.CameraGuns.Transform.Parent);
        // Minus one means that no weapon is held.
        Assert.Equal(-1, Guns.CurrentGun);
        Assert.NotNull(rig.ReloadButton);
        Assert.NotNull(rig.ReloadHelp);
    }

    [Fact]
    public void Two_mode_changes_leave_one_help_whose_arrow_slides_and_fades_unseen()
    {
        var rig = Rig();
        game.GameObject.SendMessage("ResetVariables");
        game.GameObject.SendMessage("ResetVariables");
        Assert.Equal(-30, rig.WeaponReloadOffset);
        Assert.False(Guns.AllowFireReload);
        // Each reset starts the help again, so the earlier run has to be stopped or two would move
        // the same arrow.
        Assert.Equal(1, World.Current.Sequences.Running(rig, nameof(Guns.ShowReloadHelp)));

        var arrow = rig.ReloadHelp!;
        // 115 frames are about 1.92 s, just short of the wait, and ten more bring it to 2.08 s.
        Frames(115);
        Assert.False(arrow.GameObject.ActiveSelf, "the help waits 2 s before it begins");
        Frames(10);
        Assert.True(arrow.GameObject.ActiveSelf);
        float y0 = arrow.RectTransform.AnchoredPosition.Y, a0 = arrow.Color.A;
        // Half a second of sliding moves the arrow down 35 scaled units and takes 0.25 off its
        // alpha, so a full second is 70 units and 0.5.
        Frames(30);
        Assert.Equal(y0 - 35 * Settings.Scale, arrow.RectTransform.AnchoredPosition.Y, 0);
        Assert.Equal(a0 - 0.25f, arrow.Color.A, 1);
        Frames(40);
        Assert.False(arrow.GameObject.ActiveSelf, "hidden after a second of sliding");
        float lowest = arrow.RectTransform.AnchoredPosition.Y;
        Frames(30);
        Assert.True(arrow.GameObject.ActiveSelf, "and back after 0.3 s");
        // The arrow has slid again for a little under half a second, about 31 of 70 units, so it
        // must stand well over 20 above its lowest point.
        Assert.True(arrow.RectTransform.AnchoredPosition.Y > lowest + 20 * Settings.Scale, "from the top again");
        Assert.False(UiSet.IsShown(arrow), "the whole HUD stays hidden in this game");
    }

    [Fact]
    public void A_held_weapon_fires_only_when_allowed_and_a_shot_reaches_the_game_as_GunsHit()
    {
        var rig = Rig();
        var hits = game.GameObject.AddComponent<HitListener>();
        var wall = new GameObject("Wall") { Layer = 3, Tag = "Wood" };
        wall.AddComponent<BoxCollider>().Size = new Vector3(10, 10, 1);
        wall.Transform.Position = game.Transform.Position + game.Transform.Forward * 5;
        Frames(1);
        Guns.Equip(0);
        Assert.Equal(0, Guns.CurrentGun);
        Assert.Equal("0", Device.Preferences.GetString(Guns.kCurrentGunPreference));
        Assert.Single(Guns.MuzzleFlash);

        Guns.AmmoRemaining = 3;
        rig.Fire();
        // Firing is not yet allowed, so the call costs no ammunition.
        Assert.Equal(3, Guns.AmmoRemaining);

        Guns.AllowFireReload = true;
        // No frame passes between the two calls to Fire, so the once-per-frame mark is cleared by
        // hand.
        rig.FiredThisFrame = false;
        rig.Fire();
        Assert.Equal(2, Guns.AmmoRemaining);
        Assert.Equal(1, ((FakeVibration)Device.Vibration).Buzzes);
        Frames(30);
        // The landing point must lie on the shot's ray at the distance of the hit, within 0.01.
        Assert.Equal(rig.ShootRay.Origin + rig.ShootRay.Direction * rig.RayHit.Distance, Guns.LastBulletYouLanded, new Vector3Comparer(0.01f));
        Assert.Same(wall, rig.RayHit.Collider!.GameObject);
        var arrived = Assert.Single(hits.Hits);
        Assert.True(arrived.WasYou);
        Assert.Same(wall, arrived.RayHit.Collider!.GameObject);
        Guns.Unequip();
        Assert.Equal(-1, Guns.CurrentGun);
    }

    sealed class Vector3Comparer(float eps) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= eps;
        /// <summary>
        /// Values that compare equal must share a hash. With a tolerance, only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
