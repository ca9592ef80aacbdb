/*
 * Creates the aiming component against a fake sensor and in-memory preferences, then checks what
 * it settles and how it turns. Create installs the sensor and the stored choice first, because the
 * component reads both as it is added. Rotation, sensitivity and the choice itself are static, so
 * tests set what they depend on and Dispose resets the shared flags.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>Gyro aiming: the remembered choice settled at creation, the swipe sensitivity's bounds, the
/// reorientation on regained focus, and the swipe that only the first left-half finger steers.</summary>
public sealed class GyroTests : CareFixture
{
    sealed class FakeGyro(bool present) : IGyro
    {
        public bool Present => present;
        public bool Enabled { get; set; }
        public Quaternion Attitude => Quaternion.Identity;
    }

    readonly IGyro deviceGyro = Device.Gyro;
    readonly IPreferences preferences = Device.Preferences;

    public GyroTests()
    {
        Device.Preferences = new MemoryPreferences();
        Guns.TiltedDown = false;
    }

    public override void Dispose()
    {
        Device.Gyro = deviceGyro;
        Device.Preferences = preferences;
        Gyro.UseGyro = false;
        Guns.TiltedDown = false;
        Menus.HoldAds = false;
        base.Dispose();
    }

    Gyro Create(bool present, string? stored = null)
    {
        // Both the sensor and the stored text must be there before AddComponent, which settles the
        // choice at once.
        Device.Gyro = new FakeGyro(present);
        if (stored != null) Device.Preferences.SetString(Gyro.kUseGyroPreference, stored);
        return new GameObject("Aim").AddComponent<Gyro>();
    }

    /// <summary>
    /// Unlike vibration, a missing sensor overrules a stored "true" and rewrites it as "false".
    /// Text that is neither, such as "maybe", counts as no choice, so the device decides.
    /// </summary>
    [Theory]
    [InlineData(true, null, true, "true")]
    [InlineData(false, null, false, "false")]
    [InlineData(true, "false", false, "false")]
    [InlineData(false, "true", false, "false")]
    [InlineData(true, "maybe", true, "true")]
    public void The_sensor_is_used_only_when_the_device_has_one_and_the_player_has_not_said_no(bool present, string? stored, bool used, string after)
    {
        Create(present, stored);
        Assert.Equal(used, Gyro.UseGyro);
        Assert.Equal(used, Guns.TiltedDown);
        Assert.Equal(after, Device.Preferences.GetString(Gyro.kUseGyroPreference));
    }

    [Theory]
    [InlineData(2.5f, 1.9f)]
    [InlineData(0, 0.1f)]
    [InlineData(0.7f, 0.7f)]
    public void Swipe_sensitivity_stays_within_its_bounds(float asked, float kept)
    {
        Gyro.AdjustSwipeSensitivity(asked);
        Assert.Equal(kept, Gyro.SwipeSensitivity, 4);
        // The bounded value is what gets saved: asking for 2.5 stores 1.9, and asking for 0 stores
        // 0.1, so a swipe still turns the view.
        Assert.Equal(kept, Saver.GetFloat(Gyro.kSwipeSensitivityKey), 4);
    }

    [Fact]
    public void Regained_focus_turns_to_the_rest_heading_unless_ads_hold()
    {
        var gyro = Create(false);
        gyro.DefaultYRotation = 35;
        Gyro.Rotation = new Vector2(4, 9);
        Menus.HoldAds = true;
        gyro.ApplicationFocus(true);
        Runtime.Frame(1 / 60f);
        // While ads hold, regained focus leaves the heading at 9. Without the hold, the same call
        // turns it to 35.
        Assert.Equal(9, Gyro.Rotation.Y);

        Menus.HoldAds = false;
        gyro.ApplicationFocus(true);
        Runtime.Frame(1 / 60f);
        Assert.Equal(35, Gyro.Rotation.Y);
    }

    [Fact]
    public void A_swipe_turns_by_the_first_left_half_finger_only()
    {
        var gyro = Create(false);
        // At the default DPI and a sensitivity of 1, one pixel of swipe is one unit of rotation,
        // which keeps the expected numbers plain.
        Settings.DPI = Settings.kDefaultDpi;
        Gyro.SwipeSensitivity = 1;
        Gyro.Rotation = Vector2.Zero;
        Gyro.SwipePositionLastFrame = new Vector2(10, 10);
        Menus.Touches =
        [
            new CustomTouch { fingerId = 1, phase = TouchPhase.Moved, position = new Vector2(30, 15) },
            new CustomTouch { fingerId = 2, phase = TouchPhase.Moved, position = new Vector2(5, 90) },
        ];
        gyro.UpdateGyro();
        Menus.Touches = [];
        // The finger went from (10, 10) to (30, 15): 20 across adds to Y, and 5 up takes from X.
        // The second finger is also on the left half, but it comes later in the list and is
        // ignored.
        Assert.Equal(20, Gyro.Rotation.Y, 3);
        Assert.Equal(-5, Gyro.Rotation.X, 3);
        Assert.Equal(new Vector2(30, 15), Gyro.SwipePositionLastFrame);
    }
}
