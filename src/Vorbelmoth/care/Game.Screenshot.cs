using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The shutter: the picture is taken with the logo on it and without the room's buttons, written to
/// "Screen.png" once the frame is drawn, and shown full screen with the choice to mail it, keep it or go
/// back. Game time stands still while the file is written. A picture that cannot be written does not leave
/// the room frozen: time and the buttons come back and the player is told.
/// </summary>
public sealed partial class Game
{
    /// <summary>Real seconds the shutter waits for the file before it gives up.</summary>
    const float kShotPatience = 3;
    const float kShotShownSeconds = 1;

    public Image? ShareBack, ShareTake, ShareLogo, Screenshot;

    /// <summary>The last drawn picture as PNG bytes; empty when nothing is drawn. Tests put in their own.</summary>
    public static Func<byte[]> GrabScreen = Graphics.Capture;

    bool shotFailed;

    void BindShareRoom()
    {
        if (Menu is not { } m) return;
        ShareBack ??= m.GetTexture("ShareBack");
        ShareTake ??= m.GetTexture("ShareTake");
        ShareLogo ??= m.GetTexture("ShareLogo");
        Screenshot ??= m.GetTexture("Screenshot");
    }

    public IEnumerator TakeScreen()
    {
        BindShareRoom();
        ShowShareButtons(false);
        string path = ScreenshotPath;
        shotFailed = !TryDelete(path);
        yield return null;
        if (!shotFailed) Runtime.FrameEnded += WriteShot;
        PlayOnce(Audio, CameraShutter ?? SoundNamed(GameSounds.CameraShutter), 1);
        Time.Scale = 0;
        for (float waited = 0; !shotFailed && !File.Exists(path) && waited < kShotPatience; waited += Time.UnscaledDeltaTime)
            yield return null;
        Runtime.FrameEnded -= WriteShot;
        Time.Scale = 1;
        var picture = File.Exists(path) ? LoadShot(path) : null;
        if (picture == null)
        {
            ShowShareButtons(true);
            Menu?.Popup(Loc.L("ShotFailedTitle"), Loc.L("ShotFailed"));
            yield break;
        }
        ShowShot(picture);
        Menu?.Sho("SaveShare");
        yield return Wait.Seconds(kShotShownSeconds);
        Menu?.Hid("Share");
        ShowShareButtons(true);
        foreach (var name in (string[])["SaveShareCancel", "SaveShareEmail", "SaveSharePhotos"]) UiSet.Shown(Menu?.GetTexture(name), true);
    }

    /// <summary>The back button, the shutter and the hint, or the logo while a picture is taken.</summary>
    void ShowShareButtons(bool shown)
    {
        UiSet.Shown(ShareBack, shown);
        UiSet.Shown(ShareTake, shown);
        // The hint is the room's own note to the player; the photo is taken without it.
        UiSet.Shown(Menu?.GetTexture("ShareHintBack"), shown);
        UiSet.Shown(Menu?.GetText("ShareHint"), shown);
        UiSet.Shown(ShareLogo, !shown);
    }

    /// <summary>Once the frame is done the picture with the logo is the last one drawn.</summary>
    void WriteShot()
    {
        Runtime.FrameEnded -= WriteShot;
        try
        {
            var png = GrabScreen();
            if (png.Length == 0) throw new IOException("nothing has been drawn");
            File.WriteAllBytes(ScreenshotPath, png);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("the photo could not be written: " + e.Message);
            shotFailed = true;
        }
    }

    /// <summary>Removes the last picture; a missing one is fine, one that cannot be removed spoils the shot.</summary>
    static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("the old photo could not be removed: " + e.Message);
            return false;
        }
    }

    static Texture? LoadShot(string path)
    {
        try
        {
            return PngImage.Decode(File.ReadAllBytes(path), "Screenshot");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("the photo could not be read: " + e.Message);
            return null;
        }
    }

    /// <summary>Lays the picture over the whole screen: the image keeps its bottom-left pivot and is placed from
    /// the screen's corners as its parent sees them, so it covers the screen whatever the menus' scale.</summary>
    void ShowShot(Texture picture)
    {
        if (!Screenshot.Exists()) return;
        var r = Screenshot!.RectTransform;
        if (r.Parent is RectTransform parent
            && parent.ScreenPointToLocal(Vector2.Zero, null, out var low)
            && parent.ScreenPointToLocal(new Vector2(Screen.Width, Screen.Height), null, out var high))
        {
            r.Pivot = Vector2.Zero;
            r.SetSize(high - low);
            r.LocalPosition = new Vector3(low, r.LocalPosition.Z);
        }
        Screenshot.Sprite = new Sprite(picture, "Screenshot");
    }
}
