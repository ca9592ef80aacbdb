/*
 * Turns button names from the share room, the screenshot menu and the farm into actions; a name
 * that matches no case does nothing. Longer work is started as a sequence under its method's name,
 * the same kind of key by which the back buttons stop running sequences. A taken picture is passed
 * on only as a path, written to the device preferences and saved at once.
 */
using Engine;

namespace Vorbelmoth;

/// <summary>The share room's buttons, the screenshot's actions and the farm's.</summary>
public sealed partial class Game
{
    const string kScreenshotFile = "Screen.png";
    const string kAppleStoreSetting = "storeAddressApple";

    /// <summary>Presses of the "Share" family.</summary>
    public void ShareWasPressed(string Name)
    {
        if (Name == "ShareBack")
        {
            StopSequence(nameof(ShareRoom));
            Input.TwoFingerGestures = false;
            ShowShareStage(false);
            var home = HomeLocation();
            // Only X and Y return to the home location; the target keeps its current Z.
            CameraTargetDestination = CameraTargetDestination with { X = home.X, Y = home.Y };
            ZoomCamera(60, 1);
            BackToChamberMenus();
            UiSet.Shown(TrainMenu, false);
        }
        else if (Name == "ShareTake") StartSequence(TakeScreen(), nameof(TakeScreen));
    }

    /// <summary>
    /// Trailing slashes of either kind are trimmed first, so a folder "/data/" and a folder "/data"
    /// both give "/data/Screen.png".
    /// </summary>
    static string ScreenshotPath => Device.PersistentFolder.TrimEnd('/', '\\') + "/" + kScreenshotFile;

    static string AppStorePage =>
        BuildSettings.Get(kAppleStoreSetting, "https://apps.example.com").TrimEnd('/') + "/app/id" + App.AppleID;

    /// <summary>Presses of the "SaveShare" family: what to do with the picture just taken.</summary>
    public void SaveShareWasPressed(string Name)
    {
        switch (Name)
        {
            case "SaveShareEmail":
                string subject = "My " + App.Name + " Photo";
                string body = Loc.L("FriendLast") + "\n" + "iPhone, iPad, and iPodTouch: " + AppStorePage;
                // Subject, body and picture path share one string in this order, parted by "::",
                // so a change to the order or separator changes what every reader of the key gets.
                Device.Preferences.SetString("ShareEmail", subject + "::" + body + "::" + ScreenshotPath);
                Device.Preferences.Save();
                Menu?.HidRec("SaveShare");
                Menu?.Sho("Share");
                break;
            case "SaveSharePhotos":
                // Unlike the other two cases, this one leaves the SaveShare menu open.
                Device.Preferences.SetString("SavePic", ScreenshotPath);
                Device.Preferences.Save();
                break;
            case "SaveShareCancel":
                Menu?.HidRec("SaveShare");
                Menu?.Sho("Share");
                break;
        }
    }

    /// <summary>Presses of the "Farm" family.</summary>
    public void FarmWasPressed(string Name)
    {
        switch (Name)
        {
            case "FarmSeed":
                // With zero seeds the press does nothing; FarmGun has no such condition.
                if (Saver.GetInt("Seeds") != 0) StartSequence(FarmEquip(0), nameof(FarmEquip));
                break;
            case "FarmGun":
                StartSequence(FarmEquip(1), nameof(FarmEquip));
                break;
            case "FarmBack":
                // Both farm sequences are stopped before the home load is started.
                StopSequence("FarmTouch");
                StopSequence("FarmGrowPlants");
                if (Menu != null) StartSequence(Menu.LoadGame(Menus.ModeHome), nameof(Menus.LoadGame));
                break;
        }
    }
}
